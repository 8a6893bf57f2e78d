using System.Globalization;
using System.Text.Json.Serialization;

namespace Vestrel.Game.core;

/// <summary>The one login the device remembers: account, password and zone.</summary>
public sealed class 角色信息1
{
    public string 本地码 = "";

    /// <summary>The account: the phone number typed at registration or login, decimal digits.</summary>
    public string 账号 = "";

    /// <summary>The password. Kept in protected storage, never in the save data and never logged.</summary>
    [JsonIgnore]
    public string 密码 = "";

    /// <summary>The zone (server number) chosen on the login screen.</summary>
    public int 区服;

    /// <summary>The player key's text: the account, then the zone with at least three digits. Never logged.</summary>
    [JsonIgnore]
    public string 发送账号 => 账号 + 区服位(区服);

    /// <summary>The player key as bytes 1-8 of a request carry it; false when the record has no usable account.</summary>
    public bool 尝试取玩家key(out long 玩家key) =>
        long.TryParse(发送账号, NumberStyles.None, CultureInfo.InvariantCulture, out 玩家key) && 账号.Length > 0;

    private static string 区服位(int 区服)
    {
        string 数字 = 区服.ToString(CultureInfo.InvariantCulture);
        if (区服 <= 9) return "00" + 数字;
        if (区服 <= 99) return "0" + 数字;
        return 数字;
    }
}
