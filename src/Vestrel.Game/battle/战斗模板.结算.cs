/*
 * Builds the settlement screen that 战斗结算C fills, along with the experience rows it shares with the
 * second battle screen. Nothing is passed to the component by reference: controls that change
 * carry a tag and are looked up by name, and the rows by child index. Names, tags and row order
 * here must therefore agree with 战斗结算C.
 */
using System.Globalization;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.battle;

public static partial class 战斗模板
{
    private const float 结算字号 = 38f;

    /// <summary>
    /// "战斗结算": the result frame, background and caption images, the three stars under
    /// "星星组", the silver and prestige gained, the disciple rows under "弟子经验父物体" (children
    /// "name", "exp", "levelup", "level_new", "level"), and the buttons "重播按钮", "查看奖励" and
    /// "关闭按钮".
    /// </summary>
    private static GameObject 结算界面(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, 战斗结算C.模块名);
        Ui.Image(根, "遮罩", null, Box.Fill(), Palette.InkDeep.WithAlpha(0.75f));
        var 面板 = Ui.Panel(根, "面板", Box.At(0f, 40f, 960f, 1300f));
        var 底 = Ui.Image(面板, "战斗结果底", "胜利失败图[0]", Box.At(0f, 470f, 900f, 300f), null, UI基类.标签图);
        底.CornerRadius = Ui.PanelCornerRadius;
        Ui.Image(底.GameObject, "战斗结果背景", "胜利失败背景图[0]", Box.Fill(24f), null, UI基类.标签图);
        Ui.Image(底.GameObject, "战斗结果文字", "胜利文字图[0]", Box.At(0f, 0f, 420f, 140f), null, UI基类.标签图);

        var 星组 = Ui.Node(面板, "星星组", Box.At(0f, 270f, 600f, 120f));
        for (var i = 0; i < 3; i++)
        {
            // 结果图 shows star i when i < 3 - 战斗结果类型, so a win of type 1 lights 星星0 and 星星1 and
            // leaves the right one hidden.
            var 星 = Ui.Panel(星组, "星星" + i.ToString(CultureInfo.InvariantCulture), Box.At(-180f + 180f * i, 0f, 110f, 110f), Palette.Gold,
                UI基类.标签面板);
            Ui.Text(星, "Text", "★", null, 80f, Palette.InkText);
        }

        // The caption ends at x -200 and its value starts at -180; only the value is tagged, since
        // the caption is never rewritten.
        Ui.Text(面板, "银两", "玄石", Box.At(-300f, 150f, 200f, 64f), 结算字号, Palette.Muted, TextAnchor.MiddleRight);
        Ui.Text(面板, "T银两获得", "", Box.At(-80f, 150f, 200f, 64f), 结算字号, Palette.InkText, TextAnchor.MiddleLeft, UI基类.标签文本);
        Ui.Text(面板, "威望", "威望", Box.At(110f, 150f, 200f, 64f), 结算字号, Palette.Muted, TextAnchor.MiddleRight);
        Ui.Text(面板, "T威望获得", "", Box.At(330f, 150f, 200f, 64f), 结算字号, Palette.InkText, TextAnchor.MiddleLeft, UI基类.标签文本);

        var 行父 = Ui.Node(面板, 战斗结算C.经验行父物体, Box.At(0f, -220f, 860f, 经验区高), UI基类.标签面板);
        for (var i = 0; i < 经验行数; i++) 经验行(行父, i);

        var 重播 = Ui.Button(面板, "重播按钮", "重播", Box.Anchored(0f, 0f, 60f, 40f, 260f, 100f), Palette.InkRaised, UI基类.标签按钮);
        重播.GameObject.SetActive(false);
        // No listener is attached here: 点击按钮 switches on the object's name. This button and 关闭按钮
        // share a box, and 初始化结算 shows just one, depending on whether there are rewards.
        Ui.Button(面板, "查看奖励", "查看奖励", Box.Anchored(1f, 0f, -60f, 40f, 300f, 100f), tag: UI基类.标签按钮);
        Ui.Button(面板, "关闭按钮", "关闭", Box.Anchored(1f, 0f, -60f, 40f, 300f, 100f), tag: UI基类.标签按钮);
        根.AddComponent(new 战斗结算C());
        return 根;
    }

    private const float 行距 = 76f;
    private const float 经验区高 = 经验行数 * 行距;

    private static void 经验行(GameObject 父, int i)
    {
        // Row 0 is centred 38 below the area's top edge and row 1 at 114; a height of 68 leaves
        // gaps of 8. 画经验行 reaches a row by child index, not by this name.
        var 行 = Ui.Panel(父, "行" + i.ToString(CultureInfo.InvariantCulture), Box.At(0f, 经验区高 / 2f - 行距 / 2f - i * 行距, 860f, 行距 - 8f),
            Palette.ParchmentShade);
        Ui.Text(行, "name", "", Box.Anchored(0f, 0.5f, 20f, 0f, 280f, 60f), 34f, Palette.InkText, TextAnchor.MiddleLeft);
        Ui.Text(行, "expText", "经验", Box.Anchored(0f, 0.5f, 300f, 0f, 90f, 60f), 30f, Palette.Muted, TextAnchor.MiddleLeft);
        Ui.Text(行, "exp", "", Box.Anchored(0f, 0.5f, 390f, 0f, 130f, 60f), 34f, Palette.InkText, TextAnchor.MiddleLeft);
        // Old level, mark and new level read left to right; without a level-up 画经验行 blanks both
        // levels and hides the mark.
        Ui.Text(行, "level", "", Box.Anchored(1f, 0.5f, -210f, 0f, 90f, 60f), 34f, Palette.Muted, TextAnchor.MiddleRight);
        var 升 = Ui.Text(行, "levelup", "升级", Box.Anchored(1f, 0.5f, -120f, 0f, 80f, 60f), 30f, Palette.Vermilion);
        升.GameObject.SetActive(false);
        Ui.Text(行, "level_new", "", Box.Anchored(1f, 0.5f, -20f, 0f, 90f, 60f), 34f, Palette.Vermilion, TextAnchor.MiddleRight);
        行.SetActive(false);
    }
}
