using System.Numerics;
using Vestrel.Engine.Headless;
using Vestrel.Engine.Input;
using Vestrel.Engine.Platform;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Engine.Tests.Controls;

/// <summary>
/// An input field edited through the input system, as a player's keys and pointer reach it. The
/// headless host measures a CJK character one font size wide (38) and any other half of it, and
/// the field's label is 608 units wide: sixteen ideographs fit.
/// </summary>
public sealed class InputFieldEditingTests : IDisposable
{
    private const string Smile = "\U0001F600";
    private const string Accented = "e\u0301";

    private readonly HeadlessHost _host = new();
    private readonly MemoryClipboard _clipboard = new();

    public InputFieldEditingTests()
    {
        _host.Services.Clipboard = _clipboard;
    }

    public void Dispose() => _host.Dispose();

    /// <summary>A focused field holding <paramref name="text"/>, the caret at its end.</summary>
    private InputField Field(string text = "", int limit = 0, InputContentType type = InputContentType.Standard)
    {
        var canvas = _host.CreateCanvas();
        var field = Ui.InputField(canvas, "Inp", Box.At(0f, 0f, 640f, 100f), type, limit);
        _host.Step();
        field.ActivateInputField();
        field.Text = text;
        _host.Step();
        return field;
    }

    /// <summary>
    /// Plays steps: "L", "R", "Home", "End", "Bksp", "Del", "Enter", "Esc" press the key; "S+" before
    /// one holds Shift, "^" before a letter holds Ctrl; "'text" types the text.
    /// </summary>
    private void Play(params string[] steps)
    {
        foreach (var step in steps)
        {
            if (step.StartsWith('\'')) _host.Input.Type(step[1..]);
            else if (step.StartsWith("S+", StringComparison.Ordinal)) _host.Input.Chord(Key.LeftShift, KeyOf(step[2..]));
            else if (step.StartsWith('^')) _host.Input.Chord(Key.LeftControl, Enum.Parse<Key>(step[1..]));
            else _host.Input.Press(KeyOf(step));
        }
    }

    private static Key KeyOf(string name) => name switch
    {
        "L" => Key.Left,
        "R" => Key.Right,
        "Bksp" => Key.Backspace,
        "Del" => Key.Delete,
        "Esc" => Key.Escape,
        _ => Enum.Parse<Key>(name),
    };

    /// <summary>The text with "|" at the caret and "^" at the other end of the selection.</summary>
    private static string State(InputField f)
    {
        var (caret, anchor) = (f.CaretPosition, f.SelectionAnchor);
        if (caret == anchor) return f.Text.Insert(caret, "|");
        return anchor > caret ? f.Text.Insert(anchor, "^").Insert(caret, "|") : f.Text.Insert(caret, "|").Insert(anchor, "^");
    }

    public static TheoryData<string, string[], string> Editing => new()
    {
        // Caret moves, by whole characters: an emoji and a letter with its accent are one each.
        { "门派名字", ["L", "L"], "门派|名字" },
        { "门派名字", ["Home", "L", "R"], "门|派名字" },
        { "门派名字", ["Home", "End", "R"], "门派名字|" },
        { "a" + Smile + Accented + "中", ["L", "L"], "a" + Smile + "|" + Accented + "中" },
        { "a" + Smile + Accented + "中", ["L", "L", "L"], "a|" + Smile + Accented + "中" },
        // Erasing at the caret.
        { "门派名字", ["L", "Bksp"], "门派|字" },
        { "门派名字", ["Home", "Del"], "|派名字" },
        { "门派名字", ["Home", "Bksp", "End", "Del"], "门派名字|" },
        { "a" + Smile + "b", ["L", "Bksp"], "a|b" },
        { "x" + Accented + "y", ["Home", "R", "Del"], "x|y" },
        // Selecting with Shift, and what an arrow does to a selection.
        { "门派名字", ["S+L", "S+L"], "门派|名字^" },
        { "门派名字", ["L", "S+Home"], "|门派名^字" },
        { "门派名字", ["S+L", "S+L", "L"], "门派|名字" },
        { "门派名字", ["Home", "S+R", "R"], "门|派名字" },
        { "门派名字", ["^A"], "^门派名字|" },
        // Typing replaces the selection; erasing removes it.
        { "门派名字", ["^A", "'剑侠"], "剑侠|" },
        { "门派名字", ["Home", "R", "S+R", "'山"], "门山|名字" },
        { "门派名字", ["Home", "S+End", "Bksp"], "|" },
        { "ab中文", ["Home", "R", "S+R", "S+R", "Del"], "a|文" },
        { "门派名字", ["Home", "R", "'a中"], "门a中|派名字" },
    };

