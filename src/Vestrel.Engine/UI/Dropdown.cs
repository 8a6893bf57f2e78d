using Vestrel.Engine.Input;
using Vestrel.Engine.Scene;

namespace Vestrel.Engine.UI;

/// <summary>
/// A choice of one option from a list. A click opens the list below the control (the child
/// "Dropdown List", one item a row); a click on an item chooses it and closes the list.
/// </summary>
public class Dropdown : Selectable, IPointerClickHandler
{
    public const string ListName = "Dropdown List";
    private const float DefaultItemHeight = 80f;

    private readonly List<DropdownOption> _options = new();
    private int _value;
    private Text? _captionText;
    private GameObject? _list;

    public Dropdown()
    {
        OnValueChanged = new UiEvent<int>(this);
    }

    /// <summary>Fires with the new index whenever the choice changes (not for <see cref="SetValueWithoutNotify"/>).</summary>
    public UiEvent<int> OnValueChanged { get; }

    public IReadOnlyList<DropdownOption> Options => _options;

    /// <summary>The label that shows the chosen option's text.</summary>
    public Text? CaptionText
    {
        get => _captionText;
        set
        {
            _captionText = value;
            RefreshShownValue();
        }
    }

    /// <summary>The image that shows the chosen option's sprite, if any.</summary>
    public Image? CaptionImage { get; set; }

    /// <summary>Index of the chosen option, kept within the options (0 when there are none).</summary>
    public int Value
    {
        get => _value;
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(int value) => Set(value, false);

    public bool IsExpanded => _list is { IsDestroyed: false };

    /// <summary>The open list, or null.</summary>
    public GameObject? List => IsExpanded ? _list : null;

    public void AddOptions(IEnumerable<string> texts)
    {
        ArgumentNullException.ThrowIfNull(texts);
        foreach (var t in texts) _options.Add(new DropdownOption(t ?? ""));
        RefreshShownValue();
    }

    public void AddOptions(IEnumerable<DropdownOption> options)
    {
        ArgumentNullException.ThrowIfNull(options);
        foreach (var o in options)
            if (o is not null) _options.Add(o);
        RefreshShownValue();
    }

    /// <summary>Removes every option; the choice goes back to 0 without notice.</summary>
    public void ClearOptions()
    {
        _options.Clear();
        _value = 0;
        RefreshShownValue();
    }

    public void RefreshShownValue()
    {
        var option = _value < _options.Count ? _options[_value] : null;
        if (_captionText is not null) _captionText.Value = option?.Text ?? "";
        if (CaptionImage is not null)
        {
            CaptionImage.Sprite = option?.Sprite;
            CaptionImage.Enabled = option?.Sprite is not null;
        }
    }

    public virtual void OnPointerClick(PointerEventData e)
    {
        if (!IsInteractable) return;
        if (IsExpanded) Hide();
        else Show();
    }

    /// <summary>Opens the list of options below the control.</summary>
    public void Show()
    {
        if (IsExpanded || !IsInteractable) return;
        var itemHeight = Rect.SizeDelta.Y > 0 ? Rect.SizeDelta.Y : DefaultItemHeight;
        _list = World.Build(() =>
        {
            var list = Ui.Panel(GameObject, ListName, new Box(new(0f, 0f), new(1f, 0f), new(0.5f, 1f), default, new(0f, itemHeight * _options.Count)));
            for (var i = 0; i < _options.Count; i++)
            {
                var index = i;
                var item = Ui.Button(list, $"Item {i}: {_options[i].Text}", _options[i].Text, Box.TopBand(itemHeight, itemHeight * i));
                item.OnClick.AddListener(() => Choose(index));
            }
            return list;
        });
    }

    public void Hide()
    {
        if (_list is not null) World.Destroy(_list);
        _list = null;
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }

    private void Choose(int index)
    {
        Value = index;
        Hide();
    }

    private void Set(int value, bool notify)
    {
        var v = _options.Count == 0 ? 0 : Math.Clamp(value, 0, _options.Count - 1);
        if (v == _value) return;
        _value = v;
        RefreshShownValue();
        if (notify) OnValueChanged.Invoke(v);
    }
}
