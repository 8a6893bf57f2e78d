using System.Security.Cryptography;

namespace Vestrel.DemoWorld.core;

/// <summary>
/// The world's live sessions, one per player key, kept in the <see cref="WorldStore"/> with the
/// accounts so that a restart of the world leaves an open client playing on. The store keeps a hash
/// of each token keyed with a secret kept outside the database, never the token. A session lives while it is used: it expires after
/// <see cref="IdleLimit"/> without a request, and a later entry of the same account (in any zone)
/// ends it; a request under any token so ended is told so (<see cref="Superseded"/>) for as long as
/// the session could have lived (the last <see cref="EndedKept"/> of each player are remembered, in
/// the store too, hashed as the live ones, so a restart forgets none). Expired sessions and ended
/// tokens are deleted from the store when the world starts and at every entry. A session the
/// operator's secret opened carries that operator's mark (<see cref="StoredSession.OperatorMark"/>),
/// stored with it, and only such a session may be served operator requests. Its time is the machine's (a <see cref="TimeProvider"/>), not the world's
/// clock, which may be moved to reach another game day without ending the open games' sessions.
/// Not thread-safe: the world calls it under its lock.
/// </summary>
internal sealed class SessionBook
{
    /// <summary>How long a session lives without a request.</summary>
    public static readonly TimeSpan IdleLimit = TimeSpan.FromMinutes(30);

    /// <summary>What <see cref="Check"/> says of a token whose session a later entry of its account ended.</summary>
    public const string Superseded = "the session was ended by a later login of its account";

    /// <summary>How stale the stored last use may get before a request stores it anew (so a read writes at most once a minute).</summary>
    private static readonly TimeSpan StoreEvery = TimeSpan.FromMinutes(1);

    private readonly WorldStore _store;
    private readonly TimeProvider _time;
    private readonly Dictionary<long, StoredSession> _live = [];
    private readonly Dictionary<long, DateTime> _stored = [];
    private readonly Dictionary<long, List<EndedSession>> _ended = [];

    /// <summary>How many ended tokens of one player are remembered (a player who logs in again and again within the idle limit).</summary>
    public const int EndedKept = 16;

    private readonly Action<string> _report;

    public SessionBook(WorldStore store, TimeProvider time, Action<string> report)
    {
        _report = report;
        _store = store;
        _time = time;
        foreach (var s in store.LoadSessions())
        {
            var used = DateTime.SpecifyKind(new DateTime(s.LastUsedTicks), DateTimeKind.Utc);
            if (Now - used > IdleLimit) continue;
            _live[s.PlayerKey] = s;
            _stored[s.PlayerKey] = used;
        }
        foreach (var e in store.LoadEndedSessions())
            if (!Forgotten(e)) Remember(_ended, e);
        try
        {
            _store.DeleteExpired(StaleBefore, ForgottenBefore);
        }
        catch (Microsoft.Data.Sqlite.SqliteException e)
        {
            _report("could not delete the expired sessions (" + e.Message + "); they are deleted at the next start or entry");
        }
    }

    /// <summary>Why a request of <paramref name="playerKey"/> under <paramref name="token"/> has no live session; null when it has one.</summary>
    public string? Check(long playerKey, int token)
    {
        var hash = StoredSession.HashOf(_store.SessionKey, playerKey, token);
        if (_live.TryGetValue(playerKey, out var s) && CryptographicOperations.FixedTimeEquals(s.TokenHash, hash))
        {
            if (!Expired(s)) return null;
            _live.Remove(playerKey);
            _stored.Remove(playerKey);
            try
            {
                _store.EndSession(playerKey);
            }
            catch (Microsoft.Data.Sqlite.SqliteException)
            {
                // Expired in the store too: it is deleted at the next start or entry.
            }
            return "the session expired after a time without requests";
        }
        if (_ended.TryGetValue(playerKey, out var ended) && ended.Any(e => !Forgotten(e) && CryptographicOperations.FixedTimeEquals(e.TokenHash, hash)))
            return Superseded;
        return "no session for this player or a wrong token";
    }

    /// <summary>Whether the live session of the player key was opened by the operator whose mark is <paramref name="mark"/> (compared in constant time).</summary>
    public bool OpenedBy(long playerKey, byte[] mark) =>
        _live.TryGetValue(playerKey, out var s) && s.OperatorMark is { } m && CryptographicOperations.FixedTimeEquals(m, mark);

