namespace Vestrel.Engine.Content;

public enum LayerShape
{
    /// <summary>A rectangle with corners rounded by <see cref="SpriteLayer.CornerRadius"/> (a share of the shorter side).</summary>
    RoundedRect,
    Ellipse,
}
