using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.disciples;
using Vestrel.Game.ui;

namespace Vestrel.Game.arts;

/// <summary>
/// The templates of the art screens at their module paths: the art list "武功", comprehension
/// "武功参悟", decomposition "武功分解", refinement "武功精研" and the mastery screen "武林意志".
/// </summary>
public static partial class 武功模板
{
    /// <summary>The art screens on the operation panel, in its order, with their labels.</summary>
    public static readonly IReadOnlyList<(string 模块, string 字)> 操作按钮 =
    [
        ("武功参悟", "参悟"), (武功UIC.精研按钮, "精研"), ("武功分解", "分解"), (武功UIC.秘诀按钮, "秘诀"),
    ];

    private const float 行高 = 230f;
    private const float 字号 = 38f;

    /// <summary>Registers every template; the module table must be built.</summary>
    public static void 注册(TemplateRegistry 模板)
    {
        ArgumentNullException.ThrowIfNull(模板);
        登记(模板, 武功UIC.模块名, 列表界面);
        登记(模板, 参悟C.模块名, 参悟界面);
        登记(模板, 武功分解C.模块名, 分解界面);
        登记(模板, 精研C.模块名, 精研界面);
        登记(模板, 掌握武林C.模块名, 武林意志界面);
        登记(模板, 秘诀UIC.模块名, 秘诀界面);
        登记(模板, 武功装备秘诀C.模块名, 装备秘诀界面);
        登记(模板, 秘诀兑换C.模块名, 秘诀兑换界面);
        登记(模板, 秘诀合成C.模块名, 秘诀合成界面);
        登记(模板, 秘诀进阶C.模块名, 秘诀进阶界面);
        登记(模板, 真气C.模块名, 真气界面);
        登记(模板, 真气升级C.模块名, 真气升级界面);
        登记(模板, 真气分解C.模块名, 真气分解界面);
    }

    private static void 登记(TemplateRegistry 模板, string 模块, TemplateBuilder 构建) =>
        模板.Register(Config大功能.模板路径(模块, Config大功能.模块配置dic[模块])!, 构建);

    // The list.

    private static GameObject 列表界面(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, 武功UIC.模块名);
        Ui.Panel(根, "底", Box.Fill(), Palette.Ink);
        Ui.Text(根, "标题", 模块标题.标题(武功UIC.模块名), Box.TopBand(140f, 40f), 64f, Palette.Gold);
        Ui.Button(根, "关闭按钮", "关闭", Box.Anchored(1f, 1f, -40f, -50f, 200f, 100f), tag: UI基类.标签按钮);

        弟子模板.品级页签(根, 2, -220f, 250f);
        for (var i = 0; i < 武功UIC.数量文本.Count; i++)
            Ui.Text(根, 武功UIC.数量文本[i], "(0)", Box.Anchored(0f, 1f, 310f + i * 250f, -330f, 230f, 60f), 34f, Palette.LightText,
                tag: UI基类.标签文本);
        // The fragment screen's button sits where the tutorial points; the manual bag's across from it.
        主页底栏.模块按钮(根, 武功残章C.模块名, Box.At(-450f, 680f, 160f, 100f), 34f, "残章");
        主页底栏.模块按钮(根, 秘诀UIC.模块名, Box.At(420f, 680f, 160f, 100f), 34f, "秘诀");

