namespace Vestrel.DemoWorld.core;

/// <summary>
/// The demo world's clock. The game keeps its days and its server times in China Standard Time;
/// server times on the wire are whole seconds since 0001-01-01 00:00 of that zone.
/// </summary>
public abstract class WorldClock
{
    private static readonly TimeZoneInfo GameZone = FindGameZone();

    public abstract DateTime UtcNow { get; }

    /// <summary>Now in the game's time zone.</summary>
    public DateTime GameNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, GameZone);

    /// <summary>Today's date in the game's time zone.</summary>
    public DateOnly Today => DateOnly.FromDateTime(GameNow);

    /// <summary>Now as the wire carries it: seconds since 0001-01-01 in the game's time zone.</summary>
    public long ServerSeconds => GameNow.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>A game-zone date and time as the wire carries it.</summary>
    public static long ToServerSeconds(DateTime gameTime) => gameTime.Ticks / TimeSpan.TicksPerSecond;

    private static TimeZoneInfo FindGameZone()
    {
        try
        {
            return TimeZoneInfo.FindSystemTimeZoneById("Asia/Shanghai");
        }
        catch (Exception e) when (e is TimeZoneNotFoundException or InvalidTimeZoneException)
        {
            return TimeZoneInfo.CreateCustomTimeZone("China Standard Time", TimeSpan.FromHours(8), "China Standard Time", "China Standard Time");
        }
    }
}
