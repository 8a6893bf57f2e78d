using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Vestrel.Wire;

/// <summary>
/// The game server's two listeners on loopback: the request frame (one short connection, one gzip
/// reply) and the text request (length-prefixed gzip text both ways). It reads and decodes what
/// arrives and hands every request to its owner, which decides the reply; it knows nothing of what
/// a request means.
/// </summary>
/// <remarks>
/// It holds up under a hostile client: at most <see cref="MaxConnections"/> connections are open at
/// once (below the process's file limit), one peer address holds at most
/// <see cref="MaxConnectionsPerPeer"/> of them, and a new connection always finds room while
/// connections wait for their request: past an address's share its own oldest connection still
/// waiting for its request is closed to make room, past the cap the one of the address holding the
/// most. Only when every connection in the way is being served is the newcomer closed at once (the
/// refusals, like the closings, logged at most once a second). A program that opens connection
/// after connection from one address, or from many (a local one can use every 127.x address), or
/// from the address every game on this machine shares, so pushes out only its own idle connections
/// and those of the greediest address, never a request being served. A failed accept is logged and
/// accepting goes on, every connection ends at its
/// <see cref="RequestDeadline"/> however slowly its bytes come, and a text request is capped both on
/// the wire and in what its gzip inflates to. A log line the owner's log cannot take is dropped
/// (<see cref="DroppingLog"/>), never thrown into accepting or serving.
/// </remarks>
public sealed class WireListener : IDisposable
{
    public const string Loopback = "127.0.0.1";

    private const int MaxFrameBytes = 64 * 1024;
    private const int MaxTextBytes = 64 * 1024;

    /// <summary>The most a text request may inflate to.</summary>
    public const int MaxInflatedTextBytes = 64 * 1024;

    /// <summary>The most connections open at once, whatever the file limit allows.</summary>
    public const int ConnectionCeiling = 1024;

    /// <summary>Files kept free for everything else the process opens (its database, its log, its assemblies).</summary>
    private const int FilesKeptFree = 160;

    private readonly TcpListener _frames;
    private readonly TcpListener _texts;
    private readonly CancellationTokenSource _stop = new();
    private readonly ConcurrentDictionary<Task, byte> _running = new();
    private Task[] _acceptors = [];
    private readonly Func<WireRequest, ValueTask<WireReply?>> _onFrame;
    private readonly Func<WireTextRequest, WireReply> _onText;
    private readonly object _gate = new();
    private readonly LineThrottle _refusals;
    private readonly LineThrottle _peerRefusals;
    private readonly LineThrottle _closings;
    private readonly LineThrottle _acceptFailures;

    /// <summary>The open connections of each peer address (an unknown one under <see cref="IPAddress.None"/>), oldest first.</summary>
    private readonly Dictionary<IPAddress, LinkedList<Connection>> _byPeer = [];
    private int _open;
    private long _busySince;
    private long _busyTicks;

    /// <summary>
    /// Listens on loopback; port 0 takes a free port (read it from <see cref="Port"/>).
    /// <paramref name="onFrame"/> gets every frame, also one that could not be decoded (its
    /// <see cref="WireRequest.Problem"/> says why); a null reply sends nothing. Lines about refused
    /// connections and failed accepts go to <paramref name="log"/>.
    /// </summary>
    public WireListener(int port, int textPort, Func<WireRequest, WireReply?> onFrame, Func<WireTextRequest, WireReply> onText, Action<string>? log = null)
        : this(port, textPort, request => ValueTask.FromResult(onFrame(request)), onText, log)
    {
    }

    /// <summary>
    /// As the other constructor, with a frame handler that may wait (without holding a thread) before
    /// it answers. With <paramref name="accept"/> false it only takes the ports (a busy one throws
    /// here), and connections wait in the queue until <see cref="Accept"/>.
    /// </summary>
    public WireListener(int port, int textPort, Func<WireRequest, ValueTask<WireReply?>> onFrame, Func<WireTextRequest, WireReply> onText, Action<string>? log = null, bool accept = true)
    {
        _onFrame = onFrame;
        _onText = onText;
        var safeLog = new DroppingLog(log);
        _refusals = new LineThrottle(safeLog.Write);
        _peerRefusals = new LineThrottle(safeLog.Write);
        _closings = new LineThrottle(safeLog.Write);
        _acceptFailures = new LineThrottle(safeLog.Write);
        MaxConnections = CapFor(FileLimit.OpenFiles());
        _frames = new TcpListener(IPAddress.Loopback, port);
        _texts = new TcpListener(IPAddress.Loopback, textPort);
        try
        {
            _frames.Start(256);
            _texts.Start(64);
        }
        catch
        {
            _frames.Stop();
            _texts.Stop();
            throw;
        }
        Port = ((IPEndPoint)_frames.LocalEndpoint).Port;
        TextPort = ((IPEndPoint)_texts.LocalEndpoint).Port;
        if (accept) Accept();
    }

