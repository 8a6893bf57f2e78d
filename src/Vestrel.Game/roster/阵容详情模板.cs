/*
 * Builds the object tree of the lineup screen and registers the method that does so under the
 * module's template path. 构建 makes the root, the main card with its tabs and slots, and the hidden
 * 阳七星 panel, then has a helper per page add the disciple panel and its detail pages under the same
 * root. Texts that carry data start empty here, and the pages start inactive. The screen component
 * is created early so that the slot buttons can call it, but is attached only once the tree is
 * complete.
 */
using System.Globalization;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.roster;

/// <summary>
/// The template of "通用阵容详情", another sect's lineup: the main tab of seven slots, the 阳七星
/// tab, and the disciple panel with its gear, art, true-qi and bond pages, in the placeholder look.
/// </summary>
public static class 阵容详情模板
{
    /// <summary>
    /// Must stay a constant, because 文本 uses it as the default value of a parameter.
    /// </summary>
    private const float 字号 = 36f;
    /// <summary>
    /// Runs parallel to 面板属性名: entry k here names the value object and entry k there is its
    /// caption, so both arrays must keep the same order and length.
    /// </summary>
    private static readonly string[] 面板属性 = ["面板攻", "面板防", "面板血", "面板内", "面板暴击", "面板防暴", "面板命中", "面板闪避", "面板破招", "面板格挡"];
    /// <summary>
    /// The first four also caption the 阳七星 totals, and all ten are built into object names on the
    /// art page, so changing a caption here renames those objects too.
    /// </summary>
    private static readonly string[] 面板属性名 = ["攻击", "防御", "血量", "内力", "暴击", "防暴", "命中", "闪避", "破招", "格挡"];

    /// <summary>Registers the template; the module table must be built.</summary>
    public static void 注册(TemplateRegistry 模板)
    {
        ArgumentNullException.ThrowIfNull(模板);
        模板.Register(Config大功能.模板路径(通用阵容详情Data.模块名, Config大功能.模块配置dic[通用阵容详情Data.模块名])!, 构建);
    }

    private static GameObject 构建(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, 通用阵容详情Data.模块名);
        Ui.Image(根, "遮罩", null, Box.Fill(), Palette.InkDeep.WithAlpha(0.85f));
        var 卡 = Ui.Panel(根, "卡", Box.At(0f, 0f, 1000f, 1700f));
        Ui.Text(卡, "标题", "宗门阵容", Box.TopBand(100f, 20f), 56f, Palette.Vermilion);
        Ui.Button(卡, "关闭按钮", "×", Box.Anchored(1f, 1f, -20f, -20f, 100f, 100f), tag: UI基类.标签按钮);
        文本(卡, "T掌门名字", Box.At(-220f, 640f, 460f, 70f), 44f).Literal = true;
        文本(卡, "T气势", Box.At(260f, 640f, 360f, 70f));
        // The last value marks the tab that starts chosen: 1 for 出战, which matches the 阳七星 panel
        // being switched off further down.
        foreach (var (名, 字, x, 选中) in new[] { ("出战tab", "出战", -160f, 1), ("阳七星tab", "阳七星", 160f, 0) })
        {
            var 钮 = 按钮(卡, 名, 字, Box.At(x, 530f, 280f, 100f));
            钮.GameObject.GetComponent<Image>()!.Sprite = 图集C.tab页图(选中);
            // The screen gives the chosen tab the chosen tab's picture (通用阵容详情C.选中标签).
            选项.声明图(钮, nameof(图集C.tab页选中), 1);
        }

        // Created before the slots because each slot's click handler captures it.
        var 界面 = new 通用阵容详情C();
        for (var i = 0; i < 通用阵容详情Data.槽位数; i++)
        {
            // Two columns, filled row by row; i / 2 is an integer division that gives the row.
            // Slot 5 lands at x 230, y 380 - 2 * 200 = -20, and slot 6 at x -230, y -220.
            var 位 = Ui.Panel(卡, "阵容位" + 数(i), Box.At(i % 2 == 0 ? -230f : 230f, 380f - i / 2 * 200f, 420f, 170f), Palette.ParchmentShade, UI基类.标签面板);
            // A copy per pass: the handlers would otherwise share the loop variable and all report
            // its final value, 槽位数.
            var 序号 = i;
            // A light face, so the names in their grade colours read on it.
            var 格 = Ui.Button(位, "阵容格" + 数(i), null, Box.Fill(8f), Palette.Parchment);
            格.OnClick.AddListener(() => 界面.查看弟子详情方法(序号));
            文本(位, "T上阵名字" + 数(i), Box.Fill(10f), 38f, TextAnchor.MiddleCenter);
        }
        // Takes the grid cell to the right of slot 6, which seven slots leave empty, and starts
        // hidden.
        Ui.Text(卡, "助阵标题", "助阵", Box.At(230f, -220f, 200f, 50f), 30f, Palette.Gold, tag: UI基类.标签面板).GameObject.SetActive(false);

