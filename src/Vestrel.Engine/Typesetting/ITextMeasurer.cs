namespace Vestrel.Engine.Typesetting;

/// <summary>Font metrics the layout needs; the desktop host implements it over its font system.</summary>
public interface ITextMeasurer
{
    /// <summary>The advance width of <paramref name="text"/> drawn at <paramref name="size"/>.</summary>
    float Measure(ReadOnlySpan<char> text, float size, bool bold);

    /// <summary>The distance from one line's top to the next line's top at <paramref name="size"/>.</summary>
    float LineHeight(float size);
}
