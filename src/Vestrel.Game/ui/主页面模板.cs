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
    private static readonly string[] 功能按钮 = ["弟子", "阵容", "装备", "武功", "背包", "酒楼", "奇遇", "江湖", "传书", "百晓生"];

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
        onboarding.头像模板.头像(头, "玩家头像", Box.Anchored(0f, 1f, 130f, -130f, 200f, 200f), UI基类.标签面板);
        文本(头, "门派名字", Box.Anchored(0f, 1f, 420f, -60f, 360f, 60f), 44f);
        文本(头, "门派等级", Box.Anchored(0f, 1f, 640f, -60f, 100f, 60f));
        文本(头, "vip", Box.Anchored(0f, 1f, 800f, -60f, 180f, 60f));
        Ui.Image(头, "tianqi_image", null, Box.Anchored(1f, 1f, -70f, -60f, 100f, 100f), tag: UI基类.标签图);
        标签(头, "元宝名", "元宝", 260f, -130f);
        文本(头, "元宝num", Box.Anchored(0f, 1f, 420f, -130f, 180f, 50f));
        标签(头, "金锭名", "金锭", 560f, -130f);
        文本(头, "金锭num", Box.Anchored(0f, 1f, 720f, -130f, 180f, 50f));
        标签(头, "银两名", "银两", 260f, -190f);
        文本(头, "银两num", Box.Anchored(0f, 1f, 420f, -190f, 180f, 50f));
        标签(头, "体力名", "体力", 560f, -190f);
        文本(头, "now体力", Box.Anchored(0f, 1f, 680f, -190f, 100f, 50f), 对齐: TextAnchor.MiddleRight);
        文本(头, "max体力", Box.Anchored(0f, 1f, 800f, -190f, 100f, 50f));
        标签(头, "经验名", "经验", 260f, -250f);
        Ui.Slider(头, "jindutiao", Box.Anchored(0f, 1f, 560f, -250f, 440f, 30f), tag: UI基类.标签Slider);
        文本(头, "now门派经验", Box.Anchored(0f, 1f, 840f, -250f, 120f, 50f), 对齐: TextAnchor.MiddleRight);
        文本(头, "max门派经验", Box.Anchored(0f, 1f, 970f, -250f, 120f, 50f));

        var 跑马灯 = Ui.Panel(根, "跑马灯", Box.TopBand(70f, 340f), Palette.InkDeep);
        跑马灯.AddComponent<Mask>();
        var 行 = Ui.Text(跑马灯, "T跑马灯", "", Box.At(主页面C.跑马灯边界, 0f, 1400f, 60f), 34f, Palette.Gold, TextAnchor.MiddleLeft, UI基类.标签文本);
        行.Wrap = false;

        var 功能 = Ui.Node(根, "功能区", Box.At(0f, -200f, 1000f, 900f));
        for (var i = 0; i < 功能按钮.Length; i++)
        {
            模块按钮(功能, 功能按钮[i], Box.At(-330f + 330f * (i % 3), 330f - 170f * (i / 3), 300f, 140f));
        }
        var 联盟 = 模块按钮(根, "联盟", Box.Anchored(1f, 1f, -120f, -480f, 200f, 110f));
        Ui.Node(联盟.GameObject, "锁", Box.Fill()).SetActive(false);
        Ui.Image(联盟.GameObject, "红点", null, Box.Anchored(1f, 1f, -10f, -10f, 30f, 30f), Palette.Vermilion).GameObject.SetActive(false);

        var 日常 = Ui.Node(根, "日常", Box.Anchored(0f, 1f, 130f, -540f, 220f, 260f), UI基类.标签面板);
        模块按钮(日常, "每日任务", Box.At(0f, 65f, 200f, 110f));
        模块按钮(日常, "签到", Box.At(0f, -65f, 200f, 110f));
        var 登录领奖 = 模块按钮(根, "登录领奖活动", Box.Anchored(0f, 1f, 130f, -760f, 200f, 110f));
        Ui.Image(登录领奖.GameObject, "红点", null, Box.Anchored(1f, 1f, -10f, -10f, 30f, 30f), Palette.Vermilion).GameObject.SetActive(false);

        Ui.Button(根, "打开兑换码", "兑换码", Box.Anchored(1f, 1f, -120f, -600f, 200f, 100f), Palette.InkRaised, UI基类.标签按钮);
        var 兑换 = Ui.Panel(根, "兑换码页面", Box.At(0f, 0f, 860f, 520f), tag: UI基类.标签面板);
        Ui.Text(兑换, "标题", "兑换码", Box.TopBand(100f, 20f), 48f, Palette.InkText);
        Ui.InputField(兑换, "Input兑换码", Box.At(0f, 30f, 700f, 100f), characterLimit: 64, tag: UI基类.标签输入框);
        Ui.Button(兑换, "兑换按钮", "兑换", Box.At(-160f, -160f, 260f, 110f), tag: UI基类.标签按钮);
        Ui.Button(兑换, "关闭兑换码", "关闭", Box.At(160f, -160f, 260f, 110f), Palette.InkRaised, UI基类.标签按钮);
        兑换.SetActive(false);

        events.世界消息模板.添加(根);
        根.AddComponent(new 主页面C());
        return 根;
    }

    private static Button 模块按钮(GameObject 父, string 名, Box 位置) =>
        Ui.Button(父, 名, 名, 位置, tag: UI基类.标签大功能按钮);

    private static void 文本(GameObject 父, string 名, Box 位置, float 大小 = 36f, TextAnchor 对齐 = TextAnchor.MiddleLeft) =>
        Ui.Text(父, 名, "", 位置, 大小, Palette.LightText, 对齐, UI基类.标签文本);

    /// <summary>A header label in muted text with the icon of its currency or pool after it.</summary>
    private static void 标签(GameObject 父, string 名, string 字, float x, float y)
    {
        Ui.Text(父, 名, 字, Box.Anchored(0f, 1f, x, y, 100f, 50f), 32f, Palette.Muted);
        if (tables.图标表.资源图标(字) is not null) Ui.Image(父, 名 + "图标", tables.图标表.资源图(字), Box.Anchored(0f, 1f, x + 100f, y - 2f, 46f, 46f));
    }
}
