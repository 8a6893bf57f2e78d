/*
 * Builds the tournament's bracket page and the detail panel of a bracket slot, both hidden under
 * the member view. The bracket page lays two tables over the same card, the 16 slots of one road
 * and the final four; the road table is the one left active. A slot button passes its index to the
 * page component, which must therefore exist before this runs. Result badges are all created
 * hidden, to be switched on as results are known.
 */
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.alliance;

// The brackets page (four roads of 16 slots, the final four) and a slot's detail panel.
public static partial class 联盟模板
{
    private static void 对阵页面(GameObject 视图, 联盟C 页)
    {
        var 卡 = 浮层(视图, "查看对阵页面", "对阵表");
        (string 名, string 字)[] 路 = [("查看东对阵", "东路"), ("查看西对阵", "西路"), ("查看南对阵", "南路"), ("查看北对阵", "北路")];
        for (var i = 0; i < 路.Length; i++)
        {
            // Four tabs centred on the card at x = -345, -115, 115 and 345; each is 210 wide,
            // which leaves 20 between neighbours.
            var 钮 = 按钮(卡, 路[i].名, 路[i].字, Box.Anchored(0.5f, 1f, -345f + 230f * i, -130f, 210f, 90f), Palette.InkRaised);
            // Untagged and named alike on all four tabs, so it has to be reached through its own
            // tab button.
            标记(钮.GameObject, "本路", "本路", Box.Anchored(1f, 1f, 0f, 0f, 80f, 40f), null);
        }

        var 十六 = Ui.Node(卡, "16强对阵表", Box.Fill(), UI基类.标签面板);
        文本(十六, "T路第一", Box.Anchored(0f, 1f, 40f, -250f, 260f, 70f), 44f);
        玩家文本(十六, "T第一联盟", Box.Anchored(0f, 1f, 300f, -250f, 640f, 70f), 44f).Color = Palette.Vermilion;
        for (var i = 0; i < 联盟C.每路席位; i++)
        {
            // Slots 0 to 7 fill the left column and the rest the right, 105 apart. Slot 10 sits
            // right at y = -350 - 210 = -560. The layout holds 16 at most: a slot 16 would land
            // exactly on slot 8.
            var 钮 = Ui.Button(十六, "对阵表" + i, null, Box.Anchored(0.5f, 1f, i < 8 ? -245f : 245f, -350f - 105f * (i % 8), 470f, 92f),
                Palette.ParchmentShade, UI基类.标签按钮);
            // The index is stored with the listener as a value, so each button keeps its own
            // number and not the loop's last one.
            钮.OnClick.AddPersistentListener(页, nameof(联盟C.查看16强联盟详情), i);
            玩家文本(钮.GameObject, "T对阵表" + i, Box.Anchored(0f, 0.5f, 20f, 0f, 300f, 80f), 34f);
            // The slot number is part of the name, as in "对阵3第一轮晋级", which keeps tagged badges
            // distinct across the page. The four result badges have separate places, so several
            // can show at once.
            标记(钮.GameObject, "对阵" + i + "第一轮晋级", "8强", Box.Anchored(1f, 1f, -100f, 0f, 60f, 40f), UI基类.标签面板);
            标记(钮.GameObject, "对阵" + i + "第二轮晋级", "4强", Box.Anchored(1f, 1f, -40f, 0f, 60f, 40f), UI基类.标签面板);
            标记(钮.GameObject, "对阵" + i + "第三轮晋级", "决赛", Box.Anchored(1f, 0f, -40f, 0f, 60f, 40f), UI基类.标签面板);
            标记(钮.GameObject, "本盟", "本盟", Box.Anchored(0f, 1f, 0f, 0f, 70f, 36f), null);
            标记(钮.GameObject, "对阵" + i + "淘汰", "淘汰", Box.Anchored(1f, 0f, -100f, 0f, 60f, 40f), UI基类.标签面板);
        }

        var 四强 = Ui.Node(卡, "4强对阵表", Box.Fill(), UI基类.标签面板);
        Ui.Text(四强, "标题", "四强决战", Box.Anchored(0.5f, 1f, 0f, -250f, 600f, 70f), 48f, Palette.Gold);
        for (var i = 0; i < 联盟C.四强席位; i++)
        {
            var 钮 = Ui.Button(四强, "四强对阵表" + i, null, Box.Anchored(0.5f, 1f, 0f, -380f - 150f * i, 700f, 120f), Palette.ParchmentShade, UI基类.标签按钮);
            钮.OnClick.AddPersistentListener(页, nameof(联盟C.查看4强联盟详情), i);
            玩家文本(钮.GameObject, "T四强对阵表" + i, Box.Anchored(0f, 0.5f, 30f, 0f, 480f, 90f), 44f);
            // Shares its rectangle with the "淘汰" badge below, so only one of the two may be on for
            // a slot.
            标记(钮.GameObject, "四强对阵" + i + "晋级", "决赛", Box.Anchored(1f, 0.5f, -30f, 0f, 100f, 50f), UI基类.标签面板);
            标记(钮.GameObject, "本盟", "本盟", Box.Anchored(0f, 1f, 0f, 0f, 80f, 40f), null);
            标记(钮.GameObject, "四强对阵" + i + "淘汰", "淘汰", Box.Anchored(1f, 0.5f, -30f, 0f, 100f, 50f), UI基类.标签面板);
        }
        // Only this table is hidden, so the page first opens on the road table.
        四强.SetActive(false);
        按钮(卡, "退出查看对阵按钮", "关闭", Box.Anchored(0.5f, 0f, 0f, 30f, 320f, 110f), Palette.InkRaised);

        // Added to the view beside the bracket page, not inside it, so hiding the bracket page
        // does not hide the detail.
        对阵详情(视图);
    }

