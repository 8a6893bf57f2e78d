/*
 * Pins down the static disciple store: lookups, experience and levels, level-up records, souls and
 * recruit states, and the selection marks. 拥有 from the shared fixture adds an owned disciple, and
 * the tests then call 弟子Model directly and read the records back. Lookups hand out the stored
 * object, so changes through it reach later readers, while a miss yields a blank that is not
 * stored. The lists are static, hence the shared collection and the fixture disposed after each
 * test.
 */
using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.model;
using static Vestrel.Game.Tests.local.本地模型夹具;

namespace Vestrel.Game.Tests.local.model;

[Collection(静态状态集合.名称)]
public sealed class 弟子ModelTests : IDisposable
{
    private readonly 本地模型夹具 _夹具 = new();

    public void Dispose() => _夹具.Dispose();

    /// <summary>An owned disciple at level 1 whose level needs 100, with growth 8 / 5.9 / 3.4 / 5.</summary>
    private static 弟子Data 新手(int id = 1060)
    {
        var d = 拥有(id);
        // A disciple from 拥有 starts with a target of 6000; this replaces it with the table's value
        // for level 1, which is 100.
        d.max_经验 = 弟子Model.根据等级返回当前Max_经验(1);
        return d;
    }

    [Fact]
    public void Owned_lookups_return_the_stored_record_or_a_blank_that_no_list_keeps()
    {
        var blank = 弟子Model.getId获取当前已有弟子("1010");
        Assert.Equal((0, 1, 0), (blank.id, blank.弟子格数, blank.等级));
        Assert.Empty(弟子Model.弟子List);
        // For a disciple who is not owned, the number getters answer -1, unlike the blank record,
        // which has size 1 and level 0.
        Assert.Equal((false, -1, -1), (弟子Model.is拥有弟子(1010), 弟子Model.get弟子格子数量(1010), 弟子Model.get弟子等级(1010)));

        var d = 拥有(102);
        Assert.Same(d, 弟子Model.getId获取当前已有弟子("102"));
        // Writing through the returned record changes the store, as the level read below shows.
        弟子Model.getId获取当前已有弟子(102).等级 = 9;
        Assert.Equal((true, 3, 9), (弟子Model.is拥有弟子(102), 弟子Model.get弟子格子数量(102), 弟子Model.get弟子等级(102)));
    }

    [Fact]
    public void The_picker_lists_only_undeployed_disciples_of_that_cell_count_in_owned_order()
    {
        拥有(1010);
        拥有(1011);
        拥有(1012);
        拥有(1022);
        弟子Model.set让弟子上阵(1012);

        Assert.Equal([1010], 弟子Model.get所需格数弟子(1).Select(d => d.id));
        Assert.Equal([1011, 1022], 弟子Model.get所需格数弟子(2).Select(d => d.id));
        // Withdrawn from the lineup, 1012 returns to his place in owned order, not in the order of
        // withdrawal.
        弟子Model.set让弟子下阵(1012);
        Assert.Equal([1010, 1012], 弟子Model.get所需格数弟子(1).Select(d => d.id));
    }

    /// <summary>
    /// 250 pays 100 for level 2 and 100 for level 3, leaving 50 after two level-ups. Exactly 100
    /// completes the level with 0 left, while 99 does not.
    /// </summary>
    [Theory]
    [InlineData(250, 3, 50, 2)]
    [InlineData(100, 2, 0, 1)]
    [InlineData(99, 1, 99, 0)]
    public void Experience_raises_levels_while_the_level_is_complete(int exp, int 等级, int 剩余, int 升级)
    {
        var d = 新手();
        弟子Model.add弟子经验值(1060, exp);

        Assert.Equal((等级, 剩余, exp, 100, 15 * 升级), (d.等级, d.Now_经验, d.总经验值, d.max_经验, d.潜力值));
        // Each stat grows by a fixed step per level, for example 88 + 8 * 2 = 104 for Hp总 after
        // two. Floats are compared within 0.001 because fractional steps do not add up exactly.
        Assert.Equal(new[] { 88 + 8f * 升级, 88 + 5.9f * 升级, 51 + 3.4f * 升级, 75 + 5f * 升级 }, new[] { d.Hp总, d.Atk总, d.Def总, d.NeiL总 }, (a, b) => Math.Abs(a - b) < 1e-3);
        var 记录 = 弟子Model.get弟子升级记录(1060);
        Assert.Equal(升级 == 0 ? (0, 0, false) : (1060, 升级, true), (记录.id弟子, 记录.一次升几级, 记录.是否升级));
    }

