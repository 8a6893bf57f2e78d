using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Game.ui;

/// <summary>The templates the screen framework itself owns: the toast panel.</summary>
public static class 框架模板
{
    private const float 面板宽 = 880f;
    private const float 行高 = 56f;

    /// <summary>Registers the framework's templates where no other builder was registered.</summary>
    public static void 注册(TemplateRegistry 模板)
    {
        ArgumentNullException.ThrowIfNull(模板);
        if (!模板.Contains(弹窗C.模板路径)) 模板.Register(弹窗C.模板路径, 弹窗面板);
    }

    /// <summary>
    /// The toast: a rounded plate anchored at the bottom centre of its layer, four centred lines
    /// stacked from the top, sized to the lines shown. It lets the pointer through.
    /// </summary>
    private static GameObject 弹窗面板(World world, GameObject? parent)
    {
        var 根 = world.CreateObject("弹窗", parent);
        new Box(new(0.5f, 0f), new(0.5f, 0f), new(0.5f, 0.5f), default, new(面板宽, 0f)).ApplyTo(根.Rect);
        根.AddComponent(new CanvasGroup { BlocksRaycasts = false, Interactable = false });
        var 底图 = 根.AddComponent(new Image { Color = Color.White, CornerRadius = Ui.PanelCornerRadius, RaycastTarget = false });
        根.AddComponent(new VerticalLayoutGroup
        {
            Padding = new RectOffset(32f, 32f, 20f, 20f),
            Spacing = 4f,
            ChildAlignment = TextAnchor.MiddleCenter,
            ChildControlHeight = true,
            ChildForceExpandHeight = false,
        });
        根.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });

        var 行 = new Text[4];
        for (var i = 0; i < 行.Length; i++)
        {
            行[i] = Ui.Text(根, "Text" + (i + 1), "", null, 40f, Palette.Vermilion);
            行[i].Bold = true;
            行[i].RaycastTarget = false;
            行[i].GameObject.AddComponent(new LayoutElement { PreferredHeight = 行高 });
        }
        根.AddComponent(new 弹窗C { Text1 = 行[0], Text2 = 行[1], Text3 = 行[2], Text4 = 行[3], 底图 = 底图 });
        return 根;
    }
}
