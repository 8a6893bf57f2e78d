using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Vestrel.Engine.Storage;

/// <summary>
/// The in-memory body of the save-data store. Values live as JSON nodes so every kind (numbers,
/// strings, lists, records) round-trips the same way in memory and on disk.
/// </summary>
public class SaveData : ISaveStore
{
    protected static readonly JsonSerializerOptions JsonOptions = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        // NaN and the infinities are kept as "NaN", "Infinity" and "-Infinity"; without this one such
        // float would make every later write of the whole store fail.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly object _gate = new();
    private Dictionary<string, JsonNode?> _values = new(StringComparer.Ordinal);

    public bool Has(string key)
    {
        lock (_gate) return _values.ContainsKey(key);
    }

    public int GetInt(string key, int defaultValue = 0) =>
        TryGetValue(key, out var v) && v is JsonValue jv && jv.TryGetValue(out int i) ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f)
    {
        if (!TryGetValue(key, out var v) || v is not JsonValue jv) return defaultValue;
        if (jv.TryGetValue(out float f)) return f;
        if (jv.TryGetValue(out double d)) return (float)d;
        if (jv.TryGetValue(out string? named))
        {
            switch (named)
            {
                case "NaN": return float.NaN;
                case "Infinity": return float.PositiveInfinity;
                case "-Infinity": return float.NegativeInfinity;
            }
        }
        return defaultValue;
    }

    public string GetString(string key, string defaultValue = "") =>
        TryGetValue(key, out var v) && v is JsonValue jv && jv.TryGetValue(out string? s) ? s : defaultValue;

    public T? Get<T>(string key, T? defaultValue = default)
    {
        if (!TryGetValue(key, out var v) || v is null) return defaultValue;
        try
        {
            return v.Deserialize<T>(JsonOptions) ?? defaultValue;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or NotSupportedException)
        {
            return defaultValue;
        }
    }

    public void SetInt(string key, int value) => Put(key, JsonValue.Create(value));
    public void SetFloat(string key, float value) => Put(key, JsonValue.Create(value));
    public void SetString(string key, string value) => Put(key, JsonValue.Create(value));
    public void Set<T>(string key, T value) => Put(key, JsonSerializer.SerializeToNode(value, JsonOptions));

    public void Delete(string key)
    {
        lock (_gate) _values.Remove(key);
    }

    public virtual void Save()
    {
    }

    /// <summary>The whole store as one JSON object.</summary>
    protected string ToJson()
    {
        var obj = new JsonObject();
        lock (_gate)
        {
            foreach (var (k, v) in _values) obj[k] = v?.DeepClone();
        }
        return obj.ToJsonString(JsonOptions);
    }

    /// <summary>Replaces every value with those of a JSON object; throws <see cref="JsonException"/> when it is not one.</summary>
    protected void LoadJson(string json)
    {
        var node = JsonNode.Parse(json) as JsonObject ?? throw new JsonException("The save data is not a JSON object.");
        var values = new Dictionary<string, JsonNode?>(StringComparer.Ordinal);
        foreach (var (k, v) in node) values[k] = v?.DeepClone();
        lock (_gate) _values = values;
    }

    private bool TryGetValue(string key, out JsonNode? value)
    {
        lock (_gate) return _values.TryGetValue(key, out value);
    }

    private void Put(string key, JsonNode? value)
    {
        lock (_gate) _values[key] = value;
    }
}
