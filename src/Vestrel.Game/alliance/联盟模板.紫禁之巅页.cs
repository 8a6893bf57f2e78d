/*
 * Builds the whole screen of the sect tournament and attaches its page component. 紫禁之巅界面 creates
 * the 紫禁之巅C instance first, so that road, slot and replay buttons can name it as their listener,
 * then calls the helpers for each stage, and adds the instance to the root last. The stage pages
 * all start hidden and lie over one another, so until one is shown only the header stands behind
 * the cards. The bracket tables are generated from 宗门对阵, whose strings become control names.
 */
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.alliance;

// The sect tournament page "紫禁之巅": sign-up, the first evening, the final bracket in its four
// sizes with their marks and replay controls, the result, a sect's details and the reward pages.
public static partial class 联盟模板
{
    /// <summary>
    /// One entry per bracket size: the marks a slot can carry, then each round before the final
    /// with its match numbers. Matches count from 0 straight through the rounds, so with 16 sects
    /// they are 0-7, 8-11 and 12-13, and the final is 14. The final is not listed, as 宗门对阵页面
    /// derives it from the size.
    /// </summary>
    private static readonly (int 规模, string[] 标记, (string 名, int[] 场次)[] 回放)[] 宗门对阵 =
    [
        (2, ["晋级", "淘汰", "预测"], []),
        (4, ["晋级", "淘汰", "预测"], [("4强第一轮回放", [0, 1])]),
        (8, ["第一轮晋级", "第二轮晋级", "淘汰", "预测"], [("8强第一轮回放", [0, 1, 2, 3]), ("8强第二轮回放", [4, 5])]),
        (16, ["第一轮晋级", "第二轮晋级", "第三轮晋级", "淘汰", "预测"],
            [("16强第一轮回放", [0, 1, 2, 3, 4, 5, 6, 7]), ("16强第二轮回放", [8, 9, 10, 11]), ("16强第三轮回放", [12, 13])]),
    ];

    private static GameObject 紫禁之巅界面(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, 紫禁之巅C.模块名);
        var 页 = new 紫禁之巅C();
        Ui.Panel(根, "底", Box.Fill(), Palette.Ink);
        Ui.Text(根, "标题", 模块标题.标题(紫禁之巅C.模块名), Box.TopBand(140f, 40f), 64f, Palette.Gold);
        按钮(根, "关闭按钮", "关闭", Box.Anchored(1f, 1f, -40f, -50f, 200f, 100f));
        按钮(根, "荣耀之巅说明按钮", "说明", Box.Anchored(0f, 1f, 30f, -50f, 170f, 100f), Palette.InkRaised);
        按钮(根, "查看奖励按钮", "奖励", Box.Anchored(0f, 1f, 215f, -50f, 170f, 100f), Palette.InkRaised);

        var 无人 = Ui.Node(根, "无人报名页面", Box.Fill(), UI基类.标签面板);
        Ui.Text(无人, "字", "本届逍遥之巅无人报名", Box.At(0f, 0f, 900f, 120f), 52f, Palette.LightText);
        无人.SetActive(false);

