using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vestrel.StandIn;

/// <summary>
/// A stand-in for the game server on loopback. It speaks the client's two forms: the request frame
/// (one short connection, one gzip reply) and the text request (length-prefixed gzip text both
/// ways). Replies are scripted by request code, sub-code and payload length, and every request is
/// recorded, decoded, for the test to read.
/// </summary>
/// <remarks>
/// It checks what a careful server would: a well-formed frame, the version tag, the session token
/// (once <see cref="SessionToken"/> is set, except on the login requests) and the payload length of
/// the script. A request it does not know, or one that fails a check, gets <see cref="FailureStatus"/>.
/// </remarks>
public sealed class StandInServer : IDisposable
{
    public const string Loopback = "127.0.0.1";

    private const int MaxFrameBytes = 64 * 1024;
    private const int MaxTextBytes = 64 * 1024;

    private readonly TcpListener _frames;
    private readonly TcpListener _texts;
    private readonly CancellationTokenSource _stop = new();
    private readonly ConcurrentDictionary<Task, byte> _running = new();
    private readonly Task[] _acceptors;
    private readonly object _gate = new();
    private readonly List<ScriptEntry> _scripts = [];
    private readonly List<StandInRequest> _requests = [];
    private readonly List<StandInTextRequest> _textRequests = [];
    private Func<StandInTextRequest, StandInReply>? _textScript;
    private int _open;
    private long _busySince;
    private long _busyTicks;

    /// <summary>Listens on loopback; port 0 takes a free port (read it from <see cref="Port"/>).</summary>
    public StandInServer(int port = 0, int textPort = 0)
    {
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

    /// <summary>The version tag a frame must carry.</summary>
    public string VersionTag { get; set; } = "9666FDD";

    /// <summary>The session token every frame must carry; null accepts any token.</summary>
    public int? SessionToken { get; set; }

    /// <summary>Requests sent before a session exists: zone list, registration, login check, enter game.</summary>
    public HashSet<byte> TokenFreeCodes { get; } = [101, 105, 106, 107];

    /// <summary>The status byte of a refused or unknown request.</summary>
    public byte FailureStatus { get; set; }

    /// <summary>The reply text of a text request when no text script is set.</summary>
    public string TextFailureReply { get; set; } = "0";

    /// <summary>How long a frame may stall before the stand-in gives up on it as malformed.</summary>
    public TimeSpan FrameIdleTimeout { get; set; } = TimeSpan.FromSeconds(1);

    /// <summary>Called with a line for every request (the executable prints them).</summary>
    public Action<string>? Log { get; set; }

    /// <summary>
    /// How long at least one connection was open, from accept to close, since the start or the
    /// last <see cref="ClearRecords"/>: the span a client spends waiting on the stand-in.
    /// </summary>
    public TimeSpan BusyTime
    {
        get
        {
            lock (_gate)
                return TimeSpan.FromTicks(_busyTicks + (_open > 0 ? Stopwatch.GetElapsedTime(_busySince).Ticks : 0));
        }
    }

    /// <summary>Every request frame received so far, in order of arrival.</summary>
    public IReadOnlyList<StandInRequest> Requests
    {
        get { lock (_gate) return _requests.ToArray(); }
    }

    /// <summary>Every text request received so far, in order of arrival.</summary>
    public IReadOnlyList<StandInTextRequest> TextRequests
    {
        get { lock (_gate) return _textRequests.ToArray(); }
    }

    /// <summary>
    /// Answers requests of <paramref name="code"/> (and, for code 255, <paramref name="subCode"/>;
    /// null matches any) whose payload is <paramref name="length"/> bytes (null: any length). The most
    /// specific matching script answers; a request whose code is scripted but whose length is not
    /// is refused.
    /// </summary>
    public void On(byte code, byte? subCode, int? length, Func<StandInRequest, StandInReply> reply)
    {
        lock (_gate) _scripts.Add(new ScriptEntry(code, subCode, length, reply));
    }

    public void On(byte code, Func<StandInRequest, StandInReply> reply) => On(code, null, null, reply);

    /// <summary>Answers with these plain reply bytes, gzip-compressed.</summary>
    public void On(byte code, byte? subCode, int? length, byte[] plainReply) =>
        On(code, subCode, length, _ => StandInReply.Gzip(plainReply));

    public void OnText(Func<StandInTextRequest, StandInReply> reply)
    {
        lock (_gate) _textScript = reply;
    }

    public void OnText(Func<StandInTextRequest, string> reply) => OnText(r => StandInReply.Text(reply(r)));

    public void ClearRecords()
    {
        lock (_gate)
        {
            _requests.Clear();
            _textRequests.Clear();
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
                    // The client went away or the stand-in is stopping.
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
        if (!decoded)
        {
            if (frame.Length == 0 && clientClosed) return;
            Record(new StandInRequest { Frame = frame, Payload = [], VersionTag = "", Token = 0, Problem = problem });
            if (!clientClosed) await Send(client, StandInReply.Status(FailureStatus));
            return;
        }

        var request = new StandInRequest { Frame = frame, Payload = payload, VersionTag = tag, Token = token };
        var (reply, refusal) = Choose(request);
        Record(refusal is null ? request : new StandInRequest
        {
            Frame = frame, Payload = payload, VersionTag = tag, Token = token, Problem = refusal,
        });
        await Send(client, reply);
    }

    private (StandInReply Reply, string? Refusal) Choose(StandInRequest request)
    {
        if (request.VersionTag != VersionTag) return Refuse("wrong version tag");
        if (request.Length == 0) return Refuse("empty payload");
        if (SessionToken is { } session && request.Token != session && !TokenFreeCodes.Contains(request.Code))
        {
            return Refuse("wrong session token");
        }

        ScriptEntry? best = null;
        bool codeKnown = false;
        lock (_gate)
        {
            foreach (var entry in _scripts)
            {
                if (!entry.MatchesCode(request)) continue;
                codeKnown = true;
                if (entry.Length is { } length && length != request.Length) continue;
                if (best is null || entry.Specificity > best.Specificity) best = entry;
            }
        }
        if (best is null) return Refuse(codeKnown ? "wrong payload length" : "unknown request");
        return (best.Reply(request), null);

        (StandInReply, string?) Refuse(string why) => (StandInReply.Status(FailureStatus), why);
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

        var request = new StandInTextRequest { Text = text, DeviceId = deviceId, Problem = problem };
        Record(request);
        Func<StandInTextRequest, StandInReply>? script;
        lock (_gate) script = _textScript;
        await Send(client, problem is null && script is not null ? script(request) : StandInReply.Text(TextFailureReply));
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

    private async Task Send(Socket client, StandInReply reply)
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

    private void Record(StandInRequest request)
    {
        lock (_gate) _requests.Add(request);
        Log?.Invoke(request.ToString());
    }

    private void Record(StandInTextRequest request)
    {
        lock (_gate) _textRequests.Add(request);
        Log?.Invoke(request.ToString());
    }

    private sealed record ScriptEntry(byte Code, byte? SubCode, int? Length, Func<StandInRequest, StandInReply> Reply)
    {
        public int Specificity => (SubCode is null ? 0 : 1) + (Length is null ? 0 : 1);

        public bool MatchesCode(StandInRequest request) =>
            request.Code == Code && (SubCode is null || request.SubCode == SubCode);
    }
}
