using System.Diagnostics;

namespace Vestrel.Wire;

/// <summary>
/// A log line that may come thousands of times a second (a refused connection, a failed accept):
/// written at most once per <see cref="Interval"/>, with the count of the times it came since the
/// last line it wrote. Thread-safe.
/// </summary>
public sealed class LineThrottle(Action<string>? log)
{
    private readonly object _gate = new();
    private long _lastWritten = long.MinValue;
    private int _unwritten;

    public TimeSpan Interval { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>Counts one more; writes "<paramref name="line"/> (N times since the last line)" unless a line was written within the interval.</summary>
    public void Note(string line)
    {
        int times;
        lock (_gate)
        {
            _unwritten++;
            long now = Stopwatch.GetTimestamp();
            if (_lastWritten != long.MinValue && Stopwatch.GetElapsedTime(_lastWritten, now) < Interval) return;
            _lastWritten = now;
            times = _unwritten;
            _unwritten = 0;
        }
        log?.Invoke(times == 1 ? line : $"{line} ({times} times since the last such line)");
    }
}
