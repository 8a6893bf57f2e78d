/*
 * Builds two screens: the 天池 rebirth of a disciple and the recruiting of disciples from souls.
 * Both place a paged list and give it a row builder, 转生行 or 魂魄行, and both builders extend the
 * common row from 弟子行底. The rebirth screen keeps its list on a separate page that starts hidden,
 * beside a preview, a result and a help panel. Each screen attaches its own component last, when
 * its tree is complete.
 */
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.disciples;

public static partial class 弟子模板
{
    /// <summary>
    /// "天池转生": "选择弟子按钮" and "转生按钮", the candidate page with its paged list (rows with
    /// "选择转生弟子"), the preview page "可获得页面", the result page "转生结果页面" and the help page.
    /// </summary>
    private static GameObject 天池转生界面(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, 天池转生C.模块名);
        Ui.Panel(根, "底", Box.Fill(), Palette.Ink);
        Ui.Text(根, "标题", "天池转生", Box.TopBand(140f, 40f), 64f, Palette.Gold);
        Ui.Button(根, "关闭按钮", "关闭", Box.Anchored(1f, 1f, -40f, -50f, 200f, 100f), tag: UI基类.标签按钮);
        按钮(根, "查看天池转生说明按钮", "?", Box.Anchored(0f, 1f, 40f, -50f, 100f, 100f), Palette.InkRaised);
        标签(根, "说明", "180级以上的神级弟子可在天池转生一次,返还潜力、培养丹与指点经验", Box.At(0f, 650f, 900f, 160f), TextAnchor.MiddleCenter);
        按钮(根, "选择弟子按钮", "选择弟子", Box.At(-220f, -300f, 380f, 120f), Palette.InkRaised);
        按钮(根, "转生按钮", "转生", Box.At(220f, -300f, 380f, 120f));

