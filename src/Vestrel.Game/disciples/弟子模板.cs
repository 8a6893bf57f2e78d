using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.inventory;
using Vestrel.Game.ui;

namespace Vestrel.Game.disciples;

/// <summary>
/// The templates of the disciple screens at their module paths: the list "弟子", the detail panel
/// "弟子详情面板", and the cultivation screens "弟子培养", "弟子武学" and "弟子突破".
/// </summary>
public static partial class 弟子模板
{
    /// <summary>The cultivation screens on the operation panel, in its order, with their labels.</summary>
    public static readonly IReadOnlyList<(string 模块, string 字)> 操作按钮 =
    [
        ("弟子培养", "培养"), ("弟子突破", "突破"), ("弟子武学", "武学"), ("弟子传功", "传功"), ("弟子声望", "声望"),
        ("弟子服丹", "服丹"), ("弟子经脉", "经脉"), (弟子UIC.觉醒按钮, "觉醒"), (弟子UIC.飞升按钮, "飞升"),
        (弟子指点C.模块名, "经验卷"),
    ];

    private const float 行高 = 230f;

    /// <summary>The gap between the rows of a list: a row is 16 shorter than its slot.</summary>
    private const float 行间距 = 16f;
    private const float 字号 = 38f;

    /// <summary>Registers every template; the module table must be built.</summary>
    public static void 注册(TemplateRegistry 模板)
    {
        ArgumentNullException.ThrowIfNull(模板);
        登记(模板, 弟子UIC.模块名, 列表界面);
        登记(模板, 弟子详情C.模块名, 详情界面);
        登记(模板, 弟子培养C.模块名, 培养界面);
        登记(模板, 弟子武学C.模块名, 武学界面);
        登记(模板, 弟子突破C.模块名, 突破界面);
        登记(模板, 酒楼C.模块名, 酒楼界面);
        登记(模板, 服丹C.模块名, 服丹界面);
        登记(模板, 弟子经脉C.模块名, 经脉界面);
        登记(模板, 弟子觉醒C.模块名, 觉醒界面);
        登记(模板, 弟子飞升C.模块名, 飞升界面);
        登记(模板, 指点C.模块名, 指点界面);
        登记(模板, 弟子传功C.模块名, 传功界面);
        登记(模板, 天池转生C.模块名, 天池转生界面);
        登记(模板, 弟子招募C.模块名, 招募界面);
        登记(模板, 弟子声望C.模块名, 声望界面);
        登记(模板, 灵珠UIC.模块名, 灵珠界面);
        登记(模板, 弟子指点C.模块名, 经验卷界面);
    }

    private static void 登记(TemplateRegistry 模板, string 模块, TemplateBuilder 构建) =>
        模板.Register(Config大功能.模板路径(模块, Config大功能.模块配置dic[模块])!, 构建);

    // The list.

    private static GameObject 列表界面(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, 弟子UIC.模块名);
        Ui.Panel(根, "底", Box.Fill(), Palette.Ink);
        Ui.Text(根, "标题", "弟子", Box.TopBand(140f, 40f), 64f, Palette.Gold);
        Ui.Button(根, "关闭按钮", "关闭", Box.Anchored(1f, 1f, -40f, -50f, 200f, 100f), tag: UI基类.标签按钮);

        品级页签(根, 弟子UIC.品级按钮.Count, -220f);
        for (var i = 0; i < 弟子UIC.数量文本.Count; i++)
            Ui.Text(根, 弟子UIC.数量文本[i], "(0)", Box.Anchored(0f, 1f, 120f + i * 250f, -330f, 230f, 60f), 34f, Palette.LightText,
                tag: UI基类.标签文本);

        var 招募 = Ui.Button(根, 弟子UIC.招募按钮, "招募", Box.Anchored(1f, 1f, -40f, -220f, 220f, 100f), Palette.Gold, UI基类.标签大功能按钮);
        var 红点 = Ui.Image(招募.GameObject, "红点", null, Box.Anchored(1f, 1f, 10f, 10f, 36f, 36f), Palette.Vermilion);
        红点.CornerRadius = 18f;
        红点.RaycastTarget = false;
        红点.GameObject.SetActive(false);

