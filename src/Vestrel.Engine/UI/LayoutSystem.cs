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
/// an empty rect at the canvas origin. Inactive subtrees keep their last rects. Enabled layout
/// groups and size fitters run first, axis by axis, as their sizes depend on each other: widths
/// wanted (children first), widths given (parents first), then heights the same way; they set
/// their children's (or own) placement values, from which every rect is then computed.
/// Only what changed is visited: a pass with nothing changed since the last one returns at once;
/// otherwise the objects marked since (their placement values, activity, parent, order or
/// components changed) are placed again with their subtrees, and the drivers run that have a
/// marked object on, above or below them, or a driver above them that runs.
/// </remarks>
public sealed class LayoutSystem
{
    private readonly World _world;
    private readonly List<Canvas> _drawOrder = new();
    private readonly List<Component> _driverList = new();
    private readonly List<(int Key, Component Driver)> _order = new();

    internal LayoutSystem(World world)
    {
        _world = world;
    }

    /// <summary>The window size in pixels; set by the host when the window opens or changes.</summary>
    public Vector2 ScreenSize
    {
        get => _screenSize;
        set
        {
            if (_screenSize == value) return;
            _screenSize = value;
            _world.NoteChange(null, layout: true);
        }
    }

    private Vector2 _screenSize = CanvasScaler.DefaultReference;

    /// <summary>How many objects the last pass placed (a measure of its work).</summary>
    public int LastPlacedCount { get; private set; }

    /// <summary>How many layout groups and size fitters the last pass ran.</summary>
    public int LastDriverCount { get; private set; }

    /// <summary>The enabled root canvases, back to front: by sort order, then by root order; as of the last layout.</summary>
    public IReadOnlyList<Canvas> CanvasesInDrawOrder => _drawOrder;

    /// <summary>Lays out every active root now.</summary>
    public void Run()
    {
        LastPlacedCount = 0;
        LastDriverCount = 0;
        if (!_world.TakeLayoutPending()) return;
        var roots = _world.RootList;
        for (var i = 0; i < roots.Count; i++)
        {
            var root = roots[i];
            if (root.IsDestroyed || !root.ActiveInHierarchy) continue;
            var canvas = root.GetComponent<Canvas>();
            if (canvas is not null) FitCanvas(canvas);
        }
        if (_driverList.Count > 0) RunDrivers();
        for (var i = 0; i < roots.Count; i++)
        {
            var root = roots[i];
            if (root.IsDestroyed || !root.ActiveInHierarchy) continue;
            var canvas = root.GetComponent<Canvas>();
            var parent = canvas is null ? default : new RectF(0, 0, canvas.Size.X, canvas.Size.Y);
            PlaceChanged(root, parent, Matrix3x2.Identity);
        }
        CollectCanvases(_drawOrder);
        // What the drivers and the placing set is already laid out; nothing is left for the next pass.
        _world.TakeLayoutPending();
    }

    /// <summary>Lays out now; the same as <see cref="Run"/>.</summary>
    public void ForceLayout() => Run();

    internal void DriverEnabled(Component driver, bool enabled)
    {
        if (enabled) _driverList.Add(driver);
        else _driverList.Remove(driver);
    }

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
        if (canvas.Size != size || canvas.ScaleFactor != scale) _world.NoteChange(null, layout: true);
        canvas.Size = size;
        canvas.ScaleFactor = scale;

