/*
 * Checks the pack tab of the merchant screen, opened through 商贾夹具 with the argument "1". Opening
 * it reads the packs (255/40) into rows; pressing a row's 操作0 opens the shared quantity panel, and
 * confirming sends the purchase. A successful purchase stores the balances, fills the bag, closes
 * the panel and reads the packs again, so the count of 255/40 requests tells whether it went
 * through. The countdown is driven by the fixture's clock and by stepping frames.
 */
using Vestrel.Engine.Scene;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.inventory;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.events;

/// <summary>The merchant's pack tab: choosing a pack, its quantities, the two purchases and the limited-pack countdown.</summary>
[Collection(静态状态集合.名称)]
public sealed class 礼包Tests
{
    /// <summary>A 255/40 reply: rows {item, former price, price, limit kind, left, VIP}.</summary>
    private static byte[] 礼包(params (int 物品, int 售价, int 类型, int 剩余, int vip)[] 行)
    {
        var 回复 = 事件回复.状态(1).I16(行.Length);
        foreach (var (物品, 售价, 类型, 剩余, vip) in 行) 回复.I16(物品).I32(售价 * 2).I32(售价).U8(类型).I32(剩余).U8(vip);
        return 回复.ToArray();
    }

    /// <summary>
    /// Item 47 costs 100 with 3 left; item 15 costs 50, where -1 means no limit, and its kind 4
    /// gives it the countdown and sub-code 95; item 16 needs VIP 5.
    /// </summary>
    private static readonly byte[] 三个礼包 = 礼包((47, 100, 0, 3, 1), (15, 50, 4, -1, 1), (16, 80, 3, 2, 5));

    private static GameObject 打开礼包页(商贾夹具 夹具, byte[] 礼包回复)
    {
        夹具.事件.服务器.On(255, 礼包数据.子码, 11, 礼包回复);
        夹具.事件.画面.管理器.OpenUI(商贾C.模块名, "1");
        夹具.事件.画面.主机.Advance(0.3f);
        return 夹具.事件.画面.界面(商贾C.模块名);
    }

    private static List<GameObject> 行(GameObject 界面) => 界面.FindDeep("礼包列表")!.Find("content")!.Children.ToList();

    [Fact]
    public void 选包先查VIP再查灵石_刚好等于售价就够()
    {
        using var 夹具 = new 商贾夹具();
        资源管理器.元宝 = 60;
        资源管理器.金叶子 = 39;
        var 界面 = 打开礼包页(夹具, 三个礼包);
        Assert.False(界面.FindDeep("商贾列表")!.ActiveSelf);
        Assert.Equal("（还可购买3次）", 商贾夹具.字(行(界面)[0], "T今日剩余次数"));
        Assert.Equal("", 商贾夹具.字(行(界面)[1], "T今日剩余次数"));

        商贾夹具.点(行(界面)[2], "操作0");
        // Choosing a pack already requires the price of one: 60 + 39 misses 100 by one, and 40
        // meets it exactly. The quantity then stops at the 3 left, for 300, although just 100 is
        // in hand.
        商贾夹具.点(行(界面)[0], "操作0");
        Assert.False(界面.FindDeep(商贾C.数量面板)!.ActiveSelf);
        资源管理器.金叶子 = 40;
        商贾夹具.点(行(界面)[0], "操作0");

        Assert.Equal(["VIP等级未达标", "灵石不足"], 夹具.事件.显示的提示());
        Assert.True(界面.FindDeep(商贾C.数量面板)!.ActiveSelf);
        Assert.True(界面.FindDeep("jia100")!.ActiveSelf);
        商贾夹具.点(界面, "jia10");
        商贾夹具.点(界面, "jia1");
        Assert.Equal(("3", ":300"), (商贾夹具.字(界面, "购买数量"), 商贾夹具.字(界面, "购买价格")));
    }

    [Fact]
    public void 不限量的包一次最多999()
    {
        using var 夹具 = new 商贾夹具();
        资源管理器.元宝 = 100000;
        var 界面 = 打开礼包页(夹具, 三个礼包);
        商贾夹具.点(行(界面)[1], "操作0");

        // Twelve presses would reach 1201 but stop at 999; taking 100 off leaves 899, and 899 × 50
        // is 44950.
        for (var i = 0; i < 12; i++) 商贾夹具.点(界面, "jia100");
        Assert.Equal("999", 商贾夹具.字(界面, "购买数量"));
        商贾夹具.点(界面, "jian100");
        Assert.Equal(("899", ":44950"), (商贾夹具.字(界面, "购买数量"), 商贾夹具.字(界面, "购买价格")));
    }

