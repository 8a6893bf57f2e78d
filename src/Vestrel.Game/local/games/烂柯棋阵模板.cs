/*
 * Builds the chess formation screen in code and registers the builder under the screen's name.
 * 烂柯棋阵UI finds its texts and buttons by object name, so the names given here must match the ones
 * it uses.
 */
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.games;

/// <summary>The chess formation's template at "本地/烂柯棋阵UI": the five texts, the 银两 move and the group of paid moves.</summary>
public static class 烂柯棋阵模板
{
    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 烂柯棋阵UI.界面名, 棋阵界面);

    private static GameObject 棋阵界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 烂柯棋阵UI.界面名, "烂柯棋阵");
        string[] 文本 = ["TEXT_活动时间显示", "TEXT_活动情况", "TEXT_下棋次数", "TEXT_下棋积分", "TEXT_元宝显示"];
        // Rows sit 110 apart, at -220, -330, -440, -550 and -660; row 1, the event status, is
        // gold.
        for (var k = 0; k < 文本.Length; k++)
            本地控件.文本(根, 文本[k], "", Box.Anchored(0.5f, 1f, 0f, -220f - k * 110f, 900f, 90f), 44f, k == 1 ? Palette.Gold : Palette.LightText);
        Ui.Panel(根, "棋盘", Box.Anchored(0.5f, 0.5f, 0f, -120f, 760f, 600f), Palette.ParchmentShade);
        本地控件.按钮(根, 烂柯棋阵UI.银两下棋按钮, "落子(玄石10000)", Box.Anchored(0.5f, 0f, 0f, 180f, 600f, 140f));
        var 收费 = 本地控件.面板(根, 烂柯棋阵UI.收费父物体, Box.Anchored(0.5f, 0f, 0f, 180f, 980f, 160f), Palette.InkRaised);
        本地控件.按钮(收费, 烂柯棋阵UI.下一子按钮, "下一子(灵石100)", Box.Anchored(0.5f, 0.5f, -240f, 0f, 440f, 130f));
        本地控件.按钮(收费, 烂柯棋阵UI.下十子按钮, "下十子(灵石1000)", Box.Anchored(0.5f, 0.5f, 240f, 0f, 440f, 130f), Palette.Gold);
        // The group covers the same spot as the 银两 button, so it starts hidden until 页面刷新 chooses
        // which of the two to show.
        收费.SetActive(false);
        根.AddComponent(new 烂柯棋阵UI { 层级 = UI层级.默认 });
        return 根;
    }
}
