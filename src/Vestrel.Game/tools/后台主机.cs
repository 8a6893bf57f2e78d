using Vestrel.Engine.Logging;
using Vestrel.Game.core;

namespace Vestrel.Game.tools;

/// <summary>
/// The servers the operator screens may talk to: only the entries of the console's server list in
/// the settings, picked by the server choice's index.
/// </summary>
public static class 后台主机
{
    /// <summary>The server addresses of the settings: entry 0 the local machine, entry 1 the remote game server.</summary>
    public static IReadOnlyList<string> URL => 服务器请求C.设置.OperatorConsole.Servers;

    /// <summary>The entry the index picks; null (logged) when there is no such entry or it is not set.</summary>
    public static string? 选择(int 序号)
    {
        var 列表 = URL;
        if (序号 >= 0 && 序号 < 列表.Count && !string.IsNullOrWhiteSpace(列表[序号])) return 列表[序号];
        游戏日志.当前.Error("后台服务器 " + 序号 + " 未设置");
        return null;
    }

    /// <summary>
    /// Sends the request to the server the index picks and returns the receive buffer; null when
    /// nothing was built, no server is set under the index or the exchange failed.
    /// </summary>
    public static byte[]? 提交(byte[]? 请求, int 序号)
    {
        if (请求 is null) return null;
        var 主机 = 选择(序号);
        return 主机 is null ? null : 服务器请求C.提交byte(请求, 主机);
    }
}
