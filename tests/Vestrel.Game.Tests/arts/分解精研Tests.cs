/*
 * Tests the two pages that act on the art selected in the art list: decomposition (request 193)
 * and refinement (request 192). Most tests go through 打开, which loads the stores, selects the
 * first row and opens the page; they then script a reply, press the button and check the message,
 * the request and the stores. The page takes its art from the list's selection, so a row must be
 * clicked before the page opens. Owned arts, bag and experience are static state, which is why
 * each test disposes its fixture.
 */
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.disciples;
using Vestrel.Game.Tests.inventory;
using static Vestrel.Game.Tests.arts.武功界面夹具;

namespace Vestrel.Game.Tests.arts;

/// <summary>Decomposition and refinement of the art selected on the art list.</summary>
[Collection(静态状态集合.名称)]
public sealed class 分解精研Tests
{
    /// <summary>
    /// The bag and arts are loaded, and 改 applied to the first art, before the list opens, so list
    /// and page both see the final data. The caller owns the returned fixture and must dispose it.
    /// </summary>
    private static (武功界面夹具 夹具, T 屏) 打开<T>(string 模块, byte[] 武功, Action<武功Config.武功运行Data>? 改 = null, string 背包 = "") where T : class
    {
        var 夹具 = new 武功界面夹具();
        if (背包.Length > 0) 背包测试表.装入(背包);
        夹具.装入武功(武功);
        改?.Invoke(武功数据C.拥有武功List[0]);
        夹具.打开列表();
        夹具.点行(0);
        夹具.画面.管理器.OpenUI(模块);
        夹具.画面.主机.Step();
        return (夹具, 夹具.画面.界面<T>(模块));
    }

    private static byte[] 分解回复(int 经验, int 心得) => 回复字节.状态(1).I32(经验).I32(心得).ToArray();

    // Decomposition.

    [Theory]
    [InlineData(2, 0L, "穿戴中的仙法无法分解")]
    [InlineData(44, 0L, "装备了秘诀的仙法无法分解")]
    [InlineData(44, 5L, "装备了秘诀的仙法无法分解")]
    public void 穿戴的先于秘诀被拒_第三槽的秘诀也算(int 位置, long 第三槽, string 提示)
    {
        // Position 2 also gets a manual in the first slot, so both refusals apply and the message
        // shows that the worn check comes first. Position 44 does not count as worn, and a third
        // slot of 0 is refused just as 5 is.
        var (夹具, 屏) = 打开<武功分解C>(武功分解C.模块名, 武功(甲Buff, 1), a =>
        {
            a.装备的阵容位置 = 位置;
            a.秘诀唯一ID = [位置 == 2 ? 3 : -1, -1, 第三槽];
        });
        using var _ = 夹具;

        夹具.画面.点(屏, "确认分解按钮");

        Assert.Equal([提示], 夹具.显示的提示());
        Assert.Empty(夹具.请求of(193));
    }

    /// <summary>
    /// The kind decides which insight item grows: 9 for attack, 48 for inner blood. An item of -1
    /// means item 9 must stay at 1, and with 0 insight the page leaves both texts empty.
    /// </summary>
    [Theory]
    [InlineData(甲Buff, 4, 9, "攻击心得:", "4")]
    [InlineData(甲Buff内血, 3, 48, "内血心得:", "3")]
    [InlineData(甲Buff, 0, -1, "", "")]
    [InlineData(甲攻暴击, 5, -1, "攻暴击心得:", "5")]
    public void 分解成功加经验与心得_仙法离开仓库(int 种类, int 心得, int 道具, string 类型文本, string 数量文本)
    {
        var (夹具, 屏) = 打开<武功分解C>(武功分解C.模块名, 武功(种类, 0x0102030405060708, 精研: 2));
        using var _ = 夹具;
        资源管理器.参悟经验 = 10;
        背包测试表.装入("9:1");
        夹具.回复(193, null, 20, 分解回复(30, 心得));

        夹具.画面.点(屏, "确认分解按钮");

        // The unique id is sent low byte first, so 0x0102030405060708 appears as 8 down to 1,
        // followed by the kind.
        Assert.Equal([193, 8, 7, 6, 5, 4, 3, 2, 1, (byte)种类, 0, 0], 请求字节.字段(Assert.Single(夹具.请求of(193))));
        Assert.Equal(["分解成功!"], 夹具.显示的提示());
        // The gain is added to what was held: 10 + 30 = 40. Likewise item 9 goes from 1 to 5 when
        // 4 is gained.
        Assert.Equal(40, 资源管理器.参悟经验);
        Assert.Equal(道具 == 9 ? 5 : 1, 背包config.根据ID获取背包道具数量(9));
        if (道具 == 48) Assert.Equal(3, 背包config.根据ID获取背包道具数量(48));
        Assert.Equal(("30", 类型文本, 数量文本), (屏.文本容器["T参悟经验值"].Value, 屏.文本容器["心得类型"].Value, 屏.文本容器["T可分解出的心得数量"].Value));
        Assert.Empty(武功数据C.拥有武功List);
        Assert.True(夹具.显示(屏, 武功分解C.结果面板));
        Assert.False(夹具.显示(屏, 武功分解C.确认面板));

        夹具.画面.点(屏, "分解结果确定按钮");
        Assert.False(夹具.画面.显示着(武功分解C.模块名));
        Assert.Equal("(0)", 夹具.列表.文本容器["T甲武功数量"].Value);
    }

