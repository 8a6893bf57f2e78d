using System.Diagnostics;

namespace Vestrel.Desktop.Hosting;

/// <summary>
/// Keeps the window from running frames faster than the display shows them
/// (<see cref="FramesPerSecond"/>, the display's refresh rate). A drawn frame waits on the
/// display's vertical retrace, but some drivers and virtual displays never make it wait, and a
/// frame that is not drawn (nothing changed) waits on nothing: without the pacer the game would
/// then run as fast as the processor allows. Where the retrace does make a frame wait, frames
/// already come at the display's rate and the pacer does not wait.
/// </summary>
public sealed class FramePacer
{
    /// <summary>The rate taken when the display does not tell its own.</summary>
    public const int DefaultFramesPerSecond = 60;

    /// <summary>The highest rate taken from a display.</summary>
    public const int MaxFramesPerSecond = 240;

    private readonly Func<TimeSpan> _now;
    private readonly Action<TimeSpan> _sleep;
    private TimeSpan? _lastFrame;
    private TimeSpan _interval = TimeSpan.FromSeconds(1.0 / DefaultFramesPerSecond);
    private int _rate = DefaultFramesPerSecond;

    public FramePacer() : this(Stopwatch.StartNew(), Thread.Sleep)
    {
    }

    private FramePacer(Stopwatch watch, Action<TimeSpan> sleep) : this(() => watch.Elapsed, sleep)
    {
    }

    /// <summary>A pacer on the given clock and sleep (tests pass their own).</summary>
    public FramePacer(Func<TimeSpan> now, Action<TimeSpan> sleep)
    {
        _now = now;
        _sleep = sleep;
    }

    /// <summary>Frames a second at most; a display's rate of 0 or less (unknown) gives the default.</summary>
    public int FramesPerSecond
    {
        get => _rate;
        set
        {
            _rate = value > 0 ? Math.Min(value, MaxFramesPerSecond) : DefaultFramesPerSecond;
            _interval = TimeSpan.FromSeconds(1.0 / _rate);
        }
    }

    /// <summary>Called at the start of each frame: waits out what is left of the shortest frame since the last one began.</summary>
    public void BeginFrame()
    {
        var now = _now();
        if (_lastFrame is { } last && now - last < _interval)
        {
            _sleep(_interval - (now - last));
            now = _now();
        }
        _lastFrame = now;
    }
}
