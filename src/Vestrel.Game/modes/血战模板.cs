/*
 * Builds the tower screen as one tree of named nodes and attaches 血战C to its root. 注册 hands 界面 to
 * the registry as the builder, and 界面 calls one helper per page or group of panels. Node names are
 * the link to the behaviour: 血战C switches on button names and finds panels, texts and row parents
 * by name, so a rename here must be matched there. Texts that change start empty. The day's view
 * starts shown, while the run's view and the dialogs start hidden.
 */
using System.Globalization;
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.onboarding;
using Vestrel.Game.ui;

namespace Vestrel.Game.modes;

/// <summary>
/// The tower screen's template: the day's view and the run's view with its three enemy teams, the
/// offers (difficulty, stage skip, extra attempt), the bonus pick, the retreat question, the result
/// overlay with its pages, the rules, and the ranking and reward panels.
/// </summary>
public static class 血战模板
{
    /// <summary>
    /// Used for both the row's own box and its PreferredHeight, so the two cannot drift apart.
    /// </summary>
    private const float 排行行高 = 200f;

    /// <summary>The labels of the four bonuses, in the order of their texts.</summary>
    private static readonly string[] 加成名 = ["攻", "防", "血", "内"];

    /// <summary>Registers the template; the module table must be built.</summary>
    public static void 注册(TemplateRegistry 模板)
    {
        ArgumentNullException.ThrowIfNull(模板);
        模板.Register(Config大功能.模板路径(血战C.模块名, Config大功能.模块配置dic[血战C.模块名])!, 界面);
    }

    /// <summary>
    /// Builds the whole screen under one root and returns that root. Panels made by 弹板 come back as
    /// their inner card, so the buttons added to 难度, 跳过 and the others sit on the card, while the
    /// name passed in belongs to the panel around it.
    /// </summary>
    private static GameObject 界面(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, 血战C.模块名);
        根.AddComponent(new Image { Color = Palette.Ink });
        Ui.Text(根, "标题", 模块标题.标题(血战C.模块名), Box.TopBand(140f, 20f), 64f, Palette.Gold);
        按钮(根, "关闭按钮", "关闭", Box.Anchored(1f, 1f, -40f, -50f, 200f, 100f));

        未开启(根);
        已开启(根);

        var 难度 = 弹板(根, "难度选择", "选择今日的挑战难度");
        按钮(难度, "选择难度", "初级", Box.At(-170f, -60f, 300f, 110f));
        按钮(难度, "选择难度2", "中级", Box.At(170f, -60f, 300f, 110f));
        按钮(难度, "关闭难度选择按钮", "×", Box.Anchored(1f, 1f, -10f, -10f, 90f, 90f));

        var 跳过 = 弹板(根, "跳过昨日关卡页面", "观看视频可跳过已闯过的关卡");
        文本(跳过, "T跳过关卡", Box.At(0f, 40f, 700f, 70f), 44f, Palette.Vermilion);
        按钮(跳过, "看广告跳过关卡按钮", "看视频跳过", Box.At(-170f, -120f, 300f, 110f));
        按钮(跳过, "取消跳过关卡按钮", "从头开始", Box.At(170f, -120f, 300f, 110f));
        按钮(跳过, "关闭跳过关卡按钮", "×", Box.Anchored(1f, 1f, -10f, -10f, 90f, 90f));

        var 加次数 = 弹板(根, "增加次数页面", "今日次数已用完,观看视频可增加一次");
        按钮(加次数, "看广告按钮", "看视频", Box.At(0f, -80f, 300f, 110f));
        按钮(加次数, "关闭增加次数按钮", "×", Box.Anchored(1f, 1f, -10f, -10f, 90f, 90f));

        加强属性(根);

        var 撤退 = 弹板(根, "撤退提示", "确定撤退?本次闯关将结束");
        按钮(撤退, "确认撤退", "撤退", Box.At(-170f, -80f, 300f, 110f));
        按钮(撤退, "取消撤退", "再战", Box.At(170f, -80f, 300f, 110f));

