using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.activities;

/// <summary>The chicken feast screen's template at "本地/吃鸡UI": the practice buttons, the cold-dispelling one hidden; those without an action say the feast is not open.</summary>
public static class 吃鸡模板
{
    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 吃鸡UIBase.界面名, 吃鸡界面);

    private static GameObject 吃鸡界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 吃鸡UIBase.界面名, "吃鸡");
        string[] 名 = ["BTN_练功", "BTN_继续练功", "BTN_玉蜂蜜", "BTN_收攻", "BTN_调息祛寒"];
        string[] 字 = ["练功", "继续练功", "玉蜂蜜", "收功", "调息祛寒"];
        var 钮 = new Button[名.Length];
        for (var i = 0; i < 名.Length; i++)
            钮[i] = 本地控件.按钮(根, 名[i], 字[i], Box.Anchored(0f, 0f, 40f + i % 3 * 340f, 400f - i / 3 * 140f, 320f, 120f));
        钮[^1].GameObject.SetActive(false);
        var 屏 = 根.AddComponent(new 吃鸡UIBase { 层级 = UI层级.默认 });
        钮[0].OnClick.AddListener(屏.练功失败方法);
        钮[^1].OnClick.AddListener(屏.调息祛寒方法);
        // The feast does not run a practice: the other buttons say so rather than nothing.
        for (var i = 1; i < 钮.Length - 1; i++) 钮[i].OnClick.AddListener(() => UIManager.instance?.弹窗提示(home.奇遇模板.未开放, false));
        return 根;
    }
}