        var 列表 = 分页列表(world, 根, 弟子UIC.列表名, 列表行, 弟子数据源.甲弟子,
            new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -100f), new(-80f, -700f)));

        操作面板(根);

        var 屏 = 根.AddComponent(new 弟子UIC());
        if (列表.GetComponent<翻页型列表基类>() is { } 翻页) 翻页.传递的基类页面 = [屏];
        return 根;
    }

    /// <summary>A row: grade badge, coloured name, level, the lineup mark, and the buttons "操作0" (cultivate) and "操作1" (details).</summary>
    private static GameObject 列表行(World world, GameObject? 内容)
    {
        var 行 = 弟子行底(world, 内容, 上阵标记: true);
        Ui.Button(行, "操作0", "培养", Box.Anchored(1f, 0.5f, -250f, 0f, 200f, 100f), tag: UI基类.标签按钮);
        Ui.Button(行, "操作1", "详情", Box.Anchored(1f, 0.5f, -30f, 0f, 200f, 100f), Palette.InkRaised, UI基类.标签按钮);
        return 行;
    }

    /// <summary>What every disciple row shows: the portrait with its grade badge, the coloured name and the level (and, when asked, the lineup mark).</summary>
    internal static GameObject 弟子行底(World world, GameObject? 内容, bool 上阵标记 = false)
    {
        var 行 = world.CreateObject("行", 内容);
        new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 行高 - 16f)).ApplyTo(行.Rect);
        行.AddComponent(new Image { Color = Palette.Parchment, CornerRadius = Ui.PanelCornerRadius });
        行.AddComponent(new LayoutElement { PreferredHeight = 行高 });
        Ui.Image(行, 翻页单行列表渲染.图标, null, Box.Anchored(0f, 0.5f, 30f, 0f, 150f, 150f), Palette.ParchmentShade, UI基类.标签图);
        Ui.Image(行, "品质白字图", null, Box.Anchored(0f, 0.5f, 14f, 63f, 60f, 60f), tag: UI基类.标签图);
        // The name comes in its grade's colour, light ones too: outlined on the parchment.
        Ui.Text(行, "弟子名字", "", Box.Anchored(0f, 1f, 210f, -20f, 420f, 70f), 44f, alignment: TextAnchor.MiddleLeft, tag: UI基类.标签文本).Outline = Palette.InkText;
        Ui.Text(行, "等级名", "等级", Box.Anchored(0f, 0f, 210f, 30f, 110f, 60f), 34f, Palette.Muted, TextAnchor.MiddleLeft);
        Ui.Text(行, "弟子等级", "", Box.Anchored(0f, 0f, 320f, 30f, 105f, 60f), 36f, alignment: TextAnchor.MiddleLeft, tag: UI基类.标签文本);
        // Left of the row buttons, which start 450 from the right edge.
        if (上阵标记)
            Ui.Text(行, "T上阵情况", "", Box.Anchored(0f, 0f, 430f, 30f, 115f, 60f), 34f, Palette.Vermilion, TextAnchor.MiddleLeft, UI基类.标签文本);
        return 行;
    }

    /// <summary>The operation panel over the list: a button per cultivation screen, and "关闭小".</summary>
    private static void 操作面板(GameObject 根)
    {
        var 面板 = 对话框.声明(Ui.Panel(根, 弟子UIC.操作面板, Box.Fill(), Palette.InkDeep.WithAlpha(0.85f), UI基类.标签面板));
        var 卡 = Ui.Panel(面板, "卡", Box.At(0f, 0f, 900f, 900f));
        Ui.Text(卡, "操作标题", "弟子养成", Box.TopBand(100f, 30f), 50f);
        for (var i = 0; i < 操作按钮.Count; i++)
        {
            var (模块, 字) = 操作按钮[i];
            var 标签 = 模块 == 弟子UIC.觉醒按钮 ? UI基类.标签按钮 : UI基类.标签大功能按钮;
            Ui.Button(卡, 模块, 字, Box.At(-280f + i % 3 * 280f, 220f - i / 3 * 170f, 250f, 120f), tag: 标签);
        }
        Ui.Button(面板, "关闭小", "关闭", Box.At(0f, -530f, 320f, 110f), Palette.InkRaised, UI基类.标签按钮);
        面板.SetActive(false);
    }

    // The detail panel.

    private static GameObject 详情界面(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, 弟子详情C.模块名);
        Ui.Image(根, "遮罩", null, Box.Fill(), Palette.InkDeep.WithAlpha(0.7f));
        var 面板 = Ui.Panel(根, 弟子详情C.模块名, Box.At(0f, 0f, 960f, 1680f), tag: UI基类.标签面板);
        文本(面板, "弟子名字", Box.TopBand(100f, 30f), 52f, TextAnchor.MiddleCenter);
        标签(面板, "等级名", "等级", Box.At(-330f, 640f, 140f, 60f));
        文本(面板, "弟子等级", Box.At(-170f, 640f, 160f, 60f));
        标签(面板, "经脉名", "经脉", Box.At(90f, 640f, 140f, 60f));
        文本(面板, "T经脉", Box.At(250f, 640f, 160f, 60f));
        Ui.Slider(面板, "S_经验条", Box.At(0f, 560f, 820f, 40f), tag: UI基类.标签Slider);
        文本(面板, "T人物介绍", Box.At(0f, 450f, 860f, 140f), 34f);
        string[] 属性 = ["攻击", "防御", "血量", "内力"];
        for (var i = 0; i < 属性.Length; i++)
        {
            float x = i % 2 == 0 ? -220f : 220f, y = 320f - i / 2 * 70f;
            标签(面板, 属性[i] + "名", 属性[i], Box.At(x - 120f, y, 160f, 60f));
            文本(面板, "面板" + 属性[i], Box.At(x + 60f, y, 220f, 60f));
        }
        标签(面板, "天赋名", "天赋", Box.At(-360f, 170f, 160f, 60f));
        文本(面板, "T天赋武功", Box.At(-80f, 170f, 360f, 60f));
        文本(面板, "天赋武功等级", Box.At(260f, 170f, 200f, 60f));
        文本(面板, "T天赋武功介绍", Box.At(0f, 70f, 860f, 120f), 34f);
        for (var i = 1; i <= 弟子缘分面板.缘分数; i++)
            文本(面板, "缘分" + i, Box.At(i % 2 == 1 ? -220f : 220f, -70f - (i - 1) / 2 * 70f, 400f, 60f));
        var 无 = Ui.Text(面板, "T无缘分", "暂无缘分", Box.At(0f, -70f, 400f, 60f), 字号, Palette.Muted, TextAnchor.MiddleCenter, UI基类.标签面板);
        无.GameObject.SetActive(false);
        按钮(面板, "缘分详情", "缘分详情", Box.Anchored(0.5f, 0f, -300f, 40f, 260f, 110f));
        按钮(面板, "查看缘分说明按钮", "缘分说明", Box.Anchored(0.5f, 0f, 0f, 40f, 260f, 110f));
        按钮(面板, "关闭弟子详情按钮", "关闭", Box.Anchored(0.5f, 0f, 300f, 40f, 260f, 110f));
        Ui.Button(面板, 弟子飞升C.模块名, "飞升", Box.Anchored(1f, 1f, -30f, -30f, 200f, 100f), Palette.Gold, UI基类.标签大功能按钮);

        缘分页(根);

        根.AddComponent(new 弟子详情C());
        return 根;
    }

    // Shared pieces of the screens.

    /// <summary>
    /// A paged list "名" over a list source: "content" with the row template as its first child,
    /// and "控制面板" with the page arrows and the page texts. The page number is light, for a dark
    /// ground; a list on a parchment card passes <paramref name="页数色"/> in ink.
    /// </summary>
    internal static GameObject 分页列表(World world, GameObject 根, string 名, TemplateBuilder 行, int 数据源, Box 位置, float 行高 = 行高,
        Color? 页数色 = null)
    {
        var 列表 = Ui.Node(根, 名, 位置, UI基类.标签面板);
        var 内容 = Ui.Node(列表, "content", new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 背包模板.每页行数 * 行高)), UI基类.标签不检查);
        内容.AddComponent(new VerticalLayoutGroup { Spacing = 行间距, ChildControlHeight = false, ChildForceExpandHeight = false });
        可复制模板.创建(world, 行, 内容, 显示: true);
        var 控制 = Ui.Node(列表, "控制面板", new Box(new(0f, 0f), new(1f, 0f), new(0.5f, 0f), new(0f, 0f), new(0f, 110f)));
        Ui.Button(控制, "向左", "上页", Box.Anchored(0f, 0.5f, 0f, 0f, 220f, 100f), Palette.InkRaised);
        Ui.Text(控制, "T当前页数", "1", Box.At(-60f, 0f, 120f, 100f), 44f, 页数色 ?? Palette.LightText);
        Ui.Text(控制, "总页数", "1", Box.At(60f, 0f, 120f, 100f), 44f, Palette.Muted);
        Ui.Button(控制, "向右", "下页", Box.Anchored(1f, 0.5f, 0f, 0f, 220f, 100f), Palette.InkRaised);
        翻页列表装配.装配(列表, 数据源);
        return 列表;
    }

    /// <summary>The grade tabs "查看甲", "查看乙" (and "查看丙") in a row at <paramref name="y"/>, the first one selected.</summary>
    internal static void 品级页签(GameObject 父, int 数量, float y, float x0 = 60f)
    {
        string[] 字 = ["神", "仙", "凡"];
        string[] 表 = ["甲选中", "乙选中", "丙选中"];
        for (var i = 0; i < 数量; i++)
        {
            var 钮 = Ui.Button(父, 品级标签.按钮[i], 字[i], Box.Anchored(0f, 1f, x0 + i * 250f, y, 230f, 100f), Palette.InkRaised, UI基类.标签按钮);
            钮.GameObject.GetComponent<Image>()!.Sprite = 表[i] + (i == 0 ? "[0]" : "[1]");
            // The list gives the grade shown its selected picture (品级标签.切换).
            选项.声明图(钮, 表[i], 0);
        }
    }

    /// <summary>
    /// The bond pages of a disciple detail screen, both hidden: "缘分详情" with "缘分标题",
    /// "缘分描述1" to "缘分描述7" and "关闭缘分详情", and "缘分说明详情" with "关闭缘分说明详情按钮".
    /// </summary>
    internal static void 缘分页(GameObject 根)
    {
        var 页 = 对话框.声明(Ui.Panel(根, "缘分详情", Box.At(0f, 0f, 900f, 1200f), Palette.ParchmentShade, UI基类.标签面板));
        文本(页, "缘分标题", Box.TopBand(100f, 30f), 48f, TextAnchor.MiddleCenter);
        for (var i = 1; i <= 弟子缘分面板.缘分数; i++)
            文本(页, "缘分描述" + i, Box.At(0f, 400f - (i - 1) * 110f, 820f, 100f), 32f);
        按钮(页, "关闭缘分详情", "关闭", Box.Anchored(0.5f, 0f, 0f, 40f, 320f, 110f));
        页.SetActive(false);

        var 说明 = 对话框.声明(Ui.Panel(根, "缘分说明详情", Box.At(0f, 0f, 860f, 700f), Palette.ParchmentShade, UI基类.标签面板));
        标签(说明, "说明", "缘分中的弟子、装备或仙法同时上阵时,缘分生效", Box.At(0f, 80f, 760f, 300f), TextAnchor.MiddleCenter);
        按钮(说明, "关闭缘分说明详情按钮", "关闭", Box.Anchored(0.5f, 0f, 0f, 40f, 320f, 110f));
        说明.SetActive(false);
    }

    /// <summary>A cultivation screen: a dim cover and a parchment card with its title and "关闭按钮".</summary>
    internal static (GameObject 根, GameObject 卡) 养成页(World world, GameObject? parent, string 名, string 标题)
    {
        var 根 = Ui.Screen(world, parent, 名);
        Ui.Image(根, "遮罩", null, Box.Fill(), Palette.InkDeep.WithAlpha(0.8f));
        var 卡 = Ui.Panel(根, "卡", Box.At(0f, 0f, 1000f, 1700f));
        Ui.Text(卡, "标题", 标题, Box.TopBand(100f, 20f), 56f, Palette.Vermilion);
        Ui.Button(卡, "关闭按钮", "×", Box.Anchored(1f, 1f, -20f, -20f, 100f, 100f), tag: UI基类.标签按钮);
        return (根, 卡);
    }

    /// <summary>A hidden confirmation panel over the whole screen with its card.</summary>
    internal static (GameObject 面板, GameObject 卡) 确认面板(GameObject 根, string 名, float 高)
    {
        var 面板 = 对话框.声明(Ui.Panel(根, 名, Box.Fill(), Palette.InkDeep.WithAlpha(0.85f), UI基类.标签面板));
        var 卡 = Ui.Panel(面板, "卡", Box.At(0f, 0f, 900f, 高));
        面板.SetActive(false);
        return (面板, 卡);
    }

    internal static Text 文本(GameObject 父, string 名, Box 位置, float 大小 = 字号, TextAnchor 对齐 = TextAnchor.MiddleLeft) =>
        Ui.Text(父, 名, "", 位置, 大小, alignment: 对齐, tag: UI基类.标签文本);

    internal static void 标签(GameObject 父, string 名, string 字, Box 位置, TextAnchor 对齐 = TextAnchor.MiddleLeft) =>
        Ui.Text(父, 名, 字, 位置, 字号, Palette.Muted, 对齐);

    internal static Button 按钮(GameObject 父, string 名, string 字, Box 位置, Color? 颜色 = null) =>
        Ui.Button(父, 名, 字, 位置, 颜色, UI基类.标签按钮);
}
