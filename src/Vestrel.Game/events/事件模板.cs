using System.Globalization;
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.ui;

namespace Vestrel.Game.events;

/// <summary>The templates of the event screens: sign-in, monthly card, daily tasks, letters and the login notice, at their module paths.</summary>
public static class 事件模板
{
    private const float 行高 = 220f;

    /// <summary>The gap between the rows of a list: a row is 16 shorter than its slot.</summary>
    private const float 行间距 = 16f;

    /// <summary>The slot of a daily-task row: five of them and the page arrows fit under the point chests.</summary>
    private const float 任务行高 = 192f;

    /// <summary>Registers the five templates; the module table must be built.</summary>
    public static void 注册(TemplateRegistry 模板)
    {
        ArgumentNullException.ThrowIfNull(模板);
        登记(模板, 签到UI.模块名, 签到界面);
        登记(模板, 月卡C.模块名, 月卡界面);
        登记(模板, 每日任务C.模块名, 每日任务界面);
        登记(模板, 传书C.模块名, 传书界面);
        登记(模板, 全服公告C.模块名, 全服公告界面);
    }

    internal static void 登记(TemplateRegistry 模板, string 模块, TemplateBuilder 构建) =>
        模板.Register(Config大功能.模板路径(模块, Config大功能.模块配置dic[模块])!, 构建);

    internal static GameObject 底(World world, GameObject? parent, string 名, string 标题)
    {
        var 根 = Ui.Screen(world, parent, 名);
        Ui.Panel(根, "底", Box.Fill(), Palette.Ink);
        Ui.Text(根, "标题", 标题, Box.TopBand(140f, 40f), 64f, Palette.Gold);
        Ui.Button(根, "关闭按钮", "关闭", Box.Anchored(1f, 1f, -40f, -50f, 200f, 100f), tag: UI基类.标签按钮);
        return 根;
    }

    /// <summary>A bound text; light, for the screens' dark grounds, their pages and their buttons, unless <paramref name="色"/> says otherwise.</summary>
    internal static Text 文本(GameObject 父, string 名, Box 位置, float 字号 = 40f, Color? 色 = null) =>
        Ui.Text(父, 名, "", 位置, 字号, 色 ?? Palette.LightText, tag: UI基类.标签文本);

    internal static Button 按钮(GameObject 父, string 名, string 字, Box 位置) => Ui.Button(父, 名, 字, 位置, tag: UI基类.标签按钮);

    /// <summary>A make-up confirmation, built hidden: a shade holding a card with the question over its confirm and cancel buttons.</summary>
    internal static void 确认页面(GameObject 根, string 名, string 问, string 确认名, string 取消名)
    {
        var 确认 = 对话框.声明(Ui.Panel(根, 名, Box.Fill(), Palette.InkDeep.WithAlpha(0.85f), UI基类.标签面板));
        var 卡 = Ui.Panel(确认, "卡", Box.At(0f, 0f, 860f, 520f));
        Ui.Text(卡, "说明", 问, Box.At(0f, 90f, 780f, 160f), 44f);
        按钮(卡, 确认名, "确定", Box.At(-190f, -140f, 300f, 110f));
        按钮(卡, 取消名, "取消", Box.At(190f, -140f, 300f, 110f));
        确认.SetActive(false);
    }

