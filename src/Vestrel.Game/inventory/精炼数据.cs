namespace Vestrel.Game.inventory;

/// <summary>The three refining materials of one equipment kind, with their names and the counts held.</summary>
public readonly record struct 精炼数据(
    int 材料1num, int 材料2num, int 材料3num,
    string 材料1名字, string 材料2名字, string 材料3名字);
