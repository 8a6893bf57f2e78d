namespace Vestrel.Engine.Logging;

/// <summary>
/// Masks every registered secret in the message and the exception text of each entry before the
/// entry reaches the log behind it. Safe to call from any thread.
/// </summary>
public sealed class RedactingLog(ILog inner, SecretRedactor? secrets = null) : ILog
{
    private readonly ILog _inner = inner ?? throw new ArgumentNullException(nameof(inner));

    public SecretRedactor Secrets { get; } = secrets ?? new SecretRedactor();

    public void Write(LogLevel level, string message, Exception? exception = null)
    {
        if (exception is not null)
        {
            var text = exception.ToString();
            var masked = Secrets.Redact(text);
            if (!ReferenceEquals(masked, text))
                exception = new RedactedException(Secrets.Redact(exception.Message), masked);
        }
        _inner.Write(level, Secrets.Redact(message), exception);
    }
}
