using Vestrel.Engine.Logging;

namespace Vestrel.Engine.Platform;

/// <summary>Makes the same check as the desktop opener and records the accepted links; for tests.</summary>
public sealed class RecordingLinkOpener(ILog? log = null) : LinkOpener(log)
{
    private readonly List<Uri> _opened = [];

    public IReadOnlyList<Uri> Opened => _opened;

    protected override bool Launch(Uri uri)
    {
        _opened.Add(uri);
        return true;
    }
}
