using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.disciples;
using Vestrel.Game.ui;

namespace Vestrel.Game.inventory;

/// <summary>The templates of the equipment workshop and its screens at their module paths.</summary>
public static partial class 装备模板
{
    private const float 行高 = 230f;

    /// <summary>Registers every template; the module table must be built.</summary>
    public static void 注册(TemplateRegistry 模板)
    {
        ArgumentNullException.ThrowIfNull(模板);
        登记(模板, 装备管理C.模块名, 工坊界面);
        登记(模板, 装备合成C.模块名, 合成界面);
        登记其余(模板);
    }

    static partial void 登记其余(TemplateRegistry 模板);

    private static void 登记(TemplateRegistry 模板, string 模块, TemplateBuilder 构建) =>
        模板.Register(Config大功能.模板路径(模块, Config大功能.模块配置dic[模块])!, 构建);

    // The workshop.

    private static GameObject 工坊界面(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, 装备管理C.模块名);
        Ui.Panel(根, "底", Box.Fill(), Palette.Ink);
        Ui.Text(根, "标题", "装备", Box.TopBand(140f, 40f), 64f, Palette.Gold);
        Ui.Button(根, "关闭按钮", "关闭", Box.Anchored(1f, 1f, -40f, -50f, 200f, 100f), tag: UI基类.标签按钮);

        string[] 字 = ["全部", "武器", "衣服", "饰品"];
        string[] 表 = ["装备全部", "武器", "服装", "饰品"];
        for (var i = 0; i < 装备管理C.页签按钮.Count; i++)
        {
            var 钮 = Ui.Button(根, 装备管理C.页签按钮[i], 字[i], Box.Anchored(0f, 1f, 190f + i * 220f, -220f, 210f, 100f), Palette.InkRaised, UI基类.标签按钮);
            钮.GameObject.GetComponent<Image>()!.Sprite = 表[i] + (i == 0 ? "[1]" : "[0]");
            // The screen gives the tab shown its chosen picture (装备管理C.设页签图).
            选项.声明图(钮, 表[i], 1);
        }

        // Composition left of the tabs and smelting beside the close button, where the tutorial points and clear of the list.
        var 合成 = Ui.Button(根, 装备管理C.合成按钮, "合成", Box.At(-447f, 673f, 160f, 100f), Palette.Gold, UI基类.标签大功能按钮);
        var 红点 = Ui.Image(合成.GameObject, "红点", null, Box.Anchored(1f, 1f, 10f, 10f, 36f, 36f), Palette.Vermilion);
        红点.CornerRadius = 18f;
        红点.RaycastTarget = false;
        红点.GameObject.SetActive(false);
        Ui.Button(根, "装备熔炼", "熔炼", Box.Anchored(1f, 1f, -260f, -50f, 200f, 100f), Palette.Gold, UI基类.标签大功能按钮);

