using Vestrel.Engine.Input;
using Vestrel.Engine.Scene;

namespace Vestrel.Engine.Tests.UI;

/// <summary>The least a button does: counts what reaches it, and can be made not interactable.</summary>
public sealed class TestButton : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IInteractable
{
    public int Downs { get; private set; }
    public int Ups { get; private set; }
    public int Clicks { get; private set; }
    public bool Interactable { get; set; } = true;
    public bool IsInteractable => Interactable;
    public Action? OnClick { get; set; }

    public void OnPointerDown(PointerEventData e) => Downs++;
    public void OnPointerUp(PointerEventData e) => Ups++;

    public void OnPointerClick(PointerEventData e)
    {
        Clicks++;
        OnClick?.Invoke();
    }
}
