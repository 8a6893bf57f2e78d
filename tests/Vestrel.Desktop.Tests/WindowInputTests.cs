/*
 * Checks what WindowInput makes of raw window events: which calls reach the game's queue, in what
 * order, and which are held back. A test feeds an input through its On... methods, then Frame
 * flushes it into a fresh Recorder, whose list of strings is compared as a whole, so a missing,
 * extra or misplaced call fails. Switches of fullscreen don't go through that queue; they are read
 * with TakeFullscreenToggle. No window is needed, because the events are plain method calls.
 */
using System.Numerics;
using Vestrel.Desktop.Input;
using Keys = Microsoft.Xna.Framework.Input.Keys;

namespace Vestrel.Desktop.Tests;

public sealed class WindowInputTests
{
    /// <summary>
    /// Writes down the queue calls as text in one list, so a single comparison covers both their
    /// content and their order across pointer, keys, text and compositions.
    /// </summary>
    private sealed class Recorder : IInputQueue
    {
        public readonly List<string> Seen = new();
        public void QueuePointerMove(Vector2 p) => Seen.Add($"move {p.X},{p.Y}");
        public void QueuePointerDown(Vector2 p) => Seen.Add($"down {p.X},{p.Y}");
        public void QueuePointerUp(Vector2 p) => Seen.Add($"up {p.X},{p.Y}");
        public void QueueScroll(Vector2 n) => Seen.Add($"scroll {n.X},{n.Y}");
        public void QueueKeyDown(Keys key) => Seen.Add("key " + key);
        public void QueueKeyUp(Keys key) => Seen.Add("release " + key);
        public void QueueTextInput(string text) => Seen.Add("text " + text);
        public void QueueComposition(string text, int cursor) => Seen.Add($"compose {text}@{cursor}");
    }

    /// <summary>
    /// Stands for one frame of the game: it takes what has gathered since the previous flush. The
    /// recorder is new on every call, so a second call shows whether the first one emptied the
    /// input.
    /// </summary>
    private static List<string> Frame(WindowInput input)
    {
        var r = new Recorder();
        input.Flush(r);
        return r.Seen;
    }

    private static WindowInput Started() => new();

    [Fact]
    public void BackspaceReportedAsKeyAndAsTextCharacterIsDeliveredOnce()
    {
        var input = Started();
        input.OnTextInput('神');
        input.OnKeyDown(Keys.Back);
        // The same press arrives a second time as a control character. Only the key may come
        // through, or one Backspace would erase two characters; the '\r' after Enter is held back
        // likewise.
        input.OnTextInput('\b');
        input.OnKeyUp(Keys.Back);
        input.OnKeyDown(Keys.Enter);
        input.OnTextInput('\r');
        Assert.Equal(["text 神", "key Back", "release Back", "key Enter"], Frame(input));
    }

    [Fact]
    public void ACharacterOutsideTheBasicPlaneArrivesWhole()
    {
        var input = Started();
        // The loop goes by UTF-16 units, so 𠀀 comes in as two halves, D840 and DC00. They must be
        // joined before delivery, and the 'a' that follows joins the same text entry.
        foreach (var c in "𠀀a") input.OnTextInput(c);
        input.OnTextInput('\uDC00'); // a stray low half is dropped
        Assert.Equal(["text 𠀀a"], Frame(input));
    }

    [Fact]
    public void ACompositionKeepsItsPlaceAmongKeysAndText()
    {
        var input = Started();
        input.OnTextInput('a');
        input.OnTextEditing("jian", 4);
        // The empty composition is delivered too, ahead of the committed character, so the field
        // hears that the preedit text is gone before 剑 arrives.
        input.OnTextEditing("", 0);
        input.OnTextInput('剑');
        Assert.Equal(["text a", "compose jian@4", "compose @0", "text 剑"], Frame(input));
    }

    [Fact]
    public void LosingTheFocusReleasesTheHeldModifiersOnce()
    {
        var input = Started();
        input.OnKeyDown(Keys.LeftControl);
        input.OnKeyDown(Keys.RightShift);
        input.OnKeyDown(Keys.A);
        input.OnKeyUp(Keys.RightShift);
        input.OnFocusLost(); // the release happened in another window
        // The second loss adds nothing, as LeftControl was let go by the first. RightShift had its
        // own key-up, and A gets no release because it is not a modifier.
        input.OnFocusLost();
        Assert.Equal(["key LeftControl", "key RightShift", "key A", "release RightShift", "release LeftControl"], Frame(input));
    }

    [Fact]
    public void PointerWheelKeysAndTextKeepTheirOrderAndAQuickClickIsWhole()
    {
        var input = Started();
        input.OnPointerMoved(30, 40);
        input.OnPointerButton(true, 30, 40);
        input.OnPointerButton(false, 31, 40);
        input.OnTextInput('仙');
        input.OnWheel(0, -2);
        input.OnKeyDown(Keys.A);
        input.OnTextInput('a');
        Assert.Equal(["move 30,40", "down 30,40", "up 31,40", "text 仙", "scroll 0,-2", "key A", "text a"], Frame(input));
        // The first flush emptied the input, so nothing is delivered twice.
        Assert.Empty(Frame(input));
    }

    [Fact]
    public void F11AndAltEnterSwitchFullscreenOncePerPressAndStayOutOfTheGame()
    {
        var input = Started();
        input.OnKeyDown(Keys.F11);
        input.OnKeyDown(Keys.F11); // held: repeats
        input.OnKeyUp(Keys.F11);
        Assert.True(input.TakeFullscreenToggle());
        // Taking the toggle also clears it, and the repeated key-down did not count as a second
        // press.
        Assert.False(input.TakeFullscreenToggle());

        input.OnKeyDown(Keys.LeftAlt);
        input.OnKeyDown(Keys.Enter);
        input.OnKeyUp(Keys.Enter);
        input.OnKeyUp(Keys.LeftAlt);
        // Alt is up again, so this Enter is an ordinary key. It is the one Enter in the list
        // below; the one pressed with Alt is held back together with its release.
        input.OnKeyDown(Keys.Enter);
        Assert.True(input.TakeFullscreenToggle());
        Assert.Equal(["key LeftAlt", "release LeftAlt", "key Enter"], Frame(input));

        // Two presses in one frame switch there and back.
        input.OnKeyDown(Keys.F11);
        input.OnKeyUp(Keys.F11);
        input.OnKeyDown(Keys.F11);
        input.OnKeyUp(Keys.F11);
        Assert.False(input.TakeFullscreenToggle());
    }

    [Fact]
    public void PointerPositionsArriveRelativeToTheDrawnCanvas()
    {
        var input = Started();
        input.PointerOrigin = new Vector2(352, 0);
        input.OnPointerMoved(400, 30);
        input.OnPointerButton(true, 400, 30);
        input.OnPointerButton(false, 400, 30);
        input.OnWheel(0, 1);
        // The scale applies before the origin is taken off: 400 * 2 - 352 = 448 and 30 * 2 - 0 =
        // 60. The earlier entries keep 48,30, so a position is converted when its event arrives
        // and not at the flush.
        input.PointerScale = 2f;
        input.OnPointerMoved(400, 30);
        Assert.Equal(["move 48,30", "down 48,30", "up 48,30", "scroll 0,1", "move 448,60"], Frame(input));
    }
}
