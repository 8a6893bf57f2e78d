/*
 * Drives the reputation screen of one disciple against canned server replies and checks the cost
 * table behind it. The constructor rebuilds the static tables for each test, and 打开 adds the
 * disciple, registers the read reply and opens the page from the list. Upgrade tests load the bag,
 * 银两 and souls, click 升级按钮 for the local checks, then 确认升级按钮, which sends the request. Results are
 * read from the screen's texts and panels, the recorded requests, and the disciple, bag and lineup
 * data. Dispose tears down the fixture and resets the tables again.
 */
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.inventory;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.disciples;

/// <summary>The reputation tables and screen: the rank read once, the page, the checks, the step and its deductions.</summary>
[Collection(静态状态集合.名称)]
public sealed class 声望Tests : IDisposable
{
    private const int 弟子 = 1054;

    private readonly 弟子界面夹具 f = new();

    public 声望Tests()
    {
        声望数据.重置();
        声望数据.初始化所需灵珠配置表();
        声望数据.初始化灵珠属性配置表();
    }

    public void Dispose()
    {
        f.Dispose();
        声望数据.重置();
    }

    /// <summary>
    /// Looked up again at each use, so it shows the current record; 打开 must have added the disciple
    /// first.
    /// </summary>
    private 弟子newData d => f.库.根据唯一ID获取弟子(弟子)!;

    private static string 文(弟子声望C 屏, string 名) => 屏.文本容器[名].Value;

    /// <summary>
    /// The order is status, star, level, then attack, defence, blood and inner as 32-bit values.
    /// The unequal defaults 11, 22, 33 and 44 expose a swapped field.
    /// </summary>
    private static byte[] 声望回复(int 星, int 级, int 攻 = 11, int 防 = 22, int 血 = 33, int 内 = 44) =>
        回复字节.状态(1).U8((byte)星).U8((byte)级).I32(攻).I32(防).I32(血).I32(内).ToArray();

    private 弟子声望C 打开(byte[]? 读取, bool 上阵 = false)
    {
        f.加弟子(弟子);
        if (上阵) 阵容数据.阵容ID数组[0] = 弟子;
        // The handler must be in place before the page opens, since opening it sends the read. A
        // null reply closes the connection without data.
        f.服务器.On(255, 弟子声望C.读取子码, 13, _ => 读取 is null ? WireReply.CloseWithoutData : WireReply.Gzip(读取));
        f.打开列表();
        var 屏 = f.打开养成<弟子声望C>(0, 弟子声望C.模块名);
        f.画面.主机.Step();
        return 屏;
    }

    /// <summary>The cost rows under "所需物品父物体", each as its child texts joined by "|".</summary>
    private static string[] 物品行(弟子声望C 屏) =>
        屏.面板容器[弟子声望C.物品父物体].Children.Where(c => !c.IsDestroyed)
            .Select(c => string.Join("|", c.GetComponentsInChildren<Text>().Select(t => t.Value))).ToArray();

    /// <summary>
    /// Columns are star, level, pearl ids, 灵气, 银两, souls, and the extra attack, defence, blood and
    /// inner. In these rows the extras are nonzero only at levels 4 and 9, the steps into level 5
    /// and into the next star.
    /// </summary>
    public static TheoryData<int, int, int[], int, int, int, int[]> 表行 => new()
    {
        { 0, 0, [165, 166], 4, 10000, 0, [0, 0, 0, 0] },
        { 0, 4, [165, 170, 167, 168], 16, 50000, 0, [100, 50, 100, 50] },
        { 2, 7, [177, 178, 175, 176], 239, 800000, 0, [0, 0, 0, 0] },
        { 3, 4, [177, 182, 179, 180], 406, 2600000, 15, [1345, 295, 1345, 295] },
        { 4, 4, [181, 186, 183, 184], 746, 4500000, 50, [1934, 1884, 1934, 1884] },
        { 6, 9, [193, 194, 195, 196], 2311, 7000000, 115, [3682, 3632, 3682, 3632] },
        { 7, 1, [193, 194, 195], 2513, 7200000, 0, [0, 0, 0, 0] },
        { 7, 7, [193, 194, 195, 196], 3119, 7800000, 0, [0, 0, 0, 0] },
    };

