/*
 * Tests the awakening page 弟子觉醒C and the ascension page 弟子飞升C for one disciple. 打开觉醒 and 打开飞升 add
 * the disciple, script the read reply and walk through the list or the detail screen as a player
 * would. Request 0 is thus the page's read, and the step under test follows it. A step must pass
 * the client's own checks before it is sent, and a failure must leave record and items unchanged.
 */
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.inventory;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.disciples;

/// <summary>Awakening and ascension: the reads, the pages, the refusals, the steps and their failures.</summary>
[Collection(静态状态集合.名称)]
public sealed class 觉醒飞升Tests : IDisposable
{
    private const int 弟子 = 1054;

    private readonly 弟子界面夹具 f = new();

    public 觉醒飞升Tests()
    {
        弟子模板.注册(f.World.Templates);
        // A guard: without an awakening row for this disciple the awakening tests would fail in
        // confusing ways.
        Assert.True(GameConfig.弟子觉醒config.ContainsKey(弟子));
    }

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Looked up at every use, so an assertion sees the library's current record.
    /// </summary>
    private 弟子newData d => f.库.根据唯一ID获取弟子(弟子)!;

    private static string 文(Vestrel.Game.ui.UI基类 屏, string 名) => 屏.文本容器[名].Value;

    // Awakening.

    private 弟子觉醒C 打开觉醒(byte[]? 读取)
    {
        f.加弟子(弟子);
        f.服务器.On(255, 弟子觉醒C.读取子码, 13, _ => 读取 is null ? WireReply.CloseWithoutData : WireReply.Gzip(读取));
        var 列表 = f.打开列表();
        f.点行(0, "操作0");
        f.点(列表, 弟子UIC.觉醒按钮);
        return f.界面<弟子觉醒C>(弟子觉醒C.模块名);
    }

    [Fact]
    public void 觉醒页读取重数与觉醒令_已激活的词条不显示所需()
    {
        var 屏 = 打开觉醒(回复字节.状态(1).U8(1).I32(25).ToArray());

        Assert.Equal([255, 弟子觉醒C.读取子码, 弟子 & 0xFF, 弟子 >> 8, 0], 请求字节.字段(Assert.Single(f.请求)));
        Assert.Equal((1, 25), (d.觉醒重数, 屏.弟子觉醒令num));
        var 行 = GameConfig.弟子觉醒config[弟子];
        Assert.Equal((行.词条标题[2], 行.词条描述[2]), (文(屏, "词条标题2"), 文(屏, "词条描述2")));
        Assert.Equal(("已激活", "激活", "激活"), (文(屏, "T激活文字0"), 文(屏, "T激活文字1"), 文(屏, "T激活文字2")));
        // One awakening means that entry 0 is active, so its cost is hidden; entries 1 and 2 still
        // show 20.
        Assert.False(屏.文本容器["所需觉醒0"].GameObject.ActiveSelf);
        Assert.Equal(("20", "20"), (文(屏, "所需觉醒1"), 文(屏, "所需觉醒2")));
        Assert.Equal("现有" + d.弟子名字 + "觉醒令:25", 文(屏, "现有觉醒令"));
    }

    [Fact]
    public void 觉醒信息读取失败时提示并按记录画页()
    {
        var 屏 = 打开觉醒(null);

        Assert.Equal(["弟子觉醒信息获取失败!"], f.显示的提示());
        Assert.Equal("激活", 文(屏, "T激活文字0"));
        // Without a reply the record stays at zero awakenings, so entry 0 is still open and shows
        // its cost of 10.
        Assert.Equal("10", 文(屏, "所需觉醒0"));
    }

