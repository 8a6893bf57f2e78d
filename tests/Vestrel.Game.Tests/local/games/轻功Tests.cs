/*
 * Checks the training slots of 轻功, which go from waiting to running, finished and collected. One
 * step moves a slot on through 根据id进行数据更新 or a row notification, and whether a running slot is due
 * depends on _现在. The constructor replaces the random choice with templates 1000, 1001 and 1002,
 * so durations and outputs are known. The model is a shared instance, and the tests read it next
 * to the texts, rows and button colours of the page.
 */
using Vestrel.Engine.Graphics;
using Vestrel.Engine.UI;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.games;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.local.games;

[Collection(静态状态集合.名称)]
public sealed class 轻功Tests : IDisposable
{
    private DateTime _现在 = new(2026, 5, 1, 9, 0, 0);
    private readonly 本地界面夹具 _夹具;

    public 轻功Tests()
    {
        _夹具 = new 本地界面夹具(() => _现在);
        模型.当前轻功修炼List.Clear();
        // The index id - 1000 relies on the template list being in id order, starting at 1000.
        模型.当前轻功修炼List.AddRange(new[] { 1000, 1001, 1002 }.Select(id => 模型.all所有轻功修炼List[id - 1000]));
    }

    public void Dispose() => _夹具.Dispose();

    private static qing轻功Model 模型 => qing轻功Model.instance!;

    /// <summary>
    /// Reads the states anew at each use, in slot order.
    /// </summary>
    private static 修炼轻功状态[] 状态 => [.. 模型.当前轻功修炼List.Select(d => d.状态)];

    [Fact]
    public void The_model_draws_three_distinct_templates_with_their_final_outputs()
    {
        // Output is a base amount times the quality: 10 × 2 = 20 for 1001 and 15 × 3 = 45 for
        // 1002.
        Assert.Equal([5, 20, 45, 5, 20], 模型.all所有轻功修炼List.Select(d => d.最终产出数量));
        模型.随机取出三个修炼();
        Assert.Equal(3, 模型.当前轻功修炼List.Select(d => d.id修炼).Distinct().Count());
        // An unknown id answers a record with id -1, not null.
        Assert.Equal(-1, 修炼轻功data.get修炼轻功data(1005).id修炼);
    }

    [Fact]
    public void A_slot_starts_runs_on_the_device_clock_finishes_when_due_and_is_collected_once()
    {
        var 屏 = _夹具.打开<轻功UIBase>(轻功UIBase.界面名);
        _夹具.点(屏, 轻功UIBase.前往按钮);
        void 点行() => NotificationCenter.DefaultCenter.PostNotification(null, 轻功UIBase.领取通知, "1001");

        点行();
        Assert.Equal(修炼轻功状态.正在修炼, 状态[1]);
        Assert.Equal(模型.根据索引返回data(1).开始修炼时间戳 + 15, 模型.根据索引返回data(1).结束修炼时间戳);
        // At 14 of 15 seconds a step changes nothing; one second later the same step finishes the
        // slot.
        _现在 = _现在.AddSeconds(14);
        点行();
        Assert.Equal(修炼轻功状态.正在修炼, 状态[1]);
        _现在 = _现在.AddSeconds(1);
        点行();
        Assert.Equal(修炼轻功状态.修炼完成, 状态[1]);
        // The first step collects the 20 and the second must add nothing.
        点行();
        点行();
        Assert.Equal((修炼轻功状态.已领取, 20), (状态[1], 模型.get熟炼度()));
        Assert.Equal("当前拥有熟炼度:20", 屏.Dic可操控文字["TEXT_轻功obj熟炼度"].Value);
        Assert.Contains("行侠|品质:2|产出熟炼度:20|已领取", _夹具.显示的行(屏.Dic可操控纵向滚动条[轻功UIBase.列表名]));
    }

    [Fact]
    public void A_running_slot_counts_down_on_screen_and_finishes_by_itself()
    {
        var 屏 = _夹具.打开<轻功UIBase>(轻功UIBase.界面名);
        _夹具.点(屏, 轻功UIBase.前往按钮);
        NotificationCenter.DefaultCenter.PostNotification(null, 轻功UIBase.领取通知, "1000");
        _现在 = _现在.AddSeconds(2);
        // Advancing the host lets the page refresh itself, but the time left comes from _现在: 5 - 2
        // = 3 seconds.
        _夹具.画面.主机.Advance(1.2f);
        Assert.Contains("行侠|品质:1|产出熟炼度:5|00:00:03", _夹具.显示的行(屏.Dic可操控纵向滚动条[轻功UIBase.列表名]));
        _现在 = _现在.AddSeconds(3);
        _夹具.画面.主机.Advance(1.2f);
        Assert.Equal(修炼轻功状态.修炼完成, 状态[0]);
    }

