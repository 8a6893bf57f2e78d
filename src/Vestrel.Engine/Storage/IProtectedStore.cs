namespace Vestrel.Engine.Storage;

/// <summary>
/// Storage for secrets such as the saved password: kept apart from the plain save data,
/// readable only by the user, and never written to a log.
/// </summary>
public interface IProtectedStore
{
    string? Get(string key);
    void Set(string key, string secret);
    void Delete(string key);
}
