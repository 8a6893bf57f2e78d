using Vestrel.Engine.Logging;

namespace Vestrel.Engine.Platform;

/// <summary>
/// A rewarded-video service that answers as told, without a cover: each step reports on the next
/// <see cref="RewardedVideoBase.Update"/>. Keeps every request it was asked to load; for tests.
/// </summary>
public sealed class ScriptedRewardedVideo(RewardedVideoOutcome outcome = RewardedVideoOutcome.Rewarded, ILog? log = null)
    : RewardedVideoBase(log)
{
    private readonly List<RewardedVideoRequest> _requests = [];

    public RewardedVideoOutcome Outcome { get; set; } = outcome;

    public IReadOnlyList<RewardedVideoRequest> Requests => _requests;

    protected override void OnLoad(RewardedVideoRequest request)
    {
        _requests.Add(request);
        if (Outcome == RewardedVideoOutcome.Refused) FailLoad("No video is available.");
        else CompleteLoad();
    }

    protected override void OnShow(RewardedVideoRequest request) =>
        FinishShowing(verified: Outcome == RewardedVideoOutcome.Rewarded);
}
