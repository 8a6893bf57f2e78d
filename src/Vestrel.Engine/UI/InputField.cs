using System.Globalization;
using System.Numerics;
using System.Text;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Input;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Typesetting;

namespace Vestrel.Engine.UI;

/// <summary>
/// A single-line text field that edits as desktop text fields do. A character is one text element
/// (an ideograph, a letter with its accents, an emoji): the caret, the selection, the validator and
/// the character limit all count in them.
/// </summary>
/// <remarks>
/// <para>While the field is being edited a caret blinks at the insertion point; a press places it
/// at the nearest character and a drag selects. Left/Right move by a character, Home/End to the
/// ends, Backspace/Delete erase at the caret; with Shift they select, and Ctrl+A selects all.
/// Ctrl+C, Ctrl+X and Ctrl+V copy, cut and paste through the services' clipboard; a password field
/// copies and cuts nothing. Typed or pasted text replaces the selection.</para>
/// <para>Text arrives through <see cref="OnTextInput"/> and passes the validator and the limit a
/// character at a time. A printable character that is refused, or one over the limit, makes the
/// label shake for <see cref="ShakeSeconds"/>; control characters are dropped without a sign.</para>
/// <para>What an input method is composing shows at the caret, underlined, and is not part of
/// <see cref="Text"/>; Enter then commits it, Escape drops it, and neither ends the edit.</para>
/// <para>The label shows the part of the text that fits its rect around the caret. The caret and
/// the selection are images under the label ("Caret", "Selection"), made at the first edit, and
/// switched on and off through their active flags.</para>
/// </remarks>
public class InputField : Selectable, IPointerClickHandler, IDragHandler, ITextInputReceiver
{
    /// <summary>How long the caret stays on, and then off.</summary>
    public const double BlinkSeconds = 0.5;

    /// <summary>How long the label shakes when input is refused.</summary>
    public const double ShakeSeconds = 0.3;

    private const float ShakeAmplitude = 12f;
    private const float CaretWidth = 4f;
    private static readonly Color SelectionColor = Palette.GradeImmortal.WithAlpha(0.45f);

    private string _text = "";
    private int[] _starts = [0];
    private int _caret;
    private int _anchor;
    private string _composition = "";
    private int _compositionCursor;
    private string? _committedByEnter;
    private int _drawStart;
    private int _drawEnd;
    private string _shown = "";
    private float _shownWidth = -1f;
    private int _characterLimit;
    private InputContentType _contentType;
    private char _asteriskChar = '*';
    private UI.Text? _textComponent;
    private Image? _caretImage;
    private Image? _selectionImage;
    private double _blinkFrom;
    private double? _shakeFrom;
    private Vector2 _labelHome;

    public InputField()
    {
        OnValueChanged = new UiEvent<string>(this);
        OnEndEdit = new UiEvent<string>(this);
    }

    /// <summary>Fires with the new text whenever it changes (not for <see cref="SetTextWithoutNotify"/>).</summary>
    public UiEvent<string> OnValueChanged { get; }

    /// <summary>Fires with the text when editing ends: Enter, Escape, or the field losing focus.</summary>
    public UiEvent<string> OnEndEdit { get; }

    /// <summary>The text. Set from code it is cut to the character limit but not validated, and a new text puts the caret at its end.</summary>
    public string Text
    {
        get => _text;
        set => SetText(value, true);
    }

    public void SetTextWithoutNotify(string? value) => SetText(value, false);

    /// <summary>Number of characters (text elements) in the text.</summary>
    public int Length => _starts.Length - 1;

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
    public UI.Text? TextComponent
    {
        get => _textComponent;
        set
        {
            _textComponent = value;
            if (value is not null)
            {
                _caretImage?.GameObject.SetParent(value.GameObject);
                _selectionImage?.GameObject.SetParent(value.GameObject);
            }
            ShowText();
        }
    }

