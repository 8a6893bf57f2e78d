/*
 * Drives DesktopAudio through a loader delegate that throws in place of making a sound, so each
 * way of failing can be staged without a window or a sound card. The output's silence, its log
 * entries and the number of loader calls then show whether the failure ended all sound or cost a
 * single one. The last test asks SoundDevices the earlier question, whether the machine has
 * anything to carry sound, against a made-up file system and environment.
 */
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
        // The loader counts its calls before it throws, so the count shows whether later sounds
        // tried the device again.
        var audio = new DesktopAudio(log, _ =>
        {
            loads++;
            throw new NoAudioHardwareException("no device");
        }, noDevice: false);

        // This first sound meets the exception; the four calls after it must neither load nor log.
        audio.PlayOneShot("effects", Click);
        audio.Play("music", Click, loop: true);
        audio.SetVolume("music", 0.3f);
        audio.Pause("music");
        audio.Stop("music");

        Assert.True(audio.IsSilent);
        Assert.Equal(1, loads);
        Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Warning, log.Entries[0].Level);
        // The volume was set after the output fell silent, yet it must still read back as 0.3.
        Assert.Equal(0.3f, audio.GetVolume("music"));
    }

    [Fact]
    public void TooManySoundsAtOnceDropsThatSoundOnly()
    {
        var log = new MemoryLog();
        // This exception means too many instances are playing, not that the device is missing, so
        // the output must stay usable and log nothing.
        var audio = new DesktopAudio(log, _ => throw new InstancePlayLimitException(), noDevice: false);
        audio.PlayOneShot("effects", Click);
        Assert.False(audio.IsSilent);
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void AMachineWithNothingToCarrySoundNeverStartsTheAudioLibraryAndSaysSoOnce()
    {
        var log = new MemoryLog();
        var loads = 0;
        // With noDevice true the loader must not run at all; a call would raise the count above 0.
        var audio = new DesktopAudio(log, _ => { loads++; throw new InvalidOperationException("started"); }, noDevice: true);

        audio.Probe();
        audio.PlayOneShot("effects", Click);
        audio.Play("music", Click, loop: true);

        Assert.True(audio.IsSilent);
        Assert.Equal(0, loads);
        var line = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Warning, line.Level);
        // The warning comes from the flag and not from a caught failure, so it carries no
        // exception.
        Assert.Null(line.Exception);
    }

    [Theory]
    [InlineData("", "", true)]
    [InlineData("/dev/snd", "", false)]
    [InlineData("/dev/dsp", "", false)]
    [InlineData("/etc/asound.conf", "", false)]
    [InlineData("/home/p/.asoundrc", "", false)]
    [InlineData("/run/user/1000/pulse/native", "", false)]
    [InlineData("/run/user/1000/pipewire-0", "", false)]
    [InlineData("", "PULSE_SERVER=tcp:box", false)]
    [InlineData("", "ALSOFT_DRIVERS=pulse", false)]
    public void OnlyAMachineWithoutAnyCardServerOrSetUpHasNoSoundDevice(string present, string variable, bool none)
    {
        var environment = new Dictionary<string, string>
        {
            ["HOME"] = "/home/p",
            ["XDG_RUNTIME_DIR"] = "/run/user/1000",
        };
        // The pattern matches only a split into exactly two parts: "PULSE_SERVER=tcp:box" adds
        // that variable, and a text without "=" adds none.
        if (variable.Split('=') is [var name, var value]) environment[name] = value;
        Assert.Equal(none, SoundDevices.NoneAmong(path => path == present, n => environment.GetValueOrDefault(n)));
    }
}