        var 列表 = 弟子模板.分页列表(world, 根, 装备管理C.列表名, 工坊行, 装备数据源.全部,
            new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -131f), new(-80f, -642f)));

        var 面板 = 对话框.声明(Ui.Panel(根, 装备管理C.操作面板, Box.Fill(), Palette.InkDeep.WithAlpha(0.85f), UI基类.标签面板));
        var 卡 = Ui.Panel(面板, "卡", Box.At(0f, 100f, 900f, 800f));
        Ui.Text(卡, "操作标题", "装备养成", Box.TopBand(100f, 30f), 50f);
        // Strengthening in the middle of the first row, where the tutorial points.
        (string 模块, string 名, float x, float y)[] 操作 =
            [("装备打造", "强化", -4f, 209f), ("装备精炼", "精炼", 276f, 209f), ("装备重铸", "重铸", -284f, 209f), ("装备进阶", "进阶", -144f, 39f), ("装备还原", "还原", 136f, 39f)];
        foreach (var (模块, 名, x, y) in 操作)
            Ui.Button(卡, 模块, 名, Box.At(x, y, 250f, 120f), tag: UI基类.标签大功能按钮);
        Ui.Button(面板, "关闭小", "关闭", Box.At(0f, -400f, 320f, 110f), Palette.InkRaised, UI基类.标签按钮);
        面板.SetActive(false);

        var 屏 = 根.AddComponent(new 装备管理C());
        if (列表.GetComponent<翻页型列表基类>() is { } 翻页) 翻页.传递的基类页面 = [屏];
        return 根;
    }

    /// <summary>A piece: grade badge, coloured name, level, refine and advance, wearer, its unique id and "操作0".</summary>
    private static GameObject 工坊行(World world, GameObject? 内容)
    {
        var 行 = 行底(world, 内容);
        Ui.Image(行, 翻页单行列表渲染.图标, null, Box.Anchored(0f, 0.5f, 30f, 0f, 150f, 150f), tag: UI基类.标签图);
        Ui.Image(行, "品质白字图", null, Box.Anchored(0f, 0.5f, 14f, 63f, 60f, 60f), tag: UI基类.标签图);
        名字文本(行, Box.Anchored(0f, 1f, 210f, -20f, 330f, 70f), 44f);
        Ui.Text(行, "等级名", "等级", Box.Anchored(0f, 0f, 210f, 30f, 110f, 60f), 34f, Palette.Muted, TextAnchor.MiddleLeft);
        文本(行, "等级", Box.Anchored(0f, 0f, 320f, 30f, 120f, 60f));
        文本(行, "T精炼等级", Box.Anchored(0f, 0f, 450f, 30f, 200f, 60f), 30f);
        文本(行, "T进阶等级", Box.Anchored(0f, 0f, 450f, 90f, 200f, 60f), 30f);
        文本(行, "T装备于", Box.Anchored(0f, 1f, 545f, -20f, 220f, 70f), 28f);
        var 唯一 = 文本(行, "唯一ID", Box.Anchored(0f, 0f, 680f, 10f, 10f, 10f), 4f);
        // The row keeps the piece's id as a text of its own, never shown.
        唯一.Color = Color.Clear;
        Ui.Button(行, "操作0", "操作", Box.Anchored(1f, 0.5f, -30f, 0f, 200f, 100f), tag: UI基类.标签按钮);
        return 行;
    }

    // Composing.

    private static GameObject 合成界面(World world, GameObject? parent)
    {
        var (根, 卡) = 弟子模板.养成页(world, parent, 装备合成C.模块名, "装备合成");
        var 列表 = 弟子模板.分页列表(world, 卡, "碎片列表", 碎片行, 装备数据源.碎片,
            new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -40f), new(-60f, -260f)), 页数色: Palette.InkText);
        var 屏 = 根.AddComponent(new 装备合成C());
        if (列表.GetComponent<翻页型列表基类>() is { } 翻页) 翻页.传递的基类页面 = [屏];
        return 根;
    }

    /// <summary>A fragment stack: grade badge, name, count, what is still missing (only while it is short), and "点击合成按钮".</summary>
    private static GameObject 碎片行(World world, GameObject? 内容)
    {
        var 行 = 行底(world, 内容);
        Ui.Image(行, 翻页单行列表渲染.图标, null, Box.Anchored(0f, 0.5f, 30f, 0f, 150f, 150f), tag: UI基类.标签图);
        Ui.Image(行, "品质白字图", null, Box.Anchored(0f, 0.5f, 14f, 63f, 60f, 60f), tag: UI基类.标签图);
        名字文本(行, Box.Anchored(0f, 1f, 210f, -20f, 420f, 70f), 44f);
        文本(行, "数量", Box.Anchored(0f, 0f, 210f, 30f, 160f, 60f));
        var 差 = Ui.Node(行, "合成不足开关", Box.Anchored(0f, 0f, 400f, 30f, 300f, 60f), UI基类.标签面板);
        Ui.Text(差, "T合成还差", "", Box.Fill(), 32f, Palette.Vermilion, TextAnchor.MiddleLeft, UI基类.标签文本);
        Ui.Button(行, 装备合成C.合成通知, "合成", Box.Anchored(1f, 0.5f, -30f, 0f, 200f, 100f), tag: UI基类.标签按钮);
        return 行;
    }

    // Shared pieces.

    private static GameObject 行底(World world, GameObject? 内容)
    {
        var 行 = world.CreateObject("行", 内容);
        new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 行高 - 16f)).ApplyTo(行.Rect);
        行.AddComponent(new Image { Color = Palette.Parchment, CornerRadius = Ui.PanelCornerRadius });
        行.AddComponent(new LayoutElement { PreferredHeight = 行高 });
        return 行;
    }

    private static Text 文本(GameObject 父, string 名, Box 位置, float 大小 = 38f) =>
        Ui.Text(父, 名, "", 位置, 大小, alignment: TextAnchor.MiddleLeft, tag: UI基类.标签文本);

    /// <summary>The piece's name "名字" in its grade colour, outlined so that the light grade colours read on parchment.</summary>
    private static Text 名字文本(GameObject 父, Box 位置, float 大小, TextAnchor 对齐 = TextAnchor.MiddleLeft)
    {
        var 字 = Ui.Text(父, "名字", "", 位置, 大小, alignment: 对齐, tag: UI基类.标签文本);
        字.Outline = Palette.InkText;
        return 字;
    }
}
