using System.Numerics;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;

namespace Vestrel.Engine.UI;

/// <summary>
/// Placement of an object inside its parent's rect: anchors, pivot, size and anchored position,
/// in canvas units with y growing upwards. The layout pass computes <see cref="Rect"/> and
/// <see cref="LocalToCanvas"/> from these each frame.
/// </summary>
public sealed class RectTransform
{
    internal RectTransform(GameObject owner)
    {
        GameObject = owner;
    }

    public GameObject GameObject { get; }

    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Size beyond the anchors' span: with point anchors, the size itself.</summary>
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>Position of the pivot relative to the anchors' reference point.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Depth offset; not drawn, kept for callers that move along z.</summary>
    public float PositionZ { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Rotation in degrees about each axis; only z turns the drawing.</summary>
    public Vector3 LocalEulerAngles { get; set; }

    /// <summary>The rect in local space, relative to the pivot (computed by layout).</summary>
    public RectF Rect { get; internal set; }

    /// <summary>Local space to canvas space (computed by layout).</summary>
    public Matrix3x2 LocalToCanvas { get; internal set; } = Matrix3x2.Identity;

    /// <summary>Anchored position with the z offset, as one vector.</summary>
    public Vector3 AnchoredPosition3D
    {
        get => new(AnchoredPosition, PositionZ);
        set
        {
            AnchoredPosition = new Vector2(value.X, value.Y);
            PositionZ = value.Z;
        }
    }

    internal CanvasPlacement CaptureCanvasPlacement() => new(LocalToCanvas);

    internal void RestoreCanvasPlacement(CanvasPlacement placement)
    {
        // Filled in by the layout code: keep the object where it was on the canvas.
    }

    internal readonly record struct CanvasPlacement(Matrix3x2 LocalToCanvas);
}
