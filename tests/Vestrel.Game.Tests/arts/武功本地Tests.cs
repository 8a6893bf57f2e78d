/*
 * Checks the helpers that the local screens use on arts in memory, without a server reply being
 * scripted in the tests. 山门 sees the world's arts plus its own drops, and keeps its own record of
 * who wears an art and which arts were consumed; the world's list must stay as it was. Material
 * for comprehension is collected in 记录参悟武功id, and 清除参悟的武功 then takes it out of 山门's list. These
 * lists are static, so the fixture is renewed for each test.
 */
using Vestrel.Game.arts;
using Vestrel.Game.Tests.core;
using static Vestrel.Game.arts.武功Config;
using static Vestrel.Game.Tests.arts.武学存储夹具;

namespace Vestrel.Game.Tests.arts;

/// <summary>The owned-art helpers of the local screens, which work on the store in memory.</summary>
[Collection(静态状态集合.名称)]
public sealed class 武功本地Tests : IDisposable
{
    private readonly 武学存储夹具 _夹具 = new();

    public void Dispose() => _夹具.Dispose();

    /// <summary>
    /// The least a disciple must offer to the candidate filter: a talent kind and the unique ids in
    /// the slots, with -1 for an empty slot.
    /// </summary>
    private sealed record 本地弟子(int 天赋武功id, IReadOnlyList<int> 武功槽位id) : I佩戴武功弟子;

    private static IEnumerable<long> 唯一ID(IEnumerable<武功运行Data> 列表) => 列表.Select(a => a.唯一ID);

    private static 武功运行Data 取(long 唯一ID) => 武功数据C.通过唯一ID返回武功运行Data(唯一ID)!;

    [Fact]
    public void An_art_山门_used_up_in_comprehension_leaves_its_id_to_no_later_drop()
    {
        武功数据C.重置山门();
        武功数据C.add山门武功(30, 3);
        var 所得 = 唯一ID(武功数据C.山门武功List).ToList();
        武功数据C.记录参悟武功id.Add((int)所得[0]);
        // Removing the first drop frees its id. Were the next id taken from what is left in the
        // list, it could repeat one.
        武功数据C.清除参悟的武功();

        武功数据C.add山门武功(31, 1);

        var 之后 = 唯一ID(武功数据C.山门武功List).ToList();
        Assert.Equal(之后.Count, 之后.Distinct().Count());
        Assert.Equal(31, 武功数据C.山门武功(之后[^1])!.Id);
        Assert.DoesNotContain(所得[0], 之后);
    }

    [Fact]
    public void Slot_candidates_leave_out_the_kinds_the_disciple_has_by_talent_or_in_a_slot_and_talent_records()
    {
        _夹具.装入武功(武功记录(92, 1), 武功记录(30, 2), 武功记录(31, 3), 武功记录(30, 4), 武功记录(33, 5),
            武功记录(34, 6, 位置: 1), 武功记录(38, 7));
        取(7).是否天赋仙法 = true;
        武功数据C.set武功数据(2, 1000);
        武功数据C.set武功数据(3, 1000);

        武功数据C.处理data武功刷新列表(new 本地弟子(92, [2, 3, -1]));

        // 92 is the talent kind. Slots 2 and 3 hold kinds 30 and 31, which also rules out art 4, a
        // second 30; art 7 is a talent record. Of the two left, the worn art 6 comes first.
        Assert.Equal([6L, 5], 唯一ID(武功数据C.data武功刷新列表));
    }

    [Fact]
    public void Wearing_on_a_local_disciple_is_kept_in_山门s_own_map_the_world_record_stays_unworn_and_worn_kinds_leave_out_talent_records()
    {
        _夹具.装入武功(武功记录(30, 1), 武功记录(31, 2), 武功记录(33, 3), 武功记录(34, 4));
        武功数据C.set武功数据(1, 1000);
        武功数据C.set武功数据(2, 1001);
        武功数据C.set武功数据(3, 1000);
        武功数据C.set武功数据(4, 1000);
        取(4).是否天赋仙法 = true;

        // Disciple 1000 wears arts 1, 3 and 4, but art 4 is a talent record, so kinds 30 and 33
        // remain.
        Assert.Equal([30, 33], 武功数据C.返回已装备弟子的武功id(1000).Order());
        Assert.All(武功数据C.拥有武功List, a => Assert.Equal(武功数据C.未装备, a.装备的阵容位置));
        Assert.True(武功数据C.判断武功是否穿戴(2));
        武功数据C.set解绑武功(2);
        Assert.False(武功数据C.判断武功是否穿戴(2));
        Assert.Equal((31, -1), (武功数据C.根据武功唯一IDGet武功id(2), 武功数据C.根据武功唯一IDGet武功id(99)));
    }