    [Theory]
    [MemberData(nameof(Editing))]
    public void Keys_move_select_replace_and_erase_at_the_caret(string text, string[] steps, string expected)
    {
        var field = Field(text);
        Play(steps);
        Assert.Equal(expected, State(field));
    }

    public static TheoryData<InputContentType, string, string[], string, string?> Clipboard => new()
    {
        { InputContentType.Standard, "门派ab", ["S+L", "S+L", "^C"], "门派|ab^", "ab" },
        { InputContentType.Standard, "门派ab", ["S+Home", "^X"], "|", "门派ab" },
        { InputContentType.Standard, "门派ab", ["^C"], "门派ab|", "旧" },
        { InputContentType.Standard, "门派ab", ["Home", "^V"], "旧|门派ab", "旧" },
        { InputContentType.Standard, "门派ab", ["^A", "^V"], "旧|", "旧" },
        { InputContentType.Password, "密码" + Smile, ["^A", "^C"], "^密码" + Smile + "|", "旧" },
        { InputContentType.Password, "密码" + Smile, ["^A", "^X"], "^密码" + Smile + "|", "旧" },
        { InputContentType.Password, "密码", ["Home", "^V"], "旧|密码", "旧" },
    };

    /// <summary>Copy, cut and paste go through the clipboard, except that a password is never copied out.</summary>
    [Theory]
    [MemberData(nameof(Clipboard))]
    public void Ctrl_c_x_v_use_the_clipboard_and_a_password_copies_nothing(InputContentType type, string text, string[] steps,
        string expected, string? clipboard)
    {
        var field = Field(text, type: type);
        _clipboard.Text = "旧";
        Play(steps);
        Assert.Equal(expected, State(field));
        Assert.Equal(clipboard, _clipboard.Text);
        Assert.Equal(type == InputContentType.Password && steps[^1] is "^C" or "^X", field.IsSignallingRefusal);
    }

    [Fact]
    public void Setting_the_same_text_from_code_leaves_the_caret_and_a_new_one_puts_it_at_the_end()
    {
        var field = Field("门派名字");
        Play("Home", "S+R");
        field.Text = "门派名字";
        Assert.Equal("^门|派名字", State(field));
        field.Text = "天下";
        Assert.Equal("天下|", State(field));
    }

    [Fact]
    public void A_pasted_line_loses_its_line_breaks_and_goes_in_at_the_caret()
    {
        var field = Field("门派");
        _clipboard.Text = "灵石\r\n100\t";
        Play("L", "^V");
        Assert.Equal("门灵石100|派", State(field));
    }

    public static TheoryData<string, int, string, string, bool> Refusals => new()
    {
        // The sect name takes eight ideographs and nothing else.
        { "sect", 8, "门派名字天下第一宗", "门派名字天下第一", true },
        { "sect", 8, "剑a侠", "剑侠", true },
        { "sect", 8, "剑" + Smile, "剑", true },
        { "sect", 8, "剑侠", "剑侠", false },
        // The account takes digits; the key's own control character is no refusal.
        { "digits", 15, "1391234567812345", "139123456781234", true },
        { "digits", 15, "139\b", "139", false },
        { "digits", 15, "-5-", "-5", true },
    };

