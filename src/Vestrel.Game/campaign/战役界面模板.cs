using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.inventory;
using System.Numerics;
using Vestrel.Game.local;
using Vestrel.Game.ui;

namespace Vestrel.Game.campaign;

/// <summary>The templates of the local campaign and lineup screens, at the local family's paths.</summary>
public static class 战役界面模板
{
    /// <summary>The older lineup page's title, apart from the lineup screen "阵容" of the home page's bottom bar.</summary>
    public const string 阵容一览标题 = "阵容一览";

    public static void 注册(TemplateRegistry 模板)
    {
        本地控件.登记(模板, 获得列表objUIBase.界面名, 获得列表);
        本地控件.登记(模板, 阵容UIBase.界面名, 阵容页);
        模板.Register(闯江湖C.模板路径, 章节页);
    }

    /// <summary>
    /// The older chapter page: page arrows (11, 12) around the six chapter buttons (0 to 5), and
    /// ten stage rows with name, experience, silver, result word and a challenge button (20 to 29).
    /// </summary>
    private static GameObject 章节页(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, "闯江湖C");
        Ui.Panel(根, "底", Box.Fill(), Palette.Ink);
        Ui.Text(根, "标题", "闯江湖", Box.TopBand(120f, 40f), 60f, Palette.Gold);
        var 页 = 根.AddComponent(new 闯江湖C { 大关选中图 = "闯江湖/大关选中", 大关未选图 = "闯江湖/大关未选" });
        void 绑(Button 按钮, int 功能ID) => 按钮.OnClick.AddListener(() => 页.点击按钮(功能ID));

