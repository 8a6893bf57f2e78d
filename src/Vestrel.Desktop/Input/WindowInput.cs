using System.Numerics;
using System.Text;
using Keys = Microsoft.Xna.Framework.Input.Keys;

namespace Vestrel.Desktop.Input;

/// <summary>
/// Turns what the window reports into the game's input for one frame, in the order it came: the
/// mouse as the pointer, the wheel as scrolling, key presses as keys, and the system's text input
/// as text.
/// </summary>
/// <remarks>
/// The window reports some keys twice: Backspace, Enter and Tab arrive as a key press and also as
/// a control character in the text input. Editing keys are taken from the key presses only, so
/// each press is delivered once; control characters in the text input are dropped. What an input
/// method is composing arrives as a composition (SDL's text-editing events), its commit as text.
/// F11 and Alt+Enter are the window's own (fullscreen on and off, once per press) and do not reach
/// the game. When the window loses the focus, the Shift, Ctrl and Alt keys held are released, as
/// their release goes to another window. Pointer positions reach the game in canvas pixels: window
/// coordinates times <see cref="PointerScale"/>, less <see cref="PointerOrigin"/>, as they were
/// when the event came.
/// </remarks>
public sealed class WindowInput
{
    private static readonly Keys[] Modifiers =
        [Keys.LeftShift, Keys.RightShift, Keys.LeftControl, Keys.RightControl, Keys.LeftAlt, Keys.RightAlt];

    private readonly StringBuilder _text = new();
    private readonly HashSet<Keys> _heldModifiers = new();
    private readonly List<Event> _events = new();
    private char _pendingHigh;
    private bool _alt;
    private Keys _toggleHeld = Keys.None;
    private int _fullscreenToggles;

    private enum Kind
    {
        Move,
        Down,
        Up,
        Scroll,
        Text,
        KeyDown,
        KeyUp,
        Composition,
    }

    private readonly record struct Event(Kind Kind, Vector2 Position, Keys Key = Keys.None, string? Text = null, int Cursor = 0);

    /// <summary>A character of the system's text input (committed characters of an input method included).</summary>
    public void OnTextInput(char c)
    {
        if (char.IsHighSurrogate(c))
        {
            _pendingHigh = c;
            return;
        }
        if (char.IsLowSurrogate(c))
        {
            if (_pendingHigh != 0) _text.Append(_pendingHigh).Append(c);
            _pendingHigh = '\0';
            return;
        }
        _pendingHigh = '\0';
        if (char.IsControl(c)) return;
        _text.Append(c);
    }

    /// <summary>Window pixels per window coordinate (above 1 on a scaled display whose coordinates are not pixels).</summary>
    public float PointerScale { get; set; } = 1f;

    /// <summary>The top-left corner of the drawn canvas in window pixels.</summary>
    public Vector2 PointerOrigin { get; set; }

    /// <summary>What an input method is composing (empty: the composition ended), with its cursor in characters.</summary>
    public void OnTextEditing(string text, int cursor) => Add(new Event(Kind.Composition, default, Text: text, Cursor: cursor));

    public void OnKeyDown(Keys key)
    {
        if (Array.IndexOf(Modifiers, key) >= 0) _heldModifiers.Add(key);
        if (key is Keys.LeftAlt or Keys.RightAlt) _alt = true;
        if (key == Keys.F11 || (key == Keys.Enter && _alt))
        {
            // A held key repeats its press: one toggle per press.
            if (_toggleHeld != key) _fullscreenToggles++;
            _toggleHeld = key;
            return;
        }
        Add(new Event(Kind.KeyDown, default, key));
    }

    public void OnKeyUp(Keys key)
    {
        _heldModifiers.Remove(key);
        if (key is Keys.LeftAlt or Keys.RightAlt) _alt = _heldModifiers.Contains(Keys.LeftAlt) || _heldModifiers.Contains(Keys.RightAlt);
        if (key == _toggleHeld)
        {
            _toggleHeld = Keys.None;
            return;
        }
        Add(new Event(Kind.KeyUp, default, key));
    }

    /// <summary>Whether fullscreen is to be switched (an odd number of presses of F11 or Alt+Enter since the last call).</summary>
    public bool TakeFullscreenToggle()
    {
        var odd = _fullscreenToggles % 2 == 1;
        _fullscreenToggles = 0;
        return odd;
    }

    /// <summary>Adds an event after the text typed so far, so that keys and text keep their order.</summary>
    private void Add(Event e)
    {
        if (_text.Length > 0)
        {
            _events.Add(new Event(Kind.Text, default, Text: _text.ToString()));
            _text.Clear();
        }
        _events.Add(e);
    }

    /// <summary>The focus left the window: the held Shift, Ctrl and Alt are released, as their release goes elsewhere.</summary>
    public void OnFocusLost()
    {
        foreach (var key in Modifiers)
            if (_heldModifiers.Remove(key)) Add(new Event(Kind.KeyUp, default, key));
        _alt = false;
        _toggleHeld = Keys.None;
    }

    /// <summary>The pointer moved to a window position (pixels, origin top-left).</summary>
    public void OnPointerMoved(int x, int y) => Add(new Event(Kind.Move, ToCanvasPixels(x, y)));

    /// <summary>The primary button went down or up at a window position.</summary>
    public void OnPointerButton(bool down, int x, int y) =>
        Add(new Event(down ? Kind.Down : Kind.Up, ToCanvasPixels(x, y)));

    /// <summary>The wheel moved by whole notches (y positive: away from the user).</summary>
    public void OnWheel(int x, int y) => Add(new Event(Kind.Scroll, new Vector2(x, y)));

    /// <summary>Hands what came in since the last frame to <paramref name="queue"/>, in the order it came.</summary>
    public void Flush(IInputQueue queue)
    {
        foreach (var e in _events)
        {
            switch (e.Kind)
            {
                case Kind.Move:
                    queue.QueuePointerMove(e.Position);
                    break;
                case Kind.Down:
                    queue.QueuePointerDown(e.Position);
                    break;
                case Kind.Up:
                    queue.QueuePointerUp(e.Position);
                    break;
                case Kind.Scroll:
                    queue.QueueScroll(e.Position);
                    break;
                case Kind.Text:
                    queue.QueueTextInput(e.Text!);
                    break;
                case Kind.KeyDown:
                    queue.QueueKeyDown(e.Key);
                    break;
                case Kind.KeyUp:
                    queue.QueueKeyUp(e.Key);
                    break;
                case Kind.Composition:
                    queue.QueueComposition(e.Text!, e.Cursor);
                    break;
            }
        }
        _events.Clear();
        FlushText(queue);
    }

    /// <summary>The window position of a canvas pixel: the inverse of how pointer positions are taken.</summary>
    public Vector2 ToWindow(Vector2 canvasPixels) => (canvasPixels + PointerOrigin) / PointerScale;

    /// <summary>A window position as the canvas was drawn when it came.</summary>
    private Vector2 ToCanvasPixels(int x, int y) => new Vector2(x, y) * PointerScale - PointerOrigin;

    /// <summary>Characters typed after the last other event become one text event.</summary>
    private void FlushText(IInputQueue queue)
    {
        if (_text.Length == 0) return;
        queue.QueueTextInput(_text.ToString());
        _text.Clear();
    }
}
