using System.Text;
using FontStashSharp;
using Vestrel.Engine.Typesetting;

namespace Vestrel.Desktop.Fonts;

/// <summary>
/// Measures text with the real font at the pixel size it will be drawn at, for one scale of
/// canvas units to pixels: a text of size s is drawn with the font at round(s × scale) pixels, and
/// its advances come back in canvas units. Faux bold draws a second copy a little to the right, so
/// it widens a text by that offset and changes no advance.
/// </summary>
public sealed class FontMeasurer : ITextMeasurer
{
    private readonly FontSystem _fonts;
    private readonly Dictionary<(int Size, int Codepoint), int> _advances = new();
    private readonly StringBuilder _one = new(2);

    public FontMeasurer(FontSystem fonts, float pixelsPerUnit)
    {
        _fonts = fonts;
        PixelsPerUnit = pixelsPerUnit > 0 && float.IsFinite(pixelsPerUnit) ? pixelsPerUnit : 1f;
    }

    public float PixelsPerUnit { get; }

    /// <summary>The whole pixel size a text of <paramref name="size"/> canvas units is drawn at.</summary>
    public int PixelSize(float size) => Math.Clamp((int)MathF.Round(size * PixelsPerUnit), 1, 512);

    public DynamicSpriteFont FontFor(float size) => _fonts.GetFont(PixelSize(size));

    public float Measure(ReadOnlySpan<char> text, float size, bool bold)
    {
        var px = PixelSize(size);
        var total = 0;
        foreach (var rune in text.EnumerateRunes()) total += Advance(px, rune);
        return total / PixelsPerUnit;
    }

    public float LineHeight(float size) => _fonts.GetFont(PixelSize(size)).LineHeight / PixelsPerUnit;

    private int Advance(int px, Rune rune)
    {
        if (_advances.TryGetValue((px, rune.Value), out var advance)) return advance;
        _one.Clear();
        Span<char> buffer = stackalloc char[2];
        _one.Append(buffer[..rune.EncodeToUtf16(buffer)]);
        var glyphs = _fonts.GetFont(px).GetGlyphs(_one, Microsoft.Xna.Framework.Vector2.Zero);
        advance = glyphs.Count > 0 ? glyphs[0].XAdvance : 0;
        _advances[(px, rune.Value)] = advance;
        return advance;
    }
}
