/*
 * Tests the refining and restoring screens, both reached by selecting a row in the workshop and
 * opening an operation from there. Refining first adds materials to a local preview and only then
 * sends 183; restoring asks for a confirmation and then sends 255 with sub code 134. The tests
 * compare what is refused before sending, the bytes sent, and what a reply writes to the piece,
 * the bag and the currencies. Pieces, bag and replies must be in place before the screen's button
 * is clicked, and a failed or incomplete reply must leave them as they were.
 */
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.disciples;

namespace Vestrel.Game.Tests.inventory;

/// <summary>Refining (the local preview, 183 and its reply) and restoring (255/134 and the returned materials).</summary>
[Collection(静态状态集合.名称)]
public sealed class 装备精炼还原Tests
{
    private static string 文(Vestrel.Game.ui.UI基类 屏, string 名) => 屏.文本容器[名].Value;

    /// <summary>
    /// Row 0 is the piece under test, because a test here adds just one piece to the store.
    /// </summary>
    private static 装备精炼C 打开精炼(装备界面夹具 f) => f.打开操作<装备精炼C>(0, 装备精炼C.模块名);

    private static 装备还原C 打开还原(装备界面夹具 f) => f.打开操作<装备还原C>(0, 装备还原C.模块名);

    /// <summary>
    /// Level 9 is the last level refused; the other refining tests use level 10, the first one
    /// accepted.
    /// </summary>
    [Fact]
    public void 十级以下精炼页关闭并提示()
    {
        using var f = new 装备界面夹具();
        f.加装备(装备界面夹具.甲武器, 1, 等级: 9);

        打开精炼(f);

        Assert.False(f.显示着(装备精炼C.模块名));
        Assert.Equal(["十级后方可精炼"], f.显示的提示());
    }

    [Fact]
    public void 预览一稀有料连升三级_发送183_回复写回并显示升级面板()
    {
        using var f = new 装备界面夹具();
        var e = f.加装备(装备界面夹具.甲武器, 0x11, 等级: 10);
        背包测试表.装入("34:2");
        // After the level and the progress come the new totals of items 32, 33 and 34, not the
        // amounts spent. Item 34 therefore goes from 2 to 1, and 32 appears with 5 although the
        // bag held none.
        f.回复(183, 24, 回复字节.状态(1).I16(3).I32(295).I32(5).I32(0).I32(1).ToArray());
        var 屏 = 打开精炼(f);

        f.点(屏, "投入材料3");
        // These values come from the local preview, since nothing has been sent yet. One unit of
        // the third material carries the piece from level 0 to level 3 with 295 of 950 left over.
        Assert.Equal(("3", "295", "950", "1"), (文(屏, "精炼等级"), 文(屏, "now精炼值"), 文(屏, "max精炼值"), 文(屏, "材料3num")));
        f.点(屏, "精炼按钮");

        // After the 8 id bytes come three two-byte amounts, one for each material slot, and a
        // closing zero. Only the third slot is 1.
        byte[] 期望 = [183, 0x11, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1, 0, 0];
        Assert.Equal(期望, 请求字节.字段(Assert.Single(f.请求, p => p[0] == 183)));
        Assert.Equal((3, 295), (e.精炼等级, e.now精炼值));
        Assert.Equal("34:1,32:5", 背包测试表.写(背包config.背包列表));
        Assert.True(屏.面板容器[装备精炼C.升级面板].ActiveSelf);
        Assert.Equal("3", 文(屏, "T装备升级等级"));
        Assert.Equal(["精炼成功!"], f.显示的提示());
        Assert.Equal([0, 0, 0], 屏.材料对应使用数量);
    }

