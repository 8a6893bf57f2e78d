/*
 * Builds the screens where an art is decomposed and where it is refined. Both methods open a page
 * through 弟子模板.养成页, which hands back the root and the card, fill the card with named texts, labels
 * and buttons, attach the screen's component to the root last and return the root. Page, panel and
 * stock names come from 武功分解C and 精研C, so template and component share one spelling.
 */
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.disciples;
using Vestrel.Game.ui;

namespace Vestrel.Game.arts;

public static partial class 武功模板
{
    /// <summary>Decomposition: the art, the confirmation panel and the result panel (hidden).</summary>
    private static GameObject 分解界面(World world, GameObject? parent)
    {
        var (根, 卡) = 弟子模板.养成页(world, parent, 武功分解C.模块名, "分解");
        文本(卡, "武功名字", Box.At(-100f, 680f, 560f, 70f), 46f);
        标签(卡, "等级名", "等级", Box.At(260f, 680f, 100f, 60f));
        文本(卡, "武功等级", Box.At(360f, 680f, 100f, 60f));

        var 确认 = Ui.Panel(卡, 武功分解C.确认面板, Box.At(0f, 100f, 900f, 700f), Palette.ParchmentShade, UI基类.标签面板);
        标签(确认, "说明", "分解后仙法消失,获得参悟经验与心得", Box.At(0f, 200f, 800f, 100f), TextAnchor.MiddleCenter);
        标签(确认, "预计名", "预计心得", Box.At(-150f, 60f, 260f, 70f));
        文本(确认, "可分解出的心得数量", Box.At(120f, 60f, 200f, 70f));
        按钮(确认, "确认分解按钮", "确认分解", Box.Anchored(0.5f, 0f, 0f, 40f, 320f, 110f), Palette.Vermilion);

        // Takes the same box as the confirmation panel, so it starts inactive; with both active
        // the two would overlap.
        var 结果 = Ui.Panel(卡, 武功分解C.结果面板, Box.At(0f, 100f, 900f, 700f), Palette.ParchmentShade, UI基类.标签面板);
        标签(结果, "经验名", "参悟经验", Box.At(-150f, 200f, 260f, 70f));
        文本(结果, "T参悟经验值", Box.At(120f, 200f, 260f, 70f));
        文本(结果, "心得类型", Box.At(-150f, 100f, 260f, 70f));
        文本(结果, "T可分解出的心得数量", Box.At(120f, 100f, 260f, 70f));
        按钮(结果, "分解结果确定按钮", "确定", Box.Anchored(0.5f, 0f, 0f, 40f, 320f, 110f));
        结果.SetActive(false);

        根.AddComponent(new 武功分解C());
        return 根;
    }

    /// <summary>Refinement: the art, its levels and bonuses, the cost, the six insight stocks, the stat lines and "精研按钮".</summary>
    private static GameObject 精研界面(World world, GameObject? parent)
    {
        var (根, 卡) = 弟子模板.养成页(world, parent, 精研C.模块名, "精研");
        文本(卡, "武功名字", Box.At(-100f, 680f, 560f, 70f), 46f);
        文本(卡, "T精研等级", Box.At(300f, 680f, 300f, 60f), 32f);
        文本(卡, "now精研等级", Box.At(-300f, 580f, 120f, 60f));
        标签(卡, "箭头", "→", Box.At(-200f, 580f, 80f, 60f), TextAnchor.MiddleCenter);
        文本(卡, "next精研等级", Box.At(-100f, 580f, 120f, 60f));
        文本(卡, "Tnow精研加成", Box.At(100f, 580f, 180f, 60f));
        文本(卡, "Tnext精研加成", Box.At(300f, 580f, 180f, 60f));
        // With 三列 false only the first two columns are made. Lines step down by 76, so the tenth
        // sits at 470 - 9 * 76 = -214, clear of the stocks that start at -330.
        属性行(卡, 470f, 三列: false);

        for (var i = 0; i < 精研C.库存文本.Count; i++)
        {
            var (名, _) = 精研C.库存文本[i];
            // Three stocks per row; the integer division picks the row. For i = 4 this gives x = 0
            // and y = -400.
            float x = -300f + i % 3 * 300f, y = -330f - i / 3 * 70f;
            // The caption drops the first two characters of the name, so an entry shorter than
            // that would throw.
            标签(卡, 名 + "名", 名[2..], Box.At(x - 60f, y, 160f, 60f));
            文本(卡, 名, Box.At(x + 90f, y, 120f, 60f));
        }
        标签(卡, "需要名", "需要", Box.At(-300f, -520f, 120f, 60f));
        文本(卡, "下级需求心得num", Box.At(-160f, -520f, 120f, 60f));
        文本(卡, "精研心得类型", Box.At(0f, -520f, 200f, 60f));
        按钮(卡, "精研按钮", "精研", Box.At(300f, -640f, 260f, 110f), Palette.Vermilion);

        根.AddComponent(new 精研C());
        return 根;
    }
}
