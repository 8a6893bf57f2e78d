namespace Vestrel.Engine.Typesetting;

/// <summary>The box and the settings a text is laid out with.</summary>
/// <param name="Width">Box width; lines wrap at it when <see cref="Wrap"/> is on.</param>
/// <param name="Height">Box height, for vertical alignment and truncation.</param>
/// <param name="FontSize">Font size handed to the measurer.</param>
public readonly record struct TextLayoutOptions(float Width, float Height, float FontSize)
{
    public bool Wrap { get; init; } = true;
    public HorizontalAlignment HorizontalAlignment { get; init; }
    public VerticalAlignment VerticalAlignment { get; init; }
    public TextOverflow Overflow { get; init; }
}
