namespace Vestrel.DemoWorld.core;

/// <summary>
/// The world's live sessions, one per player key, kept in the <see cref="WorldStore"/> with the
/// accounts so that a restart of the world leaves an open client playing on. A session lives while
/// it is used: it expires after <see cref="IdleLimit"/> without a request, and a later entry of the
/// same account (in any zone) ends it. Its time is the machine's (a <see cref="TimeProvider"/>), not
/// the world's clock, which may be moved to reach another game day. Not thread-safe: the world calls
/// it under its lock.
/// </summary>
internal sealed class SessionBook
{
    /// <summary>How long a session lives without a request.</summary>
    public static readonly TimeSpan IdleLimit = TimeSpan.FromMinutes(30);

    /// <summary>How stale the stored last use may get before a request stores it anew (so a read writes at most once a minute).</summary>
    private static readonly TimeSpan StoreEvery = TimeSpan.FromMinutes(1);

    private readonly WorldStore _store;
    private readonly TimeProvider _time;
    private readonly Dictionary<long, StoredSession> _live = [];
    private readonly Dictionary<long, DateTime> _stored = [];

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
    }

    /// <summary>Why a request of <paramref name="playerKey"/> under <paramref name="token"/> has no live session; null when it has one.</summary>
    public string? Check(long playerKey, int token)
    {
        if (!_live.TryGetValue(playerKey, out var s) || !System.Security.Cryptography.CryptographicOperations.FixedTimeEquals(
                BitConverter.GetBytes(s.Token), BitConverter.GetBytes(token)))
            return "no session for this player or a wrong token";
        if (Expired(s))
        {
            End(playerKey);
            return "the session expired after a time without requests";
        }
        return null;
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

    /// <summary>Opens a new session for the player key, ending every session of its account; gives its token.</summary>
    public int Open(long playerKey)
    {
        long account = playerKey / 1000;
        foreach (var key in _live.Keys.Where(k => k / 1000 == account).ToList()) End(key);
        int token = System.Security.Cryptography.RandomNumberGenerator.GetInt32(1, int.MaxValue);
        var now = Now;
        var session = new StoredSession(playerKey, token, now.Ticks);
        _store.SaveSession(session);
        _live[playerKey] = session;
        _stored[playerKey] = now;
        return token;
    }

    private DateTime Now => _time.GetUtcNow().UtcDateTime;

    private bool Expired(StoredSession s) => Now - new DateTime(s.LastUsedTicks, DateTimeKind.Utc) > IdleLimit;

    private void End(long playerKey)
    {
        _live.Remove(playerKey);
        _stored.Remove(playerKey);
        _store.EndSession(playerKey);
    }
}
