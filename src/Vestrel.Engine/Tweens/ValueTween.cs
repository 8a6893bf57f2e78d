/*
 * Reads the start value through the getter once, settles the end value from it, then passes each
 * blend of the two to the setter.
 */
namespace Vestrel.Engine.Tweens;

/// <summary>A tween of a value read and written through a getter and a setter.</summary>
internal sealed class ValueTween<T> : Tweener where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly T _end;
    private readonly Func<T, T, float, T> _lerp;
    private readonly Func<T, T, T> _add;
    /// <summary>
    /// Both are set by Capture, which Tweener runs before the first write and not again for later
    /// passes.
    /// </summary>
    private T _from;
    private T _to;

    public ValueTween(TweenManager manager, object? target, TweenChannels channels, Func<T> get, Action<T> set, T end,
        float duration, Func<T, T, float, T> lerp, Func<T, T, T> add)
        : base(manager, target, channels, duration)
    {
        _get = get ?? throw new ArgumentNullException(nameof(get));
        _set = set ?? throw new ArgumentNullException(nameof(set));
        _end = end;
        _lerp = lerp;
        _add = add;
    }

    private protected override void Capture()
    {
        _from = _get();
        // A relative tween from 10 with an end of 5 goes to 15; otherwise it goes to 5.
        _to = Relative ? _add(_from, _end) : _end;
    }

    private protected override void Write(float progress) => _set(_lerp(_from, _to, progress));

    /// <summary>
    /// Writes the stored value without blending, so rounding in the lerp cannot leave it slightly
    /// off.
    /// </summary>
    private protected override void WriteEnd(bool atStart) => _set(atStart ? _from : _to);
}
