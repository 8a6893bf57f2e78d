/*
 * Tests the spirit-pearl screen 灵珠UIC, where pearls are broken down or composed from the tier
 * below. 打开 fills the bag from an "id:count" text before it opens the screen, 点行 opens a panel
 * from a row and 点 changes the amount. Rows start at id 165, so row 1 is 166 and row 4 is 169.
 * Button 操作1 leads to decomposing and 操作0 to composing, which uses four pearls whose id is four
 * lower. Rewards are read from the registered reward page.
 */
using Vestrel.Game.disciples;
using Vestrel.Game.inventory;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.inventory;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.disciples;

/// <summary>The spirit-pearl screen: the rows, the amount bounds, compose and decompose with their failures.</summary>
[Collection(静态状态集合.名称)]
public sealed class 灵珠Tests : IDisposable
{
    private readonly 弟子界面夹具 f = new();

    /// <summary>
    /// The reward page is registered as a test module so that the rewards handed to it can be read
    /// back in 奖励.
    /// </summary>
    public 灵珠Tests() => f.画面.登记模块("通用奖励页面");

    public void Dispose() => f.Dispose();

    private 灵珠UIC 打开(string 背包)
    {
        背包测试表.装入(背包);
        var 屏 = f.画面.打开<灵珠UIC>(灵珠UIC.模块名);
        f.画面.主机.Step();
        return 屏;
    }

    private void 点行(int 行, string 按钮) => f.画面.点行(灵珠UIC.模块名, 行, 按钮);

    private static string 文(灵珠UIC 屏, string 名) => 屏.文本容器[名].Value;

    /// <summary>Taps the button up to <paramref name="次"/> times: a step at its bound cannot be tapped, so the taps stop there.</summary>
    private void 点(灵珠UIC 屏, string 按钮, int 次 = 1)
    {
        for (var i = 0; i < 次 && 屏.按钮容器[按钮]!.Interactable; i++) f.点(屏, 按钮);
    }

    /// <summary>
    /// Yields nothing while the reward page is closed, so an empty result also proves that the page
    /// never opened.
    /// </summary>
    private IEnumerable<(int, int, int)> 奖励() =>
        f.显示着("通用奖励页面") ? f.画面.模块界面("通用奖励页面").奖励!.Select(x => (x.奖励类型, x.奖励id, x.奖励num)) : [];

    [Fact]
    public void 列出165到188的灵珠与现有数量_第一阶没有合成()
    {
        var 屏 = 打开("166:7,189:3");

        // Ids 165 to 188 inclusive make 24 data rows, although the row texts below cover just the
        // first five.
        Assert.Equal(24, GameMainData.instance!.获取对应数据源数量(灵珠数据.编号));
        Assert.Equal(Enumerable.Range(165, 5).Select(GameConfig.获取道具名字带颜色), f.画面.行文本(灵珠UIC.模块名, "灵珠名字"));
        Assert.Equal(["0", "7", "0", "0", "0"], f.画面.行文本(灵珠UIC.模块名, "现有数量"));
        var 行 = f.画面.界面(灵珠UIC.模块名).FindDeep("content")!;
        // Ids 165 to 168 are the lowest tier and have nothing to be made from; 169 is the first
        // that can be composed, from 165.
        Assert.Equal([false, false, false, false, true], Enumerable.Range(0, 5).Select(i => 行.GetChild(i)!.FindDeep("合成开关")!.ActiveSelf));
        Assert.NotNull(屏.灵珠列表);
    }

    [Fact]
    public void 没有的灵珠不能分解()
    {
        var 屏 = 打开("166:1");

        点行(0, "操作1");

        Assert.Equal(["灵珠数量不足，无法分解"], f.显示的提示());
        Assert.False(屏.面板容器["分解面板"].ActiveSelf);
    }

    /// <summary>
    /// The amount starts at 1. With 5 held, plus ten stops at 5 instead of 11; with 2000 held,
    /// repeated taps stop at 999; three single steps give 4. Minus cannot go below 1.
    /// </summary>
    [Theory]
    [InlineData(5, "分解jia10B", 1, 5, false)]
    [InlineData(5, "分解jia10B", 2, 5, false)]
    [InlineData(5, "分解jiaB", 7, 5, false)]
    [InlineData(2000, "分解jia10B", 120, 999, false)]
    [InlineData(2000, "分解jiaB", 3, 4, true)]
    [InlineData(2000, "分解jianB", 2, 1, false)]
    public void 分解数量不超过现有与999_到头的一步不能点(int 现有, string 按钮, int 次, int 数量, bool 还能点)
    {
        var 屏 = 打开("166:" + 现有);
        点行(1, "操作1");
        Assert.Equal(("总数:" + 现有, "1"), (文(屏, "分解数量总数"), 文(屏, "分解数量")));

        点(屏, 按钮, 次);

        Assert.Equal(数量, 屏.分解数量);
        Assert.Equal(数量.ToString(System.Globalization.CultureInfo.InvariantCulture), 文(屏, "分解数量"));
        Assert.Equal(还能点, 屏.按钮容器[按钮]!.Interactable);
    }

