/*
 * Appends log calls to a list in call order, so tests can read the messages back or count them by
 * level.
 */
using Vestrel.Engine.Logging;

namespace Vestrel.Engine.Tests.UI;

/// <summary>A log that keeps what it was told.</summary>
public sealed class RecordingLog : ILog
{
    public List<(LogLevel Level, string Message, Exception? Exception)> Entries { get; } = new();

    public void Write(LogLevel level, string message, Exception? exception = null) => Entries.Add((level, message, exception));

    public int Count(LogLevel level) => Entries.Count(e => e.Level == level);
}