    /// <summary>A refused character or one over the limit shakes the label for a moment; the rest goes in.</summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void Refused_input_shakes_the_label_and_keeps_what_is_allowed(string kind, int limit, string typed, string expected, bool shakes)
    {
        var field = Field(limit: limit);
        if (kind == "sect") field.OnValidateInput = static (_, _, c) => c is >= '\u4E00' and <= '\u9FA5' ? c : '\0';
        else field.CharacterValidation = CharacterValidation.Integer;
        var label = field.TextComponent!.Rect;
        var home = label.AnchoredPosition;

        _host.Input.Type(typed);
        Assert.Equal(expected, field.Text);
        Assert.Equal(shakes, field.IsSignallingRefusal);
        _host.Advance(0.03f);
        Assert.Equal(shakes, label.AnchoredPosition != home);

        _host.Advance((float)InputField.ShakeSeconds);
        Assert.False(field.IsSignallingRefusal);
        Assert.Equal(home, label.AnchoredPosition);
    }

    [Fact]
    public void A_refused_character_does_not_take_the_selection_away()
    {
        var field = Field("123", limit: 15);
        field.CharacterValidation = CharacterValidation.Integer;
        Play("S+L", "'x");
        Assert.Equal("12|3^", State(field));
        Assert.True(field.IsSignallingRefusal);
    }

    private bool CaretDrawn() => _host.Renderer.Frame.Any(d => d.Kind == RecordedKind.Image && d.ObjectPath.EndsWith("/Caret", StringComparison.Ordinal));

    private static GameObject Caret(InputField f) => f.TextComponent!.GameObject.Find("Caret")!;
    private static GameObject Selection(InputField f) => f.TextComponent!.GameObject.Find("Selection")!;

    [Fact]
    public void The_caret_blinks_where_the_text_is_edited_and_is_solid_again_after_each_key()
    {
        var field = Field("门派");
        var caret = Caret(field);
        Assert.True(caret.ActiveSelf);
        Assert.Equal(76f, caret.Rect.AnchoredPosition.X, 0.01f);

        Assert.True(CaretDrawn());
        _host.Advance(0.55f);
        Assert.False(caret.ActiveSelf);
        Assert.False(CaretDrawn());
        _host.Advance(0.5f);
        Assert.True(caret.ActiveSelf);
        _host.Advance(0.5f);
        Assert.False(caret.ActiveSelf);

        Play("L");
        Assert.True(caret.ActiveSelf);
        Assert.Equal(38f, caret.Rect.AnchoredPosition.X, 0.01f);
    }

    [Fact]
    public void A_selection_tints_its_characters_and_the_caret_stands_at_its_moving_end()
    {
        var field = Field("ab门派");
        Play("S+L", "S+L");
        var selection = Selection(field);
        Assert.True(selection.ActiveSelf);
        Assert.Equal(19f * 2, selection.Rect.AnchoredPosition.X, 0.01f);
        Assert.Equal(76f, selection.Rect.SizeDelta.X, 0.01f);
        Assert.Equal(38f, Caret(field).Rect.AnchoredPosition.X, 0.01f);

        Play("R");
        Assert.False(selection.ActiveSelf);
    }

    [Fact]
    public void Enter_ends_the_edit_and_the_field_takes_no_more_text_until_it_is_pressed_again()
    {
        var field = Field("剑");
        var ends = new List<string>();
        field.OnEndEdit.AddListener(ends.Add);

        Play("Enter", "'侠");
        Assert.Equal("剑", field.Text);
        Assert.Equal(["剑"], ends);
        Assert.Null(_host.World.Input.FocusedReceiver);
        Assert.False(Caret(field).ActiveSelf);

        _host.Input.Click(field.GameObject);
        Play("End", "'侠");
        Assert.Equal("剑侠", field.Text);

        // A press elsewhere ends the edit as well.
        _host.Input.ClickAt(new Vector2(5, 5));
        Assert.False(field.IsFocused);
        Assert.Equal(["剑", "剑侠"], ends);
    }

