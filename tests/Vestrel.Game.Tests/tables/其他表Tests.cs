/*
 * Pins the contents of several GameConfig tables to literal values: collection sets, boat trips,
 * adventure rewards, the arena shop, master teaching and arena bot names. xUnit creates a new
 * instance for each test, so the constructor rebuilds the static tables before each one. That lets
 * a test clear a table or add rows to it without undoing its changes.
 */
using Vestrel.Game.core;
using Vestrel.Game.tables;
using static Vestrel.Game.tables.GameConfig;

namespace Vestrel.Game.Tests.tables;

/// <summary>
/// The tables are static, so the shared collection makes xUnit run this class one after another
/// with the other classes that carry the same name.
/// </summary>
[Collection(静态表集合.名称)]
public class 其他表Tests
{
    public 其他表Tests() => 表夹具.重新构建();

    [Fact]
    public void Collection_sets_are_48_in_order_with_ids_and_secondary_bonuses_zero()
    {
        Assert.Equal(48, 武林意志配置.Count);
        Assert.Equal("一念逍遥", 武林意志配置[0].名字);
        Assert.Equal("佛学高深", 武林意志配置[47].名字);
        // Range takes a start and a count, so set 14 must hold 3003 to 3010 in that order.
        Assert.Equal(Enumerable.Range(3003, 8), 武林意志配置[14].ID组);
        Assert.All(武林意志配置, s => Assert.InRange(s.ID组.Count, 2, 8));
        Assert.All(武林意志配置, s => Assert.Equal((0, 0, 0, 0, 0, 0, 0),
            (s.ID, s.暴击加成, s.防暴加成, s.格挡加成, s.破招加成, s.命中加成, s.闪避加成)));
    }

    [Theory]
    [InlineData(0, 0, 0, 1000, 1000, 20)]
    [InlineData(7, 500, 0, 1300, 250, 0)]
    [InlineData(11, 1608, 1250, 290, 450, 150)]
    [InlineData(23, 680, 0, 0, 269, 0)]
    [InlineData(41, 0, 0, 0, 220, 115)]
    [InlineData(47, 0, 800, 0, 0, 600)]
    public void Collection_set_bonuses_land_in_their_fields(int index, int 攻, int 防, int 血, int 内, int 势)
    {
        var s = 武林意志配置[index];
        Assert.Equal((攻, 防, 血, 内, 势), (s.攻加成, s.防加成, s.血加成, s.内加成, s.气势加成));
    }

    [Fact]
    public void Adding_a_set_takes_hp_first_and_the_long_form_stores_no_secondary_bonus()
    {
        // Emptying the table first puts the two added sets at indexes 0 and 1 instead of behind
        // the 48 built ones.
        GameConfig.重置();
        添加配置("甲", 1, 2, 3, 4, 5, [1000, 1001]);
        添加配置("乙", 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, [1002]);
        var a = 武林意志配置[0];
        // The argument order differs from the field order: 1 goes to hp, 2 to attack and 3 to
        // defence, while inner force and momentum keep places four and five.
        Assert.Equal((2, 3, 1, 4, 5), (a.攻加成, a.防加成, a.血加成, a.内加成, a.气势加成));
        var b = 武林意志配置[1];
        Assert.Equal((2, 3, 1, 4, 5), (b.攻加成, b.防加成, b.血加成, b.内加成, b.气势加成));
        // Arguments 6 to 11 are accepted but not kept, which agrees with the zero secondary
        // bonuses asserted for the built sets.
        Assert.Equal((0, 0, 0, 0, 0, 0), (b.暴击加成, b.防暴加成, b.格挡加成, b.破招加成, b.命中加成, b.闪避加成));
        Assert.Throws<表查询异常>(() => 武林意志配置[2]);
    }

    [Theory]
    [InlineData("1000", 1086)]
    [InlineData("1004", 1003)]
    [InlineData("1038", 1088)]
    [InlineData("1017", 1017)]
    public void Boat_trips_map_a_disciple_to_a_soul_or_to_itself(string disciple, int soul) =>
        Assert.Equal(soul, get行舟魂魄id(disciple));

    [Fact]
    public void Boat_trip_pairs_keep_their_order_and_the_first_pair_of_a_key()
    {
        Assert.Equal(23, 行舟config.Count);
        Assert.Equal("1038", 行舟config.GetAt(22).Key);
        // The second pair for "1000" is accepted without an error, but the lookup takes the first
        // match, so 1086 still wins over 2000. Adding a pair cannot override an existing one.
        添加行舟配置项("1000", "2000");
        Assert.Equal(1086, get行舟魂魄id("1000"));
    }

    [Fact]
    public void The_adventure_list_has_four_rows_after_any_number_of_builds()
    {
        // A further build on top of the constructor's; a builder that appended without clearing
        // would show each row more than once.
        奇遇_初始化侠客行奖励();
        var rows = 侠客行奖励List.Select(r => (r.奖励类型, r.奖励id, r.奖励num));
        Assert.Equal([(0, 3, 500), (2, 1, 1), (2, 6, 1), (2, 11, 1)], rows);
    }

