using Vestrel.Desktop.Tests.Support;

namespace Vestrel.Desktop.Tests;

/// <summary>Text typed through the system's text-input events reaches a focused input field, Chinese included, with one Backspace per press.</summary>
public sealed class TypingTests
{
    [Fact]
    public void CommittedChineseTextAndBackspaceArriveOnce()
    {
        var shot = Path.Combine(Path.GetTempPath(), $"vestrel-typing-{Guid.NewGuid():N}.png");
        var run = AppRun.Start(["typing", "--screenshot", shot, "--frames", "8"]);
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Equal("神仙ab", run.Value("typed"));
        Assert.Equal("神仙a", run.Value("erased"));
        File.Delete(shot);
    }
}
