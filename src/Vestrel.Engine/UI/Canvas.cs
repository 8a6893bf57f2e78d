using System.Numerics;
using Vestrel.Engine.Scene;

namespace Vestrel.Engine.UI;

/// <summary>
/// The root of a drawn UI tree; canvases draw in order of <see cref="SortOrder"/>, then of the tree.
/// A canvas on a root object fills the window: its rect spans <see cref="Size"/> canvas units with
/// the origin at the lower-left corner and y up. A canvas below the root is an ordinary object.
/// </summary>
public sealed class Canvas : Component
{
    public int SortOrder
    {
        get => _sortOrder;
        set
        {
            // The canvases' order is the tree's order: a change of it is no change of one object.
            if (_sortOrder == value) return;
            _sortOrder = value;
            GameObject?.MarkLayoutChanged();
        }
    }

    /// <summary>The canvas size in canvas units, from the canvas scaler (or the window size without one); set by layout.</summary>
    public Vector2 Size { get; internal set; } = CanvasScaler.DefaultReference;

    /// <summary>Window pixels per canvas unit; set by layout. The host draws canvas units times this.</summary>
    public float ScaleFactor { get; internal set; } = 1f;

    /// <summary>A window pixel position (origin top-left, y down) in canvas units (origin bottom-left, y up).</summary>
    public Vector2 ScreenToCanvas(Vector2 pixels) => new(pixels.X / ScaleFactor, Size.Y - pixels.Y / ScaleFactor);

    /// <summary>A canvas point as a window pixel position.</summary>
    public Vector2 CanvasToScreen(Vector2 canvasPoint) => new(canvasPoint.X * ScaleFactor, (Size.Y - canvasPoint.Y) * ScaleFactor);

    /// <summary>A movement in window pixels as a movement in canvas units.</summary>
    public Vector2 ScreenDeltaToCanvas(Vector2 pixels) => new(pixels.X / ScaleFactor, -pixels.Y / ScaleFactor);

    private int _sortOrder;
}
