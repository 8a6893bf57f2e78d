/*
 * Builds the disciple-raising screen as a tree of scene objects and registers the builder under
 * the screen's name. The builder adds the title, tabs and lists first, then the detail and
 * training panels, attaches 弟子UIBase, and last hides what must start closed. Object names are the
 * contract here: tab links and the hiding step find their objects by name after they are made. The
 * per-tab arrays run parallel to 弟子UIBase.分页, so a change to one tab touches all of them. Small
 * helpers do the grid arithmetic for the panels, including the training panel in the other part of
 * the class.
 */
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.training;

/// <summary>The disciple screen's template at "本地/弟子UI": tab bar, tab buttons, seven lists and the detail panels.</summary>
public static partial class 弟子模板
{
    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 弟子UIBase.界面名, 弟子界面);

    /// <summary>The row notifications of each tab: the row itself, then its buttons left to right.</summary>
    private static readonly string[][] 行通知 =
    [
        ["查看弟子信息", "传功弟子", "培养弟子"],
        ["查看弟子信息", "弟子根骨", "弟子丹药"],
        ["查看弟子信息", "弟子突破", "弟子武学"],
        ["查看弟子信息", "弟子易筋", "弟子声望"],
        ["查看弟子信息", "弟子行侠"],
        ["查看魂魄信息", "弟子招募"],
        ["查看弟子信息", "弟子威望升级", "弟子阅历升级"],
    ];

    /// <summary>How many texts each tab's rows carry (the last ones are the button labels).</summary>
    private static readonly int[] 行文本数 = [7, 7, 7, 7, 6, 4, 6];

    /// <summary>The screen's title; the disciple hub is "弟子", this is where disciples are raised.</summary>
    public const string 标题 = "弟子修炼";

    /// <summary>
    /// The order of steps matters: tab links need both buttons and lists in place, 弟子UIBase
    /// receives the three panels that 培养面板 returns, and hiding comes after everything it looks up
    /// has been built.
    /// </summary>
    private static GameObject 弟子界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 弟子UIBase.界面名, 标题);
        本地控件.列表(根, "HSCR_弟子按钮列表", "弟子BTN", Box.Anchored(0.5f, 1f, 0f, -150f, 1000f, 110f),
            本地控件.单项行(1, 0, true, 180f, true), 点击通知: [弟子UIBase.打开列表通知]);
        // Each name becomes a button "BTN_" plus the name, and 弟子UIBase.分页按钮 is resolved against
        // such names below, so a renamed tab must change in both places. The buttons are 190 wide
        // in steps of 200, which leaves 10 between them.
        string[] 页名 = ["培养", "修炼", "突破", "Tavrin", "招募"];
        // The screen tints the chosen tab red and the others white.
        for (var i = 0; i < 页名.Length; i++)
            本地控件.浅色按钮(根, "BTN_" + 页名[i], 页名[i], Box.Anchored(0f, 1f, 40f + i * 200f, -280f, 190f, 100f));
        // The area shared by the lists stretches with the screen: 40 free at each side and at the
        // bottom, and 440 - 40 = 400 free at the top for the title, the button list and the tabs.
        var 区 = new Box(Vector2.Zero, Vector2.One, new(0.5f, 0f), new(0f, 40f), new(-80f, -440f));
        for (var i = 0; i < 弟子UIBase.分页.Count; i++)
        {
            // Index i must mean the same tab in 分页, 行文本数 and 行通知; a further entry in 分页 without
            // one in both arrays would throw here. The first notification belongs to the row
            // itself, hence the minus one: tab 0 has 3 notifications and so 2 buttons.
            var (列表, 数据名) = 弟子UIBase.分页[i];
            本地控件.列表(根, 列表, 数据名, 区, 按钮行(行文本数[i], 行通知[i].Length - 1), 点击通知: 行通知[i]);
        }
        // Both lookups are dereferenced without a null check, so a name in 分页按钮 that was not built
        // above stops the screen from being created.
        foreach (var (按钮, 列表) in 弟子UIBase.分页按钮)
            选项.声明(根.FindDeep(按钮)!.GetComponent<Button>()!, 根.FindDeep(列表)!);
        弟子详情(根);
        魂魄详情(根);
        招募弹出框(根);
        天赋武功面板(根);
        var 丹药 = 本地控件.面板(根, "IMG_丹药父物体", Box.Fill(60f));
        本地控件.按钮(丹药, "BTN_丹药返回", "返回", Box.Anchored(0.5f, 0f, 0f, 40f, 300f, 110f), Palette.InkRaised);
        var (设置, 进行, 结束) = 培养面板(根);
        属性格模板.提示(根);
        根.AddComponent(new 弟子UIBase { 层级 = UI层级.默认, 自动培养obj = 设置, 自动培养进行obj = 进行, 结束自动培养obj = 结束 });
        // The full-screen close buttons are siblings of their panels, so they are hidden by their
        // own names. A name that is not found is skipped silently, so a misspelling shows up only
        // as a panel that starts open.
        foreach (var 名 in (string[])["IMG_弟子详情父物体", "BTN_弟子详情关闭1", "IMG_弟子魂魄详情父物体", "BTN_弟子魂魄父物体关闭",
                     "IMG_招募魂魄弹出框", "IMG_弟子天赋武功父物体", "BTN_弟子武功详情关闭1", "IMG_丹药父物体", "IMG_培养父物体", "自动培养obj",
                     "自动培养进行obj", "结束自动培养obj", "BTN_培养接受", "BTN_培养放弃"])
            根.FindDeep(名)?.SetActive(false);
        return 根;
    }

    /// <summary>
    /// A list line of one item: the whole item as "点击0", a portrait, the texts "name0" … and, for
    /// the last <paramref name="按钮数"/> texts, a button "点击1" … carrying that text as its label.
    /// </summary>
    private const float 行高 = 44f;

    /// <summary>
    /// Returns a builder that captures the two counts, so each tab gets its own row shape. With 7
    /// texts and 2 buttons, name0 to name4 are information lines and name5 and name6 become the
    /// button labels.
    /// </summary>
    private static TemplateBuilder 按钮行(int 文本数, int 按钮数) => (world, parent) =>
    {
        // The texts stand one under another between the portrait and the buttons, which stand in a column at the right.
        var 信息数 = 文本数 - 按钮数;
        // Five information lines need 20 + 5 * 44 = 240; four need 196 and are raised to the
        // minimum of 200, which leaves room for the 150 high portrait.
        var 高 = MathF.Max(200f, 20f + 信息数 * 行高);
        var 线 = world.CreateObject("行", parent);
        new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 高)).ApplyTo(线.Rect);
        var 项 = Ui.Panel(线, "项", Box.Fill(8f));
        // The invisible button covers the whole item and is made before the row's other buttons;
        // the portrait gives up raycasts so that a click on it still counts as a click on the row.
        Ui.Button(项, "点击0", null, Box.Fill(), Color.Clear);
        Ui.Image(项, "icon0", null, Box.Anchored(0f, 0.5f, 16f, 0f, 150f, 150f), Palette.ParchmentShade).RaycastTarget = false;
        const float 钮宽 = 180f, 钮距 = 10f;
        // The column loses 16 to the item's 8 margins above and below, 20 to spare space, and the
        // gaps between buttons. Two buttons get (200 - 36 - 10) / 2 = 77 in a 200 high row, but
        // are capped at 90 in a 240 high one, where 97 would fit.
        var 钮高 = MathF.Min(90f, (高 - 16f - 20f - (按钮数 - 1) * 钮距) / 按钮数);
        for (var k = 0; k < 信息数; k++)
        {
            // The text starts right of the portrait at 190, and its width gives up that 190 plus
            // 220 for the button column, so long texts do not run under the buttons.
            Ui.Text(项, "name" + k, "", new Box(new(0f, 1f), Vector2.One, new(0f, 1f), new(190f, -10f - k * 行高), new(-190f - 钮宽 - 40f, 行高)),
                30f, alignment: TextAnchor.MiddleLeft);
        }
        // Half the column's height, which centres it on the row: two buttons of 77 with a gap of
        // 10 start at 82 above the middle and end 82 below it.
        var 钮起 = (按钮数 * 钮高 + (按钮数 - 1) * 钮距) / 2f;
        for (var k = 0; k < 按钮数; k++)
        {
            var 钮 = Ui.Button(项, "点击" + (k + 1), null,
                new Box(new(1f, 0.5f), new(1f, 0.5f), new(1f, 1f), new(-20f, 钮起 - k * (钮高 + 钮距)), new(钮宽, 钮高)), Palette.Vermilion);
            // Label numbering continues after the information lines, so a row's data can be
            // written as one run of texts whether they land on the item or on a button.
            Ui.Text(钮.GameObject, "name" + (信息数 + k), "", Box.Fill(), 32f).RaycastTarget = false;
        }
        return 线;
    };

    private static GameObject 弹出(GameObject 根, string 面板名, string? 关闭名)
    {
        // The half-transparent backdrop is created before the panel, so it comes first among the
        // root's children and catches clicks beside the panel. A null name leaves the backdrop
        // out.
        if (关闭名 is not null) 本地控件.按钮(根, 关闭名, null, Box.Fill(), Palette.Ink.WithAlpha(0.5f));
        return 对话框.声明(本地控件.面板(根, 面板名, Box.Anchored(0.5f, 0.5f, 0f, 0f, 960f, 1300f)));
    }

    private static void 文本组(GameObject 面, string 前缀, IReadOnlyList<string> 名, float 起)
    {
        // Fills two columns row by row using integer division. Seven names from -380 take four
        // rows, the last at -620 and ending at -690, just above the description that 弟子详情 puts at
        // -720.
        for (var i = 0; i < 名.Count; i++)
            本地控件.文本(面, 前缀 + 名[i], "", Box.Anchored(0f, 1f, 40f + i % 2 * 440f, 起 - i / 2 * 80f, 420f, 70f), 36f, 对齐: TextAnchor.MiddleLeft);
    }

    /// <summary>The training buttons the screen tints (yellow chosen or ready, white or grey otherwise).</summary>
    private static readonly HashSet<string> 着色按钮 = new(StringComparer.Ordinal)
    {
        "BTN_普通培养一次", "BTN_普通培养十次", "BTN_精心培养一次", "BTN_精心培养十次", "BTN_正式培养", "BTN_一次进行五次", "BTN_潜力为零停止",
    };

    private static void 按钮组(GameObject 面, IReadOnlyList<(string 名, string 字)> 钮, float y)
    {
        for (var i = 0; i < 钮.Count; i++)
        {
            // Four buttons to a row, counted from the bottom up: with y = 30, button 5 stands in
            // the second column at height 150. Adding a fifth button to a panel therefore opens a
            // row above the first.
            var 位置 = Box.Anchored(0f, 0f, 30f + i % 4 * 230f, y + i / 4 * 120f, 210f, 100f);
            if (着色按钮.Contains(钮[i].名)) 本地控件.浅色按钮(面, 钮[i].名, 钮[i].字, 位置);
            else 本地控件.按钮(面, 钮[i].名, 钮[i].字, 位置, Palette.InkRaised);
        }
    }

    private static void 弟子详情(GameObject 根)
    {
        var 面 = 弹出(根, "IMG_弟子详情父物体", "BTN_弟子详情关闭1");
        本地控件.图(面, "IMG_弟子图片", null, Box.Anchored(0f, 1f, 40f, -40f, 300f, 300f));
        文本组(面, "TEXT_弟子详情", ["名字", "品质", "等级", "血量", "攻击力", "防守", "内力"], -380f);
        本地控件.文本(面, "TEXT_弟子身价", "", Box.Anchored(0f, 1f, 380f, -60f, 500f, 70f), 36f, 对齐: TextAnchor.MiddleLeft);
        本地控件.文本(面, "TEXT_弟子天赋武功名字", "", Box.Anchored(0f, 1f, 380f, -160f, 500f, 70f), 36f, 对齐: TextAnchor.MiddleLeft);
        本地控件.文本(面, "TEXT_弟子详情简介", "", Box.Anchored(0f, 1f, 40f, -720f, 880f, 200f), 32f, 对齐: TextAnchor.UpperLeft);
        按钮组(面, [("BTN_弟子天赋武功", "天赋"), ("BTN_弟子详情昵称", "昵称"), ("BTN_弟子详情传功", "传功"), ("BTN_弟子详情返回", "返回"),
            ("BTN_弟子详情关闭", "关闭")], 30f);
    }

    private static void 魂魄详情(GameObject 根)
    {
        var 面 = 弹出(根, "IMG_弟子魂魄详情父物体", "BTN_弟子魂魄父物体关闭");
        本地控件.图(面, "IMG_弟子魂魄图片", null, Box.Anchored(0f, 1f, 40f, -40f, 300f, 300f));
        文本组(面, "TEXT_弟子魂魄详情", ["名字", "品质", "血量", "攻击力", "防守", "内力"], -380f);
        本地控件.文本(面, "TEXT_弟子魂魄身价", "", Box.Anchored(0f, 1f, 380f, -60f, 500f, 70f), 36f, 对齐: TextAnchor.MiddleLeft);
        本地控件.文本(面, "TEXT_弟子魂魄详情简介", "", Box.Anchored(0f, 1f, 40f, -640f, 880f, 200f), 32f, 对齐: TextAnchor.UpperLeft);
        按钮组(面, [("BTN_弟子魂魄天赋武功", "天赋"), ("BTN_弟子魂魄突破", "突破"), ("BTN_弟子魂魄招募", "招募"), ("BTN_弟子魂魄详情返回", "返回"),
            ("BTN_弟子魂魄详情关闭", "关闭"), ("BTN_弟子魂魄详情中关闭", "关闭")], 30f);
    }

    private static void 招募弹出框(GameObject 根)
    {
        var 面 = 弹出(根, "IMG_招募魂魄弹出框", null);
        本地控件.图(面, "IMG_招募魂魄图片", null, Box.Anchored(0f, 1f, 40f, -40f, 300f, 300f));
        文本组(面, "TEXT_招募魂魄详情", ["名字", "品质", "血量", "攻击力", "防守", "内力"], -380f);
        按钮组(面, [("BTN_招募魂魄详情返回", "返回")], 30f);
    }

    private static void 天赋武功面板(GameObject 根)
    {
        var 面 = 弹出(根, "IMG_弟子天赋武功父物体", "BTN_弟子武功详情关闭1");
        本地控件.图(面, "IMG_弟子武功图片", null, Box.Anchored(0f, 1f, 40f, -40f, 300f, 300f));
        文本组(面, "TEXT_弟子武功", ["名字", "品质", "等级", "攻击范围", "攻击强度", "破招"], -380f);
        本地控件.文本(面, "TEXT_弟子武功详情简介", "", Box.Anchored(0f, 1f, 40f, -640f, 880f, 200f), 32f, 对齐: TextAnchor.UpperLeft);
        按钮组(面, [("BTN_弟子武功详情返回", "返回"), ("BTN_弟子武功详情关闭", "关闭")], 30f);
    }
}
