namespace Vestrel.Engine.Tweens;

/// <summary>A tween or a callback placed at a time of a sequence.</summary>
internal sealed class SequenceItem
{
    public SequenceItem(double at, Tween? tween, Action? callback)
    {
        At = at;
        Tween = tween;
        Callback = callback;
    }

    public double At { get; }
    public Tween? Tween { get; }
    public Action? Callback { get; }

    /// <summary>The callback has run in the current pass.</summary>
    public bool Fired { get; set; }
}
