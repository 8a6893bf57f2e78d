using Vestrel.Game.ui;

namespace Vestrel.Game.adventure;

/// <summary>Shows and hides the bound texts of the hub's tab screens; a name that is not there is skipped.</summary>
internal static class 奇遇界面写入
{
    public static void 显示文本(this UI基类 界面, string 名, bool 显示)
    {
        if (界面.文本容器.TryGetValue(名, out var 文)) 文.GameObject.SetActive(显示);
    }
}