    [Theory]
    [MemberData(nameof(表行))]
    public void 声望表每行的灵珠与花费(int 星, int 级, int[] 灵珠, int 灵气, int 银两, int 魂魄, int[] 额外)
    {
        var 行 = 声望数据.查找(星, 级)!;

        Assert.Equal(灵珠, 行.所需灵珠);
        Assert.Equal((灵气, 银两, 魂魄), (行.所需声望, 行.所需银两, 行.所需魂魄));
        Assert.Equal(额外, new[] { 行.增加攻, 行.增加防, 行.增加血, 行.增加内 });
    }

    [Fact]
    public void 表有八十行无八星_三十二颗灵珠()
    {
        // Eight stars of ten levels give keys 0 to 79, so star 8 has no row. The pearl ids run
        // from 165 to 165 + 31 = 196.
        Assert.Equal(Enumerable.Range(0, 80), 声望数据.所需灵珠配置表.Keys.Order());
        Assert.Null(声望数据.查找(8, 0));
        Assert.Equal(Enumerable.Range(165, 32), 声望数据.灵珠属性配置表.Keys.Order());
        Assert.Equal([7, 3, 4, 1], 声望数据.灵珠属性配置表[165]);
        Assert.Equal([154, 72, 308, 460], 声望数据.灵珠属性配置表[196]);
    }

    [Fact]
    public void 首次打开读取声望_画出下一级额外与所需物品_再次打开不再读取()
    {
        // Item 164 is the 灵气 stock, hence the 9 expected on screen. Pearl 166 is absent from the
        // bag, so its row must end in 0 owned.
        背包测试表.装入("165:3,164:9");
        var 屏 = 打开(声望回复(0, 0));

        // The id goes out low byte first: 1054 is 4 * 256 + 30, so the bytes are 30 and 4.
        Assert.Equal([255, 弟子声望C.读取子码, 弟子 & 0xFF, 弟子 >> 8, 0], 请求字节.字段(Assert.Single(f.请求)));
        Assert.True(d.读取过声望信息);
        Assert.Equal(("11", "22", "33", "44"), (文(屏, "当前攻"), 文(屏, "当前防"), 文(屏, "当前血"), 文(屏, "当前内")));
        Assert.Equal(("0星0级", "0星1级", "9"), (文(屏, "T声望等级"), 文(屏, "T声望下一等级"), 文(屏, "T库存灵气")));
        Assert.Equal(("升到5级额外增加", "升级"), (文(屏, "T下一次额外"), 文(屏, "T升级文字")));
        Assert.Equal(("100", "50", "100", "50"), (文(屏, "额外攻"), 文(屏, "额外防"), 文(屏, "额外血"), 文(屏, "额外内")));
        Assert.Equal(
            [
                GameConfig.获取道具名字带颜色(165) + "|7|3|4|1|3",
                GameConfig.获取道具名字带颜色(166) + "|3|6|4|1|0",
                "灵气:|4",
                "玄石:|10000",
            ],
            物品行(屏));

        屏.关闭页面();
        f.打开养成<弟子声望C>(0, 弟子声望C.模块名);
        // Still one request after reopening, because the first read marked the disciple as
        // 读取过声望信息.
        Assert.Single(f.请求);
    }

    /// <summary>
    /// Up to level 4 the goal is level 5; from level 5 on it is the next star. So 3,4 shows 1345
    /// and 295, the extras of its own table row, while 3,5 already names 4星. At level 9 the next
    /// step is a star, and the button reads 升星.
    /// </summary>
    [Theory]
    [InlineData(2, 9, "3星0级", "升到3星额外增加", "升星", "1082", "1032")]
    [InlineData(3, 4, "3星5级", "升到5级额外增加", "升级", "1345", "295")]
    [InlineData(3, 5, "3星6级", "升到4星额外增加", "升级", "1608", "1558")]
    public void 下一级与下次额外按等级(int 星, int 级, string 下一级, string 额外文字, string 按钮字, string 额外攻, string 额外防)
    {
        var 屏 = 打开(声望回复(星, 级));

        Assert.Equal((下一级, 额外文字, 按钮字, 额外攻), (文(屏, "T声望下一等级"), 文(屏, "T下一次额外"), 文(屏, "T升级文字"), 文(屏, "额外攻")));
        Assert.Equal(额外防, 文(屏, "额外防"));
        Assert.True(屏.面板容器["升级信息面板"].ActiveSelf);
    }

