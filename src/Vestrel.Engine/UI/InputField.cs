using System.Globalization;
using System.Text;
using Vestrel.Engine.Input;

namespace Vestrel.Engine.UI;

/// <summary>
/// A single-line text field. Typed and pasted text arrives through <see cref="OnTextInput"/> and
/// passes the validator and the character limit one character at a time (a character is one
/// text element: an ideograph, a letter with its accents, an emoji); Backspace removes the last
/// character. The text is shown, literally or masked, through a child <see cref="UI.Text"/>.
/// </summary>
public class InputField : Selectable, IPointerClickHandler, ITextInputReceiver
{
    private string _text = "";
    private int _characterLimit;
    private InputContentType _contentType;
    private char _asteriskChar = '*';
    private Text? _textComponent;

    public InputField()
    {
        OnValueChanged = new UiEvent<string>(this);
        OnEndEdit = new UiEvent<string>(this);
    }

    /// <summary>Fires with the new text whenever it changes (not for <see cref="SetTextWithoutNotify"/>).</summary>
    public UiEvent<string> OnValueChanged { get; }

    /// <summary>Fires with the text when editing ends: Enter, Escape, or the field losing focus.</summary>
    public UiEvent<string> OnEndEdit { get; }

    /// <summary>The text. Set from code it is cut to the character limit but not validated.</summary>
    public string Text
    {
        get => _text;
        set => SetText(value, true);
    }

    public void SetTextWithoutNotify(string? value) => SetText(value, false);

    /// <summary>Number of characters (text elements) in the text.</summary>
    public int Length => new StringInfo(_text).LengthInTextElements;

    /// <summary>The most characters the field takes; 0 for no limit.</summary>
    public int CharacterLimit
    {
        get => _characterLimit;
        set
        {
            _characterLimit = Math.Max(0, value);
            SetText(_text, true);
        }
    }

    public CharacterValidation CharacterValidation { get; set; }

    /// <summary>A custom check run instead of <see cref="CharacterValidation"/> when set.</summary>
    public CharacterValidator? OnValidateInput { get; set; }

    public InputContentType ContentType
    {
        get => _contentType;
        set
        {
            _contentType = value;
            ShowText();
        }
    }

    /// <summary>The mask shown for each character of a password.</summary>
    public char AsteriskChar
    {
        get => _asteriskChar;
        set
        {
            _asteriskChar = value;
            ShowText();
        }
    }

    /// <summary>The label that shows the text; the first text below the field when not set.</summary>
    public Text? TextComponent
    {
        get => _textComponent;
        set
        {
            _textComponent = value;
            ShowText();
        }
    }

    /// <summary>What the label shows: the text, or its mask for a password.</summary>
    public string DisplayText => _contentType == InputContentType.Password ? new string(_asteriskChar, Length) : _text;

    /// <summary>True from a click on the field until editing ends.</summary>
    public bool IsFocused { get; private set; }

    bool ITextInputReceiver.IsEditing => IsFocused;

    public void ActivateInputField()
    {
        if (IsInteractable) IsFocused = true;
    }

    /// <summary>Ends editing when the field has focus, firing <see cref="OnEndEdit"/>.</summary>
    public void DeactivateInputField()
    {
        if (IsFocused) EndEdit();
    }

    public virtual void OnPointerClick(PointerEventData e) => ActivateInputField();

    public void OnTextInput(string? text)
    {
        if (!IsInteractable || string.IsNullOrEmpty(text)) return;
        var current = _text;
        var elements = StringInfo.GetTextElementEnumerator(text);
        while (elements.MoveNext())
        {
            var element = elements.GetTextElement();
            if (!IsPrintable(element)) continue;
            var accepted = Validate(current, element);
            if (accepted is null) continue;
            var candidate = current + accepted;
            // A combining mark joins the character before it, so count what the text becomes.
            if (_characterLimit > 0 && new StringInfo(candidate).LengthInTextElements > _characterLimit) break;
            current = candidate;
        }
        SetText(current, true);
    }

    public void OnKey(Key key)
    {
        if (!IsInteractable) return;
        switch (key)
        {
            case Key.Backspace:
                DeleteLastCharacter();
                break;
            case Key.Enter:
            case Key.Escape:
                EndEdit();
                break;
        }
    }

    protected internal override void Awake()
    {
        _textComponent ??= GameObject.GetComponentInChildren<Text>(includeInactive: true);
        ShowText();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        DeactivateInputField();
    }

    private void DeleteLastCharacter()
    {
        if (_text.Length == 0) return;
        var starts = StringInfo.ParseCombiningCharacters(_text);
        SetText(_text[..starts[^1]], true);
    }

    private void EndEdit()
    {
        IsFocused = false;
        OnEndEdit.Invoke(_text);
    }

    private void SetText(string? value, bool notify)
    {
        var v = Clip(value ?? "");
        if (v == _text)
        {
            ShowText();
            return;
        }
        _text = v;
        ShowText();
        if (notify) OnValueChanged.Invoke(v);
    }

    private string Clip(string value)
    {
        if (_characterLimit <= 0) return value;
        var info = new StringInfo(value);
        return info.LengthInTextElements <= _characterLimit ? value : info.SubstringByTextElements(0, _characterLimit);
    }

    private void ShowText()
    {
        if (_textComponent is null) return;
        // What a player typed is never read as markup.
        _textComponent.Literal = true;
        _textComponent.Value = DisplayText;
    }

    /// <summary>What of <paramref name="element"/> goes into the text, or null when it is dropped.</summary>
    private string? Validate(string current, string element)
    {
        if (OnValidateInput is { } custom) return ValidateCustom(custom, current, element);
        if (CharacterValidation == CharacterValidation.None) return element;
        if (element.Length != 1) return null;
        var c = element[0];
        var ok = CharacterValidation switch
        {
            CharacterValidation.Integer => char.IsAsciiDigit(c) || (c == '-' && current.Length == 0),
            CharacterValidation.Decimal => char.IsAsciiDigit(c) || (c == '-' && current.Length == 0) || (c == '.' && !current.Contains('.')),
            CharacterValidation.Alphanumeric => char.IsAsciiLetterOrDigit(c),
            _ => true,
        };
        return ok ? element : null;
    }

    private static string? ValidateCustom(CharacterValidator custom, string current, string element)
    {
        if (element.Length == 1)
        {
            var r = custom(current, current.Length, element[0]);
            return r == '\0' || char.IsControl(r) || char.IsSurrogate(r) ? null : r.ToString();
        }
        // A character of several code units is kept whole or dropped whole, never in part.
        var sb = new StringBuilder(current);
        foreach (var c in element)
        {
            if (custom(sb.ToString(), sb.Length, c) != c) return null;
            sb.Append(c);
        }
        return element;
    }

    private static bool IsPrintable(string element)
    {
        foreach (var c in element)
            if (char.IsControl(c)) return false;
        // A lone surrogate is not a character.
        return !(element.Length == 1 && char.IsSurrogate(element[0]));
    }
}
