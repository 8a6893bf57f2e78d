using System.Runtime.InteropServices;

namespace Vestrel.Desktop.Input;

/// <summary>
/// An SDL event watch: SDL calls the filter with each event as it is queued, on the thread that
/// pumps the events (the game's main thread). Keep the delegate alive while it is installed.
/// </summary>
internal static class SdlWatch
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int Filter(IntPtr userData, IntPtr e);

    public static void Add(Filter filter) => SDL_AddEventWatch(filter, IntPtr.Zero);

    public static void Remove(Filter filter) => SDL_DelEventWatch(filter, IntPtr.Zero);

    [DllImport(SdlEventType.Library)]
    private static extern void SDL_AddEventWatch(Filter filter, IntPtr userData);

    [DllImport(SdlEventType.Library)]
    private static extern void SDL_DelEventWatch(Filter filter, IntPtr userData);
}
