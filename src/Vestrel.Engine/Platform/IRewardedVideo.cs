namespace Vestrel.Engine.Platform;

/// <summary>
/// The advert service for rewarded videos. Initialise once with the app's credentials, load a video
/// for a request, show it once <see cref="Loaded"/> reports, and learn the outcome from
/// <see cref="RewardVerified"/> and <see cref="Closed"/>. Every report is raised from
/// <see cref="Update"/>, which the owner calls once per frame on the main thread, never from inside
/// <see cref="Load"/> or <see cref="Show"/>.
/// </summary>
public interface IRewardedVideo
{
    bool IsInitialised { get; }

    /// <summary>True from <see cref="Loaded"/> until the video is shown or another load starts.</summary>
    bool IsLoaded { get; }

    /// <summary>True while a video is playing.</summary>
    bool IsShowing { get; }

    void Initialise(RewardedVideoCredentials credentials);

    /// <summary>Asks for a video; a load already under way is replaced. Fails while a video is showing.</summary>
    void Load(RewardedVideoRequest request);

    /// <summary>Plays the loaded video; reports <see cref="Failed"/> when none is loaded.</summary>
    void Show();

    /// <summary>Advances the service by a frame's unscaled (real) seconds and raises what it has to report.</summary>
    void Update(float unscaledDeltaSeconds);

    /// <summary>The video of the request is loaded and may be shown.</summary>
    event Action<RewardedVideoRequest>? Loaded;

    /// <summary>The player watched enough for the reward.</summary>
    event Action<RewardedVideoRequest>? RewardVerified;

    /// <summary>The video closed, after <see cref="RewardVerified"/> or without it.</summary>
    event Action<RewardedVideoRequest>? Closed;

    /// <summary>Loading or showing failed; the text says why.</summary>
    event Action<string>? Failed;
}
