using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.events;

/// <summary>Small helpers of the event screens over their bound controls.</summary>
internal static class 事件界面工具
{
    /// <summary>Shows or hides a bound panel; nothing when the screen has none of that name.</summary>
    public static void 设面板(this UI基类 界面, string 名, bool 显示)
    {
        if (界面.面板容器.TryGetValue(名, out var 板)) 板.SetActive(显示);
    }

    /// <summary>Writes a bound text; nothing when the screen has none of that name.</summary>
    public static void 设文本(this UI基类 界面, string 名, string 值)
    {
        if (界面.文本容器.TryGetValue(名, out var 文)) 文.Value = 值;
    }

    /// <summary>Shows or hides a bound button, else the first descendant of that name; nothing when there is neither.</summary>
    public static void 显示物体(this UI基类 界面, string 名, bool 显示)
    {
        if (界面.按钮容器.TryGetValue(名, out var 钮) && 钮 is not null) 钮.GameObject.SetActive(显示);
        else 界面.GameObject.FindDeep(名)?.SetActive(显示);
    }

    /// <summary>Writes the text of the first descendant of that name; nothing when there is none or it holds no text.</summary>
    public static void 写子文本(this GameObject 物体, string 名, string 值)
    {
        if (物体.FindDeep(名)?.GetComponent<Text>() is { } 文) 文.Value = 值;
    }
}