    /// <summary>
    /// The awakening count is also the index of the next entry: at 1, button 0 is done, button 2 is
    /// too early and button 1 may be sent. The cost is 20, so 19 tokens are refused and exactly 20
    /// pass.
    /// </summary>
    [Theory]
    [InlineData(1, 20, "激活按钮0", "词条已激活")]
    [InlineData(1, 20, "激活按钮2", "请先激活上一个词条")]
    [InlineData(1, 19, "激活按钮1", "弟子觉醒令不足")]
    [InlineData(3, 99, "激活按钮0", "词条已激活")]
    [InlineData(3, 99, "激活按钮2", "词条已激活")]
    [InlineData(1, 20, "激活按钮1", null)]
    public void 只发送下一个词条且觉醒令足够(int 重数, int 觉醒令, string 按钮, string? 提示)
    {
        var 屏 = 打开觉醒(回复字节.状态(1).U8(重数).I32(觉醒令).ToArray());
        f.服务器.On(255, 弟子觉醒C.觉醒子码, 13, _ => WireReply.Gzip([0]));

        f.点(屏, 按钮);

        var 发出 = f.请求.Skip(1).ToArray();
        if (提示 is null) Assert.Equal([255, 弟子觉醒C.觉醒子码, 弟子 & 0xFF, 弟子 >> 8, 0], 请求字节.字段(Assert.Single(发出)));
        else
        {
            Assert.Empty(发出);
            Assert.Equal([提示], f.显示的提示());
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void 激活成功扣觉醒令加重数重画_失败不变(bool 成功)
    {
        var 屏 = 打开觉醒(回复字节.状态(1).U8(1).I32(45).ToArray());
        f.服务器.On(255, 弟子觉醒C.觉醒子码, 13, _ => WireReply.Gzip([成功 ? (byte)1 : (byte)0]));

        f.点(屏, "激活按钮1");

        // The reply is only a status, so the client subtracts the cost itself: 45 - 20 = 25.
        Assert.Equal(成功 ? (2, 25) : (1, 45), (d.觉醒重数, 屏.弟子觉醒令num));
        Assert.Equal([成功 ? "激活成功!" : "激活失败!"], f.显示的提示());
        Assert.Equal(成功 ? "已激活" : "激活", 文(屏, "T激活文字1"));
    }

    // Ascension.

    private 弟子飞升C 打开飞升(int 重数, int 突破数, int 舍利子, bool 上阵 = false)
    {
        f.加弟子(弟子, 突破数: 突破数);
        弟子界面夹具.加成长数据(弟子);
        if (上阵) 阵容数据.阵容ID数组[0] = 弟子;
        // Zero leaves the bag untouched; otherwise the count is loaded as item 77, the one that
        // ascension uses up.
        if (舍利子 > 0) 背包测试表.装入("77:" + 舍利子);
        f.服务器.On(255, 弟子飞升C.读取子码, 13, _ => WireReply.Gzip(回复字节.状态(1).U8(重数).ToArray()));
        var 列表 = f.打开列表();
        f.点行(0, "操作1");
        f.点(弟子详情C.instance!, 弟子飞升C.模块名);
        return f.界面<弟子飞升C>(弟子飞升C.模块名);
    }

    [Fact]
    public void 飞升页读取重数_显示所需舍利子与突破_按成长标签写加成()
    {
        var 屏 = 打开飞升(1, 12, 80);

        Assert.Equal([255, 弟子飞升C.读取子码, 弟子 & 0xFF, 弟子 >> 8, 0], 请求字节.字段(Assert.Single(f.请求)));
        // After one ascension the next needs breakthrough 15 and 100 of item 77, so 12 and 80 both
        // fall short.
        Assert.Equal(("1重", "+12", "80/100", "达到15"), (文(屏, "T飞升重数"), 文(屏, "突破等级"), 文(屏, "T舍利子需求"), 文(屏, "T突破要求")));
        Assert.Equal("攻击成长+20 血量成长+20", 文(屏, "加成描述_三重"));
        Assert.True(屏.面板容器["可飞升面板"].ActiveSelf);
        Assert.False(屏.面板容器["满飞升面板"].ActiveSelf);
    }

    /// <summary>
    /// Each case passes the checks before its own. At 4 the limit answers first despite ample
    /// items, breakthrough 12 is below 15 despite 500 items, and at exactly 15 the missing single
    /// item decides.
    /// </summary>
    [Theory]
    [InlineData(4, 30, 500, "弟子飞升重数已达上限，无法飞升")]
    [InlineData(1, 12, 500, "弟子突破数不足，无法飞升")]
    [InlineData(1, 15, 99, "舍利子不足，无法飞升")]
    public void 飞升按顺序检查重数突破与舍利子(int 重数, int 突破数, int 舍利子, string 提示)
    {
        var 屏 = 打开飞升(重数, 突破数, 舍利子);
        Assert.Equal(重数 == 4, 屏.面板容器["满飞升面板"].ActiveSelf);

        f.点(屏, "飞升按钮");

        Assert.Equal([提示], f.显示的提示());
        Assert.Single(f.请求);
    }

    [Fact]
    public void 飞升成功扣舍利子加一重_重读基础属性_上阵时阵容待重读()
    {
        // The first ascension needs breakthrough 10 and takes 50 items, so 120 becomes 70 and the
        // page moves on to the next requirement.
        var 屏 = 打开飞升(0, 10, 120, 上阵: true);
        f.服务器.On(255, 弟子飞升C.飞升子码, 13, _ => WireReply.Gzip([1]));
        f.服务器.On(255, 124, 16, _ => WireReply.Gzip([0]));

        f.点(屏, "飞升按钮");

        Assert.Equal([255, 弟子飞升C.飞升子码, 弟子 & 0xFF, 弟子 >> 8, 0], 请求字节.字段(f.请求[1]));
        Assert.Equal((1, 70), (d.飞升重数, 背包config.获取道具数量(77)));
        // In the raw request byte 0 is the main code and byte 9 the sub-code, here the re-read of
        // the base attributes that follows a success.
        Assert.Equal(124, f.请求[2][9]);
        Assert.True(阵容数据.需要重新读取面板数据 && 阵容数据.需要重新读取阳七星数据);
        Assert.Equal(("70/100", "达到15"), (文(屏, "T舍利子需求"), 文(屏, "T突破要求")));
        Assert.Equal("飞升成功!", f.显示的提示().First());
    }

    [Fact]
    public void 飞升失败提示且不变()
    {
        var 屏 = 打开飞升(0, 10, 120);
        f.服务器.On(255, 弟子飞升C.飞升子码, 13, _ => WireReply.CloseWithoutData);

        f.点(屏, "飞升按钮");

        Assert.Equal([ "飞升失败!" ], f.显示的提示());
        Assert.Equal((0, 120), (d.飞升重数, 背包config.获取道具数量(77)));
        Assert.False(阵容数据.需要重新读取面板数据);
    }
}
