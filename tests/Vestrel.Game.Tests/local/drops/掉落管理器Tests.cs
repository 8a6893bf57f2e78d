/*
 * Checks the reward table and the rolls made from it, from the key of a drop to the credited goods
 * and the lines shown. A test pins the random draw through 抽, rolls a key with 列表掉落 for plain
 * lines or with 通用掉落方法 for the panel, and then compares wallet, hooks and text. Gear and fragments
 * leave through static hooks, which the constructor points at the lists _装备 and _碎片. Much of the
 * state is static, so it is reset both before and after a test.
 */
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.campaign;
using Vestrel.Game.core;
using Vestrel.Game.local;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.drops;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;
using static Vestrel.Game.Tests.local.本地模型夹具;

namespace Vestrel.Game.Tests.local.drops;

/// <summary>The local reward table, its rolls, what they credit and the lines they show.</summary>
[Collection(静态状态集合.名称)]
public sealed class 掉落管理器Tests : IDisposable
{
    private readonly 本地界面夹具 _夹具 = new();
    private readonly List<int> _装备 = [];
    private readonly List<(int, int)> _碎片 = [];
    /// <summary>
    /// Holds the bounds passed to each draw made through 抽; the upper bound is exclusive, so an
    /// amount of 1 to 5 is recorded as (1, 6).
    /// </summary>
    private readonly List<(int min, int max)> _抽 = [];

    public 掉落管理器Tests()
    {
        资源管理器.重置();
        武功数据C.重置();
        秘诀管理器.重置();
        // The art configuration is emptied and then loaded again, because rolls that grant an art
        // look up its name and id there.
        武功Config.重置();
        武功Config.初始化配置();
        本地装备钩子.add装备 = _装备.Add;
        本地装备钩子.装备名字 = id => "装" + id;
        本地装备碎片钩子.add装备碎片 = (id, n) => _碎片.Add((id, n));
    }

    public void Dispose()
    {
        武功Config.重置();
        资源管理器.重置();
        武功数据C.重置();
        秘诀管理器.重置();
        _夹具.Dispose();
    }

    private static 掉落管理器 管理器 => 掉落管理器.instance!;

    /// <summary>Every draw answers <paramref name="选"/>(min, max); the draws are recorded.</summary>
    private void 抽(Func<int, int, int> 选) => 引擎随机数.范围函数 = (min, max) =>
    {
        _抽.Add((min, max));
        return 选(min, max);
    };

    /// <summary>
    /// Rolls through the campaign hook with the panel flag off, so the lines land in the list and
    /// not on the panel.
    /// </summary>
    private static List<string> 列表掉落(string key)
    {
        var lines = new List<string>();
        本地掉落钩子.通用掉落方法(key, false, lines);
        return lines;
    }

    /// <summary>
    /// Owning a disciple is not enough to receive experience; it must also stand in the current
    /// lineup, here in the front row at the given index.
    /// </summary>
    private static void 上阵(int id, int index)
    {
        拥有(id);
        阵容Model.instance!.add当前阵容(id, index, 阵容Model.instance.前排阵容);
    }

