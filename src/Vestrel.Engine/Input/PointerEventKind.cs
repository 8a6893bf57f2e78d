namespace Vestrel.Engine.Input;

/// <summary>The pointer events that can be sent to a chosen object.</summary>
public enum PointerEventKind
{
    Down,
    Up,
    Click,
}
