/*
 * Builds the palace draw screen and hands its texts and buttons to 大理皇宫UIBase, which fills in the
 * balances and decides which draw button shows. The screen component is created before the click
 * listeners, since they are bound to its methods.
 */
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.activities;

/// <summary>The palace draw's template at "本地/大理皇宫UI": the two currencies with their icons, the free draws left and the two draw buttons.</summary>
public static class 大理皇宫模板
{
    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 大理皇宫UIBase.界面名, 大理皇宫界面);

    private static GameObject 大理皇宫界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 大理皇宫UIBase.界面名, "大理皇宫");
        // Each balance beside its currency's icon.
        Ui.Image(根, "元宝图标", 图标表.资源图("元宝"), Box.Anchored(1f, 1f, -260f, -160f, 70f, 70f));
        var 元宝 = Ui.Text(根, "T元宝", "", Box.Anchored(1f, 1f, -40f, -160f, 200f, 70f), 40f, Palette.Gold, TextAnchor.MiddleRight);
        Ui.Image(根, "金叶子图标", 图标表.资源图("金叶子"), Box.Anchored(1f, 1f, -260f, -240f, 70f, 70f));
        var 金叶子 = Ui.Text(根, "T金叶子", "", Box.Anchored(1f, 1f, -40f, -240f, 200f, 70f), 40f, Palette.Gold, TextAnchor.MiddleRight);
        var 免费 = Ui.Text(根, "T剩余免费次数", "", Box.Anchored(0.5f, 0f, 0f, 500f, 800f, 80f), 44f, Palette.LightText);
        // Both draw buttons take the same box because 初始化页面 shows one at a time: the single draw
        // while free draws remain, the ten-draw at 0. Moving one means moving the other.
        var 单 = 本地控件.按钮(根, 大理皇宫UIBase.单抽按钮名, "单抽", Box.Anchored(0.5f, 0f, 0f, 300f, 400f, 150f));
        var 十 = 本地控件.按钮(根, 大理皇宫UIBase.十连抽按钮名, "十连抽", Box.Anchored(0.5f, 0f, 0f, 300f, 400f, 150f), Palette.Gold);
        var 屏 = 根.AddComponent(new 大理皇宫UIBase
        {
            层级 = UI层级.默认, 单抽按钮 = 单.GameObject, 十连抽按钮 = 十.GameObject, T元宝 = 元宝, T金叶子 = 金叶子, T剩余免费次数 = 免费,
        });
        单.OnClick.AddListener(屏.单抽);
        十.OnClick.AddListener(屏.十连抽);
        return 根;
    }
}
