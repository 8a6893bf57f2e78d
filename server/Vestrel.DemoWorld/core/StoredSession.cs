using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Vestrel.DemoWorld.core;

/// <summary>
/// A session as the store keeps it: the player key, the keyed hash of its token (never the token),
/// when it was last used (UTC ticks), and, for a session the operator's secret opened, the mark of
/// that operator (<see cref="tools.OperatorCredentials.SessionMark"/>); null for one a password opened.
/// </summary>
public sealed record StoredSession(long PlayerKey, byte[] TokenHash, long LastUsedTicks, byte[]? OperatorMark = null)
{
    /// <summary>
    /// The hash a session's token is kept as: HMAC-SHA256 under the store's session key
    /// (<see cref="WorldStore.SessionKey"/>, never in the database) of the player key and the token,
    /// little-endian. Without the key a stored row gives no way to try tokens.
    /// </summary>
    public static byte[] HashOf(byte[] key, long playerKey, int token)
    {
        Span<byte> bytes = stackalloc byte[12];
        BinaryPrimitives.WriteInt64LittleEndian(bytes, playerKey);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[8..], token);
        return HMACSHA256.HashData(key, bytes);
    }
}
