namespace Vestrel.Engine.Input;

/// <summary>Told on the press when this object would take the drag, before any drag begins.</summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEventData e);
}
