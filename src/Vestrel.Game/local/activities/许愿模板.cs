/*
 * Builds the object tree of the wish screen and ties it to 许愿UIBaseNew. The registered builder
 * lays out the count, the disciple list, the wish button and a result panel, then hands the panel
 * and its text to the component. Other links go by name: a row click posts 选择通知, and button names
 * must match the cases in 点击按钮.
 */
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.activities;

/// <summary>The wish screen's template at "本地/许愿UI".</summary>
public static class 许愿模板
{
    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 许愿UIBaseNew.界面名, 许愿界面);

    private static GameObject 许愿界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 许愿UIBaseNew.界面名, "许愿");
        本地控件.文本(根, "TEXT_许愿次数", "", Box.Anchored(1f, 1f, -40f, -170f, 300f, 70f), 40f, Palette.Gold, TextAnchor.MiddleRight);
        本地控件.列表(根, 许愿UIBaseNew.弟子列表, "许愿弟子列表", new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, 60f), new(-80f, -560f)),
            本地控件.单项行(4, 1, true, 260f), 点击通知: [许愿UIBaseNew.选择通知]);
        本地控件.按钮(根, 许愿UIBaseNew.许愿按钮, "许愿", Box.Anchored(0.5f, 0f, 0f, 120f, 400f, 140f));
        var 获得 = 对话框.声明(本地控件.面板(根, "获得obj", Box.At(0f, 0f, 900f, 500f)));
        var 字 = Ui.Text(获得, "T许愿获得", "", Box.Anchored(0.5f, 1f, 0f, -80f, 800f, 120f), 46f, Palette.Gold);
        本地控件.按钮(获得, "BTN_确定获得obj", "确定", Box.Anchored(0.5f, 0f, 0f, 50f, 300f, 110f));
        本地控件.按钮(获得, "BTN_关闭获得obj", "×", Box.Anchored(1f, 1f, -20f, -20f, 90f, 90f), Palette.InkRaised);
        // Starts hidden; the screen shows it after a wish, and either of its buttons hides it
        // again.
        获得.SetActive(false);
        根.AddComponent(new 许愿UIBaseNew { 层级 = UI层级.默认, 获得obj = 获得, T许愿获得 = 字 });
        return 根;
    }
}
