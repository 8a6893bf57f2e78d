namespace Vestrel.Engine.Logging;

/// <summary>
/// Where the game writes what happened. Passwords, session tokens and player keys are never
/// passed to a log.
/// </summary>
public interface ILog
{
    void Write(LogLevel level, string message, Exception? exception = null);
}
