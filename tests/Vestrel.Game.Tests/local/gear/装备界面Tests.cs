/*
 * Covers the local equipment list with its numbered page buttons, smelting, the upgrade screen and
 * the fragment composition screen. Each test fills the static 装备管理器 store first, opens a screen
 * through the fixture, chooses a piece by notification and taps, then compares hints, texts and
 * the store. Pieces get unique ids from 1 in the order added, and those ids are what the choice
 * notification carries.
 */
using Vestrel.Game.local;
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.gear;
using Vestrel.Game.local.home;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.local.gear;

/// <summary>The local equipment list with its pages and smelting, and the upgrade screen.</summary>
[Collection(静态状态集合.名称)]
public sealed class 装备界面Tests : IDisposable
{
    private readonly 本地界面夹具 _夹具 = new();

    public void Dispose() => _夹具.Dispose();

    private 装备UIBaseNew 打开列表() => _夹具.打开<装备UIBaseNew>(装备UIBaseNew.界面名);

    /// <summary>
    /// The id travels as a string, formatted with the invariant culture so that it does not depend
    /// on the machine's locale.
    /// </summary>
    private static void 选(int 唯一) => NotificationCenter.DefaultCenter.PostNotification(null, 装备UIBaseNew.选择通知, 唯一.ToString(System.Globalization.CultureInfo.InvariantCulture));

    private void 点页(装备UIBaseNew 屏, int k) => _夹具.点中(屏.btn装备按钮Array[k]!.GameObject);

    [Fact]
    public void Pages_need_a_chosen_piece_and_smelting_has_its_refusal()
    {
        装备管理器.add装备(所有装备Config.武器起 + 3);
        装备管理器.add装备(所有装备Config.武器起);
        // Unique id 2 is now worn by disciple 1010, which is what makes smelting it fail with 使用中.
        装备管理器.根据弟子id穿戴当前装备唯一ID(2, 1010);
        var 屏 = 打开列表();

        // No piece is chosen yet, so this tap yields the first hint; the tap on page 6 below
        // yields the second, and the hints are compared in that order.
        点页(屏, 1);
        选(2);
        点页(屏, 6);

        Assert.Equal([装备UIBaseNew.请先选择, 装备UIBaseNew.使用中], _夹具.画面.显示的提示());
        Assert.False(屏.熔炼提示obj!.ActiveSelf);
        Assert.Equal(2, 装备管理器.拥有装备List.Count);

        选(1);
        点页(屏, 1);
        Assert.Equal(1, _夹具.画面.界面(打造UIBaseNew.界面名).GetComponent<打造UIBaseNew>()!.当前装备唯一ID);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(5, false)]
    [InlineData(5, true)]
    public void Recasting_raising_and_advancing_say_they_are_not_open(int 页, bool 选了)
    {
        装备管理器.add装备(所有装备Config.武器起);
        var 屏 = 打开列表();
        // Page 5 runs both with and without a choice, showing that the not-open hint does not
        // depend on one.
        if (选了) 选(1);

        点页(屏, 页);

        Assert.Equal([奇遇模板.未开放], _夹具.画面.显示的提示());
        Assert.Equal([装备UIBaseNew.界面名], _夹具.画面.默认层显示的());
    }

    [Theory]
    [InlineData(0, "神", 21000, true)]
    [InlineData(3, "仙", 14000, false)]
    public void Smelting_credits_silver_by_grade_and_lists_the_return(int 序, string 品质, int 银, bool 有石)
    {
        装备管理器.add装备(所有装备Config.武器起 + 序);
        装备管理器.根据唯一ID返回装备(1).打造使用银两 = 10000;
        // Starting from zero makes the balance read afterwards equal to the credited amount.
        本地钱袋.银两 = 0;
        var 屏 = 打开列表();
        选(1);
        点页(屏, 6);

        _夹具.点中(屏.熔炼提示obj!.Find("熔炼确定")!);

        var 行 = 屏.熔炼Content!;
        Assert.Equal((银, 0), ((int)本地钱袋.银两, 装备管理器.拥有装备List.Count));
        Assert.Equal(("熔炼" + 品质 + "级装备1件", "精炼材料：玄石" + 银), (文(行, 0), 文(行, 1)));
        Assert.Equal(有石, 行.GetChild(2)!.ActiveSelf);
        // The smelted piece no longer exists, so the choice must fall back to -1.
        Assert.Equal((true, -1), (屏.熔炼结果obj!.ActiveSelf, 屏.id当前装备));
    }

    [Fact]
    public void An_upgrade_shows_the_level_and_bonus_before_and_after()
    {
        装备管理器.add装备(所有装备Config.武器起);
        var e = 装备管理器.根据唯一ID返回装备(1);
        e.等级 = 5;
        // The bonus is read before the tap because the upgrade changes the same record that e
        // refers to.
        var 前 = 装备管理器.根据唯一ID返回装备加成数值(1);
        // Fixes each random draw at 20 so the outcome is repeatable: level 5 becomes 7. It must be
        // set before the upgrade tap.
        引擎随机数.范围函数 = (_, _) => 20;
        var 屏 = _夹具.打开<打造UIBaseNew>(打造UIBaseNew.界面名, "1");

        _夹具.点(屏, "BTN_强化");

        Assert.Equal(7, e.等级);
        var 字 = 屏.Dic可操控文字;
        Assert.Equal(("暴击", "等级:5→7", "等级:5"), (字["TEXT_强化显示"].Value, 字["TEXT_强化等级显示"].Value, 字["TEXT_装备等级"].Value));
        Assert.Equal("攻:" + 前 + "→" + 装备管理器.根据唯一ID返回装备加成数值(1), 字["TEXT_强化数值显示"].Value);
    }

    [Fact]
    public void Composition_shows_the_fragment_need_and_lists_the_stacks()
    {
        装备管理器.add装备碎片(所有装备Config.武器起, 30);
        var 屏 = _夹具.打开<合成UIBaseNew>(合成UIBaseNew.界面名);
        Assert.Equal("合成装备需要碎片30个", 屏.Dic可操控文字["TEXT_装备合成"].Value);
        Assert.Single(_夹具.显示的行(屏.Dic可操控纵向滚动条[合成UIBaseNew.碎片列表]));
        Assert.False(屏.合成后窗口obj!.ActiveSelf);
    }

    private static string 文(Vestrel.Engine.Scene.GameObject 行, int i) => 行.GetChild(i)!.GetComponent<Vestrel.Engine.UI.Text>()!.Value;
}
