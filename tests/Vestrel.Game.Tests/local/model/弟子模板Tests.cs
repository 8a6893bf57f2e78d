/*
 * Pins the template table behind 弟子Model.get弟子Data, which turns an id into a fresh 弟子Data. Some
 * tests check single rows, others check totals over all known ids, so an accidental edit to a row
 * shows up either in its own values or in a count. Unknown ids give a blank record instead of
 * null. Building a template also needs the static level table, which the last test clears first to
 * show that it is rebuilt on demand.
 */
using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.model;

namespace Vestrel.Game.Tests.local.model;

[Collection(静态状态集合.名称)]
public sealed class 弟子模板Tests : IDisposable
{
    private readonly 本地模型夹具 _夹具 = new();

    public void Dispose() => _夹具.Dispose();

    /// <summary>
    /// The known ids, 1 + 6 + 3 + 90 + 27 = 127 of them. A new template has to be added here as
    /// well, and the counts below adjusted.
    /// </summary>
    private static readonly int[] 模板ids =
        [102, .. Enumerable.Range(104, 6), 1000, 1001, 1003, .. Enumerable.Range(1010, 90), .. Enumerable.Range(10100, 27)];

    [Theory]
    [InlineData(103)]
    [InlineData(1002)]
    [InlineData(1009)]
    [InlineData(10004)]
    [InlineData(10127)]
    [InlineData(-5)]
    public void An_id_without_a_template_gives_the_blank_with_id_minus_1(int id)
    {
        var d = 弟子Model.get弟子Data(id);
        // Callers can recognise the blank by id -1; its cell count is still 1 and its three skill
        // slots are empty.
        Assert.Equal((-1, null, 0, 1, 0), (d.id, d.名字, d.等级, d.弟子格数, d.max_经验));
        Assert.Empty(d.缘分id);
        Assert.Equal([-1, -1, -1], d.武功槽位id);
        Assert.Null(d.List弟子icon);
    }

    [Theory]
    [InlineData(102, "萧峰", 弟子性别.男, 弟子品质.甲, 3, 1, new[] { 240f, 300, 92, 420 }, new[] { 11f, 5.1f, 4.1f, 15 }, 20000)]
    [InlineData(107, "张三丰", 弟子性别.男, 弟子品质.甲, 4, 4, new[] { 280f, 150, 160, 500 }, new[] { 10f, 4.1f, 5.1f, 16 }, 20000)]
    [InlineData(108, "虚竹", 弟子性别.男, 弟子品质.甲, 1, 5, new[] { 160f, 93, 153, 480 }, new[] { 11f, 4.5f, 7.1f, 12 }, 20001)]
    [InlineData(1038, "觉远", 弟子性别.男, 弟子品质.乙, 1, -1, new[] { 1f, 1, 100, 120 }, new[] { 8f, 0, 6.5f, 9 }, 20000)]
    [InlineData(1060, "石破天", 弟子性别.男, 弟子品质.甲, 1, -1, new[] { 88f, 88, 51, 75 }, new[] { 8f, 5.9f, 3.4f, 5 }, 20000)]
    [InlineData(1074, "仪琳", 弟子性别.女, 弟子品质.乙, 1, -1, new[] { 88f, 88, 51, 75 }, new[] { 8f, 5.9f, 3.4f, 5 }, 20000)]
    public void Named_rows(int id, string 名字, 弟子性别 性别, 弟子品质 品质, int 格数, int 闭关, float[] 初始, float[] 成长, int 首个缘分)
    {
        var d = 弟子Model.get弟子Data(id);
        Assert.Equal((id, 名字, 性别, 品质, 格数, 闭关), (d.id, d.名字, d.性别, d.品质, d.弟子格数, d.闭关属性));
        Assert.Equal(初始, new[] { d.初始血, d.初始攻, d.初始防, d.初始内 });
        // The running totals must start equal to the initial stats.
        Assert.Equal(初始, new[] { d.Hp总, d.Atk总, d.Def总, d.NeiL总 });
        Assert.Equal(成长, new[] { d.血量成长, d.攻击成长, d.防御成长, d.内力成长 });
        Assert.Equal(首个缘分, d.缘分id[0]);
        // Bonds run up to 20006, so a row starting at 20000 has seven and one starting at 20001
        // has six. 1074 is the exception: it starts at 20000 but skips 20001.
        Assert.Equal(id == 1074 ? [20000, 20002, 20003, 20004, 20005, 20006] : Enumerable.Range(首个缘分, 20007 - 首个缘分), d.缘分id);
    }

