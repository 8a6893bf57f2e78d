namespace Vestrel.Game.campaign;

/// <summary>The kind of an obtained item.</summary>
public enum 通用奖励类型
{
    包裹道具 = 0,
    武器 = 1,
    衣服 = 2,
    饰品 = 3,
}
