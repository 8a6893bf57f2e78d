using Vestrel.Desktop.Tests.Support;

namespace Vestrel.Desktop.Tests;

/// <summary>What the operating system tells the window, through the window's own event loop.</summary>
public sealed class WindowEventTests
{
    /// <summary>
    /// A quick click focuses an input field, text from the system's text-input events reaches it
    /// (Chinese included), one Backspace press erases one character and a held one erases one per repeat.
    /// </summary>
    [Fact]
    public void AClickFocusesTheFieldThenChineseTextAndEachBackspaceArriveOnce()
    {
        var run = AppRun.Scene("typing", frames: 10);
        Assert.Equal("True", run.Value("focused"));
        Assert.Equal("神仙ab", run.Value("typed"));
        Assert.Equal("神仙a", run.Value("erased"));
        Assert.Equal("神", run.Value("held"));
    }

    /// <summary>The window's focus drives the app's pause and resume service.</summary>
    [Fact]
    public void LosingTheFocusPausesAndRegainingItResumes()
    {
        var run = AppRun.Scene("focus", frames: 6);
        Assert.Equal("paused paused=True", run.Value("lost"));
        Assert.Equal("paused,resumed paused=False", run.Value("heard"));
    }
}
