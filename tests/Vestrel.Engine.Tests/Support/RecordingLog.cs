using Vestrel.Engine.Logging;

namespace Vestrel.Engine.Tests.Support;

/// <summary>A log that keeps what was written, for tests that expect a warning or an error.</summary>
public sealed class RecordingLog : ILog
{
    public List<(LogLevel Level, string Message, Exception? Exception)> Entries { get; } = new();

    public void Write(LogLevel level, string message, Exception? exception = null) => Entries.Add((level, message, exception));

    public bool Has(LogLevel level, string fragment) =>
        Entries.Exists(e => e.Level == level && e.Message.Contains(fragment, StringComparison.Ordinal));
}
