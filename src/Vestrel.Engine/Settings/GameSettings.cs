using Vestrel.Engine.Platform;

namespace Vestrel.Engine.Settings;

/// <summary>
/// Every value the game treats as a setting of the build. Stored as settings.json in the data
/// directory and written with these defaults on first run.
/// </summary>
public sealed class GameSettings
{
    /// <summary>Game-server host name or address.</summary>
    public string ServerHost { get; set; } = "127.0.0.1";

    /// <summary>Port of the byte request frame.</summary>
    public int RequestPort { get; set; } = 1256;

    /// <summary>Port of the text request.</summary>
    public int TextRequestPort { get; set; } = 1236;

    /// <summary>Third port of the server (used by the operator tools).</summary>
    public int AuxiliaryPort { get; set; } = 1235;

    /// <summary>Key of the DES text routine the server shares: exactly 8 ASCII characters.</summary>
    public string EncryptKey { get; set; } = "Qv7mK2xr";

    /// <summary>Initialisation vector of the DES text routine: exactly 8 ASCII characters.</summary>
    public string EncryptIV { get; set; } = "t4Np9sLw";

    /// <summary>The operator's website filing notice shown on the login screen of the Orlimar product.</summary>
    public string FilingNoticeOrlimar { get; set; } = "";

    /// <summary>The operator's website filing notice shown on the login screen of the Vestrel product.</summary>
    public string FilingNoticeVestrel { get; set; } = "";

    /// <summary>The password the review build registers its generated account with.</summary>
    public string ReviewBuildPassword { get; set; } = "1";

    /// <summary>Longest wait for a connection to the game server; 0 or less waits without limit.</summary>
    public int ConnectTimeoutMs { get; set; } = 5000;
    public int SendTimeoutMs { get; set; } = 5000;
    public int ReceiveTimeoutMs { get; set; } = 5000;
    public int TextReceiveTimeoutMs { get; set; } = 2500;

    /// <summary>
    /// The least level the log file keeps: "Debug", "Info" (the default), "Warning" or "Error".
    /// The console shows warnings and errors only.
    /// </summary>
    public string LogLevel { get; set; } = "Info";

    /// <summary>
    /// Advert credentials and ids of the rewarded-video service, under the names of
    /// <see cref="AdSettingKeys"/>; written out empty on first run for the build to fill in.
    /// </summary>
    public Dictionary<string, string> AdIds { get; set; } = new()
    {
        [AdSettingKeys.MediaId] = "",
        [AdSettingKeys.MediaName] = "",
        [AdSettingKeys.MediaKey] = "",
        [AdSettingKeys.MediaVersion] = "1",
        [AdSettingKeys.Channel] = "",
        [AdSettingKeys.ClientId] = "",
        [AdSettingKeys.RewardedSpaceId] = "",
        [AdSettingKeys.RewardName] = "",
    };

    /// <summary>Outside links opened in the browser, by name.</summary>
    public Dictionary<string, string> Links { get; set; } = new();

    /// <summary>Servers, key, password and test accounts of the operator console.</summary>
    public OperatorConsoleSettings OperatorConsole { get; set; } = new();

    /// <summary>Accounts, endpoints and folders of the developer test scripts.</summary>
    public DeveloperTestSettings DeveloperTests { get; set; } = new();

    /// <summary>Developer switches, by name.</summary>
    public Dictionary<string, bool> DeveloperSwitches { get; set; } = new();
}
