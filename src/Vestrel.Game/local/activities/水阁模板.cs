using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.activities;

/// <summary>The water pavilion screen's template at "本地/水阁UI": the title and the back button.</summary>
public static class 水阁模板
{
    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 水阁UIBase.界面名, 水阁界面);

    private static GameObject 水阁界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 水阁UIBase.界面名, "水阁");
        根.AddComponent(new 水阁UIBase { 层级 = UI层级.默认 });
        return 根;
    }
}
