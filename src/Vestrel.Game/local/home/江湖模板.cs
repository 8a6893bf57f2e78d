/*
 * Registers a builder for each of three screens under the screen's name. A builder makes the root,
 * hangs named controls on it, adds the screen's UIBase component once they exist, and returns the
 * root. The screen classes find texts and lists by these names, and the texts of a pooled row by
 * child position, so names and creation order here are a contract with them. The two row builders
 * are passed on as functions: 扫荡行 to the sweep list, 弟子行 to the pool's template slot.
 */
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.home;

/// <summary>
/// The campaign screens' templates: the dungeon list, the sweep reward panel and the single-attempt
/// panel. The single-attempt panel gives the scene's pool 6 its disciple-row template when it has none.
/// </summary>
public static class 江湖模板
{
    public static void 注册(TemplateRegistry 模板)
    {
        本地控件.登记(模板, 江湖UIBaseNew.界面名, 江湖界面);
        本地控件.登记(模板, 闯江湖扫荡奖励UIBaseNew.界面名, 扫荡界面);
        本地控件.登记(模板, 闯江湖单次奖励UIBaseNew.界面名, 单次界面);
    }

    private static GameObject 江湖界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 江湖UIBaseNew.界面名, 江湖UIBaseNew.标题);
        本地控件.列表(根, 江湖UIBaseNew.江湖列表, "闯江湖列表", Box.Anchored(0.5f, 1f, 0f, -180f, 1000f, 1650f),
            本地控件.图框行(8, 480f, tables.图标表.副本图, 末字居右: true), 点击通知: [江湖UIBaseNew.闯江湖通知]);
        根.AddComponent(new 江湖UIBaseNew { 层级 = UI层级.默认 });
        return 根;
    }

    private static GameObject 扫荡界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 闯江湖扫荡奖励UIBaseNew.界面名, "扫荡奖励");
        本地控件.列表(根, 闯江湖扫荡奖励UIBaseNew.奖励列表, "闯江湖奖励列表", Box.Anchored(0.5f, 1f, 0f, -180f, 1000f, 1650f),
            扫荡行);
        根.AddComponent(new 闯江湖扫荡奖励UIBaseNew { 层级 = UI层级.默认 });
        return 根;
    }

    private static GameObject 单次界面(World world, GameObject? parent)
    {
        // An existing template is kept, and with no pool none is made. This runs when the panel is
        // built, so the template is there before the panel's 初始化 asks the pool for rows.
        if (poolMgr.instance is { } 池) 池.IMG弟子闯关 ??= 可复制模板.创建(world, 弟子行, null);
        var 根 = 本地控件.屏幕(world, parent, 闯江湖单次奖励UIBaseNew.界面名, "闯关奖励");
        本地控件.文本(根, "TEXT_门派经验", "", Box.Anchored(0.5f, 1f, 0f, -180f, 900f, 70f));
        本地控件.文本(根, "TEXT_银两", "", Box.Anchored(0.5f, 1f, 0f, -260f, 900f, 70f), 40f, Palette.Gold);
        var 格 = Ui.Node(根, "弟子经验Grid", Box.Anchored(0.5f, 1f, 0f, -340f, 1000f, 900f));
        格.AddComponent(new VerticalLayoutGroup { Spacing = 10f, ChildControlHeight = false, ChildForceExpandHeight = false });
        // Three lines, one for each special reward the panel can report: weapon, art and soul. The
        // panel fills them by child position and hides the rest, so a fourth kind of reward needs
        // a fourth line here.
        var 特殊 = Ui.Node(根, "特殊奖励tran", Box.Anchored(0.5f, 0f, 0f, 200f, 900f, 300f));
        for (var k = 0; k < 3; k++)
            Ui.Text(特殊, "特殊" + k, "", Box.Anchored(0.5f, 1f, 0f, -k * 100f, 900f, 90f), 38f, Palette.Vermilion);
        根.AddComponent(new 闯江湖单次奖励UIBaseNew { 层级 = UI层级.默认, 弟子经验Grid = 格, 特殊奖励tran = 特殊 });
        return 根;
    }

    /// <summary>A pass of the sweep: its heading, then its fifteen reward lines in three columns.</summary>
    private static GameObject 扫荡行(World world, GameObject? parent)
    {
        var 线 = world.CreateObject("行", parent);
        new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 340f)).ApplyTo(线.Rect);
        var 项 = Ui.Panel(线, "项", Box.Fill(8f));
        Ui.Text(项, "name0", "", Box.Anchored(0f, 1f, 20f, -10f, 300f, 56f), 38f, Palette.Gold, TextAnchor.MiddleLeft);
        for (var k = 0; k < 15; k++)
        {
            // Numbering starts at name1 because name0 is the heading. For k = 4 the text is name5
            // in column 1, row 1: x = 20 + 320 = 340 and y = -70 - 52 = -122.
            Ui.Text(项, "name" + (k + 1), "", Box.Anchored(0f, 1f, 20f + k % 3 * 320f, -70f - k / 3 * 52f, 310f, 50f), 30f,
                alignment: TextAnchor.MiddleLeft);
        }
        return 线;
    }

    /// <summary>A disciple row of the single-attempt panel: name, level and experience.</summary>
    private static GameObject 弟子行(World world, GameObject? parent)
    {
        var 行 = world.CreateObject("IMG弟子闯关", parent);
        Box.At(0f, 0f, 1000f, 90f).ApplyTo(行.Rect);
        行.AddComponent(new Image { Color = Palette.InkRaised });
        // The panel writes name, level and experience to children 0, 1 and 2, so these three texts
        // must stay first and in this order.
        Ui.Text(行, "名", "", Box.Anchored(0f, 0.5f, 20f, 0f, 400f, 80f), 36f, alignment: TextAnchor.MiddleLeft);
        Ui.Text(行, "等级", "", Box.Anchored(0f, 0.5f, 440f, 0f, 250f, 80f), 36f, alignment: TextAnchor.MiddleLeft);
        Ui.Text(行, "经验", "", Box.Anchored(0f, 0.5f, 710f, 0f, 270f, 80f), 36f, Palette.Gold, TextAnchor.MiddleLeft);
        return 行;
    }
}
