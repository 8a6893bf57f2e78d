/*
 * Tests the equipment store: the value formulas and display texts of one item, paged loading with
 * sorting, fragment counts and crafting, and the rejection of malformed replies. Item ids are
 * looked up in the template table by quality and type, so the tests do not fix particular ids.
 * Owned equipment, fragments and the reread flag are static, which is why each test builds an
 * environment that resets them first.
 */
using System.Buffers.Binary;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.roster;

[Collection(静态状态集合.名称)]
public sealed class 装备仓库Tests
{
    /// <summary>
    /// Takes the first template of the type with that quality and throws if there is none.
    /// </summary>
    private static int 件(品质 q, 装备类型 t) => 装备模板表.Ids(t).First(id => 装备模板表.品质Of(id) == q);

    /// <summary>
    /// Writes one 27-byte equipment record with the fields after the level set to zero. A position
    /// of 44 stands for an item that is not worn.
    /// </summary>
    private static 回复构造 记录(回复构造 b, int id, long uid, int pos, int 等级) =>
        b.I16(id).I64(uid).U8(pos).I16(等级).I16(0).I32(0).I16(0).I16(0).I16(0).I16(0);

    [Fact]
    public void 公式的例子与名字()
    {
        using var 环境 = new 花名册环境();
        var id = 件(品质.甲, 装备类型.武器);
        GameConfig.添加装备数值配置项(id.ToString(), 100, 10);
        var e = new 装备newData(id, 7, 44, 21, 2, 0, 1, 3, 2, 5);
        var 名 = GameConfig.get装备元Data(id).名字;

        // At level 21 the base is 100 + 20 × 10 = 300. Refining adds 240, making 540, and the
        // advancement bonus of 162 is 30% of that, so the total is 702. The next bonus is 248.4,
        // and 788.4 is cut to 788.
        Assert.Equal((240f, 162f, 702, 788), (e.精炼加成, e.进阶重铸加成, e.主数值, e.进阶下一级主数值));
        Assert.Equal(248.4f, e.下一级进阶加成, 0.001f);
        Assert.Equal("<color=#FFF700>" + 名 + "</color>", e.名字);
        Assert.Equal(e.名字 + "+1 （2阶）", e.名字_进阶);
        Assert.Equal(("精炼:2阶", "进阶:1阶", "3%", true, ""), (e.T精炼等级, e.T进阶等级, e.T炼形值, e.重铸开关, e.T装备于));

        e.进阶等级 = 0;
        e.炼形值 = e.锻意值 = e.淬精值 = 0;
        Assert.Equal("<color=#DB5FFF>" + 名 + "</color>", e.名字);
        Assert.Equal((0f, 540, 108f), (e.进阶重铸加成, e.主数值, e.下一级进阶加成));
        // At level 9 the refining bonus is 0 although the refining stage is still set.
        e.等级 = 9;
        Assert.Equal(0f, e.精炼加成);

        花名册环境.成长行(2001);
        阵容数据.阵容ID数组[3] = 2001;
        e.装备的阵容位置 = 3;
        Assert.Equal("装备于<b>" + GameConfig.get弟子元Data(2001).名字 + "</b>", e.T装备于);

        var 丙 = new 装备newData(件(品质.丙, 装备类型.饰品), 8, 44, 1, 0, 0, 3, 5, 5, 5);
        Assert.Equal((false, "", 2), (丙.重铸开关, 丙.T淬精值, 丙.主属性));
        Assert.StartsWith("<color=#00D211>", 丙.名字);
    }

