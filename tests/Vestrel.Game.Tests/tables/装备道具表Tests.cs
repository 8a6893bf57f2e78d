/*
 * Pins the equipment templates and the item list that the start-up build fills. Equipment is keyed
 * by id, and its id ranges settle grade and slot; items form a list in which the id is the
 * position. The constructor rebuilds the tables before each test, and the tests then compare
 * ranges, counts, names and kinds, and check that unknown ids raise an exception naming the table
 * and key.
 */
using Vestrel.Game.tables;
using static Vestrel.Game.tables.GameConfig;

namespace Vestrel.Game.Tests.tables;

[Collection(静态表集合.名称)]
public class 装备道具表Tests
{
    public 装备道具表Tests() => 表夹具.重新构建();

    [Theory]
    [InlineData(1000, 1025, 25, 品质.甲, 装备类型.武器)]
    [InlineData(1200, 1209, 10, 品质.甲, 装备类型.衣服)]
    [InlineData(1500, 1510, 11, 品质.甲, 装备类型.饰品)]
    [InlineData(2000, 2006, 7, 品质.乙, 装备类型.武器)]
    [InlineData(2200, 2205, 6, 品质.乙, 装备类型.衣服)]
    [InlineData(2500, 2513, 14, 品质.乙, 装备类型.饰品)]
    [InlineData(3000, 3007, 8, 品质.丙, 装备类型.武器)]
    [InlineData(3200, 3206, 7, 品质.丙, 装备类型.衣服)]
    [InlineData(3500, 3505, 6, 品质.丙, 装备类型.饰品)]
    public void Equipment_ids_give_grade_and_slot(int from, int to, int count, 品质 grade, 装备类型 slot)
    {
        var ids = 装备config.Keys.Select(int.Parse).Where(id => id >= from && id <= to).ToList();
        Assert.Equal(count, ids.Count);
        Assert.All(ids, id =>
        {
            var row = get装备元Data(id);
            Assert.Equal((id.ToString(), (int)grade, (int)slot), (row.id, row.品质, row.类型));
        });
    }

    [Fact]
    public void There_are_94_templates_in_ascending_order_without_1001_or_2013()
    {
        // Keys are text, so they are parsed before the order is compared as numbers.
        var ids = 装备config.Keys.Select(int.Parse).ToList();
        Assert.Equal(94, ids.Count);
        Assert.Equal(ids.Order(), ids);
        Assert.DoesNotContain(1001, ids);
        Assert.DoesNotContain(2013, ids);
        // Equipment names are unique, which does not hold for items: 62 and 104 share a name.
        Assert.Equal(94, 装备config.Values.Select(r => r.名字).Distinct().Count());
        Assert.All(装备config.Values, r => Assert.InRange(r.描述.Length, 6, 77));
    }

    [Theory]
    [InlineData(1000, "苍天剑")]
    [InlineData(1015, "荒天割驼刀")]
    [InlineData(1209, "雨夜披风")]
    [InlineData(1510, "九幽莲花")]
    [InlineData(2006, "打犬棒")]
    [InlineData(2513, "红花佩")]
    [InlineData(3203, "西天神嘛衣")]
    [InlineData(3505, "宗盟印章")]
    public void Equipment_names(int id, string name) => Assert.Equal(name, get装备元Data(id).名字);

    [Theory]
    [InlineData(1001)]
    [InlineData(2013)]
    [InlineData(-1)]
    public void An_equipment_id_not_in_the_table_fails_naming_that_id(int id)
    {
        var e = Assert.Throws<表查询异常>(() => get装备元Data(id));
        Assert.Equal(("装备config", id.ToString()), (e.表名, e.键));
    }

    [Fact]
    public void Items_are_201_rows_whose_id_is_their_position()
    {
        Assert.Equal(201, 道具配置.Count);
        // Lookup goes by position, so inserting or removing a row in the middle would shift the
        // ids of all rows after it.
        Assert.All(Enumerable.Range(0, 201), id => Assert.Equal(id, get道具元Data(id).总序号));
        Assert.Equal("荒天礼盒", get道具元Data(200).名字);
        var e = Assert.Throws<表查询异常>(() => get道具元Data(201));
        // 201 is one past the last row and must be reported as out of range, not just as missing.
        Assert.Equal(("道具配置", "201", true), (e.表名, e.键, e.越界));
        Assert.Throws<表查询异常>(() => get道具元Data(-1));
    }