        var 列表 = 弟子模板.分页列表(world, 根, 武功UIC.列表名, 列表行, 武功UIC.甲武功源,
            new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -100f), new(-80f, -700f)));

        操作面板(根);

        var 屏 = 根.AddComponent(new 武功UIC());
        if (列表.GetComponent<翻页型列表基类>() is { } 翻页) 翻页.传递的基类页面 = [屏];
        return 根;
    }

    /// <summary>A row: grade badge, coloured name, level, kind, refinement, wearer and the button "操作0".</summary>
    private static GameObject 列表行(World world, GameObject? 内容)
    {
        var 行 = 行底(world, 内容);
        Ui.Image(行, 翻页单行列表渲染.图标, null, Box.Anchored(0f, 0.5f, 30f, 0f, 150f, 150f), tag: UI基类.标签图);
        Ui.Image(行, "品质白字图", null, Box.Anchored(0f, 0.5f, 14f, 63f, 60f, 60f), tag: UI基类.标签图);
        文本(行, "武功名字", Box.Anchored(0f, 1f, 210f, -20f, 235f, 70f), 44f);
        Ui.Text(行, "等级名", "等级", Box.Anchored(0f, 0f, 210f, 30f, 110f, 60f), 34f, Palette.Muted, TextAnchor.MiddleLeft);
        文本(行, "武功等级", Box.Anchored(0f, 0f, 320f, 30f, 100f, 60f));
        // Kind, refinement and wearer stacked between the name (five characters at most) and the button.
        文本(行, "T武功类别", Box.Anchored(0f, 1f, 455f, -18f, 320f, 56f), 30f);
        文本(行, "T精研等级", Box.Anchored(0f, 0.5f, 455f, 0f, 320f, 56f), 30f);
        Ui.Text(行, "T装备于", "", Box.Anchored(0f, 0f, 455f, 18f, 320f, 56f), 30f, Palette.Vermilion, TextAnchor.MiddleLeft, UI基类.标签文本);
        Ui.Button(行, "操作0", "操作", Box.Anchored(1f, 0.5f, -55f, 0f, 150f, 100f), tag: UI基类.标签按钮);
        return 行;
    }

    /// <summary>The operation panel over the list: a button per art screen, and "关闭小".</summary>
    private static void 操作面板(GameObject 根)
    {
        var 面板 = 对话框.声明(Ui.Panel(根, 武功UIC.操作面板, Box.Fill(), Palette.InkDeep.WithAlpha(0.85f), UI基类.标签面板));
        var 卡 = Ui.Panel(面板, "卡", Box.At(0f, 0f, 900f, 700f));
        Ui.Text(卡, "操作标题", "仙法", Box.TopBand(100f, 30f), 50f);
        for (var i = 0; i < 操作按钮.Count; i++)
        {
            var (模块, 字) = 操作按钮[i];
            Ui.Button(卡, 模块, 字, Box.At(-200f + i % 2 * 400f, 120f - i / 2 * 170f, 320f, 120f), tag: UI基类.标签二级功能按钮);
        }
        Ui.Button(面板, "关闭小", "关闭", Box.At(0f, -280f, 320f, 110f), Palette.InkRaised, UI基类.标签按钮);
        面板.SetActive(false);
    }

    // Shared pieces.

    /// <summary>An empty list row at the row height on its parchment.</summary>
    private static GameObject 行底(World world, GameObject? 内容)
    {
        var 行 = world.CreateObject("行", 内容);
        new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 行高 - 16f)).ApplyTo(行.Rect);
        行.AddComponent(new Image { Color = Palette.Parchment, CornerRadius = Ui.PanelCornerRadius });
        行.AddComponent(new LayoutElement { PreferredHeight = 行高 });
        return 行;
    }

    private static Text 文本(GameObject 父, string 名, Box 位置, float 大小 = 字号, TextAnchor 对齐 = TextAnchor.MiddleLeft) => 弟子模板.文本(父, 名, 位置, 大小, 对齐);

    private static void 标签(GameObject 父, string 名, string 字, Box 位置, TextAnchor 对齐 = TextAnchor.MiddleLeft) => 弟子模板.标签(父, 名, 字, 位置, 对齐);

    private static Button 按钮(GameObject 父, string 名, string 字, Box 位置, Color? 颜色 = null) => 弟子模板.按钮(父, 名, 字, 位置, 颜色);

    private static (GameObject 面板, GameObject 卡) 确认面板(GameObject 根, string 名, float 高) => 弟子模板.确认面板(根, 名, 高);
}
