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

    /// <summary>Draws every canvas of the world in the order the last layout pass found.</summary>
    public void Render(World world, IRenderer renderer)
    {
        foreach (var canvas in world.Layout.CanvasesInDrawOrder)
        {
            var root = canvas.GameObject;
            if (root.IsDestroyed || !root.ActiveInHierarchy || !canvas.Enabled) continue;
            renderer.BeginCanvas(canvas.Size, canvas.ScaleFactor);
            _clips.Clear();
            Walk(root, 1f, renderer);
            renderer.EndCanvas();
        }
    }

    private void Walk(GameObject go, float parentAlpha, IRenderer renderer)
    {
        if (go.IsDestroyed || !go.ActiveInHierarchy) return;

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

        if (graphic is not null && (mask is null || mask.ShowMaskGraphic)) Draw(go, graphic, alpha, renderer);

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
