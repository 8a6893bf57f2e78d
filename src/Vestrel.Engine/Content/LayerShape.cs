namespace Vestrel.Engine.Content;

public enum LayerShape
{
    /// <summary>A rectangle with corners rounded by <see cref="SpriteLayer.CornerRadius"/> (a share of the shorter side).</summary>
    RoundedRect,
    Ellipse,

    /// <summary>The icon named by <see cref="SpriteLayer.Icon"/>, filled in the layer's colour and fitted into its area.</summary>
    Icon,
}
