/*
 * Builds the object trees of four screens in code and registers their builders under the module
 * names that the screen classes declare. A builder starts from 事件模板.底, hangs named children on
 * that root and adds the screen component last, when the tree is complete. Repeated rows and cards
 * have small builders of their own, handed to 可复制模板.创建 together with a "模板区" holder. Dialogs
 * declared here are built along with their page and switched off before the builder ends. 滚动列表
 * also serves 商店模板, so a change to its layout settings reaches the sponsorship screen too.
 */
using System.Globalization;
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.events;

/// <summary>
/// The templates of the activity notices, the login-reward event, the settings page and the sect
/// page with its handbook, at their module paths.
/// </summary>
public static class 公告设置模板
{
    /// <summary>The width of a notice card; its text's line length follows from it.</summary>
    public const float 公告卡宽 = 960f;

    /// <summary>Registers the four templates; the module table must be built.</summary>
    public static void 注册(TemplateRegistry 模板)
    {
        ArgumentNullException.ThrowIfNull(模板);
        事件模板.登记(模板, 公告C.模块名, 公告界面);
        事件模板.登记(模板, 登录领奖活动C.模块名, 登录领奖界面);
        事件模板.登记(模板, 设置UI.模块名, 设置界面);
        事件模板.登记(模板, 门派C.模块名, 门派界面);
    }

    /// <summary>
    /// Fixes the colour to light text, for words that stand directly on the page's background; a
    /// caller wanting another colour sets it on the returned Text.
    /// </summary>
    private static Text 亮字(GameObject 父, string 名, string 字, Box 位置, float 字号 = 40f, string? tag = null) =>
        Ui.Text(父, 名, 字, 位置, 字号, Palette.LightText, tag: tag);

