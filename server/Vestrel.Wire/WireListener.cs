using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vestrel.Wire;

/// <summary>
/// The game server's two listeners on loopback: the request frame (one short connection, one gzip
/// reply) and the text request (length-prefixed gzip text both ways). It reads and decodes what
/// arrives and hands every request to its owner, which decides the reply; it knows nothing of what
/// a request means.
/// </summary>
public sealed class WireListener : IDisposable
{
    public const string Loopback = "127.0.0.1";

    private const int MaxFrameBytes = 64 * 1024;
    private const int MaxTextBytes = 64 * 1024;

    private readonly TcpListener _frames;
    private readonly TcpListener _texts;
    private readonly CancellationTokenSource _stop = new();
    private readonly ConcurrentDictionary<Task, byte> _running = new();
    private readonly Task[] _acceptors;
    private readonly Func<WireRequest, WireReply?> _onFrame;
    private readonly Func<WireTextRequest, WireReply> _onText;
    private readonly object _gate = new();
    private int _open;
    private long _busySince;
    private long _busyTicks;

    /// <summary>
    /// Listens on loopback; port 0 takes a free port (read it from <see cref="Port"/>).
    /// <paramref name="onFrame"/> gets every frame, also one that could not be decoded (its
    /// <see cref="WireRequest.Problem"/> says why); a null reply sends nothing.
    /// </summary>
    public WireListener(int port, int textPort, Func<WireRequest, WireReply?> onFrame, Func<WireTextRequest, WireReply> onText)
    {
        _onFrame = onFrame;
        _onText = onText;
        _frames = new TcpListener(IPAddress.Loopback, port);
        _texts = new TcpListener(IPAddress.Loopback, textPort);
        _frames.Start(256);
        _texts.Start(64);
        Port = ((IPEndPoint)_frames.LocalEndpoint).Port;
        TextPort = ((IPEndPoint)_texts.LocalEndpoint).Port;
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

    private async Task AcceptLoop(TcpListener listener, Func<Socket, Task> serve)
    {
        while (!_stop.IsCancellationRequested)
        {
            Socket client;
            try
            {
                client = await listener.AcceptSocketAsync(_stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            client.NoDelay = true;
            lock (_gate)
                if (_open++ == 0) _busySince = Stopwatch.GetTimestamp();
            var task = Task.Run(async () =>
            {
                try
                {
                    using (client)
                    {
                        await serve(client);
                    }
                }
                catch (Exception e) when (e is SocketException or OperationCanceledException or ObjectDisposedException or IOException)
                {
                    // The client went away or the server is stopping.
                }
                finally
                {
                    lock (_gate)
                        if (--_open == 0) _busyTicks += Stopwatch.GetElapsedTime(_busySince).Ticks;
                }
            });
            _running.TryAdd(task, 0);
            _ = task.ContinueWith(t => _running.TryRemove(t, out _), TaskScheduler.Default);
        }
    }

    private async Task ServeFrame(Socket client)
    {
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
            int n = await ReceiveOrIdle(client, chunk);
            if (n < 0) break;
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
        if (!decoded && frame.Length == 0 && clientClosed) return;
        var request = decoded
            ? new WireRequest { Frame = frame, Payload = payload, VersionTag = tag, Token = token }
            : new WireRequest { Frame = frame, Payload = [], VersionTag = "", Token = 0, Problem = problem };
        var reply = _onFrame(request);
        if (reply is not null && !(clientClosed && !decoded)) await Send(client, reply);
    }

    private async Task ServeText(Socket client)
    {
        var received = new MemoryStream();
        var chunk = new byte[8192];
        int expected = -1;
        string? problem = null;
        while (expected < 0 || received.Length < 4 + expected)
        {
            int n = await ReceiveOrIdle(client, chunk);
            if (n <= 0)
            {
                problem = "text request cut short";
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

        string text = "", deviceId = "";
        if (problem is null)
        {
            try
            {
                using var gzip = new GZipStream(new MemoryStream(received.GetBuffer(), 4, expected), CompressionMode.Decompress);
                using var reader = new StreamReader(gzip, Encoding.UTF8);
                string whole = reader.ReadToEnd();
                int tilde = whole.LastIndexOf('~');
                if (tilde < 0) problem = "no device identifier";
                else (text, deviceId) = (whole[..tilde], whole[(tilde + 1)..]);
            }
            catch (InvalidDataException)
            {
                problem = "text is not gzip";
            }
        }

        await Send(client, _onText(new WireTextRequest { Text = text, DeviceId = deviceId, Problem = problem }));
    }

    /// <summary>Bytes received, 0 when the client closed, -1 when it stalled past the idle time-out.</summary>
    private async Task<int> ReceiveOrIdle(Socket client, byte[] chunk)
    {
        using var idle = CancellationTokenSource.CreateLinkedTokenSource(_stop.Token);
        idle.CancelAfter(FrameIdleTimeout);
        try
        {
            return await client.ReceiveAsync(chunk, SocketFlags.None, idle.Token);
        }
        catch (OperationCanceledException) when (!_stop.IsCancellationRequested)
        {
            return -1;
        }
    }

    private async Task Send(Socket client, WireReply reply)
    {
        int size = reply.SegmentSize > 0 ? reply.SegmentSize : Math.Max(1, reply.Bytes.Length);
        for (int offset = 0; offset < reply.Bytes.Length; offset += size)
        {
            int count = Math.Min(size, reply.Bytes.Length - offset);
            await client.SendAsync(reply.Bytes.AsMemory(offset, count), SocketFlags.None, _stop.Token);
            if (reply.SegmentDelayMs > 0) await Task.Delay(reply.SegmentDelayMs, _stop.Token);
        }

        if (reply.KeepOpen)
        {
            var drain = new byte[256];
            while (await client.ReceiveAsync(drain, SocketFlags.None, _stop.Token) > 0)
            {
            }
        }
        else
        {
            client.Shutdown(SocketShutdown.Send);
        }
    }
}
