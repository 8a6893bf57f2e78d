using Vestrel.Desktop.Tests.Support;

namespace Vestrel.Desktop.Tests;

/// <summary>The desktop host's operator switch opens the operator console as the start scene, in a real window.</summary>
public sealed class OperatorConsoleTests
{
    [Fact]
    public void TheOperatorSwitchStartsTheConsoleInsteadOfTheGame()
    {
        var shot = Path.Combine(Path.GetTempPath(), $"vestrel-operator-{Guid.NewGuid():N}.png");
        try
        {
            var run = AppRun.Start(["game", Program.OperatorSwitch, "--screenshot", shot, "--frames", "5"]);
            Assert.True(run.ExitCode == 0 && File.Exists(shot), run.ToString());
            var png = Png.Read(shot);
            Assert.Equal((540, 960), (png.Width, png.Height));
            // The game's start scene would have shown its login notice; the console's scene has no game screens.
            Assert.DoesNotContain("全服公告", run.Errors, StringComparison.Ordinal);
        }
        finally
        {
            File.Delete(shot);
        }
    }
}