    /// <summary>
    /// Ends every live session that carries operator power the operator named now would not give:
    /// each opened by another operator's secret (another key or secret, or any while none is named:
    /// <paramref name="operatorKey"/> null), and each of <paramref name="operatorKey"/> its secret did
    /// not open. Their tokens are no session any longer (not told as ended by a later login). Gives
    /// how many ended; a store that fails is reported, and the sessions end in memory all the same.
    /// </summary>
    public int EndOutsideOperator(long? operatorKey, byte[]? mark)
    {
        var ending = _live.Values
            .Where(s => s.PlayerKey == operatorKey
                ? s.OperatorMark is not { } m || mark is null || !CryptographicOperations.FixedTimeEquals(m, mark)
                : s.OperatorMark is not null)
            .Select(s => s.PlayerKey).ToList();
        foreach (var key in ending)
        {
            _live.Remove(key);
            _stored.Remove(key);
            try
            {
                _store.EndSession(key);
            }
            catch (Microsoft.Data.Sqlite.SqliteException e)
            {
                _report("could not end an operator session in the store (" + e.Message + "); it is ended in this world");
            }
        }
        return ending.Count;
    }

    /// <summary>Marks a checked session as used now; stores the time when the stored one is a minute old.</summary>
    public void Use(long playerKey)
    {
        if (!_live.TryGetValue(playerKey, out var s)) return;
        var now = Now;
        _live[playerKey] = s with { LastUsedTicks = now.Ticks };
        if (now - _stored.GetValueOrDefault(playerKey) < StoreEvery) return;
        // Tried once a minute whatever comes of it: a store that takes no writes still serves reads.
        _stored[playerKey] = now;
        try
        {
            _store.SaveSession(_live[playerKey]);
        }
        catch (Microsoft.Data.Sqlite.SqliteException e)
        {
            _report("could not store when a session was last used (" + e.Message + "); a restart of the world may end it early");
        }
    }

    /// <summary>
    /// Opens a new session for the player key, ending every session of its account and deleting the
    /// expired ones; gives its token. The store changes in one transaction first, so a store that
    /// fails (it throws) leaves every session as it was, in memory and in the store. A session the
    /// operator's secret opens carries its <paramref name="operatorMark"/>; one a password opens, none.
    /// </summary>
    public int Open(long playerKey, byte[]? operatorMark = null)
    {
        long account = playerKey / 1000;
        int token = RandomNumberGenerator.GetInt32(1, int.MaxValue);
        var now = Now;
        var session = new StoredSession(playerKey, StoredSession.HashOf(_store.SessionKey, playerKey, token), now.Ticks, operatorMark);
        // The account's ended tokens once this entry ended its live sessions: the store's and memory's alike.
        var endedOfAccount = new Dictionary<long, List<EndedSession>>();
        foreach (var (key, ended) in _ended)
            if (key / 1000 == account) endedOfAccount[key] = ended.Where(e => !Forgotten(e)).ToList();
        foreach (var (key, s) in _live)
            if (key / 1000 == account && !Expired(s)) Remember(endedOfAccount, new EndedSession(key, s.TokenHash, now.Ticks));
        _store.ReplaceSessions(account, session, StaleBefore, endedOfAccount.Values.SelectMany(e => e), ForgottenBefore);

        foreach (var (key, s) in _live.ToList())
        {
            if (key / 1000 != account && !Expired(s)) continue;
            _live.Remove(key);
            _stored.Remove(key);
        }
        foreach (var (key, ended) in _ended.ToList())
        {
            ended.RemoveAll(Forgotten);
            if (ended.Count == 0 || key / 1000 == account) _ended.Remove(key);
        }
        foreach (var (key, ended) in endedOfAccount)
            if (ended.Count > 0) _ended[key] = ended;
        _live[playerKey] = session;
        _stored[playerKey] = now;
        return token;
    }

    /// <summary>Adds an ended token to its player's, forgetting the oldest beyond <see cref="EndedKept"/>.</summary>
    private static void Remember(Dictionary<long, List<EndedSession>> book, EndedSession e)
    {
        if (!book.TryGetValue(e.PlayerKey, out var ended)) book[e.PlayerKey] = ended = [];
        if (ended.Count == EndedKept) ended.RemoveAt(0);
        ended.Add(e);
    }

    private DateTime Now => _time.GetUtcNow().UtcDateTime;

    /// <summary>Tokens ended before this are forgotten: their sessions would have expired by now.</summary>
    private long ForgottenBefore => (Now - IdleLimit).Ticks;

    private bool Forgotten(EndedSession e) => e.EndedTicks < ForgottenBefore;

    /// <summary>
    /// Stored sessions last used before this have expired, whatever memory holds: the stored time
    /// trails the last use by at most <see cref="StoreEvery"/>.
    /// </summary>
    private long StaleBefore => (Now - IdleLimit - StoreEvery).Ticks;

    private bool Expired(StoredSession s) => Now - new DateTime(s.LastUsedTicks, DateTimeKind.Utc) > IdleLimit;
}
