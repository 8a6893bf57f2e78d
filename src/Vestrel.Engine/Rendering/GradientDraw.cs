using Vestrel.Engine.Graphics;

namespace Vestrel.Engine.Rendering;

/// <summary>An image drawn with a colour per corner, blended across its rect; <see cref="ImageDraw.Color"/> is the corners' mean.</summary>
public readonly record struct GradientDraw(ImageDraw Image, Color BottomLeft, Color BottomRight, Color TopLeft, Color TopRight)
{
    /// <summary>The colour at a point of the rect, u and v from 0 (left, bottom) to 1 (right, top).</summary>
    public Color At(float u, float v) => Color.Lerp(Color.Lerp(BottomLeft, BottomRight, u), Color.Lerp(TopLeft, TopRight, u), v);
}
