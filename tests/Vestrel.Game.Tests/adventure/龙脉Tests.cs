/*
 * Tests the dragon vein's board of 20 cells, its secret room and the digs on both. Each test
 * scripts a board with 盘, enters through 打开 and scripts a dig with 探. A single dig writes tickets
 * and position at once, then walks the marker over time and pays on arrival; ten digs jump there
 * directly. Counting down to zero opens the room outside and collapses it inside. Layout tables
 * and hooks are static, so they are set up and reset around each test.
 */
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.adventure;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.events;

namespace Vestrel.Game.Tests.adventure;

/// <summary>The dragon vein: the layout table, the price checks, the walk and its reward, the secret room, ten digs, today's haul and the video.</summary>
[Collection(静态状态集合.名称)]
public sealed class 龙脉Tests : IDisposable
{
    private readonly 奇遇夹具 f = new();

    public 龙脉Tests() => 龙脉Config.奇遇_龙脉初始化();

    /// <summary>
    /// The month-card and reward hooks are static; without the reset a later test would see the
    /// values set by the video test.
    /// </summary>
    public void Dispose()
    {
        f.Dispose();
        月卡钩子.重置();
        奖励C.重置();
    }

    /// <summary>The board reply: tickets, rooms left, cells, distances, layouts and the room flag.</summary>
    private static byte[] 盘(int 羊 = 0, int 牛 = 0, int 次 = 2, int 格 = 0, int 密格 = 0, int 距 = 10, int 崩 = 35, int 图 = 0, int 内外 = 0, int 密图 = 0) =>
        事件回复.状态(1).I32(羊).I16(牛).U8(次, 格, 密格, 距, 崩, 图, 内外, 密图).ToArray();

    /// <summary>A dig reply (218, or 219 without the room-layout byte) with its reward rows and the three bytes after them.</summary>
    private static byte[] 探(int 票, int 步, int 格, int 图, int 距, int? 密图, int 元宝, (int 类型, int id, int 数)[] 奖励, int 箭 = 0, int 令 = 0, int 三 = 0)
    {
        // The order is tickets, steps, new cell, two bytes, layout, distance.
        var r = 事件回复.状态(1).U8(票, 步, 格, 9, 9, 图, 距);
        // Null leaves the byte out altogether, which makes a room dig's reply one byte shorter
        // than an outer one.
        if (密图 is { } m) r.U8(m);
        r.I32(元宝).U8(奖励.Length);
        foreach (var (类型, id, 数) in 奖励) r.奖励(类型, id, 数);
        return r.U8(箭, 令, 三).ToArray();
    }

    private 龙脉C 打开(byte[]? 盘回复, int 元宝 = 0)
    {
        资源管理器.元宝 = 元宝;
        f.回复(龙脉C.读取请求码, null, 10, 盘回复);
        var 屏 = f.打开<龙脉C>(龙脉C.模块名);
        f.点(屏, "进入探宝按钮");
        return 屏;
    }

    /// <summary>
    /// Each marker sits inside its cell; the cell's first child holds the name text (0) and the
    /// amount text (1).
    /// </summary>
    private static string 格字(龙脉C 屏, int 格, int 子) => 屏.格子列表[格].Parent!.GetChild(0)!.GetChild(子)!.GetComponent<Text>()!.Value;

    /// <summary>
    /// Fails unless exactly one marker is lit, so it also catches an old marker left on.
    /// </summary>
    private static int 标记所在(龙脉C 屏) => Assert.Single(Enumerable.Range(0, 20), i => 屏.格子列表[i].ActiveSelf);

    private static bool 可点(龙脉C 屏, string 名) => 屏.按钮容器[名]!.Interactable;

    private byte[] 码() => [.. f.请求().Select(p => p[0])];

