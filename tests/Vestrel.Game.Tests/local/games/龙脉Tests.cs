/*
 * Tests the treasure ring of 龙脉UIBase by fixing the drawn move and advancing the host's clock. A
 * click spends one parchment, counts down to the drawn number, moves the marker that many cells
 * and takes the treasure there. The board, the marker, the parchment and the day's tallies belong
 * to Long龙脉Model, which tests read and arrange directly. Tests that depend on a cell's content
 * call 按序排盘 before 进入, so that an index leads to a known id.
 */
using Vestrel.Engine.UI;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.games;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.local.games;

[Collection(静态状态集合.名称)]
public sealed class 龙脉Tests : IDisposable
{
    private readonly 本地界面夹具 _夹具 = new();
    private int _点数 = 1;

    /// <summary>
    /// The draw with upper bound 7 is the length of the move; other draws return their lower bound.
    /// </summary>
    public 龙脉Tests() => 引擎随机数.范围函数 = (min, max) => max == 7 ? _点数 : min;

    public void Dispose() => _夹具.Dispose();

    private static Long龙脉Model 模型 => Long龙脉Model.instance!;

    /// <summary>Lays the board in id order with the marker at index 0.</summary>
    private static void 按序排盘()
    {
        // After sorting, index and id run together, so index 6 holds id 1007. All flags are
        // cleared before the first is set, because just one cell may be the current one.
        模型.宝藏列表List.Sort((a, b) => a.宝藏id.CompareTo(b.宝藏id));
        模型.宝藏列表List.ForEach(d => d.是否当前位置 = false);
        模型.宝藏列表List[0].是否当前位置 = true;
    }

    private 龙脉UIBase 进入()
    {
        var 屏 = _夹具.打开<龙脉UIBase>(龙脉UIBase.界面名);
        _夹具.点(屏, "BTN_进入探宝");
        return 屏;
    }

    /// <summary>One move of <paramref name="点数"/> run to its end.</summary>
    private void 探(龙脉UIBase 屏, int 点数)
    {
        _点数 = 点数;
        _夹具.点(屏, 龙脉UIBase.探宝按钮);
        // The countdown runs from 6 to the drawn number, so a small move takes longer: 6 needs 0.6
        // + 0.5 + 2.1 = 3.2 s and 1 needs 5.7 s.
        _夹具.画面.主机.Advance(0.6f + 0.5f * (7 - 点数) + 2.1f);
    }

    [Fact]
    public void The_marker_wraps_round_the_ring()
    {
        模型.探宝当前位置数据更新(18);
        // 18 + 5 = 23 passes the end of the ring, and taking off one lap of twenty leaves 3.
        模型.探宝当前位置数据更新(5);
        Assert.Equal(3, 模型.当前位置索引);
        Assert.Single(模型.宝藏列表List, d => d.是否当前位置);
    }

    [Fact]
    public void A_move_spends_parchment_counts_down_then_takes_the_landing_cell()
    {
        按序排盘();
        var 屏 = 进入();
        _点数 = 6;
        _夹具.点(屏, 龙脉UIBase.探宝按钮);
        Assert.Equal("9", 屏.Dic可操控文字[龙脉UIBase.羊皮卷文本].Value);
        Assert.False(屏.Dic可操控按钮[龙脉UIBase.探宝按钮].GameObject.ActiveSelf);
        _夹具.画面.主机.Advance(0.65f);
        Assert.Equal("6", 屏.Dic可操控文字[龙脉UIBase.倒计时文本].Value);
        _夹具.画面.主机.Advance(0.5f);
        // A move of 6 ends its countdown on the first number, so the text stays at 6 and the cell
        // is not taken until the marker has moved.
        Assert.Equal("6", 屏.Dic可操控文字[龙脉UIBase.倒计时文本].Value);
        Assert.False(模型.宝藏列表List[6].是否获得);
        _夹具.画面.主机.Advance(2.1f);
        Assert.True(模型.宝藏列表List[6].是否获得);
        Assert.Equal(龙脉UIBase.静止, 屏.Dic可操控文字[龙脉UIBase.倒计时文本].Value);
        Assert.True(屏.Dic可操控按钮[龙脉UIBase.探宝按钮].GameObject.ActiveSelf);
        Assert.Equal((1, 6), (模型.今日得宝List.Single(d => d.宝藏id == 1007).宝藏数量, 模型.get进入密室步数()));
        Assert.Equal("获得五级精炼材料╳1", 屏.GetComponent<UI提示C>()!.获得UIOBJ!.GetChild(0)!.GetComponent<Text>()!.Value);
        var 格 = 屏.探宝列表!.GetChild(6)!;
        Assert.True(格.GetChild(1)!.ActiveSelf);
        Assert.Equal([true, true, true, true, true, true, false], 屏.探宝次数显示Grid!.Children.Take(7).Select(c => c.GetComponent<Image>()!.Color == 龙脉UIBase.黄));
    }

    [Fact]
    public void Parchment_cells_refill_silver_cells_feed_one_tally_and_taken_cells_give_nothing()
    {
        按序排盘();
        var 屏 = 进入();
        // The marker stops at 6, 12 and 13. The first two cells feed tallies 1007 and 1013; cell
        // 13 returns two parchments and feeds no tally, hence 10 - 3 + 2.
        探(屏, 6);
        探(屏, 6);
        探(屏, 1);
        Assert.Equal(10 - 3 + 2, 模型.get羊皮纸());
        Assert.All(模型.今日得宝List.Where(d => d.宝藏id != 1007 && d.宝藏id != 1013), d => Assert.Equal(0, d.宝藏数量));
        探(屏, 2);
        // Cell 15 holds silver, which is counted by amount under id 1004. The two moves of 6 that
        // follow wrap to cells 1 and 7 and leave that tally alone.
        Assert.Equal(1500, 模型.今日得宝List.Single(d => d.宝藏id == 1004).宝藏数量);
        探(屏, 6);
        探(屏, 6);
        Assert.Equal(1500, 模型.今日得宝List.Single(d => d.宝藏id == 1004).宝藏数量);
        Assert.True(模型.宝藏列表List[7].是否获得);
    }

    [Fact]
    public void With_no_parchment_left_the_move_does_nothing()
    {
        var 屏 = 进入();
        // Spends the whole starting stock of ten, so the click meets an empty one: the count must
        // not go below 0 and the button must stay visible.
        模型.use羊皮纸(10);
        _夹具.点(屏, 龙脉UIBase.探宝按钮);
        Assert.Equal((0, 0), (模型.get羊皮纸(), 模型.当前位置索引));
        Assert.True(屏.Dic可操控按钮[龙脉UIBase.探宝按钮].GameObject.ActiveSelf);
    }

    [Fact]
    public void The_finds_panel_lists_the_thirteen_tallies_naming_the_currencies_as_players_read_them()
    {
        var 屏 = _夹具.打开<龙脉UIBase>(龙脉UIBase.界面名);
        模型.add今日得宝宝藏数量(1004, 1500);
        _夹具.点(屏, "BTN_今日得宝");
        var 行 = 屏.今日得宝Content!.Children.Where(c => c.ActiveSelf).ToList();
        Assert.Equal(13, 行.Count);
        var 名 = 行.Select(r => r.GetChild(0)!.GetComponent<Text>()!.Value).ToList();
        // Row 3 is the tally of id 1004, shown to players as 玄石.
        Assert.Equal(("玄石", "数量:1500"), (名[3], 行[3].GetChild(1)!.GetComponent<Text>()!.Value));
        Assert.Contains("灵玉", 名);
        Assert.DoesNotContain(名, n => n is "银两" or "金叶子");
    }
}
