/*
 * Tests the disciple store: paged loading of the three grades, recruiting with souls, the teaching
 * preview, sort orders, soul counts, and the growth and experience formulas. Loading tests script
 * a page function keyed by grade and start index, then compare the request sequence with the
 * stored lists. Other tests add growth rows before adding disciples and work on the store
 * directly. Each test builds its own environment, which resets the static stores on entry and on
 * disposal.
 */
using System.Buffers.Binary;
using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.roster;

[Collection(静态状态集合.名称)]
public sealed class 弟子仓库Tests
{
    /// <summary>
    /// The request's start index is a 32-bit little-endian number at byte 10, right after the grade
    /// byte at 9 that 脚本 reads.
    /// </summary>
    private static int 起点(byte[] p) => BinaryPrimitives.ReadInt32LittleEndian(p.AsSpan(10));

    /// <summary>
    /// Disciple i of a page has id 1000 + from + i and level from + i, so ids and levels stay
    /// distinct across pages. The closing number is the next start index, and 0 ends the list.
    /// </summary>
    private static byte[] 页(int from, int count, int next)
    {
        var b = new 回复构造().I16(count);
        for (var i = 0; i < count; i++) b.弟子(1000 + from + i, from + i);
        return b.I32(next).ToArray();
    }

    /// <summary>
    /// The follow-up requests get valid replies with a count of zero, so a finished list can go
    /// through its remaining steps without changing any disciple.
    /// </summary>
    private static void 脚本(花名册环境 环境, Func<int, int, byte[]> 列表)
    {
        环境.回复(138, null, p => 列表(p[9], 起点(p)));
        环境.回复(194, null, _ => new 回复构造().I16(0).ToArray());
        环境.回复(255, 123, _ => new 回复构造().I16(0).ToArray());
        环境.回复(238, null, _ => new 回复构造().I16(0).ToArray());
    }

    [Fact]
    public void 三页的甲列表全部入库只排序一次最后完成的品级发一次238()
    {
        using var 环境 = new 花名册环境();
        // Disciple 1014 is on the first page but has no growth row, and it must still be stored,
        // since the test expects all 80. 1082 lies beyond the last id sent, 1079.
        for (var id = 1000; id < 1090; id++) if (id is not 1014 and not 1082) 花名册环境.成长行(id);
        脚本(环境, (q, s) => q != 0 ? 页(0, 0, 0) : s switch { 0 => 页(0, 30, 30), 30 => 页(30, 30, 60), _ => 页(60, 20, 0) });

        Assert.True(环境.弟子.向服务器读取甲弟子列表(0));
        Assert.True(环境.弟子.向服务器读取乙弟子列表(0));
        Assert.True(环境.弟子.向服务器读取丙弟子列表(0));

        // 甲 needs three pages, then 194 and 255/123, while 乙 and 丙 need one page and a 194 each.
        // The single 238 comes last, once all three grades have finished.
        Assert.Equal(["138", "138", "138", "194", "255/123", "138", "194", "138", "194", "238"], 环境.请求);
        Assert.Equal(80, 环境.弟子.甲弟子容器.Count);
        Assert.Equal(Enumerable.Range(0, 80).Reverse().Select(l => l), 环境.弟子.甲弟子列表.Select(d => d.弟子等级));
        Assert.Equal(0, 环境.弟子.根据ID获取甲弟子(0)!.已经激活大经脉num);
    }

    [Fact]
    public void 后一页失败时什么也不加入_乙的负序号是失败且不发238()
    {
        using var 环境 = new 花名册环境();
        // The first 甲 page is good and points to index 3, where the server answers with status 0.
        // Its three disciples must not appear in the store. For 乙 the next index is -1, which is
        // an error and not an end marker.
        脚本(环境, (q, s) => q == 0 ? (s == 0 ? 页(0, 3, 3) : [0]) : 页(0, 0, -1));

        Assert.False(环境.弟子.向服务器读取甲弟子列表(0));
        Assert.Empty(环境.弟子.甲弟子容器);
        Assert.Empty(环境.弟子.甲弟子列表);

        Assert.False(环境.弟子.向服务器读取乙弟子列表(0));
        Assert.False(环境.弟子.乙弟子读取完了);
        Assert.Equal(["读取弟子列表失败", "弟子列表读取序号出错,清联系客服"], 环境.提示);
        Assert.DoesNotContain("238", 环境.请求);
    }

