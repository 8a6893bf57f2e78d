/*
 * Keeps log entries of any level in memory, in the order written, so that a test can count errors
 * or look for an exception.
 */
using Vestrel.Engine.Logging;

namespace Vestrel.Engine.Tests.Scene;

/// <summary>Collects what a world logged.</summary>
internal sealed class LogProbe : ILog
{
    public List<(LogLevel Level, string Message, Exception? Exception)> Entries { get; } = new();

    public void Write(LogLevel level, string message, Exception? exception = null) => Entries.Add((level, message, exception));

    public int Errors => Entries.Count(e => e.Level == LogLevel.Error);
}
