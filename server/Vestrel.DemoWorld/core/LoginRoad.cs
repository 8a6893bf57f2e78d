using System.Buffers.Binary;
using System.Net;
using System.Security.Cryptography;
using Vestrel.Wire;

namespace Vestrel.DemoWorld.core;

/// <summary>
/// The requests sent before a session exists: the login notice 108, the zone list 107,
/// registration 101, the login check 106 and entry into the game 105, whose reply carries the
/// session token. Passwords are kept only as salted PBKDF2 hashes and never logged. Hashing runs
/// outside the world's lock (only the store is read and written under it), and repeated wrong
/// passwords are slowed by <see cref="LoginThrottle"/>, per account and per peer, the age of their
/// failures on the world's clock; so are repeated wrong operator secrets, and repeated registrations
/// from one peer. The operator's key is entered by the operator's secret alone: while no operator
/// is named, the key a first run of the game names (<see cref="Vestrel.Engine.Settings.OperatorConsoleSettings.DefaultOperatorKey"/>)
/// is entered by nothing, so no password opens a session an operator named later would find.
/// </summary>
internal sealed class LoginRoad(DemoServer world, WorldStore store)
{
    private readonly LoginThrottle _throttle = new(world.Options.LoginTimeMs, () => world.Clock.UtcNow);
    private readonly Func<TimeSpan, Task> _wait = world.Options.LoginWait ?? (wait => Task.Delay(wait));
    private readonly LineThrottle _throttled = new(world.Report);
    private readonly LineThrottle _operatorRefusals = new(world.Report);
    private readonly LineThrottle _unnamedOperatorRefusals = new(world.Report);

    public const int OpenZones = 3;
    public const int DefaultZone = 3;
    /// <summary>
    /// The login notice: what the world keeps (the sect, across restarts of the world and of the
    /// game) and what it does not (the local sect of 山门, whose progress lives in the game until it
    /// closes and whose spends never reach the world).
    /// </summary>
    public const string Notice = "欢迎来到演示世界。你的门派保存在世界里，重启世界或游戏之后一切如故。只有山门例外：它的进度只保留到游戏关闭为止，它的花费也不送到世界。";

    public static IReadOnlySet<byte> Codes { get; } = new HashSet<byte> { 101, 105, 106, 107, 108 };

    /// <summary>
    /// Whether the login road serves the payload: its codes, except the 10- and 11-byte code-101
    /// requests of the local screens (a registration is 13 bytes or more), which carry a session.
    /// </summary>
    public static bool Serves(byte[] p) => Codes.Contains(p[0]) && !(p[0] == 101 && p.Length is 10 or 11);

    /// <summary>Registration replies: 10000 registered, 20025 the number is taken.</summary>
    public const ushort Registered = 10000;
    public const ushort Taken = 20025;

    private const int HashIterations = 10_000;

    /// <summary>
    /// Serves a request of the road; <paramref name="peer"/> is where it came from (null in process).
    /// Null is no reply at all: a login turned away untried or a store that failed, which the
    /// client shows as a failed login or registration (a failure status of these requests it would
    /// show as nothing).
    /// </summary>
    public async Task<byte[]?> ServeAsync(byte[] p, IPAddress? peer) => p[0] switch
    {
        108 when p.Length == 10 => NoticeReply(),
        108 => Refused(p),
        107 when p.Length == 2 => Zones(),
        107 => Refused(p),
        101 => await Register(p, peer),
        106 => await Check(p, peer),
        _ => await Enter(p, peer),
    };

    private byte[] Refused(byte[] p)
    {
        world.Report($"refused (wrong length): {DemoServer.Describe(p)}");
        return [0];
    }

    private static byte[] NoticeReply() => DemoContext.Ok().StringI32(Notice).ToArray();

    private static byte[] Zones() => DemoContext.Ok().I32(OpenZones).I32(DefaultZone).ToArray();

    /// <summary>A registration, after the wait the throttle sets for its peer (none for its first few); null when it is turned away untried.</summary>
    private async Task<byte[]?> Register(byte[] p, IPAddress? peer)
    {
        var b = new byte[2];
        if (!TryRead(p, out var account, out var password) || account <= 0)
        {
            world.Report($"refused (malformed registration): {DemoServer.Describe(p)}");
            return b;
        }
        if (_throttle.AdmitRegistration(peer) is not { } wait)
        {
            _throttled.Note($"refused a registration without trying it: too many registrations from its address ({DemoServer.Describe(p)})");
            return null;
        }
        if (wait > TimeSpan.Zero) await _wait(wait);
        var salt = RandomNumberGenerator.GetBytes(16);
        var hash = Hash(salt, password, HashIterations);
        _throttle.RecordRegistration(peer);
        bool? added = world.InWorld<bool?>(p, () => store.TryAddAccount(account, salt, hash), null);
        if (added is null) return null;
        BinaryPrimitives.WriteUInt16LittleEndian(b, added.Value ? Registered : Taken);
        return b;
    }

