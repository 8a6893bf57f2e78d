namespace Vestrel.Engine.Platform;

/// <summary>Opens an outside web page in the user's browser.</summary>
public interface ILinkOpener
{
    /// <summary>
    /// Opens an absolute http or https address; anything else is refused and logged. Returns
    /// whether the browser was asked to open it.
    /// </summary>
    bool Open(string link);
}
