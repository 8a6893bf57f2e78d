/*
 * Opens the water pavilion on the event fixture and follows its requests and replies: the state
 * read, the daily box, exchanges, the paid refresh and the timed reread. Most tests script the
 * action's reply, open the page with a built state, click, and then compare prompts, balances,
 * page texts and raw request bytes. The setter returned by 打开 changes the next state reply, which
 * a reopen or the timed reread then picks up. The art table, balances and dirty flags are static,
 * so they are prepared in the constructor or cleared in Dispose.
 */
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.adventure;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.events;

namespace Vestrel.Game.Tests.adventure;

/// <summary>The water pavilion: state read and page, the daily box by video and by 灵石, exchanges, refreshes, the countdown and failed replies.</summary>
[Collection(静态状态集合.名称)]
public sealed class 水阁Tests : IDisposable
{
    private readonly 水阁夹具 _夹具 = new();

    public 水阁Tests()
    {
        // The page takes art names and grades from this static table, so it is rebuilt for each
        // test. Both currencies start at zero, so a test pays only with what it grants itself.
        武功Config.重置();
        武功Config.初始化配置();
        资源管理器.元宝 = 0;
        资源管理器.金叶子 = 0;
    }

    public void Dispose()
    {
        _夹具.Dispose();
        武功Config.重置();
        秘诀数据C.数据已脏 = false;
        秘诀数据C.需要重新读取秘诀list = false;
    }

    private 事件夹具 事件 => _夹具.事件;

    /// <summary>
    /// The server time is in whole seconds counted from year 1. A negative argument gives a moment
    /// already past.
    /// </summary>
    private long 秒后(int s) => 事件.现在.AddSeconds(s).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>Slot 0: art 1, grade 乙, bonus 增攻, price 500; slot 1: art 2, grade 丙, taken; slot 2: art 3, grade 甲, price 1200.</summary>
    private static 事件回复 秘诀位(事件回复 r) =>
        r.I16(1).U8(1, 4, 0).I16(500).I16(2).U8(2, 0, 1).I16(100).I16(3).U8(0, 14, 0).I16(1200);

    /// <summary>
    /// Stock, boxes bought today, the refresh time, then the three slots. The default 3725 seconds
    /// is 1 hour, 2 minutes and 5 seconds.
    /// </summary>
    private byte[] 状态(int 库存, int 已购, int 刷新秒 = 3725) => 秘诀位(事件回复.状态(1).I32(库存).U8(已购).I64(秒后(刷新秒))).ToArray();

    private GameObject 打开(byte[]? 状态回复, out Action<byte[]?> 设状态)
    {
        设状态 = 事件.可变回复(255, 水阁C.读取子码, 11, 状态回复);
        return _夹具.打开(水阁C.模块名);
    }

    private static string 钮字(GameObject 界面, string 名) => 界面.FindDeep(名)!.GetChild(0)!.GetComponent<Text>()!.Value;

    [Fact]
    public void 读状态填页_首匣看视频领取()
    {
        月卡钩子.月卡剩余天数 = () => 1;
        资源管理器.广告积分 = 10;
        // The reward is followed by VIP level 3 and 5 points, which lift the balance from 10 to
        // 15.
        事件.服务器.On(255, 奖励C.领取子码, 22, 事件回复.状态(1).U8(1).U8(1).奖励(0, 13, 2).U8(3, 5).ToArray());
        var 界面 = 打开(状态(700, 0), out _);
        事件.画面.主机.Step();

        var 武 = 武功Config.查看元数据(1);
        Assert.Equal("<color=" + GameConfig.通过品质获取颜色参数(武.品质) + ">" + 武.武功名字 + "</color><color=#64B2FF>\n【增攻】</color>", 水阁夹具.字(界面, "T秘诀名字0"));
        Assert.EndsWith("<color=#DB5FFF>\n【发动】</color>", 水阁夹具.字(界面, "T秘诀名字2"));
        Assert.Equal("剩余秘诀令:700", 水阁夹具.字(界面, "T剩余秘诀令"));
        Assert.Equal(["500", "100", "1200"], Enumerable.Range(0, 3).Select(i => 水阁夹具.字(界面, "T所需秘诀令" + i)));
        Assert.Equal(["兑换", "已兑换", "兑换"], Enumerable.Range(0, 3).Select(i => 钮字(界面, "兑换秘诀" + i)));
        // Eight boxes a day, none bought yet. The first is free by video; after it 7 remain and
        // the next costs 25.
        Assert.Equal("8", 水阁夹具.字(界面, "T今日水阁匣可购买次数"));
        Assert.True(界面.FindDeep("T看广告免费")!.ActiveSelf);
        Assert.Equal("1小时2分5秒后刷新", 水阁夹具.字(界面, "T刷新水阁倒计时"));

        水阁夹具.点(界面, "购买水阁匣按钮");

        Assert.Equal(["0:13:2"], 事件.弹出的奖励);
        Assert.Equal(3, 资源管理器.Vip等级);
        Assert.Equal(15, 资源管理器.广告积分);
        Assert.Equal(["广告奖励领取成功，获得Tavrin点:5"], 事件.显示的提示());
        Assert.Equal("7", 水阁夹具.字(界面, "T今日水阁匣可购买次数"));
        Assert.Equal("25", 水阁夹具.字(界面, "T购买水阁匣价格"));
        Assert.False(界面.FindDeep("T看广告免费")!.ActiveSelf);
        var 请求 = 事件.请求().ToList();
        Assert.Equal([255, .. 事件夹具.键, 106, 0], 请求[0]);
        Assert.Equal([87, 12], 请求[1][9..11]);
        // The free box goes through the reward claim, so the purchase request must not be sent.
        Assert.DoesNotContain(请求, p => p[9] == 水阁C.购买子码);
        // The hub's loading flag is raised once and lowered once; left raised, it would keep the
        // hub refusing tab clicks.
        Assert.Equal([true, false], _夹具.加载记录);
    }

