/*
 * Exercises the bank note screen: the seven-day purchase window, buying a note, and eight rebate
 * rows that open by sect level. 打开 scripts the read reply from the purchase start time, the note
 * type and the claim flags, then opens the screen. Level and balances live in the static 资源管理器,
 * and tests that depend on them set them before opening.
 */
using Vestrel.Engine.Scene;
using Vestrel.Game.adventure;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.events;

namespace Vestrel.Game.Tests.adventure;

/// <summary>Bank notes: the purchase window, the purchase, the rebate rows by sect level and the claims.</summary>
[Collection(静态状态集合.名称)]
public sealed class 钱庄Tests : IDisposable
{
    private readonly 奇遇夹具 f = new();

    public void Dispose() => f.Dispose();

    private long 现在秒 => f.现在.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>
    /// Flags not passed are sent as 0, so the reply holds eight in every case. Since 已过秒 comes
    /// before the params array, a caller who passes flags must also pass the elapsed seconds.
    /// </summary>
    private 钱庄C 打开(int 类型, long 已过秒 = 0, params int[] 领取)
    {
        var r = 事件回复.状态(1).I64(现在秒 - 已过秒).U8(类型);
        for (var i = 0; i < 8; i++) r.U8(i < 领取.Length ? 领取[i] : 0);
        f.回复(钱庄C.读取请求码, null, 10, r.ToArray());
        return f.打开<钱庄C>(钱庄C.模块名);
    }

    private static GameObject 行(钱庄C 屏, int i) => 屏.面板容器["钱票父物体"].GetChild(i)!;

    /// <summary>
    /// With 9999 the gold note is refused before any request, while the silver note goes out as
    /// type 2 and the balance becomes 4999.
    /// </summary>
    [Theory]
    [InlineData(9999, "购买金票", false)]
    [InlineData(9999, "购买银票", true)]
    public void 灵石不够的钱票本地拒绝(int 元宝, string 按钮, bool 发出)
    {
        资源管理器.元宝 = 元宝;
        var 屏 = 打开(0);
        f.回复(钱庄C.购买请求码, null, 11, 事件回复.状态(1).U8(2).I32(4999).ToArray());

        f.点(屏, 按钮);

        Assert.Equal([钱庄C.读取请求码, 0], f.请求()[0]);
        if (发出)
        {
            Assert.Equal([钱庄C.购买请求码, 2, 0], f.请求()[^1]);
            Assert.Equal((2, 4999), (屏.购买钱票类型, 资源管理器.元宝));
            Assert.True(屏.面板容器["已购买钱票页面"].ActiveSelf);
            Assert.False(屏.面板容器["购买钱票页面"].ActiveSelf);
        }
        else
        {
            Assert.Single(f.请求());
            Assert.Equal(["灵石不足!"], f.显示的提示());
        }
    }

    [Fact]
    public void 二十级银票_前三行可领_已领的显示标记()
    {
        资源管理器.等级 = 20;
        // The first 0 is the elapsed time; the flags are 0 and 1, so row 1 is the claimed one.
        var 屏 = 打开(2, 0, 0, 1);

        Assert.Equal(("银票", "2000"), (奇遇夹具.文本(屏, "T钱票类型"), 奇遇夹具.文本(屏, "T返利金额2")));
        // Level 20 reaches rows 0 to 2, and row 1 loses its button because it is claimed.
        Assert.Equal([true, false, true, false, false, false, false, false], Enumerable.Range(0, 8).Select(i => 行(屏, i).Find("领取返利")!.ActiveSelf));
        Assert.True(行(屏, 1).Find("已领取返利")!.ActiveSelf);
    }

    [Fact]
    public void 金票第八行领取_写灵玉并标记()
    {
        资源管理器.等级 = 45;
        var 屏 = 打开(3);
        f.回复(钱庄C.领取请求码, null, 11, 事件回复.状态(1).I32(12345).ToArray());

        // The click goes to the row's own object, and the step lets the host process it.
        Assert.True(f.画面.主机.Input.Click(行(屏, 7).Find("领取返利")!));
        f.画面.主机.Step();

        Assert.Equal([钱庄C.领取请求码, 7, 0], f.请求()[^1]);
        // The prompt names the row's amount, 9888, while the reply's 12345 is the new total.
        Assert.Equal(["领取成功,获得灵玉:9888"], f.显示的提示());
        Assert.Equal((12345, 1), (资源管理器.金叶子, 屏.钱票领取情况[7]));
        Assert.False(行(屏, 7).Find("领取返利")!.ActiveSelf);
    }

    /// <summary>
    /// The last case has a success status but three of the four total bytes.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 0, 1, 0, 0, 0 })]
    [InlineData(new byte[] { 1, 1, 0, 0 })]
    public void 领取失败什么都不变(byte[]? 回复)
    {
        资源管理器.等级 = 45;
        资源管理器.元宝 = 20000;
        资源管理器.金叶子 = 3;
        var 屏 = 打开(3);
        f.回复(钱庄C.领取请求码, null, 11, 回复);

        屏.领取返利方法(0);

        Assert.Equal(["领取返利失败"], f.显示的提示());
        Assert.Equal((3, 0), (资源管理器.金叶子, 屏.钱票领取情况[0]));
    }

    /// <summary>
    /// The window is 7 × 86400 = 604800 seconds. Reaching it exactly counts as ended; one second
    /// earlier still shows 1 second.
    /// </summary>
    [Theory]
    [InlineData(604800, "活动已结束")]
    [InlineData(604799, "0天0时0分1秒")]
    [InlineData(0, "7天0时0分0秒")]
    public void 购买期倒计时(long 已过秒, string 文字)
    {
        var 屏 = 打开(0, 已过秒);
        f.画面.主机.Advance(0.05f);

        Assert.Equal(文字, 奇遇夹具.文本(屏, "T购买倒计时"));
    }
}
