using Vestrel.Engine.Logging;

namespace Vestrel.Engine.Scene;

/// <summary>
/// Delayed and repeated calls of a world, by delegate or by method name. Calls fire in the order
/// they fall due; a call dies with its owner. A repeated call catches up when one long frame
/// covers several of its intervals.
/// </summary>
public sealed class Scheduler
{
    private const int MaxCatchUpPerFrame = 1000;
    private readonly World _world;
    private readonly List<DelayedCall> _calls = new();
    private readonly List<DelayedCall> _due = new();
    private long _order;

    internal Scheduler(World world)
    {
        _world = world;
    }

    public int Count => _calls.Count;

    /// <summary>Runs <paramref name="action"/> after <paramref name="delay"/> seconds (scaled, or real with <paramref name="realtime"/>).</summary>
    public DelayedCall Delay(float delay, Action action, object? owner = null, bool realtime = false) =>
        Add(owner, null, action ?? throw new ArgumentNullException(nameof(action)), delay, 0, realtime);

    /// <summary>Runs <paramref name="action"/> after <paramref name="delay"/>, then every <paramref name="interval"/> seconds.</summary>
    public DelayedCall Repeat(float delay, float interval, Action action, object? owner = null, bool realtime = false)
    {
        if (!(interval > 0)) throw new ArgumentOutOfRangeException(nameof(interval), "A repeated call needs a positive interval.");
        return Add(owner, null, action ?? throw new ArgumentNullException(nameof(action)), delay, interval, realtime);
    }

    /// <summary>Calls the named method of <paramref name="owner"/> after <paramref name="delay"/> scaled seconds.</summary>
    public DelayedCall? Invoke(Component owner, string methodName, float delay)
    {
        if (!CanCallByName(owner, methodName)) return null;
        return Add(owner, methodName, null, delay, 0, false);
    }

    /// <summary>Calls the named method after <paramref name="delay"/>, then every <paramref name="interval"/> scaled seconds.</summary>
    public DelayedCall? InvokeRepeating(Component owner, string methodName, float delay, float interval)
    {
        if (!CanCallByName(owner, methodName)) return null;
        if (!(interval > 0))
        {
            _world.Log.Warn($"InvokeRepeating of '{methodName}' on {owner} needs a positive interval.");
            return null;
        }
        return Add(owner, methodName, null, delay, interval, false);
    }

    /// <summary>Cancels the owner's calls of that method name, or all the owner's calls when the name is null.</summary>
    public void Cancel(object owner, string? methodName = null)
    {
        foreach (var c in _calls)
            if (c.Owner == owner && (methodName is null || c.MethodName == methodName)) c.Cancel();
    }

    public bool IsInvoking(object owner, string? methodName = null)
    {
        foreach (var c in _calls)
            if (!c.IsCancelled && c.Owner == owner && (methodName is null || c.MethodName == methodName)) return true;
        return false;
    }

    private bool CanCallByName(Component? owner, string? methodName)
    {
        if (owner is null || owner.IsDestroyed || string.IsNullOrEmpty(methodName))
        {
            _world.Log.Warn($"Delayed call of '{methodName}' refused: no live owner or no name.");
            return false;
        }
        if (MethodCache.Find(owner.GetType(), methodName) is null)
        {
            _world.Log.Warn($"{owner.GetType().Name} has no method '{methodName}' to call later.");
            return false;
        }
        return true;
    }

    private DelayedCall Add(object? owner, string? name, Action? action, float delay, float interval, bool realtime)
    {
        var now = realtime ? _world.Time.UnscaledTime : _world.Time.TimeSinceStart;
        var call = new DelayedCall(owner, name, action, now + Math.Max(0f, delay), interval, realtime) { Order = _order++ };
        _calls.Add(call);
        return call;
    }

    internal void Tick()
    {
        var scaled = _world.Time.TimeSinceStart + 1e-9;
        var real = _world.Time.UnscaledTime + 1e-9;
        _due.Clear();
        foreach (var c in _calls)
        {
            if (!c.IsCancelled && c.Due <= (c.Realtime ? real : scaled)) _due.Add(c);
        }
        _due.Sort(static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Order.CompareTo(b.Order));
        foreach (var c in _due)
        {
            var limit = c.Realtime ? real : scaled;
            var fired = 0;
            while (!c.IsCancelled && c.Due <= limit && fired < MaxCatchUpPerFrame)
            {
                if (IsOwnerGone(c.Owner))
                {
                    c.Cancel();
                    break;
                }
                Fire(c);
                fired++;
                if (c.IsRepeating) c.Due += c.Interval;
                else c.Cancel();
            }
        }
        _calls.RemoveAll(static c => c.IsCancelled);
    }

    private static bool IsOwnerGone(object? owner) => owner switch
    {
        Component comp => comp.IsDestroyed,
        GameObject go => go.IsDestroyed,
        _ => false,
    };

    private void Fire(DelayedCall c)
    {
        try
        {
            if (c.Action is not null)
            {
                c.Action();
            }
            else if (c.Owner is Component comp && c.MethodName is not null && MethodCache.Find(comp.GetType(), c.MethodName) is { } m)
            {
                MethodCache.Call(m, comp, null);
            }
        }
        catch (Exception e)
        {
            _world.Log.Error($"Delayed call {c.MethodName ?? "(action)"} of {c.Owner?.ToString() ?? "the world"} failed.", e);
        }
    }
}
