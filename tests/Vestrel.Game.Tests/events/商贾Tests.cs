/*
 * Checks the merchant screen, from its price and limit rules up to purchases answered by a
 * scripted server. The rules are called directly; the other tests open 商贾C through 商贾夹具, press
 * buttons by object name, then compare requests, balances, bag and hints. Replies are registered
 * before the screen opens, because opening it already sends reads. Balances, goods rows and bag
 * are static, so a test sets them after creating the fixture, which resets goods and bag.
 */
using Vestrel.Engine.Scene;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.inventory;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.events;

/// <summary>The merchant's goods: prices and limits, the day's purchases read, the sponsorship button and buying.</summary>
[Collection(静态状态集合.名称)]
public sealed class 商贾Tests
{
    /// <summary>
    /// Price climbs with the count already bought: item 4 costs 25 at 0 and 150 at 11. The limit
    /// grows with VIP: item 4 allows 12 at VIP 3 and 110 at VIP 25. Item 6 still has 99999 left
    /// after 500, and item 99 yields 0 for both.
    /// </summary>
    public static TheoryData<int, int, int, int, int, string> 价格与限购 => new()
    {
        { 4, 0, 3, 25, 12, "（今日还可购买12次）" },
        { 4, 11, 3, 150, 1, "（今日还可购买1次）" },
        { 4, 0, 25, 25, 110, "（今日还可购买110次）" },
        { 72, 0, 1, 300, 1, "（今日还可购买1次）" },
        { 72, 5, 20, 600, 40, "（今日还可购买40次）" },
        { 76, 3, 0, 40, 2, "（今日还可购买2次）" },
        { 6, 500, 1, 10, 99999, "（不限量）" },
        { 99, 0, 5, 0, 0, "（今日还可购买0次）" },
    };

    [Theory]
    [MemberData(nameof(价格与限购))]
    public void 下一件的价格与今日剩余(int 物品, int 已购, int vip, int 售价, int 剩余, string 剩余文字)
    {
        using var 夹具 = new 商贾夹具();
        资源管理器.Vip等级 = vip;
        var 行 = new 商贾运行data { 物品ID = 物品, 今日已购次数 = 已购 };
        商贾config.今日次数已读 = true;

        Assert.Equal((售价, 剩余, 剩余文字), (行.售价, 行.剩余次数, 行.今日剩余次数));
        Assert.Equal("（今日已购买" + 已购 + "次）", 行.T今日已购次数);

        // Counts never read from the server are not shown; an unlimited good stays unlimited.
        商贾config.今日次数已读 = false;
        Assert.Equal((剩余 == 商贾运行data.不限量次数 ? 剩余文字 : "", ""), (行.今日剩余次数, 行.T今日已购次数));
    }

    /// <summary>
    /// The step is added and the result held between 1 and the limit: 950 + 100 stops at 999, 5 -
    /// 10 at 1, while 150 - 100 gives a plain 50.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 7, 7)]
    [InlineData(1, 1, 3, 2)]
    [InlineData(3, 1, 3, 3)]
    [InlineData(950, 100, 999, 999)]
    [InlineData(5, 100, 200, 105)]
    [InlineData(5, -10, 99, 1)]
    [InlineData(150, -100, 999, 50)]
    [InlineData(1, -1, 9, 1)]
    [InlineData(2, -1, 9, 1)]
    public void 数量加减(int 数量, int 步, int 上限, int 结果) => Assert.Equal(结果, 商贾C.调整数量(数量, 步, 上限));

    [Fact]
    public void 首次与换日才读今日购买和礼包_失败下次再读()
    {
        using var 夹具 = new 商贾夹具();
        var 服 = 夹具.事件;
        var 设回复 = 服.可变回复(商贾C.读取请求码, null, 10, null);
        服.服务器.On(255, 礼包数据.子码, 11, 事件回复.状态(1).I16(0).ToArray());

        // The first open gets no answer, so the second reads again; the third, on the same day,
        // sends nothing; the fourth, a day later, reads. Four visits thus give three pairs of 246
        // and 255/40.
        夹具.打开(商贾C.模块名);
        设回复(商贾夹具.今日购买(1, (4, 3), (6, 0)));
        夹具.重新打开(商贾C.模块名);
        夹具.重新打开(商贾C.模块名);
        服.现在 = 服.现在.AddDays(1);
        夹具.重新打开(商贾C.模块名);

        Assert.Equal(["246", "255/40", "246", "255/40", "246", "255/40"],
            服.服务器.Requests.Select(r => r.Code == 255 ? "255/" + r.SubCode : r.Code.ToString()));
        Assert.Equal([246, .. 事件夹具.键, 0], 服.请求().First());
        Assert.Equal([4, 6], 商贾config.商贾运行list!.Select(r => r.物品ID));
        Assert.Equal(1, 商贾C.instance!.是否开启赞助功能);
        Assert.Equal(4, 资源管理器.进入商贾次数);
        Assert.Equal([UIManager.无应答提示], 服.显示的提示());
    }

