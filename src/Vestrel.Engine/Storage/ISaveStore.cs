namespace Vestrel.Engine.Storage;

/// <summary>
/// The save-data store: values of a few kinds under string keys. A getter returns its default
/// when the key is missing or holds a value of another kind.
/// </summary>
public interface ISaveStore
{
    bool Has(string key);
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    string GetString(string key, string defaultValue = "");

    /// <summary>A list or record stored as JSON; <paramref name="defaultValue"/> when missing or unreadable.</summary>
    T? Get<T>(string key, T? defaultValue = default);

    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    void Set<T>(string key, T value);
    void Delete(string key);

    /// <summary>Writes pending changes to wherever the store lives.</summary>
    void Save();
}
