/*
 * Serves the monthly card: one read reports its state and two claims pay its rewards. All of them
 * work out the days left from the last day stored in the player's events state, so an expired card
 * needs no clean-up. The daily claim is held by a flag that EventsWorld.NewDay clears, the pack
 * claim by the month it was last taken in, which needs no reset.
 */
using Vestrel.DemoWorld.core;
using Vestrel.Game.events;

namespace Vestrel.DemoWorld.events;

/// <summary>The monthly card: its state 255/89, today's reward 255/90 and the month's pack 255/91, each once while days remain.</summary>
internal static class MonthlyCardRequests
{
    /// <summary>
    /// Rows are kind, item id and amount: under kind 0 the id picks the item, so the second row is
    /// 10 of item 3.
    /// </summary>
    public static IReadOnlyList<RewardRow> Daily { get; } = [new(4, 0, 100), new(0, 3, 10)];
    public static IReadOnlyList<RewardRow> Pack { get; } = [new(5, 0, 300), new(0, 4, 5), new(3, 0, 50000)];

    public static void Register(HandlerTable t)
    {
        t.Read(255, 月卡数据.读取子码, 11, State);
        t.Act(255, 月卡数据.每日领取子码, 11, ClaimDaily);
        t.Act(255, 月卡数据.每月领取子码, 11, ClaimPack);
    }

    /// <summary>Days of card left, today included; 0 without a card or after its last day.</summary>
    public static int DaysLeft(EventsState e, WorldClock clock) =>
        DateOnly.TryParseExact(e.CardUntil, "yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.None, out var until)
            ? Math.Max(0, until.DayNumber - clock.Today.DayNumber + 1)
            : 0;

    /// <summary>
    /// Both reward lists are sent even when no days are left.
    /// </summary>
    private static byte[] State(DemoContext c)
    {
        var e = c.Player.Events;
        return DemoContext.Ok(64)
            .I32(DaysLeft(e, c.Clock))
            .U8(e.CardClaimedToday ? 1 : 0)
            .U8(e.CardPackMonth == SignInRequests.Month(c.Clock) ? 1 : 0)
            .List(Daily.ToList())
            .List(Pack.ToList())
            .ToArray();
    }

    private static byte[] ClaimDaily(DemoContext c)
    {
        var e = c.Player.Events;
        if (DaysLeft(e, c.Clock) <= 0 || e.CardClaimedToday) return DemoContext.Fail();
        e.CardClaimedToday = true;
        return Rewards.Credit(c.Player, Daily) ? DemoContext.Ok().List(Daily.ToList()).ToArray() : DemoContext.Fail();
    }

    private static byte[] ClaimPack(DemoContext c)
    {
        var e = c.Player.Events;
        var month = SignInRequests.Month(c.Clock);
        // Calendar months count, not card periods: a card running from mid-month into the next
        // month allows one pack in each.
        if (DaysLeft(e, c.Clock) <= 0 || e.CardPackMonth == month) return DemoContext.Fail();
        e.CardPackMonth = month;
        return Rewards.Credit(c.Player, Pack) ? DemoContext.Ok().List(Pack.ToList()).ToArray() : DemoContext.Fail();
    }
}
