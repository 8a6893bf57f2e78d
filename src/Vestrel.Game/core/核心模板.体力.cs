/*
 * Builds the detail pop-up for three pools and a closing points line, stacking them by one running
 * line counter and leaving the value texts empty under names made from each pool's own name.
 */
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Game.core;

public static partial class 核心模板
{
    /// <summary>"体力详情": per pool "T体力", "T下一点体力恢复", "T全部体力恢复" (and 元气, 精力), "T侠义点" and "关闭按钮".</summary>
    private static GameObject 体力详情(World world, GameObject? parent)
    {
        var (根, 面板) = 弹出(world, parent, "体力详情", 900f, 1200f);
        标题(面板, "体力详情");
        var 行 = 0;
        foreach (var 池 in new[] { "体力", "元气", "精力" })
        {
            float 顶 = 行y(400f, 行);
            标签(面板, 池 + "名", 池, Box.At(-300f, 顶, 200f, 60f));
            文本(面板, "T" + 池, "", Box.At(100f, 顶, 500f, 60f));
            标签(面板, 池 + "下一点", "下一点恢复", Box.At(-250f, 顶 - 70f, 300f, 60f));
            文本(面板, "T下一点" + 池 + "恢复", "", Box.At(150f, 顶 - 70f, 400f, 60f));
            标签(面板, 池 + "全部", "全部恢复", Box.At(-250f, 顶 - 140f, 300f, 60f));
            文本(面板, "T全部" + 池 + "恢复", "", Box.At(150f, 顶 - 140f, 400f, 60f));
            行 += 4;
        }
        标签(面板, "侠义点名", "Tavrin点", Box.At(-300f, 行y(400f, 行), 200f, 60f));
        文本(面板, "T侠义点", "", Box.At(100f, 行y(400f, 行), 500f, 60f));
        // The close button at the panel's top right, where the tutorial points.
        Box.At(0f, 20f, 900f, 1240f).ApplyTo(面板.Rect);
        按钮(面板, "关闭按钮", "关闭", Box.At(332f, 593f, 160f, 100f));
        根.AddComponent(new 体力详情C());
        return 根;
    }
}