    [Fact]
    public void Full_order_raises_only_waiting_slots_once_per_screen()
    {
        var 屏 = _夹具.打开<轻功UIBase>(轻功UIBase.界面名);
        _夹具.点(屏, 轻功UIBase.前往按钮);
        Color 色(string 名) => 屏.Dic可操控按钮[名].GameObject.GetComponent<Image>()!.Color;
        Assert.Equal((轻功UIBase.绿, 轻功UIBase.绿, 轻功UIBase.灰), (色(轻功UIBase.满令按钮), 色(轻功UIBase.派遣按钮), 色(轻功UIBase.领取按钮)));
        // Slot 1002 is started first, so it is no longer waiting and keeps quality 3 and output
        // 45.
        模型.根据id进行数据更新(1002);

        _夹具.点(屏, 轻功UIBase.满令按钮);
        Assert.Equal([5, 5, 3], 模型.当前轻功修炼List.Select(d => d.修炼品质));
        // The raised slots are worked out again at quality 5: 5 × 5 = 25 and 10 × 5 = 50.
        Assert.Equal([25, 50, 45], 模型.当前轻功修炼List.Select(d => d.最终产出数量));
        Assert.Equal(轻功UIBase.灰, 色(轻功UIBase.满令按钮));
    }

    [Fact]
    public void Collect_all_needs_three_finished_slots_and_dispatch_all_steps_each_slot()
    {
        var 屏 = _夹具.打开<轻功UIBase>(轻功UIBase.界面名);
        _夹具.点(屏, 轻功UIBase.前往按钮);
        模型.根据id进行数据更新(1000);
        模型.根据id进行数据更新(1002);
        // Ten seconds are enough for both running slots. The steps below then finish 1000, finish
        // and collect 1002, and start 1001.
        _现在 = _现在.AddSeconds(10);
        模型.根据id进行数据更新(1000);
        模型.根据id进行数据更新(1002);
        模型.根据id进行数据更新(1002);
        模型.根据id进行数据更新(1001);
        Assert.Equal([修炼轻功状态.修炼完成, 修炼轻功状态.正在修炼, 修炼轻功状态.已领取], 状态);

        _夹具.点(屏, 轻功UIBase.领取按钮);
        // The 45 comes from collecting 1002 by hand; collect-all takes nothing while a slot is
        // still running.
        Assert.Equal(45, 模型.get熟炼度());

        // A fresh template in the middle slot gives dispatch-all a waiting, a finished and a
        // collected slot to deal with.
        模型.当前轻功修炼List[1] = 修炼轻功data.get修炼轻功data(1003);
        _夹具.点(屏, 轻功UIBase.派遣按钮);
        Assert.Equal([修炼轻功状态.已领取, 修炼轻功状态.正在修炼, 修炼轻功状态.已领取], 状态);
        // Dispatching also collects the finished 1000, so 45 + 5 = 50.
        Assert.Equal(50, 模型.get熟炼度());
    }

    [Fact]
    public void A_row_that_cannot_move_and_collect_all_before_all_three_finish_say_why()
    {
        var 屏 = _夹具.打开<轻功UIBase>(轻功UIBase.界面名);
        _夹具.点(屏, 轻功UIBase.前往按钮);
        void 点行(int id) => NotificationCenter.DefaultCenter.PostNotification(null, 轻功UIBase.领取通知, id.ToString(System.Globalization.CultureInfo.InvariantCulture));

        点行(1001);
        // The first press starts the slot; the second comes too early and only shows the prompt.
        点行(1001);
        Assert.Equal([轻功UIBase.修炼中提示], _夹具.画面.显示的提示());
        _夹具.点(屏, 轻功UIBase.领取按钮);
        Assert.Contains(轻功UIBase.未全部完成提示, _夹具.画面.显示的提示());
        Assert.Equal(修炼轻功状态.正在修炼, 状态[1]);

        foreach (var id in new[] { 1000, 1002 }) 点行(id);
        _现在 = _现在.AddSeconds(60);
        // Time alone is not enough here: a step after the due time marks each slot finished, which
        // collect-all requires of the three.
        foreach (var id in new[] { 1000, 1001, 1002 }) 点行(id);
        _夹具.点(屏, 轻功UIBase.领取按钮);
        Assert.Equal([修炼轻功状态.已领取, 修炼轻功状态.已领取, 修炼轻功状态.已领取], 状态);
        点行(1000);
        Assert.Contains(轻功UIBase.已领取提示, _夹具.画面.显示的提示());
    }

    [Fact]
    public void Spending_proficiency_is_refused_when_short()
    {
        模型.add熟炼度(9);
        // A refused spend takes nothing, so the full 9 can still be spent afterwards.
        Assert.False(模型.use熟炼度(10));
        Assert.True(模型.use熟炼度(9));
        Assert.Equal(0, 模型.get熟炼度());
    }
}
