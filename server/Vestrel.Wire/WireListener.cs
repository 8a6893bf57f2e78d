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
/// <see cref="MaxConnectionsPerPeer"/> of them past their grace, and a new connection always finds
/// room while connections wait for their request: past an address's share its own oldest connection
/// still waiting for its request is closed to make room, past the cap the one of the address holding
/// the most. A connection younger than <see cref="ConnectGrace"/> is never closed so (its request may
/// be on its way), and while its address's share holds such connections a newcomer of the address
/// takes room past the share, within the cap. Only when every connection in the way is being served
/// or within its grace is the newcomer closed at once (the refusals, like the closings, logged at
/// most once a second). A program that opens connection after connection from one address, or from
/// many (a local one can use every 127.x address), or from the address every game on this machine
/// shares, so pushes out only its own idle connections and those of the greediest address, never a
/// request being served nor one still on its way. A failed accept is logged and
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

    /// <summary>
    /// The connections the system queues for accepting: beyond the cap and what a flood of
    /// connections holds, so that a new player's connection waits its turn in the queue rather than
    /// being dropped and retried seconds later (the system clamps it to its own bound).
    /// </summary>
    private const int ListenQueue = 4096;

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
    private readonly Dictionary<IPAddress, LinkedList<WireConnection>> _byPeer = [];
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
            _frames.Start(ListenQueue);
            _texts.Start(ListenQueue);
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
            Task.Run(() => AcceptLoop(_frames, ServeFrame, FrameWhole, MaxFrameBytes)),
            Task.Run(() => AcceptLoop(_texts, ServeText, TextWhole, 4 + MaxTextBytes)),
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
    /// How long a new connection is left to bring its request before it may be closed to make room:
    /// a client sends its request as soon as it has connected, so only a connection that has brought
    /// nothing for longer is taken for an idle one.
    /// </summary>
    public TimeSpan ConnectGrace { get; set; } = TimeSpan.FromMilliseconds(20);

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

    /// <param name="whole">Whether the bytes received hold a whole request (or are a request given up as malformed).</param>
    /// <param name="limit">The most bytes a request may have.</param>
    private async Task AcceptLoop(TcpListener listener, Func<WireConnection, CancellationToken, Task> serve, Func<ReadOnlyMemory<byte>, bool> whole, int limit)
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
            // Non-blocking: its bytes are taken without waiting (WireConnection.Pull), never behind a wait of its serving.
            client.Blocking = false;
            var connection = new WireConnection(client, PeerOf(client) ?? IPAddress.None, whole, limit);
            var (admitted, victim, held) = Admit(connection);
            if (victim is not null)
            {
                victim.Close();
                _closings.Note($"closed the oldest connection still waiting for its request of an address holding {held}, to make room for a new one");
            }
            if (!admitted)
            {
                if (held == 0) _refusals.Note($"refused a connection: {MaxConnections} connections are open, the most allowed, and all of them are being served or just opened");
                else _peerRefusals.Note($"refused a connection: its address holds {held} connections, the most one address may hold, and all of them are being served or just opened");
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
    /// Takes what the connection brought with it (a client sends its request at once, and a request
    /// already whole is served from the start) and counts it in, making room when its address holds
    /// its share or the cap is reached: the connection to close for it, already counted out, is the
    /// oldest past its grace still waiting for its request of its own address, or of the address
    /// holding the most. An address whose share holds connections still within their grace goes
    /// past its share while the cap has room (or a connection to close). Not admitted when there is none. <c>Held</c> is what the address of the victim, or of the
    /// refusal at its share, holds; 0 for a refusal at the cap.
    /// </summary>
    private (bool Admitted, WireConnection? Victim, int Held) Admit(WireConnection connection)
    {
        lock (_gate)
        {
            connection.Pull();
            var own = _byPeer.GetValueOrDefault(connection.Peer);
            WireConnection? victim = null;
            int held = 0;
            if (own is not null && own.Count >= MaxConnectionsPerPeer)
            {
                held = own.Count;
                victim = OldestWaiting(own);
                // Connections within their grace may take the address past its share, within the cap.
                if (victim is null && !AnyInGrace(own)) return (false, null, held);
            }
            if (victim is null && _open >= MaxConnections)
            {
                foreach (var greedy in _byPeer.Values.OrderByDescending(l => l.Count).ToList())
                {
                    victim = OldestWaiting(greedy);
                    held = greedy.Count;
                    if (victim is not null) break;
                }
                if (victim is null) return (false, null, 0);
            }
            if (victim is not null)
            {
                victim.Closed = true;
                Forget(victim);
            }
            if (_open++ == 0) _busySince = Stopwatch.GetTimestamp();
            if (!_byPeer.TryGetValue(connection.Peer, out own)) _byPeer[connection.Peer] = own = new LinkedList<WireConnection>();
            connection.Node = own.AddLast(connection);
            return (true, victim, held);
        }
    }

    /// <summary>
    /// The oldest connection still waiting for its request and past its <see cref="ConnectGrace"/>,
    /// its bytes taken first; under the gate. The list runs oldest first, so the search ends at the
    /// first connection still within its grace.
    /// </summary>
    private WireConnection? OldestWaiting(LinkedList<WireConnection> connections)
    {
        long graceEnded = GraceEnded();
        for (var node = connections.First; node is not null && node.Value.AcceptedAt <= graceEnded; node = node.Next)
        {
            node.Value.Pull();
            if (node.Value.Waiting) return node.Value;
        }
        return null;
    }

    /// <summary>Whether a connection of the list is still waiting for its request within its grace; under the gate.</summary>
    private bool AnyInGrace(LinkedList<WireConnection> connections)
    {
        long graceEnded = GraceEnded();
        for (var node = connections.Last; node is not null && node.Value.AcceptedAt > graceEnded; node = node.Previous)
            if (node.Value.Waiting) return true;
        return false;
    }

    /// <summary>Connections accepted before this stopwatch timestamp are past their grace.</summary>
    private long GraceEnded() => Stopwatch.GetTimestamp() - (long)(ConnectGrace.TotalSeconds * Stopwatch.Frequency);

    /// <summary>Counts a connection out (once); under the gate.</summary>
    private void Forget(WireConnection connection)
    {
        if (connection.Node is not { } node) return;
        connection.Node = null;
        if (--_open == 0) _busyTicks += Stopwatch.GetElapsedTime(_busySince).Ticks;
        var list = node.List!;
        list.Remove(node);
        if (list.Count == 0) _byPeer.Remove(connection.Peer);
    }

    private const int Whole = 0;
    private const int ClientClosed = 1;
    private const int Stalled = -1;
    private const int Overdue = -2;
    private const int Dropped = -3;

    /// <summary>
    /// Waits for the connection's request: <see cref="Whole"/> (or too long), <see cref="ClientClosed"/>
    /// before it was, <see cref="Stalled"/> past the idle time-out, <see cref="Overdue"/> past the
    /// deadline, <see cref="Dropped"/> when it was closed to make room (it ends without a word). The
    /// bytes are in <see cref="WireConnection.Received"/>; from any answer but the last the connection
    /// is served and is no longer closed to make room.
    /// </summary>
    private async Task<int> ReadRequest(WireConnection connection, CancellationToken deadline)
    {
        while (true)
        {
            lock (_gate)
            {
                if (connection.Closed) return Dropped;
                connection.Pull();
                if (!connection.Waiting) return Whole;
                if (connection.Ended)
                {
                    connection.Waiting = false;
                    return ClientClosed;
                }
            }
            int ready = await ReadyOrIdle(connection.Socket, deadline);
            if (ready == Whole) continue;
            lock (_gate)
            {
                if (connection.Closed) return Dropped;
                connection.Waiting = false;
                return ready;
            }
        }
    }

    /// <summary>
    /// Waits, without taking a byte, until the connection has bytes to read or was closed by its
    /// client (<see cref="Whole"/>), or <see cref="Stalled"/> past the idle time-out, <see cref="Overdue"/> past the deadline.
    /// </summary>
    private async Task<int> ReadyOrIdle(Socket client, CancellationToken deadline)
    {
        using var idle = CancellationTokenSource.CreateLinkedTokenSource(deadline);
        idle.CancelAfter(FrameIdleTimeout);
        try
        {
            await client.ReceiveAsync(Memory<byte>.Empty, SocketFlags.None, idle.Token);
            return Whole;
        }
        catch (OperationCanceledException) when (!_stop.IsCancellationRequested)
        {
            return deadline.IsCancellationRequested ? Overdue : Stalled;
        }
    }

    private async Task ServeFrame(WireConnection connection, CancellationToken deadline)
    {
        var client = connection.Socket;
        int outcome = await ReadRequest(connection, deadline);
        if (outcome == Dropped) return;
        byte[] frame = connection.Received.ToArray();
        if (outcome == ClientClosed && frame.Length == 0) return;
        string problem = "no data";
        byte[] payload = [];
        string tag = "";
        int token = 0;
        bool decoded = frame.Length > 0 && frame.Length <= MaxFrameBytes && FrameDecoder.TryDecode(frame, out payload, out tag, out token, out problem);
        if (frame.Length > MaxFrameBytes) problem = "frame too long";
        else if (outcome == Overdue) problem = "frame not whole by the deadline";
        var peer = connection.Peer.Equals(IPAddress.None) ? null : connection.Peer;
        var request = decoded
            ? new WireRequest { Frame = frame, Payload = payload, VersionTag = tag, Token = token, Peer = peer }
            : new WireRequest { Frame = frame, Payload = [], VersionTag = "", Token = 0, Problem = problem, Peer = peer };
        var reply = await _onFrame(request);
        if (reply is not null && !(outcome == ClientClosed && !decoded)) await Send(client, reply, deadline);
    }

    /// <summary>Whether the bytes so far are a whole request frame.</summary>
    private static bool FrameWhole(ReadOnlyMemory<byte> bytes) => FrameDecoder.TryDecode(bytes.Span, out _, out _, out _, out _);

    /// <summary>Whether the bytes so far end the text request: its length prefix is read and is bad, or all it names is in.</summary>
    private static bool TextWhole(ReadOnlyMemory<byte> bytes) =>
        bytes.Length >= 4 && BinaryPrimitives.ReadInt32LittleEndian(bytes.Span) is var n && (BadTextLength(n) || bytes.Length >= 4 + n);

    /// <summary>A text request's length prefix that no request can have.</summary>
    private static bool BadTextLength(int n) => n < 0 || n > MaxTextBytes;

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

    private async Task ServeText(WireConnection connection, CancellationToken deadline)
    {
        var client = connection.Socket;
        int outcome = await ReadRequest(connection, deadline);
        if (outcome == Dropped) return;
        var received = connection.Received;
        int expected = received.Length >= 4 ? BinaryPrimitives.ReadInt32LittleEndian(received.GetBuffer()) : -1;
        string? problem = null;
        if (received.Length >= 4 && BadTextLength(expected)) problem = "bad text length";
        else if (outcome != Whole) problem = outcome == Overdue ? "text request not whole by the deadline" : "text request cut short";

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
