namespace Vestrel.Engine.Tweens;

/// <summary>What parts of its target a tween writes; two exclusive tweens on one target clash when these overlap.</summary>
[Flags]
internal enum TweenChannels
{
    None = 0,
    PositionX = 1 << 0,
    PositionY = 1 << 1,
    PositionZ = 1 << 2,
    ScaleX = 1 << 3,
    ScaleY = 1 << 4,
    ScaleZ = 1 << 5,
    RotationX = 1 << 6,
    RotationY = 1 << 7,
    RotationZ = 1 << 8,
    ColorRgb = 1 << 9,
    Alpha = 1 << 10,
    Text = 1 << 11,
    Value = 1 << 12,

    Position2D = PositionX | PositionY,
    Position = PositionX | PositionY | PositionZ,
    Scale = ScaleX | ScaleY | ScaleZ,
    Rotation = RotationX | RotationY | RotationZ,
    Color = ColorRgb | Alpha,
}
