using Vestrel.DemoWorld.core;
using Vestrel.Game.events;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.events;

/// <summary>
/// Today's activities 255/32, the collection event 侠客行 (its state 255/49 and the next reward
/// 255/50 for enough god-grade disciples) and the sect page's codex momentum 255/132.
/// </summary>
internal static class ActivityRequests
{
    /// <summary>The sponsorship switch today's list carries: the sponsorship features shown.</summary>
    public const int SponsorshipOpen = 1;

    /// <summary>Today's events: id, the day it started relative to today, its length in days, and its two parameters.</summary>
    public static IReadOnlyList<(int Id, int StartDay, int Days, int Id1, int Id2)> Today { get; } =
    [
        (100, -1, 5, 1026, 1030),
        (200, -2, 7, 0, 0),
        (400, 0, 3, 0, 0),
        (500, 0, 2, 1, 0),
        (600, -1, 3, 0, 0),
        (800, 0, 4, 4, 0),
        (900, 0, 1, 0, 0),
        (1100, -1, 3, 0, 0),
        (1300, -3, 7, 0, 0),
        (1400, -2, 7, 0, 0),
        (1600, -2, 6, 0, 0),
        (1700, 0, 5, 0, 0),
    ];

    /// <summary>The red packet's event in today's list.</summary>
    public const int RedPacketEvent = 300;

    /// <summary>God-grade disciples the collection event's rewards ask for, and how long the event lasts for a new sect.</summary>
    public const int CollectionDays = 10;

    public static void Register(HandlerTable t)
    {
        t.Read(255, 活动工具C.今日活动子码, 活动工具C.今日活动请求长度, TodaysList);
        t.Read(255, 侠客行C.读取子码, 11, Collection);
        t.Act(255, 侠客行C.领赏子码, 11, ClaimCollection);
        t.Read(255, 门派C.气势加成子码, 11, Momentum);
    }

    /// <summary>
    /// The fixed events, the login reward by its own calendar and the red packet (300) by the
    /// player's cycle: listed with the cycle's dates while it spends, and named by the reward flag
    /// (the client lists it without dates) while its packet waits to be taken.
    /// </summary>
    private static byte[] TodaysList(DemoContext c)
    {
        var midnight = c.Clock.GameNow.Date;
        int packetStage = adventure.RedPacketRequests.Stage(c.Player, c.Clock);
        var w = DemoContext.Ok(320).I16(Today.Count + 1 + (packetStage == 0 ? 1 : 0));
        foreach (var a in Today) Entry(w, a.Id, midnight.AddDays(a.StartDay), midnight.AddDays(a.StartDay + a.Days), a.Id1, a.Id2);
        var start = LoginRewardRequests.Start(c.Clock).ToDateTime(TimeOnly.MinValue);
        Entry(w, 1200, start, start.AddDays(LoginRewardRequests.Days), 0, 0);
        if (packetStage == 0)
        {
            var (from, to) = adventure.RedPacketRequests.Spending(c.Player, c.Clock);
            Entry(w, RedPacketEvent, from, to, 0, 0);
        }
        var e = c.Player.Events;
        long left = e.CollectionEnd - c.Now;
        bool collection = left > 0 && e.CollectionClaims < 侠客行C.侠客行要求.Count;
        w.U8(packetStage == 1 ? 1 : 0).U8(collection ? 1 : 0);
        if (collection) w.U8((int)Math.Min(left / 86400, byte.MaxValue));
        // Yesterday's spending ranking, the byte this product skips, the sponsorship switch.
        return w.U8(0).U8(0).U8(SponsorshipOpen).ToArray();
    }

    private static void Entry(ReplyWriter w, int id, DateTime start, DateTime end, int id1, int id2) =>
        w.I16(id).I64(WorldClock.ToServerSeconds(start)).I64(WorldClock.ToServerSeconds(end)).I16(id1).I16(id2);

    private static byte[] Collection(DemoContext c)
    {
        var e = c.Player.Events;
        return DemoContext.Ok(16).I64(e.CollectionEnd).U8(e.CollectionClaims).ToArray();
    }

    /// <summary>The next reward, once the sect has drawn as many god-grade disciples as it asks for.</summary>
    private static byte[] ClaimCollection(DemoContext c)
    {
        var p = c.Player;
        int n = p.Events.CollectionClaims;
        if (n >= 侠客行C.侠客行要求.Count || n >= GameConfig.侠客行奖励List.Count) return DemoContext.Fail();
        if (GodGradeDrawn(p) < 侠客行C.侠客行要求[n]) return DemoContext.Fail();
        p.Events.CollectionClaims = n + 1;
        return Rewards.Credit(p, Rewards.From(GameConfig.侠客行奖励List[n])) ? DemoContext.Done() : DemoContext.Fail();
    }

    /// <summary>Distinct god-grade (甲) disciple templates the sect has drawn or owns.</summary>
    public static int GodGradeDrawn(PlayerState p) =>
        p.DrawnDisciples.Concat(p.Disciples.Select(d => d.Id)).Distinct()
            .Count(id => GameConfig.弟子config.TryGetValue(id, out var row) && row.品质 == 品质.甲);

    /// <summary>The codex momentum: 10 for each disciple template drawn, 5 for each equipment template.</summary>
    private static byte[] Momentum(DemoContext c) => DemoContext.Ok().I32(MomentumRules.CodexBonus(c.Player)).ToArray();
}
