using Vestrel.Desktop.Hosting;
using Vestrel.Desktop.Tests.Support;

namespace Vestrel.Desktop.Tests;

/// <summary>The game's own quit, in the real window.</summary>
public sealed class GameQuitTests
{
    /// <summary>
    /// The older game, after the same account entered from elsewhere, shows the notice that another
    /// device logged in; its 确定 closes the window as a close of the window does, which saves the
    /// window's placement.
    /// </summary>
    [Fact]
    public void TheOtherDeviceNoticesConfirmClosesTheWindow()
    {
        var run = AppRun.Start(["other-device"]);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Equal(("open", "确定"), (run.Value("notice"), run.Value("pressed")));
        Assert.DoesNotContain("still-open", run.Output, StringComparison.Ordinal);
        Assert.True(File.Exists(Path.Combine(run.DataFolder, "vestrel", WindowStateFile.FileName)), run.ToString());
    }
}