    private async Task<byte[]?> Check(byte[] p, IPAddress? peer)
    {
        if (!TryRead(p, out var account, out var password)) return [4];
        return await Verify(p, account, peer, Password(p, account, password)) switch
        {
            Verdict.Right => [1],
            Verdict.Wrong => [4],
            _ => null,
        };
    }

    private async Task<byte[]?> Enter(byte[] p, IPAddress? peer)
    {
        if (!TryRead(p, out var key, out var password)) return [4];
        var op = world.CurrentOperator();
        if (op?.Key == key) return await EnterOperator(p, op, password, peer);
        if (op is null && key == Vestrel.Engine.Settings.OperatorConsoleSettings.DefaultOperatorKey)
        {
            _unnamedOperatorRefusals.Note($"refused a login on the operator's key: no operator is named, and no password enters it ({DemoServer.Describe(p)})");
            return [4];
        }
        long account = key / 1000;
        int zone = (int)(key % 1000);
        switch (await Verify(p, account, peer, Password(p, account, password)))
        {
            case Verdict.Wrong: return [4];
            case Verdict.Refused: return null;
        }
        if (zone < 1 || zone > OpenZones) return [115];
        return world.InWorld(p, () =>
        {
            world.EnterPlayer(key);
            return DemoContext.Ok().I32(world.OpenSession(key)).ToArray();
        }, null);
    }

    /// <summary>
    /// The operator's entry: let in by the operator's secret alone, never by a password of its
    /// account, and slowed as a password is (on the operator's account and the peer); the answer a
    /// wrong password gets otherwise. Its session is marked as opened by that operator's secret.
    /// </summary>
    private async Task<byte[]?> EnterOperator(byte[] p, tools.OperatorCredentials op, byte[] password, IPAddress? peer)
    {
        switch (await Verify(p, op.Key / 1000, peer, () => op.Admits(password)))
        {
            case Verdict.Refused: return null;
            case Verdict.Wrong:
                _operatorRefusals.Note($"refused an operator login: not the operator's secret ({DemoServer.Describe(p)})");
                return [4];
        }
        return world.InWorld(p, () => DemoContext.Ok().I32(world.OpenOperatorSession(op)).ToArray(), null);
    }

    private enum Verdict
    {
        Right,
        Wrong,
        Refused,
    }

    /// <summary>
    /// Whether <paramref name="check"/> lets the attempt on the account in: tried after the wait the
    /// throttle sets (none for an account and peer without recent failures) and counted by it.
    /// Refused when the throttle turns the attempt away or the check could not be tried (null).
    /// </summary>
    private async Task<Verdict> Verify(byte[] p, long account, IPAddress? peer, Func<bool?> check)
    {
        if (_throttle.Admit(account, peer) is not { } wait)
        {
            _throttled.Note($"refused a login attempt without trying it: too many wrong passwords for its account or from its address ({DemoServer.Describe(p)})");
            return Verdict.Refused;
        }
        if (wait > TimeSpan.Zero) await _wait(wait);
        if (check() is not { } right)
        {
            _throttle.Untried(account, peer);
            return Verdict.Refused;
        }
        _throttle.Record(account, peer, right);
        return right ? Verdict.Right : Verdict.Wrong;
    }

    /// <summary>
    /// Whether the password is the account's, the stored hash read under the world's lock and the
    /// password hashed outside it; null when the store fails.
    /// </summary>
    private Func<bool?> Password(byte[] p, long account, byte[] password) => () =>
    {
        var stored = world.InWorld(p, () => store.TryGetAccount(account, out var salt, out var hash) ? (salt, hash) : ([], []), ((byte[] Salt, byte[] Hash)?)null);
        if (stored is not { } s) return null;
        return s.Salt.Length > 0 && CryptographicOperations.FixedTimeEquals(s.Hash, Hash(s.Salt, password, HashIterations));
    };

    private static byte[] Hash(byte[] salt, byte[] password, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA256, 32);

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
