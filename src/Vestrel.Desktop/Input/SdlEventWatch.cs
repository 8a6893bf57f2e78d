using System.Runtime.InteropServices;

namespace Vestrel.Desktop.Input;

/// <summary>
/// Sees the mouse events of SDL's queue as they arrive (MonoGame only offers the mouse's state
/// at each frame, which misses a click that goes down and up between two frames) and the input
/// method's text-editing events (which MonoGame does not pass on) and hands them to
/// <see cref="WindowInput"/>. SDL calls the watch on the thread that pumps the events: the
/// game's main thread.
/// </summary>
public sealed class SdlEventWatch : IDisposable
{
    private const byte LeftButton = 1;

    private readonly WindowInput _input;
    private readonly SdlWatch.Filter _filter;
    private bool _installed;

    public SdlEventWatch(WindowInput input)
    {
        _input = input;
        _filter = OnEvent;
        SdlWatch.Add(_filter);
        _installed = true;
    }

    private int OnEvent(IntPtr userData, IntPtr e)
    {
        switch ((uint)Marshal.ReadInt32(e, 0))
        {
            case SdlEventType.MouseMotion:
                _input.OnPointerMoved(Marshal.ReadInt32(e, 20), Marshal.ReadInt32(e, 24));
                break;
            case SdlEventType.MouseButtonDown or SdlEventType.MouseButtonUp when Marshal.ReadByte(e, 16) == LeftButton:
                _input.OnPointerButton(Marshal.ReadByte(e, 17) != 0, Marshal.ReadInt32(e, 20), Marshal.ReadInt32(e, 24));
                break;
            case SdlEventType.MouseWheel:
                // Flipped wheels report their direction as 1; the movement is then the other way.
                var sign = Marshal.ReadInt32(e, 24) == 1 ? -1 : 1;
                _input.OnWheel(sign * Marshal.ReadInt32(e, 16), sign * Marshal.ReadInt32(e, 20));
                break;
            case SdlEventType.TextEditing:
                // The composition as UTF-8 (up to 31 bytes and a zero), then the cursor in it in characters.
                _input.OnTextEditing(Marshal.PtrToStringUTF8(e + 12) ?? "", Marshal.ReadInt32(e, 44));
                break;
        }
        return 1;
    }

    public void Dispose()
    {
        if (!_installed) return;
        _installed = false;
        SdlWatch.Remove(_filter);
    }
}
