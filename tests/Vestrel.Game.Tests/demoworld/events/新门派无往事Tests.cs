using Vestrel.DemoWorld.core;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld.events;

/// <summary>
/// A sect made on a Friday, late in the login-reward week: the world tells it of nothing it did not
/// do. No day of 登录有礼 is claimed (the days before it are for it to make up, today's to claim),
/// and no letter tells of a rank, a fight, a support or a maintenance it never had, or arrived
/// before the sect was made.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 新门派无往事Tests
{
    /// <summary>
    /// The letter kinds that tell of something the sect did or had: a rank (血战, 论道, 逍遥之巅, 助力真神),
    /// a fight (抢夺残章, a 论道 challenge), a support, a screening lost, a maintenance it lived through.
    /// </summary>
    private static readonly int[] 往事类型 = [0, 1, 2, 3, 4, 5, 6, 7, 9, 10];

    [Fact]
    public void 星期五建的门派_登录有礼一天未领_传书不说它没有过的名次与战斗()
    {
        静态重置.全部();
        // Friday 2025-03-14, noon in the game's zone (UTC+8).
        var 钟 = new ManualWorldClock(new DateTime(2025, 3, 14, 4, 0, 0, DateTimeKind.Utc));
        Assert.Equal(DayOfWeek.Friday, 钟.Today.DayOfWeek);
        using var 游戏 = new 演示游戏(DemoAccount.SectName, 钟);
        游戏.注册并进入();
        var 存 = 游戏.服务器.Snapshot(游戏.服务器.Requests.Last(r => r.PlayerKey is > 0).PlayerKey!.Value)!;
        Assert.Empty(存.Events.LoginDaysClaimed);

        游戏.点(主页面C.instance!.GameObject, "传书");
        游戏.界面(传书C.模块名);
        var 信 = Enumerable.Range(0, 传书列表来源.行数()).Select(i => (传书数据.运行data_)传书列表来源.行(i)!).ToList();
        Assert.NotEmpty(信);
        Assert.All(信, r => Assert.False(往事类型.Contains(r.传书类型), r.传书内容));
        Assert.All(存.Events.Letters, l => Assert.Equal("2025-03-14", l.Arrived));

        UIManager.instance!.OpenUI_不关闭其他UI(登录领奖活动C.模块名, "");
        游戏.主机.Step();
        var 屏 = 游戏.界面(登录领奖活动C.模块名);
        Assert.Equal(4, 登录领奖活动C.活动第几天);
        Assert.Equal(new int[7], 登录领奖活动C.领取情况);
        var 按钮字 = 屏.FindDeep("奖励父物体")!.Children.Take(5).Select(行 => 行.GetChild(2)!.GetChild(0)!.GetComponent<Vestrel.Engine.UI.Text>()!.Value);
        Assert.Equal(["补领", "补领", "补领", "补领", "领取"], 按钮字);
        Assert.Empty(游戏.服务器.Problems);
    }
}