    /// <summary>The reward preview: the panel, its close button, the holder and the four row templates.</summary>
    internal static void 奖励展示页面(GameObject 根)
    {
        var 面板 = 对话框.声明(Ui.Panel(根, "奖励展示页面", Box.Fill(), Palette.InkDeep.WithAlpha(0.85f), UI基类.标签面板));
        var 卡 = Ui.Panel(面板, "卡", Box.At(0f, 0f, 920f, 900f), tag: UI基类.标签不检查);
        按钮(面板, "关闭奖励展示页面", "×", Box.At(400f, 400f, 100f, 100f));
        var 父 = Ui.Node(卡, "奖励父物体", Box.Fill(40f));
        父.AddComponent(new VerticalLayoutGroup { Spacing = 10f, ChildControlHeight = false, ChildForceExpandHeight = false });
        var 模板区 = Ui.Node(卡, "模板区", Box.Fill());
        // A currency row names its currency as the ledger shows it; the item row takes the item's name.
        foreach (var (名, 币) in new (string, 奖励类型?)[]
                 { ("银两奖励Prefab", 奖励类型.银两), ("元宝奖励Prefab", 奖励类型.元宝), ("金叶子奖励Prefab", 奖励类型.金叶子), ("道具奖励Prefab", null) })
        {
            可复制模板.创建(根.World, (world, p) =>
            {
                var 行 = world.CreateObject(名, p);
                new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 100f)).ApplyTo(行.Rect);
                行.AddComponent(new LayoutElement { PreferredHeight = 100f });
                if (币 is null) Ui.Text(行, "name", "", Box.Anchored(0f, 0.5f, 20f, 0f, 500f, 90f), 38f, alignment: TextAnchor.MiddleLeft);
                else Ui.Text(行, "币", 奖励Data.根据类型id获取name((int)币, 0, 0), Box.Anchored(0f, 0.5f, 20f, 0f, 500f, 90f), 38f, alignment: TextAnchor.MiddleLeft);
                Ui.Text(行, "num", "", Box.Anchored(1f, 0.5f, -20f, 0f, 260f, 90f), 38f, Palette.Vermilion);
                return 行;
            }, 模板区);
        }
        面板.SetActive(false);
    }

    // Sign-in.

    private static GameObject 签到界面(World world, GameObject? parent)
    {
        var 根 = 底(world, parent, 签到UI.模块名, "签到");
        var 界面 = new 签到UI();
        for (var i = 0; i < 签到UI.天数; i++)
        {
            var 格 = Ui.Image(根, "sign_inday" + i.ToString(CultureInfo.InvariantCulture), "已签到[1]",
                Box.Anchored(0f, 1f, 60f + i % 6 * 165f, -220f - i / 6 * 190f, 150f, 170f), tag: UI基类.标签图);
            Ui.Text(格.GameObject, "未签", (i + 1).ToString(CultureInfo.InvariantCulture), Box.Fill(), 40f);
            Ui.Panel(格.GameObject, "当前", Box.Fill(), Palette.Gold.WithAlpha(0.35f)).SetActive(false);
        }
        for (var k = 1; k <= 5; k++)
        {
            var 箱 = Ui.Button(根, "累计宝箱" + k.ToString(CultureInfo.InvariantCulture), "", Box.Anchored(0f, 0f, 80f + (k - 1) * 200f, 560f, 160f, 160f), tag: UI基类.标签图);
            箱.GameObject.GetComponent<Image>()!.Sprite = "宝箱" + k.ToString(CultureInfo.InvariantCulture) + "图[0]";
            箱.OnClick.AddPersistentListener(界面, nameof(签到UI.点击宝箱方法), k - 1);
        }
        // The boxes, the bar and the buttons stand between the day grid and the bottom bar.
        Ui.Slider(根, "累计宝箱进度", Box.Anchored(0.5f, 0f, 0f, 500f, 960f, 30f), tag: UI基类.标签Slider);
        文本(根, "T累计签到次数", Box.Anchored(0.5f, 0f, 0f, 430f, 800f, 60f));
        按钮(根, "签到按钮", "签到", Box.Anchored(0.5f, 0f, 0f, 250f, 360f, 120f));
        按钮(根, "补签按钮", "补签", Box.Anchored(0.5f, 0f, 0f, 250f, 360f, 120f)).GameObject.SetActive(false);

        确认页面(根, "确认补签页面", "花费50灵石补签一天?", "确认补签按钮", "取消补签按钮");

        奖励展示页面(根);
        根.AddComponent(界面);
        return 根;
    }

    // Monthly card.

    private static GameObject 月卡界面(World world, GameObject? parent)
    {
        var 根 = 底(world, parent, 月卡C.模块名, "月卡");
        文本(根, "T月卡剩余时间", Box.TopBand(80f, 200f), 48f);
        文本(根, "T每日礼包内容", Box.At(0f, 300f, 900f, 400f), 38f);
        var 每日 = 按钮(根, "领取每日按钮", "", Box.At(0f, 40f, 360f, 120f));
        文本(每日.GameObject, "T每日领取文字", Box.Fill());
        var 每月 = 按钮(根, "领取每月按钮", "领取", Box.At(0f, -200f, 360f, 120f));
        每月.GameObject.GetComponent<Image>()!.Sprite = "按钮开关[0]";
        Ui.Panel(每月.GameObject, "月卡大礼包红点", Box.Anchored(1f, 1f, 0f, 0f, 40f, 40f), Palette.Vermilion);
        Ui.Text(每月.GameObject, "月卡大礼包已领取", "已领取", Box.Anchored(1f, 0f, 0f, 0f, 160f, 50f), 30f).GameObject.SetActive(false);
        按钮(根, "查看月卡礼包按钮", "礼包", Box.At(-300f, -420f, 280f, 110f));
        按钮(根, "查看月卡说明按钮", "说明", Box.At(0f, -420f, 280f, 110f));
        按钮(根, "购买按钮", "购买月卡", Box.At(300f, -420f, 280f, 110f));

        var 说明 = 对话框.声明(Ui.Panel(根, "月卡说明详情", Box.Fill(), Palette.InkDeep.WithAlpha(0.85f), UI基类.标签面板));
        Ui.Text(说明, "说明文字", "月卡期间每日可领取奖励,每月可领取一次大礼包,元气与精力上限提升至30。", Box.At(0f, 0f, 900f, 400f), 40f, Palette.LightText);
        按钮(说明, "关闭月卡说明详情按钮", "×", Box.At(400f, 300f, 100f, 100f));
        说明.SetActive(false);

        奖励展示页面(根);
        根.AddComponent(new 月卡C());
        return 根;
    }

    // Daily tasks.

    private static GameObject 每日任务界面(World world, GameObject? parent)
    {
        var 根 = 底(world, parent, 每日任务C.模块名, "每日任务");
        var 界面 = new 每日任务C();
        文本(根, "T今日积分", Box.Anchored(0f, 1f, 60f, -200f, 320f, 70f));
        文本(根, "T本周积分", Box.Anchored(0f, 1f, 380f, -200f, 320f, 70f));
        文本(根, "T本月积分", Box.Anchored(0f, 1f, 700f, -200f, 320f, 70f));
        (string 行, string 方法, float y)[] 箱行 =
        [
            ("每日宝箱", nameof(每日任务C.点击每日积分宝箱方法), -280f),
            ("每周宝箱", nameof(每日任务C.领取每周积分宝箱), -410f),
            ("每月宝箱", nameof(每日任务C.领取每月积分宝箱), -540f),
        ];
        foreach (var (行, 方法, y) in 箱行)
            for (var i = 0; i < 5; i++)
            {
                var 箱 = Ui.Button(根, 行 + i.ToString(CultureInfo.InvariantCulture), "", Box.Anchored(0f, 1f, 80f + i * 200f, y, 120f, 120f),
                    tag: 行 == "每日宝箱" ? UI基类.标签图 : null);
                箱.GameObject.GetComponent<Image>()!.Sprite = "名山宝箱图[0]";
                箱.OnClick.AddPersistentListener(界面, 方法, i);
            }

        // From just under the monthly chests to the bottom bar's top edge: five task rows a page,
        // and the page arrows under them reach the rest of the day's tasks.
        var 列表 = disciples.弟子模板.分页列表(world, 根, "任务列表", 任务行, 7702,
            new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -247.5f), new(-80f, -845f)), 任务行高);

        奖励展示页面(根);
        按钮(根.FindDeep("奖励展示页面")!, "领取每日奖励按钮", "领取", Box.At(0f, -380f, 320f, 110f));
        根.AddComponent(界面);
        告知界面(列表, 界面);
        return 根;
    }

    /// <summary>A task row; its texts, buttons and flag panels are tagged so that the paged list's row fills them and routes their clicks.</summary>
    private static GameObject 任务行(World world, GameObject? 内容)
    {
        var 行 = 行对象(world, 内容, "任务行", 任务行高);
        Ui.Text(行, "任务内容", "", Box.Anchored(0f, 1f, 30f, -12f, 560f, 64f), 42f, alignment: TextAnchor.MiddleLeft, tag: UI基类.标签文本);
        Ui.Text(行, "奖励内容", "", Box.Anchored(0f, 0f, 30f, 12f, 640f, 64f), 32f, Palette.Muted, TextAnchor.MiddleLeft, UI基类.标签文本);
        Ui.Text(行, "T进度", "", Box.Anchored(1f, 1f, -30f, -12f, 260f, 64f), 34f, tag: UI基类.标签文本);
        行按钮(行, "领取按钮开关", "操作0", "领取", Box.Anchored(1f, 0f, -30f, 12f, 200f, 84f));
        行按钮(行, "前往按钮开关", "操作1", "前往", Box.Anchored(1f, 0f, -30f, 12f, 200f, 84f));
        Ui.Text(行, "已完成开关", "已完成", Box.Anchored(1f, 0f, -30f, 12f, 200f, 84f), 36f, Palette.Muted, tag: UI基类.标签面板);
        Ui.Panel(行, "红点开启", Box.Anchored(1f, 1f, 0f, 0f, 30f, 30f), Palette.Vermilion, UI基类.标签面板);
        return 行;
    }

    /// <summary>A row button inside its flag panel.</summary>
    private static void 行按钮(GameObject 行, string 开关, string 名, string 字, Box 位置) =>
        Ui.Button(Ui.Node(行, 开关, 位置, UI基类.标签面板), 名, 字, Box.Fill(), tag: UI基类.标签按钮);

    /// <summary>The paged list on <paramref name="列表"/> hands its rows' operations to the screen.</summary>
    internal static void 告知界面(GameObject 列表, UI基类 界面)
    {
        if (列表.GetComponent<翻页型列表基类>() is { } 翻页) 翻页.传递的基类页面 = [界面];
    }

    /// <summary>A list row in a slot <paramref name="槽高"/> high: the row is <see cref="行间距"/> shorter.</summary>
    private static GameObject 行对象(World world, GameObject? 内容, string 名, float 槽高 = 行高)
    {
        var 行 = world.CreateObject(名, 内容);
        new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 槽高 - 行间距)).ApplyTo(行.Rect);
        行.AddComponent(new Image { Color = Palette.Parchment, CornerRadius = Ui.PanelCornerRadius });
        行.AddComponent(new LayoutElement { PreferredHeight = 槽高 });
        return 行;
    }

    // Letters.

    private static GameObject 传书界面(World world, GameObject? parent)
    {
        var 根 = 底(world, parent, 传书C.模块名, "传书");
        var 界面 = new 传书C();
        // Five letters a page; the page arrows under them reach the rest.
        var 列表 = disciples.弟子模板.分页列表(world, 根, "传书列表", 传书行, 7701,
            new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, 55f), new(-80f, -670f)), 行高);
        var 加群 = Ui.Button(根, "一键加群按钮", "加入群组", Box.Anchored(0.5f, 0f, 0f, 190f, 400f, 110f));
        加群.OnClick.AddPersistentListener(界面, nameof(传书C.一键加群));
        根.AddComponent(界面);
        告知界面(列表, 界面);
        return 根;
    }

    private static GameObject 传书行(World world, GameObject? 内容)
    {
        var 行 = 行对象(world, 内容, "传书行");
        Ui.Text(行, "传书内容", "", Box.Anchored(0f, 0.5f, 30f, 0f, 700f, 180f), 32f, alignment: TextAnchor.UpperLeft, tag: UI基类.标签文本);
        行按钮(行, "领取按钮开关", "操作0", "领取", Box.Anchored(1f, 0.5f, -30f, 0f, 200f, 90f));
        Ui.Panel(行, "红点开启", Box.Anchored(1f, 1f, 0f, 0f, 30f, 30f), Palette.Vermilion, UI基类.标签面板);
        return 行;
    }

    // Login notice.

    private static GameObject 全服公告界面(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, 全服公告C.模块名);
        Ui.Panel(根, "遮罩", Box.Fill(), Palette.InkDeep.WithAlpha(0.7f));
        var 卡 = Ui.Panel(根, "卡", Box.At(0f, 0f, 920f, 1200f));
        Ui.Text(卡, "标题", "公告", Box.TopBand(120f, 30f), 60f, Palette.Gold);
        Ui.Text(卡, "活动文本", "", Box.At(0f, 0f, 800f, 820f), 40f, alignment: TextAnchor.UpperLeft, tag: UI基类.标签文本);
        按钮(卡, "关闭按钮", "知道了", Box.Anchored(0.5f, 0f, 0f, 100f, 360f, 120f));
        根.AddComponent(new 全服公告C());
        return 根;
    }
}
