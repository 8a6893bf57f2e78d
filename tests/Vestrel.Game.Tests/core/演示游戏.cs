using System.Diagnostics;
using Vestrel.Engine.Headless;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.core;

/// <summary>
/// The game as it starts, on the headless host against the demo stand-in: the start scene built,
/// the first frame run. Clicks go through the pointer routing, so what covers a control takes them.
/// Static state is reset before and after.
/// </summary>
internal sealed class 演示游戏 : IDisposable
{
    /// <param name="操作员">Who the world's operator is, asked whenever the world needs it (none when null).</param>
    /// <param name="服务">The platform services of the host (the test doubles when null).</param>
    /// <param name="世界晚起">The world is stopped before the game starts (as a world still starting); <see cref="启动世界"/> starts it.</param>
    /// <param name="世界随后开启">With <paramref name="世界晚起"/>: the game is told the world is starting, as the run command
    /// tells it, and the world starts 300 ms after the game's first frame.</param>
    public 演示游戏(string presetSectName = "", Vestrel.DemoWorld.core.WorldClock? 时钟 = null, Func<Vestrel.DemoWorld.tools.OperatorCredentials?>? 操作员 = null, string? 数据库 = null,
        Func<Vestrel.Engine.Logging.MemoryLog, Vestrel.Engine.Platform.PlatformServices>? 服务 = null, bool 世界晚起 = false,
        bool 世界随后开启 = false)
    {
        静态重置.全部();
        _选项 = new Vestrel.DemoWorld.core.DemoServerOptions
        {
            PresetSectName = presetSectName,
            Clock = 时钟,
            Operator = 操作员,
            DatabasePath = 数据库,
        };
        服务器 = new Vestrel.DemoWorld.core.DemoServer(_选项);
        主机 = 新主机(服务);
        if (世界晚起) 停止世界();
        if (世界随后开启) 服务器请求C.等候服务器开启(TimeSpan.FromSeconds(20));
        登录 = 启动场景.构建(主机.World);
        主机.Step();
        if (世界随后开启)
        {
            Thread.Sleep(300);
            启动世界();
        }
        登录夹具.等登录请求(主机);
    }

    /// <summary>
    /// The game against a world already running, which it leaves running: as another process
    /// started against the same world (the world's own process may hold other games' state).
    /// <paramref name="起前"/> runs after the reset, before the start scene is built (a clock set there
    /// is the one the start reads).
    /// </summary>
    public 演示游戏(Vestrel.DemoWorld.core.DemoServer 世界, Action? 起前 = null)
    {
        静态重置.全部();
        起前?.Invoke();
        _选项 = new Vestrel.DemoWorld.core.DemoServerOptions();
        服务器 = 世界;
        _世界是别人的 = true;
        主机 = 新主机(null);
        登录 = 启动场景.构建(主机.World);
        主机.Step();
        登录夹具.等登录请求(主机);
    }

    private readonly Vestrel.DemoWorld.core.DemoServerOptions _选项;
    private readonly bool _世界是别人的;

    /// <summary>A host on the world's ports.</summary>
    private HeadlessHost 新主机(Func<Vestrel.Engine.Logging.MemoryLog, Vestrel.Engine.Platform.PlatformServices>? 服务)
    {
        var 主机 = 服务 is null ? new HeadlessHost(1080, 1920) : new HeadlessHost(1080, 1920, 服务);
        var 设置 = 主机.World.Services.Settings;
        设置.ServerHost = 服务器.Host;
        设置.RequestPort = 服务器.Port;
        设置.TextRequestPort = 服务器.TextPort;
        return 主机;
    }

    public Vestrel.DemoWorld.core.DemoServer 服务器 { get; private set; }

    /// <summary>Stops the world and starts it again on the same database and ports, the game left running.</summary>
    public void 重启世界()
    {
        停止世界();
        启动世界();
    }

    /// <summary>Stops the world, the game left running: its ports refuse every connection until <see cref="启动世界"/>.</summary>
    public void 停止世界()
    {
        if (_世界停着) return;
        服务器.Dispose();
        _世界停着 = true;
    }

    /// <summary>Starts the stopped world again on the same database and ports.</summary>
    public void 启动世界()
    {
        服务器 = new Vestrel.DemoWorld.core.DemoServer(_选项 with { Port = 服务器.Port, TextPort = 服务器.TextPort });
        _世界停着 = false;
    }

    private bool _世界停着;
    public HeadlessHost 主机 { get; }
    public 登录注册C 登录 { get; }

    public GameObject 界面(string 模块) => UIManager.instance!.UI已打开字典[模块];

    public bool 显示着(string 模块) =>
        UIManager.instance!.UI已打开字典.TryGetValue(模块, out var 界面) && 界面.ActiveInHierarchy;

