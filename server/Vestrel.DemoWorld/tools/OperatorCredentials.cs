using System.Security.Cryptography;
using System.Text;

namespace Vestrel.DemoWorld.tools;

/// <summary>
/// Who the world's operator is: the player key the operator console logs in under and the secret it
/// logs in with (a login of that key is let in by the secret alone, never by an account password).
/// Only the secret's hash is kept, and it is never logged.
/// </summary>
public sealed class OperatorCredentials
{
    /// <summary>The shortest secret taken: a first run of the game writes one of 43 characters.</summary>
    public const int MinSecretLength = 16;

    private readonly byte[] _secretHash;

    /// <param name="key">The operator's player key (account and zone 1 to 3).</param>
    /// <param name="secret">At least <see cref="MinSecretLength"/> characters.</param>
    public OperatorCredentials(long key, string secret)
    {
        ArgumentNullException.ThrowIfNull(secret);
        if (Problem(key, secret) is { } problem) throw new ArgumentException(problem);
        Key = key;
        _secretHash = SHA256.HashData(Encoding.UTF8.GetBytes(secret));
    }

    public long Key { get; }

    /// <summary>Whether the password is the secret, compared in constant time (of two hashes, so its length tells nothing either).</summary>
    public bool Admits(ReadOnlySpan<byte> password) => CryptographicOperations.FixedTimeEquals(SHA256.HashData(password), _secretHash);

    /// <summary>
    /// What a session this operator's secret opened is marked with in a store keyed with
    /// <paramref name="sessionKey"/>: HMAC-SHA256 of the key and the secret's hash, so a session
    /// opened under another key or secret (or by a password, unmarked) carries no operator power.
    /// </summary>
    public byte[] SessionMark(byte[] sessionKey)
    {
        var bytes = new byte[8 + _secretHash.Length];
        System.Buffers.Binary.BinaryPrimitives.WriteInt64LittleEndian(bytes, Key);
        _secretHash.CopyTo(bytes, 8);
        return HMACSHA256.HashData(sessionKey, bytes);
    }

    /// <summary>Whether two answers name the same operator (the same key and secret); two nulls do.</summary>
    public static bool Same(OperatorCredentials? a, OperatorCredentials? b) =>
        a is null || b is null ? a is null && b is null : a.Key == b.Key && CryptographicOperations.FixedTimeEquals(a._secretHash, b._secretHash);

    /// <summary>What keeps the key and secret from naming an operator; null when they do.</summary>
    public static string? Problem(long key, string secret) =>
        key <= 0 || key % 1000 is < 1 or > core.LoginRoad.OpenZones ? "OperatorConsole.OperatorKey is no player key of an open zone"
        : secret.Length < MinSecretLength ? $"OperatorConsole.OperatorSecret is shorter than {MinSecretLength} characters"
        : null;
}
