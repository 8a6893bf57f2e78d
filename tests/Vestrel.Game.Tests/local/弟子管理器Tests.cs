/*
 * Checks the soul table and the two ways souls are handed out: a hero search draw and an activity
 * grant. The manager writes its results into the static disciple and soul lists, which the fixture
 * empties before and after each test. A drawn disciple joins the first list when new and turns
 * into souls in the second when already owned.
 */
using Vestrel.Game.local;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.local;

[Collection(静态状态集合.名称)]
public sealed class 弟子管理器Tests : IDisposable
{
    private readonly 本地模型夹具 _夹具 = new();

    public void Dispose() => _夹具.Dispose();

    [Fact]
    public void The_soul_table_hands_out_copies_and_the_empty_row_for_other_ids()
    {
        var 狂父 = 所有弟子魂魄Config.get弟子魂魄data(2002);
        Assert.Equal(("狂父", 所有弟子魂魄Config.弟子品质.乙, "2001", 106, "暂时没有写", true), (狂父.名字, 狂父.品质, 狂父.武功id, 狂父.身价, 狂父.简介, 狂父.有魂魄));
        Assert.Equal((1, 1, 130, 135, 155, 130), (狂父.魂魄数, 狂父.等级, 狂父.Hp, 狂父.Atk, 狂父.Def, 狂父.NeiL));
        // The range covers ids 1000 to 3999, since the second argument is a count.
        Assert.Equal(8, Enumerable.Range(1000, 3000).Count(id => 所有弟子魂魄Config.get弟子魂魄data(id).有魂魄));

        // An id without a row gives an empty row with id 0 and a null name, not null or an
        // exception.
        var 空 = 所有弟子魂魄Config.get弟子魂魄data(2001);
        Assert.Equal((0, null, "", false), (空.id, 空.名字, 空.简介, 空.有魂魄));
    }

    [Fact]
    public void A_hero_search_draw_adds_a_new_disciple_at_level_1()
    {
        弟子管理器.寻访弟子方法(所有弟子魂魄Config.get弟子魂魄data(1002));

        var d = Assert.Single(弟子Model.弟子List);
        Assert.Equal((1002, "继业", 弟子品质.甲, 1, 192, 2, 3, 1), (d.id, d.名字, d.品质, d.等级, d.身价, d.服用大还丹数max, d.服用小还丹数max, d.易筋));
        Assert.Equal(["Player/1002"], d.List弟子icon!);
        Assert.Equal(("1002", null), (弟子管理器.寻访弟子id, 弟子管理器.寻访弟子魂魄id));
        Assert.Empty(弟子Model.弟子魂魄List);
    }

    [Theory]
    [InlineData(1001, 30)]
    [InlineData(2002, 15)]
    [InlineData(3007, 5)]
    public void A_draw_of_an_owned_disciple_becomes_souls_by_grade(int id, int 魂魄)
    {
        var 行 = 所有弟子魂魄Config.get弟子魂魄data(id);
        弟子管理器.寻访弟子方法(行);
        // Clears the id the first draw left, so the null checked below shows that the repeat draw
        // did not write it.
        弟子管理器.寻访弟子id = null;

        弟子管理器.寻访弟子方法(行);
        var s = Assert.Single(弟子Model.弟子魂魄List);
        Assert.Equal((id, 魂魄, 招募情况.已招募, 130f, 155f), (s.id, s.魂魄数, s.招募情况, s.初始血, s.初始防));
        Assert.Equal(["Player/" + id], s.List弟子魂魄icon!);
        Assert.Equal((null, id.ToString()), (弟子管理器.寻访弟子id, 弟子管理器.寻访弟子魂魄id));

        // A third draw adds to the same soul row: for 2002 that is 15 + 15 = 30.
        弟子管理器.寻访弟子方法(行);
        Assert.Equal(2 * 魂魄, Assert.Single(弟子Model.弟子魂魄List).魂魄数);
        Assert.Single(弟子Model.弟子List);
    }

    [Fact]
    public void The_activity_grant_adds_1_to_4_souls()
    {
        var 范围 = new List<(int, int)>();
        var 抽到 = new Queue<int>([4, 1]);
        // Replaces the random source with a script of 4 then 1 and records the bounds asked for.
        引擎随机数.范围函数 = (min, max) => { 范围.Add((min, max)); return 抽到.Dequeue(); };

        弟子管理器.通过id获得活动魂魄方法("1004");
        var s = Assert.Single(弟子Model.弟子魂魄List);
        Assert.Equal((1004, "圣僧", 4, 招募情况.可招募, 252, 135f), (s.id, s.名字, s.魂魄数, s.招募情况, s.身价, s.初始攻));

        弟子管理器.通过id获得活动魂魄方法("1004");
        Assert.Equal(5, s.魂魄数);
        // The upper bound is exclusive, so (1, 5) gives 1 to 4.
        Assert.Equal([(1, 5), (1, 5)], 范围);

        // The queue is empty by now, so a draw for the null id would throw in Dequeue.
        弟子管理器.通过id获得活动魂魄方法(null);
        Assert.Single(弟子Model.弟子魂魄List);
    }
}
