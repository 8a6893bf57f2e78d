using Microsoft.Xna.Framework.Audio;
using Vestrel.Engine.Content;
using Vestrel.Engine.Logging;

namespace Vestrel.Desktop.Audio;

/// <summary>
/// Sound through MonoGame. A clip with a file plays that file (WAV); a clip without one plays a
/// short tone whose pitch comes from its name, until the game has recorded sounds. When the
/// machine has no audio device, or the audio library cannot start, this is said once in the log
/// and the game runs silent: every later call only keeps the volumes. A machine that has nothing
/// to carry sound (<see cref="SoundDevices"/>) is silent from the first call, the audio library
/// never started.
/// </summary>
public sealed class DesktopAudio : IAudioOutput, IDisposable
{
    private const int SampleRate = 22050;

    private sealed class Source
    {
        public SoundEffectInstance? Instance;
        public float Volume = 1f;
    }

    private readonly ILog _log;
    private readonly Func<AudioClip, SoundEffect> _load;
    private readonly Dictionary<string, SoundEffect> _clips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Source> _sources = new(StringComparer.Ordinal);
    private readonly bool _noDevice;

    /// <param name="noDevice">Whether the machine has nothing to carry sound; asked of the machine when left out.</param>
    public DesktopAudio(ILog log, Func<AudioClip, SoundEffect>? load = null, bool? noDevice = null)
    {
        _log = log;
        _load = load ?? Load;
        _noDevice = noDevice ?? SoundDevices.NoneOnThisMachine();
    }

    /// <summary>True once the audio could not start; nothing plays after that.</summary>
    public bool IsSilent { get; private set; }

    /// <summary>Starts the audio now rather than at the first sound, so a missing device shows at start-up.</summary>
    public void Probe() => Guard(() =>
    {
        // Making a sound starts the audio system, which finds out whether there is a device.
        using var probe = new SoundEffect(new byte[2], SampleRate, AudioChannels.Mono);
    });

    public void Play(string source, AudioClip clip, bool loop = false)
    {
        var s = SourceOf(source);
        Guard(() =>
        {
            StopInstance(s);
            var instance = EffectOf(clip).CreateInstance();
            instance.IsLooped = loop;
            instance.Volume = s.Volume;
            instance.Play();
            s.Instance = instance;
        });
    }

    public void PlayOneShot(string source, AudioClip clip)
    {
        var s = SourceOf(source);
        Guard(() => EffectOf(clip).Play(s.Volume, 0f, 0f));
    }

    public void Pause(string source)
    {
        var s = SourceOf(source);
        Guard(() => s.Instance?.Pause());
    }

    public void Stop(string source)
    {
        var s = SourceOf(source);
        Guard(() => StopInstance(s));
    }

    public void SetVolume(string source, float volume)
    {
        var s = SourceOf(source);
        s.Volume = float.IsFinite(volume) ? Math.Clamp(volume, 0f, 1f) : 1f;
        Guard(() =>
        {
            if (s.Instance is { IsDisposed: false } i) i.Volume = s.Volume;
        });
    }

    public float GetVolume(string source) => SourceOf(source).Volume;

    private Source SourceOf(string source)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (!_sources.TryGetValue(source, out var s))
        {
            s = new Source();
            _sources[source] = s;
        }
        return s;
    }

    private static void StopInstance(Source s)
    {
        if (s.Instance is null) return;
        s.Instance.Stop();
        s.Instance.Dispose();
        s.Instance = null;
    }

    private SoundEffect EffectOf(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!_clips.TryGetValue(clip.Name, out var effect))
        {
            effect = _load(clip);
            _clips[clip.Name] = effect;
        }
        return effect;
    }

    private void Guard(Action play)
    {
        if (IsSilent) return;
        if (_noDevice)
        {
            GoSilent(null);
            return;
        }
        try
        {
            play();
        }
        catch (InstancePlayLimitException)
        {
            // Too many sounds at once: this one is dropped, the next ones play.
        }
        catch (Exception e) when (IsNoAudio(e))
        {
            GoSilent(e is NoAudioHardwareException ? null : e);
        }
    }

    private void GoSilent(Exception? cause)
    {
        IsSilent = true;
        _log.Warn("No audio device could be opened; the game runs without sound.", cause);
    }

    private static bool IsNoAudio(Exception e) =>
        e is NoAudioHardwareException or DllNotFoundException or EntryPointNotFoundException or TypeInitializationException
        || e.InnerException is { } inner && IsNoAudio(inner);

    private SoundEffect Load(AudioClip clip)
    {
        if (clip.FilePath is { } path && File.Exists(path))
        {
            try
            {
                return SoundEffect.FromFile(path);
            }
            catch (Exception e) when (e is IOException or InvalidDataException or ArgumentException or NotSupportedException)
            {
                _log.Warn($"The sound file of '{clip.Name}' could not be read; a tone plays instead.", e);
            }
        }
        return Tone(clip.Name);
    }

    /// <summary>A soft 0.12 s tone whose pitch comes from the clip's name.</summary>
    private static SoundEffect Tone(string name)
    {
        var frequency = 330f * MathF.Pow(2f, NameHash.Fnv1a(name) % 24 / 12f);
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
        foreach (var s in _sources.Values)
        {
            try
            {
                StopInstance(s);
            }
            catch (Exception e) when (IsNoAudio(e))
            {
                // Nothing was playing.
            }
        }
        foreach (var clip in _clips.Values) clip.Dispose();
        _clips.Clear();
    }
}
