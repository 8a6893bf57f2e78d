/*
 * Exercises three manual screens: the bag, the slots of an art and the exchange for 秘诀令. 打开装备 and
 * 打开兑换 load the store and open a screen, and 点行 clicks a button in one of its lists; the caller
 * disposes the fixture. Each action is followed from the click to the request bytes and on to the
 * static stores, which must change only after a complete success reply. Rows are addressed by
 * index, so the cases depend on the store's sort order.
 */
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.disciples;
using Vestrel.Game.Tests.inventory;
using Vestrel.Game.ui;
using static Vestrel.Game.Tests.arts.武功界面夹具;
using static Vestrel.Game.Tests.arts.武学存储夹具;

namespace Vestrel.Game.Tests.arts;

/// <summary>The manual bag, the manual slots of an art and the manual exchange.</summary>
[Collection(静态状态集合.名称)]
public sealed class 秘诀界面Tests
{
    /// <summary>
    /// Grades as the records carry them; 0 is the highest.
    /// </summary>
    private const byte 甲 = 0, 乙 = 1, 丙 = 2;
    private const byte 极攻 = (byte)秘诀加成.极攻, 增攻 = (byte)秘诀加成.增攻, 透击 = (byte)秘诀加成.透击;

    private static byte[] 状态(byte s) => 回复字节.状态(s).ToArray();

    private static byte[] 兑换回复(int 所得) => 回复字节.状态(1).I32(所得).ToArray();

    private static byte[] 八字节(long v) => BitConverter.GetBytes(v);

    /// <summary>
    /// The list name is a parameter because the exchange has separate lists for single and batch
    /// mode.
    /// </summary>
    private static void 点行(武功界面夹具 夹具, UI基类 屏, string 列表, int 行, string 按钮)
    {
        var 行物体 = 屏.面板容器[列表].FindDeep("content")!.GetChild(行)!;
        Assert.True(夹具.画面.主机.Input.Click(行物体.FindDeep(按钮)), "没点到 " + 按钮);
        夹具.画面.主机.Step();
    }

    private static string 文本(UI基类 屏, string 名) => 屏.文本容器[名].Value;

    // The bag.

    [Fact]
    public void 秘诀包按品级列出_数量_页签换源与图()
    {
        using var 夹具 = new 武功界面夹具();
        夹具.装入秘诀(秘诀记录(1, 甲Buff, 甲, 极攻), 秘诀记录(2, 甲Buff, 丙, 增攻), 秘诀记录(3, 乙Buff, 丙, 透击));
        var 屏 = 夹具.画面.打开<秘诀UIC>(秘诀UIC.模块名);

        Assert.Equal(("(1)", "(0)", "(2)"), (文本(屏, "T甲秘诀数量"), 文本(屏, "T乙秘诀数量"), 文本(屏, "T丙秘诀数量")));
        // Each grade tab switches the list to another data source: 2004 for 甲 and 2006 for 丙.
        Assert.Equal(2004, 屏.秘诀列表!.数据源序号);

        夹具.画面.点(屏, "查看丙");
        Assert.Equal(2006, 屏.秘诀列表.数据源序号);
        Assert.Equal(["增加攻击510", "附加1%攻击力的无视防御伤害"], 夹具.画面.行文本(秘诀UIC.模块名, "T秘诀加成").Take(2));
        // The bare exchange price says what it is counted in.
        Assert.Equal([("50", "秘诀令"), ("50", "秘诀令")], 夹具.画面.行文本(秘诀UIC.模块名, "T秘诀令价格").Zip(夹具.画面.行文本(秘诀UIC.模块名, "价格名")).Take(2));

        夹具.画面.点(屏, "查看乙");
        // A selection is planted first so that clicking the tab that is already open can be seen
        // to clear it to -1.
        屏.设置列表选中唯一ID(0);
        夹具.画面.点(屏, "查看乙");
        Assert.Equal(-1, 屏.列表选中唯一ID);
        夹具.画面.点(屏, "查看甲");
        Assert.Equal((2004, 0), (屏.秘诀列表.数据源序号, 屏.上次选中的筛选是));
    }

