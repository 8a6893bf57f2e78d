using Vestrel.Engine.Input;
using Vestrel.Engine.Scene;

namespace Vestrel.Engine.UI;

/// <summary>
/// The common part of the controls: the interactable switch (together with the canvas groups
/// above), the pressed state and the optional tint of a target graphic.
/// </summary>
public abstract class Selectable : Component, IInteractable, IPointerDownHandler, IPointerUpHandler
{
    private bool _interactable = true;
    private Graphic? _targetGraphic;
    private SelectionTint? _transition;

    /// <summary>The control's own switch; see <see cref="IsInteractable"/> for what routing checks.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value) return;
            _interactable = value;
            if (!value) IsPressed = false;
            ApplyTint();
        }
    }

    /// <summary>The graphic the transition tints; the tint is not applied while this is null.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetGraphic;
        set
        {
            _targetGraphic = value;
            ApplyTint();
        }
    }

    /// <summary>Tints for the states; null leaves the target graphic alone.</summary>
    public SelectionTint? Transition
    {
        get => _transition;
        set
        {
            _transition = value;
            ApplyTint();
        }
    }

    public bool IsPressed { get; private set; }

    /// <summary>
    /// True when the control is switched on, active and enabled, and no canvas group above it
    /// (up to one that ignores its parents) has interaction turned off.
    /// </summary>
    public bool IsInteractable => _interactable && IsActiveAndEnabled && CanvasGroups.AllowsInteraction(GameObject);

    public virtual void OnPointerDown(PointerEventData e)
    {
        if (!IsInteractable) return;
        IsPressed = true;
        ApplyTint();
    }

    public virtual void OnPointerUp(PointerEventData e)
    {
        IsPressed = false;
        ApplyTint();
    }

    protected internal override void OnEnable() => ApplyTint();

    protected internal override void OnDisable()
    {
        IsPressed = false;
        ApplyTint();
    }

    /// <summary>Puts the tint of the current state on the target graphic.</summary>
    protected void ApplyTint()
    {
        if (_targetGraphic is null || _transition is not { } t) return;
        _targetGraphic.Tint = !_interactable ? t.Disabled : IsPressed ? t.Pressed : t.Normal;
    }
}