        var 报名 = Ui.Node(根, "报名页面", Box.Fill(), UI基类.标签面板);
        Ui.Text(报名, "说明", "选择一路报名,该路加成作用于宗门全体弟子", Box.Anchored(0.5f, 1f, 0f, -260f, 900f, 80f), 36f, Palette.LightText);
        // Position + 1 is the road number, which 选择赛道, 加成属性 and 加成幅度 all take, so this order must
        // match theirs.
        string[] 路 = ["东", "西", "南", "北"];
        for (var i = 0; i < 路.Length; i++)
        {
            var 钮 = Ui.Button(报名, "赛道" + (i + 1), null, Box.Anchored(0.5f, 1f, -330f + 220f * i, -460f, 200f, 200f), Palette.InkRaised, UI基类.标签按钮);
            钮.OnClick.AddPersistentListener(页, nameof(紫禁之巅C.选择赛道), i + 1);
            Ui.Text(钮.GameObject, "路", 路[i] + "路", Box.At(0f, 30f, 180f, 80f), 48f, Palette.LightText);
            // Asks the page class for the bonus, so this label and the second choice on the first
            // day's page draw on the same values.
            Ui.Text(钮.GameObject, "加成", 紫禁之巅C.加成属性(i + 1) + 紫禁之巅C.加成幅度(i + 1), Box.At(0f, -50f, 180f, 60f), 30f, Palette.Gold);
            var 框 = Ui.Node(钮.GameObject, "赛道选择框" + (i + 1), Box.Fill(-8f), UI基类.标签面板);
            框.AddComponent(new Image { Color = Palette.Gold.WithAlpha(0.35f), CornerRadius = Ui.PanelCornerRadius });
            框.SetActive(false);
        }
        按钮(报名, "报名参加按钮", "报名参加", Box.Anchored(0.5f, 1f, 0f, -700f, 360f, 120f));
        报名.SetActive(false);

        var 结束 = Ui.Node(根, "报名结束页面", Box.Fill(), UI基类.标签面板);
        Ui.Text(结束, "字", "本届报名已结束", Box.At(0f, 0f, 900f, 120f), 52f, Palette.LightText);
        结束.SetActive(false);

        第一天页面(根);
        宗门对阵页面(根, 页);

        // A child of the root rather than of a stage page, so it can be shown along with any of
        // them; it is made after them and occupies the band 420 to 720 above the bottom.
        var 进行 = Ui.Node(根, "比赛进行中面板", Box.Anchored(0.5f, 0f, 0f, 420f, 900f, 300f), UI基类.标签面板);
        文本(进行, "T比赛进行倒计时", Box.Anchored(0.5f, 1f, 0f, 0f, 900f, 150f), 38f, TextAnchor.MiddleCenter).Color = Palette.LightText;
        var 人 = Ui.Node(进行, "左右人", Box.Anchored(0.5f, 0f, 0f, 0f, 600f, 140f), UI基类.标签面板);
        Ui.Panel(人, "左", Box.Anchored(0f, 0.5f, 60f, 0f, 120f, 120f), Palette.Vermilion);
        Ui.Panel(人, "右", Box.Anchored(1f, 0.5f, -60f, 0f, 120f, 120f), Palette.Gold);
        进行.SetActive(false);

