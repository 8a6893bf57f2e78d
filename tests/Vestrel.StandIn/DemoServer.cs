using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Vestrel.StandIn;

/// <summary>
/// The stand-in's demo mode: the login notice, zones, registration, login check and entry into the
/// game for accounts registered while it runs; then a new account's first-run road (its face, the
/// sect name, the first disciple and the tutorial progress, kept per account), every request of
/// the post-login load for a fresh account, the main page's news, today's activities and broadcasts (none).
/// Unknown requests keep the failure status. Passwords are held in memory only, as a salted hash,
/// and never printed.
/// </summary>
public sealed class DemoServer : IDisposable
{
    public const int OpenZones = 3;
    public const int DefaultZone = 3;
    public const string Notice = "欢迎来到演示服务器。此处的账号只存在于本次运行之中。";

    /// <summary>The three first disciples a new sect chooses from, by choice 1 to 3.</summary>
    public static IReadOnlyList<short> FirstDisciples { get; } = [3001, 3003, 3004];

    private readonly object _gate = new();
    private readonly Dictionary<long, (byte[] Salt, byte[] Hash)> _accounts = [];
    private readonly Dictionary<long, DemoPlayer> _players = [];
    private readonly string _presetSectName;

    /// <param name="presetSectName">
    /// The sect name new accounts start with; empty (the default) sends them down the first-run
    /// road of story, face and naming.
    /// </param>
    public DemoServer(int port = 0, int textPort = 0, string presetSectName = "")
    {
        _presetSectName = presetSectName;
        Server = new StandInServer(port, textPort);
        Server.TokenFreeCodes.Add(108);
        Server.On(108, null, 10, _ => Reply(NoticeReply()));
        Server.On(107, null, 2, _ => Reply(Zones()));
        Server.On(101, null, null, r => Reply(Register(r.Payload)));
        Server.On(106, null, null, r => Reply(Check(r.Payload)));
        Server.On(105, null, null, r => Reply(Enter(r.Payload)));
        Server.On(227, null, null, r => Reply(Resources(r)));
        foreach (var (code, sub, reply) in DemoAccount.LoadReplies) Server.On(code, sub, null, reply);
        Server.On(249, null, 10, DemoAccount.Empty(4));
        Server.On(255, 32, 11, DemoAccount.Empty(7));
        Server.On(172, null, 11, DemoAccount.Empty(1));
        Server.On(239, null, null, r => Reply(Name(r)));
        Server.On(255, 100, 19, r => Reply(Face(r)));
        Server.On(255, 57, 12, r => Reply(Tutorial(r)));
        Server.On(255, 51, 12, r => Reply(FirstDisciple(r)));
    }

    public StandInServer Server { get; }

    public void Dispose() => Server.Dispose();

    private static StandInReply Reply(byte[] plain) => StandInReply.Gzip(plain);

    /// <summary>The sect name the player of <paramref name="playerKey"/> has now; null for a key no account entered with.</summary>
    public string? SectNameOf(long playerKey)
    {
        lock (_gate) return _players.TryGetValue(playerKey, out var p) ? p.SectName : null;
    }

    private static byte[] NoticeReply()
    {
        var text = System.Text.Encoding.UTF8.GetBytes(Notice);
        var b = new byte[5 + text.Length];
        b[0] = 1;
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(1), text.Length);
        text.CopyTo(b, 5);
        return b;
    }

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
        lock (_gate)
        {
            if (!_players.ContainsKey(key)) _players[key] = new DemoPlayer { SectName = _presetSectName };
        }
        var token = RandomNumberGenerator.GetInt32(1, int.MaxValue);
        Server.SessionToken = token;
        var b = new byte[5];
        b[0] = 1;
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(1), token);
        return b;
    }

    /// <summary>Record 227 for the player of the request; a key that never entered gets the named demo sect.</summary>
    private byte[] Resources(StandInRequest r)
    {
        long now = DateTime.Now.Ticks / TimeSpan.TicksPerSecond;
        lock (_gate)
        {
            return _players.TryGetValue(r.PlayerKey ?? 0, out var p)
                ? DemoAccount.Resources(p.SectName, now, p.Tutorial, p.Face)
                : DemoAccount.Resources(DemoAccount.SectName, now);
        }
    }

    /// <summary>239: [key][gender][refusals][n][name][0]; 1 named, 101 taken by another sect, 0 otherwise.</summary>
    private byte[] Name(StandInRequest r)
    {
        var p = r.Payload;
        if (p.Length < 13 || p[11] == 0 || p.Length != 13 + p[11]) return [0];
        string name;
        try
        {
            name = new System.Text.UTF8Encoding(false, true).GetString(p, 12, p[11]);
        }
        catch (System.Text.DecoderFallbackException)
        {
            return [0];
        }
        lock (_gate)
        {
            if (!_players.TryGetValue(r.PlayerKey ?? 0, out var player)) return [0];
            if (_players.Any(e => e.Key != r.PlayerKey && e.Value.SectName == name)) return [101];
            player.SectName = name;
            player.StoryGender = p[9];
            player.StoryRefusals = p[10];
            return [1];
        }
    }

    /// <summary>255/100: the eight face bytes at offsets 10-17; always status 1 for a known player.</summary>
    private byte[] Face(StandInRequest r)
    {
        lock (_gate)
        {
            if (!_players.TryGetValue(r.PlayerKey ?? 0, out var player)) return [0];
            player.Face = r.Payload[10..18];
            return [1];
        }
    }

    /// <summary>255/57: the tutorial progress at offset 10.</summary>
    private byte[] Tutorial(StandInRequest r)
    {
        lock (_gate)
        {
            if (!_players.TryGetValue(r.PlayerKey ?? 0, out var player)) return [0];
            player.Tutorial = r.Payload[10];
            return [1];
        }
    }

    /// <summary>255/51: choice 1 to 3 at offset 10, once per named sect; the reply grants the disciple as one reward row.</summary>
    private byte[] FirstDisciple(StandInRequest r)
    {
        int choice = r.Payload[10];
        lock (_gate)
        {
            if (!_players.TryGetValue(r.PlayerKey ?? 0, out var player) || player.SectName.Length == 0
                || player.FirstDisciple != 0 || choice < 1 || choice > FirstDisciples.Count) return [0];
            player.FirstDisciple = FirstDisciples[choice - 1];
        }
        var b = new byte[8];
        b[0] = 1;
        b[1] = 21;
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(2), FirstDisciples[choice - 1]);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(4), 1);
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