    /// <summary>
    /// A zero status, a count of 2 with only one row, and a full row without the switch byte are
    /// each refused whole, so the eight default goods keep 0 bought.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0 })]
    [InlineData(new byte[] { 1, 2, 4, 0, 3, 0 })]
    [InlineData(new byte[] { 1, 1, 4, 0, 3, 0 })]
    public void 今日购买失败或过短不改列表(byte[] 回复)
    {
        using var 夹具 = new 商贾夹具();
        夹具.事件.服务器.On(商贾C.读取请求码, null, 10, 回复);

        夹具.打开(商贾C.模块名);

        Assert.Equal([76, 6, 7, 4, 5, 72, 27, 54], 商贾config.商贾运行list!.Select(r => r.物品ID));
        Assert.All(商贾config.商贾运行list!, r => Assert.Equal(0, r.今日已购次数));
    }

    /// <summary>
    /// Switch 1 shows the button at VIP 1, and 0 hides it even at VIP 5; switch 2 needs VIP 2 or
    /// five earlier visits. The opening second itself still hides it; one second later it shows.
    /// </summary>
    public static TheoryData<int, int, int, string, bool> 赞助按钮 => new()
    {
        { 1, 1, 0, "2026-03-15 10:00:00", true },
        { 0, 5, 9, "2026-03-15 10:00:00", false },
        { 2, 2, 0, "2026-03-15 10:00:00", true },
        { 2, 1, 5, "2026-03-15 10:00:00", true },
        { 2, 1, 4, "2026-03-15 10:00:00", false },
        { 1, 1, 0, "2024-03-29 11:00:00", false },
        { 1, 1, 0, "2024-03-29 11:00:01", true },
    };

    [Theory]
    [MemberData(nameof(赞助按钮))]
    public void 赞助按钮按开关_VIP_来访次数与开放日(int 开关, int vip, int 已来, string 现在, bool 显示)
    {
        using var 夹具 = new 商贾夹具();
        夹具.事件.现在 = DateTime.Parse(现在, System.Globalization.CultureInfo.InvariantCulture);
        商贾夹具.今日活动(开关);
        资源管理器.Vip等级 = vip;
        资源管理器.进入商贾次数 = 已来;

        var 界面 = 夹具.打开(商贾C.模块名);

        Assert.Equal(显示, 界面.FindDeep("赞助按钮")!.ActiveSelf);
    }

    [Fact]
    public void 行的购买打开数量面板_十二个蟠桃1175_成功后入包并前进阶梯()
    {
        using var 夹具 = new 商贾夹具();
        var 服 = 夹具.事件;
        资源管理器.Vip等级 = 3;
        资源管理器.元宝 = 1000;
        资源管理器.金叶子 = 200;
        每日任务Data.还没有完成的任务.Add(9);
        商贾夹具.今日活动(1, 1100);
        服.服务器.On(商贾C.读取请求码, null, 10, 商贾夹具.今日购买(1, (6, 0), (4, 0)));
        // The balances come as 金叶子 25, then 元宝 0: the two together held 1200 and the twelve cost
        // 1175. One reward follows them.
        服.服务器.On(商贾C.购买请求码, null, 14, 事件回复.状态(1).I32(25).I32(0).I16(1).奖励(0, 3, 1).ToArray());
        var 界面 = 夹具.打开(商贾C.模块名);
        var 行 = 界面.FindDeep("商贾列表")!.Find("content")!.Children;
        Assert.Equal("蟠桃（活动）", 商贾夹具.字(行[1], "物品名称"));
        Assert.Equal("（不限量）", 商贾夹具.字(行[0], "今日剩余次数"));

        商贾夹具.点(行[1], "购买");
        Assert.False(界面.FindDeep("jia100")!.ActiveSelf);
        // From 1 the quantity goes to 11, then 12, and stays there, the day's limit at VIP 3.
        商贾夹具.点(界面, "jia10");
        商贾夹具.点(界面, "jia1");
        商贾夹具.点(界面, "jia1");
        Assert.Equal((":1175", "12"), (商贾夹具.字(界面, "购买价格"), 商贾夹具.字(界面, "购买数量")));
        商贾夹具.点(界面, "jia1");
        Assert.Equal("12", 商贾夹具.字(界面, "购买数量"));
        商贾夹具.点(界面, "确定购买按钮");

        // After the key come 1 and 12, each in two bytes with the low one first, and a closing 0;
        // item id 4 is not sent.
        Assert.Equal([247, .. 事件夹具.键, 1, 0, 12, 0, 0], 服.请求().Last());
        Assert.True(每日任务Data.进行了还没有完成的任务);
        Assert.Equal((25, 0), (资源管理器.金叶子, 资源管理器.元宝));
        Assert.Equal(12, 背包config.获取道具数量(4));
        Assert.Equal(12, 商贾config.商贾运行list![1].今日已购次数);
        Assert.False(界面.FindDeep(商贾C.数量面板)!.ActiveSelf);
        Assert.Equal(["蟠桃（活动）购买成功"], 服.显示的提示());
        Assert.Equal(["0:3:1"], 服.弹出的奖励);
        Assert.Equal("（今日还可购买0次）", 商贾夹具.字(行[1], "今日剩余次数"));

        商贾夹具.点(行[1], "购买");
        Assert.Equal("今日购买次数不足", 服.显示的提示().Last());
        商贾夹具.点(行[0], "购买");
        Assert.True(界面.FindDeep("jia100")!.ActiveSelf);
    }

