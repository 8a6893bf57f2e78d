/*
 * Builds the object tree of the level-up rewards screen and connects its buttons. 注册 files the
 * builder under the screen's name. The builder makes the reward slots, then the preview page, and
 * passes both to a 升级奖励UIBase component. The listeners come last because they call methods of that
 * component.
 */
using System.Globalization;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.activities;

/// <summary>The level-up rewards screen's template at "本地/升级奖励UI": four reward slots with their masks and the preview of all thirteen.</summary>
public static class 升级奖励模板
{
    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 升级奖励UIBase.界面名, 升级奖励界面);

    private static GameObject 升级奖励界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 升级奖励UIBase.界面名, "升级奖励");
        // These three arrays share one index: slot i, its mask and its claim button belong
        // together, and that index is what 领取奖励 receives.
        var 槽 = new GameObject[升级奖励UIBase.槽数];
        var 遮 = new GameObject[升级奖励UIBase.槽数];
        var 领 = new Button[升级奖励UIBase.槽数];
        for (var i = 0; i < 槽.Length; i++)
        {
            槽[i] = Ui.Panel(根, "升级奖励" + i, Box.Anchored(0.5f, 1f, 0f, -200f - i * 300f, 960f, 260f), Palette.ParchmentShade);
            var 标签 = Ui.Panel(槽[i], "标签", Box.Anchored(0f, 1f, 10f, -10f, 140f, 70f), Palette.Vermilion);
            Ui.Text(标签, "T标签", "", Box.Fill(), 36f, Palette.Gold);
            var 量 = Ui.Node(槽[i], "数量", Box.Anchored(0f, 0.5f, 200f, 0f, 400f, 100f));
            Ui.Text(量, "T元宝", "", Box.Fill(), 48f, Palette.Ink, TextAnchor.MiddleLeft);
            领[i] = Ui.Button(槽[i], "BTN_领取" + i, "领取", Box.Anchored(1f, 0.5f, -150f, 0f, 240f, 120f), Palette.Vermilion);
            遮[i] = Ui.Panel(槽[i], "不能领奖遮挡", Box.Fill(), Palette.InkDeep.WithAlpha(0.7f));
        }
        var 预览钮 = Ui.Button(根, "BTN_奖励预览", "奖励预览", Box.Anchored(0.5f, 0f, 0f, 120f, 360f, 130f), Palette.InkRaised);
        var 预览 = 对话框.声明(本地控件.面板(根, "奖励预览页面", Box.Fill()));
        // The loop is bounded by 对应等级 but also reads 奖励元宝数量, so the second table needs at least as
        // many entries as the first.
        for (var i = 0; i < 升级奖励UIBase.对应等级.Length; i++)
        {
            Ui.Text(预览, "行" + i, 数(升级奖励UIBase.对应等级[i]) + "级:灵石" + 数(升级奖励UIBase.奖励元宝数量[i]),
                Box.Anchored(0.5f, 1f, 0f, -160f - i * 90f, 800f, 80f), 40f, Palette.LightText);
        }
        var 关预览 = Ui.Button(预览, "BTN_关闭奖励预览", "关闭", Box.Anchored(0.5f, 0f, 0f, 80f, 360f, 130f), Palette.InkRaised);
        预览.SetActive(false);

        var 屏 = 根.AddComponent(new 升级奖励UIBase { 层级 = UI层级.默认, 升级奖励 = 槽, 不能领奖遮挡 = 遮, 奖励预览页面 = 预览 });
        for (var i = 0; i < 领.Length; i++)
        {
            // Listeners run after the loop has ended, and a for loop has one shared i. Without
            // this copy, the claim buttons would pass 领.Length instead of their own slot index.
            var k = i;
            领[i].OnClick.AddListener(() => 屏.领取奖励(k));
        }
        预览钮.OnClick.AddListener(屏.奖励预览);
        关预览.OnClick.AddListener(屏.关闭奖励预览);
        return 根;
    }

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);
}
