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

    /// <summary>
    /// The window is made at one size and shown at another, and the display may take the first
    /// frame before the drawing has the shown size: against a server that never answers, nothing
    /// changes for seconds after it, and the window must still show the whole login screen.
    /// </summary>
    [Fact]
    public void TheFirstPictureIsWholeWhileTheServerNeverAnswers()
    {
        var run = AppRun.Start(["stalled"]);
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Equal("0 of 518400", run.Value("black"));
    }
}
