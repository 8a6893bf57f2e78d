namespace Vestrel.Game.local.games;

/// <summary>One chest cell of the formation grid: its colour (0 gold, 1 silver, 2 copper), its number, and whether it has cracked.</summary>
public sealed class 遁甲data
{
    public int 遁甲类型;
    public int 遁甲数量;
    public bool 是否破裂;
}
