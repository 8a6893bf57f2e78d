/*
 * Appends entries in call order without filtering by level, so tests can search them afterwards.
 */
using Vestrel.Engine.Logging;

namespace Vestrel.Engine.Tests.Tweens;

public sealed class RecordingLog : ILog
{
    public List<(LogLevel Level, string Message, Exception? Exception)> Lines { get; } = new();

    public void Write(LogLevel level, string message, Exception? exception = null) => Lines.Add((level, message, exception));
}
