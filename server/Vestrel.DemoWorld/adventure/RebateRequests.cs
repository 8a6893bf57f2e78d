using Vestrel.DemoWorld.core;
using Vestrel.Game.adventure;

namespace Vestrel.DemoWorld.adventure;

/// <summary>
/// The sponsorship rebate: four days a cycle (the silver basin pays out, the gold basin collects,
/// pays out, the silver basin collects; a new sect starts on the silver basin's paying day); on a
/// paying day 255/97 takes 10 (silver) or 20 (gold) in 100 of the basins' total as 灵石, once.
/// 255/96 reads the phase.
/// </summary>
internal static class RebateRequests
{
    public static void Register(HandlerTable t)
    {
        t.Read(255, 赞助返利C.读取子码, 11, State);
        t.Act(255, 赞助返利C.领取子码, 11, Claim);
    }

    /// <summary>1 silver collecting, 2 silver paying, 3 gold collecting, 4 gold paying.</summary>
    public static int Phase(PlayerState p, WorldClock clock) => (Calendar.SectDays(p, clock) + 1) % 4 + 1;

    public static int Rebate(PlayerState p, int phase) => phase switch
    {
        2 => p.Adventure.BasinTotal / 10,
        4 => p.Adventure.BasinTotal / 5,
        _ => 0,
    };

    private static byte[] State(DemoContext c)
    {
        var p = c.Player;
        int phase = Phase(p, c.Clock);
        return DemoContext.Ok(19).U8(phase).Bool(p.Adventure.RebateClaimedToday).I32(p.Adventure.BasinTotal)
            .I32(Rebate(p, phase)).I64(Calendar.TodayMidnight(c.Clock)).ToArray();
    }

    private static byte[] Claim(DemoContext c)
    {
        var p = c.Player;
        int rebate = Rebate(p, Phase(p, c.Clock));
        if (rebate <= 0 || p.Adventure.RebateClaimedToday) return DemoContext.Fail();
        p.Adventure.RebateClaimedToday = true;
        p.Ledger.元宝 += rebate;
        return DemoContext.Ok(5).I32(p.Ledger.元宝).ToArray();
    }
}
