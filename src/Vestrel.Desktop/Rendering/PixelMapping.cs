using System.Numerics;

namespace Vestrel.Desktop.Rendering;

/// <summary>
/// Maps an object's local space (canvas units, y up) onto window pixels (origin top-left, y down)
/// as SpriteBatch wants it: a position, a rotation, a scale per axis, and whether the local axes
/// are mirrored.
/// </summary>
public readonly struct PixelMapping
{
    private readonly Matrix3x2 _transform;
    private readonly float _ppu;
    private readonly float _canvasHeight;

    public PixelMapping(in Matrix3x2 localToCanvas, float pixelsPerUnit, float canvasHeight)
    {
        _transform = localToCanvas;
        _ppu = pixelsPerUnit;
        _canvasHeight = canvasHeight;
        // Local +x and local "down" (-y) as pixel vectors.
        var right = new Vector2(localToCanvas.M11, -localToCanvas.M12) * pixelsPerUnit;
        var down = new Vector2(-localToCanvas.M21, localToCanvas.M22) * pixelsPerUnit;
        Rotation = MathF.Atan2(right.Y, right.X);
        ScaleX = right.Length();
        ScaleY = down.Length();
        // SpriteBatch's y axis is its x axis turned a quarter clockwise (on screen).
        Mirrored = right.X * down.Y - right.Y * down.X < 0;
        Axis = Rotation == 0f ? Vector2.UnitX : new Vector2(MathF.Cos(Rotation), MathF.Sin(Rotation));
        IsAxisAligned = Rotation == 0f && !Mirrored;
        // Text mirrors by a negative x scale, so it turns to bring its y axis onto local "down".
        TextRotation = Mirrored ? MathF.Atan2(down.Y, down.X) - MathF.PI / 2 : Rotation;
        TextAxis = new Vector2(right.X, right.Y) / MathF.Max(ScaleX, 1e-6f);
    }

    /// <summary>The rotation to draw text with; with <see cref="Mirrored"/> its x scale is negated too.</summary>
    public float TextRotation { get; }

    /// <summary>The direction text advances in on screen, as a unit vector.</summary>
    public Vector2 TextAxis { get; }

    public float Rotation { get; }

    /// <summary>Pixels per local unit along local x.</summary>
    public float ScaleX { get; }

    /// <summary>Pixels per local unit along local y.</summary>
    public float ScaleY { get; }

    public bool Mirrored { get; }

    public bool IsAxisAligned { get; }

    /// <summary>The direction of local x on screen, as a unit vector.</summary>
    public Vector2 Axis { get; }

    /// <summary>The direction SpriteBatch draws its y axis in.</summary>
    public Vector2 SpriteDown => new(-Axis.Y, Axis.X);

    public Vector2 ToPixels(Vector2 local)
    {
        var c = Vector2.Transform(local, _transform);
        return new Vector2(c.X * _ppu, (_canvasHeight - c.Y) * _ppu);
    }
}
