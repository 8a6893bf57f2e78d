/*
 * Pins the disciple tables of GameConfig: templates, names, awakening entries, breakthrough costs
 * and level multipliers. Each test starts from tables rebuilt by the constructor. Templates are
 * read both as a whole and through the lookups by id, which throw 表查询异常 for a missing row. The
 * name lookup also answers for mountain guards, which have no template.
 */
using Vestrel.Game.tables;
using static Vestrel.Game.tables.GameConfig;

namespace Vestrel.Game.Tests.tables;

[Collection(静态表集合.名称)]
public class 弟子表Tests
{
    public 弟子表Tests() => 表夹具.重新构建();

    [Fact]
    public void Templates_cover_the_three_id_ranges_in_ascending_order_with_the_two_gaps()
    {
        var ids = 弟子config.Keys.ToList();
        Assert.Equal(180, ids.Count);
        Assert.Equal(ids.Order(), ids);
        // The range spans 91 ids, less the gaps 1014 and 1082. With 51 ids from 2000 and 40 from
        // 3001 that makes the 180 above.
        Assert.Equal(89, ids.Count(id => id is >= 1000 and <= 1090));
        Assert.DoesNotContain(1014, ids);
        Assert.DoesNotContain(1082, ids);
        Assert.Equal(Enumerable.Range(2000, 51), ids.Where(id => id / 1000 == 2));
        Assert.Equal(Enumerable.Range(3001, 40), ids.Where(id => id / 1000 == 3));
        Assert.All(弟子config, e => Assert.Equal(e.Key, e.Value.id));
        // The grade follows from the id by integer division: 1054 / 1000 - 1 is 0, 2050 gives 1
        // and 3040 gives 2. A new template must take an id in the block of its grade.
        Assert.All(弟子config, e => Assert.Equal((品质)(e.Key / 1000 - 1), e.Value.品质));
        Assert.Equal(1000, 弟子config.GetAt(0).Key);
        // Index 14 holds 1015 because 1014 is absent, so an index cannot be turned into an id by
        // adding 1000.
        Assert.Equal(1015, 弟子config.GetAt(14).Key);
    }

    [Fact]
    public void Exactly_the_listed_42_disciples_are_women()
    {
        int[] women =
        [
            1002, 1008, 1021, 1029, 1030, 1031, 1046, 1047, 1055, 1059, 1060, 1061, 1063, 1068, 1071, 1072, 1077,
            1080, 1081, 1086, 2000, 2008, 2009, 2015, 2029, 2030, 2031, 2034, 2035, 2036, 2038, 2041, 2042, 2046,
            2048, 3002, 3019, 3020, 3021, 3027, 3039, 3040,
        ];
        // The comparison includes order, so the list must stay ascending like the table.
        Assert.Equal(women, 弟子config.Values.Where(r => r.性别 == 2).Select(r => r.id));
        Assert.All(弟子config.Values, r => Assert.True(r.性别 is 1 or 2));
    }

    [Theory]
    [InlineData(1001, "过神道人")]
    [InlineData(1003, "北方丐仙")]
    [InlineData(1009, "空心天僧")]
    [InlineData(1020, "剑白云")]
    [InlineData(1025, "青烟客")]
    [InlineData(1039, "飘逸剑神")]
    [InlineData(1040, "九天剑魔")]
    [InlineData(1043, "荒天刀神")]
    [InlineData(1052, "至阴至阳神")]
    [InlineData(1054, "无用剑神")]
    [InlineData(1062, "雨夜屠猪仙")]
    [InlineData(1078, "袁家少主")]
    public void Disciples_other_features_name_keep_their_names(int id, string name)
    {
        Assert.Equal(name, get弟子元Data(id).名字);
        Assert.Equal(name, 获取弟子元数据_名字(id));
    }

    [Fact]
    public void Made_names_are_distinct_short_and_every_row_has_a_line()
    {
        var rows = 弟子config.Values.ToList();
        Assert.Equal(180, rows.Select(r => r.名字).Distinct().Count());
        Assert.All(rows, r => Assert.InRange(r.名字.Length, 2, 6));
        Assert.All(rows, r => Assert.InRange(r.弟子介绍.Length, 6, 40));
    }

