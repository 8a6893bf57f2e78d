/*
 * Checks how queued key and text events turn into per-frame key state, input for the focused
 * receiver and the back key. Events are only queued at first; scene.Frame hands them out, so each
 * assertion on their effect follows a frame. Focus is moved by clicking: a press on or inside a
 * receiver gives it the focus, and a press elsewhere takes it away. That focus decides whether
 * Escape goes to a receiver or raises BackPressed.
 */
using Vestrel.Engine.Input;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Tests.UI;

namespace Vestrel.Engine.Tests.Input;

public sealed class KeyInputTests
{
    [Fact]
    public void Keys_read_as_held_pressed_this_frame_and_released_this_frame()
    {
        var scene = new UiScene();
        var input = scene.World.Input;
        // Gives held/down/up in that order, so "False/True/True" is a key pressed and released
        // within one frame.
        string State(Key k) => $"{input.GetKey(k)}/{input.GetKeyDown(k)}/{input.GetKeyUp(k)}";

        input.QueueKeyDown(Key.Escape);
        scene.Frame();
        Assert.Equal("True/True/False", State(Key.Escape));

        input.QueueKeyDown(Key.Escape); // the system's key repeat
        scene.Frame();
        Assert.Equal("True/False/False", State(Key.Escape));

        input.QueueKeyUp(Key.Escape);
        scene.Frame();
        Assert.Equal("False/False/True", State(Key.Escape));

        scene.Frame();
        Assert.Equal("False/False/False", State(Key.Escape));

        // Down and up within one frame: both seen, not held.
        input.QueueKeyDown(Key.Enter);
        input.QueueKeyUp(Key.Enter);
        scene.Frame();
        Assert.Equal("False/True/True", State(Key.Enter));
        Assert.Equal("False/False/False", State(Key.None));
    }

    /// <summary>
    /// Writes text, keys and focus changes into one list, with brackets round keys and parentheses
    /// round focus changes, so that a test can check their order against each other.
    /// </summary>
    private sealed class Field : Component, ITextInputReceiver
    {
        public List<string> Seen { get; } = new();
        public void OnTextInput(string text) => Seen.Add(text);
        public void OnKey(Key key) => Seen.Add("[" + key + "]");
        public void OnFocusChanged(bool focused) => Seen.Add(focused ? "(in)" : "(out)");
    }

    [Fact]
    public void Typed_text_and_keys_go_to_the_receiver_pressed_last_until_a_press_elsewhere()
    {
        var scene = new UiScene();
        var field = scene.Box("Field", null, 100, 100, 400, 80).AddComponent<Field>();
        // A child that receives no text itself: pressing it must focus the Field on its parent.
        scene.Box("Caret", field.GameObject, 10, 10, 4, 60);
        var other = scene.Box("Other", null, 100, 300, 400, 80).AddComponent<Field>();
        scene.Layout();
        var input = scene.World.Input;

        scene.Click(112, 120); // on the caret, inside the field
        input.QueueTextInput("你好");
        input.QueueKeyDown(Key.Backspace);
        // Two downs with no up between them both reach the receiver, unlike GetKeyDown, which a
        // repeat leaves false.
        input.QueueKeyDown(Key.Backspace);
        scene.Frame();
        Assert.Same(field, input.FocusedReceiver);

        scene.Click(300, 340);
        input.QueueTextInput("x");
        scene.Frame();
        // Nothing lies at this point, so the press only drops the focus and the text that follows
        // reaches neither field.
        scene.Click(900, 1500);
        input.QueueTextInput("lost");
        scene.Frame();

        Assert.Equal("(in),你好,[Backspace],[Backspace],(out)", string.Join(",", field.Seen));
        Assert.Equal("(in),x,(out)", string.Join(",", other.Seen));
        Assert.Null(input.FocusedReceiver);
    }

    [Fact]
    public void A_focused_receiver_that_goes_away_takes_no_more_text()
    {
        var scene = new UiScene();
        var field = scene.Box("Field", null, 100, 100, 400, 80).AddComponent<Field>();
        scene.Layout();
        scene.Click(300, 140);

        field.GameObject.SetActive(false);
        // Queued after the field was switched off but before any frame has run, so the focus has
        // to be checked again when the text is handed out.
        scene.World.Input.QueueTextInput("late");
        scene.Frame();

        Assert.DoesNotContain("late", field.Seen);
        Assert.Null(scene.World.Input.FocusedReceiver);
    }

    [Fact]
    public void Escape_is_the_back_key_once_per_press_unless_a_text_receiver_has_the_focus()
    {
        var scene = new UiScene();
        var field = scene.Box("Field", null, 100, 100, 400, 80).AddComponent<Field>();
        scene.Layout();
        var input = scene.World.Input;
        var backs = 0;
        input.BackPressed += () => backs++;

        input.QueueKeyDown(Key.Escape);
        // The second down has no up before it, so both count as one press; Enter below adds
        // nothing.
        input.QueueKeyDown(Key.Escape); // held: the system repeats it
        input.QueueKeyUp(Key.Escape);
        input.QueueKeyDown(Key.Enter);
        scene.Frame();
        Assert.Equal(1, backs);

        scene.Click(300, 140);
        input.QueueKeyDown(Key.Escape);
        input.QueueKeyUp(Key.Escape);
        scene.Frame();
        // The focused field received the Escape, so the count stays at 1.
        Assert.Equal(1, backs);
        Assert.Contains("[Escape]", field.Seen);

        // An input field keeps only the Escape that ends its editing.
        scene.Click(900, 1500);
        var input框 = scene.Box("Input", null, 100, 400, 400, 80).AddComponent<Vestrel.Engine.UI.InputField>();
        scene.Layout();
        scene.Click(300, 440);
        Assert.True(input框.IsFocused);
        // Two full presses in one frame: the first ends the editing, the second finds no focus
        // left and takes the count from 1 to 2.
        for (var i = 0; i < 2; i++)
        {
            input.QueueKeyDown(Key.Escape);
            input.QueueKeyUp(Key.Escape);
        }
        scene.Frame();
        Assert.False(input框.IsFocused);
        Assert.Equal(2, backs);

        // A failing listener is logged; the frame goes on.
        scene.Click(900, 1500);
        // Added after the counting listener, which therefore still runs and brings the count to 3
        // before this one throws.
        input.BackPressed += () => throw new InvalidOperationException("boom");
        input.QueueKeyDown(Key.Escape);
        scene.Frame();
        Assert.Equal(3, backs);
        Assert.Contains(scene.Log.Entries, e => e.Level == Vestrel.Engine.Logging.LogLevel.Error && e.Message.Contains("The back key failed", StringComparison.Ordinal));
    }
}
