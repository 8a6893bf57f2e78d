using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Vestrel.Desktop.Input;

namespace Vestrel.Desktop.Hosting;

/// <summary>What SDL knows of the displays and of the window's pixels.</summary>
internal static class SdlDisplays
{
    /// <summary>The usable part (without panels and docks) of every display, the primary first.</summary>
    /// <remarks>An array, not a list: a list of rectangles is compiled at run time, as the window opens.</remarks>
    public static Rectangle[] Usable()
    {
        var found = new Rectangle[Math.Max(0, SDL_GetNumVideoDisplays())];
        var count = 0;
        for (var i = 0; i < found.Length; i++)
            if (SDL_GetDisplayUsableBounds(i, out var r) == 0 && r.W > 0 && r.H > 0) found[count++] = new Rectangle(r.X, r.Y, r.W, r.H);
        if (count == found.Length) return found;
        var usable = new Rectangle[count];
        for (var i = 0; i < count; i++) usable[i] = found[i];
        return usable;
    }

    /// <summary>The whole of the display the window is on; null when SDL cannot tell.</summary>
    public static Rectangle? OfWindow(IntPtr window)
    {
        var index = SDL_GetWindowDisplayIndex(window);
        if (index < 0 || SDL_GetDisplayBounds(index, out var r) != 0 || r.W <= 0 || r.H <= 0) return null;
        return new Rectangle(r.X, r.Y, r.W, r.H);
    }

    /// <summary>
    /// Drawable pixels per window coordinate: 1 where the window's coordinates are pixels (X11),
    /// more on a scaled display that counts in points.
    /// </summary>
    public static float PixelScale(IntPtr window)
    {
        SDL_GetWindowSize(window, out var w, out _);
        SDL_GL_GetDrawableSize(window, out var pw, out _);
        return w > 0 && pw > 0 ? pw / (float)w : 1f;
    }

    /// <summary>
    /// How far the window manager's frame reaches left of and above the window's client area (its
    /// left border and its title bar); zero without decorations or when SDL cannot tell.
    /// </summary>
    public static Point FrameOffset(IntPtr window) =>
        SDL_GetWindowBordersSize(window, out var top, out var left, out _, out _) == 0 ? new Point(Math.Max(0, left), Math.Max(0, top)) : Point.Zero;

    [StructLayout(LayoutKind.Sequential)]
    private struct SdlDisplayMode
    {
        public uint Format;
        public int W, H, RefreshRate;
        public IntPtr DriverData;
    }

    private const uint WindowHidden = 0x8;
    private const uint WindowMinimized = 0x40;

    /// <summary>The refresh rate of the display the window is on, in hertz; 0 when SDL cannot tell.</summary>
    public static int RefreshRate(IntPtr window)
    {
        var index = SDL_GetWindowDisplayIndex(window);
        if (index < 0 || SDL_GetCurrentDisplayMode(index, out var mode) != 0) return 0;
        return mode.RefreshRate;
    }

    /// <summary>Whether the window is minimised or hidden: nothing of it is on the screen.</summary>
    public static bool IsOffScreen(IntPtr window) => (SDL_GetWindowFlags(window) & (WindowHidden | WindowMinimized)) != 0;

    [DllImport(SdlEventType.Library)]
    private static extern int SDL_GetCurrentDisplayMode(int index, out SdlDisplayMode mode);

    [DllImport(SdlEventType.Library)]
    private static extern uint SDL_GetWindowFlags(IntPtr window);

    [DllImport(SdlEventType.Library)]
    private static extern int SDL_GetNumVideoDisplays();

    [DllImport(SdlEventType.Library)]
    private static extern int SDL_GetDisplayUsableBounds(int index, out SdlRect rect);

    [DllImport(SdlEventType.Library)]
    private static extern int SDL_GetDisplayBounds(int index, out SdlRect rect);

    [DllImport(SdlEventType.Library)]
    private static extern int SDL_GetWindowDisplayIndex(IntPtr window);

    [DllImport(SdlEventType.Library)]
    private static extern int SDL_GetWindowBordersSize(IntPtr window, out int top, out int left, out int bottom, out int right);

    [DllImport(SdlEventType.Library)]
    private static extern void SDL_GetWindowSize(IntPtr window, out int w, out int h);

    [DllImport(SdlEventType.Library)]
    private static extern void SDL_GL_GetDrawableSize(IntPtr window, out int w, out int h);
}