    [Fact]
    public void Arena_shop_offers_0_to_20()
    {
        Assert.Equal(Enumerable.Range(0, 21).Select(k => (byte)k), 论剑商店Dic.Keys);
        var o19 = 论剑商店Dic[19];
        Assert.Equal((兑换要求.达到名次, 0, 3, 50, 2, 1, 5000, 500),
            (o19.要求, o19.兑换类型, o19.兑换id, o19.兑换数量, o19.限制类型, o19.限制次数, o19.兑换价格, o19.要求名次));
        // These descriptions come from other tables: offers 0 and 3 repeat a disciple's
        // introduction, and offer 4 has the text 假关联表 gives for art 1.
        Assert.Equal(弟子config[1003].弟子介绍, 论剑商店Dic[0].描述);
        Assert.Equal(弟子config[1001].弟子介绍, 论剑商店Dic[3].描述);
        Assert.Equal("简介1", 论剑商店Dic[4].描述);
        Assert.Equal((99, 1, 5, 2000), (论剑商店Dic[5].兑换类型, 论剑商店Dic[5].限制类型, 论剑商店Dic[5].限制次数, 论剑商店Dic[5].兑换价格));
        Assert.Equal("老夫专业炼丹二十年，20000积分炼制100枚培养丹，每日炼制1次。", 论剑商店Dic[7].描述);
        Assert.Equal([5, 6, 7], 论剑商店Dic.Where(o => o.Value.限制类型 == 1).Select(o => (int)o.Key));
        Assert.All(论剑商店Dic.Where(o => o.Key < 10), o => Assert.Equal((兑换要求.无要求, 0), (o.Value.要求, o.Value.要求名次)));
        Assert.Throws<表查询异常>(() => 论剑商店Dic[21]);
    }

    /// <summary>
    /// The sentence is made of the offer's own numbers: offer 19 has rank 500, price 5000 and
    /// amount 50, and its text names all three.
    /// </summary>
    [Theory]
    [InlineData(10, "第一次达到或超过第1名，即可使用20000积分兑换200培养丹")]
    [InlineData(15, "第一次达到或超过第20名，即可使用8000积分兑换80培养丹")]
    [InlineData(16, "第一次达到或超过第30名，即可使用1000积分兑换100灵石")]
    [InlineData(19, "第一次达到或超过第500名，即可使用5000积分兑换50培养丹")]
    [InlineData(20, "第一次达到或超过第800名，即可使用1000积分兑换100灵石")]
    public void Rank_offers_say_what_they_give(byte key, string text) => Assert.Equal(text, 论剑商店Dic[key].描述);

    [Fact]
    public void Master_teaching_alternates_one_and_two_jars()
    {
        Assert.Equal([(0, 1), (1, 2), (2, 1), (3, 2), (4, 1), (5, 2), (6, 1), (7, 2), (8, 1), (9, 2)],
            高人传授元数据.Select(r => (r.ID, r.所需女儿红)));
        Assert.All(高人传授元数据, r => Assert.Equal("", r.对话内容));
    }

    [Fact]
    public void Arena_bot_names_keep_the_games_shape()
    {
        var names = 论剑机器人名字;
        Assert.Equal(1500, names.Count);
        Assert.Equal(["青莲风雷门", "无相天地门", "冰心冷漠九阴门"], names.Take(3));

        // Groups the names by their last character, which tells the kind of sect. The six exact
        // counts add up to 1462, leaving 38 names for the other endings.
        var endings = names.GroupBy(n => n[^1]).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal((415, 311, 308, 206, 188, 34),
            (endings['教'], endings['门'], endings['宗'], endings['派'], endings['宫'], endings['寺']));
        // A list equal to its own descending sort never rises, so this fixes the order 阁, 谷, 帮, 山
        // without exact counts; ties pass.
        int[] rest = [endings['阁'], endings['谷'], endings['帮'], endings['山']];
        Assert.Equal(rest.OrderDescending(), rest);
        var others = endings.Where(e => !"教门宗派宫寺阁谷帮山".Contains(e.Key)).ToList();
        Assert.NotEmpty(others);
        Assert.All(others, e => Assert.True(e.Value <= endings['山']));

        var lengths = names.GroupBy(n => n.Length).ToDictionary(g => g.Key, g => g.Count());
        // Exactly four lengths occur, and their counts 978, 50, 447 and 25 add up to all 1500
        // names.
        Assert.Equal(4, lengths.Count);
        Assert.Equal((978, 50, 447, 25), (lengths[5], lengths[6], lengths[7], lengths[8]));

        // 1500 names with 1489 distinct leave 11 surplus ones. Since 11 names occur exactly twice,
        // none can occur three times.
        Assert.Equal(1489, names.Distinct().Count());
        Assert.Equal(11, names.GroupBy(n => n).Count(g => g.Count() == 2));
        Assert.All(names, n => Assert.All(n, c => Assert.InRange(c, '\u4E00', '\u9FFF')));
    }
}
