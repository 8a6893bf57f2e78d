/*
 * Runs 遁甲阵UIBase with scripted random draws: tests queue numbers in _抽, and the replaced
 * 引擎随机数.范围函数 hands them out in order. One button lays out the grid and, once a grid stands, breaks
 * it; a second button collects. Cells and colour counters are static in 遁甲Model, so tests set and
 * read them there directly.
 */
using Vestrel.Engine.UI;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.games;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.local.games;

/// <summary>The formation grid: layout, breaks that crack cells above 18, and the colour counters at collection.</summary>
[Collection(静态状态集合.名称)]
public sealed class 遁甲阵Tests : IDisposable
{
    private readonly 本地界面夹具 _夹具 = new();
    private readonly Queue<int> _抽 = new();

    /// <summary>
    /// When the queue is empty a draw returns its lower bound, so draws a test did not script stay
    /// in range and repeatable.
    /// </summary>
    public 遁甲阵Tests() => 引擎随机数.范围函数 = (min, _) => _抽.Count > 0 ? _抽.Dequeue() : min;

    public void Dispose()
    {
        // The random function is static, so a scripted one left in place would reach later tests.
        引擎随机数.重置();
        _夹具.Dispose();
    }

    private 遁甲阵UIBase 打开() => _夹具.打开<遁甲阵UIBase>(遁甲阵UIBase.界面名);

    private static string[] 格文(遁甲阵UIBase 屏) => [.. 屏.星宿阵Grid!.Children.Select(c => c.GetChild(0)!.GetComponent<Text>()!.Value)];

    /// <summary>Lays out a grid whose cells are all of colour <paramref name="色"/> and number <paramref name="数"/>.</summary>
    private void 闯阵(遁甲阵UIBase 屏, int 色, int 数)
    {
        // A layout draws colour and then number for each cell, so the queue must alternate in that
        // order.
        for (var i = 0; i < 遁甲阵模板.格数; i++)
        {
            _抽.Enqueue(色);
            _抽.Enqueue(数);
        }
        _夹具.点(屏, 遁甲阵UIBase.闯阵按钮);
    }

    [Theory]
    [InlineData(6, "18", false)]
    [InlineData(7, "裂开", true)]
    public void A_break_raises_every_cell_and_cracks_it_above_18(int 增, string 显示, bool 裂)
    {
        var 屏 = 打开();
        闯阵(屏, 1, 12);
        Assert.Equal("破阵", 屏.Dic可操控文字["TEXT_闯阵"].Value);
        Assert.All(格文(屏), t => Assert.Equal("12", t));
        Assert.Equal(遁甲阵模板.图片[1], 屏.星宿阵Grid!.GetChild(0)!.GetComponent<Image>()!.Sprite);

        // A break draws one raise per cell: 12 + 6 = 18 stays whole, while 12 + 7 = 19 cracks. The
        // cell keeps its number and colour either way; only its text changes.
        for (var i = 0; i < 遁甲阵模板.格数; i++) _抽.Enqueue(增);
        _夹具.点(屏, 遁甲阵UIBase.闯阵按钮);
        Assert.All(格文(屏), t => Assert.Equal(显示, t));
        Assert.All(遁甲Model.遁甲datas, d => Assert.Equal((12 + 增, 裂, 1), (d.遁甲数量, d.是否破裂, d.遁甲类型)));
    }

    [Fact]
    public void Collecting_banks_the_whole_cells_once_and_a_full_counter_says_its_chest_holds_nothing()
    {
        遁甲Model.金色数 = 95;
        var 屏 = 打开();
        闯阵(屏, 0, 9);
        // Swapped in after the layout, so eight gold cells of 9 remain. If the cracked cell were
        // counted, 铜色数 would not stay 0.
        遁甲Model.遁甲datas[1] = new 遁甲data { 遁甲类型 = 2, 遁甲数量 = 30, 是否破裂 = true };
        Assert.Equal([遁甲阵UIBase.宝箱集满(0)], _夹具.新提示(() => _夹具.点(屏, 遁甲阵UIBase.收取按钮)));

        // 95 + 8 cells of 9 = 167: one chest at the first cell, 4 + 7 × 9 = 67 left; the cracked copper cell adds nothing.
        Assert.Equal((67, 0, 0), (遁甲Model.金色数, 遁甲Model.银色数, 遁甲Model.铜色数));
        Assert.Equal("67%", 屏.Dic可操控文字["TEXT_金"].Value);
        Assert.Single(_夹具.日志.跟踪, "获得金色宝箱");
        Assert.Equal(遁甲阵UIBase.遁甲阵状态.闯阵, 屏.状态);
        Assert.False(屏.星宿阵obj!.ActiveSelf);
        Assert.Equal("闯阵", 屏.Dic可操控文字["TEXT_闯阵"].Value);

        // The grid was taken: a second collection adds nothing and says why.
        Assert.Equal([遁甲阵UIBase.无可收取], _夹具.新提示(() => _夹具.点(屏, 遁甲阵UIBase.收取按钮)));
        Assert.Equal((67, "67%"), (遁甲Model.金色数, 屏.Dic可操控文字["TEXT_金"].Value));
        Assert.Empty(遁甲Model.遁甲datas);
    }

    [Fact]
    public void A_grid_of_cracked_cells_or_no_grid_adds_nothing()
    {
        var 屏 = 打开();
        Assert.Equal([遁甲阵UIBase.无可收取], _夹具.新提示(() => _夹具.点(屏, 遁甲阵UIBase.收取按钮)));
        Assert.Equal((0, "0%"), (遁甲Model.银色数, 屏.Dic可操控文字["TEXT_银"].Value));

        闯阵(屏, 1, 9);
        // The first break gives 9 + 7 = 16, still whole; the second gives 23 and cracks every
        // cell.
        for (var i = 0; i < 遁甲阵模板.格数; i++) _抽.Enqueue(7);
        _夹具.点(屏, 遁甲阵UIBase.闯阵按钮);
        Assert.All(遁甲Model.遁甲datas, d => Assert.False(d.是否破裂));
        for (var i = 0; i < 遁甲阵模板.格数; i++) _抽.Enqueue(7);
        _夹具.点(屏, 遁甲阵UIBase.闯阵按钮);
        // A grid of cracked cells is collected without a notice, unlike the missing grid above,
        // which gets 无可收取.
        Assert.Empty(_夹具.新提示(() => _夹具.点(屏, 遁甲阵UIBase.收取按钮)));
        Assert.Equal(0, 遁甲Model.银色数);
    }
}
