using Vestrel.Desktop.Tests.Support;

namespace Vestrel.Desktop.Tests;

/// <summary>The window's focus drives the app's pause and resume service.</summary>
public sealed class FocusTests
{
    [Fact]
    public void LosingTheFocusPausesAndRegainingItResumes()
    {
        var shot = Path.Combine(Path.GetTempPath(), $"vestrel-focus-{Guid.NewGuid():N}.png");
        var run = AppRun.Start(["focus", "--screenshot", shot, "--frames", "6"]);
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Equal("paused paused=True", run.Value("lost"));
        Assert.Equal("paused,resumed paused=False", run.Value("heard"));
        File.Delete(shot);
    }
}
