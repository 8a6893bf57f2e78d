using Vestrel.Engine.Logging;

namespace Vestrel.Engine.Platform;

/// <summary>
/// The desktop's stand-in for the advert service: a load is ready on the next frame, and showing
/// plays a cover for <see cref="CoverSeconds"/> of real time that the host draws while
/// <see cref="IsCoverShowing"/>; then it reports the reward verified and the video closed.
/// </summary>
public sealed class DesktopRewardedVideo : RewardedVideoBase
{
    public const float DefaultCoverSeconds = 3f;

    public DesktopRewardedVideo(ILog? log = null, float coverSeconds = DefaultCoverSeconds) : base(log)
    {
        if (!(coverSeconds > 0f)) throw new ArgumentOutOfRangeException(nameof(coverSeconds), "The cover needs a positive duration.");
        CoverSeconds = coverSeconds;
    }

    public float CoverSeconds { get; }

    public bool IsCoverShowing => IsShowing;

    /// <summary>Seconds left of the cover; 0 when it is not showing.</summary>
    public float CoverRemaining { get; private set; }

    protected override void OnLoad(RewardedVideoRequest request) => CompleteLoad();

    protected override void OnShow(RewardedVideoRequest request) => CoverRemaining = CoverSeconds;

    protected override void OnUpdate(float unscaledDeltaSeconds)
    {
        if (!IsShowing) return;
        CoverRemaining = Math.Max(0f, CoverRemaining - Math.Max(0f, unscaledDeltaSeconds));
        if (CoverRemaining <= 0f) FinishShowing(verified: true);
    }
}
