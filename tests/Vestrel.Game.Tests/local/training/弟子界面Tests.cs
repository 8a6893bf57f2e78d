/*
 * Covers the disciple screen outside training: which list a tab shows, the detail of an owned
 * disciple, and recruiting from souls. Tests fill the static model first, open the screen, then
 * either press buttons or post the notifications that the screen listens to. Results are read back
 * from the visible lists, texts and images, and from the model. The fixture is disposed after each
 * test, and the shared collection keeps tests that use the same static state from overlapping.
 */
using Vestrel.Engine.Graphics;
using Vestrel.Engine.UI;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.model;
using Vestrel.Game.local.training;
using Vestrel.Game.ui;
using static Vestrel.Game.Tests.local.本地模型夹具;

namespace Vestrel.Game.Tests.local.training;

/// <summary>The local disciple screen: tabs, detail panels and the recruit from souls.</summary>
[Collection(静态状态集合.名称)]
public sealed class 弟子界面Tests : IDisposable
{
    private readonly 本地界面夹具 _夹具 = new();

    public void Dispose() => _夹具.Dispose();

    /// <summary>
    /// Posts with no sender, so a handler has only the name and the data to go on. The data differs
    /// by name: page numbers are strings, ids are ints.
    /// </summary>
    private static void 发(string 名, object? data) => NotificationCenter.DefaultCenter.PostNotification(null, 名, data);

    /// <summary>
    /// Walks the screen's own page table and keeps the lists switched on, so a page that leaves two
    /// lists visible, or none, shows up in the comparison.
    /// </summary>
    private static string[] 显示的列表(弟子UIBase 屏) =>
        [.. 弟子UIBase.分页.Select(p => p.列表).Where(n => 屏.Dic可操控纵向滚动条[n].GameObject.ActiveSelf)];

    private string 文(弟子UIBase 屏, string 名) => 屏.Dic可操控文字[名].Value;

    [Fact]
    public void Tabs_show_one_list_with_fresh_rows_and_colour_their_button()
    {
        弟子Model.add弟子魂魄(1001, 12);
        var 屏 = _夹具.打开<弟子UIBase>(弟子UIBase.界面名);
        Assert.Equal(["VSCR_培养"], 显示的列表(屏));

        // Added after the screen opened, so finding this row proves the list is built when its
        // page is opened and not just once at the start.
        弟子Model.add弟子魂魄(1010, 20);
        发(弟子UIBase.打开列表通知, "6");
        Assert.Equal(["VSCR_招募"], 显示的列表(屏));
        Assert.Equal("6", 屏.当前BTN页id);
        var 行 = _夹具.显示的行(屏.Dic可操控纵向滚动条["VSCR_招募"]).ToList();
        Assert.Equal(2, 行.Count);
        Assert.Contains(行, r => r.Contains("|数量：20|", StringComparison.Ordinal));

        // Page 9 brings up no list, and the one shown before is hidden too.
        发(弟子UIBase.打开列表通知, "9");
        Assert.Empty(显示的列表(屏));

        Color 色(string n) => 屏.Dic可操控按钮[n].GameObject.GetComponent<Image>()!.Color;
        // The button reaches the same list as notification 6. Choosing another tab must turn the
        // old button back to white as well as colour the new one red.
        _夹具.点(屏, "BTN_招募");
        Assert.Equal(["VSCR_招募"], 显示的列表(屏));
        Assert.Equal(new Color(255, 0, 0), 色("BTN_招募"));
        _夹具.点(屏, "BTN_培养");
        Assert.Equal((new Color(255, 255, 255), new Color(255, 0, 0), "BTN_培养"), (色("BTN_招募"), 色("BTN_培养"), 屏.当前页));
    }

    [Fact]
    public void The_disciple_detail_shows_the_owned_record()
    {
        // The detail shows blood with its fraction, 130.5, and does not round it up as the
        // training panel does.
        var d = 拥有(1001);
        (d.Hp总, d.Atk总, d.身价) = (130.5f, 200f, 77);
        var 屏 = _夹具.打开<弟子UIBase>(弟子UIBase.界面名);
        Assert.Contains(_夹具.显示的行(屏.Dic可操控纵向滚动条["VSCR_培养"]), r => r.StartsWith(d.名字 + "|品质：", StringComparison.Ordinal));

        发("查看弟子信息", 1001);

        Assert.True(屏.Dic可操控图片["IMG_弟子详情父物体"].GameObject.ActiveSelf);
        Assert.Equal(("血：130.5", "功：200", d.名字, "77", "暂时没有写", "1"),
            (文(屏, "TEXT_弟子详情血量"), 文(屏, "TEXT_弟子详情攻击力"), 文(屏, "TEXT_弟子详情名字"), 文(屏, "TEXT_弟子身价"),
                文(屏, "TEXT_弟子详情简介"), 文(屏, "TEXT_弟子详情等级")));
        Assert.Equal("Player/1001", 屏.Dic可操控图片["IMG_弟子图片"].Sprite);

        _夹具.点(屏, "BTN_弟子详情返回");
        Assert.False(屏.Dic可操控图片["IMG_弟子详情父物体"].GameObject.ActiveSelf);
    }

