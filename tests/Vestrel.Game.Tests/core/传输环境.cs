using Vestrel.Engine.Settings;
using Vestrel.Game.core;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.core;

/// <summary>
/// A stand-in on free loopback ports with the transport pointed at it: short time-outs, a recording
/// log and screen service, the static state reset before and after.
/// </summary>
public sealed class 传输环境 : IDisposable
{
    public StandInServer 服务器 { get; } = new();
    public 测试日志 日志 { get; } = new();
    public 测试界面 界面 { get; } = new();

    public 传输环境(int 超时毫秒 = 1500)
    {
        重置静态();
        服务器请求C.设置 = new GameSettings
        {
            ServerHost = 服务器.Host,
            RequestPort = 服务器.Port,
            TextRequestPort = 服务器.TextPort,
            ConnectTimeoutMs = 超时毫秒,
            SendTimeoutMs = 超时毫秒,
            ReceiveTimeoutMs = 超时毫秒,
            TextReceiveTimeoutMs = 超时毫秒,
        };
        服务器请求C.界面 = 界面;
        服务器请求C.设备标识 = "设备-0001";
        游戏日志.当前 = 日志;
    }

    public GameSettings 设置 => 服务器请求C.设置;

    public static void 重置静态()
    {
        服务器请求C.重置();
        资源加载面板C.账号异常 = false;
        游戏日志.当前 = Vestrel.Engine.Logging.NullLog.Instance;
    }

    public void Dispose()
    {
        服务器.Dispose();
        重置静态();
    }
}
