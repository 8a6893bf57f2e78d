/*
 * Checks the boat trip screen from choosing a disciple to the delayed result. 打开 sends the day's
 * counters, 选 picks the disciple through the list row, and the trip button then passes the checks
 * for disciple, limit and token before a request goes out. A good reply starts an animation, and
 * only at its end do the souls enter the roster and the button return. The choice is kept in
 * device storage, so the fixture's roster, the storage and the static totals are all shared state
 * here.
 */
using Vestrel.Game.adventure;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.events;
using Vestrel.Game.inventory;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.disciples;
using Vestrel.Game.Tests.events;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.adventure;

/// <summary>Boat trips: the limits and the free trip, the chosen disciple kept per account, the trip and its result.</summary>
[Collection(静态状态集合.名称)]
public sealed class 行舟Tests : IDisposable
{
    private const int 弟子 = 1054;

    private readonly 弟子界面夹具 f = new();

    public 行舟Tests()
    {
        数学工具.设备时钟 = () => new DateTime(2026, 3, 15, 10, 0, 0);
        资源管理器.重置();
        奇遇模板.注册(f.World.Templates);
        f.加弟子(1001);
        f.加弟子(弟子);
    }

    public void Dispose()
    {
        f.Dispose();
        资源管理器.重置();
        月卡钩子.重置();
        奖励C.重置();
    }

    private 行舟C 打开(int 已行, int 广告加, int 广告用)
    {
        // The bytes after the status are trips made, extra trips gained from ads and ad trips
        // used.
        f.回复(行舟C.读取请求码, 10, [1, (byte)已行, (byte)广告加, (byte)广告用]);
        f.画面.管理器.OpenUI(行舟C.模块名);
        f.画面.主机.Step();
        return f.界面<行舟C>(行舟C.模块名);
    }

    /// <summary>
    /// The screen takes a row number, so the disciple's position is looked up in the roster list
    /// and not assumed.
    /// </summary>
    private void 选(行舟C 屏) => 屏.操作数据源单行(f.库.甲弟子列表.FindIndex(d => d.唯一ID == 弟子), 0);

    /// <summary>
    /// Level 2 gives 2 trips. From level 3 the tested values fit 3 + 4 × (level - 3), for example 3
    /// + 4 × 4 = 19 at level 7.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 7)]
    [InlineData(5, 11)]
    [InlineData(7, 19)]
    public void VIP决定每日次数(int vip, int 上限) => Assert.Equal(上限, 行舟C.基础次数上限(vip));

    [Fact]
    public void 没选弟子_名字空_行舟要先选()
    {
        var 屏 = 打开(0, 0, 0);

        f.点(屏, "行舟按钮");

        Assert.Equal([252, 0], 请求字节.字段(Assert.Single(f.请求)));
        Assert.Equal(("", "", "行舟(免费)", "0/2"), (屏.文本容器["T选择弟子名字"].Value, 屏.文本容器["T目标魂魄名字"].Value, 屏.文本容器["T行舟文字"].Value, 屏.文本容器["T行舟次数"].Value));
        Assert.Equal(["请选择行舟弟子"], f.显示的提示());
    }

    /// <summary>
    /// The first row has used both base trips, and its 5 tokens cannot help. The second has a trip
    /// left but no longer a free one, and holds no token.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, 5, "今日行舟次数已达上限")]
    [InlineData(1, 0, 0, 0, "行舟令不足")]
    public void 次数用完或缺行舟令_不发请求不记任务(int 已行, int 广告加, int 广告用, int 令, string 提示)
    {
        背包config.修改物品数量(行舟C.行舟令, 令);
        每日任务Data.还没有完成的任务.Add(行舟C.行舟任务);
        var 屏 = 打开(已行, 广告加, 广告用);
        选(屏);

        f.点(屏, "行舟按钮");

        Assert.Single(f.请求);
        Assert.Equal([提示], f.显示的提示());
        // A trip stopped by these checks must leave the daily task unmarked.
        Assert.False(每日任务Data.进行了还没有完成的任务);
    }

    [Fact]
    public void 选的弟子按账号记在设备上_下次打开即显示()
    {
        var 屏 = 打开(0, 0, 0);
        选(屏);
        Assert.Equal(弟子, 存档控制器.存储.GetInt(行舟C.存档键));
        f.画面.管理器.关闭所有UI();
        // Storage is changed behind the screen's back, so the name shown next proves that the
        // choice is read again on opening.
        存档控制器.存储.SetInt(行舟C.存档键, 1001);

        f.画面.管理器.OpenUI(行舟C.模块名);
        f.画面.主机.Step();

        Assert.Equal(GameConfig.弟子config[1001].名字, 屏.文本容器["T选择弟子名字"].Value);
        Assert.Equal(GameConfig.弟子config[GameConfig.get行舟魂魄id("1001")].名字, 屏.文本容器["T目标魂魄名字"].Value);
    }

