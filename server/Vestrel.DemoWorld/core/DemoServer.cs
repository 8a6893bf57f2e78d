using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Text.Json;
using Vestrel.Game.core;
using Vestrel.Wire;

namespace Vestrel.DemoWorld.core;

/// <summary>
/// The demo world: a stand-in game server that plays the account. It keeps one state per player in
/// its <see cref="WorldStore"/>, serves the login road itself and every other request through the
/// route of its <see cref="HandlerTable"/>, one request at a time.
/// </summary>
/// <remarks>
/// Checks, as a careful server would: a well-formed frame with the client's version tag, the session
/// token issued to the request's player at entry, a known route for the code, sub-code and length.
/// Anything else gets the failure status and one log line naming the code, sub-code and length
/// (never the player key, token or password). An action is one transaction: its changes are stored
/// when it answers with status 1 and dropped otherwise, so a failed action changes nothing. When the
/// store itself fails (a write that does not commit, a stored state that does not read), the cached
/// states go, so memory is the store again, and the request gets the failure status and a line
/// saying why. Sessions (<see cref="SessionBook"/>) are stored too and outlive a restart of the
/// world. Operator requests are served only in a session the operator's secret opened, and the
/// sessions the operator named now did not open so end when the world starts and whenever what the
/// operator's settings name changes. Refusals of a request's session are logged one line a second
/// per reason, with the count of the others. The login road hashes passwords outside the world's lock and slows repeated wrong
/// passwords (<see cref="LoginThrottle"/>).
/// </remarks>
public sealed class DemoServer : IDisposable
{
    /// <summary>
    /// The central status of a request whose session a later login of its account ended: the
    /// client's transport answers it with the notice that another device has logged in.
    /// </summary>
    public const byte AnotherDeviceStatus = (byte)'3';

    /// <summary>The most a reply may take on the wire: the client reads one receive of this size.</summary>
    public const int MaxReplyBytes = 服务器请求C.BUFFER_SISE;

    internal static readonly JsonSerializerOptions Json = new() { WriteIndented = false };

    private static readonly object TablesGate = new();
    private static bool _warm;

    private readonly object _gate = new();
    private readonly WorldStore _store;
    private readonly WireListener? _listener;
    private readonly Dictionary<long, PlayerState> _players = [];
    private readonly SessionBook _sessions;
    private readonly ConcurrentQueue<string> _problems = new();
    private const int KeptProblems = 10_000;
    private readonly RecentRequests _requests = new();
    private readonly LoginRoad _login;
    private readonly DroppingLog _log;
    private readonly ConcurrentDictionary<string, LineThrottle> _refusalLines = new();

    /// <summary>The operator the options named when they were last asked.</summary>
    private tools.OperatorCredentials? _operator;

    public DemoServer(DemoServerOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        Options = options;
        Clock = options.Clock ?? new SystemWorldClock();
        Log = options.Log;
        _log = new DroppingLog(line => Log?.Invoke(line));
        EnsureTables();
        // The ports are taken before the store is opened, so a busy port leaves no new database behind.
        if (options.Listen)
        {
            _listener = new WireListener(options.Port, options.TextPort, ServeFrameAsync, ServeText, Report, accept: false);
            if (options.MaxConnections > 0) _listener.MaxConnections = options.MaxConnections;
            if (options.RequestDeadline is { } deadline) _listener.RequestDeadline = deadline;
        }
        try
        {
            _store = options.DatabasePath is { } path ? WorldStore.OpenFile(path) : WorldStore.InMemory();
            _sessions = new SessionBook(_store, options.SessionTime ?? TimeProvider.System, Report);
            _operator = options.Operator?.Invoke();
            EndOutsideOperator(_operator);
            _login = new LoginRoad(this, _store);
            Subsystems.Register(Handlers);
        }
        catch
        {
            _store?.Dispose();
            _listener?.Dispose();
            throw;
        }
        _listener?.Accept();
    }

    public DemoServerOptions Options { get; }

    public WorldClock Clock { get; }

    public HandlerTable Handlers { get; } = new();

    public Action<string>? Log { get; set; }

    public string Host => WireListener.Loopback;
    public int Port => _listener?.Port ?? 0;
    public int TextPort => _listener?.TextPort ?? 0;

    /// <summary>How long a connection was open since the last reset: the span a client waited on the world.</summary>
    public TimeSpan BusyTime => _listener?.BusyTime ?? TimeSpan.Zero;

    public void ResetBusyTime() => _listener?.ResetBusyTime();

    /// <summary>The last requests received, decoded, in order of arrival (bounded in number and bytes, <see cref="RecentRequests"/>).</summary>
    public IReadOnlyList<WireRequest> Requests => _requests.ToArray();

