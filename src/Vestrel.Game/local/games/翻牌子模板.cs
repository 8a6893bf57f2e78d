/*
 * Builds the card-flip screen as a tree of nodes and attaches 翻牌子UIBase to its root. The component
 * receives the nodes it switches and the texts it writes as direct references, while clicks reach
 * it through listeners added here. It therefore has to exist before the listeners are wired.
 */
using System.Globalization;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.games;

/// <summary>The card flip's template at "本地/翻牌子UI": nine card buttons by index, the reward view and its close button.</summary>
public static class 翻牌子模板
{
    public static void 注册(TemplateRegistry 模板) => 本地控件.登记(模板, 翻牌子UIBase.界面名, 翻牌子界面);

    private static GameObject 翻牌子界面(World world, GameObject? parent)
    {
        var 根 = 本地控件.屏幕(world, parent, 翻牌子UIBase.界面名, "翻牌子");
        var 牌区 = Ui.Node(根, "按钮父物体", Box.Anchored(0.5f, 0.5f, 0f, 0f, 960f, 960f));
        var 牌 = new Button[翻牌子资源.牌数];
        for (var k = 0; k < 牌.Length; k++)
        {
            // Column is k % 3 and row is k / 3, both centred on zero: card 0 sits at (-320, 320),
            // card 5 at (320, 0).
            牌[k] = Ui.Button(牌区, "BTN_牌" + k.ToString(CultureInfo.InvariantCulture), "?",
                Box.At((k % 3 - 1) * 320f, (1 - k / 3) * 320f, 280f, 280f), Palette.ParchmentShade);
            牌[k].GameObject.GetComponentInChildren<Text>()!.Color = Palette.InkText;
        }
        var 奖励 = 对话框.声明(本地控件.面板(根, "奖励父物体", Box.Anchored(0.5f, 0.5f, 0f, 0f, 900f, 700f)));
        var 得 = Ui.Text(奖励, "T奖励", "", Box.Anchored(0.5f, 0.5f, 0f, 80f, 820f, 200f), 48f, Palette.LightText);
        var 关 = Ui.Button(奖励, "BTN_关闭页面", "关闭", Box.Anchored(0.5f, 0f, 0f, 100f, 360f, 130f), Palette.InkRaised);
        奖励.SetActive(false);
        var 无 = Ui.Text(根, "T无牌", "", Box.Anchored(0.5f, 0.5f, 0f, 0f, 900f, 160f), 48f, Palette.Muted);
        无.GameObject.SetActive(false);
        var 屏 = 根.AddComponent(new 翻牌子UIBase { 层级 = UI层级.默认, 奖励父物体 = 奖励, 按钮父物体 = 牌区, T奖励 = 得, T无牌 = 无 });
        for (var k = 0; k < 牌.Length; k++)
        {
            // A for loop shares one k among its closures; without this copy every card would send
            // 9, an index off the board.
            var i = k;
            牌[k].OnClick.AddListener(() => 屏.翻牌子(i));
        }
        关.OnClick.AddListener(屏.关闭页面);
        return 根;
    }
}
