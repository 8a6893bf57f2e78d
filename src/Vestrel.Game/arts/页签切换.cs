using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.arts;

/// <summary>What the codex-style screens share: the tab row over its lists and the close buttons of the detail panels.</summary>
internal static class 页签切换
{
    /// <summary>Shows tab <paramref name="选"/>'s panel and hides the others; the tapped tab takes the selected look.</summary>
    public static void 显示(UI基类 屏, IReadOnlyList<(string 按钮, string 面板)> 页签, int 选)
    {
        for (var i = 0; i < 页签.Count; i++)
        {
            屏.显示面板(页签[i].面板, i == 选);
            if (屏.按钮容器.TryGetValue(页签[i].按钮, out var b) && b?.GameObject.GetComponent<Image>() is { } 图)
                图.Sprite = 图集C.tab页图(i == 选 ? 1 : 0);
        }
    }

    /// <summary>"关闭弟子详情按钮", "关闭装备详情按钮" and "关闭武功详情按钮" hide their panels; true when the button was one of them.</summary>
    public static bool 关闭详情(UI基类 屏, string 按钮)
    {
        if (按钮 is not ("关闭弟子详情按钮" or "关闭装备详情按钮" or "关闭武功详情按钮")) return false;
        屏.显示面板(按钮["关闭".Length..^"按钮".Length], false);
        return true;
    }
}
