using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.alliance;

// The tournament's battles: a bracket alliance's rounds (in its detail panel), the alliance's own
// record, the current stage's battles, and the row templates they share.
public static partial class 联盟模板
{
    private static readonly string[] 轮标题 = ["第一轮", "第二轮", "第三轮", "第四轮", "第五轮", "第六轮"];

    /// <summary>The detail panel's second tab: five rounds of the alliance's battles.</summary>
    private static void 对局情况(GameObject 卡)
    {
        var 对局 = Ui.Node(卡, "联盟对局情况", new Box(Vector2.Zero, Vector2.One, new(0.5f, 1f), new(0f, -200f), new(-40f, -360f)), UI基类.标签面板);
        轮次列表(对局, "联盟对局Content", "", "content", 5);
        对局.SetActive(false);
    }

    /// <summary>The record page, six rounds, and the stage battles' list on the tournament panel.</summary>
    private static void 战绩页面(GameObject 视图, GameObject 紫禁之巅卡)
    {
        var 卡 = 浮层(视图, "联盟战绩页面", "本期战绩");
        var 区 = Ui.Node(卡, "区", new Box(Vector2.Zero, Vector2.One, new(0.5f, 1f), new(0f, -120f), new(-40f, -280f)));
        轮次列表(区, "联盟战绩Content", "联盟战绩", "联盟战绩content", 6);
        按钮(卡, "关闭联盟战绩", "关闭", Box.Anchored(0.5f, 0f, 0f, 30f, 320f, 110f), Palette.InkRaised);

        可复制模板.创建(视图.World, 对局行, 视图);
        可复制模板.创建(视图.World, 轮空行, 视图);

        var 战报 = 浮层(紫禁之巅卡, "战报列表", "本轮战报", 960f, 1300f);
        翻页列表(战报, "本阶段战斗列表", 联盟C.本阶段战斗数据源, 阶段战斗行, 空文字: 联盟C.本轮无战报);
        按钮(战报, "关闭战报列表", "关闭", Box.Anchored(0.5f, 0f, 0f, 30f, 320f, 110f), Palette.InkRaised);
    }

    /// <summary>
    /// A scrolled content of rounds: per round a title (prefix + "第N轮标题") and a container
    /// (container prefix + "第N轮") that grows with its rows.
    /// </summary>
    private static void 轮次列表(GameObject 父, string 内容名, string 标题前缀, string 容器前缀, int 轮数)
    {
        var 视口 = Ui.Node(父, "视口", Box.Fill());
        视口.AddComponent<Mask>();
        var 内容 = Ui.Node(视口, 内容名, new Box(new(0.5f, 1f), new(0.5f, 1f), new(0.5f, 1f), Vector2.Zero, new(984f, 500f)));
        内容.AddComponent(new VerticalLayoutGroup { Spacing = 6f, ChildControlHeight = false, ChildForceExpandHeight = false });
        视口.AddComponent(new ScrollView { Content = 内容.Rect, Viewport = 视口.Rect, Horizontal = false, MovementType = MovementType.Clamped });
        for (var r = 0; r < 轮数; r++)
        {
            var 标题 = Ui.Text(内容, 标题前缀 + 轮标题[r] + "标题", 轮标题[r], Box.TopBand(70f), 40f, Palette.Gold);
            标题.GameObject.AddComponent(new LayoutElement { PreferredHeight = 70f });
            var 容器 = Ui.Node(内容, 容器前缀 + 轮标题[r], Box.TopBand(0f));
            容器.AddComponent(new VerticalLayoutGroup { Spacing = 0f, ChildControlHeight = false, ChildForceExpandHeight = false });
            容器.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        }
    }

    /// <summary>A battle: side 1 (child 0) and side 2 (child 1), each with its win mark as child 0, and the replay button (child 2).</summary>
    private static GameObject 对局行(World world, GameObject? 父)
    {
        var 行 = world.CreateObject("联盟对局Prefab", 父);
        new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 100f)).ApplyTo(行.Rect);
        行.AddComponent(new LayoutElement { PreferredHeight = 100f });
        foreach (var (名, x) in new[] { ("方1", 0f), ("方2", 380f) })
        {
            var 方 = 玩家文本(行, 名, Box.Anchored(0f, 0.5f, 20f + x, 0f, 340f, 80f), 34f);
            var 胜 = Ui.Panel(方.GameObject, "胜", Box.Anchored(1f, 0.5f, 0f, 0f, 50f, 50f), Palette.Gold);
            Ui.Text(胜, "字", "胜", Box.Fill(), 28f, Palette.InkText);
            胜.SetActive(false);
        }
        Ui.Button(行, "回放", "回放", Box.Anchored(1f, 0.5f, -20f, 0f, 160f, 80f), Palette.InkRaised);
        return 行;
    }

    private static GameObject 轮空行(World world, GameObject? 父)
    {
        var 行 = world.CreateObject("对局轮空Prefab", 父);
        new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 80f)).ApplyTo(行.Rect);
        行.AddComponent(new LayoutElement { PreferredHeight = 80f });
        Ui.Text(行, "字", "轮空", Box.Fill(), 36f, Palette.Muted);
        return 行;
    }

    /// <summary>A stage battle of the list: both sides, the winner's mark, the replay button.</summary>
    private static GameObject 阶段战斗行(World world, GameObject? 内容)
    {
        var 行 = 行对象(world, 内容, "阶段战斗行");
        玩家文本(行, "战斗方1", Box.Anchored(0f, 0.5f, 30f, 0f, 320f, 70f), 38f);
        Ui.Text(行, "对", "VS", Box.Anchored(0f, 0.5f, 360f, 0f, 80f, 70f), 34f, Palette.Muted);
        玩家文本(行, "战斗方2", Box.Anchored(0f, 0.5f, 450f, 0f, 320f, 70f), 38f);
        foreach (var (名, x) in new[] { ("战斗方1胜利", 30f), ("战斗方2胜利", 450f) })
        {
            var 胜 = Ui.Panel(行, 名, Box.Anchored(0f, 1f, x, -10f, 60f, 44f), Palette.Gold, UI基类.标签面板);
            Ui.Text(胜, "字", "胜", Box.Fill(), 26f, Palette.InkText);
            胜.SetActive(false);
        }
        Ui.Button(行, "战斗回放", "回放", Box.Anchored(1f, 0.5f, -20f, 0f, 160f, 80f), Palette.InkRaised, UI基类.标签按钮);
        return 行;
    }
}
