/*
 * Builds the sign-in screen: a panel of day cells, the signed count, a row of tier cards and the
 * main button. 注册 registers 签到界面 as the builder, which collects the texts and buttons in arrays
 * and hands them to a 签到UIBaseNew on the root. That component matches them to the manager's slots
 * and tiers by index, so creation order matters.
 */
using System.Globalization;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.activities;

/// <summary>The local sign-in screen's template at "本地/签到UI": a 6 × 5 grid of days, the count, the tiers and the button.</summary>
public static class 签到模板
{
    /// <summary>
    /// Used for the captions and the number of cards. The thresholds that decide a claim are in
    /// 签到管理器.累积档, so the two lists must keep the same values and order.
    /// </summary>
    private static readonly int[] 档次数 = [2, 5, 10, 17, 26];

    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 签到UIBaseNew.界面名, 签到界面);

    private static GameObject 签到界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 签到UIBaseNew.界面名, "签到");
        var 格 = Ui.Panel(根, "签到格", Box.Anchored(0.5f, 1f, 0f, -170f, 1000f, 900f));
        var 数字 = new Text[签到管理器.天数];
        var 已签 = new Text[签到管理器.天数];
        for (var i = 0; i < 签到管理器.天数; i++)
        {
            // Six cells to a row: i = 8 is column 2, row 1, giving x = 340 and y = -188.
            var 日 = Ui.Panel(格, "日" + i, Box.Anchored(0f, 1f, 10f + i % 6 * 165f, -10f - i / 6 * 178f, 155f, 168f), Palette.ParchmentShade);
            数字[i] = Ui.Text(日, "T签到数字", (i + 1).ToString(CultureInfo.InvariantCulture), Box.Fill(), 48f, Palette.InkText);
            已签[i] = Ui.Text(日, "T已签显示", "已签", Box.Fill(), 44f, Palette.Vermilion);
            // Number and mark both fill the cell, so one of them has to be hidden; a new cell
            // shows its number.
            已签[i].GameObject.SetActive(false);
        }
        Ui.Text(根, "累计", "累计签到", Box.Anchored(0f, 1f, 60f, -1100f, 300f, 80f), 40f, Palette.LightText, TextAnchor.MiddleLeft);
        var 次数 = Ui.Text(根, "T总共签到次数", "0", Box.Anchored(0f, 1f, 360f, -1100f, 200f, 80f), 44f, Palette.Gold, TextAnchor.MiddleLeft);
        var 档 = new Button[档次数.Length];
        for (var i = 0; i < 档次数.Length; i++)
        {
            var 卡 = Ui.Node(根, "累积" + i, Box.Anchored(0f, 1f, 40f + i * 200f, -1210f, 190f, 250f));
            Ui.Text(卡, "需", 档次数[i].ToString(CultureInfo.InvariantCulture) + "天", Box.TopBand(80f), 36f, Palette.LightText);
            档[i] = Ui.Button(卡, "BTN累积奖励" + i, "未满足", Box.Anchored(0.5f, 0f, 0f, 10f, 180f, 140f), Palette.InkRaised);
        }
        // The name is the key by which 签到UIBaseNew finds this button and recognises its click.
        本地控件.浅色按钮(根, 签到UIBaseNew.签到按钮, "签到", Box.Anchored(0.5f, 0f, 0f, 120f, 400f, 140f));
        根.AddComponent(new 签到UIBaseNew { 层级 = UI层级.默认, T签到数字 = 数字, T已签显示 = 已签, T总共签到次数 = 次数, BTN累积奖励 = 档 });
        return 根;
    }
}
