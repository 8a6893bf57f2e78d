using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local;

/// <summary>The lookups the local screens make of their registered controls by object name.</summary>
public static class 本地界面工具
{
    /// <summary>The object of a registered control of any kind; null for a name the screen does not hold.</summary>
    public static GameObject? 控件物体(this UIBase 屏, string 名)
    {
        ArgumentNullException.ThrowIfNull(屏);
        if (屏.Dic可操控文字.TryGetValue(名, out var 字)) return 字.GameObject;
        if (屏.Dic可操控图片.TryGetValue(名, out var 图)) return 图.GameObject;
        if (屏.Dic可操控按钮.TryGetValue(名, out var 钮)) return 钮.GameObject;
        if (屏.Dic可操控纵向滚动条.TryGetValue(名, out var 纵)) return 纵.GameObject;
        if (屏.Dic可操控横向滚动条.TryGetValue(名, out var 横)) return 横.GameObject;
        return 屏.Dic可操控滚动条.TryGetValue(名, out var 滚) ? 滚.GameObject : null;
    }

    public static void 显示(this UIBase 屏, string 名, bool 显示) => 屏.控件物体(名)?.SetActive(显示);

    public static void 设文本(this UIBase 屏, string 名, string 文本)
    {
        ArgumentNullException.ThrowIfNull(屏);
        if (屏.Dic可操控文字.TryGetValue(名, out var 字)) 字.Value = 文本;
    }

    /// <summary>Sets the picture of a registered image (null clears it).</summary>
    public static void 设图(this UIBase 屏, string 名, string? 图)
    {
        ArgumentNullException.ThrowIfNull(屏);
        if (屏.Dic可操控图片.TryGetValue(名, out var 像)) 像.Sprite = 图;
    }

    /// <summary>Reloads the rows of a registered list.</summary>
    public static void 重载列表(this UIBase 屏, string 名) => 本地控件.重载(屏.控件物体(名));

    /// <summary>Writes row r's value: the text on the second child of the first child of the grid's child r.</summary>
    public static void 写格子(GameObject? 格, IReadOnlyList<string> 值)
    {
        ArgumentNullException.ThrowIfNull(值);
        if (格 is null) return;
        for (var i = 0; i < 值.Count && i < 格.ChildCount; i++)
        {
            if (格.GetChild(i)?.GetChild(0)?.GetChild(1)?.GetComponent<Text>() is { } 字) 字.Value = 值[i];
        }
    }
}