        结算(根);

        var 说明 = 弹板(根, "血战说明详情", "每日可闯关数次;每三关可加强属性,每五关结算奖励;战败则本次闯关结束");
        按钮(说明, "关闭血战说明详情按钮", "知道了", Box.At(0f, -160f, 300f, 100f));
        var 奖励详情 = 弹板(根, "获得奖励详情", "本次闯关获得的奖励");
        按钮(奖励详情, "关闭奖励详情按钮", "关闭", Box.At(0f, -160f, 300f, 100f));

        排行(world, 根);

        // Attached last, when the nodes it looks up by name are already in the tree.
        根.AddComponent(new 血战C());
        return 根;
    }

    /// <summary>
    /// The day's view, the one page that is left visible here. 项 and 名 pair up by index, so a new
    /// figure needs an entry in both. Rows step down by 100: the first is at -260, the fifth at
    /// -660.
    /// </summary>
    private static void 未开启(GameObject 根)
    {
        var 页 = Ui.Node(根, "血战未开启页面", Box.Fill(), UI基类.标签面板);
        string[] 项 = ["T今日血战次数", "T今日剩余次数", "T今日最高关数", "T今日最高得星", "T预计今日排名"];
        string[] 名 = ["今日已闯", "今日剩余", "今日最高关数", "今日最高得星", "预计排名"];
        for (var i = 0; i < 项.Length; i++)
        {
            Ui.Text(页, "标签" + 数(i), 名[i], Box.Anchored(0.5f, 1f, -200f, -260f - 100f * i, 360f, 80f), 40f, Palette.Muted);
            文本(页, 项[i], Box.Anchored(0.5f, 1f, 200f, -260f - 100f * i, 360f, 80f), 44f);
        }
        按钮(页, "开启血战按钮", "开始闯关", Box.Anchored(0.5f, 0f, 0f, 360f, 420f, 130f));
        按钮(页, "查看排行榜按钮", "排行榜", Box.Anchored(0.5f, 0f, -300f, 180f, 260f, 100f));
        按钮(页, "查看奖励按钮", "排行奖励", Box.Anchored(0.5f, 0f, 0f, 180f, 260f, 100f));
        按钮(页, "血战规则按钮", "规则", Box.Anchored(0.5f, 0f, 300f, 180f, 260f, 100f));
    }

    /// <summary>
    /// The run's view, built in full and then hidden until a run is shown.
    /// </summary>
    private static void 已开启(GameObject 根)
    {
        var 页 = Ui.Node(根, "血战已开启页面", Box.Fill(), UI基类.标签面板);
        文本(页, "T血战标题", Box.TopBand(80f, 170f), 48f, Palette.Gold);
        文本(页, "T当前关卡", Box.Anchored(0f, 1f, 60f, -270f, 300f, 70f), 44f);
        文本(页, "T当前得星", Box.Anchored(0f, 1f, 380f, -270f, 300f, 70f));
        文本(页, "T剩余得星", Box.Anchored(0f, 1f, 700f, -270f, 300f, 70f));
        // Same order as 加成名, since one index picks both the label and the value text. Columns are
        // 250 apart, and the value starts 60 after its label, which is the label's width: for i =
        // 1 the label is at 310 and the value at 370.
        string[] 加成 = ["T攻加成", "T防加成", "T血加成", "T内加成"];
        for (var i = 0; i < 4; i++)
        {
            Ui.Text(页, "加成" + 数(i), 加成名[i], Box.Anchored(0f, 1f, 60f + 250f * i, -350f, 60f, 60f), 36f, Palette.Muted);
            文本(页, 加成[i], Box.Anchored(0f, 1f, 120f + 250f * i, -350f, 170f, 60f), 36f);
        }
        Ui.Text(页, "今日最高", "今日最高:", Box.Anchored(0f, 1f, 60f, -430f, 220f, 60f), 34f, Palette.Muted);
        文本(页, "T今日最高关数1", Box.Anchored(0f, 1f, 280f, -430f, 120f, 60f), 34f);
        文本(页, "T今日最高得星1", Box.Anchored(0f, 1f, 420f, -430f, 160f, 60f), 34f);
        var 活动 = Ui.Panel(页, "活动开启", Box.Anchored(1f, 1f, -40f, -430f, 260f, 70f), Palette.Vermilion, UI基类.标签面板);
        Ui.Text(活动, "字", "双倍活动", Box.Fill(), 34f, Palette.LightText);
        活动.SetActive(false);

        (string 星, string 钮, string 字)[] 队 = [("3", "血战按钮", "血战"), ("2", "力战按钮", "力战"), ("1", "战按钮", "战")];
        // Cards run from three stars down to one, at x = -340, 0 and 340; being 320 wide, they
        // leave gaps of 20. The star digit ends the node names, so the first card holds 怪namex3
        // and 出战人数x3, and the code filling a card can build the name from the star count.
        for (var i = 0; i < 3; i++)
        {
            var 卡 = Ui.Panel(页, "敌队" + 队[i].星, Box.Anchored(0.5f, 1f, -340f + 340f * i, -540f, 320f, 560f));
            Ui.Text(卡, "星", 队[i].星 + "倍得星", Box.Anchored(0.5f, 1f, 0f, -20f, 300f, 60f), 36f, Palette.Vermilion);
            文本(卡, "怪namex" + 队[i].星, Box.Anchored(0.5f, 1f, 0f, -120f, 300f, 80f), 44f, Palette.Ink);
            文本(卡, "出战人数x" + 队[i].星, Box.Anchored(0.5f, 1f, 0f, -220f, 300f, 60f), 34f, Palette.Ink);
            var 额外 = Ui.Panel(卡, "额外奖励x" + 队[i].星, Box.Anchored(0.5f, 1f, 0f, -300f, 260f, 60f), Palette.Gold, UI基类.标签面板);
            Ui.Text(额外, "字", "额外奖励x" + 队[i].星, Box.Fill(), 30f, Palette.Ink);
            额外.SetActive(false);
            按钮(卡, 队[i].钮, 队[i].字, Box.Anchored(0.5f, 0f, 0f, 30f, 260f, 110f));
        }
        文本(页, "T距离结算奖励关数", Box.Anchored(0.5f, 0f, 0f, 520f, 800f, 70f), 38f, Palette.Gold);
        按钮(页, "撤退按钮", "撤退", Box.Anchored(0.5f, 0f, 0f, 360f, 300f, 110f));
        页.SetActive(false);
    }

    /// <summary>
    /// Laid out by hand instead of through 弹板, because it needs a larger card and a darker
    /// backdrop; it therefore has to declare itself a dialog and hide itself at the end.
    /// </summary>
    private static void 加强属性(GameObject 根)
    {
        var 板 = 对话框.声明(Ui.Panel(根, "加强属性页面", Box.Fill(), Palette.InkDeep.WithAlpha(0.9f), UI基类.标签面板));
        var 卡 = Ui.Panel(板, "卡", Box.At(0f, 0f, 980f, 1100f));
        Ui.Text(卡, "标题", "加强属性", Box.Anchored(0.5f, 1f, 0f, -30f, 700f, 80f), 56f, Palette.Vermilion);
        文本(卡, "T已闯过几关", Box.Anchored(0f, 1f, 40f, -130f, 440f, 60f), 38f, Palette.Ink);
        文本(卡, "T当前得星1", Box.Anchored(0f, 1f, 500f, -130f, 200f, 60f), 38f, Palette.Ink);
        文本(卡, "T剩余得星1", Box.Anchored(0f, 1f, 700f, -130f, 240f, 60f), 38f, Palette.Ink);
        // The trailing 1 keeps these names apart from T攻加成 and its siblings on the run's view;
        // both sets live under the same root, where a lookup by name must hit just one.
        string[] 加成 = ["T攻加成1", "T防加成1", "T血加成1", "T内加成1"];
        for (var i = 0; i < 4; i++)
        {
            Ui.Text(卡, "加成" + 数(i), 加成名[i], Box.Anchored(0f, 1f, 40f + 230f * i, -210f, 60f, 60f), 34f, Palette.Muted);
            文本(卡, 加成[i], Box.Anchored(0f, 1f, 100f + 230f * i, -210f, 150f, 60f), 34f, Palette.Ink);
        }
        // Only written as captions here, by k - 1: the middle choice, k = 2, sits at x = 0 and
        // reads "15星".
        int[] 价 = [3, 15, 30];
        for (var k = 1; k <= 3; k++)
        {
            // No caption of its own: the background, icon and price are separate children. The
            // icon has no sprite yet and is tagged so that it can be set later.
            var 钮 = 按钮(卡, "选择加强属性" + 数(k), null, Box.Anchored(0.5f, 1f, -320f + 320f * (k - 1), -420f, 280f, 380f));
            Ui.Image(钮.GameObject, "底", "选中[0]", Box.Fill(10f));
            Ui.Image(钮.GameObject, "IMG加强属性" + 数(k), null, Box.At(0f, 40f, 160f, 160f), tag: UI基类.标签图);
            Ui.Text(钮.GameObject, "价", 数(价[k - 1]) + "星", Box.Anchored(0.5f, 0f, 0f, 30f, 240f, 60f), 36f, Palette.Ink);
        }
        板.SetActive(false);
    }

    /// <summary>
    /// The outer node and each result page are hidden separately, so showing a result takes both
    /// the node and one page set active.
    /// </summary>
    private static void 结算(GameObject 根)
    {
        var 结算 = Ui.Node(根, "血战结算页面", Box.Fill(), UI基类.标签面板);
        // The caption starts 40 below the card's top, so a height of 90 ends it at 130, just above
        // the stars at 140. The default 160 would reach 200 and run into them.
        var 胜 = 弹板(结算, "血战胜利页面", "胜利", 说明高: 90f);
        // Under the caption, top to bottom: the stars, the stars gained, the rounds and the two hints.
        var 评价 = Ui.Node(胜, "评价", Box.Anchored(0.5f, 1f, 0f, -140f, 420f, 100f), UI基类.标签面板);
        for (var i = 0; i < 3; i++) Ui.Text(评价, "星" + 数(i), "★", Box.At(-140f + 140f * i, 0f, 100f, 100f), 80f, Palette.Gold);
        文本(胜, "T胜利得星", Box.At(0f, 40f, 600f, 64f), 44f, Palette.Ink);
        文本(胜, "T血战战斗回合", Box.At(0f, -25f, 600f, 56f), 36f, Palette.Ink);
        文本(胜, "T提示1", Box.At(0f, -80f, 600f, 50f), 34f, Palette.Muted);
        文本(胜, "T提示2", Box.At(0f, -130f, 600f, 50f), 34f, Palette.Muted);
        按钮(胜, "确认血战胜利按钮", "确定", Box.Anchored(0.5f, 0f, 0f, 30f, 300f, 100f));

        var 败 = 弹板(结算, "血战失败页面", "战败");
        文本(败, "T失败闯过关数", Box.At(0f, 40f, 740f, 120f), 38f, Palette.Ink);
        文本(败, "T失败累计得星", Box.At(0f, -60f, 600f, 60f), 38f, Palette.Ink);
        按钮(败, "确认血战失败按钮", "确定", Box.Anchored(0.5f, 0f, 0f, 30f, 300f, 100f));

        var 通关 = 弹板(结算, "血战通关页面", "全部通关");
        文本(通关, "T通关得星", Box.At(0f, 0f, 600f, 70f), 48f, Palette.Ink);
        按钮(通关, "确认血战通关按钮", "确定", Box.Anchored(0.5f, 0f, 0f, 30f, 300f, 100f));

        var 提示 = 弹板(结算, "数据提示", "战斗数据异常,请重新进入");
        按钮(提示, "确认数据提示", "确定", Box.Anchored(0.5f, 0f, 0f, 30f, 300f, 100f));
        结算.SetActive(false);
    }

    private static void 排行(World world, GameObject 根)
    {
        // An empty explanation makes 弹板 add no text, which leaves the top of the card free for the
        // tabs.
        var 卡 = 弹板(根, "排行榜页面", "", 高: 1500f);
        按钮(卡, "查看地榜按钮", "地榜", Box.Anchored(0f, 1f, 40f, -30f, 240f, 90f));
        按钮(卡, "查看天榜按钮", "天榜", Box.Anchored(0f, 1f, 300f, -30f, 240f, 90f));
        按钮(卡, "关闭排行榜按钮", "×", Box.Anchored(1f, 1f, -10f, -10f, 90f, 90f));
        // The row template is kept outside both list parents, because 建排行行 empties the parent
        // before copying rows into it and would clear the template away too.
        var 模板区 = Ui.Node(卡, "模板区", Box.Fill());
        var 行模板 = 可复制模板.创建(world, 排行行, 模板区);
        行模板.Tag = UI基类.标签面板;
        var 天榜页 = 榜页(卡, "天榜页面", "天榜父物体");
        // Leaves 地榜 as the visible page, the same tab that 查看排行榜方法 selects on opening.
        天榜页.SetActive(false);
        榜页(卡, "地榜页面", "地榜父物体");

        var 奖励卡 = 弹板(根, "查看奖励页面", "", 高: 1200f);
        按钮(奖励卡, "查看地榜奖励按钮", "地榜奖励", Box.Anchored(0f, 1f, 40f, -30f, 260f, 90f));
        按钮(奖励卡, "查看天榜奖励按钮", "天榜奖励", Box.Anchored(0f, 1f, 320f, -30f, 260f, 90f));
        // This name has no 按钮 ending, unlike the other buttons; 点击排行按钮 matches it exactly as
        // written.
        按钮(奖励卡, "关闭查看奖励页面", "×", Box.Anchored(1f, 1f, -10f, -10f, 90f, 90f));
        var 地奖 = Ui.Node(奖励卡, "地榜奖励页面", Box.Fill(40f), UI基类.标签面板);
        Ui.Text(地奖, "说明", "地榜(初级)每日按名次发放奖励", Box.Fill(60f), 38f, Palette.Ink);
        var 天奖 = Ui.Node(奖励卡, "天榜奖励页面", Box.Fill(40f), UI基类.标签面板);
        Ui.Text(天奖, "说明", "天榜(中级)每日按名次发放奖励", Box.Fill(60f), 38f, Palette.Ink);
        天奖.SetActive(false);
    }

    /// <summary>A ranking page: a scrolling list whose rows go under the named parent.</summary>
    private static GameObject 榜页(GameObject 卡, string 页名, string 父名)
    {
        // Stretched over the card, less 60 in width and 180 in height, and moved down 60. On the
        // 900 by 1500 card that gives 840 by 1320, starting 150 below the top and so clear of the
        // tabs, which end at 120.
        var 页 = Ui.Node(卡, 页名, new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -60f), new(-60f, -180f)), UI基类.标签面板);
        var 视图 = Ui.Panel(页, "视图", Box.Fill(), Palette.ParchmentShade);
        视图.AddComponent<Mask>();
        // Pinned to the top edge with no height of its own; the fitter below sets the height, and
        // the list grows downwards.
        var 父 = Ui.Node(视图, 父名, new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, Vector2.Zero));
        // Rows keep their own height instead of being stretched to fill. Three rows take 3 × 200 +
        // 2 × 10 = 620.
        父.AddComponent(new VerticalLayoutGroup { Spacing = 10f, ChildControlHeight = false, ChildForceExpandHeight = false });
        父.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        视图.AddComponent(new ScrollView { Content = 父.Rect, Viewport = 视图.Rect, Horizontal = false });
        return 页;
    }

    /// <summary>A ranking row: place, face, sect name (drawn as written), difficulty, best stage and best stars.</summary>
    private static GameObject 排行行(World world, GameObject? 父)
    {
        // 建排行行 asks for the template under this name and fills the children by theirs, so the
        // names below must stay in step with it.
        var 行 = world.CreateObject("排行榜Prefab", 父);
        new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 排行行高)).ApplyTo(行.Rect);
        行.AddComponent(new Image { Color = Palette.Parchment, CornerRadius = Ui.PanelCornerRadius });
        行.AddComponent(new LayoutElement { PreferredHeight = 排行行高 });
        Ui.Text(行, "排名", "", Box.Anchored(0f, 0.5f, 20f, 0f, 90f, 80f), 48f, Palette.Vermilion);
        头像模板.头像(行, "玩家头像", Box.Anchored(0f, 0.5f, 120f, 0f, 160f, 160f));
        Ui.Text(行, "门派名字", "", Box.Anchored(0f, 1f, 300f, -20f, 400f, 70f), 40f, alignment: TextAnchor.MiddleLeft).Literal = true;
        // Stays blank for a row whose difficulty is neither 1 nor 2, as 建排行行 then writes nothing
        // here.
        Ui.Text(行, "难度", "", Box.Anchored(0f, 1f, 700f, -20f, 120f, 70f), 36f);
        Ui.Text(行, "最高闯关数", "", Box.Anchored(0f, 0f, 300f, 20f, 300f, 60f), 34f, Palette.Muted, TextAnchor.MiddleLeft);
        Ui.Text(行, "最高得星", "", Box.Anchored(0f, 0f, 620f, 20f, 300f, 60f), 34f, Palette.Muted, TextAnchor.MiddleLeft);
        return 行;
    }

    /// <summary>A hidden full-screen panel with a card in the middle and its line of explanation.</summary>
    private static GameObject 弹板(GameObject 父, string 名, string 说明, float 高 = 640f, float 说明高 = 160f)
    {
        // The name goes on the full-screen panel, so hiding by name takes the backdrop and the
        // card away together.
        var 板 = 对话框.声明(Ui.Panel(父, 名, Box.Fill(), Palette.InkDeep.WithAlpha(0.85f), UI基类.标签面板));
        var 卡 = Ui.Panel(板, "卡", Box.At(0f, 0f, 900f, 高));
        if (说明.Length > 0) Ui.Text(卡, "说明", 说明, Box.Anchored(0.5f, 1f, 0f, -40f, 800f, 说明高), 42f, Palette.Ink);
        板.SetActive(false);
        // The card is returned for adding content; setting it active does not show the dialog,
        // since the panel above it is the hidden one.
        return 卡;
    }

    /// <summary>
    /// A text to be filled at run time: empty and tagged, while fixed captions call Ui.Text
    /// directly without this tag. The colour is nullable because a palette colour cannot be a
    /// default parameter value.
    /// </summary>
    private static Text 文本(GameObject 父, string 名, Box 位置, float 字号 = 40f, Color? 颜色 = null) =>
        Ui.Text(父, 名, "", 位置, 字号, 颜色 ?? Palette.LightText, tag: UI基类.标签文本);

    /// <summary>
    /// The name doubles as the click key that 血战C switches on; a null caption leaves the face to
    /// the caller's own children.
    /// </summary>
    private static Button 按钮(GameObject 父, string 名, string? 字, Box 位置) => Ui.Button(父, 名, 字, 位置, tag: UI基类.标签按钮);

    /// <summary>
    /// Culture-independent, as the result also goes into node names such as "选择加强属性2".
    /// </summary>
    private static string 数(int 值) => 值.ToString(CultureInfo.InvariantCulture);
}