    [Fact]
    public void 布局表_外圈与密室各一百_固定格与示例行_互不相同()
    {
        var 外 = 龙脉Config.龙脉地图字典;
        var 密 = 龙脉Config.密室地图字典;
        Assert.Equal((100, 100), (外.Count, 密.Count));
        Assert.Equal([0, 5, 13, 3, 13, 6, 1, 13, 11, 3, 7, 2, 12, 4, 6, 6, 10, 3, 12, 12], 外[99]);
        Assert.Equal([18, 16, 12, 13, 16, 14, 18, 14, 12, 15, 17, 2, 12, 12, 10, 17, 17, 12, 14, 14], 密[28]);
        for (var n = 0; n < 100; n++)
        {
            var o = 外[n];
            // Cells 0, 6 and 11 hold codes 0, 1 and 2, except that layout 6 has its 2 in cell 1.
            Assert.Equal((0, 1, 2), (o[0], o[6], o[n == 6 ? 1 : 11]));
            // Code 15 occurs once each in layouts 40 and 47 and nowhere else on the outer board.
            Assert.Equal(n is 40 or 47 ? 1 : 0, o.Count(c => c == 15));
            Assert.All(o.Where((_, i) => i is not (0 or 6) && i != (n == 6 ? 1 : 11)), c => Assert.True(c is >= 3 and <= 13 or 15));
            var m = 密[n];
            Assert.Equal((18, 18, 2), (m[0], m[6], m[11]));
            // Codes 11 and 10 each appear in a single room, 21 and 28.
            Assert.Equal(n == 21 ? 1 : 0, m.Count(c => c == 11));
            Assert.Equal(n == 28 ? 1 : 0, m.Count(c => c == 10));
            Assert.InRange(m.Count(c => c == 7), 0, 3);
        }
        Assert.Equal(42, 密.Count(m => m.Contains((byte)7)));
        // Layouts are joined into strings because arrays compare by reference, and Distinct would
        // then find no duplicates.
        Assert.Equal(100, 外.Select(o => string.Join(",", o)).Distinct().Count());
        Assert.Equal(100, 密.Select(m => string.Join(",", m)).Distinct().Count());
    }

    /// <summary>
    /// Code 2 puts its multiplier in the name and leaves the amount empty; 19, beyond the last code
    /// tested with a text, gives two empty strings.
    /// </summary>
    [Theory]
    [InlineData(2, "╳3", "")]
    [InlineData(14, "玄石", "╳300000")]
    [InlineData(0, "神王令箭", "╳2")]
    [InlineData(18, "神王秘令", "╳1")]
    [InlineData(19, "", "")]
    public void 格子编号的名字与数量(byte 编号, string 名字, string 数量) =>
        Assert.Equal((名字, 数量), 龙脉Config.通过编号获取奖励和数量(编号));

    /// <summary>
    /// Tickets or 元宝 must cover the whole price: one outer dig costs 20, a room dig 50, and 9
    /// tickets with 199 do not pay for ten. In the room the five outer tickets do not count.
    /// </summary>
    [Theory]
    [InlineData("探宝按钮", 0, 19, false, null)]
    [InlineData("探宝按钮", 0, 20, false, 龙脉C.探宝请求码)]
    [InlineData("探宝按钮", 1, 0, false, 龙脉C.探宝请求码)]
    [InlineData("探10次按钮", 9, 199, false, null)]
    [InlineData("探10次按钮", 10, 0, false, 龙脉C.十连探宝请求码)]
    [InlineData("探宝按钮", 5, 49, true, null)]
    [InlineData("探宝按钮", 0, 50, true, 龙脉C.密室探宝请求码)]
    public void 价格只看票与灵石_不够则提示不发(string 按钮, int 羊, int 元宝, bool 密室, byte? 应发)
    {
        var 屏 = 打开(盘(羊: 羊, 牛: 0, 距: 0, 内外: 密室 ? 1 : 0), 元宝);
        // A large 金叶子 balance must not help here, unlike in shops that add both currencies.
        资源管理器.金叶子 = 1000;
        if (密室) f.点(屏, "密室按钮");

        f.点(屏, 按钮);

        Assert.Equal(应发 is { } 码 ? [龙脉C.读取请求码, 码] : [龙脉C.读取请求码], this.码());
        Assert.Equal(应发 is null ? [龙脉C.灵石不足提示] : [], f.显示的提示());
    }

    [Fact]
    public void 探宝_走完才发奖_只发首条_跨过零格不重画()
    {
        var 屏 = 打开(盘(羊: 3, 格: 18, 图: 0), 100);
        var 银两 = 资源管理器.银两;
        Assert.Equal(18, 标记所在(屏));
        Assert.Equal(("神王令箭", "╳1"), (格字(屏, 6, 0), 格字(屏, 6, 1)));
        // Three steps from cell 18 go through 19 and 0 to 1. The reply names layout 7, which must
        // not be drawn because the walk only passes zero.
        f.回复(龙脉C.探宝请求码, null, 10, 探(2, 3, 1, 7, 5, 0, 80, [(3, 0, 15000), (5, 0, 35)], 箭: 1));

        f.点(屏, "探宝按钮");

        // Tickets, position and 元宝 follow the reply at once, but 银两 waits for the walk to end.
        Assert.Equal((2, 1, 80, 银两), (屏.羊皮纸数量, 屏.当前所在格子, 资源管理器.元宝, 资源管理器.银两));
        Assert.Equal(("移动3步", "2"), (屏.文本容器["T探宝步数"].Value, 屏.文本容器["T牛羊皮纸num"].Value));
        Assert.False(可点(屏, "探宝按钮") || 可点(屏, "探10次按钮"));

        // After 0.65 seconds the marker has made two of three steps; the reward is still unpaid.
        f.画面.主机.Advance(0.65f);
        Assert.Equal((0, 银两), (屏.当前格子temp, 资源管理器.银两));
        f.画面.主机.Advance(0.4f);

        Assert.Equal((1, 1), (屏.当前格子temp, 标记所在(屏)));
        Assert.Equal((0, 银两 + 15000), (屏.当前宝物列表编号, 资源管理器.银两));
        // Of the two reward rows only the first is announced, after the token counted in the
        // reply's tail.
        Assert.Equal(["获得神王令箭1个", "获得" + 奖励Data.根据类型id获取name(3, 0, 0) + "x15000"], f.显示的提示());
        Assert.Equal("", 屏.文本容器["T探宝步数"].Value);
        Assert.True(可点(屏, "探宝按钮") && 可点(屏, "探10次按钮"));
    }

