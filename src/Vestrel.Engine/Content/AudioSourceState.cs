namespace Vestrel.Engine.Content;

/// <summary>What a source of a <see cref="SilentAudioOutput"/> would be doing.</summary>
public sealed record AudioSourceState
{
    public AudioClip? Clip { get; init; }
    public bool Loop { get; init; }
    public bool Playing { get; init; }
    public bool Paused { get; init; }
    public float Volume { get; init; } = 1f;
    public int OneShots { get; init; }
    public AudioClip? LastOneShot { get; init; }
}
