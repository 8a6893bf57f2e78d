/*
 * Builds the dragon vein's object tree and hands its builder to the template registry. The names
 * and tags given here are the contract with 龙脉C, which writes texts, shows panels and answers
 * clicks by those same names, so a rename has to be made on both sides. The builder creates the
 * 龙脉C component early, fills its cell markers while it lays out the ring, and attaches it to the
 * root once the tree is complete.
 */
using System.Globalization;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.adventure;

/// <summary>
/// The template of the dragon vein at its module path: a front page with the way in, and the dig
/// page with the ring of 20 cells (a 6 × 6 square's edge, cell 0 top left, walked clockwise), the
/// counters and buttons inside and below the ring, and the panels of today's haul and the collapse.
/// </summary>
public static class 龙脉模板
{
    /// <summary>
    /// Distance between neighbouring cell centres. The ring is 6 × 150 = 900 wide and leaves 4 ×
    /// 150 = 600 clear inside, which the 560-wide counters must fit.
    /// </summary>
    private const float 格宽 = 150f;
    /// <summary>
    /// Height of the ring's centre. The ring spans 40 ± 450, from -410 to 490; what lies inside it
    /// moves with this value, while the rows above and below have fixed heights.
    /// </summary>
    private const float 盘心Y = 40f;

    /// <summary>The cells' background inside the room.</summary>
    public static readonly Color 密室颜色 = Color.FromHex("#D9C2F0");

    /// <summary>
    /// Each name must also stand in 龙脉C.今日得宝文本, through which the figure is written. The order here
    /// sets only the rows on screen, not how the reply is read.
    /// </summary>
    private static readonly (string 名, string 字)[] 得宝行 =
    [
        ("T今日得宝_金叶子", "灵玉"), ("T今日得宝_银两", "玄石"), ("T今日得宝_闭关卷轴", "闭关卷轴"), ("T今日得宝_行舟令", "行舟令"),
        ("T今日得宝_参悟经验", "参悟经验"), ("T今日得宝_普通精炼材料包", "普通精炼材料包"), ("T今日得宝_高级精炼材料包", "高级精炼材料包"),
        ("T今日得宝_稀有精炼材料包", "稀有精炼材料包"),
    ];

    /// <summary>Registers the template; the module table must be built.</summary>
    public static void 注册(TemplateRegistry 模板)
    {
        ArgumentNullException.ThrowIfNull(模板);
        模板.Register(Config大功能.模板路径(龙脉C.模块名, Config大功能.模块配置dic[龙脉C.模块名])!, 龙脉界面);
    }

    /// <summary>The column and row of a cell on the square's edge, clockwise from the top left.</summary>
    public static (int 列, int 行) 格位(int 格) => 格 switch
    {
        < 6 => (格, 0),
        < 11 => (5, 格 - 5),
        < 16 => (15 - 格, 5),
        _ => (0, 20 - 格),
    };

    /// <summary>A text the screen fills, light on the board's ink pages.</summary>
    private static Text 文本(GameObject 父, string 名, Box 位置, float 字号 = 36f) => Ui.Text(父, 名, "", 位置, 字号, Palette.LightText, tag: UI基类.标签文本);

    private static Button 按钮(GameObject 父, string 名, string 字, Box 位置, Color? 色 = null) => Ui.Button(父, 名, 字, 位置, 色, UI基类.标签按钮);

    /// <summary>
    /// A fixed caption: it gets its words here and, unlike 文本, no tag.
    /// </summary>
    private static void 字(GameObject 父, string 名, string 值, Box 位置, float 字号 = 34f) => Ui.Text(父, 名, 值, 位置, 字号, Palette.Muted);

