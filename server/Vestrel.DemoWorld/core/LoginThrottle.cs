using System.Globalization;
using System.Net;

namespace Vestrel.DemoWorld.core;

/// <summary>
/// Slows password guessing, per account and per peer address, and registrations per peer address.
/// A few wrong passwords are free; after that each attempt takes the next free slot of its lanes,
/// the slots drawing further apart with every further failure, up to <see cref="MaxStep"/>. An
/// attempt whose slot is more than <see cref="MaxWait"/> away is refused at once (many guesses in
/// parallel).
/// </summary>
/// <remarks>
/// <para>
/// The account's lane holds the addresses that have failed on the account themselves. An address
/// with no failure of its own on a throttled account (its owner, while someone else guesses) goes
/// through the account's newcomers' lane instead, one attempt every <see cref="NewcomerStep"/>
/// whatever the guessers do, so its wait stays within <see cref="MaxWait"/> and the guessers'
/// backlog is not its own. (A guesser that takes a new address for every guess shares the
/// newcomers' lane with the owner: it gets one guess in a <see cref="NewcomerStep"/>.)
/// </para>
/// <para>
/// A right password clears the failures its address made on the account (the others' stay) and
/// gives that address a pass: its next attempt on the account (the entry that follows the login
/// check) goes straight through. Only that address uses the pass, and only a wrong password from it
/// takes the pass away.
/// </para>
/// <para>
/// Every tried registration counts in its address's registration lane: after
/// <see cref="FreeRegistrationsPerPeer"/> it takes one registration every
/// <see cref="RegistrationStep"/>, the rest refused past the promised wait as wrong passwords are.
/// A player's registration is instant, and so are new players coming one every few seconds from
/// the address all games on this machine share; a program that registers account after account
/// gets one a second.
/// </para>
/// <para>
/// Failures older than <see cref="ForgetAfter"/> count for nothing. The waits are kept by the caller
/// without holding the world, so a guesser slows only itself. Slots run on the machine's monotonic
/// time (they are waited in it); the age of failures and passes runs on the world's clock, so a
/// moved clock forgets them. Thread-safe.
/// </para>
/// </remarks>
internal sealed class LoginThrottle
{
    public const int FreeFailuresPerAccount = 3;
    public const int FreeFailuresPerPeer = 20;
    public const int FreeRegistrationsPerPeer = 3;
    public static readonly TimeSpan FirstStep = TimeSpan.FromMilliseconds(250);
    public static readonly TimeSpan MaxStep = TimeSpan.FromSeconds(3);

    /// <summary>The gap between the registrations from an address past its free ones.</summary>
    public static readonly TimeSpan RegistrationStep = TimeSpan.FromSeconds(1);

    /// <summary>The gap between the attempts on a throttled account from addresses that have not failed on it.</summary>
    public static readonly TimeSpan NewcomerStep = TimeSpan.FromSeconds(1);

    /// <summary>The longest an attempt is held before it is tried: below the client's 5-second receive time-out.</summary>
    public static readonly TimeSpan MaxWait = TimeSpan.FromSeconds(3);

    /// <summary>How long failures count, and how long a right password's pass for the next attempt lasts.</summary>
    public static readonly TimeSpan ForgetAfter = TimeSpan.FromMinutes(15);

    private const int PruneAbove = 4096;

    private readonly Func<long> _now;
    private readonly Func<DateTime> _ageNow;
    private readonly object _gate = new();
    private readonly Dictionary<string, Entry> _entries = [];

    /// <param name="nowMs">Monotonic milliseconds the slots run on; null is the machine's.</param>
    /// <param name="ageNow">The clock the age of failures runs on; null follows <paramref name="nowMs"/>.</param>
    public LoginThrottle(Func<long>? nowMs = null, Func<DateTime>? ageNow = null)
    {
        _now = nowMs ?? (() => Environment.TickCount64);
        _ageNow = ageNow ?? (() => new DateTime(_now() * TimeSpan.TicksPerMillisecond, DateTimeKind.Utc));
    }

