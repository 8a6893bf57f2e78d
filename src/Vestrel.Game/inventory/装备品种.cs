namespace Vestrel.Game.inventory;

/// <summary>The kind of a local piece of equipment.</summary>
public enum 装备品种
{
    武器 = 0,
    衣服 = 1,
    饰品 = 2,
}
