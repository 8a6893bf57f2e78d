namespace Vestrel.Game.roster;

/// <summary>The three refining materials of an equipment kind, with the counts the player holds.</summary>
public struct 精炼数据
{
    public int 材料1num { get; set; }
    public int 材料2num { get; set; }
    public int 材料3num { get; set; }
    public string 材料1名字 { get; set; }
    public string 材料2名字 { get; set; }
    public string 材料3名字 { get; set; }
}
