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
        // The game itself, through its own entry point.
        var game = AppRun.Scene("game", frames: 3);
        Assert.Equal(1, Count(game.Errors + game.Output, NoAudio));

        // Sounds and music every frame: still one line, no failure, and the volumes are kept.
        var scene = AppRun.Scene("audio", frames: 4);
        Assert.Equal(1, Count(scene.Errors + scene.Output, NoAudio));
        Assert.Contains("frame=3 silent=True musicVolume=0.25", scene.Output);
        Assert.DoesNotContain("[ERROR]", scene.Errors);
    }
}
