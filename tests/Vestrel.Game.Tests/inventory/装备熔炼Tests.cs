/*
 * Drives the smelting screen with clicks against a scripted server: request 220 for one piece, 221
 * for a batch and 255 with sub code 87 for the one-key claim. A test fills the equipment store,
 * scripts its replies, opens the screen, clicks, and then compares the request bytes, the bag, the
 * silver and the messages. The store and the resource totals are static, so the class joins a
 * shared collection, which keeps it from running in parallel with others there, and the fixture
 * resets them on creation and disposal. A reply must be scripted before the click that sends its
 * request.
 */
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.disciples;

namespace Vestrel.Game.Tests.inventory;

/// <summary>Smelting one piece (220), a chosen batch (221) and the one-key claim: bytes, the bag, silver, refusals and failures.</summary>
[Collection(静态状态集合.名称)]
public sealed class 装备熔炼Tests
{
    /// <summary>
    /// Steps the host twice before the component is fetched. Callers put their pieces into the
    /// store first, and the row numbers they click later follow the order of those additions.
    /// </summary>
    private static 装备熔炼C 打开(装备界面夹具 f)
    {
        f.画面.管理器.OpenUI_不关闭其他UI(装备熔炼C.模块名, "");
        f.画面.主机.Step();
        f.画面.主机.Step();
        return f.界面<装备熔炼C>(装备熔炼C.模块名);
    }

    private static string 文(装备熔炼C 屏, string 名) => 屏.文本容器[名].Value;

    /// <summary>淬精金, 锻意钢, 炼形铁, 普通, 高级, 稀有 and the silver.</summary>
    private static 回复字节 所得(int a, int b, int c, int d, int e, int g, long 银) =>
        回复字节.状态(1).I16(a).I16(b).I16(c).I16(d).I16(e).I16(g).I64(银);

    /// <summary>
    /// The two I32 values after the silver are credited as items 8 and 44. The sixth material
    /// amount is 0, so it leaves neither a bag entry nor a word in the result text.
    /// </summary>
    [Fact]
    public void 单个熔炼发送220_材料按种类入包_银两到账_装备移除()
    {
        using var f = new 装备界面夹具();
        f.加装备(装备界面夹具.甲武器, 0x0102030405060708);
        var 前 = 资源管理器.银两;
        f.回复(220, 20, 所得(1, 2, 3, 4, 5, 0, 900).I32(6).I32(7).ToArray());
        var 屏 = 打开(f);

        f.点行(装备熔炼C.模块名, 0, 装备熔炼C.熔炼通知);
        Assert.Equal("（本次熔炼的是甲装备）", 文(屏, "T含有甲装备提示"));
        f.点(屏, "BTN确定熔炼");

        // The id goes out lowest byte first, then template 1000 as the two bytes 232 and 3, then a
        // zero. These 12 bytes plus the 8 key bytes that 字段 leaves out make up the 20 given to 回复
        // as the request length.
        byte[] 期望 = [220, 8, 7, 6, 5, 4, 3, 2, 1, 1000 & 0xFF, 1000 >> 8, 0];
        Assert.Equal(期望, 请求字节.字段(Assert.Single(f.请求, p => p[0] == 220)));
        Assert.Equal("43:1,42:2,41:3,8:6,32:4,33:5,44:7", 背包测试表.写(背包config.背包列表));
        Assert.Equal(前 + 900, 资源管理器.银两);
        Assert.Empty(新装备数据C.拥有装备List);
        Assert.Equal("金色进阶石6个 武器进阶图纸7个 淬精金1个 锻意钢2个 炼形铁3个 普通精炼材料4个 高级精炼材料5个 玄石900个", 文(屏, "熔炼所得"));
    }

    /// <summary>
    /// The second reply reports success but ends after two amounts of 5. Neither may reach the bag,
    /// so a reply has to be complete before anything is credited. A null reply closes the
    /// connection without data.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0 })]
    [InlineData(new byte[] { 1, 5, 0, 5, 0 })]
    [InlineData(null)]
    public void 熔炼失败或残缺回复不改任何东西(byte[]? 回复)
    {
        using var f = new 装备界面夹具();
        f.加装备(装备界面夹具.乙武器, 3);
        var 前 = 资源管理器.银两;
        f.回复(220, 20, 回复);
        var 屏 = 打开(f);

        f.点行(装备熔炼C.模块名, 0, 装备熔炼C.熔炼通知);
        f.点(屏, "BTN确定熔炼");

        Assert.Equal(["熔炼失败!"], f.显示的提示());
        Assert.Equal((1, 前), (新装备数据C.拥有装备List.Count, 资源管理器.银两));
        Assert.Empty(背包config.背包列表);
    }

