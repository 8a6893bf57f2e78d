using Vestrel.Desktop.Tests.Support;

namespace Vestrel.Desktop.Tests;

/// <summary>The window's focus drives the app's pause and resume service.</summary>
public sealed class FocusTests
{
    [Fact]
    public void LosingTheFocusPausesAndRegainingItResumes()
    {
        var run = AppRun.Scene("focus", frames: 6);
        Assert.Equal("paused paused=True", run.Value("lost"));
        Assert.Equal("paused,resumed paused=False", run.Value("heard"));
    }
}
