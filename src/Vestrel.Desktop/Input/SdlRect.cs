using System.Runtime.InteropServices;

namespace Vestrel.Desktop.Input;

/// <summary>SDL2's rectangle: position and size in whole units.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct SdlRect
{
    public int X, Y, W, H;
}
