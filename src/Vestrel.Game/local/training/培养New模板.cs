using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.training;

/// <summary>The training screen's template at "本地/培养UI": the disciple screen's training panel on a screen of its own.</summary>
public static class 培养New模板
{
    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 培养UIBaseNew.界面名, 培养界面);

    private static GameObject 培养界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 培养UIBaseNew.界面名, "培养");
        var (设置, 进行, 结束) = 弟子模板.培养面板(根);
        var 面 = 根.FindDeep("IMG_培养父物体")!;
        // The page's own two pieces stand behind the auto-training panels, which cover the page.
        foreach (var 件 in (GameObject[])[
                     本地控件.图(面, "IMG_背景", null, Box.Anchored(1f, 1f, -40f, -40f, 10f, 10f), Palette.InkDeep).GameObject,
                     本地控件.文本(面, "TEXT_弟子等级", "", Box.Anchored(0f, 1f, 480f, -500f, 420f, 70f), 36f, 对齐: TextAnchor.MiddleLeft).GameObject])
            件.SiblingIndex = 进行.SiblingIndex;
        // This screen writes a raise in black, and the batch size in a black run, on the dark panel: a light rim keeps them legible.
        foreach (var 名 in (string[])["TEXT_自动培养类型", "TEXT_HpT", "TEXT_AtkT", "TEXT_DefT", "TEXT_NeilT", "TEXT_HpT自动", "TEXT_AtkT自动", "TEXT_DefT自动", "TEXT_NeilT自动"])
            面.FindDeep(名)!.GetComponent<Text>()!.Outline = Palette.LightText;
        根.FindDeep(UIBase.返回按钮)?.SetAsLastSibling();
        根.AddComponent(new 培养UIBaseNew { 层级 = UI层级.默认, 自动培养obj = 设置, 自动培养进行obj = 进行, 结束自动培养obj = 结束 });
        foreach (var 名 in (string[])["BTN_精心培养一次", "BTN_精心培养十次", "BTN_培养返回", "自动培养obj", "结束自动培养obj", "BTN_培养接受", "BTN_培养放弃"])
            根.FindDeep(名)?.SetActive(false);
        return 根;
    }
}
