/*
 * Builds the object tree of the codex screen and registers it together with the fragment screen.
 * 注册 hands both builders to the registry as delegates; 界面 makes a button and a paged list for each
 * entry of 武林谱C.页签, adds the two detail pages hidden, and attaches the screen component last. 行
 * builds the list rows, and 详情页 the shell that both detail pages share. The string names are what
 * ties these nodes to the code that fills them, so renaming one here compiles but breaks the
 * lookup.
 */
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.disciples;
using Vestrel.Game.ui;

namespace Vestrel.Game.arts;

/// <summary>
/// The templates of the codex "武林谱" (three tabs, a paged list each, the equipment and art detail
/// panels) and of the fragment screen "武功残章".
/// </summary>
public static partial class 图鉴模板
{
    /// <summary>
    /// The height a row asks of its layout; the row's own rect is 16 less, so 184.
    /// </summary>
    private const float 行高 = 200f;

    /// <summary>Per tab: the row's name text and its not-yet-obtained overlay, as the row sources name them.</summary>
    private static readonly (string 名字, string 未解锁, string 页字)[] 行字段 =
        [("弟子名字", "弟子未解锁", "弟子"), ("装备名字", "装备未解锁", "装备"), ("武功名字", "武功未解锁", "仙法")];

    /// <summary>Registers both screens; the module table must be built.</summary>
    public static void 注册(TemplateRegistry 模板)
    {
        ArgumentNullException.ThrowIfNull(模板);
        模板.Register(Config大功能.模板路径(武林谱C.模块名, Config大功能.模块配置dic[武林谱C.模块名])!, 界面);
        模板.Register(Config大功能.模板路径(武功残章C.模块名, Config大功能.模块配置dic[武功残章C.模块名])!, 残章界面);
    }

    private static GameObject 界面(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, 武林谱C.模块名);
        Ui.Panel(根, "底", Box.Fill(), Palette.Ink);
        Ui.Text(根, "标题", "武林谱", Box.TopBand(140f, 40f), 64f, Palette.Gold);
        Ui.Button(根, "关闭按钮", "关闭", Box.Anchored(1f, 1f, -40f, -50f, 200f, 100f), tag: UI基类.标签按钮);

