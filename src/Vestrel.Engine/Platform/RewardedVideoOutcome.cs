namespace Vestrel.Engine.Platform;

/// <summary>How <see cref="ScriptedRewardedVideo"/> answers.</summary>
public enum RewardedVideoOutcome
{
    /// <summary>Loads, then reports the reward verified and the video closed when shown.</summary>
    Rewarded,

    /// <summary>Every load fails.</summary>
    Refused,

    /// <summary>Loads, then closes without verifying the reward when shown.</summary>
    Cancelled,
}
