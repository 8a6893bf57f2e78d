using Vestrel.Engine.Scene;
using Vestrel.DemoWorld.core;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld.ui;

/// <summary>The main page's weather and its forced red-dot refresh against the demo world.</summary>
[Collection(静态状态集合.名称)]
public sealed class 主页天气红点演示Tests
{
    private static int 任务读数(演示游戏 游戏) => 游戏.服务器.Requests.Count(r => r.Code == 255 && r.SubCode == 每日任务数据.子码);

    [Fact]
    public void 做了任务回主页_重读每日任务且清标记_没做不重读()
    {
        每日任务Data.重置();
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        UIManager.instance!.OpenUI_不关闭其他UI(商贾C.模块名, "");
        游戏.主机.Step();
        var 商贾 = 游戏.界面(商贾C.模块名).GetComponent<商贾C>()!;
        int 前 = 任务读数(游戏);

        // Row 3 of the merchant is good 4, which counts for task 9 in the world. The merchant marks
        // the list for a re-read only while the red dots hold the task as open and no box waits, so
        // the mark is set here as the merchant sets it.
        商贾.购买(new Notification(null, 商贾C.购买通知, 3));
        商贾.确定购买();
        每日任务Data.进行了还没有完成的任务 = true;
        游戏.回主页();

        Assert.Equal(前 + 1, 任务读数(游戏));
        Assert.False(每日任务Data.进行了还没有完成的任务);
        var 世界进度 = 游戏.服务器.Snapshot(游戏.服务器.Requests.Last(r => r.PlayerKey is > 0).PlayerKey!.Value)!.Events.TaskProgress[9];
        var 行 = Enumerable.Range(0, 每日任务列表来源.行数()).Select(每日任务列表来源.行).First(t => t!.任务ID == 9)!;
        Assert.Equal(世界进度, 行.任务进度);

        游戏.回主页();
        Assert.Equal(前 + 1, 任务读数(游戏));
        Assert.Empty(游戏.服务器.Problems);
    }

    [Fact]
    public void 世界的天气逐日轮换_雨天主页下雨_晴天不下_开关关了不下()
    {
        // 10:00 game time on a day of rain.
        var 早上 = new DateTime(2026, 12, 28, 2, 0, 0, DateTimeKind.Utc);
        while (WorldWeather.At(早上.AddHours(8)) != WorldWeather.Rain) 早上 = 早上.AddDays(1);
        var 时钟 = new ManualWorldClock(早上);
        using var 游戏 = new 演示游戏(DemoAccount.SectName, 时钟);
        游戏.注册并进入();
        var 页 = 主页面C.instance!;
        var 雨 = 主页面C.下雨特效!;
        Assert.Same(页.GameObject, 雨.Parent);

        Assert.Equal("pic/Tianqi/zhouyu", 页.图容器["tianqi_image"].Sprite);
        Assert.True(雨.ActiveInHierarchy);
        var 丝 = 雨.GetChild(0)!.Rect.AnchoredPosition;
        游戏.主机.Step(0.1f);
        Assert.NotEqual(丝, 雨.GetChild(0)!.Rect.AnchoredPosition);

        // Under a screen of the default layer the rain stands still: nothing there to draw.
        UIManager.instance!.OpenUI("背包");
        游戏.主机.Step();
        丝 = 雨.GetChild(0)!.Rect.AnchoredPosition;
        游戏.主机.Step(0.1f);
        Assert.Equal(丝, 雨.GetChild(0)!.Rect.AnchoredPosition);
        游戏.回主页();

        // The rain stops when a battle covers the page and comes back after it.
        页.关闭下雨特效();
        Assert.False(雨.ActiveSelf);
        页.开启下雨特效();
        Assert.True(雨.ActiveSelf);

        时钟.Advance(TimeSpan.FromDays(1));
        Assert.True(资源管理器.向服务器读取资源信息());
        页.刷新主页面();
        Assert.NotEqual(WorldWeather.Rain, 资源管理器.天气);
        Assert.Equal("pic/Tianqi/" + 主页面C.天气名[资源管理器.天气], 页.图容器["tianqi_image"].Sprite);
        Assert.False(雨.ActiveSelf);

        // Two days on it rains again, but not with the weather switch off; by night it is night rain.
        时钟.Advance(TimeSpan.FromDays(2) + TimeSpan.FromHours(10));
        存档控制器.存储.SetInt(主页面C.天气特效开关键, 0);
        Assert.True(资源管理器.向服务器读取资源信息());
        页.刷新主页面();
        Assert.Equal(WorldWeather.Rain + WorldWeather.NightOffset, 资源管理器.天气);
        Assert.False(雨.ActiveSelf);
        存档控制器.存储.SetInt(主页面C.天气特效开关键, 1);
        页.开启下雨特效();
        Assert.True(雨.ActiveSelf);
        Assert.Empty(游戏.服务器.Problems);
    }

    /// <summary>Which of the weather switch's two marks show on the settings page: "开", "关", "" or "开关".</summary>
    private static string 天气标记(GameObject 设置) =>
        (设置.FindDeep("开启天气特效按钮")!.GetChild(1)!.ActiveSelf ? "开" : "")
        + (设置.FindDeep("关闭天气特效按钮")!.GetChild(1)!.ActiveSelf ? "关" : "");

    [Fact]
    public void 新设备雨天_设置页标着天气开_点关闭雨停并记下_再开还是关()
    {
        var 早上 = new DateTime(2026, 12, 28, 2, 0, 0, DateTimeKind.Utc);
        while (WorldWeather.At(早上.AddHours(8)) != WorldWeather.Rain) 早上 = 早上.AddDays(1);
        using var 游戏 = new 演示游戏(DemoAccount.SectName, new ManualWorldClock(早上));
        游戏.注册并进入();
        var 雨 = 主页面C.下雨特效!;
        Assert.True(雨.ActiveInHierarchy);

        游戏.点(主页面C.instance!.GameObject, "设置");
        var 设置 = 游戏.界面(设置UI.模块名);
        Assert.Equal("开", 天气标记(设置));
        Assert.False(存档控制器.存储.Has(主页面C.天气特效开关键));

        游戏.点(设置, "关闭天气特效按钮");
        Assert.Equal("关", 天气标记(设置));
        Assert.Equal(0, 存档控制器.存储.GetInt(主页面C.天气特效开关键, -1));
        游戏.回主页();
        Assert.False(雨.ActiveInHierarchy);

        游戏.点(主页面C.instance!.GameObject, "设置");
        Assert.Equal("关", 天气标记(游戏.界面(设置UI.模块名)));
        Assert.Empty(游戏.服务器.Problems);
    }
}