    [Fact]
    public void Level_up_records_add_up_until_reset_and_a_stranger_gets_nothing()
    {
        新手();
        弟子Model.add弟子经验值(1060, 100);
        弟子Model.add弟子经验值(1060, 100);
        弟子Model.add弟子经验值(1010, 500);
        // Two grants of one level each merge into one record of 2, and the grant to 1010, who is
        // not owned, leaves no record.
        Assert.Equal([(1060, 2)], 弟子Model.记录升级.Select(r => (r.id弟子, r.一次升几级)));

        弟子Model.重置记录升级();
        Assert.Empty(弟子Model.记录升级);
        Assert.Equal(0, 弟子Model.get弟子升级记录(1060).id弟子);
        // Asking for a missing record must not add the blank to the list.
        Assert.Empty(弟子Model.记录升级);
    }

    [Fact]
    public void A_template_disciple_needs_its_6000_first_and_the_table_after()
    {
        var d = 拥有(1060);
        // 6050 - 6000 leaves 50 at level 2, and from there the target is the table's 100.
        弟子Model.add弟子经验值(1060, 6050);
        Assert.Equal((2, 100, 50), (d.等级, d.max_经验, d.Now_经验));
    }

    [Fact]
    public void A_disciple_without_a_level_target_takes_it_from_the_table_rather_than_levelling_for_nothing()
    {
        var d = new 弟子Data { id = 1002, 等级 = 1 };
        弟子Model.弟子List.Add(d);

        // A target of 0 would be met by no experience at all. Adding 0 must therefore fetch the
        // target of 100 and leave the level at 1.
        弟子Model.add弟子经验值(1002, 0);
        Assert.Equal((1, 0, 100), (d.等级, d.Now_经验, d.max_经验));
        弟子Model.add弟子经验值(1002, 150);
        Assert.Equal((2, 50), (d.等级, d.Now_经验));
    }

    [Fact]
    public void At_level_300_the_surplus_stays_in_the_level()
    {
        var d = 新手();
        d.等级 = 299;
        // Level 300 costs 100 and the other 900 stay, although they exceed the target, because
        // levelling stops there.
        弟子Model.add弟子经验值(1060, 1000);
        Assert.Equal((300, 900), (d.等级, d.Now_经验));
        Assert.Equal(1, 弟子Model.get弟子升级记录(1060).一次升几级);
    }

    [Fact]
    public void The_debug_grant_gives_every_owned_disciple_1000()
    {
        var a = 新手(1010);
        var b = 新手(1011);
        弟子Model.测试所有弟子增加经验();
        // 1000 at 100 per level gives 10 level-ups, from 1 to 11.
        Assert.Equal((11, 1000, 11, 1000), (a.等级, a.总经验值, b.等级, b.总经验值));
    }

    [Fact]
    public void Souls_gather_in_one_record_whose_recruit_state_follows_the_count_and_ownership()
    {
        弟子Model.add弟子魂魄(1001, 10);
        弟子Model.add弟子魂魄(1001, 10);
        var s = Assert.Single(弟子Model.弟子魂魄List);
        // For this grade 甲 disciple 20 souls fall short and 30 are enough, as the next addition
        // shows.
        Assert.Equal((1001, 20, 招募情况.未达标, 弟子品质.甲), (s.id, s.魂魄数, s.招募情况, s.品质));
        var t = 弟子Model.get弟子Data(1001);
        Assert.Equal((t.名字, t.初始血, t.初始攻, t.初始防, t.初始内), (s.名字, s.初始血, s.初始攻, s.初始防, s.初始内));
        Assert.Null(s.List弟子魂魄icon);

        弟子Model.add弟子魂魄(1001, 10);
        Assert.Equal(招募情况.可招募, s.招募情况);
        拥有(1001);
        // Adding souls works the state out again, and ownership outranks the count.
        弟子Model.add弟子魂魄(1001, 1);
        Assert.Equal((31, 招募情况.已招募), (s.魂魄数, s.招募情况));
    }