    [Fact]
    public void The_127_templates_share_their_fixed_columns_and_split_by_grade_gender_cells_and_seclusion()
    {
        var all = 模板ids.Select(弟子Model.get弟子Data).ToList();

        Assert.All(all, d =>
        {
            Assert.Equal((1, 0, 0, 60, 6000), (d.等级, d.Now_经验, d.总经验值, d.each_经验, d.max_经验));
            Assert.Equal((1050000, 10037, 2, 1, 0, 0), (d.天赋武功id, d.许愿弟子id, d.身价, d.易筋, d.潜力值, d.行侠阶段));
            Assert.Equal((75, 15, 51, 54, 77, 45, 15), (d.each_突破潜力, d.each_突破Hp, d.each_突破Atk, d.each_突破Def, d.each_突破NeiLi, d.init_突破所需魂魄, d.each_突破所需魂魄));
            Assert.Equal((上阵情况.未上阵, 根骨.无思无虑, 1, 120), (d.上阵情况, d.根骨类型, d.根骨等级, d.each_根骨经验));
            Assert.Equal(["Player/" + d.id], d.List弟子icon!);
            // 108 lacks the first bond and 1074 the second; all the others have seven.
            Assert.Equal(d.id is 108 or 1074 ? 6 : 7, d.缘分id.Length);
            Assert.False(string.IsNullOrEmpty(d.名字));
            Assert.False(string.IsNullOrEmpty(d.弟子介绍));
            // The equality works both ways: ids from 1038 on have no seclusion attribute, and
            // lower ids must have one.
            Assert.Equal(d.id >= 1038, d.闭关属性 == -1);
            // -1 is replaced by 1 so that the range check applies only to rows that have an
            // attribute.
            Assert.InRange(d.闭关属性 == -1 ? 1 : d.闭关属性, 1, 6);
        });
        // As many distinct names as ids, so no two templates share a name.
        Assert.Equal(127, all.Select(d => d.名字).Distinct().Count());
        Assert.Equal(64, all.Count(d => d.品质 == 弟子品质.甲));
        Assert.Equal(22, all.Count(d => d.性别 == 弟子性别.女));
        // Only templates with more than one cell are grouped: 16 + 7 + 6 = 29.
        Assert.Equal([(2, 16), (3, 7), (4, 6)], all.Where(d => d.弟子格数 > 1).GroupBy(d => d.弟子格数).OrderBy(g => g.Key).Select(g => (g.Key, g.Count())));
        Assert.Equal(4, 弟子Model.get弟子Data(1066).弟子格数);
        // Counts the rows sharing one common stat line; giving any of them stats of its own lowers
        // the 64.
        Assert.Equal(64, all.Count(d => (d.初始血, d.初始攻, d.初始防, d.初始内, d.攻击成长) == (88, 88, 51, 75, 5.9f)));
        Assert.Equal(8, all.Count(d => (d.初始血, d.初始攻, d.初始防, d.初始内, d.攻击成长) == (240, 300, 92, 420, 5.1f)));
        Assert.Equal((1f, 410f), (all.Min(d => d.初始血), all.Max(d => d.初始血)));
        Assert.Equal((0f, 500f), (all.Min(d => d.初始内), all.Max(d => d.初始内)));
        Assert.Equal((6f, 95.5f), (all.Min(d => d.血量成长), all.Max(d => d.血量成长)));
    }

    [Fact]
    public void Each_call_builds_an_independent_record()
    {
        var a = 弟子Model.get弟子Data(102);
        var b = 弟子Model.get弟子Data(102);
        Assert.NotSame(a, b);
        // The name, both arrays and the icon list are all changed, because an array or list shared
        // between records would leak even if the records themselves were separate. b was built
        // before the changes and c comes after, so both directions are covered.
        a.名字 = "改";
        a.缘分id[0] = 1;
        a.武功槽位id[0] = 7;
        a.List弟子icon!.Add("x");
        var c = 弟子Model.get弟子Data(102);
        Assert.Equal(("萧峰", 20000, -1, 1), (b.名字, b.缘分id[0], b.武功槽位id[0], b.List弟子icon!.Count));
        Assert.Equal(("萧峰", 20000, -1, 1), (c.名字, c.缘分id[0], c.武功槽位id[0], c.List弟子icon!.Count));
    }

    [Fact]
    public void Before_anyone_builds_the_level_table_a_template_builds_it()
    {
        // Drops the static state, including the level table, so that the template call must build
        // all 300 entries itself.
        弟子Model.重置();
        Assert.Equal(6000, 弟子Model.get弟子Data(1060).max_经验);
        Assert.Equal(300, 弟子Model.等级升级经验!.Length);
    }
}
