using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;
using Vestrel.Game.adventure;

namespace Vestrel.DemoWorld.adventure;

/// <summary>
/// The cumulative spending gifts of today's activity 400: the four gifts' contents 241, the sect's
/// total, claims and the end 242, and a tier claimed once its total is spent 243.
/// </summary>
internal static class SpendingGiftRequests
{
    public const int ActivityId = 400;

    public static IReadOnlyList<IReadOnlyList<RewardRow>> Gifts { get; } =
    [
        [new(0, 3, 200), new(3, 0, 50000)],
        [new(0, 4, 5), new(0, 7, 2), new(5, 0, 500)],
        [new(0, 6, 3), new(0, 16, 5), new(5, 0, 1500)],
        [new(2, 11, 1), new(0, 28, 10), new(5, 0, 4000)],
    ];

    public static void Register(HandlerTable t)
    {
        t.Read(累计消费C.礼包请求码, null, 10, Contents);
        t.Read(累计消费C.进度请求码, null, 10, Progress);
        t.Act(累计消费C.领取请求码, null, 11, Claim);
    }

    /// <summary>Per tier a count and its entries {type u8, id i16, count i16}.</summary>
    private static byte[] Contents(DemoContext c)
    {
        var w = DemoContext.Ok(96);
        foreach (var gift in Gifts)
        {
            w.U8(gift.Count);
            foreach (var r in gift) w.U8(r.Type).I16(r.Id).I16(r.Count);
        }
        return w.ToArray();
    }

    private static byte[] Progress(DemoContext c)
    {
        var a = c.Player.Adventure;
        var w = DemoContext.Ok(17).I64(Calendar.EventEnd(c.Clock, ActivityId)).I32(a.CumulativeSpent);
        foreach (var claimed in a.SpendingGifts) w.Bool(claimed);
        return w.ToArray();
    }

    /// <summary>[tier 1-4]: its total spent and not yet claimed; the reply is the gift's reward list.</summary>
    private static byte[] Claim(DemoContext c)
    {
        int k = c.Body.ReadU8() - 1;
        var a = c.Player.Adventure;
        if (k is < 0 or > 3 || a.SpendingGifts[k] || a.CumulativeSpent < 累计消费C.礼包领取需要[k]) return DemoContext.Fail();
        if (!Rewards.Credit(c.Player, Gifts[k])) return DemoContext.Fail();
        a.SpendingGifts[k] = true;
        return DemoContext.Ok(32).List(Gifts[k].ToList()).ToArray();
    }
}
