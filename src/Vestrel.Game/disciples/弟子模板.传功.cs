/*
 * Builds the object tree of the transfer screen and sets what is visible at the start. 弟子模板.注册
 * registers 传功界面 as the builder for 弟子传功C.模块名; it lays two pages on the card from 养成页, then hangs
 * the donor picker and the confirmation on the root. 分页列表 takes 散功行 as its row builder. Texts made
 * by 文本 start empty, and 弟子传功C joins the root once the tree is complete.
 */
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.disciples;

public static partial class 弟子模板
{
    /// <summary>What the transfer detail page shows of the preview, by its property names, with their labels.</summary>
    private static readonly (string 名, string 字)[] 传功所得 =
    [
        ("传功弟子贡献经验", "经验"), ("高人指点经验", "指点经验"), ("获得培养丹", "培养丹"), ("获得功力点", "功力"),
        ("获得魂魄", "魂魄"), ("舍利子", "舍利子"), ("觉醒令", "觉醒令"), ("银两", "玄石"),
    ];

    /// <summary>
    /// "弟子传功": the initial page (the target, "选择传功弟子"), the detail page (target and donor,
    /// the level change, what the donor yields, "传功"), the donor picker with its three tabs and
    /// its paged list, and the confirmation.
    /// </summary>
    private static GameObject 传功界面(World world, GameObject? parent)
    {
        var (根, 卡) = 养成页(world, parent, 弟子传功C.模块名, "传功");

        var 初始 = Ui.Node(卡, "初始页面", Box.Fill(), UI基类.标签面板);
        文本(初始, "弟子名字", Box.At(0f, 500f, 700f, 80f), 50f, TextAnchor.MiddleCenter);
        文本(初始, "弟子等级", Box.At(0f, 410f, 400f, 60f), 字号, TextAnchor.MiddleCenter);
        标签(初始, "说明", "选择一名弟子散功,其修为传给此弟子", Box.At(0f, 200f, 800f, 120f), TextAnchor.MiddleCenter);
        按钮(初始, "选择传功弟子", "选择散功弟子", Box.At(0f, -200f, 420f, 120f));

        var 详情 = Ui.Node(卡, "传功详情页面", Box.Fill(), UI基类.标签面板);
        Ui.Image(详情, "传功详情品质图", null, Box.At(-300f, 560f, 120f, 120f), Palette.ParchmentShade, UI基类.标签图);
        文本(详情, "传功详情弟子名字", Box.At(0f, 590f, 440f, 70f), 44f);
        文本(详情, "传功详情弟子等级", Box.At(0f, 520f, 440f, 60f));
        Ui.Image(详情, "传功弟子品质图", null, Box.At(-300f, 400f, 120f, 120f), Palette.ParchmentShade, UI基类.标签图);
        文本(详情, "传功弟子名字", Box.At(0f, 430f, 440f, 70f), 44f);
        文本(详情, "传功弟子弟子等级", Box.At(0f, 360f, 440f, 60f));
        文本(详情, "弟子传功等级变化", Box.At(-180f, 250f, 440f, 60f));
        文本(详情, "弟子传功前等级", Box.At(100f, 250f, 120f, 60f));
        标签(详情, "箭头", "→", Box.At(190f, 250f, 60f, 60f));
        文本(详情, "弟子传功后等级", Box.At(290f, 250f, 120f, 60f));
        文本(详情, "传功弟子贡献", Box.At(0f, 160f, 800f, 60f), 字号, TextAnchor.MiddleCenter);
        for (var i = 0; i < 传功所得.Length; i++)
        {
            // Integer division pairs the entries into rows 80 apart: i = 5 gives column 220 and
            // row 2, so y = 70 - 160 = -90, with the label at x 120 and the value at 330.
            float x = i % 2 == 0 ? -220f : 220f, y = 70f - i / 2 * 80f;
            标签(详情, 传功所得[i].名 + "名", 传功所得[i].字, Box.At(x - 100f, y, 200f, 60f));
            文本(详情, 传功所得[i].名, Box.At(x + 110f, y, 200f, 60f));
        }
        按钮(详情, "传功", "传功", Box.At(0f, -560f, 340f, 120f));
        // Both pages fill the same card, so the detail page starts hidden to leave the initial one
        // alone on it.
        详情.SetActive(false);

        // Hung on the root, so that Box.Fill spans the screen and not just the 1000 by 1700 card.
        var 选择 = 对话框.声明(Ui.Panel(根, "选择散功弟子", Box.Fill(), Palette.Ink, UI基类.标签面板));
        Ui.Text(选择, "标题", "选择散功弟子", Box.TopBand(140f, 40f), 56f, Palette.Gold);
        // Three is the most 品级页签 can take, as its caption and picture arrays hold three entries;
        // its preselected first tab matches the 甲弟子 source the list opens with.
        品级页签(选择, 3, -220f);
        分页列表(world, 选择, 弟子传功C.列表名, 散功行, 弟子数据源.甲弟子,
            new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -120f), new(-80f, -460f)));
        Ui.Button(选择, "关闭选择散功弟子按钮", "返回", Box.Anchored(1f, 1f, -40f, -50f, 200f, 100f), Palette.InkRaised, UI基类.标签按钮);
        选择.SetActive(false);

        var (_, 确认) = 确认面板(根, "传功确认提示", 600f);
        标签(确认, "提醒", "散功弟子将离开门派,确定传功吗?", Box.At(0f, 90f, 780f, 200f), TextAnchor.MiddleCenter);
        按钮(确认, "确认传功按钮", "传功", Box.At(-200f, -180f, 320f, 110f));
        按钮(确认, "关闭传功提示按钮", "取消", Box.At(200f, -180f, 320f, 110f), Palette.InkRaised);

        根.AddComponent(new 弟子传功C());
        return 根;
    }

    /// <summary>A donor row: grade badge, coloured name, level, lineup mark and "选择散功按钮".</summary>
    private static GameObject 散功行(World world, GameObject? 内容)
    {
        var 行 = 弟子行底(world, 内容, 上阵标记: true);
        // The button takes its name from the constant in 弟子传功C, so row and screen share one
        // spelling.
        Ui.Button(行, 弟子传功C.选择通知, "散功", Box.Anchored(1f, 0.5f, -30f, 0f, 200f, 100f), tag: UI基类.标签按钮);
        return 行;
    }
}
