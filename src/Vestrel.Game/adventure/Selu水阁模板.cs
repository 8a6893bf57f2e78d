/*
 * Builds the page's whole object tree in one pass and ties it to a new Selu水阁C, which fills in the
 * values and answers the clicks. The two are joined in two ways: the parts of the exchange cards
 * are stored in the controller's arrays, while the other changing texts and the buttons are
 * matched by object name. Those names must therefore equal the strings used in Selu水阁C. Value
 * texts start empty and get their content from its refresh methods.
 */
using System.Globalization;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.adventure;

/// <summary>
/// The older water pavilion's page: the box counter and price, the holdings, the four exchange
/// entries (name, count, price, "兑换按钮1" … "兑换按钮4"), the refresh button and its countdown.
/// No module row names it, so it is not registered under a module path.
/// </summary>
public static class Selu水阁模板
{
    public const string 界面名 = "Selu水阁";

    public static GameObject 界面(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, 界面名);
        Ui.Panel(根, "底", Box.Fill(), Palette.Ink);
        Ui.Text(根, "标题", "水阁", Box.TopBand(140f, 40f), 64f, Palette.Gold);
        Ui.Button(根, "关闭按钮", "关闭", Box.Anchored(1f, 1f, -40f, -50f, 200f, 100f), tag: UI基类.标签按钮);

        (string 名, string 标)[] 持有 = [("T元宝", "灵石"), ("T金叶子", "灵玉"), ("T水阁令", "水阁令"), ("T水阁刷新令", "刷新令")];
        // Each label and value pair takes a 250-wide column: for i = 2 the label's offset is 540
        // and the value's 650.
        for (var i = 0; i < 持有.Length; i++)
        {
            Ui.Text(根, 持有[i].标 + "标", 持有[i].标, Box.Anchored(0f, 1f, 40f + i * 250f, -220f, 110f, 70f), 30f, Palette.Muted);
            Ui.Text(根, 持有[i].名, "", Box.Anchored(0f, 1f, 150f + i * 250f, -220f, 130f, 70f), 32f, Palette.LightText,
                TextAnchor.MiddleLeft, UI基类.标签文本);
        }

        // Created before the cards so that the loop can store their parts in its arrays.
        var 屏 = new Selu水阁C();
        for (var i = 0; i < Selu水阁C.入口数; i++)
        {
            // Object names count from 1, array slots from 0: slot 0 holds "兑换按钮1", which 点击按钮
            // turns back into index 0.
            var 号 = (i + 1).ToString(CultureInfo.InvariantCulture);
            var 卡 = Ui.Panel(根, "兑换" + 号, Box.Anchored(0.5f, 1f, 0f, -340f - i * 230f, 1000f, 200f), Palette.Parchment);
            // All four cards use the same child names, so the slot, not the name, tells these
            // texts apart.
            屏.水阁兑换道具name[i] = Ui.Text(卡, "名字", "", Box.Anchored(0f, 0.5f, 30f, 30f, 520f, 70f), 40f, alignment: TextAnchor.MiddleLeft);
            屏.水阁兑换道具num[i] = Ui.Text(卡, "数量", "", Box.Anchored(0f, 0.5f, 30f, -45f, 240f, 60f), 32f, alignment: TextAnchor.MiddleLeft);
            屏.水阁兑换道具price[i] = Ui.Text(卡, "价格", "", Box.Anchored(0f, 0.5f, 300f, -45f, 240f, 60f), 32f, alignment: TextAnchor.MiddleLeft);
            屏.水阁兑换道具button[i] = Ui.Button(卡, "兑换按钮" + 号, "兑换", Box.Anchored(1f, 0.5f, -30f, 0f, 220f, 110f), tag: UI基类.标签按钮);
        }

        var 匣 = Ui.Panel(根, "水阁匣", Box.Anchored(0.5f, 0f, 0f, 60f, 1000f, 380f), Palette.ParchmentShade);
        Ui.Text(匣, "匣名", "凌霄阁秘诀匣", Box.Anchored(0f, 1f, 30f, -20f, 500f, 80f), 42f, alignment: TextAnchor.MiddleLeft);
        Ui.Text(匣, "次数标", "今日购买", Box.Anchored(0f, 1f, 30f, -120f, 200f, 70f), 32f, Palette.Muted, TextAnchor.MiddleLeft);
        Ui.Text(匣, "T购买次数", "", Box.Anchored(0f, 1f, 240f, -120f, 160f, 70f), 34f, alignment: TextAnchor.MiddleLeft, tag: UI基类.标签文本);
        Ui.Text(匣, "价格标", "灵石", Box.Anchored(0f, 1f, 420f, -120f, 100f, 70f), 32f, Palette.Muted, TextAnchor.MiddleLeft);
        // Shows the next box's price: 75 after three boxes, and still 175 after all eight.
        Ui.Text(匣, "T所需元宝", "", Box.Anchored(0f, 1f, 530f, -120f, 160f, 70f), 34f, alignment: TextAnchor.MiddleLeft, tag: UI基类.标签文本);
        Ui.Button(匣, "水阁匣购买", "购买", Box.Anchored(1f, 1f, -30f, -40f, 220f, 110f), tag: UI基类.标签按钮);
        Ui.Text(匣, "倒计时标", "刷新倒计时", Box.Anchored(0f, 0f, 30f, 40f, 220f, 70f), 32f, Palette.Muted, TextAnchor.MiddleLeft);
        // Rewritten in FixedUpdate; 3700 seconds after a refresh, 7100 remain, giving 1, 58 and
        // 20.
        Ui.Text(匣, "T水阁刷新倒计时", "", Box.Anchored(0f, 0f, 260f, 40f, 220f, 70f), 34f, alignment: TextAnchor.MiddleLeft, tag: UI基类.标签文本);
        Ui.Button(匣, "刷新兑换列表", "刷新", Box.Anchored(1f, 0f, -30f, 30f, 220f, 110f), Palette.InkRaised, UI基类.标签按钮);

        // Attached last, when the tree is complete and the arrays are filled.
        根.AddComponent(屏);
        return 根;
    }
}
