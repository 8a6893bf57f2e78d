using Vestrel.Engine.Graphics;

namespace Vestrel.Engine.Typesetting;

/// <summary>A run placed on a line; X is relative to the box's left edge, alignment applied.</summary>
public readonly struct PositionedRun
{
    public PositionedRun(float x, float width, ReadOnlyMemory<char> text, Color color, bool bold)
    {
        X = x;
        Width = width;
        Text = text;
        Color = color;
        Bold = bold;
    }

    public float X { get; }
    public float Width { get; }
    public ReadOnlyMemory<char> Text { get; }
    public Color Color { get; }
    public bool Bold { get; }

    internal PositionedRun MovedBy(float dx) => new(X + dx, Width, Text, Color, Bold);

    public override string ToString() => $"'{Text}' at {X} width {Width} {Color}{(Bold ? " bold" : "")}";
}
