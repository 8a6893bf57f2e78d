using Vestrel.DemoWorld.core;
using Vestrel.Game.adventure;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.adventure;

/// <summary>
/// The sect leader's six skills: their levels 213, feeding one disciple's souls to a skill 214, and
/// after a video (advert slot 2) feeding every soul of the chosen grades, at most ten times a day.
/// Only 乙 and 丙 souls feed a skill: 3 and 1 魄力 each; a level takes 等级 × 6 + 6 魄力.
/// </summary>
internal static class LeaderSkillRequests
{
    public const int OneKeyPerDay = 10;

    /// <summary>The sect level the last two skills (抗, 伤) need.</summary>
    public const int HighSkillLevel = 20;

    public static void Register(HandlerTable t)
    {
        t.Read(掌门诀C.读取请求码, null, 10, State);
        t.Act(掌门诀C.升级请求码, null, 13, Feed);
        AdvertClaims.Serve(掌门诀C.广告位, OneKey);
    }

    private static byte[] State(DemoContext c)
    {
        var a = c.Player.Adventure;
        var w = DemoContext.Ok(50);
        for (int k = 0; k < 6; k++) w.I32(a.SkillLevels[k]).I32(a.SkillProgress[k]);
        return w.U8(a.OneKeyToday).ToArray();
    }

    /// <summary>[skill][disciple i16]: all souls of that 乙 or 丙 disciple; the reply is the skill's level and progress.</summary>
    private static byte[] Feed(DemoContext c)
    {
        int skill = c.Body.ReadU8();
        int id = c.Body.ReadI16();
        var p = c.Player;
        int souls = p.Souls.GetValueOrDefault(id);
        if (!Open(p, skill) || souls <= 0 || SoulPower(id) is not { } each) return DemoContext.Fail();
        p.Souls.Remove(id);
        Grow(p.Adventure, skill, souls * each);
        return DemoContext.Ok(9).I32(p.Adventure.SkillLevels[skill]).I32(p.Adventure.SkillProgress[skill]).ToArray();
    }

    /// <summary>p1 the skill, p2 and p3 whether 乙 and 丙 souls are used: every soul of those grades; [VIP][points].</summary>
    private static byte[] OneKey(DemoContext c, int skill, int use乙, int use丙)
    {
        var p = c.Player;
        var a = p.Adventure;
        if (!Open(p, skill) || a.OneKeyToday >= OneKeyPerDay || p.Ledger.Level < 11) return DemoContext.Fail(AdvertClaims.Refused);
        var fed = p.Souls.Where(s => s.Value > 0 && GradeOf(s.Key) is { } g && ((g == 品质.乙 && use乙 == 1) || (g == 品质.丙 && use丙 == 1))).ToList();
        if (fed.Count == 0) return DemoContext.Fail(AdvertClaims.Refused);
        int power = 0;
        foreach (var (id, n) in fed)
        {
            power += n * SoulPower(id)!.Value;
            p.Souls.Remove(id);
        }
        Grow(a, skill, power);
        a.OneKeyToday++;
        var (vip, points) = AdvertClaims.Earn(c);
        return DemoContext.Ok(3).U8(vip).U8(points).ToArray();
    }

    /// <summary>魄力 a level of <paramref name="level"/> takes to reach the next.</summary>
    public static int Needed(int level) => 掌门诀C.根据当前等级计算掌门决初级升级经验(level);

    private static void Grow(AdventureState a, int skill, int power)
    {
        a.SkillProgress[skill] += power;
        while (a.SkillProgress[skill] >= Needed(a.SkillLevels[skill]))
        {
            a.SkillProgress[skill] -= Needed(a.SkillLevels[skill]);
            a.SkillLevels[skill]++;
        }
    }

    private static bool Open(PlayerState p, int skill) => skill is >= 0 and < 6 && (skill < 4 || p.Ledger.Level >= HighSkillLevel);

    private static int? SoulPower(int id) => GradeOf(id) switch
    {
        品质.乙 => 3,
        品质.丙 => 1,
        _ => null,
    };

    private static 品质? GradeOf(int id) => GameConfig.弟子config.TryGetValue(id, out var row) ? row.品质 : null;
}
