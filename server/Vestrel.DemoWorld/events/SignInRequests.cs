using Vestrel.DemoWorld.adventure;
using Vestrel.DemoWorld.core;
using Vestrel.Game.events;

namespace Vestrel.DemoWorld.events;

/// <summary>
/// The monthly sign-in: the state 121, today's sign-in 122 and the make-up of the latest missed
/// day 123 for 50 灵石 (灵玉 first). Each sign-in pays the day's rows and, when the month's count
/// reaches a box's threshold, that box's rows.
/// </summary>
internal static class SignInRequests
{
    /// <summary>The month's sign-in counts at which boxes 1 to 5 open.</summary>
    public static IReadOnlyList<int> BoxThresholds { get; } = [2, 5, 10, 17, 26];

    public static void Register(HandlerTable t)
    {
        t.Read(签到数据.读取请求码, null, 10, State);
        t.Act(签到数据.签到请求码, null, 10, SignIn);
        t.Act(签到数据.补签请求码, null, 10, MakeUp);
    }

    /// <summary>The sign-in state of this month, started afresh when the month changed.</summary>
    public static void Roll(PlayerState p, WorldClock clock)
    {
        var e = p.Events;
        var month = Month(clock);
        if (e.SignInMonth == month) return;
        e.SignInMonth = month;
        e.SignedDays = [];
        e.SignInBoxes = new int[5];
    }

    public static string Month(WorldClock clock) => clock.Today.ToString("yyyy-MM", System.Globalization.CultureInfo.InvariantCulture);

    private static byte[] State(DemoContext c)
    {
        var e = c.Player.Events;
        int today = c.Clock.Today.Day - 1;
        var w = DemoContext.Ok(48)
            .U8(e.FirstMonth == e.SignInMonth ? 1 : 0)
            .U8(today)
            .U8(e.SignedDays.Contains(today) ? 1 : 0)
            .U8(e.SignedDays.Count)
            .U8(MakeUpDay(e, today));
        foreach (var b in e.SignInBoxes) w.U8(b);
        w.U8(today);
        for (var d = 0; d < today; d++) w.U8(e.SignedDays.Contains(d) ? 1 : 0);
        return w.ToArray();
    }

    /// <summary>Today while today is not signed; afterwards the latest unsigned day before it, 0 when none.</summary>
    private static int MakeUpDay(EventsState e, int today)
    {
        if (!e.SignedDays.Contains(today)) return today;
        return LatestMissed(e, today) ?? 0;
    }

    private static int? LatestMissed(EventsState e, int today)
    {
        for (var d = today - 1; d >= 0; d--)
            if (!e.SignedDays.Contains(d)) return d;
        return null;
    }

    private static byte[] SignIn(DemoContext c)
    {
        var e = c.Player.Events;
        int today = c.Clock.Today.Day - 1;
        if (e.SignedDays.Contains(today)) return DemoContext.Fail();
        return Sign(c, today);
    }

    private static byte[] MakeUp(DemoContext c)
    {
        var e = c.Player.Events;
        if (LatestMissed(e, c.Clock.Today.Day - 1) is not { } day) return DemoContext.Fail();
        if (!Spending.Pay(c, 签到数据.补签花费)) return DemoContext.Fail();
        return Sign(c, day);
    }

    /// <summary>Marks the day signed, pays the day's rows and a box newly reached; the reward block of the reply.</summary>
    private static byte[] Sign(DemoContext c, int day)
    {
        var p = c.Player;
        var e = p.Events;
        e.SignedDays.Add(day);
        e.SignedDays.Sort();
        var rows = DayRewards(day);
        int box = 0;
        for (var k = 0; k < BoxThresholds.Count; k++)
            if (e.SignInBoxes[k] == 0 && e.SignedDays.Count >= BoxThresholds[k]) box = k + 1;
        var boxRows = box == 0 ? [] : BoxRewards(e.FirstMonth == e.SignInMonth, box - 1);
        if (box != 0) e.SignInBoxes[box - 1] = 1;
        if (!Rewards.Credit(p, rows) || !Rewards.Credit(p, boxRows)) return DemoContext.Fail();
        var w = DemoContext.Ok(96).List(rows).U8(box);
        if (box != 0) w.List(boxRows);
        return w.ToArray();
    }

    /// <summary>The day's rows: 灵石 and 玄石, and on every seventh day 培养丹 as well.</summary>
    public static List<RewardRow> DayRewards(int day)
    {
        List<RewardRow> rows = [new(4, 0, 20), new(3, 0, 5000)];
        if (day % 7 == 6) rows.Add(new RewardRow(0, 3, 20));
        return rows;
    }

    /// <summary>A box pays the rows of the game's box table that this world can credit.</summary>
    public static List<RewardRow> BoxRewards(bool firstMonth, int k)
    {
        var table = firstMonth ? 签到数据.首月签到累计奖励Dic : 签到数据.签到累计奖励Dic;
        return table.TryGetValue((byte)k, out var rows) ? [.. rows.Select(Rewards.From).Where(Rewards.CanCredit)] : [];
    }
}
