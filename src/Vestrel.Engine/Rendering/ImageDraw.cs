using System.Numerics;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Engine.Rendering;

/// <summary>One image to draw: its local rect placed on the canvas by <see cref="Transform"/>.</summary>
public readonly record struct ImageDraw(
    GameObject Source,
    Matrix3x2 Transform,
    RectF Rect,
    Color Color,
    string? Sprite,
    ImageType Type,
    FillMethod FillMethod,
    float FillAmount,
    float CornerRadius,
    bool PreserveAspect);