    [Fact]
    public void 八星时隐藏升级面板并提示最高星级()
    {
        var 屏 = 打开(声望回复(8, 0));

        Assert.False(屏.面板容器["升级信息面板"].ActiveSelf);
        Assert.Equal(("声望星级已达到最高星级", "", "8星1级"), (文(屏, "T满级提示"), 文(屏, "额外攻"), 文(屏, "T声望下一等级")));
        // Star 8 has no cost row, yet calling the upgrade directly must end in the pearl prompt
        // and not in an exception.
        屏.升级方法();
        Assert.Equal(["升级所需灵珠不足"], f.显示的提示());
    }

    [Fact]
    public void 灵珠按钮打开灵珠页且不关声望页()
    {
        var 屏 = 打开(声望回复(0, 0));

        f.点(屏, 灵珠UIC.模块名);

        Assert.True(f.显示着(灵珠UIC.模块名) && f.显示着(弟子声望C.模块名));
    }

    /// <summary>
    /// Three ways to fail: no data, status 0, and a success status whose body stops after the first
    /// attribute.
    /// </summary>
    public static TheoryData<byte[]?> 坏回复 => new() { null, new byte[] { 0 }, 回复字节.状态(1).U8(2).U8(3).I32(5).ToArray() };

    [Theory]
    [MemberData(nameof(坏回复))]
    public void 读取失败提示_记录不变且下次再读(byte[]? 回复)
    {
        var 屏 = 打开(回复);

        Assert.Equal(["获取失败!"], f.显示的提示());
        Assert.False(d.读取过声望信息);
        // The cut-off reply carries star 2 and level 3, so the zeros here prove that a partial
        // reply stores neither.
        Assert.Equal((0, 0), (d.声望星级, d.声望等级));
        Assert.Equal("0星0级", 文(屏, "T声望等级"));
        屏.关闭页面();
        f.打开养成<弟子声望C>(0, 弟子声望C.模块名);
        Assert.Equal(2, f.请求.Count);
    }

    /// <summary>
    /// Each failing row meets the costs checked before the one it lacks: 164:3 against 4, 9999
    /// against 10000, 29 souls against 30. The 3,4 rows need 15 souls although no star is gained,
    /// and their prompt still says 升星.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "165:1", 10000L, 0, "升级所需灵珠不足")]
    [InlineData(0, 0, "165:1,166:1,164:3", 10000L, 0, "升级所需三界声望不足")]
    [InlineData(0, 0, "165:1,166:1,164:4", 9999L, 0, "升级所需玄石不足")]
    [InlineData(3, 9, "181:1,182:1,183:1,184:1,164:541", 3100000L, 29, "升星所需弟子魂魄不足")]
    [InlineData(3, 9, "181:1,182:1,183:1,184:1,164:541", 3100000L, 30, null)]
    [InlineData(3, 4, "177:1,182:1,179:1,180:1,164:406", 2600000L, 14, "升星所需弟子魂魄不足")]
    [InlineData(3, 4, "177:1,182:1,179:1,180:1,164:406", 2600000L, 15, null)]
    [InlineData(0, 0, "165:1,166:1,164:4", 10000L, 0, null)]
    public void 升级按顺序检查灵珠灵气玄石_行里要魂魄就查魂魄(int 星, int 级, string 背包, long 银两, int 魂魄, string? 提示)
    {
        背包测试表.装入(背包);
        资源管理器.银两 = 银两;
        if (魂魄 > 0) f.加魂魄(弟子, 魂魄);
        var 屏 = 打开(声望回复(星, 级));

        f.点(屏, "升级按钮");

        Assert.Equal(提示 is null ? [] : [提示], f.显示的提示());
        Assert.Equal(提示 is null, 屏.面板容器[弟子声望C.确认面板名].ActiveSelf);
        // The single request is the read made on opening; passing the checks only shows the
        // confirm panel.
        Assert.Single(f.请求);
    }

