using System.Numerics;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;

namespace Vestrel.Engine.UI;

/// <summary>
/// Placement of an object inside its parent's rect: anchors, pivot, size and anchored position,
/// in canvas units with y growing upwards. The layout pass computes <see cref="Rect"/> and
/// <see cref="LocalToCanvas"/> from these; a change to any of them marks the object for the next
/// layout, which places only what was marked.
/// </summary>
/// <remarks>
/// Along each axis: the anchors mark two points of the parent's rect (as fractions of it); the
/// object's size is the span between them plus <see cref="SizeDelta"/>; its pivot sits at
/// <see cref="AnchoredPosition"/> from the anchors' reference point (the point between the two
/// anchors at the pivot's fraction). Local space has its origin at the pivot; local scale and z
/// rotation turn it about the pivot.
/// </remarks>
public sealed class RectTransform
{
    private Matrix3x2 _localToCanvas = Matrix3x2.Identity;
    private Matrix3x2 _canvasToLocal = Matrix3x2.Identity;
    private bool _inverseKnown = true;
    private bool _invertible = true;

    internal RectTransform(GameObject owner)
    {
        GameObject = owner;
    }

    public GameObject GameObject { get; }

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Set(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Set(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Set(ref _pivot, value);
    }

    /// <summary>Size beyond the anchors' span: with point anchors, the size itself.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Set(ref _sizeDelta, value);
    }