    [Fact]
    public void 关闭秘诀包先刷新水阁()
    {
        using var 夹具 = new 武功界面夹具();
        var 屏 = 夹具.画面.打开<秘诀UIC>(秘诀UIC.模块名);
        bool? 刷新时开着 = null;
        // The hook records whether the bag is still open when it runs, which proves that the
        // refresh comes before the closing.
        水阁刷新钩子.数据填充 = () => 刷新时开着 = 夹具.画面.显示着(秘诀UIC.模块名);

        Assert.Equal("(0)", 文本(屏, "T甲秘诀数量"));
        夹具.画面.点(屏, "关闭按钮");

        Assert.True(刷新时开着);
        Assert.False(夹具.画面.显示着(秘诀UIC.模块名));
    }

    // The slots of an art.

    private static (武功界面夹具 夹具, 武功装备秘诀C 屏) 打开装备(long[] 槽, params byte[][] 秘诀)
    {
        // The art must be loaded before its slots can be set, and the list must be open before its
        // operation is clicked.
        var 夹具 = new 武功界面夹具();
        夹具.装入武功(武功(甲Buff, 50));
        夹具.装入秘诀(秘诀);
        var a = 武功数据C.拥有武功List[0];
        a.秘诀唯一ID = 槽;
        // Marking the slots as read keeps the screen from requesting them, so the given array
        // stays in force; -1 is an empty slot.
        a.读取过秘诀 = true;
        夹具.打开列表();
        return (夹具, 夹具.打开操作<武功装备秘诀C>(0, 武功装备秘诀C.模块名));
    }

    [Fact]
    public void 未读过的槽先读一次_再开不读()
    {
        using var 夹具 = new 武功界面夹具();
        夹具.装入武功(武功(甲Buff, 50));
        夹具.装入秘诀(秘诀记录(7, 甲Buff, 乙, 增攻, 装备于: 50));
        // The reply is status, art id and three slot ids; only the middle slot is filled, with
        // manual 7.
        夹具.回复(255, 武功数据C.武功秘诀子码, 武功数据C.武功秘诀请求长度, [1, .. 八字节(50), .. 八字节(-1), .. 八字节(7), .. 八字节(-1)]);
        夹具.打开列表();

        var 屏 = 夹具.打开操作<武功装备秘诀C>(0, 武功装备秘诀C.模块名);
        Assert.Equal(("无", "无"), (文本(屏, "T秘诀0"), 文本(屏, "T秘诀2")));
        Assert.Equal(拥有名(7), 文本(屏, "T秘诀1"));
        Assert.True(夹具.显示(屏, "卸下秘诀1"));
        Assert.False(夹具.显示(屏, "卸下秘诀0"));
        // A filled slot can't be clicked to pick another manual; it has to be taken off first.
        Assert.False(屏.按钮容器["秘诀槽1"]!.Interactable);

        夹具.画面.点(屏, "关闭按钮");
        夹具.打开操作<武功装备秘诀C>(0, 武功装备秘诀C.模块名);
        Assert.Single(夹具.请求of(255, 武功数据C.武功秘诀子码));
    }

    private static string 拥有名(long id) => 秘诀数据C.根据唯一ID获得秘诀data(id)!.水阁秘诀名字;

    [Fact]
    public void 装备成功写入槽与秘诀_阵容重读()
    {
        var (夹具, 屏) = 打开装备([-1, -1, -1], 秘诀记录(0x0102030405060708, 甲Buff, 丙, 极攻));
        using var _ = 夹具;
        夹具.回复(255, 秘诀请求.穿秘诀子码, 28, 状态(1));

        夹具.画面.点(屏, "秘诀槽1");
        Assert.True(夹具.显示(屏, 武功装备秘诀C.列表名));
        点行(夹具, 屏, 武功装备秘诀C.列表名, 0, "操作0");

        // The request holds the 8-byte art id 50, the slot index 1, the manual id with its low
        // byte first and a closing 0.
        Assert.Equal([255, 104, 50, 0, 0, 0, 0, 0, 0, 0, 1, 8, 7, 6, 5, 4, 3, 2, 1, 0],
            请求字节.字段(Assert.Single(夹具.请求of(255, 秘诀请求.穿秘诀子码))));
        var m = 秘诀数据C.拥有秘诀List[0];
        // Both sides of the link are written: the manual names the art, and the art's slot names
        // the manual.
        Assert.Equal((50L, 0x0102030405060708L), (m.秘诀装备的武功ID, 武功数据C.拥有武功List[0].秘诀唯一ID[1]));
        Assert.True(阵容数据.需要重新读取面板数据);
        Assert.Equal(m.水阁秘诀名字, 文本(屏, "T秘诀1"));
        Assert.True(夹具.显示(屏, "卸下秘诀1"));
        Assert.False(屏.按钮容器["秘诀槽1"]!.Interactable);
        Assert.False(夹具.显示(屏, 武功装备秘诀C.列表名));
        Assert.Equal("装备中", m.T装备于);
    }

