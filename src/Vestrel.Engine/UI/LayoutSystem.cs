using System.Numerics;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;

namespace Vestrel.Engine.UI;

/// <summary>
/// Lays out the rects of a world once per frame, after destruction and before drawing; call
/// <see cref="Run"/> to lay out at once (code that reads rects right after building).
/// </summary>
/// <remarks>
/// Each active root is laid out; a root with a <see cref="Canvas"/> fills the canvas (its size
/// from its <see cref="CanvasScaler"/> and <see cref="ScreenSize"/>), any other root is placed in
/// an empty rect at the canvas origin. Inactive subtrees keep their last rects. When layout groups
/// or size fitters are enabled, layout runs axis by axis, as their sizes depend on each other:
/// widths wanted (children first), widths given (parents first), heights wanted, heights given
/// with the final rects. Layout groups set their children's placement before those are computed.
/// </remarks>
public sealed class LayoutSystem
{
    private readonly World _world;
    private readonly List<Canvas> _drawOrder = new();
    private int _drivers;

    internal LayoutSystem(World world)
    {
        _world = world;
    }

    /// <summary>The window size in pixels; set by the host when the window opens or changes.</summary>
    public Vector2 ScreenSize { get; set; } = CanvasScaler.DefaultReference;

    /// <summary>The enabled root canvases, back to front: by sort order, then by root order; as of the last layout.</summary>
    public IReadOnlyList<Canvas> CanvasesInDrawOrder => _drawOrder;

    /// <summary>Lays out every active root now.</summary>
    public void Run()
    {
        var roots = _world.RootList;
        for (var i = 0; i < roots.Count; i++)
        {
            var root = roots[i];
            if (root.IsDestroyed || !root.ActiveInHierarchy) continue;
            var parent = default(RectF);
            var canvas = root.GetComponent<Canvas>();
            if (canvas is not null)
            {
                FitCanvas(canvas);
                parent = new RectF(0, 0, canvas.Size.X, canvas.Size.Y);
            }
            LayOut(root, parent);
        }
        CollectCanvases(_drawOrder);
    }

    /// <summary>Lays out now; the same as <see cref="Run"/>.</summary>
    public void ForceLayout() => Run();

    internal void DriverEnabled(bool enabled) => _drivers += enabled ? 1 : -1;

    /// <summary>Fills a list with the enabled root canvases, back to front.</summary>
    internal void CollectCanvases(List<Canvas> into)
    {
        into.Clear();
        var roots = _world.RootList;
        for (var i = 0; i < roots.Count; i++)
        {
            var root = roots[i];
            if (root.IsDestroyed || !root.ActiveInHierarchy) continue;
            var canvas = root.GetComponent<Canvas>();
            if (canvas is null || !canvas.IsActiveAndEnabled) continue;
            // Insertion keeps equal sort orders in root order, without allocating.
            var at = into.Count;
            while (at > 0 && into[at - 1].SortOrder > canvas.SortOrder) at--;
            into.Insert(at, canvas);
        }
    }

    private void FitCanvas(Canvas canvas)
    {
        var scaler = canvas.GameObject.GetComponent<CanvasScaler>();
        var (size, scale) = scaler is { Enabled: true }
            ? CanvasScaler.Compute(ScreenSize, scaler.ReferenceResolution, scaler.MatchWidthOrHeight)
            : CanvasScaler.Compute(ScreenSize, ScreenSize, 0);
        canvas.Size = size;
        canvas.ScaleFactor = scale;

        // The root canvas's own rect is driven: it spans the whole canvas.
        var rt = canvas.Rect;
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.Zero;
        rt.SizeDelta = size;
        rt.AnchoredPosition = rt.Pivot * size;
    }

    private void LayOut(GameObject root, RectF parent)
    {
        if (_drivers > 0)
        {
            CalculateInput(root, 0);
            PlaceWidths(root, parent.Width);
            CalculateInput(root, 1);
        }
        Place(root, parent, Matrix3x2.Identity);
    }

    private static void FindDrivers(GameObject go, out LayoutGroup? group, out ContentSizeFitter? fitter)
    {
        group = null;
        fitter = null;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.Enabled || c.IsDestroyed) continue;
            if (c is LayoutGroup g) group ??= g;
            else if (c is ContentSizeFitter f) fitter ??= f;
        }
    }

    private static void CalculateInput(GameObject go, int axis)
    {
        var children = go.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveInHierarchy && !child.IsDestroyed) CalculateInput(child, axis);
        }
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is LayoutGroup { Enabled: true, IsDestroyed: false } g) g.CalculateLayoutInput(axis);
    }

    private static void PlaceWidths(GameObject go, float parentWidth)
    {
        FindDrivers(go, out var group, out var fitter);
        var rt = go.Rect;
        fitter?.Apply(0, parentWidth);
        var width = rt.SizeAlong(0, parentWidth);
        var old = rt.Rect;
        rt.Rect = new RectF(-rt.Pivot.X * width, old.Y, width, old.Height);
        group?.SetChildrenAlongAxis(0, new Vector2(width, old.Height));
        var children = go.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveInHierarchy && !child.IsDestroyed) PlaceWidths(child, width);
        }
    }

    private void Place(GameObject go, RectF parent, Matrix3x2 parentToCanvas)
    {
        var rt = go.Rect;
        LayoutGroup? group = null;
        if (_drivers > 0)
        {
            FindDrivers(go, out group, out var fitter);
            fitter?.Apply(1, parent.Height);
        }
        rt.Place(parent, out var rect, out var localToParent);
        var localToCanvas = localToParent * parentToCanvas;
        rt.Rect = rect;
        rt.LocalToCanvas = localToCanvas;
        rt.IsLaidOut = true;
        group?.SetChildrenAlongAxis(1, rect.Size);

        var children = go.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveInHierarchy && !child.IsDestroyed) Place(child, rect, localToCanvas);
        }
    }
}
