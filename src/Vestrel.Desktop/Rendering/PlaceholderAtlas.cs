using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Vestrel.Desktop.Rendering;

/// <summary>
/// One texture for everything drawn: a white block and an anti-aliased disc (whose quarters are
/// the rounded corners of panels) in its top rows, then a band of icon cells (<see cref="IconAtlas"/>
/// rasterises icons into them at first use), then the glyphs of the two faces side by side, so a
/// whole screen draws from a single texture. Premultiplied alpha.
/// </summary>
public sealed class PlaceholderAtlas : IDisposable
{
    public const int Size = 2048;
    private const int DiscRadius = 64;

    /// <summary>The side of one icon cell in pixels.</summary>
    public const int IconCell = 96;

    private const int IconRows = 4;

    /// <summary>The width of the brush face's glyph column; the body face has the rest.</summary>
    private const int BrushColumn = 640;

    public PlaceholderAtlas(GraphicsDevice device)
    {
        Texture = new Texture2D(device, Size, Size, false, SurfaceFormat.Color);
        var width = 4 + 2 * DiscRadius + 2;
        var height = 2 * DiscRadius + 2;
        var pixels = new Color[width * height];
        for (var y = 0; y < 4; y++)
            for (var x = 0; x < 4; x++)
                pixels[y * width + x] = Color.White;

        // The disc's centre sits on a pixel corner, so each quarter is exactly DiscRadius square.
        var left = 4 + 1;
        const int top = 1;
        for (var y = 0; y < 2 * DiscRadius; y++)
        {
            for (var x = 0; x < 2 * DiscRadius; x++)
            {
                var dx = x + 0.5f - DiscRadius;
                var dy = y + 0.5f - DiscRadius;
                var coverage = Math.Clamp(DiscRadius - MathF.Sqrt(dx * dx + dy * dy) + 0.5f, 0f, 1f);
                var v = (byte)MathF.Round(coverage * 255);
                pixels[(top + y) * width + left + x] = new Color(v, v, v, v);
            }
        }
        Texture.SetData(0, new Rectangle(0, 0, width, height), pixels, 0, pixels.Length);
        White = new Rectangle(1, 1, 2, 2);
        TopLeft = new Rectangle(left, top, DiscRadius, DiscRadius);
        TopRight = new Rectangle(left + DiscRadius, top, DiscRadius, DiscRadius);
        BottomLeft = new Rectangle(left, top + DiscRadius, DiscRadius, DiscRadius);
        BottomRight = new Rectangle(left + DiscRadius, top + DiscRadius, DiscRadius, DiscRadius);
        Disc = new Rectangle(left, top, 2 * DiscRadius, 2 * DiscRadius);
        UsedSpace = new Rectangle(0, 0, Size, height + 1);
        IconBand = new Rectangle(0, UsedSpace.Bottom, Size / IconCell * IconCell, IconRows * IconCell);
        var glyphs = IconBand.Bottom + 1;
        BrushGlyphs = new Rectangle(0, glyphs, BrushColumn, Size - glyphs);
        BodyGlyphs = new Rectangle(BrushColumn, glyphs, Size - BrushColumn, Size - glyphs);
    }

    public Texture2D Texture { get; }

    /// <summary>The part taken by the shapes.</summary>
    public Rectangle UsedSpace { get; }

    /// <summary>The icon cells, below the shapes.</summary>
    public Rectangle IconBand { get; }

    /// <summary>Where the body face packs its glyphs.</summary>
    public Rectangle BodyGlyphs { get; }

    /// <summary>Where the brush face packs its glyphs.</summary>
    public Rectangle BrushGlyphs { get; }

    public Rectangle White { get; }
    public Rectangle TopLeft { get; }
    public Rectangle TopRight { get; }
    public Rectangle BottomLeft { get; }
    public Rectangle BottomRight { get; }

    /// <summary>The whole disc; stretched, an ellipse.</summary>
    public Rectangle Disc { get; }

    public void Dispose() => Texture.Dispose();
}
