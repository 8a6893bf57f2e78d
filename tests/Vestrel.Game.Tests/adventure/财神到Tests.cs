/*
 * Checks the wealth god screen, where a player pays a rising price up to five times and sees the
 * gain roll in on five digits. 打开 sets how many turns are used and how long ago the event began,
 * and the tests then press the button and move time forward. The new balance is stored as soon as
 * the reply arrives, while the digits and the result text settle later, and 展示中 blocks another
 * turn in between. The random source is static, so it is pinned before a test and reset
 * afterwards.
 */
using Vestrel.Game.adventure;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.events;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.adventure;

/// <summary>The god of wealth: the price checks, the rolling digits and the result, the departure countdown.</summary>
[Collection(静态状态集合.名称)]
public sealed class 财神到Tests : IDisposable
{
    private readonly 奇遇夹具 f = new();

    /// <summary>
    /// A fixed 7 makes the rolling digits predictable: they read 77777 until the result settles.
    /// </summary>
    public 财神到Tests() => 引擎随机数.范围函数 = static (_, _) => 7;

    public void Dispose()
    {
        f.Dispose();
        引擎随机数.重置();
    }

    private long 现在秒 => f.现在.Ticks / TimeSpan.TicksPerSecond;

    private 财神到C 打开(int 已用, long 已过秒 = 0)
    {
        // The reply carries the start of the event in seconds and the number of turns used.
        f.回复(财神到C.读取请求码, null, 10, 事件回复.状态(1).I64(现在秒 - 已过秒).U8(已用).ToArray());
        return f.打开<财神到C>(财神到C.模块名);
    }

    private static string 数字(财神到C 屏) => string.Concat(Enumerable.Range(1, 5).Select(i => 奇遇夹具.文本(屏, "T财神元宝" + i)));

    /// <summary>
    /// The first turn costs 5. The 1000 金叶子 would cover it if they counted, so the refusal at 4
    /// shows that only 元宝 is checked.
    /// </summary>
    [Theory]
    [InlineData(4, 0, false)]
    [InlineData(5, 0, true)]
    public void 价格只看灵石_灵玉不算(int 元宝, int 金叶子, bool 发出)
    {
        资源管理器.元宝 = 元宝;
        资源管理器.金叶子 = 金叶子 + 1000;
        var 屏 = 打开(0);
        f.回复(财神到C.迎财神请求码, null, 10, [0]);

        f.点(屏, "BTN_迎财神");

        Assert.Equal([财神到C.读取请求码, 0], f.请求()[0]);
        Assert.Equal(发出 ? 2 : 1, f.请求().Length);
        Assert.Equal(发出 ? [] : ["灵石不够啦"], f.显示的提示());
    }

    [Fact]
    public void 第二次迎财神_滚动中不可再点_结果显示所得与价格()
    {
        资源管理器.元宝 = 100;
        var 屏 = 打开(1);
        // The gain is 306 and the new balance 378, which fits 100 - 28 + 306. The last byte is the
        // number of turns used.
        f.回复(财神到C.迎财神请求码, null, 10, 事件回复.状态(1).I32(306).I32(378).U8(2).ToArray());

        f.点(屏, "BTN_迎财神");
        Assert.Equal(378, 资源管理器.元宝);
        // The method is called in mid-roll to reach the guard, which must refuse without sending a
        // request.
        屏.迎财神方法();
        Assert.Equal(["请稍后再试"], f.显示的提示());
        f.画面.主机.Advance(0.5f);
        Assert.Equal("77777", 数字(屏));

        f.画面.主机.Advance(2.5f);

        Assert.Equal(2, f.请求().Length);
        // The gain is padded with zeros to fill the five digits.
        Assert.Equal("00306", 数字(屏));
        Assert.Equal("投入的28灵石变成了306灵石!", 奇遇夹具.文本(屏, "T迎财神结果"));
        Assert.Equal((false, true, "280"), (屏.展示中, 奇遇夹具.显示(屏, "BTN_迎财神"), 奇遇夹具.文本(屏, "T所需元宝")));
    }

    [Fact]
    public void 第五次之后按钮不再出现_显示不可迎财神()
    {
        资源管理器.元宝 = 100000;
        var 屏 = 打开(4);
        // The balance fits a fifth price of 28000: 100000 - 28000 + 30000 = 102000.
        f.回复(财神到C.迎财神请求码, null, 10, 事件回复.状态(1).I32(30000).I32(102000).U8(5).ToArray());

        f.点(屏, "BTN_迎财神");
        f.画面.主机.Advance(3f);
        屏.迎财神方法();

        Assert.False(奇遇夹具.显示(屏, "BTN_迎财神"));
        Assert.True(屏.面板容器["不可迎财神"].ActiveSelf);
        Assert.Contains("掌门的5次机会已经用完,不可再参加活动了", f.显示的提示());
        Assert.Equal(2, f.请求().Length);
    }

    /// <summary>
    /// The god stays 172800 seconds, or 48 hours. At exactly that age he has left and the button is
    /// gone, while one second earlier it still shows.
    /// </summary>
    [Theory]
    [InlineData(172800 - 1, "0时0分1秒后财神离开")]
    [InlineData(172800 - 3661, "1时1分1秒后财神离开")]
    [InlineData(1, "47时59分59秒后财神离开")]
    [InlineData(172800, "财神已经离开")]
    public void 离开倒计时(long 已过秒, string 文字)
    {
        var 屏 = 打开(0, 已过秒);
        f.画面.主机.Advance(0.05f);

        Assert.Equal(文字, 奇遇夹具.文本(屏, "T财神离开时间"));
        Assert.Equal(已过秒 < 172800, 奇遇夹具.显示(屏, "BTN_迎财神"));
    }

    [Theory]
    [InlineData(null, "迎财神失败!")]
    [InlineData(new byte[] { 0 }, null)]
    [InlineData(new byte[] { 1, 50, 0, 0, 0, 9, 0, 0, 0 }, null)]
    public void 迎财神失败或短回复什么都不变(byte[]? 回复, string? 提示)
    {
        资源管理器.元宝 = 5;
        var 屏 = 打开(0);
        f.回复(财神到C.迎财神请求码, null, 10, 回复);

        f.点(屏, "BTN_迎财神");

        Assert.Equal(提示 is null ? [] : [提示], f.显示的提示());
        Assert.Equal((5, 0, false), (资源管理器.元宝, 屏.已迎财神次数, 屏.展示中));
    }

    [Fact]
    public void 读取失败提示_财神不因此离开()
    {
        // The start time is cut after two of its eight bytes. Without it the event must not be
        // taken as over, so the button stays.
        f.回复(财神到C.读取请求码, null, 10, [1, 0, 0]);
        var 屏 = f.打开<财神到C>(财神到C.模块名);
        f.画面.主机.Advance(0.1f);

        Assert.Equal(["资源获取失败!"], f.显示的提示());
        Assert.False(屏.活动结束);
        Assert.True(奇遇夹具.显示(屏, "BTN_迎财神"));
    }
}
