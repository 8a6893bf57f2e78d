/*
 * Receives the press, after the text focus has moved and before OnInitializePotentialDrag.
 */
namespace Vestrel.Engine.Input;

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData e);
}
