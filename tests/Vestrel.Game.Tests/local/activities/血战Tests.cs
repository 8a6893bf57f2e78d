/*
 * Plays the daily blood-battle runs from the start button through single stages to defeat or the
 * clear at stage 30. 打 fights one stage against a chosen group and closes the panels a win opens,
 * so that the tests can loop over stages. Progress sits in the static 血战管理器 and survives closing
 * the screen, while the money earned is measured by 得元宝 against the purse at the start. The
 * fixture's clock decides when a new day wipes an unfinished run.
 */
using Vestrel.Game.local;
using Vestrel.Game.campaign;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.activities;
using Vestrel.Game.local.drops;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.local.activities;

[Collection(静态状态集合.名称)]
public sealed class 血战Tests : IDisposable
{
    private DateTime _现在 = new(2026, 5, 1, 9, 0, 0);
    private readonly 本地界面夹具 _夹具;

    public 血战Tests()
    {
        _夹具 = new 本地界面夹具(() => _现在);
        本地模型夹具.拥有(10026);
        // A fight is refused with an empty lineup, so one owned disciple is placed in the front
        // row.
        阵容Model.instance!.add当前阵容(10026, 0, 阵容Model.instance.前排阵容);
        _起始元宝 = 本地钱袋.元宝;
    }

    public void Dispose() => _夹具.Dispose();

    private 血战UIBaseNew 打开() => _夹具.打开<血战UIBaseNew>(血战UIBaseNew.界面名);

    private static string 名字(int id) => 弟子Model.get弟子Data(id).名字 ?? "";

    /// <summary>元宝 gained since the test began: the three block keys pay 50, 100 and 150.</summary>
    private int _起始元宝;

    private int 得元宝 => 本地钱袋.元宝 - _起始元宝;

    /// <summary>Fights the current stage against a group and, when won, closes the stage-won panel.</summary>
    private void 打(血战UIBaseNew 屏, int 组)
    {
        _夹具.点中(屏.BTN战斗[组].GameObject);
        if (屏.关卡胜利obj!.ActiveSelf) 关胜利(屏);
    }

    private void 关胜利(血战UIBaseNew 屏)
    {
        _夹具.点(屏, 血战UIBaseNew.关闭胜利按钮);
        // After a paying stage the reward panel opens behind the win panel, so it is closed here
        // too.
        if (掉落管理器.instance!.奖励面板 is { ActiveSelf: true }) _夹具.点中(掉落管理器.instance.BTN关闭奖励!.GameObject);
    }

    [Fact]
    public void The_first_run_falls_at_stage_20_and_the_second_clears_30_paying_every_block()
    {
        var 屏 = 打开();
        Assert.Equal("今日血战:0/2", 屏.T今日血战次数!.Value);
        _夹具.点(屏, 血战UIBaseNew.血战按钮);
        Assert.True(屏.血战战斗页obj!.ActiveSelf);
        // Nineteen wins complete three blocks of five, and the stars of stages 16 to 19 are still
        // unpaid when stage 20 is lost.
        for (var i = 0; i < 19; i++) 打(屏, 0);
        Assert.Equal("第20关", 屏.T当前关卡!.Value);
        Assert.Equal(3 * 150, 得元宝);
        打(屏, 2);
        Assert.True(屏.失败obj!.ActiveSelf);
        Assert.Equal("本次血战失败,还有1次血战机会!!!", 屏.T失败显示!.Value);
        Assert.Equal("今日最好成绩:19关", 屏.T今日最好成绩!.Value);
        _夹具.点(屏, 血战UIBaseNew.失败按钮);
        Assert.True(屏.血战页obj!.ActiveSelf);

        _夹具.点(屏, 血战UIBaseNew.血战按钮);
        // The second run gets past stage 20 and completes six blocks, which with the three of the
        // first run makes nine payouts of 150.
        for (var i = 0; i < 29; i++) 打(屏, 0);
        // Clicked directly and not through 打, which would close the win panel before its texts
        // could be read. Stage 30 has no later payout, so the hint is empty.
        _夹具.点中(屏.BTN战斗[0].GameObject);
        Assert.Equal(("最终得星:3", ""), (屏.T得星!.Value, 屏.T胜利关卡提示!.Value));
        关胜利(屏);
        Assert.Equal(9 * 150, 得元宝);
        Assert.True(屏.通关obj!.ActiveSelf);
        Assert.Equal("今日2次血战已通关!!!", 屏.T通关显示!.Value);
        Assert.Equal(("今日血战:2/2", "今日最好成绩:30关", "得星:0"), (屏.T今日血战次数.Value, 屏.T今日最好成绩.Value, 屏.T血战得星!.Value));
        _夹具.点(屏, 血战UIBaseNew.通关按钮);
        Assert.Equal([血战管理器.次数上限提示], _夹具.新提示(() => _夹具.点(屏, 血战UIBaseNew.血战按钮)));
        Assert.True(屏.血战页obj.ActiveSelf);
    }

