using System.Diagnostics;

namespace Vestrel.Desktop.Hosting;

/// <summary>
/// Keeps the window from drawing faster than <see cref="MaxFramesPerSecond"/>. The window waits on
/// the display's vertical retrace, but some drivers and virtual displays never make it wait, and
/// the game would then redraw as fast as the processor allows. With a working retrace (60 Hz and
/// up to the cap) frames already come slower than the cap and nothing waits.
/// </summary>
public sealed class FramePacer
{
    public const int MaxFramesPerSecond = 120;

    private static readonly TimeSpan MinInterval = TimeSpan.FromSeconds(1.0 / MaxFramesPerSecond);

    private readonly Func<TimeSpan> _now;
    private readonly Action<TimeSpan> _sleep;
    private TimeSpan? _lastFrame;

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

    /// <summary>Called at the start of each frame: waits out what is left of the shortest frame since the last one began.</summary>
    public void BeginFrame()
    {
        var now = _now();
        if (_lastFrame is { } last && now - last < MinInterval)
        {
            _sleep(MinInterval - (now - last));
            now = _now();
        }
        _lastFrame = now;
    }
}
