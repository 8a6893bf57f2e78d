/*
 * Checks the mountain table and the texts derived from it: guard names and drop rates. The fixture
 * loads the tables the rows refer to, and the first test follows each row's ids into them. Pinned
 * rows and lines then hold single values in place, so a shifted or edited row shows up.
 */
using Vestrel.Game.arts;
using Vestrel.Game.modes;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.tables;

namespace Vestrel.Game.Tests.modes;

[Collection(静态表集合.名称)]
public sealed class 名山CTests : IDisposable
{
    private readonly 模式表夹具 _表 = new();

    public void Dispose() => _表.Dispose();

    [Fact]
    public void The_table_holds_55_mountains_by_position_whose_ids_are_rows_of_their_tables()
    {
        Assert.Equal(55, 名山C.名山配置.Count);
        for (var i = 0; i < 55; i++)
        {
            var row = 名山C.名山配置[i];
            Assert.Equal(i, row.总序号);
            // The results of this and the next two lookups are unused, so these lines can fail
            // only by throwing.
            GameConfig.get弟子元Data(row.bossID);
            武功Config.查看元数据(row.掉落物1);
            GameConfig.get装备元Data(row.掉落物2);
            Assert.Equal((int)道具分类.灵珠, GameConfig.get道具元Data(row.精英掉落灵珠).道具类型);
            // Pearl ids run in groups of four from 165: 167 gives 2 / 4 = 0, 170 gives 5 / 4 = 1,
            // 188 gives 23 / 4 = 5.
            Assert.Equal(row.精英掉落灵珠的品质, (row.精英掉落灵珠 - 165) / 4);
            Assert.False(string.IsNullOrEmpty(row.boss战前对话));
            Assert.False(string.IsNullOrEmpty(row.boss战后对话));
        }

        // Loading a second time must replace the rows, not append another 55.
        名山C.初始化配置();
        Assert.Equal(55, 名山C.名山配置.Count);
        var e = Assert.Throws<表查询异常>(() => 名山C.名山配置[55]);
        Assert.Equal(("名山配置", "55", true), (e.表名, e.键, e.越界));
    }

    [Theory]
    [InlineData(0, "不周山", 2019, 1, 2, 22, 180, 62, 12, 3003, 22, 165, 0)]
    [InlineData(2, "钟山", 2011, 20, 4, 42, 240, 31, 12, 3004, 22, 167, 0)]
    [InlineData(6, "钟山", 2021, 45, 8, 166, 3780, 16, 1, 3206, 22, 167, 0)]
    [InlineData(9, "鹿台山", 2030, 60, 8, 245, 1080, 124, 12, 3007, 22, 170, 1)]
    [InlineData(25, "齐云山", 1020, 860, 8, 2758, 7980, 127, 7, 2001, 22, 178, 3)]
    [InlineData(50, "铁山", 2012, 17500, 10, 11068, 56000, 58, 12, 2201, 22, 187, 5)]
    [InlineData(54, "紫金山", 2004, 23000, 10, 11500, 66000, 57, 12, 2201, 22, 188, 5)]
    public void Pinned_rows(int i, string 名字, int boss, int 等级, int 天赋, int 经验, int 银两, int 物1, int 率1, int 物2, int 率2, int 灵珠, int 品质)
    {
        var r = 名山C.名山配置[i];
        Assert.Equal((名字, boss, 等级, 天赋, 经验, 银两), (r.名字, r.bossID, r.boss等级, r.boss天赋等级, r.弟子经验, r.固定银两));
        Assert.Equal((物1, 率1, 物2, 率2, 灵珠, 品质), (r.掉落物1, r.掉落物1概率, r.掉落物2, r.掉落物2概率, r.精英掉落灵珠, r.精英掉落灵珠的品质));
    }

    [Theory]
    [InlineData(0, "小道友,哪里去啊?", "虽然战胜了我,但资质看来平平啊")]
    [InlineData(1, "我这道行日益精进,帮我验证一下可好?", "不错,果然不错")]
    [InlineData(28, "......", "......")]
    [InlineData(38, "我是大名鼎鼎的金狮护法", "不说了,道君请过去吧")]
    [InlineData(41, "我是后无来者的黄驼护法", "不说了,道君请过去吧")]
    [InlineData(54, "我一直在研究一招能够超脱轮回的道法", "真强啊")]
    public void Pinned_lines(int i, string 战前, string 战后) =>
        Assert.Equal((战前, 战后), (名山C.名山配置[i].boss战前对话, 名山C.名山配置[i].boss战后对话));

    /// <summary>
    /// The id less 40000, divided by ten, is the mountain's position: 40123 gives 12 and 40549
    /// gives 54, and the last digit does not change the name. 80000 comes back to the first
    /// mountain.
    /// </summary>
    [Theory]
    [InlineData(40000, "不周山守卫")]
    [InlineData(40009, "不周山守卫")]
    [InlineData(40123, "皇人山守卫")]
    [InlineData(40549, "紫金山守卫")]
    [InlineData(80000, "不周山守卫")]
    public void Guard_ids_are_named_after_their_mountain(int id, string 名字) =>
        Assert.Equal(名字, GameConfig.获取弟子元数据_名字(id));

    [Fact]
    public void A_guard_id_past_the_last_mountain_is_a_table_error()
    {
        // 550 / 10 = 55, one past the last position, so the mountain table's own error comes
        // through.
        var e = Assert.Throws<表查询异常>(() => GameConfig.获取弟子元数据_名字(40550));
        Assert.Equal(("名山配置", "55"), (e.表名, e.键));
    }

    /// <summary>
    /// Grades outside 0 to 4 give an empty text; grade 5 does occur in the table, for example in
    /// row 50.
    /// </summary>
    [Theory]
    [InlineData(0, "十连掉落率:100%")]
    [InlineData(1, "十连掉落率:80%")]
    [InlineData(2, "十连掉落率:30%")]
    [InlineData(3, "十连掉落率:8%")]
    [InlineData(4, "十连掉落率:2%")]
    [InlineData(5, "")]
    [InlineData(-1, "")]
    public void Drop_rate_text_by_pearl_grade(int 品质, string 文本) => Assert.Equal(文本, 名山C.掉落概率(品质));
}
