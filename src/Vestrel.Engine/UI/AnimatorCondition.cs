namespace Vestrel.Engine.UI;

/// <summary>One condition of a transition: a trigger, or an integer parameter compared with a threshold.</summary>
public readonly record struct AnimatorCondition(AnimatorConditionMode Mode, string Parameter, int Threshold = 0);
