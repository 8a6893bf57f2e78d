/*
 * Builds the worship screen and hands its counter text to 参拜UIBaseNew, which fills it in when the
 * screen is initialised.
 */
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.activities;

/// <summary>The worship screen's template at "本地/参拜UI".</summary>
public static class 参拜模板
{
    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 参拜UIBaseNew.界面名, 参拜界面);

    private static GameObject 参拜界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 参拜UIBaseNew.界面名, "参拜");
        var 次数 = Ui.Text(根, "T参拜次数", "", Box.Anchored(0.5f, 0.5f, 0f, 200f, 800f, 100f), 48f, Palette.Gold);
        // No listener is added here: 参拜UIBaseNew.点击按钮 recognises the button by this name, and 着色
        // looks it up by the same one.
        本地控件.浅色按钮(根, 参拜UIBaseNew.参拜按钮, "参拜", Box.Anchored(0.5f, 0.5f, 0f, -100f, 400f, 160f));
        根.AddComponent(new 参拜UIBaseNew { 层级 = UI层级.默认, T参拜次数 = 次数 });
        return 根;
    }
}
