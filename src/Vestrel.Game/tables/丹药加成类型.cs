namespace Vestrel.Game.tables;

/// <summary>The stat a local-family pill raises.</summary>
public enum 丹药加成类型
{
    atk = 0,
    def = 1,
    hp = 2,
    neiLi = 3,
}
