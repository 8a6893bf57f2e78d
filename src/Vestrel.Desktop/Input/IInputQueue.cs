using System.Numerics;
using Keys = Microsoft.Xna.Framework.Input.Keys;

namespace Vestrel.Desktop.Input;

/// <summary>Where the window's input goes for the next frame: positions in window pixels, origin top-left.</summary>
public interface IInputQueue
{
    void QueuePointerMove(Vector2 pixels);
    void QueuePointerDown(Vector2 pixels);
    void QueuePointerUp(Vector2 pixels);

    /// <summary>Wheel movement in notches; positive y scrolls up.</summary>
    void QueueScroll(Vector2 notches);

    void QueueKeyDown(Keys key);
    void QueueKeyUp(Keys key);
    void QueueTextInput(string text);

    /// <summary>What an input method is composing (empty: it ended) and the cursor in it, in characters.</summary>
    void QueueComposition(string text, int cursor);
}