    [Fact]
    public void 分页读取后排序一次失败的后页保留原列表()
    {
        using var 环境 = new 花名册环境();
        int 甲武 = 件(品质.甲, 装备类型.武器), 乙衣 = 件(品质.乙, 装备类型.衣服);
        var 第二页成功 = true;
        // The start index is a 32-bit number at byte 9. The first page points to 2 and the second
        // ends the list with 0, unless the flag makes it fail.
        环境.回复(148, null, p => BinaryPrimitives.ReadInt32LittleEndian(p.AsSpan(9)) == 0
            ? 记录(记录(new 回复构造().I16(2), 乙衣, 1, 44, 5), 甲武, 2, 44, 3).I32(2).ToArray()
            : 第二页成功 ? 记录(记录(new 回复构造().I16(2), 甲武, 3, 44, 9), 乙衣, 4, 1, 1).I32(0).ToArray() : [0]);

        Assert.True(环境.装备.向服务器读取装备列表(0));
        // Item 4 is worn and comes first despite its lower quality and level 1. Among the rest
        // quality outranks level, so 甲 items at levels 9 and 3 precede the 乙 item at level 5.
        Assert.Equal([4L, 3, 2, 1], 新装备数据C.拥有装备List.Select(e => e.唯一ID));
        Assert.Equal([3L, 2], 新装备数据C.拥有武器list.Select(e => e.唯一ID));
        Assert.True(环境.装备.向服务器读取装备列表(0));
        Assert.Equal(4, 新装备数据C.拥有装备List.Count);

        第二页成功 = false;
        var 原 = 新装备数据C.拥有装备List;
        Assert.False(环境.装备.向服务器读取装备列表(0));
        // The same list object must remain, so a failed second page neither clears the old list
        // nor mixes in the first page.
        Assert.Same(原, 新装备数据C.拥有装备List);
        Assert.Equal("读取装备失败", 环境.提示[^1]);

        新装备数据C.add一定数量装备(甲武, 1);
        新装备数据C.add装备(甲武);
        Assert.Single(新装备数据C.已获得装备列表);
        var 发出 = 环境.请求.Count;
        // The second page still fails here, so the flag stays set and the next call loads again.
        // Two attempts of two pages each make the four requests counted below.
        新装备数据C.获得拥有武器数量();
        Assert.True(新装备数据C.需要重新读取装备list);
        第二页成功 = true;
        Assert.Equal(2, 新装备数据C.获得拥有武器数量());
        Assert.False(新装备数据C.需要重新读取装备list);
        Assert.Equal(4, 环境.请求.Count - 发出);
    }

    [Fact]
    public void 碎片合成与相差数量()
    {
        using var 环境 = new 花名册环境();
        int 乙 = 件(品质.乙, 装备类型.武器), 甲 = 件(品质.甲, 装备类型.饰品);
        // The 乙 id appears twice, with 5 and then 45, and the later count replaces the earlier one
        // instead of being added. An entry with a count of 0 is kept.
        环境.回复(186, null, _ => new 回复构造().I32(3).I16(乙).I32(5).I16(乙).I32(45).I16(甲).I32(0).ToArray());
        环境.回复(187, null, _ => new 回复构造().I32(5).ToArray());

        Assert.True(环境.装备.向服务器读取装备碎片列表());
        Assert.Equal([(乙, 45), (甲, 0)], 新装备数据C.拥有装备碎片list.Select(s => (s.id, s.数量)));
        // 甲 needs 90 fragments and has none. 乙 needs 40, so 45 gives -1, meaning enough, and 25
        // gives a gap of 15.
        Assert.Equal(90, 新装备数据C.返回装备碎片相差数量(甲));
        Assert.Equal(-1, 新装备数据C.返回装备碎片相差数量(乙));
        新装备数据C.更新装备碎片(乙, 25);
        Assert.Equal((15, "还差15可合成"), (新装备数据C.返回装备碎片相差数量(乙), 新装备数据C.拥有装备碎片list[0].T合成还差));

        环境.装备.合成装备(1);
        Assert.Equal("碎片不足！", 环境.提示[^1]);
        新装备数据C.add装备碎片(乙, 20);
        // 乙 now has 25 + 20 = 45 fragments and crafting takes 40, leaving 5. Index -1 is ignored
        // without a request, so 187 is sent once.
        环境.装备.合成装备(0);
        环境.装备.合成装备(-1);

        Assert.Equal(["186", "187"], 环境.请求);
        Assert.Equal("合成成功!", 环境.提示[^1]);
        Assert.Equal(5, 新装备数据C.get装备碎片数量(乙));
        Assert.True(新装备数据C.需要重新读取装备list);
        Assert.Contains(乙.ToString(), 新装备数据C.已获得装备列表);
        新装备数据C.use装备碎片(乙, 5);
        Assert.Equal(1, 新装备数据C.获得拥有的装备碎片种数());
    }

    /// <summary>
    /// The first reply promises two entries and ends, the second promises three but has two bytes
    /// left, and the third carries a failing status. Both readers must reject each one and leave
    /// the existing collection alone.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 2, 0 })]
    [InlineData(new byte[] { 1, 3, 0, 0, 0 })]
    [InlineData(new byte[] { 0 })]
    public void 坏的列表页与收藏记录什么也不改(byte[] 回复)
    {
        using var 环境 = new 花名册环境();
        新装备数据C.已获得装备列表 = ["1000"];
        var list = new List<装备newData>();
        Assert.Null(新装备数据C.装备列表页(回复, list));
        Assert.Empty(list);
        Assert.False(新装备数据C.已抽出装备返回处理(回复));
        Assert.Equal(["1000"], 新装备数据C.已获得装备列表);
        // A count of zero is a valid reply and empties the collection, unlike the malformed ones
        // above.
        Assert.True(新装备数据C.已抽出装备返回处理(new 回复构造().I16(0).ToArray()));
        Assert.Empty(新装备数据C.已获得装备列表);
    }
}
