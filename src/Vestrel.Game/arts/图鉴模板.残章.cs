/*
 * Builds the tree of the fragment screen: the paged list of arts, the page of three opponents, the
 * one-click rob and the result pages. 残章界面 is the builder that 注册 registers; it makes the screen
 * instance first, gives it to the list, lets 一键页面 add the one-click part, and attaches the
 * instance to the root at the end. The dialogs all start hidden, and 残章行 supplies the rows. Names
 * shared with the screen come from constants of 武功残章C; the literal ones must be kept in step by
 * hand.
 */
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.disciples;
using Vestrel.Game.ui;

namespace Vestrel.Game.arts;

public static partial class 图鉴模板
{
    /// <summary>
    /// The distance from one row to the next, gap included: a card of 244 and a gap of 16.
    /// </summary>
    private const float 残章行高 = 260f;
    /// <summary>
    /// Used twice, taken off the card's height and set as the list's spacing, so that the two still
    /// add up to 残章行高.
    /// </summary>
    private const float 残章行间隙 = 16f;

    /// <summary>The fragment list, the rob page with its three opponents, and the rob result page.</summary>
    private static GameObject 残章界面(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, 武功残章C.模块名);
        Ui.Panel(根, "底", Box.Fill(), Palette.Ink);
        Ui.Text(根, "标题", "仙法残章", Box.TopBand(140f, 40f), 64f, Palette.Gold);
        Ui.Button(根, "关闭按钮", "关闭", Box.Anchored(1f, 1f, -40f, -50f, 200f, 100f), tag: UI基类.标签按钮);

