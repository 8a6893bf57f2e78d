/*
 * Builds the advancing and recasting screens and ends the registration chain. The recast screen is
 * laid out from tables: one index ties together a stage's name, metal, bar, tab and recast button,
 * so the order of 阶段 must match 阶段按钮 and 重铸按钮 in 装备重铸C. Its reminder dialogs also come from a
 * table, one row per dialog. Both methods fill the card first and attach the screen's component
 * last.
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
    static partial void 登记进阶重铸(TemplateRegistry 模板)
    {
        登记(模板, 装备进阶C.模块名, 进阶界面);
        登记(模板, 装备重铸C.模块名, 重铸界面);
    }

    /// <summary>The piece before and after the next advance, the costs and the stock of stones and drawings, "进阶按钮".</summary>
    private static GameObject 进阶界面(World world, GameObject? parent)
    {
        var (根, 卡) = 弟子模板.养成页(world, parent, 装备进阶C.模块名, "装备进阶");
        // 名字文本 would name this node 名字, so the text is built directly as 名字2 and given the same
        // outline by hand.
        弟子模板.文本(卡, "名字2", Box.At(0f, 600f, 800f, 80f), 52f, TextAnchor.MiddleCenter).Outline = Palette.InkText;
        弟子模板.文本(卡, "品质", Box.At(-250f, 500f, 200f, 60f), 44f, TextAnchor.MiddleCenter);
        弟子模板.标签(卡, "箭头", "→", Box.At(0f, 500f, 100f, 60f), TextAnchor.MiddleCenter);
        弟子模板.文本(卡, "进阶品质", Box.At(250f, 500f, 200f, 60f), 44f, TextAnchor.MiddleCenter);
        Ui.Image(卡, "属性图", null, Box.At(-380f, 400f, 70f, 70f), Palette.ParchmentShade, UI基类.标签图);
        弟子模板.文本(卡, "属性值_前", Box.At(-200f, 400f, 240f, 60f));
        Ui.Image(卡, "属性图2", null, Box.At(80f, 400f, 70f, 70f), Palette.ParchmentShade, UI基类.标签图);
        弟子模板.文本(卡, "属性值_后", Box.At(260f, 400f, 240f, 60f));
        弟子模板.标签(卡, "加成倍率名", "加成倍率", Box.At(-150f, 310f, 240f, 60f));
        弟子模板.文本(卡, "加成倍率", Box.At(120f, 310f, 240f, 60f));
        弟子模板.文本(卡, "需要进阶图纸", Box.At(0f, 200f, 800f, 60f), 38f, TextAnchor.MiddleCenter);
        弟子模板.文本(卡, "需要金色进阶石", Box.At(0f, 130f, 800f, 60f), 38f, TextAnchor.MiddleCenter);
        (string 名, string 字)[] 拥有 =
            [("拥有金色进阶石", "金色进阶石"), ("拥有武器进阶图纸", "武器进阶图纸"), ("拥有衣服进阶图纸", "衣服进阶图纸"), ("拥有饰品进阶图纸", "饰品进阶图纸")];
        for (var i = 0; i < 拥有.Length; i++)
        {
            // The four stock rows lie at y = 20, -60, -140 and -220.
            var y = 20f - i * 80f;
            // The suffix 名 keeps the caption's name apart from the value's: 拥有金色进阶石名 is the fixed
            // caption, 拥有金色进阶石 the count.
            弟子模板.标签(卡, 拥有[i].名 + "名", 拥有[i].字, Box.At(-150f, y, 360f, 60f));
            弟子模板.文本(卡, 拥有[i].名, Box.At(200f, y, 200f, 60f));
        }
        Ui.Button(卡, "进阶按钮", "进阶", Box.Anchored(0.5f, 0f, 0f, 80f, 320f, 120f), Palette.Gold, UI基类.标签按钮);
        根.AddComponent(new 装备进阶C { 攻 = "攻防血内白字[0]", 防 = "攻防血内白字[1]", 血 = "攻防血内白字[2]" });
        return 根;
    }

    /// <summary>The three stage bars with their values and metals, the stage tabs and recast buttons, the change line, the confirmations and the notes.</summary>
    private static GameObject 重铸界面(World world, GameObject? parent)
    {
        var (根, 卡) = 弟子模板.养成页(world, parent, 装备重铸C.模块名, "装备重铸");
        名字文本(卡, Box.At(0f, 600f, 800f, 80f), 52f, TextAnchor.MiddleCenter);
        弟子模板.标签(卡, "主数值名", "数值", Box.At(-250f, 500f, 200f, 60f));
        弟子模板.文本(卡, "主数值", Box.At(0f, 500f, 240f, 60f));
        var 变化 = 弟子模板.文本(卡, "T变化", Box.At(200f, 500f, 60f, 60f), 38f, TextAnchor.MiddleCenter);
        变化.Color = Palette.Vermilion;
        // The amount starts where the sign ends.
        弟子模板.文本(变化.GameObject, "T变化值", new Box(new(1f, 0.5f), new(1f, 0.5f), new(0f, 0.5f), Vector2.Zero, new(200f, 60f)));
        // The amount is a child of the sign, so hiding the sign hides both. The sign's box is
        // centred on 200 and 60 wide, which puts the start of the amount at 230.
        变化.GameObject.SetActive(false);

        (string 阶段, string 金属)[] 阶段 = [("炼形", "炼形铁"), ("锻意", "锻意钢"), ("淬精", "淬精金")];
        for (var i = 0; i < 阶段.Length; i++)
        {
            // The stages lie at y = 370, 200 and 30, and the bar, value and metal texts are offset
            // from that line.
            var y = 370f - i * 170f;
            var (名, 金属) = 阶段[i];
            弟子模板.按钮(卡, 装备重铸C.阶段按钮[i], 名, Box.At(-340f, y, 200f, 100f), Palette.InkRaised);
            // Mind the names, which run opposite to 进度条底 and 进度条 on the refining screen: here 炼形条
            // is the background panel and 炼形底 the image that fills.
            var 条底 = Ui.Panel(卡, 名 + "条", Box.At(0f, y + 20f, 420f, 36f), Palette.ParchmentShade);
            var 条 = Ui.Image(条底, 名 + "底", null, Box.Fill(), Palette.Gold, UI基类.标签图);
            条.Type = ImageType.Filled;
            弟子模板.文本(卡, 名 + "值", Box.At(0f, y - 30f, 200f, 50f), 32f, TextAnchor.MiddleCenter);
            弟子模板.标签(卡, 金属 + "名", 金属, Box.At(280f, y + 20f, 160f, 50f));
            弟子模板.文本(卡, "T" + 金属, Box.At(280f, y - 30f, 160f, 50f));
        }
        // The recast buttons share one position and start hidden, so only one should be shown at a
        // time. The count comes from 重铸按钮 but also indexes 阶段, so a button without a stage would
        // fail with an index out of range.
        for (var i = 0; i < 装备重铸C.重铸按钮.Count; i++)
            Ui.Button(卡, 装备重铸C.重铸按钮[i], 阶段[i].阶段 + "重铸", Box.Anchored(0.5f, 0f, 0f, 80f, 320f, 120f), Palette.Gold, UI基类.标签按钮)
                .GameObject.SetActive(false);
        弟子模板.按钮(卡, "查看重铸说明按钮", "说明", Box.Anchored(0f, 0f, 40f, 80f, 200f, 100f), Palette.InkRaised);

        (string 面板, string 文字, string 确定, string 取消)[] 提醒 =
        [
            ("重新炼形提醒", "重新炼形会清空锻意与淬精，确定吗？", "BTN确定炼形", "BTN取消炼形"),
            ("首次锻意提醒", "首次锻意，确定吗？", "BTN确定锻意", "BTN取消锻意"),
            ("重新锻意提醒", "重新锻意会清空淬精，确定吗？", "BTN确定重新锻意", "BTN取消重新锻意"),
            ("首次淬精提醒", "首次淬精，确定吗？", "BTN确定淬精", "BTN取消淬精"),
        ];
        // Clicks are told apart by button name alone, so every dialog needs its own confirm and
        // cancel names. To add a reminder, add a row here and handle both names in the screen.
        foreach (var (面板, 文字, 确定, 取消) in 提醒)
        {
            var (_, 提醒卡) = 弟子模板.确认面板(根, 面板, 500f);
            弟子模板.标签(提醒卡, "内容", 文字, Box.At(0f, 80f, 800f, 120f), TextAnchor.MiddleCenter);
            弟子模板.按钮(提醒卡, 确定, "确定", Box.Anchored(0.5f, 0f, -180f, 40f, 300f, 110f));
            弟子模板.按钮(提醒卡, 取消, "取消", Box.Anchored(0.5f, 0f, 180f, 40f, 300f, 110f), Palette.InkRaised);
        }
        var (_, 说明卡) = 弟子模板.确认面板(根, "重铸说明详情", 800f);
        // This is a fixed label with nothing to fill in, so the dialog only has to be shown and
        // hidden.
        弟子模板.标签(说明卡, "说明", "炼形、锻意、淬精依次提升装备数值，每次消耗一份对应金属。", Box.At(0f, 80f, 800f, 300f), TextAnchor.MiddleCenter);
        弟子模板.按钮(说明卡, "关闭重铸说明详情按钮", "关闭", Box.Anchored(0.5f, 0f, 0f, 40f, 300f, 110f));

        根.AddComponent(new 装备重铸C());
        return 根;
    }
}
