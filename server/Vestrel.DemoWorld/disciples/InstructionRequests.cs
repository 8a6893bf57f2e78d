using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.roster;
using Vestrel.Game.disciples;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.disciples;

/// <summary>
/// Instruction: the pool 255/4 and a level-up of a 甲 or 乙 disciple by one level (255/5) or five
/// (255/6), paid from the pool with what the levels still need. A disciple rises no higher than
/// four times the sect level (and the end of the experience table): five levels near the cap give
/// the levels left and cost only those.
/// </summary>
internal static class InstructionRequests
{
    public const int 等级倍数 = 4;

    public static void Register(HandlerTable t)
    {
        t.Read(255, 指点C.读取子码, 11, c => DemoContext.Ok(9).I64(c.Player.指点经验).ToArray());
        t.Act(255, 指点C.一级子码, 13, c => Raise(c, 1));
        t.Act(255, 指点C.五级子码, 13, c => Raise(c, 5));
    }

    public static int Cap(PlayerState p) => Math.Min(等级倍数 * p.Ledger.Level, DiscipleGrowth.MaxLevel);

    private static byte[] Raise(DemoContext c, int levels)
    {
        var p = c.Player;
        if (p.DiscipleOrNull(c.Body.ReadI16()) is not { } d || DiscipleGrowth.GradeOf(d.Id) == 品质.丙) return DemoContext.Fail();
        int granted = Math.Min(levels, Cap(p) - d.Level);
        if (granted < 1) return DemoContext.Fail();
        long cost = -d.Experience;
        var probe = new DiscipleRecord { Id = d.Id };
        for (int i = 0; i < granted; i++)
        {
            probe.Level = d.Level + i;
            cost += DiscipleGrowth.NextLevelExperience(probe);
        }
        cost = Math.Max(0, cost);
        if (cost > p.指点经验) return DemoContext.Fail();
        p.指点经验 -= cost;
        d.Experience = 0;
        DiscipleGrowth.LevelUp(d, granted);
        return DemoContext.Ok(15).I64(p.指点经验).I16(d.Level).I32(d.Experience).ToArray();
    }
}
