using Vestrel.Engine.Settings;

namespace Vestrel.Engine.Platform;

/// <summary>The names under which <c>GameSettings.AdIds</c> keeps the advertising credentials and ids.</summary>
public static class AdSettingKeys
{
    public const string MediaId = "MediaId";
    public const string MediaName = "MediaName";
    public const string MediaKey = "MediaKey";
    public const string MediaVersion = "MediaVersion";
    public const string Channel = "Channel";
    public const string ClientId = "ClientId";

    /// <summary>The advert space of the rewarded video.</summary>
    public const string RewardedSpaceId = "RewardedSpaceId";

    /// <summary>The reward name sent with every rewarded video.</summary>
    public const string RewardName = "RewardName";

    /// <summary>The entry of the settings' ad ids under <paramref name="key"/>; empty when missing.</summary>
    public static string Read(GameSettings settings, string key)
    {
        ArgumentNullException.ThrowIfNull(settings);
        return settings.AdIds.TryGetValue(key, out var v) && v is not null ? v : "";
    }
}
