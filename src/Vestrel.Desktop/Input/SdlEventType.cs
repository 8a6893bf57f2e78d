namespace Vestrel.Desktop.Input;

/// <summary>The numbers of the SDL2 event types the desktop host reads (and its tests push).</summary>
internal static class SdlEventType
{
    public const string Library = "libSDL2-2.0.so.0";

    /// <summary>The size of SDL2's event union in bytes.</summary>
    public const int EventSize = 56;

    public const uint WindowEvent = 0x200;
    public const uint KeyDown = 0x300;
    public const uint KeyUp = 0x301;
    public const uint TextEditing = 0x302;
    public const uint TextInput = 0x303;
    public const uint MouseMotion = 0x400;
    public const uint MouseButtonDown = 0x401;
    public const uint MouseButtonUp = 0x402;
    public const uint MouseWheel = 0x403;
}
