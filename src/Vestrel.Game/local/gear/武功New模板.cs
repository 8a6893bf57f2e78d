/*
 * Registers two builders, one for the list of arts and one for the comprehension page. Each makes
 * a root, adds the nodes its screen class works with and attaches that class last. Button names
 * must match the cases in the 点击按钮 of 武功UIBaseNew and 参悟UIBaseNew.
 */
using System.Globalization;
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.gear;

/// <summary>The templates of the local art list ("本地/武功UI") and of its comprehension screen ("本地/参悟UI").</summary>
public static class 武功New模板
{
    public static void 注册(TemplateRegistry 模板)
    {
        本地控件.登记(模板, 武功UIBaseNew.界面名, 列表界面);
        本地控件.登记(模板, 参悟UIBaseNew.界面名, 参悟界面);
    }

    private static GameObject 列表界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 武功UIBaseNew.界面名, "仙法");
        本地控件.列表(根, 武功UIBaseNew.列表名, 武功UIBaseNew.列表数据, new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, 40f), new(-80f, -520f)),
            本地控件.单项行(4, 1, true, 280f), 点击通知: [武功UIBaseNew.选择通知]);
        string[] 名 = ["BTN_参悟", "BTN_精研", "BTN_进阶", "BTN_秘诀", "BTN_分解"];
        string[] 字 = ["参悟", "精研", "进阶", "秘诀", "分解"];
        // Both arrays are read by the same index. Five buttons of 190 at a pitch of 206 run from
        // -412 to 412, centred with gaps of 16.
        for (var i = 0; i < 名.Length; i++) 本地控件.按钮(根, 名[i], 字[i], Box.Anchored(0.5f, 0f, -412f + 206f * i, 120f, 190f, 130f));
        根.AddComponent(new 武功UIBaseNew { 层级 = UI层级.默认 });
        return 根;
    }

    private static GameObject 参悟界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 参悟UIBaseNew.界面名, "参悟");
        // Makes a label and its value as separate texts, so that the value holds only what
        // 参悟UIBaseNew writes and can parse again. Row 0 is at -260 and row 6 at -860, above the
        // bar at -980.
        Text 行(string 名, string 标签, int 序)
        {
            Ui.Text(根, 名 + "标签", 标签, Box.Anchored(0.5f, 1f, -220f, -260f - 100f * 序, 360f, 80f), 40f, Palette.LightText, TextAnchor.MiddleRight);
            return 本地控件.文本(根, 名, "", Box.Anchored(0.5f, 1f, 200f, -260f - 100f * 序, 440f, 80f), 40f, Palette.Gold, TextAnchor.MiddleLeft);
        }
        var 屏 = new 参悟UIBaseNew
        {
            层级 = UI层级.默认,
            T武功名字 = 行("T武功名字", "仙法:", 0), T武功品质 = 行("T武功品质", "品质:", 1), T武功等级 = 行("T武功等级", "等级:", 2),
            T当前进度 = 行("T当前进度", "当前进度:", 3), T升级需求 = 行("T升级需求", "升级需求:", 4),
            T参悟银两 = 行("T参悟银两", "消耗玄石:", 5), T已有参悟经验 = 行("T已有参悟经验", "已有参悟经验:", 6),
        };
        Ui.Panel(根, "经验条底", Box.Anchored(0.5f, 1f, 0f, -980f, 900f, 40f), Palette.InkRaised);
        var 条 = 本地控件.图(根, "Img经验条", null, Box.Anchored(0.5f, 1f, 0f, -980f, 900f, 40f), Palette.Gold);
        // The fill amount set in 参悟UIBaseNew.进度 shows only on a filled image; the panel added
        // before it, in the same box, is the empty part.
        条.Type = ImageType.Filled;
        屏.Img经验条 = 条;
        var 参悟项 = Ui.Node(根, "参悟武功Content", Box.Anchored(0.5f, 1f, 0f, -1200f, 900f, 300f));
        参悟项.AddComponent(new VerticalLayoutGroup());
        屏.参悟武功Content = 参悟项;
        var 架 = Ui.Node(根, "模板", Box.At(0f, 0f, 10f, 10f));
        架.SetActive(false);
        // The copied item carries the art's name in its own text and the level in child 0, which
        // is where 自动添加 writes them. The inactive holder keeps the pattern itself out of sight.
        屏.Text武功参悟 = 可复制模板.创建(world, static (w, p) =>
        {
            var 名 = Ui.Text(p!, "Text武功参悟", "", null, 36f, Palette.LightText, TextAnchor.MiddleLeft);
            Ui.Text(名.GameObject, "等级", "", Box.Anchored(1f, 0.5f, -100f, 0f, 180f, 60f), 36f, Palette.Gold);
            return 名.GameObject;
        }, 架);
        本地控件.按钮(根, "BTN_自动添加", "自动添加", Box.Anchored(0.5f, 0f, -220f, 140f, 380f, 140f));
        本地控件.按钮(根, "BTN_参悟", "参悟", Box.Anchored(0.5f, 0f, 220f, 140f, 380f, 140f));
        根.AddComponent(屏);
        return 根;
    }
}