    /// <summary>The bytes the list of recent requests holds.</summary>
    public long RequestBytes => _requests.Bytes;

    /// <summary>The cap on open connections; 0 when the world does not listen.</summary>
    public int MaxConnections => _listener?.MaxConnections ?? 0;

    /// <summary>How many of them one peer address may hold (<see cref="WireListener.MaxConnectionsPerPeer"/>); 0 when the world does not listen.</summary>
    public int MaxConnectionsPerPeer => _listener?.MaxConnectionsPerPeer ?? 0;

    /// <summary>Connections open now.</summary>
    public int OpenConnections => _listener?.OpenConnections ?? 0;

    /// <summary>The token of the session opened last; 0 before any.</summary>
    public int LastSessionToken { get; private set; }

    /// <summary>The sect name the player of <paramref name="playerKey"/> has now; null for a key that never entered.</summary>
    public string? SectNameOf(long playerKey) => Snapshot(playerKey)?.Ledger.SectName;

    /// <summary>Every log line about a request the world refused or could not serve, in order (the last ten thousand).</summary>
    public IReadOnlyList<string> Problems => _problems.ToArray();

    /// <summary>Once the world is disposed, where its database is when its file was moved or deleted while it ran (<see cref="WorldStore.ClosedElsewhere"/>).</summary>
    public string? DatabaseMoved => _store.ClosedElsewhere;

    public void Dispose()
    {
        _listener?.Dispose();
        lock (_gate) _store.Dispose();
    }

    /// <summary>Serves one decoded frame and gives the plain (not yet compressed) reply; empty when the connection is closed without one.</summary>
    public byte[] Serve(byte[] payload, string versionTag, int token) =>
        OnLoginRoad(payload, versionTag)
            ? _login.ServeAsync(payload, peer: null).GetAwaiter().GetResult() ?? []
            : InWorld(payload, () => ServeLocked(payload, versionTag, token), [0]);

    /// <summary>
    /// Runs <paramref name="serve"/> under the world's lock. When the store fails under it (a write
    /// that does not commit, a stored state that does not read), the cached states are dropped so
    /// that memory is what the store holds, the failure is logged, and <paramref name="onFault"/> is
    /// the answer.
    /// </summary>
    internal T InWorld<T>(byte[] payload, Func<T> serve, T onFault) => InWorld(Describe(payload), serve, onFault);

    /// <inheritdoc cref="InWorld{T}(byte[], Func{T}, T)"/>
    internal T InWorld<T>(string what, Func<T> serve, T onFault)
    {
        lock (_gate)
        {
            try
            {
                return serve();
            }
            catch (Exception e) when (e is Microsoft.Data.Sqlite.SqliteException or JsonException or InvalidDataException or NotSupportedException)
            {
                _players.Clear();
                Report($"could not serve {what}: {StoreFault(e)}; nothing of it was kept");
                return onFault;
            }
        }
    }

    private static string StoreFault(Exception e) => e switch
    {
        Microsoft.Data.Sqlite.SqliteException => "the database did not take it (" + e.Message + ")",
        JsonException or NotSupportedException => "a stored player state does not read (" + e.Message + ")",
        _ => e.Message,
    };

    private static bool OnLoginRoad(byte[] payload, string versionTag) =>
        versionTag == 服务器请求C.版本号 && payload.Length > 0 && LoginRoad.Serves(payload);

    /// <summary>The player's state as stored now (a fresh copy); null for a key that never entered.</summary>
    public PlayerState? Snapshot(long playerKey)
    {
        lock (_gate)
        {
            var json = _store.LoadPlayer(playerKey);
            return json is null ? null : JsonSerializer.Deserialize<PlayerState>(json, Json);
        }
    }

    /// <summary>
    /// The state of another player for a handler to read or change (mark a change with
    /// <see cref="DemoContext.Touch"/>); null for a key that never entered. Call only from a handler.
    /// </summary>
    public PlayerState? PlayerOrNull(long playerKey) => Load(playerKey);

    /// <summary>Every player key with a state.</summary>
    public IReadOnlyList<long> PlayerKeys() => _store.PlayerKeys();

    /// <summary>
    /// A change made outside a request's route as one transaction: stored when it completes,
    /// dropped when it throws. Call only while serving, under the world's lock.
    /// </summary>
    internal void Store(PlayerState player, Action<PlayerState> change)
    {
        try
        {
            change(player);
        }
        catch
        {
            Forget(player, []);
            throw;
        }
        Save(player, []);
    }

