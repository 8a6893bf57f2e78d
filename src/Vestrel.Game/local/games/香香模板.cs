/*
 * Registers one builder that puts together the prize wheel screen. The builder makes the root with
 * its entry button, then a panel with two pages in one shared frame, their tabs, the texts and the
 * turn button. Named nodes take their names from constants of 香香UIBase, and that component is
 * attached last, when the panel, both pages and the ring of cells exist to be handed to it.
 */
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.local.training;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.games;

/// <summary>The prize wheel screen's template at "本地/香香UI": the entry button, the wheel panel with its two pages and tabs, the eight cells.</summary>
public static class 香香模板
{
    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 香香UIBase.界面名, 香香界面);

    private static GameObject 香香界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 香香UIBase.界面名, "香香转盘");
        本地控件.按钮(根, 香香UIBase.打开按钮, "积分转盘", Box.Anchored(0.5f, 0.5f, 0f, 0f, 420f, 150f));

        var 面板 = 本地控件.面板(根, "积分转盘", new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -130f), new(0f, -260f)), Palette.Ink);
        // Both pages use this frame, 420 shorter than the panel and 40 lower, which leaves 250 at
        // the top for the tabs and the held count and 170 at the bottom.
        var 页框 = new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -40f), new(0f, -420f));
        var 培养丹 = 本地控件.面板(面板, "培养丹转盘", 页框, Palette.InkRaised);
        var 功力 = 本地控件.面板(面板, "功力转盘", 页框, Palette.InkRaised);
        // A wheel's tab is the one chosen while its wheel shows.
        选项.声明(本地控件.按钮(面板, 香香UIBase.培养丹页签, "培养丹", Box.Anchored(0.5f, 1f, -170f, -80f, 320f, 110f), Palette.Vermilion), 培养丹);
        选项.声明(本地控件.按钮(面板, 香香UIBase.功力页签, "功力", Box.Anchored(0.5f, 1f, 170f, -80f, 320f, 110f), Palette.Vermilion), 功力);
        本地控件.按钮(面板, 香香UIBase.关闭按钮, "×", Box.Anchored(1f, 1f, -60f, -80f, 100f, 100f), Palette.InkRaised);
        本地控件.文本(面板, 香香UIBase.持有文本, "", Box.Anchored(0.5f, 1f, 0f, -190f, 700f, 80f), 40f, Palette.Gold);
        本地控件.文本(面板, 香香UIBase.次数文本, "", Box.Anchored(0.5f, 0f, -250f, 110f, 420f, 90f), 40f, Palette.Gold);
        本地控件.按钮(面板, 香香UIBase.转按钮, "转转盘", Box.Anchored(0.5f, 0f, 220f, 110f, 360f, 130f));

        var 转盘 = Ui.Node(培养丹, "转盘", Box.At(0f, 0f, 900f, 900f));
        for (var i = 0; i < xiangxiangModel.格数; i++)
        {
            // 格位 knows eight places, and its last arm catches the rest: an index above 7 would
            // land on cell 7, so a larger 格数 needs new arms there.
            var (x, y) = 格位(i);
            var 格 = Ui.Image(转盘, "格" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), null, Box.At(x, y, 200f, 200f), 香香UIBase.绿).GameObject;
            var 奖 = Ui.Image(格, "奖", null, Box.At(0f, 20f, 120f, 120f), Palette.ParchmentShade).GameObject;
            Ui.Text(奖, "值", "", Box.Anchored(0.5f, 0f, 0f, -50f, 180f, 60f), 36f, Palette.Ink);
        }
        // With only the 功力 page switched off, the 培养丹 page, which holds the ring, is the one that
        // shows once the panel does.
        功力.SetActive(false);
        面板.SetActive(false);
        属性格模板.提示(根);
        根.AddComponent(new 香香UIBase { 层级 = UI层级.默认, 积分转盘 = 面板, 培养丹转盘 = 培养丹, 功力转盘 = 功力, 转盘 = 转盘 });
        return 根;
    }

    /// <summary>The eight cells clockwise round a square from the top left.</summary>
    private static (float X, float Y) 格位(int i) => i switch
    {
        0 => (-300f, 300f), 1 => (0f, 300f), 2 => (300f, 300f), 3 => (300f, 0f),
        4 => (300f, -300f), 5 => (0f, -300f), 6 => (-300f, -300f), _ => (-300f, 0f),
    };
}
