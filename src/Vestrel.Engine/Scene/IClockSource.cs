namespace Vestrel.Engine.Scene;

/// <summary>
/// Where a world reads the passage of time. Only the desktop host reads a stopwatch; tests
/// drive a <see cref="ManualClock"/>.
/// </summary>
public interface IClockSource
{
    /// <summary>Real seconds since the clock started.</summary>
    double Elapsed { get; }

    /// <summary>The local wall clock.</summary>
    DateTimeOffset WallNow { get; }

    /// <summary>The local time zone of the wall clock.</summary>
    TimeZoneInfo Zone { get; }
}
