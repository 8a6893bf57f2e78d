/*
 * Covers the spending ranking from the rebate formula, called directly, to the page, which is
 * opened with a scripted amount and end time. The board is fetched only when its button is
 * clicked, so each test scripts the ranking reply before that click and then reads the rows as
 * joined text. The yesterday flag, set before opening, switches the page to its ended mode.
 */
using System.Text;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.adventure;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.events;

namespace Vestrel.Game.Tests.adventure;

/// <summary>The spending ranking: the estimated rebates, the ranking reply in both modes, the page and the refresh lock.</summary>
[Collection(静态状态集合.名称)]
public sealed class 消费排行Tests : IDisposable
{
    private readonly 奇遇夹具 f = new();

    public 消费排行Tests() => 资源管理器.门派名字 = "本门";

    public void Dispose() => f.Dispose();

    private 消费排行C 打开(int 金额 = 30000)
    {
        f.回复(255, 消费排行C.读取子码, 11, 事件回复.状态(1).I32(金额).I64(f.现在.Ticks / TimeSpan.TicksPerSecond + 90061).ToArray());
        return f.打开<消费排行C>(消费排行C.模块名);
    }

    private static 事件回复 人(事件回复 r, string 名, int 金额)
    {
        // The length counts UTF-8 bytes, not characters, so 甲 is sent as 3. Eight more bytes
        // follow the amount and must be consumed before the next entry.
        var 字节 = Encoding.UTF8.GetBytes(名);
        return r.U8(字节.Length).U8([.. 字节]).I32(金额).U8(1, 2, 3, 4, 5, 6, 7, 8);
    }

    private static string[] 行(消费排行C 屏) =>
        [.. 屏.面板容器["排行榜父物体"].Children.Select(c => 字(c, "排名") + "|" + 字(c, "门派名字") + "|" + 字(c, "消费金额"))];

    private static string 字(GameObject 行, string 名) => 行.FindDeep(名)!.GetComponent<Text>()!.Value;

    /// <summary>
    /// Points are a tenth, rounded down. 灵玉 is nothing below 5000, then 10 percent, 17 percent from
    /// 20000, 22 percent at 99999 and 30 percent at 200000; 49999 × 0.17 = 8499.83 gives 8499.
    /// </summary>
    [Theory]
    [InlineData(4999, 499, 0)]
    [InlineData(5000, 500, 500)]
    [InlineData(19999, 1999, 1999)]
    [InlineData(20000, 2000, 3400)]
    [InlineData(49999, 4999, 8499)]
    [InlineData(99999, 9999, 21999)]
    [InlineData(200000, 20000, 60000)]
    public void 预计返还按档位(int 金额, int 点, int 灵玉) => Assert.Equal((点, 灵玉), 消费排行C.预计返还(金额));

    [Theory]
    [InlineData(9, "10|本门|消费:30000")]
    [InlineData(10, null)]
    public void 排行页_前十名内加自己与身后的人(int 名次, string? 自己行)
    {
        var 屏 = 打开();
        Assert.Equal(("30000", "5100", "3000"), (奇遇夹具.文本(屏, "T累计消费元宝"), 奇遇夹具.文本(屏, "T预计返还灵玉"), 奇遇夹具.文本(屏, "T预计返还Tavrin点")));
        // The own rank counts from zero: 9 is tenth place, so the own row reads 10 and the one
        // behind it 11. At 10 the sect is outside the top ten, and both rows are dropped.
        var r = 人(事件回复.状态(1).U8(名次, 1).U8(名次), "<color=#FF0000>甲</color>", 40000);
        f.回复(255, 消费排行C.排行子码, 11, 人(r.U8(1), "乙", 100).ToArray());

        f.点(屏, "排行榜按钮");

        Assert.Equal([255, 消费排行C.排行子码, 0], f.请求()[^1]);
        var 甲行 = 名次 + "|<color=#FF0000>甲</color>|消费:40000";
        string[] 应 = 自己行 is null ? [甲行] : [甲行, 自己行, "11|乙|消费:100"];
        Assert.Equal(应, 行(屏));
        // The name is drawn literally, so colour tags inside it show as plain text.
        Assert.True(屏.面板容器["排行榜父物体"].GetChild(0)!.FindDeep("门派名字")!.GetComponent<Text>()!.Literal);
    }

    [Fact]
    public void 活动结束后_提示页与只列前面的积分榜()
    {
        奇遇夹具.今日活动(1, true);
        var 屏 = 打开();
        Assert.True(屏.面板容器["活动结束提示页面"].ActiveSelf);
        // The trailing bytes 9, 9, 9 would be a broken list of followers, so the ended mode must
        // stop after the entries ahead.
        f.回复(255, 消费排行C.排行子码, 11, 人(事件回复.状态(1).U8(0, 1).U8(1), "", 77).U8(9, 9, 9).ToArray());

        f.点(屏, "确认活动结束按钮");
        f.点(屏, "排行榜按钮");

        Assert.Equal(["1||积分:77"], 行(屏));
    }

    [Fact]
    public void 刷新两秒一次_读不到保留原榜()
    {
        var 屏 = 打开();
        var 设 = f.回复(255, 消费排行C.排行子码, 11, 人(事件回复.状态(1).U8(20, 1).U8(3), "甲", 5).U8(0).ToArray());
        f.点(屏, "排行榜按钮");
        f.点(屏, "刷新排名按钮");
        f.画面.主机.Advance(0.05f);
        Assert.Equal("2", 奇遇夹具.文本(屏, "T刷新文字"));
        // About 1.5 seconds have passed since the refresh, so the two second lock still holds and
        // the next click is refused without a request.
        f.画面.主机.Advance(1.45f);
        设(null);

        f.点(屏, "刷新排名按钮");
        Assert.Equal(3, f.请求().Length);
        Assert.Equal(["宗主,点太快会伤及屏幕哦"], f.显示的提示());
        f.画面.主机.Advance(1f);
        f.点(屏, "刷新排名按钮");

        Assert.Equal(4, f.请求().Length);
        Assert.Contains("查询排行榜失败!", f.显示的提示());
        // The failed read must leave the earlier row in place instead of an empty board.
        Assert.Equal(["3|甲|消费:5"], 行(屏));
    }
}