    [Theory]
    [InlineData(0, 68)]
    [InlineData(1, 95)]
    public void 活动包用95_其余用68_成功入包并重读(int 行号, int 子码)
    {
        using var 夹具 = new 商贾夹具();
        资源管理器.元宝 = 1000;
        夹具.事件.服务器.On(255, (byte)子码, 15, 事件回复.状态(1).I32(7).I32(800).ToArray());
        var 界面 = 打开礼包页(夹具, 三个礼包);
        var 物品 = 行号 == 0 ? 47 : 15;
        商贾夹具.点(行(界面)[行号], "操作0");
        商贾夹具.点(界面, "jia1");
        商贾夹具.点(界面, "确定购买按钮");

        byte[] 期望 = [255, .. 事件夹具.键, (byte)子码, (byte)物品, 0, 2, 0, 0];
        // Byte 0 is the code and the key fills the next eight, so the sub-code sits at index 9.
        // Item and count follow in two bytes each, then a 0.
        Assert.Equal(期望, 夹具.事件.请求().Last(r => r[0] == 255 && r[9] == 子码));
        Assert.Equal((7, 800), (资源管理器.金叶子, 资源管理器.元宝));
        Assert.Equal(2, 背包config.获取道具数量(物品));
        Assert.False(界面.FindDeep(商贾C.数量面板)!.ActiveSelf);
        Assert.Equal(["购买成功"], 夹具.事件.显示的提示());
        Assert.Equal(2, 夹具.事件.服务器.Requests.Count(r => r.SubCode == 礼包数据.子码));
    }

    /// <summary>
    /// The second reply is cut inside the second balance: 金叶子 7 is complete but 元宝 has one byte of
    /// four. Neither may be stored, so 金叶子 keeps the 300 it started with. Even a missing answer
    /// shows no hint here.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0 })]
    [InlineData(new byte[] { 1, 7, 0, 0, 0, 32 })]
    [InlineData(null)]
    public void 礼包购买失败或过短什么都不变(byte[]? 回复)
    {
        using var 夹具 = new 商贾夹具();
        资源管理器.元宝 = 1000;
        夹具.事件.可变回复(255, 商贾C.礼包子码, 15, 回复);
        var 界面 = 打开礼包页(夹具, 三个礼包);
        商贾夹具.点(行(界面)[0], "操作0");
        商贾夹具.点(界面, "确定购买按钮");

        Assert.Equal((300, 1000), (资源管理器.金叶子, 资源管理器.元宝));
        Assert.Equal(0, 背包config.获取道具数量(47));
        Assert.True(界面.FindDeep(商贾C.数量面板)!.ActiveSelf);
        Assert.Empty(夹具.事件.显示的提示());
        Assert.Equal(1, 夹具.事件.服务器.Requests.Count(r => r.SubCode == 礼包数据.子码));
    }

    [Fact]
    public void 限时礼包倒计时每帧跟上_到点重读一次并停下()
    {
        using var 夹具 = new 商贾夹具();
        var 服 = 夹具.事件;
        // The parts differ so that a swapped unit would show: 1 day, 2 hours, 3 minutes, 4
        // seconds.
        var 结束 = 服.现在.AddDays(1).AddHours(2).AddMinutes(3).AddSeconds(4);
        var 回复 = 事件回复.状态(1).I16(1).I16(500).I64(服.现在.AddDays(-1).Ticks / TimeSpan.TicksPerSecond).I64(结束.Ticks / TimeSpan.TicksPerSecond).I16(0).I16(0);
        Assert.True(活动工具C.今日活动列表返回处理(回复.U8(0, 0, 0, 0, 1).ToArray()));
        var 界面 = 打开礼包页(夹具, 三个礼包);
        var 面板 = 界面.FindDeep("礼包倒计时")!;

        夹具.事件.画面.主机.Step();
        Assert.Equal("剩余时间：1天2小时3分4秒", 商贾夹具.字(行(界面)[1], "T剩余时间"));
        Assert.Equal("", 商贾夹具.字(行(界面)[0], "T剩余时间"));
        Assert.Equal("1天2小时3分4秒", 商贾夹具.字(面板, "T剩余时间"));
        服.现在 = 结束.AddSeconds(-61);
        夹具.事件.画面.主机.Step();
        Assert.Equal("剩余时间：0天0小时1分1秒", 商贾夹具.字(行(界面)[1], "T剩余时间"));

        // Two frames run at the end time, so a read repeated on each frame would push the count
        // past 3. Both 有活动 flags go off, and the texts keep the last value drawn, 1 minute 1
        // second, instead of turning to zero.
        服.现在 = 结束;
        夹具.事件.画面.主机.Step();
        夹具.事件.画面.主机.Step();

        Assert.False(商贾C.instance!.有活动);
        Assert.False(面板.GetComponent<礼包C>()!.有活动);
        Assert.Equal(3, 服.服务器.Requests.Count(r => r.SubCode == 礼包数据.子码));
        Assert.Equal("剩余时间：0天0小时1分1秒", 商贾夹具.字(行(界面)[1], "T剩余时间"));
        Assert.Equal("0天0小时1分1秒", 商贾夹具.字(面板, "T剩余时间"));
    }
}
