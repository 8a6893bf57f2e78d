namespace Vestrel.Engine.Storage;

/// <summary>Protected storage held in memory only; for tests.</summary>
public sealed class MemoryProtectedStore : IProtectedStore
{
    private readonly Dictionary<string, string> _secrets = new(StringComparer.Ordinal);

    public string? Get(string key) => _secrets.TryGetValue(key, out var s) ? s : null;
    public void Set(string key, string secret) => _secrets[key] = secret;
    public void Delete(string key) => _secrets.Remove(key);
}
