namespace Vestrel.Engine.Logging;

/// <summary>Passes every entry to each of several logs; one failing log does not keep it from the others.</summary>
public sealed class CompositeLog(params ILog[] logs) : ILog
{
    private readonly ILog[] _logs = [.. logs];

    public void Write(LogLevel level, string message, Exception? exception = null)
    {
        foreach (var log in _logs)
        {
            try
            {
                log.Write(level, message, exception);
            }
            catch (Exception)
            {
                // A log has nowhere to report its own failure; the other logs still get the entry.
            }
        }
    }
}