    private static GameObject 龙脉界面(World world, GameObject? parent)
    {
        var 底 = 奇遇模板.页(world, parent, 龙脉C.模块名, "龙脉");
        Ui.Text(底, "说明", "沿龙脉二十格前行探宝,每格皆藏宝物;探宝越多,越近密室。", Box.At(0f, 200f, 900f, 200f), 40f, Palette.LightText);
        按钮(底, "进入探宝按钮", "进入探宝", Box.At(0f, -80f, 400f, 130f));

        var 页 = Ui.Panel(底, "探宝页面", Box.Fill(), Palette.Ink, UI基类.标签面板);
        页.SetActive(false);
        // The ticket name, count and price start empty because 龙脉C fills the same texts for the
        // outer board and for the room.
        文本(页, "T牛羊皮纸", Box.At(-300f, 610f, 260f, 60f));
        文本(页, "T牛羊皮纸num", Box.At(-90f, 610f, 140f, 60f));
        字(页, "消耗", "每次消耗1", Box.At(-330f, 540f, 200f, 60f), 32f);
        文本(页, "T牛羊皮纸1", Box.At(-110f, 540f, 230f, 60f), 32f);
        字(页, "或", "或", Box.At(30f, 540f, 50f, 60f), 32f);
        文本(页, "T元宝需求文字", Box.At(100f, 540f, 80f, 60f), 32f);
        字(页, "灵石价", "灵石", Box.At(190f, 540f, 90f, 60f), 32f);

        var 屏 = new 龙脉C { 密室颜色 = 密室颜色, 格子列表 = new GameObject[龙脉Config.格子数] };
        var 列表 = Ui.Node(页, "探宝列表", Box.At(0f, 盘心Y, 6 * 格宽, 6 * 格宽));
        for (var i = 0; i < 龙脉Config.格子数; i++)
        {
            // Columns and rows are centred on 2.5, and row 0 gets the largest height. Cell 7 is
            // column 5, row 2, so it sits at x = 2.5 × 150 = 375, y = 0.5 × 150 = 75.
            var (列, 行) = 格位(i);
            var 格 = Ui.Panel(列表, "格" + i.ToString(CultureInfo.InvariantCulture),
                Box.At((列 - 2.5f) * 格宽, (2.5f - 行) * 格宽, 格宽 - 6f, 格宽 - 6f), Color.White);
            // Child order matters: 龙脉C.画格子 reaches the texts by index, this node as the cell's
            // child 0, then the name as 0 and the count as 1.
            var 字组 = Ui.Node(格, "字", Box.Fill());
            Ui.Text(字组, "名字", "", Box.Anchored(0.5f, 1f, 0f, -6f, 136f, 88f), 22f, Palette.InkText).Alignment = TextAnchor.MiddleCenter;
            Ui.Text(字组, "数量", "", Box.Anchored(0.5f, 0f, 0f, 8f, 136f, 36f), 24f, Palette.Vermilion).Alignment = TextAnchor.MiddleCenter;
            // Must be a direct child of the cell, since 龙脉C goes from the marker to its parent for
            // the texts and the background colour.
            var 标 = Ui.Panel(格, "标记", Box.Fill(), Palette.Gold.WithAlpha(0.45f));
            标.SetActive(false);
            屏.格子列表[i] = 标;
        }

        文本(页, "T密室距离", Box.At(0f, 盘心Y + 220f, 560f, 56f), 34f);
        文本(页, "T今日密室触发", Box.At(0f, 盘心Y + 150f, 560f, 56f), 34f);
        文本(页, "T探宝步数", Box.At(0f, 盘心Y + 70f, 400f, 60f), 40f);
        // Starts hidden because 初始化进入密室显示 returns early while this button is shown, before it
        // decides on the video button.
        按钮(页, "密室按钮", "进入密室", Box.At(-145f, 盘心Y - 40f, 270f, 100f), Palette.Vermilion).GameObject.SetActive(false);
        按钮(页, "增加密室次数按钮", "看视频加密室", Box.At(145f, 盘心Y - 40f, 270f, 100f), Palette.InkRaised).GameObject.SetActive(false);
        按钮(页, "今日得宝按钮", "今日得宝", Box.At(0f, 盘心Y - 170f, 270f, 90f), Palette.InkRaised);

        按钮(页, "探宝按钮", "探宝", Box.At(-330f, -500f, 300f, 110f));
        按钮(页, "探10次按钮", "探10次", Box.At(0f, -500f, 300f, 110f));
        按钮(页, "退出探宝按钮", "退出", Box.At(330f, -500f, 300f, 110f), Palette.InkRaised).GameObject.SetActive(false);
        字(页, "灵石名", "灵石", Box.At(-400f, -620f, 100f, 60f));
        文本(页, "T元宝num", Box.At(-220f, -620f, 240f, 60f));
        字(页, "灵玉名", "灵玉", Box.At(60f, -620f, 100f, 60f));
        文本(页, "T金叶子num", Box.At(240f, -620f, 240f, 60f));

        var 得宝 = 对话框.声明(面板(页, "今日得宝"));
        Ui.Text(得宝, "标题", "今日得宝", Box.At(0f, 520f, 400f, 80f), 48f, Palette.Gold);
        // Eight rows, 90 apart, run from 400 down to -230, above the confirm button at -400.
        var y = 400f;
        foreach (var (名, 值名) in 得宝行)
        {
            字(得宝, 值名, 值名, Box.At(-160f, y, 320f, 64f), 36f);
            文本(得宝, 名, Box.At(200f, y, 320f, 64f));
            y -= 90f;
        }
        对话框.返回出口(按钮(得宝, "确定今日得宝按钮", "确定", Box.At(0f, -400f, 280f, 110f)));

        // Confirming only hides this notice; 初始化密室崩塌显示 has already reset the distances and redrawn
        // the outer board.
        var 崩塌 = 对话框.声明(面板(页, "密室崩塌提示"));
        Ui.Text(崩塌, "说明", "密室已崩塌,宝物散尽。继续探宝可再遇密室。", Box.At(0f, 100f, 860f, 160f), 40f, Palette.LightText);
        按钮(崩塌, "确认密室崩塌", "确定", Box.At(0f, -120f, 280f, 110f));

        底.Parent!.AddComponent(屏);
        return 底.Parent!;
    }

    private static GameObject 面板(GameObject 父, string 名)
    {
        var 板 = Ui.Panel(父, 名, Box.Fill(), Palette.InkDeep.WithAlpha(0.95f), UI基类.标签面板);
        板.SetActive(false);
        return 板;
    }
}
