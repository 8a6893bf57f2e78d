using Vestrel.Engine.Graphics;
using Vestrel.Engine.UI;

namespace Vestrel.Engine.Tweens;

/// <summary>Fades and colour tweens of images and texts, and the typewriter of a text.</summary>
public static class GraphicTweens
{
    /// <summary>Fades the graphic's colour alpha to <paramref name="endValue"/> (0..1); the colour channels stay as they are.</summary>
    public static Tweener TweenAlpha(this Graphic graphic, float endValue, float duration) =>
        Manager(graphic).Value(graphic, TweenChannels.Alpha, () => graphic.Color.Alpha, v => graphic.Color = graphic.Color.WithAlpha(v),
            endValue, duration, TweenMath.LerpFloat, TweenMath.AddFloat);

    /// <summary>Tweens the whole colour, alpha included, to <paramref name="endValue"/>.</summary>
    public static Tweener TweenColor(this Graphic graphic, Color endValue, float duration) =>
        Manager(graphic).Value(graphic, TweenChannels.Color, () => graphic.Color, v => graphic.Color = v, endValue, duration,
            TweenMath.LerpColor, TweenMath.AddColor);

    /// <summary>
    /// Types <paramref name="markup"/> into the text from nothing, character by character; tags
    /// are never cut. A literal text types every character, '&lt;' included, as written.
    /// </summary>
    public static Tweener TweenTypewriter(this Text text, string markup, float duration)
    {
        var manager = Manager(text);
        return manager.Add(new TypewriterTween(manager, text, markup, duration));
    }

    private static TweenManager Manager(Graphic graphic)
    {
        ArgumentNullException.ThrowIfNull(graphic);
        if (graphic.GameObject is null) throw new InvalidOperationException("Only an attached graphic can be tweened.");
        return graphic.World.Tweens;
    }
}
