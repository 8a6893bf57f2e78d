namespace Vestrel.Engine.Logging;

/// <summary>
/// The secrets of the running game (the password, the session token, the player key) and the one
/// rule that masks them: every occurrence becomes <see cref="Mask"/>. Safe to use from any thread.
/// </summary>
public sealed class SecretRedactor
{
    public const string Mask = "***";

    private readonly object _gate = new();
    private string[] _secrets = [];

    public void Register(string? secret)
    {
        if (string.IsNullOrEmpty(secret)) return;
        lock (_gate)
        {
            if (Array.IndexOf(_secrets, secret) >= 0) return;
            // Longest first, so a secret that contains a shorter one is masked whole.
            _secrets = [.. _secrets.Append(secret).OrderByDescending(s => s.Length)];
        }
    }

    public void Unregister(string? secret)
    {
        if (string.IsNullOrEmpty(secret)) return;
        lock (_gate) _secrets = [.. _secrets.Where(s => s != secret)];
    }

    public string Redact(string text)
    {
        foreach (var secret in Volatile.Read(ref _secrets))
        {
            if (text.Contains(secret, StringComparison.Ordinal))
                text = text.Replace(secret, Mask, StringComparison.Ordinal);
        }
        return text;
    }
}
