using Vestrel.Engine.Settings;

namespace Vestrel.Engine.Platform;

/// <summary>
/// One rewarded video asked of the advert service: the advert space, the extra data that tags the
/// video (the claim's nonce in decimal), the reward's name and count, and the user id.
/// </summary>
public sealed record RewardedVideoRequest(string SpaceId, string ExtraData, string RewardName, int RewardCount, string UserId)
{
    /// <summary>A request for the rewarded space and reward name of the settings, with reward count 1.</summary>
    public static RewardedVideoRequest FromSettings(GameSettings settings, string extraData, string userId)
    {
        string Read(string key) => AdSettingKeys.Read(settings, key);
        return new RewardedVideoRequest(Read(AdSettingKeys.RewardedSpaceId), extraData, Read(AdSettingKeys.RewardName), 1, userId);
    }
}
