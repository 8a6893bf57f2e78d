using static Vestrel.Game.arts.武功Config;

namespace Vestrel.Game.arts;

/// <summary>The ten stat lines of the art screens: their names, the kind's base and growth numbers, and whether an owned art has the stat.</summary>
internal static class 武功属性
{
    public static readonly IReadOnlyList<(string 名, Func<武功数值数据, float> 基础, Func<武功数值数据, float> 成长, Func<武功运行Data, bool> 有)> 全部 =
    [
        ("攻击", n => n.攻击加成, n => n.攻击成长, a => a.攻击加成Obj), ("防御", n => n.防御加成, n => n.防御成长, a => a.防御加成Obj),
        ("血量", n => n.血量加成, n => n.血量成长, a => a.血量加成Obj), ("内力", n => n.内力加成, n => n.内力成长, a => a.内力加成Obj),
        ("暴击", n => n.暴击, n => n.暴击成长, a => a.暴击加成Obj), ("防暴", n => n.防暴, n => n.防暴成长, a => a.防暴加成Obj),
        ("命中", n => n.命中, n => n.命中成长, a => a.命中加成Obj), ("闪避", n => n.闪避, n => n.闪避成长, a => a.闪避加成Obj),
        ("破招", n => n.破招, n => n.破招成长, a => a.破招加成Obj), ("格挡", n => n.格挡, n => n.格挡成长, a => a.格挡加成Obj),
    ];
}