    [Fact]
    public void 升级成功扣除旧等级的花费_魂魄在四级也扣_写入新值_上阵时阵容待重读()
    {
        背包测试表.装入("177:2,182:1,179:1,180:1,164:500");
        资源管理器.银两 = 3000000;
        f.加魂魄(弟子, 20);
        var 屏 = 打开(声望回复(3, 4), 上阵: true);
        f.服务器.On(255, 弟子声望C.升级子码, 13, _ => WireReply.Gzip(声望回复(3, 5, 100, 200, 300, 400)));
        f.点(屏, "升级按钮");

        f.点(屏, "确认升级按钮");
        f.画面.主机.Step();

        Assert.Equal([255, 弟子声望C.升级子码, 弟子 & 0xFF, 弟子 >> 8, 0], 请求字节.字段(f.请求[1]));
        // The cost is that of 3,4, the level held before the reply: 500 - 406 = 94 of item 164,
        // 3000000 - 2600000 = 400000, and 20 - 15 = 5 souls. Pearl 177 drops from 2 to 1, and the
        // stacks that reach zero leave the bag.
        Assert.Equal("177:1,164:94", 背包测试表.写(背包config.背包列表));
        Assert.Equal(400000, 资源管理器.银两);
        Assert.Equal(5, f.库.查询弟子魂魄数量byID(弟子));
        Assert.Equal((3, 5, 100, 400), (d.声望星级, d.声望等级, d.声望攻, d.声望内));
        Assert.Equal(["升级成功!"], f.显示的提示());
        Assert.False(屏.面板容器[弟子声望C.确认面板名].ActiveSelf);
        Assert.True(阵容数据.需要重新读取面板数据 && 阵容数据.需要重新读取阳七星数据);
        Assert.Equal(("3星5级", "100"), (文(屏, "T声望等级"), 文(屏, "当前攻")));
        Assert.Equal(6, 物品行(屏).Length);
    }

    [Fact]
    public void 不要魂魄的一级_弟子没有魂魄也升得上_不记错误()
    {
        // No souls are added for this disciple; a cost of 0 souls must neither block the upgrade
        // nor log an error when it is deducted.
        背包测试表.装入("165:1,166:1,164:4");
        资源管理器.银两 = 10000;
        var 屏 = 打开(声望回复(0, 0));
        f.服务器.On(255, 弟子声望C.升级子码, 13, _ => WireReply.Gzip(声望回复(0, 1)));

        f.点(屏, "升级按钮");
        f.点(屏, "确认升级按钮");

        Assert.Equal(["升级成功!"], f.显示的提示());
        Assert.Equal((0, 1), (d.声望星级, d.声望等级));
        Assert.Empty(f.画面.日志.错误);
    }

    [Fact]
    public void 七星九级升到八星后显示最高星级()
    {
        // The stock equals the cost of 7,9 exactly, so bag, 银两 and souls must all end at zero.
        背包测试表.装入("193:1,194:1,195:1,196:1,164:3321");
        资源管理器.银两 = 8000000;
        f.加魂魄(弟子, 115);
        var 屏 = 打开(声望回复(7, 9));
        f.服务器.On(255, 弟子声望C.升级子码, 13, _ => WireReply.Gzip(声望回复(8, 0)));

        f.点(屏, "升级按钮");
        f.点(屏, "确认升级按钮");

        Assert.Equal((0, 0L, 0), (背包config.背包列表.Count, 资源管理器.银两, f.库.查询弟子魂魄数量byID(弟子)));
        Assert.False(屏.面板容器["升级信息面板"].ActiveSelf);
        Assert.Equal("声望星级已达到最高星级", 文(屏, "T满级提示"));
    }

    [Theory]
    [MemberData(nameof(坏回复))]
    public void 升级失败提示_不扣任何东西_确认面板留着(byte[]? 回复)
    {
        背包测试表.装入("165:1,166:1,164:4");
        资源管理器.银两 = 10000;
        // The disciple is put in the lineup because a successful upgrade would then set the reload
        // flag, which gives the final assertion its meaning.
        var 屏 = 打开(声望回复(0, 0), 上阵: true);
        f.服务器.On(255, 弟子声望C.升级子码, 13, _ => 回复 is null ? WireReply.CloseWithoutData : WireReply.Gzip(回复));
        f.点(屏, "升级按钮");

        f.点(屏, "确认升级按钮");

        Assert.Equal(["升级失败!"], f.显示的提示());
        Assert.Equal("165:1,166:1,164:4", 背包测试表.写(背包config.背包列表));
        Assert.Equal((10000L, 0, 0), (资源管理器.银两, d.声望星级, d.声望等级));
        Assert.True(屏.面板容器[弟子声望C.确认面板名].ActiveSelf);
        Assert.False(阵容数据.需要重新读取面板数据);
    }
}
