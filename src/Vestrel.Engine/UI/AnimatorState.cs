using Vestrel.Engine.Scene;

namespace Vestrel.Engine.UI;

/// <summary>A named state of an <see cref="Animator"/>: how long one run takes, whether it loops, and its events.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimationEvent> _events = new();

    internal AnimatorState(string name, float duration, bool loop)
    {
        Name = name;
        Duration = float.IsFinite(duration) ? Math.Max(0f, duration) : 0f;
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Seconds of one run; a state of no length ends on its first frame.</summary>
    public float Duration { get; }

    public bool Loop { get; }

    /// <summary>The state's events in order of time.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    /// <summary>
    /// What the state shows: called each frame it plays with the object and the time through the
    /// current run (0..1), so a template can move or fade its parts.
    /// </summary>
    public Action<GameObject, float>? Sample { get; set; }

    internal List<AnimatorTransition> Transitions { get; } = new();

    internal void AddEvent(AnimationEvent e)
    {
        var at = _events.FindLastIndex(x => x.NormalizedTime <= e.NormalizedTime) + 1;
        _events.Insert(at, e);
    }
}
