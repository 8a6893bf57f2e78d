using Vestrel.Engine.Input;

namespace Vestrel.Engine.UI;

/// <summary>
/// A clickable control. A click runs the listeners added in code, then those set in the
/// template; a control that is not interactable ignores clicks.
/// </summary>
public class Button : Selectable, IPointerClickHandler
{
    public Button()
    {
        OnClick = new UiEvent(this);
    }

    public UiEvent OnClick { get; }

    public virtual void OnPointerClick(PointerEventData e)
    {
        if (!IsInteractable) return;
        OnClick.Invoke();
    }
}
