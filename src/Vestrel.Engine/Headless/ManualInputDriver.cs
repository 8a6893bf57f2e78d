using System.Numerics;
using Vestrel.Engine.Input;
using Vestrel.Engine.Scene;

namespace Vestrel.Engine.Headless;

/// <summary>
/// Plays a user's hands in tests: presses, drags, wheel turns, keys and typed text, queued into
/// the world's input system and run through frames of the host so routing happens as in a window.
/// Positions are window pixels, y down, as the desktop host reports them.
/// </summary>
public sealed class ManualInputDriver
{
    private readonly HeadlessHost _host;

    internal ManualInputDriver(HeadlessHost host)
    {
        _host = host;
    }

    private InputSystem Input => _host.World.Input;

    /// <summary>The window pixel at the centre of an object's rect, or null when it has no canvas.</summary>
    public Vector2? PixelOf(GameObject target)
    {
        var canvas = target.Rect.RootCanvas;
        if (canvas is null) return null;
        return canvas.CanvasToScreen(target.Rect.CanvasBounds.Center);
    }

    /// <summary>Presses and releases over the centre of the object, a frame apart. False when it cannot be reached.</summary>
    public bool Click(GameObject? target)
    {
        if (target is null || target.IsDestroyed || PixelOf(target) is not { } at)
        {
            _host.World.Log.Write(Logging.LogLevel.Warning, $"Click on {(target?.Path ?? "nothing")} refused: it is not on a canvas.");
            return false;
        }
        ClickAt(at);
        return true;
    }

    public void ClickAt(Vector2 pixel)
    {
        Input.QueuePointerMove(pixel);
        Input.QueuePointerDown(pixel);
        _host.Step();
        Input.QueuePointerUp(pixel);
        _host.Step();
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over <paramref name="steps"/> frames, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10, bool release = true)
    {
        steps = Math.Max(1, steps);
        Input.QueuePointerMove(from);
        Input.QueuePointerDown(from);
        _host.Step();
        for (var i = 1; i <= steps; i++)
        {
            Input.QueuePointerMove(Vector2.Lerp(from, to, i / (float)steps));
            _host.Step();
        }
        if (!release) return;
        Input.QueuePointerUp(to);
        _host.Step();
    }

    /// <summary>Drags from the centre of an object by a pixel offset.</summary>
    public bool Drag(GameObject target, Vector2 byPixels, int steps = 10)
    {
        if (PixelOf(target) is not { } at) return false;
        Drag(at, at + byPixels, steps);
        return true;
    }

    public void Scroll(Vector2 at, float notches)
    {
        Input.QueuePointerMove(at);
        Input.QueueScroll(new Vector2(0, notches));
        _host.Step();
    }

    /// <summary>Text as the OS text-input event delivers it (committed characters, or a paste).</summary>
    public void Type(string text)
    {
        Input.QueueTextInput(text);
        _host.Step();
    }

    /// <summary>What an input method is composing, with its cursor in characters (empty text: the composition ended).</summary>
    public void Compose(string text, int cursor)
    {
        Input.QueueComposition(text, cursor);
        _host.Step();
    }

    /// <summary>Keys pressed together in one frame (Ctrl+C, Shift+Left): each goes down in turn, then all come up in reverse.</summary>
    public void Chord(params Key[] keys)
    {
        foreach (var key in keys) Input.QueueKeyDown(key);
        for (var i = keys.Length - 1; i >= 0; i--) Input.QueueKeyUp(keys[i]);
        _host.Step();
    }

    /// <summary>A key pressed and released.</summary>
    public void Press(Key key)
    {
        Input.QueueKeyDown(key);
        _host.Step();
        Input.QueueKeyUp(key);
        _host.Step();
    }
}
