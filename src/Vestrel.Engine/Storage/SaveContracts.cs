using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Vestrel.Engine.Storage;

/// <summary>
/// The save data's contracts: those generated at build time that were added, in the order added,
/// and the reflection-based ones for every other kind.
/// </summary>
internal sealed class SaveContracts : IJsonTypeInfoResolver
{
    private readonly DefaultJsonTypeInfoResolver _reflection = new();
    private IJsonTypeInfoResolver[] _generated = [];

    public void Add(IJsonTypeInfoResolver generated)
    {
        ArgumentNullException.ThrowIfNull(generated);
        lock (_reflection)
        {
            if (!_generated.Contains(generated)) _generated = [.. _generated, generated];
        }
    }

    public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        foreach (var generated in Volatile.Read(ref _generated))
            if (generated.GetTypeInfo(type, options) is { } info) return info;
        return _reflection.GetTypeInfo(type, options);
    }
}
