using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.inventory;

/// <summary>
/// The templates of the bag screens: the server-backed "背包" at its module path and the local
/// family's "Kelvast包裹UI" at "本地/Kelvast包裹UI" (registered in the local screen table too).
/// </summary>
public static class 背包模板
{
    /// <summary>Rows per page of the bag's paged lists.</summary>
    public const int 每页行数 = 5;

    /// <summary>Items per line of the local bag's lists.</summary>
    public const int 每行个数 = 4;

    /// <summary>The row lists of the local bag's five pages; the registry builds none of them from the bag.</summary>
    public static readonly IReadOnlyList<string> 本地行列表 = ["包裹常用列表", "包裹盒子列表", "包裹材料列表", "包裹全部列表", "药匣列表"];

    /// <summary>What the local bag's items post: "点击0" a look at the item, "点击1" its use.</summary>
    public static readonly IReadOnlyList<string> 本地点击通知 = [Kelvast包裹UIBase.查看道具详情通知, Kelvast包裹UIBase.点击执行方法通知];

    private const float 行高 = 250f;

    /// <summary>Registers both templates; the module table must be built.</summary>
    public static void 注册(TemplateRegistry 模板)
    {
        ArgumentNullException.ThrowIfNull(模板);
        模板.Register(Config大功能.模板路径(背包C.模块名, Config大功能.模块配置dic[背包C.模块名])!, 背包界面);
        本地界面表.登记界面(Kelvast包裹UIBase.界面名, new 本地界面data(本地界面表.模板路径(Kelvast包裹UIBase.界面名), UI层级.默认));
        模板.Register(本地界面表.模板路径(Kelvast包裹UIBase.界面名), 本地包裹界面);
    }

    // The bag screen.

    private static GameObject 背包界面(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, 背包C.模块名);
        Ui.Panel(根, "底", Box.Fill(), Palette.Ink);
        Ui.Text(根, "标题", "背包", Box.TopBand(140f, 40f), 64f, Palette.Gold);
        Ui.Button(根, "关闭按钮", "关闭", Box.Anchored(1f, 1f, -40f, -50f, 200f, 100f), tag: UI基类.标签按钮);

        for (var i = 0; i < 背包C.标签页名.Count; i++)
        {
            var 字 = 背包C.标签页名[i][..2];
            var 按钮 = Ui.Button(根, 背包C.标签页名[i], 字, Box.Anchored(0f, 1f, 60f + i * 250f, -220f, 230f, 100f), Palette.InkRaised, UI基类.标签按钮);
            按钮.GameObject.GetComponent<Image>()!.Sprite = "tab页选中[0]";
            // The screen gives the tab shown the chosen tab's picture (背包C).
            选项.声明图(按钮, nameof(图集C.tab页选中), 1);
        }

