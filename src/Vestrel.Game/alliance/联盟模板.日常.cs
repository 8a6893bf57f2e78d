/*
 * Lays out the cards for the daily rites as named controls under one view; the texts that change
 * are left for other code to fill. 日常面板 makes the cards in turn, and 战绩行 is the row builder it
 * hands to 可复制模板 for the rock-paper-scissors records. Code elsewhere reaches bound controls by
 * name, as 联盟界面工具.显示 does, so a control's name is a key and renaming one here breaks its lookup.
 */
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.alliance;

// The daily rites' panels: worship, the chore and rock-paper-scissors with its choice and result pages.
public static partial class 联盟模板
{
    /// <summary>
    /// 页 serves only as the listener target of the three throw buttons; the other buttons get a
    /// name and a look here, but no handler.
    /// </summary>
    private static void 日常面板(GameObject 视图, 联盟C 页)
    {
        var 参拜 = 浮层(视图, "参拜盟主面板", "参拜盟主", 920f, 900f);
        标签(参拜, "盟主", 60f, -150f);
        玩家文本(参拜, "T盟主name", Box.Anchored(0f, 1f, 260f, -150f, 600f, 70f), 44f);
        标签(参拜, "宗盟", 60f, -240f);
        玩家文本(参拜, "T盟主联盟name", Box.Anchored(0f, 1f, 260f, -240f, 600f, 70f), 44f);
        标签(参拜, "一号位", 60f, -330f);
        文本(参拜, "T一号位弟子", Box.Anchored(0f, 1f, 260f, -330f, 600f, 70f));
        Ui.Text(参拜, "下次报名", "距离下次报名", Box.Anchored(0.5f, 1f, 0f, -450f, 700f, 60f), 34f, Palette.Muted);
        文本(参拜, "T下次报名时间", Box.Anchored(0.5f, 1f, 0f, -520f, 700f, 70f), 40f, TextAnchor.MiddleCenter);
        按钮(参拜, "确认参拜按钮", "参拜", Box.Anchored(0.5f, 0f, -190f, 60f, 300f, 110f));
        按钮(参拜, "退出参拜盟主面板", "关闭", Box.Anchored(0.5f, 0f, 190f, 60f, 300f, 110f), Palette.InkRaised);

        var 点睛 = 浮层(视图, "点睛面板", "宗盟事务", 920f, 760f);
        文本(点睛, "T点睛文字", Box.Anchored(0.5f, 1f, -210f, -200f, 360f, 70f), 40f, TextAnchor.MiddleCenter);
        按钮(点睛, "确认点睛按钮", "点睛", Box.Anchored(0.5f, 1f, -210f, -320f, 300f, 110f));
        文本(点睛, "T点金睛文字", Box.Anchored(0.5f, 1f, 210f, -200f, 360f, 70f), 40f, TextAnchor.MiddleCenter);
        按钮(点睛, "确认点金睛按钮", "点金睛", Box.Anchored(0.5f, 1f, 210f, -320f, 300f, 110f));
        // The price is read from 联盟C.高级事务花费 when the panel is built, so the label follows that
        // value instead of repeating a number. It stands in the right-hand column because only 点金睛
        // costs 灵石.
        Ui.Text(点睛, "花费", "高级事务需" + 联盟C.高级事务花费 + "灵石", Box.Anchored(0.5f, 1f, 210f, -420f, 380f, 60f), 30f, Palette.Muted);
        按钮(点睛, "退出点睛面板", "关闭", Box.Anchored(0.5f, 0f, 0f, 50f, 300f, 110f), Palette.InkRaised);

        var 猜拳 = 浮层(视图, "猜拳面板", "猜拳");
        标签(猜拳, "守方", 60f, -140f);
        玩家文本(猜拳, "T守方name", Box.Anchored(0f, 1f, 220f, -140f, 420f, 70f), 44f);
        文本(猜拳, "T猜拳倒计时", Box.Anchored(1f, 1f, -60f, -140f, 300f, 70f), 36f, TextAnchor.MiddleRight);
        标签(猜拳, "次数", 60f, -230f);
        文本(猜拳, "T猜拳次数", Box.Anchored(0f, 1f, 220f, -230f, 200f, 70f));
        按钮(猜拳, "点击猜拳按钮", "出拳", Box.Anchored(1f, 1f, -60f, -230f, 260f, 100f));
        // The box stretches with the card, 80 narrower and 500 shorter, and hangs from its top
        // edge. It starts 330 below the top, so it ends 500 - 330 = 170 above the bottom, clear of
        // the close button, which reaches up to 30 + 110 = 140.
        var 战绩 = Ui.Node(猜拳, "猜拳战绩父物体", new Box(Vector2.Zero, Vector2.One, new(0.5f, 1f), new(0f, -330f), new(-80f, -500f)));
        // The group places the rows but leaves their heights alone, so each record keeps the 70
        // set in 战绩行 and follows the last at a step of 78.
        战绩.AddComponent(new VerticalLayoutGroup { Spacing = 8f, ChildControlHeight = false, ChildForceExpandHeight = false });
        可复制模板.创建(视图.World, 战绩行, 猜拳);
        按钮(猜拳, "退出猜拳面板", "关闭", Box.Anchored(0.5f, 0f, 0f, 30f, 320f, 110f), Palette.InkRaised);

        var 选择 = 浮层(视图, "选择猜拳页面", "出拳", 920f, 600f);
        // Throws count from 1, and the same number makes the control name, the label and the
        // listener's argument. The x offset is -300, 0 and 300 for throws 1, 2 and 3.
        for (var 拳 = 1; 拳 <= 3; 拳++)
            按钮(选择, "出拳" + 拳, 联盟C.拳名(拳), Box.Anchored(0.5f, 1f, -300f + 300f * (拳 - 1), -220f, 260f, 140f))
                .OnClick.AddPersistentListener(页, nameof(联盟C.选择猜拳), 拳);
        按钮(选择, "关闭选择猜拳页面", "取消", Box.Anchored(0.5f, 0f, 0f, 40f, 300f, 110f), Palette.InkRaised);

        var 结果 = 浮层(视图, "猜拳结果页面", "猜拳结果", 920f, 640f);
        文本(结果, "T猜拳结果", Box.Anchored(0.5f, 1f, 0f, -170f, 700f, 90f), 56f, TextAnchor.MiddleCenter);
        var 奖励 = Ui.Node(结果, "猜拳奖励", Box.Anchored(0.5f, 1f, 0f, -300f, 700f, 100f), UI基类.标签面板);
        Ui.Text(奖励, "字", "玄石×" + 联盟C.猜拳奖励银两 + "  培养丹×" + 联盟C.猜拳奖励培养丹, Box.Fill(), 40f, Palette.Gold);
        按钮(结果, "关闭猜拳结果页面", "确定", Box.Anchored(0.5f, 0f, 0f, 40f, 300f, 110f));
    }

    /// <summary>A record line: one literal text, since it carries sect names.</summary>
    private static GameObject 战绩行(World world, GameObject? 父)
    {
        var 行 = world.CreateObject("猜拳战绩预制体", 父);
        // Anchored to both top corners, so the width follows the parent and only the height of 70
        // is fixed; PreferredHeight below repeats it, so change the two together.
        new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 70f)).ApplyTo(行.Rect);
        var 字 = 行.AddComponent<Text>();
        字.FontSize = 32f;
        字.Color = Palette.InkText;
        字.Alignment = TextAnchor.MiddleLeft;
        字.Literal = true;
        行.AddComponent(new LayoutElement { PreferredHeight = 70f });
        return 行;
    }
}
