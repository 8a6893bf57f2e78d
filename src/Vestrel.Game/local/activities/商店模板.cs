using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.activities;

/// <summary>The local shop's template at "本地/商店UI": the offer list.</summary>
public static class 商店模板
{
    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 商店UIBaseNew.界面名, 商店界面);

    private static GameObject 商店界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 商店UIBaseNew.界面名, "商店");
        本地控件.列表(根, 商店UIBaseNew.商店列表, "新商店列表", new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -40f), new(-80f, -320f)),
            本地控件.图框行(3, 250f, 双行: 1), 点击通知: [商店UIBaseNew.购买通知]);
        根.AddComponent(new 商店UIBaseNew { 层级 = UI层级.默认 });
        return 根;
    }
}
