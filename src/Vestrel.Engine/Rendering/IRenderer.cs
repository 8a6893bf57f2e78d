using System.Numerics;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Typesetting;

namespace Vestrel.Engine.Rendering;

/// <summary>
/// What draws a laid-out scene: the desktop window, or a recording renderer in tests. Geometry
/// is in canvas units with y growing upwards; the renderer maps it onto its pixels.
/// </summary>
public interface IRenderer
{
    /// <summary>Measures text the way this renderer will draw it.</summary>
    ITextMeasurer Measurer { get; }

    /// <summary>Measures text in one face the way this renderer will draw it; by default every face measures alike.</summary>
    ITextMeasurer MeasurerFor(TextFace face) => Measurer;

    /// <summary>A canvas begins: its size in canvas units and how many pixels one unit covers.</summary>
    void BeginCanvas(Vector2 canvasSize, float pixelsPerUnit);

    /// <summary>Clips what follows to a canvas-space rect (already intersected with outer clips).</summary>
    void PushClip(RectF canvasRect);

    void PopClip();

    void DrawImage(in ImageDraw image);

    /// <summary>An image with a colour per corner; a renderer without gradient fills draws it in the corners' mean colour.</summary>
    void DrawGradient(in GradientDraw gradient) => DrawImage(gradient.Image);

    void DrawText(in TextDraw text);

    void EndCanvas();
}
