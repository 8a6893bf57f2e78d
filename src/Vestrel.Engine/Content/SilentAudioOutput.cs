/*
 * Records commands as immutable state per source: Update applies a command's change to the current
 * or default state and stores the result, which the indexer and GetVolume read.
 */
namespace Vestrel.Engine.Content;

/// <summary>
/// Plays nothing but keeps what each source would be doing, for hosts without a sound device
/// and for tests.
/// </summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    private readonly Dictionary<string, AudioSourceState> _sources = new(StringComparer.Ordinal);

    /// <summary>
    /// An unknown source reads as a default state with volume 1, without being added.
    /// </summary>
    public AudioSourceState this[string source] => _sources.TryGetValue(source, out var s) ? s : new AudioSourceState();

    public void Play(string source, AudioClip clip, bool loop = false) =>
        Update(source, s => s with { Clip = clip, Loop = loop, Playing = true, Paused = false });

    public void PlayOneShot(string source, AudioClip clip) =>
        Update(source, s => s with { OneShots = s.OneShots + 1, LastOneShot = clip });

    /// <summary>
    /// Playing stays true during a pause; pausing a stopped source leaves Paused false.
    /// </summary>
    public void Pause(string source) => Update(source, s => s with { Paused = s.Playing });

    public void Stop(string source) => Update(source, s => s with { Playing = false, Paused = false });

    /// <summary>
    /// Math.Clamp would let NaN through, so non-finite input becomes 1; 1.5 is also stored as 1.
    /// </summary>
    public void SetVolume(string source, float volume) =>
        Update(source, s => s with { Volume = float.IsFinite(volume) ? Math.Clamp(volume, 0f, 1f) : 1f });

    public float GetVolume(string source) => this[source].Volume;

    private void Update(string source, Func<AudioSourceState, AudioSourceState> change)
    {
        ArgumentNullException.ThrowIfNull(source);
        _sources[source] = change(this[source]);
    }
}
