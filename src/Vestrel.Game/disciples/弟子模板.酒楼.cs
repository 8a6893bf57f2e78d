using System.Numerics;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.disciples;

public static partial class 弟子模板
{
    /// <summary>
    /// "酒楼": the event line, the three draws (token count, free line, draw and preview buttons;
    /// 痛饮 and 豪饮 with their event box), the skip setting with its mark, the result panel, and
    /// the two preview pages with their entry template. Its buttons call the tavern's operations.
    /// </summary>
    private static GameObject 酒楼界面(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, 酒楼C.模块名);
        var 屏 = 根.AddComponent(new 酒楼C());
        var 收起 = 根.AddComponent(new 打开关闭物体组());
        Ui.Panel(根, "底", Box.Fill(), Palette.Ink);
        Ui.Text(根, "标题", "酒楼", Box.TopBand(140f, 40f), 64f, Palette.Gold);
        Ui.Button(根, "返回", "返回", Box.Anchored(1f, 1f, -40f, -50f, 200f, 100f), Palette.InkRaised)
            .OnClick.AddPersistentListener(收起, nameof(打开关闭物体组.关闭自己));

        屏.T活动名称 = Ui.Text(根, "T活动名称", "", Box.At(0f, 740f, 960f, 70f), 44f, Palette.Vermilion);
        屏.T活动日期 = Ui.Text(根, "T活动日期", "", Box.At(0f, 670f, 960f, 60f), 32f, Palette.Muted);

        (屏.T小酌令num, 屏.T小酌次数信息) = 抽卡卡片(根, 屏, "小酌", "百年令", -359f, nameof(酒楼C.小酌点击), nameof(酒楼C.奖励预览小酌点击));
        (屏.T痛饮令num, 屏.T痛饮次数信息) = 抽卡卡片(根, 屏, "痛饮", "千年令", 0f, nameof(酒楼C.痛饮点击), nameof(酒楼C.奖励预览痛饮点击));
        (屏.T豪饮令num, 屏.T豪饮次数信息) = 抽卡卡片(根, 屏, "豪饮", "万年令", 359f, nameof(酒楼C.豪饮点击), nameof(酒楼C.奖励预览豪饮点击));
        (屏.痛饮活动, 屏.T活动痛饮弟子name) = 活动框(根, 屏, "痛饮活动", 0f, nameof(酒楼C.查看痛饮活动弟子详情));
        (屏.豪饮活动, 屏.T活动豪饮弟子name) = 活动框(根, 屏, "豪饮活动", 359f, nameof(酒楼C.查看豪饮活动弟子详情));

        var 跳过 = Ui.Button(根, "跳过动画", "跳过动画", Box.At(0f, -620f, 420f, 100f), Palette.InkRaised);
        跳过.OnClick.AddPersistentListener(屏, nameof(酒楼C.跳过动画方法));
        var 对勾 = Ui.Image(跳过.GameObject, "跳过动画对勾", null, Box.Anchored(0f, 0.5f, 20f, 0f, 50f, 50f), Palette.Gold);
        对勾.CornerRadius = 10f;
        对勾.RaycastTarget = false;
        屏.跳过动画对勾 = 对勾.GameObject;