    [Fact]
    public void 不限量的一次至多买一个十六位字段装得下的数_入包的就是发出的数()
    {
        using var 夹具 = new 商贾夹具();
        var 服 = 夹具.事件;
        资源管理器.元宝 = 400000;
        商贾夹具.今日活动(1, 1100);
        服.服务器.On(商贾C.读取请求码, null, 10, 商贾夹具.今日购买(1, (6, 0), (4, 0)));
        服.服务器.On(商贾C.购买请求码, null, 14, 事件回复.状态(1).I32(0).I32(72330).I16(0).ToArray());
        var 界面 = 夹具.打开(商贾C.模块名);
        var 行 = 界面.FindDeep("商贾列表")!.Find("content")!.Children;

        商贾夹具.点(行[0], "购买");
        // 1001 presses would reach 100101, past even the 99999 that marks unlimited, so the stop
        // at 32767 comes from the cap on one purchase.
        for (var i = 0; i < 1001; i++) 商贾夹具.点(界面, "jia100");
        Assert.Equal("32767", 商贾夹具.字(界面, "购买数量"));
        商贾夹具.点(界面, "确定购买按钮");

        Assert.Equal([0xFF, 0x7F], 服.请求().Last()[^3..^1]);
        Assert.Equal(商贾C.单次购买上限, 背包config.获取道具数量(6));
    }

    [Theory]
    [InlineData(new byte[] { 0 })]
    [InlineData(new byte[] { 1, 25, 0, 0, 0, 0, 0, 0, 0, 1, 0, 0, 3 })]
    [InlineData(null)]
    public void 购买失败_过短或灵石不足都不改任何值且面板仍开(byte[]? 回复)
    {
        using var 夹具 = new 商贾夹具();
        var 服 = 夹具.事件;
        资源管理器.元宝 = 30;
        资源管理器.金叶子 = 5;
        服.服务器.On(商贾C.读取请求码, null, 10, 商贾夹具.今日购买(0, (76, 0)));
        服.可变回复(商贾C.购买请求码, null, 14, 回复);
        var 界面 = 夹具.打开(商贾C.模块名);
        var 屏 = 商贾C.instance!;

        NotificationCenter.DefaultCenter.PostNotification(null, 商贾C.购买通知, 0);
        // Two cost more than the 30 + 5 in hand, so the first confirm ends in a hint and no
        // request. One costs 30, so the second confirm does reach the server, and its refused, cut
        // or missing reply must change nothing.
        商贾夹具.点(界面, "jia1");
        商贾夹具.点(界面, "确定购买按钮");
        Assert.Equal(["灵石不足"], 服.显示的提示());
        商贾夹具.点(界面, "jian1");
        商贾夹具.点(界面, "确定购买按钮");

        Assert.Single(服.服务器.Requests, r => r.Code == 商贾C.购买请求码);
        Assert.Equal((30, 5), (资源管理器.元宝, 资源管理器.金叶子));
        Assert.Equal(0, 背包config.获取道具数量(76));
        Assert.Equal(0, 商贾config.商贾运行list![0].今日已购次数);
        Assert.True(界面.FindDeep(商贾C.数量面板)!.ActiveSelf);
        Assert.Equal(["灵石不足"], 服.显示的提示());
        Assert.Empty(服.弹出的奖励);
        Assert.Equal(30, 屏.购买价格);
    }
}
