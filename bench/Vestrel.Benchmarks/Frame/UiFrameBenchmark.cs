using Vestrel.Engine.Tweens;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Input;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Benchmarks.Frame;

/// <summary>
/// One frame of a busy screen: about 2,000 objects (four scrolling lists laid out by groups and
/// size fitters, a grid, per-frame updaters), a click routed through hit-testing, a wheel step
/// and a pass-through style query of everything under a point.
/// </summary>
[MemoryDiagnoser]
public class UiFrameBenchmark
{
    private readonly List<RaycastResult> _hits = new();
    private ManualClock _clock = null!;
    private World _world = null!;
    private Canvas _canvas = null!;
    private Vector2 _rowPixel;
    private Vector2 _listPixel;
    private int _frame;

    public int ObjectCount { get; private set; }

    /// <summary>A row's reaction to a click; cheap, like a real handler.</summary>
    private sealed class RowButton : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IInteractable
    {
        public int Clicks;
        public bool IsInteractable => true;
        public void OnPointerDown(PointerEventData e) { }
        public void OnPointerUp(PointerEventData e) { }
        public void OnPointerClick(PointerEventData e) => Clicks++;
    }

    /// <summary>Per-frame work of a small widget.</summary>
    private sealed class Pulse : Component
    {
        private Image? _image;

        protected internal override void Awake() => _image = GetComponent<Image>();

        protected internal override void Update()
        {
            var a = 0.5f + 0.5f * MathF.Sin((float)Time.TimeSinceStart * 3f);
            if (_image is not null) _image.Color = new Color(255, 255, 255, (byte)(a * 255));
        }
    }

    [GlobalSetup]
    public void Setup()
    {
        _clock = new ManualClock();
        _world = new World(_clock);
        _world.Layout.ScreenSize = new Vector2(540, 960);
        var root = _world.CreateObject("Canvas");
        _canvas = root.AddComponent<Canvas>();
        root.AddComponent<CanvasScaler>();

        var count = 1;
        GameObject Make(string name, GameObject parent)
        {
            count++;
            return _world.CreateObject(name, parent);
        }

        for (var s = 0; s < 4; s++)
        {
            var view = Make("List" + s, root);
            view.Rect.AnchorMin = view.Rect.AnchorMax = view.Rect.Pivot = Vector2.Zero;
            view.Rect.AnchoredPosition = new Vector2(20 + s * 265, 400);
            view.Rect.SizeDelta = new Vector2(250, 1200);
            view.AddComponent<Image>();
            view.AddComponent<Mask>();
            var content = Make("Content", view);
            content.Rect.AnchorMin = new Vector2(0, 1);
            content.Rect.AnchorMax = Vector2.One;
            content.Rect.Pivot = new Vector2(0.5f, 1);
            content.Rect.SizeDelta = Vector2.Zero;
            var group = content.AddComponent<VerticalLayoutGroup>();
            group.Spacing = 4;
            group.ChildForceExpandHeight = false;
            content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
            var scroll = view.AddComponent<ScrollView>();
            scroll.Content = content.Rect;
            scroll.Horizontal = false;

            for (var r = 0; r < 100; r++)
            {
                var row = Make("Row" + r, content);
                row.AddComponent<LayoutElement>().PreferredHeight = 90;
                row.AddComponent<Image>();
                row.AddComponent<RowButton>();
                var icon = Make("Icon", row);
                icon.Rect.AnchorMin = icon.Rect.AnchorMax = new Vector2(0, 0.5f);
                icon.Rect.AnchoredPosition = new Vector2(45, 0);
                icon.Rect.SizeDelta = new Vector2(70, 70);
                icon.AddComponent<Image>();
                if (r % 2 == 0) icon.AddComponent<Pulse>();
                var name = Make("TName", row);
                name.Rect.AnchorMin = new Vector2(0, 0.5f);
                name.Rect.AnchorMax = new Vector2(1, 1);
                name.Rect.OffsetMin = new Vector2(90, 0);
                name.Rect.OffsetMax = new Vector2(-10, -5);
                name.AddComponent<Text>().Value = "Row " + r;
                var value = Make("TValue", row);
                value.Rect.AnchorMin = new Vector2(0, 0);
                value.Rect.AnchorMax = new Vector2(1, 0.5f);
                value.Rect.OffsetMin = new Vector2(90, 5);
                value.Rect.OffsetMax = new Vector2(-10, 0);
                value.AddComponent<Text>().Value = "x" + r;
            }
        }

        var gridPanel = Make("Grid", root);
        gridPanel.Rect.AnchorMin = new Vector2(0, 0);
        gridPanel.Rect.AnchorMax = new Vector2(1, 0);
        gridPanel.Rect.Pivot = new Vector2(0.5f, 0);
        gridPanel.Rect.SizeDelta = new Vector2(0, 380);
        gridPanel.AddComponent<CanvasGroup>();
        var grid = gridPanel.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(50, 50);
        grid.Spacing = new Vector2(4, 4);
        while (count < 2000)
        {
            var cell = Make("Cell", gridPanel);
            cell.AddComponent<Image>();
        }
        ObjectCount = count;

        // 200 running tweens: looping moves and fades on the grid cells, so that each
        // benchmarked frame advances them as well.
        var tweened = 0;
        foreach (var cell in gridPanel.Children)
        {
            if (tweened == 200) break;
            if (tweened % 2 == 0)
                cell.Rect.TweenScale(1.2f, 0.5f + tweened % 7 * 0.1f).SetLoops(-1, LoopType.Yoyo);
            else
                cell.GetComponent<Image>()!.TweenAlpha(0.3f, 0.8f).SetLoops(-1, LoopType.Restart).SetEase(Ease.InOutSine);
            tweened++;
        }
        if (_world.Tweens.Count < 200) throw new InvalidOperationException("Fewer than 200 tweens run.");

        _world.RunFrame(1f / 60);
        var row0 = _world.Find("Canvas/List1/Content/Row3")!;
        _rowPixel = _canvas.CanvasToScreen(row0.Rect.LocalToCanvasPoint(row0.Rect.Rect.Center));
        _listPixel = _canvas.CanvasToScreen(new Vector2(300, 1000));
        if (_world.AllObjects().Count() < 2000) throw new InvalidOperationException("The tree is too small.");
    }