    /// <summary>How long the login attempt waits before it is tried; null when it is refused without a try.</summary>
    public TimeSpan? Admit(long account, IPAddress? peer)
    {
        lock (_gate)
        {
            var age = _ageNow();
            var own = Fresh(PairKey(account, peer), age);
            if (own?.PassAt is { } passAt)
            {
                own.PassAt = null;
                if (age - passAt <= ForgetAfter) return TimeSpan.Zero;
            }
            var lanes = new List<Entry>(2);
            if (peer is not null && Throttled(PeerKey(peer), age) is { } fromPeer) lanes.Add(fromPeer);
            bool guesser = own is { Failures: > 0 };
            var ofAccount = Throttled(AccountKey(account), age);
            if (ofAccount is not null) lanes.Add(guesser ? ofAccount : Lane(NewcomersKey(account), 0, NewcomerStep));
            var wait = Take(lanes);
            // The account's lane counts the attempt as pending until it is answered (Settle).
            if (wait is not null && guesser && ofAccount is not null) own!.Pending++;
            return wait;
        }
    }

    /// <summary>An admitted login attempt that could not be tried (the store failed): it counts neither way.</summary>
    public void Untried(long account, IPAddress? peer)
    {
        lock (_gate) Settle(account, peer);
    }

    /// <summary>
    /// Counts a tried login attempt: a wrong password counts against its account, its peer and the
    /// peer's own record on the account, and takes the peer's pass away; a right one clears the
    /// failures the peer made on the account and gives it a pass.
    /// </summary>
    public void Record(long account, IPAddress? peer, bool right)
    {
        lock (_gate)
        {
            var age = _ageNow();
            Settle(account, peer);
            if (_entries.Count > PruneAbove) Prune(_now(), age);
            var own = Lane(PairKey(account, peer), 0, TimeSpan.Zero);
            Forget(own, age);
            if (right)
            {
                if (Fresh(AccountKey(account), age) is { } ofAccount) ofAccount.Failures = Math.Max(0, ofAccount.Failures - own.Failures);
                own.Failures = 0;
                own.PassAt = age;
                return;
            }
            own.PassAt = null;
            Count(own, age);
            Count(Lane(AccountKey(account), FreeFailuresPerAccount, TimeSpan.Zero), age);
            if (peer is not null) Count(Lane(PeerKey(peer), FreeFailuresPerPeer, TimeSpan.Zero), age);
        }
    }

    /// <summary>How long a registration from <paramref name="peer"/> waits before it is tried; null when it is refused without a try.</summary>
    public TimeSpan? AdmitRegistration(IPAddress? peer)
    {
        if (peer is null) return TimeSpan.Zero;
        lock (_gate) return Take(Throttled(RegistrationsKey(peer), _ageNow()) is { } lane ? [lane] : []);
    }

    /// <summary>Counts a tried registration (the number free or taken).</summary>
    public void RecordRegistration(IPAddress? peer)
    {
        if (peer is null) return;
        lock (_gate)
        {
            var age = _ageNow();
            if (_entries.Count > PruneAbove) Prune(_now(), age);
            var lane = Lane(RegistrationsKey(peer), FreeRegistrationsPerPeer, RegistrationStep);
            Count(lane, age);
        }
    }

    /// <summary>
    /// The wait for the slot of every lane, taking it (the lanes' next slots move out by their
    /// steps); null, taking nothing, when a slot is more than <see cref="MaxWait"/> away.
    /// </summary>
    private TimeSpan? Take(List<Entry> lanes)
    {
        long now = _now();
        long wait = 0;
        foreach (var e in lanes)
        {
            long slot = Math.Max(now, e.NextFree);
            if (slot - now > (long)MaxWait.TotalMilliseconds) return null;
            wait = Math.Max(wait, slot - now);
        }
        foreach (var e in lanes)
        {
            e.NextFree = now + wait + Step(e);
            // A lane of a fixed step does not count what is pending: its steps never grow.
            if (e.FixedStep == 0) e.Pending++;
        }
        return TimeSpan.FromMilliseconds(wait);
    }