    /// <summary>
    /// Groups 0, 1 and 2 are worth 3, 2 and 1 stars. Fifteen stars pay 150, both 14 and 10 pay 100,
    /// and the last row's 2+2+1+1+1 = 7 pays 50; the block's count then restarts at zero.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0, 0 }, 150)]
    [InlineData(new[] { 0, 0, 1, 0, 0 }, 100)]
    [InlineData(new[] { 1, 1, 1, 1, 1 }, 100)]
    [InlineData(new[] { 1, 1, 2, 2, 2 }, 50)]
    public void A_block_of_five_pays_by_its_stars(int[] 组, int 元宝)
    {
        var 屏 = 打开();
        _夹具.点(屏, 血战UIBaseNew.血战按钮);
        foreach (var g in 组) 打(屏, g);
        Assert.Equal(元宝, 得元宝);
        Assert.Equal(0, 血战管理器.当前得星个数);
    }

    [Fact]
    public void The_hint_counts_to_the_next_payout_and_a_lost_stage_forfeits_the_block()
    {
        var 屏 = 打开();
        _夹具.点(屏, 血战UIBaseNew.血战按钮);
        for (var i = 0; i < 6; i++) 打(屏, 1);
        _夹具.点中(屏.BTN战斗[1].GameObject);
        // Stage 7 is won, so stages 8, 9 and 10 remain before the next payout.
        Assert.Equal(("最终得星:2", "再打3关可获得奖励"), (屏.T得星!.Value, 屏.T胜利关卡提示!.Value));
        关胜利(屏);
        // The label adds up the whole run, 7 wins of 2 stars, although the count for the block
        // restarted after stage 5.
        Assert.Equal("得星:14", 屏.T血战得星!.Value);

        // Jumps to the stage where a first run falls, here even against group 0. The loss ends the
        // run, and the stars won since stage 5 bring no money beyond the 100 already paid.
        血战管理器.当前关卡 = 20;
        打(屏, 0);
        Assert.Equal((0, 0, 1), (血战管理器.当前得星个数, 血战管理器.当前关卡, 血战管理器.今日血战次数));
        Assert.Equal(100, 得元宝);
    }

    [Fact]
    public void An_empty_lineup_refuses_the_fight()
    {
        var 屏 = 打开();
        _夹具.点(屏, 血战UIBaseNew.血战按钮);
        // Emptied after the run has started, to show that a refused fight neither loses the stage
        // nor uses up the run.
        阵容Model.instance!.通过id让弟子下阵(10026);
        Assert.Equal([血战UIBaseNew.阵容为空], _夹具.新提示(() => _夹具.点中(屏.BTN战斗[0].GameObject)));
        Assert.Equal(1, 血战管理器.当前关卡);
    }

    [Fact]
    public void A_new_day_discards_the_unfinished_run_and_restores_both_runs()
    {
        var 屏 = 打开();
        _夹具.点(屏, 血战UIBaseNew.血战按钮);
        打(屏, 0);
        打(屏, 0);
        _夹具.点(屏, 血战UIBaseNew.返回按钮);
        // On the same day, reopening resumes on the battle page at stage 3; after the date
        // changes, it goes back to the entry page with everything at zero.
        屏 = 打开();
        Assert.True(屏.血战战斗页obj!.ActiveSelf);
        Assert.Equal("第3关", 屏.T当前关卡!.Value);

        _现在 = _现在.AddDays(1);
        _夹具.点(屏, 血战UIBaseNew.返回按钮);
        屏 = 打开();
        Assert.True(屏.血战页obj!.ActiveSelf);
        Assert.False(屏.血战战斗页obj!.ActiveSelf);
        Assert.Equal(("今日血战:0/2", "第0关", "今日最好成绩:0关"), (屏.T今日血战次数!.Value, 屏.T当前关卡!.Value, 屏.T今日最好成绩!.Value));
    }

    [Fact]
    public void Each_group_shows_the_names_of_one_record_of_its_pool()
    {
        Assert.Equal((4, 4, 4), (血战管理器.一星弟子库.Count, 血战管理器.二星弟子库.Count, 血战管理器.三星弟子库.Count));
        // Fixes the draw so that each group takes a known record from its pool.
        引擎随机数.范围函数 = static (min, _) => min + 3;
        var 屏 = 打开();
        _夹具.点(屏, 血战UIBaseNew.血战按钮);
        // Groups differ in size, here 3, 1 and 2 names, so hidden name slots are filtered out.
        string[] 名(int g) => [.. 屏.敌人Grid[g].Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<Engine.UI.Text>()!.Value)];
        // The pools' five-digit ids 100xx are the templates 10xx.
        Assert.Equal([名字(1065), 名字(1043), 名字(1069)], 名(0));
        Assert.Equal([名字(1061)], 名(1));
        Assert.Equal([名字(1063), 名字(1046)], 名(2));
        Assert.All(名(0).Concat(名(1)).Concat(名(2)), n => Assert.NotEqual("", n));
    }

    [Fact]
    public void Every_pools_disciple_has_a_name()
    {
        foreach (var 库 in 血战管理器.三星弟子库.Concat(血战管理器.二星弟子库).Concat(血战管理器.一星弟子库))
            Assert.All(库.弟子id!, id => Assert.NotEqual("", 血战管理器.对手名字(id)));
        // 10102 has five digits but is not of the form 100xx, so it keeps its own record.
        Assert.Equal(名字(10102), 血战管理器.对手名字(10102));
    }
}