        绑(Ui.Button(根, "上页", "<", Box.Anchored(0f, 1f, 20f, -200f, 90f, 140f), Palette.InkRaised), 11);
        绑(Ui.Button(根, "下页", ">", Box.Anchored(1f, 1f, -20f, -200f, 90f, 140f), Palette.InkRaised), 12);
        for (var i = 0; i < 闯江湖C.每页大关数; i++)
        {
            var 按钮 = Ui.Button(根, "大关" + i, null, Box.Anchored(0f, 1f, 125f + i % 3 * 280f, -180f - i / 3 * 130f, 260f, 110f), Palette.Parchment);
            按钮.GameObject.GetComponent<Image>()!.Sprite = 页.大关未选图;
            页.大关选图[i] = 按钮.GameObject.GetComponent<Image>();
            页.T大关名字[i] = Ui.Text(按钮.GameObject, "名", "", Box.Fill(), 36f);
            绑(按钮, i);
        }
        for (var k = 0; k < 闯江湖C.每大关小关数; k++)
        {
            var 行 = Ui.Panel(根, "小关" + k, Box.Anchored(0.5f, 1f, 0f, -480f - k * 140f, 1000f, 128f), Palette.InkRaised);
            页.T小关名字[k] = Ui.Text(行, "名", "", Box.Anchored(0f, 0.5f, 20f, 0f, 220f, 100f), 38f, Palette.LightText, TextAnchor.MiddleLeft);
            页.T小关经验[k] = Ui.Text(行, "经验", "", Box.Anchored(0f, 0.5f, 250f, 0f, 190f, 100f), 34f, Palette.Muted, TextAnchor.MiddleLeft);
            页.T小关银两[k] = Ui.Text(行, "银两", "", Box.Anchored(0f, 0.5f, 450f, 0f, 190f, 100f), 34f, Palette.Gold, TextAnchor.MiddleLeft);
            页.T结果[k] = Ui.Text(行, "结果", "", Box.Anchored(0f, 0.5f, 650f, 0f, 120f, 100f), 34f, Palette.Vermilion);
            绑(Ui.Button(行, "挑战", "挑战", Box.Anchored(1f, 0.5f, -15f, 0f, 180f, 100f)), 20 + k);
        }
        return 根;
    }

    /// <summary>
    /// A cell of the lineup editor's grid for a disciple of <paramref name="格数"/> cells (the
    /// template of object pools 2 to 5): the cell's button with the name on its first child, and
    /// the hidden menu buttons "BTN下阵" and "BTN详情".
    /// </summary>
    public static TemplateBuilder 阵容格子(int 格数) => (world, parent) =>
    {
        var 格 = world.CreateObject("阵容格子", parent);
        Box.At(0f, 0f, 220f * 格数, 220f).ApplyTo(格.Rect);
        var 底 = 格.AddComponent(new Image { Color = Palette.Parchment, CornerRadius = Ui.ButtonCornerRadius });
        var 按钮 = 格.AddComponent(new Button { TargetGraphic = 底, Transition = SelectionTint.Default });
        Ui.Text(格, "名字", "", Box.Fill(10f), 40f);
        Ui.Button(格, 阵容格子按钮C.下阵按钮名, "下阵", Box.Anchored(0f, 0f, 10f, 10f, 100f, 70f));
        Ui.Button(格, 阵容格子按钮C.详情按钮名, "详情", Box.Anchored(1f, 0f, -10f, 10f, 100f, 70f), Palette.Gold);
        格.AddComponent(new 阵容格子按钮C { BTN格子 = 按钮 });
        return 格;
    };

    /// <summary>The tabs of the page indicator, each with the handler that sets its page.</summary>
    private static readonly (string 名, Action<头像点击C> 选)[] 页签 =
    [
        ("第1位", c => c.弟子1()), ("第2位", c => c.弟子2()), ("第3位", c => c.弟子3()), ("第4位", c => c.弟子4()),
        ("第5位", c => c.弟子5()), ("第6位", c => c.弟子6()), ("第7位", c => c.弟子7()), ("第8位", c => c.弟子8()),
        ("阵容总览", c => c.阵容总览()), ("七星阵阳", c => c.七星阵阳()), ("七星阵阴", c => c.七星阵阴()),
        ("宝阁", c => c.宝阁()), ("武道", c => c.武道()), ("摆阵图", c => c.摆阵图()),
    ];

    /// <summary>
    /// The lineup page: the tabs with their page indicator, the page's buttons, the positions list
    /// (its rows post "人物信息展示" with the position id) and the hidden picker of one-cell disciples.
    /// </summary>
    private static GameObject 阵容页(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 阵容UIBase.界面名, 阵容一览标题);
        var 页码 = 根.AddComponent(new 头像点击C());
        页码.pageNumber = Ui.Text(根, "页码", "", Box.Anchored(1f, 1f, -40f, -170f, 360f, 60f), 36f, Palette.Muted, TextAnchor.MiddleRight);
        var 标签区 = Ui.Node(根, "页签", Box.TopBand(220f, 240f));
        for (var i = 0; i < 页签.Length; i++)
        {
            var (名, 选) = 页签[i];
            var 按钮 = Ui.Button(标签区, 名, 名, Box.Anchored(0f, 1f, 30f + i % 7 * 148f, -(i / 7) * 110f, 140f, 100f), Palette.InkRaised);
            按钮.GameObject.GetChild(0)!.GetComponent<Text>()!.FontSize = 30f;
            按钮.OnClick.AddListener(() =>
            {
                选(页码);
                页码.onClick();
                页码.pageChanged(页码.pageNum);
            });
        }
        for (var i = 0; i < 阵容UIBase.页面按钮.Count; i++)
            本地控件.按钮(根, 阵容UIBase.页面按钮[i], i == 0 ? "弟子" : "图" + i, Box.Anchored(0f, 1f, 30f + i * 148f, -480f, 140f, 100f), Palette.InkRaised);

        本地控件.列表(根, 阵容UIBase.阵容列表, "阵容弟子列表", new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), new(0f, -600f), new(-60f, 420f)),
            本地控件.单项行(1, 1, true, 260f, 横: true), 点击通知: [阵容UIBase.人物信息展示通知]);
        var 选择 = 本地控件.面板(根, 阵容UIBase.弟子列表, new Box(Vector2.Zero, new(1f, 0f), new(0.5f, 0f), new(0f, 40f), new(-60f, 820f)));
        选择.GetComponent<Image>()!.Sprite = null;
        选择.AddComponent<Mask>();
        var 内容 = Ui.Node(选择, "Content", new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, Vector2.Zero));
        可复制模板.创建(world, 本地控件.单项行(3, 2, true, 150f), 内容);
        选择.AddComponent(new LupoVertialScroll { Content = 内容.Rect, Viewport = 选择.Rect, Inertia = false });
        滚动框架装配.装配(选择, "阵容一格弟子", 1, ["选中当前弟子"]);
        选择.SetActive(false);

        根.AddComponent(new 阵容UIBase { 层级 = UI层级.默认 });
        return 根;
    }

    /// <summary>The obtained-items list: a row a line (name, description, count) and a reload button.</summary>
    private static GameObject 获得列表(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 获得列表objUIBase.界面名, "获得道具");
        本地控件.列表(根, 获得列表objUIBase.列表名, "获得道具列表",
            new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -40f), new(-80f, -400f)),
            本地控件.单项行(3, 0, false, 180f));
        var 屏 = 根.AddComponent(new 获得列表objUIBase { 层级 = UI层级.默认 });
        Ui.Button(根, "刷新", "刷新", Box.Anchored(1f, 1f, -40f, -40f, 200f, 100f), Palette.InkRaised).OnClick.AddListener(屏.打开列表显示);
        return 根;
    }
}
