using System.Globalization;
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.home;

/// <summary>The lineup disciple detail's template at "本地/阵容弟子详情UI": stats, art and gear slots, bond lines, the choice and bond panels.</summary>
public static class 阵容弟子详情New模板
{
    public const int 缘分行数 = 6;

    /// <summary>The distance from one art row's top to the next one's.</summary>
    private const float 行距 = 110f;

    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 阵容弟子详情UIBaseNew.界面名, 详情界面);

    private static GameObject 详情界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 阵容弟子详情UIBaseNew.界面名, "弟子详情");
        string[] 字 = ["TEXT_弟子名字", "TEXT_天赋武功", "TEXT_品质", "TEXT_突破", "TEXT_等级", "TEXT_经验", "TEXT_攻", "TEXT_防", "TEXT_血", "TEXT_内"];
        for (var i = 0; i < 字.Length; i++)
            本地控件.文本(根, 字[i], "", Box.Anchored(0f, 1f, 40f + i % 2 * 480f, -160f - i / 2 * 70f, 460f, 60f), 34f, 对齐: TextAnchor.MiddleLeft);
        var 武功 = Ui.Node(根, "武功Grid", Box.Anchored(0f, 1f, 40f, -540f, 1000f, 110f));
        for (var k = 0; k < 3; k++) Ui.Button(武功, "武功" + k, "", Box.Anchored(0f, 0.5f, k * 330f, 0f, 310f, 100f), Palette.InkRaised);
        string[] 装备 = ["BTN_武器", "BTN_防具", "BTN_饰品"];
        for (var i = 0; i < 装备.Length; i++) 本地控件.按钮(根, 装备[i], "", Box.Anchored(0f, 1f, 40f + i * 330f, -670f, 310f, 100f), Palette.InkRaised);
        var 缘分 = 缘分行(根, "缘分Grid", Box.Anchored(0f, 1f, 40f, -800f, 1000f, 300f));
        本地控件.按钮(根, "BTN_缘分", "缘分", Box.Anchored(0.5f, 0f, 0f, 60f, 300f, 110f), Palette.InkRaised);

        var 缘分面 = 本地控件.面板(根, "缘分obj", Box.Fill(), Palette.InkDeep);
        var 缘分详 = 缘分行(缘分面, "弟子缘分trans", Box.Anchored(0.5f, 1f, 0f, -160f, 1000f, 600f));
        本地控件.按钮(缘分面, "BTN_关闭缘分obj", "关闭", Box.Anchored(0.5f, 0f, 0f, 60f, 300f, 110f));
        本地控件.按钮(缘分面, "BTN_关闭缘分obj1", "×", Box.Anchored(1f, 1f, -40f, -40f, 100f, 100f), Palette.InkRaised);

        var 选择 = 本地控件.面板(根, "列表选择obj", Box.Fill(), Palette.InkDeep);
        武功列表(选择);
        本地控件.列表(选择, 阵容弟子详情UIBaseNew.装备列表, "更换装备列表", Box.Anchored(0.5f, 1f, 0f, -160f, 1000f, 1200f),
            本地控件.单项行(3, 2, true), 点击通知: [阵容弟子详情UIBaseNew.选择装备通知]);
        本地控件.按钮(选择, "BTN_选择武功确定", "确定", Box.Anchored(0.5f, 0f, -180f, 60f, 300f, 110f));
        本地控件.按钮(选择, "BTN_选择装备确定", "确定", Box.Anchored(0.5f, 0f, -180f, 60f, 300f, 110f));
        本地控件.按钮(选择, "BTN_阵容选择返回", "返回", Box.Anchored(0.5f, 0f, 180f, 60f, 300f, 110f), Palette.InkRaised);

        根.AddComponent(new 阵容弟子详情UIBaseNew
        {
            层级 = UI层级.默认, 武功Grid = 武功, 缘分Grid = 缘分, 弟子缘分trans = 缘分详, 列表选择obj = 选择, 缘分obj = 缘分面, 武功行 = 武功行,
        });
        return 根;
    }

    private static GameObject 缘分行(GameObject 父, string 名, Box 位置)
    {
        var 容器 = Ui.Node(父, 名, 位置);
        for (var k = 0; k < 缘分行数; k++)
            Ui.Text(容器, "缘分" + k, "", Box.Anchored(0f, 1f, 0f, -k * 50f, 1000f, 48f), 32f, Palette.LightText, TextAnchor.MiddleLeft);
        return 容器;
    }

    /// <summary>
    /// The art choice list: a view that clips its rows, and under it the content the rows are
    /// built on, which the wheel and a drag move up and down.
    /// </summary>
    private static void 武功列表(GameObject 选择)
    {
        var 视图 = 本地控件.面板(选择, 阵容弟子详情UIBaseNew.武功列表, Box.Anchored(0.5f, 1f, 0f, -160f, 1000f, 1200f), Palette.InkRaised);
        视图.AddComponent<Mask>();
        var 内容 = Ui.Node(视图, 阵容弟子详情UIBaseNew.武功列表内容, new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, Vector2.Zero));
        视图.AddComponent(new ScrollView { Content = 内容.Rect, Viewport = 视图.Rect, Horizontal = false });
    }

    /// <summary>
    /// The art row at place <paramref name="i"/> of the list: its name on a button, gold when
    /// chosen; a tap posts "选择当前武功" with the art's unique id. The content grows to hold it.
    /// </summary>
    private static GameObject 武功行(GameObject 内容, int i, 武功Config.武功运行Data a)
    {
        内容.Rect.SizeDelta = new Vector2(0f, 40f + (i + 1) * 行距);
        var 钮 = Ui.Button(内容, "武功" + i, 武功数据C.山门武功名字(a.唯一ID),
            Box.Anchored(0.5f, 1f, 0f, -20f - i * 行距, 900f, 100f), a.弟子装备武功是否选择 ? Palette.Gold : Palette.InkDeep);
        var 唯一 = a.唯一ID.ToString(CultureInfo.InvariantCulture);
        钮.OnClick.AddListener(() => NotificationCenter.DefaultCenter.PostNotification(null, 阵容弟子详情UIBaseNew.选择武功通知, 唯一));
        return 钮.GameObject;
    }
}
