/*
 * Drives the sponsorship rebate screen through a fixture that holds the clock, the scripted
 * replies and the recorded requests. Opening the screen sends one read, whose reply picks the
 * phase. A test then swaps the read reply through 读取, so the screen's next read, after a countdown
 * or a claim, sees a new state. 资源管理器 is static, so tests set the balance themselves before
 * opening.
 */
using Vestrel.Game.adventure;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.events;

namespace Vestrel.Game.Tests.adventure;

/// <summary>The sponsorship rebate: the page by phase, the collecting countdown and its re-read, the claim.</summary>
[Collection(静态状态集合.名称)]
public sealed class 赞助返利Tests : IDisposable
{
    private readonly 奇遇夹具 f = new();
    private Action<byte[]?>? 读取;

    public void Dispose() => f.Dispose();

    /// <summary>
    /// The start time is computed from the fixture clock at the moment of the call, so a reply
    /// built before the clock moves keeps the old time.
    /// </summary>
    private byte[] 状态(int 阶段, int 已领, long 已过秒) =>
        事件回复.状态(1).U8(阶段, 已领).I32(8000).I32(640).I64(f.现在.Ticks / TimeSpan.TicksPerSecond - 已过秒).ToArray();

    private 赞助返利C 打开(int 阶段, int 已领 = 0, long 已过秒 = 0)
    {
        读取 = f.回复(255, 赞助返利C.读取子码, 11, 状态(阶段, 已领, 已过秒));
        return f.打开<赞助返利C>(赞助返利C.模块名);
    }

    [Theory]
    [InlineData(2, 1, "聚宝银盆", false)]
    [InlineData(4, 0, "聚宝金盆", true)]
    public void 派发阶段显示可领金额_今日已领则无按钮(int 阶段, int 已领, string 标题, bool 按钮)
    {
        var 屏 = 打开(阶段, 已领);
        f.画面.主机.Advance(0.05f);

        Assert.Equal([[255, 赞助返利C.读取子码, 0]], f.请求());
        Assert.Equal((标题, "640", "8000", ""), (奇遇夹具.文本(屏, "T标题"), 奇遇夹具.文本(屏, "T今日可领取金额"), 奇遇夹具.文本(屏, "T本次总赞助金额"), 奇遇夹具.文本(屏, "T返利充值倒计时")));
        Assert.Equal(按钮, 奇遇夹具.显示(屏, "领取返利按钮"));
        Assert.True(屏.面板容器["G今日可领取金额"].ActiveSelf);
    }

    [Fact]
    public void 收集阶段倒计时_到点重读并进入下一阶段()
    {
        // 86400 - 3599 = 82801 seconds remain, which is 23 hours, 0 minutes and 1 second.
        var 屏 = 打开(1, 0, 3599);
        f.画面.主机.Advance(0.05f);
        Assert.Equal("23时0分1秒后财神离开", 奇遇夹具.文本(屏, "T返利充值倒计时"));
        Assert.False(屏.面板容器["G今日可领取金额"].ActiveSelf);
        Assert.True(屏.文本容器["T聚宝银盆说明"].GameObject.ActiveSelf);

        // The new reply must be in place before the clock passes the deadline, because the next
        // frame sends the re-read.
        读取!(状态(2, 0, 0));
        f.现在 = f.现在.AddSeconds(86400);
        f.画面.主机.Advance(0.05f);

        Assert.Equal(2, f.请求().Length);
        Assert.Equal(2, 屏.活动阶段);
        Assert.True(奇遇夹具.显示(屏, "领取返利按钮"));
    }

    [Fact]
    public void 领取成功_写灵石_显示结果_重读()
    {
        资源管理器.元宝 = 1;
        var 屏 = 打开(2);
        // 641 is the new balance, 1 + 640, not the amount gained.
        f.回复(255, 赞助返利C.领取子码, 11, 事件回复.状态(1).I32(641).ToArray());
        读取!(状态(2, 1, 0));

        f.点(屏, "领取返利按钮");

        Assert.Equal([255, 赞助返利C.领取子码, 0], f.请求()[1]);
        Assert.Equal(3, f.请求().Length);
        Assert.Equal((641, "成功领取返利640灵石！"), (资源管理器.元宝, 奇遇夹具.文本(屏, "T结果")));
        Assert.True(屏.面板容器["返利结果页面"].ActiveSelf);
        Assert.False(奇遇夹具.显示(屏, "领取返利按钮"));
    }

    /// <summary>
    /// No reply, a refusal with a full body, and a success cut after two of the four balance bytes
    /// must all end alike.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 0, 1, 0, 0, 0 })]
    [InlineData(new byte[] { 1, 1, 0 })]
    public void 领取失败什么都不变(byte[]? 回复)
    {
        资源管理器.元宝 = 1;
        var 屏 = 打开(4);
        f.回复(255, 赞助返利C.领取子码, 11, 回复);

        f.点(屏, "领取返利按钮");

        Assert.Equal(["领取返利失败!"], f.显示的提示());
        Assert.Equal((1, 0), (资源管理器.元宝, 屏.今日返利领取情况));
        Assert.Equal(2, f.请求().Length);
    }

    [Fact]
    public void 读取失败提示并保留()
    {
        var 屏 = 打开(4);
        // Stops after phase and claimed flag, so the amounts are missing and the earlier 640 must
        // survive.
        读取!([1, 4, 0]);
        f.画面.管理器.关闭所有UI();

        f.打开<赞助返利C>(赞助返利C.模块名);

        Assert.Equal(["信息获取失败!"], f.显示的提示());
        Assert.Equal((4, 640), (屏.活动阶段, 屏.返利领取金额));
    }
}