        // Below the two tabs, so that either tab stays in reach while the panel shows.
        var 阳 = Ui.Panel(卡, "阳七星面板", Box.At(0f, -190f, 960f, 1300f), Palette.Parchment, UI基类.标签面板);
        for (var i = 0; i < 通用阵容详情Data.槽位数; i++)
        {
            var 行 = Ui.Node(阳, "阳七星行" + 数(i), Box.At(0f, 520f - i * 110f, 860f, 100f));
            // The lock text and the name below both fill the whole row, so they overlap if both
            // show text at once.
            Ui.Text(行, "阳七星锁" + 数(i), "未解锁", Box.Fill(), 字号, Palette.Muted, TextAnchor.MiddleCenter, UI基类.标签面板);
            文本(行, "T阳七星名字" + 数(i), Box.Fill(), 40f, TextAnchor.MiddleCenter);
        }
        // Same order as the first four entries of 面板属性名, which supply the captions by index.
        string[] 阳名 = ["阳攻", "阳防", "阳血", "阳内"];
        for (var k = 0; k < 阳名.Length; k++)
        {
            Ui.Text(阳, 阳名[k] + "名", 面板属性名[k], Box.At(-330f + k * 220f, -330f, 200f, 60f), 30f, Palette.Muted, TextAnchor.MiddleCenter);
            文本(阳, 阳名[k], Box.At(-330f + k * 220f, -400f, 200f, 60f), 字号, TextAnchor.MiddleCenter);
        }
        阳.SetActive(false);

