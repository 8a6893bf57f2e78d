using System.Numerics;
using System.Runtime.CompilerServices;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Typesetting;
using Vestrel.Engine.UI;
using TextComponent = Vestrel.Engine.UI.Text;

namespace Vestrel.Engine.Rendering;

/// <summary>
/// Walks a laid-out world and hands each visible image and text to a renderer: canvases in
/// order of their sort order, objects depth first in sibling order (later siblings on top),
/// canvas-group alpha multiplied down the tree, masks as clip rects.
/// </summary>
/// <remarks>
/// With <see cref="TrackCover"/> it also notes where each object came in the frame's drawing
/// order, where it drew, and the last cover: a plain opaque image over the whole canvas (no
/// sprite, full alpha, no clip, not turned). What was drawn before the cover does not show
/// (but in the cover's rounded corners), so <see cref="Unseen"/> can tell that changes to it
/// alone leave the picture as it is.
/// </remarks>
public sealed class SceneRenderer
{
    private sealed class TextCache
    {
        public readonly TextLayout Layout = new();
        public readonly List<TextRun> Runs = new();
        public string? Value;
        public Color Color;
        public bool Bold;
        public bool Literal;
        public bool Wrap;
        public float FontSize;
        public Vector2 Size;
        public TextAnchor Alignment;
        public Vestrel.Engine.Typesetting.TextOverflow Overflow;
        public ITextMeasurer? Measurer;
    }

    private readonly ConditionalWeakTable<TextComponent, TextCache> _texts = new();
    private readonly Stack<RectF> _clips = new();
    private readonly Dictionary<GameObject, (int First, int Last, RectF Drawn)> _spans = new();
    private int _order;
    private GameObject? _cover;
    private int _coverOrder;
    private RectF _coverBox;
    private float _coverCorner;
    private Vector2 _canvasSize;

    /// <summary>Notes the drawing order and the last cover of each frame (see the remarks), for <see cref="Unseen"/>.</summary>
    public bool TrackCover { get; set; }

    /// <summary>Draws every canvas of the world in the order the last layout pass found.</summary>
    public void Render(World world, IRenderer renderer)
    {
        _spans.Clear();
        _order = 0;
        _cover = null;
        var sameCanvases = true;
        Vector2? size = null;
        float? scale = null;
        foreach (var canvas in world.Layout.CanvasesInDrawOrder)
        {
            var root = canvas.GameObject;
            if (root.IsDestroyed || !root.ActiveInHierarchy || !canvas.Enabled) continue;
            // A cover hides what is under it only when every canvas spans the same window area.
            sameCanvases &= (size ??= canvas.Size) == canvas.Size && (scale ??= canvas.ScaleFactor) == canvas.ScaleFactor;
            _canvasSize = canvas.Size;
            renderer.BeginCanvas(canvas.Size, canvas.ScaleFactor);
            _clips.Clear();
            Walk(root, 1f, renderer);
            renderer.EndCanvas();
        }
        if (!sameCanvases) _cover = null;
    }

    /// <summary>
    /// Whether changes confined to these objects (their own properties, as
    /// <see cref="World.TakeChanges"/> reports them) leave the last frame drawn as it is: each was
    /// not drawn at all then (hidden, or under a group faded out), or it and all below it were
    /// drawn before the last cover and stay clear of the cover's rounded corners, where they
    /// drew then and where they draw now (laid out, texts measured by
    /// <paramref name="renderer"/>), and neither the cover nor anything above it changed. False
    /// whenever that cannot be told (no cover, or <see cref="TrackCover"/> off).
    /// </summary>
    public bool Unseen(IReadOnlyList<GameObject> changed, IRenderer renderer)
    {
        if (!TrackCover) return false;
        foreach (var go in changed)
        {
            if (go.IsDestroyed) return false;
            if (!go.ActiveInHierarchy) continue;
            if (!_spans.TryGetValue(go, out var span))
            {
                // Active but not walked: below a group faded out, which itself did not change
                // (or it is in the list and answers for itself).
                if (HasWalkedAncestor(go)) continue;
                return false;
            }
            if (_cover is null || span.Last >= _coverOrder || _cover == go || _cover.IsChildOf(go)) return false;
            if (_coverCorner > 0f && InCorner(go, renderer)) return false;
        }
        return true;
    }

