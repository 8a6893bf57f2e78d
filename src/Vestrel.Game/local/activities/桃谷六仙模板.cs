/*
 * Builds the object tree of the six-immortals screen. 注册 hands 六仙界面 to 本地控件.登记 under the screen's
 * name, and the builder makes the root first, then the faces, counters, buttons and exchange panel
 * as its descendants. It holds no state: the objects that change are passed by reference to a
 * 桃谷六仙UIBaseNew component on the root. No click handler is attached here, so a button is known by
 * the name given to it.
 */
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.activities;

/// <summary>The six-immortals screen's template at "本地/桃谷六仙UI": six faces (a picture over its text), the counters, the buttons and the spending panel.</summary>
public static class 桃谷六仙模板
{
    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 桃谷六仙UIBaseNew.界面名, 六仙界面);

    private static GameObject 六仙界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 桃谷六仙UIBaseNew.界面名, "桃谷六仙");
        var 仙缘 = Ui.Text(根, "T仙缘值", "", Box.Anchored(1f, 1f, -40f, -170f, 500f, 70f), 40f, Palette.Gold, TextAnchor.MiddleRight);
        var 面 = new Text[6];
        var 图 = new Image[6];
        for (var i = 0; i < 面.Length; i++)
        {
            // Three faces to a row, 330 apart with 300-wide panels, which leaves a gap of 30.
            // Integer division picks the row: face 4 is column 1, row 1, so x = 390 and y = -630.
            var 仙 = Ui.Panel(根, "仙" + i, Box.Anchored(0f, 1f, 60f + i % 3 * 330f, -300f - i / 3 * 330f, 300f, 300f), Palette.ParchmentShade);
            图[i] = Ui.Image(仙, "六仙图", tables.图标表.六仙面图("桃"), Box.Anchored(0.5f, 1f, 0f, -24f, 190f, 190f), Color.White);
            图[i].RaycastTarget = false;
            面[i] = Ui.Text(仙, "T六仙显示", "桃", Box.Anchored(0.5f, 0f, 0f, 10f, 280f, 76f), 60f, Palette.Vermilion);
        }
        var 获得 = Ui.Text(根, "T获得仙缘数量", "", Box.Anchored(0.5f, 1f, 0f, -1000f, 800f, 80f), 44f, Palette.Gold);
        var 投 = Ui.Text(根, "T投掷次数", "", Box.Anchored(0.5f, 1f, -250f, -1100f, 450f, 70f), 38f, Palette.LightText);
        var 继 = Ui.Text(根, "T继续投掷次数", "", Box.Anchored(0.5f, 1f, 250f, -1100f, 450f, 70f), 38f, Palette.LightText);
        本地控件.按钮(根, 桃谷六仙UIBaseNew.投掷按钮, "投掷", Box.Anchored(0.5f, 0f, 0f, 320f, 360f, 140f));
        // Starts hidden, as does the re-throw button below. Both share the throw button's row,
        // only 220 from its centre at a width of 360, so either one would overlap it if shown
        // together.
        本地控件.按钮(根, 桃谷六仙UIBaseNew.收获按钮, "收获", Box.Anchored(0.5f, 0f, -220f, 320f, 360f, 140f), Palette.Gold).GameObject.SetActive(false);
        本地控件.按钮(根, 桃谷六仙UIBaseNew.继续投掷按钮, "继续投掷", Box.Anchored(0.5f, 0f, 220f, 320f, 360f, 140f)).GameObject.SetActive(false);
        本地控件.按钮(根, "BTN_兑换仙缘", "兑换仙缘", Box.Anchored(0.5f, 0f, 0f, 120f, 360f, 130f), Palette.InkRaised);

        var 兑 = 对话框.声明(本地控件.面板(根, "兑换仙缘", Box.Fill()));
        var 兑值 = Ui.Text(兑, "T兑换页仙缘值", "", Box.Anchored(0.5f, 1f, 0f, -60f, 800f, 80f), 44f, Palette.Gold);
        本地控件.列表(兑, 桃谷六仙UIBaseNew.弟子列表, "仙缘弟子列表", new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, 30f), new(-80f, -460f)),
            本地控件.单项行(6, 1, true, 380f), 点击通知: [桃谷六仙UIBaseNew.选择通知]);
        本地控件.按钮(兑, "BTN_消耗仙缘", "消耗仙缘", Box.Anchored(0.5f, 0f, -220f, 80f, 360f, 130f));
        本地控件.按钮(兑, "BTN_关闭仙缘兑换", "关闭", Box.Anchored(0.5f, 0f, 220f, 80f, 360f, 130f), Palette.InkRaised);
        // The exchange panel is complete but closed when the screen appears; its texts and buttons
        // exist from the start, so the references below are valid while it is hidden.
        兑.SetActive(false);

        根.AddComponent(new 桃谷六仙UIBaseNew
        {
            层级 = UI层级.默认, 兑换仙缘obj = 兑, T六仙显示 = 面, 六仙图 = 图, T仙缘值 = 仙缘, T兑换页仙缘值 = 兑值, T继续投掷次数 = 继, T投掷次数 = 投, T获得仙缘数量 = 获得,
        });
        return 根;
    }
}
