using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;

namespace Vestrel.Game.ui;

/// <summary>
/// The outside links of the build: each a named entry of `Links` in the settings, opened in the
/// desktop's browser (http or https only, one argument, no shell). A name the settings leave empty,
/// or a link the browser could not be started on, is told to the player in one toast and written to
/// the log as one warning naming the link.
/// </summary>
public static class 链接设置
{
    public const string 未设置 = "链接未设置：";
    public const string 填写说明 = "请在settings.json的Links中填写";
    public const string 打不开 = "链接无法打开";

    /// <summary>The link of that name; null when the settings name none.</summary>
    public static string? 链接(IReadOnlyDictionary<string, string> 链接们, string 名)
    {
        ArgumentNullException.ThrowIfNull(链接们);
        return 链接们.TryGetValue(名, out var 链接) && !string.IsNullOrEmpty(链接) ? 链接 : null;
    }

    /// <summary>Opens the link of that name, with <paramref name="补全"/> applied when given; false (a toast and a warning) when it is not set or cannot be opened.</summary>
    public static bool 打开(World world, string 名, Func<string, string>? 补全 = null)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (链接(world.Services.Settings.Links, 名) is not { } 地址)
        {
            world.Log.Warn(名 + "链接未设置");
            UIManager.instance?.弹窗提示(未设置 + 名, 填写说明);
            return false;
        }
        if (world.Services.Links.Open(补全 is null ? 地址 : 补全(地址))) return true;
        world.Log.Warn(名 + "链接无法打开");
        UIManager.instance?.弹窗提示(打不开, false);
        return false;
    }
}
