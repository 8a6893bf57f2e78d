/*
 * Drives the lineup page, its disciple cells and the page indicator by clicking and posting
 * notifications, then checks model state, active flags, pool queues and log lines. The fixture is
 * built first, then the constructor gives the pool manager its cell templates, and only after that
 * can 格子 draw a cell. Tests usually take ownership of disciples with 拥有, place them with 上阵 and
 * click through the fixture. The models, pool manager and notification centre are reached through
 * statics, so the class joins the static state collection and disposes its fixture after each
 * test.
 */
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.campaign;
using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.local;
using Vestrel.Game.Tests.ui;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;
using static Vestrel.Game.Tests.local.本地模型夹具;

namespace Vestrel.Game.Tests.campaign;

/// <summary>The lineup page, the editor's cells and the page indicator.</summary>
[Collection(静态状态集合.名称)]
public sealed class 阵容页面Tests : IDisposable
{
    private readonly 本地界面夹具 _夹具 = new();

    /// <summary>
    /// The fixture field is initialised before this body runs, so poolMgr.instance is read only
    /// once the fixture has been constructed. The templates go in here because 格子 takes its objects
    /// from the pools they feed.
    /// </summary>
    public 阵容页面Tests()
    {
        var 池 = poolMgr.instance!;
        池.BTN阵容一格 = 可复制模板.创建(_夹具.World, 战役界面模板.阵容格子(1), null);
        池.BTN阵容两格 = 可复制模板.创建(_夹具.World, 战役界面模板.阵容格子(2), null);
    }

    public void Dispose() => _夹具.Dispose();

    /// <summary>
    /// Reads the static instance on each use instead of keeping it, so a test works on the model
    /// that is current at that moment.
    /// </summary>
    private static 阵容Model 阵容 => 阵容Model.instance!;

    /// <summary>Places an owned disciple as the lineup editor does, flag included.</summary>
    private static void 上阵(int id, int 格, bool 前排 = true)
    {
        // Placement has two halves that must agree: the row's cells hold the id, and the disciple
        // carries its own deployed flag. The picker test below clears only the flag to show which
        // half the page reads.
        阵容.add当前阵容(id, 格, 前排 ? 阵容.前排阵容 : 阵容.后排阵容);
        弟子Model.set让弟子上阵(id);
    }

    /// <summary>A cell from the pool of that key, bound to the disciple, on the default layer at x.</summary>
    private 阵容格子按钮C 格子(int id, int 池, float x)
    {
        // Key 2 draws a one-cell button and key 3 a two-cell one; cells drawn with these keys
        // return to 一格队列 and 两格队列 in the tests below.
        var 物体 = poolMgr.instance!.获取物体对象(池)!;
        物体.SetParent(_夹具.画面.管理器.获取层级父物体(UI层级.默认));
        物体.Rect.AnchoredPosition = new(x, 0f);
        物体.SetActive(true);
        var 格 = 物体.GetComponent<阵容格子按钮C>()!;
        格.阵容格子赋值(id, 池);
        _夹具.画面.主机.Step();
        return 格;
    }

    private static bool 菜单开(阵容格子按钮C 格) => 格.BTN下阵!.GameObject.ActiveSelf && 格.BTN详情!.GameObject.ActiveSelf;

    [Fact]
    public void A_cell_shows_its_disciple_and_opening_its_menu_closes_the_others_only_with_two_placed()
    {
        拥有(1010);
        拥有(1011);
        上阵(1010, 0);
        var a = 格子(1010, 2, -300f);
        var b = 格子(1011, 3, 200f);
        Assert.Equal(弟子Model.get弟子Data(1010).名字, a.GameObject.GetChild(0)!.GetComponent<Text>()!.Value);
        Assert.False(菜单开(a) || 菜单开(b));

        // Only 1010 is placed so far, so opening a's menu after b's leaves both open.
        _夹具.点中(b.GameObject);
        _夹具.点中(a.GameObject);
        Assert.True(菜单开(a) && 菜单开(b));

        // With a second disciple placed the rule changes. The next click lands on a, whose menu is
        // already open, so it just closes and b stays open; the click after that opens a and
        // closes b.
        上阵(1011, 1);
        _夹具.点中(a.GameObject);
        Assert.False(菜单开(a));
        Assert.True(菜单开(b));
        _夹具.点中(a.GameObject);
        Assert.True(菜单开(a));
        Assert.False(菜单开(b));
    }

