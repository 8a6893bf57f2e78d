/*
 * Builds the strengthening screen, whose node names 装备打造C uses to write its texts and tell its
 * buttons apart, so a rename must be made on both sides. Registration runs as a chain of partial
 * methods: this link adds its screen, then passes the registry to 登记更多.
 */
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.disciples;
using Vestrel.Game.ui;

namespace Vestrel.Game.inventory;

public static partial class 装备模板
{
    static partial void 登记其余(TemplateRegistry 模板)
    {
        登记(模板, 装备打造C.模块名, 打造界面);
        登记更多(模板);
    }

    static partial void 登记更多(TemplateRegistry 模板);

    /// <summary>The piece's name, level, main value and the silver needed; "强化按钮".</summary>
    private static GameObject 打造界面(World world, GameObject? parent)
    {
        var (根, 卡) = 弟子模板.养成页(world, parent, 装备打造C.模块名, "装备强化");
        // A shorter card: the strengthen and close buttons sit where the tutorial points.
        Box.At(0f, 100f, 1000f, 1300f).ApplyTo(卡.Rect);
        // 养成页 has already made this button, so it is looked up and moved; if the name is not
        // found, building the screen fails here.
        Box.At(477f, 551f, 100f, 100f).ApplyTo(卡.FindDeep("关闭按钮")!.Rect);
        名字文本(卡, Box.At(0f, 460f, 800f, 80f), 52f, TextAnchor.MiddleCenter);
        弟子模板.标签(卡, "等级名", "等级", Box.At(-200f, 320f, 200f, 60f));
        // 装备打造C parses this text back into the level that sets the price and the cap check, so it
        // must hold a bare integer; the caption stays a separate text.
        弟子模板.文本(卡, "等级", Box.At(60f, 320f, 260f, 60f));
        弟子模板.标签(卡, "主数值名", "数值", Box.At(-200f, 240f, 200f, 60f));
        弟子模板.文本(卡, "主数值", Box.At(60f, 240f, 260f, 60f));
        弟子模板.标签(卡, "需要银两名", "需要玄石", Box.At(-200f, 160f, 200f, 60f));
        弟子模板.文本(卡, "需要银两", Box.At(60f, 160f, 260f, 60f));
        Ui.Button(卡, "强化按钮", "强化", Box.At(-4f, -554f, 320f, 120f), Palette.Gold, UI基类.标签按钮);
        根.AddComponent(new 装备打造C());
        return 根;
    }
}
