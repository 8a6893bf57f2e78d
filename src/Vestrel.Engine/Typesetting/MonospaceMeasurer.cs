namespace Vestrel.Engine.Typesetting;

/// <summary>
/// Fixed advances: a CJK character is one font size wide, any other character half of it, and a
/// line is one font size high. Used by the headless host and by tests.
/// </summary>
/// <param name="boldExtra">Extra advance of a bold character, as a fraction of the font size.</param>
public sealed class MonospaceMeasurer(float boldExtra = 0f) : ITextMeasurer
{
    public float Measure(ReadOnlySpan<char> text, float size, bool bold)
    {
        var extra = bold ? boldExtra * size : 0f;
        float width = 0;
        foreach (var rune in text.EnumerateRunes())
            width += (CjkClassifier.IsCjk(rune.Value) ? size : size * 0.5f) + extra;
        return width;
    }

    public float LineHeight(float size) => size;
}
