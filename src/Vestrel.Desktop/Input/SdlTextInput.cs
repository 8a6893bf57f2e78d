using System.Runtime.InteropServices;

namespace Vestrel.Desktop.Input;

/// <summary>Tells SDL where the text being edited is, so that an input method opens its candidate list beside the caret.</summary>
public sealed class SdlTextInput
{
    private (int X, int Y, int W, int H) _told;
    private bool _unavailable;

    /// <summary>The caret's rect in window coordinates; SDL is told only when it moved.</summary>
    public void SetCaret(int x, int y, int width, int height)
    {
        if (_unavailable || _told == (x, y, width, height)) return;
        _told = (x, y, width, height);
        var rect = new SdlRect { X = x, Y = y, W = Math.Max(1, width), H = Math.Max(1, height) };
        try
        {
            SDL_SetTextInputRect(ref rect);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _unavailable = true;
        }
    }

    [DllImport(SdlEventType.Library)]
    private static extern void SDL_SetTextInputRect(ref SdlRect rect);
}
