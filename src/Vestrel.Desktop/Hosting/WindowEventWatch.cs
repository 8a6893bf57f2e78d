using System.Runtime.InteropServices;
using Vestrel.Desktop.Input;

namespace Vestrel.Desktop.Hosting;

/// <summary>
/// Notes SDL's window events (shown, exposed, moved, resized, restored, focus) as they arrive.
/// The host draws only frames in which something changed, and what the window showed may be gone
/// after such an event (uncovered, restored from the taskbar, on another display), so the next
/// frame after one is drawn whatever changed.
/// </summary>
internal sealed class WindowEventWatch : IDisposable
{
    private readonly SdlWatch.Filter _filter;
    private bool _installed;
    private bool _seen = true;

    public WindowEventWatch()
    {
        _filter = OnEvent;
        SdlWatch.Add(_filter);
        _installed = true;
    }

    /// <summary>Whether a window event came since the last call (true the first time).</summary>
    public bool Take()
    {
        var seen = _seen;
        _seen = false;
        return seen;
    }

    private int OnEvent(IntPtr userData, IntPtr e)
    {
        if ((uint)Marshal.ReadInt32(e, 0) == SdlEventType.WindowEvent) _seen = true;
        return 1;
    }

    public void Dispose()
    {
        if (!_installed) return;
        _installed = false;
        SdlWatch.Remove(_filter);
    }
}
