/*
 * Feeds text and keys straight into an input field and checks what it stores, what its label shows
 * and which events it raises. Most tests call OnTextInput or OnKey without focusing the field
 * first, so those handlers must work without focus. Input passes the validator and the character
 * limit before it reaches Text, and the label is derived from Text, masked for a password.
 * Characters here are what a reader sees as one, not UTF-16 code units.
 */
using Vestrel.Engine.Input;
using Vestrel.Engine.Tests.Support;
using Vestrel.Engine.UI;

namespace Vestrel.Engine.Tests.Controls;

public class InputFieldTests
{
    private const string Smile = "\U0001F600"; // one character, two UTF-16 code units

    private readonly TestWorld _t = new();

    private InputField MakeField(int limit = 0) => Ui.InputField(_t.Root("panel"), "Inp_门派名字", characterLimit: limit);

    /// <summary>The sect-name filter of the game: common CJK ideographs only, '\0' drops the rest.</summary>
    private static char OnlyIdeographs(string text, int charIndex, char ch) => ch >= '\u4E00' && ch <= '\u9FA5' ? ch : '\0';

    /// <summary>
    /// Each row is validation, limit, input and expected text; a limit of 0 means none. Integer
    /// keeps a minus only at the start, so "-12-3a4" gives "-1234". With a limit of 2, "a" and the
    /// emoji both fit although they take three code units, and so does an "e" with its combining
    /// accent followed by "x".
    /// </summary>
    public static TheoryData<CharacterValidation, int, string, string> Typing => new()
    {
        { CharacterValidation.None, 0, "abc", "abc" },
        { CharacterValidation.Integer, 0, "-12-3a4", "-1234" },
        { CharacterValidation.Decimal, 0, "-1.2.3", "-1.23" },
        { CharacterValidation.Alphanumeric, 0, "ab中c1!", "abc1" },
        { CharacterValidation.None, 3, "门派名字", "门派名" },
        { CharacterValidation.None, 2, "a" + Smile + "b", "a" + Smile },
        { CharacterValidation.None, 2, "e\u0301x", "e\u0301x" },
        { CharacterValidation.None, 0, "a\bb\r\n\tc\u007F", "abc" },
    };

    [Theory]
    [MemberData(nameof(Typing))]
    public void Typed_and_pasted_text_passes_the_validator_and_the_limit(CharacterValidation validation, int limit, string input, string expected)
    {
        var field = MakeField(limit);
        field.CharacterValidation = validation;

        field.OnTextInput(input);

        Assert.Equal(expected, field.Text);
        Assert.Equal(expected, field.TextComponent!.Value);
    }

    [Fact]
    public void A_custom_validator_keeps_chinese_and_drops_a_surrogate_pair_whole()
    {
        var field = MakeField(limit: 4);
        field.OnValidateInput = OnlyIdeographs;

        // The first event leaves three ideographs, so the second has room for one: 字 goes in and 号
        // is dropped. Both halves of the emoji lie outside the validator's range.
        field.OnTextInput("门a派" + Smile + "b名");
        field.OnTextInput("字号");

        Assert.Equal("门派名字", field.Text);
        Assert.DoesNotContain(field.Text, char.IsSurrogate);
    }

    [Fact]
    public void A_custom_validator_that_keeps_everything_keeps_a_surrogate_pair_whole()
    {
        var field = MakeField();
        field.OnValidateInput = static (_, _, ch) => ch;

        // The validator sees one char at a time, so the pair reaches it in halves and must still
        // be stored joined. Length then counts 1, where Text.Length would be 2.
        field.OnTextInput(Smile);

        Assert.Equal(Smile, field.Text);
        Assert.Equal(1, field.Length);
    }

    [Fact]
    public void The_limit_counts_the_text_already_there()
    {
        var field = MakeField(limit: 3);
        field.Text = "门派";

        field.OnTextInput("名字");

        Assert.Equal("门派名", field.Text);
    }

    [Fact]
    public void Backspace_deletes_one_character_once_per_key_event()
    {
        var field = MakeField();
        field.OnTextInput("门" + Smile + "e\u0301");
        var changes = new List<string>();
        // Attached after the typing, so the list holds only what the deletions raise.
        field.OnValueChanged.AddListener(changes.Add);

        // The OS sends both the key and a backspace character for one press.
        field.OnKey(Key.Backspace);
        field.OnTextInput("\b");
        Assert.Equal("门" + Smile, field.Text);

        field.OnKey(Key.Backspace);
        Assert.Equal("门", field.Text);
        field.OnKey(Key.Backspace);
        field.OnKey(Key.Backspace);

        Assert.Equal("", field.Text);
        // Four key presses and one "\b" give three changes: the control character and the
        // backspace on empty text raise none.
        Assert.Equal(["门" + Smile, "门", ""], changes);
    }

    [Fact]
    public void A_password_shows_one_mask_per_character_and_never_reads_markup()
    {
        var field = MakeField();
        field.ContentType = InputContentType.Password;

        field.OnTextInput("密码" + Smile + "<b>");

        Assert.Equal("密码" + Smile + "<b>", field.Text);
        // Six masks for seven code units: two ideographs, the emoji, and the three characters of
        // the tag, which is not read as markup.
        Assert.Equal("******", field.TextComponent!.Value);
        Assert.True(field.TextComponent.Literal);

        // The mask is only on the label, so changing the type back must show the stored text again
        // without new input.
        field.ContentType = InputContentType.Standard;
        Assert.Equal("密码" + Smile + "<b>", field.TextComponent.Value);
    }

    [Fact]
    public void One_input_event_is_one_change_and_enter_ends_the_edit()
    {
        var field = MakeField();
        var changes = new List<string>();
        var ends = new List<string>();
        field.OnValueChanged.AddListener(changes.Add);
        field.OnEndEdit.AddListener(ends.Add);
        field.OnPointerClick(new PointerEventData());
        Assert.True(field.IsFocused);

        field.OnTextInput("剑侠");
        // An empty event leaves the text as it is and so must not add a change.
        field.OnTextInput("");
        field.OnKey(Key.Enter);

        Assert.Equal(["剑侠"], changes);
        Assert.Equal(["剑侠"], ends);
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void A_field_that_is_not_interactable_takes_no_input()
    {
        var field = MakeField();
        field.Text = "abc";
        field.Interactable = false;

        field.OnTextInput("d");
        field.OnKey(Key.Backspace);
        field.OnPointerClick(new PointerEventData());

        Assert.Equal("abc", field.Text);
        Assert.False(field.IsFocused);
    }
}
