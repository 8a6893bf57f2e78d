/*
 * Builds the arena screen as an object tree: a ladder page, a shop page and dialogs that fill the
 * screen. 注册 hands 界面 to the template registry; when the template is instantiated, 界面 makes the
 * root and the ladder, calls 商店 for the shop and the furnace dialogs, makes the remaining dialogs,
 * links the tabs to their pages and adds 论剑C last. The texts with changing values start mostly
 * empty, to be filled in later by object name, so a renamed object must be renamed wherever it is
 * looked up. Pages come before dialogs, so that dialogs lie over them.
 */
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.onboarding;
using Vestrel.Game.ui;

namespace Vestrel.Game.modes;

/// <summary>The arena ladder screen's template at its module path: tabs, the two sub-pages, the scrolling ladder with its row templates, and the two panels.</summary>
public static class 论剑模板
{
    /// <summary>
    /// Height of a row in both lists. Each row sets it as its box height and again as its preferred
    /// height; the texts inside are placed for it, so a change means checking their offsets too.
    /// </summary>
    private const float 行高 = 230f;

    /// <summary>Registers the template; the module table must be built.</summary>
    public static void 注册(TemplateRegistry 模板)
    {
        ArgumentNullException.ThrowIfNull(模板);
        // The path comes from the module's entry in the table, found by the same name that 界面
        // gives the root. 界面 is passed as a delegate, so nothing is built yet.
        模板.Register(Config大功能.模板路径(论剑C.模块名, Config大功能.模块配置dic[论剑C.模块名])!, 界面);
    }

    private static GameObject 界面(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, 论剑C.模块名);
        Ui.Panel(根, "底", Box.Fill(), Palette.Ink);
        Ui.Text(根, "标题", 模块标题.标题(论剑C.模块名), Box.TopBand(140f, 40f), 64f, Palette.Gold);
        按钮(根, "关闭按钮", "关闭", Box.Anchored(1f, 1f, -40f, -50f, 200f, 100f));
        // The tabs start 200 below the top and are 100 high, ending at 300. Both pages begin
        // there: their height is 480 less than the root's, half of it at each end, and they are
        // shifted down by 60, so 240 + 60 = 300. The two sprites differ to match the first state,
        // ladder shown and shop hidden.
        按钮(根, "论剑tab", "论道", Box.Anchored(0f, 1f, 60f, -200f, 260f, 100f)).GameObject.GetComponent<Image>()!.Sprite = "tab页选中[1]";
        按钮(根, "商店tab", "商店", Box.Anchored(0f, 1f, 340f, -200f, 260f, 100f)).GameObject.GetComponent<Image>()!.Sprite = "tab页选中[0]";