    [Fact]
    public void 只有银两时只显示玄石_穿戴中的装备不能熔炼()
    {
        using var f = new 装备界面夹具();
        f.加装备(装备界面夹具.乙武器, 3);
        f.加装备(装备界面夹具.丙武器, 4, 位置: 2);
        f.回复(220, 20, 所得(0, 0, 0, 0, 0, 0, 50).I32(0).I32(0).ToArray());
        var 屏 = 打开(f);

        // Row 1 is the piece worn at position 2. It is refused at the row itself, before the
        // confirm button plays a part, and row 0 can still be smelted afterwards.
        f.点行(装备熔炼C.模块名, 1, 装备熔炼C.熔炼通知);
        Assert.Equal(["穿戴中的装备不能熔炼!"], f.显示的提示());
        f.点行(装备熔炼C.模块名, 0, 装备熔炼C.熔炼通知);
        Assert.Equal("", 文(屏, "T含有甲装备提示"));
        f.点(屏, "BTN确定熔炼");

        Assert.Equal(" 玄石50个", 文(屏, "熔炼所得"));
        Assert.Empty(背包config.背包列表);
    }

    [Fact]
    public void 批量选择拒绝培养过的_发送221_回复后待重读()
    {
        using var f = new 装备界面夹具();
        f.加装备(装备界面夹具.甲武器, 11);
        f.加装备(装备界面夹具.乙武器, 12, 等级: 2);
        f.加装备(装备界面夹具.丙武器, 13);
        var 前 = 资源管理器.银两;
        f.回复(221, 27, 所得(1, 0, 2, 9, 9, 9, 300).ToArray());
        f.回复(201, 11, 回复字节.状态(1).I32(3).I16(43).I32(1).I16(41).I32(2).I16(32).I32(9).ToArray());
        var 屏 = 打开(f);
        f.点(屏, "切换模式");
        Assert.True(屏.批量熔炼);

        // The batch keeps click order, so row 2 (id 13) comes before row 0 (id 11). Row 1 is level
        // 2 and is refused, the second 操作0 on row 0 adds no duplicate, and 操作1 on the unchosen row
        // 1 changes nothing and shows no message.
        f.点行(装备熔炼C.模块名, 2, "操作0", 装备熔炼C.多选列表);
        f.点行(装备熔炼C.模块名, 1, "操作0", 装备熔炼C.多选列表);
        f.点行(装备熔炼C.模块名, 0, "操作0", 装备熔炼C.多选列表);
        f.点行(装备熔炼C.模块名, 0, "操作0", 装备熔炼C.多选列表);
        f.点行(装备熔炼C.模块名, 1, "操作1", 装备熔炼C.多选列表);
        Assert.Equal(["培养过的装备不能批量熔炼!"], f.显示的提示());
        Assert.Equal([13L, 11L], 新装备数据C.批量熔炼id);
        f.点(屏, "确认熔炼按钮");
        Assert.Equal("（本次熔炼包含甲装备）", 文(屏, "T含有甲装备提示"));
        f.点(屏, "BTN确定熔炼");

        // The byte after the code is the number of ids, here 2. Two ids of 8 bytes and a closing
        // zero follow.
        byte[] 期望 = [221, 2, 13, 0, 0, 0, 0, 0, 0, 0, 11, 0, 0, 0, 0, 0, 0, 0, 0];
        Assert.Equal(期望, 请求字节.字段(Assert.Single(f.请求, p => p[0] == 221)));
        Assert.True(新装备数据C.需要重新读取装备list);
        Assert.Single(f.请求, p => p[0] == 201);
        // The bag matches the 201 reply and not the smelting reply: the latter also reported 9
        // advanced and 9 rare materials, which the result text shows but the bag does not hold.
        Assert.Equal("43:1,41:2,32:9", 背包测试表.写(背包config.背包列表));
        Assert.Equal(前 + 300, 资源管理器.银两);
        Assert.Equal("淬精金1个 炼形铁2个 普通精炼材料9个 高级精炼材料9个 稀有精炼材料9个 玄石300个", 文(屏, "熔炼所得"));
        Assert.Empty(新装备数据C.批量熔炼id);
    }

