using System.Net;

namespace Vestrel.DemoWorld.core;

/// <summary>
/// Slows password guessing, per account and per peer address. A few wrong passwords are free; after
/// that each attempt takes the next free slot of its account (and of its peer), the slots drawing
/// further apart with every further failure, up to <see cref="MaxStep"/>. An attempt whose slot is
/// more than <see cref="MaxWait"/> away is refused at once (many guesses in parallel). A right
/// password clears its account, and the account's next attempt from the same peer (the entry that
/// follows the login check) goes straight through, so an owner's login waits at most
/// <see cref="MaxWait"/> however long a guesser's backlog; a wrong password for the account takes
/// that pass away. Failures older than <see cref="ForgetAfter"/> count for nothing.
/// The waits are kept by the caller without holding the world, so a guesser slows only itself.
/// Slots run on the machine's monotonic time (they are waited in it); the age of failures and
/// passes runs on the world's clock, so a moved clock forgets them. Thread-safe.
/// </summary>
internal sealed class LoginThrottle
{
    public const int FreeFailuresPerAccount = 3;
    public const int FreeFailuresPerPeer = 20;
    public static readonly TimeSpan FirstStep = TimeSpan.FromMilliseconds(250);
    public static readonly TimeSpan MaxStep = TimeSpan.FromSeconds(3);

    /// <summary>The longest an attempt is held before it is tried: below the client's 5-second receive time-out.</summary>
    public static readonly TimeSpan MaxWait = TimeSpan.FromSeconds(3);

    /// <summary>How long failures count, and how long a right password's pass for the next attempt lasts.</summary>
    public static readonly TimeSpan ForgetAfter = TimeSpan.FromMinutes(15);

    private const int PruneAbove = 4096;

    private readonly Func<long> _now;
    private readonly Func<DateTime> _ageNow;
    private readonly object _gate = new();
    private readonly Dictionary<string, Entry> _entries = [];
    private readonly Dictionary<long, (string Peer, DateTime At)> _passes = [];

    /// <param name="nowMs">Monotonic milliseconds the slots run on; null is the machine's.</param>
    /// <param name="ageNow">The clock the age of failures runs on; null follows <paramref name="nowMs"/>.</param>
    public LoginThrottle(Func<long>? nowMs = null, Func<DateTime>? ageNow = null)
    {
        _now = nowMs ?? (() => Environment.TickCount64);
        _ageNow = ageNow ?? (() => new DateTime(_now() * TimeSpan.TicksPerMillisecond, DateTimeKind.Utc));
    }

    /// <summary>How long the attempt waits before it is tried; null when it is refused without a try.</summary>
    public TimeSpan? Admit(long account, IPAddress? peer)
    {
        lock (_gate)
        {
            long now = _now();
            var age = _ageNow();
            if (_passes.Remove(account, out var pass) && pass.Peer == PeerKey(peer) && age - pass.At <= ForgetAfter) return TimeSpan.Zero;
            long wait = 0;
            var throttled = new List<Entry>(2);
            foreach (var (key, free) in Keys(account, peer))
            {
                if (!_entries.TryGetValue(key, out var e)) continue;
                if (age - e.LastFailure > ForgetAfter) e.Failures = 0;
                if (e.Failures < free) continue;
                long slot = Math.Max(now, e.NextFree);
                if (slot - now > (long)MaxWait.TotalMilliseconds) return null;
                wait = Math.Max(wait, slot - now);
                throttled.Add(e);
            }
            foreach (var e in throttled)
            {
                e.NextFree = now + wait + Step(e);
                e.Pending++;
            }
            return TimeSpan.FromMilliseconds(wait);
        }
    }

    /// <summary>An admitted attempt that could not be tried (the store failed): it counts neither way.</summary>
    public void Untried(long account, IPAddress? peer)
    {
        lock (_gate) Settle(account, peer);
    }

    /// <summary>
    /// Counts a tried attempt: a wrong password counts against its account and peer and takes the
    /// account's pass away; a right one clears its account and gives it a pass from its peer.
    /// </summary>
    public void Record(long account, IPAddress? peer, bool right)
    {
        lock (_gate)
        {
            var age = _ageNow();
            Settle(account, peer);
            if (_entries.Count > PruneAbove || _passes.Count > PruneAbove) Prune(_now(), age);
            if (right)
            {
                _entries.Remove(AccountKey(account));
                _passes[account] = (PeerKey(peer), age);
                return;
            }
            _passes.Remove(account);
            foreach (var (key, _) in Keys(account, peer))
            {
                if (!_entries.TryGetValue(key, out var e)) _entries[key] = e = new Entry { Free = key == AccountKey(account) ? FreeFailuresPerAccount : FreeFailuresPerPeer };
                if (age - e.LastFailure > ForgetAfter) e.Failures = 0;
                e.Failures++;
                e.LastFailure = age;
            }
        }
    }

    /// <summary>The attempt is no longer pending for its account and peer.</summary>
    private void Settle(long account, IPAddress? peer)
    {
        foreach (var (key, _) in Keys(account, peer))
            if (_entries.TryGetValue(key, out var e) && e.Pending > 0) e.Pending--;
    }

    private static string AccountKey(long account) => "a" + account.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static string PeerKey(IPAddress? peer) => peer is null ? "" : "p" + peer;

    private static IEnumerable<(string Key, int Free)> Keys(long account, IPAddress? peer)
    {
        yield return (AccountKey(account), FreeFailuresPerAccount);
        if (peer is not null) yield return (PeerKey(peer), FreeFailuresPerPeer);
    }

    /// <summary>
    /// The gap to the next slot: the first step after the free failures, doubled with each further
    /// one (attempts admitted and not yet answered counting as failures), at most the top step.
    /// </summary>
    private static long Step(Entry e)
    {
        int beyond = Math.Clamp(e.Failures + e.Pending - e.Free, 0, 16);
        return (long)Math.Min(FirstStep.TotalMilliseconds * (1L << beyond), MaxStep.TotalMilliseconds);
    }

    private void Prune(long now, DateTime age)
    {
        foreach (var key in _entries.Where(p => age - p.Value.LastFailure > ForgetAfter && p.Value.NextFree <= now).Select(p => p.Key).ToList())
            _entries.Remove(key);
        foreach (var account in _passes.Where(p => age - p.Value.At > ForgetAfter).Select(p => p.Key).ToList())
            _passes.Remove(account);
        // Still full (a flood of guesses over many accounts): the account entries go and the peers' stay, so the flood stays slowed.
        if (_entries.Count > PruneAbove)
            foreach (var key in _entries.Keys.Where(k => k[0] == 'a').ToList()) _entries.Remove(key);
        if (_passes.Count > PruneAbove) _passes.Clear();
    }

    private sealed class Entry
    {
        public int Free;
        public int Failures;
        public int Pending;
        public long NextFree;
        public DateTime LastFailure;
    }
}
