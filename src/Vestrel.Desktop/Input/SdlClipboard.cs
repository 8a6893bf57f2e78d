using System.Runtime.InteropServices;
using Vestrel.Engine.Logging;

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
            if (!_reported) log.Warn("The clipboard cannot be read: the SDL2 library was not found.", e);
            _reported = true;
            return null;
        }
    }

    [DllImport(SdlEventType.Library)]
    private static extern int SDL_HasClipboardText();

    [DllImport(SdlEventType.Library)]
    private static extern IntPtr SDL_GetClipboardText();

    [DllImport(SdlEventType.Library)]
    private static extern void SDL_free(IntPtr memory);
}