        // Created before the lists because each of them is given this same instance; it joins the
        // root only after the tree is complete.
        var 屏 = new 武林谱C();
        // Stretched over the screen: 80 less in width leaves 40 at each side, and 600 less in
        // height, moved down 60, leaves 360 above for title and tabs and 240 below.
        var 位置 = new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -60f), new(-80f, -600f));
        // 行字段 is read with the same index as 页签, so both must keep the same order and a new tab
        // needs an entry in each.
        for (var i = 0; i < 武林谱C.页签.Count; i++)
        {
            var (按钮, 面板, 数据源) = 武林谱C.页签[i];
            var 钮 = Ui.Button(根, 按钮, 行字段[i].页字, Box.Anchored(0f, 1f, 60f + i * 250f, -220f, 230f, 100f), Palette.InkRaised, UI基类.标签按钮);
            // The first tab starts with picture 1 and the others with 0, matching the list left
            // active below; change the starting tab in both places.
            钮.GameObject.GetComponent<Image>()!.Sprite = 图集C.tab页图(i == 0 ? 1 : 0);
            var 字段 = 行字段[i];
            var 列表 = 弟子模板.分页列表(world, 根, 面板, (w, p) => 行(w, p, 字段.名字, 字段.未解锁), 数据源, 位置);
            if (列表.GetComponent<翻页型列表基类>() is { } 翻页) 翻页.传递的基类页面 = [屏];
            列表.SetActive(i == 0);
            // A tab is the one chosen while its list shows.
            选项.声明(钮, 列表);
        }

        装备详情(根);
        武功详情(根);
        根.AddComponent(屏);
        return 根;
    }

    /// <summary>A row: grade frame around the entry's icon, name, the overlay of an entry not yet obtained, and "操作0".</summary>
    private static GameObject 行(World world, GameObject? 内容, string 名字, string 未解锁)
    {
        var 行 = world.CreateObject("行", 内容);
        new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 行高 - 16f)).ApplyTo(行.Rect);
        行.AddComponent(new Image { Color = Palette.Parchment, CornerRadius = Ui.PanelCornerRadius });
        行.AddComponent(new LayoutElement { PreferredHeight = 行高 });
        // The frame is 140 wide at 30 and the icon 116 at 42, which leaves a rim of 12 around the
        // icon.
        Ui.Image(行, "品质框图", null, Box.Anchored(0f, 0.5f, 30f, 0f, 140f, 140f), Palette.ParchmentShade, UI基类.标签图);
        Ui.Image(行, 翻页单行列表渲染.图标, null, Box.Anchored(0f, 0.5f, 42f, 0f, 116f, 116f), tag: UI基类.标签图);
        弟子模板.文本(行, 名字, Box.Anchored(0f, 0.5f, 200f, 0f, 500f, 70f), 44f);
        // Has exactly the box of the name text, so while it shows it stands in the name's place.
        var 罩 = Ui.Panel(行, 未解锁, Box.Anchored(0f, 0.5f, 200f, 0f, 500f, 70f), Palette.ParchmentShade, UI基类.标签面板);
        Ui.Text(罩, "未获得", "未获得", Box.Fill(), 36f, Palette.Muted);
        Ui.Button(行, "操作0", "查看", Box.Anchored(1f, 0.5f, -30f, 0f, 200f, 100f), tag: UI基类.标签按钮);
        return 行;
    }

    /// <summary>
    /// The page and its close button take their names from 名: "装备" gives "装备详情" and "关闭装备详情按钮". It
    /// is returned inactive, and the callers add their content to the hidden page.
    /// </summary>
    private static GameObject 详情页(GameObject 根, string 名, float 高)
    {
        var 页 = 对话框.声明(Ui.Panel(根, 名 + "详情", Box.At(0f, 0f, 900f, 高), Palette.ParchmentShade, UI基类.标签面板));
        弟子模板.按钮(页, "关闭" + 名 + "详情按钮", "关闭", Box.Anchored(0.5f, 0f, 0f, 40f, 320f, 110f));
        页.SetActive(false);
        return 页;
    }

    private static void 装备详情(GameObject 根)
    {
        var 页 = 详情页(根, "装备", 900f);
        弟子模板.文本(页, "装备详情名字", Box.Anchored(0.5f, 1f, 60f, -40f, 600f, 80f), 50f);
        Ui.Image(页, "装备详情品质白字图", null, Box.Anchored(0f, 1f, 40f, -30f, 110f, 110f), Palette.Parchment, UI基类.标签图);
        Ui.Image(页, "装备攻防血内白字图", null, Box.Anchored(0f, 1f, 40f, -180f, 110f, 110f), Palette.Parchment, UI基类.标签图);
        弟子模板.文本(页, "装备详情主数值", Box.Anchored(0f, 1f, 180f, -200f, 400f, 70f));
        弟子模板.文本(页, "装备详情介绍", Box.Anchored(0.5f, 1f, 0f, -420f, 800f, 300f), 34f);
    }

    /// <summary>
    /// The attribute nodes follow 武功属性.全部, so an attribute added there gets its own cell here.
    /// </summary>
    private static void 武功详情(GameObject 根)
    {
        var 页 = 详情页(根, "武功", 1300f);
        弟子模板.文本(页, "武功详情名字", Box.Anchored(0.5f, 1f, 60f, -40f, 600f, 80f), 50f);
        Ui.Image(页, "武功详情品质白字图", null, Box.Anchored(0f, 1f, 40f, -30f, 110f, 110f), Palette.Parchment, UI基类.标签图);
        弟子模板.文本(页, "武功详情类型", Box.Anchored(0f, 1f, 180f, -140f, 400f, 60f), 34f);
        弟子模板.文本(页, "武功详情介绍", Box.Anchored(0.5f, 1f, 0f, -330f, 800f, 220f), 32f);
        for (var i = 0; i < 武功属性.全部.Count; i++)
        {
            var 名 = 武功属性.全部[i].名;
            // Two columns, filled row by row; i / 2 is an integer division. For i = 3 the cell is
            // in the second column of the second row, at x 480 and y -570.
            var 项 = Ui.Node(页, 名 + "加成Obj", Box.Anchored(0f, 1f, 60f + i % 2 * 420f, -480f - i / 2 * 90f, 400f, 80f), UI基类.标签面板);
            弟子模板.标签(项, 名 + "名", 名, Box.Anchored(0f, 0.5f, 0f, 0f, 140f, 70f));
            弟子模板.文本(项, "T" + 名 + "加成", Box.Anchored(0f, 0.5f, 150f, 0f, 240f, 70f));
        }
    }
}
