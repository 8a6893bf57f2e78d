/*
 * Builds the widget tree of the root-bone screen. 注册 hands 根骨界面 over as a delegate under the
 * screen's name. When called, 根骨界面 lays out the texts, the bar, three attribute grids and the
 * buttons on one root, then attaches the 根骨UIBase that holds the grids and returns the root.
 */
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.training;

/// <summary>The root-bone screen's template at "本地/根骨UI".</summary>
public static class 根骨模板
{
    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 根骨UIBase.界面名, 根骨界面);

    private static readonly string[] 属性名 = ["攻", "防", "血", "内"];

    private static GameObject 根骨界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 根骨UIBase.界面名, "根骨");
        string[] 字 = ["TEXT_根骨弟子名字", "TEXT_根骨弟子等级", "TEXT_弟子根骨等级", "TEXT_弟子根骨当前消耗", "TEXT_弟子根骨经验"];
        // Integer division gives two columns: i = 3 lands at x 540, y -270, and the fifth text
        // opens a third row at y -360.
        for (var i = 0; i < 字.Length; i++)
            本地控件.文本(根, 字[i], "", Box.Anchored(0f, 1f, 60f + i % 2 * 480f, -180f - i / 2 * 90f, 440f, 80f), 38f, 对齐: TextAnchor.MiddleLeft);
        var 条 = 本地控件.图(根, "IMG_弟子经验条", null, Box.Anchored(0.5f, 1f, 0f, -470f, 900f, 40f), Palette.Vermilion);
        条.Type = ImageType.Filled;
        var 当前 = 属性格模板.格(根, "根骨当前属性Grid", 属性名, Box.Anchored(0f, 1f, 40f, -560f, 320f, 360f));
        var 下级 = 属性格模板.格(根, "根骨下级属性Grid", 属性名, Box.Anchored(0f, 1f, 380f, -560f, 320f, 360f));
        var 已有 = 属性格模板.格(根, "弟子根骨属性Grid", 属性名, Box.Anchored(0f, 1f, 720f, -560f, 320f, 360f));
        本地控件.按钮(根, "BTN_修炼根骨", "修炼", Box.Anchored(0.5f, 0f, -200f, 80f, 320f, 120f));
        本地控件.按钮(根, "BTN_一键修炼根骨", "一键修炼", Box.Anchored(0.5f, 0f, 200f, 80f, 320f, 120f));
        属性格模板.提示(根);
        // The initializer sets the grids before AddComponent receives the component.
        根.AddComponent(new 根骨UIBase { 层级 = UI层级.默认, 根骨当前属性Grid = 当前, 根骨下级属性Grid = 下级, 弟子根骨属性Grid = 已有 });
        return 根;
    }
}
