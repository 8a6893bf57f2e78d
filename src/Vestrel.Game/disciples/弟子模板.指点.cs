using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.disciples;

public static partial class 弟子模板
{
    /// <summary>"指点": the pool "弟子经验卷", the 甲 and 乙 tabs, and the paged list whose rows carry "提升一级" and "提升五级".</summary>
    private static GameObject 指点界面(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, 指点C.模块名);
        Ui.Panel(根, "底", Box.Fill(), Palette.Ink);
        Ui.Text(根, "标题", "指点", Box.TopBand(140f, 40f), 64f, Palette.Gold);
        Ui.Button(根, "关闭按钮", "关闭", Box.Anchored(1f, 1f, -40f, -50f, 200f, 100f), tag: UI基类.标签按钮);
        // The pool on the title row, left of the title: the grade tabs fill the row below.
        Ui.Text(根, "经验名", "指点经验", Box.Anchored(0f, 1f, 40f, -60f, 170f, 80f), 38f, Palette.Muted);
        Ui.Text(根, "弟子经验卷", "0", Box.Anchored(0f, 1f, 215f, -60f, 240f, 80f), 44f, Palette.Gold, TextAnchor.MiddleLeft, UI基类.标签文本);
        品级页签(根, 2, -220f);
        分页列表(world, 根, 指点C.列表名, 指点行, 弟子数据源.甲弟子,
            new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -120f), new(-80f, -460f)));
        根.AddComponent(new 指点C());
        return 根;
    }

    /// <summary>A row: grade badge, coloured name, level and experience, and the two level-up buttons.</summary>
    private static GameObject 指点行(World world, GameObject? 内容)
    {
        var 行 = 弟子行底(world, 内容);
        Ui.Text(行, "弟子经验值", "", Box.Anchored(0f, 0f, 470f, 30f, 160f, 60f), 34f, Palette.Muted, TextAnchor.MiddleLeft, UI基类.标签文本);
        Ui.Button(行, 指点C.提升一级通知, "升1级", Box.Anchored(1f, 0.5f, -250f, 0f, 200f, 100f), tag: UI基类.标签按钮);
        Ui.Button(行, 指点C.提升五级通知, "升5级", Box.Anchored(1f, 0.5f, -30f, 0f, 200f, 100f), Palette.Gold, UI基类.标签按钮);
        return 行;
    }
}
