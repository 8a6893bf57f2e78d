/*
 * Builds the screen that composes manuals from page stacks and the screen that advances a manual.
 * Both start from the frame made by 秘诀页 and attach their component to the root last. The compose
 * rows are created once and handed to a 秘诀残页列表, which holds them by index together with the empty
 * text.
 */
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.disciples;
using Vestrel.Game.ui;

namespace Vestrel.Game.arts;

public static partial class 武功模板
{
    /// <summary>
    /// The distance from one row's top to the next. A row is drawn 16 shorter, 134 high, and that
    /// difference is the gap.
    /// </summary>
    private const float 残页行高 = 150f;

    /// <summary>The older manuals' compose: the page-stack rows (name, "held/10", compose) and the empty text.</summary>
    private static GameObject 秘诀合成界面(World world, GameObject? parent)
    {
        var 根 = 秘诀页(world, parent, 秘诀合成C.模块名, "秘诀合成");
        var 表 = Ui.Node(根, "残页列表", new Box(new(0f, 0f), new(1f, 1f), new(0.5f, 1f), new(0f, -220f), new(-80f, -300f)));
        // The array length sets how many rows the loop builds; its entries are null until the loop
        // fills them.
        var 列表 = new 秘诀残页列表 { 行 = new GameObject[10] };
        for (var i = 0; i < 列表.行.Length; i++)
        {
            var 行 = Ui.Panel(表, "残页" + i.ToString(System.Globalization.CultureInfo.InvariantCulture),
                Box.Anchored(0.5f, 1f, 0f, -i * 残页行高, 1000f, 残页行高 - 16f), Palette.Parchment);
            Ui.Text(行, "名字", "", Box.Anchored(0f, 0.5f, 30f, 0f, 500f, 80f), 40f, alignment: TextAnchor.MiddleLeft);
            Ui.Text(行, "数量", "", Box.Anchored(0f, 0.5f, 560f, 0f, 180f, 80f), 38f);
            // The button is tied to index i, the same index under which its row is stored, so the
            // two must stay in step.
            秘诀残页列表.接上(Ui.Button(行, "合成", "合成", Box.Anchored(1f, 0.5f, -30f, 0f, 200f, 100f)), i);
            列表.行[i] = 行;
        }
        // A child of the root, not of the list node, so it can show on its own.
        列表.空 = Ui.Text(根, "没有残页", "没有可合成的秘诀残页", Box.At(0f, 0f, 900f, 100f), 40f, Palette.Muted).GameObject;
        // Attached only after the rows and the empty text are set, so the component joins the
        // scene complete.
        表.AddComponent(列表);
        根.AddComponent(new 秘诀合成C());
        return 根;
    }

    /// <summary>The advance: the manual now and at its next level, the two materials needed and held, the advance button.</summary>
    private static GameObject 秘诀进阶界面(World world, GameObject? parent)
    {
        var 根 = 秘诀页(world, parent, 秘诀进阶C.模块名, "秘诀进阶");
        var 卡 = Ui.Panel(根, 秘诀进阶C.秘诀卡面板, Box.At(0f, 100f, 960f, 1200f), Palette.Parchment, UI基类.标签面板);
        Ui.Image(卡, "攻防血内白字图", null, Box.At(-380f, 450f, 80f, 80f), tag: UI基类.标签图);
        文本(卡, "秘诀名字", Box.At(-120f, 450f, 400f, 80f), 42f).Outline = Palette.InkText;
        文本(卡, "T效果加成", Box.At(0f, 350f, 860f, 70f), 34f, TextAnchor.MiddleCenter);
        标签(卡, "箭头", "↓", Box.At(0f, 250f, 200f, 100f), TextAnchor.MiddleCenter);
        // The suffix 2 marks the manual at its next level; the names above without it show the
        // present one.
        Ui.Image(卡, "攻防血内白字图2", null, Box.At(-380f, 150f, 80f, 80f), tag: UI基类.标签图);
        文本(卡, "秘诀名字2", Box.At(-120f, 150f, 400f, 80f), 42f).Outline = Palette.InkText;
        文本(卡, "进阶等级2", Box.At(250f, 150f, 200f, 80f), 42f, TextAnchor.MiddleCenter);
        文本(卡, "需要武穆残卷", Box.At(-220f, -50f, 420f, 70f), 34f);
        文本(卡, "拥有武穆残卷", Box.At(220f, -50f, 420f, 70f), 34f);
        文本(卡, "需要水阁令", Box.At(-220f, -150f, 420f, 70f), 34f);
        文本(卡, "拥有水阁令", Box.At(220f, -150f, 420f, 70f), 34f);
        按钮(卡, "进阶按钮", "进阶", Box.At(0f, -400f, 320f, 110f), Palette.Vermilion);
        // Covers the same box as the manual card and starts inactive, so the card shows first.
        var 无 = Ui.Panel(根, 秘诀进阶C.无秘诀面板, Box.At(0f, 100f, 960f, 1200f), Palette.Parchment, UI基类.标签面板);
        标签(无, "说明", 秘诀进阶C.未选秘诀, Box.At(0f, 0f, 860f, 100f), TextAnchor.MiddleCenter);
        无.SetActive(false);
        根.AddComponent(new 秘诀进阶C());
        return 根;
    }
}
