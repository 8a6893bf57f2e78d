using Vestrel.Engine.Scene;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.events;

/// <summary>
/// The web-shop pages of the purchases made with real money: each a link setting of the build that
/// ends with "custom_order_id=", to which the player key is appended so that the server can credit
/// the purchase to the account.
/// </summary>
public static class 网店链接
{
    /// <summary>The link of that name with the URL-encoded player key appended; null when the build has no such link.</summary>
    public static string? 生成(IReadOnlyDictionary<string, string> 链接们, string 名) =>
        链接设置.链接(链接们, 名) is { } 链接 ? 补上账号(链接) : null;

    /// <summary>Opens the page in the desktop's browser; false, and the player is told why, when the link is not set or cannot be opened.</summary>
    public static bool 打开(World world, string 名) => 链接设置.打开(world, 名, 补上账号);

    private static string 补上账号(string 链接) => 链接 + Uri.EscapeDataString(存档控制器.Instance.当前角色.发送账号);
}
