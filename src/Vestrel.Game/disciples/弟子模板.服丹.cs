/*
 * Builds the pill page of a disciple: stat totals on top, a row of tabs, and one scroll view per
 * tab, stacked in the same place. 服丹界面 creates each tab button together with its view and leaves
 * just the first view active. The content panels start empty; the row to fill them with is built
 * by 丹药行, wrapped by 可复制模板 and handed to 服丹C on the root.
 */
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.disciples;

public static partial class 弟子模板
{
    /// <summary>
    /// "弟子服丹": the name and the pill totals, the five tabs, and per stat a scroll view whose
    /// content is the stat's panel (only the attack view shown at first); the row template beside them.
    /// </summary>
    private static GameObject 服丹界面(World world, GameObject? parent)
    {
        var (根, 卡) = 养成页(world, parent, 服丹C.模块名, "服丹");
        文本(卡, "弟子名字", Box.At(0f, 680f, 700f, 80f), 48f, TextAnchor.MiddleCenter);
        // Paired by index with the short labels below: 服丹内力 shows as "法" and 服丹血量 as "血". Reorder
        // both arrays together.
        string[] 总 = ["服丹攻击", "服丹防御", "服丹内力", "服丹血量"];
        string[] 字 = ["攻", "防", "法", "血"];
        for (var i = 0; i < 总.Length; i++)
        {
            标签(卡, 总[i] + "名", 字[i], Box.At(-390f + i * 230f, 590f, 60f, 60f));
            文本(卡, 总[i], Box.At(-280f + i * 230f, 590f, 150f, 60f));
        }
        string[] 签 = ["攻击", "防御", "内力", "血量", "二级"];
        // The bound comes from 服丹C.面板按钮, while 签 and 服丹C.面板名 are read at the same index. A tab
        // added there needs an entry in both, or building the page throws.
        for (var i = 0; i < 服丹C.面板按钮.Count; i++)
        {
            按钮(卡, 服丹C.面板按钮[i], 签[i], Box.At(-380f + i * 190f, 480f, 180f, 100f), Palette.InkRaised);
            var 视图 = Ui.Panel(卡, 签[i] + "视图", Box.At(0f, -140f, 920f, 1100f), Palette.ParchmentShade);
            视图.AddComponent<Mask>();
            var 视口 = Ui.Node(视图, 签[i] + "视口", Box.Fill());
            // Starts with zero height, anchored to the top of the viewport, because the fitter
            // below sets the height from the rows.
            var 面板 = Ui.Node(视口, 服丹C.面板名[i], new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, Vector2.Zero), UI基类.标签面板);
            面板.AddComponent(new VerticalLayoutGroup { Spacing = 10f, ChildControlHeight = false, ChildForceExpandHeight = false });
            // With rows of 150 and spacing of 10, six rows need 950 and fit the 1100 view; seven
            // need 1110 and have to scroll.
            面板.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
            视图.AddComponent(new ScrollView { Content = 面板.Rect, Viewport = 视口.Rect, Horizontal = false });
            // The views share one rectangle, so leaving more than one active would draw them over
            // each other.
            视图.SetActive(i == 0);
        }
        var 屏 = 根.AddComponent(new 服丹C());
        屏.丹药预制体 = 可复制模板.创建(world, 丹药行, 卡);
        return 根;
    }

    /// <summary>A pill row: stock, name, effect, doses taken of the limit, and "服丹按钮".</summary>
    private static GameObject 丹药行(World world, GameObject? parent)
    {
        var 行 = Ui.Panel(parent!, "丹药行", new Box(new(0f, 1f), new(1f, 1f), new(0.5f, 1f), Vector2.Zero, new(0f, 150f)), Palette.Parchment);
        行.AddComponent(new LayoutElement { PreferredHeight = 150f });
        Ui.Text(行, "丹药名字", "", Box.Anchored(0f, 1f, 30f, -15f, 300f, 60f), 40f, alignment: TextAnchor.MiddleLeft);
        Ui.Text(行, "作用", "", Box.Anchored(0f, 0f, 30f, 15f, 300f, 60f), 34f, Palette.Vermilion, TextAnchor.MiddleLeft);
        Ui.Text(行, "存量名", "存量", Box.Anchored(0f, 1f, 340f, -15f, 100f, 60f), 32f, Palette.Muted, TextAnchor.MiddleLeft);
        Ui.Text(行, "丹药存量", "", Box.Anchored(0f, 1f, 440f, -15f, 120f, 60f), 34f, alignment: TextAnchor.MiddleLeft);
        Ui.Text(行, "已服名", "已服", Box.Anchored(0f, 0f, 340f, 15f, 100f, 60f), 32f, Palette.Muted, TextAnchor.MiddleLeft);
        // Count, slash and limit sit edge to edge (440 to 500, 500 to 530, 530 to 590), so they
        // read as one figure such as "3/10" while staying separate texts.
        Ui.Text(行, "已服num", "", Box.Anchored(0f, 0f, 440f, 15f, 60f, 60f), 34f, alignment: TextAnchor.MiddleLeft);
        Ui.Text(行, "分隔", "/", Box.Anchored(0f, 0f, 500f, 15f, 30f, 60f), 34f, Palette.Muted);
        Ui.Text(行, "服用max", "", Box.Anchored(0f, 0f, 530f, 15f, 60f, 60f), 34f, alignment: TextAnchor.MiddleLeft);
        Ui.Button(行, "服丹按钮", "服用", Box.Anchored(1f, 0.5f, -30f, 0f, 220f, 100f));
        return 行;
    }
}