    /// <summary>
    /// The limit is the recipe count divided by four, rounded down, within 1 and 999: 10 gives 2,
    /// and 4000 gives 1000, cut to 999. With 3 the quotient is 0, yet the amount stays at 1.
    /// </summary>
    [Theory]
    [InlineData(10, "合成jiaB", 1, 2, false)]
    [InlineData(10, "合成jiaB", 3, 2, false)]
    [InlineData(10, "合成jia10B", 1, 2, false)]
    [InlineData(3, "合成jiaB", 1, 1, false)]
    [InlineData(3, "合成jia10B", 1, 1, false)]
    [InlineData(4000, "合成jia10B", 120, 999, false)]
    [InlineData(4000, "合成jiaB", 5, 6, true)]
    [InlineData(4000, "合成jianB", 1, 1, false)]
    public void 合成数量按背包里下一阶灵珠计算_到头的一步不能点(int 配方数, string 按钮, int 次, int 数量, bool 还能点)
    {
        var 屏 = 打开("165:" + 配方数);
        点行(4, "操作0");
        Assert.Equal((165, GameConfig.获取道具名字带颜色(165) + "  x4"), (屏.合成配方id, 文(屏, "T灵珠配方")));

        点(屏, 按钮, 次);

        Assert.Equal(数量, 屏.合成数量);
        Assert.Equal(还能点, 屏.按钮容器[按钮]!.Interactable);
    }

    [Fact]
    public void 下一阶灵珠不足四颗时不发送合成()
    {
        var 屏 = 打开("165:3");
        点行(4, "操作0");

        // The panel still shows amount 1 with only 3 pearls in the bag, so the confirm button has
        // to make its own check before sending.
        f.点(屏, "确定合成按钮");

        Assert.Equal(["合成所需灵珠不足"], f.显示的提示());
        Assert.Empty(f.请求);
    }

    [Fact]
    public void 分解成功扣灵珠_奖励经通用页面_列表重建()
    {
        var 屏 = 打开("166:30");
        f.服务器.On(255, 灵珠UIC.分解子码, 15, _ => WireReply.Gzip(回复字节.状态(1).U8(0).I16(164).I32(12).ToArray()));
        点行(1, "操作1");
        点(屏, "分解jia10B");

        f.点(屏, "确定分解按钮");
        f.画面.主机.Step();

        // One plus ten is 11, sent after the id 166; the bag then drops from 30 to 19.
        Assert.Equal([255, 灵珠UIC.分解子码, 166, 0, 11, 0, 0], 请求字节.字段(Assert.Single(f.请求)));
        Assert.Equal(19, 背包config.获取道具数量(166));
        Assert.Equal([(0, 164, 12)], 奖励());
        // Only the first tip is compared, so tips that follow it do not matter here.
        Assert.Equal("分解成功", f.显示的提示().First());
        Assert.False(屏.面板容器["分解面板"].ActiveSelf);
        Assert.Equal("19", f.画面.行文本(灵珠UIC.模块名, "现有数量")[1]);
    }

    [Fact]
    public void 合成成功扣四倍下一阶灵珠_奖励经通用页面()
    {
        var 屏 = 打开("165:10");
        f.服务器.On(255, 灵珠UIC.合成子码, 15, _ => WireReply.Gzip(回复字节.状态(1).U8(0).I16(169).I32(2).ToArray()));
        点行(4, "操作0");
        点(屏, "合成jiaB");

        f.点(屏, "确定合成按钮");

        Assert.Equal([255, 灵珠UIC.合成子码, 169, 0, 2, 0, 0], 请求字节.字段(Assert.Single(f.请求)));
        // Two composed pearls cost 2 * 4 = 8 of the 10 held, which leaves 2.
        Assert.Equal(2, 背包config.获取道具数量(165));
        Assert.Equal([(0, 169, 2)], 奖励());
        Assert.Equal("合成成功", f.显示的提示().First());
        Assert.False(屏.面板容器["合成面板"].ActiveSelf);
    }

    /// <summary>
    /// Ways to fail, for composing and then decomposing: no reply, a status other than 1 (0, or 2
    /// with a complete body), and a success status whose body breaks off before the amount or the
    /// item id.
    /// </summary>
    public static TheoryData<bool, byte[]?> 坏回复 => new()
    {
        { true, null }, { true, new byte[] { 0 } }, { true, 回复字节.状态(1).U8(0).I16(169).ToArray() },
        { false, null }, { false, new byte[] { 2, 0, 164, 0, 1, 0, 0, 0 } }, { false, 回复字节.状态(1).U8(0).ToArray() },
    };

    [Theory]
    [MemberData(nameof(坏回复))]
    public void 失败时提示_面板留着_背包不变(bool 合成, byte[]? 回复)
    {
        // Eight pearls are enough for either action, so the failure can only come from the reply.
        var 屏 = 打开("165:8");
        f.服务器.On(255, 合成 ? 灵珠UIC.合成子码 : 灵珠UIC.分解子码, 15, _ => 回复 is null ? WireReply.CloseWithoutData : WireReply.Gzip(回复));
        点行(合成 ? 4 : 0, 合成 ? "操作0" : "操作1");

        f.点(屏, 合成 ? "确定合成按钮" : "确定分解按钮");

        Assert.Equal([合成 ? "合成失败" : "分解失败"], f.显示的提示());
        Assert.True(屏.面板容器[合成 ? "合成面板" : "分解面板"].ActiveSelf);
        Assert.Equal(8, 背包config.获取道具数量(165));
        Assert.Empty(奖励());
    }
}
