namespace Vestrel.Engine.Logging;

/// <summary>
/// Stands in for an exception whose text held a secret: carries the masked text of the original
/// (type, message, stack and inner exceptions) and shows it as its own.
/// </summary>
public sealed class RedactedException(string message, string text) : Exception(message)
{
    public override string ToString() => text;
}
