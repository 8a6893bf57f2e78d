/*
 * Makes its object a drag target, chosen at the press; the move that starts the drag is delivered
 * here too.
 */
namespace Vestrel.Engine.Input;

public interface IDragHandler
{
    void OnDrag(PointerEventData e);
}