    [Fact]
    public void Lookups_of_absent_ids_fail_with_an_error_naming_table_and_id()
    {
        var e = Assert.Throws<表查询异常>(() => get弟子元Data(1014));
        // The key is reported as text, and the 越界 flag is false because a key was missing, not an
        // index out of range.
        Assert.Equal(("弟子config", "1014", false), (e.表名, e.键, e.越界));
        Assert.Contains("1014", e.Message);
        // 39999 lies just under the guard ids, so it is still looked up as a disciple and fails.
        Assert.Throws<表查询异常>(() => 获取弟子元数据_名字(39999));
    }

    [Fact]
    public void Ids_from_40000_name_the_guard_of_a_mountain()
    {
        // The guard's mountain is 12 for 40123, which is 123 with its last digit dropped. The
        // mountain name comes from 假关联表.
        Assert.Equal("名山12守卫", 获取弟子元数据_名字(40123));
        Assert.Equal("名山0守卫", 获取弟子元数据_名字(40000));
        // Only the name lookup knows guard ids; asking for the record of the same id throws.
        Assert.Throws<表查询异常>(() => get弟子元Data(40123));
    }

    [Fact]
    public void Only_1054_and_1043_can_awaken()
    {
        // The keys come in the order they were added, 1054 before 1043, not sorted.
        Assert.Equal([1054, 1043], 弟子觉醒config.Keys);
        var row = 弟子觉醒config[1054];
        // The row's id field is 0 although its key is 1054, so the key must be used to identify
        // it.
        Assert.Equal(0, row.id);
        Assert.Equal(["神剑争锋", "痴迷剑道", "以剑御剑"], row.词条标题);
        Assert.Equal("出场自带15%群攻减伤,敌方每多上阵一个群攻弟子,则再增加2%的群攻减伤", row.词条描述[2]);
        Assert.Equal(["割驼刀诀", "分驼肉", "天下共逐"], 弟子觉醒config[1043].词条标题);
        Assert.Equal("为分到驼肉的队友提供15%加伤和15%减伤.", 弟子觉醒config[1043].词条描述[2]);
    }

    [Theory]
    [InlineData(0, 45)]
    [InlineData(1, 60)]
    [InlineData(5, 100)]
    [InlineData(6, 120)]
    [InlineData(7, 140)]
    [InlineData(39, 780)]
    public void Breakthrough_soul_costs(int level, int souls) => Assert.Equal(souls, 弟子突破魂魄需求[level]);

    [Fact]
    public void Breakthrough_costs_stop_at_level_39_and_a_rerun_changes_nothing()
    {
        // Runs the builder again on a filled table; it must neither fail on the existing keys nor
        // add levels.
        初始化突破魂魄所需配置();
        Assert.Equal(Enumerable.Range(0, 40), 弟子突破魂魄需求.Keys);
        // Level 39 is the last with a cost, so a caller has to stop before asking for level 40.
        Assert.Throws<表查询异常>(() => 弟子突破魂魄需求[40]);
    }

    /// <summary>
    /// The rows sit on both sides of the steps. The values do not rise throughout: 286 has 32550
    /// and 287 has 32500, so code must not search this table as if it were sorted.
    /// </summary>
    [Theory]
    [InlineData(0, 1.0f)]
    [InlineData(5, 1.0f)]
    [InlineData(6, 1.5f)]
    [InlineData(14, 1.5f)]
    [InlineData(15, 3.5f)]
    [InlineData(20, 3.5f)]
    [InlineData(21, 6f)]
    [InlineData(23, 6f)]
    [InlineData(24, 9f)]
    [InlineData(48, 42f)]
    [InlineData(51, 47f)]
    [InlineData(282, 31900f)]
    [InlineData(284, 31900f)]
    [InlineData(285, 32550f)]
    [InlineData(286, 32550f)]
    [InlineData(287, 32500f)]
    [InlineData(288, 33200f)]
    [InlineData(290, 33200f)]
    public void Level_multiplier_steps(int level, float multiplier) => Assert.Equal(multiplier, 升级经验倍数[level]);

    [Fact]
    public void Multipliers_cover_levels_0_to_290_with_88_runs_of_three_from_level_21()
    {
        Assert.Equal(291, 升级经验倍数.Count);
        Assert.Equal(88, 升级经验倍数表.三级一档.Length);
        // Takes levels 21 to 284, cuts them into 88 groups of three and counts those with a single
        // value. Levels 285 to 290 are left out because their steps do not keep that length.
        Assert.Equal(88, 升级经验倍数.Skip(21).Take(264).Chunk(3).Count(run => run.Distinct().Count() == 1));
    }
}
