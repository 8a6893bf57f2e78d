/*
 * Lays out the cards for backing a champion, with their texts largely empty until data arrives.
 * 竞猜面板 makes the cards and passes the two row builders on: 候选行 to the paged list, which runs over
 * 联盟16强数据.编号, and 支持成员行 to 可复制模板 for the member list. No click handler is attached here, so the
 * control names are what other code has to go by.
 */
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.alliance;

// The champion prediction: the candidates' list, the confirmation, an alliance's member sects.
public static partial class 联盟模板
{
    private static void 竞猜面板(GameObject 视图)
    {
        var 列表 = 浮层(视图, "预测冠军列表", "预测冠军");
        翻页列表(列表, "预测联盟列表", 联盟16强数据.编号, 候选行);
        按钮(列表, "退出预测冠军按钮", "关闭", Box.Anchored(0.5f, 0f, 0f, 30f, 320f, 110f), Palette.InkRaised);

        确认面板(视图, "确认预测面板", "确定支持该宗盟夺冠?每周只能支持一次", "确认预测按钮", "关闭确认预测按钮");

        var 详情 = 浮层(视图, "支持联盟详情", "宗盟成员");
        // Starts 130 below the card's top and is 300 shorter than the card, so it ends 170 above
        // the bottom, clear of the close button.
        var 父 = Ui.Node(详情, "支持联盟人员父物体", new Box(Vector2.Zero, Vector2.One, new(0.5f, 1f), new(0f, -130f), new(-60f, -300f)));
        父.AddComponent(new VerticalLayoutGroup { Spacing = 10f, ChildControlHeight = false, ChildForceExpandHeight = false });
        可复制模板.创建(视图.World, 支持成员行, 详情);
        按钮(详情, "关闭支持联盟详情", "关闭", Box.Anchored(0.5f, 0f, 0f, 30f, 320f, 110f), Palette.InkRaised);
    }

    /// <summary>A candidate: its name (kept from forming markup by the row), members left, supporters, back and detail buttons.</summary>
    private static GameObject 候选行(World world, GameObject? 内容)
    {
        var 行 = 行对象(world, 内容, "候选行");
        文本(行, "联盟名字", Box.Anchored(0f, 1f, 30f, -20f, 560f, 70f), 44f);
        Ui.Text(行, "T剩余人数", "", Box.Anchored(0f, 0f, 30f, 30f, 280f, 60f), 34f, Palette.Muted, TextAnchor.MiddleLeft, UI基类.标签文本);
        Ui.Text(行, "T支持人数", "", Box.Anchored(0f, 0f, 330f, 30f, 280f, 60f), 34f, Palette.Muted, TextAnchor.MiddleLeft, UI基类.标签文本);
        // The button and the 已支持 badge take the same place in the row, each in its own node so
        // that it can be switched as a whole. The badge starts hidden; with both active it would
        // cover the button.
        var 支持 = Ui.Node(行, "支持按钮显示", Box.Anchored(1f, 0.5f, -230f, 0f, 180f, 90f), UI基类.标签面板);
        Ui.Button(支持, "支持按钮", "支持", Box.Fill(), tag: UI基类.标签按钮);
        var 已支持 = Ui.Node(行, "已支持按钮显示", Box.Anchored(1f, 0.5f, -230f, 0f, 180f, 90f), UI基类.标签面板);
        Ui.Panel(已支持, "底", Box.Fill(), Palette.Gold);
        Ui.Text(已支持, "字", "已支持", Box.Fill(), 36f, Palette.InkText);
        已支持.SetActive(false);
        Ui.Button(行, "详情按钮", "详情", Box.Anchored(1f, 0.5f, -20f, 0f, 180f, 90f), Palette.InkRaised, UI基类.标签按钮);
        return 行;
    }

    /// <summary>A member sect: its name as written, its level and its lineup's coloured names.</summary>
    private static GameObject 支持成员行(World world, GameObject? 父)
    {
        var 行 = world.CreateObject("支持联盟成员Prefab", 父);
        // The layout group does not control heights, so this 150 is the row's real height; keep it
        // equal to PreferredHeight below.
        new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 150f)).ApplyTo(行.Rect);
        行.AddComponent(new Image { Color = Palette.ParchmentShade, CornerRadius = Ui.PanelCornerRadius });
        行.AddComponent(new LayoutElement { PreferredHeight = 150f });
        // Literal keeps markup typed into a sect's name from being interpreted. 阵容详情 below must
        // not be literal, since its colours are carried by markup.
        Ui.Text(行, "联盟名字", "", Box.Anchored(0f, 1f, 30f, -10f, 560f, 64f), 40f, alignment: TextAnchor.MiddleLeft).Literal = true;
        Ui.Text(行, "等级", "", Box.Anchored(1f, 1f, -30f, -10f, 200f, 64f), 36f, Palette.Muted, TextAnchor.MiddleRight);
        Ui.Text(行, "阵容详情", "", Box.Anchored(0f, 0f, 30f, 10f, 900f, 64f), 30f, alignment: TextAnchor.MiddleLeft);
        return 行;
    }
}
