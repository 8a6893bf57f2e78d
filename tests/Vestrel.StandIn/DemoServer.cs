using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Vestrel.StandIn;

/// <summary>
/// The stand-in's demo mode: zones, registration, login check and entry into the game for accounts
/// registered while it runs, then every request of the post-login load for a fresh account and
/// the main page's news (none).
/// Unknown requests keep the failure status. Passwords are held in memory only, as a salted hash,
/// and never printed.
/// </summary>
public sealed class DemoServer : IDisposable
{
    public const int OpenZones = 3;
    public const int DefaultZone = 3;

    private readonly object _gate = new();
    private readonly Dictionary<long, (byte[] Salt, byte[] Hash)> _accounts = [];

    public DemoServer(int port = 0, int textPort = 0)
    {
        Server = new StandInServer(port, textPort);
        Server.On(107, null, 2, _ => Reply(Zones()));
        Server.On(101, null, null, r => Reply(Register(r.Payload)));
        Server.On(106, null, null, r => Reply(Check(r.Payload)));
        Server.On(105, null, null, r => Reply(Enter(r.Payload)));
        Server.On(227, null, null, _ => Reply(DemoAccount.Resources(DemoAccount.SectName, DateTime.Now.Ticks / TimeSpan.TicksPerSecond)));
        foreach (var (code, sub, reply) in DemoAccount.LoadReplies) Server.On(code, sub, null, reply);
        Server.On(249, null, 10, DemoAccount.Empty(4));
    }

    public StandInServer Server { get; }

    public void Dispose() => Server.Dispose();

    private static StandInReply Reply(byte[] plain) => StandInReply.Gzip(plain);

    private static byte[] Zones()
    {
        var b = new byte[9];
        b[0] = 1;
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(1), OpenZones);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(5), DefaultZone);
        return b;
    }

    private byte[] Register(byte[] p)
    {
        var b = new byte[2];
        if (!TryRead(p, out var account, out var password) || account <= 0)
        {
            return b;
        }
        lock (_gate)
        {
            ushort status = 20025;
            if (!_accounts.ContainsKey(account))
            {
                var salt = RandomNumberGenerator.GetBytes(16);
                _accounts[account] = (salt, Hash(salt, password));
                status = 10000;
            }
            BinaryPrimitives.WriteUInt16LittleEndian(b, status);
        }
        return b;
    }

    private byte[] Check(byte[] p) =>
        [TryRead(p, out var account, out var password) && Matches(account, password) ? (byte)1 : (byte)4];

    private byte[] Enter(byte[] p)
    {
        if (!TryRead(p, out var key, out var password)) return [4];
        long account = key / 1000;
        int zone = (int)(key % 1000);
        if (!Matches(account, password)) return [4];
        if (zone < 1 || zone > OpenZones) return [115];
        var token = RandomNumberGenerator.GetInt32(1, int.MaxValue);
        Server.SessionToken = token;
        var b = new byte[5];
        b[0] = 1;
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(1), token);
        return b;
    }

    private bool Matches(long account, byte[] password)
    {
        lock (_gate)
        {
            return _accounts.TryGetValue(account, out var saved)
                && CryptographicOperations.FixedTimeEquals(saved.Hash, Hash(saved.Salt, password));
        }
    }

    private static byte[] Hash(byte[] salt, byte[] password) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, 10000, HashAlgorithmName.SHA256, 32);

    /// <summary>[code][int64][int32 n][n bytes of UTF-8]; false for any other shape.</summary>
    private static bool TryRead(byte[] p, out long number, out byte[] password)
    {
        number = 0;
        password = [];
        if (p.Length < 13) return false;
        number = BinaryPrimitives.ReadInt64LittleEndian(p.AsSpan(1));
        int n = BinaryPrimitives.ReadInt32LittleEndian(p.AsSpan(9));
        if (n < 0 || n != p.Length - 13) return false;
        password = p[13..];
        return true;
    }
}