    /// <summary>What the label would show of the whole text: the text, or its mask for a password.</summary>
    public string DisplayText => _contentType == InputContentType.Password ? new string(_asteriskChar, Length) : _text;

    /// <summary>True from a press or click on the field (or <see cref="ActivateInputField"/>) until editing ends.</summary>
    public bool IsFocused { get; private set; }

    bool ITextInputReceiver.IsEditing => IsFocused;

    /// <summary>Where the caret stands, in UTF-16 code units of <see cref="Text"/> (always between two characters).</summary>
    public int CaretPosition
    {
        get => _caret;
        set => Select(value, value);
    }

    /// <summary>The other end of the selection; equal to <see cref="CaretPosition"/> when nothing is selected.</summary>
    public int SelectionAnchor => _anchor;

    public bool HasSelection => _caret != _anchor;

    public string SelectedText => _text[SelectionStart..SelectionEnd];

    /// <summary>What the input method is composing now; empty when it is not.</summary>
    public string Composition => _composition;

    /// <summary>The caret's rect in canvas units while the field is edited (where an input method lists its candidates); null otherwise.</summary>
    public RectF? CaretCanvasBounds => IsFocused && _caretImage is { } caret ? caret.Rect.CanvasBounds : null;

    /// <summary>Whether the label is shaking at a refused input.</summary>
    public bool IsSignallingRefusal => _shakeFrom is not null;

    private int SelectionStart => Math.Min(_caret, _anchor);
    private int SelectionEnd => Math.Max(_caret, _anchor);
    private bool IsPassword => _contentType == InputContentType.Password;

    /// <summary>Selects from <paramref name="anchor"/> to <paramref name="caret"/> (code units, moved back to a character's start).</summary>
    public void Select(int anchor, int caret)
    {
        _anchor = Snap(anchor);
        _caret = Snap(caret);
        Moved();
    }

    public void SelectAll() => Select(0, _text.Length);

    public void ActivateInputField()
    {
        if (!IsInteractable || IsFocused) return;
        IsFocused = true;
        _blinkFrom = Time.UnscaledTime;
        World.Input.SetFocus(this);
        ShowText();
    }

    /// <summary>Ends editing when the field has focus, firing <see cref="OnEndEdit"/>.</summary>
    public void DeactivateInputField()
    {
        if (IsFocused) EndEdit();
    }

