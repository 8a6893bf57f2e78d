using System.Globalization;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.games;

/// <summary>The formation grid's template at "本地/遁甲阵UI": the three counters, a grid of nine chest cells and the two buttons.</summary>
public static class 遁甲阵模板
{
    public const int 格数 = 9;

    /// <summary>The cell pictures by colour: gold, silver, copper.</summary>
    public static readonly string[] 图片 = ["pic/金色宝箱", "pic/银色宝箱", "pic/铜色宝箱"];

    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 遁甲阵UIBase.界面名, 遁甲阵界面);

    private static GameObject 遁甲阵界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 遁甲阵UIBase.界面名, "遁甲阵");
        string[] 色名 = ["金", "银", "铜"];
        for (var k = 0; k < 色名.Length; k++)
        {
            Ui.Text(根, "名" + 色名[k], 色名[k] + "色宝箱", Box.Anchored(0.5f, 1f, -320f + k * 320f, -190f, 300f, 60f), 36f, Palette.LightText);
            本地控件.文本(根, "TEXT_" + 色名[k], "0%", Box.Anchored(0.5f, 1f, -320f + k * 320f, -260f, 300f, 70f), 44f, Palette.Gold);
        }
        var 阵 = 本地控件.面板(根, "星宿阵obj", Box.Anchored(0.5f, 0.5f, 0f, 60f, 960f, 960f));
        var 网格 = Ui.Node(阵, "星宿阵Grid", Box.Fill());
        for (var i = 0; i < 格数; i++)
        {
            var 格 = Ui.Image(网格, "格" + i.ToString(CultureInfo.InvariantCulture), 图片[0],
                Box.Anchored(0f, 1f, 25f + i % 3 * 315f, -25f - i / 3 * 315f, 280f, 280f), Palette.ParchmentShade);
            // The chest picture draws its colour's character over its middle half; the number stands in the top right corner, clear of it.
            Ui.Text(格.GameObject, "数", "", Box.Anchored(1f, 1f, -10f, -8f, 70f, 60f), 48f, Palette.Vermilion);
        }
        阵.SetActive(false);
        var 闯 = 本地控件.按钮(根, 遁甲阵UIBase.闯阵按钮, null, Box.Anchored(0.5f, 0f, -220f, 160f, 360f, 140f));
        本地控件.文本(闯.GameObject, "TEXT_闯阵", "闯阵", Box.Fill(), 44f, Palette.LightText);
        本地控件.按钮(根, 遁甲阵UIBase.收取按钮, "收取", Box.Anchored(0.5f, 0f, 220f, 160f, 360f, 140f), Palette.Gold);
        根.AddComponent(new 遁甲阵UIBase { 层级 = UI层级.默认, 星宿阵obj = 阵, 图片 = [.. 图片] });
        return 根;
    }
}