        // From under the tabs down to the bottom bar.
        var 论剑页 = Ui.Node(根, "论剑页面", new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -60f), new(0f, -480f)), UI基类.标签面板);
        var 已排名 = Ui.Node(论剑页, "已拥有排名显示页面", Box.TopBand(300f, 0f), UI基类.标签面板);
        // Literal is set on the texts that hold a sect's name, here, in the placement header, in
        // the ladder row and in the lineup dialog; keep them alike.
        文本(已排名, "T门派名字", Box.Anchored(0f, 1f, 60f, -20f, 460f, 60f), 44f).Literal = true;
        文本(已排名, "T等级", Box.Anchored(0f, 1f, 540f, -20f, 160f, 60f));
        文本(已排名, "T当前排名", Box.Anchored(0f, 1f, 60f, -90f, 460f, 60f));
        文本(已排名, "T元气", Box.Anchored(0f, 1f, 540f, -90f, 460f, 60f));
        文本(已排名, "T当前积分", Box.Anchored(0f, 1f, 60f, -160f, 460f, 60f));
        文本(已排名, "T保持排名积分", Box.Anchored(0f, 1f, 540f, -160f, 480f, 60f), 34f);
        // Shares the top band with the ranked header, so only one of the two may be active; the
        // ranked one shows first.
        var 定级 = Ui.Node(论剑页, "定级赛显示页面", Box.TopBand(300f, 0f), UI基类.标签面板);
        文本(定级, "T门派名字_定级赛", Box.Anchored(0f, 1f, 60f, -20f, 460f, 60f), 44f).Literal = true;
        文本(定级, "T等级_定级赛", Box.Anchored(0f, 1f, 540f, -20f, 160f, 60f));
        Ui.Text(定级, "说明", "先胜过五位守关人,方可获得排名", Box.Anchored(0f, 1f, 60f, -110f, 900f, 60f), 36f, Palette.Muted);
        定级.SetActive(false);
        // The countdown ("…秒后") says what comes then in its caption just above it.
        var 倒计时 = 文本(论剑页, "T积分发放倒计时", Box.Anchored(0.5f, 0f, 0f, 30f, 900f, 60f), 36f, Palette.Gold);
        // A child of the countdown, so it moves and hides with it.
        Ui.Text(倒计时.GameObject, "名目", 论剑C.积分发放名目, Box.At(0f, 50f, 900f, 40f), 28f, Palette.Muted);

        // The view's top lies 420 / 2 + 60 = 270 below the page's top, under the header's last
        // text, which ends at 220. Its bottom lies 210 - 60 = 150 above the page's bottom, over
        // the countdown's caption, which ends at 130.
        var 视图 = Ui.Panel(论剑页, "论剑列表", new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -60f), new(-80f, -420f)), Palette.InkRaised);
        视图.AddComponent<Mask>();
        // Anchored and pivoted at the view's top edge with no height of its own, so it grows
        // downwards as rows are added.
        var 父 = Ui.Node(视图, "论剑父物体", new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, Vector2.Zero));
        父.AddComponent(new VerticalLayoutGroup { Spacing = 12f, ChildControlHeight = false, ChildForceExpandHeight = false });
        // Gives the scroll view its range: ten rows make 10 × 230 + 9 × 12 = 2408. Without it the
        // content would keep its zero height.
        父.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        视图.AddComponent(new ScrollView { Content = 父.Rect, Viewport = 视图.Rect, Horizontal = false });
        // At the right end of the tab row, above the page: clear of the header's texts and of the ladder.
        var 刷新 = 按钮(论剑页, "刷新排名按钮", null, Box.Anchored(1f, 1f, -40f, 95f, 220f, 90f));
        // The button is made with a null caption because its words are this tagged child, which
        // can be rewritten by name.
        文本(刷新.GameObject, "T刷新文字", Box.Fill(), 40f, Palette.LightText).Value = "刷新";
        var 遮罩 = Ui.Panel(刷新.GameObject, "刷新遮罩", Box.Fill(), Palette.InkDeep.WithAlpha(0.5f), UI基类.标签面板);
        // The shade only dims the button: it takes no taps itself, so showing it does not disable
        // the button beneath.
        遮罩.GetComponent<Image>()!.RaycastTarget = false;
        遮罩.SetActive(false);
        // The row templates live here and not under "论剑父物体", so the ladder's list starts without
        // children, unlike the shop's.
        var 模板区 = Ui.Node(论剑页, "模板区", Box.Fill());
        可复制模板.创建(world, (w, p) => 行(w, p, "论剑Prefab", 自己: false), 模板区);
        可复制模板.创建(world, (w, p) => 行(w, p, "论剑_自己Prefab", 自己: true), 模板区);

        // Must run before the tabs are linked below, since "商店页面" is looked up by name there.
        商店(world, 根);

        var 其他 = 对话框.声明(Ui.Panel(根, "其他门派操作面板", Box.Fill(), Palette.InkDeep.WithAlpha(0.85f), UI基类.标签面板));
        // The centred card's corner is at (400, 250). The × is centred at (345, 195) and 90 wide,
        // so it ends at (390, 240), 10 inside both edges; resizing the card means moving it by
        // hand.
        var 卡 = Ui.Panel(其他, "卡", Box.At(0f, 0f, 800f, 500f));
        文本(卡, "查看门派名字", Box.Anchored(0.5f, 1f, 0f, -60f, 700f, 80f), 48f).Literal = true;
        按钮(卡, "查看阵容按钮", "查看阵容", Box.At(0f, -40f, 320f, 110f));
        // "关闭小" hides its parent, so the × sits on the overlay (at the card's corner), not on the card.
        按钮(其他, "关闭小", "×", Box.At(345f, 195f, 90f, 90f));
        其他.SetActive(false);

        var 挑战 = 对话框.声明(Ui.Panel(根, "论剑挑战操作面板", Box.Fill(), Palette.InkDeep.WithAlpha(0.85f), UI基类.标签面板));
        var 挑战卡 = Ui.Panel(挑战, "卡", Box.At(0f, 0f, 800f, 500f));
        Ui.Text(挑战卡, "说明", "挑战排名在你之后的宗门", Box.Anchored(0.5f, 1f, 0f, -60f, 700f, 80f), 44f);
        按钮(挑战卡, "战一次按钮", "战一次", Box.At(-180f, -40f, 300f, 110f));
        按钮(挑战卡, "战十次按钮", "战十次", Box.At(180f, -40f, 300f, 110f));
        // This × is anchored to the card and follows its size. It needs its own name: its parent
        // is the card, and hiding only that would leave the dark overlay up.
        按钮(挑战卡, "关闭论剑挑战操作面板", "×", Box.Anchored(1f, 1f, -10f, -10f, 90f, 90f));
        按钮(挑战卡, "一键论剑按钮", "一键论道", Box.At(-60f, -180f, 300f, 100f));
        按钮(挑战卡, "一键论剑说明按钮", "?", Box.At(140f, -180f, 90f, 90f));
        挑战.SetActive(false);

        // Created after the challenge dialog, whose "?" button it explains, so it lies over that
        // dialog when both are open.
        var 说明 = 对话框.声明(Ui.Panel(根, "一键论剑说明详情", Box.Fill(), Palette.InkDeep.WithAlpha(0.85f), UI基类.标签面板));
        var 说明卡 = Ui.Panel(说明, "卡", Box.At(0f, 0f, 860f, 520f));
        Ui.Text(说明卡, "说明", "观看一段视频,即可对所选宗门连战十次,消耗元气1点", Box.At(0f, 40f, 760f, 300f), 40f);
        按钮(说明卡, "关闭一键论剑说明详情按钮", "知道了", Box.At(0f, -180f, 300f, 100f));
        说明.SetActive(false);

        var 定级成功 = 对话框.声明(Ui.Panel(根, "定级成功面板", Box.Fill(), Palette.InkDeep.WithAlpha(0.85f), UI基类.标签面板));
        var 成功卡 = Ui.Panel(定级成功, "卡", Box.At(0f, 0f, 800f, 480f));
        Ui.Text(成功卡, "标题", "定级成功", Box.Anchored(0.5f, 1f, 0f, -60f, 700f, 90f), 56f, Palette.Vermilion);
        文本(成功卡, "T定级排名", Box.At(0f, 0f, 700f, 80f), 48f, Palette.Ink);
        按钮(成功卡, "关闭定级成功", "确定", Box.At(0f, -160f, 300f, 100f));
        定级成功.SetActive(false);

        // A tab is the one chosen while its page shows.
        选项.声明(根.Find("论剑tab")!.GetComponent<Button>()!, 论剑页);
        // 商店 returns nothing, so its page is found by name.
        选项.声明(根.Find("商店tab")!.GetComponent<Button>()!, 根.Find("商店页面")!);
        // Added once the whole tree stands, so that every child it looks up by name already
        // exists.
        根.AddComponent(new 论剑C());
        return 根;
    }

    /// <summary>The shop tab: the points, the furnace bar, the scrolling offers (the first child of their parent is the row template) and the furnace panels.</summary>
    private static void 商店(World world, GameObject 根)
    {
        // The ladder page's band, from under the tabs down to the bottom bar.
        var 页 = Ui.Node(根, "商店页面", new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -60f), new(0f, -480f)), UI基类.标签面板);
        文本(页, "T商店积分", Box.Anchored(0f, 1f, 60f, -20f, 460f, 60f));
        文本(页, "T炼丹炉等级", Box.Anchored(0f, 1f, 540f, -20f, 300f, 60f));
        文本(页, "T距离额外奖励经验", Box.Anchored(0f, 1f, 60f, -90f, 700f, 60f), 34f);
        // Not interactable: the bar only displays the experience and cannot be dragged.
        Ui.Slider(页, "S炼丹炉经验条", Box.Anchored(0f, 1f, 60f, -160f, 600f, 40f), tag: UI基类.标签Slider).Interactable = false;
        文本(页, "T炼丹炉经验", Box.Anchored(0f, 1f, 680f, -150f, 200f, 60f), 34f);
        按钮(页, "查看炼丹炉奖励按钮", "炉奖励", Box.Anchored(1f, 1f, -40f, -20f, 220f, 90f));

        // The top lies 260 / 2 + 110 = 240 below the page's top, clear of the header, which ends
        // at 210; the bottom is 20 above the page's bottom.
        var 视图 = Ui.Panel(页, "商店列表", new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -110f), new(-80f, -260f)), Palette.InkRaised);
        视图.AddComponent<Mask>();
        var 父 = Ui.Node(视图, "商店父物体", new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, Vector2.Zero));
        父.AddComponent(new VerticalLayoutGroup { Spacing = 12f, ChildControlHeight = false, ChildForceExpandHeight = false });
        父.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        视图.AddComponent(new ScrollView { Content = 父.Rect, Viewport = 视图.Rect, Horizontal = false });
        // The template is put straight into the list and must stay its first child; code that
        // clears or counts the offers has to leave it out.
        可复制模板.创建(world, 商品行, 父);
        页.SetActive(false);

        var 成功 = 对话框.声明(Ui.Panel(根, "炼丹成功面板", Box.Fill(), Palette.InkDeep.WithAlpha(0.85f), UI基类.标签面板));
        var 成功卡 = Ui.Panel(成功, "卡", Box.At(0f, 0f, 800f, 480f));
        Ui.Text(成功卡, "标题", "炼丹成功", Box.Anchored(0.5f, 1f, 0f, -50f, 700f, 90f), 56f, Palette.Vermilion);
        文本(成功卡, "T获得培养丹", Box.At(0f, 30f, 600f, 70f), 44f, Palette.Ink);
        文本(成功卡, "T获得舍利子", Box.At(0f, -40f, 600f, 70f), 44f, Palette.Ink);
        按钮(成功卡, "关闭炼丹成功", "确定", Box.At(0f, -160f, 300f, 100f));
        成功.SetActive(false);

        var 炉 = 对话框.声明(Ui.Panel(根, "炼丹炉升级奖励页面", Box.Fill(), Palette.InkDeep.WithAlpha(0.85f), UI基类.标签面板));
        var 炉卡 = Ui.Panel(炉, "卡", Box.At(0f, 0f, 860f, 560f));
        Ui.Text(炉卡, "标题", "炼丹炉", Box.Anchored(0.5f, 1f, 0f, -40f, 700f, 80f), 52f, Palette.Vermilion);
        Ui.Slider(炉卡, "S炼丹炉升级经验条", Box.At(0f, 90f, 600f, 40f), tag: UI基类.标签Slider).Interactable = false;
        文本(炉卡, "T炼丹炉升级经验", Box.At(0f, 30f, 300f, 60f), 38f, Palette.Ink);
        Ui.Text(炉卡, "说明", "炉满经验时,炼丹额外获得培养丹", Box.At(0f, -40f, 760f, 60f), 36f);
        文本(炉卡, "T炼丹炉舍利子", Box.At(0f, -100f, 760f, 60f), 36f, Palette.Ink).Value = "二级起炼丹可得舍利子";
        按钮(炉卡, "关闭炼丹炉升级奖励页面", "关闭", Box.At(0f, -200f, 300f, 100f));
        炉.SetActive(false);
    }

    /// <summary>A shop row: what it gives, its count and limit, its price, its description and the exchange button.</summary>
    private static GameObject 商品行(World world, GameObject? 父)
    {
        var 行 = world.CreateObject("兑换商品Prefab", 父);
        // Stretches to the list's width and fixes only the height, which the layout group leaves
        // alone because ChildControlHeight is false.
        new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 行高)).ApplyTo(行.Rect);
        行.AddComponent(new Image { Color = Palette.Parchment, CornerRadius = Ui.PanelCornerRadius });
        行.AddComponent(new LayoutElement { PreferredHeight = 行高 });
        Ui.Text(行, "兑换名字", "", Box.Anchored(0f, 1f, 30f, -15f, 420f, 60f), 40f, alignment: TextAnchor.MiddleLeft);
        Ui.Text(行, "限制次数", "", Box.Anchored(0f, 1f, 460f, -15f, 200f, 60f), 34f, Palette.Muted);
        // The name ends 75 below the row's top and the price begins at 230 - 15 - 50 = 165, which
        // leaves 90 for the 80 high description.
        Ui.Text(行, "兑换积分", "", Box.Anchored(0f, 0f, 30f, 15f, 400f, 50f), 34f, Palette.Vermilion, TextAnchor.MiddleLeft);
        // A description takes up to two lines between the name and the price.
        Ui.Text(行, "简介", "", Box.Anchored(0f, 0.5f, 30f, 0f, 660f, 80f), 28f, Palette.Muted, TextAnchor.MiddleLeft);
        Ui.Button(行, "兑换按钮", "兑换", Box.Anchored(1f, 0.5f, -20f, 0f, 200f, 90f));
        return 行;
    }

    /// <summary>A ladder row: face, rank, name, level, lineup text and points; other sects' rows also have the challenge and lineup buttons.</summary>
    private static GameObject 行(World world, GameObject? 父, string 名, bool 自己)
    {
        var 行 = world.CreateObject(名, 父);
        new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 行高)).ApplyTo(行.Rect);
        行.AddComponent(new Image { Color = 自己 ? Palette.ParchmentShade : Palette.Parchment, CornerRadius = Ui.PanelCornerRadius });
        行.AddComponent(new LayoutElement { PreferredHeight = 行高 });
        头像模板.头像(行, "玩家头像", Box.Anchored(0f, 0.5f, 20f, 0f, 170f, 170f));
        // Rank, name and level adjoin: 210 to 330, 330 to 710, 710 to 810. Widening one means
        // shifting those after it.
        Ui.Text(行, "排名", "", Box.Anchored(0f, 1f, 210f, -15f, 120f, 60f), 44f, Palette.Vermilion, TextAnchor.MiddleLeft);
        Ui.Text(行, "门派名字", "", Box.Anchored(0f, 1f, 330f, -15f, 380f, 60f), 40f, alignment: TextAnchor.MiddleLeft).Literal = true;
        Ui.Text(行, "等级", "", Box.Anchored(0f, 1f, 710f, -15f, 100f, 60f), 36f);
        Ui.Text(行, "jifen", "", Box.Anchored(0f, 0f, 210f, 15f, 300f, 50f), 32f, Palette.Muted, TextAnchor.MiddleLeft);
        // The disciples' names keep their grade colours, which read on a dark plate rather than on parchment.
        var 底 = Ui.Image(行, "阵容底", null, Box.Anchored(0f, 0.5f, 200f, 0f, 620f, 78f), Palette.InkDeep);
        底.CornerRadius = 12f;
        // The plate is only a background and must not catch taps meant for the lineup text, which
        // is a button on other sects' rows.
        底.RaycastTarget = false;
        // Six names take two lines.
        var 阵容 = Ui.Text(行, "阵容详情", "", Box.Anchored(0f, 0.5f, 210f, 0f, 600f, 76f), 32f, alignment: TextAnchor.MiddleLeft);
        // The player's own row ends here, so code that fills it must not expect the two buttons or
        // a Button on the lineup text.
        if (自己) return 行;
        阵容.GameObject.AddComponent<Button>();
        Ui.Button(行, "挑战按钮", "挑战", Box.Anchored(1f, 0.5f, -20f, 0f, 180f, 90f));
        // Occupies the same place as "挑战按钮" and starts hidden; whoever shows it must hide the
        // other.
        Ui.Button(行, "阵容按钮", "阵容", Box.Anchored(1f, 0.5f, -20f, 0f, 180f, 90f)).GameObject.SetActive(false);
        return 行;
    }

    /// <summary>
    /// Makes the screen's changing texts, tagged and each with a name used once, hence the suffix
    /// in "T等级_定级赛". Fixed captions and row texts use Ui.Text without the tag, as names like "说明"
    /// or "排名" recur.
    /// </summary>
    private static Text 文本(GameObject 父, string 名, Box 位置, float 字号 = 40f, Color? 颜色 = null) =>
        Ui.Text(父, 名, "", 位置, 字号, 颜色 ?? Palette.LightText, tag: UI基类.标签文本);

    private static Button 按钮(GameObject 父, string 名, string? 字, Box 位置) => Ui.Button(父, 名, 字, 位置, tag: UI基类.标签按钮);
}
