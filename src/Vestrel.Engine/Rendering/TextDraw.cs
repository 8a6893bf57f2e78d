using System.Numerics;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Typesetting;

namespace Vestrel.Engine.Rendering;

/// <summary>
/// One laid-out text to draw. Line positions in <see cref="Layout"/> run from the top-left of
/// <see cref="Rect"/> downwards; <see cref="Alpha"/> multiplies every character colour, and the
/// <see cref="Outline"/> colour (none when null) too.
/// </summary>
public readonly record struct TextDraw(
    GameObject Source,
    Matrix3x2 Transform,
    RectF Rect,
    TextLayout Layout,
    float FontSize,
    float Alpha,
    TextFace Face = TextFace.Body,
    Color? Outline = null);
