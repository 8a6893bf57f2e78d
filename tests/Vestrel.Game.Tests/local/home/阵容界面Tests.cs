/*
 * Places disciples into the front and back ranks through the selection panel and checks the model,
 * the hints and the widget geometry. A placement goes cell, size tab, disciple notification,
 * confirm, and 放 runs these steps in that order. Ranks are lists of four cells in which a
 * disciple's id fills as many consecutive cells as his size and -1 marks a free one. Disciples,
 * their sizes and the sect level are set before the screen opens.
 */
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.campaign;
using Vestrel.Game.core;
using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.home;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;
using static Vestrel.Game.Tests.local.本地模型夹具;

namespace Vestrel.Game.Tests.local.home;

/// <summary>The local lineup screen: placing disciples into the two ranks through the selection panel.</summary>
[Collection(静态状态集合.名称)]
public sealed class 阵容界面Tests : IDisposable
{
    private readonly 本地界面夹具 _夹具 = new();

    public void Dispose() => _夹具.Dispose();

    private static 阵容Model 阵容 => 阵容Model.instance!;

    private 阵容UIBaseNew 打开(int 门派等级 = 1)
    {
        // The level must be set before opening; the default of 1 keeps the back rank locked.
        资源管理器.等级 = 门派等级;
        return _夹具.打开<阵容UIBaseNew>(阵容UIBaseNew.界面名);
    }

    private static 弟子Data 弟子(int id, int 格数)
    {
        var d = 拥有(id);
        d.弟子格数 = 格数;
        return d;
    }

    /// <summary>Taps a cell, the tab of the disciple's size, his row, and confirms.</summary>
    private void 放(阵容UIBaseNew 屏, bool 前排, int 格, int id)
    {
        _夹具.点中((前排 ? 屏.Btn前排 : 屏.Btn后排)!.GetChild(格)!);
        // Tabs are ordered by size from 1, so a disciple of size 2 is found under index 1. He must
        // already be owned: an unowned one has size -1, which would give index -2.
        _夹具.点中(屏.Btn列表选择[弟子Model.get弟子格子数量(id) - 1].GameObject);
        NotificationCenter.DefaultCenter.PostNotification(null, 阵容UIBaseNew.选择通知, id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        _夹具.点(屏, "BTN_阵容选择确定");
    }

    /// <summary>
    /// A rank's children include both the plain cells and the placed widgets; keeping active
    /// children that carry the component leaves just the widgets.
    /// </summary>
    private static List<阵容格子按钮C> 格子(GameObject 排) =>
        [.. 排.Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<阵容格子按钮C>()).OfType<阵容格子按钮C>()];

    private static RectF 画布(GameObject 物)
    {
        // Transforms two opposite corners and orders them by minimum and maximum, so the rectangle
        // stays valid if an axis is flipped on the way to the canvas.
        var r = 物.Rect;
        var a = r.LocalToCanvasPoint(new(r.Rect.XMin, r.Rect.YMin));
        var b = r.LocalToCanvasPoint(new(r.Rect.XMax, r.Rect.YMax));
        return RectF.FromMinMax(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    [Fact]
    public void Placing_fills_the_disciples_cells_with_one_widget_and_takes_him_off_the_lists()
    {
        弟子(1010, 2);
        弟子(1011, 1);
        var 屏 = 打开();

        // Size 2 from cell 1 takes cells 1 and 2, which leaves cell 3 for the disciple of size 1.
        放(屏, true, 1, 1010);
        放(屏, true, 3, 1011);

        Assert.Equal([-1, 1010, 1010, 1011], 阵容.前排阵容.Select(c => c.id));
        Assert.Equal(上阵情况.已上阵, 弟子Model.getId获取当前已有弟子(1010).上阵情况);
        Assert.Equal([阵容UIBaseNew.满足格子, 阵容UIBaseNew.满足格子], _夹具.画面.显示的提示());
        Assert.False(屏.阵容选择obj!.ActiveSelf);
        _夹具.画面.主机.Step();
        var 件 = 格子(屏.Btn前排!);
        Assert.Equal([1010, 1011], 件.Select(g => g.id弟子));
        var 宽 = 阵容New模板.格边;
        // One widget spans both cells: one cell wide, and two cells plus a gap of 5 high.
        Assert.Equal((宽, 宽 * 2 + 5f), (件[0].GameObject.Rect.SizeDelta.X, 件[0].GameObject.Rect.SizeDelta.Y));
        var 盖 = 画布(件[0].GameObject);
        // Testing cell centres shows that the widget covers cells 1 and 2 and not their
        // neighbours.
        Assert.Equal([false, true, true, false], Enumerable.Range(0, 4).Select(i => 盖.Contains(画布(屏.Btn前排!.GetChild(i)!).Center)));
        Assert.Empty(阵容Model.返回阵容选择List(2));
    }

    [Fact]
    public void Confirming_is_refused_without_a_size_a_disciple_or_room()
    {
        弟子(1010, 3);
        弟子(1011, 1);
        var 屏 = 打开();
        // Puts 1011 straight into cell 2 of the model, so the three cells needed from cell 0 are
        // not all free.
        阵容.add当前阵容(1011, 2, 阵容.前排阵容);

        // Each of the three confirms gets one check further: no size chosen, then a size without a
        // disciple, then a disciple without room.
        _夹具.点中(屏.Btn前排!.GetChild(0)!);
        _夹具.点(屏, "BTN_阵容选择确定");
        _夹具.点中(屏.Btn列表选择[2].GameObject);
        _夹具.点(屏, "BTN_阵容选择确定");
        NotificationCenter.DefaultCenter.PostNotification(null, 阵容UIBaseNew.选择通知, "1010");
        _夹具.点(屏, "BTN_阵容选择确定");

        Assert.Equal([阵容UIBaseNew.请选择规格, 阵容UIBaseNew.请选择弟子, 阵容UIBaseNew.不满足格子], _夹具.画面.显示的提示());
        Assert.True(屏.阵容选择obj!.ActiveSelf);
        Assert.Equal([-1, -1, 1011, -1], 阵容.前排阵容.Select(c => c.id));
        Assert.Equal(上阵情况.未上阵, 弟子Model.getId获取当前已有弟子(1010).上阵情况);
    }

    /// <summary>
    /// The two levels sit on either side of the boundary: 24 keeps the unlock text and refuses the
    /// tap, 25 opens the panel.
    /// </summary>
    [Theory]
    [InlineData(24, false)]
    [InlineData(25, true)]
    public void The_back_rank_opens_at_sect_level_25(int 等级, bool 开)
    {
        弟子(1010, 1);
        var 屏 = 打开(等级);
        Assert.Equal(!开, 屏.Dic可操控文字["TEXT_后排解锁"].GameObject.ActiveSelf);

        _夹具.点中(屏.Btn后排!.GetChild(0)!);

        Assert.Equal(开, 屏.阵容选择obj!.ActiveSelf);
        Assert.Equal(开 ? [] : [阵容UIBaseNew.后排未解锁], _夹具.画面.显示的提示());
    }
}
