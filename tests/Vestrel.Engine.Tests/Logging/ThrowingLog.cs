using Vestrel.Engine.Logging;

namespace Vestrel.Engine.Tests.Logging;

/// <summary>A log whose every write fails.</summary>
public sealed class ThrowingLog : ILog
{
    public void Write(LogLevel level, string message, Exception? exception = null) =>
        throw new IOException("disk full");
}
