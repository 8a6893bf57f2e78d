/*
 * Builds the object tree of the offering screen and ties it to 迎财神UIBaseNew. Three captions have
 * fixed text, while the three value texts beside them start empty and are handed to the component,
 * which fills them on opening and in Update. The offering button is found by its name, which comes
 * from the same constant the click handler compares.
 */
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.activities;

/// <summary>The welcoming-wealth screen's template at "本地/迎财神UI".</summary>
public static class 迎财神模板
{
    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 迎财神UIBaseNew.界面名, 财神界面);

    private static GameObject 财神界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 迎财神UIBaseNew.界面名, "迎财神");
        Ui.Text(根, "离开名", "财神离开", Box.Anchored(0.5f, 1f, -200f, -200f, 360f, 80f), 40f, Palette.LightText);
        var 离开 = Ui.Text(根, "T财神离开时间", "", Box.Anchored(0.5f, 1f, 200f, -200f, 360f, 80f), 44f, Palette.Gold);
        Ui.Text(根, "供奉名", "本次供奉灵石", Box.Anchored(0.5f, 0.5f, -200f, 100f, 400f, 80f), 40f, Palette.LightText);
        var 数量 = Ui.Text(根, "T供奉财神数量", "", Box.Anchored(0.5f, 0.5f, 200f, 100f, 400f, 80f), 48f, Palette.Vermilion);
        Ui.Text(根, "现有名", "现有灵石", Box.Anchored(0.5f, 0.5f, -200f, 0f, 400f, 80f), 40f, Palette.LightText);
        var 现有 = Ui.Text(根, "T现有元宝数量", "", Box.Anchored(0.5f, 0.5f, 200f, 0f, 400f, 80f), 44f, Palette.Gold);
        本地控件.按钮(根, 迎财神UIBaseNew.供奉按钮, "供奉财神", Box.Anchored(0.5f, 0f, 0f, 160f, 400f, 150f));
        // The component skips a text field that is null, so a value text not assigned here would
        // simply stay blank.
        根.AddComponent(new 迎财神UIBaseNew { 层级 = UI层级.默认, T财神离开时间 = 离开, T供奉财神数量 = 数量, T现有元宝数量 = 现有 });
        return 根;
    }
}
