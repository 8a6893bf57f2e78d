using System.Text;
using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vestrel.Desktop.Fonts;
using Vestrel.Engine.Content;
using Vestrel.Engine.Rendering;
using Vestrel.Engine.Typesetting;
using Vestrel.Engine.UI;
using EColor = Vestrel.Engine.Graphics.Color;
using RectF = Vestrel.Engine.Graphics.RectF;
using SVector2 = System.Numerics.Vector2;
using XColor = Microsoft.Xna.Framework.Color;

namespace Vestrel.Desktop.Rendering;

/// <summary>
/// Draws the scene walk with one SpriteBatch onto the current render target: plain and rounded
/// panels, sprites from their layers (tinted tiles with a label, layered avatars, icons on
/// frames), texts one line per call in their face with a colour per character, masks as nested
/// scissor rects. Everything is premultiplied alpha and comes from one atlas texture, so a
/// screen is a handful of draw calls.
/// </summary>
public sealed class MonoGameRenderer : IRenderer, IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly SpriteBatch _batch;
    private readonly PlaceholderAtlas _atlas;
    private readonly FontSystem _fonts;
    private readonly FontSystem _brush;
    private readonly IconAtlas _icons;
    /// <summary>The measurers made, of both faces, at most 33 (a plain list: their lookups are precompiled, a tuple key's are not).</summary>
    private readonly List<FontMeasurer> _measurers = new();
    private readonly SpriteRegistry _sprites;
    /// <summary>The nested scissor rects, innermost last, in the first <see cref="_clipDepth"/> (an array, precompiled where a stack of rectangles is not).</summary>
    private Rectangle[] _scissors = new Rectangle[8];
    private int _clipDepth;
    private readonly RasterizerState _rasterizer = new() { ScissorTestEnable = true, CullMode = CullMode.None };
    private readonly StringBuilder _line = new(128);
    private XColor[] _colors = new XColor[128];
    private VertexPositionColor[] _fan = new VertexPositionColor[18];
    private BasicEffect? _effect;
    private FontMeasurer _measurer;
    private FontMeasurer _brushMeasurer;
    private float _ppu = 1f;
    private float _canvasHeight;
    private bool _inBatch;

    public MonoGameRenderer(GraphicsDevice device, SpriteRegistry sprites, string? fontDirectory = null, IconSet? icons = null,
        Engine.Logging.ILog? log = null)
    {
        _device = device;
        _sprites = sprites;
        _batch = new SpriteBatch(device);
        _atlas = new PlaceholderAtlas(device);
        _fonts = FontLibrary.Load(fontDirectory, atlas: _atlas.Texture, region: _atlas.BodyGlyphs);
        _brush = FontLibrary.Load(fontDirectory, atlas: _atlas.Texture, region: _atlas.BrushGlyphs, face: TextFace.Brush);
        _icons = new IconAtlas(_atlas.Texture, _atlas.IconBand, PlaceholderAtlas.IconCell, icons ?? IconSet.Load(), log);
        _measurer = MeasurerFor(1f);
        _brushMeasurer = MeasurerFor(1f, TextFace.Brush);
    }

    public FontSystem Fonts => _fonts;

    /// <summary>The brush face's chain.</summary>
    public FontSystem BrushFonts => _brush;

    public ITextMeasurer Measurer => _measurer;

    /// <summary>The measurer of a face at the scale of the canvas being drawn.</summary>
    public ITextMeasurer MeasurerFor(TextFace face) => face == TextFace.Brush ? _brushMeasurer : _measurer;

    /// <summary>The measurer for one scale and face; kept per scale so that a layout made at another scale is remade.</summary>
    public FontMeasurer MeasurerFor(float pixelsPerUnit, TextFace face = TextFace.Body)
    {
        var fonts = face == TextFace.Brush ? _brush : _fonts;
        var scale = FontMeasurer.Scale(pixelsPerUnit);
        foreach (var kept in _measurers)
            if (kept.Fonts == fonts && kept.PixelsPerUnit.Equals(scale)) return kept;
        if (_measurers.Count > 32) _measurers.Clear();
        var m = new FontMeasurer(fonts, pixelsPerUnit);
        _measurers.Add(m);
        return m;
    }

    public void BeginCanvas(SVector2 canvasSize, float pixelsPerUnit)
    {
        _ppu = pixelsPerUnit > 0 && float.IsFinite(pixelsPerUnit) ? pixelsPerUnit : 1f;
        _canvasHeight = canvasSize.Y;
        _measurer = MeasurerFor(_ppu);
        _brushMeasurer = MeasurerFor(_ppu, TextFace.Brush);
        _clipDepth = 0;
        Begin(_device.Viewport.Bounds);
    }

    public void EndCanvas() => End();

    public void PushClip(RectF canvasRect)
    {
        var x0 = (int)MathF.Round(canvasRect.XMin * _ppu);
        var x1 = (int)MathF.Round(canvasRect.XMax * _ppu);
        var y0 = (int)MathF.Round((_canvasHeight - canvasRect.YMax) * _ppu);
        var y1 = (int)MathF.Round((_canvasHeight - canvasRect.YMin) * _ppu);
        var viewport = _device.Viewport.Bounds;
        var outer = CurrentClip;
        // Scissor rects are in target pixels; the canvas is drawn from the viewport's corner.
        var clip = Rectangle.Intersect(outer, new Rectangle(viewport.X + x0, viewport.Y + y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0)));
        if (_clipDepth == _scissors.Length)
        {
            var deeper = new Rectangle[_scissors.Length * 2];
            _scissors.AsSpan().CopyTo(deeper);
            _scissors = deeper;
        }
        _scissors[_clipDepth++] = clip;
        End();
        Begin(clip);
    }

    public void PopClip()
    {
        if (_clipDepth == 0) return;
        _clipDepth--;
        End();
        Begin(CurrentClip);
    }

    /// <summary>The innermost scissor rect, or the whole viewport when none is pushed.</summary>
    private Rectangle CurrentClip => _clipDepth > 0 ? _scissors[_clipDepth - 1] : _device.Viewport.Bounds;

    private bool ClippedAway => _clipDepth > 0 && IsNothing(_scissors[_clipDepth - 1]);

    private static bool IsNothing(Rectangle r) => r.Width <= 0 || r.Height <= 0;

    private void Begin(Rectangle scissor)
    {
        // An empty scissor is not allowed by every driver: draws are skipped instead.
        _device.ScissorRectangle = IsNothing(scissor) ? new Rectangle(0, 0, 1, 1) : scissor;
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp,
            DepthStencilState.None, _rasterizer);
        _inBatch = true;
    }

    private void End()
    {
        if (!_inBatch) return;
        _batch.End();
        _inBatch = false;
        _icons.Flushed();
    }

    public void DrawImage(in ImageDraw image)
    {
        if (ClippedAway || image.Color.A == 0) return;
        var map = new PixelMapping(image.Transform, _ppu, _canvasHeight);
        var rect = image.Rect;
        if (image.Type == ImageType.Filled && image.FillMethod == FillMethod.Radial360 && image.FillAmount < 1f)
        {
            Pie(map, rect, image.FillAmount, Premultiply(image.Color));
            return;
        }
        if (image.Type == ImageType.Filled)
        {
            rect = FilledPart(rect, image.FillMethod, image.FillAmount);
            if (rect.Width <= 0 || rect.Height <= 0) return;
        }

        if (image.Sprite is null)
        {
            RoundedRect(map, rect, image.CornerRadius, Premultiply(image.Color));
            return;
        }

        var sprite = _sprites.Resolve(image.Sprite);
        if (sprite is null) return;
        if (image.PreserveAspect)
        {
            // Sprite pictures are square.
            var side = MathF.Min(rect.Width, rect.Height);
            rect = new RectF(rect.X + (rect.Width - side) / 2, rect.Y + (rect.Height - side) / 2, side, side);
        }
        DrawSprite(map, rect, sprite, image.Color);
    }

    /// <summary>
    /// A plain rect with a colour per corner as two triangles (blended across by the device); rounded
    /// corners are not cut. A sprite or a partial radial fill is drawn as an image in the mean colour.
    /// </summary>
    public void DrawGradient(in GradientDraw gradient)
    {
        var image = gradient.Image;
        if (image.Sprite is not null || image.Type == ImageType.Filled && image.FillMethod == FillMethod.Radial360 && image.FillAmount < 1f)
        {
            DrawImage(image);
            return;
        }
        if (ClippedAway) return;
        var rect = image.Type == ImageType.Filled ? FilledPart(image.Rect, image.FillMethod, image.FillAmount) : image.Rect;
        if (rect.Width <= 0 || rect.Height <= 0) return;
        var map = new PixelMapping(image.Transform, _ppu, _canvasHeight);
        var r = image.Rect;
        var g = gradient;
        VertexPositionColor Corner(float x, float y)
        {
            var p = map.ToPixels(new SVector2(x, y));
            return new VertexPositionColor(new Vector3(p.X, p.Y, 0), Premultiply(g.At((x - r.XMin) / r.Width, (y - r.YMin) / r.Height)));
        }
        if (_fan.Length < 6) _fan = new VertexPositionColor[6];
        var bl = Corner(rect.XMin, rect.YMin);
        var br = Corner(rect.XMax, rect.YMin);
        var tl = Corner(rect.XMin, rect.YMax);
        var tr = Corner(rect.XMax, rect.YMax);
        (_fan[0], _fan[1], _fan[2], _fan[3], _fan[4], _fan[5]) = (bl, tl, tr, bl, tr, br);
        Triangles(2);
    }

    /// <summary>A sprite picture: its layers in the unit square of the rect, then its label centred.</summary>
    private void DrawSprite(in PixelMapping map, RectF rect, SpriteDescriptor sprite, EColor tint)
    {
        foreach (var layer in sprite.Layers)
        {
            var area = new RectF(rect.X + layer.Area.X * rect.Width, rect.Y + layer.Area.Y * rect.Height,
                layer.Area.Width * rect.Width, layer.Area.Height * rect.Height);
            var color = Premultiply(layer.Color * tint);
            if (layer.Shape == LayerShape.Ellipse)
                Quad(map, _atlas.Disc, area, color);
            else if (layer.Shape == LayerShape.Icon)
            {
                if (_icons.TryGet(layer.Icon, out var cell)) Quad(map, cell, area, color);
            }
            else
                RoundedRect(map, area, layer.CornerRadius * MathF.Min(area.Width, area.Height), color);
        }
        var min = MathF.Min(rect.Width, rect.Height);
        if (sprite.Label.Length > 0 && min * map.ScaleY >= 6f)
            Label(map, rect, sprite.Label, min * 0.5f, sprite.LabelColor.WithAlpha(sprite.LabelColor.Alpha * tint.Alpha));
    }

    public void DrawText(in TextDraw text)
    {
        if (ClippedAway || text.Alpha <= 0f) return;
        var map = new PixelMapping(text.Transform, _ppu, _canvasHeight);
        var font = (text.Face == TextFace.Brush ? _brushMeasurer : _measurer).FontFor(text.FontSize);
        var scale = TextScale(map);
        var boldOffset = MathF.Max(1f, font.FontSize / 22f) * scale.X;
        var rect = text.Rect;
        var layout = text.Layout;
        foreach (ref readonly var line in layout.Lines)
        {
            if (line.CharCount == 0) continue;
            var origin = Snap(map, map.ToPixels(new SVector2(rect.XMin + line.X, rect.YMax - line.Y)));
            var chars = layout.TextOf(line);
            var colors = layout.ColorsOf(line);
            _line.Clear();
            _line.Append(chars);
            // One colour per visible code point, as the font system counts them: it passes over
            // spaces and the second half of a surrogate pair.
            if (_colors.Length < chars.Length) _colors = new XColor[Math.Max(chars.Length, _colors.Length * 2)];
            var n = 0;
            for (var i = 0; i < chars.Length; i++)
            {
                if (char.IsWhiteSpace(chars[i])) continue;
                if (char.IsLowSurrogate(chars[i]) && i > 0 && char.IsHighSurrogate(chars[i - 1])) continue;
                var c = colors[i];
                _colors[n++] = Premultiply(c.WithAlpha(c.Alpha * text.Alpha));
            }
            if (text.Outline is { } outline)
            {
                // The line in the outline colour at eight offsets around it, under the line itself.
                var edge = Premultiply(outline.WithAlpha(outline.Alpha * text.Alpha));
                var step = MathF.Max(1f, font.FontSize / 24f) * scale.X;
                foreach (var (dx, dy) in OutlineOffsets)
                    font.DrawText(_batch, _line, ToXna(origin + new SVector2(dx * step, dy * step)), edge, map.TextRotation, Vector2.Zero, scale);
            }
            font.DrawText(_batch, _line, ToXna(origin), _colors, map.TextRotation, Vector2.Zero, scale);

            foreach (ref readonly var run in layout.RunsOf(line))
            {
                if (!run.Bold) continue;
                // Faux bold: the run once more, a little to the right.
                var at = Snap(map, map.ToPixels(new SVector2(rect.XMin + run.X, rect.YMax - line.Y))) + map.TextAxis * boldOffset;
                _line.Clear();
                _line.Append(run.Text.Span);
                font.DrawText(_batch, _line, ToXna(at), Premultiply(run.Color.WithAlpha(run.Color.Alpha * text.Alpha)),
                    map.TextRotation, Vector2.Zero, scale);
            }
        }
    }

    private static readonly (float X, float Y)[] OutlineOffsets = [(-1, -1), (0, -1), (1, -1), (-1, 0), (1, 0), (-1, 1), (0, 1), (1, 1)];

    /// <summary>A short centred label, as on a sprite tile.</summary>
    private void Label(in PixelMapping map, RectF rect, string letter, float size, EColor color)
    {
        var font = _measurer.FontFor(size);
        _line.Clear();
        _line.Append(letter);
        var width = _measurer.Measure(letter, size, false);
        var height = font.LineHeight / _ppu;
        var centre = rect.Center;
        var at = map.ToPixels(new SVector2(centre.X - width / 2, centre.Y + height / 2));
        font.DrawText(_batch, _line, ToXna(Snap(map, at)), Premultiply(color), map.TextRotation, Vector2.Zero, TextScale(map));
    }

    /// <summary>
    /// A rect with rounded corners as seven pieces that do not overlap (a middle column, two side
    /// strips, four corners), so a translucent colour blends once.
    /// </summary>
    private void RoundedRect(in PixelMapping map, RectF r, float radius, XColor color)
    {
        radius = MathF.Min(MathF.Max(0, radius), MathF.Min(r.Width, r.Height) / 2);
        // Corners smaller than a pixel are not worth the pieces.
        if (radius * MathF.Min(map.ScaleX, map.ScaleY) < 0.75f)
        {
            Quad(map, _atlas.White, r, color);
            return;
        }
        var inner = r.Width - 2 * radius;
        Quad(map, _atlas.White, new RectF(r.X + radius, r.Y, inner, r.Height), color);
        Quad(map, _atlas.White, new RectF(r.X, r.Y + radius, radius, r.Height - 2 * radius), color);
        Quad(map, _atlas.White, new RectF(r.XMax - radius, r.Y + radius, radius, r.Height - 2 * radius), color);
        Quad(map, _atlas.TopLeft, new RectF(r.X, r.YMax - radius, radius, radius), color);
        Quad(map, _atlas.TopRight, new RectF(r.XMax - radius, r.YMax - radius, radius, radius), color);
        Quad(map, _atlas.BottomLeft, new RectF(r.X, r.Y, radius, radius), color);
        Quad(map, _atlas.BottomRight, new RectF(r.XMax - radius, r.Y, radius, radius), color);
    }

    /// <summary>
    /// A radial fill: the share <paramref name="amount"/> of the rect swept clockwise from the top
    /// around its centre, drawn as a triangle fan (the batch is flushed around it).
    /// </summary>
    private void Pie(in PixelMapping map, RectF r, float amount, XColor color)
    {
        if (amount <= 0f) return;
        var centre = r.Center;
        var sweep = amount * MathF.Tau;
        // Edge points at every corner direction inside the sweep, and at its two ends.
        Span<float> angles = stackalloc float[6];
        var n = 0;
        angles[n++] = 0f;
        var corner = MathF.Atan2(r.Width, r.Height);
        foreach (var a in (ReadOnlySpan<float>)[corner, MathF.PI - corner, MathF.PI + corner, MathF.Tau - corner])
            if (a < sweep) angles[n++] = a;
        angles[n++] = sweep;

        var needed = (n - 1) * 3;
        if (_fan.Length < needed) _fan = new VertexPositionColor[needed];
        var hub = map.ToPixels(centre);
        var previous = map.ToPixels(EdgePoint(r, angles[0]));
        var v = 0;
        for (var i = 1; i < n; i++)
        {
            var next = map.ToPixels(EdgePoint(r, angles[i]));
            _fan[v++] = new VertexPositionColor(new Vector3(hub.X, hub.Y, 0), color);
            _fan[v++] = new VertexPositionColor(new Vector3(previous.X, previous.Y, 0), color);
            _fan[v++] = new VertexPositionColor(new Vector3(next.X, next.Y, 0), color);
            previous = next;
        }
        Triangles(n - 1);
    }

    /// <summary>The first <paramref name="count"/> triangles of the fan buffer, in their vertex colours (the batch is flushed around them).</summary>
    private void Triangles(int count)
    {
        End();
        var viewport = _device.Viewport;
        _effect ??= new BasicEffect(_device) { VertexColorEnabled = true, TextureEnabled = false, LightingEnabled = false };
        _effect.World = Matrix.Identity;
        _effect.View = Matrix.Identity;
        _effect.Projection = Matrix.CreateOrthographicOffCenter(0, viewport.Width, viewport.Height, 0, 0, 1);
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.None;
        _device.RasterizerState = _rasterizer;
        foreach (var pass in _effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            _device.DrawUserPrimitives(PrimitiveType.TriangleList, _fan, 0, count);
        }
        Begin(CurrentClip);
    }

    /// <summary>Where the ray from the rect's centre at <paramref name="angle"/> (clockwise from up) meets its edge.</summary>
    private static SVector2 EdgePoint(RectF r, float angle)
    {
        var d = new SVector2(MathF.Sin(angle), MathF.Cos(angle));
        var tx = MathF.Abs(d.X) > 1e-6f ? r.Width / 2 / MathF.Abs(d.X) : float.MaxValue;
        var ty = MathF.Abs(d.Y) > 1e-6f ? r.Height / 2 / MathF.Abs(d.Y) : float.MaxValue;
        return r.Center + d * MathF.Min(tx, ty);
    }

    /// <summary>One textured quad over a local rect (y up), through the object's mapping.</summary>
    private void Quad(in PixelMapping map, Rectangle source, RectF local, XColor color)
    {
        if (local.Width <= 0 || local.Height <= 0) return;
        var topLeft = map.ToPixels(new SVector2(local.XMin, local.YMax));
        var scale = new Vector2(local.Width * map.ScaleX / source.Width, local.Height * map.ScaleY / source.Height);
        if (map.IsAxisAligned)
        {
            _batch.Draw(_atlas.Texture, ToXna(topLeft), source, color, 0f, Vector2.Zero, scale, SpriteEffects.None, 0f);
            return;
        }
        var effects = SpriteEffects.None;
        if (map.Mirrored)
        {
            // SpriteBatch's y axis points away from the local "down": start from the other edge, texture flipped.
            topLeft -= map.SpriteDown * (local.Height * map.ScaleY);
            effects = SpriteEffects.FlipVertically;
        }
        _batch.Draw(_atlas.Texture, ToXna(topLeft), source, color, map.Rotation, Vector2.Zero, scale, effects, 0f);
    }

    /// <summary>The font system mirrors glyphs through a negative x scale.</summary>
    private Vector2 TextScale(in PixelMapping map) =>
        new((map.Mirrored ? -map.ScaleX : map.ScaleX) / _ppu, map.ScaleY / _ppu);

    private static RectF FilledPart(RectF r, FillMethod method, float amount) => method switch
    {
        FillMethod.Horizontal => r with { Width = r.Width * amount },
        FillMethod.Vertical => r with { Height = r.Height * amount },
        _ => r,
    };

    private static SVector2 Snap(in PixelMapping map, SVector2 p) =>
        map.IsAxisAligned ? new SVector2(MathF.Round(p.X), MathF.Round(p.Y)) : p;

    private static Vector2 ToXna(SVector2 v) => new(v.X, v.Y);

    /// <summary>An engine colour (straight alpha) as the premultiplied colour SpriteBatch blends with.</summary>
    public static XColor Premultiply(EColor c)
    {
        var a = c.A;
        return new XColor((byte)((c.R * a + 127) / 255), (byte)((c.G * a + 127) / 255), (byte)((c.B * a + 127) / 255), a);
    }

    public void Dispose()
    {
        End();
        _fonts.Dispose();
        _brush.Dispose();
        _icons.Dispose();
        _effect?.Dispose();
        _atlas.Dispose();
        _rasterizer.Dispose();
        _batch.Dispose();
    }
}