    /// <summary>The attempt is no longer pending in the lanes it took.</summary>
    private void Settle(long account, IPAddress? peer)
    {
        if (peer is not null && _entries.TryGetValue(PeerKey(peer), out var fromPeer) && fromPeer.Pending > 0) fromPeer.Pending--;
        if (_entries.TryGetValue(PairKey(account, peer), out var own) && own.Pending > 0)
        {
            own.Pending--;
            if (_entries.TryGetValue(AccountKey(account), out var ofAccount) && ofAccount.Pending > 0) ofAccount.Pending--;
        }
    }

    /// <summary>The entry of the key, its failures forgotten when they are old; null when there is none.</summary>
    private Entry? Fresh(string key, DateTime age)
    {
        if (!_entries.TryGetValue(key, out var e)) return null;
        Forget(e, age);
        return e;
    }

    /// <summary>The entry of the key when its failures are past the free ones; null otherwise.</summary>
    private Entry? Throttled(string key, DateTime age) => Fresh(key, age) is { } e && e.Failures >= e.Free ? e : null;

    /// <summary>The entry of the key, made when missing.</summary>
    private Entry Lane(string key, int free, TimeSpan fixedStep)
    {
        if (!_entries.TryGetValue(key, out var e)) _entries[key] = e = new Entry { Free = free, FixedStep = (long)fixedStep.TotalMilliseconds };
        return e;
    }

    private static void Forget(Entry e, DateTime age)
    {
        if (age - e.LastFailure > ForgetAfter) e.Failures = 0;
    }

    private static void Count(Entry e, DateTime age)
    {
        Forget(e, age);
        e.Failures++;
        e.LastFailure = age;
    }

    private static string AccountKey(long account) => "a" + account.ToString(CultureInfo.InvariantCulture);

    private static string NewcomersKey(long account) => "n" + account.ToString(CultureInfo.InvariantCulture);

    /// <summary>The peer's own record on the account (an attempt made in process has the peer "").</summary>
    private static string PairKey(long account, IPAddress? peer) => AccountKey(account) + "@" + peer;

    private static string PeerKey(IPAddress peer) => "p" + peer;

    private static string RegistrationsKey(IPAddress peer) => "r" + peer;

    /// <summary>
    /// The gap to the lane's next slot: its fixed step, or the first step after the free failures,
    /// doubled with each further one (attempts admitted and not yet answered counting as failures),
    /// at most the top step.
    /// </summary>
    private static long Step(Entry e)
    {
        if (e.FixedStep > 0) return e.FixedStep;
        int beyond = Math.Clamp(e.Failures + e.Pending - e.Free, 0, 16);
        return (long)Math.Min(FirstStep.TotalMilliseconds * (1L << beyond), MaxStep.TotalMilliseconds);
    }

    private void Prune(long now, DateTime age)
    {
        foreach (var key in _entries.Where(p => p.Value.Idle(now, age)).Select(p => p.Key).ToList())
            _entries.Remove(key);
        // Still full (a flood of guesses over many accounts): the accounts' entries go and the peers' stay, so the flood stays slowed.
        if (_entries.Count > PruneAbove)
            foreach (var key in _entries.Keys.Where(k => k[0] is 'a' or 'n').ToList()) _entries.Remove(key);
    }

    private sealed class Entry
    {
        public int Free;
        public long FixedStep;

        /// <summary>Wrong passwords, or registrations, counted in the lane.</summary>
        public int Failures;

        public int Pending;
        public long NextFree;
        public DateTime LastFailure;

        /// <summary>When a right password from the entry's peer gave it a pass on the entry's account.</summary>
        public DateTime? PassAt;

        /// <summary>Holds nothing that still counts.</summary>
        public bool Idle(long now, DateTime age) =>
            age - LastFailure > ForgetAfter && NextFree <= now && (PassAt is null || age - PassAt > ForgetAfter);
    }
}