        var 屏 = new 武功残章C();
        // The list is inset 40 at each side, 300 at the top and 190 at the bottom (490 less in
        // height, moved down 55). The row height is passed on so that the list reckons with the
        // same pitch as 残章行.
        var 列表 = 弟子模板.分页列表(world, 根, 武功残章C.列表名, 残章行, 武功残章数据.编号,
            new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -55f), new(-80f, -490f)), 残章行高);
        // The rows are shorter than their pitch: the rest is the gap between two cards.
        列表.FindDeep("content")!.GetComponent<VerticalLayoutGroup>()!.Spacing = 残章行间隙;
        if (列表.GetComponent<翻页型列表基类>() is { } 翻页) 翻页.传递的基类页面 = [屏];

        // Covers the whole screen, with the list showing faintly through its 0.9 alpha.
        var 抢夺 = 对话框.声明(Ui.Panel(根, 武功残章C.抢夺页面, Box.Fill(), Palette.InkDeep.WithAlpha(0.9f), UI基类.标签面板));
        for (var k = 1; k <= 3; k++)
        {
            var 号 = k.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // The cards are centred at 500, 80 and -340, with 40 between them. The last one ends
            // at -530 and the buttons below begin at -595, so taller cards or a wider step soon
            // reach them.
            var 卡 = Ui.Panel(抢夺, "对手" + 号, Box.At(0f, 500f - (k - 1) * 420f, 960f, 380f), Palette.Parchment);
            弟子模板.文本(卡, "对手" + 号 + "名字", Box.Anchored(0f, 1f, 30f, -20f, 500f, 70f), 44f).Literal = true;
            弟子模板.文本(卡, "对手" + 号 + "等级", Box.Anchored(0f, 1f, 560f, -20f, 160f, 70f));
            弟子模板.文本(卡, "对手" + 号 + "阵容详情", Box.Anchored(0f, 0.5f, 30f, -20f, 680f, 180f), 30f);
            弟子模板.按钮(卡, "抢夺按钮" + 号, "抢夺", Box.Anchored(1f, 0.5f, -30f, 0f, 200f, 110f));
        }
        // Below the third opponent and clear of the bottom bar.
        弟子模板.按钮(抢夺, "换一批对手按钮", "换一批", Box.At(-220f, -650f, 320f, 110f));
        弟子模板.按钮(抢夺, "关闭抢夺武功残章按钮", "关闭", Box.At(220f, -650f, 320f, 110f), Palette.InkRaised);
        抢夺.SetActive(false);

        var 结果 = 对话框.声明(Ui.Panel(根, 武功残章C.结果页面, Box.At(0f, 0f, 800f, 500f), Palette.ParchmentShade, UI基类.标签面板));
        弟子模板.文本(结果, "T抢夺结果", Box.Anchored(0.5f, 1f, 0f, -120f, 700f, 100f), 48f, TextAnchor.MiddleCenter);
        弟子模板.按钮(结果, "关闭抢夺结果页面", "确定", Box.Anchored(0.5f, 0f, 0f, 40f, 320f, 110f));
        结果.SetActive(false);
        // Runs before the screen is attached, so the one-click nodes are also in the tree by then.
        一键页面(根);

        根.AddComponent(屏);
        return 根;
    }

    /// <summary>The one-click rob: its button, the count page with the honey tick, its help and its result page.</summary>
    private static void 一键页面(GameObject 根)
    {
        Ui.Button(根, 武功残章C.一键按钮, "一键抢残章", Box.Anchored(0f, 1f, 40f, -50f, 300f, 100f), Palette.Vermilion, UI基类.标签按钮);

        var 页 = 对话框.声明(Ui.Panel(根, 武功残章C.一键页面, Box.Fill(), Palette.InkDeep.WithAlpha(0.9f), UI基类.标签面板));
        var 卡 = Ui.Panel(页, "卡", Box.At(0f, 0f, 960f, 900f), Palette.Parchment);
        弟子模板.文本(卡, "T拼合残章", Box.At(0f, 320f, 880f, 100f), 40f, TextAnchor.MiddleCenter);
        // The minus and plus buttons stand 220 to either side of the count they change.
        弟子模板.按钮(卡, "夺取残章jian", "-", Box.At(-220f, 160f, 120f, 110f));
        弟子模板.文本(卡, "使用数量", Box.At(0f, 160f, 240f, 110f), 48f, TextAnchor.MiddleCenter);
        弟子模板.按钮(卡, "夺取残章jia", "+", Box.At(220f, 160f, 120f, 110f));
        // A button without a caption serves as the tick box; its state is seen only through the
        // child "勾".
        var 补 = Ui.Button(卡, 武功残章C.自动补充按钮, null, Box.At(-300f, 0f, 90f, 90f), Palette.ParchmentShade, UI基类.标签按钮);
        // Starts hidden, so the box shows unticked until the tick is switched on.
        Ui.Panel(补.GameObject, "勾", Box.At(0f, 0f, 50f, 50f), Palette.Vermilion).SetActive(false);
        弟子模板.标签(卡, "自动补充说明", "元气不足时自动使用玉蜂蜜", Box.At(80f, 0f, 600f, 90f));
        弟子模板.按钮(卡, "一键残章说明按钮", "说明", Box.At(0f, -150f, 240f, 100f), Palette.InkRaised);
        弟子模板.按钮(卡, "确定一键夺取残章", "确定", Box.At(-220f, -330f, 320f, 110f), Palette.Vermilion);
        弟子模板.按钮(卡, "取消一键夺取残章", "取消", Box.At(220f, -330f, 320f, 110f), Palette.InkRaised);
        弟子模板.按钮(卡, "关闭一键夺取残章按钮", "×", Box.Anchored(1f, 1f, -20f, -20f, 100f, 100f), Palette.InkRaised);
        页.SetActive(false);

        var 说明 = 对话框.声明(Ui.Panel(根, 武功残章C.一键说明, Box.At(0f, 0f, 900f, 700f), Palette.ParchmentShade, UI基类.标签面板));
        弟子模板.标签(说明, "说明", "观看视频后自动抢夺残章并拼合仙法,每次抢夺消耗1点元气", Box.At(0f, 80f, 800f, 400f), TextAnchor.MiddleCenter);
        弟子模板.按钮(说明, "关闭一键抢残章说明", "关闭", Box.Anchored(0.5f, 0f, 0f, 40f, 320f, 110f));
        说明.SetActive(false);

        var 结果 = 对话框.声明(Ui.Panel(根, 武功残章C.一键结果页面, Box.At(0f, 0f, 900f, 1000f), Palette.ParchmentShade, UI基类.标签面板));
        (string 名, string 标)[] 行 =
        [
            ("T门派经验", "门派经验"), ("T上阵弟子经验", "上阵弟子经验"), ("T消耗元气", "消耗元气"),
            ("T消耗玉蜂蜜", "消耗玉蜂蜜"), ("T剩余玉蜂蜜", "剩余玉蜂蜜"),
        ];
        弟子模板.文本(结果, "T拼合武功数量", Box.At(0f, 380f, 820f, 90f), 40f, TextAnchor.MiddleCenter);
        // Each row pairs a fixed label at the left with the value text at the right, named by 名.
        // The rows step down 110 from 260, so the fifth is at -180; a sixth at -290 would end at
        // -335, just above the button.
        for (var i = 0; i < 行.Length; i++)
        {
            弟子模板.标签(结果, 行[i].标 + "标", 行[i].标, Box.At(-200f, 260f - i * 110f, 380f, 90f));
            弟子模板.文本(结果, 行[i].名, Box.At(220f, 260f - i * 110f, 380f, 90f));
        }
        弟子模板.按钮(结果, "关闭一键抢夺结果页面", "确定", Box.Anchored(0.5f, 0f, 0f, 40f, 320f, 110f));
        结果.SetActive(false);
    }

    /// <summary>A row: grade badge, name, kind, the six page counts (4-6 only where the art has them), compose "操作0" and rob "操作1".</summary>
    private static GameObject 残章行(World world, GameObject? 内容)
    {
        var 行 = world.CreateObject("行", 内容);
        // Anchored to the top edge and stretched to the full width; only the height, 260 - 16 =
        // 244, is fixed.
        new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 残章行高 - 残章行间隙)).ApplyTo(行.Rect);
        行.AddComponent(new Image { Color = Palette.Parchment, CornerRadius = Ui.PanelCornerRadius });
        行.AddComponent(new LayoutElement { PreferredHeight = 残章行高 });
        Ui.Image(行, 翻页单行列表渲染.图标, null, Box.Anchored(0f, 0.5f, 30f, 0f, 140f, 140f), tag: UI基类.标签图);
        // Added after the icon and placed over its upper left corner, reaching 16 beyond the
        // icon's left edge.
        Ui.Image(行, "品质白字图", null, Box.Anchored(0f, 0.5f, 14f, 58f, 60f, 60f), tag: UI基类.标签图);
        弟子模板.文本(行, "残章名字", Box.Anchored(0f, 1f, 200f, -20f, 215f, 70f), 42f);
        弟子模板.文本(行, "T武功类别", Box.Anchored(0f, 1f, 420f, -20f, 340f, 70f), 30f);
        for (var i = 1; i <= 6; i++)
        {
            var 号 = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Pages 1 to 3 sit directly on the row, while 4 to 6 each get a node "残章4" to "残章6"
            // that can be hidden as a whole. Both cases use the same slot formula, 95 apart: page
            // 4 starts at 200 + 3 * 95 = 485. Change the formula here and in the next line
            // together.
            var 父 = i <= 3 ? 行 : Ui.Node(行, "残章" + 号, Box.Anchored(0f, 0f, 200f + (i - 1) * 95f, 30f, 85f, 90f), UI基类.标签面板);
            // Under a node of its own the page only fills it, since the node already holds the
            // slot's position.
            var 位置 = i <= 3 ? Box.Anchored(0f, 0f, 200f + (i - 1) * 95f, 30f, 85f, 90f) : Box.Fill();
            var 页 = Ui.Panel(父, "页" + 号, 位置, Palette.ParchmentShade);
            弟子模板.文本(页, "残章" + 号 + "数量", Box.Fill(), 32f, TextAnchor.MiddleCenter);
        }
        // Compose and rob share one place at the right edge, each under its own switch node. Both
        // are left active here, so whatever fills the row has to show one and hide the other.
        var 合成 = Ui.Node(行, "合成残章开关", Box.Anchored(1f, 0.5f, -30f, 0f, 200f, 110f), UI基类.标签面板);
        Ui.Button(合成, "操作0", "合成", Box.Fill(), Palette.Gold, UI基类.标签按钮);
        var 抢 = Ui.Node(行, "抢夺残章开关", Box.Anchored(1f, 0.5f, -30f, 0f, 200f, 110f), UI基类.标签面板);
        Ui.Button(抢, "操作1", "抢夺", Box.Fill(), tag: UI基类.标签按钮);
        return 行;
    }
}