    void ITextInputReceiver.OnFocusChanged(bool focused)
    {
        if (focused) ActivateInputField();
        else DeactivateInputField();
    }

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        if (!IsInteractable) return;
        ActivateInputField();
        if (_composition.Length > 0 || IndexAt(e.Position) is not { } at) return;
        Select(at, at);
    }

    public virtual void OnPointerClick(PointerEventData e) => ActivateInputField();

    /// <summary>A drag from the press selects from where it went down to the pointer.</summary>
    public void OnDrag(PointerEventData e)
    {
        if (!IsFocused || _composition.Length > 0 || IndexAt(e.Position) is not { } at) return;
        Select(_anchor, at);
    }

    public void OnTextInput(string? text)
    {
        if (!IsInteractable || string.IsNullOrEmpty(text)) return;
        // The input method's own commit of what Enter has committed already.
        if (_committedByEnter is { } committed)
        {
            _committedByEnter = null;
            if (text == committed) return;
        }
        Insert(text);
    }

    public void OnComposition(string text, int cursor)
    {
        if (!IsInteractable) return;
        text ??= "";
        if (text.Length > 0) _committedByEnter = null;
        _composition = text;
        _compositionCursor = Math.Clamp(cursor, 0, text.EnumerateRunes().Count());
        _blinkFrom = Time.UnscaledTime;
        ShowText();
    }

    public void OnKey(Key key)
    {
        if (!IsInteractable) return;
        if (key is not (Key.LeftShift or Key.RightShift or Key.LeftControl or Key.RightControl)) _committedByEnter = null;
        if (_composition.Length > 0)
        {
            // Keys while composing are the input method's; only these reach the field.
            if (key == Key.Enter) CommitComposition();
            else if (key == Key.Escape) OnComposition("", 0);
            return;
        }
        var shift = World.Input.ShiftHeld;
        if (World.Input.ControlHeld)
        {
            switch (key)
            {
                case Key.A: SelectAll(); return;
                case Key.C: Copy(cut: false); return;
                case Key.X: Copy(cut: true); return;
                case Key.V: Paste(); return;
            }
        }
        switch (key)
        {
            case Key.Left:
                MoveCaret(HasSelection && !shift ? SelectionStart : Previous(_caret), shift);
                break;
            case Key.Right:
                MoveCaret(HasSelection && !shift ? SelectionEnd : Next(_caret), shift);
                break;
            case Key.Home:
                MoveCaret(0, shift);
                break;
            case Key.End:
                MoveCaret(_text.Length, shift);
                break;
            case Key.Backspace:
                if (HasSelection) Replace(SelectionStart, SelectionEnd, "");
                else if (_caret > 0) Replace(Previous(_caret), _caret, "");
                break;
            case Key.Delete:
                if (HasSelection) Replace(SelectionStart, SelectionEnd, "");
                else if (_caret < _text.Length) Replace(_caret, Next(_caret), "");
                break;
            case Key.Enter:
            case Key.Escape:
                EndEdit();
                break;
        }
    }

    protected internal override void Awake()
    {
        _textComponent ??= GameObject.GetComponentInChildren<UI.Text>(includeInactive: true);
        ShowText();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        DeactivateInputField();
        StopShake();
    }

    protected internal override void Update()
    {
        if (_shakeFrom is { } from)
        {
            var t = Time.UnscaledTime - from;
            if (t >= ShakeSeconds) StopShake();
            else if (_textComponent is { } label)
            {
                var swing = (float)(Math.Sin(t / ShakeSeconds * 6 * Math.PI) * (1 - t / ShakeSeconds)) * ShakeAmplitude;
                label.Rect.AnchoredPosition = _labelHome + new Vector2(swing, 0f);
            }
        }
        if (IsFocused && _caretImage is { } caret)
            SetActive(caret.GameObject, (Time.UnscaledTime - _blinkFrom) % (2 * BlinkSeconds) < BlinkSeconds);
    }

    protected internal override void LateUpdate()
    {
        // The label's width is known once laid out; what fits follows it.
        if (_textComponent is { } label && label.Rect.Rect.Width != _shownWidth) ShowText();
    }

    private void MoveCaret(int to, bool extend)
    {
        _caret = to;
        if (!extend) _anchor = to;
        Moved();
    }

    private void Moved()
    {
        _blinkFrom = Time.UnscaledTime;
        ShowText();
    }

    private void Copy(bool cut)
    {
        if (IsPassword)
        {
            Refuse();
            return;
        }
        if (!HasSelection) return;
        if (!World.Services.Clipboard.SetText(SelectedText))
        {
            Refuse();
            return;
        }
        if (cut) Replace(SelectionStart, SelectionEnd, "");
    }

    private void Paste()
    {
        var text = World.Services.Clipboard.GetText();
        if (string.IsNullOrEmpty(text)) return;
        // A copied line break or tab is not typed into a single line.
        var clean = new StringBuilder(text.Length);
        foreach (var c in text)
            if (!char.IsControl(c)) clean.Append(c);
        if (clean.Length > 0) Insert(clean.ToString());
    }

    private void CommitComposition()
    {
        var text = _composition;
        _composition = "";
        _compositionCursor = 0;
        Insert(text);
        _committedByEnter = text;
    }

    /// <summary>Puts <paramref name="text"/> in place of the selection, as much of it as the validator and the limit let in.</summary>
    private void Insert(string text)
    {
        var from = SelectionStart;
        var to = SelectionEnd;
        var current = _text.Remove(from, to - from);
        var accepted = new StringBuilder();
        var refused = false;
        var elements = StringInfo.GetTextElementEnumerator(text);
        while (elements.MoveNext())
        {
            var element = elements.GetTextElement();
            if (!IsPrintable(element)) continue;
            var index = from + accepted.Length;
            if (Validate(current, index, element) is not { } kept)
            {
                refused = true;
                continue;
            }
            var candidate = current.Insert(index, kept);
            // A combining mark joins the character before it, so count what the text becomes.
            if (_characterLimit > 0 && new StringInfo(candidate).LengthInTextElements > _characterLimit)
            {
                refused = true;
                break;
            }
            current = candidate;
            accepted.Append(kept);
        }
        if (refused) Refuse();
        if (accepted.Length > 0) Replace(from, to, accepted.ToString());
    }

    private void Replace(int from, int to, string insert)
    {
        var caret = from + insert.Length;
        _caret = _anchor = caret;
        SetTextCore(_text[..from] + insert + _text[to..], true);
        _caret = _anchor = Snap(caret);
        Moved();
    }

    private void EndEdit()
    {
        IsFocused = false;
        _composition = "";
        _committedByEnter = null;
        _anchor = _caret;
        if (ReferenceEquals(World.Input.FocusedReceiver, this)) World.Input.SetFocus(null);
        ShowText();
        OnEndEdit.Invoke(_text);
    }

    private void SetText(string? value, bool notify)
    {
        var v = Clip(value ?? "");
        if (v != _text)
        {
            SetTextCore(v, notify);
            _caret = _anchor = _text.Length;
        }
        ShowText();
    }

    private void SetTextCore(string value, bool notify)
    {
        if (value == _text) return;
        _text = value;
        var starts = StringInfo.ParseCombiningCharacters(value);
        _starts = [.. starts, value.Length];
        if (notify) OnValueChanged.Invoke(value);
    }

    private string Clip(string value)
    {
        if (_characterLimit <= 0) return value;
        var info = new StringInfo(value);
        return info.LengthInTextElements <= _characterLimit ? value : info.SubstringByTextElements(0, _characterLimit);
    }

    /// <summary>The index of the character a code-unit index falls in (the count of characters before it).</summary>
    private int ElementOf(int index)
    {
        var i = Array.BinarySearch(_starts, index);
        return i >= 0 ? i : ~i - 1;
    }

    private int Snap(int index) => _starts[ElementOf(Math.Clamp(index, 0, _text.Length))];
    private int Previous(int index) => _starts[Math.Max(0, ElementOf(index) - 1)];
    private int Next(int index) => _starts[Math.Min(_starts.Length - 1, ElementOf(index) + 1)];

    /// <summary>Where a text index stands in what the label shows of the whole text (the mask has one unit per character).</summary>
    private int DisplayIndex(int index) => IsPassword ? ElementOf(index) : index;

    /// <summary>The text index of a place in the whole display.</summary>
    private int TextIndex(int displayIndex) => IsPassword ? _starts[Math.Clamp(displayIndex, 0, Length)] : displayIndex;

    private ITextMeasurer Metrics(UI.Text label) => World.TextMetrics(label.Face);

    private static float Width(ITextMeasurer m, UI.Text label, string s, int from, int to) =>
        to <= from ? 0f : m.Measure(s.AsSpan(from, to - from), label.FontSize, label.Bold);

    /// <summary>
    /// Shows the text (with the composition at the caret) as far as it fits around the caret, and
    /// puts the caret and the selection over it.
    /// </summary>
    private void ShowText()
    {
        if (_textComponent is not { } label) return;
        // What a player typed is never read as markup.
        label.Literal = true;
        label.Wrap = false;
        var display = DisplayText;
        var caretAt = DisplayIndex(_caret);
        var composing = IsPassword ? new string(_asteriskChar, new StringInfo(_composition).LengthInTextElements) : _composition;
        _shown = display.Insert(caretAt, composing);
        var shownCaret = caretAt + CompositionCursorUnits(composing);
        var boundaries = Boundaries(_shown);
        var m = Metrics(label);
        var width = label.Rect.Rect.Width;
        _shownWidth = width;
        Scroll(boundaries, shownCaret, width, m, label);
        Assign(label, _shown[_drawStart.._drawEnd]);

        var visible = Width(m, label, _shown, _drawStart, _drawEnd);
        var left = label.Alignment switch
        {
            TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => (width - visible) / 2,
            TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => width - visible,
            _ => 0f,
        };
        float X(int shownIndex) => left + Width(m, label, _shown, _drawStart, Math.Clamp(shownIndex, _drawStart, _drawEnd));
        var lineHeight = m.LineHeight(label.FontSize);

        if (IsFocused)
        {
            var caret = _caretImage ??= MakeMark(label, "Caret", label.Color, new Vector2(0.5f, 0.5f));
            Place(caret, X(shownCaret), 0f, CaretWidth, lineHeight);
            caret.Color = label.Color;
        }
        else if (_caretImage is { } caret) SetActive(caret.GameObject, false);

        var (from, to, underline) = composing.Length > 0
            ? (caretAt, caretAt + composing.Length, true)
            : (DisplayIndex(SelectionStart), DisplayIndex(SelectionEnd), false);
        if (IsFocused && to > from)
        {
            var mark = _selectionImage ??= MakeMark(label, "Selection", SelectionColor, new Vector2(0f, 0.5f));
            var x0 = X(from);
            var h = underline ? 3f : lineHeight;
            Place(mark, x0, underline ? -lineHeight / 2 + h : 0f, X(to) - x0, h);
            mark.Color = underline ? label.Color : SelectionColor;
            SetActive(mark.GameObject, true);
        }
        else if (_selectionImage is { } mark) SetActive(mark.GameObject, false);
    }

    /// <summary>Moves the first shown character so that the caret is in view and no room is left empty before the end.</summary>
    private void Scroll(int[] b, int caret, float width, ITextMeasurer m, UI.Text label)
    {
        var last = b.Length - 1;
        if (width <= 0f)
        {
            _drawStart = 0;
            _drawEnd = _shown.Length;
            return;
        }
        var start = Math.Max(0, Array.IndexOf(b, _drawStart));
        var caretAt = Math.Max(0, Array.IndexOf(b, caret));
        if (start > caretAt) start = caretAt;
        while (start < caretAt && Width(m, label, _shown, b[start], caret) > width) start++;
        while (start > 0 && Width(m, label, _shown, b[start - 1], _shown.Length) <= width) start--;
        var end = caretAt;
        while (end < last && Width(m, label, _shown, b[start], b[end + 1]) <= width) end++;
        _drawStart = b[start];
        _drawEnd = b[end];
    }

    /// <summary>The place under the pointer in the text: the nearest boundary between characters, one beyond a scrolled edge.</summary>
    private int? IndexAt(Vector2 canvasPoint)
    {
        if (_textComponent is not { } label || !label.Rect.TryCanvasToLocal(canvasPoint, out var local)) return null;
        var m = Metrics(label);
        var rect = label.Rect.Rect;
        var b = Boundaries(_shown);
        var visible = Width(m, label, _shown, _drawStart, _drawEnd);
        var left = label.Alignment switch
        {
            TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => (rect.Width - visible) / 2,
            TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => rect.Width - visible,
            _ => 0f,
        };
        var x = local.X - rect.XMin - left;
        var start = Math.Max(0, Array.IndexOf(b, _drawStart));
        var end = Math.Max(start, Array.IndexOf(b, _drawEnd));
        int best;
        if (x < 0 && start > 0) best = start - 1;
        else if (x > visible && end < b.Length - 1) best = end + 1;
        else
        {
            best = start;
            var bestDistance = float.MaxValue;
            for (var i = start; i <= end; i++)
            {
                var d = Math.Abs(Width(m, label, _shown, b[start], b[i]) - x);
                if (d >= bestDistance) continue;
                bestDistance = d;
                best = i;
            }
        }
        return TextIndex(b[best]);
    }

    private int CompositionCursorUnits(string composing)
    {
        if (composing.Length == 0) return 0;
        if (IsPassword) return Math.Min(_compositionCursor, composing.Length);
        var units = 0;
        var runes = 0;
        foreach (var r in composing.EnumerateRunes())
        {
            if (runes++ == _compositionCursor) break;
            units += r.Utf16SequenceLength;
        }
        return units;
    }

    private static int[] Boundaries(string s) => [.. StringInfo.ParseCombiningCharacters(s), s.Length];

    private void Assign(UI.Text label, string value)
    {
        if (label.Value != value) label.Value = value;
    }

    private Image MakeMark(UI.Text label, string name, Color color, Vector2 pivot)
    {
        var go = World.CreateObject(name, label.GameObject);
        go.Rect.AnchorMin = go.Rect.AnchorMax = new Vector2(0f, 0.5f);
        go.Rect.Pivot = pivot;
        var image = go.AddComponent<Image>();
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }

    private static void Place(Image mark, float x, float y, float width, float height)
    {
        var rt = mark.Rect;
        var position = new Vector2(x, y);
        var size = new Vector2(Math.Max(1f, width), height);
        if (rt.AnchoredPosition != position) rt.AnchoredPosition = position;
        if (rt.SizeDelta != size) rt.SizeDelta = size;
    }

    private static void SetActive(GameObject go, bool active)
    {
        if (go.ActiveSelf != active) go.SetActive(active);
    }

    private void Refuse()
    {
        if (_textComponent is not { } label) return;
        if (_shakeFrom is null) _labelHome = label.Rect.AnchoredPosition;
        _shakeFrom = Time.UnscaledTime;
    }

    private void StopShake()
    {
        if (_shakeFrom is null) return;
        _shakeFrom = null;
        if (_textComponent is { } label) label.Rect.AnchoredPosition = _labelHome;
    }

    /// <summary>What of <paramref name="element"/> goes in at <paramref name="index"/> of <paramref name="current"/>, or null when it is refused.</summary>
    private string? Validate(string current, int index, string element)
    {
        if (OnValidateInput is { } custom) return ValidateCustom(custom, current, index, element);
        if (CharacterValidation == CharacterValidation.None) return element;
        if (element.Length != 1) return null;
        var c = element[0];
        // A minus sign leads, and nothing goes before it.
        var signed = current.StartsWith('-');
        var ok = CharacterValidation switch
        {
            CharacterValidation.Integer => (char.IsAsciiDigit(c) && !(index == 0 && signed)) || (c == '-' && index == 0 && !signed),
            CharacterValidation.Decimal => (char.IsAsciiDigit(c) && !(index == 0 && signed)) || (c == '-' && index == 0 && !signed)
                || (c == '.' && !current.Contains('.') && !(index == 0 && signed)),
            CharacterValidation.Alphanumeric => char.IsAsciiLetterOrDigit(c),
            _ => true,
        };
        return ok ? element : null;
    }

    private static string? ValidateCustom(CharacterValidator custom, string current, int index, string element)
    {
        if (element.Length == 1)
        {
            var r = custom(current, index, element[0]);
            return r == '\0' || char.IsControl(r) || char.IsSurrogate(r) ? null : r.ToString();
        }
        // A character of several code units is kept whole or refused whole, never in part.
        var sb = new StringBuilder(current);
        for (var i = 0; i < element.Length; i++)
        {
            if (custom(sb.ToString(), index + i, element[i]) != element[i]) return null;
            sb.Insert(index + i, element[i]);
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
