using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;
using Vestrel.DemoWorld.roster;
using Vestrel.Game.adventure;
using Vestrel.Game.core;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.adventure;

/// <summary>
/// The wishing terrace of today's activity 1700: its state 255/177 and box rewards 255/178, the
/// wish disciple (one of the sect's 甲 disciples) 255/180, a single wish 255/181 (free once a day,
/// else 300 灵石) and ten wishes 255/182 (3000 灵石), each earning 10 points towards six boxes
/// 255/179. A wish brings souls of the wish disciple or of another, and now and then the
/// terrace's target disciple whole (its souls when the sect already has it).
/// </summary>
internal static class WishingRequests
{
    public const int PointsPerWish = 10;
    public const long FreeEvery = 86400;

    public static IReadOnlyList<IReadOnlyList<RewardRow>> BoxRewards { get; } =
    [
        [new(3, 0, 20000), new(0, 3, 20)],
        [new(4, 0, 100), new(0, 4, 2)],
        [new(0, 3, 100), new(0, 7, 1)],
        [new(5, 0, 300), new(0, 6, 1)],
        [new(4, 0, 500), new(0, 16, 2)],
        [new(5, 0, 1000), new(0, 28, 3)],
    ];

    public static void Register(HandlerTable t)
    {
        t.Read(255, 许愿台C.读取子码, 13, State);
        t.Read(255, 许愿台C.宝箱奖励子码, 13, Boxes);
        t.Act(255, 许愿台C.领取宝箱子码, 12, ClaimBox);
        t.Act(255, 许愿台C.设置弟子子码, 13, SetDisciple);
        t.Act(255, 许愿台C.许愿子码, 11, WishOne);
        t.Act(255, 许愿台C.十连子码, 11, WishTen);
    }

    private static byte[] State(DemoContext c)
    {
        var a = c.Player.Adventure;
        var w = DemoContext.Ok(21).I16(a.WishDisciple);
        foreach (var claimed in a.WishBoxes) w.Bool(claimed);
        return w.I64(a.NextFreeWish).I32(a.WishPoints).ToArray();
    }

    private static byte[] Boxes(DemoContext c)
    {
        var w = DemoContext.Ok(128).I16(c.Player.Adventure.WishTarget);
        foreach (var box in BoxRewards) w.List(box.ToList());
        return w.ToArray();
    }

    /// <summary>[box 0-5]: its points reached and not yet claimed; the rewards are the box's list.</summary>
    private static byte[] ClaimBox(DemoContext c)
    {
        int i = c.Body.ReadU8();
        var a = c.Player.Adventure;
        if (i >= BoxRewards.Count || a.WishBoxes[i] || a.WishPoints < 许愿台C.积分宝箱需求[i]) return DemoContext.Fail();
        if (!Rewards.Credit(c.Player, BoxRewards[i])) return DemoContext.Fail();
        a.WishBoxes[i] = true;
        return DemoContext.Done();
    }

    /// <summary>[disciple i16]: one of the sect's 甲 disciples.</summary>
    private static byte[] SetDisciple(DemoContext c)
    {
        int id = c.Body.ReadI16();
        if (Owned.God(c.Player, id) is null) return DemoContext.Fail();
        c.Player.Adventure.WishDisciple = id;
        return DemoContext.Done();
    }

    /// <summary>[result type u8][disciple i16][count i32][灵石 i32][灵玉 i32][points i32].</summary>
    private static byte[] WishOne(DemoContext c)
    {
        var p = c.Player;
        var a = p.Adventure;
        if (Owned.God(p, a.WishDisciple) is null) return DemoContext.Fail();
        if (c.Now >= a.NextFreeWish) a.NextFreeWish = c.Now + FreeEvery;
        else if (!Spending.Pay(c, 许愿台C.单次价格)) return DemoContext.Fail();
        var row = Draw(c, wholeAllowed: true);
        if (row.Type == (int)奖励类型.弟子) DiscipleRequests.AddDisciple(p, row.Id);
        else if (!Rewards.Credit(p, row)) return DemoContext.Fail();
        a.WishPoints += PointsPerWish;
        return DemoContext.Ok(20).U8(row.Type).I16(row.Id).I32(row.Count).I32(p.Ledger.元宝).I32(p.Ledger.金叶子).I32(a.WishPoints).ToArray();
    }

    /// <summary>Ten wishes of souls: [ten rows][灵石 i32][灵玉 i32][points i32].</summary>
    private static byte[] WishTen(DemoContext c)
    {
        var p = c.Player;
        var a = p.Adventure;
        if (Owned.God(p, a.WishDisciple) is null || !Spending.Pay(c, 许愿台C.十连价格)) return DemoContext.Fail();
        var rows = Enumerable.Range(0, 10).Select(_ => Draw(c, wholeAllowed: false)).ToList();
        if (!Rewards.Credit(p, rows)) return DemoContext.Fail();
        a.WishPoints += 10 * PointsPerWish;
        var w = DemoContext.Ok(83);
        foreach (var row in rows) w.Row(row);
        return w.I32(p.Ledger.元宝).I32(p.Ledger.金叶子).I32(a.WishPoints).ToArray();
    }

    /// <summary>
    /// One wish: 3 in 100 the target (whole when allowed and not owned, else 10 of its souls), 40
    /// in 100 one to three souls of the wish disciple, else one to five souls of a 乙 disciple.
    /// </summary>
    private static RewardRow Draw(DemoContext c, bool wholeAllowed)
    {
        var p = c.Player;
        var a = p.Adventure;
        int roll = c.Rng.Next(100);
        if (roll < 3 && GameConfig.弟子config.ContainsKey(a.WishTarget))
        {
            bool whole = wholeAllowed && !p.Disciples.Exists(d => d.Id == a.WishTarget);
            return whole ? new((int)奖励类型.弟子, a.WishTarget, 1) : new((int)奖励类型.弟子魂魄, a.WishTarget, 10);
        }
        if (roll < 43) return new((int)奖励类型.弟子魂魄, a.WishDisciple, c.Rng.Next(1, 4));
        var 乙 = Templates(品质.乙);
        return new((int)奖励类型.弟子魂魄, 乙[c.Rng.Next(乙.Count)], c.Rng.Next(1, 6));
    }

    public static List<int> Templates(品质 grade) =>
        [.. GameConfig.弟子config.Values.Where(r => r.品质 == grade).Select(r => r.id).OrderBy(id => id)];
}
