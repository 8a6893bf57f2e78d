/*
 * Plays the board through its screen with scripted replies and checks prices, balances, milestone
 * marks and the countdown. The helper 打开 builds the opening state from a few numbers; a test then
 * scripts the reply for one action, clicks, and compares requests, pop-ups and texts. The opening
 * read counts as the first request, so a refused click leaves the total at one. The fixture's
 * server clock is fixed, which makes the countdown texts exact.
 */
using Vestrel.Game.adventure;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.events;

namespace Vestrel.Game.Tests.adventure;

/// <summary>The chess board: prices by match, the 玄石 and 灵石 placements, the milestones, the countdown.</summary>
[Collection(静态状态集合.名称)]
public sealed class 棋局Tests : IDisposable
{
    private readonly 奇遇夹具 f = new();

    public void Dispose() => f.Dispose();

    private 棋局C 打开(int 局 = 1, int 已下 = 0, int 银两次数 = 0, int 领取1 = 0, long 剩余秒 = 90061)
    {
        // The end time is in whole seconds, and the round is sent counting from zero. Three
        // milestone entries follow, each closing with its claimed flag, then the 玄石 count and the
        // milestone thresholds 6, 12 and 30.
        var r = 事件回复.状态(1).I64(f.现在.Ticks / TimeSpan.TicksPerSecond + 剩余秒).I16(局 - 1).I16(已下)
            .U8(3).I16(0).U8(领取1).U8(4).I16(0).U8(0).U8(5).I16(0).U8(0)
            .U8(银两次数).U8(6).U8(12).I16(30);
        f.回复(棋局C.读取请求码, null, 10, r.ToArray());
        return f.打开<棋局C>(棋局C.模块名);
    }

    /// <summary>
    /// Reads the three marks of a milestone as digits: 100 is claimed, 010 can be claimed, 001 is
    /// not reached.
    /// </summary>
    private static string 标记(棋局C 屏, int m) =>
        string.Concat(Enumerable.Range(0, 3).Select(i => 屏.按钮容器["领取固定奖励" + m]!.GameObject.GetChild(i)!.ActiveSelf ? "1" : "0"));

    /// <summary>
    /// The price doubles per round, so round 3 costs four times round 1: 100 × 4 = 400 for one
    /// piece and ten times that for ten.
    /// </summary>
    [Theory]
    [InlineData(1, "10000", "花费100", "花费1000")]
    [InlineData(3, "40000", "花费400", "花费4000")]
    public void 每局价格翻倍(int 局, string 银两, string 一子, string 十子)
    {
        var 屏 = 打开(局);

        Assert.Equal([[棋局C.读取请求码, 0]], f.请求());
        Assert.Equal((银两, 一子, 十子), (奇遇夹具.文本(屏, "T下子花费银两"), 奇遇夹具.文本(屏, "T下一子花费元宝"), 奇遇夹具.文本(屏, "T下十子花费元宝")));
        Assert.Equal("第" + 局 + "局", 奇遇夹具.文本(屏, "T当前局数"));
    }

    [Fact]
    public void 第五次玄石下子后换成灵石按钮_写三项总额()
    {
        资源管理器.银两 = 10000;
        var 屏 = 打开(已下: 5, 银两次数: 4);
        Assert.Equal((true, false), (奇遇夹具.显示(屏, "银两下子"), 奇遇夹具.显示(屏, "下一子按钮")));
        // New 玄石, 元宝 and 金叶子 balances, the reward, then the day's 玄石 count of 5, which swaps the
        // buttons.
        f.回复(棋局C.下一子请求码, null, 11, 事件回复.状态(1).I64(0).I32(70).I32(30).奖励(0, 4, 2).U8(5).ToArray());

        f.点(屏, "银两下子");

        Assert.Equal([棋局C.下一子请求码, 0, 0], f.请求()[^1]);
        Assert.Equal(["0:4:2"], f.弹出的奖励);
        Assert.Equal((0L, 70, 30), (资源管理器.银两, 资源管理器.元宝, 资源管理器.金叶子));
        Assert.Equal((6, "已取宝:6"), (屏.已下棋数, 奇遇夹具.文本(屏, "T已下次数")));
        Assert.Equal((false, true, true), (奇遇夹具.显示(屏, "银两下子"), 奇遇夹具.显示(屏, "下一子按钮"), 奇遇夹具.显示(屏, "下十子按钮")));
        // The sixth piece reaches the first threshold, so its reward becomes claimable.
        Assert.Equal("010", 标记(屏, 1));
    }