    [Fact]
    public void Comprehension_material_is_unworn_arts_without_Buff_arts_乙_first_and_not_the_art_itself()
    {
        _夹具.装入武功(武功记录(33, 1), 武功记录(34, 2), 武功记录(30, 3, 等级: 2), 武功记录(31, 4), 武功记录(1, 5),
            武功记录(35, 6, 位置: 2), 武功记录(38, 7));
        取(7).是否天赋仙法 = true;

        // Out go art 1 itself, the Buff art 5, the worn art 6 and the talent record 7. 乙 arts 3
        // and 4 then precede the 甲 art 2.
        Assert.Equal([3L, 4, 2], 唯一ID(武功数据C.返回武功参悟的武功List(1)));
    }

    [Theory]
    [InlineData(100, 40)]
    [InlineData(25, 25)]
    public void The_comprehension_budget_is_what_the_level_still_needs_or_all_the_ledger_holds(int 账本, int 预算)
    {
        var 已用 = new List<int>();
        参悟经验账本.读取 = () => 账本;
        参悟经验账本.使用 = n =>
        {
            已用.Add(n);
            return true;
        };
        武功数据C.记录参悟武功id.Add(5);

        // The level still needs 70 - 30 = 40. A ledger of 100 covers that, while one of 25 gives
        // its whole 25.
        Assert.Equal(预算, 武功数据C.返回武功参悟经验值(30, 70, 123));
        // Computing a budget also empties the material picked earlier, so material must be picked
        // after this call.
        Assert.Empty(武功数据C.记录参悟武功id);
        武功数据C.使用参悟已有经验();

        Assert.Equal([预算], 已用);
        // The budget returns to zero once spent, so it is not carried into the next comprehension.
        Assert.Equal(0, 武功数据C.使用资源参悟经验);
    }

    [Fact]
    public void Marks_act_on_the_first_match_and_picked_material_leaves_山门s_list_but_not_the_worlds()
    {
        _夹具.装入武功(武功记录(30, 1), 武功记录(31, 2), 武功记录(32, 3));
        武功数据C.弟子详情选择武功(1);
        武功数据C.弟子详情选择武功(2);
        武功数据C.武功UI列表选择武功(3);

        武功数据C.清除武功选择();
        武功数据C.清除武功UI列表选择();

        // Arts 1 and 2 were both marked, but clearing stops at the first match, so art 2 keeps its
        // mark.
        Assert.Equal([false, true, false], 武功数据C.拥有武功List.Select(a => a.弟子装备武功是否选择));
        Assert.All(武功数据C.拥有武功List, a => Assert.False(a.武功UI列表是否选择));

        武功数据C.add山门武功(33, 1);
        var 得 = 武功数据C.山门武功起始ID;
        // Two world arts and one drop are consumed: 山门's list keeps art 2 alone, and the world's
        // list still has its three.
        武功数据C.记录参悟武功id.AddRange([1, 3, 得]);
        武功数据C.清除参悟的武功();
        Assert.Equal([2L], 唯一ID(武功数据C.山门武功List));
        Assert.Equal([1L, 2, 3], 唯一ID(武功数据C.拥有武功List));
        Assert.Null(武功数据C.山门武功(1));
    }

    [Fact]
    public void Arts_山门s_drops_give_join_山门s_list_at_level_1_and_leave_the_worlds_list_and_its_reread_flag()
    {
        _夹具.装入武功(武功记录(30, 1));

        武功数据C.add山门武功(35, 2);

        // Skips the world's art, which precedes the drops in 山门's list.
        var 得 = 武功数据C.山门武功List.Skip(1).ToList();
        Assert.Equal([(35, 1), (35, 1)], 得.Select(a => (a.Id, a.武功等级)));
        Assert.Equal(2, 得.Select(a => a.唯一ID).Distinct().Count());
        Assert.Equal(得[1], 武功数据C.山门武功(得[1].唯一ID));
        Assert.Equal([1L], 唯一ID(武功数据C.拥有武功List));
        Assert.False(武功数据C.需要重新读取武功list);
        Assert.Contains("35", 武功数据C.已获得武功列表);
        // The world lookup does not find a drop; its id is known to 山门's lookup alone.
        Assert.Null(武功数据C.通过唯一ID返回武功运行Data(得[0].唯一ID));
    }

    [Fact]
    public void The_grade_and_exchange_orderings()
    {
        _夹具.装入武功(武功记录(33, 1, 等级: 1), 武功记录(30, 2, 等级: 4), 武功记录(38, 3, 等级: 9), 武功记录(31, 4, 等级: 2));
        // A copy, because two of the sorts below reorder the list they are given.
        var 列表 = 武功数据C.拥有武功List.ToList();

        // 乙 arts come first here, the reverse of the store's own order, with the higher level
        // still ahead within a grade.
        Assert.Equal([2L, 4, 3, 1], 唯一ID(武功数据C.武功甲乙冒泡排序(列表)));
        Assert.Equal([2L, 4], 唯一ID(武功数据C.去除弟子甲级武功(列表)));
        武功数据C.等级武功冒泡排序(列表);
        Assert.Equal([9, 4, 2, 1], 列表.Select(a => a.武功等级));
        武功数据C.武功id冒泡排序(列表);
        Assert.Equal([30, 31, 33, 38], 列表.Select(a => a.Id));
    }
}
