namespace Vestrel.Engine.Content;

/// <summary>
/// Where sound goes. A source (named, such as "music" or "effects") plays one clip at a time and
/// has its own volume; one-shot sounds play over whatever the source plays.
/// </summary>
public interface IAudioOutput
{
    /// <summary>Sets the source's clip and plays it from the start.</summary>
    void Play(string source, AudioClip clip, bool loop = false);

    /// <summary>Plays a clip once on the source, over anything it is playing.</summary>
    void PlayOneShot(string source, AudioClip clip);

    void Pause(string source);

    void Stop(string source);

    /// <summary>Volume 0..1 of the source, one-shots included.</summary>
    void SetVolume(string source, float volume);

    float GetVolume(string source);
}