        // Covers the whole screen with an opaque background, so it must start hidden or nothing of
        // the main page would show.
        var 选择 = 对话框.声明(Ui.Panel(根, "选择转生弟子页面", Box.Fill(), Palette.Ink, UI基类.标签面板));
        Ui.Text(选择, "标题", "选择转生弟子", Box.TopBand(140f, 40f), 56f, Palette.Gold);
        // The negative sizes shrink the list against its stretched parent: 40 free on each side,
        // 170 + 60 = 230 above for the title and 170 - 60 = 110 below.
        分页列表(world, 选择, "转生弟子列表", 转生行, 弟子数据源.天池转生弟子,
            new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -60f), new(-80f, -340f)));
        Ui.Button(选择, "退出选择转生弟子页面", "返回", Box.Anchored(1f, 1f, -40f, -50f, 200f, 100f), Palette.InkRaised, UI基类.标签按钮);
        选择.SetActive(false);

        // Centred at y 150 and 640 high, it ends at -170, above the two main buttons whose top
        // edge is at -240. They stay in view while the preview is open.
        var 可得 = Ui.Panel(根, "可获得页面", Box.At(0f, 150f, 900f, 640f), Palette.ParchmentShade, UI基类.标签面板);
        Ui.Text(可得, "可得标题", "转生可获得", Box.TopBand(90f, 20f), 44f, Palette.Vermilion);
        文本(可得, "T转生弟子", Box.At(0f, 150f, 800f, 80f), 48f, TextAnchor.MiddleCenter);
        文本(可得, "T潜力", Box.At(0f, 50f, 700f, 60f), 40f, TextAnchor.MiddleCenter);
        文本(可得, "T培养丹", Box.At(0f, -30f, 700f, 60f), 40f, TextAnchor.MiddleCenter);
        文本(可得, "T指点经验", Box.At(0f, -110f, 700f, 60f), 40f, TextAnchor.MiddleCenter);
        按钮(可得, "关闭可获得页面", "取消", Box.Anchored(0.5f, 0f, 0f, 30f, 300f, 100f), Palette.InkRaised);
        可得.SetActive(false);

        var (_, 结果) = 确认面板(根, "转生结果页面", 700f);
        Ui.Text(结果, "结果标题", "转生成功", Box.TopBand(100f, 30f), 50f, Palette.Vermilion);
        // These names differ from the preview's T潜力, T培养丹 and T指点经验, so a lookup from the root can
        // tell promised amounts from received ones.
        文本(结果, "T获得潜力", Box.At(0f, 140f, 700f, 60f), 40f, TextAnchor.MiddleCenter);
        文本(结果, "T获得培养丹", Box.At(0f, 60f, 700f, 60f), 40f, TextAnchor.MiddleCenter);
        文本(结果, "T获得指点", Box.At(0f, -20f, 700f, 60f), 40f, TextAnchor.MiddleCenter);
        按钮(结果, "关闭转生结果按钮", "确定", Box.At(0f, -220f, 320f, 110f));

        var (_, 说明) = 确认面板(根, "天池转生说明详情", 700f);
        标签(说明, "说明", "每名弟子只能转生一次;转生后弟子的潜力由服务器重新结算", Box.At(0f, 80f, 780f, 300f), TextAnchor.MiddleCenter);
        按钮(说明, "关闭天池转生说明详情按钮", "关闭", Box.Anchored(0.5f, 0f, 0f, 40f, 320f, 110f));

        根.AddComponent(new 天池转生C());
        return 根;
    }

    /// <summary>
    /// The common disciple row plus one button, named by a constant of 天池转生C so that the builder
    /// and the screen class use the same string.
    /// </summary>
    private static GameObject 转生行(World world, GameObject? 内容)
    {
        var 行 = 弟子行底(world, 内容);
        Ui.Button(行, 天池转生C.选择通知, "选择", Box.Anchored(1f, 0.5f, -30f, 0f, 200f, 100f), tag: UI基类.标签按钮);
        return 行;
    }

    /// <summary>"弟子招募": the soul stacks on a paged list, each row with its recruit button, owned mark or the souls still missing.</summary>
    private static GameObject 招募界面(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, 弟子招募C.模块名);
        Ui.Panel(根, "底", Box.Fill(), Palette.Ink);
        Ui.Text(根, "标题", "招募", Box.TopBand(140f, 40f), 64f, Palette.Gold);
        Ui.Button(根, "关闭按钮", "关闭", Box.Anchored(1f, 1f, -40f, -50f, 200f, 100f), tag: UI基类.标签按钮);
        分页列表(world, 根, 弟子招募C.列表名, 魂魄行, 弟子数据源.弟子魂魄,
            new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -60f), new(-80f, -340f)));
        根.AddComponent(new 弟子招募C());
        return 根;
    }

    /// <summary>
    /// Turns the common disciple row into a soul row: the level caption and value are reused for
    /// the soul count, and three alternative states are added at the right edge.
    /// </summary>
    private static GameObject 魂魄行(World world, GameObject? 内容)
    {
        var 行 = 弟子行底(world, 内容);
        // Relies on 弟子行底 creating children named 等级名 and 弟子等级; renaming either there makes this
        // builder throw a null reference.
        行.Find("等级名")!.GetComponent<Text>()!.Value = "魂魄";
        // After this the row has its value under 魂魄数量, and a search for the old name no longer
        // finds it.
        行.Find("弟子等级")!.Name = "魂魄数量";
        // This node, 已招募开关 and 招募不足开关 share one anchor and overlap. They are built active, so the
        // row reads properly once just one of them is left on.
        var 可 = Ui.Node(行, "招募按钮开关", Box.Anchored(1f, 0.5f, -30f, 0f, 220f, 110f), UI基类.标签面板);
        Ui.Button(可, 弟子招募C.招募通知, "招募", Box.Fill(), Palette.Gold, UI基类.标签按钮);
        // The wording is fixed, so the text itself carries the panel tag and acts as the switch.
        // The shortage text below changes, so it sits in a wrapper and keeps the text tag.
        Ui.Text(行, "已招募开关", "已招募", Box.Anchored(1f, 0.5f, -30f, 0f, 220f, 110f), 38f, Palette.Muted, tag: UI基类.标签面板);
        var 差 = Ui.Node(行, "招募不足开关", Box.Anchored(1f, 0.5f, -30f, 0f, 300f, 110f), UI基类.标签面板);
        Ui.Text(差, "T招募还差", "", Box.Fill(), 34f, Palette.Vermilion, tag: UI基类.标签文本);
        return 行;
    }
}
