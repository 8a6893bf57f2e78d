using Vestrel.Engine.Graphics;

namespace Vestrel.Engine.Typesetting;

/// <summary>
/// One piece of parsed text in a single style, or a line break. The text is a slice of the
/// string that was parsed, so making runs copies no characters.
/// </summary>
public readonly struct TextRun
{
    public TextRun(ReadOnlyMemory<char> text, Color color, bool bold)
    {
        Text = text;
        Color = color;
        Bold = bold;
    }

    private TextRun(bool lineBreak) => IsLineBreak = lineBreak;

    /// <summary>An explicit line break; it has no text.</summary>
    public static TextRun LineBreak { get; } = new(lineBreak: true);

    public ReadOnlyMemory<char> Text { get; }
    public Color Color { get; }
    public bool Bold { get; }
    public bool IsLineBreak { get; }

    public override string ToString() => IsLineBreak ? "\\n" : $"'{Text}' {Color}{(Bold ? " bold" : "")}";
}