    /// <summary>
    /// A box costs 25 for each one already bought, so the fourth costs 75. 74 + 1 meets that and 73
    /// + 1 does not; with eight bought, the daily limit refuses it whatever the balance.
    /// </summary>
    [Theory]
    [InlineData(3, 74, 1, null)]
    [InlineData(3, 73, 1, "灵石不足")]
    [InlineData(8, 1000, 0, "今日购买次数不足")]
    public void 付费匣按次数计价(int 已购, int 元宝, int 金叶子, string? 拒绝)
    {
        资源管理器.元宝 = 元宝;
        资源管理器.金叶子 = 金叶子;
        // The new bought count, both balances, then a list of one reward.
        事件.服务器.On(255, 水阁C.购买子码, 11, 事件回复.状态(1).U8(已购 + 1).I32(5).I32(0).U8(1).奖励(0, 15, 1).ToArray());
        var 界面 = 打开(状态(0, 已购), out _);
        if (已购 < 8) Assert.Equal((25 * 已购).ToString(), 水阁夹具.字(界面, "T购买水阁匣价格"));
        水阁夹具.点(界面, "购买水阁匣按钮");

        Assert.Equal(拒绝 is null ? [] : [拒绝], 事件.显示的提示());
        if (拒绝 is not null) Assert.Single(事件.请求());
        else
        {
            Assert.Equal([255, .. 事件夹具.键, 107, 0], 事件.请求().Last());
            Assert.Equal((5, 0), (资源管理器.元宝, 资源管理器.金叶子));
            Assert.Equal(["0:15:1"], 事件.弹出的奖励);
            Assert.Equal("4", 水阁夹具.字(界面, "T今日水阁匣可购买次数"));
        }
    }

    [Fact]
    public void 兑换按品质价查库存_成功后标记已兑换()
    {
        事件.服务器.On(255, 水阁C.兑换子码, 12, 事件回复.状态(1).I32(0).ToArray());
        // The check goes by the price of the grade, 600 for 乙, and not by the 500 the slot shows:
        // 599 is refused and 600 is accepted.
        var 界面 = 打开(状态(599, 1), out var 设状态);
        水阁夹具.点(界面, "兑换秘诀0");
        水阁夹具.点(界面, "兑换秘诀1");
        // Only a reopen reads the state again, so the new stock counts from there on.
        设状态(状态(600, 1));
        _夹具.重新打开(水阁C.模块名);
        水阁夹具.点(界面, "兑换秘诀0");
        水阁夹具.点(界面, "兑换秘诀0");

        Assert.Equal(["秘诀令不足", "秘诀已经兑换过了", "兑换成功", "秘诀已经兑换过了"], 事件.显示的提示());
        Assert.Equal([255, .. 事件夹具.键, 108, 0, 0], 事件.请求().Last());
        Assert.Equal("已兑换", 钮字(界面, "兑换秘诀0"));
        Assert.Equal("剩余秘诀令:0", 水阁夹具.字(界面, "T剩余秘诀令"));
        // The new art makes the loaded list stale, so both flags must be set for it to be read
        // again.
        Assert.True(秘诀数据C.数据已脏 && 秘诀数据C.需要重新读取秘诀list);
    }