    [Fact]
    public void 不前进的序号结束列表()
    {
        using var 环境 = new 花名册环境();
        // The reply to start index 5 names 5 as the next index. Treating that as the end prevents
        // an endless request for the same page, so one 138 is sent and the load succeeds.
        脚本(环境, (q, s) => 页(0, 0, 5));
        Assert.True(环境.弟子.向服务器读取丙弟子列表(5));
        Assert.Equal(["138", "194"], 环境.请求);
    }

    [Fact]
    public void 招募与其拒绝()
    {
        using var 环境 = new 花名册环境();
        花名册环境.成长行(1001, 天赋: 7);
        花名册环境.成长行(2001);
        var 登记 = new List<string>();
        已获得武功登记.登记 = 登记.Add;
        var s = 环境.弟子;
        s.新增乙级弟子(2001);
        // Recruiting needs 30 souls, so 29 is one short. 2001 has enough but is already owned.
        // Both refusals happen before anything is sent.
        s.更新弟子魂魄(1001, 29);
        s.更新弟子魂魄(2001, 40);

        s.招募弟子方法(2001);
        s.招募弟子方法(1001);
        Assert.Empty(环境.请求);

        // The reply function captures this variable, so changing it later switches the same script
        // to a failing status.
        var 成功 = true;
        环境.回复(181, null, _ => 成功 ? new 回复构造().I32(0).ToArray() : [0]);
        s.增加弟子魂魄(1001, 1);
        s.招募弟子方法(1001);

        Assert.Equal(["该弟子已招募!", "弟子魂魄不足!", "招募成功!"], 环境.提示);
        Assert.Equal(["181"], 环境.请求);
        Assert.Equal(0, s.查询弟子魂魄数量byID(1001));
        Assert.False(s.弟子魂魄容器.ContainsKey(1001));
        var d = s.根据唯一ID获取弟子(1001)!;
        Assert.Equal((1, 1, 20f), (d.弟子等级, d.天赋武功等级, d.基础攻));
        Assert.Same(d, s.甲弟子列表[^1]);
        Assert.Equal(["2001", "1001"], 新弟子数据C.已抽出弟子列表);
        // Adding 2001 registers its default talent 1, and recruiting 1001 registers the 7 from its
        // growth row.
        Assert.Equal(["1", "7"], 登记);
        Assert.Equal([2001], s.弟子魂魄列表.Select(x => x.唯一ID));

        成功 = false;
        s.更新弟子魂魄(1002, 30);
        s.招募弟子方法(1002);
        Assert.Equal("招募失败!", 环境.提示[^1]);
        Assert.Null(s.根据唯一ID获取弟子(1002));
    }

    [Fact]
    public void 传功预览的38个值按顺序落位含64位银两()
    {
        using var 环境 = new 花名册环境();
        var b = new 回复构造();
        for (var i = 0; i < 20; i++) b.I32(i + 1);
        // The low half is 21, which keeps the running numbers 1 to 37 intact, and the high half is
        // all ones. A reader that took 32 bits here would get 21 and shift every later field.
        b.I64(unchecked((long)0xFFFF_FFFF_0000_0015));
        for (var i = 0; i < 16; i++) b.I32(i + 22);
        var 成功 = true;
        环境.回复(235, null, _ => 成功 ? b.ToArray() : new 回复构造().I32(1).ToArray());

        环境.弟子.向服务器获取传功弟子(1050);

        var p = 环境.弟子.传功弟子容器[1050];
        // Reads the constructor's parameter names in order and looks up the property of each name,
        // so the comparison covers all 38 fields: the id, 20 integers, the long and 16 integers.
        var 名 = typeof(弟子传功Data).GetConstructors()[0].GetParameters().Select(x => x.Name!).ToArray();
        Assert.Equal(38, 名.Length);
        var 值 = 名.Select(n => Convert.ToInt64(typeof(弟子传功Data).GetProperty(n)!.GetValue(p))).ToArray();
        Assert.Equal(1050, 值[0]);
        Assert.Equal(Enumerable.Range(1, 20).Select(i => (long)i), 值[1..21]);
        Assert.Equal(unchecked((long)0xFFFF_FFFF_0000_0015), p.银两);
        Assert.Equal(Enumerable.Range(22, 16).Select(i => (long)i), 值[22..]);
        Assert.Equal(37, p.获得阅历);
        Assert.False(p.有变化);

        成功 = false;
        环境.弟子.向服务器获取传功弟子(1050);
        Assert.Same(p, 环境.弟子.传功弟子容器[1050]);
        Assert.Equal("获取失败!", 环境.提示[^1]);
    }

