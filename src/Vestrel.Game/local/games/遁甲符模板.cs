/*
 * Builds the formation chest screen and attaches 遁甲符UIBase to its root. Texts, the formation panel
 * and the prompts are passed as references, whereas buttons are found and dispatched by node name.
 * The entry and formation button sets occupy the same strip at the bottom, so the component shows
 * one and hides the other. Prices and button names come from the component's own constants, which
 * keeps the prompts in line with what it charges.
 */
using System.Globalization;
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.games;

/// <summary>The formation chest game's template at "本地/遁甲符UI": the chances, the two button sets, the formation panel and four prompts.</summary>
public static class 遁甲符模板
{
    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 遁甲符UIBase.界面名, 遁甲符界面);

    private static GameObject 遁甲符界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 遁甲符UIBase.界面名, "遁甲符");
        // Places one label with its value beneath it; columns 0, 1 and 2 land at x = -330, 0 and
        // 330.
        Text 概率(string 名, string 标签, int 列)
        {
            Ui.Text(根, 名 + "标签", 标签, Box.Anchored(0.5f, 1f, -330f + 330f * 列, -200f, 300f, 60f), 36f, Palette.LightText);
            return 本地控件.文本(根, 名, "", Box.Anchored(0.5f, 1f, -330f + 330f * 列, -270f, 300f, 70f), 44f, Palette.Gold);
        }
        var 金 = 概率("T金概率", "金宝箱", 0);
        var 银 = 概率("T银概率", "银宝箱", 1);
        var 铜 = 概率("T铜概率", "铜宝箱", 2);
        var 次数 = 本地控件.文本(根, "T今日剩余闯阵次数", "", Box.Anchored(0.5f, 1f, 0f, -360f, 600f, 70f), 40f, Palette.LightText);

        var 阵 = 本地控件.面板(根, "星宿阵obj", Box.At(0f, 120f, 960f, 560f), Palette.InkRaised);
        var 格们 = Ui.Node(阵, "阵Content", Box.Fill(20f));
        // Four columns take 4 × 200 + 3 × 30 = 890 of the 920 inside the padding, and eight cells
        // make two rows of 480 in 520.
        格们.AddComponent(new GridLayoutGroup { CellSize = new(200f, 220f), Spacing = new(30f, 40f), Constraint = GridConstraint.FixedColumnCount, ConstraintCount = 4 });
        for (var i = 0; i < 遁甲符UIBase.格数; i++)
        {
            var 格 = Ui.Panel(格们, "格" + i.ToString(CultureInfo.InvariantCulture), null, Palette.Gold.WithAlpha(0.5f));
            // 阵图展示 writes to child 0 of each cell, in child order, so this text must stay the
            // first child.
            Ui.Text(格, "数", "", Box.Fill(), 90f, Palette.LightText);
        }
        阵.SetActive(false);

        string[] 入口字 = ["闯阵", "一键拜帖", "一键破阵"];
        // Captions pair by index with 阵中按钮, so order and length must match. Some node names there
        // are spelled differently from the captions, and clicks go by the node name.
        string[] 阵中字 = ["破阵", "递上拜帖", "谋定后动", "收取"];
        for (var i = 0; i < 入口字.Length; i++)
            本地控件.按钮(根, 遁甲符UIBase.入口按钮[i], 入口字[i], Box.Anchored(0.5f, 0f, -340f + 340f * i, 260f, 300f, 140f));
        for (var i = 0; i < 阵中字.Length; i++)
            本地控件.按钮(根, 遁甲符UIBase.阵中按钮[i], 阵中字[i], Box.Anchored(0.5f, 0f, -390f + 260f * i, 260f, 240f, 140f)).GameObject.SetActive(false);

        // References are set before the component is attached, so its OnEnable finds them when it
        // fills the page.
        var 屏 = new 遁甲符UIBase
        {
            层级 = UI层级.默认, T金概率 = 金, T银概率 = 银, T铜概率 = 铜, T今日剩余闯阵次数 = 次数, 星宿阵obj = 阵, 阵Content = 格们,
            递上拜帖提示 = 提示框(根, "递上拜帖", 遁甲符UIBase.拜帖价格),
            谋定后动提示 = 提示框(根, "谋定后动", 遁甲符UIBase.谋定价格),
            一键拜帖提示 = 提示框(根, "一键拜帖", 遁甲符UIBase.一键价格),
            一键破阵提示 = 提示框(根, "一键破阵", 遁甲符UIBase.一键价格),
        };
        根.AddComponent(屏);
        return 根;
    }

    /// <summary>A confirmation prompt over the whole screen with its confirm and cancel buttons, asking for the action's price in 灵石 as the purse reads.</summary>
    private static GameObject 提示框(GameObject 根, string 名, int 价格)
    {
        var 遮 = 对话框.声明(本地控件.面板(根, 名 + "提示", Box.Fill(), Palette.InkDeep.WithAlpha(0.92f)));
        var 框 = Ui.Panel(遮, "框", Box.At(0f, 0f, 900f, 520f), Palette.InkRaised);
        Ui.Text(框, "文", 名 + "需要" + 价格.ToString(CultureInfo.InvariantCulture) + "灵石,确定吗?", Box.Anchored(0.5f, 1f, 0f, -150f, 820f, 160f), 44f, Palette.LightText);
        // The prefix plus 名 must spell a case in 点击按钮, for example "BTN_确认递上拜帖"; any other 名 gives
        // a button that triggers no action there.
        本地控件.按钮(框, "BTN_确认" + 名, "确定", Box.Anchored(0.5f, 0f, -200f, 110f, 300f, 120f));
        本地控件.按钮(框, "BTN_取消" + 名, "取消", Box.Anchored(0.5f, 0f, 200f, 110f, 300f, 120f), Palette.InkRaised);
        遮.SetActive(false);
        return 遮;
    }
}