    /// <summary>
    /// In the first case the piece is 10 short of 245680. One third material is worth 600, so the
    /// preview reaches level 8 with 590 left, and the next unit is refused. Level 7 with a full bar
    /// already counts as the maximum. In the last case the bag holds only item 34, so the first
    /// slot has nothing to give.
    /// </summary>
    [Theory]
    [InlineData(7, 245670, "34:9", 3, 1, null)]
    [InlineData(7, 245680, "34:9", 3, 0, "精炼已达到最大等级")]
    [InlineData(8, 0, "34:9", 3, 0, "精炼已达到最大等级")]
    [InlineData(0, 0, "34:9", 1, 0, "已没有该材料")]
    public void 投料的拒绝不改预览(int 精炼等级, int 值, string 背包, int n, int 计数, string? 提示)
    {
        using var f = new 装备界面夹具();
        var e = f.加装备(装备界面夹具.甲武器, 2, 等级: 10);
        (e.精炼等级, e.now精炼值) = (精炼等级, 值);
        背包测试表.装入(背包);
        var 屏 = 打开精炼(f);

        f.点(屏, "投入材料" + n);

        Assert.Equal(计数, 屏.材料对应使用数量.Sum());
        if (提示 is null)
        {
            Assert.Equal(("8", "590", "245680"), (文(屏, "精炼等级"), 文(屏, "now精炼值"), 文(屏, "max精炼值")));
            f.点(屏, "投入材料3");
            Assert.Equal(["精炼已达到最大等级"], f.显示的提示());
        }
        else
        {
            Assert.Equal([提示], f.显示的提示());
            Assert.Equal(精炼等级.ToString(), 文(屏, "精炼等级"));
        }
    }

    /// <summary>
    /// The second reply claims success with level 2 and value 9 but stops before the material
    /// totals, so the level and value that did arrive must not be applied.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0 }, "精炼失败!")]
    [InlineData(new byte[] { 1, 2, 0, 9, 0, 0, 0 }, "精炼失败!")]
    public void 精炼失败不改东西_未投料不发送(byte[] 回复, string 提示)
    {
        using var f = new 装备界面夹具();
        var e = f.加装备(装备界面夹具.甲武器, 2, 等级: 10);
        背包测试表.装入("32:4");
        f.回复(183, 24, 回复);
        var 屏 = 打开精炼(f);
        // Without materials the click ends in a message and no failure text, which shows that the
        // scripted reply was not used up here.
        f.点(屏, "精炼按钮");
        Assert.Equal(["请先放入精炼材料!"], f.显示的提示());

        f.点(屏, "投入材料1");
        f.点(屏, "精炼按钮");

        Assert.Equal(["请先放入精炼材料!", 提示], f.显示的提示());
        Assert.Equal((0, 0), (e.精炼等级, e.now精炼值));
        Assert.Equal("32:4", 背包测试表.写(背包config.背包列表));
    }

    [Fact]
    public void 精炼等级未升时不显示升级面板()
    {
        using var f = new 装备界面夹具();
        var e = f.加装备(装备界面夹具.甲武器, 2, 等级: 10);
        e.精炼等级 = 2;
        背包测试表.装入("33:3");
        // The reply repeats level 2 and changes only the progress to 40. The panel depends on the
        // level rising, not on the refining having succeeded.
        f.回复(183, 24, 回复字节.状态(1).I16(2).I32(40).I32(0).I32(2).I32(0).ToArray());
        var 屏 = 打开精炼(f);

        f.点(屏, "投入材料2");
        f.点(屏, "精炼按钮");

        Assert.False(屏.面板容器[装备精炼C.升级面板].ActiveSelf);
        Assert.Equal((2, 40), (e.精炼等级, e.now精炼值));
    }

    [Fact]
    public void 穿戴中的装备不能还原()
    {
        using var f = new 装备界面夹具();
        f.加装备(装备界面夹具.甲武器, 2, 位置: 1);

        打开还原(f);

        Assert.False(f.显示着(装备还原C.模块名));
        Assert.Equal(["穿戴中的装备无法还原"], f.显示的提示());
    }