    /// <summary>
    /// The lists hold 3, 28, 0, 52, 71, 15 and 32 ids, 201 together, so each item has one kind. 丹药
    /// is expected to stay empty.
    /// </summary>
    public static TheoryData<道具分类, int[]> 分类 => new()
    {
        { 道具分类.货币, [0, 1, 2] },
        { 道具分类.装备武功材料, [8, 9, 10, 11, 12, .. Enumerable.Range(32, 15), 48, 49, 50, 65, 70, 84, 105, 106] },
        { 道具分类.丹药, [] },
        { 道具分类.普通, [3, 4, 5, 13, .. Enumerable.Range(17, 10), 47, .. Enumerable.Range(51, 9), 64, 66, 67, 72, 73, 74, 75,
            77, 78, 79, 80, .. Enumerable.Range(85, 17)] },
        { 道具分类.盒子, [6, 7, 15, 62, 63, 76, 81, 82, 83, 102, 103, 104, .. Enumerable.Range(107, 57), 197, 200] },
        { 道具分类.令牌, [14, 16, 27, 28, 29, 30, 31, 60, 61, 68, 69, 71, 164, 198, 199] },
        { 道具分类.灵珠, [.. Enumerable.Range(165, 32)] },
    };

    [Theory]
    [MemberData(nameof(分类))]
    public void Item_kinds_by_id(道具分类 kind, int[] ids) =>
        Assert.Equal(ids, 道具配置.Where(i => i.道具类型 == (int)kind).Select(i => i.总序号));

    [Fact]
    public void Item_kinds_cover_ids_0_to_200_each_exactly_once()
    {
        // Both ends of an interval count, hence the + 1: 165 to 196 gives 32 ids. Overlapping
        // intervals would repeat an id and a gap would drop one, and either breaks the comparison.
        var ids = 道具表.分类区间.SelectMany(r => Enumerable.Range(r.from, r.to - r.from + 1)).Order();
        Assert.Equal(Enumerable.Range(0, 201), ids);
    }

    [Theory]
    [InlineData(0, "灵石")]
    [InlineData(3, "培养丹")]
    [InlineData(16, "闭关卷轴")]
    [InlineData(62, "光明宝匣")]
    [InlineData(104, "光明宝匣")]
    [InlineData(69, "藏经阁令")]
    [InlineData(71, "藏经阁令")]
    [InlineData(77, "舍利子")]
    [InlineData(79, "舍利子")]
    [InlineData(135, "VIP1礼包")]
    [InlineData(163, "VIP17礼包")]
    [InlineData(164, "灵气")]
    [InlineData(165, "地灵珠(白)")]
    [InlineData(170, "火灵珠(绿)")]
    [InlineData(196, "风灵珠(赤)")]
    [InlineData(197, "无用礼盒")]
    [InlineData(199, "灵气阁刷新令")]
    public void Item_names(int id, string name) => Assert.Equal(name, get道具元Data(id).名字);

    [Fact]
    public void Spirit_pearls_cycle_elements_and_rise_a_grade_every_four()
    {
        // 193 is 28 past the first pearl: 28 % 4 = 0 picks 地 and 28 / 4 = 7 the last grade. That
        // grade is 深红 in the enum but 赤 in the name.
        var pearl = get道具元Data(193);
        Assert.Equal(("地灵珠(赤)", 道具品质.深红, (int)道具分类.灵珠), (pearl.名字, pearl.道具品质, pearl.道具类型));
        for (var id = 165; id <= 196; id++)
        {
            // Each grade runs through the four elements before the next begins, so 170 gives k =
            // 5, a 火 pearl of grade 1.
            var k = id - 165;
            Assert.Equal((道具品质)(k / 4), get道具元Data(id).道具品质);
            Assert.StartsWith("地火水风"[k % 4] + "灵珠(", get道具元Data(id).名字);
        }
        // Grade carries meaning for pearls only; the other items must all stay 白.
        Assert.All(道具配置.Where(i => i.总序号 is < 165 or > 196), i => Assert.Equal(道具品质.白, i.道具品质));
    }

    [Fact]
    public void Item_descriptions_are_one_line_and_empty_only_for_0_to_2_and_79_to_83()
    {
        // Code that shows a description has to cope with these eight empty ones.
        int[] empty = [0, 1, 2, 79, 80, 81, 82, 83];
        Assert.Equal(empty, 道具配置.Where(i => i.描述 == "").Select(i => i.总序号));
        Assert.All(道具配置, i => Assert.InRange(i.描述.Length, 0, 83));
        Assert.DoesNotContain(道具配置, i => i.描述.Contains('\n'));
        Assert.Contains("青烟客", get道具元Data(16).描述);
    }
}
