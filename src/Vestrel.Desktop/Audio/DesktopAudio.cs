using Microsoft.Xna.Framework.Audio;
using Vestrel.Engine.Logging;

namespace Vestrel.Desktop.Audio;

/// <summary>
/// Sound through MonoGame. The game has no recorded sounds yet, so each clip name plays a short
/// tone of its own pitch. When the machine has no audio device (or the audio library cannot
/// start) this is said once in the log and every later call is silent.
/// </summary>
public sealed class DesktopAudio : IDisposable
{
    private const int SampleRate = 22050;
    private readonly ILog _log;
    private readonly Func<string, SoundEffect> _make;
    private readonly Dictionary<string, SoundEffect> _clips = new(StringComparer.Ordinal);

    public DesktopAudio(ILog log, Func<string, SoundEffect>? make = null)
    {
        _log = log;
        _make = make ?? Tone;
    }

    /// <summary>True once the audio could not start; nothing plays after that.</summary>
    public bool IsSilent { get; private set; }

    /// <summary>Master volume 0..1 for sound effects.</summary>
    public float Volume { get; set; } = 1f;

    public void Play(string clip, float volume = 1f)
    {
        if (IsSilent || string.IsNullOrEmpty(clip)) return;
        try
        {
            if (!_clips.TryGetValue(clip, out var effect))
            {
                effect = _make(clip);
                _clips[clip] = effect;
            }
            effect.Play(Math.Clamp(volume * Volume, 0f, 1f), 0f, 0f);
        }
        catch (Exception e) when (IsNoAudio(e))
        {
            GoSilent(e);
        }
    }

    /// <summary>Starts the audio now rather than at the first sound, so a missing device shows at start-up.</summary>
    public void Probe()
    {
        if (IsSilent) return;
        try
        {
            // Reading the master volume starts the audio system.
            _ = SoundEffect.MasterVolume;
        }
        catch (Exception e) when (IsNoAudio(e))
        {
            GoSilent(e);
        }
    }

    private void GoSilent(Exception e)
    {
        IsSilent = true;
        _log.Warn("No audio device could be opened; the game runs without sound.", e is NoAudioHardwareException ? null : e);
    }

    private static bool IsNoAudio(Exception e) =>
        e is NoAudioHardwareException or DllNotFoundException or TypeInitializationException
            or InvalidOperationException or EntryPointNotFoundException
        || e.InnerException is { } inner && IsNoAudio(inner);

    /// <summary>A soft 0.12 s tone whose pitch comes from the clip's name.</summary>
    private static SoundEffect Tone(string clip)
    {
        var hash = 2166136261u;
        foreach (var c in clip)
        {
            hash ^= c;
            hash *= 16777619u;
        }
        var frequency = 330f * MathF.Pow(2f, hash % 24 / 12f);
        var samples = SampleRate * 12 / 100;
        var data = new byte[samples * 2];
        for (var i = 0; i < samples; i++)
        {
            var t = i / (float)SampleRate;
            var envelope = MathF.Exp(-t * 30f) * MathF.Min(1f, i / 64f);
            var v = (short)(MathF.Sin(2 * MathF.PI * frequency * t) * envelope * 9000);
            data[2 * i] = (byte)v;
            data[2 * i + 1] = (byte)(v >> 8);
        }
        return new SoundEffect(data, SampleRate, AudioChannels.Mono);
    }

    public void Dispose()
    {
        foreach (var clip in _clips.Values) clip.Dispose();
        _clips.Clear();
    }
}
