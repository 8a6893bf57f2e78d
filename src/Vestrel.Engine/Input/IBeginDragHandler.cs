/*
 * Receives the start of a drag once the threshold is passed, on the object chosen for its
 * IDragHandler.
 */
namespace Vestrel.Engine.Input;

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData e);
}
