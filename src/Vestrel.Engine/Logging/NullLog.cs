namespace Vestrel.Engine.Logging;

/// <summary>A log that drops everything.</summary>
public sealed class NullLog : ILog
{
    public static readonly NullLog Instance = new();

    public void Write(LogLevel level, string message, Exception? exception = null)
    {
    }
}
