using Vestrel.Engine.Input;

namespace Vestrel.Engine.UI;

/// <summary>
/// An on/off control. A click flips it; in a <see cref="ToggleGroup"/> turning one on turns the
/// others off, and without switch-off the one that is on stays on.
/// </summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private ToggleGroup? _group;
    private Graphic? _graphic;

    public Toggle()
    {
        OnValueChanged = new UiEvent<bool>(this);
    }

    /// <summary>Fires with the new state whenever it changes (not for <see cref="SetIsOnWithoutNotify"/>).</summary>
    public UiEvent<bool> OnValueChanged { get; }

    /// <summary>The check mark: drawn only while the toggle is on.</summary>
    public Graphic? Graphic
    {
        get => _graphic;
        set
        {
            _graphic = value;
            ShowState();
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    /// <summary>The group this toggle belongs to; setting it leaves the old group and joins the new.</summary>
    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            if (_group == value) return;
            _group?.Unregister(this);
            _group = value;
            if (value is null) return;
            value.Register(this);
            if (_isOn) value.NotifyToggleOn(this, true);
        }
    }

    public virtual void OnPointerClick(PointerEventData e)
    {
        if (!IsInteractable) return;
        IsOn = !_isOn;
    }

    internal void Set(bool value, bool notify, bool force = false)
    {
        if (!value && _isOn && !force && _group is { AllowSwitchOff: false } g && !g.AnyOtherOn(this)) return;
        if (_isOn == value) return;
        _isOn = value;
        if (value) _group?.NotifyToggleOn(this, notify);
        ShowState();
        if (notify) OnValueChanged.Invoke(value);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        ShowState();
    }

    protected internal override void OnDestroy() => _group?.Unregister(this);

    private void ShowState()
    {
        if (_graphic is not null) _graphic.Enabled = _isOn;
    }
}