    [Fact]
    public void 刷新花二十灵石换三位()
    {
        资源管理器.金叶子 = 19;
        // The reply holds three fresh slots and then both balances. Slot 1 was taken before, and
        // its button must offer an exchange again.
        var 新位 = 事件回复.状态(1).I16(2).U8(2, 0, 0).I16(100).I16(2).U8(2, 0, 0).I16(100).I16(2).U8(2, 0, 0).I16(100).I32(50).I32(0).ToArray();
        事件.服务器.On(255, 水阁C.刷新子码, 11, 新位);
        var 界面 = 打开(状态(0, 1), out _);
        水阁夹具.点(界面, "刷新水阁按钮");
        // One 元宝 added to 19 金叶子 makes exactly the 20 needed.
        资源管理器.元宝 = 1;
        水阁夹具.点(界面, "刷新水阁按钮");

        Assert.Equal(["灵石不足", "刷新成功"], 事件.显示的提示());
        Assert.Equal([255, .. 事件夹具.键, 109, 0], 事件.请求().Last());
        Assert.Equal(["兑换", "兑换", "兑换"], Enumerable.Range(0, 3).Select(i => 钮字(界面, "兑换秘诀" + i)));
        Assert.Equal((50, 0), (资源管理器.元宝, 资源管理器.金叶子));
    }

    [Fact]
    public void 刷新时间已过下一步再读_读失败后不再读()
    {
        // The refresh time is five seconds in the past, so the page is due for a reread as soon as
        // the interval allows.
        var 界面 = 打开(状态(0, 1, -5), out var 设状态);
        var 已发 = 事件.请求().Count();
        设状态(null);
        事件.画面.主机.Advance(水阁C.重读间隔 + 0.1f);
        Assert.Equal(已发 + 1, 事件.请求().Count());
        Assert.Equal(["读取水阁信息失败"], 事件.显示的提示());
        事件.画面.主机.Advance(水阁C.重读间隔 * 2);

        Assert.Equal(已发 + 1, 事件.请求().Count());
        // The reading flag stays set after the failed read, and two more intervals pass without
        // another request.
        Assert.True(界面.GetComponent<水阁C>()!.读取服务器信息中);
    }

    [Fact]
    public void 服务器一直给已过的刷新时间_隔几秒才再读一次()
    {
        打开(状态(0, 1, -5), out _);
        var 已发 = 事件.请求().Count();
        // Half a second short of the interval nothing is sent; one second later exactly one read
        // has gone out. Without this spacing a past refresh time would cause a request on each
        // frame.
        事件.画面.主机.Advance(水阁C.重读间隔 - 0.5f);
        Assert.Equal(已发, 事件.请求().Count());
        事件.画面.主机.Advance(1f);
        Assert.Equal(已发 + 1, 事件.请求().Count());
        事件.画面.主机.Advance(水阁C.重读间隔);
        Assert.Equal(已发 + 2, 事件.请求().Count());
        Assert.Empty(事件.显示的提示());
    }

    /// <summary>Per case the bad state, box, exchange and refresh replies; the third case is each cut short.</summary>
    public static TheoryData<byte[]?> 坏回复 => new() { null, new byte[] { 0 }, new byte[] { 1, 9, 1 } };

    [Theory]
    [MemberData(nameof(坏回复))]
    public void 失败回复提示且不改(byte[]? 坏)
    {
        // The amounts must pass the local checks so that each request is really sent: the third
        // box costs 50, a refresh 20, and 1300 covers the 甲 slot.
        资源管理器.元宝 = 100;
        foreach (var 子码 in new[] { 水阁C.购买子码, 水阁C.兑换子码, 水阁C.刷新子码 }) 事件.可变回复(255, 子码, null, 坏);
        var 界面 = 打开(状态(1300, 2), out var 设状态);
        水阁夹具.点(界面, "购买水阁匣按钮");
        水阁夹具.点(界面, "兑换秘诀2");
        水阁夹具.点(界面, "刷新水阁按钮");
        设状态(坏);
        _夹具.重新打开(水阁C.模块名);

        var 页 = 界面.GetComponent<水阁C>()!;
        Assert.Equal(["购买失败", "兑换失败", "刷新失败", "读取水阁信息失败"], 事件.显示的提示());
        // The page keeps its last good state even though the reread on reopening failed too.
        Assert.Equal((1300, 2, 100), (页.库存秘诀令, 页.水阁匣今日已购买次数, 资源管理器.元宝));
        Assert.Equal([0, 1, 0], 页.秘诀是否已兑换);
        Assert.Equal([1, 2, 3], 页.秘诀武功ID);
        Assert.Empty(事件.弹出的奖励);
    }
}
