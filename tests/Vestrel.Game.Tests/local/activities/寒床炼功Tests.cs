/*
 * Plays the cold-bed practice cycle with a movable clock and chosen rolls. A cycle starts with a
 * free practice worth 8, then up to three paid ones multiply that figure, and the collect button
 * pays it into 本地钱袋.功力 and uses up one of the day's three cycles. 炼 performs a single practice,
 * queueing its roll before the click that consumes it.
 */
using Vestrel.Game.local;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.activities;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.local.activities;

[Collection(静态状态集合.名称)]
public sealed class 寒床炼功Tests : IDisposable
{
    private DateTime _现在 = new(2026, 6, 1, 10, 0, 0);
    private readonly 本地界面夹具 _夹具;
    private readonly Queue<int> _翻倍 = new();

    public 寒床炼功Tests()
    {
        _夹具 = new 本地界面夹具(() => _现在);
        资源管理器.重置();
        本地钱袋.元宝 = 1000;
        // Queued values answer only the rolls whose upper bound is 100; any other range gets its
        // minimum, so unrelated draws can't use up the queue.
        引擎随机数.范围函数 = (min, max) => max == 100 && _翻倍.Count > 0 ? _翻倍.Dequeue() : min;
    }

    public void Dispose()
    {
        资源管理器.重置();
        _夹具.Dispose();
    }

    private 寒床炼功UIBaseNew 打开() => _夹具.打开<寒床炼功UIBaseNew>(寒床炼功UIBaseNew.界面名);

    private void 炼(寒床炼功UIBaseNew 屏, int r = 0)
    {
        _翻倍.Enqueue(r);
        _夹具.点(屏, 寒床炼功UIBaseNew.炼功按钮);
        _夹具.画面.主机.Advance(0.8f);
    }

    /// <summary>
    /// In these rows 80 triples, 95 gives 1.5 times and 10 doubles, while 0 repeats the multiplier
    /// in force: double at the start of a cycle, triple after an 80. So 80, 0, 10 turns 8 into 24,
    /// 72 and 144.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 80, 95 }, new[] { 16, 48, 72 })]
    [InlineData(new[] { 95, 95, 95 }, new[] { 12, 18, 27 })]
    [InlineData(new[] { 80, 0, 80 }, new[] { 24, 72, 216 })]
    [InlineData(new[] { 80, 0, 10 }, new[] { 24, 72, 144 })]
    public void A_cycle_multiplies_the_free_power_and_pays_each_practice(int[] 抽, int[] 功力)
    {
        var 屏 = 打开();
        炼(屏);
        Assert.Equal("8", 屏.T本次炼功功力!.Value);
        Assert.Equal("需灵石:50", 屏.T炼功花费!.Value);
        for (var i = 0; i < 3; i++)
        {
            炼(屏, 抽[i]);
            Assert.Equal(功力[i].ToString(System.Globalization.CultureInfo.InvariantCulture), 屏.T本次炼功功力!.Value);
        }
        Assert.Equal([50, 80, 120], 资源管理器.消费记录List.Select(r => r.消费金额));
        Assert.Equal(1000 - 250, 本地钱袋.元宝);
        Assert.False(屏.Dic可操控按钮[寒床炼功UIBaseNew.炼功按钮].GameObject.ActiveSelf);
        Assert.Equal("", 屏.T炼功花费.Value);

        // Collecting must raise 功力 by the final figure and leave 功力num as it was, so both are
        // captured first.
        var 前 = (本地钱袋.功力, 资源管理器.功力num);
        _夹具.点(屏, 寒床炼功UIBaseNew.收功按钮名);
        Assert.Equal((前.Item1 + 功力[2], 前.Item2), (本地钱袋.功力, 资源管理器.功力num));
        Assert.Contains("获得功力" + 功力[2], _夹具.画面.显示的提示());
        Assert.Equal("炼功次数:1/3", 屏.T当日炼功次数!.Value);
    }

    [Fact]
    public void The_toast_names_the_multiplier()
    {
        var 屏 = 打开();
        炼(屏);
        炼(屏, 95);
        Assert.Contains("炼功成功,功力翻1.5倍", _夹具.画面.显示的提示());
        Assert.Equal("功力翻1.5倍", 寒床炼功管理器.刷新翻倍倍数());
    }

    [Fact]
    public void Three_cycles_a_day_then_a_refusal_until_the_next_day()
    {
        var 屏 = 打开();
        for (var i = 0; i < 3; i++)
        {
            炼(屏);
            _夹具.点(屏, 寒床炼功UIBaseNew.收功按钮名);
        }
        炼(屏);
        Assert.Contains(寒床炼功管理器.次数用完, _夹具.画面.显示的提示());
        Assert.Equal("0", 屏.T本次炼功功力!.Value);

        _现在 = _现在.AddDays(1);
        屏 = 打开();
        Assert.Equal("炼功次数:0/3", 屏.T当日炼功次数!.Value);
        炼(屏);
        Assert.Equal("8", 屏.T本次炼功功力!.Value);
    }

    [Fact]
    public void A_practice_the_ledger_cannot_pay_is_refused_and_the_cycle_still_collects()
    {
        // The free practice costs nothing and the first paid one takes 50, leaving 20. The next
        // costs 80 and is refused, so the power stays at 16 and can still be collected.
        本地钱袋.元宝 = 70;
        var 屏 = 打开();
        炼(屏);
        炼(屏, 0);
        炼(屏, 0);
        Assert.Contains("灵石不足", _夹具.画面.显示的提示());
        Assert.Equal(20, 本地钱袋.元宝);
        Assert.Equal("16", 屏.T本次炼功功力!.Value);
        _夹具.点(屏, 寒床炼功UIBaseNew.收功按钮名);
        Assert.Equal((16, 0), (本地钱袋.功力, 资源管理器.功力num));
    }
}
