namespace Vestrel.Engine.Input;

/// <summary>
/// A selectable control (button, toggle, input field ...). Pointer events are not delivered to
/// a handler that implements this while it is not interactable or while a canvas group above it
/// is not interactable; the event is not passed on to another object either.
/// </summary>
public interface IInteractable
{
    bool IsInteractable { get; }
}
