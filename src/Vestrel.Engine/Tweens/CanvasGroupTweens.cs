using Vestrel.Engine.UI;

namespace Vestrel.Engine.Tweens;

/// <summary>Fades of a canvas group.</summary>
public static class CanvasGroupTweens
{
    /// <summary>Fades the group's alpha to <paramref name="endValue"/> (0..1).</summary>
    public static Tweener TweenAlpha(this CanvasGroup group, float endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(group);
        if (group.GameObject is null) throw new InvalidOperationException("Only an attached canvas group can be tweened.");
        return group.World.Tweens.Value(group, TweenChannels.Alpha, () => group.Alpha, v => group.Alpha = v, endValue, duration,
            TweenMath.LerpFloat, TweenMath.AddFloat);
    }
}