    /// <summary>
    /// Exactly one of recruit and close is offered: 12 souls are too few for disciple 1003 and 30
    /// are enough. Breakthrough is hidden in both cases.
    /// </summary>
    [Theory]
    [InlineData(12, false)]
    [InlineData(30, true)]
    public void The_soul_detail_offers_the_recruit_only_when_enough_souls_are_held(int 魂魄, bool 可招募)
    {
        弟子Model.add弟子魂魄(1003, 魂魄);
        var 屏 = _夹具.打开<弟子UIBase>(弟子UIBase.界面名);
        发(弟子UIBase.打开列表通知, "6");
        _夹具.显示的行(屏.Dic可操控纵向滚动条["VSCR_招募"]).ToList();

        发("查看魂魄信息", 1003);

        Assert.Equal((可招募, !可招募, false), (屏.Dic可操控按钮["BTN_弟子魂魄招募"].GameObject.ActiveSelf,
            屏.Dic可操控按钮["BTN_弟子魂魄详情中关闭"].GameObject.ActiveSelf, 屏.Dic可操控按钮["BTN_弟子魂魄突破"].GameObject.ActiveSelf));
        Assert.Equal(("蟒叔", "神", "130", "260"),
            (文(屏, "TEXT_弟子魂魄详情名字"), 文(屏, "TEXT_弟子魂魄详情品质"), 文(屏, "TEXT_弟子魂魄详情血量"), 文(屏, "TEXT_弟子魂魄身价")));
        // With too few souls there is no recruit button to press, so the rest applies to the
        // 30-soul case alone.
        if (!可招募) return;

        _夹具.点(屏, "BTN_弟子魂魄招募");

        Assert.True(弟子Model.is拥有弟子(1003));
        // Recruiting takes the soul record out of the model, so the list under the pop-up has to
        // lose its row too.
        Assert.Empty(弟子Model.弟子魂魄List);
        Assert.True(屏.Dic可操控图片["IMG_招募魂魄弹出框"].GameObject.ActiveSelf);
        Assert.Equal("蟒叔", 文(屏, "TEXT_招募魂魄详情名字"));
        Assert.Empty(_夹具.显示的行(屏.Dic可操控纵向滚动条["VSCR_招募"]));
    }

    [Fact]
    public void A_recruit_row_without_enough_souls_says_so_and_recruits_no_one()
    {
        弟子Model.add弟子魂魄(1003, 12);
        var 屏 = _夹具.打开<弟子UIBase>(弟子UIBase.界面名);
        发(弟子UIBase.打开列表通知, "6");

        // Posts the recruit notification directly for 1003, and the refusal uses the prompt text
        // of the separate recruit screen. Ownership is checked in the model, since a prompt alone
        // would not prove that nothing was added.
        Assert.Equal([Vestrel.Game.local.recruit.招募UIBaseNew.魂魄不足], _夹具.新提示(() => 发("弟子招募", 1003)));
        Assert.False(弟子Model.is拥有弟子(1003));
    }

    [Fact]
    public void Row_buttons_without_a_handler_change_nothing_and_the_soul_talent_button_names_its_art()
    {
        弟子Model.add弟子魂魄(2002, 3);
        var 屏 = _夹具.打开<弟子UIBase>(弟子UIBase.界面名);
        // Neither notification may switch the list or select a disciple, so the current id has to
        // remain empty.
        发("弟子威望升级", 1001);
        发("弟子武学", 1001);
        Assert.Equal(["VSCR_培养"], 显示的列表(屏));
        Assert.Equal("", 屏.当前弟子id);

        // The soul detail must be opened first, as the talent button works on the disciple shown
        // there. For 2002 it selects art 2001, whose counter text has no attribute yet.
        发("查看魂魄信息", 2002);
        _夹具.点(屏, "BTN_弟子魂魄天赋武功");
        Assert.Equal(("2001", "属性未添加"), (屏.当前天赋武功id, 文(屏, "TEXT_弟子武功破招")));
        Assert.True(屏.Dic可操控图片["IMG_弟子天赋武功父物体"].GameObject.ActiveSelf);
    }
}
