namespace Vestrel.Desktop.Input;

/// <summary>Reads the desktop clipboard's text.</summary>
public interface IClipboard
{
    /// <summary>The text on the clipboard; null when there is none or it cannot be read.</summary>
    string? GetText();
}
