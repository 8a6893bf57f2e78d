/*
 * Tests two workshop screens: advancing, which spends drawings and stones through request 185, and
 * recasting, which spends one metal per stage through request 184. A test puts a single piece and
 * a bag in place, opens the screen from row 0 of the workshop, clicks, and checks the message, the
 * request and the written values. Shortages and reminders are settled on the client before any
 * request goes out. A reply's values are applied only when its status is 1 and it is complete.
 */
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.disciples;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.inventory;

/// <summary>Advancing (185, drawings and 金色进阶石) and recasting in three stages (184, the metals).</summary>
[Collection(静态状态集合.名称)]
public sealed class 装备进阶重铸Tests
{
    private static string 文(UI基类 屏, string 名) => 屏.文本容器[名].Value;

    private static 装备进阶C 打开进阶(装备界面夹具 f) => f.打开操作<装备进阶C>(0, 装备进阶C.模块名);

    private static 装备重铸C 打开重铸(装备界面夹具 f) => f.打开操作<装备重铸C>(0, 装备重铸C.模块名);

    private static bool 按钮显示(UI基类 屏, string 名) => 屏.按钮容器[名]!.GameObject.ActiveSelf;

    [Theory]
    [InlineData(装备进阶C.模块名)]
    [InlineData(装备重铸C.模块名)]
    public void 未强化的装备关闭并提示(string 模块)
    {
        using var f = new 装备界面夹具();
        // The -1 is the 唯一ID, not the level, which stays at its default of 1. That id is what
        // marks the piece as not yet strengthened.
        f.加装备(装备界面夹具.甲武器, -1);

        f.打开操作<UI基类>(0, 模块);

        Assert.False(f.显示着(模块));
        Assert.Equal(["请先强化装备!"], f.显示的提示());
    }

    /// <summary>
    /// Item 44 counts as weapon drawings and item 8 as stones. Clothing drawings are missing from
    /// the bag and so show as 0.
    /// </summary>
    [Theory]
    [InlineData(0, "需要武器进阶图纸:1", "需要金色进阶石:30", "20%", "+0", "+1")]
    [InlineData(5, "需要武器进阶图纸:7", "需要金色进阶石:105", "100%", "+5", "+6")]
    public void 进阶页显示消耗与倍率(int 进阶, string 图纸, string 石, string 倍率, string 品质, string 下级)
    {
        using var f = new 装备界面夹具();
        f.加装备(装备界面夹具.甲武器, 3).进阶等级 = 进阶;
        背包测试表.装入("44:2,8:40");

        var 屏 = 打开进阶(f);

        Assert.Equal((图纸, 石, 倍率, 品质, 下级), (文(屏, "需要进阶图纸"), 文(屏, "需要金色进阶石"), 文(屏, "加成倍率"), 文(屏, "品质"), 文(屏, "进阶品质")));
        Assert.Equal(("40", "2", "0"), (文(屏, "拥有金色进阶石"), 文(屏, "拥有武器进阶图纸"), 文(屏, "拥有衣服进阶图纸")));
        Assert.Equal(屏.攻, 屏.图容器["属性图"].Sprite);
    }

    /// <summary>
    /// The first bag is well stocked, so only level 6 can cause the refusal. 29 stones miss the 30
    /// needed by one. The last two cases show that drawings are not interchangeable: clothing
    /// drawings (45) do not help a weapon, and weapon drawings (44) do not help clothing.
    /// </summary>
    [Theory]
    [InlineData(装备界面夹具.甲武器, 6, "44:9,8:200", "进阶已达最大层次!")]
    [InlineData(装备界面夹具.甲武器, 0, "44:9,8:29", "金色进阶石不足!")]
    [InlineData(装备界面夹具.甲武器, 1, "44:2,8:35,45:9", "金色武器进阶图纸不足!")]
    [InlineData(装备界面夹具.甲衣服, 0, "44:9,8:30", "金色衣服进阶图纸不足!")]
    public void 进阶的拒绝不发送(int id, int 进阶, string 背包, string 提示)
    {
        using var f = new 装备界面夹具();
        f.加装备(id, 3).进阶等级 = 进阶;
        背包测试表.装入(背包);
        var 屏 = 打开进阶(f);

        f.点(屏, "进阶按钮");

        Assert.Equal([提示], f.显示的提示());
        Assert.DoesNotContain(f.请求, p => p[0] == 185);
    }

