/*
 * Builds the pill screen from a card with portrait and bonuses and a list below it, and attaches
 * 丹药UIBase at the end. Names and nesting form a contract with that component: it finds the
 * portrait, the main texts and the list by name. The six secondary values it reaches by child
 * position instead.
 */
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.training;

/// <summary>The pill screen's template at "本地/丹药UI".</summary>
public static class 丹药模板
{
    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 丹药UIBase.界面名, 丹药界面);

    /// <summary>
    /// The order must match the value array in 丹药UIBase, which fills row i with value i.
    /// </summary>
    private static readonly string[] 二级名 = ["暴击", "躲闪", "格挡", "防暴", "命中", "破招"];

    private static GameObject 丹药界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 丹药UIBase.界面名, "丹药");
        var 卡 = Ui.Panel(根, "属性", Box.Anchored(0.5f, 1f, 0f, -180f, 1000f, 700f));
        本地控件.图(卡, "IMG_丹药弟子头像", null, Box.Anchored(0f, 1f, 30f, -30f, 300f, 300f));
        string[] 主 = ["血", "功", "防", "内力"];
        // Two columns: i = 3 lands at x 680, y -170.
        for (var i = 0; i < 主.Length; i++)
            本地控件.文本(卡, "TEXT_丹药" + 主[i] + "属性", "", Box.Anchored(0f, 1f, 380f + i % 2 * 300f, -60f - i / 2 * 110f, 280f, 90f), 42f, Palette.InkText, TextAnchor.MiddleLeft);
        var 格 = Ui.Node(卡, "二级属性Gird", new Box(Vector2.Zero, new(1f, 0f), new(0.5f, 0f), new(0f, 30f), new(-60f, 330f)));
        for (var i = 0; i < 二级名.Length; i++)
        {
            var 行 = Ui.Node(格, "行" + i, Box.Anchored(0f, 1f, i % 3 * 320f, -(i / 3) * 160f, 300f, 140f));
            var 内 = Ui.Panel(行, "内", Box.Fill(), Palette.ParchmentShade);
            Ui.Text(内, "名", 二级名[i], Box.Anchored(0f, 0.5f, 20f, 0f, 120f, 100f), 36f, alignment: TextAnchor.MiddleLeft);
            // Must stay the second child of the row's first child, where 刷新二级属性 looks for it.
            Ui.Text(内, "值", "", Box.Anchored(1f, 0.5f, -20f, 0f, 140f, 100f), 40f, Palette.Vermilion, TextAnchor.MiddleRight);
        }
        本地控件.列表(根, 丹药UIBase.丹药列表, "弟子丹药列表", new Box(Vector2.Zero, Vector2.One, new(0.5f, 0f), new(0f, 40f), new(-80f, -980f)),
            本地控件.单项行(2, 1, true, 160f), 点击通知: [丹药UIBase.服用通知]);
        根.AddComponent(new 丹药UIBase { 层级 = UI层级.默认, 二级属性Gird = 格 });
        return 根;
    }
}
