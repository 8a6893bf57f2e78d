/*
 * Builds the travel screen: three priced cards, a hidden result page with one cell per disciple
 * sent, and a hidden hint. 注册 hands the builder 下山界面 to the registry; the builder makes the tree,
 * then attaches the components with references to the parts they use. The prices here are only
 * labels, and paying is done in 下山管理器.
 */
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.recruit;

/// <summary>The travel screen's template at "本地/下山UI", with the timed hint line its refusals use.</summary>
public static class 下山模板
{
    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 下山UIBase.界面名, 下山界面);

    private static GameObject 下山界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 下山UIBase.界面名, "下山游历");
        本地控件.文本(根, "TEXT_下山元宝", "", Box.Anchored(1f, 1f, -40f, -170f, 400f, 70f), 40f, Palette.Gold, TextAnchor.MiddleRight);
        (string 名, string 字)[] 游历 = [("BTN_游历十日", "游历十日"), ("BTN_游历百日", "游历百日"), ("BTN_游历千日", "游历千日")];
        for (var i = 0; i < 游历.Length; i++)
        {
            var 卡 = Ui.Panel(根, 游历[i].字, Box.Anchored(0.5f, 1f, 0f, -320f - i * 300f, 900f, 260f));
            // Gives 500, 5000 and 50000 for i = 0, 1 and 2. The 500 is written separately from
            // 下山管理器.下山使用元宝, so a price change needs both; a pool smaller than 每次人数 pays
            // proportionally less than the label.
            Ui.Text(卡, "价", (500 * (int)Math.Pow(10, i)).ToString(System.Globalization.CultureInfo.InvariantCulture) + "灵石",
                Box.Anchored(0f, 0.5f, 40f, 0f, 400f, 80f), 40f, Palette.InkText, TextAnchor.MiddleLeft);
            本地控件.按钮(卡, 游历[i].名, 游历[i].字, Box.Anchored(1f, 0.5f, -40f, 0f, 320f, 120f));
        }
        本地控件.按钮(根, "BTN_前往弟子共修", "弟子共修", Box.Anchored(0.5f, 0f, 0f, 120f, 400f, 120f), Palette.Gold);

        var 页 = 对话框.声明(本地控件.面板(根, 下山UIBase.结果页, Box.Fill()));
        Ui.Text(页, "标题", "游历归来", Box.TopBand(100f, 120f), 56f, Palette.Gold);
        var 槽 = Ui.Node(页, "阅历trans", Box.At(0f, 60f, 1000f, 1250f));
        for (var i = 0; i < 下山Model.每次人数; i++)
        {
            // Integer division picks the row and the remainder the column, so i = 3 lands at x
            // 510, y -260. At 250 a row the holder fits five rows, ten cells; a larger 每次人数 needs
            // a taller one.
            var 格 = Ui.Panel(槽, "格" + i, Box.Anchored(0f, 1f, 10f + i % 2 * 500f, -10f - i / 2 * 250f, 480f, 230f));
            Ui.Image(格, "头像", null, Box.Anchored(0f, 0.5f, 20f, 0f, 180f, 180f), Palette.ParchmentShade);
            Ui.Text(格, "阅历", "", Box.Anchored(1f, 0.5f, -10f, 0f, 250f, 200f), 34f, alignment: TextAnchor.MiddleLeft);
        }
        本地控件.按钮(页, "BTN_确定获得阅历", "确定", Box.Anchored(0.5f, 0f, 0f, 80f, 320f, 120f));
        页.SetActive(false);

        var 提示 = Ui.Panel(根, "提示", Box.At(0f, 0f, 800f, 140f), Palette.InkDeep.WithAlpha(0.9f));
        Ui.Text(提示, "字", "", Box.Fill(), 44f, Palette.LightText);
        提示.SetActive(false);
        根.AddComponent(new UI提示C { 获得UIOBJ = 提示 });

        根.AddComponent(new 下山UIBase { 层级 = UI层级.默认, 阅历trans = 槽 });
        return 根;
    }
}
