using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Engine.Tweens;

/// <summary>
/// Runs the tweens of a world, in the world's tween step, in the order they were made (so where
/// two tweens write one value the newer one's value shows). A tween counts its time from the
/// moment it is made, in scaled seconds unless set to unscaled; one made during the tween step
/// first moves in the next frame. A failing callback is logged and stops only its tween.
/// </summary>
public sealed class TweenManager
{
    private readonly World _world;
    private readonly List<Tween> _tweens = new();
    private int _shakeSeed;

    internal TweenManager(World world)
    {
        _world = world;
    }

    /// <summary>Number of live tweens the manager plays itself (tweens inside sequences are not counted).</summary>
    public int Count
    {
        get
        {
            var n = 0;
            foreach (var t in _tweens)
                if (t.IsActive && t.Parent is null) n++;
            return n;
        }
    }

    /// <summary>Makes an empty sequence; fill it before the next tween step.</summary>
    public Sequence Sequence() => Add(new Sequence(this));

    /// <summary>Tweens a float read and written through <paramref name="getter"/> and <paramref name="setter"/>; the tween dies with <paramref name="owner"/>.</summary>
    public Tweener To(Func<float> getter, Action<float> setter, float endValue, float duration, object? owner = null) =>
        Value(owner, TweenChannels.Value, getter, setter, endValue, duration, TweenMath.LerpFloat, TweenMath.AddFloat);

    /// <summary>Tweens an integer (rounded half away from zero at each step); the tween dies with <paramref name="owner"/>.</summary>
    public Tweener To(Func<int> getter, Action<int> setter, int endValue, float duration, object? owner = null) =>
        Value(owner, TweenChannels.Value, getter, setter, endValue, duration, TweenMath.LerpInt, TweenMath.AddInt);

    /// <summary>
    /// Kills every live tween of <paramref name="target"/>: tweens whose target is it, whose
    /// target is a rect or component of that object, or that are linked to it.
    /// </summary>
    /// <returns>How many tweens were stopped.</returns>
    public int Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        var killed = 0;
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (!t.IsActive || t.Parent is not null || !t.BelongsTo(target)) continue;
            t.Kill(complete);
            killed++;
        }
        return killed;
    }

    /// <summary>Whether a live tween belongs to <paramref name="target"/> (as <see cref="Kill"/> counts it).</summary>
    public bool IsTweening(object target)
    {
        foreach (var t in _tweens)
            if (t.IsActive && t.Parent is null && t.BelongsTo(target)) return true;
        return false;
    }

    internal Tweener Value<T>(object? target, TweenChannels channels, Func<T> get, Action<T> set, T endValue, float duration,
        Func<T, T, float, T> lerp, Func<T, T, T> add) where T : struct =>
        Add(new ValueTween<T>(this, target, channels, get, set, endValue, duration, lerp, add));

    internal T Add<T>(T tween) where T : Tween
    {
        tween.CreatedScaled = _world.Time.TimeSinceStart;
        tween.CreatedUnscaled = _world.Time.UnscaledTime;
        _tweens.Add(tween);
        return tween;
    }

    /// <summary>A seed for a shake that was given none: a count, so a run shakes the same way every time.</summary>
    internal int NextShakeSeed() => ++_shakeSeed;

    /// <summary>Kills the running tweens that write what an exclusive tween, just started, writes.</summary>
    internal void KillRivals(Tween tween)
    {
        if (tween.Target is null || tween.Channels == TweenChannels.None) return;
        foreach (var other in _tweens)
        {
            if (other == tween || other.Parent is not null || !other.IsActive || !other.Started) continue;
            if (ReferenceEquals(other.Target, tween.Target) && (other.Channels & tween.Channels) != 0) other.MarkKilled();
        }
    }

    /// <summary>Logs a failure of a tween's work and kills the tween the manager plays (a sequence, for a child).</summary>
    internal void Failed(Tween tween, Exception e)
    {
        var root = tween;
        while (root.Parent is { } parent) root = parent;
        _world.Log.Error($"A tween of {Describe(root.Target)} failed and was stopped.", e);
        root.MarkKilled();
    }

    internal void Tick()
    {
        var count = _tweens.Count;
        // Tweens that start in this step all read their start values before any of them writes.
        for (var i = 0; i < count; i++) Advance(_tweens[i], startOnly: true);
        for (var i = 0; i < count; i++) Advance(_tweens[i], startOnly: false);
        _tweens.RemoveAll(static t => !t.IsActive || t.Parent is not null);
    }

    private void Advance(Tween t, bool startOnly)
    {
        if (!t.IsActive || t.Parent is not null) return;
        if (t.IsOwnerGone())
        {
            t.MarkKilled();
            return;
        }
        var time = _world.Time;
        var elapsed = t.Unscaled ? time.UnscaledTime - t.CreatedUnscaled : time.TimeSinceStart - t.CreatedScaled;
        elapsed = Math.Max(elapsed, t.Position);
        t.Ticked = true;
        try
        {
            if (startOnly) t.StartIfDue(elapsed);
            else t.GoTo(elapsed);
        }
        catch (Exception e)
        {
            Failed(t, e);
        }
    }

    private static string Describe(object? target) => target switch
    {
        null => "no target",
        RectTransform r => r.GameObject.Name,
        GameObject go => go.Name,
        _ => target.ToString() ?? target.GetType().Name,
    };
}
