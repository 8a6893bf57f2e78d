using Vestrel.Engine.Graphics;

namespace Vestrel.Engine.Content;

/// <summary>
/// What the renderer draws for a sprite name: its layers, then <see cref="Label"/> centred in
/// <see cref="LabelColor"/> (no label when empty).
/// </summary>
public sealed record SpriteDescriptor(
    string Name,
    SpriteShape Shape,
    Color Tint,
    string Label,
    Color LabelColor,
    IReadOnlyList<SpriteLayer> Layers);
