using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.inventory;
using Vestrel.Game.ui;

namespace Vestrel.Game.local;

/// <summary>
/// Building blocks of the local family's screens in the placeholder look. Every control a screen
/// finds by name is tagged "uiCompnent", so the screen base registers it.
/// </summary>
public static class 本地控件
{
    /// <summary>Registers a screen's template at its local path and its name in the local screen table.</summary>
    public static void 登记(TemplateRegistry 模板, string 名, TemplateBuilder 构建)
    {
        ArgumentNullException.ThrowIfNull(模板);
        本地界面表.登记界面(名, new 本地界面data(本地界面表.模板路径(名), UI层级.默认));
        模板.Register(本地界面表.模板路径(名), 构建);
    }

    /// <summary>A screen root over the whole canvas: the ink ground, the title and the back button.</summary>
    public static GameObject 屏幕(World world, GameObject? parent, string 名, string 标题)
    {
        var 根 = Ui.Screen(world, parent, 名);
        Ui.Panel(根, "底", Box.Fill(), Palette.Ink);
        Ui.Text(根, "标题", 标题, Box.TopBand(120f, 40f), 60f, Palette.Gold);
        按钮(根, UIBase.返回按钮, "返回", Box.Anchored(0f, 1f, 40f, -40f, 200f, 100f), Palette.InkRaised);
        return 根;
    }

    public static Button 按钮(GameObject 父, string 名, string? 字, Box 位置, Color? 色 = null) =>
        Ui.Button(父, 名, 字, 位置, 色, UIBase.控件标签);

    /// <summary>
    /// A button on a light ground (white unless <paramref name="色"/> says otherwise) with its label
    /// in ink: for the buttons a screen tints white, grey, yellow or green as their state changes.
    /// </summary>
    public static Button 浅色按钮(GameObject 父, string 名, string 字, Box 位置, Color? 色 = null)
    {
        var 钮 = 按钮(父, 名, 字, 位置, 色 ?? Color.White);
        钮.GameObject.GetComponentInChildren<Text>()!.Color = Palette.InkText;
        return 钮;
    }

    public static Text 文本(GameObject 父, string 名, string? 字, Box 位置, float 字号 = 40f, Color? 色 = null,
        TextAnchor 对齐 = TextAnchor.MiddleCenter) =>
        Ui.Text(父, 名, 字, 位置, 字号, 色 ?? Palette.LightText, 对齐, UIBase.控件标签);

    public static Image 图(GameObject 父, string 名, string? 图, Box 位置, Color? 色 = null) =>
        Ui.Image(父, 名, 图, 位置, 色 ?? Palette.ParchmentShade, UIBase.控件标签);

    /// <summary>A tagged panel (an image control) that groups a page or pop-up.</summary>
    public static GameObject 面板(GameObject 父, string 名, Box 位置, Color? 色 = null) =>
        Ui.Panel(父, 名, 位置, 色 ?? Palette.InkDeep.WithAlpha(0.92f), UIBase.控件标签);

