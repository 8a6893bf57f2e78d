/*
 * Pins down the static table of true-qi kinds: its ids, quality bands, bonuses, lookup failure and
 * the texts made from them. The constructor reloads the table before each test, and 行 is the
 * single way the tests look up a kind.
 */
using Vestrel.Game.arts;
using Vestrel.Game.Tests.tables;
using Vestrel.Game.tables;

namespace Vestrel.Game.Tests.arts;

[Collection(静态表集合.名称)]
public sealed class 真气表Tests
{
    /// <summary>
    /// The table is static and may be left changed by other tests, so it is cleared before it is
    /// filled.
    /// </summary>
    public 真气表Tests()
    {
        真气数据.重置();
        真气数据.初始化真气元数据();
    }

    private static 真气元数据 行(int id) => 真气数据.真气元数据配置[id];

    [Fact]
    public void The_table_holds_64_kinds_by_id_in_quality_bands_with_a_second_bonus_from_39()
    {
        var rows = 真气数据.真气元数据配置;
        Assert.Equal(64, rows.Count);
        // The ids run without a gap from 8 to 71, in that order.
        Assert.Equal(Enumerable.Range(8, 64), rows.Keys);
        Assert.All(rows, p => Assert.Equal(p.Key, p.Value.真气ID));
        Assert.All(rows.Values, r => Assert.Equal((真气加成类型.无, 0), (r.类型2, r.真气加成2)));
        // Ids 8-17 have quality 2, 18-27 quality 1, 28-42 quality 0 and 43-71 quality 3, so the
        // number itself is not a ranking.
        Assert.All(rows.Values, r => Assert.Equal(r.真气ID switch { <= 17 => 2, <= 27 => 1, <= 42 => 0, _ => 3 }, r.真气品质));
        // A second bonus exists for 39 to 71, which is 33 kinds.
        Assert.Equal(Enumerable.Range(39, 33), rows.Values.Where(r => r.类型1 != 真气加成类型.无 && r.真气加成1 > 0).Select(r => r.真气ID));
    }

    /// <summary>
    /// Names are compared exactly: 格档 in kinds 46 and 66 and 格挡 in 53 are spelled differently, yet
    /// all three carry the bonus type 格挡.
    /// </summary>
    [Theory]
    [InlineData(8, "小血", 2, 真气加成类型.血, 70, 真气加成类型.无, 0)]
    [InlineData(17, "小破招", 2, 真气加成类型.破招, 8, 真气加成类型.无, 0)]
    [InlineData(38, "大暴伤", 0, 真气加成类型.暴伤, 21, 真气加成类型.无, 0)]
    [InlineData(42, "大防血", 0, 真气加成类型.防, 70, 真气加成类型.血, 50)]
    [InlineData(44, "极防命中", 3, 真气加成类型.防, 260, 真气加成类型.命中, 54)]
    [InlineData(46, "极防格档", 3, 真气加成类型.防, 260, 真气加成类型.格挡, 44)]
    [InlineData(53, "极攻格挡", 3, 真气加成类型.攻, 280, 真气加成类型.格挡, 44)]
    [InlineData(66, "极法格档", 3, 真气加成类型.内, 280, 真气加成类型.格挡, 44)]
    [InlineData(67, "极加减伤", 3, 真气加成类型.加伤, 10, 真气加成类型.减伤, 10)]
    [InlineData(71, "极血透击", 3, 真气加成类型.血, 280, 真气加成类型.血透, 10)]
    public void A_kind_is_found_by_its_id(int id, string 名字, int 品质, 真气加成类型 类型0, int 加成0, 真气加成类型 类型1, int 加成1)
    {
        var r = 行(id);
        Assert.Equal((名字, 品质, 类型0, 加成0, 类型1, 加成1), (r.真气名字, r.真气品质, r.类型0, r.真气加成0, r.类型1, r.真气加成1));
    }

    /// <summary>
    /// 7 and 72 are the ids just outside the table.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(72)]
    [InlineData(0)]
    public void An_id_outside_the_table_fails_naming_the_table_and_id(int id)
    {
        var e = Assert.Throws<表查询异常>(() => 行(id));
        Assert.Equal(("真气元数据配置", id.ToString(System.Globalization.CultureInfo.InvariantCulture)), (e.表名, e.键));
    }

    /// <summary>
    /// Kind 68 at level 2 gives 280 * 2 = 560, shown as is, and 10 * 2 = 20 tenths, shown as "2%".
    /// Level 0 gives 0 for both, and the third bonus is 0 throughout.
    /// </summary>
    [Theory]
    [InlineData(67, 3, 30, "3%", 30, "3%")]
    [InlineData(38, 3, 63, "63", 0, "0")]
    [InlineData(68, 2, 560, "560", 20, "2%")]
    [InlineData(70, 1, 280, "280", 10, "1%")]
    [InlineData(9, 0, 0, "0", 0, "0")]
    public void An_items_bonus_is_the_kinds_value_times_its_level_and_tenths_of_a_percent_show_as_percent(
        int id, int 等级, int 值0, string 文字0, int 值1, string 文字1)
    {
        var r = 行(id);
        Assert.Equal((值0, 值1, 0), (r.加成(0, 等级), r.加成(1, 等级), r.加成(2, 等级)));
        Assert.Equal((文字0, 文字1), (真气元数据.加成文字(r.类型0, 值0), 真气元数据.加成文字(r.类型1, 值1)));
    }

    [Fact]
    public void Percent_bonuses_drop_the_remainder_tenth()
    {
        // 15 tenths would be 1.5%, but whole-number division drops the rest.
        Assert.Equal("1%", 真气元数据.加成文字(真气加成类型.攻透, 15));
        Assert.Equal("19", 真气元数据.加成文字(真气加成类型.暴伤, 19));
    }

    [Theory]
    [InlineData(43, "<color=#FFF700>极攻闪避</color>")]
    [InlineData(28, "<color=#DB5FFF>大血</color>")]
    [InlineData(8, "<color=#5FFF4A>小血</color>")]
    public void The_name_takes_the_colour_of_its_quality(int id, string 文字) => Assert.Equal(文字, 行(id).名字带颜色);
}