    [Fact]
    public void 两种排序()
    {
        using var 环境 = new 花名册环境();
        foreach (var id in new[] { 1000, 1001, 1002 }) 花名册环境.成长行(id);
        var s = 环境.弟子;
        s.新增甲级弟子(1000);
        s.新增甲级弟子(1001);
        s.新增甲级弟子(1002);
        s.根据唯一ID获取弟子(1000)!.弟子等级 = 30;
        s.根据唯一ID获取弟子(1001)!.弟子等级 = 50;
        s.根据唯一ID获取弟子(1002)!.弟子等级 = 90;
        // Placing 1000 in the lineup and 1001 in a support slot puts both ahead of 1002, although
        // its level 90 is the highest. Between the two, level 50 comes before 30.
        阵容数据.阵容ID数组[0] = 1000;
        阵容数据.阳七星ID数组[3] = 1001;
        s.弟子列表排序方法();
        Assert.Equal([50, 30, 90], s.甲弟子列表.Select(d => d.弟子等级));

        花名册环境.成长行(3001);
        s.新增丙级弟子(3001);
        s.更新弟子魂魄(3001, 5);
        s.更新弟子魂魄(3002, 5);
        s.更新弟子魂魄(1003, 5);
        // 3001 is owned and therefore goes last, and 1003 comes before 3002 although it was added
        // later.
        Assert.Equal([1003, 3002, 3001], s.弟子魂魄列表.Select(x => x.唯一ID));
    }

    /// <summary>
    /// With a growth of 1.5 the limits correspond to 20, 60, 140 and 500 times the growth, so they
    /// do not rise evenly with the count. From 25 on the limit stays at 750, and a count of 0 gives
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 30)]
    [InlineData(3, 90)]
    [InlineData(9, 210)]
    [InlineData(25, 750)]
    [InlineData(40, 750)]
    public void 武学上限按突破数(int 突破数, int 上限)
    {
        using var 环境 = new 花名册环境();
        花名册环境.成长行(1000, 成长: 1.5f);
        Assert.Equal(上限, 环境.弟子.根据境界获取攻上限(1000, 突破数));
        Assert.Equal(上限, 环境.弟子.根据境界获取内上限(1000, 突破数));
    }

    [Fact]
    public void 传功后预计等级与经验上限()
    {
        using var 环境 = new 花名册环境();
        花名册环境.成长行(1000, 一级经验: 100);
        float 需(int l) => Vestrel.Game.tables.GameConfig.弟子升级所需经验(1000, l);
        // Each level's need is rounded up on its own before adding, so the sum pays for exactly
        // two levels, 5 to 7. One point below a single level's need leaves the level at 5.
        var 两级 = (int)MathF.Ceiling(需(5)) + (int)MathF.Ceiling(需(6));

        Assert.Equal(5, 新弟子数据C.弟子传功后预计等级("1000", 5, 0, (int)需(5) - 1));
        Assert.Equal(7, 新弟子数据C.弟子传功后预计等级("1000", 5, 0, 两级));
        // Even the largest int must stop at level 291 without overflowing.
        Assert.Equal(290 + 1, 新弟子数据C.弟子传功后预计等级("1000", 1, 0, int.MaxValue));
        Assert.Equal(15f, 新弟子数据C.根据武学等级获取经验上限(5));
    }

    [Fact]
    public void 魂魄的设置增加与消耗()
    {
        using var 环境 = new 花名册环境();
        var s = 环境.弟子;
        s.更新弟子魂魄(2001, 10);
        s.消耗弟子魂魄(2001, 10);
        // Spending down to zero keeps the entry with a count of 0, while setting the count to 0
        // removes it from both the list and the dictionary.
        Assert.Equal(0, s.根据序号获取弟子魂魄(0)!.数量);
        s.更新弟子魂魄(2001, 0);
        Assert.Empty(s.弟子魂魄列表);
        Assert.Empty(s.弟子魂魄容器);
        Assert.Null(s.根据ID获取甲弟子(0));
    }
}
