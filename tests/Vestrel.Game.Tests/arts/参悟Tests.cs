/*
 * Drives the comprehension screen against a scripted server. A test loads arts or a disciple into
 * the fixture, sets the experience ledger, opens the screen, scripts a reply by request code and
 * clicks, then checks the request bytes, toasts, ledger and drawn texts. Request 191 raises an
 * owned art and 255/33 a talent art; 190 converts 乙 arts and 255/128 converts 甲 arts. The ledger
 * and the art list are static state, so the class sits in the shared collection, which xUnit does
 * not run in parallel with itself.
 */
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.events;
using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.disciples;
using Vestrel.Game.Tests.inventory;
using static Vestrel.Game.Tests.arts.武功界面夹具;

namespace Vestrel.Game.Tests.arts;

/// <summary>Comprehension of an owned art and of a talent art, and the two conversions.</summary>
[Collection(静态状态集合.名称)]
public sealed class 参悟Tests
{
    /// <summary>
    /// Larger than 255 on purpose of the byte check: it goes out as 30 then 4 (4 × 256 + 30), so a
    /// swapped or dropped byte shows.
    /// </summary>
    private const int 弟子 = 1054;

    /// <summary>The list with the given arts (甲 tab), the ledger's experience, then the screen opened on row <paramref name="行"/>.</summary>
    private static (武功界面夹具 夹具, 参悟C 屏) 打开(int 经验, int 行, params byte[][] 武功)
    {
        var 夹具 = new 武功界面夹具();
        夹具.装入武功(武功);
        // Set before a screen opens, because opening draws the ledger into the experience text.
        资源管理器.参悟经验 = 经验;
        夹具.打开列表();
        return (夹具, 夹具.打开操作<参悟C>(行, 参悟C.模块名));
    }

    /// <summary>
    /// Status, the art's new unique id, its level in 16 bits and the experience left: 1 + 8 + 2 + 4
    /// = 15 bytes.
    /// </summary>
    private static byte[] 参悟回复(long 唯一ID, int 等级, int 经验) => new ByteWriter(15).WriteU8(1).WriteI64(唯一ID).WriteI16((short)等级).WriteI32(经验).ToArray();

    /// <summary>
    /// Status, then the ledger's new total, the number of arts consumed and the experience gained.
    /// </summary>
    private static byte[] 转化回复(int 总数, int 数量, int 获得) => 回复字节.状态(1).I32(总数).I32(数量).I32(获得).ToArray();

    [Fact]
    public void 拥有仙法的页面_等级属性与花费_被动仙法隐藏强度()
    {
        var (夹具, 屏) = 打开(500, 0, 武功(甲Buff, 11, 等级: 3, 精研: 1));
        // 打开 hands over the fixture undisposed, so the test that called it has to dispose it.
        using var _ = 夹具;

        // Level 3 is drawn beside the next level, 4, with the cost of that one step (160) against
        // the 500 held.
        Assert.Equal(("3", "4", "160", "500"), (屏.文本容器["武功等级2"].Value, 屏.文本容器["武功下一个等级"].Value, 屏.文本容器["max_参悟经验"].Value, 屏.文本容器["T已有参悟经验"].Value));
        Assert.Equal(武功Config.获取武功_名字带颜色(甲Buff), 屏.文本容器["武功名字"].Value);
        Assert.Equal("武功描述: " + 武功Config.查看元数据(甲Buff).简介, 屏.文本容器["T武功描述"].Value);
        Assert.Equal(("13%", "14%"), (屏.文本容器["T攻击加成"].Value, 屏.文本容器["T攻击加成_下一级"].Value));
        Assert.True(夹具.显示(屏, "格挡加成Obj2"));
        Assert.All(参悟C.强度文本, t => Assert.False(夹具.显示(屏, t)));
        Assert.True(夹具.显示(屏, 参悟C.可升级面板));
        Assert.False(夹具.显示(屏, 参悟C.满级面板));
    }