    /// <summary>A small hidden badge with its word.</summary>
    private static void 标记(GameObject 父, string 名, string 字, Box 位置, string? tag)
    {
        var 标 = Ui.Panel(父, 名, 位置, Palette.Vermilion, tag);
        Ui.Text(标, "字", 字, Box.Fill(), 24f, Palette.LightText);
        标.SetActive(false);
    }

    /// <summary>A slot's detail: the member list tab and the battles tab, each drawn into its own container.</summary>
    private static void 对阵详情(GameObject 视图)
    {
        var 卡 = 浮层(视图, "联盟对阵详情", "宗盟详情");
        按钮(卡, "联盟详情按钮", "成员", Box.Anchored(0.5f, 1f, -150f, -130f, 280f, 90f), Palette.InkRaised);
        按钮(卡, "联盟对局按钮", "对局", Box.Anchored(0.5f, 1f, 150f, -130f, 280f, 90f), Palette.InkRaised);
        // In the 1500 high card this area is 1140 high, from 200 below the top, under the tabs, to
        // 160 above the bottom, over the close button.
        var 成员 = Ui.Node(卡, "联盟成员情况", new Box(Vector2.Zero, Vector2.One, new(0.5f, 1f), new(0f, -200f), new(-80f, -360f)), UI基类.标签面板);
        成员.AddComponent(new VerticalLayoutGroup { Spacing = 10f, ChildControlHeight = false, ChildForceExpandHeight = false });
        // The template row goes on the card, not in the container, so the container holds nothing
        // but filled rows.
        可复制模板.创建(视图.World, 掌门行, 卡);
        // Builds the battles tab over the same height and leaves it hidden, which makes the member
        // tab the first one seen.
        对局情况(卡);
        按钮(卡, "关闭联盟对阵详情", "关闭", Box.Anchored(0.5f, 0f, 0f, 30f, 320f, 110f), Palette.InkRaised);
    }

    /// <summary>A member sect's leader (the row's own text, as written) and its strength (child 0).</summary>
    private static GameObject 掌门行(World world, GameObject? 父)
    {
        var 行 = world.CreateObject("联盟掌门Prefab", 父);
        new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 80f)).ApplyTo(行.Rect);
        // The name is a component of the row itself, not a child; that is what leaves index 0 free
        // for the strength text. Any new child must be added after that one.
        var 名 = 行.AddComponent<Text>();
        名.FontSize = 38f;
        名.Color = Palette.InkText;
        名.Alignment = TextAnchor.MiddleLeft;
        名.Literal = true;
        行.AddComponent(new LayoutElement { PreferredHeight = 80f });
        Ui.Text(行, "血量", "", Box.Anchored(1f, 0.5f, -20f, 0f, 320f, 70f), 34f, Palette.Vermilion, TextAnchor.MiddleRight);
        return 行;
    }
}
