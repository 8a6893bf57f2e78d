namespace Vestrel.Game.tables;

/// <summary>The stat a bond of the local family raises.</summary>
public enum 缘分加成类型
{
    atk = 0,
    def = 1,
    hp = 2,
    neili = 3,
}
