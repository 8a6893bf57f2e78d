/*
 * Builds the god of wealth screen and attaches 财神到UIBase to its root. No node references are
 * handed over: the component writes texts and handles the welcome button by node name, so the
 * names given here must match the ones it uses.
 */
using System.Globalization;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.games;

/// <summary>The god of wealth's template at "本地/财神到UI": the chance line, five yield counters, the cost and the welcome button.</summary>
public static class 财神到模板
{
    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 财神到UIBase.界面名, 财神到界面);

    private static GameObject 财神到界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 财神到UIBase.界面名, "财神到");
        本地控件.文本(根, "TEXT_财神剩余机会", "", Box.Anchored(0.5f, 1f, 0f, -220f, 1000f, 80f), 36f, Palette.Gold);
        for (var k = 0; k < 5; k++)
        {
            // Cells run right to left, x = 360 down to -360, because 迎财神展示 writes the lowest digit
            // to number 1. A yield of 345 puts 5 in the rightmost cell and reads 00345.
            var 格 = Ui.Panel(根, "财神元宝格" + k.ToString(CultureInfo.InvariantCulture), Box.Anchored(0.5f, 0.5f, 360f - k * 180f, 260f, 160f, 200f), Palette.ParchmentShade);
            // Names count from 1 while k counts from 0, matching the component's loop of 1 to 5.
            本地控件.文本(格, "TEXT_财神元宝" + (k + 1).ToString(CultureInfo.InvariantCulture), "0", Box.Fill(), 90f, Palette.Vermilion);
        }
        var 所需 = 本地控件.图(根, "IMG_迎财神所需", null, Box.Anchored(0.5f, 0.5f, 0f, -40f, 700f, 90f), Palette.InkRaised);
        Ui.Text(所需.GameObject, "所需名", "所需灵石", Box.Anchored(0f, 0.5f, 30f, 0f, 300f, 80f), 40f, Palette.LightText);
        本地控件.文本(所需.GameObject, "TEXT_所需元宝", "", Box.Anchored(1f, 0.5f, -30f, 0f, 300f, 80f), 44f, Palette.Gold);
        Ui.Text(根, "现有名", "现有灵石", Box.Anchored(0.5f, 0.5f, -180f, -160f, 320f, 80f), 40f, Palette.LightText);
        本地控件.文本(根, "TEXT_现有元宝", "", Box.Anchored(0.5f, 0.5f, 180f, -160f, 320f, 80f), 44f, Palette.Gold);
        本地控件.按钮(根, 财神到UIBase.迎财神按钮, "迎财神", Box.Anchored(0.5f, 0f, 0f, 200f, 400f, 150f));
        根.AddComponent(new 财神到UIBase { 层级 = UI层级.默认 });
        return 根;
    }
}
