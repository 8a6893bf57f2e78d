using System.Numerics;

namespace Vestrel.Engine.UI;

/// <summary>Where a new object sits in its parent: anchors, pivot, anchored position and size delta.</summary>
public readonly record struct Box(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size)
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>A <paramref name="width"/> × <paramref name="height"/> rect whose centre is (x, y) from the parent's centre.</summary>
    public static Box At(float x, float y, float width, float height) => new(Centre, Centre, Centre, new(x, y), new(width, height));

    /// <summary>A rect anchored at a point of the parent (0..1 on each axis), with the pivot at the same point.</summary>
    public static Box Anchored(float anchorX, float anchorY, float x, float y, float width, float height)
    {
        var a = new Vector2(anchorX, anchorY);
        return new(a, a, a, new(x, y), new(width, height));
    }

    /// <summary>The whole parent, less <paramref name="inset"/> on every side.</summary>
    public static Box Fill(float inset = 0f) => new(Vector2.Zero, Vector2.One, Centre, Vector2.Zero, new(-2f * inset, -2f * inset));

    /// <summary>A band across the parent's width, <paramref name="height"/> tall, its top <paramref name="fromTop"/> below the parent's top.</summary>
    public static Box TopBand(float height, float fromTop = 0f) => new(new(0f, 1f), Vector2.One, new(0.5f, 1f), new(0f, -fromTop), new(0f, height));

    public void ApplyTo(RectTransform rect)
    {
        rect.AnchorMin = AnchorMin;
        rect.AnchorMax = AnchorMax;
        rect.Pivot = Pivot;
        rect.AnchoredPosition = Position;
        rect.SizeDelta = Size;
    }
}
