/*
 * Reads and writes the desktop clipboard as UTF-8 text by calling SDL2 directly. Both methods turn
 * a missing library or entry point into a plain failure, null or false, and share one flag so that
 * each instance logs this once. A write that SDL refuses is logged each time, with SDL's own
 * reason.
 */
using System.Runtime.InteropServices;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Platform;

namespace Vestrel.Desktop.Input;

/// <summary>The clipboard through the SDL2 library MonoGame ships and already runs its window with.</summary>
public sealed class SdlClipboard(ILog log) : IClipboard
{
    private bool _reported;

    public string? GetText()
    {
        try
        {
            if (SDL_HasClipboardText() == 0) return null;
            var text = SDL_GetClipboardText();
            if (text == IntPtr.Zero) return null;
            // The buffer belongs to the caller: it is copied into a managed string, then freed
            // even if the copy throws.
            try
            {
                return Marshal.PtrToStringUTF8(text);
            }
            finally
            {
                SDL_free(text);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Unavailable(e);
            return null;
        }
    }

    public bool SetText(string text)
    {
        try
        {
            // Zero means success; on failure the reason is fetched before another SDL call can
            // replace it.
            if (SDL_SetClipboardText(text) == 0) return true;
            log.Warn("The clipboard could not be written: " + (Marshal.PtrToStringUTF8(SDL_GetError()) ?? "no reason given") + ".");
            return false;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Unavailable(e);
            return false;
        }
    }

    private void Unavailable(Exception e)
    {
        if (!_reported) log.Warn("The clipboard cannot be used: the SDL2 library was not found.", e);
        _reported = true;
    }

    [DllImport(SdlEventType.Library)]
    private static extern int SDL_HasClipboardText();

    [DllImport(SdlEventType.Library)]
    private static extern IntPtr SDL_GetClipboardText();

    [DllImport(SdlEventType.Library)]
    private static extern int SDL_SetClipboardText([MarshalAs(UnmanagedType.LPUTF8Str)] string text);

    /// <summary>
    /// Returned as a pointer because SDL owns this text: marshalling it as a string would free it.
    /// </summary>
    [DllImport(SdlEventType.Library)]
    private static extern IntPtr SDL_GetError();

    [DllImport(SdlEventType.Library)]
    private static extern void SDL_free(IntPtr memory);
}