    [Benchmark]
    public int Frame()
    {
        var input = _world.Input;
        if ((_frame++ & 1) == 0)
        {
            input.QueuePointerDown(_rowPixel);
            input.QueuePointerUp(_rowPixel);
        }
        else
        {
            input.QueuePointerMove(_listPixel);
            input.QueueScroll(new Vector2(0, (_frame & 2) == 0 ? -1 : 1));
        }
        _clock.Advance(1f / 60);
        _world.RunFrame(1f / 60);
        input.RaycastAll(_canvas.ScreenToCanvas(_rowPixel), _hits);
        return _hits.Count;
    }

    /// <summary>The layout pass when nothing changed since the last one: it returns at once.</summary>
    [Benchmark]
    public void LayoutUnchanged() => _world.Layout.Run();

    /// <summary>
    /// The layout pass after one row's icon moved: that icon is placed again, and the list's
    /// group and fitter above it run again.
    /// </summary>
    [Benchmark]
    public int LayoutAfterOneIconMoved()
    {
        var icon = _world.Find("Canvas/List2/Content/Row40/Icon")!.Rect;
        icon.AnchoredPosition = new Vector2((_frame++ & 1) == 0 ? 45 : 46, 0);
        _world.Layout.Run();
        return _world.Layout.LastPlacedCount;
    }

    /// <summary>The layout pass after the window changed size: every object is placed again, as every frame did before.</summary>
    [Benchmark]
    public int LayoutAfterResize()
    {
        _world.Layout.ScreenSize = (_frame++ & 1) == 0 ? new Vector2(540, 960) : new Vector2(541, 961);
        _world.Layout.Run();
        return _world.Layout.LastPlacedCount;
    }

    /// <summary>One query of everything under a point, for comparison.</summary>
    [Benchmark]
    public int HitTestOnly()
    {
        _world.Input.RaycastAll(_canvas.ScreenToCanvas(_rowPixel), _hits);
        return _hits.Count;
    }
}
