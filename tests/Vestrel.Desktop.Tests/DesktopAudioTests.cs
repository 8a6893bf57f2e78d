using Microsoft.Xna.Framework.Audio;
using Vestrel.Desktop.Audio;
using Vestrel.Engine.Content;
using Vestrel.Engine.Logging;

namespace Vestrel.Desktop.Tests;

/// <summary>How the audio output behaves when sounds cannot be made, without a window.</summary>
public sealed class DesktopAudioTests
{
    private static readonly AudioClip Click = new("点击");

    [Fact]
    public void NoDeviceIsLoggedOnceThenEverythingIsSilentAndVolumesAreKept()
    {
        var log = new MemoryLog();
        var loads = 0;
        var audio = new DesktopAudio(log, _ =>
        {
            loads++;
            throw new NoAudioHardwareException("no device");
        });

        audio.PlayOneShot("effects", Click);
        audio.Play("music", Click, loop: true);
        audio.SetVolume("music", 0.3f);
        audio.Pause("music");
        audio.Stop("music");

        Assert.True(audio.IsSilent);
        Assert.Equal(1, loads);
        Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Warning, log.Entries[0].Level);
        Assert.Equal(0.3f, audio.GetVolume("music"));
    }

    [Fact]
    public void TooManySoundsAtOnceDropsThatSoundOnly()
    {
        var log = new MemoryLog();
        var audio = new DesktopAudio(log, _ => throw new InstancePlayLimitException());
        audio.PlayOneShot("effects", Click);
        Assert.False(audio.IsSilent);
        Assert.Empty(log.Entries);
    }
}
