namespace Vestrel.Engine.Tweens;

/// <summary>
/// A tween of one value over a duration along an ease. The start value is read when the tween
/// starts (after its delay) and kept for every repetition; the end of the last pass writes the
/// exact end value.
/// </summary>
public abstract class Tweener : Tween
{
    private readonly float _duration;
    private bool _captured;
    private bool _finishing;

    private protected Tweener(TweenManager manager, object? target, TweenChannels channels, float duration)
        : base(manager, target, channels)
    {
        _duration = float.IsFinite(duration) && duration > 0 ? duration : 0f;
    }

    public override float Duration => _duration;

    public Ease Ease { get; internal set; } = Eases.Default;

    /// <summary>When set, the end value given is an offset from the start value.</summary>
    internal bool Relative;

    /// <summary>Reads the start value (and works out the end value from it where relative).</summary>
    private protected abstract void Capture();

    /// <summary>Writes the value at this eased progress of a pass.</summary>
    private protected abstract void Write(float progress);

    /// <summary>Writes the exact start or end value.</summary>
    private protected abstract void WriteEnd(bool atStart);

    private bool EndsAtStart => LoopType == LoopType.Yoyo && _duration > 0 && Loops % 2 == 0;

    internal override void GoTo(double time)
    {
        Position = time;
        if (time + Epsilon < Delay) return;
        if (!Started && !Begin()) return;
        var local = Math.Max(0, time - Delay);
        if (_duration <= 0 || (!Endless && local + Epsilon >= (double)_duration * Loops))
        {
            End(EndsAtStart);
            return;
        }
        var pass = Math.Floor(local / _duration);
        var progress = (float)((local - pass * _duration) / _duration);
        if (LoopType == LoopType.Yoyo && IsOdd(pass)) progress = 1f - progress;
        Write(Eases.Evaluate(Ease, progress));
        UpdateCallback?.Invoke();
    }

    internal override void StartIfDue(double time)
    {
        if (!Started && time + Epsilon >= Delay) Begin();
    }

    internal override double NextEventAfter(double time)
    {
        if (time + Epsilon < Delay) return Delay;
        var end = TotalLength;
        return time + Epsilon < end ? end : double.PositiveInfinity;
    }

    internal override bool FinishPending => _finishing;

    internal override void Finish()
    {
        if (_finishing) return;
        _finishing = true;
        try
        {
            FinishNow();
        }
        finally
        {
            _finishing = false;
        }
    }

    private void FinishNow()
    {
        if (!Started && !Begin()) return;
        var atStart = EndsAtStart;
        if (Endless)
        {
            var pass = Math.Floor(Math.Max(0, Position - Delay) / _duration);
            atStart = LoopType == LoopType.Yoyo && IsOdd(pass);
        }
        End(atStart);
    }

    private bool Begin()
    {
        Started = true;
        if (!_captured)
        {
            _captured = true;
            Capture();
            if (Exclusive && Parent is null) Manager.KillRivals(this);
        }
        StartCallback?.Invoke();
        return IsActive;
    }

    private void End(bool atStart)
    {
        WriteEnd(atStart);
        UpdateCallback?.Invoke();
        if (IsActive) MarkComplete();
    }

    private static bool IsOdd(double pass) => pass % 2 == 1;
}
