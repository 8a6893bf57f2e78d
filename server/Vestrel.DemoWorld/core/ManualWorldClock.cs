/*
 * Holds a UTC time that stands still until Advance shifts it.
 */
namespace Vestrel.DemoWorld.core;

/// <summary>A clock tests move by hand.</summary>
public sealed class ManualWorldClock(DateTime utcNow) : WorldClock
{
    /// <summary>
    /// SpecifyKind relabels the given time as UTC without converting it.
    /// </summary>
    private DateTime _utcNow = DateTime.SpecifyKind(utcNow, DateTimeKind.Utc);

    public override DateTime UtcNow => _utcNow;

    public void Advance(TimeSpan by) => _utcNow += by;
}
