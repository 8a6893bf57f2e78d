/*
 * Lets WindowInput.Flush run and clear its pending events as usual while the methods here do
 * nothing with what they are handed.
 */
using System.Numerics;
using Keys = Microsoft.Xna.Framework.Input.Keys;

namespace Vestrel.Desktop.Input;

/// <summary>Drops all input: for a world that takes none.</summary>
public sealed class NullInputQueue : IInputQueue
{
    /// <summary>
    /// One instance can be shared, since the class holds no state.
    /// </summary>
    public static readonly NullInputQueue Instance = new();

    public void QueuePointerMove(Vector2 pixels) { }
    public void QueuePointerDown(Vector2 pixels) { }
    public void QueuePointerUp(Vector2 pixels) { }
    public void QueueScroll(Vector2 notches) { }
    public void QueueKeyDown(Keys key) { }
    public void QueueKeyUp(Keys key) { }
    public void QueueTextInput(string text) { }
}
