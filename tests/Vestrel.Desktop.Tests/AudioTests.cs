using Vestrel.Desktop.Tests.Support;

namespace Vestrel.Desktop.Tests;

/// <summary>On a machine without a sound device the game still starts, says so once, and stays silent.</summary>
public sealed class AudioTests
{
    private const string NoAudio = "No audio device could be opened";

    private static int Count(string text, string part) => text.Split(part).Length - 1;

    [Fact]
    public void WithoutAnAudioDeviceTheGameStartsLogsOnceAndRunsSilent()
    {
        var shot = Path.Combine(Path.GetTempPath(), $"vestrel-audio-{Guid.NewGuid():N}.png");
        var game = AppRun.Start(["game", "--screenshot", shot, "--frames", "3"]);
        Assert.True(game.ExitCode == 0, game.ToString());
        Assert.True(File.Exists(shot), game.ToString());
        Assert.Equal(1, Count(game.Errors + game.Output, NoAudio));

        // Sounds and music every frame: still one line, no failure, and the volumes are kept.
        var scene = AppRun.Start(["audio", "--screenshot", shot, "--frames", "4"]);
        Assert.True(scene.ExitCode == 0, scene.ToString());
        Assert.Equal(1, Count(scene.Errors + scene.Output, NoAudio));
        Assert.Contains("frame=3 silent=True musicVolume=0.25", scene.Output);
        Assert.DoesNotContain("[ERROR]", scene.Errors);
        File.Delete(shot);
    }
}
