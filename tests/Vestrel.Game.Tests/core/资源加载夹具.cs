using System.Diagnostics;
using Vestrel.Engine.Scene;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.core;

/// <summary>
/// The core fixture with the loading panel's template, the list registry, a recording main page and
/// the stores the load chain fills emptied before and after.
/// </summary>
public sealed class 资源加载夹具 : IDisposable
{
    /// <param name="真主页面">The real main page instead of a recording one.</param>
    public 资源加载夹具(bool 真主页面 = false)
    {
        重置();
        核心 = new 核心夹具();
        登录模板.注册(World.Templates);
        if (真主页面) 主页面模板.注册(World.Templates);
        else 核心.画面.登记模块("主页面");
        核心.画面.登记模块("开场剧情");
        核心.画面.登记模块("网络数据错误提示");
        World.CreateObject("GameMainData").AddComponent(new GameMainData());
        if (!真主页面) 主页面钩子.资源读取完成初始化页面 = () => 核心.记("主页面初始化");
        服务器.On(249, null, 10, [1, 0, 0, 0, 0]);
    }

    public 核心夹具 核心 { get; }
    public StandInServer 服务器 => 核心.服务器;
    public World World => 核心.World;

    /// <summary>Opens the loading panel, waits for the worker and runs the frames that follow it.</summary>
    public 资源加载面板C 打开并等待()
    {
        核心.管理器.OpenUI("资源加载面板");
        var 面板 = 核心.画面.界面("资源加载面板").GetComponent<资源加载面板C>()!;
        var 计时 = Stopwatch.StartNew();
        while (!(面板.加载任务?.IsCompleted ?? false) && 计时.Elapsed < TimeSpan.FromSeconds(20)) Thread.Sleep(5);
        Assert.True(面板.加载任务!.IsCompleted, "加载没有结束");
        核心.画面.主机.Step();
        核心.画面.主机.Step();
        return 面板;
    }

    public bool 已打开(string 模块) =>
        核心.管理器.UI已打开字典.TryGetValue(模块, out var 界面) && 界面.ActiveSelf;

    /// <summary>Request codes as "code" or "255/sub", in order, without refused ones.</summary>
    public List<string> 请求序列() =>
        [.. 核心.请求.Select(r => r.SubCode is { } s ? "255/" + s : r.Code.ToString(System.Globalization.CultureInfo.InvariantCulture))];

    private static void 重置()
    {
        GameMainData.重置();
        背包config.重置();
        武功数据C.重置();
        秘诀数据C.重置();
        阵容数据.重置();
        新弟子数据C.重置();
        新装备数据C.重置();
        Vestrel.Game.events.签到数据.重置();
        Vestrel.Game.events.月卡数据.重置();
        主页面C.重置();
        UI提示C.重置();
    }

    public void Dispose()
    {
        核心.Dispose();
        重置();
    }
}