    [Fact]
    public void 走到零格_按回复的布局重画()
    {
        var 屏 = 打开(盘(羊: 3, 格: 18, 图: 0), 100);
        f.回复(龙脉C.探宝请求码, null, 10, 探(2, 2, 0, 99, 5, 0, 100, [], 箭: 2));

        f.点(屏, "探宝按钮");
        f.画面.主机.Advance(0.7f);

        // Two steps from 18 end on zero itself, which is when the reply's layout, 99, is drawn.
        Assert.Equal((99, 0), (屏.当前宝物列表编号, 标记所在(屏)));
        Assert.Equal(("灵玉", "╳45"), (格字(屏, 8, 0), 格字(屏, 8, 1)));
    }

    /// <summary>
    /// The same reply in both cases: with one entry left it is used up and room 28 opens, with none
    /// the video button is offered instead.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void 距离到零_有次数则开密室_没次数则显示看视频(int 次, bool 开)
    {
        var 屏 = 打开(盘(羊: 3, 次: 次, 格: 2, 距: 2), 0);
        f.回复(龙脉C.探宝请求码, null, 10, 探(2, 1, 3, 0, 0, 28, 0, []));

        f.点(屏, "探宝按钮");

        Assert.Equal("距离进入密室还有0步", 屏.文本容器["T密室距离"].Value);
        Assert.Equal((开 ? 1 : 0, 开 ? 28 : 0, 0), (屏.密室内外, 屏.密室宝物列表编号, 屏.今日还可触发密室次数));
        Assert.Equal(开, 奇遇夹具.显示(屏, "密室按钮"));
        Assert.Equal(!开, 奇遇夹具.显示(屏, "增加密室次数按钮"));
    }

    [Fact]
    public void 密室探宝走完崩塌_提示_两个距离回到35_外圈白底()
    {
        var 屏 = 打开(盘(牛: 2, 次: 1, 格: 4, 密格: 17, 距: 0, 崩: 3, 图: 1, 内外: 1, 密图: 0), 0);
        var 灵玉 = 资源管理器.金叶子;
        f.点(屏, "密室按钮");
        Assert.True(屏.密室内);
        Assert.Equal(("神王秘令:", "50", "距离密室崩塌还有3步"), (屏.文本容器["T牛羊皮纸"].Value, 屏.文本容器["T元宝需求文字"].Value, 屏.文本容器["T密室距离"].Value));
        Assert.Equal((17, "神王秘令"), (标记所在(屏), 格字(屏, 0, 0)));
        Assert.Equal(龙脉模板.密室颜色, 屏.格子列表[5].Parent!.GetComponent<Image>()!.Color);
        // Three steps from room cell 17 reach 0, and distance 0 means that the room collapses
        // after this walk.
        f.回复(龙脉C.密室探宝请求码, null, 10, 探(1, 3, 0, 1, 0, null, 0, [(5, 0, 75)]));

        f.点(屏, "探宝按钮");
        f.画面.主机.Advance(1f);

        Assert.True(屏.面板容器["密室崩塌提示"].ActiveSelf);
        Assert.False(屏.密室内);
        // Both distances restart at 35, and the marker returns to outer cell 4, where it was
        // before the room.
        Assert.Equal((0, 0, 35, 35, 1), (屏.密室内外, 屏.当前密室所在格子, 屏.距离进入密室步数, 屏.距离密室崩塌步数, 屏.牛皮纸数量));
        Assert.Equal((4, "神王令箭", "距离进入密室还有35步"), (标记所在(屏), 格字(屏, 6, 0), 屏.文本容器["T密室距离"].Value));
        Assert.All(屏.格子列表, m => Assert.Equal(Color.White, m.Parent!.GetComponent<Image>()!.Color));
        // The reward of the last room dig is still paid although the room is gone.
        Assert.Equal(灵玉 + 75, 资源管理器.金叶子);
    }

