using Vestrel.Engine.Logging;

namespace Vestrel.Engine.Storage;

/// <summary>
/// Protected storage held in memory only; for tests. Like the file store, it registers every
/// secret it is given with the log's <see cref="SecretRedactor"/> when one is passed.
/// </summary>
public sealed class MemoryProtectedStore(SecretRedactor? redactor = null) : IProtectedStore
{
    private readonly Dictionary<string, string> _secrets = new(StringComparer.Ordinal);

    public string? Get(string key) => _secrets.TryGetValue(key, out var s) ? s : null;

    public void Set(string key, string secret)
    {
        redactor?.Register(secret);
        _secrets[key] = secret;
    }

    public void Delete(string key) => _secrets.Remove(key);
}
