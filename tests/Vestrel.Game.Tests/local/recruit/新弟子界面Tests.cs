/*
 * Follows the disciple hub 弟子UIBaseNew into the screens it opens. A row tapped in the hub sets
 * id当前弟子, and the page buttons pass that id on; the recruit page at index 0 works without one.
 * Recruiting turns souls in 弟子Model into a disciple, and closing that screen makes the hub redraw.
 * Tests fill the static model first, then tap through the fixture and read hints, texts and open
 * screens.
 */
using Vestrel.Engine.Scene;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local;
using Vestrel.Game.local.model;
using Vestrel.Game.local.recruit;
using Vestrel.Game.local.training;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.local.recruit;

/// <summary>The disciple hub, the recruit screen and the experience screen.</summary>
[Collection(静态状态集合.名称)]
public sealed class 新弟子界面Tests : IDisposable
{
    private readonly 本地界面夹具 _夹具 = new();

    public void Dispose() => _夹具.Dispose();

    private 弟子UIBaseNew 打开中枢() => _夹具.打开<弟子UIBaseNew>(弟子UIBaseNew.界面名);

    private GameObject 页按钮(弟子UIBaseNew 屏, int k) => 屏.弟子按钮array!.GetChild(k)!;

    /// <summary>
    /// A screen that was never opened has no entry and counts as closed, as does one that is open
    /// but hidden.
    /// </summary>
    private bool 开着(string 名) => _夹具.画面.管理器.UI已打开字典.TryGetValue(名, out var 屏) && 屏.ActiveInHierarchy;

    private void 点行(UIBase 屏, string 列表, string 名字) => _夹具.点行(屏, 列表, 名字);

    [Fact]
    public void Pages_need_a_picked_disciple_except_the_recruit_page()
    {
        弟子Model.add弟子(1010);
        // The selection is set before the hub opens, to show that opening resets both the mark in
        // the model and the hub's own id to -1.
        弟子Model.更改弟子UI弟子选择数据(1010);
        var 屏 = 打开中枢();
        Assert.Equal(-1, 屏.id当前弟子);
        Assert.False(弟子Model.getId获取当前已有弟子(1010).弟子页面是否选择);

        for (var k = 1; k < 6; k++)
            Assert.Equal([弟子UIBaseNew.先选弟子], _夹具.新提示(() => _夹具.点中(页按钮(屏, k))));
        Assert.False(开着("培养UI"));
        _夹具.点中(页按钮(屏, 0));
        Assert.True(开着(招募UIBaseNew.界面名));
    }

    [Fact]
    public void A_picked_row_is_marked_and_its_pages_open_with_its_id()
    {
        弟子Model.add弟子(1010);
        弟子Model.add弟子(1012);
        var 屏 = 打开中枢();
        Assert.False(屏.Dic可操控文字[弟子UIBaseNew.无弟子].GameObject.ActiveSelf);
        var 名 = 弟子Model.getId获取当前已有弟子(1012).名字!;
        点行(屏, 弟子UIBaseNew.弟子列表, 名);
        Assert.Equal(1012, 屏.id当前弟子);
        // Picking moves a single mark: 1010 stays unmarked and 1012 is marked.
        Assert.Equal([false, true], 弟子Model.弟子List.Select(d => d.弟子页面是否选择));

        _夹具.点中(页按钮(屏, 2));
        Assert.True(开着(丹药UIBase.界面名));
        // The hub holds the id as a number, but the opened page receives it as text.
        Assert.Equal("1012", _夹具.画面.界面(丹药UIBase.界面名).GetComponent<丹药UIBase>()!.当前弟子id);
    }

    [Fact]
    public void Recruiting_needs_thirty_souls_and_closing_redraws_the_hub()
    {
        // 29 souls are one short of the 30 a recruit needs. The refused tap still selects the
        // disciple, and the one soul added later completes the price.
        弟子Model.add弟子魂魄(1012, 29);
        var 中枢 = 打开中枢();
        Assert.True(中枢.Dic可操控文字[弟子UIBaseNew.无弟子].GameObject.ActiveSelf);
        _夹具.点中(页按钮(中枢, 0));
        var 屏 = _夹具.画面.界面(招募UIBaseNew.界面名).GetComponent<招募UIBaseNew>()!;
        var 名 = 弟子Model.get弟子Data(1012).名字!;
        Assert.Equal([招募UIBaseNew.魂魄不足], _夹具.新提示(() => 点行(屏, 招募UIBaseNew.招募列表, 名)));
        Assert.Empty(弟子Model.弟子List);
        Assert.Equal(1012, 屏.当前弟子id);

        弟子Model.add弟子魂魄(1012, 1);
        // The soul was added directly to the model, so the list is reloaded before the row is
        // tapped again.
        屏.重载列表(招募UIBaseNew.招募列表);
        Assert.Equal(["招募到神级弟子: " + 名], _夹具.新提示(() => 点行(屏, 招募UIBaseNew.招募列表, 名)));
        Assert.Equal([1012], 弟子Model.弟子List.Select(d => d.id));
        // The 30 souls are spent, which leaves the list empty and brings up its notice.
        Assert.True(屏.Dic可操控文字[招募UIBaseNew.无魂魄].GameObject.ActiveSelf);

        _夹具.点(屏, UIBase.返回按钮);
        Assert.False(屏.GameObject.ActiveSelf);
        Assert.False(中枢.Dic可操控文字[弟子UIBaseNew.无弟子].GameObject.ActiveSelf);
        Assert.Contains(_夹具.显示的行(中枢.Dic可操控纵向滚动条[弟子UIBaseNew.弟子列表]), r => r.StartsWith(名, StringComparison.Ordinal));
    }

    [Fact]
    public void The_disciple_screens_experience_row_opens_the_experience_screen_with_the_id()
    {
        弟子Model.add弟子(1010);
        _夹具.打开<弟子UIBase>(弟子UIBase.界面名);
        NotificationCenter.DefaultCenter.PostNotification(null, "弟子阅历升级", 1010);
        // The experience screen is looked for after a frame has run.
        _夹具.画面.主机.Step();
        Assert.True(开着(阅历升级UIBase.界面名));
        Assert.Contains("阅历升级弟子id1010", _夹具.日志.跟踪);
    }
}
