namespace Vestrel.Engine.Scene;

/// <summary>A clock that moves only when told to.</summary>
public sealed class ManualClock : IClockSource
{
    private readonly object _gate = new();
    private double _elapsed;
    private DateTimeOffset _wall;

    public ManualClock(DateTimeOffset? wallStart = null, TimeZoneInfo? zone = null)
    {
        _wall = wallStart ?? new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.FromHours(8));
        Zone = zone ?? TimeZoneInfo.Utc;
    }

    public double Elapsed
    {
        get { lock (_gate) return _elapsed; }
    }

    public DateTimeOffset WallNow
    {
        get { lock (_gate) return _wall; }
    }

    public TimeZoneInfo Zone { get; set; }

    /// <summary>Moves real time and the wall clock forward together.</summary>
    public void Advance(double seconds)
    {
        if (seconds < 0 || double.IsNaN(seconds)) throw new ArgumentOutOfRangeException(nameof(seconds));
        lock (_gate)
        {
            _elapsed += seconds;
            _wall = _wall.AddSeconds(seconds);
        }
    }

    /// <summary>Sets the wall clock without moving real time (a changed system clock).</summary>
    public void SetWall(DateTimeOffset wall)
    {
        lock (_gate) _wall = wall;
    }
}
