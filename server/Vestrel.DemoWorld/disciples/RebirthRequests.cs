using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.roster;
using Vestrel.Game.disciples;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.disciples;

/// <summary>
/// Rebirth 255/121 (preview) and 255/122: a 甲 disciple of level 180 or more is reborn once. By its
/// level L it gains L potential and the sect L / 2 培养丹 and 1000 × L instruction experience; it
/// keeps its level and is marked reborn.
/// </summary>
internal static class RebirthRequests
{
    public const int 最低等级 = 180;
    public const int 每级指点经验 = 1000;

    public readonly record struct Yield(int Potential, int Pills, long Instruction);

    public static void Register(HandlerTable t)
    {
        t.Read(255, 天池转生C.预览子码, 13, Preview);
        t.Act(255, 天池转生C.转生子码, 13, Rebirth);
    }

    public static bool IsCandidate(DiscipleRecord d) =>
        DiscipleGrowth.GradeOf(d.Id) == 品质.甲 && d.Level >= 最低等级 && d.天池转生状态 == 0;

    public static Yield YieldOf(DiscipleRecord d) => new(d.Level, d.Level / 2, (long)d.Level * 每级指点经验);

    private static DiscipleRecord? Candidate(DemoContext c) =>
        c.Player.DiscipleOrNull(c.Body.ReadI16()) is { } d && IsCandidate(d) ? d : null;

    private static byte[] Preview(DemoContext c)
    {
        if (Candidate(c) is not { } d) return DemoContext.Fail();
        var y = YieldOf(d);
        return DemoContext.Ok(17).I32(y.Potential).I32(y.Pills).I64(y.Instruction).ToArray();
    }

    private static byte[] Rebirth(DemoContext c)
    {
        if (Candidate(c) is not { } d) return DemoContext.Fail();
        var p = c.Player;
        var y = YieldOf(d);
        d.Potential += y.Potential;
        d.天池转生状态 = 1;
        RosterBag.Add(p, 天池转生C.培养丹ID, y.Pills);
        p.指点经验 += y.Instruction;
        return DemoContext.Ok(19).I16(d.Id).I32(y.Potential).I32(y.Pills).I64(y.Instruction).ToArray();
    }
}
