namespace Vestrel.Game.local.model;

/// <summary>
/// The souls that hero search and activities hand out. A lookup returns a copy; an id the table
/// lacks gives the empty row, whose empty <see cref="魂魄data.简介"/> marks it.
/// </summary>
public static class 所有弟子魂魄Config
{
    public enum 弟子品质
    {
        甲 = 0,
        乙 = 1,
        丙 = 2,
    }

    public enum 招募情况
    {
        可招募 = 0,
        已招募 = 1,
        未达标 = 2,
    }

    public struct 魂魄data
    {
        /// <summary>Whether this is a row of the table (not the empty row).</summary>
        public readonly bool 有魂魄 => !string.IsNullOrEmpty(简介);

        public int id;
        public string? 名字;
        /// <summary>Empty for an id the table lacks.</summary>
        public string? 简介;
        public int 魂魄数;
        public 弟子品质 品质;
        public int 身价;
        public int 等级;
        public 招募情况 招募情况;
        public int Hp;
        public int Atk;
        public int Def;
        public int NeiL;
        /// <summary>The talent art's id in decimal.</summary>
        public string? 武功id;
        public List<string?>? List魂魄icon;
    }

    public static 魂魄data get弟子魂魄data(int id) => id switch
    {
        1001 => 行(id, "刀甲", 弟子品质.甲, 205, "1001"),
        1002 => 行(id, "继业", 弟子品质.甲, 192, "1002"),
        1003 => 行(id, "蟒叔", 弟子品质.甲, 260, "1002"),
        1004 => 行(id, "圣僧", 弟子品质.甲, 252, "1001"),
        1007 => 行(id, "护法", 弟子品质.甲, 201, "1001"),
        2002 => 行(id, "狂父", 弟子品质.乙, 106, "2001"),
        3002 => 行(id, "道姑", 弟子品质.丙, 36, "3001"),
        3007 => 行(id, "野心家", 弟子品质.丙, 40, "3001"),
        _ => new 魂魄data { 简介 = "" },
    };

    private static 魂魄data 行(int id, string 名字, 弟子品质 品质, int 身价, string 武功id) => new()
    {
        id = id, 名字 = 名字, 简介 = "暂时没有写", 魂魄数 = 1, 品质 = 品质, 身价 = 身价, 等级 = 1, 招募情况 = 招募情况.可招募,
        Hp = 130, Atk = 135, Def = 155, NeiL = 130, 武功id = 武功id,
    };
}
