using Vestrel.Game.ui;

namespace Vestrel.Game.disciples;

/// <summary>Shows and hides the controls a cultivation screen bound by name; a name that is not there is skipped.</summary>
internal static class 养成界面写入
{
    public static void 显示图(this UI基类 界面, string 名, bool 显示)
    {
        if (界面.图容器.TryGetValue(名, out var 图)) 图.GameObject.SetActive(显示);
    }

    public static void 显示按钮(this UI基类 界面, string 名, bool 显示)
    {
        if (界面.按钮容器.TryGetValue(名, out var 按钮) && 按钮 is not null) 按钮.GameObject.SetActive(显示);
    }

    /// <summary>The screens' toast: one line for 1.0 s.</summary>
    public static void 提示(string 文本) => UIManager.instance?.弹窗提示(文本, false);
}