    [Fact]
    public void A_long_text_scrolls_so_that_the_caret_stays_in_view()
    {
        var field = Field();
        const string Long = "一二三四五六七八九十甲乙丙丁戊己庚辛壬癸";
        _host.Input.Type(Long);
        var label = field.TextComponent!;
        Assert.Equal(Long[4..], label.Value);
        Assert.Equal(608f, Caret(field).Rect.AnchoredPosition.X, 0.01f);

        Play("Home");
        Assert.Equal(Long[..16], label.Value);
        Assert.Equal(0f, Caret(field).Rect.AnchoredPosition.X, 0.01f);

        // Erasing from the end brings the start back into view.
        Play("End", "Bksp", "Bksp", "Bksp", "Bksp");
        Assert.Equal(Long[..16], label.Value);
    }

    /// <summary>The pixel of a place in the label: <paramref name="x"/> units from its left edge, on its middle line.</summary>
    private static Vector2 PixelAt(InputField f, float x)
    {
        var label = f.TextComponent!.Rect;
        var r = label.Rect;
        return label.RootCanvas!.CanvasToScreen(label.LocalToCanvasPoint(new Vector2(r.XMin + x, r.Center.Y)));
    }

    [Fact]
    public void A_press_places_the_caret_at_the_nearest_character_and_a_drag_selects()
    {
        var field = Field("门派名字");
        _host.Input.ClickAt(PixelAt(field, 38f * 2 + 12f));
        Assert.Equal("门派|名字", State(field));
        _host.Input.ClickAt(PixelAt(field, 38f * 3 - 12f));
        Assert.Equal("门派名|字", State(field));
        _host.Input.ClickAt(PixelAt(field, 500f));
        Assert.Equal("门派名字|", State(field));

        _host.Input.Drag(PixelAt(field, 38f), PixelAt(field, 38f * 3 + 5f));
        Assert.Equal("门^派名|字", State(field));
        Assert.Equal("派名", field.SelectedText);
    }

    [Fact]
    public void A_composition_shows_at_the_caret_and_only_its_commit_is_typed()
    {
        var field = Field("门派");
        Play("L");
        _host.Input.Compose("jian", 2);
        Assert.Equal("门jian派", field.TextComponent!.Value);
        Assert.Equal("门派", field.Text);
        Assert.Equal(38f + 19f * 2, Caret(field).Rect.AnchoredPosition.X, 0.01f);
        Assert.True(Selection(field).ActiveSelf); // the composition's underline

        // Keys while composing are the input method's: an arrow does not move the caret.
        Play("L");
        _host.Input.Compose("", 0);
        _host.Input.Type("剑");
        Assert.Equal("门剑|派", State(field));
        Assert.Equal("门剑派", field.TextComponent.Value);
        Assert.False(Selection(field).ActiveSelf);
    }

    [Fact]
    public void Enter_commits_a_composition_and_escape_drops_it_without_ending_the_edit()
    {
        var field = Field("门派");
        _host.Input.Compose("xia", 3);
        Play("Enter");
        Assert.Equal("门派xia|", State(field));
        Assert.True(field.IsFocused);
        // The input method's own commit of the same composition is not typed twice.
        Play("'xia");
        Assert.Equal("门派xia", field.Text);

        _host.Input.Compose("jian", 4);
        Play("Esc");
        Assert.Equal("", field.Composition);
        Assert.Equal("门派xia", field.TextComponent!.Value);
        Assert.True(field.IsFocused);
        Play("Esc");
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void A_password_shows_its_mask_and_its_caret_moves_by_characters()
    {
        var field = Field("密" + Smile + "码", type: InputContentType.Password);
        Play("L", "L");
        Assert.Equal("***", field.TextComponent!.Value);
        Assert.Equal(19f, Caret(field).Rect.AnchoredPosition.X, 0.01f);
        Play("Bksp", "'a");
        Assert.Equal("a|" + Smile + "码", State(field));
    }
}
