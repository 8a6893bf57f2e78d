using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;

namespace Vestrel.Engine.UI;

/// <summary>
/// A state machine of named, timed states, run on the world's scaled clock. Code sets triggers
/// and integer parameters; transitions move between states when their conditions hold; events
/// call methods of the object's components by name as playback passes their times.
/// </summary>
/// <remarks>
/// Each frame: the current state's time moves on, the events passed are sent (an event that
/// changes the state ends that frame's work), the state's <see cref="AnimatorState.Sample"/>
/// runs, then one transition is taken if any holds (from-any-state transitions first). Turning
/// the animator's object off and on again starts it over from its default state with its
/// parameters at their defaults.
/// </remarks>
public sealed class Animator : Component
{
    private const int MaxLoopsPerFrame = 100;
    private readonly Dictionary<string, AnimatorState> _states = new();
    private readonly List<AnimatorTransition> _anyState = new();
    private readonly Dictionary<string, int> _intDefaults = new();
    private readonly Dictionary<string, int> _ints = new();
    private readonly HashSet<string> _triggers = new();
    private readonly HashSet<string> _setTriggers = new();
    private AnimatorState? _current;
    private float _time;
    private float _passed;
    private bool _advanced;
    private bool _wasDisabled;
    private int _generation;
    private float _speed = 1f;

    /// <summary>The state the animator starts in: the first one added, unless set.</summary>
    public string? DefaultState { get; set; }

    /// <summary>Multiplier of playback speed.</summary>
    public float Speed
    {
        get => _speed;
        set => _speed = float.IsFinite(value) && value >= 0f ? value : 1f;
    }

    public IReadOnlyCollection<AnimatorState> States => _states.Values;

    /// <summary>The state now playing and how far through it.</summary>
    public AnimatorStateInfo CurrentState =>
        _current is null ? default : new AnimatorStateInfo(_current.Name, Normalized(), _current.Duration, _current.Loop);

    public AnimatorStateInfo GetCurrentStateInfo() => CurrentState;

