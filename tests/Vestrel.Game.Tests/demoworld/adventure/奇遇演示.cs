using Vestrel.DemoWorld.core;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.events;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld.adventure;

/// <summary>A logged-in game against a fresh demo world, with the hub's tab screens opened through the screen manager.</summary>
internal static class 奇遇演示
{
    /// <summary>Today at 12:30 in the game's zone (04:30 UTC): the noon meal's window.</summary>
    public static ManualWorldClock 午时() => new(DateTime.UtcNow.Date.AddHours(4.5));

    public static 演示游戏 进入(WorldClock? 时钟 = null)
    {
        活动工具C.重置();
        var 游戏 = new 演示游戏(DemoAccount.SectName, 时钟 ?? 午时());
        游戏.注册并进入();
        活动工具C.读取今日活动列表();
        return 游戏;
    }

    public static long 玩家(演示游戏 游戏) => 游戏.服务器.Requests.Last(r => r.PlayerKey is > 0).PlayerKey!.Value;

    public static PlayerState 存档(演示游戏 游戏) => 游戏.服务器.Snapshot(玩家(游戏))!;

    /// <summary>Opens a tab screen beside the others and runs a frame; its fill has read its state.</summary>
    public static T 打开<T>(演示游戏 游戏, string 模块) where T : class
    {
        UIManager.instance!.OpenUI_不关闭其他UI(模块, "");
        游戏.主机.Step();
        return 游戏.界面(模块).GetComponent<T>() ?? throw new InvalidOperationException(模块);
    }

    /// <summary>A button of the screen handed to its click handling, as a tap on it would.</summary>
    public static void 按(UI基类 屏, string 名)
    {
        var 钮 = 屏.GameObject.FindDeep(名)?.GetComponent<Button>() ?? throw new InvalidOperationException("没有按钮 " + 名);
        屏.点击按钮(钮);
    }
}