    [Fact]
    public void Taking_a_two_cell_disciple_down_empties_its_cells_and_bonds_and_returns_the_one_cell()
    {
        拥有(1010);
        拥有(1011);
        上阵(1011, 1);
        上阵(1010, 0, 前排: false);
        缘分Model.add缘分(1010, [20000]);
        // The bond's required ids are replaced by 1011 alone, so whether it holds depends just on
        // the disciple this test takes down.
        缘分Model.dic阵容缘分[1010][0].上阵id = [1011];
        缘分Model.add缘分(1011, 弟子Model.getId获取当前已有弟子(1011).缘分id);
        缘分Model.判断齐上阵是否解锁();
        // Confirms the bond is active beforehand; otherwise the final False would pass without the
        // take-down having done anything.
        Assert.True(缘分Model.dic阵容缘分[1010][0].是否有缘分);
        var 格 = 格子(1011, 3, 0f);

        // The first click opens the cell's menu, because the take-down button must be active
        // before it can be clicked.
        _夹具.点中(格.GameObject);
        _夹具.点中(格.BTN下阵!.GameObject);

        // An id of -1 marks an empty cell. All four front cells must read -1, so no cell of the
        // two-cell disciple keeps its id, while 1010 in the back row stays.
        Assert.Equal([-1, -1, -1, -1], 阵容.前排阵容.Select(c => c.id));
        Assert.Equal([1010], 阵容.返回上阵弟子idList());
        Assert.Equal(上阵情况.未上阵, 弟子Model.getId获取当前已有弟子(1011).上阵情况);
        Assert.False(格.GameObject.ActiveSelf);
        Assert.Equal([格.GameObject], poolMgr.instance!.BTN阵容两格队列);
        Assert.Equal([1010], 缘分Model.dic阵容缘分.Keys);
        Assert.False(缘分Model.dic阵容缘分[1010][0].是否有缘分);
    }