        var 列表区 = Ui.Node(根, "列表区", new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -67f), new(-80f, -520f)));
        for (var i = 0; i < 背包C.列表名.Count; i++) 翻页列表(列表区, 背包C.列表名[i], 背包C.列表数据源[i], i == 0);

        使用面板(根);

        var 奖励 = 对话框.声明(Ui.Panel(根, 背包C.奖励面板名, Box.Fill(), Palette.InkDeep.WithAlpha(0.85f), UI基类.标签面板));
        Ui.Text(奖励, "奖励标题", "获得奖励", Box.At(0f, 200f, 800f, 120f), 56f, Palette.Gold);
        Ui.Button(奖励, "确认奖励展示按钮", "确定", Box.At(0f, -200f, 320f, 110f), tag: UI基类.标签按钮);
        奖励.SetActive(false);

        根.AddComponent(new 背包C());
        return 根;
    }

    /// <summary>
    /// One tab's paged list: "content" (not bound by the screen) holding the row template, and
    /// "控制面板" with the arrows and the page texts. The framework's paged list goes on the object.
    /// </summary>
    private static void 翻页列表(GameObject 父, string 名, int 数据源序号, bool 显示)
    {
        var 列表 = Ui.Node(父, 名, Box.Fill(), UI基类.标签面板);
        var 内容 = Ui.Node(列表, "content", new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 每页行数 * 行高)), UI基类.标签不检查);
        内容.AddComponent(new VerticalLayoutGroup { Spacing = 0f, ChildControlHeight = false, ChildForceExpandHeight = false });
        可复制模板.创建(列表.World, 行模板, 内容, 显示: true);

        var 控制 = Ui.Node(列表, "控制面板", new Box(new(0f, 0f), new(1f, 0f), new(0.5f, 0f), new(0f, 0f), new(0f, 110f)));
        Ui.Button(控制, "向左", "上页", Box.Anchored(0f, 0.5f, 0f, 0f, 220f, 100f), Palette.InkRaised);
        Ui.Text(控制, "T当前页数", "1", Box.At(-60f, 0f, 120f, 100f), 44f, Palette.LightText);
        Ui.Text(控制, "总页数", "1", Box.At(60f, 0f, 120f, 100f), 44f, Palette.Muted);
        Ui.Button(控制, "向右", "下页", Box.Anchored(1f, 0.5f, 0f, 0f, 220f, 100f), Palette.InkRaised);

        翻页列表装配.装配(列表, 数据源序号);
        列表.SetActive(显示);
    }

    /// <summary>A bag row: the item's name, count and description, and its use button inside "使用按钮开关".</summary>
    private static GameObject 行模板(World world, GameObject? 内容)
    {
        var 行 = world.CreateObject("行", 内容);
        new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 行高 - 16f)).ApplyTo(行.Rect);
        行.AddComponent(new Image { Color = Palette.Parchment, CornerRadius = Ui.PanelCornerRadius });
        行.AddComponent(new LayoutElement { PreferredHeight = 行高 });
        Ui.Image(行, 翻页单行列表渲染.图标, null, Box.Anchored(0f, 0.5f, 30f, 0f, 180f, 180f), tag: UI基类.标签图);
        Ui.Text(行, "道具名字", "", Box.Anchored(0f, 1f, 240f, -20f, 460f, 70f), 44f, alignment: TextAnchor.MiddleLeft, tag: UI基类.标签文本);
        Ui.Text(行, "道具数量", "", Box.Anchored(0f, 1f, 720f, -20f, 220f, 70f), 38f, Palette.Vermilion, TextAnchor.MiddleLeft, UI基类.标签文本);
        Ui.Text(行, "道具描述", "", Box.Anchored(0f, 0f, 240f, 20f, 510f, 130f), 32f, Palette.Muted, TextAnchor.UpperLeft, UI基类.标签文本);
        var 开关 = Ui.Node(行, "使用按钮开关", Box.Anchored(1f, 0f, -30f, 30f, 200f, 100f), UI基类.标签面板);
        Ui.Button(开关, 背包C.使用道具通知, "使用", Box.Fill(), tag: UI基类.标签按钮);
        return 行;
    }

    /// <summary>The quantity panel over the whole screen: the item's line, the stock, minus / quantity / plus / maximum, confirm and cancel.</summary>
    private static void 使用面板(GameObject 根)
    {
        var 面板 = 对话框.声明(Ui.Panel(根, 背包C.使用面板名, Box.Fill(), Palette.InkDeep.WithAlpha(0.85f), UI基类.标签面板));
        var 卡 = Ui.Panel(面板, "卡", Box.At(0f, 0f, 920f, 760f));
        Ui.Button(卡, "关闭道具使用按钮", "×", Box.Anchored(1f, 1f, -20f, -20f, 100f, 100f), tag: UI基类.标签按钮);
        Ui.Text(卡, "使用道具name", "", Box.TopBand(100f, 120f), 44f, tag: UI基类.标签文本);
        Ui.Text(卡, "数量总数", "", Box.TopBand(80f, 230f), 38f, Palette.Muted, tag: UI基类.标签文本);
        Ui.Button(卡, "jianB", "-", Box.At(-300f, 20f, 130f, 110f), tag: UI基类.标签按钮);
        Ui.Text(卡, "使用数量", "1", Box.At(-120f, 20f, 200f, 110f), 52f, tag: UI基类.标签文本);
        Ui.Button(卡, "jiaB", "+", Box.At(60f, 20f, 130f, 110f), tag: UI基类.标签按钮);
        Ui.Button(卡, "zdB", "最大", Box.At(260f, 20f, 190f, 110f), Palette.Gold, UI基类.标签按钮);
        Ui.Button(卡, "确定使用道具", "使用", Box.At(-200f, -240f, 320f, 110f), tag: UI基类.标签按钮);
        Ui.Button(卡, "取消使用道具", "取消", Box.At(200f, -240f, 320f, 110f), Palette.InkRaised, UI基类.标签按钮);
        面板.SetActive(false);
    }

    // The local bag screen.

    private static GameObject 本地包裹界面(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, Kelvast包裹UIBase.界面名);
        Ui.Panel(根, "底", Box.Fill(), Palette.Ink);
        var 返回 = Ui.Button(根, UIBase.返回按钮, "返回", Box.Anchored(0f, 1f, 40f, -50f, 200f, 100f), Palette.InkRaised);
        返回.GameObject.Tag = UIBase.控件标签;

        (string 名, string 字, float x)[] 主按钮 = [(Kelvast包裹UIBase.包裹, "包裹", 300f), (Kelvast包裹UIBase.药匣, "药匣", 560f)];
        foreach (var (名, 字, x) in 主按钮) 本地按钮(根, 名, 字, Box.Anchored(0f, 1f, x, -50f, 240f, 110f));
        (string 名, string 字)[] 子页 =
        [
            (Kelvast包裹UIBase.常用, "常用"), (Kelvast包裹UIBase.盒子, "盒子"), (Kelvast包裹UIBase.材料, "材料"), (Kelvast包裹UIBase.全部, "全部"),
        ];
        for (var i = 0; i < 子页.Length; i++) 本地按钮(根, 子页[i].名, 子页[i].字, Box.Anchored(0f, 1f, 60f + i * 250f, -200f, 230f, 100f));

        var 区 = Ui.Node(根, "列表区", new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -160f), new(-80f, -400f)));
        for (var i = 0; i < Kelvast包裹UIBase.列表名.Count; i++) 本地列表(区, Kelvast包裹UIBase.列表名[i], 本地行列表[i]);
        // Each button is the one chosen while its list shows; 包裹 opens the bag on 常用.
        (string 钮, int 列表)[] 页签 =
        [
            (Kelvast包裹UIBase.包裹, 0), (Kelvast包裹UIBase.药匣, 4), (Kelvast包裹UIBase.常用, 0), (Kelvast包裹UIBase.盒子, 1),
            (Kelvast包裹UIBase.材料, 2), (Kelvast包裹UIBase.全部, 3),
        ];
        foreach (var (钮, 列表) in 页签) 选项.声明(根.FindDeep(钮)!.GetComponent<Button>()!, 区.FindDeep(Kelvast包裹UIBase.列表名[列表])!);

        根.AddComponent(new Kelvast包裹UIBase { 层级 = UI层级.默认 });
        return 根;
    }

    private static void 本地按钮(GameObject 根, string 名, string 字, Box 位置)
    {
        var 按钮 = Ui.Button(根, 名, 字, 位置, Color.White);
        按钮.GameObject.Tag = UIBase.控件标签;
        按钮.GameObject.GetComponent<Image>()!.Sprite = Kelvast包裹UIBase.包裹按钮图;
    }

    /// <summary>A vertical virtual list whose line template holds four items, each with "id", "name0", "icon0", "点击0" and "点击1".</summary>
    private static void 本地列表(GameObject 区, string 名, string 数据名)
    {
        var 视图 = Ui.Panel(区, 名, Box.Fill(), Palette.InkRaised, UIBase.控件标签);
        视图.AddComponent<Mask>();
        var 内容 = Ui.Node(视图, "Content", new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, Vector2.Zero));
        可复制模板.创建(视图.World, 行线, 内容);
        空列表提示C.添加(视图, 内容);
        视图.AddComponent(new LupoVertialScroll { Content = 内容.Rect, Viewport = 视图.Rect, Inertia = false });
        滚动框架装配.装配(视图, 数据名, 每行个数, 本地点击通知);
        视图.SetActive(false);
    }

    private static GameObject 行线(World world, GameObject? parent)
    {
        var 线 = world.CreateObject("行", parent);
        new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 300f)).ApplyTo(线.Rect);
        for (var k = 0; k < 每行个数; k++)
        {
            var 格 = Ui.Panel(线, "格" + k, Box.Anchored(0f, 0.5f, 20f + k * 250f, 0f, 230f, 280f));
            Ui.Image(格, "icon0", null, Box.Anchored(0.5f, 1f, 0f, -20f, 150f, 150f), Palette.ParchmentShade);
            Ui.Text(格, "name0", "", Box.Anchored(0.5f, 0f, 0f, 60f, 220f, 50f), 32f);
            Ui.Text(格, "id", "", Box.Anchored(0.5f, 0f, 0f, 10f, 220f, 40f), 24f, Palette.Muted);
            Ui.Button(格, "点击0", null, Box.Fill(), Color.Clear);
            Ui.Button(格, "点击1", "用", Box.Anchored(1f, 1f, -5f, -5f, 80f, 60f));
        }
        return 线;
    }
}
