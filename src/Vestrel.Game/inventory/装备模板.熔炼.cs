/*
 * Builds the smelting screen: a single list and a batch list over the same area of the card, with
 * the one-key, confirmation and result dialogs attached to the root. Both row builders start from
 * 熔炼行底 and add their own buttons. 装备熔炼C reaches panels, lists and buttons by the names set here
 * and switches what is visible, so the hidden states below must agree with its OnEnable.
 * Registration then continues with 登记再多.
 */
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.disciples;
using Vestrel.Game.ui;

namespace Vestrel.Game.inventory;

public static partial class 装备模板
{
    static partial void 登记更多(TemplateRegistry 模板)
    {
        登记(模板, 装备熔炼C.模块名, 熔炼界面);
        登记再多(模板);
    }

    /// <summary>
    /// C# drops a call to a partial method like this one when no part implements it, so a broken
    /// link would leave the later screens unregistered without a build error.
    /// </summary>
    static partial void 登记再多(TemplateRegistry 模板);

    /// <summary>
    /// The two lists (single: "点击熔炼按钮" per row; batch: "操作0" choose, "操作1" unchoose, the
    /// chosen mark), the mode switch, the one-key panel, the confirmation and the result.
    /// </summary>
    private static GameObject 熔炼界面(World world, GameObject? parent)
    {
        var (根, 卡) = 弟子模板.养成页(world, parent, 装备熔炼C.模块名, "装备熔炼");
        // Both lists stretch with the card, 60 narrower and 400 shorter; centred, that leaves 200
        // at the bottom, enough for the buttons, which reach up to 40 + 110 = 150.
        var 位置 = new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, 0f), new(-60f, -400f));
        var 单 = Ui.Node(卡, 装备熔炼C.单选面板, Box.Fill(), UI基类.标签面板);
        弟子模板.分页列表(world, 单, 装备熔炼C.单选列表, 单选行, 装备数据源.全部, 位置, 页数色: Palette.InkText);
        var 多 = Ui.Node(卡, 装备熔炼C.多选面板, Box.Fill(), UI基类.标签面板);
        弟子模板.分页列表(world, 多, 装备熔炼C.多选列表, 多选行, 装备数据源.全部, 位置, 页数色: Palette.InkText);
        多.SetActive(false);

        // The button gets no caption of its own because 切换熔炼模式 rewrites the label through the
        // named text T切换模式.
        var 切换 = Ui.Button(卡, "切换模式", null, Box.Anchored(0f, 0f, 40f, 40f, 280f, 110f), Palette.InkRaised, UI基类.标签按钮);
        Ui.Text(切换.GameObject, "T切换模式", "批量熔炼", Box.Fill(), 40f, Palette.LightText, tag: UI基类.标签文本);
        Ui.Button(卡, "确认熔炼按钮", "熔炼", Box.Anchored(0.5f, 0f, 0f, 40f, 280f, 110f), Palette.Gold, UI基类.标签按钮);
        // Hidden at first because the screen opens in single mode; 切换熔炼模式 shows it in batch mode
        // while fewer than 每日一键次数 one-key smelts are used.
        Ui.Button(卡, 装备熔炼C.一键按钮, "一键熔炼", Box.Anchored(1f, 0f, -40f, 40f, 280f, 110f), Palette.Gold, UI基类.标签按钮)
            .GameObject.SetActive(false);

        var (一键, 一键卡) = 弟子模板.确认面板(根, 装备熔炼C.一键面板, 600f);
        Ui.Text(一键卡, "一键标题", "一键熔炼", Box.TopBand(100f, 20f), 50f);
        // The handlers go by the button name, not the caption: 乙级按钮 selects pieces with 品质 1 and
        // 丙级按钮 those with 品质 2.
        勾选钮(一键卡, 装备熔炼C.乙级按钮, "仙级", -200f);
        勾选钮(一键卡, 装备熔炼C.丙级按钮, "凡级", 200f);
        弟子模板.按钮(一键卡, "确定一键熔炼按钮", "确定", Box.Anchored(0.5f, 0f, -180f, 40f, 300f, 110f));
        弟子模板.按钮(一键卡, "关闭一键熔炼操作面板", "取消", Box.Anchored(0.5f, 0f, 180f, 40f, 300f, 110f), Palette.InkRaised);
        _ = 一键;

        // One dialog serves both modes: 确认熔炼 picks the request by the current mode, and the note
        // text is written just before the dialog opens, empty when no piece of 品质 0 is involved.
        var (_, 确认卡) = 弟子模板.确认面板(根, "确认熔炼提示", 600f);
        Ui.Text(确认卡, "确认标题", "确定熔炼？", Box.TopBand(100f, 30f), 50f);
        弟子模板.文本(确认卡, "T含有甲装备提示", Box.At(0f, 40f, 800f, 100f), 40f, TextAnchor.MiddleCenter);
        弟子模板.按钮(确认卡, "BTN确定熔炼", "确定", Box.Anchored(0.5f, 0f, -180f, 40f, 300f, 110f));
        弟子模板.按钮(确认卡, "BTN取消熔炼", "取消", Box.Anchored(0.5f, 0f, 180f, 40f, 300f, 110f), Palette.InkRaised);

        var (_, 结果卡) = 弟子模板.确认面板(根, "熔炼结果", 700f);
        Ui.Text(结果卡, "结果标题", "熔炼所得", Box.TopBand(100f, 30f), 50f);
        弟子模板.文本(结果卡, "熔炼所得", Box.At(0f, 40f, 820f, 360f), 38f, TextAnchor.MiddleCenter);
        弟子模板.按钮(结果卡, "确定熔炼结果按钮", "确定", Box.Anchored(0.5f, 0f, 0f, 40f, 300f, 110f));

        var 屏 = 根.AddComponent(new 装备熔炼C());
        // The argument true includes inactive objects; without it the batch list, whose panel was
        // hidden above, would not be given the screen.
        foreach (var 翻页 in 根.GetComponentsInChildren<翻页型列表基类>(true)) 翻页.传递的基类页面 = [屏];
        return 根;
    }

    /// <summary>
    /// The button carries the name of the notification that 装备熔炼C observes; 点击熔炼按钮 then reads the
    /// row number from the notification's data.
    /// </summary>
    private static GameObject 单选行(World world, GameObject? 内容)
    {
        var 行 = 熔炼行底(world, 内容);
        Ui.Button(行, 装备熔炼C.熔炼通知, "熔炼", Box.Anchored(1f, 0.5f, -30f, 0f, 200f, 100f), tag: UI基类.标签按钮);
        return 行;
    }

    /// <summary>
    /// The digits in 操作0 and 操作1 match the cases of 操作数据源单行, so they cannot be renumbered here
    /// alone.
    /// </summary>
    private static GameObject 多选行(World world, GameObject? 内容)
    {
        var 行 = 熔炼行底(world, 内容);
        var 选 = Ui.Text(行, "已选熔炼", "已选", Box.Anchored(1f, 1f, -30f, -10f, 120f, 50f), 32f, Palette.Vermilion, tag: UI基类.标签面板);
        选.GameObject.SetActive(false);
        Ui.Button(行, "操作0", "选择", Box.Anchored(1f, 0.5f, -250f, -20f, 200f, 100f), tag: UI基类.标签按钮);
        Ui.Button(行, "操作1", "取消", Box.Anchored(1f, 0.5f, -30f, -20f, 200f, 100f), Palette.InkRaised, UI基类.标签按钮);
        return 行;
    }

    private static GameObject 熔炼行底(World world, GameObject? 内容)
    {
        var 行 = 行底(world, 内容);
        Ui.Image(行, 翻页单行列表渲染.图标, null, Box.Anchored(0f, 0.5f, 30f, 0f, 150f, 150f), tag: UI基类.标签图);
        Ui.Image(行, "品质白字图", null, Box.Anchored(0f, 0.5f, 14f, 63f, 60f, 60f), tag: UI基类.标签图);
        名字文本(行, Box.Anchored(0f, 1f, 210f, -20f, 420f, 70f), 44f);
        文本(行, "等级", Box.Anchored(0f, 0f, 210f, 30f, 120f, 60f));
        文本(行, "T装备于", Box.Anchored(0f, 0f, 340f, 30f, 300f, 60f), 30f);
        return 行;
    }

    /// <summary>A choice button whose first child is its check mark (hidden), then its label.</summary>
    private static void 勾选钮(GameObject 父, string 名, string 字, float x)
    {
        var 钮 = Ui.Button(父, 名, null, Box.At(x, 60f, 300f, 120f), Palette.InkRaised, UI基类.标签按钮);
        // 显示勾 fetches the tick with GetChild(0), so it must be created before the label; this is
        // why the caption is not passed to the button but added last.
        var 勾 = Ui.Image(钮.GameObject, "勾", null, Box.Anchored(0f, 0.5f, 20f, 0f, 60f, 60f), Palette.Gold);
        // Presses on the tick fall through to the button beneath it.
        勾.RaycastTarget = false;
        勾.GameObject.SetActive(false);
        Ui.Text(钮.GameObject, "Text", 字, null, 40f, Palette.LightText);
    }
}
