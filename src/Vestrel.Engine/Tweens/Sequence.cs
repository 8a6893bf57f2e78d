namespace Vestrel.Engine.Tweens;

/// <summary>
/// Tweens and callbacks laid out on one timeline. However long a frame is, everything the
/// timeline passes happens in time order: a child starts, writes and completes, and a callback
/// runs, at its own time, one after the other (items at the same time in the order they were
/// added). A looping sequence restarts its children from the start values they read on the first
/// pass. Build it before it first plays; a tween put into a sequence is played by it alone.
/// </summary>
public sealed class Sequence : Tween
{
    private const int MaxStepsPerAdvance = 100_000;

    private readonly List<SequenceItem> _items = new();
    private double _length;
    private double _lastPlaced;
    private long _pass;
    private bool _busy;
    private bool _finishing;
    private bool _finishRequested;

    internal Sequence(TweenManager manager)
        : base(manager, null, TweenChannels.None)
    {
    }

    /// <summary>Length of one pass: up to the end of the last item or interval.</summary>
    public override float Duration => (float)_length;

    /// <summary>Places the tween at the end of the timeline.</summary>
    public Sequence Append(Tween tween) => Place(_length, tween);

    /// <summary>Places the tween where the last tween or callback added starts.</summary>
    public Sequence Join(Tween tween) => Place(_lastPlaced, tween);

    /// <summary>Places the tween at <paramref name="time"/> seconds into the timeline.</summary>
    public Sequence Insert(float time, Tween tween) => Place(ValidTime(time), tween);

    /// <summary>Lengthens the timeline by an empty stretch.</summary>
    public Sequence AppendInterval(float seconds)
    {
        CheckOpen();
        _length += ValidTime(seconds);
        return this;
    }

    /// <summary>Runs <paramref name="callback"/> at the end of the timeline as it is now.</summary>
    public Sequence AppendCallback(Action callback) => PlaceCallback(_length, callback);

    /// <summary>Runs <paramref name="callback"/> at <paramref name="time"/> seconds into the timeline.</summary>
    public Sequence InsertCallback(float time, Action callback) => PlaceCallback(ValidTime(time), callback);

    internal override bool FinishPending => _finishRequested;

    private Sequence Place(double at, Tween tween)
    {
        CheckOpen();
        ArgumentNullException.ThrowIfNull(tween);
        if (tween == this || tween.Manager != Manager) throw new ArgumentException("That tween cannot join this sequence.", nameof(tween));
        if (tween.Parent is not null || tween.Ticked || !tween.IsActive)
            throw new InvalidOperationException("Only a new tween that is not yet playing can join a sequence.");
        if (tween.Endless) throw new InvalidOperationException("A tween that repeats without end cannot join a sequence.");
        tween.Parent = this;
        _items.Add(new SequenceItem(at, tween, null));
        _lastPlaced = at;
        _length = Math.Max(_length, at + tween.TotalLength);
        return this;
    }

    private Sequence PlaceCallback(double at, Action callback)
    {
        CheckOpen();
        ArgumentNullException.ThrowIfNull(callback);
        _items.Add(new SequenceItem(at, null, callback));
        _lastPlaced = at;
        _length = Math.Max(_length, at);
        return this;
    }

    private void CheckOpen()
    {
        if (Ticked || Parent is not null || !IsActive)
            throw new InvalidOperationException("A sequence can only be built before it starts playing.");
    }

    private static float ValidTime(float time) => float.IsFinite(time) && time > 0 ? time : 0f;

    internal override void GoTo(double time)
    {
        if (_busy) return;
        _busy = true;
        try
        {
            Run(time);
        }
        finally
        {
            _busy = false;
        }
    }

    private void Run(double target)
    {
        if (target + Epsilon < Delay)
        {
            Position = Math.Max(Position, target);
            return;
        }
        if (!Started)
        {
            Started = true;
            Position = Math.Max(Position, Delay);
            StartCallback?.Invoke();
        }
        for (var steps = 0; IsActive && steps < MaxStepsPerAdvance; steps++)
        {
            if (_finishRequested)
            {
                _finishRequested = false;
                _finishing = true;
                target = Math.Max(target, EndOfPass());
            }
            var next = Math.Min(NextStop(), target);
            Position = next;
            StepTo(next);
            if (Parent is null && IsOwnerGone())
            {
                // A callback of this timeline destroyed what the rest of it animates.
                MarkKilled();
                return;
            }
            if (next >= target && !_finishRequested) break;
        }
        if (IsActive) UpdateCallback?.Invoke();
    }

    private double PassStart => Delay + _pass * _length;

    private double EndOfPass() => Endless ? PassStart + _length : TotalLength;

    /// <summary>The time of the next start, end or callback in the current pass, or the pass end.</summary>
    private double NextStop()
    {
        var within = Position - PassStart;
        var next = _length;
        foreach (var item in _items)
        {
            double at;
            if (item.Tween is { } t)
            {
                if (!t.IsActive) continue;
                at = item.At + t.NextEventAfter(within - item.At);
            }
            else
            {
                if (item.Fired) continue;
                at = item.At;
            }
            if (at < next) next = Math.Max(at, within);
        }
        return PassStart + next;
    }

    private void StepTo(double time)
    {
        var within = Math.Min(time - PassStart, _length);
        Evaluate(within);
        if (!IsActive || within + Epsilon < _length) return;

        var last = _finishing || _length <= 0 || (Loops >= 0 && _pass + 1 >= Loops);
        if (last)
        {
            UpdateCallback?.Invoke();
            if (IsActive) MarkComplete();
            return;
        }
        _pass++;
        foreach (var item in _items)
        {
            item.Fired = false;
            item.Tween?.ResetPass();
        }
        Evaluate(0);
    }

    private void Evaluate(double within)
    {
        foreach (var item in _items)
        {
            if (item.Tween is { } t)
            {
                if (t.IsActive && within + Epsilon >= item.At) t.GoTo(Math.Max(0, within - item.At));
            }
            else if (!item.Fired && item.At <= within + Epsilon)
            {
                item.Fired = true;
                item.Callback!();
            }
            if (!IsActive) return;
        }
    }

    internal override double NextEventAfter(double time)
    {
        if (time + Epsilon < Delay) return Delay;
        return IsActive ? NextStop() : double.PositiveInfinity;
    }

    internal override void ResetPass()
    {
        base.ResetPass();
        _pass = 0;
        foreach (var item in _items)
        {
            item.Fired = false;
            item.Tween?.ResetPass();
        }
    }

    internal override void Finish()
    {
        if (_busy)
        {
            _finishRequested = true;
            return;
        }
        _finishing = true;
        GoTo(EndOfPass());
    }

    private protected override void OnKilled()
    {
        foreach (var item in _items) item.Tween?.MarkKilled();
    }

    internal override bool IsOwnerGone()
    {
        if (base.IsOwnerGone()) return true;
        foreach (var item in _items)
            if (item.Tween is { } t && t.IsOwnerGone()) return true;
        return false;
    }
}
