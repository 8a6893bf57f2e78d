using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.core;

/// <summary>
/// The templates of the pop-ups this folder owns, at their module paths: the reward pop-up, the
/// advert cover, the pool panel, the three detail pop-ups, the smelting hint, the sect level-up and
/// the other-device notice. Each carries the object names and tags its screen binds.
/// </summary>
public static partial class 核心模板
{
    private const float 字号 = 38f;

    /// <summary>Registers every template of this folder where no other builder was registered.</summary>
    public static void 注册(TemplateRegistry 模板)
    {
        ArgumentNullException.ThrowIfNull(模板);
        登记(模板, "奖励", "通用奖励页面", 奖励页面);
        登记(模板, "奖励", "广告遮挡", 广告遮挡);
        登记(模板, "奖励", "门派升级", 门派升级);
        登记(模板, "奖励", "装备熔炼提示", 装备熔炼提示);
        登记(模板, "奖励", "设备登录提示", 设备登录提示);
        登记(模板, "奖励", "网络数据错误提示", 网络数据错误提示);
        登记(模板, "奖励", "版本更新提示", 版本更新提示);
        登记(模板, "奖励", "服务器维护提示", 服务器维护提示);
        登记(模板, "主页面", "体力详情", 体力详情);
        登记(模板, "通用", "通用弟子详情", 弟子详情);
        登记(模板, "通用", "通用武功详情", 武功详情);
        登记(模板, "通用", "通用装备详情", 装备详情);
    }

    private static void 登记(TemplateRegistry 模板, string 文件夹, string 模块, TemplateBuilder 构建)
    {
        var 路径 = TemplateRegistry.MainModulePath(文件夹, 模块);
        if (!模板.Contains(路径)) 模板.Register(路径, 构建);
    }

    /// <summary>A screen root with a dimmed backdrop that catches the pointer, and its centred parchment panel.</summary>
    private static (GameObject 根, GameObject 面板) 弹出(World world, GameObject? parent, string 名, float 宽, float 高)
    {
        var 根 = Ui.Screen(world, parent, 名);
        Ui.Image(根, "遮罩", null, Box.Fill(), Palette.InkDeep.WithAlpha(0.7f));
        var 面板 = Ui.Panel(根, "面板", Box.At(0f, 0f, 宽, 高));
        return (根, 面板);
    }

    private static Text 标题(GameObject 父, string 文字) =>
        Ui.Text(父, "标题", 文字, Box.TopBand(110f, 24f), 52f, Palette.InkText);

    private static Text 文本(GameObject 父, string 名, string 文字, Box 位置, float 大小 = 字号,
        TextAnchor 对齐 = TextAnchor.MiddleLeft) =>
        Ui.Text(父, 名, 文字, 位置, 大小, Palette.InkText, 对齐, UI基类.标签文本);

    /// <summary>A fixed label that no code writes.</summary>
    private static Text 标签(GameObject 父, string 名, string 文字, Box 位置, TextAnchor 对齐 = TextAnchor.MiddleLeft) =>
        Ui.Text(父, 名, 文字, 位置, 字号, Palette.Muted, 对齐);

    private static Button 按钮(GameObject 父, string 名, string 文字, Box 位置) =>
        Ui.Button(父, 名, 文字, 位置, tag: UI基类.标签按钮);

    /// <summary>The close button at the bottom of a panel.</summary>
    private static Button 底部按钮(GameObject 面板, string 名, string 文字) =>
        按钮(面板, 名, 文字, Box.Anchored(0.5f, 0f, 0f, 40f, 320f, 110f));

    /// <summary>The y of line <paramref name="行"/> counted down from <paramref name="顶"/>.</summary>
    private static float 行y(float 顶, int 行, float 行距 = 70f) => 顶 - 行 * 行距;
}
