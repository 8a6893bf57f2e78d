using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.core;

/// <summary>The templates of the road into the game: the loading panel at its module path.</summary>
public static class 登录模板
{
    public static void 注册(TemplateRegistry 模板)
    {
        ArgumentNullException.ThrowIfNull(模板);
        var 路径 = TemplateRegistry.MainModulePath("主页面", "资源加载面板");
        if (!模板.Contains(路径)) 模板.Register(路径, 资源加载面板);
    }

    /// <summary>"资源加载面板": a full-screen backdrop with the loading line.</summary>
    private static GameObject 资源加载面板(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, "资源加载面板");
        Ui.Image(根, "背景", null, Box.Fill(), Palette.InkDeep);
        Ui.Text(根, "加载中", "正在加载江湖……", Box.At(0f, -600f, 900f, 80f), 44f, Palette.Muted, TextAnchor.MiddleCenter);
        根.AddComponent(new 资源加载面板C());
        return 根;
    }
}
