namespace Vestrel.Game.battle.Kavo;

/// <summary>The units entering a round, per side in position order: their ids and their HP.</summary>
public struct 入场战报
{
    public List<int>? 左边入场ID组;
    public List<int>? 右边入场ID组;
    public List<int>? 左边血量组;
    public List<int>? 右边血量组;
}
