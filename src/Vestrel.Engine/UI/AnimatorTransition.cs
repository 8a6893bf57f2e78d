namespace Vestrel.Engine.UI;

/// <summary>
/// A move from one state (or from any state) to another, taken on the first frame all its
/// conditions hold and, with an exit time, once the state has played that far.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly List<AnimatorCondition> _conditions = new();

    internal AnimatorTransition(string? from, string to)
    {
        From = from;
        To = to;
    }

    /// <summary>The state left, or null for a transition from any state.</summary>
    public string? From { get; }

    public string To { get; }

    public IReadOnlyList<AnimatorCondition> Conditions => _conditions;

    /// <summary>How far (normalised) the state must have played first; null for no wait.</summary>
    public float? ExitTime { get; private set; }

    public AnimatorTransition OnTrigger(string trigger)
    {
        _conditions.Add(new AnimatorCondition(AnimatorConditionMode.Trigger, trigger ?? ""));
        return this;
    }

    public AnimatorTransition WhenInteger(string parameter, AnimatorConditionMode mode, int threshold)
    {
        _conditions.Add(new AnimatorCondition(mode, parameter ?? "", threshold));
        return this;
    }

    public AnimatorTransition AtExitTime(float normalizedTime = 1f)
    {
        ExitTime = float.IsFinite(normalizedTime) ? Math.Max(0f, normalizedTime) : 1f;
        return this;
    }
}