    /// <summary>
    /// In the first case manual 6 is worn by art 99; in the second it is free but has the same
    /// bonus as the one in slot 0.
    /// </summary>
    [Theory]
    [InlineData(99L, 增攻, "请先卸下秘诀再装备")]
    [InlineData(0L, 极攻, "该仙法上已装备同类秘诀")]
    public void 装备被拒不发请求(long 装备于, byte 加成, string 提示)
    {
        // Slot 0 wears a 甲 极攻 manual; the picker lists both manuals of the kind, the worn one first.
        var (夹具, 屏) = 打开装备([5, -1, -1], 秘诀记录(5, 甲Buff, 甲, 极攻, 装备于: 50), 秘诀记录(6, 甲Buff, 丙, 加成, 装备于: 装备于));
        using var _ = 夹具;

        夹具.画面.点(屏, "秘诀槽2");
        // When both are worn, 丙 sorts before 甲 and manual 6 is in row 0; when it is free, worn
        // manual 5 takes row 0 and it moves to row 1.
        点行(夹具, 屏, 武功装备秘诀C.列表名, 装备于 > 0 ? 0 : 1, "操作0");

        Assert.Equal([提示], 夹具.显示的提示());
        Assert.Empty(夹具.请求of(255, 秘诀请求.穿秘诀子码));
    }

    /// <summary>
    /// Putting on and taking off are each tried with a refusal and with no reply.
    /// </summary>
    [Theory]
    [InlineData(true, new byte[] { 0 })]
    [InlineData(true, null)]
    [InlineData(false, new byte[] { 0 })]
    [InlineData(false, null)]
    public void 装卸失败不改(bool 装备, byte[]? 回复)
    {
        var (夹具, 屏) = 打开装备([5, -1, -1], 秘诀记录(5, 甲Buff, 甲, 极攻, 装备于: 50), 秘诀记录(6, 甲Buff, 丙, 增攻));
        using var _ = 夹具;
        夹具.回复(255, 装备 ? 秘诀请求.穿秘诀子码 : 秘诀请求.卸下秘诀子码, 28, 回复);

        if (装备)
        {
            夹具.画面.点(屏, "秘诀槽1");
            // Row 0 is worn manual 5, so row 1 is the free one that can be put on.
            点行(夹具, 屏, 武功装备秘诀C.列表名, 1, "操作0");
        }
        else
        {
            夹具.画面.点(屏, "卸下秘诀0");
        }

        Assert.Equal([装备 ? "秘诀装备失败!" : "秘诀卸下失败!"], 夹具.显示的提示());
        // Slots, manuals and the line-up mark must all be as before, so that no half-finished link
        // remains.
        Assert.Equal([5L, -1, -1], 武功数据C.拥有武功List[0].秘诀唯一ID);
        Assert.Equal([50L, 0], 秘诀数据C.拥有秘诀List.Select(m => m.秘诀装备的武功ID));
        Assert.False(阵容数据.需要重新读取面板数据);
    }

    [Fact]
    public void 卸下成功清槽与秘诀()
    {
        var (夹具, 屏) = 打开装备([-1, -1, 5], 秘诀记录(5, 甲Buff, 甲, 极攻, 装备于: 50));
        using var _ = 夹具;
        夹具.回复(255, 秘诀请求.卸下秘诀子码, 28, 状态(1));

        夹具.画面.点(屏, "卸下秘诀2");

        Assert.Equal([255, 105, 50, 0, 0, 0, 0, 0, 0, 0, 2, 5, 0, 0, 0, 0, 0, 0, 0, 0],
            请求字节.字段(Assert.Single(夹具.请求of(255, 秘诀请求.卸下秘诀子码))));
        Assert.Equal([-1L, -1, -1], 武功数据C.拥有武功List[0].秘诀唯一ID);
        Assert.Equal(("无", ""), (文本(屏, "T秘诀2"), 秘诀数据C.拥有秘诀List[0].T装备于));
        Assert.False(夹具.显示(屏, "卸下秘诀2"));
        Assert.True(屏.按钮容器["秘诀槽2"]!.Interactable);
        Assert.True(阵容数据.需要重新读取面板数据);
    }

    // The exchange.