    /// <summary>Whether the object or anything below it drew, or draws now, in a rounded corner of the cover.</summary>
    private bool InCorner(GameObject go, IRenderer renderer)
    {
        if (_spans.TryGetValue(go, out var was) && Corner(was.Drawn)) return true;
        if (Corner(DrawnBounds(go, renderer))) return true;
        var children = go.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].ActiveInHierarchy && !children[i].IsDestroyed && InCorner(children[i], renderer)) return true;
        return false;
    }

    private bool Corner(RectF box)
    {
        if (box.Width <= 0f && box.Height <= 0f) return false;
        var r = _coverCorner + 4f;
        var c = _coverBox;
        return Touches(box, c.XMin, c.YMin, r) || Touches(box, c.XMax - r, c.YMin, r)
            || Touches(box, c.XMin, c.YMax - r, r) || Touches(box, c.XMax - r, c.YMax - r, r);

        static bool Touches(RectF b, float x, float y, float size) =>
            b.XMin < x + size && b.XMax > x && b.YMin < y + size && b.YMax > y;
    }

    /// <summary>
    /// The canvas box an object's own graphic covers: its rect, and for a text as far beyond it
    /// as the laid-out text is larger, on every side (with room for an outline). Empty without a graphic.
    /// </summary>
    private RectF DrawnBounds(GameObject go, IRenderer renderer)
    {
        var comps = go.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Graphic { IsDestroyed: false, Enabled: true } graphic) continue;
            var box = CanvasBounds(go.Rect);
            if (graphic is not TextComponent text || string.IsNullOrEmpty(text.Value)) return box;
            var size = go.Rect.Rect.Size;
            var layout = LayoutOf(text, size, renderer.MeasurerFor(text.Face));
            var m = go.Rect.LocalToCanvas;
            var scale = MathF.Max(MathF.Max(MathF.Abs(m.M11), MathF.Abs(m.M12)), MathF.Max(MathF.Abs(m.M21), MathF.Abs(m.M22)));
            var dx = (MathF.Max(0f, layout.Width - size.X) + text.FontSize * 0.25f) * scale;
            var dy = (MathF.Max(0f, layout.Height - size.Y) + text.FontSize * 0.25f) * scale;
            return RectF.FromMinMax(box.XMin - dx, box.YMin - dy, box.XMax + dx, box.YMax + dy);
        }
        return default;
    }

    private bool HasWalkedAncestor(GameObject go)
    {
        for (var p = go.Parent; p is not null; p = p.Parent)
            if (_spans.ContainsKey(p)) return true;
        return false;
    }

    private void Walk(GameObject go, float parentAlpha, IRenderer renderer)
    {
        if (go.IsDestroyed || !go.ActiveInHierarchy) return;
        var first = _order++;
        try
        {
            WalkOwn(go, parentAlpha, renderer, first);
        }
        finally
        {
            if (TrackCover) _spans[go] = (first, _order - 1, _spans.TryGetValue(go, out var own) ? own.Drawn : default);
        }
    }

    private void WalkOwn(GameObject go, float parentAlpha, IRenderer renderer, int order)
    {

        var alpha = parentAlpha;
        Mask? mask = null;
        Graphic? graphic = null;
        var comps = go.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case CanvasGroup { IsDestroyed: false, Enabled: true } g:
                    alpha = (g.IgnoreParentGroups ? 1f : alpha) * g.Alpha;
                    break;
                case Mask { IsDestroyed: false, Enabled: true } m:
                    mask = m;
                    break;
                case Graphic { IsDestroyed: false, Enabled: true } gr when graphic is null:
                    graphic = gr;
                    break;
            }
        }
        if (alpha <= 0f) return;

        if (graphic is not null && (mask is null || mask.ShowMaskGraphic))
        {
            Draw(go, graphic, alpha, renderer);
            if (TrackCover)
            {
                // Noted before the children are walked; the span is completed after them.
                _spans[go] = (order, order, DrawnBounds(go, renderer));
                if (IsCover(go, graphic, alpha))
                {
                    _cover = go;
                    _coverOrder = order;
                    _coverBox = CanvasBounds(go.Rect);
                    _coverCorner = ((Image)graphic).CornerRadius;
                }
            }
        }

        var clipped = false;
        if (mask is not null)
        {
            var box = CanvasBounds(go.Rect);
            if (_clips.Count > 0) box = RectF.Intersect(box, _clips.Peek());
            _clips.Push(box);
            renderer.PushClip(box);
            clipped = true;
        }

        var children = go.Children;
        for (var i = 0; i < children.Count; i++) Walk(children[i], alpha, renderer);

        if (clipped)
        {
            _clips.Pop();
            renderer.PopClip();
        }
    }

    private void Draw(GameObject go, Graphic graphic, float alpha, IRenderer renderer)
    {
        var rt = go.Rect;
        switch (graphic)
        {
            case Image img:
                var c = img.DrawColor;
                if (c.A == 0) return;
                var draw = new ImageDraw(go, rt.LocalToCanvas, rt.Rect, c.WithAlpha(c.Alpha * alpha), img.Sprite,
                    img.Type, img.FillMethod, img.FillAmount, img.CornerRadius, img.PreserveAspect);
                if (MeshColorsOf(go) is { } modifier) renderer.DrawGradient(Gradient(draw, c, alpha, modifier));
                else renderer.DrawImage(draw);
                break;
            case TextComponent text:
                if (string.IsNullOrEmpty(text.Value)) return;
                var layout = LayoutOf(text, rt.Rect.Size, renderer.MeasurerFor(text.Face));
                renderer.DrawText(new TextDraw(go, rt.LocalToCanvas, rt.Rect, layout, text.FontSize, alpha * text.DrawColor.Alpha, text.Face, text.Outline));
                break;
        }
    }

    /// <summary>A plain opaque image over the whole canvas: nothing drawn before it shows.</summary>
    private bool IsCover(GameObject go, Graphic graphic, float alpha)
    {
        if (graphic is not Image { Sprite: null, Type: ImageType.Simple } img || _clips.Count > 0) return false;
        if (img.DrawColor.A != 255 || alpha < 1f || MeshColorsOf(go) is not null) return false;
        var m = go.Rect.LocalToCanvas;
        if (m.M12 != 0f || m.M21 != 0f) return false;
        var box = CanvasBounds(go.Rect);
        return box.XMin <= 0f && box.YMin <= 0f && box.XMax >= _canvasSize.X && box.YMax >= _canvasSize.Y;
    }

    private static IMeshColorModifier? MeshColorsOf(GameObject go)
    {
        var comps = go.Components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is IMeshColorModifier m and Component { IsDestroyed: false, Enabled: true }) return m;
        return null;
    }

    /// <summary>The image's four corners recoloured by the modifier (from the image's own colour), then faded by the groups' alpha.</summary>
    private static GradientDraw Gradient(in ImageDraw draw, Color own, float alpha, IMeshColorModifier modifier)
    {
        var r = draw.Rect;
        Span<Vector2> corners = [new(r.XMin, r.YMin), new(r.XMax, r.YMin), new(r.XMin, r.YMax), new(r.XMax, r.YMax)];
        Span<Color> colors = [own, own, own, own];
        modifier.ModifyMesh(corners, colors);
        for (var i = 0; i < colors.Length; i++) colors[i] = colors[i].WithAlpha(colors[i].Alpha * alpha);
        var g = new GradientDraw(draw, colors[0], colors[1], colors[2], colors[3]);
        return g with { Image = draw with { Color = g.At(0.5f, 0.5f) } };
    }

    /// <summary>The text's layout for this rect size, rebuilt only when something it depends on changed.</summary>
    public TextLayout LayoutOf(TextComponent text, Vector2 size, ITextMeasurer measurer)
    {
        var cache = _texts.GetOrCreateValue(text);
        var opaque = text.Color with { A = 255 };
        if (cache.Value == text.Value && cache.Color == opaque && cache.Bold == text.Bold && cache.Literal == text.Literal
            && cache.Wrap == text.Wrap && cache.FontSize == text.FontSize && cache.Size == size
            && cache.Alignment == text.Alignment && cache.Overflow == text.Overflow && cache.Measurer == measurer)
        {
            return cache.Layout;
        }

        MarkupParser.Parse(text.Value, opaque, text.Literal, cache.Runs);
        if (text.Bold)
        {
            for (var i = 0; i < cache.Runs.Count; i++)
            {
                var run = cache.Runs[i];
                if (!run.IsLineBreak && !run.Bold) cache.Runs[i] = new TextRun(run.Text, run.Color, true);
            }
        }
        var (h, v) = Split(text.Alignment);
        cache.Layout.Build(cache.Runs, measurer, new TextLayoutOptions(size.X, size.Y, text.FontSize)
        {
            Wrap = text.Wrap,
            HorizontalAlignment = h,
            VerticalAlignment = v,
            Overflow = text.Overflow,
        });
        cache.Value = text.Value;
        cache.Color = opaque;
        cache.Bold = text.Bold;
        cache.Literal = text.Literal;
        cache.Wrap = text.Wrap;
        cache.FontSize = text.FontSize;
        cache.Size = size;
        cache.Alignment = text.Alignment;
        cache.Overflow = text.Overflow;
        cache.Measurer = measurer;
        return cache.Layout;
    }

    private static (HorizontalAlignment, VerticalAlignment) Split(TextAnchor a) => a switch
    {
        TextAnchor.UpperLeft => (HorizontalAlignment.Left, VerticalAlignment.Top),
        TextAnchor.UpperCenter => (HorizontalAlignment.Center, VerticalAlignment.Top),
        TextAnchor.UpperRight => (HorizontalAlignment.Right, VerticalAlignment.Top),
        TextAnchor.MiddleLeft => (HorizontalAlignment.Left, VerticalAlignment.Middle),
        TextAnchor.MiddleCenter => (HorizontalAlignment.Center, VerticalAlignment.Middle),
        TextAnchor.MiddleRight => (HorizontalAlignment.Right, VerticalAlignment.Middle),
        TextAnchor.LowerLeft => (HorizontalAlignment.Left, VerticalAlignment.Bottom),
        TextAnchor.LowerCenter => (HorizontalAlignment.Center, VerticalAlignment.Bottom),
        _ => (HorizontalAlignment.Right, VerticalAlignment.Bottom),
    };

    /// <summary>The canvas-space box around a rect transform's corners.</summary>
    public static RectF CanvasBounds(RectTransform rt)
    {
        var r = rt.Rect;
        var m = rt.LocalToCanvas;
        var a = Vector2.Transform(new Vector2(r.XMin, r.YMin), m);
        var b = Vector2.Transform(new Vector2(r.XMax, r.YMin), m);
        var c = Vector2.Transform(new Vector2(r.XMin, r.YMax), m);
        var d = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        return RectF.FromMinMax(
            MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)),
            MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)),
            MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)),
            MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
    }
}
