using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vestrel.Engine.Storage;

/// <summary>
/// The in-memory body of the save-data store. Each value is kept as its JSON text (UTF-8), made
/// when it is set, so every kind (numbers, strings, lists, records) round-trips the same way in
/// memory and on disk, and a value never changes after it is set.
/// </summary>
public class SaveData : ISaveStore
{
    private static readonly SaveContracts Contracts = new();

    protected static readonly JsonSerializerOptions JsonOptions = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        // NaN and the infinities are kept as "NaN", "Infinity" and "-Infinity"; without this one such
        // float would make every later write of the whole store fail.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = Contracts,
    };

    /// <summary>The options a single value is written with: the store's, on one line (the file indents the store's keys).</summary>
    private static readonly JsonSerializerOptions ValueOptions = new(JsonOptions) { WriteIndented = false };

    private readonly object _gate = new();
    private Dictionary<string, byte[]> _values = new(StringComparer.Ordinal);

    /// <summary>
    /// Adds contracts generated at build time (a <see cref="JsonSerializerContext"/> made with
    /// IncludeFields) for the kinds they cover, so that reading and writing those pays no reflection;
    /// the JSON is the same either way. Other kinds are read and written by reflection, as before.
    /// </summary>
    public static void UseContracts(IJsonTypeInfoResolver generated) => Contracts.Add(generated);

    public bool Has(string key)
    {
        lock (_gate) return _values.ContainsKey(key);
    }

    public int GetInt(string key, int defaultValue = 0)
    {
        if (!TryGetValue(key, out var v)) return defaultValue;
        // The usual value is a plain integer: read it without a JSON reader.
        if (System.Buffers.Text.Utf8Parser.TryParse(v, out int plain, out int used) && used == v.Length) return plain;
        return TryRead(v, out var r) && r.TokenType == JsonTokenType.Number && r.TryGetInt32(out int i) ? i : defaultValue;
    }

    public float GetFloat(string key, float defaultValue = 0f)
    {
        if (!TryRead(key, out var r)) return defaultValue;
        if (r.TokenType == JsonTokenType.Number)
        {
            if (r.TryGetSingle(out float f) && float.IsFinite(f)) return f;
            if (r.TryGetDouble(out double d)) return (float)d;
            return defaultValue;
        }
        if (r.TokenType == JsonTokenType.String)
        {
            switch (r.GetString())
            {
                case "NaN": return float.NaN;
                case "Infinity": return float.PositiveInfinity;
                case "-Infinity": return float.NegativeInfinity;
            }
        }
        return defaultValue;
    }

    public string GetString(string key, string defaultValue = "") =>
        TryRead(key, out var r) && r.TokenType == JsonTokenType.String ? r.GetString()! : defaultValue;

    public T? Get<T>(string key, T? defaultValue = default)
    {
        if (!TryGetValue(key, out var v)) return defaultValue;
        try
        {
            return JsonSerializer.Deserialize<T>(v, JsonOptions) ?? defaultValue;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or NotSupportedException)
        {
            return defaultValue;
        }
    }

    public void SetInt(string key, int value)
    {
        Span<byte> digits = stackalloc byte[11];
        value.TryFormat(digits, out int length, default, CultureInfo.InvariantCulture);
        Put(key, digits[..length].ToArray());
    }

    public void SetFloat(string key, float value) => Put(key, JsonSerializer.SerializeToUtf8Bytes(value, ValueOptions));
    public void SetString(string key, string value) => Put(key, JsonSerializer.SerializeToUtf8Bytes(value, ValueOptions));
    public void Set<T>(string key, T value) => Put(key, JsonSerializer.SerializeToUtf8Bytes(value, ValueOptions));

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
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, Encoder = JsonOptions.Encoder }))
        {
            writer.WriteStartObject();
            lock (_gate)
            {
                foreach (var (k, v) in _values)
                {
                    writer.WritePropertyName(k);
                    writer.WriteRawValue(v, skipInputValidation: true);
                }
            }
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>Replaces every value with those of a JSON object; throws <see cref="JsonException"/> when it is not one.</summary>
    protected void LoadJson(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("The save data is not a JSON object.");
        var values = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        // Each value written again on one line as the store writes its values (no reflection needed for that).
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = ValueOptions.Encoder });
        foreach (var property in document.RootElement.EnumerateObject())
        {
            buffer.ResetWrittenCount();
            writer.Reset();
            property.Value.WriteTo(writer);
            writer.Flush();
            values[property.Name] = buffer.WrittenSpan.ToArray();
        }
        lock (_gate) _values = values;
    }

    private bool TryGetValue(string key, out byte[] value)
    {
        lock (_gate) return _values.TryGetValue(key, out value!);
    }

    /// <summary>A reader on the value's first token.</summary>
    private bool TryRead(string key, out Utf8JsonReader reader)
    {
        reader = default;
        return TryGetValue(key, out var v) && TryRead(v, out reader);
    }

    private static bool TryRead(byte[] value, out Utf8JsonReader reader)
    {
        reader = new Utf8JsonReader(value);
        return reader.Read();
    }

    private void Put(string key, byte[] value)
    {
        lock (_gate) _values[key] = value;
    }
}
