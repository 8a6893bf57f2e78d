/*
 * Builds the meridian screen from a table that pairs each button with the 经脉UIBase method it runs.
 * 经脉界面 creates the texts and buttons, attaches the component, and only then binds the actions,
 * since each listener needs that instance. Last, it hides the buttons that do not belong to the
 * opening state.
 */
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.training;

/// <summary>The meridian practice screen's template at "本地/经脉UI"; each action is bound to the button of its name.</summary>
public static class 经脉模板
{
    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 经脉UIBase.界面名, 经脉界面);

    private static GameObject 经脉界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 经脉UIBase.界面名, "经脉");
        string[] 字 = ["TEXT_练脉丹", "TEXT_练功剩余次数", "TEXT_本次练功获得练脉丹", "TEXT_可能翻倍", "TEXT_元宝", "TEXT_蜂蜜货币", "TEXT_练功丹"];
        for (var i = 0; i < 字.Length; i++)
            本地控件.文本(根, 字[i], "", Box.Anchored(0f, 1f, 60f + i % 2 * 480f, -180f - i / 2 * 100f, 440f, 90f), 40f, 对齐: TextAnchor.MiddleLeft);
        // A null action leaves the button without a listener of its own, as for BTN_去冲穴.
        var 钮 = new (string 名, string 字, Action<经脉UIBase>? 做)[]
        {
            ("BTN_练功", "练功", s => s.练功方法()), ("BTN_继续练功", "继续练功", s => s.继续练功方法()), ("BTN_收攻", "收功", s => s.收攻方法()),
            ("BTN_玉蜂蜜", "玉蜂蜜", s => s.玉蜂蜜练功()), ("BTN_调息祛寒", "调息祛寒", s => s.调息祛寒方法()), ("BTN_去冲穴", "去冲穴", null),
            ("BTN_御寒练功", "御寒练功", s => s.御寒练功方法()),
        };
        var 按钮 = new List<(Button, Action<经脉UIBase>?)>();
        // Three buttons a row: i = 6 stands alone in the third, at x 40, y 120.
        for (var i = 0; i < 钮.Length; i++)
            按钮.Add((本地控件.按钮(根, 钮[i].名, 钮[i].字, Box.Anchored(0f, 0f, 40f + i % 3 * 340f, 400f - i / 3 * 140f, 320f, 120f)), 钮[i].做));
        var 屏 = 根.AddComponent(new 经脉UIBase { 层级 = UI层级.默认 });
        foreach (var (b, 做) in 按钮)
        {
            if (做 is not null) b.OnClick.AddListener(() => 做(屏));
        }
        // IndexOf gives -1 for a name outside 起始按钮, so 练功, 玉蜂蜜 and 收攻 show and the other four wait
        // for a reply handler to reveal them.
        foreach (var (b, _) in 按钮) b.GameObject.SetActive(Array.IndexOf(经脉UIBase.起始按钮, b.GameObject.Name) >= 0);
        return 根;
    }
}
