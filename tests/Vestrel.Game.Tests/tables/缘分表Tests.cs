/*
 * Checks the bond table and the per-disciple bond index that the start-up build fills. The
 * constructor rebuilds every static table before each test, so tests may add rows without
 * upsetting the next one. One group of tests pins the whole table by ids, counts and
 * cross-references into the disciple, equipment and art tables; another pins chosen rows and the
 * wording of their descriptions. The rest feed rows straight into the add method, or rebuild the
 * tables, to pin limits, repeatability and build order.
 */
using Vestrel.Game.tables;
using static Vestrel.Game.tables.GameConfig;

namespace Vestrel.Game.Tests.tables;

[Collection(静态表集合.名称)]
public class 缘分表Tests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so this runs before each one. The rows with
    /// ids 1, 2 and 3 that some tests add are gone again by the next case.
    /// </summary>
    public 缘分表Tests() => 表夹具.重新构建();

    /// <summary>
    /// The 72 disciples that own bonds, in ascending order. Both the expected bond ids and the keys
    /// of the index are derived from this list, so a disciple gaining or losing bonds must be
    /// changed here.
    /// </summary>
    private static readonly int[] 有缘分弟子 =
    [
        .. Enumerable.Range(1000, 14), 1015, 1016, .. Enumerable.Range(1018, 4), 1023, 1025, 1026,
        .. Enumerable.Range(1029, 32), .. Enumerable.Range(1062, 5), 1068, 1069, 1070, 1072, 1073, 1074,
        1077, 1078, 1079, 1086, 1087, 1088,
    ];

    private static List<GameConfig.缘分data> Rows => 缘分config.Values.ToList();

    [Fact]
    public void Bond_ids_are_six_per_listed_disciple_plus_10527_and_99999_in_ascending_order()
    {
        // A bond id is the disciple id times ten plus a slot from 1 to 6, so disciple 1000 owns
        // 10001 to 10006. 72 disciples times 6 plus the two extra ids gives the 434 rows asserted
        // below.
        int[] expected = [.. 有缘分弟子.SelectMany(d => Enumerable.Range(1, 6).Select(s => d * 10 + s)), 10527, 99999];
        // Sorting moves 10527 between 10526 and 10531, which is where the table must hold it,
        // because the next asserts compare order as well as content.
        Array.Sort(expected);
        Assert.Equal(434, 缘分config.Count);
        Assert.Equal(expected, Rows.Select(r => r.缘分ID));
        Assert.Equal(expected.Select(id => id.ToString()), 缘分config.Keys);
        Assert.False(缘分config.ContainsKey("10007"));
    }

    [Fact]
    public void Unlock_kinds_partner_counts_and_stats_come_out_in_the_games_numbers()
    {
        var rows = Rows;
        int Count(缘分激活类型 kind) => rows.Count(r => r.解锁类型 == (int)kind);
        // The five kinds add up to 434, so no row has a kind outside them. The group sizes below
        // add up to 222 and the four stats to 434 in the same way.
        Assert.Equal((222, 43, 48, 64, 57),
            (Count(缘分激活类型.齐上阵), Count(缘分激活类型.武器), Count(缘分激活类型.服装), Count(缘分激活类型.饰品), Count(缘分激活类型.武功)));
        var together = rows.Where(r => r.解锁类型 == (int)缘分激活类型.齐上阵).ToList();
        Assert.Equal((172, 37, 6, 7), (together.Count(r => r.ID.Length == 2), together.Count(r => r.ID.Length == 3),
            together.Count(r => r.ID.Length == 4), together.Count(r => r.ID.Length == 5)));
        int Stat(攻防血内 s) => rows.Count(r => r.加成类型 == (int)s);
        Assert.Equal((148, 101, 104, 81), (Stat(攻防血内.攻), Stat(攻防血内.防), Stat(攻防血内.血), Stat(攻防血内.内)));
        Assert.All(rows, r => Assert.Equal(MathF.Round(r.加成数值), r.加成数值));
        Assert.Equal(12f, rows.Min(r => r.加成数值));
        Assert.Equal(92f, rows.Max(r => r.加成数值));
    }

    [Fact]
    public void Every_id_a_bond_names_resolves_in_the_table_of_its_kind()
    {
        // Serves twice: each art bond must name one of these ids, and the last check on arts
        // demands that each of them is named by some bond.
        int[] arts = [1, 2, 3, 4, 5, 6, 7, 8, 10, 12, 13, 14, 17, 18, 19, 36, 48, 125];
        foreach (var r in Rows)
        {
            // Undoes the id rule: 10012 / 10 is 1001. Only group bonds use it, so 99999, a weapon
            // bond, needs no disciple 9999.
            var owner = r.缘分ID / 10;
            switch ((缘分激活类型)r.解锁类型)
            {
                case 缘分激活类型.齐上阵:
                    Assert.All(r.ID, id => Assert.True(弟子config.ContainsKey(id)));
                    Assert.Equal(r.ID.Length, r.ID.Distinct().Count());
                    Assert.Contains(owner, r.ID);
                    break;
                case 缘分激活类型.武功:
                    Assert.Contains(Assert.Single(r.ID), arts);
                    break;
                default:
                    // Weapon, clothing and ornament bonds land here. The bond kind and the
                    // equipment slot are separate enums, so the number is translated before the
                    // single id's slot is compared.
                    var slot = r.解锁类型 switch { 0 => 装备类型.武器, 1 => 装备类型.衣服, _ => 装备类型.饰品 };
                    Assert.Equal((int)slot, get装备元Data(Assert.Single(r.ID)).类型);
                    break;
            }
        }
        Assert.Equal(arts, Rows.Where(r => r.解锁类型 == (int)缘分激活类型.武功).Select(r => r.ID[0]).Distinct().Order());
        // The owner need not come first in its group: row 10011 belongs to 1001 but lists 1000
        // first. Code must not take the first id for the owner.
        Assert.Contains(Rows, r => r.解锁类型 == (int)缘分激活类型.齐上阵 && r.ID[0] != r.缘分ID / 10 && r.缘分ID != 99999);
    }

    /// <summary>
    /// 10001 and 10011 are one group bond repeated for two owners, while 10012 and 10021 share
    /// title and members but differ in stat and value.
    /// </summary>
    public static TheoryData<int, string, 缘分激活类型, int[], 攻防血内, float> 定行 => new()
    {
        { 10001, "二代武圣", 缘分激活类型.齐上阵, [1000, 1001, 1005, 1006, 1007], 攻防血内.血, 35 },
        { 10003, "一门英烈", 缘分激活类型.服装, [2200], 攻防血内.攻, 18 },
        { 10004, "修炼真经", 缘分激活类型.武功, [7], 攻防血内.攻, 22 },
        { 10005, "麒麟化身", 缘分激活类型.饰品, [1504], 攻防血内.攻, 22 },
        { 10011, "二代武圣", 缘分激活类型.齐上阵, [1000, 1001, 1005, 1006, 1007], 攻防血内.血, 35 },
        { 10012, "三界侠侣", 缘分激活类型.齐上阵, [1001, 1002, 1036], 攻防血内.攻, 35 },
        { 10015, "大巧不工", 缘分激活类型.武器, [1002], 攻防血内.攻, 32 },
        { 10021, "三界侠侣", 缘分激活类型.齐上阵, [1001, 1002, 1036], 攻防血内.防, 30 },
        { 10527, "武林神话", 缘分激活类型.齐上阵, [1052, 1056], 攻防血内.攻, 20 },
        { 99999, "不滞于形", 缘分激活类型.武器, [1000], 攻防血内.攻, 55 },
    };

    [Theory]
    [MemberData(nameof(定行))]
    public void Named_bonds_keep_their_content(int id, string title, 缘分激活类型 kind, int[] ids, 攻防血内 stat, float value)
    {
        var row = 缘分config[id.ToString()];
        Assert.Equal((id, title, (int)kind, (int)stat, value), (row.缘分ID, row.缘分名字, row.解锁类型, row.加成类型, row.加成数值));
        Assert.Equal(ids, row.ID);
    }

    [Fact]
    public void Rows_shared_by_a_group_differ_only_in_their_id()
    {
        var a = 缘分config["10001"];
        var b = 缘分config["10011"];
        Assert.Equal((a.缘分名字, a.缘分描述, a.加成类型, a.加成数值), (b.缘分名字, b.缘分描述, b.加成类型, b.加成数值));
        // Groups by everything but the id and the member list. Rows such as 10012 and 10021, alike
        // in title only, fall into separate groups.
        var shared = Rows.GroupBy(r => (r.缘分名字, r.缘分描述, r.解锁类型, r.加成类型, r.加成数值))
            .Where(g => g.Count() > 1).SelectMany(g => g).ToList();
        Assert.Equal(9, shared.Count);
        Assert.All(shared, r => Assert.Equal((int)缘分激活类型.齐上阵, r.解锁类型));
    }

    [Fact]
    public void Descriptions_name_what_the_bond_needs_then_the_bonus()
    {
        // Takes names from the disciple table, so these asserts pin the wording and the order of
        // members rather than most of the names.
        string N(int id) => 弟子config[id].名字;
        Assert.Equal("装备仙门锦袍，攻击提高18%", 缘分config["10003"].缘分描述);
        Assert.Equal("装备仙法7，攻击提高22%", 缘分config["10004"].缘分描述);
        Assert.Equal("装备麒麟佩，攻击提高22%", 缘分config["10005"].缘分描述);
        Assert.Equal("装备天外大剑，攻击提高32%", 缘分config["10015"].缘分描述);
        Assert.Equal("装备苍天剑，攻击提高55%", 缘分config["99999"].缘分描述);
        Assert.Equal("至阴至阳神与" + N(1056) + "齐上阵，攻击提高20%", 缘分config["10527"].缘分描述);
        Assert.Equal(N(1000) + "与" + N(1001) + "、" + N(1005) + "、" + N(1006) + "、" + N(1007) + "齐上阵，血量提高35%",
            缘分config["10001"].缘分描述);
        Assert.Equal(N(1001) + "与" + N(1002) + "、" + N(1036) + "齐上阵，防御提高30%", 缘分config["10021"].缘分描述);
        // The stat 内 is worded as 法力 in descriptions, unlike its enum name.
        Assert.Contains(Rows, r => r.加成类型 == (int)攻防血内.内 && r.缘分描述.EndsWith("法力提高" + r.加成数值 + "%"));
    }

    [Theory]
    [InlineData(25f, "装备苍天剑，攻击提高25%")]
    [InlineData(25.5f, "装备苍天剑，攻击提高25.5%")]
    public void Bonuses_print_without_trailing_zeros(float value, string expected)
    {
        添加缘分配置项(1, "试", 缘分激活类型.武器, 攻防血内.攻, value, [1000]);
        Assert.Equal(expected, 缘分config["1"].缘分描述);
    }

    [Fact]
    public void A_together_bond_of_fewer_than_two_or_more_than_six_has_no_description_and_a_repeated_id_is_ignored()
    {
        添加缘分配置项(1, "一", 缘分激活类型.齐上阵, 攻防血内.攻, 20, [1000]);
        // Seven members is one over the limit and gives an empty description, as a single member
        // does; the six of the next row still get a full one.
        添加缘分配置项(2, "七", 缘分激活类型.齐上阵, 攻防血内.攻, 20, [1000, 1001, 1002, 1003, 1004, 1005, 1006]);
        添加缘分配置项(3, "六", 缘分激活类型.齐上阵, 攻防血内.攻, 20, [1000, 1001, 1002, 1003, 1004, 1005]);
        Assert.Equal("", 缘分config["1"].缘分描述);
        Assert.Equal("", 缘分config["2"].缘分描述);
        Assert.EndsWith("、" + 弟子config[1005].名字 + "齐上阵，攻击提高20%", 缘分config["3"].缘分描述);

        // 10001 already exists, so the add must leave the first row in place and must not throw.
        添加缘分配置项(10001, "别的", 缘分激活类型.武器, 攻防血内.防, 99, [1000]);
        Assert.Equal("二代武圣", 缘分config["10001"].缘分名字);
    }

    [Fact]
    public void The_index_lists_six_bonds_and_an_empty_seventh_slot_for_each_bonded_disciple()
    {
        Assert.Equal(有缘分弟子, 弟子_缘分config.Keys);
        Assert.Equal(["10001", "10002", "10003", "10004", "10005", "10006", "0"], 弟子_缘分config[1000].缘分ID);
        // Bond 10527 would be the seventh of disciple 1052, yet the index leaves that slot at "0";
        // the bond is reachable only through the bond table.
        Assert.Equal("0", 弟子_缘分config[1052].缘分ID[6]);
        Assert.False(弟子_缘分config.ContainsKey(1017));
        Assert.DoesNotContain(弟子_缘分config.Keys, id => id >= 2000);
        Assert.All(弟子_缘分config.Values.SelectMany(r => r.缘分ID).Where(id => id != "0"),
            id => Assert.True(缘分config.ContainsKey(id)));
    }

    [Fact]
    public void The_bonds_are_the_same_on_every_build()
    {
        // The ids are joined into text because a tuple compares arrays by reference, and the list
        // is made before the rebuild so that it holds the values of the first build.
        var first = Rows.Select(r => (r.缘分ID, r.缘分名字, r.缘分描述, string.Join(",", r.ID))).ToList();
        表夹具.重新构建();
        Assert.Equal(first, Rows.Select(r => (r.缘分ID, r.缘分名字, r.缘分描述, string.Join(",", r.ID))));
    }

    [Fact]
    public void Building_the_bonds_without_the_art_table_fails()
    {
        // Disciples and equipment are built first so that the art lookup is the one left to fail.
        // The bond build reads the art table, which therefore has to be filled before it.
        GameConfig.重置();
        初始化弟子配置();
        初始化装备配置();
        Assert.Equal("武功Config", Assert.Throws<表查询异常>(初始化缘分配置).表名);
    }
}
