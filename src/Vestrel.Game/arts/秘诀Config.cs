using Vestrel.Game.tables;

namespace Vestrel.Game.arts;

/// <summary>The table of the 15 older manuals; every lookup builds a fresh record.</summary>
public static partial class 秘诀Config
{
    private static readonly (int id, string 名字, int 武功id, 秘诀增加属性类型 类型, bool 百分比, float 比例, float 升级, 品质 品质, int 兑换, float 数值, string 介绍)[] 行 =
    [
        (1070000, "十八罗汉修攻秘诀", 1050004, 秘诀增加属性类型.修攻, true, 10, 1, 品质.甲, 20, 0, "增加攻击力"),
        (1070001, "十八罗汉修防秘诀", 1050004, 秘诀增加属性类型.修防, true, 10, 1, 品质.甲, 30, 0, "增加防御力"),
        (1070002, "十八罗汉修内秘诀", 1050004, 秘诀增加属性类型.修内, true, 5, 0.5f, 品质.乙, 40, 0, "增加内力"),
        (1070003, "十八罗汉暴伤秘诀", 1050004, 秘诀增加属性类型.暴伤, false, 0, 100, 品质.甲, 30, 1000, "增加暴击伤害"),
        (1070004, "十八罗汉透伤秘诀", 1050004, 秘诀增加属性类型.透伤, false, 0, 50, 品质.乙, 50, 500, "增加透击伤害"),
        (1070010, "乌霞满天修攻秘诀", 1050005, 秘诀增加属性类型.修攻, true, 10, 1, 品质.甲, 70, 0, "增加攻击力"),
        (1070011, "乌霞满天修防秘诀", 1050005, 秘诀增加属性类型.修防, true, 5, 0.5f, 品质.乙, 60, 0, "增加防御力"),
        (1070012, "乌霞满天修内秘诀", 1050005, 秘诀增加属性类型.修内, true, 10, 1, 品质.甲, 50, 0, "增加内力"),
        (1070013, "乌霞满天暴伤秘诀", 1050005, 秘诀增加属性类型.暴伤, false, 0, 100, 品质.甲, 30, 1000, "增加暴击伤害"),
        (1070014, "乌霞满天透伤秘诀", 1050005, 秘诀增加属性类型.透伤, false, 0, 50, 品质.乙, 10, 500, "增加透击伤害"),
        (1070020, "至阴之掌修攻秘诀", 1050003, 秘诀增加属性类型.修攻, true, 10, 1, 品质.甲, 80, 0, "增加攻击力"),
        (1070021, "至阴之掌修防秘诀", 1050003, 秘诀增加属性类型.修防, true, 5, 0.5f, 品质.乙, 60, 0, "增加防御力"),
        (1070022, "至阴之掌修内秘诀", 1050003, 秘诀增加属性类型.修内, true, 10, 1, 品质.甲, 50, 0, "增加内力"),
        (1070023, "至阴之掌暴伤秘诀", 1050003, 秘诀增加属性类型.暴伤, false, 0, 0.5f, 品质.乙, 30, 500, "增加暴击伤害"),
        (1070024, "至阴之掌透伤秘诀", 1050003, 秘诀增加属性类型.透伤, false, 0, 100, 品质.甲, 80, 1000, "增加透击伤害"),
    ];

    /// <summary>The table ids, in table order.</summary>
    public static IEnumerable<int> 全部id => 行.Select(r => r.id);

    /// <summary>The table id whose low 16 bits are <paramref name="低位"/> (how 16-bit fields name an older manual); -1 when none.</summary>
    public static int 按低16位(int 低位)
    {
        foreach (var r in 行)
            if ((r.id & 0xFFFF) == (低位 & 0xFFFF)) return r.id;
        return -1;
    }

    /// <summary>A fresh record of an older manual; an id not in the table gives a record with id -1.</summary>
    public static 秘诀data Get秘诀data(int id)
    {
        foreach (var r in 行)
        {
            if (r.id != id) continue;
            return new 秘诀data
            {
                id = r.id,
                名字 = r.名字,
                name残本 = r.名字 + "残本",
                可装备武功id = r.武功id,
                介绍加成属性 = r.介绍,
                属性类型 = r.类型,
                是否百分比提升 = r.百分比,
                提升比例 = r.比例,
                升级提升 = r.升级,
                品质 = r.品质,
                兑换残本水阁令数量 = r.兑换,
                提升数值 = r.数值,
            };
        }
        return new 秘诀data { id = -1 };
    }
}