    /// <summary>An owned active art shows its strength now and at the next level, each under its caption; the top-level figure it has none of stays hidden.</summary>
    [Fact]
    public void 拥有的主动仙法_强度带名目_满级强度不显示()
    {
        var (夹具, 屏) = 打开(500, 0, 武功(甲主动, 11, 等级: 3));
        using var _ = 夹具;

        // The caption is a child object of the strength text, so it is found through that text's
        // own GameObject.
        string 名目(string 文本) => 屏.文本容器[文本].GameObject.Find("强度名")!.GetComponent<Vestrel.Engine.UI.Text>()!.Value;
        Assert.True(夹具.显示(屏, 参悟C.强度文本[0]) && 夹具.显示(屏, 参悟C.强度文本[2]));
        Assert.Equal(("当前强度", "下一级强度"), (名目(参悟C.强度文本[0]), 名目(参悟C.强度文本[2])));
        Assert.NotEqual("", 屏.文本容器[参悟C.强度文本[0]].Value);
        Assert.False(夹具.显示(屏, 参悟C.强度文本[1]));
    }

    /// <summary>
    /// A talent art is not a row of the owned list, so level 4 comes from the disciple's record.
    /// The second strength text, hidden for an owned active art, is shown here.
    /// </summary>
    [Fact]
    public void 天赋仙法的页面取弟子记录的等级_主动仙法只显示强度()
    {
        using var 夹具 = new 武功界面夹具();
        夹具.加弟子(弟子, 甲主动, 4);
        资源管理器.参悟经验 = 7;
        夹具.画面.管理器.OpenUI_不关闭其他UI(参悟C.模块名, "");
        var 屏 = 夹具.画面.界面<参悟C>(参悟C.模块名);

        // Delivered by method name with the disciple's number as argument; this puts the screen
        // into talent mode, as no list row was picked to supply an art.
        夹具.画面.界面(参悟C.模块名).SendMessage("set天赋武功参悟", 弟子);

        Assert.True(屏.天赋武功参悟);
        Assert.Equal(("4", "5", "270", "7"), (屏.文本容器["武功等级"].Value, 屏.文本容器["武功下一个等级"].Value, 屏.文本容器["max_参悟经验"].Value, 屏.文本容器["T已有参悟经验"].Value));
        Assert.Equal(["160", "160", "180"], 参悟C.强度文本.Select(t => 屏.文本容器[t].Value));
        Assert.All(参悟C.强度文本, t => Assert.True(夹具.显示(屏, t)));
        Assert.False(夹具.显示(屏, "攻击加成Obj"));
    }

    /// <summary>
    /// Level 3 costs 160, so 160 sends and 159 is refused. An empty ledger gets its own message
    /// instead of the shortage one, and level 9 is refused for its level even with 99999 held.
    /// </summary>
    [Theory]
    [InlineData(3, 160, null)]
    [InlineData(3, 159, "宗主,参悟经验不足升一级,先转化些吧")]
    [InlineData(8, 13528, null)]
    [InlineData(1, 0, "宗主,参悟经验为0,先转化些吧")]
    [InlineData(9, 99999, "仙法已达到9级不可再用参悟经验升级")]
    public void 经验恰好够才发送_9级先于经验检查被拒(int 等级, int 经验, string? 提示)
    {
        var (夹具, 屏) = 打开(经验, 0, 武功(甲Buff, 11, 等级: 等级));
        using var _ = 夹具;
        // With a null reply the request is still counted but comprehension fails, which is why the
        // toasts are compared just for the refused rows.
        夹具.回复(191, null, 20, null);

        夹具.画面.点(屏, "参悟按钮");

        Assert.Equal(提示 is null ? 1 : 0, 夹具.请求of(191).Length);
        if (提示 is not null) Assert.Equal([提示], 夹具.显示的提示());
    }

    [Fact]
    public void 参悟成功写入新唯一ID等级与经验_穿戴的标记阵容面板()
    {
        // Eight different bytes in the id reveal its order on the wire, and position 2 makes the
        // art a worn one, which the lineup flag below depends on.
        var (夹具, 屏) = 打开(200, 0, 武功(甲Buff, 0x0102030405060708, 等级: 3, 位置: 2));
        using var _ = 夹具;
        夹具.回复(191, null, 20, 参悟回复(99, 4, 40));

        夹具.画面.点(屏, "参悟按钮");

        // The low byte of the id goes first, then the art's kind. These 12 bytes and the 8 that 字段
        // leaves out make up the 20 given to the scripted reply.
        Assert.Equal([191, 8, 7, 6, 5, 4, 3, 2, 1, 甲Buff, 0, 0], 请求字节.字段(Assert.Single(夹具.请求of(191))));
        var a = 屏.data!;
        // Id, level and ledger are taken from the reply; its 40 agrees with 200 held less the cost
        // of 160.
        Assert.Equal((99L, 4, 40), (a.唯一ID, a.武功等级, 资源管理器.参悟经验));
        Assert.True(阵容数据.需要重新读取面板数据);
        Assert.Equal(["参悟成功!"], 夹具.显示的提示());
        Assert.Equal(("4", "40"), (屏.文本容器["武功等级2"].Value, 屏.文本容器["T已有参悟经验"].Value));
    }

