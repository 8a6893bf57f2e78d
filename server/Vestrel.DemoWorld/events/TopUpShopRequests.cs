using Vestrel.DemoWorld.core;
using Vestrel.Game.events;

namespace Vestrel.DemoWorld.events;

/// <summary>
/// The cumulative top-up shop of activity 1600: the state 255/169, the ten tiers 255/170, the
/// points shop 255/171 and its exchange 255/172, and a tier's claim 255/173 (a reward picked from
/// the tier plus the tier's 灵玉 rebate). The inner tiers open once the outer five are claimed;
/// claiming the last inner tier starts the next cycle.
/// </summary>
internal static class TopUpShopRequests
{
    public static IReadOnlyList<int> Thresholds { get; } = [3000, 6000, 12000, 15000, 20000, 25000, 30000, 35000, 40000, 50000];

    /// <summary>The rewards to pick from per tier (counts fit 16 bits).</summary>
    public static IReadOnlyList<IReadOnlyList<RewardRow>> TierRewards { get; } =
    [
        [new(0, 3, 200), new(3, 0, 30000)],
        [new(0, 4, 10), new(0, 5, 10)],
        [new(2, 25, 1), new(2, 26, 1)],
        [new(0, 3, 500), new(0, 61, 2)],
        [new(1, 2002, 1), new(2, 47, 1)],
        [new(0, 8, 5), new(0, 3, 800)],
        [new(0, 61, 5), new(0, 28, 10)],
        [new(0, 84, 50), new(0, 70, 30)],
        [new(0, 8, 10), new(0, 77, 10)],
        [new(0, 70, 60), new(2, 1, 1)],
    ];

    /// <summary>The points shop's offers: reward and points per unit, and the units each allows.</summary>
    public static IReadOnlyList<(RewardRow Reward, int Points, int Units)> Offers { get; } =
    [
        (new(0, 3, 50), 100, 20),
        (new(0, 4, 1), 60, 10),
        (new(0, 61, 1), 300, 5),
        (new(3, 0, 20000), 80, 10),
        (new(2, 26, 1), 1200, 1),
    ];

    public static void Register(HandlerTable t)
    {
        t.Read(255, 充值商城C.状态子码, 11, State);
        t.Read(255, 充值商城C.档位子码, 11, Tiers);
        t.Read(255, Vestrel.Game.ui.充值商店数据.子码, 11, ShopList);
        t.Act(255, 充值商城C.兑换子码, 15, Exchange);
        t.Act(255, 充值商城C.领取子码, 12, ClaimTier);
    }

    private static byte[] State(DemoContext c)
    {
        var e = c.Player.Events;
        var w = DemoContext.Ok(32).I32(e.TopUpTotal).I32(e.ShopPoints).U8(e.TopUpCycles);
        foreach (var b in e.OuterTiers) w.U8(b);
        foreach (var b in e.InnerTiers) w.U8(b);
        return w.ToArray();
    }

    private static byte[] Tiers(DemoContext c)
    {
        var w = DemoContext.Ok(256);
        for (var k = 0; k < Thresholds.Count; k++)
        {
            w.I32(Thresholds[k]).U8(TierRewards[k].Count);
            foreach (var r in TierRewards[k]) w.U8(r.Type).I16(r.Id).I16(r.Count);
        }
        return w.ToArray();
    }

    private static byte[] ShopList(DemoContext c)
    {
        var left = c.Player.Events.OffersLeft;
        var w = DemoContext.Ok(96).I16(Offers.Count);
        foreach (var o in Offers) w.U8(o.Reward.Type).I16(o.Reward.Id).I16(o.Reward.Count).I32(o.Points);
        for (var i = 0; i < Offers.Count; i++) w.I16(i < left.Count ? left[i] : Offers[i].Units);
        return w.ToArray();
    }

    /// <summary>[offer i16][units i16]: units left and the points to pay them.</summary>
    private static byte[] Exchange(DemoContext c)
    {
        int index = c.Body.ReadI16();
        int units = c.Body.ReadI16();
        if (c.Body.Failed || index < 0 || index >= Offers.Count || units <= 0) return DemoContext.Fail();
        var e = c.Player.Events;
        while (e.OffersLeft.Count < Offers.Count) e.OffersLeft.Add(Offers[e.OffersLeft.Count].Units);
        var o = Offers[index];
        long points = (long)o.Points * units;
        if (units > e.OffersLeft[index] || points > e.ShopPoints) return DemoContext.Fail();
        e.OffersLeft[index] -= units;
        e.ShopPoints -= (int)points;
        var r = o.Reward;
        var rows = r.Type == (int)Vestrel.Game.core.奖励类型.武功秘诀
            ? Enumerable.Repeat(r, units)
            : [new RewardRow(r.Type, r.Id, checked(r.Count * units))];
        return Rewards.Credit(c.Player, rows) ? DemoContext.Done() : DemoContext.Fail();
    }

    /// <summary>[tier u8][pick u8]: a tier the cycle's amount reaches, not claimed, the inner ones after all outer ones.</summary>
    private static byte[] ClaimTier(DemoContext c)
    {
        int tier = c.Body.ReadU8();
        int pick = c.Body.ReadU8();
        if (c.Body.Failed || tier >= Thresholds.Count || pick >= TierRewards[tier].Count) return DemoContext.Fail();
        var e = c.Player.Events;
        long amount = (long)e.TopUpTotal - (long)Thresholds[^1] * e.TopUpCycles;
        bool inner = tier >= 充值商城C.每室档位;
        var flags = inner ? e.InnerTiers : e.OuterTiers;
        int slot = inner ? tier - 充值商城C.每室档位 : tier;
        if (amount < Thresholds[tier] || flags[slot] == 1) return DemoContext.Fail();
        if (inner && e.OuterTiers.Any(f => f != 1)) return DemoContext.Fail();
        flags[slot] = 1;
        if (e.InnerTiers.All(f => f == 1))
        {
            e.TopUpCycles++;
            e.OuterTiers = new int[5];
            e.InnerTiers = new int[5];
        }
        RewardRow[] rows = [TierRewards[tier][pick], new(5, 0, 充值商城C.灵玉返利[tier])];
        return Rewards.Credit(c.Player, rows) ? DemoContext.Done() : DemoContext.Fail();
    }
}
