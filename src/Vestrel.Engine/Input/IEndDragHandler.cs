/*
 * Hears the release that ends a begun drag, after any pointer-up call.
 */
namespace Vestrel.Engine.Input;

public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData e);
}
