using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;
using Vestrel.DemoWorld.roster;
using Vestrel.Game.disciples;

namespace Vestrel.DemoWorld.disciples;

/// <summary>
/// Training 141-143: each training costs 5 培养丹 (item 3) and proposes moving points from one
/// base stat to another and turning some remaining potential into the gaining stat; the proposal
/// waits until it is accepted (the stats change) or abandoned (the pills stay spent).
/// </summary>
internal static class TrainingRequests
{
    public const int 培养丹 = 3;
    public const int 每次培养丹数 = 5;

    public static void Register(HandlerTable t)
    {
        t.Read(养成请求.培养信息码, null, 12, Pending);
        t.Act(养成请求.培养码, null, 13, Train);
        t.Act(养成请求.培养决定码, null, 13, Decide);
    }

    /// <summary>141: status 0 without a proposal; with one [gain][loss][moved][from potential] at bytes 3-6.</summary>
    private static byte[] Pending(DemoContext c)
    {
        if (c.Player.DiscipleOrNull(c.Body.ReadI16()) is not { 培养待定: { } t }) return DemoContext.Fail();
        return DemoContext.Ok(7).U8(0).U8(0).U8(t[0]).U8(t[1]).U8(t[2]).U8(t[3]).ToArray();
    }

    /// <summary>142: [disciple][1 or 10 times]; the proposal, then the 培养丹 left. A paid training counts for the day's task.</summary>
    private static byte[] Train(DemoContext c)
    {
        var d = c.Player.DiscipleOrNull(c.Body.ReadI16());
        int times = c.Body.ReadU8();
        if (d is null || times is not (1 or 10)) return DemoContext.Fail();
        if (!RosterBag.TrySpend(c.Player, 培养丹, 每次培养丹数 * times)) return DemoContext.Fail();
        var rng = c.Rng;
        int gain = rng.Next(4);
        int loss = (gain + 1 + rng.Next(3)) % 4;
        int moved = Math.Min(255, rng.Next(1, 4) * times);
        int fromPotential = Math.Min(Math.Min(255, d.Potential), rng.Next(0, 4) * times);
        d.培养待定 = [gain, loss, moved, fromPotential];
        DailyTaskRequests.Count(c.Player, 弟子培养C.培养任务);
        return DemoContext.Ok(11).U8(0).U8(0).U8(gain).U8(loss).U8(moved).U8(fromPotential)
            .I32(RosterBag.Count(c.Player, 培养丹)).ToArray();
    }

    /// <summary>143: [disciple][1 accept, 0 abandon]; an accept answers the four base stats and the potential left.</summary>
    private static byte[] Decide(DemoContext c)
    {
        var d = c.Player.DiscipleOrNull(c.Body.ReadI16());
        int accept = c.Body.ReadU8();
        if (d?.培养待定 is not { } t || accept > 1) return DemoContext.Fail();
        d.培养待定 = null;
        if (accept == 0) return DemoContext.Done();
        var stats = new[] { d.攻, d.防, d.血, d.内 };
        int moved = (int)Math.Min(t[2], stats[t[1]]);
        stats[t[1]] -= moved;
        stats[t[0]] += moved + t[3];
        (d.攻, d.防, d.血, d.内) = (stats[0], stats[1], stats[2], stats[3]);
        d.Potential -= t[3];
        return DemoContext.Ok(23).U8(0).U8(0)
            .I32((int)d.攻).I32((int)d.防).I32((int)d.血).I32((int)d.内).I32(d.Potential).ToArray();
    }
}
