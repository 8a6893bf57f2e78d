/*
 * Receives clicks; its object also counts as the pressed one when no pointer-down handler is
 * found.
 */
namespace Vestrel.Engine.Input;

public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData e);
}