        // The root canvas's own rect is driven: it spans the whole canvas.
        var rt = canvas.Rect;
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.Zero;
        rt.SizeDelta = size;
        rt.AnchoredPosition = rt.Pivot * size;
    }

    /// <summary>
    /// Runs the enabled layout groups and size fitters: wanted widths (deepest first), given
    /// widths (shallowest first, a fitter before a group on the same object), then the same for
    /// heights. Sizes of the objects on the way are worked out from the current values, so only
    /// the drivers and their children are visited.
    /// </summary>
    private void RunDrivers()
    {
        _order.Clear();
        foreach (var d in _driverList)
        {
            if (d.IsDestroyed || d.GameObject.IsDestroyed || !d.GameObject.ActiveInHierarchy) continue;
            var depth = 0;
            var marked = d.GameObject.LayoutDirty || d.GameObject.LayoutChildDirty;
            for (var p = d.GameObject.Parent; p is not null; p = p.Parent)
            {
                depth++;
                marked |= p.LayoutDirty;
            }
            if (!marked) continue;
            // A fitter sizes its own rect before a group on the same object places the children in it.
            var key = depth * 2 + (d is LayoutGroup ? 1 : 0);
            var at = _order.Count;
            while (at > 0 && _order[at - 1].Key > key) at--;
            _order.Insert(at, (key, d));
        }
        AddDriversUnder();
        if (_order.Count == 0) return;
        LastDriverCount = _order.Count;

        for (var axis = 0; axis < 2; axis++)
        {
            for (var i = _order.Count - 1; i >= 0; i--)
                if (_order[i].Driver is LayoutGroup g) g.CalculateLayoutInput(axis);
            for (var i = 0; i < _order.Count; i++)
            {
                var d = _order[i].Driver;
                if (d is ContentSizeFitter f)
                {
                    var parent = f.GameObject.Parent;
                    f.Apply(axis, parent is null ? 0 : SizeNow(parent, axis));
                }
                else if (d is LayoutGroup g)
                {
                    var size = axis == 0
                        ? new Vector2(SizeNow(g.GameObject, 0), 0)
                        : new Vector2(SizeNow(g.GameObject, 0), SizeNow(g.GameObject, 1));
                    g.SetChildrenAlongAxis(axis, size);
                }
            }
        }
    }

    /// <summary>
    /// Adds the unmarked drivers below a driver that runs: the sizes it gives them are read
    /// only after it has run, so they run with it.
    /// </summary>
    private void AddDriversUnder()
    {
        if (_order.Count == 0 || _order.Count == _driverList.Count) return;
        foreach (var d in _driverList)
        {
            if (d.IsDestroyed || d.GameObject.IsDestroyed || !d.GameObject.ActiveInHierarchy) continue;
            var running = false;
            for (var i = 0; i < _order.Count && !running; i++)
                running = ReferenceEquals(_order[i].Driver, d);
            if (running) continue;
            var under = false;
            for (var i = 0; i < _order.Count && !under; i++)
                under = d.GameObject != _order[i].Driver.GameObject && d.GameObject.IsChildOf(_order[i].Driver.GameObject);
            if (!under) continue;
            var depth = 0;
            for (var p = d.GameObject.Parent; p is not null; p = p.Parent) depth++;
            var key = depth * 2 + (d is LayoutGroup ? 1 : 0);
            var at = _order.Count;
            while (at > 0 && _order[at - 1].Key > key) at--;
            _order.Insert(at, (key, d));
        }
    }

    /// <summary>An object's size along an axis from the current values of it and its parents.</summary>
    private static float SizeNow(GameObject go, int axis) =>
        go.Rect.SizeAlong(axis, go.Parent is null ? 0 : SizeNow(go.Parent, axis));

    /// <summary>Places a marked object with its subtree, or looks below an object with something marked under it.</summary>
    private void PlaceChanged(GameObject go, RectF parent, Matrix3x2 parentToCanvas)
    {
        if (go.LayoutDirty)
        {
            Place(go, parent, parentToCanvas);
            return;
        }
        if (!go.LayoutChildDirty) return;
        go.LayoutChildDirty = false;
        var rt = go.Rect;
        var children = go.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveInHierarchy && !child.IsDestroyed) PlaceChanged(child, rt.Rect, rt.LocalToCanvas);
        }
    }

    private void Place(GameObject go, RectF parent, Matrix3x2 parentToCanvas)
    {
        LastPlacedCount++;
        go.LayoutDirty = false;
        go.LayoutChildDirty = false;
        var rt = go.Rect;
        rt.Place(parent, out var rect, out var localToParent);
        var localToCanvas = localToParent * parentToCanvas;
        rt.Rect = rect;
        rt.LocalToCanvas = localToCanvas;
        rt.IsLaidOut = true;

        var children = go.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveInHierarchy && !child.IsDestroyed) Place(child, rect, localToCanvas);
        }
    }
}