    /// <summary>Keeps the line among <see cref="Problems"/> and logs it; a log that cannot take it drops it (<see cref="DroppingLog"/>), so serving goes on.</summary>
    internal void Report(string line)
    {
        _problems.Enqueue(line);
        while (_problems.Count > KeptProblems) _problems.TryDequeue(out _);
        _log.Write(line);
    }

    /// <summary>Opens the player's session, ending the account's others; under the world's lock.</summary>
    internal int OpenSession(long playerKey, byte[]? operatorMark = null)
    {
        int token = _sessions.Open(playerKey, operatorMark);
        LastSessionToken = token;
        return token;
    }

    /// <summary>The state of a player who enters for the first time: seeded from the account number.</summary>
    internal PlayerState EnterPlayer(long playerKey)
    {
        var player = Load(playerKey);
        if (player is not null) return player;
        player = new PlayerState { PlayerKey = playerKey };
        player.Ledger.SectName = Options.PresetSectName;
        Subsystems.Seed(player, new Random(DemoContext.SeedOf(playerKey / 1000, 0)), Clock);
        player.Day = Clock.Today.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture);
        _players[playerKey] = player;
        Save(player, []);
        return player;
    }

    private async ValueTask<WireReply?> ServeFrameAsync(WireRequest request)
    {
        _requests.Add(request);
        if (request.Problem is not null)
        {
            Report($"refused a malformed frame ({request.Problem}), {request.Frame.Length} frame bytes");
            return WireReply.Status(0);
        }
        var plain = OnLoginRoad(request.Payload, request.VersionTag)
            ? await _login.ServeAsync(request.Payload, request.Peer)
            : Serve(request.Payload, request.VersionTag, request.Token);
        if (plain is not { Length: > 0 }) return WireReply.CloseWithoutData;
        // The operator console reads its family's replies as they come, not decompressed.
        var reply = tools.OperatorRequests.IsOperatorRequest(request.Payload) ? WireReply.Raw(plain) : WireReply.Gzip(plain);
        if (reply.Bytes.Length > MaxReplyBytes)
            Report($"reply too long for the client: {Describe(request.Payload)}, {reply.Bytes.Length} bytes compressed");
        return reply;
    }

    private WireReply ServeText(WireTextRequest request)
    {
        if (request.Problem is not null)
        {
            Report($"refused a text request ({request.Problem})");
            return WireReply.Text("0");
        }
        return WireReply.Text(TextRequests.Serve(this, request.Text));
    }

    private byte[] ServeLocked(byte[] payload, string versionTag, int token)
    {
        if (versionTag != 服务器请求C.版本号) return Refuse("wrong version tag", payload);
        if (payload.Length == 0) return Refuse("empty payload", payload);
        byte code = payload[0];
        bool operatorRequest = tools.OperatorRequests.IsOperatorRequest(payload);
        long? operatorKey = operatorRequest ? OperatorSessionKey(token) : null;
        if (operatorRequest && operatorKey is null) return RefuseGrouped("an operator request outside the operator's session", payload);
        if (operatorKey is { } ofOperator) _sessions.Use(ofOperator);
        if (payload.Length < 9 && !operatorRequest) return Refuse("payload shorter than its header", payload);

        long key = payload.Length >= 9 ? BinaryPrimitives.ReadInt64LittleEndian(payload.AsSpan(1)) : operatorKey!.Value;
        if (!operatorRequest && _sessions.Check(key, token) is { } noSession)
            return RefuseGrouped(noSession, payload, noSession == SessionBook.Superseded ? AnotherDeviceStatus : (byte)0);
        if (code == 255 && payload.Length < 10) return Refuse("no sub-code", payload);
        byte? sub = code == 255 ? payload[9] : null;
        var route = Handlers.Find(code, sub, payload.Length);
        if (route is null) return Refuse("unserved request", payload);

        var player = Load(key);
        if (player is null) return Refuse("unknown player", payload);
        _sessions.Use(key);
        if (RollDay(player)) Save(player, []);

        var context = new DemoContext(this, player, payload);
        byte[] reply;
        try
        {
            reply = route.Handler(context);
        }
        catch (Exception e)
        {
            Forget(player, context.Touched);
            Report($"handler failed: {Describe(payload)}: {e.GetType().Name}: {e.Message}");
            return [0];
        }
        if (reply.Length == 0)
        {
            Forget(player, context.Touched);
            Report($"handler gave no reply: {Describe(payload)}");
            return [0];
        }
        if (!route.IsAction) return reply;
        if (reply[0] == 1)
        {
            player.Actions++;
            Save(player, context.Touched);
        }
        else
        {
            Forget(player, context.Touched);
        }
        return reply;
    }

    /// <summary>
    /// The operator the options name now; null while they name none. When that is not whom they
    /// named when last asked (another key or secret, or none, or one again), the sessions the
    /// operator named now did not open by its secret end first.
    /// </summary>
    internal tools.OperatorCredentials? CurrentOperator()
    {
        lock (_gate)
        {
            var now = Options.Operator?.Invoke();
            if (tools.OperatorCredentials.Same(now, _operator)) return now;
            _operator = now;
            EndOutsideOperator(now);
            return now;
        }
    }

    /// <summary>Ends the sessions that hold operator power <paramref name="now"/> does not give (<see cref="SessionBook.EndOutsideOperator"/>), in one line when there were any.</summary>
    private void EndOutsideOperator(tools.OperatorCredentials? now)
    {
        int ended = _sessions.EndOutsideOperator(now?.Key, now?.SessionMark(_store.SessionKey));
        if (ended > 0) Report($"ended {ended} session(s) on the operator's key or of an operator's secret that the operator named now did not open");
    }

    /// <summary>Opens the operator's session, marked as opened by its secret (its state made on its first entry): its token. Under the world's lock.</summary>
    internal int OpenOperatorSession(tools.OperatorCredentials op)
    {
        EnterPlayer(op.Key);
        return OpenSession(op.Key, op.SessionMark(_store.SessionKey));
    }

    /// <summary>
    /// The operator's key when the token is the live session the secret of the operator the options
    /// name now opened (compared in constant time); null otherwise, also while they name none.
    /// </summary>
    private long? OperatorSessionKey(int token) =>
        CurrentOperator() is { } o && _sessions.Check(o.Key, token) is null && _sessions.OpenedBy(o.Key, o.SessionMark(_store.SessionKey)) ? o.Key : null;

    private byte[] Refuse(string why, byte[] payload, byte status = 0)
    {
        Report($"refused ({why}): {Describe(payload)}");
        return [status];
    }

    /// <summary>A refusal a flood repeats (a wrong token): one line a second for its reason (<see cref="LineThrottle"/>).</summary>
    private byte[] RefuseGrouped(string why, byte[] payload, byte status = 0)
    {
        _refusalLines.GetOrAdd(why, _ => new LineThrottle(Report)).Note($"refused ({why}): {Describe(payload)}");
        return [status];
    }

    /// <summary>"code C[/S], N bytes" — what a log line may say of a request.</summary>
    internal static string Describe(byte[] payload)
    {
        if (payload.Length == 0) return "empty payload";
        string sub = payload[0] == 255 && payload.Length > 9 ? "/" + payload[9] : "";
        return $"code {payload[0]}{sub}, {payload.Length} bytes";
    }

    private PlayerState? Load(long key)
    {
        if (_players.TryGetValue(key, out var player)) return player;
        var json = _store.LoadPlayer(key);
        if (json is null) return null;
        player = JsonSerializer.Deserialize<PlayerState>(json, Json) ?? throw new InvalidDataException("a stored player state reads as null");
        _players[key] = player;
        return player;
    }

    private void Save(PlayerState player, IReadOnlyList<PlayerState> others)
    {
        _store.SavePlayers([(player.PlayerKey, JsonSerializer.Serialize(player, Json)),
            .. others.Select(o => (o.PlayerKey, JsonSerializer.Serialize(o, Json)))]);
    }

    /// <summary>Drops the in-memory copies an unfinished action may have half changed; the next request reads them back.</summary>
    private void Forget(PlayerState player, IReadOnlyList<PlayerState> others)
    {
        _players.Remove(player.PlayerKey);
        foreach (var o in others) _players.Remove(o.PlayerKey);
    }

    private bool RollDay(PlayerState player)
    {
        string today = Clock.Today.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture);
        if (player.Day == today) return false;
        player.Day = today;
        Subsystems.NewDay(player, Clock);
        return true;
    }

    /// <summary>
    /// Builds the game's static tables unless they are built (a world in the client's own process,
    /// as in tests and benchmarks, shares the tables with the client: the first to start builds them).
    /// </summary>
    private static void EnsureTables()
    {
        lock (TablesGate)
        {
            配置管理器.初始化全部配置();
            if (_warm) return;
            // A first seed and a first round of the state through JSON compile what the first
            // entry of a new player needs, so that entry answers as fast as any other request.
            var player = new PlayerState { PlayerKey = 1 };
            Subsystems.Seed(player, new Random(0), new SystemWorldClock());
            JsonSerializer.Deserialize<PlayerState>(JsonSerializer.Serialize(player, Json), Json);
            _warm = true;
        }
    }
}
