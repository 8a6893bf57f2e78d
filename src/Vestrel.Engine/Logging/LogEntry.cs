namespace Vestrel.Engine.Logging;

/// <summary>One line of a log as it was written.</summary>
public sealed record LogEntry(DateTimeOffset Time, LogLevel Level, string Message, Exception? Exception)
{
    /// <summary>The line as the console and the log file show it.</summary>
    public override string ToString()
    {
        var level = Level switch
        {
            LogLevel.Debug => "DEBUG",
            LogLevel.Info => "INFO",
            LogLevel.Warning => "WARN",
            _ => "ERROR",
        };
        var line = $"{Time:yyyy-MM-dd HH:mm:ss.fff zzz} [{level}] {Message}";
        return Exception is null ? line : line + Environment.NewLine + Exception;
    }
}