    [Theory]
    [InlineData("no reply")]
    [InlineData("status 0")]
    [InlineData("short")]
    public void 参悟失败提示且不变_每日任务已记下(string 情形)
    {
        var (夹具, 屏) = 打开(200, 0, 武功(甲Buff, 11, 等级: 3));
        using var _ = 夹具;
        // Task 3 must be listed as unfinished for the attempt to raise the flag checked below.
        每日任务Data.还没有完成的任务.Add(3);
        var 好 = 参悟回复(99, 4, 40);
        // "status 0" keeps a full-length body so that the status alone decides, and the short
        // reply is 14 bytes of the 15.
        夹具.回复(191, null, 20, 情形 switch { "no reply" => null, "status 0" => [0, .. 好[1..]], _ => 好[..14] });

        夹具.画面.点(屏, "参悟按钮");

        Assert.Equal(["参悟失败!"], 夹具.显示的提示());
        // The daily task is noted even though the comprehension failed, so it does not wait for a
        // good reply.
        Assert.True(每日任务Data.进行了还没有完成的任务);
        Assert.Equal((11L, 3, 200), (屏.data!.唯一ID, 屏.data.武功等级, 资源管理器.参悟经验));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void 天赋参悟_请求13字节_成功写入弟子等级与经验并重读阵容面板(bool 成功)
    {
        using var 夹具 = new 武功界面夹具();
        var d = 夹具.加弟子(弟子, 甲天赋, 2);
        资源管理器.参悟经验 = 100;
        夹具.画面.管理器.OpenUI_不关闭其他UI(参悟C.模块名, "");
        var 屏 = 夹具.画面.界面<参悟C>(参悟C.模块名);
        夹具.画面.主机.Step();
        屏.set天赋武功参悟(弟子);
        // A good reply has 7 bytes: status, 16-bit level, 32-bit experience. The bad one has
        // status 1 but ends inside the experience field, and its level 3 must not be applied.
        夹具.回复(255, 33, 13, 成功 ? 回复字节.状态(1).I16(3).I32(30).ToArray() : [1, 3, 0, 30]);

        夹具.画面.点(屏, "参悟按钮");

        Assert.Equal([255, 33, 1054 & 0xFF, 1054 >> 8, 0], 请求字节.字段(Assert.Single(夹具.请求of(255, 33))));
        Assert.Equal(成功 ? (3, 30) : (2, 100), (d.天赋武功等级, 资源管理器.参悟经验));
        // Request 238 rereads the lineup panel and goes out after a success alone.
        Assert.Equal(成功 ? 1 : 0, 夹具.请求of(238).Length);
        Assert.Equal(成功 ? "参悟成功!" : "参悟失败!", 夹具.显示的提示().First());
        Assert.Equal(成功 ? "3" : "2", 屏.文本容器["武功等级2"].Value);
    }

    [Fact]
    public void 转化候选不含选中的行_只有它时被拒()
    {
        // After the switch to the 乙 tab, row 0 is 乙Buff, the sole 乙 art. It cannot be consumed
        // while selected, so the 乙 conversion is refused, while the level 1 甲主动 remains a
        // candidate for the 甲 one.
        var (夹具, 屏) = 打开(0, 0, 武功(乙Buff, 1), 武功(甲主动, 2), 武功(甲Buff, 3, 等级: 2));
        using var _ = 夹具;
        夹具.画面.点(夹具.列表, "关闭小");
        夹具.画面.点(夹具.列表, "查看乙");
        夹具.打开操作<参悟C>(0, 参悟C.模块名);

        夹具.画面.点(屏, "自动转化");
        夹具.画面.点(屏, "神级自动转化");
        夹具.画面.点(屏, "确认转化");

        Assert.Equal(["可用仙级仙法不足", "转化失败!"], 夹具.显示的提示());
        // This conversion passes the local check and is sent; with no reply scripted it ends in
        // the second toast.
        Assert.Single(夹具.请求of(255, 128));
        Assert.Empty(夹具.请求of(190));
    }

    [Fact]
    public void Buff的甲级仙法不算神级转化候选()
    {
        // Neither art qualifies: 甲Buff is level 1 but a Buff art, and 甲主动 is level 2 where
        // conversion takes level 1.
        var (夹具, 屏) = 打开(0, 1, 武功(甲Buff, 1), 武功(甲主动, 2, 等级: 2));
        using var _ = 夹具;

        夹具.画面.点(屏, "神级自动转化");

        Assert.Equal(["可用神级仙法不足"], 夹具.显示的提示());
        Assert.Empty(夹具.请求of(255, 128));
    }

    /// <summary>
    /// Status 101 has a message of its own in the 甲 conversion, while the 乙 conversion reports it
    /// like any other failure.
    /// </summary>
    [Theory]
    [InlineData(false, 1, null)]
    [InlineData(true, 1, null)]
    [InlineData(false, 0, "转化失败!")]
    [InlineData(true, 101, "可用神级仙法不足!")]
    [InlineData(false, 101, "转化失败!")]
    public void 转化成功显示结果并重读仙法_失败提示且经验不变(bool 神级, int 状态, string? 提示)
    {
        var (夹具, 屏) = 打开(5, 0, 武功(甲Buff, 1, 等级: 3), 武功(甲主动, 2), 武功(乙Buff, 3), 武功(乙主动, 4));
        using var _ = 夹具;
        var 回复 = 状态 == 1 ? 转化回复(85, 2, 80) : [(byte)状态];
        if (神级) 夹具.回复(255, 128, 11, 回复);
        else 夹具.回复(190, null, 10, 回复);
        // The list served after the conversion holds one art, so a reread shows as the count
        // falling from 4 to 1.
        夹具.服务器列表(武功(甲Buff, 1, 等级: 3));
        // Opening the list may already have read it, so the reread is measured as a difference.
        var 读取前 = 夹具.请求of(188).Length;

        夹具.画面.点(屏, 神级 ? "神级自动转化" : "自动转化");
        // The first click just asks for confirmation; the request leaves on 确认转化.
        Assert.Empty(神级 ? 夹具.请求of(255, 128) : 夹具.请求of(190));
        夹具.画面.点(屏, "确认转化");

        var 请求 = 神级 ? 夹具.请求of(255, 128) : 夹具.请求of(190);
        Assert.Equal(神级 ? [255, 128, 0] : [190, 0], 请求字节.字段(Assert.Single(请求)));
        if (提示 is null)
        {
            Assert.True(夹具.显示(屏, 参悟C.转化结果));
            // The total of 85 is the 5 held before plus the 80 gained.
            Assert.Equal((神级 ? "本次转化神级仙法数量：2" : "本次转化仙级仙法数量：2", "80", "85"),
                (屏.文本容器["T消耗武功数量"].Value, 屏.文本容器["T获得的参悟经验"].Value, 屏.文本容器["T已有参悟经验"].Value));
            Assert.Equal(85, 资源管理器.参悟经验);
            Assert.Equal(读取前 + 1, 夹具.请求of(188).Length);
            Assert.Single(武功数据C.拥有武功List);
        }
        else
        {
            Assert.Equal([提示], 夹具.显示的提示());
            Assert.False(夹具.显示(屏, 参悟C.转化结果));
            Assert.Equal(5, 资源管理器.参悟经验);
            Assert.Equal(4, 武功数据C.拥有武功List.Count);
        }
    }

    [Fact]
    public void 没有选中行时什么也不画()
    {
        using var 夹具 = new 武功界面夹具();
        夹具.装入武功(武功(甲Buff, 1, 等级: 3));
        夹具.打开列表();

        // Opened directly, without a click on a row, so the screen has no art although one is
        // owned.
        夹具.画面.管理器.OpenUI(参悟C.模块名);
        夹具.画面.主机.Step();

        var 屏 = 夹具.画面.界面<参悟C>(参悟C.模块名);
        Assert.Null(屏.data);
        Assert.Equal("", 屏.文本容器["武功等级2"].Value);
    }
}
