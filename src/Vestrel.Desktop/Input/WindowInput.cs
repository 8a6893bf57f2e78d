using System.Numerics;
using System.Text;
using Keys = Microsoft.Xna.Framework.Input.Keys;

namespace Vestrel.Desktop.Input;

/// <summary>
/// Turns what the window reports into the game's input for one frame: the mouse as the pointer,
/// the wheel as scrolling, key presses as keys, and the system's text input as text.
/// </summary>
/// <remarks>
/// The window reports some keys twice: Backspace, Enter and Tab arrive as a key press and also as
/// a control character in the text input. Editing keys are taken from the key presses only, so
/// each press is delivered once; control characters in the text input are dropped. Ctrl+V pastes
/// the clipboard's text (without its control characters) as text input.
/// </remarks>
public sealed class WindowInput
{
    private readonly IClipboard _clipboard;
    private readonly StringBuilder _text = new();
    private readonly List<(Keys Key, bool Down)> _keys = new();
    private char _pendingHigh;
    private MouseSnapshot _last;
    private bool _hasMouse;
    private bool _control;

    public WindowInput(IClipboard clipboard)
    {
        _clipboard = clipboard;
    }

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

    public void OnKeyDown(Keys key)
    {
        if (key is Keys.LeftControl or Keys.RightControl) _control = true;
        _keys.Add((key, true));
    }

    public void OnKeyUp(Keys key)
    {
        if (key is Keys.LeftControl or Keys.RightControl) _control = false;
        _keys.Add((key, false));
    }

    /// <summary>The focus left the window: a held Ctrl is forgotten, as its release goes elsewhere.</summary>
    public void OnFocusLost() => _control = false;

    /// <summary>Hands what came in since the last frame to <paramref name="queue"/>, the mouse as it is now.</summary>
    public void Flush(MouseSnapshot mouse, IInputQueue queue)
    {
        var position = new Vector2(mouse.X, mouse.Y);
        if (!_hasMouse || mouse.X != _last.X || mouse.Y != _last.Y) queue.QueuePointerMove(position);
        if (mouse.LeftDown && (!_hasMouse || !_last.LeftDown)) queue.QueuePointerDown(position);
        if (!mouse.LeftDown && _hasMouse && _last.LeftDown) queue.QueuePointerUp(position);
        if (_hasMouse && (mouse.Wheel != _last.Wheel || mouse.HorizontalWheel != _last.HorizontalWheel))
            queue.QueueScroll(new Vector2(mouse.HorizontalWheel - _last.HorizontalWheel, mouse.Wheel - _last.Wheel) / 120f);
        _last = mouse;
        _hasMouse = true;

        // Keys and text keep the order they were typed in only roughly: the window reports them on
        // separate channels. Text typed before a key in one frame is delivered first.
        if (_text.Length > 0)
        {
            queue.QueueTextInput(_text.ToString());
            _text.Clear();
        }
        foreach (var (key, down) in _keys)
        {
            if (down)
            {
                queue.QueueKeyDown(key);
                if (key == Keys.V && _control) Paste(queue);
            }
            else
            {
                queue.QueueKeyUp(key);
            }
        }
        _keys.Clear();
    }

    private void Paste(IInputQueue queue)
    {
        var text = _clipboard.GetText();
        if (string.IsNullOrEmpty(text)) return;
        var clean = new StringBuilder(text.Length);
        foreach (var c in text)
            if (!char.IsControl(c)) clean.Append(c);
        if (clean.Length > 0) queue.QueueTextInput(clean.ToString());
    }
}