        说明页(根, "荣耀之巅报名说明页面", "报名说明", "每周报名一路,首晚21:00与21:30两轮晋级赛,次晚21:00起十六强淘汰赛。\n两轮之间可再选一项加成。", "关闭荣耀之巅报名说明页面按钮");
        奖励页(根);
        宗门结果与详情(根);
        // Added once the whole tree stands. It must be the same instance the listeners above were
        // given, or the clicks would reach a page that is not on this screen.
        根.AddComponent(页);
        return 根;
    }

    private static void 第一天页面(GameObject 根)
    {
        var 首日 = Ui.Node(根, "第一天比赛页面", Box.Fill(), UI基类.标签面板);
        文本(首日, "T晋级结果", Box.Anchored(0.5f, 1f, 0f, -300f, 940f, 160f), 40f, TextAnchor.MiddleCenter).Color = Palette.LightText;
        文本(首日, "T比赛开始倒计时", Box.Anchored(0.5f, 1f, 0f, -520f, 940f, 200f), 40f, TextAnchor.MiddleCenter).Color = Palette.Gold;
        (string 名, string 字)[] 加成 = [("T血量加成", "血量"), ("T攻击加成", "攻击"), ("T防御加成", "防御"), ("T内力加成", "内力")];
        for (var i = 0; i < 加成.Length; i++)
        {
            Ui.Text(首日, "标签" + 加成[i].字, 加成[i].字 + "加成", Box.Anchored(0.5f, 1f, -330f + 220f * i, -700f, 200f, 50f), 30f, Palette.Muted);
            文本(首日, 加成[i].名, Box.Anchored(0.5f, 1f, -330f + 220f * i, -760f, 200f, 60f), 40f, TextAnchor.MiddleCenter).Color = Palette.LightText;
        }
        var 二选 = Ui.Panel(首日, "第二次选择属性页面", Box.Anchored(0.5f, 0f, 0f, 500f, 940f, 420f), tag: UI基类.标签面板);
        Ui.Text(二选, "说明", "晋级成功!再选一项加成", Box.TopBand(90f, 20f), 40f);
        // Each choice shows what it adds before it is picked, as the sign-up's roads do.
        for (var i = 0; i < 4; i++)
        {
            // Names count from 0 here while the bonus number counts from 1: 二次选择属性0 shows 加成属性(1),
            // and 二次选择属性3 shows 加成属性(4).
            var 钮 = Ui.Button(二选, "二次选择属性" + i, null, Box.Anchored(0.5f, 0f, -330f + 220f * i, 60f, 200f, 140f), Palette.InkRaised, UI基类.标签按钮);
            Ui.Text(钮.GameObject, "属性", 紫禁之巅C.加成属性(i + 1), Box.At(0f, 28f, 180f, 60f), 40f, Palette.LightText);
            Ui.Text(钮.GameObject, "加成", 紫禁之巅C.加成幅度(i + 1), Box.At(0f, -34f, 180f, 50f), 30f, Palette.Gold);
        }
        // Hidden by scale, not by SetActive: the panel stays active, so it appears only when its
        // scale is raised, and activating it has no visible effect.
        二选.Rect.LocalScale = System.Numerics.Vector3.Zero;
        首日.SetActive(false);
    }

    /// <summary>
    /// Makes one table per entry of 宗门对阵, each with its slots, marks, replay buttons and champion
    /// text. All of them start hidden, because they fill the same area and only the size in play
    /// fits the data.
    /// </summary>
    private static void 宗门对阵页面(GameObject 根, 紫禁之巅C 页)
    {
        var 对阵 = Ui.Node(根, "对阵表页面", Box.Fill(), UI基类.标签面板);
        文本(对阵, "T决赛倒计时", Box.Anchored(0.5f, 1f, 0f, -200f, 940f, 110f), 36f, TextAnchor.MiddleCenter).Color = Palette.Gold;
        Ui.Node(对阵, "冠军对阵表", Box.Fill(), UI基类.标签面板);
        foreach (var (规模, 标记词, 回放) in 宗门对阵)
        {
            var 前 = 规模 + "强";
            var 表 = Ui.Node(对阵, 前 + "对阵表", Box.Fill(), UI基类.标签面板);
            // Sixteen slots go in two columns of eight; smaller brackets use one wide column with
            // a row per slot.
            var 列数 = 规模 > 8 ? 2 : 1;
            var 行数 = 规模 / 列数;
            for (var i = 0; i < 规模; i++)
            {
                // The first half goes left and the rest right. Slot 10 of 16 is in the right
                // column at x = 240, in row 10 % 8 = 2, so y = -330 - 196 = -526.
                var x = 列数 == 1 ? 0f : i < 行数 ? -240f : 240f;
                var 钮 = Ui.Button(表, 前 + "对阵表" + i, null, Box.Anchored(0.5f, 1f, x, -330f - 98f * (i % 行数), 列数 == 1 ? 700f : 460f, 88f),
                    Palette.ParchmentShade, UI基类.标签按钮);
                钮.OnClick.AddPersistentListener(页, nameof(紫禁之巅C.查看宗门详情方法), i);
                var 选中 = Ui.Panel(钮.GameObject, "选中图", Box.Fill(-4f), Palette.Gold.WithAlpha(0.3f));
                选中.SetActive(false);
                玩家文本(钮.GameObject, "T" + 前 + "对阵表" + i, Box.Anchored(0f, 1f, 16f, -4f, 300f, 46f), 32f);
                玩家文本(钮.GameObject, "T" + 前 + "对阵表联盟" + i, Box.Anchored(0f, 0f, 16f, 4f, 300f, 36f), 26f).Color = Palette.Muted;
                // Marks line up leftwards from the button's right edge, 60 wide at a step of 64.
                // The control name keeps the full word from the table, while the shown text is
                // shortened: 第一轮晋级 reads 第一轮胜.
                for (var k = 0; k < 标记词.Length; k++)
                    标记(钮.GameObject, 前 + "对阵" + i + 标记词[k], 标记词[k].Replace("晋级", "胜", StringComparison.Ordinal),
                        Box.Anchored(1f, 0.5f, -10f - 64f * k, 0f, 60f, 40f), UI基类.标签面板);
            }
            // The first replay row begins 20 below the space of the slots, so y depends on the row
            // count: 4 slots give -330 - 392 - 20 = -742. Each round then moves y down by 76, and
            // the final's button and the champion take whatever y is left.
            var y = -330f - 98f * 行数 - 20f;
            foreach (var (名, 场次) in 回放)
            {
                var 组 = Ui.Node(表, 名, Box.Anchored(0.5f, 1f, 0f, y, 960f, 70f), UI基类.标签面板);
                // Three numbers are in play: the name uses the place in the round, the label the
                // match number + 1, and the listener the match number itself. The first button of
                // 16强第二轮回放 is named with 0, reads 回放9 and passes 8.
                for (var k = 0; k < 场次.Length; k++)
                    Ui.Button(组, 名 + k, "回放" + (场次[k] + 1), Box.Anchored(0f, 0.5f, 60f + 115f * k, 0f, 110f, 64f), Palette.InkRaised, UI基类.标签按钮)
                        .OnClick.AddPersistentListener(页, nameof(紫禁之巅C.查看战斗回放方法), 场次[k]);
                组.SetActive(false);
                y -= 76f;
            }
            var 决赛 = Ui.Button(表, 前 + "决赛回放", "决赛回放", Box.Anchored(0.5f, 1f, -200f, y, 300f, 80f), Palette.InkRaised, UI基类.标签按钮);
            // A bracket of N sects has N - 1 matches counted from 0, so the final is N - 2: match
            // 0 for 2 sects, 2 for 4, 6 for 8 and 14 for 16.
            决赛.OnClick.AddPersistentListener(页, nameof(紫禁之巅C.查看战斗回放方法), 规模 - 2);
            决赛.GameObject.SetActive(false);
            玩家文本(表, "T" + 前 + "冠军", Box.Anchored(0.5f, 1f, 200f, y, 400f, 80f), 40f).Color = Palette.Vermilion;
            表.SetActive(false);
        }
        按钮(对阵, "提交阵容按钮", "提交阵容", Box.Anchored(0.5f, 0f, -330f, 40f, 300f, 110f));
        按钮(对阵, "点击预测冠军按钮", "预测冠军", Box.Anchored(0.5f, 0f, 0f, 40f, 300f, 110f));
        按钮(对阵, "查看成绩按钮", "查看成绩", Box.Anchored(0.5f, 0f, 330f, 40f, 300f, 110f)).GameObject.SetActive(false);
        对阵.SetActive(false);
    }

    private static void 奖励页(GameObject 根)
    {
        var 卡 = 浮层(根, "查看奖励页面", "逍遥之巅奖励");
        (string 钮, string 字, string 面板, string 说明)[] tab =
        [
            ("查看联盟奖励按钮", "宗盟奖励", "联盟奖励面板", "宗盟前十名的成员均可获得宗盟奖励。"),
            ("查看个人奖励按钮", "个人奖励", "个人奖励面板", "进入十六强的宗门按名次获得个人奖励。"),
            ("查看新秀奖励按钮", "新秀奖励", "新秀奖励面板", "表现出色的新晋宗门获得新秀奖励。"),
        ];
        // Each pass pairs a tab button with its panel. The panels fill the same card, so only the
        // first starts active and their texts do not overlap.
        for (var i = 0; i < tab.Length; i++)
        {
            var 钮 = 按钮(卡, tab[i].钮, tab[i].字, Box.Anchored(0.5f, 1f, -310f + 310f * i, -130f, 280f, 90f), Palette.InkRaised);
            var 面板 = Ui.Node(卡, tab[i].面板, Box.Fill(), UI基类.标签面板);
            // A tab is the one chosen while its panel shows.
            选项.声明(钮, 面板);
            Ui.Text(面板, "说明", tab[i].说明, Box.Anchored(0.5f, 1f, 0f, -260f, 860f, 300f), 36f, alignment: TextAnchor.UpperLeft);
            面板.SetActive(i == 0);
        }
        按钮(卡, "关闭查看奖励页面", "关闭", Box.Anchored(0.5f, 0f, 0f, 30f, 320f, 110f), Palette.InkRaised);
    }

    private static void 宗门结果与详情(GameObject 根)
    {
        var 结果 = 浮层(根, "最终结果面板", "本届成绩", 920f, 900f);
        文本(结果, "T宗门成绩", Box.Anchored(0.5f, 1f, 0f, -180f, 840f, 90f), 38f, TextAnchor.MiddleCenter);
        文本(结果, "T宗盟成绩", Box.Anchored(0.5f, 1f, 0f, -290f, 840f, 90f), 38f, TextAnchor.MiddleCenter);
        文本(结果, "T新秀奖励", Box.Anchored(0.5f, 1f, 0f, -400f, 840f, 90f), 38f, TextAnchor.MiddleCenter);
        // The wording is fixed here and speaks of a correct prediction, so the line suits only
        // that case; the three above get their text elsewhere.
        文本(结果, "T预测结果", Box.Anchored(0.5f, 1f, 0f, -510f, 840f, 90f), 38f, TextAnchor.MiddleCenter).Value = "宗主预测正确,获得竞猜奖励";
        按钮(结果, "关闭比赛结果按钮", "确定", Box.Anchored(0.5f, 0f, 0f, 40f, 300f, 110f));

        var 详情 = 浮层(根, "宗门详情面板", "宗门详情", 920f, 1100f);
        文本(详情, "T宗门剩余血量", Box.Anchored(0.5f, 1f, 0f, -130f, 800f, 70f), 40f, TextAnchor.MiddleCenter);
        // The row count comes from the page class, so the rows built and the rows it counts on
        // agree. Rows are 95 high at a step of 105; six end at 230 + 525 + 95 = 850, above the
        // buttons at 950, while a seventh would reach 955.
        for (var i = 0; i < 紫禁之巅C.宗门详情行数; i++)
        {
            var 行 = Ui.Panel(详情, "宗门详情阵容" + i, Box.Anchored(0.5f, 1f, 0f, -230f - 105f * i, 820f, 95f), Palette.ParchmentShade, UI基类.标签面板);
            Ui.Text(行, "名字", "", Box.Anchored(0f, 0.5f, 20f, 0f, 480f, 80f), 38f, alignment: TextAnchor.MiddleLeft);
            Ui.Text(行, "血量", "", Box.Anchored(1f, 0.5f, -20f, 0f, 260f, 80f), 36f, Palette.Vermilion, TextAnchor.MiddleRight);
            // A row stays hidden until it has a disciple to show, so a short lineup leaves no
            // empty bars.
            行.SetActive(false);
        }
        // Named apart from the bracket page's 点击预测冠军按钮, since both are on this screen and names
        // serve as lookup keys.
        按钮(详情, "预测冠军按钮", "预测冠军", Box.Anchored(0.5f, 0f, -190f, 40f, 300f, 110f));
        按钮(详情, "关闭宗门详情详情", "关闭", Box.Anchored(0.5f, 0f, 190f, 40f, 300f, 110f), Palette.InkRaised);
    }
}
