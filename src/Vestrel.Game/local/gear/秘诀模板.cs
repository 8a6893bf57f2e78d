/*
 * Builds both screens in code and hands each component its widgets. Two couplings tie the layout
 * to the screen classes: button names are matched in their 点击按钮 methods, and the chooser row texts
 * are fetched by child index. Each builder creates the root, fills it, attaches the component last
 * and returns the root.
 */
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.gear;

/// <summary>
/// The templates of the manual-slot screen (the art header, three slots, the chooser page with its
/// rows and the take-out prompt) and of manual synthesis (the fragment list and its result panel).
/// </summary>
public static class 秘诀模板
{
    /// <summary>
    /// Sets the length of BTN秘诀装备, which bounds the loops that bind and fill the chooser rows.
    /// </summary>
    public const int 选择行数 = 6;

    public static void 注册(TemplateRegistry 模板)
    {
        本地控件.登记(模板, 武功秘诀UIBaseNew.界面名, 秘诀栏界面);
        本地控件.登记(模板, 秘诀合成UIBaseNew.界面名, 合成界面);
    }

    private static GameObject 秘诀栏界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 武功秘诀UIBaseNew.界面名, "武功秘诀");
        var 屏 = new 武功秘诀UIBaseNew
        {
            层级 = UI层级.默认,
            T武功名字 = Ui.Text(根, "武功名字", "", Box.Anchored(0.5f, 1f, 0f, -160f, 900f, 70f), 44f),
            T武功品质 = Ui.Text(根, "武功品质", "", Box.Anchored(0.5f, 1f, -200f, -240f, 400f, 60f), 36f, Palette.Muted),
            T武功精研等级 = Ui.Text(根, "武功精研等级", "", Box.Anchored(0.5f, 1f, 200f, -240f, 400f, 60f), 36f, Palette.Muted),
        };
        for (var k = 0; k < 武功秘诀UIBaseNew.栏数; k++)
        {
            // Slots are 300 high in steps of 330, so k = 0, 1, 2 sit at -340, -670 and -1000 with
            // a gap of 30.
            var 栏 = Ui.Button(根, "秘诀栏" + k, null, Box.Anchored(0.5f, 1f, 0f, -340f - k * 330f, 960f, 300f), Palette.InkRaised);
            屏.BTN点击秘诀[k] = 栏;
            屏.T当前状态[k] = Ui.Text(栏.GameObject, "当前状态", "", Box.Fill(), 44f, Palette.Muted);
            // Name, grade and bonus hang under this one node, so 刷新秘诀栏 can hide them with a single
            // call while the status text, its sibling, is shown instead.
            var 显示 = Ui.Node(栏.GameObject, "装备显示", Box.Fill());
            屏.装备显示obj[k] = 显示;
            屏.T秘诀名字[k] = Ui.Text(显示, "名字", "", Box.Anchored(0.5f, 1f, 0f, -20f, 900f, 70f), 42f, Palette.Gold);
            屏.T秘诀品质[k] = Ui.Text(显示, "品质", "", Box.Anchored(0.5f, 0.5f, 0f, 0f, 900f, 60f), 36f);
            屏.T秘诀描述[k] = Ui.Text(显示, "描述", "", Box.Anchored(0.5f, 0f, 0f, 30f, 900f, 60f), 36f);
        }

        var 页 = 对话框.声明(本地控件.面板(根, "武功秘诀页obj", Box.Fill(), Palette.InkDeep));
        屏.武功秘诀页obj = 页;
        屏.T武功名字1 = Ui.Text(页, "武功名字1", "", Box.TopBand(120f, 40f), 44f);
        屏.T无可装备秘诀 = Ui.Text(页, "无可装备秘诀", 武功秘诀UIBaseNew.无可装备, Box.At(0f, 0f, 800f, 80f), 40f, Palette.Muted);
        对话框.返回出口(本地控件.按钮(页, "BTN_武功秘诀页obj", "关闭", Box.Anchored(0.5f, 0f, 0f, 60f, 300f, 110f), Palette.InkRaised));
        屏.BTN秘诀装备 = new Button?[选择行数];
        for (var k = 0; k < 选择行数; k++)
        {
            var 行 = Ui.Button(页, "秘诀行" + k, null, Box.Anchored(0.5f, 1f, 0f, -200f - k * 200f, 960f, 180f), Palette.InkRaised);
            // The order of these three texts matters: 刷新选择页 and 点击装备行 fetch them as children 0, 1
            // and 2, so a text inserted before them would shift the action word.
            Ui.Text(行.GameObject, "操作", "", Box.Anchored(1f, 0.5f, -20f, 0f, 200f, 100f), 40f, Palette.Vermilion);
            Ui.Text(行.GameObject, "加成", "", Box.Anchored(0f, 0f, 20f, 10f, 700f, 70f), 34f, alignment: TextAnchor.MiddleLeft);
            Ui.Text(行.GameObject, "名字", "", Box.Anchored(0f, 1f, 20f, -10f, 700f, 70f), 40f, Palette.Gold, TextAnchor.MiddleLeft);
            屏.BTN秘诀装备[k] = 行;
        }

        var 回收 = 对话框.声明(本地控件.面板(根, "回收obj", Box.Fill(), Palette.InkDeep.WithAlpha(0.8f)));
        屏.回收obj = 回收;
        // This nearly transparent button fills the whole prompt behind the frame, and 点击按钮 treats
        // its name like BTN_取消回收, so tapping outside the frame cancels.
        本地控件.按钮(回收, "BTN_回收obj", null, Box.Fill(), Palette.InkDeep.WithAlpha(0.01f));
        var 框 = Ui.Panel(回收, "框", Box.Anchored(0.5f, 0.5f, 0f, 0f, 860f, 500f), Palette.InkRaised);
        屏.T回收秘诀 = Ui.Text(框, "回收秘诀", "", Box.Anchored(0.5f, 1f, 0f, -60f, 800f, 120f), 42f);
        本地控件.按钮(框, "BTN_确定回收", "确定", Box.Anchored(0.5f, 0f, -180f, 50f, 300f, 110f));
        本地控件.按钮(框, "BTN_取消回收", "取消", Box.Anchored(0.5f, 0f, 180f, 50f, 300f, 110f), Palette.InkDeep);
        // Attached only now, when the slot arrays, chooser rows and both pages are set, because
        // 初始化 binds and hides them through those fields.
        根.AddComponent(屏);
        return 根;
    }

    private static GameObject 合成界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 秘诀合成UIBaseNew.界面名, "秘诀合成");
        // Rows post 合成通知, the notification 秘诀合成UIBaseNew observes; without this link a tap on a
        // fragment would not reach 合成武功秘诀.
        本地控件.列表(根, 秘诀合成UIBaseNew.残本列表, "武功秘诀残本", Box.Anchored(0.5f, 1f, 0f, -180f, 1000f, 1650f),
            本地控件.单项行(3, 1, true), 点击通知: [秘诀合成UIBaseNew.合成通知]);
        var 窗 = 本地控件.面板(根, "合成提示obj", Box.Anchored(0.5f, 0.5f, 0f, 0f, 900f, 600f));
        var 字 = Ui.Text(窗, "合成提示", "", Box.Anchored(0.5f, 1f, 0f, -80f, 800f, 200f), 42f);
        // This name and the one on the × button are both listed in 点击按钮 as ways to hide the panel.
        本地控件.按钮(窗, "BTN_关闭合成提示", "确定", Box.Anchored(0.5f, 0f, 0f, 40f, 300f, 110f));
        本地控件.按钮(窗, "BTN_关闭合成提示1", "×", Box.Anchored(1f, 1f, -20f, -20f, 100f, 100f), Palette.InkRaised);
        根.AddComponent(new 秘诀合成UIBaseNew { 层级 = UI层级.默认, 合成提示obj = 窗, T合成提示 = 字 });
        return 根;
    }
}
