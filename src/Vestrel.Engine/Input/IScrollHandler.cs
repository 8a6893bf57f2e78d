/*
 * Receives wheel turns; the shared event's ScrollDelta holds the notches only during the call,
 * then returns to zero.
 */
namespace Vestrel.Engine.Input;

public interface IScrollHandler
{
    void OnScroll(PointerEventData e);
}