        弟子面板(根);
        装备页(根);
        武功页(根);
        真气页(根);
        disciples.弟子模板.缘分页(根);
        // Attached last, so that whatever the component does from here on finds every child in
        // place.
        根.AddComponent(界面);
        return 根;
    }

    private static void 弟子面板(GameObject 根)
    {
        var 面板 = 对话框.声明(Ui.Panel(根, "通用弟子详情", Box.At(0f, 0f, 1000f, 1700f), Palette.Parchment, UI基类.标签面板));
        文本(面板, "弟子名字", Box.TopBand(100f, 30f), 52f, TextAnchor.MiddleCenter);
        文本(面板, "弟子等级", Box.At(-300f, 660f, 300f, 60f));
        文本(面板, "T经脉", Box.At(0f, 660f, 240f, 60f));
        文本(面板, "突破等级", Box.At(300f, 660f, 240f, 60f));
        Ui.Slider(面板, "S_经验条", Box.At(0f, 590f, 860f, 36f), tag: UI基类.标签Slider);
        for (var k = 0; k < 面板属性.Length; k++)
        {
            // Five rows of two: k = 9 gives the right column and y = 510 - 4 * 66 = 246, which
            // stays clear of the talent line at 150.
            float x = k % 2 == 0 ? -230f : 230f, y = 510f - k / 2 * 66f;
            Ui.Text(面板, 面板属性[k] + "名", 面板属性名[k], Box.At(x - 120f, y, 160f, 60f), 字号, Palette.Muted, TextAnchor.MiddleLeft);
            文本(面板, 面板属性[k], Box.At(x + 70f, y, 220f, 60f));
        }
        文本(面板, "T天赋武功", Box.At(-200f, 150f, 400f, 60f));
        文本(面板, "天赋武功等级", Box.At(100f, 150f, 160f, 60f));
        文本(面板, "T天赋武功类别", Box.At(300f, 150f, 240f, 60f));
        string[] 装备 = ["武器", "衣服", "饰品"];
        for (var k = 0; k < 装备.Length; k++) 按钮(面板, 装备[k], "无", Box.At(-320f + k * 320f, 40f, 290f, 100f));
        // These names count from 1, unlike the lineup slots, which count from 0; hence k - 1 in
        // the position.
        for (var k = 1; k <= 3; k++) 按钮(面板, "武功槽位" + 数(k), "无", Box.At(-320f + (k - 1) * 320f, -80f, 290f, 100f));
        // Odd numbers go left and even ones right, so 缘分7 stands alone on the left at y = -200 - 3
        // * 66 = -398.
        for (var j = 1; j <= 7; j++)
            文本(面板, "缘分" + 数(j), Box.At(j % 2 == 1 ? -230f : 230f, -200f - (j - 1) / 2 * 66f, 420f, 60f));
        按钮(面板, "真气按钮", "真气", Box.Anchored(0.5f, 0f, -320f, 40f, 280f, 110f));
        按钮(面板, "缘分详情", "缘分详情", Box.Anchored(0.5f, 0f, 0f, 40f, 280f, 110f));
        按钮(面板, "关闭通用弟子详情", "关闭", Box.Anchored(0.5f, 0f, 320f, 40f, 280f, 110f));
        面板.SetActive(false);
    }

    /// <summary>
    /// Works under any root and hands back the page already inactive, so the caller has to activate
    /// it to show it.
    /// </summary>
    internal static GameObject 装备页(GameObject 根)
    {
        var 页 = 对话框.声明(Ui.Panel(根, "装备详情", Box.At(0f, 0f, 860f, 800f), Palette.ParchmentShade, UI基类.标签面板));
        文本(页, "装备详情名字", Box.TopBand(100f, 30f), 48f, TextAnchor.MiddleCenter);
        Ui.Image(页, "装备详情品质白字图", null, Box.At(-300f, 160f, 96f, 96f), tag: UI基类.标签图);
        文本(页, "装备详情等级", Box.At(60f, 160f, 400f, 70f));
        Ui.Image(页, "攻防血内白字图", null, Box.At(-300f, 20f, 96f, 96f), tag: UI基类.标签图);
        文本(页, "装备详情主数值", Box.At(60f, 20f, 400f, 70f), 44f);
        按钮(页, "关闭装备详情按钮", "关闭", Box.Anchored(0.5f, 0f, 0f, 40f, 320f, 110f));
        页.SetActive(false);
        return 页;
    }

    internal static GameObject 武功页(GameObject 根)
    {
        var 页 = 对话框.声明(Ui.Panel(根, "武功详情", Box.At(0f, 0f, 900f, 1100f), Palette.ParchmentShade, UI基类.标签面板));
        文本(页, "武功详情名字", Box.TopBand(100f, 30f), 48f, TextAnchor.MiddleCenter);
        文本(页, "武功详情等级", Box.At(0f, 380f, 400f, 60f), 字号, TextAnchor.MiddleCenter);
        for (var k = 0; k < 面板属性名.Length; k++)
        {
            var 名 = 面板属性名[k];
            // Each row is its own node named after the stat, such as 详情_攻击加成Obj holding T攻击加成, so
            // a caption and its value can be hidden together.
            var 行 = Ui.Node(页, "详情_" + 名 + "加成Obj", Box.At(k % 2 == 0 ? -210f : 210f, 280f - k / 2 * 80f, 400f, 70f));
            Ui.Text(行, "名", 名, Box.Anchored(0f, 0.5f, 0f, 0f, 180f, 70f), 字号, Palette.Muted, TextAnchor.MiddleLeft);
            文本(行, "T" + 名 + "加成", Box.Anchored(1f, 0.5f, 0f, 0f, 200f, 70f), 字号, TextAnchor.MiddleRight);
        }
        按钮(页, "关闭武功详情按钮", "关闭", Box.Anchored(0.5f, 0f, 0f, 40f, 320f, 110f));
        页.SetActive(false);
        return 页;
    }

    internal static GameObject 真气页(GameObject 根)
    {
        var 页 = 对话框.声明(Ui.Panel(根, "真气页面", Box.At(0f, 0f, 900f, 900f), Palette.ParchmentShade, UI基类.标签面板));
        Ui.Text(页, "标题", "真气", Box.TopBand(100f, 30f), 48f, Palette.InkText);
        // Counts from 1 in two columns: slot 8 sits at x 210, y = 250 - 3 * 120 = -110.
        for (var k = 1; k <= 8; k++)
            按钮(页, "真气槽位" + 数(k), "无", Box.At(k % 2 == 1 ? -210f : 210f, 250f - (k - 1) / 2 * 120f, 380f, 100f));
        按钮(页, "关闭真气页面", "关闭", Box.Anchored(0.5f, 0f, 0f, 40f, 320f, 110f));
        页.SetActive(false);
        return 页;
    }

    internal static Text 文本(GameObject 父, string 名, Box 位置, float 大小 = 字号, TextAnchor 对齐 = TextAnchor.MiddleLeft) =>
        Ui.Text(父, 名, "", 位置, 大小, Palette.InkText, 对齐, UI基类.标签文本);

    /// <summary>
    /// Sets the shared button tag but adds no click handler.
    /// </summary>
    internal static Button 按钮(GameObject 父, string 名, string 文字, Box 位置) =>
        Ui.Button(父, 名, 文字, 位置, tag: UI基类.标签按钮);

    private static string 数(int i) => i.ToString(CultureInfo.InvariantCulture);
}
