namespace Vestrel.Engine.Platform;

/// <summary>The system clipboard's text, as the input fields copy, cut and paste through it.</summary>
public interface IClipboard
{
    /// <summary>The text on the clipboard; null when there is none or it cannot be read.</summary>
    string? GetText();

    /// <summary>Puts <paramref name="text"/> on the clipboard; false when it could not be written.</summary>
    bool SetText(string text);
}
