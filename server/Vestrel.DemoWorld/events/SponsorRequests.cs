using Vestrel.DemoWorld.core;
using Vestrel.Game.events;

namespace Vestrel.DemoWorld.events;

/// <summary>
/// Sponsorship: the state 255/92 (first top-up claimed, top-ups per tier, 灵石, VIP level and
/// sponsorship points) and the first top-up reward 255/93, once and only after a top-up.
/// Top-ups themselves are made outside the game.
/// </summary>
internal static class SponsorRequests
{
    public static IReadOnlyList<RewardRow> FirstTopUp { get; } = [new(5, 0, 200), new(0, 3, 50), new(3, 0, 20000)];

    public static void Register(HandlerTable t)
    {
        t.Read(255, 赞助C.读取子码, 11, State);
        t.Act(255, 赞助C.首充子码, 11, ClaimFirstTopUp);
    }

    private static byte[] State(DemoContext c)
    {
        var e = c.Player.Events;
        var l = c.Player.Ledger;
        var w = DemoContext.Ok(24).U8(e.FirstTopUpClaimed ? 1 : 0);
        foreach (var n in e.TierTopUps) w.U8(n);
        return w.I32(l.元宝).U8(l.Vip).I32(e.SponsorPoints).ToArray();
    }

    private static byte[] ClaimFirstTopUp(DemoContext c)
    {
        var e = c.Player.Events;
        if (e.FirstTopUpClaimed || !e.TierTopUps.Any(n => n > 0)) return DemoContext.Fail();
        e.FirstTopUpClaimed = true;
        return Rewards.Credit(c.Player, FirstTopUp) ? DemoContext.Ok().List(FirstTopUp.ToList()).ToArray() : DemoContext.Fail();
    }
}
