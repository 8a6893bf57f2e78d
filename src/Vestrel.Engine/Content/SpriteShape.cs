namespace Vestrel.Engine.Content;

/// <summary>How a placeholder sprite is drawn.</summary>
public enum SpriteShape
{
    /// <summary>A rounded tile in the sprite's tint with its label on it.</summary>
    Tile,

    /// <summary>A face of layered shapes (ground, shoulders, head, hair).</summary>
    Avatar,

    /// <summary>An icon of the bundled set in a colour on a frame of that colour.</summary>
    Icon,
}