    /// <summary>
    /// Reads only the active children, since closing the panel must leave no visible line behind.
    /// </summary>
    private List<string> 面板行() =>
        [.. 管理器.奖励Content!.Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<Text>()!.Value)];

    [Theory]
    [InlineData("江湖副本关卡0", 10)]
    [InlineData("江湖副本关卡9", 8)]
    [InlineData("江湖副本关卡12", 9)]
    [InlineData("新手礼包", 5)]
    [InlineData("40级礼包", 5)]
    [InlineData("签到奖励29", 1)]
    [InlineData("累积签到奖励4", 4)]
    [InlineData("金箱子", 1)]
    public void The_table_holds_73_keys_with_their_entries(string key, int 条数)
    {
        var 表 = 管理器.奖励配置字典;
        Assert.Equal(73, 表.Count);
        Assert.Equal(条数, 表[key].Count);
        Assert.False(表.ContainsKey("签到奖励30"));
        Assert.Equal([5], 管理器.闯江湖奖励字典.Keys);

        var 关0 = 表["江湖副本关卡0"];
        Assert.Equal(["门派经验", "银两", "弟子经验", "装备", "武功", "弟子魂魄", "小还丹", "一级荧粉", "一级玄铁", "一级蚕丝"], 关0.Select(e => e.ID));
        Assert.Equal([9, 2000, 8], 关0.Take(3).Select(e => e.数量));
        // The first three entries of a stage key are sure; the ones after them each have their own
        // 30 percent chance.
        Assert.All(关0.Skip(3), e => Assert.Equal((true, 30), (e.是否概率, e.百分比概率)));
        Assert.Equal((true, (1, 5)), (关0[3].是否范围, 关0[3].范围数值));
        Assert.Equal([1060019, 1060037, 1060028], 关0.Skip(7).Select(e => e.二级ID));
        Assert.Equal(["金色进阶石"], 表["江湖副本关卡14"].Skip(8).Select(e => e.ID));

        var 堆 = 表["金箱子"][0].奖励堆!;
        Assert.Equal([1020000, 1030000, 1040000, 1050000, 1050005, 1050004], 堆.Skip(1).Select(i => i.二级ID));
        Assert.Equal(("银两", (800, 800)), (堆[0].ID, 堆[0].范围数值));
        Assert.All(堆, i => Assert.Equal(10, i.权重));
        Assert.Equal(15, 表["水阁秘诀匣"][0].奖励堆!.Count);
    }

    [Fact]
    public void The_campaign_seam_reaches_the_table()
    {
        // The pair is the secondary id and the amount. A kind without a secondary id answers 0 in
        // first place, and a missing entry or a missing key answers (0, 0).
        Assert.Equal((0, 11), 本地掉落钩子.get返回单项奖励数据("江湖副本关卡3", "弟子经验"));
        Assert.Equal((1050004, 3), 本地掉落钩子.get返回单项奖励数据("江湖副本关卡14", "武功"));
        Assert.Equal((0, 0), 本地掉落钩子.get返回单项奖励数据("江湖副本关卡3", "金箱子"));
        Assert.Equal((0, 0), 本地掉落钩子.get返回单项奖励数据("没有", "武功"));
    }

    [Fact]
    public void A_stage_key_credits_the_sure_entries_and_each_chance_entry_that_passes()
    {
        上阵(1010, 0);
        var 前 = (本地钱袋.银两, 资源管理器.当前门派经验);
        // Draws with an upper bound of 100 are the chance rolls, and 29 is the highest that passes
        // at 30 percent. Other draws take the top of their range, so the gear amount drawn from
        // (1, 6) becomes 5.
        抽((min, max) => max == 100 ? 29 : max - 1);

        var 行 = 列表掉落("江湖副本关卡0");

        Assert.Equal(前.银两 + 2000, 本地钱袋.银两);
        // Sect experience is shown as +9 but leaves the value in 资源管理器 untouched; the level gain
        // is read from 本地钱袋.
        Assert.Equal(前.当前门派经验, 资源管理器.当前门派经验);
        Assert.Equal(8, 弟子Model.getId获取当前已有弟子(1010).总经验值);
        Assert.Equal(Enumerable.Repeat(1020000, 5), _装备);
        // The table's older art and soul ids credit the art and the disciple they stand for.
        Assert.Contains("35", 武功数据C.已获得武功列表);
        var 魂 = Assert.Single(弟子Model.弟子魂魄List);
        Assert.Equal((10104, 1), (魂.id, 魂.魂魄数));
        // Only the gear entry has a range, so it makes the single draw that is not a chance roll.
        Assert.Equal((1, 6), _抽.Single(d => d.max != 100));
        var 名 = 弟子Model.get弟子Data(1010).名字;
        Assert.Equal(
        [
            "门派经验 +9" + (本地钱袋.等级 == 0 ? "" : "等级+" + 本地钱袋.等级), "玄石+2000", 名 + "exp+ 8等级1",
            "获得武器:装1020000×5", "获得武功:十二斩仙拳×1", "获得弟子魂魄:" + 弟子Model.get弟子Data(10104).名字 + "×1", "获得小还丹×1", "获得一级荧粉×1", "获得一级玄铁×1", "获得一级蚕丝×1",
        ], 行);

        _装备.Clear();
        // A roll of 30 just misses the 30 percent chance, leaving the three sure entries.
        抽((_, _) => 30);
        Assert.Equal(3, 列表掉落("江湖副本关卡0").Count);
        Assert.Empty(_装备);
    }

    [Fact]
    public void Each_chance_entry_comes_out_about_30_times_in_100_and_its_amount_stays_in_range()
    {
        // The fixed seed makes the 2000 rounds repeatable, and Random.Next has the same bounds as
        // the game's draw: lower inclusive, upper exclusive.
        var 随机 = new Random(7);
        引擎随机数.范围函数 = 随机.Next;
        var 件数 = new List<int>();
        本地装备钩子.add装备 = _ => { };
        const int 次 = 2000;
        var 出 = 0;
        for (var i = 0; i < 次; i++)
        {
            var 前 = _碎片.Count;
            列表掉落("江湖副本关卡1");
            // Fragments are counted by how much the hook's list grows during the roll, gear by
            // whether its line appears.
            出 += _碎片.Count - 前;
            var 行 = 列表掉落("江湖副本关卡0").Find(l => l.StartsWith("获得武器", StringComparison.Ordinal));
            // The amount is the last character of the line, which works because it has a single
            // digit from 1 to 5.
            if (行 is not null) 件数.Add(行[^1] - '0');
        }
        // Four points of slack around 30 percent: between 520 and 680 hits in 2000 rounds.
        Assert.InRange(出, 次 * 26 / 100, 次 * 34 / 100);
        Assert.InRange(件数.Count, 次 * 26 / 100, 次 * 34 / 100);
        Assert.Equal([1, 2, 3, 4, 5], 件数.Distinct().Order());
    }

    [Theory]
    [InlineData("财神3", 2400, 8001)]
    [InlineData("财神0", 25, 51)]
    [InlineData("财神6", 60000, 90001)]
    public void A_ranged_key_draws_from_its_range_not_its_amount(string key, int min, int max)
    {
        // The lower bound is returned, so the credited amount shows that the range was used; for
        // 财神3 that is 2400 out of 2400 to 8000.
        抽((a, _) => a);
        var 前 = 本地钱袋.元宝;
        Assert.Equal(["灵石+" + min], 列表掉落(key));
        Assert.Equal(前 + min, 本地钱袋.元宝);
        Assert.Equal([(min, max)], _抽);
    }

    [Theory]
    [InlineData(0, "玄石+800")]
    [InlineData(9, "玄石+800")]
    [InlineData(10, "获得武器:装1020000×1")]
    [InlineData(69, "获得武功:罗汉拳×1")]
    public void A_pile_gives_the_item_whose_weight_covers_the_draw(int r, string 行)
    {
        // Seven items of weight 10 make a total of 70, which marks the draw that picks the item. 0
        // to 9 falls on the silver, 10 to 19 on the weapon and 60 to 69 on the last art. Other
        // draws answer their lower bound.
        抽((min, max) => max == 70 ? r : min);
        Assert.Equal([行], 列表掉落("金箱子"));
    }

    [Fact]
    public void A_gift_pack_credits_silver_gear_and_art_but_only_shows_its_items()
    {
        var 前 = 本地钱袋.银两;
        var 行 = 列表掉落("新手礼包");
        Assert.Equal(前 + 20000, 本地钱袋.银两);
        Assert.Equal([1020000], _装备);
        Assert.Contains("60", 武功数据C.已获得武功列表);
        // The last two lines are display only, while silver, gear and art are also credited, as
        // the checks above show.
        Assert.Equal(["玄石+20000", "获得武器:装1020000×1", "获得武功:太祖拳法×1", "获得叫花鸡×10", "获得5级礼包×1"], 行);
    }

    [Fact]
    public void The_sect_experience_line_tells_the_levels_gained_during_the_roll()
    {
        资源管理器.等级 = 3;
        资源管理器.当前门派经验Max = 1;
        // The wallet is reset after the starting level is set, so the gain is counted from 3. With
        // a need of 1 experience, the 9 points raise the level.
        本地钱袋.重置();
        var 行 = 列表掉落("江湖副本关卡2");
        Assert.True(本地钱袋.等级 > 3);
        Assert.Equal((3, 0f), (资源管理器.等级, 资源管理器.当前门派经验));
        Assert.Equal("门派经验 +9等级+" + (本地钱袋.等级 - 3), 行[0]);
        // The second roll gains no level, so the suffix is gone.
        Assert.Equal("门派经验 +9", 列表掉落("江湖副本关卡2")[0]);
    }

    [Fact]
    public void The_panel_lists_the_lineups_experience_and_keeps_currency_lines_on_top_until_closed()
    {
        上阵(1010, 0);
        // 99 fails the chance rolls, which leaves only the sure entries on the panel.
        抽((_, _) => 99);
        管理器.通用掉落方法("江湖副本关卡0", true, null);

        var 名 = 弟子Model.get弟子Data(1010).名字;
        Assert.True(管理器.奖励面板!.ActiveSelf);
        Assert.Equal(["玄石+2000", "门派经验 +9", 名 + "\nexp+ 8等级1"], 面板行());
        Assert.NotNull(poolMgr.instance!.Text奖励显示);

        // The panel was not closed, so the new line joins the three already there, and as currency
        // it goes to the top.
        管理器.通用掉落方法("签到奖励7", true, null);
        Assert.Equal(4, 面板行().Count);
        Assert.Equal("灵石+5", 面板行()[0]);

        _夹具.点中(管理器.BTN关闭奖励!.GameObject);
        Assert.False(管理器.奖励面板.ActiveSelf);
        Assert.Empty(面板行());
        // After closing, the panel starts empty again and holds only the line of the new roll.
        管理器.通用掉落方法("签到奖励0", true, null);
        Assert.Equal(["灵石+5"], 面板行());
    }

    [Fact]
    public void Without_a_lineup_disciple_experience_credits_nobody_and_shows_nothing()
    {
        // The disciple is owned but deliberately not placed in the lineup.
        拥有(1010);
        抽((_, _) => 99);
        Assert.Equal(["门派经验 +9", "玄石+2000"], 列表掉落("江湖副本关卡0"));
        Assert.Equal(0, 弟子Model.getId获取当前已有弟子(1010).总经验值);
    }

    [Fact]
    public void A_key_the_table_lacks_credits_and_shows_nothing()
    {
        var 前 = (本地钱袋.银两, 本地钱袋.元宝);
        管理器.通用掉落方法("朝拜奖励3", true, null);
        Assert.Equal(前, (本地钱袋.银两, 本地钱袋.元宝));
        Assert.False(管理器.奖励面板 is { ActiveSelf: true });
    }

    [Theory]
    [InlineData(5, 0.14f, true)]
    [InlineData(5, 0.15f, false)]
    [InlineData(20000, 0f, false)]
    public void The_campaign_extra_drop_opens_the_pop_up_with_its_chance(int 关卡, float r, bool 弹出)
    {
        // The pop-up's panel starts inactive so that its state afterwards tells whether the drop
        // opened it.
        var 展示 = _夹具.World.CreateObject("展示").AddComponent(new 奖励展示C());
        展示.奖励面板 = _夹具.World.CreateObject("面板");
        展示.奖励面板.SetActive(false);
        // The drop opens below 0.15 and not at 0.15 itself. Stage 20000 has no entry, so even a
        // roll of 0 opens nothing.
        掉落管理器.随机小数 = () => r;
        本地掉落钩子.闯江湖额外掉落(关卡);
        Assert.Equal(弹出, 展示.奖励面板.ActiveSelf);
    }
}
