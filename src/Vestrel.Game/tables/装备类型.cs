namespace Vestrel.Game.tables;

/// <summary>Slot of equipment.</summary>
public enum 装备类型
{
    武器 = 0,
    衣服 = 1,
    饰品 = 2,
}
