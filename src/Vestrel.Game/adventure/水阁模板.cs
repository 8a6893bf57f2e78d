/*
 * Builds the water pavilion's object tree and registers its builder under the module name. 水阁C,
 * attached to the root, finds the texts and buttons by name to fill them and handle taps, so a
 * name changed here must change there too.
 */
using System.Globalization;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.events;
using Vestrel.Game.ui;

namespace Vestrel.Game.adventure;

/// <summary>The template of the water pavilion at its module path.</summary>
public static class 水阁模板
{
    /// <summary>Registers the template; the module table must be built.</summary>
    public static void 注册(TemplateRegistry 模板)
    {
        ArgumentNullException.ThrowIfNull(模板);
        事件模板.登记(模板, 水阁C.模块名, 水阁界面);
    }

    private static Text 文本(GameObject 父, string 名, Box 位置, float 字号 = 40f, Color? 色 = null) => 事件模板.文本(父, 名, 位置, 字号, 色);

    private static Button 按钮(GameObject 父, string 名, string 字, Box 位置) => 事件模板.按钮(父, 名, 字, 位置);

    // Water pavilion.

    private static GameObject 水阁界面(World world, GameObject? parent)
    {
        var 根 = 事件模板.底(world, parent, 水阁C.模块名, "水阁");
        文本(根, "T剩余秘诀令", Box.TopBand(70f, 200f), 40f);
        文本(根, "T刷新水阁倒计时", Box.TopBand(70f, 280f), 36f);
        for (var i = 0; i < 3; i++)
        {
            var 号 = i.ToString(CultureInfo.InvariantCulture);
            // Slots sit at x = -340, 0 and 340, which leaves 40 between panels 300 wide.
            var x = (i - 1) * 340f;
            var 格 = Ui.Panel(根, "秘诀位" + 号, Box.Anchored(0.5f, 1f, x, -400f, 300f, 320f), Palette.Parchment);
            文本(格, "T秘诀名字" + 号, Box.Anchored(0.5f, 1f, 0f, -90f, 280f, 160f), 36f, Palette.InkText).Outline = Palette.InkText;
            Ui.Text(格, "令", "秘诀令", Box.Anchored(0.5f, 0f, -60f, 60f, 140f, 60f), 32f, Palette.Ink);
            文本(格, "T所需秘诀令" + 号, Box.Anchored(0.5f, 0f, 70f, 60f, 140f, 60f), 32f, Palette.InkText);
            // 水阁C takes the slot from the fifth character of this name (兑换秘诀2 is slot 2) and
            // rewrites the text on child 0.
            按钮(根, "兑换秘诀" + 号, "兑换", Box.Anchored(0.5f, 1f, x, -740f, 240f, 100f));
        }
        // The 20 is fixed text; the price checked is 水阁C.水阁刷新价格, so change both together.
        按钮(根, "刷新水阁按钮", "刷新(20灵石)", Box.Anchored(0.5f, 1f, 0f, -920f, 400f, 110f));

        var 匣 = Ui.Panel(根, "水阁匣", Box.Anchored(0.5f, 0f, 0f, 360f, 960f, 400f), Palette.Parchment);
        Ui.Text(匣, "标题", "水阁匣", Box.Anchored(0.5f, 1f, 0f, -50f, 400f, 80f), 44f, Palette.Ink);
        Ui.Text(匣, "次数标签", "今日可购买", Box.Anchored(0.5f, 1f, -120f, -140f, 300f, 60f), 36f, Palette.Ink);
        文本(匣, "T今日水阁匣可购买次数", Box.Anchored(0.5f, 1f, 120f, -140f, 160f, 60f), 36f, Palette.InkText);
        var 钮 = Ui.Button(匣, "购买水阁匣按钮", null, Box.Anchored(0.5f, 0f, 0f, 90f, 360f, 120f), tag: UI基类.标签按钮);
        Ui.Text(钮.GameObject, "T看广告免费", "看广告免费", Box.Fill(), 38f, Palette.LightText, tag: UI基类.标签文本);
        var 价 = 文本(钮.GameObject, "T购买水阁匣价格", Box.Fill(), 38f);
        // Both captions fill the same button, so the price starts hidden; 初始化水阁匣信息 shows it
        // instead of the free text once a box was bought today.
        价.GameObject.SetActive(false);
        根.AddComponent(new 水阁C());
        return 根;
    }
}
