/*
 * Builds the local shop screen: a list of offers, a purchase window with two closing buttons, and
 * the 商店UIBaseNew component that drives them.
 */
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.activities;

/// <summary>The local shop's template at "本地/商店UI": the offer list and the success window.</summary>
public static class 商店模板
{
    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 商店UIBaseNew.界面名, 商店界面);

    private static GameObject 商店界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 商店UIBaseNew.界面名, "商店");
        // The row's click notification is the one 商店UIBaseNew observes, so the name must stay
        // shared for a click to reach its price check.
        本地控件.列表(根, 商店UIBaseNew.商店列表, "新商店列表", new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -40f), new(-80f, -320f)),
            本地控件.图框行(3, 250f, 双行: 1), 点击通知: [商店UIBaseNew.购买通知]);
        var 窗 = 本地控件.面板(根, "购买成功窗口", Box.At(0f, 0f, 900f, 600f));
        本地控件.文本(窗, "TEXT_购买成功描述", "", Box.Anchored(0.5f, 1f, 0f, -60f, 800f, 90f), 44f, Palette.Gold);
        本地控件.文本(窗, "TEXT_购买成功描述1", "", Box.Anchored(0.5f, 1f, 0f, -180f, 800f, 200f), 38f);
        本地控件.按钮(窗, 商店UIBaseNew.关闭按钮, "确定", Box.Anchored(0.5f, 0f, 0f, 50f, 300f, 110f));
        本地控件.按钮(窗, 商店UIBaseNew.关闭按钮1, "×", Box.Anchored(1f, 1f, -20f, -20f, 90f, 90f), Palette.InkRaised);
        // 初始化 hides the window through this reference; left null, that step would be skipped.
        根.AddComponent(new 商店UIBaseNew { 层级 = UI层级.默认, 购买成功窗口obj = 窗 });
        return 根;
    }
}
