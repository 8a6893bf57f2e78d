/*
 * Elapsed comes from a stopwatch, so changing the system clock moves WallNow but not the time
 * frames are measured by.
 */
using System.Diagnostics;

namespace Vestrel.Engine.Scene;

/// <summary>The real clock of a running game.</summary>
public sealed class StopwatchClock : IClockSource
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();

    public double Elapsed => _watch.Elapsed.TotalSeconds;
    public DateTimeOffset WallNow => DateTimeOffset.Now;
    public TimeZoneInfo Zone => TimeZoneInfo.Local;
}