    /// <summary>Starts accepting connections (once).</summary>
    public void Accept()
    {
        if (_acceptors.Length > 0) return;
        _acceptors =
        [
            Task.Run(() => AcceptLoop(_frames, ServeFrame)),
            Task.Run(() => AcceptLoop(_texts, ServeText)),
        ];
    }

    public string Host => Loopback;

    /// <summary>Port of the request frame.</summary>
    public int Port { get; }

    /// <summary>Port of the text request.</summary>
    public int TextPort { get; }

    /// <summary>How long a frame may stall before it is given up as malformed.</summary>
    public TimeSpan FrameIdleTimeout { get; set; } = TimeSpan.FromSeconds(1);

    /// <summary>
    /// How long a connection may last from accept to close, however its bytes trickle in or its
    /// reply is read: past it the connection is closed.
    /// </summary>
    public TimeSpan RequestDeadline { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>
    /// How many connections (of both ports together) may be open at once; a connection beyond it is
    /// closed at once. Starts below the process's file limit (<see cref="CapFor"/>).
    /// </summary>
    public int MaxConnections { get; set; }

    /// <summary>
    /// How many of the open connections one peer address may hold: a sixteenth of the cap, at least
    /// two, so that a program holding many addresses reaches the cap only with sixteen of them.
    /// </summary>
    public int MaxConnectionsPerPeer => Math.Max(2, MaxConnections / 16);

    /// <summary>Connections open now.</summary>
    public int OpenConnections
    {
        get
        {
            lock (_gate) return _open;
        }
    }

    /// <summary>
    /// The connection cap under a limit on open files: the limit less the files the process needs
    /// for everything else, at most <see cref="ConnectionCeiling"/>, at least 8.
    /// </summary>
    public static int CapFor(long? fileLimit) =>
        (int)Math.Clamp((fileLimit ?? ConnectionCeiling + FilesKeptFree) - FilesKeptFree, 8, ConnectionCeiling);

    /// <summary>
    /// How long at least one connection was open, from accept to close, since the start or the
    /// last <see cref="ResetBusyTime"/>: the span a client spends waiting on the server.
    /// </summary>
    public TimeSpan BusyTime
    {
        get
        {
            lock (_gate)
                return TimeSpan.FromTicks(_busyTicks + (_open > 0 ? Stopwatch.GetElapsedTime(_busySince).Ticks : 0));
        }
    }

    public void ResetBusyTime()
    {
        lock (_gate)
        {
            _busyTicks = 0;
            if (_open > 0) _busySince = Stopwatch.GetTimestamp();
        }
    }

    public void Dispose()
    {
        _stop.Cancel();
        _frames.Stop();
        _texts.Stop();
        try
        {
            Task.WaitAll([.. _acceptors, .. _running.Keys], TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
            // A connection that ended with an error has nothing left to clean up.
        }
        _stop.Dispose();
    }

    private async Task AcceptLoop(TcpListener listener, Func<Connection, CancellationToken, Task> serve)
    {
        while (!_stop.IsCancellationRequested)
        {
            Socket client;
            try
            {
                client = await listener.AcceptSocketAsync(_stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException || _stop.IsCancellationRequested)
            {
                return;
            }
            catch (Exception e) when (e is SocketException or IOException or InvalidOperationException)
            {
                // Out of file descriptors, a connection reset while queued, …: the listener stays;
                // a short pause keeps a lasting fault from spinning.
                _acceptFailures.Note($"accepting a connection failed ({(e as SocketException)?.SocketErrorCode.ToString() ?? e.GetType().Name}); still listening");
                try
                {
                    await Task.Delay(50, _stop.Token);
                }
                catch (OperationCanceledException)
                {
                    return;
                }
                continue;
            }
            var connection = new Connection(client, PeerOf(client) ?? IPAddress.None);
            var (admitted, victim, why) = Admit(connection);
            if (victim is not null)
            {
                victim.Close();
                _closings.Note($"closed the oldest connection still waiting for its request of an address holding {why}, to make room for a new one");
            }
            if (!admitted)
            {
                if (why == 0) _refusals.Note($"refused a connection: {MaxConnections} connections are open, the most allowed, and all of them are being served");
                else _peerRefusals.Note($"refused a connection: its address holds {why} connections, the most one address may hold, and all of them are being served");
                client.Dispose();
                continue;
            }
            client.NoDelay = true;
            var task = Task.Run(async () =>
            {
                try
                {
                    using (client)
                    using (var deadline = CancellationTokenSource.CreateLinkedTokenSource(_stop.Token, connection.Closing.Token))
                    {
                        deadline.CancelAfter(RequestDeadline);
                        await serve(connection, deadline.Token);
                    }
                }
                catch (Exception e) when (e is SocketException or OperationCanceledException or ObjectDisposedException or IOException)
                {
                    // The client went away, the connection was closed to make room or the server is stopping.
                }
                finally
                {
                    lock (_gate) Forget(connection);
                }
            });
            _running.TryAdd(task, 0);
            _ = task.ContinueWith(t => _running.TryRemove(t, out _), TaskScheduler.Default);
        }
    }

    /// <summary>
    /// Counts the connection in, making room when its address holds its share or the cap is reached:
    /// the connection to close for it (the oldest still waiting for its request of its own address,
    /// or of the address holding the most), already counted out. Not admitted when there is none;
    /// <c>why</c> is then the count of its address at its share, or 0 at the cap (with a victim, the
    /// count of the victim's address).
    /// </summary>
    private (bool Admitted, Connection? Victim, int Why) Admit(Connection connection)
    {
        lock (_gate)
        {
            var own = _byPeer.GetValueOrDefault(connection.Peer);
            Connection? victim = null;
            int why = 0;
            if (own is not null && own.Count >= MaxConnectionsPerPeer)
            {
                why = own.Count;
                victim = OldestWaiting(own);
                if (victim is null) return (false, null, why);
            }
            else if (_open >= MaxConnections)
            {
                var greediest = _byPeer.Values.Where(l => OldestWaiting(l) is not null).MaxBy(l => l.Count);
                if (greediest is null) return (false, null, 0);
                why = greediest.Count;
                victim = OldestWaiting(greediest);
            }
            if (victim is not null)
            {
                victim.Closed = true;
                Forget(victim);
            }
            if (_open++ == 0) _busySince = Stopwatch.GetTimestamp();
            if (!_byPeer.TryGetValue(connection.Peer, out own)) _byPeer[connection.Peer] = own = new LinkedList<Connection>();
            connection.Node = own.AddLast(connection);
            return (true, victim, why);
        }
    }

    private static Connection? OldestWaiting(LinkedList<Connection> connections)
    {
        for (var node = connections.First; node is not null; node = node.Next)
            if (node.Value.Waiting) return node.Value;
        return null;
    }

    /// <summary>Counts a connection out (once); under the gate.</summary>
    private void Forget(Connection connection)
    {
        if (connection.Node is not { } node) return;
        connection.Node = null;
        if (--_open == 0) _busyTicks += Stopwatch.GetElapsedTime(_busySince).Ticks;
        var list = node.List!;
        list.Remove(node);
        if (list.Count == 0) _byPeer.Remove(connection.Peer);
    }

    /// <summary>
    /// The connection's request is whole (or given up as malformed) and is served from now on, never
    /// closed to make room; false when it was closed to make room already, and is to end without a word.
    /// </summary>
    private bool Served(Connection connection)
    {
        lock (_gate)
        {
            if (connection.Closed) return false;
            connection.Waiting = false;
            return true;
        }
    }

    /// <summary>An accepted connection, as the cap and the shares count it.</summary>
    private sealed class Connection(Socket socket, IPAddress peer)
    {
        public Socket Socket { get; } = socket;
        public IPAddress Peer { get; } = peer;
        public CancellationTokenSource Closing { get; } = new();

        /// <summary>Still waiting for its whole request: one that may be closed to make room. Under the gate.</summary>
        public bool Waiting = true;

        /// <summary>Closed to make room. Under the gate.</summary>
        public bool Closed;

        /// <summary>Its place among its address's connections; null once counted out. Under the gate.</summary>
        public LinkedListNode<Connection>? Node;

        /// <summary>Ends its serving; it ends without a word (see <see cref="Served"/>).</summary>
        public void Close() => Closing.Cancel();
    }

    private async Task ServeFrame(Connection connection, CancellationToken deadline)
    {
        var client = connection.Socket;
        var received = new MemoryStream();
        var chunk = new byte[8192];
        string problem = "no data";
        bool clientClosed = false;
        bool decoded = false;
        byte[] payload = [];
        string tag = "";
        int token = 0;

        while (!decoded)
        {
            int n = await ReceiveOrIdle(client, chunk, deadline);
            if (n < 0)
            {
                if (n == Overdue) problem = "frame not whole by the deadline";
                break;
            }
            if (n == 0)
            {
                clientClosed = true;
                break;
            }
            received.Write(chunk, 0, n);
            if (received.Length > MaxFrameBytes)
            {
                problem = "frame too long";
                break;
            }
            decoded = FrameDecoder.TryDecode(received.GetBuffer().AsSpan(0, (int)received.Length), out payload, out tag, out token, out problem);
        }

        byte[] frame = received.ToArray();
        if (!Served(connection) || (!decoded && frame.Length == 0 && clientClosed)) return;
        var request = decoded
            ? new WireRequest { Frame = frame, Payload = payload, VersionTag = tag, Token = token, Peer = PeerOf(client) }
            : new WireRequest { Frame = frame, Payload = [], VersionTag = "", Token = 0, Problem = problem, Peer = PeerOf(client) };
        var reply = await _onFrame(request);
        if (reply is not null && !(clientClosed && !decoded)) await Send(client, reply, deadline);
    }

    /// <summary>The peer's address; null when the system no longer knows it (a connection reset at once).</summary>
    private static IPAddress? PeerOf(Socket client)
    {
        try
        {
            return (client.RemoteEndPoint as IPEndPoint)?.Address;
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            return null;
        }
    }

    private async Task ServeText(Connection connection, CancellationToken deadline)
    {
        var client = connection.Socket;
        var received = new MemoryStream();
        var chunk = new byte[8192];
        int expected = -1;
        string? problem = null;
        while (expected < 0 || received.Length < 4 + expected)
        {
            int n = await ReceiveOrIdle(client, chunk, deadline);
            if (n <= 0)
            {
                problem = n == Overdue ? "text request not whole by the deadline" : "text request cut short";
                break;
            }
            received.Write(chunk, 0, n);
            if (expected < 0 && received.Length >= 4)
            {
                expected = BinaryPrimitives.ReadInt32LittleEndian(received.GetBuffer());
                if (expected < 0 || expected > MaxTextBytes)
                {
                    problem = "bad text length";
                    break;
                }
            }
        }

        if (!Served(connection)) return;
        string text = "", deviceId = "";
        if (problem is null)
        {
            if (!TextInflater.TryInflate(received.GetBuffer().AsMemory(4, expected), MaxInflatedTextBytes, out var whole, out var inflateProblem))
            {
                problem = inflateProblem;
            }
            else
            {
                int tilde = whole.LastIndexOf('~');
                if (tilde < 0) problem = "no device identifier";
                else (text, deviceId) = (whole[..tilde], whole[(tilde + 1)..]);
            }
        }

        await Send(client, _onText(new WireTextRequest { Text = text, DeviceId = deviceId, Problem = problem }), deadline);
    }

    private const int Stalled = -1;
    private const int Overdue = -2;

    /// <summary>Bytes received, 0 when the client closed, <see cref="Stalled"/> past the idle time-out, <see cref="Overdue"/> past the deadline.</summary>
    private async Task<int> ReceiveOrIdle(Socket client, byte[] chunk, CancellationToken deadline)
    {
        using var idle = CancellationTokenSource.CreateLinkedTokenSource(deadline);
        idle.CancelAfter(FrameIdleTimeout);
        try
        {
            return await client.ReceiveAsync(chunk, SocketFlags.None, idle.Token);
        }
        catch (OperationCanceledException) when (!_stop.IsCancellationRequested)
        {
            return deadline.IsCancellationRequested ? Overdue : Stalled;
        }
    }

    private static async Task Send(Socket client, WireReply reply, CancellationToken deadline)
    {
        int size = reply.SegmentSize > 0 ? reply.SegmentSize : Math.Max(1, reply.Bytes.Length);
        for (int offset = 0; offset < reply.Bytes.Length; offset += size)
        {
            int count = Math.Min(size, reply.Bytes.Length - offset);
            await client.SendAsync(reply.Bytes.AsMemory(offset, count), SocketFlags.None, deadline);
            if (reply.SegmentDelayMs > 0) await Task.Delay(reply.SegmentDelayMs, deadline);
        }

        if (reply.KeepOpen)
        {
            var drain = new byte[256];
            while (await client.ReceiveAsync(drain, SocketFlags.None, deadline) > 0)
            {
            }
        }
        else
        {
            client.Shutdown(SocketShutdown.Send);
        }
    }
}
