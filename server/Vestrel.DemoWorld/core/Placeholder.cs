namespace Vestrel.DemoWorld.core;

/// <summary>Replies that say "success, nothing here": a status 1 and zero counts.</summary>
internal static class Placeholder
{
    /// <summary>Status 1 and <paramref name="zeros"/> zero bytes: empty counts, next index 0.</summary>
    public static byte[] Empty(int zeros)
    {
        var b = new byte[1 + zeros];
        b[0] = 1;
        return b;
    }
}
