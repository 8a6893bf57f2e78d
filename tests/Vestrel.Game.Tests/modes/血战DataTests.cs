/*
 * Checks the tower's static data: the enemy lineups of three star tiers at two difficulties, the
 * enemy levels per stage and the ranking row type. The fixture fills the tables before each test
 * and empties them afterwards, so the tests read them directly. Numbers are pinned because the
 * tower page picks lineups by key and levels by stage.
 */
using Vestrel.Game.modes;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.tables;
using static Vestrel.Game.modes.血战Data;

namespace Vestrel.Game.Tests.modes;

[Collection(静态表集合.名称)]
public sealed class 血战DataTests : IDisposable
{
    private readonly 模式表夹具 _表 = new();

    public void Dispose() => _表.Dispose();

    public static TheoryData<string, int> 各表行数 => new()
    {
        { nameof(血战对阵字典_3星), 20 },
        { nameof(血战对阵字典_2星), 11 },
        { nameof(血战对阵字典_1星), 14 },
    };

    /// <summary>
    /// Any name but the first two gives the one-star pair, so a new tier needs its own arm here.
    /// </summary>
    private static (映射表<int, string[]> 难度1, 映射表<int, string[]> 难度2) 表(string 名) => 名 switch
    {
        nameof(血战对阵字典_3星) => (血战对阵字典_3星, 血战难度2对阵字典_3星),
        nameof(血战对阵字典_2星) => (血战对阵字典_2星, 血战难度2对阵字典_2星),
        _ => (血战对阵字典_1星, 血战难度2对阵字典_1星),
    };

    [Theory]
    [MemberData(nameof(各表行数))]
    public void Each_tier_has_keys_from_0_and_difficulty_2_holds_the_same_lineups(string 名, int 行数)
    {
        var (难度1, 难度2) = 表(名);
        Assert.Equal(Enumerable.Range(0, 行数), 难度1.Keys);
        Assert.Equal(Enumerable.Range(0, 行数), 难度2.Keys);
        Assert.All(难度1, e => Assert.Equal(e.Value, 难度2[e.Key]));
        Assert.All(难度1.Values, ids => Assert.Equal(7, ids.Length));
        // The lookup itself is the check: it must not throw for any id of a lineup.
        Assert.All(难度1.Values.SelectMany(ids => ids), id => GameConfig.get弟子元Data(int.Parse(id)));

        // Keys run from 0, so the row count is the first missing key; the exception must name the
        // table and carry the key as text.
        var e = Assert.Throws<表查询异常>(() => 难度1[行数]);
        Assert.Equal((名, "" + 行数, false), (e.表名, e.键, e.越界));
    }

    [Fact]
    public void Pinned_lineups_and_their_leaders()
    {
        Assert.Equal(["1046", "1029", "1077", "1030", "1021", "2035", "2008"], 血战对阵字典_3星[0]);
        Assert.Equal(["1032", "2035", "2036", "2031", "2000", "1008", "2003"], 血战对阵字典_3星[19]);
        Assert.Equal("1013", 血战对阵字典_2星[10][0]);
        Assert.Equal("2014", 血战对阵字典_1星[13][0]);
    }

    [Fact]
    public void A_second_fill_leaves_the_maps_as_they_are()
    {
        // The fixture has already filled the maps, so this second call must neither throw on
        // existing keys nor add rows.
        初始化血战对阵字典();
        Assert.Equal([20, 11, 14, 20, 11, 14],
            new[] { 血战对阵字典_3星, 血战对阵字典_2星, 血战对阵字典_1星, 血战难度2对阵字典_3星, 血战难度2对阵字典_2星, 血战难度2对阵字典_1星 }
                .Select(m => m.Count));
    }

    [Fact]
    public void Level_arrays_hold_the_pinned_stages_and_rise()
    {
        var 地 = 血战关数与敌方等级对应关系_地磅;
        var 天 = 血战关数与敌方等级对应关系_天磅;
        Assert.Equal((214, 214), (地.Length, 天.Length));
        Assert.Equal([60, 61, 63, 64, 67, 69, 72, 75, 78, 82], 地[..10]);
        Assert.Equal([80, 82, 84, 86, 89, 92, 95, 99, 104, 109], 天[..10]);
        Assert.Equal((14401, 14117, 14779, 18653), (地[200], 地[201], 地[204], 地[213]));
        Assert.Equal((37827, 47743), (天[204], 天[213]));

        // From stage 119 to 204 the step is 116, but for stage 201; from 205 it is 430 or 431.
        for (var s = 120; s <= 204; s++)
            if (s is not 201 and not 202) Assert.Equal(116, 地[s - 1] - 地[s - 2]);
        // Index is stage minus one. Stage 200 holds 13885; two steps of 116 lead through 14001 to
        // the 14117 of stage 202, while stage 201 holds 14401. Hence the loop above skips both
        // differences that touch stage 201.
        Assert.Equal(14001, 地[199] + 116);
        for (var s = 206; s <= 214; s++) Assert.InRange(地[s - 1] - 地[s - 2], 430, 431);
        for (var s = 205; s <= 214; s++) Assert.InRange(天[s - 1] - 天[s - 2], 1101, 1102);
        for (var i = 1; i < 214; i++)
        {
            // Index 201 is the one drop, from 14401 to 14117.
            if (i != 201) Assert.True(地[i] > 地[i - 1], "地 " + i);
            Assert.True(天[i] > 天[i - 1], "天 " + i);
        }
    }

    [Fact]
    public void A_ranking_row_taken_from_a_list_is_a_copy()
    {
        var 榜 = new List<血战排行榜> { new() { 门派名字 = "青云宗", 最高闯关数 = 30, 最高得星 = 88, 难度 = 1, 头像数据 = new int[8] } };
        // The row is a value type, so the list's indexer hands out a copy; a changed row must be
        // written back to take effect.
        var 行 = 榜[0];
        行.门派名字 = "别宗";
        行.最高闯关数 = 1;
        Assert.Equal(("青云宗", 30), (榜[0].门派名字, 榜[0].最高闯关数));
    }
}