    /// <summary>Position of the pivot relative to the anchors' reference point.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Set(ref _anchoredPosition, value);
    }

    /// <summary>Depth offset; not drawn, kept for callers that move along z.</summary>
    public float PositionZ { get; set; }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Set(ref _localScale, value);
    }

    /// <summary>Rotation in degrees about each axis; only z turns the drawing.</summary>
    public Vector3 LocalEulerAngles
    {
        get => _localEulerAngles;
        set => Set(ref _localEulerAngles, value);
    }

    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _sizeDelta = new(100f, 100f);
    private Vector2 _anchoredPosition;
    private Vector3 _localScale = Vector3.One;
    private Vector3 _localEulerAngles;

    // Every placement value goes through here: a change marks the object for the next layout.
    private void Set<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        GameObject.MarkLayoutChanged(ownProperty: true);
    }

    /// <summary>The rect in local space, relative to the pivot (computed by layout).</summary>
    public RectF Rect { get; internal set; }

    /// <summary>Local space to canvas space (computed by layout).</summary>
    public Matrix3x2 LocalToCanvas
    {
        get => _localToCanvas;
        internal set
        {
            _localToCanvas = value;
            _inverseKnown = false;
        }
    }

    /// <summary>True once a layout pass has placed this rect.</summary>
    public bool IsLaidOut { get; internal set; }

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

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set
        {
            var change = value - OffsetMin;
            SizeDelta -= change;
            AnchoredPosition += change * (Vector2.One - Pivot);
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            var change = value - OffsetMax;
            SizeDelta += change;
            AnchoredPosition += change * Pivot;
        }
    }

    /// <summary>The root canvas this object is drawn on, if any.</summary>
    public Canvas? RootCanvas
    {
        get
        {
            var root = GameObject;
            while (root.Parent is not null) root = root.Parent;
            return root.GetComponent<Canvas>();
        }
    }

    /// <summary>A point of local space (relative to the pivot) on the canvas.</summary>
    public Vector2 LocalToCanvasPoint(Vector2 local) => Vector2.Transform(local, _localToCanvas);

    /// <summary>A canvas point in local space; false when the rect is scaled to nothing.</summary>
    public bool TryCanvasToLocal(Vector2 canvasPoint, out Vector2 local)
    {
        var ok = TryGetCanvasToLocal(out var inverse);
        local = ok ? Vector2.Transform(canvasPoint, inverse) : default;
        return ok;
    }

    /// <summary>A canvas point in local space (NaN when the rect is scaled to nothing).</summary>
    public Vector2 CanvasToLocal(Vector2 canvasPoint) =>
        TryCanvasToLocal(canvasPoint, out var local) ? local : new Vector2(float.NaN, float.NaN);

    /// <summary>Whether a canvas point lies inside the laid-out rect.</summary>
    public bool ContainsCanvasPoint(Vector2 canvasPoint) =>
        TryCanvasToLocal(canvasPoint, out var local) && Rect.Contains(local);

    /// <summary>Canvas space to local space, or false when the rect is scaled to nothing.</summary>
    internal bool TryGetCanvasToLocal(out Matrix3x2 inverse)
    {
        if (!_inverseKnown)
        {
            _invertible = Matrix3x2.Invert(_localToCanvas, out _canvasToLocal);
            _inverseKnown = true;
        }
        inverse = _canvasToLocal;
        return _invertible;
    }

    /// <summary>The four corners on the canvas: lower-left, upper-left, upper-right, lower-right.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("Four corners are needed.", nameof(corners));
        var r = Rect;
        corners[0] = LocalToCanvasPoint(new Vector2(r.XMin, r.YMin));
        corners[1] = LocalToCanvasPoint(new Vector2(r.XMin, r.YMax));
        corners[2] = LocalToCanvasPoint(new Vector2(r.XMax, r.YMax));
        corners[3] = LocalToCanvasPoint(new Vector2(r.XMax, r.YMin));
    }

    /// <inheritdoc cref="GetWorldCorners(Span{Vector2})"/>
    public Vector2[] GetWorldCorners()
    {
        var corners = new Vector2[4];
        GetWorldCorners(corners);
        return corners;
    }

    /// <summary>The axis-aligned box around the rect's corners on the canvas.</summary>
    public RectF CanvasBounds
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            GetWorldCorners(c);
            var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
            var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
            return RectF.FromMinMax(min.X, min.Y, max.X, max.Y);
        }
    }

    /// <summary>Gives the rect this size along one axis (0 = x, 1 = y), keeping its anchors, against the parent's last laid-out rect.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var parent = GameObject.Parent?.Rect.Rect ?? default;
        SetSizeAlong(axis, size, axis == 0 ? parent.Width : parent.Height);
    }

    internal void SetSizeAlong(int axis, float size, float parentSize)
    {
        var d = SizeDelta;
        if (axis == 0) d.X = size - parentSize * (AnchorMax.X - AnchorMin.X);
        else d.Y = size - parentSize * (AnchorMax.Y - AnchorMin.Y);
        SizeDelta = d;
    }

    /// <summary>Size along one axis for a parent of the given size along it.</summary>
    internal float SizeAlong(int axis, float parentSize) => axis == 0
        ? (AnchorMax.X - AnchorMin.X) * parentSize + SizeDelta.X
        : (AnchorMax.Y - AnchorMin.Y) * parentSize + SizeDelta.Y;

    /// <summary>
    /// Places this rect in a parent rect (given in the parent's local space) from the current
    /// values: the rect relative to the pivot and the local-to-parent transform.
    /// </summary>
    internal void Place(RectF parent, out RectF rect, out Matrix3x2 localToParent)
    {
        Axis(parent.X, parent.Width, AnchorMin.X, AnchorMax.X, Pivot.X, SizeDelta.X, AnchoredPosition.X, out var px, out var x0, out var w);
        Axis(parent.Y, parent.Height, AnchorMin.Y, AnchorMax.Y, Pivot.Y, SizeDelta.Y, AnchoredPosition.Y, out var py, out var y0, out var h);
        rect = new RectF(x0, y0, w, h);
        localToParent = LocalMatrix(new Vector2(px, py));
    }

    private static void Axis(float parentMin, float parentSize, float anchorMin, float anchorMax, float pivot,
        float sizeDelta, float anchored, out float pivotPosition, out float rectMin, out float size)
    {
        var span = anchorMax - anchorMin;
        size = span * parentSize + sizeDelta;
        pivotPosition = parentMin + parentSize * (anchorMin + span * pivot) + anchored;
        rectMin = -pivot * size;
    }

    private Matrix3x2 LocalMatrix(Vector2 pivotPosition)
    {
        var s = LocalScale;
        var degrees = LocalEulerAngles.Z;
        if (degrees == 0f && s.X == 1f && s.Y == 1f) return Matrix3x2.CreateTranslation(pivotPosition);
        var m = Matrix3x2.CreateScale(s.X, s.Y);
        if (degrees != 0f) m *= Matrix3x2.CreateRotation(degrees * (MathF.PI / 180f));
        m.M31 = pivotPosition.X;
        m.M32 = pivotPosition.Y;
        return m;
    }

    /// <summary>
    /// The placement from the current values of this object and its parents, without waiting for
    /// layout (the root's rect and layout-driven values are taken as last laid out).
    /// </summary>
    internal void PlaceNow(out RectF rect, out Matrix3x2 localToCanvas)
    {
        var parent = GameObject.Parent;
        if (parent is null)
        {
            if (GameObject.GetComponent<Canvas>() is not null)
            {
                rect = Rect;
                localToCanvas = LocalToCanvas;
                return;
            }
            Place(default, out rect, out localToCanvas);
            return;
        }
        parent.Rect.PlaceNow(out var parentRect, out var parentToCanvas);
        Place(parentRect, out rect, out var localToParent);
        localToCanvas = localToParent * parentToCanvas;
    }

    /// <summary>
    /// The rect in local space (relative to the pivot) from the current values of this object and
    /// its parents, for code that needs a size before the next layout pass.
    /// </summary>
    public RectF CurrentRect()
    {
        PlaceNow(out var rect, out _);
        return rect;
    }

    internal CanvasPlacement CaptureCanvasPlacement()
    {
        PlaceNow(out _, out var m);
        return new CanvasPlacement(m);
    }

    /// <summary>
    /// After a move to another parent: sets anchored position, z rotation and scale so that the
    /// pivot, turn and size on the canvas are as captured. Anchors and size delta stay.
    /// </summary>
    internal void RestoreCanvasPlacement(CanvasPlacement placement)
    {
        Matrix3x2 parentToCanvas;
        RectF parentRect;
        if (GameObject.Parent is { } parent) parent.Rect.PlaceNow(out parentRect, out parentToCanvas);
        else
        {
            parentRect = default;
            parentToCanvas = Matrix3x2.Identity;
        }
        if (!Matrix3x2.Invert(parentToCanvas, out var canvasToParent)) return;
        var m = placement.LocalToCanvas * canvasToParent;

        var mirrored = LocalScale.X < 0;
        var radians = mirrored ? MathF.Atan2(-m.M12, -m.M11) : MathF.Atan2(m.M12, m.M11);
        var sx = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12) * (mirrored ? -1f : 1f);
        var sy = m.M22 * MathF.Cos(radians) - m.M21 * MathF.Sin(radians);
        var degrees = radians * (180f / MathF.PI);
        if (MathF.Abs(degrees) < 1e-4f) degrees = 0f;
        else if (degrees < 0) degrees += 360f;
        LocalScale = new Vector3(sx, sy, LocalScale.Z);
        LocalEulerAngles = new Vector3(LocalEulerAngles.X, LocalEulerAngles.Y, degrees);

        var reference = new Vector2(
            parentRect.X + parentRect.Width * (AnchorMin.X + (AnchorMax.X - AnchorMin.X) * Pivot.X),
            parentRect.Y + parentRect.Height * (AnchorMin.Y + (AnchorMax.Y - AnchorMin.Y) * Pivot.Y));
        AnchoredPosition = new Vector2(m.M31, m.M32) - reference;
    }

    internal readonly record struct CanvasPlacement(Matrix3x2 LocalToCanvas);
}
