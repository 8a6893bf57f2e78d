/*
 * Builds the equipment list, upgrade and composition screens and registers each under its own 界面名.
 * The list screen gets its parts through fields and by child position, so the order in which its
 * nodes are created is part of the contract with 装备UIBaseNew. The other two are handed just their
 * panel, and their captions are created as named, empty texts through 字组 or 本地控件.文本.
 */
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.gear;

/// <summary>The templates of the local equipment list ("本地/装备UI") and the upgrade screen ("本地/打造UI").</summary>
public static class 装备New模板
{
    public static void 注册(TemplateRegistry 模板)
    {
        本地控件.登记(模板, 装备UIBaseNew.界面名, 装备界面);
        本地控件.登记(模板, 打造UIBaseNew.界面名, 打造界面);
        本地控件.登记(模板, 合成UIBaseNew.界面名, 合成界面);
    }

    private static GameObject 装备界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 装备UIBaseNew.界面名, "装备");
        本地控件.列表(根, 装备UIBaseNew.装备列表, "新装备列表", Box.Anchored(0.5f, 1f, 0f, -160f, 1000f, 1300f),
            本地控件.单项行(3, 2, true), 点击通知: [装备UIBaseNew.选择通知]);
        var 页 = Ui.Node(根, "装备按钮array", Box.Anchored(0.5f, 0f, 0f, 60f, 1040f, 250f));
        // Lays the pages out four to a row: k = 5 gives 5 % 4 * 260 = 260 across and -5 / 4 * 125
        // = -125 down, as integer division drops the fraction. 装备UIBaseNew finds each button by
        // child index, so k must remain the page number.
        for (var k = 0; k < 装备UIBaseNew.装备页面UI.Count; k++)
            Ui.Button(页, "页" + k, 装备UIBaseNew.装备页面UI[k], Box.Anchored(0f, 1f, k % 4 * 260f, -k / 4 * 125f, 240f, 110f), Palette.InkRaised);

        // Created before the dialogs because their button listeners capture it. The lambdas read
        // its fields at tap time, so those can be assigned further down.
        var 屏 = new 装备UIBaseNew { 层级 = UI层级.默认 };
        var 提示 = 本地控件.面板(根, "熔炼提示obj", Box.Anchored(0.5f, 0.5f, 0f, 0f, 800f, 400f));
        Ui.Text(提示, "问", "确定熔炼该装备?", Box.Anchored(0.5f, 1f, 0f, -60f, 700f, 80f), 40f, Palette.LightText);
        var 关提示 = Ui.Button(提示, "关闭熔炼提示", "取消", Box.Anchored(0.5f, 0f, 180f, 40f, 300f, 110f), Palette.InkRaised);
        关提示.OnClick.AddListener(() => 屏.熔炼提示obj?.SetActive(false));
        Ui.Button(提示, "熔炼确定", "熔炼", Box.Anchored(0.5f, 0f, -180f, 40f, 300f, 110f)).OnClick.AddListener(屏.熔炼确定);

        var 结果 = 本地控件.面板(根, "熔炼结果obj", Box.Anchored(0.5f, 0.5f, 0f, 0f, 900f, 800f));
        var 行 = Ui.Node(结果, "熔炼Content", Box.Anchored(0.5f, 1f, 0f, -40f, 800f, 600f));
        var 材料 = new List<Text?>();
        // Rows 0 to 2 are the fixed lines 写行 fills by child index. Rows 3 to 7 go into text熔炼材料,
        // so its entry 0 is row 3 and it has room for five materials.
        for (var i = 0; i < 8; i++)
        {
            var t = Ui.Text(行, "行" + i, "", Box.Anchored(0f, 1f, 0f, -i * 70f, 800f, 64f), 34f, Palette.LightText, TextAnchor.MiddleLeft);
            if (i >= 3) 材料.Add(t);
        }
        Ui.Button(结果, "关闭熔炼结果", "确定", Box.Anchored(0.5f, 0f, 0f, 40f, 300f, 110f)).OnClick.AddListener(() => 屏.熔炼结果obj?.SetActive(false));
        (屏.装备按钮array, 屏.熔炼提示obj, 屏.熔炼结果obj, 屏.熔炼Content, 屏.text熔炼材料) = (页, 提示, 结果, 行, [.. 材料]);
        // Attached after its references are assigned, since 初始化 reads 装备按钮array to bind the page
        // buttons.
        根.AddComponent(屏);
        return 根;
    }

    private static GameObject 打造界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 打造UIBaseNew.界面名, "打造");
        字组(根, ["TEXT_装备名字", "TEXT_装备品质", "TEXT_装备等级", "TEXT_装备加成"], -160f);
        本地控件.按钮(根, "BTN_强化", "强化", Box.Anchored(0.5f, 0f, 0f, 60f, 300f, 110f));
        var 面 = 本地控件.面板(根, "强化obj", Box.Anchored(0.5f, 0.5f, 0f, -100f, 1000f, 900f));
        // The four names shared with the header carry a trailing 1 here, which keeps the text
        // names on this screen distinct.
        字组(面, ["TEXT_装备名字1", "TEXT_装备品质1", "TEXT_装备等级1", "TEXT_装备加成1", "TEXT_强化显示", "TEXT_强化等级显示", "TEXT_强化数值显示"], -40f);
        本地控件.按钮(面, "BTN_继续强化", "继续强化", Box.Anchored(0.5f, 0f, 0f, 40f, 300f, 110f));
        根.AddComponent(new 打造UIBaseNew { 层级 = UI层级.默认, 强化obj = 面 });
        return 根;
    }

    private static GameObject 合成界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 合成UIBaseNew.界面名, "合成");
        本地控件.文本(根, "TEXT_装备合成", "", Box.Anchored(0.5f, 1f, 0f, -150f, 900f, 70f), 36f);
        本地控件.列表(根, 合成UIBaseNew.碎片列表, "新装备碎片列表", Box.Anchored(0.5f, 1f, 0f, -240f, 1000f, 1300f),
            本地控件.单项行(2, 1, true), 点击通知: [合成UIBaseNew.合成通知]);
        var 窗 = 本地控件.面板(根, "合成后窗口obj", Box.Anchored(0.5f, 0.5f, 0f, 0f, 900f, 600f));
        字组(窗, ["TEXT_装备名字", "TEXT_装备品质", "TEXT_装备加成"], -40f);
        本地控件.按钮(窗, "BTN_关闭合成后窗口", "确定", Box.Anchored(0.5f, 0f, 0f, 40f, 300f, 110f));
        本地控件.按钮(窗, "BTN_关闭合成后窗口1", "×", Box.Anchored(1f, 1f, -20f, -20f, 100f, 100f), Palette.InkRaised);
        根.AddComponent(new 合成UIBaseNew { 层级 = UI层级.默认, 合成后窗口obj = 窗 });
        return 根;
    }

    /// <summary>
    /// Stacks empty texts downward in steps of 80 from 起: a start of -160 with four names gives
    /// -160, -240, -320 and -400. Each is 70 high, which leaves a gap of 10.
    /// </summary>
    private static void 字组(GameObject 父, IReadOnlyList<string> 名, float 起)
    {
        for (var i = 0; i < 名.Count; i++)
            本地控件.文本(父, 名[i], "", Box.Anchored(0f, 1f, 40f, 起 - i * 80f, 900f, 70f), 36f, 对齐: TextAnchor.MiddleLeft);
    }
}
