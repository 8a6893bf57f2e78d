/*
 * Builds the template of the campaign's victory panel, which 战斗管理器C.创建 instantiates and 弹出胜利面板
 * fills. The root carries the component and stays active, while only the page under it is shown
 * and hidden. Parts are handed over as arrays whose indexes must line up with what the component
 * expects.
 */
using System.Globalization;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.battle;

public static partial class 战斗模板
{
    /// <summary>The disciple rows of the campaign's victory panel.</summary>
    public const int 胜利面板行数 = 5;

    /// <summary>
    /// The campaign's victory panel (hidden until shown): the three result captions, the stars,
    /// round count, prestige and silver, the disciple rows with their level-up marks, and a close
    /// button.
    /// </summary>
    private static GameObject 胜利面板(World world, GameObject? parent)
    {
        var 根 = world.CreateObject("战斗管理器", parent);
        Box.Fill().ApplyTo(根.Rect);
        var 页 = 对话框.声明(Ui.Panel(根, "战斗结果页面", Box.At(0f, 0f, 900f, 1200f)));
        // The order is the result level less one: 弹出胜利面板 with level 3 activates index 2, "大胜". All
        // three share one box, so only one may be active.
        string[] 字 = ["小胜", "胜利", "大胜"];
        var 图 = new GameObject[字.Length];
        for (var i = 0; i < 字.Length; i++)
        {
            图[i] = Ui.Text(页, "胜利结果图" + i.ToString(CultureInfo.InvariantCulture), 字[i], Box.At(0f, 480f, 600f, 140f), 96f, Palette.Vermilion).GameObject;
            图[i].SetActive(false);
        }
        var 星 = new GameObject[3];
        for (var i = 0; i < 星.Length; i++)
            星[i] = Ui.Text(页, "星" + i.ToString(CultureInfo.InvariantCulture), "★", Box.At(-160f + 160f * i, 340f, 120f, 120f), 100f, Palette.Gold).GameObject;
        var 回合 = 行字(页, "T回合数", "回合", 220f);
        // Despite its name this field shows prestige: 弹出胜利面板 writes 威望 into it, while experience
        // goes to the disciple rows.
        var 经验 = 行字(页, "T经验获得", "威望", 150f);
        var 银两 = 行字(页, "T银两获得", "玄石", 80f);

        // Five parallel arrays: index i in each belongs to the same disciple row, so they must
        // keep equal lengths.
        var 名字 = new Text[胜利面板行数];
        var 经验组 = new Text[胜利面板行数];
        var 当前 = new Text[胜利面板行数];
        var 下一 = new Text[胜利面板行数];
        var 升级 = new GameObject[胜利面板行数];
        for (var i = 0; i < 胜利面板行数; i++)
        {
            // Centres run from y -20 down to -364 in steps of 86, leaving gaps of 10 between rows
            // 76 high.
            var 行 = Ui.Panel(页, "弟子" + i.ToString(CultureInfo.InvariantCulture), Box.At(0f, -20f - i * 86f, 820f, 76f), Palette.ParchmentShade);
            名字[i] = Ui.Text(行, "名字", "", Box.Anchored(0f, 0.5f, 20f, 0f, 280f, 60f), 34f, Palette.InkText, TextAnchor.MiddleLeft);
            经验组[i] = Ui.Text(行, "经验", "", Box.Anchored(0f, 0.5f, 320f, 0f, 160f, 60f), 34f, Palette.InkText, TextAnchor.MiddleLeft);
            当前[i] = Ui.Text(行, "当前等级", "", Box.Anchored(1f, 0.5f, -220f, 0f, 90f, 60f), 34f, Palette.Muted, TextAnchor.MiddleRight);
            升级[i] = Ui.Text(行, "升级", "升级", Box.Anchored(1f, 0.5f, -120f, 0f, 80f, 60f), 30f, Palette.Vermilion).GameObject;
            下一[i] = Ui.Text(行, "下一等级", "", Box.Anchored(1f, 0.5f, -20f, 0f, 90f, 60f), 34f, Palette.Vermilion, TextAnchor.MiddleRight);
        }
        var 关 = Ui.Button(页, "关闭", "确定", Box.Anchored(0.5f, 0f, 0f, 40f, 320f, 110f));
        页.SetActive(false);

        var 面板 = new 战斗管理器C
        {
            胜利结果图 = 图,
            胜利星星列表 = 星,
            T回合数 = 回合,
            T经验获得 = 经验,
            T银两获得 = 银两,
            弟子名字列表 = 名字,
            弟子经验获得列表 = 经验组,
            弟子当前等级列表 = 当前,
            弟子下一等级列表 = 下一,
            弟子升级图列表 = 升级,
            战斗结果页面 = 页,
        };
        // Must sit on the root, because 创建 calls GetComponent on the instantiated object itself.
        根.AddComponent(面板);
        关.OnClick.AddPersistentListener(面板, nameof(战斗管理器C.关闭胜利面板));
        return 根;
    }

    /// <summary>
    /// Returns only the value text, the part that changes later; the caption's right edge and the
    /// value's left edge meet at x -20.
    /// </summary>
    private static Text 行字(GameObject 页, string 名, string 标, float y)
    {
        Ui.Text(页, 名 + "标", 标, Box.At(-120f, y, 200f, 60f), 38f, Palette.Muted, TextAnchor.MiddleRight);
        return Ui.Text(页, 名, "", Box.At(100f, y, 240f, 60f), 38f, Palette.InkText, TextAnchor.MiddleLeft);
    }
}
