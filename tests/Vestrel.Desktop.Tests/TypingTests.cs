using Vestrel.Desktop.Tests.Support;

namespace Vestrel.Desktop.Tests;

/// <summary>
/// Through the window's own event loop: a quick click focuses an input field, text from the
/// system's text-input events reaches it (Chinese included), and one Backspace press erases one character.
/// </summary>
public sealed class TypingTests
{
    [Fact]
    public void AClickFocusesTheFieldThenChineseTextAndBackspaceArriveOnce()
    {
        var run = AppRun.Scene("typing", frames: 8);
        Assert.Equal("True", run.Value("focused"));
        Assert.Equal("神仙ab", run.Value("typed"));
        Assert.Equal("神仙a", run.Value("erased"));
    }
}
