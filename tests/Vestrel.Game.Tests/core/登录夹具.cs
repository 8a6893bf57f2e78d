using Vestrel.Engine.Settings;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.core;

/// <summary>
/// The load fixture with the login screen open and the transport pointed either at the demo
/// server or (with <c>演示: false</c>) at the scripted stand-in; no account saved.
/// </summary>
public sealed class 登录夹具 : IDisposable
{
    /// <param name="启动前">Runs after the stores were reset and before the login screen starts.</param>
    /// <param name="区服">The stand-in's answer to the zone request, in place of one open zone that is the default.</param>
    /// <param name="等请求">Waits for the requests of the start and handles their replies before the fixture is handed over.</param>
    public 登录夹具(bool 演示 = true, bool? 真主页面 = null, Action? 启动前 = null,
        Func<Vestrel.Wire.WireRequest, Vestrel.Wire.WireReply>? 区服 = null, bool 等请求 = true)
    {
        加载 = new 资源加载夹具(真主页面 ?? 演示);
        存档控制器.Instance.当前角色.账号 = "";
        存档控制器.Instance.当前角色.区服 = 0;
        if (演示)
        {
            演示服务器 = new Vestrel.DemoWorld.core.DemoServer(new Vestrel.DemoWorld.core.DemoServerOptions { PresetSectName = DemoAccount.SectName });
            // The game's own time-outs: the world seeds a new sect and compiles its handlers on
            // first use, which on a busy machine can outlast the stand-in's short test time-outs.
            服务器请求C.设置 = new GameSettings
            {
                ServerHost = 演示服务器.Host,
                RequestPort = 演示服务器.Port,
                TextRequestPort = 演示服务器.TextPort,
            };
        }
        else
        {
            加载.服务器.On(107, null, 2, 区服 ?? (_ => Vestrel.Wire.WireReply.Gzip([1, 1, 0, 0, 0, 1, 0, 0, 0])));
        }
        启动前?.Invoke();
        界面 = 登录模板.打开登录界面(加载.核心.管理器);
        加载.核心.画面.主机.Step();
        if (等请求) 等登录请求(加载.核心.画面.主机);
    }

    /// <summary>
    /// Waits for the requests the login screen's start sends off the frame (the notice and the
    /// zones), however busy the machine (the bound only stops a request that hangs), and runs the
    /// frame that handles their replies.
    /// </summary>
    public static void 等登录请求(Vestrel.Engine.Headless.HeadlessHost 主机)
    {
        if (Vestrel.Game.ui.UIManager.instance?.UI已打开字典.GetValueOrDefault(Vestrel.Game.events.全服公告C.模块名) is { } 公告)
            公告.GetComponent<Vestrel.Game.events.全服公告C>()?.公告任务?.Wait(TimeSpan.FromMinutes(5));
        登录注册C.instance?.区服任务?.Wait(TimeSpan.FromMinutes(5));
        主机.Step();
    }

    public 资源加载夹具 加载 { get; }
    public Vestrel.DemoWorld.core.DemoServer? 演示服务器 { get; }
    public 登录注册C 界面 { get; }

    /// <summary>Opens the enter-game panel for the saved login and lays it out.</summary>
    public void 打开进入游戏面板()
    {
        界面.打开进入游戏面板();
        加载.核心.画面.主机.Step();
    }

    public void 输入(string 框, string 文字) => 界面.输入框容器[框].Text = 文字;

    public void 点击(string 按钮) => 加载.核心.点击(界面, 按钮);

    public bool 显示(string 面板) => 界面.面板容器[面板].ActiveSelf;

    public string 选区按钮文字() => 界面.按钮容器["选区按钮"]!.GameObject.GetChild(0)!.GetComponent<Text>()!.Value;

    public IEnumerable<string> 提示 => 加载.核心.显示的提示();

    public void Dispose()
    {
        // A load the test started must end before the stores are reset under it.
        if (加载.核心.管理器.UI已打开字典.TryGetValue("资源加载面板", out var 面板))
            面板.GetComponent<资源加载面板C>()?.加载任务?.Wait(TimeSpan.FromSeconds(20));
        演示服务器?.Dispose();
        加载.Dispose();
        登录注册C.重置();
    }
}