    /// <summary>Clicks the named control of a screen at its centre and runs the frame.</summary>
    public void 点(GameObject 界面, string 名)
    {
        var 控件 = 界面.FindDeep(名) ?? throw new InvalidOperationException("没有控件 " + 名);
        Assert.True(主机.Input.Click(控件), 名 + " 没有接到点击");
        主机.Step();
    }

    /// <summary>
    /// Closes the login notice (when <paramref name="关公告"/>: it shows as the game starts), registers
    /// the account and enters the game, waiting for the load.
    /// </summary>
    public 资源加载面板C 注册并进入(string 账号 = "13912345678", string 密码 = "pa55word", bool 关公告 = true)
    {
        if (关公告) 点(界面("全服公告"), "关闭按钮");
        点(登录.GameObject, "打开注册面板");
        登录.输入框容器["账号"].Text = 账号;
        登录.输入框容器["密码"].Text = 密码;
        点(登录.GameObject, "提交注册");
        点(登录.GameObject, "进入江湖按钮");
        var 面板 = 界面("资源加载面板").GetComponent<资源加载面板C>()!;
        // The load is waited for to its end, however busy the machine; the bound only stops a load that hangs.
        Assert.True(((IAsyncResult)面板.加载任务!).AsyncWaitHandle.WaitOne(TimeSpan.FromMinutes(5)), "加载没有结束");
        主机.Step();
        主机.Step();
        return 面板;
    }

    /// <summary>
    /// The opening story of a new account, by its buttons: the gender (0 male, 1 female), on, on,
    /// help or stand by (0 or 1), skip; it ends when the appearance editor shows.
    /// </summary>
    public void 走开场剧情(int 性别, int 出手)
    {
        Assert.True(显示着("开场剧情"));
        var 剧情 = Vestrel.Game.onboarding.开场剧情.instance!;
        按(剧情.性别选择[性别], "性别选择");
        按(剧情.Btn继续, "继续");
        按(剧情.Btn继续2, "继续2");
        按(剧情.出手选择[出手], "出手选择");
        按(剧情.跳过按钮, "跳过");
        等到(() => 显示着("捏脸"), "捏脸");
    }

    /// <summary>
    /// The rest of a new account's first-run road after <see cref="注册并进入"/>: the story, the face,
    /// the sect named <paramref name="门派名"/>, the first disciple, the reward and the guide closed.
    /// </summary>
    public void 走首次之路(string 门派名)
    {
        走开场剧情(性别: 0, 出手: 0);
        点(界面("捏脸"), "确认捏脸按钮");
        var 起名 = 界面("门派起名");
        起名.GetComponent<门派起名C>()!.输入框容器["Inp_门派名字"].Text = 门派名;
        点(起名, "确认起名按钮");
        点(起名, "选择1按钮");
        点(界面("通用奖励页面"), "关闭按钮");
        点(起名, "关闭新手引导按钮");
        Assert.False(显示着("门派起名"));
        Assert.Equal(门派名, 资源管理器.门派名字);
    }

    /// <summary>
    /// Back at the login screen's account panel as the maintenance notice sends the player: the
    /// notice shown over the main page, its 返回登录, then 切换账号.
    /// </summary>
    public void 经维护提示回登录()
    {
        回主页();
        UIManager.instance!.OpenUI("服务器维护提示");
        主机.Step();
        点(界面("服务器维护提示"), 错误提示C.返回登录按钮);
        点(登录.GameObject, "切换账号");
    }

    /// <summary>Runs frames until the condition holds (at most 60 seconds of game time).</summary>
    public void 等到(Func<bool> 条件, string 说明) => Assert.True(主机.RunUntil(条件, 60f), "等不到 " + 说明);

    /// <summary>Waits until the button shows, clicks it through the pointer routing and runs the frame.</summary>
    public void 按(Button 按钮, string 说明)
    {
        等到(() => 按钮.GameObject.ActiveInHierarchy, 说明);
        Assert.True(主机.Input.Click(按钮.GameObject), 说明 + " 没有接到点击");
        主机.Step();
    }

    /// <summary>The texts of the toasts on screen now, oldest first.</summary>
    public IReadOnlyList<string> 提示() =>
        [.. 主机.World.Roots.SelectMany(r => r.GetComponentsInChildren<弹窗C>()).Select(p => p.Text1?.Value ?? "")];

    /// <summary>Hides every screen and pop-up, then runs the home action, as the home button does, and a frame.</summary>
    public void 回主页()
    {
        var 管理器 = UIManager.instance!;
        foreach (var 层 in new[] { UI层级.默认, UI层级.弹出顶部 })
            foreach (var 子 in 管理器.获取层级父物体(层).Children.ToArray()) 子.SetActive(false);
        管理器.点击主页();
        主机.Step();
    }

    public string 文本(GameObject 界面, string 名) => 界面.FindDeep(名)!.GetComponent<Text>()!.Value;

    public void Dispose()
    {
        主机.Dispose();
        if (!_世界是别人的) 停止世界();
        静态重置.全部();
    }
}