    /// <summary>A mixed batch's refining materials carry no kind: the bag is read again whenever some came, and a failed read keeps the metals credited.</summary>
    [Theory]
    [InlineData(false, 0, false, "43:1,41:2")]
    [InlineData(false, 5, true, "43:1,41:2,35:5")]
    [InlineData(true, 5, true, "43:1,41:2,35:5")]
    [InlineData(true, 5, false, "43:1,41:2")]
    public void 批量与一键所得的精炼材料重读背包(bool 一键, int 精炼, bool 读到, string 背包)
    {
        using var f = new 装备界面夹具();
        // The hook is static. The fixture's Dispose resets it, so the value does not leak into
        // later tests.
        月卡钩子.月卡剩余天数 = () => 3;
        f.加装备(装备界面夹具.乙武器, 1);
        var 所 = 所得(1, 0, 2, 0, 精炼, 0, 10);
        // The one-key reply carries two more bytes after the silver than the batch reply does, so
        // the same gains are extended here before they are scripted.
        if (一键) f.回复(255, 22, 所.U8(0).U8(0).ToArray(), sub: 87);
        else f.回复(221, 19, 所.ToArray());
        f.回复(201, 11, 读到 ? 回复字节.状态(1).I32(3).I16(43).I32(1).I16(41).I32(2).I16(35).I32(5).ToArray() : null);
        var 屏 = 打开(f);
        f.点(屏, "切换模式");
        f.点行(装备熔炼C.模块名, 0, "操作0", 装备熔炼C.多选列表);
        if (一键)
        {
            f.点(屏, 装备熔炼C.一键按钮);
            f.点(屏, 装备熔炼C.乙级按钮);
            f.点(屏, "确定一键熔炼按钮");
        }
        else
        {
            f.点(屏, "确认熔炼按钮");
            f.点(屏, "BTN确定熔炼");
        }

        Assert.Equal(精炼 > 0 ? 1 : 0, f.请求.Count(p => p[0] == 201));
        Assert.Equal(背包, 背包测试表.写(背包config.背包列表));
    }

    /// <summary>
    /// In the first case no grade is ticked. In the second only 丙 is ticked, and the sole 丙 piece
    /// is level 5, so nothing qualifies; the level 1 乙 piece does not count because its grade was
    /// not chosen.
    /// </summary>
    [Theory]
    [InlineData(false, false, "未选择需要熔炼的类型")]
    [InlineData(false, true, "没有可熔炼的装备")]
    public void 一键熔炼要选品级且有可熔的(bool 乙, bool 丙, string 提示)
    {
        using var f = new 装备界面夹具();
        f.加装备(装备界面夹具.乙武器, 1);
        f.加装备(装备界面夹具.丙武器, 2, 等级: 5);
        var 屏 = 打开(f);
        f.点(屏, "切换模式");
        f.点(屏, 装备熔炼C.一键按钮);
        if (乙) f.点(屏, 装备熔炼C.乙级按钮);
        if (丙) f.点(屏, 装备熔炼C.丙级按钮);

        f.点(屏, "确定一键熔炼按钮");

        Assert.Equal([提示], f.显示的提示());
        Assert.DoesNotContain(f.请求, p => p[0] == 255);
    }

    [Fact]
    public void 一键熔炼领取_第十次后按钮隐藏()
    {
        using var f = new 装备界面夹具();
        月卡钩子.月卡剩余天数 = () => 3;
        // Starting at 9 makes this claim the tenth, the one after which the button has to
        // disappear.
        新装备数据C.今日一键熔炼次数 = 9;
        f.加装备(装备界面夹具.乙武器, 1);
        var 前 = 资源管理器.银两;
        // The two closing bytes are written to Vip等级 (6) and 广告积分 (2).
        f.回复(255, 22, 所得(4, 0, 0, 0, 0, 0, 10).U8(6).U8(2).ToArray(), sub: 87);
        var 屏 = 打开(f);
        f.点(屏, "切换模式");
        f.点(屏, 装备熔炼C.一键按钮);
        f.点(屏, 装备熔炼C.乙级按钮);
        Assert.True(屏.按钮容器[装备熔炼C.乙级按钮]!.GameObject.GetChild(0)!.ActiveSelf);

        f.点(屏, "确定一键熔炼按钮");

        var p = Assert.Single(f.请求, p => p[0] == 255);
        // Byte 0 is the code and bytes 1 to 8 hold the player key, so the sub code sits at index
        // 9.
        Assert.Equal((87, 10, 1, 0), (p[9], p[10], p[15], p[17]));
        Assert.Equal((6, 2, 10), (资源管理器.Vip等级, 资源管理器.广告积分, 新装备数据C.今日一键熔炼次数));
        Assert.Equal("43:4", 背包测试表.写(背包config.背包列表));
        Assert.Equal(前 + 10, 资源管理器.银两);
        Assert.Contains("广告奖励领取成功，获得Tavrin点:2", f.显示的提示());
        Assert.False(屏.按钮容器[装备熔炼C.一键按钮]!.GameObject.ActiveSelf);
        // Leaving batch mode and entering it again must not bring the hidden button back.
        f.点(屏, "切换模式");
        f.点(屏, "切换模式");
        Assert.False(屏.按钮容器[装备熔炼C.一键按钮]!.GameObject.ActiveSelf);
    }
}