    /// <summary>
    /// The first case is refused for having nothing to restore, although its 49 金叶子 is also below
    /// the 50 that passes in the third. In the second, 400 and 399 make 799 and are refused, while
    /// the sending test below passes with 800.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0, 49, "装备没有精炼、重铸、进阶，无需还原！")]
    [InlineData(1, 1, 0, 400, 399, "所需灵石不足！")]
    [InlineData(0, 0, 0, 0, 50, null)]
    public void 还原前检查有无可还原与灵石(int 精炼, int 类型, int 无可还原, int 元宝, int 金叶子, string? 提示)
    {
        using var f = new 装备界面夹具();
        var e = f.加装备(装备界面夹具.甲武器, 2);
        // A zero flag gives the piece a refining level of at least 1, so there is something to
        // restore; otherwise it stays untouched.
        if (无可还原 == 0) e.精炼等级 = 精炼 + 1;
        (资源管理器.元宝, 资源管理器.金叶子) = (元宝, 金叶子);
        // Forty zero bytes are ten empty I32 fields, which makes this a complete successful reply.
        f.回复(255, 20, new 回复字节().U8(1).ToArray().Concat(new byte[40]).ToArray(), sub: 134);
        var 屏 = 打开还原(f);

        f.点(屏, 类型 == 0 ? "普通还原按钮" : "高级还原按钮");
        Assert.Equal(类型 == 0 ? "使用普通还原" : "使用高级还原", 文(屏, "T确认还原标题"));
        f.点(屏, "确认还原按钮");

        Assert.Equal(提示 is null ? 1 : 0, f.请求.Count(p => p[0] == 255));
        if (提示 is not null) Assert.Equal([提示], f.显示的提示());
    }

    [Fact]
    public void 还原发送255_134_写回货币材料并逐行列出()
    {
        using var f = new 装备界面夹具();
        var e = f.加装备(装备界面夹具.甲衣服, 0x21);
        e.进阶等级 = 1;
        资源管理器.元宝 = 800;
        // The first two fields replace 元宝 and 金叶子 outright. The other eight are amounts returned,
        // and zero ones get neither a bag entry nor a row. As the piece is clothing, the refining
        // materials become items 35 and 37 and the drawing becomes 45.
        var 回复 = 回复字节.状态(1).I32(100).I32(7).I32(3).I32(0).I32(1).I32(2).I32(0).I32(0).I32(4).I32(1).ToArray();
        f.回复(255, 20, 回复, sub: 134);
        var 屏 = 打开还原(f);

        f.点(屏, "高级还原按钮");
        f.点(屏, "确认还原按钮");

        Assert.Equal([255, 134, 0x21, 0, 0, 0, 0, 0, 0, 0, 1, 0], 请求字节.字段(Assert.Single(f.请求, p => p[0] == 255)));
        Assert.Equal((100, 7), (资源管理器.元宝, 资源管理器.金叶子));
        Assert.True(新装备数据C.需要重新读取装备list);
        Assert.Equal("43:2,8:4,35:3,37:1,45:1", 背包测试表.写(背包config.背包列表));
        var 父 = 屏.面板容器[装备还原C.结果父物体];
        // The rows have their own order, with the stones last, which differs from the order in the
        // bag.
        Assert.Equal(["淬精金:2", "普通蚕丝:3", "稀有蚕丝:1", "服装进阶图纸:1", "金色进阶石:4"],
            父.Children.Where(c => c.ActiveSelf).Select(c => c.FindDeep("内容")!.GetComponent<Vestrel.Engine.UI.Text>()!.Value));
        Assert.True(屏.面板容器[装备还原C.成功面板].ActiveSelf);
    }

    [Theory]
    [InlineData(new byte[] { 0 })]
    [InlineData(new byte[] { 1, 100, 0, 0, 0 })]
    [InlineData(null)]
    public void 还原失败不改东西(byte[]? 回复)
    {
        using var f = new 装备界面夹具();
        var e = f.加装备(装备界面夹具.甲武器, 2);
        // A recast value above zero makes the piece restorable, so the request is really sent and
        // the failure comes from the reply.
        e.炼形值 = 3;
        f.回复(255, 20, 回复, sub: 134);
        var 屏 = 打开还原(f);
        var (元宝, 金叶子) = (资源管理器.元宝, 资源管理器.金叶子);

        f.点(屏, "普通还原按钮");
        f.点(屏, "确认还原按钮");

        Assert.Equal(["还原失败!"], f.显示的提示());
        Assert.Equal((元宝, 金叶子, false), (资源管理器.元宝, 资源管理器.金叶子, 新装备数据C.需要重新读取装备list));
        Assert.Empty(背包config.背包列表);
    }
}
