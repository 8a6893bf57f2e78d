using System.Globalization;
using Vestrel.DemoWorld.core;

namespace Vestrel.DemoWorld.alliance;

/// <summary>
/// The weekly tournament's schedule on the world's clock (game zone): sign-up on Monday from 00:03
/// to 19:00, the two screening rounds at 21:00 and 21:30, the brackets out at 21:31 (the sect page's
/// lineup for its bracket open from then until Tuesday 19:00), and on Tuesday the four road rounds,
/// the semi-final and the final decided at 21:01, 21:05, 21:09, 21:13, 21:17 and 21:21.
/// </summary>
public static class TournamentClock
{
    public static readonly TimeSpan SignUpOpens = new(0, 3, 0);
    public static readonly TimeSpan SignUpCloses = new(19, 0, 0);
    public static readonly TimeSpan[] Screenings = [new(21, 0, 0), new(21, 30, 0)];

    /// <summary>When the first evening's brackets are out, a minute after the second screening.</summary>
    public static readonly TimeSpan BracketsOut = new(21, 31, 0);

    /// <summary>When the sect page's lineup for its bracket closes on the second day.</summary>
    public static readonly TimeSpan BracketLineupCloses = new(19, 0, 0);

    /// <summary>When the second evening's first round starts: its matches run until the first of <see cref="Rounds"/>.</summary>
    public static readonly TimeSpan RoadsStart = new(21, 0, 0);

    /// <summary>When each second-evening round is decided: 1-4 the roads, 5 the semi-final, 6 the final.</summary>
    public static readonly TimeSpan[] Rounds = [new(21, 1, 0), new(21, 5, 0), new(21, 9, 0), new(21, 13, 0), new(21, 17, 0), new(21, 21, 0)];

    /// <summary>The Monday of the week of <paramref name="day"/>.</summary>
    public static DateOnly Monday(DateOnly day) => day.AddDays(-(((int)day.DayOfWeek + 6) % 7));

    public static DateOnly Monday(WorldClock clock) => Monday(clock.Today);

    public static string Week(WorldClock clock) => Monday(clock).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>Days since this week's Monday (0 Monday, 1 Tuesday, ... 6 Sunday).</summary>
    private static int DayOfWeek(DateTime t) => ((int)t.DayOfWeek + 6) % 7;

    public static bool SignUpOpen(WorldClock clock)
    {
        var t = clock.GameNow;
        return DayOfWeek(t) == 0 && t.TimeOfDay >= SignUpOpens && t.TimeOfDay < SignUpCloses;
    }

    /// <summary>Screening rounds decided this week: 0, 1 or 2.</summary>
    public static int ScreeningsDecided(WorldClock clock)
    {
        var t = clock.GameNow;
        if (DayOfWeek(t) > 0) return 2;
        return Screenings.Count(s => t.TimeOfDay >= s);
    }

    /// <summary>Second-evening rounds decided this week: 0 before Tuesday 21:01, 6 once the final is decided.</summary>
    public static int RoundsDecided(WorldClock clock)
    {
        var t = clock.GameNow;
        int d = DayOfWeek(t);
        if (d == 0) return 0;
        if (d > 1) return Rounds.Length;
        return Rounds.Count(r => t.TimeOfDay >= r);
    }

    /// <summary>Whether the sect page takes a lineup for its bracket: from Monday 21:31 until Tuesday 19:00.</summary>
    public static bool BracketLineupOpen(WorldClock clock)
    {
        var t = clock.GameNow;
        int d = DayOfWeek(t);
        return d == 0 && t.TimeOfDay >= BracketsOut || d == 1 && t.TimeOfDay < BracketLineupCloses;
    }

    /// <summary>Whether champions may still be predicted: until the roads start on Tuesday 21:00.</summary>
    public static bool PredictionOpen(WorldClock clock)
    {
        var t = clock.GameNow;
        int d = DayOfWeek(t);
        return d == 0 || d == 1 && t.TimeOfDay < RoadsStart;
    }

    /// <summary>
    /// The next moment of the schedule after now, as the wire carries it: where the page's countdown
    /// runs to. Before the second evening that is the start of its first round (21:00), as the sect
    /// page counts to it too, not the moment the round is decided.
    /// </summary>
    public static long NextMoment(WorldClock clock)
    {
        var t = clock.GameNow;
        var monday = Monday(DateOnly.FromDateTime(t)).ToDateTime(TimeOnly.MinValue);
        var moments = new List<DateTime> { monday + SignUpOpens, monday + SignUpCloses };
        moments.AddRange(Screenings.Select(s => monday + s));
        moments.Add(monday + BracketsOut);
        moments.Add(monday.AddDays(1) + RoadsStart);
        moments.AddRange(Rounds.Select(r => monday.AddDays(1) + r));
        moments.Add(monday.AddDays(7) + SignUpOpens);
        return WorldClock.ToServerSeconds(moments.First(m => m > t));
    }
}
