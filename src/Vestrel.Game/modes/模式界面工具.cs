using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.modes;

/// <summary>Small helpers of the mode pages over their bound buttons.</summary>
internal static class 模式界面工具
{
    /// <summary>Shows or hides a bound button; nothing when the page has none of that name.</summary>
    public static void 显示按钮(this UI基类 界面, string 名, bool 显示)
    {
        if (界面.按钮容器.TryGetValue(名, out var b) && b is not null) b.GameObject.SetActive(显示);
    }

    /// <summary>Gives a bound button's image entry <paramref name="项"/> of a sprite table of <see cref="图集C"/>.</summary>
    public static void 设按钮图(this UI基类 界面, string 名, string 表, int 项)
    {
        if (界面.按钮容器.TryGetValue(名, out var b) && b?.GameObject.GetComponent<Image>() is { } 图)
            图.Sprite = 图集C.表项名(表, 项);
    }

    /// <summary>Marks one of two tab buttons chosen (<see cref="图集C.tab页选中"/> entry 1) and the other not (entry 0).</summary>
    public static void 选中tab(this UI基类 界面, string 选中的, string 另一个)
    {
        界面.设按钮图(选中的, nameof(图集C.tab页选中), 1);
        界面.设按钮图(另一个, nameof(图集C.tab页选中), 0);
    }
}