        结果面板(根, 屏);
        屏.预览预制体 = 可复制模板.创建(world, 预览项, 根);
        预览页(根, 屏, true);
        预览页(根, 屏, false);
        return 根;
    }

    /// <summary>
    /// One draw, a column of the three side by side: its name, token count, free line, the draw
    /// button (on the row the tutorial points at) and the preview button.
    /// </summary>
    private static (Text 令牌, Text 次数) 抽卡卡片(GameObject 根, 酒楼C 屏, string 名, string 令牌, float x, string 抽, string 预览)
    {
        var 卡 = Ui.Panel(根, 名 + "卡", Box.At(x, 0f, 340f, 900f));
        Ui.Text(卡, "名", 名, Box.Anchored(0.5f, 1f, 0f, -30f, 300f, 80f), 56f, Palette.Vermilion);
        Ui.Text(卡, "令牌名", 令牌 + ":", Box.Anchored(0.5f, 1f, -70f, -130f, 160f, 60f), 字号, Palette.Muted, TextAnchor.MiddleRight);
        var 数 = Ui.Text(卡, "T" + 名 + "令num", "0", Box.Anchored(0.5f, 1f, 80f, -130f, 140f, 60f), 字号, alignment: TextAnchor.MiddleLeft);
        var 次数 = Ui.Text(卡, "T" + 名 + "次数信息", "", Box.Anchored(0.5f, 1f, 0f, -200f, 320f, 110f), 30f, Palette.Muted);
        Ui.Button(卡, 名, 名, Box.At(0f, -259f, 280f, 110f)).OnClick.AddPersistentListener(屏, 抽);
        Ui.Button(卡, 名 + "预览", "预览", Box.At(0f, -380f, 280f, 90f), Palette.InkRaised)
            .OnClick.AddPersistentListener(屏, 预览);
        return (数, 次数);
    }

    /// <summary>An event box on a draw's card: its disciple's name in a panel that shows it, and a button to its details.</summary>
    private static (GameObject 框, Text 名字) 活动框(GameObject 根, 酒楼C 屏, string 名, float x, string 详情)
    {
        var 框 = Ui.Panel(根, 名, Box.At(x, 60f, 320f, 150f), Palette.ParchmentShade);
        Ui.Text(框, "活动标签", "活动弟子", Box.Anchored(0.5f, 1f, 0f, -10f, 300f, 50f), 30f, Palette.Muted);
        var 行 = Ui.Node(框, "活动弟子行", Box.Anchored(0.5f, 0f, 0f, 15f, 300f, 70f));
        var 文 = Ui.Text(行, "T活动" + 名[..2] + "弟子name", "", Box.Fill(), 34f, Palette.Vermilion);
        Ui.Button(行, "查看" + 名 + "弟子", null, Box.Fill(), Palette.ParchmentShade.WithAlpha(0f))
            .OnClick.AddPersistentListener(屏, 详情);
        框.SetActive(false);
        return (框, 文);
    }

    /// <summary>The result panel: the two lines, the event line's panel, the convert button and the close button (these three hidden).</summary>
    private static void 结果面板(GameObject 根, 酒楼C 屏)
    {
        var 面板 = 对话框.声明(Ui.Panel(根, "抽卡提示版", Box.Fill(), Palette.InkDeep.WithAlpha(0.9f)));
        var 卡 = Ui.Panel(面板, "卡", Box.At(0f, 0f, 920f, 900f));
        屏.抽卡提示版 = 面板;
        屏.T抽卡结果信息 = Ui.Text(卡, "T抽卡结果信息", "", Box.At(0f, 280f, 820f, 200f), 40f);
        屏.T抽到的英雄name = Ui.Text(卡, "T抽到的英雄name", "", Box.At(0f, 120f, 820f, 90f), 50f);
        var 活动 = Ui.Panel(卡, "活动提示板", Box.At(0f, -20f, 820f, 100f), Palette.ParchmentShade);
        屏.T活动抽卡结果 = Ui.Text(活动, "T活动抽卡结果", "", Box.Fill(), 40f);
        屏.活动提示板 = 活动;
        活动.SetActive(false);
        var 万能 = Ui.Button(卡, "万能按钮", "转化为万能魂魄", Box.At(0f, -170f, 480f, 110f), Palette.Gold);
        万能.OnClick.AddPersistentListener(屏, nameof(酒楼C.点击转化为万能魂魄按钮));
        屏.万能按钮 = 万能.GameObject;
        屏.万能按钮.SetActive(false);
        var 关闭 = Ui.Button(卡, "关闭按钮", "确定", Box.At(0f, -330f, 320f, 110f));
        关闭.OnClick.AddPersistentListener(屏, nameof(酒楼C.点击奖励关闭按钮));
        屏.关闭按钮 = 关闭.GameObject;
        屏.关闭按钮.SetActive(false);
        面板.SetActive(false);
    }

    /// <summary>
    /// A preview page over a scroll view: for 痛饮 and 豪饮 the odds and the 甲 and 乙 entries, for
    /// 小酌 the 乙 and 丙 entries.
    /// </summary>
    private static void 预览页(GameObject 根, 酒楼C 屏, bool 小酌)
    {
        var 名 = 小酌 ? "小酌奖励提示" : "豪饮痛饮奖励提示";
        var 面板 = 对话框.声明(Ui.Panel(根, 名, Box.Fill(), Palette.InkDeep.WithAlpha(0.9f)));
        var 收起 = 面板.AddComponent(new 打开关闭物体组());
        var 卡 = Ui.Panel(面板, "卡", Box.At(0f, 0f, 960f, 1600f));
        Ui.Text(卡, "标题", 小酌 ? "小酌可得" : "痛饮豪饮可得", Box.TopBand(100f, 20f), 50f, Palette.Vermilion);
        var 视图 = Ui.Panel(卡, "视图", Box.At(0f, -40f, 880f, 1300f), Palette.ParchmentShade);
        视图.AddComponent<Mask>();
        var 内容 = Ui.Node(视图, 名 + "content", new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 4200f)));
        视图.AddComponent(new ScrollView { Content = 内容.Rect, Viewport = 视图.Rect, Horizontal = false });
        var 预览父 = Ui.Node(内容, 小酌 ? "小酌预览父物体" : "豪饮痛饮预览父物体",
            new Box(new(0.5f, 1f), new(0.5f, 1f), new(0.5f, 1f), new(0f, -180f), new(823f, 4000f)));
        var y = 0f;
        if (!小酌)
        {
            屏.T甲弟子概率 = Ui.Text(内容, "T甲弟子概率", "", Box.Anchored(0.5f, 1f, 0f, -40f, 820f, 60f), 36f);
            屏.T乙弟子概率 = Ui.Text(内容, "T乙弟子概率", "", Box.Anchored(0.5f, 1f, 0f, -110f, 820f, 60f), 36f);
        }
        string[] 品 = 小酌 ? ["仙", "凡"] : ["神", "仙"];
        var 父 = new GameObject[2];
        for (var i = 0; i < 2; i++)
        {
            Ui.Text(预览父, 品[i] + "标题", 品[i] + "级弟子", Box.Anchored(0.5f, 1f, 0f, -y - 30f, 820f, 60f), 40f, Palette.Muted);
            父[i] = Ui.Node(预览父, 品[i] + "父", new Box(new(0f, 1f), new(1f, 1f), new(0.5f, 1f), new(0f, -y - 80f), new(0f, 1800f)));
            父[i].AddComponent(new GridLayoutGroup { CellSize = new(260f, 90f), Spacing = new(10f, 10f), Constraint = GridConstraint.FixedColumnCount, ConstraintCount = 3 });
            y += 1900f;
        }
        if (小酌)
        {
            屏.小酌奖励提示 = 面板;
            屏.小酌奖励提示content = 内容;
            屏.小酌预览父物体 = 预览父;
            (屏.小酌预览乙父物体, 屏.小酌预览丙父物体) = (父[0], 父[1]);
        }
        else
        {
            屏.豪饮痛饮奖励提示 = 面板;
            屏.豪饮痛饮奖励提示content = 内容;
            屏.豪饮痛饮预览父物体 = 预览父;
            (屏.豪饮痛饮预览甲父物体, 屏.豪饮痛饮预览乙父物体) = (父[0], 父[1]);
        }
        Ui.Button(卡, "关闭" + 名, "关闭", Box.Anchored(0.5f, 0f, 0f, 30f, 320f, 100f), Palette.InkRaised)
            .OnClick.AddPersistentListener(收起, nameof(打开关闭物体组.关闭自己));
        面板.SetActive(false);
    }

    /// <summary>A preview entry: a button whose first child is the disciple's name.</summary>
    private static GameObject 预览项(World world, GameObject? parent)
    {
        var 项 = Ui.Button(parent!, "预览项", null, Box.At(0f, 0f, 260f, 90f), Palette.Parchment).GameObject;
        Ui.Text(项, "名字", "", Box.Fill(), 34f).RaycastTarget = false;
        return 项;
    }
}
