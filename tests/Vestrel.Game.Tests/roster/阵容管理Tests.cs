/*
 * Exercises the lineup screen with scripted replies: tapping a slot opens either the picker or the
 * disciple page, choosing a picker row sends 139, and swapping two positions sends 255/60. The
 * tests prepare static lineup arrays and owned pieces, open the screen, call its handlers and then
 * check both sides of each link between slot and piece. Prompts and guide steps are checked as
 * ordered lists, so an extra or missing one fails too. Most setups write the arrays before the
 * screen is opened.
 */
using System.Buffers.Binary;
using Vestrel.Game.arts;
using Vestrel.Game.roster;
using Vestrel.Game.Tests.arts;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.roster;

/// <summary>The lineup screen's main tab: slot taps, deployment, the picker's grades and the swap.</summary>
[Collection(静态状态集合.名称)]
public sealed class 阵容管理Tests
{
    private const int 甲 = 阵容页夹具.甲弟子;
    private const int 甲2 = 阵容页夹具.甲弟子2;

    /// <summary>
    /// Layout of a successful reply: status 1, a two-byte disciple id at 1, then the ids for the
    /// three art slots at 3, 11 and 19. Whatever lies beyond byte 26 stays zero.
    /// </summary>
    private static byte[] 主阵上阵回复(int id, long a0, long a1, long a2)
    {
        var r = new byte[阵容数据.主阵上阵回复长度];
        r[0] = 1;
        BinaryPrimitives.WriteInt16LittleEndian(r.AsSpan(1), (short)id);
        BinaryPrimitives.WriteInt64LittleEndian(r.AsSpan(3), a0);
        BinaryPrimitives.WriteInt64LittleEndian(r.AsSpan(11), a1);
        BinaryPrimitives.WriteInt64LittleEndian(r.AsSpan(19), a2);
        return r;
    }

    private static bool 选择中(阵容管理C 屏) => 屏.弟子选择面板!.ActiveSelf;

    [Theory]
    [InlineData(1, 1, false, "阵容位未解锁")]
    [InlineData(3, 50, false, "宗主,上一个出战位置必须有弟子")]
    [InlineData(2, 50, true, null)]
    [InlineData(1, 50, true, null)]
    public void 点击空槽位_等级与前一位的检查(int 槽位, int 等级, bool 打开选择, string? 提示)
    {
        using var f = new 阵容页夹具();
        f.弟子.门派等级 = 等级;
        f.弟子.加弟子(甲);
        阵容数据.阵容ID数组[0] = 甲;
        // Only the slot 2 row gets a disciple in slot 1. The slot 3 row leaves slot 2 empty and so
        // meets the check on the previous position.
        if (槽位 == 2) 阵容数据.阵容ID数组[1] = 甲2;
        新手引导钩子.写入引导进度(33);
        var 屏 = f.打开阵容();

        屏.点击上阵按钮(槽位);

        Assert.Equal(打开选择, 选择中(屏));
        Assert.Equal(提示 is null ? [] : [提示], f.提示);
        // The guide step is reported only when the picker opens, not when the tap is refused.
        Assert.Equal(打开选择 ? [33] : [], f.引导);
    }

    [Fact]
    public void 点击有人的槽位打开配装页()
    {
        using var f = new 阵容页夹具();
        f.弟子.加弟子(甲);
        阵容数据.阵容ID数组[0] = 甲;
        var 屏 = f.打开阵容();
        Assert.Equal("等级:10", 屏.文本容器["T上阵等级0"].Value);

        f.点(屏, "上阵按钮0");

        Assert.True(屏.通用弟子详情页面!.ActiveSelf);
        Assert.Equal(甲, 通用弟子详情C.instance!.查看弟子ID);
        Assert.False(选择中(屏));
    }

