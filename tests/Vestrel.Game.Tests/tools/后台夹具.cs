using Vestrel.Engine.Settings;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.ui;
using Vestrel.Game.tools;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.tools;

/// <summary>
/// The operator screens on a headless host, with both servers of the console's list on the
/// stand-in, a test password, an operator key and secret in the settings, the operator's login let
/// in with the session <see cref="操作员令牌"/>, and every other request of the console answered
/// with <see cref="回复"/> as raw bytes (the console reads its replies undecompressed).
/// </summary>
public sealed class 后台夹具 : IDisposable
{
    public const string 密码 = "abc123";
    public const long 操作员key = 990000000001;
    public const string 操作员密钥 = "operator-secret-of-the-console";

    /// <summary>The session token the stand-in's operator login gives.</summary>
    public const byte 操作员令牌 = 77;

    /// <param name="建表">Builds the static tables (reset again at the end).</param>
    public 后台夹具(bool 建表 = false)
    {
        传输 = new 传输环境();
        画面 = new 画面夹具();
        传输.设置.OperatorConsole = new OperatorConsoleSettings
        {
            Servers = [服务器.Host, 服务器.Host],
            TestPassword = 密码,
            OperatorKey = 操作员key,
            OperatorSecret = 操作员密钥,
        };
        后台模板.注册(画面.World.Templates);
        _建表 = 建表;
        if (建表) 核心夹具.建静态表();
        foreach (byte 码 in new byte[] { 100, 101, 106, 239, 218, 234, 142, 143 }) 服务器.On(码, _ => WireReply.Raw(回复));
        服务器.On(后台请求.进入码, _ => WireReply.Gzip(登录回复));
    }

    private readonly bool _建表;

    public 传输环境 传输 { get; }
    public 画面夹具 画面 { get; }
    public StandInServer 服务器 => 传输.服务器;

    /// <summary>What the stand-in answers the operator's login with (plain, sent gzipped): let in, with its token.</summary>
    public byte[] 登录回复 { get; set; } = [1, 操作员令牌, 0, 0, 0];

    /// <summary>What the stand-in answers the console's requests with.</summary>
    public byte[] 回复 { get; set; } = [1];

    /// <summary>The console's requests, its operator logins left out.</summary>
    public IEnumerable<WireRequest> 请求 => 服务器.Requests.Where(r => r.Problem is null && r.Payload is not [后台请求.进入码, ..]);

    /// <summary>The operator logins the console sent.</summary>
    public IEnumerable<WireRequest> 登录 => 服务器.Requests.Where(r => r.Problem is null && r.Payload is [后台请求.进入码, ..]);

    public T 打开<T>(string 路径) where T : UI基类
    {
        var 根 = 画面.World.Templates.Instantiate(画面.World, 路径, 画面.管理器.获取层级父物体(UI层级.默认))!;
        画面.主机.Step();
        return 根.GetComponent<T>()!;
    }

    public void 输入(UI基类 屏, string 名, string 值) => 屏.输入框容器[名].Text = 值;

    public void 点击(UI基类 屏, string 按钮)
    {
        Assert.True(画面.主机.Input.Click(屏.按钮容器[按钮]!.GameObject), "没点到 " + 按钮);
        画面.主机.Step();
    }

    public void Dispose()
    {
        后台测试C.重置();
        画面.Dispose();
        传输.Dispose();
        if (!_建表) return;
        GameConfig.重置();
        武功Config.重置();
        真气数据.重置();
    }
}
