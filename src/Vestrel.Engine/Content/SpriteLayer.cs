using Vestrel.Engine.Graphics;

namespace Vestrel.Engine.Content;

/// <summary>
/// One shape of a sprite. <see cref="Area"/> is in the unit square of the sprite's rect (0,0
/// bottom left, 1,1 top right); layers are drawn in order. <see cref="Icon"/> names the icon of
/// an <see cref="LayerShape.Icon"/> layer in the bundled icon set.
/// </summary>
public readonly record struct SpriteLayer(LayerShape Shape, RectF Area, Color Color, float CornerRadius = 0f, string? Icon = null);