    [Fact]
    public void The_recall_notification_returns_every_live_cell_once()
    {
        拥有(1010);
        var a = 格子(1010, 2, -300f);
        var b = 格子(1010, 2, 200f);

        NotificationCenter.DefaultCenter.PostNotification(null, 阵容格子按钮C.回收通知);
        // The second post finds both cells already returned. If it queued them again, the queue
        // would hold four entries and could hand one object out twice.
        NotificationCenter.DefaultCenter.PostNotification(null, 阵容格子按钮C.回收通知);

        Assert.Equal([a.GameObject, b.GameObject], poolMgr.instance!.BTN阵容一格队列);
        Assert.False(a.GameObject.ActiveSelf || b.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_detail_button_opens_the_disciple_detail_screen_with_the_id()
    {
        // Registers a recording screen under the detail screen's name, so the click has something
        // to open and the 初始化 call with its argument can be read back.
        _夹具.画面.登记本地(阵容格子按钮C.详情界面);
        拥有(1010);
        var 格 = 格子(1010, 2, 0f);

        _夹具.点中(格.GameObject);
        _夹具.点中(格.BTN详情!.GameObject);

        Assert.Equal(["初始化 1010"], _夹具.画面.界面(阵容格子按钮C.详情界面).GetComponent<测试本地界面>()!.经过);
    }

    [Theory]
    [InlineData("武器信息展示", 5, "武器信息展示5")]
    [InlineData("遁甲牌展示", 20001, "遁甲牌展示20001")]
    public void The_detail_notifications_of_the_page_are_only_logged(string 通知, int 数据, string 行)
    {
        var 屏 = _夹具.打开<阵容UIBase>(阵容UIBase.界面名);
        // Counted after the page has opened, so Skip drops the lines that opening wrote and leaves
        // those caused by the notification.
        var 前 = _夹具.日志.跟踪.Count();

        NotificationCenter.DefaultCenter.PostNotification(null, 通知, 数据);

        Assert.Equal([行], _夹具.日志.跟踪.Skip(前).Where(l => !l.StartsWith("nTotal", StringComparison.Ordinal)));
        Assert.Empty(_夹具.日志.错误);
        // A null current id and a hidden picker show that the notification changed nothing on the
        // page.
        Assert.Null(屏.当前阵容id);
        Assert.False(屏.Dic可操控图片[阵容UIBase.弟子列表].GameObject.ActiveSelf);
    }

    [Fact]
    public void A_position_without_a_disciple_shows_the_picker_once_some_disciple_is_not_deployed()
    {
        拥有(1010);
        拥有(1012);
        上阵(1010, 0);
        上阵(1012, 1);
        var 屏 = _夹具.打开<阵容UIBase>(阵容UIBase.界面名);
        var 选择 = 屏.Dic可操控图片[阵容UIBase.弟子列表].GameObject;
        var 前 = _夹具.日志.跟踪.Count();

        NotificationCenter.DefaultCenter.PostNotification(null, 阵容UIBase.人物信息展示通知, 1);
        Assert.False(选择.ActiveSelf);

        // Clears only the flag; the front row still holds 1012. The picker appears all the same,
        // so it follows the disciple's flag and not the row's cells.
        弟子Model.set让弟子下阵(1012);
        NotificationCenter.DefaultCenter.PostNotification(null, 阵容UIBase.人物信息展示通知, 2);

        Assert.Equal("2", 屏.当前阵容id);
        Assert.True(选择.ActiveSelf);
        var 名字 = 弟子Model.get弟子Data(1012).名字;
        Assert.Equal([名字 + "|(神)|1级"], _夹具.显示的行(选择.GetComponent<LupoVertialScroll>()!));
        // Each notification accounts for three lines, the first carrying the posted position.
        // 有弟子未上阵 ends the second group only, because in the first both disciples were still
        // deployed.
        Assert.Equal(["人物信息展示1", "", "", "人物信息展示2", "", "有弟子未上阵"],
            _夹具.日志.跟踪.Skip(前).Where(l => !l.StartsWith("nTotal", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_page_tabs_set_the_page_number_that_a_click_logs_and_the_indicator_shows()
    {
        var 屏 = _夹具.打开<阵容UIBase>(阵容UIBase.界面名);
        var 页码 = 屏.GetComponent<头像点击C>()!;
        Assert.Equal("当前页码：0", 页码.pageNumber!.Value);

        // One click on the tab has to produce three results: the stored number 11, the logged line
        // and the refreshed label.
        _夹具.点中(屏.GameObject.FindDeep("宝阁")!);

        Assert.Equal(11, 页码.pageNum);
        Assert.Contains("pageNum11", _夹具.日志.跟踪);
        Assert.Equal("当前页码：11", 页码.pageNumber.Value);
    }

    [Fact]
    public void The_pages_own_buttons_say_the_feature_is_not_open()
    {
        var 屏 = _夹具.打开<阵容UIBase>(阵容UIBase.界面名);

        // 新提示 runs the click and returns the tips it raised, so each button is checked separately
        // and must give exactly one tip.
        foreach (var 名 in 阵容UIBase.页面按钮)
            Assert.Equal([Vestrel.Game.local.home.奇遇模板.未开放], _夹具.新提示(() => _夹具.点中(屏.GameObject.FindDeep(名)!)));
    }
}
