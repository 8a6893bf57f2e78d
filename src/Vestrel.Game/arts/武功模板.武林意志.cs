using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.arts;

public static partial class 武功模板
{
    private const float 意志行高 = 330f;

    /// <summary>The badge labels, in the order of a row's badges.</summary>
    private static readonly string[] 徽章字 = ["血", "攻", "防", "内", "势", "暴", "防暴", "格挡", "破招", "命中", "闪避"];

    /// <summary>
    /// The mastery screen: the eleven totals, the three tabs with their lists (the set list
    /// "掌握列表Content" on a scroll view), the three detail panels, and the hidden row template "意志prefab".
    /// </summary>
    private static GameObject 武林意志界面(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, 掌握武林C.模块名);
        Ui.Panel(根, "底", Box.Fill(), Palette.Ink);
        Ui.Text(根, "标题", "武林意志", Box.TopBand(140f, 40f), 64f, Palette.Gold);
        Ui.Button(根, "关闭按钮", "关闭", Box.Anchored(1f, 1f, -40f, -50f, 200f, 100f), tag: UI基类.标签按钮);

        var 总 = Ui.Panel(根, "总加成", Box.Anchored(0.5f, 1f, 0f, -300f, 1000f, 200f), Palette.Parchment);
        for (var i = 0; i < 掌握武林C.总加成文本.Count; i++)
        {
            var 名 = 掌握武林C.总加成文本[i];
            float x = -400f + i % 6 * 160f, y = 50f - i / 6 * 90f;
            标签(总, 名 + "名", 名.Replace("加成", "", StringComparison.Ordinal), Box.At(x - 35f, y, 90f, 60f));
            文本(总, 名, Box.At(x + 45f, y, 80f, 60f), 32f);
        }

        string[] 页字 = ["弟子", "装备", "仙法"];
        for (var i = 0; i < 掌握武林C.页签.Count; i++)
        {
            var 钮 = 按钮(根, 掌握武林C.页签[i].按钮, 页字[i], Box.Anchored(0f, 1f, 60f + i * 250f, -520f, 230f, 100f), Palette.InkRaised);
            钮.GameObject.GetComponent<Image>()!.Sprite = "tab页选中[" + (i == 0 ? 1 : 0) + "]";
        }

        // Below the tabs and above the bottom bar.
        var 位置 = new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -220f), new(-80f, -820f));
        var 弟子页 = Ui.Panel(根, 掌握武林C.页签[0].面板, 位置, Palette.InkRaised, UI基类.标签面板);
        弟子页.AddComponent<Mask>();
        var 内容 = Ui.Node(弟子页, 掌握武林C.列表内容, new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 48 * 意志行高)), UI基类.标签不检查);
        内容.AddComponent(new VerticalLayoutGroup { Spacing = 0f, ChildControlHeight = false, ChildForceExpandHeight = false });
        弟子页.AddComponent(new ScrollView { Content = 内容.Rect, Viewport = 弟子页.Rect, Horizontal = false });
        for (var i = 1; i < 掌握武林C.页签.Count; i++)
            Ui.Panel(根, 掌握武林C.页签[i].面板, 位置, Palette.InkRaised, UI基类.标签面板).SetActive(false);
        // A tab is the one chosen while its page shows.
        foreach (var (钮, 面板) in 掌握武林C.页签) 选项.声明(根.Find(钮)!.GetComponent<Button>()!, 根.Find(面板)!);

        string[] 详情 = ["弟子", "装备", "武功"];
        foreach (var 名 in 详情)
        {
            var 页 = 对话框.声明(Ui.Panel(根, 名 + "详情", Box.At(0f, 0f, 900f, 1000f), Palette.ParchmentShade, UI基类.标签面板));
            按钮(页, "关闭" + 名 + "详情按钮", "关闭", Box.Anchored(0.5f, 0f, 0f, 40f, 320f, 110f));
            页.SetActive(false);
        }

        可复制模板.创建(world, 意志行, 根);
        根.AddComponent(new 掌握武林C());
        return 根;
    }

    /// <summary>
    /// A set row: child 0 its back, 1 the name, 2 the eight disciple slots (a name and an overlay
    /// each), 3 the eleven badges (a frame holding the value), 4 the achieved text.
    /// </summary>
    private static GameObject 意志行(World world, GameObject? 父)
    {
        var 行 = world.CreateObject(掌握武林C.行模板, 父);
        new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 意志行高 - 16f)).ApplyTo(行.Rect);
        行.AddComponent(new LayoutElement { PreferredHeight = 意志行高 });
        Ui.Image(行, "底", null, Box.Fill(), Palette.Parchment).CornerRadius = Ui.PanelCornerRadius;
        Ui.Text(行, "套名", "", Box.Anchored(0f, 1f, 20f, -10f, 500f, 60f), 40f, alignment: TextAnchor.MiddleLeft);
        var 槽 = Ui.Node(行, "弟子槽", Box.Anchored(0f, 1f, 20f, -80f, 960f, 130f));
        for (var j = 0; j < 掌握武林C.槽数; j++)
        {
            // A light name on a dark slot stays readable under the dimming overlay of a disciple not yet obtained.
            var s = Ui.Panel(槽, "槽" + j, Box.Anchored(0f, 1f, j * 120f, 0f, 112f, 120f), Palette.InkRaised);
            Ui.Text(s, "名", "", Box.Fill(), 24f, Palette.LightText, TextAnchor.MiddleCenter);
            var 罩 = Ui.Image(s, "未获得", null, Box.Fill(), Palette.InkDeep.WithAlpha(0.5f));
            罩.CornerRadius = Ui.PanelCornerRadius;
            罩.RaycastTarget = false;
        }
        // Only the bonuses a set grants are shown; the row lays them out side by side without gaps.
        var 徽章 = Ui.Node(行, "加成", Box.Anchored(0f, 0f, 20f, 20f, 960f, 70f));
        徽章.AddComponent(new HorizontalLayoutGroup { Spacing = 12f, ChildControlWidth = false, ChildForceExpandWidth = false, ChildControlHeight = false, ChildForceExpandHeight = false });
        for (var k = 0; k < 徽章字.Length; k++)
        {
            var b = Ui.Node(徽章, 徽章字[k], Box.Anchored(0f, 0.5f, 0f, 0f, 178f, 64f));
            b.AddComponent(new LayoutElement { PreferredWidth = 178f, PreferredHeight = 64f });
            var 框 = Ui.Panel(b, "框", Box.Fill(), Palette.InkRaised);
            Ui.Text(框, "值", "", Box.Anchored(1f, 0.5f, -10f, 0f, 100f, 60f), 28f, Palette.Gold, TextAnchor.MiddleRight);
            Ui.Text(b, "字", 徽章字[k], Box.Anchored(0f, 0.5f, 12f, 0f, 64f, 60f), 26f, Palette.LightText, TextAnchor.MiddleLeft);
        }
        Ui.Text(行, "达成", "", Box.Anchored(1f, 1f, -20f, -10f, 200f, 60f), 36f, Palette.Vermilion, TextAnchor.MiddleRight);
        return 行;
    }
}
