using System.Text;

namespace Vestrel.Engine.Content;

/// <summary>
/// A hash of a name that is the same on every run and every machine (32-bit FNV-1a over the
/// name's UTF-8 bytes), unlike <see cref="string.GetHashCode()"/>.
/// </summary>
public static class NameHash
{
    private const uint OffsetBasis = 2166136261;
    private const uint Prime = 16777619;

    public static uint Fnv1a(string? name)
    {
        var hash = OffsetBasis;
        if (string.IsNullOrEmpty(name)) return hash;
        Span<byte> buffer = stackalloc byte[256];
        var bytes = Encoding.UTF8.GetMaxByteCount(name.Length) <= buffer.Length
            ? buffer[..Encoding.UTF8.GetBytes(name, buffer)]
            : Encoding.UTF8.GetBytes(name);
        foreach (var b in bytes)
        {
            hash ^= b;
            hash *= Prime;
        }
        return hash;
    }
}
