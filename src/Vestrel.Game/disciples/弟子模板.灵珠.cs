/*
 * Builds the pearl screen: a paged list of pearls and two dialogs, one to compose and one to
 * decompose. 灵珠界面 passes 灵珠行 to the list as its row builder and uses 数量行 once in each dialog, with
 * a different prefix. 灵珠UIC is attached after the tree is built and is then registered with the
 * list, which ties the rows to the screen.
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
    /// "灵珠": the pearl rows on a paged list (name, stock, "操作0" compose inside "合成开关",
    /// "操作1" decompose), and the hidden panels "合成面板" and "分解面板" with their amount buttons.
    /// </summary>
    private static GameObject 灵珠界面(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, 灵珠UIC.模块名);
        Ui.Panel(根, "底", Box.Fill(), Palette.Ink);
        Ui.Text(根, "标题", "灵珠", Box.TopBand(140f, 40f), 64f, Palette.Gold);
        Ui.Button(根, "关闭按钮", "关闭", Box.Anchored(1f, 1f, -40f, -50f, 200f, 100f), tag: UI基类.标签按钮);
        var 列表 = 分页列表(world, 根, 灵珠UIC.列表名, 灵珠行, ui.灵珠数据.编号,
            new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -60f), new(-80f, -340f)));

        var (_, 合成) = 确认面板(根, "合成面板", 800f);
        Ui.Text(合成, "合成标题", "合成", Box.TopBand(100f, 30f), 50f, Palette.Vermilion);
        标签(合成, "配方名", "消耗", Box.At(-300f, 180f, 160f, 70f));
        文本(合成, "T灵珠配方", Box.At(80f, 180f, 560f, 70f), 40f);
        数量行(合成, "合成", 20f);
        按钮(合成, "确定合成按钮", "合成", Box.Anchored(0.5f, 0f, -200f, 40f, 300f, 110f));
        按钮(合成, "取消合成按钮", "取消", Box.Anchored(0.5f, 0f, 200f, 40f, 300f, 110f), Palette.InkRaised);

        var (_, 分解) = 确认面板(根, "分解面板", 800f);
        Ui.Text(分解, "分解标题", "分解", Box.TopBand(100f, 30f), 50f, Palette.Vermilion);
        文本(分解, "分解数量总数", Box.At(0f, 180f, 560f, 70f), 40f, TextAnchor.MiddleCenter);
        数量行(分解, "分解", 20f);
        按钮(分解, "确定分解按钮", "分解", Box.Anchored(0.5f, 0f, -200f, 40f, 300f, 110f));
        按钮(分解, "取消分解按钮", "取消", Box.Anchored(0.5f, 0f, 200f, 40f, 300f, 110f), Palette.InkRaised);

        var 屏 = 根.AddComponent(new 灵珠UIC());
        // Has to follow AddComponent, since the list is given that very instance. The assignment
        // replaces whatever array the list held, and a list without the paging component is passed
        // over silently.
        if (列表.GetComponent<翻页型列表基类>() is { } 翻页) 翻页.传递的基类页面 = [屏];
        return 根;
    }

    /// <summary>"−", the amount "<paramref name="前缀"/>数量", "+" and "+10".</summary>
    private static void 数量行(GameObject 卡, string 前缀, float y)
    {
        // The prefix keeps the two dialogs' controls apart under one root: "合成" gives 合成jianB,
        // 合成数量, 合成jiaB and 合成jia10B, and "分解" gives its own set. Changing a suffix renames the
        // control in both dialogs.
        按钮(卡, 前缀 + "jianB", "-", Box.At(-300f, y, 120f, 100f), Palette.InkRaised);
        文本(卡, 前缀 + "数量", Box.At(-100f, y, 200f, 100f), 48f, TextAnchor.MiddleCenter);
        按钮(卡, 前缀 + "jiaB", "+", Box.At(100f, y, 120f, 100f), Palette.InkRaised);
        按钮(卡, 前缀 + "jia10B", "+10", Box.At(280f, y, 160f, 100f), Palette.InkRaised);
    }

    /// <summary>
    /// Row builder for the pearl list. It makes its own background instead of starting from 弟子行底,
    /// as a pearl has other fields than a disciple.
    /// </summary>
    private static GameObject 灵珠行(World world, GameObject? 内容)
    {
        var 行 = world.CreateObject("行", 内容);
        // The visible strip is 16 shorter than the 行高 reported to the layout below, which leaves a
        // gap between rows that are placed by that height.
        new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 行高 - 16f)).ApplyTo(行.Rect);
        行.AddComponent(new Image { Color = Palette.Parchment, CornerRadius = Ui.PanelCornerRadius });
        行.AddComponent(new LayoutElement { PreferredHeight = 行高 });
        Ui.Text(行, "灵珠名字", "", Box.Anchored(0f, 1f, 40f, -30f, 420f, 70f), 44f, alignment: TextAnchor.MiddleLeft, tag: UI基类.标签文本).Outline = Palette.InkText;
        Ui.Text(行, "数量名", "现有", Box.Anchored(0f, 0f, 40f, 30f, 110f, 60f), 34f, Palette.Muted, TextAnchor.MiddleLeft);
        Ui.Text(行, "现有数量", "", Box.Anchored(0f, 0f, 150f, 30f, 200f, 60f), 36f, alignment: TextAnchor.MiddleLeft, tag: UI基类.标签文本);
        // The compose button fills a wrapper node, so switching the wrapper off hides it without
        // touching 操作1, which hangs on the row itself.
        var 可 = Ui.Node(行, "合成开关", Box.Anchored(1f, 0.5f, -250f, 0f, 200f, 100f), UI基类.标签面板);
        Ui.Button(可, "操作0", "合成", Box.Fill(), tag: UI基类.标签按钮);
        Ui.Button(行, "操作1", "分解", Box.Anchored(1f, 0.5f, -30f, 0f, 200f, 100f), Palette.InkRaised, UI基类.标签按钮);
        return 行;
    }
}
