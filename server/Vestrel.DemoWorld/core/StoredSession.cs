using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Vestrel.DemoWorld.core;

/// <summary>
/// A session as the store keeps it: the player key, the hash of its token (never the token) and when
/// it was last used (UTC ticks).
/// </summary>
public sealed record StoredSession(long PlayerKey, byte[] TokenHash, long LastUsedTicks)
{
    /// <summary>The hash a session's token is kept as: SHA-256 of the player key and the token, little-endian.</summary>
    public static byte[] HashOf(long playerKey, int token)
    {
        Span<byte> bytes = stackalloc byte[12];
        BinaryPrimitives.WriteInt64LittleEndian(bytes, playerKey);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[8..], token);
        return SHA256.HashData(bytes);
    }
}
