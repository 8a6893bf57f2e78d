namespace Vestrel.Engine.Tweens;

/// <summary>The fluent settings of a tween; set them in the frame the tween is made.</summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tweener
    {
        tween.Ease = ease;
        return tween;
    }

    /// <summary>Waits this many seconds before starting (and reading the start value).</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        CheckNotNested(tween);
        tween.Delay = float.IsFinite(seconds) && seconds > 0 ? seconds : 0f;
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> passes (-1: without end). Sequences loop by restarting only.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart) where T : Tween
    {
        CheckNotNested(tween);
        if (tween is Sequence && type == LoopType.Yoyo) throw new NotSupportedException("A sequence loops by restarting only.");
        tween.Loops = loops < 0 ? -1 : Math.Max(1, loops);
        tween.LoopType = type;
        return tween;
    }

    /// <summary>Counts the tween's time in unscaled seconds, unaffected by the world time scale.</summary>
    public static T SetUpdate<T>(this T tween, bool unscaled) where T : Tween
    {
        tween.Unscaled = unscaled;
        return tween;
    }

    /// <summary>Takes the end value as an offset from the start value read when the tween starts.</summary>
    public static T SetRelative<T>(this T tween, bool relative = true) where T : Tweener
    {
        tween.Relative = relative;
        return tween;
    }

    /// <summary>
    /// When this tween starts it kills, without completing them, the running tweens that write the
    /// same property of the same target. By default tweens on one property run side by side and
    /// the newer one's value shows.
    /// </summary>
    public static T SetExclusive<T>(this T tween, bool exclusive = true) where T : Tween
    {
        tween.Exclusive = exclusive;
        return tween;
    }

    /// <summary>Ends the tween, without callbacks, when <paramref name="owner"/> (an object or component) is destroyed.</summary>
    public static T SetLink<T>(this T tween, object owner) where T : Tween
    {
        tween.Link = owner ?? throw new ArgumentNullException(nameof(owner));
        return tween;
    }

    /// <summary>Runs when the tween starts, after its delay, once the start value is read.</summary>
    public static T OnStart<T>(this T tween, Action callback) where T : Tween
    {
        tween.StartCallback = callback;
        return tween;
    }

    /// <summary>Runs after every step that wrote a value, the last one included.</summary>
    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween
    {
        tween.UpdateCallback = callback;
        return tween;
    }

    /// <summary>Runs once, when the tween completes (never when it is killed without completing).</summary>
    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.CompleteCallback = callback;
        return tween;
    }

    private static void CheckNotNested(Tween tween)
    {
        if (tween.Parent is not null)
            throw new InvalidOperationException("Set a tween's delay and loops before putting it into a sequence.");
    }
}