    [Theory]
    [InlineData("no reply", "分解失败!")]
    [InlineData("status 0", "分解失败!")]
    [InlineData("short", "分解失败!")]
    [InlineData("status 11", "装备了秘诀的仙法无法分解!")]
    public void 分解失败提示且仓库与经验不变(string 情形, string 提示)
    {
        var (夹具, 屏) = 打开<武功分解C>(武功分解C.模块名, 武功(甲Buff, 1));
        using var _ = 夹具;
        var 好 = 分解回复(30, 4);
        // The cases are a closed connection, a full reply with its status set to 0, the lone
        // status 11 with its own message, and a reply cut to 8 bytes, too short for the status and
        // two 4-byte numbers.
        夹具.回复(193, null, 20, 情形 switch { "no reply" => null, "status 0" => [0, .. 好[1..]], "status 11" => [11], _ => 好[..8] });

        夹具.画面.点(屏, "确认分解按钮");

        Assert.Equal([提示], 夹具.显示的提示());
        Assert.Single(武功数据C.拥有武功List);
        Assert.Equal(0, 资源管理器.参悟经验);
        Assert.True(夹具.显示(屏, 武功分解C.确认面板));
    }

    [Fact]
    public void 没有选中行时分解页面自行关闭()
    {
        using var 夹具 = new 武功界面夹具();
        夹具.装入武功(武功(甲Buff, 1));
        // No row is clicked after this, so the page opens without an art to act on.
        夹具.打开列表();

        夹具.画面.管理器.OpenUI(武功分解C.模块名);
        夹具.画面.主机.Step();

        Assert.False(夹具.画面.显示着(武功分解C.模块名));
    }

    // Refinement.

    [Theory]
    [InlineData(甲主动, "主动武功不可精研!")]
    [InlineData(乙Buff, "仙级武功不可精研!")]
    public void 主动与非甲级仙法打开即关闭并提示(int 种类, string 提示)
    {
        using var 夹具 = new 武功界面夹具();
        夹具.装入武功(武功(种类, 1));
        夹具.打开列表();
        // The 乙 art has to be brought into view first, or row 0 would not be that art.
        if (种类 == 乙Buff) 夹具.画面.点(夹具.列表, "查看乙");
        夹具.点行(0);

        夹具.画面.管理器.OpenUI(精研C.模块名);
        夹具.画面.主机.Step();

        Assert.False(夹具.画面.显示着(精研C.模块名));
        Assert.Equal([提示], 夹具.显示的提示());
    }

    /// <summary>
    /// Going from level 3 to 4 costs 7, so 7 in stock is enough and 6 is not; the first level costs
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(3, 7, true)]
    [InlineData(3, 6, false)]
    public void 心得恰好够下一级才发送(int 精研, int 库存, bool 发送)
    {
        var (夹具, 屏) = 打开<精研C>(精研C.模块名, 武功(甲Buff, 1, 精研: 精研));
        using var _ = 夹具;
        背包测试表.装入("9:" + 库存);
        // With no reply, a request that was sent ends in the failure message, which tells it apart
        // from a local refusal; the level stays put either way.
        夹具.回复(192, null, 18, null);

        夹具.画面.点(屏, "精研按钮");

        Assert.Equal(发送 ? 1 : 0, 夹具.请求of(192).Length);
        Assert.Equal(发送 ? "精研失败!" : "剩余心得数量不足", Assert.Single(夹具.显示的提示()));
        Assert.Equal(精研, 屏.data!.now精研等级);
    }

    [Theory]
    [InlineData(44, false)]
    [InlineData(1, true)]
    public void 精研成功写入等级_心得数为回复的总数_穿戴的标记阵容面板(int 位置, bool 标记)
    {
        var (夹具, 屏) = 打开<精研C>(精研C.模块名, 武功(甲Buff, 0x0102030405060708, 位置: 位置, 精研: 1), 背包: "9:10,10:6");
        using var _ = 夹具;
        // The reply holds the new level 2 and an insight count of 5; item 9, which began at 10,
        // must end at 5.
        夹具.回复(192, null, 18, 回复字节.状态(1).I16(2).I32(5).ToArray());
        Assert.Equal(("2", "10", "6", "攻击"), (屏.文本容器["next精研等级"].Value, 屏.文本容器["库存进攻心得"].Value, 屏.文本容器["库存防御心得"].Value, 屏.文本容器["精研心得类型"].Value));

        夹具.画面.点(屏, "精研按钮");

        Assert.Equal([192, 8, 7, 6, 5, 4, 3, 2, 1, 0], 请求字节.字段(Assert.Single(夹具.请求of(192))));
        Assert.Equal(["精研成功"], 夹具.显示的提示());
        Assert.Equal(2, 屏.data!.now精研等级);
        Assert.Equal(5, 背包config.根据ID获取背包道具数量(9));
        // Refining an art worn at position 1 marks the lineup panel data for rereading; position
        // 44 leaves the mark unset.
        Assert.Equal(标记, 阵容数据.需要重新读取面板数据);
        Assert.Equal(("3", "5"), (屏.文本容器["next精研等级"].Value, 屏.文本容器["库存进攻心得"].Value));
    }
}
