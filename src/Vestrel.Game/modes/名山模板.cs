using System.Globalization;
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.modes;

/// <summary>
/// The mountain screen's template: the scrolling list of mountains, the boss and his lines, and
/// the two difficulty panels: the normal one with the guard marks, step bases, stars, chest, counts
/// and fight buttons, the elite one with its fight buttons and three star chests; the loss and
/// reset panels.
/// </summary>
public static class 名山模板
{
    private const float 条目宽 = 220f;

    /// <summary>Registers the template; the module table must be built.</summary>
    public static void 注册(TemplateRegistry 模板)
    {
        ArgumentNullException.ThrowIfNull(模板);
        模板.Register(Config大功能.模板路径(名山C.模块名, Config大功能.模块配置dic[名山C.模块名])!, 界面);
    }

    private static GameObject 界面(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, 名山C.模块名);
        根.AddComponent(new Image { Color = Palette.Ink });
        var 页 = new 名山C();

        // The page finds its scroll view under its first child.
        var 框 = Ui.Node(根, "名山框", Box.TopBand(240f, 160f));
        var 视图 = Ui.Panel(框, "Scroll View", Box.Fill(), Palette.InkRaised);
        视图.AddComponent<Mask>();
        var 内容 = Ui.Node(视图, "大标题content", new Box(Vector2.Zero, new(0f, 1f), new(0f, 0.5f), Vector2.Zero, Vector2.Zero));
        内容.AddComponent(new HorizontalLayoutGroup { Spacing = 16f, ChildControlWidth = false, ChildForceExpandWidth = false });
        内容.AddComponent(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize });
        视图.AddComponent(new ScrollView { Content = 内容.Rect, Viewport = 视图.Rect, Vertical = false });
        for (var i = 0; i < 名山C.名山配置.Count; i++)
        {
            var 项 = Ui.Button(内容, "名山" + i.ToString(CultureInfo.InvariantCulture), "", Box.At(0f, 0f, 条目宽, 200f));
            // A coloured ground that the page's tints (white selected, grey the others) darken, under a light label.
            项.GameObject.GetComponent<Image>()!.Sprite = "按钮开关[0]";
            项.GameObject.AddComponent(new LayoutElement { PreferredWidth = 条目宽 });
            项.GameObject.SetActive(false);
            // A mountain is the one chosen while the page shows it.
            var 序 = i;
            选项.声明(项, () => 页.当前选择名山index == 序);
        }

        Ui.Text(根, "标题", 模块标题.标题(名山C.模块名), Box.TopBand(140f, 20f), 64f, Palette.Gold);
        按钮(根, "关闭按钮", "关闭", Box.Anchored(1f, 1f, -40f, -50f, 200f, 100f));
        // The screen gives the difficulty shown the first switch picture (名山C.设tab).
        foreach (var (名, 字, x, 项) in new[] { ("普通云镜按钮", "普通", 60f, 0), ("精英云镜按钮", "精英", 320f, 1) })
        {
            var 钮 = 按钮(根, 名, 字, Box.Anchored(0f, 1f, x, -430f, 240f, 90f));
            钮.GameObject.GetComponent<Image>()!.Sprite = "按钮开关[" + 项.ToString(CultureInfo.InvariantCulture) + "]";
            选项.声明图(钮, nameof(图集C.按钮开关), 0);
        }

        var 首领 = 面板(根, "boss信息", Box.Anchored(0.5f, 1f, 0f, -540f, 980f, 520f), Palette.Parchment);
        文本(首领, "Tboss名字", Box.Anchored(0.5f, 1f, 0f, -20f, 900f, 70f), 52f, Palette.Vermilion);
        文本(首领, "T对话boss名字", Box.Anchored(0f, 1f, 40f, -110f, 400f, 56f), 38f, Palette.Ink);
        文本(首领, "T对话内容", Box.Anchored(0.5f, 1f, 0f, -210f, 900f, 120f), 36f, Palette.Ink);
        var 普通掉落 = 面板(首领, "普通掉落", Box.Anchored(0.5f, 0f, 0f, 20f, 900f, 160f));
        文本(普通掉落, "T天赋武功", Box.Anchored(0.5f, 1f, 0f, 0f, 900f, 70f), 36f, Palette.Ink);
        Ui.Button(普通掉落, "查看武功", null, Box.Anchored(0.5f, 1f, 0f, 0f, 900f, 70f), Color.Clear)
            .OnClick.AddPersistentListener(页, nameof(名山C.查看武功详情));
        文本(普通掉落, "T奖励内容", Box.Anchored(0.5f, 0f, 0f, 0f, 900f, 70f), 36f, Palette.Ink);
        Ui.Button(普通掉落, "查看装备", null, Box.Anchored(0.5f, 0f, 0f, 0f, 900f, 70f), Color.Clear)
            .OnClick.AddPersistentListener(页, nameof(名山C.查看装备详情));
        var 精英掉落 = 面板(首领, "精英掉落", Box.Anchored(0.5f, 0f, 0f, 20f, 900f, 160f));
        文本(精英掉落, "T掉落灵珠", Box.Anchored(0f, 1f, 0f, 0f, 440f, 70f), 36f, Palette.Ink);
        文本(精英掉落, "T灵珠掉落概率", Box.Anchored(1f, 1f, 0f, 0f, 440f, 70f), 36f, Palette.Ink);
        文本(精英掉落, "T掉落声望贴", Box.Anchored(0.5f, 0f, 0f, 0f, 900f, 70f), 36f, Palette.Ink);
        精英掉落.SetActive(false);

        普通面板(根);
        精英面板(根);

        var 失败 = 对话框.声明(面板(根, "名山失败面板", Box.Fill(), Palette.InkDeep.WithAlpha(0.85f)));
        var 失败卡 = Ui.Panel(失败, "卡", Box.At(0f, 0f, 800f, 480f));
        Ui.Text(失败卡, "说明", "挑战失败,提升阵容后再来吧", Box.At(0f, 60f, 700f, 160f), 44f);
        按钮(失败卡, "确认失败按钮", "确定", Box.At(0f, -140f, 300f, 100f));
        失败.SetActive(false);

        var 重置 = 对话框.声明(面板(根, "重置精英次数面板", Box.Fill(), Palette.InkDeep.WithAlpha(0.85f)));
        var 重置卡 = Ui.Panel(重置, "卡", Box.At(0f, 0f, 800f, 480f));
        Ui.Text(重置卡, "说明", "花费5灵石重置今日精英挑战次数?", Box.At(0f, 60f, 700f, 160f), 44f);
        按钮(重置卡, "确认重置精英次数按钮", "确定", Box.At(-170f, -140f, 300f, 100f));
        按钮(重置卡, "取消重置精英次数按钮", "取消", Box.At(170f, -140f, 300f, 100f));
        重置.SetActive(false);

        根.AddComponent(页);
        return 根;
    }

    /// <summary>Guard marks, step bases, stars, the first-clear chest, today's count and the normal fight buttons.</summary>
    private static void 普通面板(GameObject 根)
    {
        // Above the bottom bar; the fight button sits under the step row, where the tutorial points.
        var 普通 = 面板(根, "普通难度面板", Box.Anchored(0.5f, 0f, 0f, 200f, 1000f, 660f));
        string[] 剑 = ["丁", "丙", "乙", "甲"];
        for (var j = 0; j < 5; j++)
        {
            var 底 = Ui.Panel(普通, "名山进度底" + 数(j), Box.Anchored(0f, 1f, 40f + 190f * j, -10f, 150f, 140f), Palette.ParchmentShade);
            if (j < 4) Ui.Image(底, 剑[j] + "剑", "名山/暗" + 剑[j] + "剑", Box.Fill(15f));
            else Ui.Text(底, "首领", "首领", Box.Fill(), 40f, Palette.Vermilion);
        }
        for (var k = 1; k <= 3; k++) 星(普通, "最高星" + 数(k), Box.Anchored(0f, 1f, 40f + 90f * (k - 1), -290f, 80f, 80f));
        按钮(普通, "首通宝箱按钮", "首通", Box.Anchored(1f, 1f, -40f, -280f, 180f, 140f)).GameObject.GetComponent<Image>()!.Sprite = "名山宝箱图[0]";
        var 次数 = 面板(普通, "战斗次数", Box.Anchored(0f, 1f, 340f, -295f, 460f, 70f));
        // The figure is the day's boss wins against the day's cap: guard fights and lost fights do not count.
        Ui.Text(次数, "标签", 名山C.次数标签, Box.Anchored(0f, 0.5f, 0f, 0f, 200f, 70f), 34f, Palette.Muted);
        文本(次数, "T今日已经挑战次数", Box.Anchored(0f, 0.5f, 200f, 0f, 100f, 70f), 34f);
        Ui.Text(次数, "斜线", "/", Box.Anchored(0f, 0.5f, 300f, 0f, 40f, 70f), 34f, Palette.LightText);
        文本(次数, "T今日挑战上限次数", Box.Anchored(0f, 0.5f, 340f, 0f, 100f, 70f), 34f);
        按钮(普通, "增加次数按钮", "增加次数", Box.Anchored(0.5f, 0f, -330f, 40f, 280f, 100f)).GameObject.SetActive(false);
        按钮(普通, "Challenge", "挑战", Box.Anchored(0.5f, 1f, -5f, -152f, 320f, 100f));
        按钮(普通, "10Challenge", "十连", Box.Anchored(0.5f, 1f, 340f, -152f, 280f, 100f)).GameObject.SetActive(false);
    }

    /// <summary>The elite fight buttons, today's elite count and its reset, and the three star chests with their star marks.</summary>
    private static void 精英面板(GameObject 根)
    {
        var 精英 = 面板(根, "精英难度面板", Box.Anchored(0.5f, 0f, 0f, 200f, 1000f, 660f));
        for (var k = 1; k <= 3; k++)
        {
            var 箱 = 按钮(精英, "精英宝箱" + 数(k), 数(k) + "星", Box.Anchored(0f, 1f, 60f + 320f * (k - 1), -20f, 260f, 180f));
            箱.GameObject.GetComponent<Image>()!.Sprite = "名山宝箱图[0]";
            for (var s = 1; s <= k; s++)
                星(精英, "精英宝箱" + 数(k) + "星" + 数(s), Box.Anchored(0f, 1f, 60f + 320f * (k - 1) + 80f * (s - 1), -210f, 70f, 70f));
        }
        Ui.Text(精英, "标签", "今日精英挑战:", Box.Anchored(0f, 1f, 60f, -320f, 300f, 70f), 34f, Palette.Muted);
        文本(精英, "T今日精英已经挑战次数", Box.Anchored(0f, 1f, 360f, -320f, 100f, 70f), 34f);
        Ui.Text(精英, "上限", "/10", Box.Anchored(0f, 1f, 460f, -320f, 100f, 70f), 34f, Palette.LightText);
        按钮(精英, "重置精英次数上限", "重置次数", Box.Anchored(1f, 1f, -60f, -310f, 260f, 90f)).GameObject.SetActive(false);
        按钮(精英, "精英难度战按钮", "挑战", Box.Anchored(0.5f, 0f, 0f, 60f, 320f, 120f));
        按钮(精英, "十连精英按钮", "十连", Box.Anchored(0.5f, 0f, 340f, 60f, 280f, 120f)).GameObject.SetActive(false);
        精英.SetActive(false);
    }

    /// <summary>A star mark: a dim socket whose first child, the lit star, shows when earned.</summary>
    private static void 星(GameObject 父, string 名, Box 位置)
    {
        var 座 = Ui.Panel(父, 名, 位置, Palette.InkDeep.WithAlpha(0.4f));
        Ui.Text(座, "星", "★", Box.Fill(), 56f, Palette.Gold).GameObject.SetActive(false);
    }

    private static GameObject 面板(GameObject 父, string 名, Box 位置, Color? 颜色 = null)
    {
        var 板 = 颜色 is { } c ? Ui.Panel(父, 名, 位置, c, UI基类.标签面板) : Ui.Node(父, 名, 位置, UI基类.标签面板);
        return 板;
    }

    private static Text 文本(GameObject 父, string 名, Box 位置, float 字号 = 40f, Color? 颜色 = null) =>
        Ui.Text(父, 名, "", 位置, 字号, 颜色 ?? Palette.LightText, tag: UI基类.标签文本);

    private static Button 按钮(GameObject 父, string 名, string? 字, Box 位置) => Ui.Button(父, 名, 字, 位置, tag: UI基类.标签按钮);

    private static string 数(int 值) => 值.ToString(CultureInfo.InvariantCulture);
}