    /// <summary>A vertical list: a masked viewport with its content anchored at the top, growing with its rows.</summary>
    internal static GameObject 滚动列表(GameObject 父, string 名, string 内容名, Box 位置, float 间距, out ScrollView 滚动)
    {
        // The viewport node carries the mask and the scroll view, and the content is its child.
        // The method returns the content, where rows belong, and hands out the scroll view for
        // callers that must keep it.
        var 视口 = Ui.Node(父, 名, 位置);
        视口.AddComponent(new Image { Color = Palette.InkDeep.WithAlpha(0.4f), CornerRadius = Ui.PanelCornerRadius });
        视口.AddComponent<Mask>();
        // Stretched across the viewport's width and pinned to its top edge with the pivot at the
        // top, so added height extends downwards. The height starts at zero and is left to the
        // fitter below.
        var 内容 = Ui.Node(视口, 内容名, new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 0f)));
        // Rows keep their own width and are centred, but their height is set by the group. A row
        // builder therefore has to state a preferred height through its layout components; the
        // height in its box does not count here.
        内容.AddComponent(new VerticalLayoutGroup
        {
            Spacing = 间距,
            Padding = new RectOffset(0f, 0f, 20f, 20f),
            ChildAlignment = TextAnchor.UpperCenter,
            ChildControlWidth = false,
            ChildControlHeight = true,
            ChildForceExpandWidth = false,
            ChildForceExpandHeight = false,
        });
        // Takes the content's height from its rows, spacing and padding, which gives the scroll
        // view its range. Three handbook cards of 170 with a spacing of 16 come to 20 + 510 + 32 +
        // 20 = 582.
        内容.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        滚动 = 视口.AddComponent(new ScrollView
        {
            Content = 内容.Rect,
            Viewport = 视口.Rect,
            Horizontal = false,
            MovementType = MovementType.Clamped,
        });
        return 内容;
    }

    // Activity notices.

    private static GameObject 公告界面(World world, GameObject? parent)
    {
        var 根 = 事件模板.底(world, parent, 公告C.模块名, "活动公告");
        // Created before the tree because the button's listener below needs this instance as its
        // target; the same instance is attached to the root at the end.
        var 界面 = new 公告C();
        // The box stretches with the page: 480 less height and a centre 40 lower leave 240 + 40 =
        // 280 free at the top and 240 - 40 = 200 at the bottom, with 30 on either side.
        滚动列表(根, "活动列表", "活动父物体", new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -40f), new(-60f, -480f)), 24f, out _);
        // Holds the card template outside "活动父物体", so the list's layout group does not count the
        // template as a row.
        var 模板区 = Ui.Node(根, "模板区", Box.Fill());
        可复制模板.创建(world, 公告卡, 模板区);
        // The listener is bound by instance and method name; nameof makes a rename of the handler
        // carry over.
        Ui.Button(根, "一键加群按钮", "加入群组", Box.Anchored(0.5f, 0f, 0f, 100f, 400f, 110f))
            .OnClick.AddPersistentListener(界面, nameof(公告C.一键加群));
        根.AddComponent(界面);
        return 根;
    }

    private static GameObject 公告卡(World world, GameObject? 父)
    {
        var 卡 = world.CreateObject("活动预制体", 父);
        new Box(new(0.5f, 1f), new(0.5f, 1f), new(0.5f, 1f), Vector2.Zero, new(公告卡宽, 400f)).ApplyTo(卡.Rect);
        卡.AddComponent(new Image { Color = Palette.Parchment, CornerRadius = Ui.PanelCornerRadius });
        // Stacks the card's lines and sets both their width and height. With 40 of padding on
        // either side, a card of 960 leaves 960 - 80 = 880 for the text.
        卡.AddComponent(new VerticalLayoutGroup
        {
            Padding = new RectOffset(40f, 40f, 30f, 30f),
            Spacing = 0f,
            ChildControlWidth = true,
            ChildControlHeight = true,
            ChildForceExpandWidth = true,
            ChildForceExpandHeight = false,
        });
        // Carries no height of its own here. The four stacked lines and the padding ask for 30 +
        // 80 + 56 + 12 + 60 + 30 = 268.
        卡.AddComponent(new LayoutElement());
        卡片行(卡, "活动标题", 52f, 80f, Palette.Vermilion, TextAnchor.MiddleLeft).Bold = true;
        卡片行(卡, "活动时间", 32f, 56f, Palette.Muted, TextAnchor.MiddleLeft);
        var 线 = Ui.Image(卡, "Line", null, Box.At(0f, 0f, 100f, 4f), Palette.Gold);
        // The card's group takes heights from the layout elements, so this 12 decides the line's
        // height and not the 4 in its box.
        线.GameObject.AddComponent(new LayoutElement { PreferredHeight = 12f });
        卡片行(卡, "活动文本", 36f, 60f, Palette.InkText, TextAnchor.UpperLeft);
        // In the room the card keeps below its text, clear of the title and the dates.
        var 去 = Ui.Button(卡, "Go", "前往", Box.Anchored(1f, 0f, -120f, 65f, 180f, 90f));
        // Takes the button out of the column; otherwise the group would stretch it to the card's
        // width and stack it as a fifth line, overriding its anchored place.
        去.GameObject.AddComponent(new LayoutElement { IgnoreLayout = true });
        return 卡;
    }

    private static Text 卡片行(GameObject 卡, string 名, float 字号, float 高, Color 颜色, TextAnchor 对齐)
    {
        // The width of 100 is only a starting value, since the card's group stretches the line.
        // The height is given twice: in the box, and below as the preferred height that the group
        // reads.
        var 文 = Ui.Text(卡, 名, "", Box.At(0f, 0f, 100f, 高), 字号, 颜色, 对齐);
        文.GameObject.AddComponent(new LayoutElement { PreferredHeight = 高 });
        return 文;
    }

    // Login-reward event.

    private static GameObject 登录领奖界面(World world, GameObject? parent)
    {
        var 根 = 事件模板.底(world, parent, 登录领奖活动C.模块名, 模块标题.标题(登录领奖活动C.模块名));
        // A fixed area without scrolling. At 160 a row and 16 between rows, eight rows take 1280 +
        // 112 = 1392 of the 1400; a ninth would run past the end.
        var 列表 = Ui.Node(根, "奖励父物体", new Box(new(0.5f, 1f), new(0.5f, 1f), new(0.5f, 1f), new(0f, -220f), new(980f, 1400f)));
        // Controls neither width nor height, so the rows keep the 960 by 160 of their own box and
        // need no layout element.
        列表.AddComponent(new VerticalLayoutGroup { Spacing = 16f, ChildControlWidth = false, ChildControlHeight = false, ChildForceExpandWidth = false, ChildForceExpandHeight = false, ChildAlignment = TextAnchor.UpperCenter });
        var 模板区 = Ui.Node(根, "模板区", Box.Fill());
        可复制模板.创建(world, 登录奖励行, 模板区);

        // The price in the question comes from the screen's constant, so the two cannot drift
        // apart; the invariant culture keeps the number's form the same on every system locale.
        事件模板.确认页面(根, "确认补签页面", "花费" + 登录领奖活动C.补领花费.ToString(CultureInfo.InvariantCulture) + "灵石补领这一天的奖励?",
            "确认补领按钮", "取消补领按钮");

        事件模板.奖励展示页面(根);
        根.AddComponent(new 登录领奖活动C());
        return 根;
    }

    /// <summary>A day's row: the rewards (child 0), the day (child 1) and the claim button (child 2, its label child 0).</summary>
    private static GameObject 登录奖励行(World world, GameObject? 父)
    {
        // The children below are added in the order of the indexes given above. Inserting one
        // between them, or sorting them by their place on the row, shifts those indexes.
        var 行 = world.CreateObject("奖励预制体", 父);
        new Box(new(0.5f, 1f), new(0.5f, 1f), new(0.5f, 1f), Vector2.Zero, new(960f, 160f)).ApplyTo(行.Rect);
        行.AddComponent(new Image { Color = Palette.Parchment, CornerRadius = Ui.PanelCornerRadius });
        // The day over the rewards, both left of the claim button.
        Ui.Text(行, "描述", "", Box.Anchored(0f, 0f, 60f, 12f, 550f, 80f), 32f, alignment: TextAnchor.UpperLeft);
        Ui.Text(行, "天数", "", Box.Anchored(0f, 1f, 60f, -15f, 200f, 60f), 40f, Palette.Vermilion, TextAnchor.MiddleLeft);
        Ui.Button(行, "领取按钮", "领取", Box.Anchored(1f, 0.5f, -130f, 0f, 200f, 100f));
        return 行;
    }

    // Settings.

    private static GameObject 设置界面(World world, GameObject? parent)
    {
        var 根 = 事件模板.底(world, parent, 设置UI.模块名, "设置");
        var 卡 = Ui.Panel(根, "卡", Box.At(0f, 100f, 960f, 1200f));
        Ui.Text(卡, "账号名", "账号:", Box.Anchored(0f, 1f, 160f, -90f, 220f, 70f), 40f, alignment: TextAnchor.MiddleLeft);
        // The changing value has the text tag and starts empty, while the fixed caption beside it
        // has no tag. The version line below follows the same pattern.
        Ui.Text(卡, "T玩家ID", "", Box.Anchored(0f, 1f, 540f, -90f, 520f, 70f), 40f, alignment: TextAnchor.MiddleLeft, tag: UI基类.标签文本);
        Ui.Text(卡, "版本名", "版本:", Box.Anchored(0f, 1f, 160f, -180f, 220f, 70f), 40f, alignment: TextAnchor.MiddleLeft);
        Ui.Text(卡, "T版本号", "", Box.Anchored(0f, 1f, 540f, -180f, 520f, 70f), 40f, alignment: TextAnchor.MiddleLeft, tag: UI基类.标签文本);
        (string 名, string 字)[] 开关 = [("音乐", "音乐"), ("音效", "音效"), ("天气特效", "天气特效")];
        // Each entry makes a caption and a pair of switches whose names are composed from the
        // entry: "音乐" gives "音乐名", "开启音乐按钮" and "关闭音乐按钮". The rows lie 170 apart, at -330, -500
        // and -670.
        for (var i = 0; i < 开关.Length; i++)
        {
            var y = -330f - i * 170f;
            Ui.Text(卡, 开关[i].名 + "名", 开关[i].字, Box.Anchored(0f, 1f, 160f, y, 240f, 80f), 44f, alignment: TextAnchor.MiddleLeft);
            开关按钮(卡, "开启" + 开关[i].名 + "按钮", "开启", Box.Anchored(0f, 1f, 480f, y, 220f, 100f));
            开关按钮(卡, "关闭" + 开关[i].名 + "按钮", "关闭", Box.Anchored(0f, 1f, 740f, y, 220f, 100f));
        }
        事件模板.按钮(卡, "兑换码按钮", "兑换码", Box.Anchored(0.5f, 0f, 0f, 120f, 360f, 110f));

        // Covers the whole page with a nearly opaque sheet and holds the actual dialog as a card
        // on top; it stays off until the page opens it.
        var 兑换 = 对话框.声明(Ui.Panel(根, "兑换码页面", Box.Fill(), Palette.InkDeep.WithAlpha(0.85f), UI基类.标签面板));
        var 框 = Ui.Panel(兑换, "卡", Box.At(0f, 0f, 860f, 560f));
        Ui.Text(框, "标题", "兑换码", Box.TopBand(100f, 30f), 50f);
        Ui.InputField(框, "Input兑换码", Box.At(0f, 30f, 700f, 100f), characterLimit: 64, tag: UI基类.标签输入框);
        事件模板.按钮(框, "兑换按钮", "兑换", Box.At(-170f, -170f, 280f, 110f));
        事件模板.按钮(框, "关闭兑换码页面按钮", "关闭", Box.At(170f, -170f, 280f, 110f));
        兑换.SetActive(false);

        根.AddComponent(new 设置UI());
        return 根;
    }

    /// <summary>A switch button with its selection mark as child 1, hidden until the page marks it.</summary>
    private static void 开关按钮(GameObject 父, string 名, string 字, Box 位置)
    {
        // The button brings its label as child 0, which is what makes the mark child 1; add
        // nothing to the button before the mark.
        var 钮 = 事件模板.按钮(父, 名, 字, 位置);
        var 选中 = Ui.Panel(钮.GameObject, "选中", Box.Anchored(1f, 1f, -6f, -6f, 44f, 44f), Palette.Gold);
        选中.SetActive(false);
        // A switch's side is the one chosen while its mark shows.
        选项.声明(钮, 选中);
    }

    // Sect page and handbook.

    private static GameObject 门派界面(World world, GameObject? parent)
    {
        var 根 = 事件模板.底(world, parent, 门派C.模块名, 模块标题.标题(门派C.模块名));
        亮字(根, "气势名", "武林谱气势加成", Box.Anchored(0.5f, 1f, -140f, -260f, 440f, 80f), 44f);
        // Starts empty for the page to fill. The gold is set afterwards because 亮字 applies the
        // light colour itself.
        亮字(根, "武林谱气势加成", "", Box.Anchored(0.5f, 1f, 220f, -260f, 280f, 80f), 48f, UI基类.标签文本).Color = Palette.Gold;
        事件模板.按钮(根, "查看武林谱气势加成按钮", "详情", Box.Anchored(0.5f, 1f, 0f, -380f, 260f, 100f));
        事件模板.按钮(根, "打开掌门宝典", "宗门宝典", Box.At(0f, 200f, 480f, 140f));
        事件模板.按钮(根, "进阶攻略", "进阶攻略", Box.At(0f, 0f, 480f, 140f));
        事件模板.按钮(根, "好友按钮", "好友", Box.At(0f, -200f, 480f, 140f));

        var 详情 = 对话框.声明(Ui.Panel(根, "武林谱气势加成详情", Box.Fill(), Palette.InkDeep.WithAlpha(0.85f), UI基类.标签面板));
        var 卡 = Ui.Panel(详情, "卡", Box.At(0f, 0f, 860f, 600f));
        Ui.Text(卡, "说明", "收集武林谱中的弟子、装备与仙法可提升气势,气势大的一方在战斗中先手攻击。", Box.At(0f, 60f, 760f, 320f), 40f);
        事件模板.按钮(卡, "关闭武林谱气势加成详情按钮", "知道了", Box.Anchored(0.5f, 0f, 0f, 90f, 300f, 110f));
        详情.SetActive(false);

        宝典面板(根);
        根.AddComponent(new 门派C());
        return 根;
    }

    /// <summary>The handbook's card list and detail page: below its header, above the bottom bar.</summary>
    private static readonly Box 宝典区 = new(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, -15f), new(-60f, -410f));

    /// <summary>
    /// Assembles the handbook as a dialog inside the sect page. The 掌门宝典 component sits on the
    /// dialog, not on the page's root, and gets its parts through fields that are filled at the end
    /// of this method.
    /// </summary>
    private static void 宝典面板(GameObject 根)
    {
        var world = 根.World;
        var 面板 = 对话框.声明(Ui.Panel(根, "掌门宝典", Box.Fill(), Palette.Ink, UI基类.标签面板));
        // Needed early as the target of the back button's listener, and attached only after its
        // references are set.
        var 宝典 = new 掌门宝典();
        Ui.Text(面板, "标题", "宗门宝典", Box.TopBand(140f, 40f), 64f, Palette.Gold);
        事件模板.按钮(面板, "关闭小", "关闭", Box.Anchored(1f, 1f, -40f, -50f, 200f, 100f));
        // 宝典区 leaves 205 + 15 = 220 free above the list and 205 - 15 = 190 below it.
        var 分页1 = 滚动列表(面板, "滚动条", "分页1", 宝典区, 16f, out var 滚动);
        // A second content node in the same viewport, so the same mask clips it. It has no fitter,
        // and the scroll view's Content still points to 分页1 at this stage.
        var 分页2 = Ui.Node(滚动.GameObject, "分页2", new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, Vector2.Zero));
        分页2.AddComponent(new VerticalLayoutGroup { ChildControlWidth = false, ChildControlHeight = false, ChildForceExpandWidth = false, ChildForceExpandHeight = false });
        var 模板区 = Ui.Node(面板, "模板区", Box.Fill());
        var 卡片 = 可复制模板.创建(world, 宝典卡, 模板区);

        // Uses the same box as the list, so that the detail page takes exactly the list's place
        // when it is shown.
        var 详情 = Ui.Panel(面板, "详情页", 宝典区);
        // The spread runs the lazy query once, here, so the eight texts are created in order and
        // the list index equals the number in the name. They lie 170 apart at a height of 160,
        // from -90 for k = 0 to -1280 for k = 7.
        宝典.文字列表 = [.. Enumerable.Range(0, 8).Select(k =>
        {
            var 文 = Ui.Text(详情, "文字" + k.ToString(CultureInfo.InvariantCulture), "", Box.Anchored(0.5f, 1f, 0f, -90f - k * 170f, 880f, 160f), 38f, alignment: TextAnchor.UpperLeft);
            return 文;
        })];
        Ui.Button(详情, "关闭详情按钮", "返回", Box.Anchored(0.5f, 0f, 0f, 80f, 300f, 110f))
            .OnClick.AddPersistentListener(宝典, nameof(掌门宝典.关闭本页面));
        详情.SetActive(false);

        // Hands over the parts before the component is attached, so it never sits on the panel
        // with these references missing.
        宝典.卡片模板 = 卡片;
        宝典.分页1 = 分页1;
        宝典.分页2 = 分页2;
        宝典.详情页 = 详情;
        宝典.滚动条 = 滚动;
        面板.AddComponent(宝典);
        面板.SetActive(false);
    }

    private static GameObject 宝典卡(World world, GameObject? 父)
    {
        var 卡 = world.CreateObject("宝典卡", 父);
        new Box(new(0.5f, 1f), new(0.5f, 1f), new(0.5f, 1f), Vector2.Zero, new(960f, 170f)).ApplyTo(卡.Rect);
        卡.AddComponent(new Image { Color = Palette.Parchment, CornerRadius = Ui.PanelCornerRadius });
        // Required by the scrolling list, whose group sets row heights from the preferred height;
        // keep it equal to the height in the box above.
        卡.AddComponent(new LayoutElement { PreferredHeight = 170f });
        // The title over its subtitle (two lines for the longest), both clear of the button on the right.
        Ui.Text(卡, "title1", "", Box.Anchored(0f, 1f, 40f, -16f, 620f, 60f), 46f, Palette.Vermilion, TextAnchor.MiddleLeft);
        Ui.Text(卡, "title2", "", Box.Anchored(0f, 1f, 40f, -84f, 620f, 76f), 30f, Palette.Muted, TextAnchor.UpperLeft);
        Ui.Button(卡, "LookB", "查看", Box.Anchored(1f, 0.5f, -40f, 0f, 180f, 90f));
        return 卡;
    }
}
