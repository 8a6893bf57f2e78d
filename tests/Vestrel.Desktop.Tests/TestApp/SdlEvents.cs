using System.Runtime.InteropServices;
using System.Text;
using Vestrel.Desktop.Input;

namespace Vestrel.Desktop.Tests.TestApp;

/// <summary>
/// Puts events on SDL's queue as the operating system would: the window reads them in its next
/// frame through its usual event loop, so a test types through the same path a person does.
/// </summary>
internal static class SdlEvents
{

    /// <summary>Committed text, as an input method delivers it (at most 31 UTF-8 bytes per event).</summary>
    public static void Text(IntPtr window, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        if (bytes.Length > 31) throw new ArgumentException("Too long for one text event.", nameof(text));
        var e = Header(SdlEventType.TextInput, window);
        bytes.CopyTo(e, 12);
        Push(e);
    }

    /// <summary>
    /// A key press and release; <paramref name="scancode"/> and <paramref name="keycode"/> are
    /// SDL's. A key held down repeats: <paramref name="repeats"/> more presses marked as repeats.
    /// </summary>
    public static void Key(IntPtr window, int scancode, int keycode, int repeats = 0)
    {
        for (var i = 0; i <= repeats; i++) Push(KeyEvent(SdlEventType.KeyDown, window, scancode, keycode, repeat: i > 0));
        Push(KeyEvent(SdlEventType.KeyUp, window, scancode, keycode, repeat: false));
    }

    private static byte[] KeyEvent(uint type, IntPtr window, int scancode, int keycode, bool repeat)
    {
        var e = Header(type, window);
        e[12] = type == SdlEventType.KeyDown ? (byte)1 : (byte)0;
        e[13] = repeat ? (byte)1 : (byte)0;
        BitConverter.TryWriteBytes(e.AsSpan(16), scancode);
        BitConverter.TryWriteBytes(e.AsSpan(20), keycode);
        return e;
    }

    /// <summary>A press and release of the left mouse button at a window position, within one frame.</summary>
    public static void Click(IntPtr window, int x, int y)
    {
        foreach (var (type, state) in new[] { (SdlEventType.MouseButtonDown, (byte)1), (SdlEventType.MouseButtonUp, (byte)0) })
        {
            var e = Header(type, window);
            e[16] = 1; // left button
            e[17] = state;
            e[18] = 1; // clicks
            BitConverter.TryWriteBytes(e.AsSpan(20), x);
            BitConverter.TryWriteBytes(e.AsSpan(24), y);
            Push(e);
        }
    }

    /// <summary>The window gaining (true) or losing the keyboard focus, as the window manager reports it.</summary>
    public static void Focus(IntPtr window, bool gained)
    {
        var e = Header(SdlEventType.WindowEvent, window);
        e[12] = gained ? (byte)12 : (byte)13;
        Push(e);
    }

    /// <summary>The request to quit that closing the last window gives.</summary>
    public static void Quit(IntPtr window) => Push(Header(QuitEvent, window));

    private const uint QuitEvent = 0x100;

    /// <summary>Keys pressed together: each goes down in turn, then all come up in the reverse order.</summary>
    public static void Chord(IntPtr window, params (int Scancode, int Keycode)[] keys)
    {
        foreach (var (scancode, keycode) in keys) Push(KeyEvent(SdlEventType.KeyDown, window, scancode, keycode, repeat: false));
        for (var i = keys.Length - 1; i >= 0; i--) Push(KeyEvent(SdlEventType.KeyUp, window, keys[i].Scancode, keys[i].Keycode, repeat: false));
    }

    public const int BackspaceScancode = 42;
    public const int BackspaceKeycode = 8;
    public const int EnterScancode = 40;
    public const int EnterKeycode = 13;
    public const int F11Scancode = 68;
    public const int F11Keycode = 0x40000044;
    public const int LeftAltScancode = 226;
    public const int LeftAltKeycode = 0x400000E2;

    public static readonly (int Scancode, int Keycode) Left = (80, 0x40000050);
    public static readonly (int Scancode, int Keycode) Right = (79, 0x4000004F);
    public static readonly (int Scancode, int Keycode) Home = (74, 0x4000004A);
    public static readonly (int Scancode, int Keycode) End = (77, 0x4000004D);
    public static readonly (int Scancode, int Keycode) LeftShift = (225, 0x400000E1);
    public static readonly (int Scancode, int Keycode) LeftControl = (224, 0x400000E0);
    public static readonly (int Scancode, int Keycode) C = (6, 'c');
    public static readonly (int Scancode, int Keycode) V = (25, 'v');

    /// <summary>What an input method is composing, with its cursor in characters (at most 31 UTF-8 bytes).</summary>
    public static void Composition(IntPtr window, string text, int cursor)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        if (bytes.Length > 31) throw new ArgumentException("Too long for one text-editing event.", nameof(text));
        var e = Header(SdlEventType.TextEditing, window);
        bytes.CopyTo(e, 12);
        BitConverter.TryWriteBytes(e.AsSpan(44), cursor);
        BitConverter.TryWriteBytes(e.AsSpan(48), 0);
        Push(e);
    }

    private static byte[] Header(uint type, IntPtr window)
    {
        var e = new byte[SdlEventType.EventSize];
        BitConverter.TryWriteBytes(e.AsSpan(0), type);
        BitConverter.TryWriteBytes(e.AsSpan(8), SDL_GetWindowID(window));
        return e;
    }

    private static void Push(byte[] e)
    {
        if (SDL_PushEvent(e) < 0) throw new InvalidOperationException("SDL refused the event.");
    }

    [DllImport(SdlEventType.Library)]
    private static extern int SDL_PushEvent(byte[] e);

    [DllImport(SdlEventType.Library)]
    private static extern uint SDL_GetWindowID(IntPtr window);
}