    [Fact]
    public void 进阶发送185_回复写回等级与背包_穿戴时标记阵容()
    {
        using var f = new 装备界面夹具();
        var e = f.加装备(装备界面夹具.甲衣服, 0x0102, 位置: 2);
        背包测试表.装入("45:1,8:30");
        // After the new level come the totals left of the drawing and of the stones. The bag held
        // 30 stones and the step costs 30, so a local subtraction would give 0; the expected 5
        // proves that the reply's total is used.
        f.回复(185, 18, 回复字节.状态(1).I16(1).I32(0).I32(5).ToArray());
        var 屏 = 打开进阶(f);

        f.点(屏, "进阶按钮");

        Assert.Equal([185, 0x02, 0x01, 0, 0, 0, 0, 0, 0, 0], 请求字节.字段(Assert.Single(f.请求, p => p[0] == 185)));
        Assert.Equal(1, e.进阶等级);
        Assert.Equal("8:5", 背包测试表.写(背包config.背包列表));
        // The piece is worn at position 2, so its new level also makes the lineup's panel data out
        // of date.
        Assert.True(阵容数据.需要重新读取面板数据);
        Assert.Equal(["进阶成功!"], f.显示的提示());
        Assert.Equal(("需要衣服进阶图纸:3", "5"), (文(屏, "需要进阶图纸"), 文(屏, "拥有金色进阶石")));
    }

    /// <summary>
    /// The first reply has its full length but status 0. The second has status 1 and stops before
    /// the stone total, so its level 1 must not be written.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(new byte[] { 1, 1, 0, 0, 0, 0, 0 })]
    [InlineData(null)]
    public void 进阶失败不改东西(byte[]? 回复)
    {
        using var f = new 装备界面夹具();
        var e = f.加装备(装备界面夹具.甲武器, 3);
        背包测试表.装入("44:1,8:30");
        f.回复(185, 18, 回复);
        var 屏 = 打开进阶(f);

        f.点(屏, "进阶按钮");

        Assert.Equal(["进阶失败!"], f.显示的提示());
        Assert.Equal(0, e.进阶等级);
        Assert.Equal("44:1,8:30", 背包测试表.写(背包config.背包列表));
    }

    [Fact]
    public void 重铸各阶段_首次锻意确认不看背包_回复更新数值金属与变化()
    {
        using var f = new 装备界面夹具();
        var e = f.加装备(装备界面夹具.乙武器, 0x33);
        e.炼形值 = 10;
        // The bag holds only item 41, the metal of the first stage, and none for the second stage
        // chosen below. Confirming the reminder sends the request all the same.
        背包测试表.装入("41:3");
        f.回复(184, 19, 回复字节.状态(1).U8(10).U8(5).U8(0).I32(3).I32(0).I32(0).ToArray());
        var 屏 = 打开重铸(f);
        Assert.False(屏.文本容器["T变化"].GameObject.ActiveSelf);
        // No recast button is visible until a stage is picked, and then only that stage's button
        // is.
        Assert.All(装备重铸C.重铸按钮, 名 => Assert.False(按钮显示(屏, 名)));
        Assert.Equal(("10%", "0%", "3"), (文(屏, "炼形值"), 文(屏, "锻意值"), 文(屏, "T炼形铁")));

        f.点(屏, "锻意按钮");
        Assert.Equal([false, true, false], 装备重铸C.重铸按钮.Select(名 => 按钮显示(屏, 名)));
        f.点(屏, "锻意重铸按钮");
        Assert.True(屏.面板容器["首次锻意提醒"].ActiveSelf);
        Assert.DoesNotContain(f.请求, p => p[0] == 184);
        f.点(屏, "BTN确定锻意");

        // The byte after the 8 id bytes is the stage counted from zero, so 1 is 锻意.
        Assert.Equal([184, 0x33, 0, 0, 0, 0, 0, 0, 0, 1, 0], 请求字节.字段(Assert.Single(f.请求, p => p[0] == 184)));
        Assert.False(屏.面板容器["首次锻意提醒"].ActiveSelf);
        Assert.Equal((10, 5, 0), (e.炼形值, e.锻意值, e.淬精值));
        Assert.Equal(("5%", "3"), (文(屏, "锻意值"), 文(屏, "T炼形铁")));
        Assert.Equal(1f / 5, 屏.图容器["锻意底"].FillAmount, 3);
        Assert.True(屏.文本容器["T变化"].GameObject.ActiveSelf);
        // The change shown is the new value less the old one: 5 - 0 gives "+" and 5.
        Assert.Equal(("+", "5"), (文(屏, "T变化"), 文(屏, "T变化值")));
        Assert.True(按钮显示(屏, "锻意重铸按钮"));
    }