    /// <summary>
    /// The third case breaks off inside its reward row, the fourth lacks the last of the three tail
    /// bytes. Neither may touch a ticket.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 0 })]
    [InlineData(new byte[] { 1, 2, 3, 1, 0, 0, 0, 5, 0, 80, 0, 0, 0, 1, 3, 0, 0 })]
    [InlineData(new byte[] { 1, 2, 3, 1, 0, 0, 0, 5, 0, 80, 0, 0, 0, 0, 0, 0 })]
    public void 探宝失败或回复不全_什么都不变_不走_按钮仍可点(byte[]? 回复)
    {
        var 屏 = 打开(盘(羊: 3, 格: 18), 100);
        f.回复(龙脉C.探宝请求码, null, 10, 回复);

        f.点(屏, "探宝按钮");
        // Gives a wrongly started walk the time to show itself.
        f.画面.主机.Advance(1f);

        Assert.Equal((3, 18, 18, 100), (屏.羊皮纸数量, 屏.当前所在格子, 标记所在(屏), 资源管理器.元宝));
        Assert.True(可点(屏, "探宝按钮"));
        Assert.Equal(回复 is null ? [Vestrel.Game.ui.UIManager.无应答提示] : [], f.显示的提示());
    }

    [Fact]
    public void 十连_奖励进通用弹窗_标记立即到新格_开密室()
    {
        var 屏 = 打开(盘(羊: 12, 次: 1, 格: 3, 距: 20), 0);
        // The reply has no step count: tickets, cell, layout, distance and room layout come first,
        // then 元宝 and the rows.
        f.回复(龙脉C.十连探宝请求码, null, 10, 事件回复.状态(1).U8(2, 13, 40, 0, 21).I32(0).U8(2).奖励(3, 0, 45000).奖励(0, 55, 2).ToArray());

        f.点(屏, "探10次按钮");

        Assert.Equal(["3:0:45000,0:55:2"], f.弹出的奖励);
        // No time is advanced, so marker and layout must have changed with the reply itself.
        Assert.Equal((2, 13, 40, 13), (屏.羊皮纸数量, 屏.当前所在格子, 屏.当前宝物列表编号, 标记所在(屏)));
        Assert.Equal((1, 21, 0), (屏.密室内外, 屏.密室宝物列表编号, 屏.今日还可触发密室次数));
        Assert.True(奇遇夹具.显示(屏, "密室按钮"));
        Assert.Equal(("稀有精炼材料包", "╳1"), (格字(屏, 2, 0), 格字(屏, 2, 1)));
    }

    [Fact]
    public void 今日得宝_八项总数()
    {
        var 屏 = 打开(盘(), 0);
        // The second total is 64 bits wide; five billion would not fit into 32.
        f.回复(龙脉C.今日得宝请求码, null, 10, 事件回复.状态(1).I32(80).I64(5_000_000_000).I32(1).I32(2).I32(24).I32(3).I32(4).I32(5).ToArray());

        f.点(屏, "今日得宝按钮");

        Assert.True(屏.面板容器["今日得宝"].ActiveSelf);
        Assert.Equal(["80", "5000000000", "1", "2", "24", "3", "4", "5"], 龙脉C.今日得宝文本.Select(n => 屏.文本容器[n].Value));
        f.点(屏, "确定今日得宝按钮");
        Assert.False(屏.面板容器["今日得宝"].ActiveSelf);
    }

    [Fact]
    public void 看视频加密室_广告位5_写VIP与Tavrin点并重读()
    {
        月卡钩子.月卡剩余天数 = static () => 1;
        // Opened by hand instead of through 打开, because the setter is needed to change the board
        // later.
        var 设盘 = f.回复(龙脉C.读取请求码, null, 10, 盘(次: 0, 距: 0));
        var 屏 = f.打开<龙脉C>(龙脉C.模块名);
        f.点(屏, "进入探宝按钮");
        Assert.True(奇遇夹具.显示(屏, "增加密室次数按钮"));
        // Success, then VIP level 4 and 5 points.
        f.回复(255, 奖励C.领取子码, 22, [1, 4, 5]);
        // Must be set before the click, since the claim's success triggers the board read that
        // brings the new entry.
        设盘(盘(次: 1, 距: 0));

        f.点(屏, "增加密室次数按钮");

        var 领取 = f.请求()[1];
        Assert.Equal((255, 奖励C.领取子码, 龙脉C.广告位), (领取[0], 领取[1], 领取[2]));
        Assert.Equal((4, 5, 1), (资源管理器.Vip等级, 资源管理器.广告积分, 屏.今日还可触发密室次数));
        Assert.Equal(龙脉C.读取请求码, f.请求()[2][0]);
        Assert.False(奇遇夹具.显示(屏, "增加密室次数按钮"));
        Assert.True(奇遇夹具.显示(屏, "密室按钮"));
    }
}
