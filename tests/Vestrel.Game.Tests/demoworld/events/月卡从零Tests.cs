using Vestrel.DemoWorld.events;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.demoworld.adventure;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.demoworld.events;

/// <summary>
/// The monthly card of a new sect against the demo world, which sells none: the world holds no card,
/// the pools keep their plain maxima, the card page shows its not-bought state, whose pack claim says
/// why it is refused, and a video button plays its video rather than claiming at once.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 月卡从零Tests
{
    private static bool 显示(GameObject 屏, string 名) => 屏.FindDeep(名)!.ActiveInHierarchy;

    [Fact]
    public void 新门派没有月卡_月卡页显示未购买_领取说明原因()
    {
        月卡数据.重置();
        using var 游戏 = 奇遇演示.进入();
        var 存 = 奇遇演示.存档(游戏);
        Assert.Equal("", 存.Events.CardUntil);
        Assert.False(月卡数据.有月卡);
        Assert.Equal((月卡数据.无卡上限, 月卡数据.无卡上限), (资源管理器.元气Max, 资源管理器.精力Max));

        var 月卡 = 奇遇演示.打开<月卡C>(游戏, 月卡C.模块名);
        var 屏 = 月卡.GameObject;
        Assert.Equal("", 游戏.文本(屏, "T月卡剩余时间"));
        Assert.True(显示(屏, "购买按钮"));
        Assert.False(显示(屏, "领取每日按钮") || 显示(屏, "月卡大礼包红点") || 显示(屏, "月卡大礼包已领取"));
        Assert.Equal(["按钮开关[1]", "按钮开关[1]"], 每月按钮图());

        var 请求 = 游戏.服务器.Requests.Count;
        var 前 = 游戏.提示().Count;
        奇遇演示.按(月卡, "领取每月按钮");
        Assert.Equal(["请赞助月卡后领取"], 游戏.提示().Skip(前));
        Assert.Equal(请求, 游戏.服务器.Requests.Count);
        Assert.Equal(0, MonthlyCardRequests.DaysLeft(奇遇演示.存档(游戏).Events, 游戏.服务器.Clock));

        // Without a card a video button plays its video behind the cover before the claim follows.
        游戏.主机.Advance(奖励C.最短间隔);
        var 跟进 = 0;
        奖励C.调用奖励(() => 跟进++, 0, null);
        Assert.True(游戏.显示着(奖励C.遮挡模块));
        Assert.Equal(0, 跟进);
        Assert.True(游戏.主机.RunUntil(() => 跟进 == 1, 1f));
        Assert.Empty(游戏.服务器.Problems);

        // The month's pack claim looks as the pack preview draws it: off without a card, before and after the preview.
        string[] 每月按钮图()
        {
            var 图 = 屏.FindDeep("领取每月按钮")!.GetComponent<Image>()!.Sprite ?? "";
            奇遇演示.按(月卡, "查看月卡礼包按钮");
            Assert.True(显示(屏, "奖励展示页面"));
            return [图, 屏.FindDeep("领取每月按钮")!.GetComponent<Image>()!.Sprite ?? ""];
        }
    }
}