    /// <summary>
    /// Reminders come before the metal check, as the cases with an empty bag show. Recasting a
    /// stage while the following one has a value asks with a 重新 panel, and a first 锻意 or 淬精 asks
    /// with a 首次 panel. Otherwise the stage's own metal is checked: 41, 42 or 43 in stage order.
    /// The first stage has no first-time reminder, so its opening case goes straight to the
    /// shortage.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "", "炼形重铸按钮", "炼形铁数量不足!", null)]
    [InlineData(5, 3, 0, "", "炼形重铸按钮", null, "重新炼形提醒")]
    [InlineData(5, 3, 1, "", "锻意重铸按钮", null, "重新锻意提醒")]
    [InlineData(5, 3, 0, "41:5", "锻意重铸按钮", "锻意钢数量不足!", null)]
    [InlineData(5, 3, 0, "", "淬精重铸按钮", null, "首次淬精提醒")]
    [InlineData(5, 3, 1, "42:1", "淬精重铸按钮", "淬精金数量不足!", null)]
    public void 重铸按钮的提醒与金属不足不发送(int 炼形, int 锻意, int 淬精, string 背包, string 按钮, string? 提示, string? 面板)
    {
        using var f = new 装备界面夹具();
        var e = f.加装备(装备界面夹具.甲武器, 4);
        (e.炼形值, e.锻意值, e.淬精值) = (炼形, 锻意, 淬精);
        背包测试表.装入(背包);
        var 屏 = 打开重铸(f);
        // 重铸按钮 and 阶段按钮 are parallel arrays, so a recast button's index finds the stage button
        // that must be clicked first to reveal it.
        f.点(屏, 装备重铸C.阶段按钮[装备重铸C.重铸按钮.ToList().IndexOf(按钮)]);

        f.点(屏, 按钮);

        Assert.Equal(提示 is null ? [] : [提示], f.显示的提示());
        if (面板 is not null) Assert.True(屏.面板容器[面板].ActiveSelf);
        Assert.DoesNotContain(f.请求, p => p[0] == 184);
    }

    /// <summary>
    /// The second reply delivers all three values as 9 but only one of the three metal totals, so
    /// the nines must be dropped.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0, 9, 9, 9, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(new byte[] { 1, 9, 9, 9, 2, 0, 0, 0 })]
    [InlineData(null)]
    public void 重铸失败不改东西(byte[]? 回复)
    {
        using var f = new 装备界面夹具();
        var e = f.加装备(装备界面夹具.甲武器, 4);
        // With the later stages at 0 and two of item 41 in the bag, no reminder or shortage steps
        // in and the request is sent.
        e.炼形值 = 7;
        背包测试表.装入("41:2");
        f.回复(184, 19, 回复);
        var 屏 = 打开重铸(f);
        f.点(屏, "炼形按钮");

        f.点(屏, "炼形重铸按钮");

        Assert.Equal(["重铸失败!"], f.显示的提示());
        Assert.Equal((7, 0, 0), (e.炼形值, e.锻意值, e.淬精值));
        Assert.Equal("41:2", 背包测试表.写(背包config.背包列表));
        Assert.Equal("7%", 文(屏, "炼形值"));
    }
}
