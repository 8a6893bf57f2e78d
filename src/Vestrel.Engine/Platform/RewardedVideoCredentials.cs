using Vestrel.Engine.Settings;

namespace Vestrel.Engine.Platform;

/// <summary>What the advert service is initialised with: the app's advertising credentials.</summary>
public sealed record RewardedVideoCredentials(
    string MediaId, string MediaName, string MediaKey, string MediaVersion, string Channel, string ClientId)
{
    /// <summary>Reads the credentials from the ad ids of the settings; a missing entry reads as empty.</summary>
    public static RewardedVideoCredentials FromSettings(GameSettings settings)
    {
        string Read(string key) => AdSettingKeys.Read(settings, key);
        return new RewardedVideoCredentials(Read(AdSettingKeys.MediaId), Read(AdSettingKeys.MediaName),
            Read(AdSettingKeys.MediaKey), Read(AdSettingKeys.MediaVersion), Read(AdSettingKeys.Channel),
            Read(AdSettingKeys.ClientId));
    }

    /// <summary>The media key is a credential; it is left out of the text form so it cannot reach a log.</summary>
    public override string ToString() =>
        $"{nameof(RewardedVideoCredentials)} {{ MediaId = {MediaId}, MediaName = {MediaName}, MediaVersion = {MediaVersion}, Channel = {Channel}, ClientId = {ClientId} }}";
}
