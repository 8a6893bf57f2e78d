/*
 * Builds the hero-search screen as a tree of named objects: three lottery cards, the featured-soul
 * strip, three pool pages, the result pop-up and the featured soul's detail panels. 注册 registers
 * 寻访界面, which calls the other builders in turn and adds 寻访UIBase to the root last. That component
 * addresses controls by name, so the strings put together here must equal the ones it uses, and
 * the compiler does not check this. Pages and pop-ups are built hidden.
 */
using System.Numerics;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.recruit;

/// <summary>The hero-search screen's template at "本地/寻访UI".</summary>
public static class 寻访模板
{
    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 寻访UIBase.界面名, 寻访界面);

    /// <summary>
    /// 费用 is only a label: the charges of 10, 100 and 300 are written again in the draw methods of
    /// 寻访UIBase, so change both. 页 and 名 become parts of control names, such as "TEXT_市井倒计时" and
    /// "BTN_市井寻侠奖励".
    /// </summary>
    private static readonly (string 页, string 名, string 费用)[] 三页 = [("市井", "市井寻侠", "10灵石"), ("林间", "林间寻侠", "100灵石"), ("巅峰", "巅峰寻侠", "300灵石")];

    private static GameObject 寻访界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 寻访UIBase.界面名, "寻访");
        for (var i = 0; i < 三页.Length; i++)
        {
            var (页, 名, 费用) = 三页[i];
            var 卡 = Ui.Panel(根, 页 + "页", Box.Anchored(0.5f, 1f, (i - 1) * 340f, -200f, 320f, 700f));
            Ui.Text(卡, "名", 页, Box.TopBand(90f, 20f), 52f, Palette.Vermilion);
            本地控件.文本(卡, "TEXT_" + 页 + "倒计时", "", Box.Anchored(0.5f, 1f, 0f, -140f, 300f, 110f), 34f, Palette.InkText);
            // The price starts hidden and gives way to the free-draw text; 寻访UIBase shows it while
            // a cooldown runs or once the 市井 free draws are used up.
            本地控件.文本(卡, "TEXT_" + 页 + "元宝数", 费用, Box.Anchored(0.5f, 1f, 0f, -240f, 300f, 60f), 34f, Palette.Gold).GameObject.SetActive(false);
            本地控件.按钮(卡, "BTN_" + 名, "寻侠", Box.Anchored(0.5f, 0f, 0f, 170f, 260f, 110f));
            本地控件.按钮(卡, "BTN_" + 名 + "奖励", "奖池", Box.Anchored(0.5f, 0f, 0f, 40f, 260f, 100f), Palette.InkRaised);
        }
        活动(根);
        奖池页(根, 寻访UIBase.市井奖池页, "市井", [弟子品质.乙, 弟子品质.丙], "BTN_奖励丙返回");
        奖池页(根, 寻访UIBase.林间奖池页, "林间", [弟子品质.甲, 弟子品质.乙, 弟子品质.丙], "BTN_奖励甲乙丙返回");
        奖池页(根, 寻访UIBase.巅峰奖池页, "巅峰", [弟子品质.甲, 弟子品质.乙], "BTN_奖励甲乙返回");
        var 奖励显示 = 对话框.声明(本地控件.面板(根, "IMG_寻侠奖励显示", Box.Fill()));
        本地控件.按钮(奖励显示, "BTN_奖励返回", "返回", Box.Anchored(0.5f, 0f, 0f, 80f, 260f, 110f));
        奖励显示.SetActive(false);
        结果弹框(根);
        活动详情(根);
        根.AddComponent(new 寻访UIBase { 层级 = UI层级.默认 });
        return 根;
    }

    /// <summary>The countdown to the featured window and the two featured avatars.</summary>
    private static void 活动(GameObject 根)
    {
        var 区 = Ui.Panel(根, "活动", Box.Anchored(0.5f, 1f, 0f, -960f, 1000f, 300f), Palette.InkRaised);
        Ui.Text(区, "说明", "限时魂魄", Box.TopBand(70f, 10f), 40f, Palette.Gold);
        // 寻访UIBase shows this while the window is still ahead. At zero it hides the countdown and
        // shows the two avatars, then hides those when the window's remaining time runs out.
        本地控件.文本(区, "TEXT_活动倒计时", "", Box.Anchored(0.5f, 0f, 0f, 90f, 400f, 80f), 48f).GameObject.SetActive(false);
        本地控件.按钮(区, 寻访UIBase.林间活动头像, "林", Box.Anchored(0f, 0f, 60f, 30f, 180f, 180f), Palette.GradeImmortal).GameObject.SetActive(false);
        本地控件.按钮(区, 寻访UIBase.巅峰活动头像, "巅", Box.Anchored(1f, 0f, -60f, 30f, 180f, 180f), Palette.GradeDivine).GameObject.SetActive(false);
    }

    /// <summary>A pool page: a tab and a list per grade (named by the grade's member, captioned with its shown word), the odds text and the back button.</summary>
    private static void 奖池页(GameObject 根, string 名, string 页, 弟子品质[] 等级, string 返回)
    {
        var 面 = 对话框.声明(本地控件.面板(根, 名, Box.Fill()));
        Ui.Text(面, "标题", 页 + "奖池", Box.TopBand(100f, 60f), 56f, Palette.Gold);
        var 页签 = new Button[等级.Length];
        // The control name takes the enum member and the caption takes 文字(). 乙 on the 市井 page
        // gives "BTN_市井乙弟子", a key of 等级页签 in 寻访UIBase; a grade added here needs an entry there,
        // or tapping its tab selects no list.
        for (var i = 0; i < 等级.Length; i++)
            页签[i] = 本地控件.按钮(面, "BTN_" + 页 + 等级[i] + "弟子", 等级[i].文字() + "级", Box.Anchored(0f, 1f, 60f + i * 260f, -200f, 240f, 100f), Palette.InkRaised);
        本地控件.文本(面, "TEXT_" + 页 + "弟子概率", "", Box.Anchored(0.5f, 1f, 0f, -330f, 900f, 80f), 40f);
        for (var i = 0; i < 等级.Length; i++)
        {
            // The third argument has no lottery in it, so the 乙 lists of all three pages pass the
            // same one, while the control name stays unique. The box stretches with the page,
            // inset 60 at each side, 500 at the top for the tabs and odds, and 260 at the bottom
            // for the back button.
            var 列表 = 本地控件.列表(面, "VSCR_" + 页 + 等级[i] + "弟子列表", 等级[i] + "弟子列表",
                new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -120f), new(-120f, -760f)), 魂魄行, 4, [寻访UIBase.查看弟子信息通知]);
            列表.SetActive(false);
            // A grade's tab is the one chosen while its list shows.
            选项.声明(页签[i], 列表);
        }
        本地控件.按钮(面, 返回, "返回", Box.Anchored(0.5f, 0f, 0f, 60f, 260f, 110f));
        面.SetActive(false);
    }

    /// <summary>A line of four pool items, each the soul's portrait and name, tapped to post its id.</summary>
    private static GameObject 魂魄行(World world, GameObject? parent)
    {
        var 线 = world.CreateObject("行", parent);
        new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 260f)).ApplyTo(线.Rect);
        // Four matches the 4 that 奖池页 passes along with this builder, so keep them equal. Items
        // start every 230 and are 210 wide, which leaves gaps of 20.
        for (var k = 0; k < 4; k++)
        {
            var 项 = Ui.Panel(线, "格" + k, Box.Anchored(0f, 0.5f, 20f + k * 230f, 0f, 210f, 240f));
            Ui.Button(项, "点击0", null, Box.Fill(), Color.Clear);
            // The portrait lies over the transparent button, so it must not take raycasts, or taps
            // on the picture would miss the button.
            Ui.Image(项, "icon0", null, Box.Anchored(0.5f, 1f, 0f, -15f, 150f, 150f), Palette.ParchmentShade).RaycastTarget = false;
            Ui.Text(项, "name0", "", Box.Anchored(0.5f, 0f, 0f, 30f, 200f, 50f), 30f);
        }
        return 线;
    }

    /// <summary>The pop-up of a draw's result.</summary>
    private static void 结果弹框(GameObject 根)
    {
        var 框 = 对话框.声明(本地控件.面板(根, 寻访UIBase.结果弹框, Box.At(0f, 0f, 900f, 1100f), Palette.Parchment));
        本地控件.文本(框, "TEXT_奖励弟子魂魄", "", Box.TopBand(80f, 30f), 48f, Palette.Vermilion);
        本地控件.图(框, "IMG_奖励弟子头像", null, Box.Anchored(0.5f, 1f, 0f, -130f, 260f, 260f));
        本地控件.文本(框, "TEXT_奖励弟子名字", "", Box.Anchored(0.5f, 1f, -100f, -420f, 400f, 70f), 44f, Palette.InkText);
        本地控件.文本(框, "TEXT_奖励弟子品质", "", Box.Anchored(0.5f, 1f, 200f, -420f, 160f, 70f), 44f, Palette.Gold);
        string[] 属性 = ["血", "攻", "防", "内"];
        // Fills a two-by-two grid: 血 and 攻 above, 防 and 内 below. The word is also part of the
        // value's name, so 血 gives "TEXT_奖励弟子血属性", which 刷新奖励弟子显示页面 writes to; renaming a caption
        // here breaks that match.
        for (var i = 0; i < 属性.Length; i++)
        {
            Ui.Text(框, 属性[i], 属性[i], Box.Anchored(0f, 1f, 100f + i % 2 * 400f, -510f - i / 2 * 80f, 80f, 70f), 40f, Palette.Muted);
            本地控件.文本(框, "TEXT_奖励弟子" + 属性[i] + "属性", "", Box.Anchored(0f, 1f, 260f + i % 2 * 400f, -510f - i / 2 * 80f, 220f, 70f), 40f, Palette.InkText, TextAnchor.MiddleLeft);
        }
        本地控件.文本(框, "TEXT_奖励弟子银两", "", Box.Anchored(0.5f, 1f, 0f, -700f, 600f, 70f), 40f, Palette.InkText);
        // Shown only when the draw gave souls of a disciple already owned; for a new disciple
        // 寻侠奖励页面更新 hides it.
        本地控件.文本(框, "TEXT_奖励魂魄数量", "", Box.Anchored(0.5f, 1f, 0f, -780f, 800f, 70f), 38f, Palette.Vermilion);
        本地控件.按钮(框, "BTN_再寻一次", "再寻一次", Box.Anchored(0.5f, 0f, -200f, 60f, 320f, 110f), Palette.Gold);
        本地控件.按钮(框, "BTN_招募魂魄详情关闭", "确定", Box.Anchored(0.5f, 0f, 200f, 60f, 320f, 110f));
        框.SetActive(false);
    }

    /// <summary>The featured soul's detail panel and its talent art's panel, each over a dimming close button.</summary>
    private static void 活动详情(GameObject 根)
    {
        // Built before the panel so that it lies beneath it; the other way round it would cover
        // the panel and take its taps. It has to be shown and hidden together with the panel, as
        // 寻访UIBase does.
        本地控件.按钮(根, "BTN_活动魂魄父物体关闭", null, Box.Fill(), Palette.InkDeep.WithAlpha(0.7f)).GameObject.SetActive(false);
        var 详情 = 对话框.声明(本地控件.面板(根, "IMG_活动魂魄详情父物体", Box.At(0f, 0f, 900f, 1200f), Palette.Parchment));
        本地控件.图(详情, "IMG_活动魂魄图片", null, Box.Anchored(0.5f, 1f, 0f, -40f, 260f, 260f));
        (string 名, string 字)[] 行 =
        [
            ("名字", "名字"), ("品质", "品质"), ("血量", "血量"), ("攻击力", "攻击"), ("防守", "防守"), ("内力", "内力"), ("简介", "简介"),
        ];
        for (var i = 0; i < 行.Length; i++)
        {
            Ui.Text(详情, 行[i].名, 行[i].字, Box.Anchored(0f, 1f, 120f, -340f - i * 80f, 160f, 70f), 38f, Palette.Muted);
            本地控件.文本(详情, "TEXT_活动魂魄详情" + 行[i].名, "", Box.Anchored(0f, 1f, 480f, -340f - i * 80f, 560f, 70f), 38f, Palette.InkText, TextAnchor.MiddleLeft);
        }
        本地控件.按钮(详情, "BTN_活动魂魄天赋武功", "天赋武功", Box.Anchored(0.5f, 0f, 0f, 200f, 320f, 100f), Palette.Gold);
        本地控件.按钮(详情, "BTN_活动魂魄详情返回", "返回", Box.Anchored(0.5f, 0f, -200f, 60f, 300f, 100f), Palette.InkRaised);
        本地控件.按钮(详情, "BTN_活动魂魄详情中关闭", "×", Box.Anchored(1f, 1f, -20f, -20f, 100f, 100f));
        详情.SetActive(false);

        // Comes after the detail panel because the talent art opens from a button on that panel
        // and has to cover it. Closing the art hides only this pair, so the soul's details are
        // still open underneath.
        本地控件.按钮(根, "BTN_活动武功详情关闭1", null, Box.Fill(), Palette.InkDeep.WithAlpha(0.7f)).GameObject.SetActive(false);
        var 武功 = 对话框.声明(本地控件.面板(根, "IMG_活动天赋武功父物体", Box.At(0f, 0f, 800f, 700f), Palette.Parchment));
        本地控件.图(武功, "IMG_活动武功图片", null, Box.Anchored(0.5f, 1f, 0f, -40f, 200f, 200f));
        Ui.Text(武功, "等级", "等级", Box.Anchored(0f, 1f, 140f, -300f, 160f, 70f), 38f, Palette.Muted);
        本地控件.文本(武功, "TEXT_活动武功等级", "", Box.Anchored(0f, 1f, 420f, -300f, 300f, 70f), 38f, Palette.InkText, TextAnchor.MiddleLeft);
        Ui.Text(武功, "破招", "破招", Box.Anchored(0f, 1f, 140f, -380f, 160f, 70f), 38f, Palette.Muted);
        本地控件.文本(武功, "TEXT_活动武功破招", "", Box.Anchored(0f, 1f, 420f, -380f, 300f, 70f), 38f, Palette.InkText, TextAnchor.MiddleLeft);
        本地控件.按钮(武功, "BTN_活动武功详情返回", "返回", Box.Anchored(0.5f, 0f, -180f, 50f, 280f, 100f), Palette.InkRaised);
        本地控件.按钮(武功, "BTN_活动武功详情关闭", "关闭", Box.Anchored(0.5f, 0f, 180f, 50f, 280f, 100f));
        武功.SetActive(false);
    }
}
