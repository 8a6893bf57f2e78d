using Vestrel.Engine.Logging;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.tools;

/// <summary>
/// The servers the operator screens may talk to: only the entries of the console's server list in
/// the settings, picked by the server choice's index. What came of a request sent from a screen is
/// said on its status line "T状态" (the load scripts, on their worker threads, only log).
/// </summary>
public static class 后台主机
{
    /// <summary>The status line of the operator screens.</summary>
    public const string 状态文本 = "T状态";

    /// <summary>The server addresses of the settings: entry 0 the local machine, entry 1 the remote game server.</summary>
    public static IReadOnlyList<string> URL => 服务器请求C.设置.OperatorConsole.Servers;

    /// <summary>The entry the index picks; null (logged and told) when there is no such entry or it is not set.</summary>
    public static string? 选择(int 序号, Action<string>? 告知 = null)
    {
        var 列表 = URL;
        if (序号 >= 0 && 序号 < 列表.Count && !string.IsNullOrWhiteSpace(列表[序号])) return 列表[序号];
        var 名 = 序号 >= 0 && 序号 < 后台模板.服务器选项.Length ? 后台模板.服务器选项[序号] : 序号.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var 说明 = $"后台服务器「{名}」未设置: settings.json 的 OperatorConsole.Servers[{序号}] 为空";
        游戏日志.当前.Error(说明);
        告知?.Invoke(说明);
        return null;
    }

    /// <summary>
    /// Sends the request to the server the index picks and returns the receive buffer; null when
    /// nothing was built, no server is set under the index or the exchange failed. <paramref name="告知"/>
    /// hears why nothing went, or whether the server took the request.
    /// </summary>
    public static byte[]? 提交(byte[]? 请求, int 序号, Action<string>? 告知 = null)
    {
        if (请求 is null) return null;
        var 主机 = 选择(序号, 告知);
        if (主机 is null) return null;
        var 回复 = 服务器请求C.提交byte(请求, 主机);
        告知?.Invoke(回复 switch
        {
            null or [] => 主机 + " 没有回复(服务器没有运行, 或端口不对; 详见日志)",
            [1, ..] => 主机 + " 已接受",
            _ => 主机 + " 拒绝了这个请求",
        });
        return 回复;
    }

    /// <summary>Writes the screen's status line, and the log line of it.</summary>
    public static void 写状态(UI基类 屏, string 说明)
    {
        ArgumentNullException.ThrowIfNull(屏);
        游戏日志.当前.Info("后台: " + 说明);
        if (屏.文本容器.TryGetValue(状态文本, out var 文本)) 文本.Value = 说明;
    }
}
