/*
 * Forwards pointer, scroll, text and composition calls unchanged to the InputSystem given at
 * construction, holding no queue of its own; only key events are translated, through KeyMap.
 */
using System.Numerics;
using Vestrel.Engine.Input;
using Keys = Microsoft.Xna.Framework.Input.Keys;

namespace Vestrel.Desktop.Input;

/// <summary>Passes the window's input to a world's input system, window keys turned into the game's.</summary>
public sealed class WorldInputQueue(InputSystem input) : IInputQueue
{
    public void QueuePointerMove(Vector2 pixels) => input.QueuePointerMove(pixels);
    public void QueuePointerDown(Vector2 pixels) => input.QueuePointerDown(pixels);
    public void QueuePointerUp(Vector2 pixels) => input.QueuePointerUp(pixels);
    public void QueueScroll(Vector2 notches) => input.QueueScroll(notches);
    public void QueueTextInput(string text) => input.QueueTextInput(text);
    public void QueueComposition(string text, int cursor) => input.QueueComposition(text, cursor);

    public void QueueKeyDown(Keys key)
    {
        var k = KeyMap.ToGame(key);
        // A key that maps to Key.None is dropped here, so the input system is not handed Key.None
        // as a press.
        if (k != Key.None) input.QueueKeyDown(k);
    }

    public void QueueKeyUp(Keys key)
    {
        // Uses the same map and filter as QueueKeyDown, so a release names the game key its press
        // did.
        var k = KeyMap.ToGame(key);
        if (k != Key.None) input.QueueKeyUp(k);
    }
}
