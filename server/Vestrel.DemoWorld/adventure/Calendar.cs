using System.Globalization;
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;

namespace Vestrel.DemoWorld.adventure;

/// <summary>
/// When the hub's timed events run: the events of today's activity list end when that list says,
/// and the sect's own cycles (the god of wealth, the bank, the red packet, the rebate basins)
/// count their days from the day the sect was made.
/// </summary>
internal static class Calendar
{
    /// <summary>The end of today's activity <paramref name="id"/> in server seconds; three days from today for one not listed.</summary>
    public static long EventEnd(WorldClock clock, int id)
    {
        var midnight = clock.GameNow.Date;
        foreach (var a in ActivityRequests.Today)
            if (a.Id == id) return WorldClock.ToServerSeconds(midnight.AddDays(a.StartDay + a.Days));
        return WorldClock.ToServerSeconds(midnight.AddDays(3));
    }

    public static string Day(DateOnly d) => d.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static DateOnly Parse(string day, DateOnly fallback) =>
        DateOnly.TryParseExact(day, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var d) ? d : fallback;

    /// <summary>Whole game-zone days from <paramref name="day"/> to today (0 on that day).</summary>
    public static int DaysSince(string day, WorldClock clock)
    {
        var today = clock.Today;
        return today.DayNumber - Parse(day, today).DayNumber;
    }

    /// <summary>Whole days since the sect was made.</summary>
    public static int SectDays(PlayerState p, WorldClock clock) => Math.Max(0, DaysSince(p.Adventure.FirstDay, clock));

    /// <summary>The server seconds of the midnight <paramref name="days"/> after the sect's first day.</summary>
    public static long SectMidnight(PlayerState p, WorldClock clock, int days) =>
        WorldClock.ToServerSeconds(Parse(p.Adventure.FirstDay, clock.Today).AddDays(days).ToDateTime(TimeOnly.MinValue));

    public static long TodayMidnight(WorldClock clock) => WorldClock.ToServerSeconds(clock.GameNow.Date);
}
