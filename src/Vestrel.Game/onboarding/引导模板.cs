using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Game.onboarding;

/// <summary>
/// The tutorial's overlay: the mask "引导模块" (a light dimming over the whole canvas) holding the
/// arrow "引导标志" and the clickable area "可点的按钮" as a gold highlight, and above them the
/// steward's panel "宗门管家对话板" with his portrait and his line "T管家对话". Mask and panel start
/// hidden. Nothing in it catches the pointer: taps reach the screen beneath.
/// </summary>
public static class 引导模板
{
    public const string 路径 = "模块/引导/A_新手引导";

    private const float 面板宽 = 1000f;
    private const float 面板高 = 300f;

    public static void 注册(TemplateRegistry 模板)
    {
        ArgumentNullException.ThrowIfNull(模板);
        if (!模板.Contains(路径)) 模板.Register(路径, 新手引导);
    }

    private static GameObject 新手引导(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, "新手引导");
        根.AddComponent(new CanvasGroup { BlocksRaycasts = false, Interactable = false });

        var 遮罩 = Ui.Image(根, "引导模块", null, Box.Fill(), Palette.InkDeep.WithAlpha(0.45f));
        var 高亮 = Ui.Image(遮罩.GameObject, "可点的按钮", null, Box.At(0f, 0f, 260f, 180f), Palette.Gold.WithAlpha(0.35f));
        高亮.CornerRadius = Ui.ButtonCornerRadius;
        var 标志 = Ui.Node(遮罩.GameObject, "引导标志", Box.At(0f, 0f, 120f, 120f));
        var 箭头 = Ui.Text(标志, "箭头", "▼", Box.At(0f, 120f, 120f, 120f), 88f, Palette.Gold);
        箭头.Bold = true;
        遮罩.GameObject.SetActive(false);

        var 面板 = Ui.Panel(根, "宗门管家对话板", Box.At(0f, 0f, 面板宽, 面板高));
        // Drawn as a portrait like every person of the game.
        var 头像 = Ui.Image(面板, "管家头像", battle.战斗模板.头像目录 + "/宗门管家", Box.Anchored(0f, 0.5f, 40f, 0f, 200f, 200f));
        头像.PreserveAspect = true;
        Ui.Text(面板, "管家名字", "宗门管家", Box.Anchored(0f, 0f, 40f, 12f, 200f, 50f), 30f, Palette.Vermilion);
        var 对话 = Ui.Text(面板, "T管家对话", "",
            new Box(new(0f, 0f), new(1f, 1f), new(0.5f, 0.5f), new(130f, 0f), new(-320f, -60f)),
            40f, Palette.InkText, TextAnchor.MiddleLeft);
        面板.SetActive(false);

        根.AddComponent(new Guidance
        {
            引导模块 = 遮罩.GameObject,
            引导标志 = 标志.Rect,
            箭头 = 箭头,
            可点的按钮 = 高亮.Rect,
            宗门管家对话板 = 面板.Rect,
            T管家对话 = 对话,
        });
        return 根;
    }
}
