using Vestrel.Wire;

namespace Vestrel.StandIn;

/// <summary>
/// A scripted stand-in for the game server on loopback, for tests. It speaks the client's two
/// forms through <see cref="WireListener"/>; replies are scripted by request code, sub-code and
/// payload length, and every request is recorded, decoded, for the test to read.
/// </summary>
/// <remarks>
/// It checks what a careful server would: a well-formed frame, the version tag, the session token
/// (once <see cref="SessionToken"/> is set, except on the login requests) and the payload length of
/// the script. A request it does not know, or one that fails a check, gets <see cref="FailureStatus"/>.
/// </remarks>
public sealed class StandInServer : IDisposable
{
    public const string Loopback = WireListener.Loopback;

    private readonly WireListener _listener;
    private readonly object _gate = new();
    private readonly List<ScriptEntry> _scripts = [];
    private readonly List<WireRequest> _requests = [];
    private readonly List<WireTextRequest> _textRequests = [];
    private Func<WireTextRequest, WireReply>? _textScript;

    /// <summary>Listens on loopback; port 0 takes a free port (read it from <see cref="Port"/>).</summary>
    public StandInServer(int port = 0, int textPort = 0)
    {
        _listener = new WireListener(port, textPort, ServeFrame, ServeText);
    }

    public string Host => _listener.Host;

    /// <summary>Port of the request frame.</summary>
    public int Port => _listener.Port;

    /// <summary>Port of the text request.</summary>
    public int TextPort => _listener.TextPort;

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
    public TimeSpan FrameIdleTimeout
    {
        get => _listener.FrameIdleTimeout;
        set => _listener.FrameIdleTimeout = value;
    }

    /// <summary>Called with a line for every request (the executable prints them).</summary>
    public Action<string>? Log { get; set; }

    /// <summary>
    /// How long at least one connection was open, from accept to close, since the start or the
    /// last <see cref="ClearRecords"/>: the span a client spends waiting on the stand-in.
    /// </summary>
    public TimeSpan BusyTime => _listener.BusyTime;

    /// <summary>Every request frame received so far, in order of arrival.</summary>
    public IReadOnlyList<WireRequest> Requests
    {
        get { lock (_gate) return _requests.ToArray(); }
    }

    /// <summary>Every text request received so far, in order of arrival.</summary>
    public IReadOnlyList<WireTextRequest> TextRequests
    {
        get { lock (_gate) return _textRequests.ToArray(); }
    }

    /// <summary>
    /// Answers requests of <paramref name="code"/> (and, for code 255, <paramref name="subCode"/>;
    /// null matches any) whose payload is <paramref name="length"/> bytes (null: any length). The most
    /// specific matching script answers; a request whose code is scripted but whose length is not
    /// is refused.
    /// </summary>
    public void On(byte code, byte? subCode, int? length, Func<WireRequest, WireReply> reply)
    {
        lock (_gate) _scripts.Add(new ScriptEntry(code, subCode, length, reply));
    }

    public void On(byte code, Func<WireRequest, WireReply> reply) => On(code, null, null, reply);

    /// <summary>Answers with these plain reply bytes, gzip-compressed.</summary>
    public void On(byte code, byte? subCode, int? length, byte[] plainReply) =>
        On(code, subCode, length, _ => WireReply.Gzip(plainReply));

    public void OnText(Func<WireTextRequest, WireReply> reply)
    {
        lock (_gate) _textScript = reply;
    }

    public void OnText(Func<WireTextRequest, string> reply) => OnText(r => WireReply.Text(reply(r)));

    public void ClearRecords()
    {
        lock (_gate)
        {
            _requests.Clear();
            _textRequests.Clear();
        }
        _listener.ResetBusyTime();
    }

    public void Dispose() => _listener.Dispose();

    private WireReply ServeFrame(WireRequest request)
    {
        if (request.Problem is not null)
        {
            Record(request);
            return WireReply.Status(FailureStatus);
        }
        var (reply, refusal) = Choose(request);
        Record(refusal is null ? request : request with { Problem = refusal });
        return reply;
    }

    private (WireReply Reply, string? Refusal) Choose(WireRequest request)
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

        (WireReply, string?) Refuse(string why) => (WireReply.Status(FailureStatus), why);
    }

    private WireReply ServeText(WireTextRequest request)
    {
        Record(request);
        Func<WireTextRequest, WireReply>? script;
        lock (_gate) script = _textScript;
        return request.Problem is null && script is not null ? script(request) : WireReply.Text(TextFailureReply);
    }

    private void Record(WireRequest request)
    {
        lock (_gate) _requests.Add(request);
        Log?.Invoke(request.ToString());
    }

    private void Record(WireTextRequest request)
    {
        lock (_gate) _textRequests.Add(request);
        Log?.Invoke(request.ToString());
    }

    private sealed record ScriptEntry(byte Code, byte? SubCode, int? Length, Func<WireRequest, WireReply> Reply)
    {
        public int Specificity => (SubCode is null ? 0 : 1) + (Length is null ? 0 : 1);

        public bool MatchesCode(WireRequest request) =>
            request.Code == Code && (SubCode is null || request.SubCode == SubCode);
    }
}
