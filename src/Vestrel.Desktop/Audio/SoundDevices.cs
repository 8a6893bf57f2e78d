namespace Vestrel.Desktop.Audio;

/// <summary>
/// Whether this machine can have a sound device at all. A Linux machine with no sound card
/// (<c>/dev/snd</c>), no OSS device, no sound server's socket or address and no ALSA set-up of its
/// own has none; there the audio library would only print the native sound library's errors on
/// the terminal before failing, so the game does not start it. Anything that might carry sound
/// counts as a device, and so does a driver list the user set for the audio library.
/// </summary>
public static class SoundDevices
{
    /// <summary>True only on Linux when nothing on the machine could carry sound.</summary>
    public static bool NoneOnThisMachine() =>
        OperatingSystem.IsLinux()
        && NoneAmong(path => File.Exists(path) || Directory.Exists(path), Environment.GetEnvironmentVariable);

    /// <summary>The same judgement over a given file system and environment.</summary>
    public static bool NoneAmong(Func<string, bool> exists, Func<string, string?> environment)
    {
        foreach (var name in new[] { "ALSOFT_DRIVERS", "PULSE_SERVER", "PIPEWIRE_REMOTE", "JACK_DEFAULT_SERVER" })
        {
            if (!string.IsNullOrEmpty(environment(name))) return false;
        }
        var places = new List<string> { "/dev/snd", "/dev/dsp", "/etc/asound.conf" };
        if (environment("HOME") is { Length: > 0 } home) places.Add(Path.Combine(home, ".asoundrc"));
        if (environment("XDG_RUNTIME_DIR") is { Length: > 0 } run)
        {
            places.Add(Path.Combine(run, "pulse", "native"));
            places.Add(Path.Combine(run, "pipewire-0"));
        }
        return !places.Any(exists);
    }
}