    /// <summary>
    /// Both currencies are added: 60 + 39 = 99 misses the price of 100, while 60 + 40 just meets
    /// it. Ten pieces cost 1000 and are refused in both rows.
    /// </summary>
    [Theory]
    [InlineData(60, 39, true)]
    [InlineData(60, 40, false)]
    public void 灵石下子_灵玉计入价格(int 元宝, int 金叶子, bool 不足)
    {
        资源管理器.元宝 = 元宝;
        资源管理器.金叶子 = 金叶子;
        var 屏 = 打开(银两次数: 5);
        f.回复(棋局C.下一子请求码, null, 11, [0]);

        f.点(屏, "下一子按钮");
        f.点(屏, "下十子按钮");

        Assert.Equal(不足 ? 1 : 2, f.请求().Length);
        Assert.Equal(不足 ? ["灵石不足!", "灵石不足!"] : ["灵石不足!"], f.显示的提示());
    }

    /// <summary>
    /// Ten pieces cost 1000 × 2^22 = 4,194,304,000 in round 23, which is beyond a 32-bit int and
    /// would wrap to -100,663,296. An empty purse would then seem rich enough, and a request would
    /// go out.
    /// </summary>
    [Theory]
    [InlineData(23)]
    [InlineData(25)]
    public void 后面的局十子价格不回绕_没灵石不下(int 局)
    {
        资源管理器.元宝 = 0;
        资源管理器.金叶子 = 0;
        var 屏 = 打开(局, 银两次数: 5);

        f.点(屏, "下十子按钮");

        Assert.Single(f.请求());
        Assert.Equal(["灵石不足!"], f.显示的提示());
    }

    [Fact]
    public void 下十子_相同奖励合并后弹出()
    {
        资源管理器.元宝 = 1000;
        var 屏 = 打开(已下: 2, 银两次数: 5);
        f.回复(棋局C.下十子请求码, null, 10,
            事件回复.状态(1).I32(0).I32(0).U8(4).奖励(0, 5, 1).奖励(4, 0, 20).奖励(0, 5, 1).奖励(0, 5, 1).ToArray());

        f.点(屏, "下十子按钮");

        Assert.Equal([棋局C.下十子请求码, 0], f.请求()[^1]);
        // Equal rewards are summed at the place of the first one: three times 0:5:1 becomes 0:5:3,
        // ahead of 4:0:20.
        Assert.Equal(["0:5:3,4:0:20"], f.弹出的奖励);
        // Ten is added to the 2 placed before, and the 玄石 count stays as it was.
        Assert.Equal((12, 5), (屏.已下棋数, 屏.今日已下银两次数));
        Assert.Equal(("010", "010"), (标记(屏, 1), 标记(屏, 2)));
    }

    [Fact]
    public void 里程碑_已领提示_不够提示_够则领取()
    {
        var 屏 = 打开(已下: 12, 领取1: 1);
        Assert.Equal(("100", "010", "001"), (标记(屏, 1), 标记(屏, 2), 标记(屏, 3)));
        f.回复(棋局C.领取请求码, null, 11, 事件回复.状态(1).奖励(1, 7, 1).ToArray());

        f.点(屏, "领取固定奖励1");
        f.点(屏, "领取固定奖励3");
        f.点(屏, "领取固定奖励2");

        Assert.Equal(["奖励已领取!", "未满足条件!"], f.显示的提示().Take(2));
        Assert.Equal([棋局C.领取请求码, 2, 0], f.请求()[^1]);
        // The claimed milestone and the unreached one send nothing; only the third click adds a
        // request.
        Assert.Equal(2, f.请求().Length);
        Assert.Equal(["1:7:1"], f.弹出的奖励);
        Assert.Equal("100", 标记(屏, 2));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 0 })]
    [InlineData(new byte[] { 1, 1, 7, 0, 1, 0, 0 })]
    public void 里程碑领取失败或短回复不变(byte[]? 回复)
    {
        var 屏 = 打开(已下: 12);
        f.回复(棋局C.领取请求码, null, 11, 回复);

        f.点(屏, "领取固定奖励2");

        // The claim states are indexed from zero, so milestone 2 is entry 1.
        Assert.Equal(0, 屏.固定奖励领取情况[1]);
        Assert.Empty(f.弹出的奖励);
        Assert.Equal(回复 is null ? [Vestrel.Game.ui.UIManager.无应答提示] : [], f.显示的提示());
    }

    /// <summary>
    /// 90061 seconds is 86400 + 3600 + 60 + 1, one of each unit.
    /// </summary>
    [Theory]
    [InlineData(90061, "1天1小时1分钟1秒后活动结束")]
    [InlineData(0, "活动已结束")]
    public void 活动倒计时(long 剩余秒, string 文字)
    {
        var 屏 = 打开(剩余秒: 剩余秒);
        f.画面.主机.Advance(0.05f);

        Assert.Equal(文字, 奇遇夹具.文本(屏, "T活动倒计时"));
    }
}
