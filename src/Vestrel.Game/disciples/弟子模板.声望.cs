/*
 * Builds the 声望 page of a disciple and the two row templates its cost list is filled from. 声望界面
 * takes a root and a card from 养成页, puts labels and value texts on the card, and hangs the
 * confirmation and help panels on the root. It then attaches 弟子声望C and hands it the templates,
 * which 可复制模板 makes from 声望灵珠行 and 声望其他行. Both row builders start from 声望行底, so a change there
 * alters pearl rows and other cost rows alike.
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
    /// "弟子声望": the name, the rank and its four bonuses, the next rank with its milestone, the
    /// 灵气 held, the panel "升级信息面板" with the cost rows under "所需物品父物体" and "升级按钮"
    /// (label "T升级文字"), the max notice "T满级提示", the confirmation and the help page.
    /// </summary>
    private static GameObject 声望界面(World world, GameObject? parent)
    {
        var (根, 卡) = 养成页(world, parent, 弟子声望C.模块名, "声望");
        文本(卡, "弟子名字", Box.At(0f, 680f, 700f, 80f), 48f, TextAnchor.MiddleCenter);
        按钮(卡, "查看说明按钮", "?", Box.Anchored(0f, 1f, 20f, -20f, 100f, 100f), Palette.InkRaised);
        // Named by the same constant that names the root of the pearl screen in 灵珠界面, so the two
        // strings cannot drift apart.
        Ui.Button(卡, 灵珠UIC.模块名, "灵珠", Box.Anchored(0f, 1f, 140f, -20f, 180f, 100f), Palette.Gold, UI基类.标签大功能按钮);
        文本(卡, "T声望等级", Box.At(-220f, 590f, 300f, 70f), 48f, TextAnchor.MiddleCenter);
        标签(卡, "下一等级名", "下一级", Box.At(90f, 590f, 160f, 70f));
        文本(卡, "T声望下一等级", Box.At(280f, 590f, 220f, 70f), 44f);
        string[] 属性 = ["攻", "防", "血", "内"];
        // Four columns, 230 apart: labels at x -400, -170, 60 and 290, each value 110 to the right
        // of its label. The value's name is the prefix plus the stat, such as "当前攻"; the second
        // loop repeats the grid 150 lower under "额外".
        for (var i = 0; i < 属性.Length; i++)
        {
            标签(卡, "当前" + 属性[i] + "名", 属性[i], Box.At(-400f + i * 230f, 500f, 60f, 60f));
            文本(卡, "当前" + 属性[i], Box.At(-290f + i * 230f, 500f, 150f, 60f));
        }
        文本(卡, "T下一次额外", Box.At(0f, 420f, 860f, 60f), 38f, TextAnchor.MiddleCenter);
        for (var i = 0; i < 属性.Length; i++)
        {
            标签(卡, "额外" + 属性[i] + "名", 属性[i], Box.At(-400f + i * 230f, 350f, 60f, 60f));
            文本(卡, "额外" + 属性[i], Box.At(-290f + i * 230f, 350f, 150f, 60f));
        }
        标签(卡, "库存灵气名", "灵气", Box.At(-100f, 270f, 140f, 60f));
        文本(卡, "T库存灵气", Box.At(60f, 270f, 200f, 60f));
        文本(卡, "T满级提示", Box.At(0f, -100f, 860f, 80f), 44f, TextAnchor.MiddleCenter);

        var 信息 = Ui.Node(卡, "升级信息面板", Box.At(0f, -260f, 940f, 980f), UI基类.标签面板);
        var 物品 = Ui.Node(信息, 弟子声望C.物品父物体, new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 800f)), UI基类.标签面板);
        // The group leaves row heights alone and spreads no spare space, so rows keep their own 90
        // units. Eight rows take 8 * 90 + 7 * 8 = 776 of the 800 available; a ninth would run past
        // the end towards the button.
        物品.AddComponent(new VerticalLayoutGroup { Spacing = 8f, ChildControlHeight = false, ChildForceExpandHeight = false });
        var 钮 = Ui.Button(信息, "升级按钮", null, Box.Anchored(0.5f, 0f, 0f, 20f, 340f, 120f), tag: UI基类.标签按钮);
        // The label covers the whole button, so it is taken out of raycasts and the hit lands on
        // the button itself.
        文本(钮.GameObject, "T升级文字", Box.Fill(), 44f, TextAnchor.MiddleCenter).RaycastTarget = false;

        var (_, 确认) = 确认面板(根, 弟子声望C.确认面板名, 600f);
        标签(确认, "确认文字", "确定消耗以上材料提升声望?", Box.At(0f, 100f, 780f, 200f), TextAnchor.MiddleCenter);
        按钮(确认, "确认升级按钮", "确定", Box.Anchored(0.5f, 0f, -200f, 40f, 300f, 110f));
        按钮(确认, "取消升级按钮", "取消", Box.Anchored(0.5f, 0f, 200f, 40f, 300f, 110f), Palette.InkRaised);

        var (_, 说明) = 确认面板(根, "说明详情", 700f);
        标签(说明, "说明", "消耗灵珠、灵气与玄石提升声望,升星时还需该弟子的魂魄", Box.At(0f, 80f, 780f, 300f), TextAnchor.MiddleCenter);
        按钮(说明, "关闭说明按钮", "关闭", Box.Anchored(0.5f, 0f, 0f, 40f, 320f, 110f));

        // The templates are set on the instance that AddComponent returns, so they are not yet
        // there while the component is being added.
        var 屏 = 根.AddComponent(new 弟子声望C());
        屏.灵珠预制体 = 可复制模板.创建(world, 声望灵珠行, 卡);
        屏.其他预制体 = 可复制模板.创建(world, 声望其他行, 卡);
        return 根;
    }

    /// <summary>A pearl's cost row: its name, 攻, 防, 血, 内 and the count held, as child texts in that order.</summary>
    private static GameObject 声望灵珠行(World world, GameObject? parent)
    {
        var 行 = 声望行底(parent, "灵珠预制体");
        Ui.Text(行, "灵珠名字", "", Box.Anchored(0f, 0.5f, 20f, 0f, 260f, 60f), 36f, alignment: TextAnchor.MiddleLeft).Outline = Palette.InkText;
        // Columns start at 290, 410, 530 and 650. At 110 wide they leave gaps of 10, and the first
        // begins 10 after the name ends at 280.
        for (var i = 0; i < 4; i++)
            Ui.Text(行, "属性" + i, "", Box.Anchored(0f, 0.5f, 290f + i * 120f, 0f, 110f, 60f), 32f, Palette.Vermilion);
        Ui.Text(行, "现有数量", "", Box.Anchored(1f, 0.5f, -20f, 0f, 140f, 60f), 34f);
        return 行;
    }

    /// <summary>Another cost's row: the label and the amount, as child texts in that order.</summary>
    private static GameObject 声望其他行(World world, GameObject? parent)
    {
        var 行 = 声望行底(parent, "其他预制体");
        Ui.Text(行, "名称", "", Box.Anchored(0f, 0.5f, 20f, 0f, 460f, 60f), 36f, alignment: TextAnchor.MiddleLeft);
        Ui.Text(行, "数量", "", Box.Anchored(1f, 0.5f, -20f, 0f, 300f, 60f), 36f);
        return 行;
    }

    /// <summary>
    /// Shared base of both cost rows: a strip as wide as its parent, hung from the top edge. The
    /// parent must not be null; the "!" only silences the compiler and checks nothing at run time.
    /// </summary>
    private static GameObject 声望行底(GameObject? parent, string 名)
    {
        var 行 = Ui.Panel(parent!, 名, new Box(new(0f, 1f), new(1f, 1f), new(0.5f, 1f), Vector2.Zero, new(0f, 90f)), Palette.Parchment);
        // Repeats the box height of 90, so a layout reading either figure gets the same row;
        // change the two together.
        行.AddComponent(new LayoutElement { PreferredHeight = 90f });
        return 行;
    }
}
