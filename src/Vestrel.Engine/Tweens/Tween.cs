using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Engine.Tweens;

/// <summary>
/// A running animation: a <see cref="Tweener"/> of one value or a <see cref="Sequence"/> of them.
/// It starts counting when it is made; its value is a pure function of the time since then. A
/// routine can yield it to wait until it completes or is killed. It dies, without further
/// callbacks, when the object it animates (or the one it is linked to) is destroyed.
/// </summary>
public abstract class Tween : IWait
{
    /// <summary>Times this close to a start or an end count as reaching it.</summary>
    internal const double Epsilon = 1e-7;

    private protected Tween(TweenManager manager, object? target, TweenChannels channels)
    {
        Manager = manager;
        Target = target;
        Channels = channels;
    }

    internal TweenManager Manager { get; }
    internal TweenChannels Channels { get; }

    /// <summary>The sequence that drives this tween; null for a tween the manager runs itself.</summary>
    internal Sequence? Parent { get; set; }

    /// <summary>A further object whose destruction ends the tween.</summary>
    internal object? Link { get; set; }

    internal double CreatedScaled;
    internal double CreatedUnscaled;

    /// <summary>Set once the manager has advanced the tween; it can no longer join a sequence.</summary>
    internal bool Ticked;

    /// <summary>Seconds since the tween was made (or since its place in its sequence), delay included.</summary>
    internal double Position;

    /// <summary>True from the end of the delay (of the current pass, inside a looping sequence).</summary>
    internal bool Started;

    internal bool Exclusive;
    internal bool Unscaled;
    internal Action? StartCallback;
    internal Action? UpdateCallback;
    internal Action? CompleteCallback;

    /// <summary>The object animated (a rect, a canvas group, a graphic, or the owner given to a value tween).</summary>
    public object? Target { get; }

    /// <summary>Seconds before the tween starts.</summary>
    public float Delay { get; internal set; }

    /// <summary>Number of passes; -1 repeats without end.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }

    /// <summary>Length of one pass, without the delay.</summary>
    public abstract float Duration { get; }

    public bool IsComplete { get; private protected set; }
    public bool IsKilled { get; private set; }

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive => !IsComplete && !IsKilled;

    bool IWait.KeepWaiting => IsActive;

    /// <summary>True when the tween repeats without end (a zero-length tween makes one pass whatever its loops).</summary>
    internal bool Endless => Loops < 0 && Duration > 0;

    /// <summary>Delay plus all passes; infinite for an endless tween.</summary>
    internal double TotalLength => Endless ? double.PositiveInfinity : Delay + (double)Duration * (Duration > 0 ? Loops : 1);

    /// <summary>
    /// Stops the tween. With <paramref name="complete"/> it first jumps to its end (for an endless
    /// tween, the end of the current pass), writing the end value and firing its completion; a
    /// tween already complete or killed is left as it is.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete && !IsOwnerGone())
        {
            try
            {
                Finish();
            }
            catch (Exception e)
            {
                Manager.Failed(this, e);
            }
            if (!IsActive || FinishPending) return;
        }
        MarkKilled();
    }

    internal void MarkKilled()
    {
        if (!IsActive) return;
        IsKilled = true;
        OnKilled();
    }

    private protected virtual void OnKilled()
    {
    }

    /// <summary>Marks completion and fires the completion callback (once per pass of its parent).</summary>
    private protected void MarkComplete()
    {
        IsComplete = true;
        CompleteCallback?.Invoke();
    }

    /// <summary>Starts the tween when its delay is over by <paramref name="time"/>, writing nothing yet.</summary>
    internal virtual void StartIfDue(double time)
    {
    }

    /// <summary>Advances to <paramref name="time"/> seconds since the tween was made, firing what falls due on the way.</summary>
    internal abstract void GoTo(double time);

    /// <summary>The first time after <paramref name="time"/> at which the tween starts or ends (infinity when none).</summary>
    internal abstract double NextEventAfter(double time);

    /// <summary>Readies a tween inside a looping sequence for the next pass; captured start values are kept.</summary>
    internal virtual void ResetPass()
    {
        if (IsKilled) return;
        Position = 0;
        Started = false;
        IsComplete = false;
    }

    /// <summary>Jumps to the end, firing the start when it has not happened and the completion.</summary>
    internal abstract void Finish();

    /// <summary>True while a finish asked for from inside the tween's own callbacks waits to run.</summary>
    internal virtual bool FinishPending => false;

    internal virtual bool IsOwnerGone() => IsGone(Target) || IsGone(Link);

    /// <summary>Whether the tween belongs to <paramref name="owner"/>: its target, the target's object, or its link.</summary>
    internal bool BelongsTo(object owner) =>
        ReferenceEquals(Target, owner) || ReferenceEquals(Link, owner) || ReferenceEquals(ObjectOf(Target), owner);

    private static bool IsGone(object? owner) => owner switch
    {
        GameObject go => go.IsDestroyed,
        Component c => c.IsDestroyed || (c.GameObject is { } go && go.IsDestroyed),
        RectTransform r => r.GameObject.IsDestroyed,
        _ => false,
    };

    private static GameObject? ObjectOf(object? target) => target switch
    {
        Component c => c.GameObject,
        RectTransform r => r.GameObject,
        _ => null,
    };
}