    private static (武功界面夹具 夹具, 秘诀兑换C 屏) 打开兑换(params byte[][] 秘诀)
    {
        var 夹具 = new 武功界面夹具();
        夹具.装入秘诀(秘诀);
        return (夹具, 夹具.画面.打开<秘诀兑换C>(秘诀兑换C.模块名));
    }

    /// <summary>
    /// Only the 甲 grade brings a warning in the confirm panel; 乙 leaves the text empty.
    /// </summary>
    [Theory]
    [InlineData(甲, "（本次分解的是神秘诀）")]
    [InlineData(乙, "")]
    public void 单个兑换_确认后发送_显示所得并标记重读(byte 品质, string 警告)
    {
        var (夹具, 屏) = 打开兑换(秘诀记录(0x0102030405060708, 甲Buff, 品质, 极攻));
        using var _ = 夹具;
        夹具.回复(255, 秘诀请求.兑换子码, 18, 兑换回复(600));

        点行(夹具, 屏, 秘诀兑换C.单选列表名, 0, 秘诀兑换C.兑换通知);
        Assert.True(夹具.显示(屏, 秘诀兑换C.确认面板));
        Assert.Equal(警告, 文本(屏, "T含有甲秘诀提示"));
        夹具.画面.点(屏, "BTN确定兑换");

        Assert.Equal([255, 111, 8, 7, 6, 5, 4, 3, 2, 1], 请求字节.字段(Assert.Single(夹具.请求of(255, 秘诀请求.兑换子码))));
        Assert.Equal("秘诀令:600", 文本(屏, "兑换所得"));
        Assert.True(夹具.显示(屏, 秘诀兑换C.结果面板));
        // The list was read once when loaded and is read again after the exchange.
        Assert.Equal(2, 夹具.请求of(255, 秘诀数据C.秘诀列表子码).Length);
    }

    /// <summary>
    /// The first reply has full length but status 0, the second has status 1 but too few bytes for
    /// the 32-bit amount, and the third is missing.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0, 1, 0, 0, 0 })]
    [InlineData(new byte[] { 1, 1, 0 })]
    [InlineData(null)]
    public void 兑换失败或短回复_不改(byte[]? 回复)
    {
        var (夹具, 屏) = 打开兑换(秘诀记录(1, 甲Buff, 丙, 极攻), 秘诀记录(2, 甲Buff, 丙, 增攻));
        using var _ = 夹具;
        // Two ids give 3 + 2 * 8 = 19 bytes, registered as 27.
        夹具.回复(255, 秘诀请求.批量兑换子码, 27, 回复);
        夹具.画面.点(屏, "切换模式");
        点行(夹具, 屏, 秘诀兑换C.多选列表名, 0, "操作0");
        点行(夹具, 屏, 秘诀兑换C.多选列表名, 1, "操作0");

        夹具.画面.点(屏, "确认兑换按钮");
        夹具.画面.点(屏, "BTN确定兑换");

        Assert.Single(夹具.请求of(255, 秘诀请求.批量兑换子码));
        Assert.Equal(["分解失败!"], 夹具.显示的提示());
        // The picks survive a failure, so the player can confirm again without choosing anew.
        Assert.Equal([1L, 2], 秘诀数据C.批量兑换id);
        Assert.False(秘诀数据C.需要重新读取秘诀list);
        Assert.False(夹具.显示(屏, 秘诀兑换C.结果面板));
    }

    [Fact]
    public void 穿戴中的单个被拒()
    {
        var (夹具, 屏) = 打开兑换(秘诀记录(1, 甲Buff, 丙, 极攻, 装备于: 4));
        using var _ = 夹具;

        点行(夹具, 屏, 秘诀兑换C.单选列表名, 0, 秘诀兑换C.兑换通知);

        Assert.Equal(["穿戴中的秘诀不能分解!"], 夹具.显示的提示());
        Assert.False(夹具.显示(屏, 秘诀兑换C.确认面板));
    }