    [Fact]
    public void 广告次数的行舟_免费_只记广告次数_动画完才给魂魄()
    {
        背包config.修改物品数量(行舟C.行舟令, 3);
        每日任务Data.还没有完成的任务.Add(行舟C.行舟任务);
        // Both base trips are used and one ad trip is open, so the limit reads 2 + 1 = 3 and the
        // trip is free.
        var 屏 = 打开(2, 1, 0);
        选(屏);
        Assert.Equal(("行舟(免费)", "2/3"), (屏.文本容器["T行舟文字"].Value, 屏.文本容器["T行舟次数"].Value));
        // The reply gives the soul's disciple id, the amount and the new token total.
        f.回复(行舟C.行舟请求码, 12, 事件回复.状态(1).I16(1001).I16(6).I32(3).ToArray());

        f.点(屏, "行舟按钮");

        // The id goes out low byte first: 1054 is 30 + 4 × 256.
        Assert.Equal([253, 弟子 & 0xFF, 弟子 >> 8, 0], 请求字节.字段(f.请求[^1]));
        Assert.True(每日任务Data.进行了还没有完成的任务);
        // An ad trip raises only its own counter. The display adds the two, which gives 3/3 below.
        Assert.Equal((2, 1), (屏.今日已行舟次数, 屏.广告行舟情况));
        Assert.False(屏.按钮容器["行舟按钮"]!.GameObject.ActiveSelf);
        // The souls are held back until the animation ends, so the roster does not have them yet.
        Assert.Null(f.库.弟子魂魄列表.Find(m => m.唯一ID == 1001));

        f.等(2f);

        Assert.True(屏.面板容器["行舟结果页面"].ActiveSelf);
        Assert.Equal(GameConfig.弟子config[1001].名字 + "魂魄 数量:6", 屏.文本容器["奖励内容"].Value);
        Assert.Equal(6, f.库.弟子魂魄列表.Find(m => m.唯一ID == 1001)!.数量);
        Assert.True(屏.按钮容器["行舟按钮"]!.GameObject.ActiveSelf);
        Assert.Equal(("3/3", "行舟"), (屏.文本容器["T行舟次数"].Value, 屏.文本容器["T行舟文字"].Value));
    }

    [Theory]
    [InlineData(null, "行舟失败!")]
    [InlineData(new byte[] { 0 }, null)]
    [InlineData(new byte[] { 1, 0xE9, 3, 6, 0, 3, 0, 0 }, null)]
    public void 行舟失败或短回复什么都不变_行舟按钮回来(byte[]? 回复, string? 提示)
    {
        背包config.修改物品数量(行舟C.行舟令, 4);
        var 屏 = 打开(1, 0, 0);
        选(屏);
        f.回复(行舟C.行舟请求码, 12, 回复);

        f.点(屏, "行舟按钮");
        Assert.Equal(提示 is null ? [] : [提示], f.显示的提示());
        f.等(2f);

        Assert.Equal((1, 4), (屏.今日已行舟次数, 背包config.获取道具数量(行舟C.行舟令)));
        Assert.True(屏.按钮容器["行舟按钮"]!.GameObject.ActiveSelf);
        Assert.False(屏.面板容器["行舟结果页面"].ActiveSelf);
    }

    [Fact]
    public void 看视频加次数_领取后写VIP与Tavrin点并重读()
    {
        // With a card day left, the click leads straight to the claim request.
        月卡钩子.月卡剩余天数 = static () => 1;
        byte[] 状态 = [1, 1, 0, 0];
        f.服务器.On(行舟C.读取请求码, null, 10, _ => WireReply.Gzip(状态));
        f.画面.管理器.OpenUI(行舟C.模块名);
        f.画面.主机.Step();
        var 屏 = f.界面<行舟C>(行舟C.模块名);
        f.服务器.On(255, 奖励C.领取子码, 22, _ => WireReply.Gzip([1, 3, 5]));
        // The server callback reads this variable when called, so changing it now makes the second
        // read report one extra trip.
        状态 = [1, 1, 1, 0];

        f.点(屏, "广告增加免费次数按钮");

        // The check takes byte 0 and bytes 9 and 10, and passes over the eight between them.
        Assert.Equal([255, 奖励C.领取子码, 行舟C.广告位], f.请求[1][..1].Concat(f.请求[1][9..11]));
        Assert.Equal((3, 5), (资源管理器.Vip等级, 资源管理器.广告积分));
        Assert.Equal(3, f.请求.Count);
        Assert.Equal(1, 屏.广告行舟增加次数);
        Assert.False(屏.按钮容器["广告增加免费次数按钮"]!.GameObject.ActiveSelf);
        Assert.Equal(["广告奖励领取成功，获得Tavrin点:5"], f.显示的提示());
    }
}
