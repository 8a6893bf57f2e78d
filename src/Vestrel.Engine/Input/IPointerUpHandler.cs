/*
 * Hears the release before any click, or right after OnBeginDrag when another object takes the
 * drag.
 */
namespace Vestrel.Engine.Input;

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData e);
}