    [Fact]
    public void 批量挑选_拒绝_甲警告_发送后清空()
    {
        // Store order: worn first, then by grade 丙, 乙, 甲.
        var (夹具, 屏) = 打开兑换(
            秘诀记录(9, 甲Buff, 丙, 极攻, 装备于: 4), 秘诀记录(1, 甲Buff, 丙, 极攻, 进阶: 1), 秘诀记录(2, 甲Buff, 乙, 增攻, 进阶: 2),
            秘诀记录(3, 甲Buff, 甲, 透击));
        using var _ = 夹具;
        夹具.回复(255, 秘诀请求.批量兑换子码, 27, 兑换回复(650));
        夹具.画面.点(屏, "切换模式");
        Assert.Equal("单个分解", 文本(屏, "T切换模式"));
        Assert.True(夹具.显示(屏, 秘诀兑换C.多选面板));
        Assert.False(夹具.显示(屏, 秘诀兑换C.单选面板));

        // Rows are 9, 1, 2 and 3. Row 0 is refused as worn and row 2 because its advance count is
        // 2; a count of 1 still passes. The second click on row 1 adds nothing, and neither does
        // 操作1 on row 3.
        点行(夹具, 屏, 秘诀兑换C.多选列表名, 0, "操作0");
        点行(夹具, 屏, 秘诀兑换C.多选列表名, 2, "操作0");
        点行(夹具, 屏, 秘诀兑换C.多选列表名, 1, "操作0");
        点行(夹具, 屏, 秘诀兑换C.多选列表名, 1, "操作0");
        点行(夹具, 屏, 秘诀兑换C.多选列表名, 3, "操作1");
        Assert.Equal(["穿戴中的秘诀不能兑换!", "培养过的秘诀不能批量兑换!"], 夹具.显示的提示());
        Assert.Equal([1L], 秘诀数据C.批量兑换id);
        Assert.True(屏.面板容器[秘诀兑换C.多选列表名].FindDeep("content")!.GetChild(1)!.FindDeep("已选兑换")!.ActiveSelf);

        夹具.画面.点(屏, "确认兑换按钮");
        Assert.Equal("", 文本(屏, "T含有甲秘诀提示"));
        夹具.画面.点(屏, "BTN取消兑换");
        // Cancelling keeps the earlier pick, so adding the 甲 manual makes two and brings up the
        // warning.
        点行(夹具, 屏, 秘诀兑换C.多选列表名, 3, "操作0");
        夹具.画面.点(屏, "确认兑换按钮");
        Assert.Equal("（本次分解包含甲秘诀）", 文本(屏, "T含有甲秘诀提示"));

        夹具.画面.点(屏, "BTN确定兑换");
        // The count 2 is followed by the ids 1 and 3 in the order they were picked, 8 bytes each.
        Assert.Equal([255, 112, 2, 1, 0, 0, 0, 0, 0, 0, 0, 3, 0, 0, 0, 0, 0, 0, 0],
            请求字节.字段(Assert.Single(夹具.请求of(255, 秘诀请求.批量兑换子码))));
        Assert.Empty(秘诀数据C.批量兑换id);
        Assert.Equal("秘诀令:650", 文本(屏, "兑换所得"));
        Assert.Equal(2, 夹具.请求of(255, 秘诀数据C.秘诀列表子码).Length);
    }

    [Fact]
    public void 空批量发十一字节_关闭时秘诀包从首页重载()
    {
        using var 夹具 = new 武功界面夹具();
        夹具.装入秘诀(秘诀记录(1, 甲Buff, 丙, 极攻));
        var 包 = 夹具.画面.打开<秘诀UIC>(秘诀UIC.模块名);
        // The page is moved away from 0 so that the reset at the end can be seen.
        包.秘诀列表!.当前翻页数 = 3;
        // The exchange is opened without closing the bag, since closing it must act on a bag that
        // is still showing.
        夹具.画面.管理器.OpenUI_不关闭其他UI(秘诀兑换C.模块名, "");
        夹具.画面.主机.Step();
        var 屏 = 夹具.画面.界面<秘诀兑换C>(秘诀兑换C.模块名);
        // With no ids only the three leading bytes remain, registered as 11, and the request is
        // still sent.
        夹具.回复(255, 秘诀请求.批量兑换子码, 11, 兑换回复(0));
        夹具.画面.点(屏, "切换模式");
        夹具.画面.点(屏, "确认兑换按钮");
        夹具.画面.点(屏, "BTN确定兑换");
        Assert.Equal([255, 112, 0], 请求字节.字段(Assert.Single(夹具.请求of(255, 秘诀请求.批量兑换子码))));

        // The mark is cleared after the exchange, so finding it set again can only come from
        // closing the panels.
        秘诀数据C.数据已脏 = false;
        夹具.画面.点(屏, "确定兑换结果按钮");
        夹具.画面.点(屏, "关闭按钮");

        Assert.Equal(0, 包.秘诀列表.当前翻页数);
        Assert.True(秘诀数据C.数据已脏);
        Assert.False(夹具.画面.显示着(秘诀兑换C.模块名));
        Assert.True(夹具.画面.显示着(秘诀UIC.模块名));
    }
}
