namespace Vestrel.Game.local.games;

/// <summary>One treasure of the dragon-vein board, or one tally of the day's finds.</summary>
public sealed class 宝藏data
{
    public int 宝藏id;
    public int 基础id;
    public string 宝藏名字 = "";
    public int 宝藏数量;
    public bool 是否获得;
    public bool 是否当前位置;

    /// <summary>A new record of cell id 1001-1020, not taken and not current; any other id gives an empty record.</summary>
    public static 宝藏data get宝藏data(int id) => id switch
    {
        1001 => 行(id, "闭关卷轴", 1, id),
        1002 => 行(id, "金叶子", 1, id),
        1003 => 行(id, "许愿宝牒", 1, id),
        1004 => 行(id, "银两", 22500, id),
        1005 => 行(id, "六级精炼材料", 1, id),
        1006 => 行(id, "三级神秘武动", 1, id),
        1007 => 行(id, "五级精炼材料", 1, id),
        1008 => 行(id, "二级神秘武动", 1, id),
        1009 => 行(id, "四级精炼材料", 1, id),
        1010 => 行(id, "一级神秘武动", 1, id),
        1011 => 行(id, "三级精炼材料", 1, id),
        1012 => 行(id, "二级精炼材料", 1, id),
        1013 => 行(id, "一级精炼材料", 1, id),
        1014 => 行(id, "羊皮纸", 2, id),
        1015 or 1016 => 行(id, "银两", 1500, 1004),
        >= 1017 and <= 1020 => 行(id, "银两", 22500, 1004),
        _ => new 宝藏data(),
    };

    private static 宝藏data 行(int id, string 名, int 数量, int 基础) => new() { 宝藏id = id, 宝藏名字 = 名, 宝藏数量 = 数量, 基础id = 基础 };
}
