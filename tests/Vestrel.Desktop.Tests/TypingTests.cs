using Vestrel.Desktop.Tests.Support;

namespace Vestrel.Desktop.Tests;

/// <summary>Text typed through the system's text-input events reaches the game, Chinese included, with one Backspace per press.</summary>
public sealed class TypingTests
{
    [Fact]
    public void CommittedChineseTextAndBackspaceArriveOnce()
    {
        var shot = Path.Combine(Path.GetTempPath(), $"vestrel-typing-{Guid.NewGuid():N}.png");
        var run = AppRun.Start(["typing", "--screenshot", shot, "--frames", "6"]);
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Equal("text:神仙ab|down:Back|up:Back", run.Value("seen"));
        File.Delete(shot);
    }
}
