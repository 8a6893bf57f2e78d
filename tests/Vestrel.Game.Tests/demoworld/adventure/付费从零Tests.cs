using Vestrel.Engine.Scene;
using Vestrel.Game.adventure;
using Vestrel.Game.events;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.demoworld.adventure;

/// <summary>
/// The pages of payments and draws of a new sect against the demo world, which takes no money: the
/// top-up shop, sponsorship, the rebate's basin, the cumulative sponsorship and 北极皇宫 all start
/// at 0, and none offers a box or a claim for a payment never made.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 付费从零Tests
{
    private static bool 显示(GameObject 屏, string 名) => 屏.FindDeep(名)!.ActiveInHierarchy;

    [Fact]
    public void 新门派的充值_赞助_取宝都从零算起_没有为未付的钱开的宝箱或返利()
    {
        using var 游戏 = 奇遇演示.进入();
        var 存 = 奇遇演示.存档(游戏);
        Assert.Equal((0, 0, 0, 0, 0), (存.Events.TopUpTotal, 存.Events.ShopPoints, 存.Events.SponsorPoints, 存.Events.TierTopUps.Sum(), 存.Events.OuterTiers.Sum()));
        Assert.Equal((0, 0, 0), (存.Adventure.BasinTotal, 存.Lists.Sponsored, 存.Adventure.ChessPlaced));

        var 充值 = 奇遇演示.打开<充值商城C>(游戏, 充值商城C.模块名).GameObject;
        Assert.Equal("累计充值灵石:0", 游戏.文本(充值, "T累计充值灵石"));
        for (var i = 0; i < 5; i++)
            Assert.False(显示(充值, "已领取" + i) || 显示(充值, "宝箱红点" + i), "第" + i + "档");

        var 赞助 = 奇遇演示.打开<赞助C>(游戏, 赞助C.模块名).GameObject;
        Assert.False(显示(赞助, "领取首充奖励"));

        var 返利 = 奇遇演示.打开<赞助返利C>(游戏, 赞助返利C.模块名).GameObject;
        Assert.Equal("0", 游戏.文本(返利, "T本次总赞助金额"));
        Assert.False(显示(返利, "领取返利按钮"));

        var 累赞 = 奇遇演示.打开<累计赞助C>(游戏, 累计赞助C.模块名).GameObject;
        Assert.Equal("累计赞助:0", 游戏.文本(累赞, "T累计赞助"));

        var 棋局 = 奇遇演示.打开<棋局C>(游戏, 棋局C.模块名).GameObject;
        Assert.Equal("已取宝:0", 游戏.文本(棋局, "T已下次数"));
        Assert.Empty(游戏.服务器.Problems);
    }
}
