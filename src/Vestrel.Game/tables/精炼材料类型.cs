namespace Vestrel.Game.tables;

/// <summary>The equipment kind a refining material serves.</summary>
public enum 精炼材料类型
{
    无 = 0,
    武器 = 1,
    衣服 = 2,
    饰品 = 3,
}