    public AnimatorState AddState(string name, float duration, bool loop = false)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (_states.TryGetValue(name, out var existing))
        {
            LogWarn($"state '{name}' is added twice; the first stays.");
            return existing;
        }
        var state = new AnimatorState(name, duration, loop);
        _states.Add(name, state);
        DefaultState ??= name;
        return state;
    }

    public void AddTrigger(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        _triggers.Add(name);
    }

    public void AddInteger(string name, int defaultValue = 0)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        _intDefaults[name] = defaultValue;
        _ints[name] = defaultValue;
    }

    /// <summary>A transition from <paramref name="from"/> (null: any state) to <paramref name="to"/>; add its conditions to the result.</summary>
    public AnimatorTransition AddTransition(string? from, string to)
    {
        var transition = new AnimatorTransition(from, to ?? "");
        if (to is null || !_states.ContainsKey(to) || (from is not null && !_states.ContainsKey(from)))
        {
            LogWarn($"transition '{from ?? "any state"}' -> '{to}' names an unknown state; it is ignored.");
            return transition;
        }
        if (from is null) _anyState.Add(transition);
        else _states[from].Transitions.Add(transition);
        return transition;
    }

    /// <summary>Adds an event to a state at a normalised time (0..1).</summary>
    public void AddEvent(string state, float normalizedTime, string methodName, object? argument = null)
    {
        if (state is null || !_states.TryGetValue(state, out var s) || string.IsNullOrEmpty(methodName))
        {
            LogWarn($"event '{methodName}' of state '{state}' is ignored: unknown state or no method name.");
            return;
        }
        var t = float.IsFinite(normalizedTime) ? Math.Clamp(normalizedTime, 0f, 1f) : 0f;
        s.AddEvent(new AnimationEvent(t, methodName, argument));
    }

    /// <summary>Sets a trigger; it stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string? name)
    {
        if (IsParameter(name, _triggers, "trigger")) _setTriggers.Add(name!);
    }

    public void ResetTrigger(string? name)
    {
        if (IsParameter(name, _triggers, "trigger")) _setTriggers.Remove(name!);
    }

    public bool IsTriggerSet(string? name) => name is not null && _setTriggers.Contains(name);

    public void SetInteger(string? name, int value)
    {
        if (IsParameter(name, _ints.Keys, "integer")) _ints[name!] = value;
    }

    /// <summary>The integer parameter's value; 0 (and a warning) for an unknown name.</summary>
    public int GetInteger(string? name) => IsParameter(name, _ints.Keys, "integer") ? _ints[name!] : 0;

    /// <summary>Jumps to a state at once, at the given normalised time.</summary>
    public void Play(string? state, float normalizedTime = 0f)
    {
        if (state is null || !_states.TryGetValue(state, out var s))
        {
            LogWarn($"cannot play unknown state '{state}'.");
            return;
        }
        var t = float.IsFinite(normalizedTime) ? Math.Max(0f, normalizedTime) : 0f;
        Enter(s, t * s.Duration);
    }

    protected internal override void OnEnable()
    {
        if (_wasDisabled)
        {
            _wasDisabled = false;
            foreach (var (name, value) in _intDefaults) _ints[name] = value;
            _setTriggers.Clear();
            _current = null;
        }
        if (_current is null && DefaultState is not null && _states.TryGetValue(DefaultState, out var s)) Enter(s, 0f);
    }

    protected internal override void OnDisable() => _wasDisabled = true;

    protected internal override void Update() => Advance(Time.DeltaTime * _speed);

    private void Advance(float dt)
    {
        if (_current is null)
        {
            if (DefaultState is null || !_states.TryGetValue(DefaultState, out var first)) return;
            Enter(first, 0f);
        }
        var state = _current!;
        var generation = _generation;
        var before = _passed;
        _advanced = true;
        _time += Math.Max(0f, dt);
        var after = Normalized();
        _passed = after;
        if (!FireEvents(state, before, after, generation)) return;
        if (state.Sample is { } sample)
        {
            try
            {
                sample(GameObject, state.Loop ? after - MathF.Floor(after) : Math.Min(after, 1f));
            }
            catch (Exception e)
            {
                World.Log.Error($"Animator state '{state.Name}' on '{Name}' failed to draw.", e);
            }
            if (generation != _generation) return;
        }
        TakeTransition(state, after);
    }

    /// <summary>Sends the events whose times lie in (before, after]; false when one of them changed the state.</summary>
    private bool FireEvents(AnimatorState state, float before, float after, int generation)
    {
        if (state.Events.Count == 0) return true;
        var firstRun = float.IsNegativeInfinity(before) ? 0 : (int)MathF.Floor(before);
        // A very short loop over a long frame fires a bounded number of times, not one per run.
        var lastRun = state.Loop ? (int)Math.Min(MathF.Floor(after), firstRun + MaxLoopsPerFrame) : 0;
        for (var run = firstRun; run <= lastRun; run++)
        {
            foreach (var e in state.Events)
            {
                var at = run + e.NormalizedTime;
                if (at <= before || at > after) continue;
                Send(state, e);
                if (generation != _generation) return false;
            }
        }
        return true;
    }

    private void Send(AnimatorState state, AnimationEvent e)
    {
        var received = false;
        foreach (var c in GameObject.Components)
        {
            if (!c.IsDestroyed && MethodCache.Find(c.GetType(), e.MethodName) is not null)
            {
                received = true;
                break;
            }
        }
        if (!received)
        {
            LogWarn($"event '{e.MethodName}' of state '{state.Name}' has no receiver.");
            return;
        }
        GameObject.SendMessage(e.MethodName, e.Argument);
    }

    private void TakeTransition(AnimatorState state, float normalized)
    {
        foreach (var t in _anyState)
        {
            if (t.To == state.Name || !Holds(t, normalized)) continue;
            Take(t);
            return;
        }
        foreach (var t in state.Transitions)
        {
            if (!Holds(t, normalized)) continue;
            Take(t);
            return;
        }
    }

    private bool Holds(AnimatorTransition t, float normalized)
    {
        if (t.ExitTime is { } exit && normalized < exit) return false;
        if (t.ExitTime is null && t.Conditions.Count == 0) return false;
        foreach (var c in t.Conditions)
        {
            if (c.Mode == AnimatorConditionMode.Trigger)
            {
                if (!_setTriggers.Contains(c.Parameter)) return false;
                continue;
            }
            if (!_ints.TryGetValue(c.Parameter, out var v)) return false;
            var ok = c.Mode switch
            {
                AnimatorConditionMode.Equal => v == c.Threshold,
                AnimatorConditionMode.NotEqual => v != c.Threshold,
                AnimatorConditionMode.Greater => v > c.Threshold,
                AnimatorConditionMode.Less => v < c.Threshold,
                _ => false,
            };
            if (!ok) return false;
        }
        return true;
    }

    private void Take(AnimatorTransition t)
    {
        foreach (var c in t.Conditions)
            if (c.Mode == AnimatorConditionMode.Trigger) _setTriggers.Remove(c.Parameter);
        Enter(_states[t.To], 0f);
    }

    private void Enter(AnimatorState state, float time)
    {
        _current = state;
        _time = time;
        _advanced = false;
        // Nothing is played yet at the start (events at 0 fire on the first frame); what lies
        // before a later start time counts as played, so its events do not fire.
        _passed = time > 0f ? Normalized() : float.NegativeInfinity;
        _generation++;
    }

    private float Normalized()
    {
        if (_current is null) return 0f;
        if (_current.Duration <= 0f) return _advanced ? 1f : 0f;
        return _time / _current.Duration;
    }

    private bool IsParameter(string? name, IEnumerable<string> known, string kind)
    {
        if (name is not null && known.Contains(name)) return true;
        LogWarn($"has no {kind} parameter '{name}'.");
        return false;
    }

    private void LogWarn(string message)
    {
        var log = GameObject?.World.Log ?? NullLog.Instance;
        log.Warn($"Animator on '{GameObject?.Name}': {message}");
    }
}
