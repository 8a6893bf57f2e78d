using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;
using Vestrel.Game.adventure;
using Vestrel.Game.arts;

namespace Vestrel.DemoWorld.adventure;

/// <summary>
/// The water pavilion: its state 255/106 (the three manual slots change every six hours, so the
/// read that finds them due stores the new ones), a box 255/107 (the first of the day for a video,
/// advert slot 12, then 25 灵石 times the boxes bought, eight a day), a slot's manual for 秘诀令
/// 255/108 and a new set of slots for 20 灵石 255/109.
/// </summary>
internal static class WaterPavilionRequests
{
    public const long RefreshEvery = 6 * 3600;
    public const int BoxesPerDay = 8;
    public const int BoxPrice = 25;
    public const int RefreshPrice = 20;

    /// <summary>A box: a 凌霄阁秘诀匣 and 1000 to 5000 玄石.</summary>
    public const int BoxItem = 15;

    public static void Register(HandlerTable t)
    {
        t.Act(255, 水阁C.读取子码, 11, State);
        t.Act(255, 水阁C.购买子码, 11, BuyBox);
        t.Act(255, 水阁C.兑换子码, 12, Exchange);
        t.Act(255, 水阁C.刷新子码, 11, Refresh);
        AdvertClaims.Serve(水阁C.广告类型, FreeBox);
    }

    /// <summary>Three new slots: manuals of arts of the art table, their grade's price in 秘诀令.</summary>
    public static List<WaterSlot> NewSlots(Random rng)
    {
        var arts = 武功Config.武功元数据字典.Select(r => r.ID).ToList();
        var slots = new List<WaterSlot>();
        for (int i = 0; i < 3; i++)
        {
            int grade = rng.Next(3);
            slots.Add(new WaterSlot
            {
                ArtId = arts[rng.Next(arts.Count)],
                Grade = grade,
                Bonus = rng.Next(Enum.GetValues<秘诀加成>().Length),
                Price = 水阁C.水阁位品质对应价格[grade],
            });
        }
        return slots;
    }

    private static byte[] State(DemoContext c)
    {
        var a = c.Player.Adventure;
        if (c.Now >= a.WaterRefreshAt)
        {
            a.WaterSlots = NewSlots(c.Rng);
            a.WaterRefreshAt += (c.Now - a.WaterRefreshAt) / RefreshEvery * RefreshEvery + RefreshEvery;
        }
        var w = DemoContext.Ok(35).I32(a.WaterTokens).U8(a.WaterBoxesToday).I64(a.WaterRefreshAt);
        return Slots(w, a).ToArray();
    }

    private static ReplyWriter Slots(ReplyWriter w, AdventureState a)
    {
        foreach (var s in a.WaterSlots) w.I16(s.ArtId).U8(s.Grade).U8(s.Bonus).Bool(s.Exchanged).I16(s.Price);
        return w;
    }

    /// <summary>A paid box: [boxes today u8][灵石 i32][灵玉 i32][reward list].</summary>
    private static byte[] BuyBox(DemoContext c)
    {
        var p = c.Player;
        var a = p.Adventure;
        if (a.WaterBoxesToday is < 1 or >= BoxesPerDay || !Spending.Pay(c, BoxPrice * a.WaterBoxesToday)) return DemoContext.Fail();
        if (OpenBox(c) is not { } rows) return DemoContext.Fail();
        return DemoContext.Ok(24).U8(a.WaterBoxesToday).I32(p.Ledger.元宝).I32(p.Ledger.金叶子).List(rows).ToArray();
    }

    /// <summary>The day's first box for a video: [boxes today u8][reward list][VIP][points].</summary>
    private static byte[] FreeBox(DemoContext c, int p1, int p2, int p3)
    {
        if (c.Player.Adventure.WaterBoxesToday != 0 || OpenBox(c) is not { } rows) return DemoContext.Fail(AdvertClaims.Refused);
        var (vip, points) = AdvertClaims.Earn(c);
        return DemoContext.Ok(16).U8(c.Player.Adventure.WaterBoxesToday).List(rows).U8(vip).U8(points).ToArray();
    }

    private static List<RewardRow>? OpenBox(DemoContext c)
    {
        var a = c.Player.Adventure;
        var rows = new List<RewardRow> { new(0, BoxItem, 1), new(3, 0, 1000 * c.Rng.Next(1, 6)) };
        if (!Rewards.Credit(c.Player, rows)) return null;
        a.WaterBoxesToday++;
        return rows;
    }

    /// <summary>[slot 0-2]: not yet exchanged and its grade's price held; the reply is the 秘诀令 left.</summary>
    private static byte[] Exchange(DemoContext c)
    {
        int i = c.Body.ReadU8();
        var a = c.Player.Adventure;
        if (i >= a.WaterSlots.Count || a.WaterSlots[i] is not { Exchanged: false } s || a.WaterTokens < s.Price) return DemoContext.Fail();
        if (!Rewards.Credit(c.Player, new RewardRow(16, s.ArtId * 10 + s.Grade, s.Bonus))) return DemoContext.Fail();
        a.WaterTokens -= s.Price;
        s.Exchanged = true;
        return DemoContext.Ok(5).I32(a.WaterTokens).ToArray();
    }

    /// <summary>[three slots][灵石 i32][灵玉 i32].</summary>
    private static byte[] Refresh(DemoContext c)
    {
        var p = c.Player;
        if (!Spending.Pay(c, RefreshPrice)) return DemoContext.Fail();
        p.Adventure.WaterSlots = NewSlots(c.Rng);
        return Slots(DemoContext.Ok(30), p.Adventure).I32(p.Ledger.元宝).I32(p.Ledger.金叶子).ToArray();
    }
}
