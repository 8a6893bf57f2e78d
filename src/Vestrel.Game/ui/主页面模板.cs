using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Game.ui;

/// <summary>
/// The main page's template at its module path: the header, the marquee line, the module buttons
/// (each named after its module row, with a hidden lock mark and red dot), the daily group, the
/// gift-code panel, the player's avatar widget and the message ticker.
/// </summary>
public static class 主页面模板
{
    /// <summary>The module grid: three columns of five rows; the tavern and the mountain sit where the tutorial points.</summary>
    private static readonly string[][] 功能格 =
    [
        ["奇遇", "传书", "论剑"],
        ["血战", "真气", "商贾"],
        ["酒楼", "名山", "门派"],
        ["武林谱", "联盟", "武林意志"],
    ];

    private static readonly float[] 列 = [-345f, 0f, 345f];
    private static readonly float[] 行高 = [263f, 113f, -37f, -187f];

    /// <summary>The button that opens the local family's home page.</summary>
    public const string 本地首页按钮 = "本地首页";

    public static void 注册(TemplateRegistry 模板)
    {
        ArgumentNullException.ThrowIfNull(模板);
        var 路径 = TemplateRegistry.MainModulePath("主页面", "主页面");
        if (!模板.Contains(路径)) 模板.Register(路径, 主页面);
    }

    private static GameObject 主页面(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, "主页面");
        Ui.Image(根, "背景", null, Box.Fill(), Palette.Ink);

        var 头 = Ui.Panel(根, "门派信息", Box.TopBand(330f), Palette.InkRaised);
        onboarding.头像模板.头像(头, "玩家头像", Box.Anchored(0f, 1f, 30f, -65f, 200f, 200f), UI基类.标签面板);
        文本(头, "门派名字", Box.Anchored(0f, 1f, 260f, -25f, 330f, 60f), 44f);
        标签(头, "等级名", "等级", 260f, -100f);
        文本(头, "门派等级", Box.Anchored(0f, 1f, 345f, -100f, 100f, 50f));
        文本(头, "vip", Box.Anchored(0f, 1f, 460f, -100f, 140f, 50f));
        Ui.Image(头, "tianqi_image", null, Box.Anchored(1f, 1f, -20f, -15f, 100f, 100f), tag: UI基类.标签图);

        // The stamina row opens the pool panel; the tutorial points at it.
        var 体力 = 主页底栏.模块按钮(头, "体力详情", Box.Anchored(0f, 1f, 604f, -56f, 300f, 70f), 30f, "", Palette.InkDeep);
        标签(体力.GameObject, "体力名", "体力", 10f, -10f);
        文本(体力.GameObject, "now体力", Box.Anchored(0f, 1f, 95f, -10f, 95f, 50f), 对齐: TextAnchor.MiddleRight);
        Ui.Text(体力.GameObject, "体力分隔", "/", Box.Anchored(0f, 1f, 192f, -10f, 20f, 50f), 36f, Palette.Muted);
        文本(体力.GameObject, "max体力", Box.Anchored(0f, 1f, 214f, -10f, 80f, 50f));

        标签(头, "元宝名", "灵石", 260f, -160f);
        文本(头, "元宝num", Box.Anchored(0f, 1f, 345f, -160f, 200f, 50f));
        标签(头, "金锭名", "灵玉", 560f, -160f);
        文本(头, "金锭num", Box.Anchored(0f, 1f, 645f, -160f, 200f, 50f));
        标签(头, "银两名", "玄石", 260f, -215f);
        文本(头, "银两num", Box.Anchored(0f, 1f, 345f, -215f, 220f, 50f));
        标签(头, "经验名", "经验", 260f, -270f);
        // Clear of the label: at 0 the handle sits on the bar's left end. The two figures keep one
        // line each with room for seven digits, the level-up experience of the highest sect levels.
        var 经验条 = Ui.Slider(头, "jindutiao", Box.Anchored(0f, 1f, 375f, -282f, 230f, 26f), tag: UI基类.标签Slider);
        // The track is darker than the header it lies on, so the fill reads as a share of it.
        经验条.GameObject.Find("Background")!.GetComponent<Image>()!.Color = Palette.InkDeep;
        文本(头, "now门派经验", Box.Anchored(0f, 1f, 610f, -270f, 130f, 50f), 30f, TextAnchor.MiddleRight);
        Ui.Text(头, "经验分隔", "/", Box.Anchored(0f, 1f, 742f, -270f, 20f, 50f), 30f, Palette.Muted);
        文本(头, "max门派经验", Box.Anchored(0f, 1f, 764f, -270f, 150f, 50f), 30f);
        foreach (var 名 in new[] { "now门派经验", "max门派经验" }) 头.FindDeep(名)!.GetComponent<Text>()!.Wrap = false;
        Ui.Button(头, "打开兑换码", "兑换码", Box.Anchored(1f, 1f, -20f, -150f, 140f, 70f), Palette.Ink, UI基类.标签按钮)
            .GameObject.GetChild(0)!.GetComponent<Text>()!.FontSize = 28f;
        主页底栏.模块按钮(头, "设置", Box.Anchored(1f, 1f, -20f, -240f, 140f, 70f), 28f, 色: Palette.Ink);

