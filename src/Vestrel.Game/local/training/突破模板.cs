/*
 * Builds the breakthrough screen as two panels in the same place, which 突破UIBase.打开页面 shows one at
 * a time. 突破界面 creates the tabs, fills both panels, hides the second and attaches the component
 * once the objects it holds exist. Control names link the two classes: the component writes texts
 * by name and picks an action by button name, so a rename has to be made on both sides.
 */
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.training;

/// <summary>The breakthrough screen's template at "本地/突破UI".</summary>
public static class 突破模板
{
    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 突破UIBase.界面名, 突破界面);

    /// <summary>
    /// The row order is that of the values 突破UIBase.刷新 writes into both grids: attack, defence, hit
    /// points, inner power.
    /// </summary>
    private static readonly string[] 属性名 = ["攻", "防", "血", "内"];

    private static GameObject 突破界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 突破UIBase.界面名, "突破");
        // The two page tabs stand right of the title, clear of it.
        var 突破页签 = 本地控件.按钮(根, "BTN_打开突破页面", "突破", Box.Anchored(0f, 1f, 640f, -40f, 170f, 100f), Palette.InkRaised);
        var 武学页签 = 本地控件.按钮(根, "BTN_打开武学自悟界面", "武学境界", Box.Anchored(0f, 1f, 830f, -40f, 220f, 100f), Palette.InkRaised);
        var 页 = Ui.Panel(根, "突破父物体", new Box(System.Numerics.Vector2.Zero, System.Numerics.Vector2.One, new(0.5f, 0.5f), new(0f, -80f), new(-80f, -240f)), Palette.InkDeep);
        本地控件.图(页, "IMG_突破人物头像", null, Box.Anchored(0f, 1f, 30f, -30f, 280f, 280f));
        string[] 上 = ["TEXT_突破弟子名字", "TEXT_突破弟子品质", "TEXT_突破弟子拥有数量"];
        for (var i = 0; i < 上.Length; i++)
            本地控件.文本(页, 上[i], "", Box.Anchored(0f, 1f, 340f, -40f - i * 90f, 600f, 80f), 38f, 对齐: TextAnchor.MiddleLeft);
        // Column 0 is the present level, column 1 the next: c = 1, i = 1 puts the next level's
        // potential at x 520, y -440.
        string[][] 列 = [["TEXT_武学层次", "TEXT_当前潜力"], ["TEXT_武学下级层次", "TEXT_当前下级潜力"]];
        for (var c = 0; c < 列.Length; c++)
        {
            for (var i = 0; i < 列[c].Length; i++)
                本地控件.文本(页, 列[c][i], "", Box.Anchored(0f, 1f, 40f + c * 480f, -360f - i * 80f, 440f, 70f), 36f, 对齐: TextAnchor.MiddleLeft);
        }
        var 当前 = 属性格模板.格(页, "突破当前属性Grid", 属性名, Box.Anchored(0f, 1f, 40f, -540f, 440f, 360f));
        var 下层 = 属性格模板.格(页, "突破下层属性Grid", 属性名, Box.Anchored(0f, 1f, 520f, -540f, 440f, 360f));
        本地控件.文本(页, "TEXT_所需魂魄", "", Box.Anchored(0.5f, 0f, 0f, 200f, 800f, 80f), 40f);
        本地控件.按钮(页, "BTN_突破", "突破", Box.Anchored(0.5f, 0f, 0f, 60f, 320f, 120f));
        var 武学 = Ui.Panel(根, "武学境界父物体", new Box(System.Numerics.Vector2.Zero, System.Numerics.Vector2.One, new(0.5f, 0.5f), new(0f, -80f), new(-80f, -240f)), Palette.InkDeep);
        本地控件.文本(武学, "TEXT_武学境界", "", Box.Anchored(0.5f, 1f, 0f, -120f, 900f, 100f), 48f, Palette.Gold);
        本地控件.文本(武学, "TEXT_武学自悟", "", Box.Anchored(0.5f, 1f, 0f, -260f, 900f, 90f), 40f, Palette.Muted);
        // Starts hidden to agree with 当前页, which begins at 0.
        武学.SetActive(false);
        // A tab is the one chosen while its page shows.
        选项.声明(突破页签, 页);
        选项.声明(武学页签, 武学);
        属性格模板.提示(根);
        // 打开页面 skips a panel reference that is null, so without these two the tabs would no longer
        // switch pages.
        根.AddComponent(new 突破UIBase { 层级 = UI层级.默认, 突破父物体obj = 页, 武学境界父物体obj = 武学, 突破当前属性Grid = 当前, 突破下层属性Grid = 下层 });
        return 根;
    }
}
