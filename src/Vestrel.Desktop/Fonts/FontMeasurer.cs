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
    /// <summary>Advances by pixel size (1 to 512, ten bits) above the code point (at most 21 bits), in one int: a key whose lookups ReadyToRun holds.</summary>
    private readonly Dictionary<int, int> _advances = new();
    private readonly StringBuilder _one = new(2);

    public FontMeasurer(FontSystem fonts, float pixelsPerUnit)
    {
        _fonts = fonts;
        PixelsPerUnit = Scale(pixelsPerUnit);
    }

    /// <summary>The chain it measures with.</summary>
    public FontSystem Fonts => _fonts;

    public float PixelsPerUnit { get; }

    /// <summary>The scale a measurer made for <paramref name="pixelsPerUnit"/> measures at: 1 for one that is not a positive number.</summary>
    public static float Scale(float pixelsPerUnit) => pixelsPerUnit > 0 && float.IsFinite(pixelsPerUnit) ? pixelsPerUnit : 1f;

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
        int key = px << 21 | rune.Value;
        if (_advances.TryGetValue(key, out var advance)) return advance;
        _one.Clear();
        Span<char> buffer = stackalloc char[2];
        _one.Append(buffer[..rune.EncodeToUtf16(buffer)]);
        var glyphs = _fonts.GetFont(px).GetGlyphs(_one, Microsoft.Xna.Framework.Vector2.Zero);
        advance = glyphs.Count > 0 ? glyphs[0].XAdvance : 0;
        _advances[key] = advance;
        return advance;
    }
}