    [Fact]
    public void 上阵_请求字节_回复写入槽位_第三仙法被空出时无人装备()
    {
        using var f = new 阵容页夹具();
        f.弟子.加弟子(甲);
        // Art 702 starts in the third slot, and the reply below has 0 there, so deployment has to
        // release it.
        f.装入武功(武学存储夹具.武功记录(9, 702, 位置: 0, 槽位: 2));
        阵容数据.阵容装备武功Ary[0].武功槽位id[2] = 702;
        阵容数据.阵容装备武功Ary[0].武器唯一ID = 55;
        f.回复(139, null, 13, 主阵上阵回复(甲, 700, 701, 0));
        新手引导钩子.写入引导进度(35);
        var 屏 = f.打开阵容();
        屏.点击上阵按钮(0);

        屏.操作数据源单行(0, 0);

        Assert.Equal([139, 甲 & 0xFF, 甲 >> 8, 0, 0], Assert.Single(f.请求(139)));
        Assert.Equal(甲, 阵容数据.阵容ID数组[0]);
        Assert.Equal([700L, 701L, 0L], 阵容数据.阵容装备武功Ary[0].武功槽位id[..3]);
        // The reply has no equipment ids, so the weapon already in the slot must stay.
        Assert.Equal(55L, 阵容数据.阵容装备武功Ary[0].武器唯一ID);
        Assert.Equal(阵容数据.空位, 武功数据C.根据唯一ID获得一个武功data(702).装备的阵容位置);
        Assert.False(选择中(屏));
        Assert.NotEmpty(f.请求(238));
        Assert.Equal([35], f.引导);
    }

    /// <summary>
    /// Slots start as 700, 701, 702, and 44 is the position of an art nobody wears. An art is
    /// released only if its id is absent from all three new slots: 800, 701, 0 frees 700 and 702,
    /// while the reordered 701, 702, 700 frees none.
    /// </summary>
    [Theory]
    [InlineData(800L, 701L, 0L, "44,0,44")]
    [InlineData(701L, 702L, 700L, "0,0,0")]
    [InlineData(0L, 0L, 0L, "44,44,44")]
    [InlineData(702L, 0L, 800L, "44,44,0")]
    public void 上阵_被换下的仙法无人装备_留在槽位的仍归该位(long a0, long a1, long a2, string 位置)
    {
        using var f = new 阵容页夹具();
        f.弟子.加弟子(甲);
        f.装入武功(武学存储夹具.武功记录(9, 700, 位置: 0, 槽位: 0), 武学存储夹具.武功记录(10, 701, 位置: 0, 槽位: 1), 武学存储夹具.武功记录(11, 702, 位置: 0, 槽位: 2));
        for (var k = 0; k < 3; k++) 阵容数据.阵容装备武功Ary[0].武功槽位id[k] = 700 + k;
        f.回复(139, null, 13, 主阵上阵回复(甲, a0, a1, a2));
        var 屏 = f.打开阵容();
        屏.点击上阵按钮(0);

        屏.操作数据源单行(0, 0);

        Assert.Equal([a0, a1, a2], 阵容数据.阵容装备武功Ary[0].武功槽位id[..3]);
        Assert.Equal(位置, string.Join(",", new long[] { 700, 701, 702 }.Select(id => 武功数据C.根据唯一ID获得一个武功data(id).装备的阵容位置)));
    }

    /// <summary>
    /// Status 0 changes nothing and shows no prompt. The last row claims success but ends after the
    /// disciple id, without the art ids, and is treated as a failure.
    /// </summary>
    public static TheoryData<byte[]?, string[]> 上阵失败 => new()
    {
        { null, ["上阵弟子失败!"] },
        { new byte[] { 0 }, [] },
        { new byte[] { 1, 0xE9, 3 }, ["上阵弟子失败!"] },
    };

    [Theory]
    [MemberData(nameof(上阵失败))]
    public void 上阵失败与已在阵上_阵容不变(byte[]? 回复, string[] 提示)
    {
        using var f = new 阵容页夹具();
        f.弟子.加弟子(甲);
        f.弟子.加弟子(甲2);
        // Standing in 阳七星 also counts as being on the field, so row 0 is refused and only row 1
        // meets the scripted failure.
        阵容数据.阳七星ID数组[0] = 甲;
        f.回复(139, null, 13, 回复);
        var 屏 = f.打开阵容();
        屏.点击上阵按钮(0);

        屏.操作数据源单行(0, 0);
        屏.操作数据源单行(1, 0);

        Assert.Equal(["该角色已在阵上", .. 提示], f.提示);
        Assert.Equal(0, 阵容数据.阵容ID数组[0]);
        Assert.True(选择中(屏));
    }

