using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Game.core;

namespace Vestrel.Game.events;

/// <summary>
/// The web-shop pages of the purchases made with real money: each a link setting of the build that
/// ends with "custom_order_id=", to which the player key is appended so that the server can credit
/// the purchase to the account.
/// </summary>
public static class 网店链接
{
    /// <summary>The link of that name with the URL-encoded player key appended; null when the build has no such link.</summary>
    public static string? 生成(IReadOnlyDictionary<string, string> 链接设置, string 名)
    {
        ArgumentNullException.ThrowIfNull(链接设置);
        if (!链接设置.TryGetValue(名, out var 链接) || string.IsNullOrEmpty(链接)) return null;
        return 链接 + Uri.EscapeDataString(存档控制器.Instance.当前角色.发送账号);
    }

    /// <summary>Opens the page in the desktop's browser (http or https only, one argument, no shell); a warning in the log when it cannot.</summary>
    public static void 打开(World world, string 名)
    {
        ArgumentNullException.ThrowIfNull(world);
        var 链接 = 生成(world.Services.Settings.Links, 名);
        if (链接 is null || !world.Services.Links.Open(链接)) world.Log.Warn(名 + "链接无法打开");
    }
}
