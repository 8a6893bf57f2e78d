using System.Numerics;
using Vestrel.Engine.Scene;

namespace Vestrel.Engine.Input;

/// <summary>
/// One pointer's state as handlers see it. Positions are in canvas units (y up) of the canvas the
/// receiving object is on; the screen positions are window pixels (y down).
/// </summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; set; }
    public Vector2 PressPosition { get; set; }

    /// <summary>The movement since the last move event.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Wheel notches: y positive when rolled away from the user, x positive to the right.</summary>
    public Vector2 ScrollDelta { get; set; }

    public Vector2 ScreenPosition { get; set; }
    public Vector2 PressScreenPosition { get; set; }

    /// <summary>The movement since the last move event, in window pixels.</summary>
    public Vector2 ScreenDelta { get; set; }

    /// <summary>The object that took the press, if any.</summary>
    public GameObject? PointerPress { get; set; }

    /// <summary>The object that takes the drag, if any.</summary>
    public GameObject? PointerDrag { get; set; }

    /// <summary>The object whose click handler the press found, if any.</summary>
    public GameObject? PointerClick { get; set; }

    /// <summary>The front object under the pointer at this event.</summary>
    public RaycastResult CurrentRaycast { get; set; }

    /// <summary>The front object under the pointer at the press.</summary>
    public RaycastResult PressRaycast { get; set; }

    /// <summary>True once the pointer moved past the drag threshold while pressed.</summary>
    public bool Dragging { get; set; }

    /// <summary>Whether a release now would still click (no drag began).</summary>
    public bool EligibleForClick { get; set; }

    public bool Used { get; set; }
}
