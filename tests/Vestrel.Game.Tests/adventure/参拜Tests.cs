/*
 * Tests the worship screen: when it reads its state from the server, what a worship changes, and
 * which clicks are refused without a request. The read reply holds a status, the times worshipped,
 * the total and a flag for today, so 1, 2, 7, 0 shows as 2/7. Tests script the replies, open the
 * screen through the fixture and move the fixture's clock to reach another day.
 */
using Vestrel.Game.adventure;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.events;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.adventure;

/// <summary>Worship: the state read once a day of the month, the worship and its rewards, the refusals.</summary>
[Collection(静态状态集合.名称)]
public sealed class 参拜Tests : IDisposable
{
    private readonly 奇遇夹具 f = new();
    /// <summary>
    /// Set inside the server's handler, because the loading state is on only while the request is
    /// being answered and is off again once the screen has opened.
    /// </summary>
    private bool 读取时忙碌;

    public void Dispose() => f.Dispose();

    /// <summary>
    /// A null reply closes the connection without data; anything else is sent compressed.
    /// </summary>
    private void 读取回复(byte[]? 回复) => f.服务器.On(参拜C.读取请求码, null, 10, _ =>
    {
        读取时忙碌 = 奇遇加载状态.加载中();
        return 回复 is null ? WireReply.CloseWithoutData : WireReply.Gzip(回复);
    });

    private 参拜C 再打开()
    {
        f.画面.管理器.关闭所有UI();
        return f.打开<参拜C>(参拜C.模块名);
    }

    [Fact]
    public void 首次显示读取_同一天再开不读_换日再读()
    {
        读取回复([1, 2, 7, 0]);
        var 屏 = f.打开<参拜C>(参拜C.模块名);

        Assert.Equal([[参拜C.读取请求码, 0]], f.请求());
        Assert.True(读取时忙碌);
        Assert.False(奇遇加载状态.加载中());
        Assert.Equal("2/7", 奇遇夹具.文本(屏, "T已参拜次数"));
        Assert.Equal(图集C.表项名("参拜按钮图", 0), 屏.按钮容器["参拜按钮"]!.GameObject.GetComponent<Vestrel.Engine.UI.Image>()!.Sprite);

        // The first twelve hours must stay within the same date, so this relies on the fixture's
        // clock starting before noon. The second twelve complete a full day and force a new read.
        f.现在 = f.现在.AddHours(12);
        再打开();
        Assert.Single(f.请求());

        f.现在 = f.现在.AddHours(12);
        再打开();
        Assert.Equal(2, f.请求().Length);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 0, 2, 7, 1 })]
    [InlineData(new byte[] { 1, 2, 7 })]
    public void 读取失败保持原值_下次显示再读(byte[]? 回复)
    {
        读取回复(回复);
        var 屏 = f.打开<参拜C>(参拜C.模块名);

        // 0/5 is what the screen shows before any successful read. A failed read does not count as
        // the day's read, so reopening on the same day asks again.
        Assert.Equal("0/5", 奇遇夹具.文本(屏, "T已参拜次数"));
        Assert.Equal(回复 is null ? [Vestrel.Game.ui.UIManager.无应答提示] : [], f.显示的提示());
        Assert.False(奇遇加载状态.加载中());

        再打开();
        Assert.Equal(2, f.请求().Length);
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(2, "0:3:500,4:0:20")]
    public void 参拜成功_计数加一_今日已拜_奖励弹出(int 行数, string 奖励)
    {
        读取回复([1, 2, 7, 0]);
        var 屏 = f.打开<参拜C>(参拜C.模块名);
        var r = 事件回复.状态(1).U8(行数);
        // The count byte must match the rewards that follow. With a count of 0 the worship still
        // succeeds, but no reward window opens.
        if (行数 > 0) r.奖励(0, 3, 500).奖励(4, 0, 20);
        f.回复(参拜C.参拜请求码, null, 10, r.ToArray());

        f.点(屏, "参拜按钮");

        Assert.Equal([参拜C.参拜请求码, 0], f.请求()[^1]);
        Assert.Equal(["参拜成功!"], f.显示的提示());
        Assert.Equal((3, 1, "3/7"), (屏.已参拜次数, 屏.今日参拜情况, 奇遇夹具.文本(屏, "T已参拜次数")));
        Assert.Equal(行数 == 0 ? [] : [奖励], f.弹出的奖励);
        Assert.Equal(图集C.表项名("参拜按钮图", 1), 屏.按钮容器["参拜按钮"]!.GameObject.GetComponent<Vestrel.Engine.UI.Image>()!.Sprite);
    }

    /// <summary>
    /// A status of 1 with a count of 2 that ends inside the first reward is treated like no reply.
    /// A plain status of 0 changes nothing either, but shows no message.
    /// </summary>
    [Theory]
    [InlineData(null, "参拜失败!")]
    [InlineData(new byte[] { 1, 2, 0, 3 }, "参拜失败!")]
    [InlineData(new byte[] { 0 }, null)]
    public void 参拜失败或短回复什么都不变(byte[]? 回复, string? 提示)
    {
        读取回复([1, 2, 7, 0]);
        var 屏 = f.打开<参拜C>(参拜C.模块名);
        f.回复(参拜C.参拜请求码, null, 10, 回复);

        f.点(屏, "参拜按钮");

        Assert.Equal(提示 is null ? [] : [提示], f.显示的提示());
        Assert.Equal((2, 0), (屏.已参拜次数, 屏.今日参拜情况));
        Assert.Empty(f.弹出的奖励);
    }

    [Fact]
    public void 今日已拜_点参拜不发请求()
    {
        // The last byte marks today as done, so the worship click is refused locally and the
        // opening read remains the only request.
        读取回复([1, 5, 5, 1]);
        var 屏 = f.打开<参拜C>(参拜C.模块名);

        f.点(屏, "参拜按钮");
        f.点(屏, "雕像选择按钮");

        Assert.Single(f.请求());
        Assert.Equal(["今日已经参拜过了!请明日再来", "还未获得其他雕像!"], f.显示的提示());
    }
}
