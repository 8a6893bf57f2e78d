using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.roster;
using Vestrel.Game.disciples;
using Vestrel.Game.roster;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.disciples;

/// <summary>
/// Martial study (142 of 15 bytes, 180) and breakthrough (179) of 甲 and 乙 disciples, paid with
/// souls. Study: each soul of a 甲 template (or 武学精华) gives 10 study experience, of a 乙
/// template 5; a study level takes its level + 10 and raises each study stat by twice its growth,
/// up to the cap its breakthroughs allow. Breakthrough: the souls of the client's table (half for a
/// 乙), 100 potential and 3.5 times the growth in each breakthrough stat.
/// </summary>
internal static class StudyRequests
{
    public const int 武学精华 = 58;
    public const int 最多突破 = 40;
    public const float 突破提升系数 = 3.5f;

    public static void Register(HandlerTable t)
    {
        t.Act(养成请求.武学修炼码, null, 15, c => Study(c, c.Player.DiscipleOrNull(c.Body.ReadI16()), c.Body.ReadI16(), 1));
        t.Act(养成请求.一键武学修炼码, null, 19, c => Study(c, c.Player.DiscipleOrNull(c.Body.ReadI16()), c.Body.ReadI16(), c.Body.ReadI32()));
        t.Act(养成请求.突破码, null, 13, Breakthrough);
    }

    private static bool Studies(DiscipleRecord d) => DiscipleGrowth.GradeOf(d.Id) != 品质.丙;

    /// <summary>The study caps (攻, 防, 血, 内) a disciple's breakthroughs allow.</summary>
    public static int[] Caps(DiscipleRecord d)
    {
        var g = DiscipleGrowth.Row(d.Id);
        return [新弟子数据C.武学上限(g.攻成长, d.Breakthrough), 新弟子数据C.武学上限(g.防成长, d.Breakthrough),
            新弟子数据C.武学上限(g.血成长, d.Breakthrough), 新弟子数据C.武学上限(g.内成长, d.Breakthrough)];
    }

    private static byte[] Study(DemoContext c, DiscipleRecord? d, int soul, int count)
    {
        var p = c.Player;
        if (d is null || !Studies(d) || d.Breakthrough < 1 || count < 1 || count > 999) return DemoContext.Fail();
        var caps = Caps(d);
        if (Enumerable.Range(0, 4).All(k => d.武学加成[k] >= caps[k])) return DemoContext.Fail();
        int each;
        if (soul == 武学精华)
        {
            if (!RosterBag.TrySpend(p, 武学精华, count)) return DemoContext.Fail();
            each = 10;
        }
        else
        {
            if (!DiscipleGrowth.IsTemplate(soul) || !Studies(new DiscipleRecord { Id = soul }) || p.SoulsOf(soul) < count) return DemoContext.Fail();
            p.AddSouls(soul, -count);
            each = DiscipleGrowth.GradeOf(soul) == 品质.甲 ? 10 : 5;
        }
        var g = DiscipleGrowth.Row(d.Id);
        float[] growth = [g.攻成长, g.防成长, g.血成长, g.内成长];
        d.武学经验 += each * count;
        while (d.武学经验 >= d.武学等级 + 10)
        {
            d.武学经验 -= d.武学等级 + 10;
            d.武学等级++;
            for (int k = 0; k < 4; k++) d.武学加成[k] = Math.Min(caps[k], d.武学加成[k] + (int)MathF.Ceiling(growth[k] * 2));
        }
        int left = soul == 武学精华 ? RosterBag.Count(p, 武学精华) : p.SoulsOf(soul);
        var s = d.武学加成;
        return DemoContext.Ok(25).I16(d.武学等级).I16(d.武学经验).I32(s[2]).I32(s[0]).I32(s[1]).I32(s[3]).I32(left).ToArray();
    }

    /// <summary>One breakthrough more: 100 potential and 3.5 times the growth in each breakthrough stat.</summary>
    public static void Raise(DiscipleRecord d)
    {
        d.Breakthrough++;
        d.Potential += 100;
        var g = DiscipleGrowth.Row(d.Id);
        float[] growth = [g.攻成长, g.防成长, g.血成长, g.内成长];
        for (int k = 0; k < 4; k++) d.突破加成[k] += (int)(growth[k] * 突破提升系数);
    }

    /// <summary>179: [disciple][1 = universal souls first]; own souls and universal souls of the grade (70 甲, 84 乙) pay the table's count.</summary>
    private static byte[] Breakthrough(DemoContext c)
    {
        var p = c.Player;
        var d = p.DiscipleOrNull(c.Body.ReadI16());
        bool universalFirst = c.Body.ReadU8() == 1;
        if (d is null || !Studies(d) || d.Breakthrough >= 最多突破) return DemoContext.Fail();
        bool is甲 = DiscipleGrowth.GradeOf(d.Id) == 品质.甲;
        int universalId = is甲 ? 弟子突破C.神级万能魂魄ID : 弟子突破C.仙级万能魂魄ID;
        int need = GameConfig.弟子突破魂魄需求.TryGetValue(d.Breakthrough, out var n) ? n : 0;
        if (!is甲) need /= 2;
        int own = p.SoulsOf(d.Id), universal = RosterBag.Count(p, universalId);
        if (need <= 0 || own + universal < need) return DemoContext.Fail();
        int fromUniversal = universalFirst ? Math.Min(universal, need) : Math.Max(0, need - own);
        p.AddSouls(d.Id, -(need - fromUniversal));
        RosterBag.Add(p, universalId, -fromUniversal);
        Raise(d);
        return DemoContext.Ok(17).I16(d.Id).I32(d.Potential).I16(d.Breakthrough)
            .I32(RosterBag.Count(p, universalId)).I32(p.SoulsOf(d.Id)).ToArray();
    }
}
