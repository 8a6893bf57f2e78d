using System.Runtime.InteropServices;
using Vestrel.Desktop.Input;

namespace Vestrel.Desktop.Tests.TestApp;

/// <summary>
/// What the X server shows of the window: its pixels read back from the display (not from the
/// game's own drawing), as a screenshot of the desktop would find them.
/// </summary>
internal static class WindowPixels
{
    private const int X11 = 2;
    private const int ZPixmap = 2;

    /// <summary>The shown pixels that are pure black (drawn by nothing: the game's ground is ink), and the pixels read.</summary>
    public static (int Black, int Total) CountBlack(IntPtr window)
    {
        var info = new byte[128];
        SDL_GetVersion(out var version);
        info[0] = version.Major;
        info[1] = version.Minor;
        info[2] = version.Patch;
        if (SDL_GetWindowWMInfo(window, info) == 0 || BitConverter.ToInt32(info, 4) != X11)
            throw new InvalidOperationException("The window is not an X11 window.");
        var display = (IntPtr)BitConverter.ToInt64(info, 8);
        var xwindow = BitConverter.ToUInt64(info, 16);
        SDL_GetWindowSize(window, out var w, out var h);
        var image = XGetImage(display, xwindow, 0, 0, (uint)w, (uint)h, ulong.MaxValue, ZPixmap);
        if (image == IntPtr.Zero) throw new InvalidOperationException("The window's pixels could not be read.");
        // XImage: width, height, xoffset, format (ints), data (pointer), byte_order, bitmap_unit,
        // bitmap_bit_order, bitmap_pad, depth, bytes_per_line, bits_per_pixel (ints).
        var data = Marshal.ReadIntPtr(image, 16);
        var bytesPerLine = Marshal.ReadInt32(image, 44);
        var bitsPerPixel = Marshal.ReadInt32(image, 48);
        if (bitsPerPixel != 32) throw new InvalidOperationException($"{bitsPerPixel} bits a pixel are not read here.");
        var black = 0;
        var row = new byte[w * 4];
        for (var y = 0; y < h; y++)
        {
            Marshal.Copy(data + y * bytesPerLine, row, 0, row.Length);
            for (var x = 0; x < w; x++)
                if (row[x * 4] == 0 && row[x * 4 + 1] == 0 && row[x * 4 + 2] == 0) black++;
        }
        return (black, w * h);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct SdlVersion
    {
        public byte Major, Minor, Patch;
    }

    [DllImport(SdlEventType.Library)]
    private static extern void SDL_GetVersion(out SdlVersion version);

    [DllImport(SdlEventType.Library)]
    private static extern int SDL_GetWindowWMInfo(IntPtr window, byte[] info);

    [DllImport(SdlEventType.Library)]
    private static extern void SDL_GetWindowSize(IntPtr window, out int w, out int h);

    [DllImport("libX11.so.6")]
    private static extern IntPtr XGetImage(IntPtr display, ulong drawable, int x, int y, uint width, uint height, ulong planeMask, int format);
}
