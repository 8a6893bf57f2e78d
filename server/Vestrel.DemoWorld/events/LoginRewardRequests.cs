using System.Globalization;
using Vestrel.DemoWorld.adventure;
using Vestrel.DemoWorld.core;
using Vestrel.Game.events;

namespace Vestrel.DemoWorld.events;

/// <summary>
/// The login-reward event, a week from Monday to Sunday: the event 255/115, today's reward
/// 255/116 and the make-up of a past day 255/117 for 100 灵石 (灵玉 first).
/// </summary>
internal static class LoginRewardRequests
{
    public const int Days = 7;
    public const int MakeUpPrice = 100;

    public static void Register(HandlerTable t)
    {
        t.Read(255, 登录领奖活动C.读取子码, 11, Event);
        t.Act(255, 登录领奖活动C.领取子码, 11, c => Claim(c, makeUp: false));
        t.Act(255, 登录领奖活动C.补领子码, 11, c => Claim(c, makeUp: true));
    }

    /// <summary>The Monday the running event started on.</summary>
    public static DateOnly Start(WorldClock clock)
    {
        var today = clock.Today;
        return today.AddDays(-(((int)today.DayOfWeek + 6) % 7));
    }

    public static int TodayIndex(WorldClock clock) => clock.Today.DayNumber - Start(clock).DayNumber;

    /// <summary>A new event: its claims start empty.</summary>
    public static void Roll(PlayerState p, WorldClock clock)
    {
        var start = Start(clock).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        if (p.Events.LoginEventStart == start) return;
        p.Events.LoginEventStart = start;
        p.Events.LoginDaysClaimed = [];
    }

    /// <summary>Day i (0-based): 灵石 growing with the day, 培养丹, and 灵玉 on the last day.</summary>
    public static List<RewardRow> DayRewards(int day)
    {
        List<RewardRow> rows = [new(4, 0, 20 * (day + 1)), new(0, 3, 10)];
        if (day == Days - 1) rows.Add(new RewardRow(5, 0, 200));
        return rows;
    }

    private static byte[] Event(DemoContext c)
    {
        var claimed = c.Player.Events.LoginDaysClaimed;
        var w = DemoContext.Ok(160).U8(Days).U8(TodayIndex(c.Clock));
        for (var d = 0; d < Days; d++) w.U8(claimed.Contains(d) ? 1 : 0);
        for (var d = 0; d < Days; d++) w.List(DayRewards(d));
        return w.ToArray();
    }

    /// <summary>[day u8]: today for a claim, a past day of the event for a make-up; each day once.</summary>
    private static byte[] Claim(DemoContext c, bool makeUp)
    {
        int day = c.Body.ReadU8();
        int today = TodayIndex(c.Clock);
        var p = c.Player;
        if (c.Body.Failed || p.Events.LoginDaysClaimed.Contains(day)) return DemoContext.Fail();
        if (makeUp ? day >= today : day != today) return DemoContext.Fail();
        if (makeUp && !Spending.Pay(c, MakeUpPrice)) return DemoContext.Fail();
        var rows = DayRewards(day);
        p.Events.LoginDaysClaimed.Add(day);
        if (!Rewards.Credit(p, rows)) return DemoContext.Fail();
        var w = DemoContext.Ok(48).U8(day).List(rows);
        if (makeUp) w.I32(p.Ledger.元宝).I32(p.Ledger.金叶子);
        return w.ToArray();
    }
}