        var 跑马灯 = Ui.Panel(根, "跑马灯", Box.TopBand(70f, 340f), Palette.InkDeep);
        跑马灯.AddComponent<Mask>();
        var 行 = Ui.Text(跑马灯, "T跑马灯", "", Box.At(主页面C.跑马灯边界, 0f, 1400f, 60f), 34f, Palette.Gold, TextAnchor.MiddleLeft, UI基类.标签文本);
        行.Wrap = false;

        var 日常 = Ui.Node(根, "日常", Box.At(-225f, 445f, 590f, 110f), UI基类.标签面板);
        主页底栏.模块按钮(日常, "每日任务", Box.At(-150f, 0f, 270f, 100f), 36f);
        主页底栏.模块按钮(日常, "签到", Box.At(150f, 0f, 270f, 100f), 36f);
        var 登录领奖 = Ui.Button(根, "登录领奖活动", 模块标题.标题("登录领奖活动"), Box.At(365f, 445f, 270f, 100f), tag: UI基类.标签大功能按钮);
        登录领奖.GameObject.GetChild(0)!.GetComponent<Text>()!.FontSize = 36f;
        var 领奖图 = 登录领奖.GameObject.GetComponent<Image>()!;
        领奖图.Sprite = 主页底栏.底色(world, Palette.Vermilion);
        领奖图.Color = Color.White;
        var 领奖红点 = Ui.Image(登录领奖.GameObject, "红点", null, Box.Anchored(1f, 1f, -12f, -12f, 28f, 28f), Palette.Vermilion);
        领奖红点.CornerRadius = 14f;
        领奖红点.GameObject.SetActive(false);

        var 功能 = Ui.Node(根, "功能区", Box.Fill());
        for (var r = 0; r < 功能格.Length; r++)
            for (var c = 0; c < 功能格[r].Length; c++)
                主页底栏.模块按钮(功能, 功能格[r][c], Box.At(列[c], 行高[r], 300f, 130f));
        var 本地 = Ui.Button(功能, 本地首页按钮, "山门", Box.At(列[0], -337f, 300f, 130f), Palette.InkRaised);
        本地.OnClick.AddListener(() => UIManager.instance?.OpenUI(local.home.首页模板.界面名));

        var 兑换 = 对话框.声明(Ui.Panel(根, "兑换码页面", Box.At(0f, 0f, 860f, 520f), tag: UI基类.标签面板));
        Ui.Text(兑换, "标题", "兑换码", Box.TopBand(100f, 20f), 48f, Palette.InkText);
        Ui.InputField(兑换, "Input兑换码", Box.At(0f, 30f, 700f, 100f), characterLimit: 64, tag: UI基类.标签输入框);
        Ui.Button(兑换, "兑换按钮", "兑换", Box.At(-160f, -160f, 260f, 110f), tag: UI基类.标签按钮);
        Ui.Button(兑换, "关闭兑换码", "关闭", Box.At(160f, -160f, 260f, 110f), Palette.InkRaised, UI基类.标签按钮);
        兑换.SetActive(false);

        events.世界消息模板.添加(根);
        主页底栏.添加(根, 带主页: false);
        雨幕C.添加(根);
        兑换.SetAsLastSibling();
        根.AddComponent(new 主页面C());
        return 根;
    }

    private static void 文本(GameObject 父, string 名, Box 位置, float 大小 = 36f, TextAnchor 对齐 = TextAnchor.MiddleLeft) =>
        Ui.Text(父, 名, "", 位置, 大小, Palette.LightText, 对齐, UI基类.标签文本);

    private static void 标签(GameObject 父, string 名, string 字, float x, float y) =>
        Ui.Text(父, 名, 字, Box.Anchored(0f, 1f, x, y, 80f, 50f), 32f, Palette.Muted);
}
