/*
 * Checks the daily-spending red packet screen against scripted read and claim replies. 打开 builds a
 * full read reply, with the end time given as seconds from the fixture clock, and opens the
 * screen; tests then compare texts, visible controls, requests and reward popups. 读取 lets a test
 * replace the reply before the screen is opened again.
 */
using Vestrel.Game.adventure;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.events;

namespace Vestrel.Game.Tests.adventure;

/// <summary>The daily-spending red packet: the figures by stage, the extra-reward line, the claim, the countdown.</summary>
[Collection(静态状态集合.名称)]
public sealed class 郡主出游Tests : IDisposable
{
    /// <summary>
    /// Order matters: 显示的 joins the visible names in this order and tests compare the whole string.
    /// </summary>
    private static readonly string[] 控件 = ["T今日消费元宝", "T累计消费元宝", "T红包放入金叶子", "T额外奖励"];

    private readonly 奇遇夹具 f = new();

    public void Dispose() => f.Dispose();

    private Action<byte[]?>? 读取;

    /// <summary>
    /// The default 90061 seconds is 86400 + 3600 + 60 + 1, one of each unit in the countdown.
    /// </summary>
    private 郡主出游C 打开(int 阶段, int 今日, long 剩余秒 = 90061)
    {
        var 结束 = f.现在.Ticks / TimeSpan.TicksPerSecond + 剩余秒;
        读取 = f.回复(郡主出游C.读取请求码, null, 10, 事件回复.状态(1).U8(阶段).I32(今日).I32(12000).I32(800).奖励(3, 0, 1000).I64(结束).ToArray());
        return f.打开<郡主出游C>(郡主出游C.模块名);
    }

    /// <summary>
    /// The button is appended after the texts, and its empty string is filtered out when hidden, so
    /// no stray comma remains.
    /// </summary>
    private static string 显示的(郡主出游C 屏) =>
        string.Join(",", 控件.Where(n => 屏.文本容器[n].GameObject.ActiveSelf).Append(奇遇夹具.显示(屏, "领红包按钮") ? "领红包按钮" : "").Where(n => n != ""));

    /// <summary>
    /// The threshold is 5000: at 4999 the line still asks for 1 more, and at 5000 it reports the
    /// reward as stored.
    /// </summary>
    [Theory]
    [InlineData(4999, "再花费1灵石可获得1000玄石")]
    [InlineData(5000, "1000培养丹已存入红包")]
    public void 额外奖励说明按今日消费(int 今日, string 文字)
    {
        var 屏 = 打开(0, 今日);

        Assert.Equal([[郡主出游C.读取请求码, 0]], f.请求());
        Assert.Equal(文字, 奇遇夹具.文本(屏, "T额外奖励"));
        Assert.Equal(("12000", "800"), (奇遇夹具.文本(屏, "T累计消费元宝"), 奇遇夹具.文本(屏, "T红包放入金叶子")));
        Assert.Equal("T今日消费元宝,T累计消费元宝,T红包放入金叶子,T额外奖励", 显示的(屏));
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(2, "3:0:500")]
    public void 领取阶段只显示领取按钮_领取后红包清零按钮消失(int 行数, string 奖励)
    {
        var 屏 = 打开(1, 100);
        Assert.Equal("T累计消费元宝,T红包放入金叶子,领红包按钮", 显示的(屏));
        var r = 事件回复.状态(1).U8(行数);
        // The row count is already written, so exactly two rows must follow when it is 2.
        if (行数 > 0) r.奖励(3, 0, 500).奖励(5, 0, 9);
        f.回复(郡主出游C.领取请求码, null, 10, r.ToArray());

        f.点(屏, "领红包按钮");

        Assert.Equal([郡主出游C.领取请求码, 0], f.请求()[^1]);
        // An empty reward list still raises one popup, with an empty string.
        Assert.Equal([行数 == 0 ? "" : 奖励 + ",5:0:9"], f.弹出的奖励);
        Assert.Equal((2, "0"), (屏.领奖励阶段, 奇遇夹具.文本(屏, "T红包放入金叶子")));
        Assert.Equal("T红包放入金叶子", 显示的(屏));
    }

    /// <summary>
    /// A missing reply and a success whose single reward row is cut off both show the failure text;
    /// status 0 adds no prompt of its own.
    /// </summary>
    [Theory]
    [InlineData(null, "领取失败!")]
    [InlineData(new byte[] { 0 }, null)]
    [InlineData(new byte[] { 1, 1, 3, 0 }, "领取失败!")]
    public void 领取失败或短回复什么都不变(byte[]? 回复, string? 提示)
    {
        var 屏 = 打开(1, 100);
        f.回复(郡主出游C.领取请求码, null, 10, 回复);

        f.点(屏, "领红包按钮");

        Assert.Equal(提示 is null ? [] : [提示], f.显示的提示());
        Assert.Equal((1, 800), (屏.领奖励阶段, 屏.红包已放入金叶子));
        Assert.Empty(f.弹出的奖励);
    }

    [Theory]
    [InlineData(90061, "1天1小时1分钟1秒后活动结束")]
    [InlineData(0, "活动已结束,掌门请急时领取奖励")]
    public void 活动倒计时(long 剩余秒, string 文字)
    {
        var 屏 = 打开(0, 0, 剩余秒);
        f.画面.主机.Advance(0.05f);

        Assert.Equal(文字, 奇遇夹具.文本(屏, "T活动结束时间"));
    }

    [Fact]
    public void 读取无回复提示_保留原值()
    {
        var 屏 = 打开(0, 100);
        // Takes effect on the second opening; the screen must then still hold the figures of the
        // first.
        读取!(null);
        f.画面.管理器.关闭所有UI();

        f.打开<郡主出游C>(郡主出游C.模块名);

        Assert.Equal(["资源获取失败!"], f.显示的提示());
        Assert.Equal((100, 800), (屏.今日消费金额, 屏.红包已放入金叶子));
    }
}
