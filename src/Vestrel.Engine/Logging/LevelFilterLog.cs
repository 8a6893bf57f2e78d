namespace Vestrel.Engine.Logging;

/// <summary>Passes on the entries at or above <see cref="Minimum"/>, which may change while the log is in use.</summary>
public sealed class LevelFilterLog(ILog inner, LogLevel minimum) : ILog
{
    private readonly ILog _inner = inner ?? throw new ArgumentNullException(nameof(inner));
    private volatile int _minimum = (int)minimum;

    public LogLevel Minimum
    {
        get => (LogLevel)_minimum;
        set => _minimum = (int)value;
    }

    public void Write(LogLevel level, string message, Exception? exception = null)
    {
        if ((int)level >= _minimum) _inner.Write(level, message, exception);
    }
}
