using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.local;
using Vestrel.Game.ui;

namespace Vestrel.Game.campaign;

/// <summary>The templates of the local campaign and lineup screens, at the local family's paths.</summary>
public static class 战役界面模板
{
    public static void 注册(TemplateRegistry 模板)
    {
        本地控件.登记(模板, 获得列表objUIBase.界面名, 获得列表);
    }

    /// <summary>The obtained-items list: a row a line (name, description, count) and a reload button.</summary>
    private static GameObject 获得列表(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 获得列表objUIBase.界面名, "获得道具");
        本地控件.列表(根, 获得列表objUIBase.列表名, "获得道具列表",
            new Box(System.Numerics.Vector2.Zero, System.Numerics.Vector2.One, new(0.5f, 0.5f), new(0f, -40f), new(-80f, -400f)),
            本地控件.单项行(3, 0, false, 180f));
        var 屏 = 根.AddComponent(new 获得列表objUIBase { 层级 = UI层级.默认 });
        Ui.Button(根, "刷新", "刷新", Box.Anchored(1f, 1f, -40f, -40f, 200f, 100f), Palette.InkRaised).OnClick.AddListener(屏.打开列表显示);
        return 根;
    }
}
