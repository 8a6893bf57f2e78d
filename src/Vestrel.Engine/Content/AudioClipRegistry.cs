using Vestrel.Engine.Logging;

namespace Vestrel.Engine.Content;

/// <summary>The sound clips by name. Nothing is decoded here; the audio output reads the files.</summary>
public sealed class AudioClipRegistry
{
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);
    private readonly ILog _log;

    public AudioClipRegistry(ILog? log = null)
    {
        _log = log ?? NullLog.Instance;
    }

    public IReadOnlyCollection<AudioClip> Clips => _clips.Values;

    /// <summary>Registers (or replaces) a clip and returns it.</summary>
    public AudioClip Register(string name, string? filePath = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        var clip = new AudioClip(name, filePath);
        _clips[name] = clip;
        return clip;
    }

    /// <summary>The clip of that name; null (and a warning) when there is none.</summary>
    public AudioClip? Get(string? name)
    {
        if (name is not null && _clips.TryGetValue(name, out var clip)) return clip;
        _log.Warn($"No audio clip named '{name}'.");
        return null;
    }
}
