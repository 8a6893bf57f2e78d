using Vestrel.Desktop.Hosting;
using Vestrel.Desktop.Tests.Support;

namespace Vestrel.Desktop.Tests;

/// <summary>The game's own quit and the line that says why the game ended, in the real window.</summary>
public sealed class GameQuitTests
{
    /// <summary>
    /// The older game, after the same account entered from elsewhere, shows the notice that another
    /// device logged in; its 确定 closes the window as a close of the window does, which saves the
    /// window's placement, and the game says it ends for that.
    /// </summary>
    [Fact]
    public void TheOtherDeviceNoticesConfirmClosesTheWindow()
    {
        var run = AppRun.Start(["other-device"]);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Equal(("open", "确定"), (run.Value("notice"), run.Value("pressed")));
        Assert.DoesNotContain("still-open", run.Output, StringComparison.Ordinal);
        Assert.True(File.Exists(Path.Combine(run.DataFolder, "vestrel", WindowStateFile.FileName)), run.ToString());
        Assert.Equal([$"{GameEnd.Prefix}: {Vestrel.Game.core.应用退出.其他设备登录}."], EndLines(run));
    }

    /// <summary>A close of the window and an exception out of the frame each end the game with one line saying so, the exception's with its stack.</summary>
    [Theory]
    [InlineData("end-close", 0, GameEnd.Prefix + ": its window was closed.", "")]
    [InlineData("end-throw", 1, GameEnd.Prefix + " on an exception.", "a fault in the frame")]
    public void TheGameSaysWhyItEnds(string scene, int exitCode, string line, string stack)
    {
        var run = AppRun.Start([scene]);

        Assert.True(run.ExitCode == exitCode, run.ToString());
        Assert.Equal([line], EndLines(run));
        Assert.Contains(stack, run.Errors, StringComparison.Ordinal);
        if (stack.Length > 0) Assert.Contains(nameof(TestApp.EndScene), run.Errors, StringComparison.Ordinal);
    }

    /// <summary>The distinct end lines of a run's error output (the test app's log is that output too, so a plain one shows twice).</summary>
    private static string[] EndLines(AppRun run) =>
        [.. run.Errors.Split('\n').Select(l => l.TrimEnd('\r')).Where(l => l.Contains(GameEnd.Prefix, StringComparison.Ordinal))
            .Select(l => l[l.IndexOf(GameEnd.Prefix, StringComparison.Ordinal)..]).Distinct()];
}
