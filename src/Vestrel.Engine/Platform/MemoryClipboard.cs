namespace Vestrel.Engine.Platform;

/// <summary>A clipboard of this process only: the test double, and the stand-in until a host gives the system's.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string? Text { get; set; }

    public string? GetText() => Text;

    public bool SetText(string text)
    {
        Text = text;
        return true;
    }
}
