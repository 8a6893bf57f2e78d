/*
 * Builds the refining screen and wires its controls to a 精炼UIBaseNew. The component is created
 * first, so that each control can be stored in its field as it is made, and is attached to the
 * root last. Some controls are reached through those fields, others by name, as the TEXT_ and
 * VSCR_ ones are, so both the assignments and the names must stay in step with that class.
 */
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.training;

/// <summary>The refining screen's template at "本地/精炼UI": the piece's panel, nine material slots, the level-up panel and the three material lists.</summary>
public static class 精炼New模板
{
    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 精炼UIBaseNew.界面名, 精炼界面);

    private static GameObject 精炼界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 精炼UIBaseNew.界面名, "精炼");
        Text 字(GameObject 父, string 名, float x, float y, float 宽 = 300f) =>
            本地控件.文本(父, 名, "", Box.Anchored(0f, 1f, x, y, 宽, 60f), 34f, 对齐: TextAnchor.MiddleLeft);

        var 屏 = new 精炼UIBaseNew { 层级 = UI层级.默认 };
        屏.T装备name = 字(根, "T装备name", 40f, -160f);
        屏.T品质 = 字(根, "T品质", 360f, -160f, 200f);
        屏.T精炼等级 = 字(根, "T精炼等级", 580f, -160f, 200f);
        屏.T当前进度 = 字(根, "T当前进度", 40f, -230f, 200f);
        屏.T升级需求 = 字(根, "T升级需求", 260f, -230f, 200f);
        屏.进度条 = 本地控件.图(根, "进度条", null, Box.Anchored(0f, 1f, 40f, -300f, 900f, 30f), Palette.Gold);
        屏.进度条.Type = ImageType.Filled;
        // These are written by name in 刷新装备显示 and 精炼显示, apart from the T fields above, which 刷新
        // fills.
        string[] 装备字 = ["TEXT_装备名字", "TEXT_装备精炼等级", "TEXT_装备品质", "TEXT_装备精炼经验"];
        for (var i = 0; i < 装备字.Length; i++) 字(根, 装备字[i], 40f + i * 230f, -350f, 220f);
        本地控件.图(根, "IMG_装备精炼经验底", null, Box.Anchored(0f, 1f, 40f, -420f, 900f, 20f), Palette.InkRaised);
        本地控件.图(根, "IMG_装备精炼经验", null, Box.Anchored(0f, 1f, 40f, -420f, 900f, 20f), Palette.Gold).Type = ImageType.Filled;
        // Three slots a row: n = 5 is column 2, row 1, at x 700, y -680. The index n is also the
        // one 序号转ID turns into a material id.
        for (var n = 0; n < 精炼UIBaseNew.材料数; n++)
        {
            var 格 = Ui.Panel(根, "材料" + n, Box.Anchored(0f, 1f, 40f + n % 3 * 330f, -480f - n / 3 * 200f, 310f, 180f), Palette.InkRaised);
            // Each slot's texts carry its number: the screen registers its texts by name, one each.
            var 号 = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            屏.T材料名字_投入材料[n] = 字(格, "名字" + 号, 10f, -10f, 290f);
            屏.T材料介绍_投入材料[n] = 字(格, "介绍" + 号, 10f, -70f, 290f);
            屏.T当前数量_投入材料[n] = 字(格, "数量" + 号, 10f, -130f, 290f);
        }
        // No listener is added here: 精炼UIBaseNew.Start binds these three buttons from their
        // fields, and a second binding would run each action twice.
        屏.BTN精炼 = 本地控件.按钮(根, "BTN_精炼", "精炼", Box.Anchored(0.5f, 0f, -330f, 60f, 300f, 110f));
        屏.BTN放弃 = 本地控件.按钮(根, "BTN_放弃", "放弃", Box.Anchored(0.5f, 0f, 0f, 60f, 300f, 110f), Palette.InkRaised);
        屏.BTN_投入材料 = 本地控件.按钮(根, "BTN_投入材料", "投入材料", Box.Anchored(0.5f, 0f, 330f, 60f, 300f, 110f), Palette.InkRaised);
        // The three lists share one box and start hidden; 刷新装备列表 hides them all, then shows the
        // one for the piece's kind.
        foreach (var (名, 数据) in (ReadOnlySpan<(string, string)>)[("VSCR_装备武器材料", "精炼武器材料列表"), ("VSCR_装备衣服材料", "精炼衣服材料列表"), ("VSCR_装备饰品材料", "精炼饰品材料列表")])
        {
            本地控件.列表(根, 名, 数据, Box.Anchored(0.5f, 0f, 0f, 200f, 1000f, 360f), 本地控件.单项行(2, 1, false)).SetActive(false);
        }

        var 升级 = 对话框.声明(本地控件.面板(根, "精炼升级obj", Box.Anchored(0.5f, 0.5f, 0f, 0f, 900f, 600f)));
        屏.T装备升级名字 = 字(升级, "T装备升级名字", 40f, -40f, 800f);
        屏.T装备升级等级 = 字(升级, "T装备升级等级", 40f, -120f, 800f);
        屏.T装备升级介绍 = 字(升级, "T装备升级介绍", 40f, -200f, 800f);
        屏.T装备精炼提升 = 字(升级, "T装备精炼提升", 40f, -280f, 800f);
        // Bound directly because the screen's 点击按钮 ignores every button but the return one.
        本地控件.按钮(升级, "BTN_关闭精炼升级", "确定", Box.Anchored(0.5f, 0f, 0f, 40f, 300f, 110f)).OnClick.AddListener(屏.关闭精炼升级obj);
        // Stays hidden until 精炼按钮 shows it after a level-up.
        升级.SetActive(false);
        屏.精炼升级obj = 升级;
        根.AddComponent(屏);
        return 根;
    }
}
