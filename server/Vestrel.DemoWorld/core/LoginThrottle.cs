using System.Net;

namespace Vestrel.DemoWorld.core;

/// <summary>
/// Slows password guessing, per account and per peer address. A few wrong passwords are free; after
/// that each attempt takes the next free slot of its account (and of its peer), the slots drawing
/// further apart with every further failure, up to <see cref="MaxStep"/>. An attempt whose slot is
/// more than <see cref="MaxWait"/> away is refused at once (many guesses in parallel). A right
/// password clears its account; failures are forgotten after <see cref="ForgetAfter"/> without one.
/// The waits are kept by the caller without holding the world, so a guesser slows only itself.
/// Thread-safe.
/// </summary>
internal sealed class LoginThrottle(Func<long>? nowMs = null)
{
    public const int FreeFailuresPerAccount = 3;
    public const int FreeFailuresPerPeer = 20;
    public static readonly TimeSpan FirstStep = TimeSpan.FromMilliseconds(250);
    public static readonly TimeSpan MaxStep = TimeSpan.FromSeconds(3);

    /// <summary>The longest an attempt is held before it is tried: below the client's 5-second receive time-out.</summary>
    public static readonly TimeSpan MaxWait = TimeSpan.FromSeconds(3);

    public static readonly TimeSpan ForgetAfter = TimeSpan.FromMinutes(15);

    private const int PruneAbove = 4096;

    private readonly Func<long> _now = nowMs ?? (() => Environment.TickCount64);
    private readonly object _gate = new();
    private readonly Dictionary<string, Entry> _entries = [];

    /// <summary>How long the attempt waits before it is tried; null when it is refused without a try.</summary>
    public TimeSpan? Admit(long account, IPAddress? peer)
    {
        lock (_gate)
        {
            long now = _now();
            long wait = 0;
            var throttled = new List<Entry>(2);
            foreach (var (key, free) in Keys(account, peer))
            {
                if (!_entries.TryGetValue(key, out var e) || e.Failures < free) continue;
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

    /// <summary>Counts a tried attempt: a wrong password counts against its account and peer, a right one clears its account.</summary>
    public void Record(long account, IPAddress? peer, bool right)
    {
        lock (_gate)
        {
            long now = _now();
            Settle(account, peer);
            if (right)
            {
                _entries.Remove(AccountKey(account));
                return;
            }
            if (_entries.Count > PruneAbove) Prune(now);
            foreach (var (key, _) in Keys(account, peer))
            {
                if (!_entries.TryGetValue(key, out var e)) _entries[key] = e = new Entry { Free = key == AccountKey(account) ? FreeFailuresPerAccount : FreeFailuresPerPeer };
                if (now - e.LastFailure > (long)ForgetAfter.TotalMilliseconds) e.Failures = 0;
                e.Failures++;
                e.LastFailure = now;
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

    private static IEnumerable<(string Key, int Free)> Keys(long account, IPAddress? peer)
    {
        yield return (AccountKey(account), FreeFailuresPerAccount);
        if (peer is not null) yield return ("p" + peer, FreeFailuresPerPeer);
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

    private void Prune(long now)
    {
        foreach (var key in _entries.Where(p => now - p.Value.LastFailure > (long)ForgetAfter.TotalMilliseconds && p.Value.NextFree <= now).Select(p => p.Key).ToList())
            _entries.Remove(key);
        // Still full (a flood of guesses over many accounts): the account entries go and the peers' stay, so the flood stays slowed.
        if (_entries.Count > PruneAbove)
            foreach (var key in _entries.Keys.Where(k => k[0] == 'a').ToList()) _entries.Remove(key);
    }

    private sealed class Entry
    {
        public int Free;
        public int Failures;
        public int Pending;
        public long NextFree;
        public long LastFailure;
    }
}
