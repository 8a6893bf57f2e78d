namespace Vestrel.Engine.Logging;

/// <summary>Keeps every entry in memory so tests can read what was logged; safe to call from any thread.</summary>
public sealed class MemoryLog(TimeProvider? time = null) : ILog
{
    private readonly object _gate = new();
    private readonly List<LogEntry> _entries = [];
    private readonly TimeProvider _time = time ?? TimeProvider.System;

    /// <summary>A copy of the entries so far, oldest first.</summary>
    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_gate) return [.. _entries];
        }
    }

    /// <summary>The number of entries so far.</summary>
    public int Count
    {
        get
        {
            lock (_gate) return _entries.Count;
        }
    }

    /// <summary>A copy of the entries from position <paramref name="index"/> on (the first is 0), oldest first.</summary>
    public IReadOnlyList<LogEntry> Since(int index)
    {
        lock (_gate) return index >= _entries.Count ? [] : _entries[Math.Max(index, 0)..];
    }

    public void Write(LogLevel level, string message, Exception? exception = null)
    {
        var entry = new LogEntry(_time.GetLocalNow(), level, message, exception);
        lock (_gate) _entries.Add(entry);
    }

    /// <summary>The entries of one level, oldest first.</summary>
    public IReadOnlyList<LogEntry> At(LogLevel level) => Entries.Where(e => e.Level == level).ToList();

    public void Clear()
    {
        lock (_gate) _entries.Clear();
    }
}