    [Fact]
    public void 同一品级再按不刷新_乙级引导只在切换时()
    {
        using var f = new 阵容页夹具();
        新手引导钩子.写入引导进度(34);
        var 屏 = f.打开阵容();
        屏.点击上阵按钮(0);
        f.弟子.画面.主机.Step();
        f.点(屏, "乙级按钮");
        f.点(屏, "乙级按钮");
        // Two presses report the guide once, so the second press on the current grade does nothing
        // more.
        Assert.Equal([34], f.引导);
        Assert.Equal(3002, 屏.弟子列表!.数据源序号);
        Assert.Equal(图集C.表项名("乙选中", 0), 屏.图容器["乙按钮图"].Sprite);
        Assert.Equal(图集C.表项名("甲选中", 1), 屏.图容器["甲按钮图"].Sprite);
    }

    /// <summary>
    /// The button needs both conditions: level 14 fails with slot 5 filled, and level 15 fails with
    /// it empty.
    /// </summary>
    [Theory]
    [InlineData(14, true, false)]
    [InlineData(15, false, false)]
    [InlineData(15, true, true)]
    public void 经验位按钮_十五级且五号位有人(int 等级, bool 五号位有人, bool 显示)
    {
        using var f = new 阵容页夹具();
        f.弟子.门派等级 = 等级;
        if (五号位有人) 阵容数据.阵容ID数组[5] = 甲;
        var 屏 = f.打开阵容();
        Assert.Equal(显示, 屏.按钮容器["经验位选择按钮"]!.GameObject.ActiveSelf);
        Assert.False(屏.按钮容器["阴七星tab"]!.GameObject.ActiveSelf);
    }

    [Fact]
    public void 换位_同位报错_成功后装备仙法换主_重读阵容_留在布阵模式()
    {
        using var f = new 阵容页夹具();
        f.弟子.加弟子(甲);
        f.弟子.加弟子(甲2);
        阵容数据.阵容ID数组[1] = 甲;
        阵容数据.阵容ID数组[3] = 甲2;
        var 剑 = f.加装备(int.Parse(Vestrel.Game.tables.GameConfig.装备config.Values.First(e => e.类型 == 0).id), 501, 1);
        f.装入武功(武学存储夹具.武功记录(9, 702, 位置: 3, 槽位: 0));
        阵容数据.阵容装备武功Ary[1].武器唯一ID = 501;
        阵容数据.阵容装备武功Ary[3].武功槽位id[0] = 702;
        var 阵容 = new byte[阵容数据.阵容回复长度];
        阵容[0] = 1;
        // Main slot ids are two bytes each from byte 1, so byte 3 is slot 1 and byte 7 is slot 3.
        // This reply already has the two disciples exchanged.
        BinaryPrimitives.WriteInt16LittleEndian(阵容.AsSpan(3), 甲2);
        BinaryPrimitives.WriteInt16LittleEndian(阵容.AsSpan(7), 甲);
        f.回复(140, null, 10, 阵容);
        // The first swap request gets no reply and the second succeeds.
        var 换 = new Queue<byte[]?>([null, [1]]);
        f.服务器.On(255, 60, 13, _ => 换.Dequeue() is { } r ? WireReply.Gzip(r) : WireReply.CloseWithoutData);
        var 屏 = f.打开阵容();

        f.点(屏, "布阵按钮");
        屏.选择换位弟子(1);
        // Choosing the same position is refused but keeps the selection, as does the failed swap
        // after it; that is why the next calls need no new choice of position 1.
        屏.确认换位弟子(1);
        屏.确认换位弟子(3);
        Assert.Equal(501L, 阵容数据.阵容装备武功Ary[1].武器唯一ID);
        屏.确认换位弟子(3);

        Assert.Equal(["换位错误", "阵容换位失败!"], f.提示);
        Assert.Equal([255, 60, 1, 3, 0], f.请求(255, 60)[1]);
        // Pieces stay with the position's contents: the sword goes from 1 to 3 and the art from 3
        // to 1.
        Assert.Equal((3, 1), (剑.装备的阵容位置, 武功数据C.根据唯一ID获得一个武功data(702).装备的阵容位置));
        Assert.Equal(甲2, 阵容数据.阵容ID数组[1]);
        Assert.True(屏.变阵状态);
        // Success clears the selection to -1 but leaves the screen in arranging mode, ready for
        // another swap.
        Assert.Equal(-1, 屏.换位序号1);
        Assert.True(屏.面板容器["布阵选择按钮组"].ActiveSelf);
        Assert.NotEmpty(f.请求(238));
    }
}
