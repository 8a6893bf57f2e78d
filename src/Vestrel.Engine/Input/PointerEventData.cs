using System.Numerics;
using Vestrel.Engine.Scene;

namespace Vestrel.Engine.Input;

/// <summary>One pointer's state as handlers see it; positions are in canvas units, y up.</summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; set; }
    public Vector2 PressPosition { get; set; }
    public Vector2 Delta { get; set; }
    public Vector2 ScrollDelta { get; set; }

    /// <summary>The object that took the press, if any.</summary>
    public GameObject? PointerPress { get; set; }

    /// <summary>The object that takes the drag, if any.</summary>
    public GameObject? PointerDrag { get; set; }

    /// <summary>True once the pointer moved past the drag threshold while pressed.</summary>
    public bool Dragging { get; set; }

    public bool Used { get; set; }
}
