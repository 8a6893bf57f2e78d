/*
 * Builds the dragon-vein screen that 龙脉UIBase drives. One builder makes the front page buttons,
 * the board panel with its ring of cells and step strip, and two list panels, each with a hidden
 * row to copy. 盘格, 网格 and 名行 make the repeated pieces. The order in which children are added is a
 * contract, because 龙脉UIBase reaches cells, rows and their texts by child index. That component is
 * attached last, with direct references to the finished nodes.
 */
using System.Globalization;
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.local.training;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.games;

/// <summary>The dragon-vein screen's template at "本地/龙脉UI": the front page, the board panel, the treasure list and the finds panel.</summary>
public static class 龙脉模板
{
    /// <summary>
    /// The edge of a 6 × 6 square has 4 × 5 = 20 cells; the ranges in 盘格 are written for this
    /// number and must change with it.
    /// </summary>
    public const int 格数 = 20;
    public const int 步数格 = 30;

    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 龙脉UIBase.界面名, 龙脉界面);

    /// <summary>
    /// Stretched over the screen but 260 shorter and moved down by half of that, so a strip of 260
    /// stays uncovered at the top and the panel ends flush with the bottom.
    /// </summary>
    private static readonly Box 面板框 = new(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -130f), new(0f, -260f));

    private static GameObject 龙脉界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 龙脉UIBase.界面名, "龙脉探宝");
        本地控件.按钮(根, "BTN_进入探宝", "进入探宝", Box.Anchored(0.5f, 0.5f, 0f, 200f, 420f, 150f));
        本地控件.按钮(根, "BTN_宝藏详情", "宝藏详情", Box.Anchored(0.5f, 0.5f, 0f, 0f, 420f, 150f));
        本地控件.按钮(根, "BTN_今日得宝", "今日得宝", Box.Anchored(0.5f, 0.5f, 0f, -200f, 420f, 150f));
        var 模板架 = Ui.Node(根, "模板", Box.At(0f, 0f, 10f, 10f));
        // The rows to copy hang under this inactive node, so they don't show themselves; 龙脉UIBase
        // activates each copy it makes.
        模板架.SetActive(false);

        var 探宝 = 本地控件.面板(根, "探宝obj", 面板框, Palette.Ink);
        var 盘 = Ui.Node(探宝, "探宝列表", Box.At(0f, 150f, 1020f, 1020f));
        // The cells must be the board's first children, so that cell i is child i; the centre node
        // is added after them for that reason.
        for (var i = 0; i < 格数; i++) 盘格(盘, i);
        Ui.Text(探宝, "羊皮卷标签", "羊皮纸:", Box.Anchored(0.5f, 1f, -260f, -60f, 220f, 70f), 40f, Palette.LightText, TextAnchor.MiddleRight);
        本地控件.文本(探宝, 龙脉UIBase.羊皮卷文本, "", Box.Anchored(0.5f, 1f, -60f, -60f, 160f, 70f), 40f, Palette.Gold, TextAnchor.MiddleLeft);
        本地控件.按钮(探宝, "BTN_退出探宝", "退出", Box.Anchored(1f, 1f, -110f, -60f, 180f, 90f), Palette.InkRaised);
        var 中 = Ui.Node(盘, "中", Box.At(0f, 0f, 500f, 500f));
        本地控件.文本(中, 龙脉UIBase.倒计时文本, 龙脉UIBase.静止, Box.At(0f, 120f, 300f, 160f), 120f, Palette.Gold);
        本地控件.按钮(中, 龙脉UIBase.探宝按钮, "探宝", Box.At(0f, -120f, 300f, 130f));
        var 条 = Ui.Node(探宝, "探宝次数显示Grid", new Box(new(0f, 0f), new(1f, 0f), new(0.5f, 0f), new(0f, 120f), new(-80f, 100f)));
        // Thirty marks of 28 with 29 gaps of 4 take 956 in one line.
        条.AddComponent(new GridLayoutGroup { CellSize = new(28f, 60f), Spacing = new(4f, 0f) });
        for (var i = 0; i < 步数格; i++) Ui.Image(条, "步" + 数(i), null, null, Engine.Graphics.Color.White);
        探宝.SetActive(false);

        var 宝藏 = 对话框.声明(本地控件.面板(根, "宝藏Obj", 面板框, Palette.Ink));
        Ui.Text(宝藏, "宝藏标题", "可获得宝藏", Box.Anchored(0.5f, 1f, 0f, -60f, 600f, 80f), 44f, Palette.Gold);
        本地控件.按钮(宝藏, "BTN_关闭宝藏", "×", Box.Anchored(1f, 1f, -60f, -60f, 100f, 100f), Palette.InkRaised);
        var 宝藏内容 = 网格(宝藏, "宝藏Content");
        var 宝藏行 = 可复制模板.创建(world, 名行(1), 模板架);

        var 得宝 = 对话框.声明(本地控件.面板(根, "今日得宝", 面板框, Palette.Ink));
        Ui.Text(得宝, "得宝标题", "今日得宝", Box.Anchored(0.5f, 1f, 0f, -60f, 600f, 80f), 44f, Palette.Gold);
        本地控件.按钮(得宝, "BTN_关闭今日得宝", "×", Box.Anchored(1f, 1f, -60f, -60f, 100f, 100f), Palette.InkRaised);
        本地控件.按钮(得宝, "BTN_确定今日得宝", "确定", Box.Anchored(0.5f, 0f, 0f, 100f, 300f, 120f));
        var 得宝内容 = 网格(得宝, "今日得宝Content");
        // Two texts here, name then amount, against one in the treasure row: 刷新今日得宝列表 writes to
        // children 0 and 1, 刷新宝藏显示 only to child 0.
        var 得宝行 = 可复制模板.创建(world, 名行(2), 模板架);
        得宝.SetActive(false);
        宝藏.SetActive(false);

        属性格模板.提示(根);
        根.AddComponent(new 龙脉UIBase
        {
            层级 = UI层级.默认, 探宝obj = 探宝, 宝藏Obj = 宝藏, 探宝列表 = 盘, 宝藏Content = 宝藏内容, 宝藏obj = 宝藏行,
            探宝次数显示Grid = 条, 今日得宝 = 得宝, 今日得宝Content = 得宝内容, IMG今日得宝 = 得宝行,
        });
        return 根;
    }

    /// <summary>Board cell i on the ring of a 6 × 6 square, clockwise from the top left.</summary>
    private static void 盘格(GameObject 盘, int i)
    {
        // Column and row, each 0 to 5. The top edge is 0 to 5, the right side 6 to 10, the bottom
        // 11 to 15 and the left side 16 to 19: cell 5 is (5, 0), cell 10 (5, 5), cell 15 (0, 5)
        // and cell 19 (0, 1), just below the start.
        var (列, 行) = i switch
        {
            < 6 => (i, 0),
            < 11 => (5, i - 5),
            < 16 => (15 - i, 5),
            _ => (0, 20 - i),
        };
        // A pitch of 170 with cells of 160 leaves gaps of 10. Centres run from -425 to 425, and
        // the ring leaves 690 free inside for the centre node of 500.
        var 格 = Ui.Node(盘, "格" + 数(i), Box.At(-425f + 170f * 列, 425f - 170f * 行, 160f, 160f));
        // 刷新探宝列表 expects the face as child 0 and the marker as child 1 of the cell, and within the
        // face the name, the taken mark and the count as children 0, 1 and 2.
        var 面 = Ui.Panel(格, "面", Box.Fill(), Palette.InkRaised);
        // The name in the upper half and the count in the lower, apart (a 160 cell).
        Ui.Text(面, "名", "", Box.Anchored(0.5f, 1f, 0f, -20f, 150f, 50f), 24f, Palette.LightText);
        var 记 = Ui.Panel(面, "已得", Box.Fill(12f), Palette.Gold.WithAlpha(0.35f));
        记.SetActive(false);
        Ui.Text(面, "数", "", Box.Anchored(0.5f, 0f, 0f, 25f, 150f, 50f), 26f, Palette.Gold);
        Ui.Panel(格, "标记", Box.Fill(), Palette.Vermilion.WithAlpha(0.5f)).SetActive(false);
    }

    private static GameObject 网格(GameObject 面板, string 名)
    {
        // Leaves 40 free at each side and 200 at the top and the bottom for the title and the
        // buttons.
        var 内容 = Ui.Node(面板, 名, new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, 0f), new(-80f, -400f)));
        内容.AddComponent(new GridLayoutGroup { CellSize = new(440f, 90f), Spacing = new(20f, 10f) });
        return 内容;
    }

    /// <summary>A row of the lists (440 wide): one text, or a name on the left 220 and an amount on the right 180 beside it.</summary>
    private static TemplateBuilder 名行(int 文本数) => (world, parent) =>
    {
        // No box is given, because the grid of the list sets the place and size of each copy.
        var 行 = Ui.Panel(parent!, "行", null, Palette.InkRaised);
        Ui.Text(行, "名", "", 文本数 == 1 ? Box.Fill(10f) : Box.Anchored(0f, 0.5f, 20f, 0f, 220f, 80f), 32f, Palette.LightText);
        if (文本数 == 2) Ui.Text(行, "数", "", Box.Anchored(1f, 0.5f, -20f, 0f, 180f, 80f), 30f, Palette.Gold);
        return 行;
    };

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);
}