    /// <summary>
    /// A virtual list ("VSCR_" from top to bottom, "HSCR_" from left to right, by its name) over the
    /// named row list of the registry; its content's first child is the line template. Vertical
    /// lists get their row framework through <see cref="滚动框架装配"/>, horizontal ones a
    /// <see cref="Scroll框架H"/> with an item renderer on each item of the line. While it has no
    /// row the list says <paramref name="空文字"/>; a screen that says it with a line of its own
    /// passes null, so the player does not read two empty lines.
    /// </summary>
    public static GameObject 列表(GameObject 父, string 名, string 数据名, Box 位置, TemplateBuilder 行, int 每行个数 = 1,
        IReadOnlyList<string>? 点击通知 = null, string? 空文字 = 空列表提示C.默认文字)
    {
        var 横 = 名.StartsWith("HSCR_", StringComparison.Ordinal);
        var 视图 = Ui.Panel(父, 名, 位置, Palette.InkRaised, UIBase.控件标签);
        视图.AddComponent<Mask>();
        var 内容 = Ui.Node(视图, "Content", 横
            ? new Box(Vector2.Zero, new(0f, 1f), new(0f, 0.5f), Vector2.Zero, Vector2.Zero)
            : new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, Vector2.Zero));
        可复制模板.创建(视图.World, 行, 内容);
        if (空文字 is not null) 空列表提示C.添加(视图, 内容, 空文字);
        IReadOnlyList<string> 通知 = 点击通知 ?? [];
        if (!横)
        {
            视图.AddComponent(new LupoVertialScroll { Content = 内容.Rect, Viewport = 视图.Rect, Inertia = false });
            滚动框架装配.装配(视图, 数据名, 每行个数, 通知);
            return 视图;
        }
        可复制模板.追加加工(内容.GetChild(0)!, static 线 =>
        {
            foreach (var 项 in 线.Children)
                if (项.GetComponent<ItemRender>() is null) 项.AddComponent(new ItemRender());
        });
        视图.AddComponent(new LupoHorizontalScroll { Content = 内容.Rect, Viewport = 视图.Rect, Inertia = false });
        视图.AddComponent(new Scroll框架H { oneLineNum = 每行个数, dataId = 数据名, 点击监听方法 = [.. 通知] });
        return 视图;
    }

    /// <summary>
    /// A line of one item for <see cref="列表"/>: <paramref name="图数"/> pictures ("icon0" …) at the
    /// left (of exactly two, the second inside the first, its frame), <paramref name="文本数"/> texts ("name0" …) beside them and, with <paramref name="可点"/>,
    /// the whole item as the click button "点击0". A horizontal line is a column <paramref name="长"/> wide.
    /// </summary>
    public static TemplateBuilder 单项行(int 文本数, int 图数, bool 可点, float 长 = 200f, bool 横 = false) => (world, parent) =>
    {
        var 线 = world.CreateObject("行", parent);
        (横
            ? new Box(Vector2.Zero, new(0f, 1f), new(0f, 0.5f), Vector2.Zero, new(长, 0f))
            : new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 长))).ApplyTo(线.Rect);
        var 项 = Ui.Panel(线, "项", Box.Fill(8f));
        if (可点) Ui.Button(项, "点击0", null, Box.Fill(), Color.Clear);
        // Of two pictures the first is the frame (the row's state) and the second stands inside it.
        Image? 框 = null;
        for (var k = 0; k < 图数; k++)
        {
            var 图 = 框 is not null && 图数 == 2
                ? Ui.Image(框.GameObject, "icon" + k, null, Box.Fill(长 * 0.05f), Palette.ParchmentShade)
                : Ui.Image(项, "icon" + k, null, Box.Anchored(0f, 0.5f, 20f + k * 40f, 0f, 长 * 0.6f, 长 * 0.6f), Palette.ParchmentShade);
            图.RaycastTarget = false;
            框 ??= 图;
        }
        var 起 = 图数 > 0 ? 长 * 0.6f + 40f : 20f;
        for (var k = 0; k < 文本数; k++)
        {
            Ui.Text(项, "name" + k, "", new Box(new(0f, 1f), Vector2.One, new(0f, 1f), new(起, -10f - k * 56f), new(-起 - 20f, 56f)),
                36f, alignment: TextAnchor.MiddleLeft);
        }
        return 线;
    };

    /// <summary>
    /// A list row whose picture stands in a frame: the row's first sprite is the frame (the ground
    /// that shows the row's state), and inside it the fixed picture <paramref name="内图"/>, or the
    /// row's second sprite when that is null. With <paramref name="末字居右"/> the last text is the
    /// row's action word, at its right end beside the other texts. The text numbered
    /// <paramref name="双行"/> (a description) has room for two lines, and the texts after it stand lower.
    /// </summary>
    public static TemplateBuilder 图框行(int 文本数, float 长, string? 内图 = null, bool 末字居右 = false, int 双行 = -1) => (world, parent) =>
    {
        var 线 = world.CreateObject("行", parent);
        new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 长)).ApplyTo(线.Rect);
        var 项 = Ui.Panel(线, "项", Box.Fill(8f));
        Ui.Button(项, "点击0", null, Box.Fill(), Color.Clear);
        var 边 = MathF.Min(长 - 60f, 200f);
        var 框 = Ui.Image(项, "icon0", null, Box.Anchored(0f, 0.5f, 24f, 0f, 边, 边), Color.White);
        框.RaycastTarget = false;
        Ui.Image(框.GameObject, 内图 is null ? "icon1" : "图", 内图, Box.Fill(边 * 0.08f), Color.White).RaycastTarget = false;
        var 起 = 边 + 50f;
        var 右 = 末字居右 ? 200f : 0f;
        var 行数 = 末字居右 ? 文本数 - 1 : 文本数;
        for (var k = 0; k < 行数; k++)
        {
            var 上 = 10f + (双行 >= 0 && k > 双行 ? k + 1 : k) * 56f;
            Ui.Text(项, "name" + k, "", new Box(new(0f, 1f), Vector2.One, new(0f, 1f), new(起, -上), new(-起 - 20f - 右, k == 双行 ? 112f : 56f)),
                36f, alignment: TextAnchor.MiddleLeft);
        }
        if (末字居右)
            Ui.Text(项, "name" + 行数, "", Box.Anchored(1f, 0.5f, -24f, 0f, 右 - 24f, 90f), 48f, Palette.Vermilion, TextAnchor.MiddleRight);
        return 线;
    };

    /// <summary>The row framework of a list object, reloaded from the registry.</summary>
    public static void 重载(GameObject? 列表) => 列表?.GetComponent<I滚动行框架>()?.Init();
}