    [Fact]
    public void Souls_of_an_id_without_a_template_are_refused_and_no_record_gets_id_minus_1()
    {
        弟子Model.add弟子魂魄(10004, 1);
        // Repeating the call would reveal a leftover record from the first one, which a second
        // addition could otherwise find and increase.
        弟子Model.add弟子魂魄(10004, 1);
        Assert.Empty(弟子Model.弟子魂魄List);
        Assert.Empty(弟子Model.返回满足条件的招募魂魄());
        弟子Model.add弟子魂魄(1060, 1);
        Assert.Equal([(1060, 1)], 弟子Model.弟子魂魄List.Select(s => (s.id, s.魂魄数)));
    }

    [Fact]
    public void Adding_a_template_takes_the_level_target_from_the_table_and_does_not_check_ownership()
    {
        弟子Model.add弟子(1060);
        弟子Model.add弟子(1060);
        Assert.Equal(2, 弟子Model.弟子List.Count);
        var d = 弟子Model.getId获取当前已有弟子(1060);
        // Both copies have the same id, and the lookup returns the first one.
        Assert.Same(弟子Model.弟子List[0], d);
        Assert.Equal((100, 5, "0/100"), (d.max_经验, d.max仙缘经验, 弟子Model.get弟子经验显示(1060)));
        Assert.Equal(("", 0f, null), (弟子Model.get弟子经验显示(1010), 弟子Model.get弟子潜力值(1010), 弟子Model.get弟子name(1010)));
        Assert.False(弟子Model.add弟子(10004));
        Assert.Equal(2, 弟子Model.弟子List.Count);
    }

    [Fact]
    public void Picker_and_page_marks_hold_one_disciple()
    {
        拥有(1010);
        拥有(1011);
        // The two marks are separate fields, so the picker can mark 1011 while the page marks
        // 1010.
        弟子Model.更改弟子阵容点击选择(1011);
        弟子Model.更改弟子UI弟子选择数据(1010);
        Assert.Equal([false, true], 弟子Model.弟子List.Select(d => d.是否选择格子));
        Assert.Equal([true, false], 弟子Model.弟子List.Select(d => d.弟子页面是否选择));

        弟子Model.清除阵容选择选中弟子数据();
        弟子Model.清除弟子UI弟子选择数据();
        Assert.All(弟子Model.弟子List, d => Assert.False(d.是否选择格子 || d.弟子页面是否选择));
    }

    [Fact]
    public void Spending_souls_refuses_more_than_the_stock_and_removes_a_spent_record()
    {
        弟子Model.add弟子魂魄(1001, 35);
        Assert.False(弟子Model.useid当前已有魂魄(1001, 36));
        Assert.False(弟子Model.useid当前已有魂魄(1002, 1));
        Assert.Equal(35, 弟子Model.getId获取当前已有魂魄("1001").魂魄数);

        // Of 35 souls, spending 10 leaves 25, below the 30 needed, so the state drops back.
        // Spending the last 25 removes the record.
        Assert.True(弟子Model.useid当前已有魂魄(1001, 10));
        Assert.Equal(招募情况.未达标, 弟子Model.getId获取当前已有魂魄(1001).招募情况);
        Assert.True(弟子Model.useid当前已有魂魄(1001, 25));
        Assert.Empty(弟子Model.弟子魂魄List);
        Assert.Equal(0, 弟子Model.getId获取当前已有魂魄(1001).魂魄数);
        // An id that is not a number yields the blank record instead of an exception.
        Assert.Equal(0, 弟子Model.getId获取当前已有魂魄("x").id);
    }

    [Fact]
    public void Recruitable_souls_leave_out_owned_disciples_and_states_follow_a_refresh()
    {
        弟子Model.add弟子魂魄(1001, 30);
        弟子Model.add弟子魂魄(1010, 3);
        拥有(1001);
        // This list filters by ownership and not by count: 1010 appears with just 3 souls. The
        // stored states catch up in the refresh below.
        Assert.Equal([1010], 弟子Model.返回满足条件的招募魂魄().Select(s => s.id));

        弟子Model.刷新魂魄招募数据();
        Assert.Equal([招募情况.已招募, 招募情况.未达标], 弟子Model.弟子魂魄List.Select(s => s.招募情况));
    }

    [Theory]
    [InlineData("1010")]
    [InlineData("")]
    public void The_pill_list_is_empty(string id) => Assert.Empty(弟子Model.转化修炼丹药list(id));
}
