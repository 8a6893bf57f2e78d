/*
 * Builds, in code, the object trees of the alliance page, the sign-up reminder and the tournament
 * page. 注册 gives the registry one builder for each. The alliance page has two sibling views, one
 * for members and one for a player without an alliance; both start hidden, as do their dialogs, so
 * nothing but the background, title and close button shows until a view is activated. Tagged nodes
 * are linked by object name: those in the list rows repeat the property names of the row data, so
 * a rename on one side breaks a link that the compiler does not check. The small helpers at the
 * end set sizes, tags and literal text for the builders.
 */
using System.Numerics;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.inventory;
using Vestrel.Game.ui;

namespace Vestrel.Game.alliance;

/// <summary>
/// The alliance page "联盟", the sign-up reminder "紫禁之巅报名面板" and the sect tournament page "紫禁之巅" at their module paths.
/// Texts that players wrote (alliance names, notices, declarations, sect names) are literal.
/// </summary>
public static partial class 联盟模板
{
    /// <summary>
    /// Height of one paged row. 翻页列表 multiplies it by the rows per page to size the content and 行对象
    /// gives it to each row, so both follow a change here; the offsets inside the rows are plain
    /// numbers and do not.
    /// </summary>
    private const float 行高 = 210f;

    /// <summary>Registers the three templates and connects the alliance store to the list registry and the home button's polls.</summary>
    public static void 注册(TemplateRegistry 模板)
    {
        ArgumentNullException.ThrowIfNull(模板);
        登记(模板, 联盟C.模块名, 联盟界面);
        登记(模板, 紫禁之巅报名提示.模块名, 报名提示界面);
        登记(模板, 紫禁之巅C.模块名, 紫禁之巅界面);
        联盟Data.接入();
    }

    /// <summary>
    /// The registry key is the module's configured path, so the module needs an entry in 模块配置dic
    /// before this runs. The "!" only silences the compiler: a null path would still be passed to
    /// Register.
    /// </summary>
    private static void 登记(TemplateRegistry 模板, string 模块, TemplateBuilder 构建) =>
        模板.Register(Config大功能.模板路径(模块, Config大功能.模块配置dic[模块])!, 构建);

    private static GameObject 联盟界面(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, 联盟C.模块名);
        // Created before the views because the bracket slots built under 成员视图 register click
        // listeners on this very instance.
        var 页 = new 联盟C();
        Ui.Panel(根, "底", Box.Fill(), Palette.Ink);
        Ui.Text(根, "标题", 模块标题.标题(联盟C.模块名), Box.TopBand(140f, 40f), 64f, Palette.Gold);
        按钮(根, "关闭按钮", "关闭", Box.Anchored(1f, 1f, -40f, -50f, 200f, 100f));
        成员视图(根, 页);
        无联盟视图(根);
        // Attached after both views are built, so the component joins a complete tree and can find
        // any node from the start.
        根.AddComponent(页);
        return 根;
    }

    // The member view.

    private static void 成员视图(GameObject 根, 联盟C 页)
    {
        var 视图 = Ui.Node(根, "联盟UI", Box.Fill(), UI基类.标签面板);
        var 头 = Ui.Panel(视图, "头", Box.TopBand(560f, 200f));
        玩家文本(头, "T联盟名字", Box.Anchored(0f, 1f, 40f, -30f, 640f, 90f), 56f);
        文本(头, "T联盟ID", Box.Anchored(1f, 1f, -40f, -30f, 300f, 90f), 40f, TextAnchor.MiddleRight);
        标签(头, "等级", 40f, -140f);
        文本(头, "T联盟等级", Box.Anchored(0f, 1f, 200f, -140f, 240f, 70f));
        标签(头, "人数", 480f, -140f);
        文本(头, "T联盟人数", Box.Anchored(0f, 1f, 640f, -140f, 300f, 70f));
        标签(头, "经验", 40f, -230f);
        文本(头, "T联盟经验", Box.Anchored(0f, 1f, 200f, -230f, 500f, 70f));
        标签(头, "公告", 40f, -320f);
        var 公告 = 玩家文本(头, "T联盟公告", Box.Anchored(0f, 1f, 200f, -320f, 800f, 200f), 36f);
        // 玩家文本 takes no alignment and yields middle-left; the notice box is 200 high, so its text
        // is moved to start at the top.
        公告.Alignment = TextAnchor.UpperLeft;

        (string 名, string 字)[] 功能 =
        [
            ("成员按钮", "成员"), ("审批按钮", "审批"), ("联盟公告按钮", "公告"),
            ("参拜盟主按钮", "参拜盟主"), ("紫禁之巅按钮", 模块标题.标题(紫禁之巅C.模块名)), ("点睛按钮", "点睛"), ("猜拳按钮", "猜拳"),
            (联盟C.打开紫禁之巅面板按钮, 联盟C.紫禁之巅面板标题),
        ];
        // Three buttons to a row: the column is i % 3 and the row i / 3. Entry 4 gets x = -340 +
        // 340 = 0 and y = -860 - 170 = -1030, the middle of the second row. The order of the array
        // is therefore the order on screen.
        for (var i = 0; i < 功能.Length; i++)
        {
            var 钮 = 按钮(视图, 功能[i].名, 功能[i].字, Box.Anchored(0.5f, 1f, -340f + 340f * (i % 3), -860f - 170f * (i / 3), 300f, 140f));
            // Matched by object name, so renaming the entry in the array would silently drop its
            // red dot. The dot is a child of the button and starts hidden.
            if (功能[i].名 == "审批按钮")
                Ui.Image(钮.GameObject, "红点", null, Box.Anchored(1f, 1f, -10f, -10f, 36f, 36f), Palette.Vermilion).GameObject.SetActive(false);
        }

        // 浮层 returns the card, not the panel, so the list and close button land on the card while
        // "成员面板" stays the node to show or hide.
        var 成员 = 浮层(视图, "成员面板", "宗盟成员");
        翻页列表(成员, "成员列表", 联盟Data.成员数据源, 成员行);
        按钮(成员, "退出成员面板", "关闭", Box.Anchored(0.5f, 0f, 0f, 30f, 320f, 110f), Palette.InkRaised);

        确认面板(视图, "退出联盟确认面板", "确定退出宗盟?", "确认退出联盟按钮", "取消退出联盟按钮");
        确认面板(视图, "解散联盟确认面板", "确定解散宗盟?", "确认解散联盟按钮", "取消解散联盟按钮");
        确认面板(视图, "除名成员确认面板", "确定将该成员除名?", "确认除名按钮", "取消除名按钮");
        确认面板(视图, "弹劾盟主确认面板", "确定弹劾盟主?", "确认弹劾按钮", "取消弹劾按钮");

        // The variable keeps the full-screen panel and not its card, because hiding the card alone
        // would leave the dark backdrop on screen.
        var 改公告 = 对话框.声明(Ui.Panel(视图, "修改联盟公告面板", Box.Fill(), Palette.InkDeep.WithAlpha(0.85f), UI基类.标签面板));
        var 卡 = Ui.Panel(改公告, "卡", Box.At(0f, 0f, 920f, 640f));
        // The 50 is written into the text while the input limit comes from 联盟C.公告最长; change the
        // two together.
        Ui.Text(卡, "说明", "修改公告(不超过50字)", Box.TopBand(100f, 30f), 44f);
        Ui.InputField(卡, "Inp_修改公告", Box.At(0f, 40f, 800f, 200f), characterLimit: 联盟C.公告最长, tag: UI基类.标签输入框);
        按钮(卡, "确认修改公告按钮", "确定", Box.At(-200f, -200f, 320f, 110f));
        按钮(卡, "关闭修改公告按钮", "取消", Box.At(200f, -200f, 320f, 110f), Palette.InkRaised);
        改公告.SetActive(false);

        var 审批 = 浮层(视图, "人员审批面板", "入盟申请");
        翻页列表(审批, "审批列表", 联盟Data.申请人数据源, 申请行);
        按钮(审批, "退出人员审批面板", "关闭", Box.Anchored(0.5f, 0f, 0f, 30f, 320f, 110f), Palette.InkRaised);

        日常面板(视图, 页);
        紫禁之巅面板(视图, 页);
        // Receives the page because each bracket slot binds its click to a method of it.
        对阵页面(视图, 页);
        竞猜面板(视图);
        排行榜页面(视图);

        视图.SetActive(false);
    }

    private static GameObject 成员行(World world, GameObject? 内容)
    {
        var 行 = 行对象(world, 内容, "成员行");
        玩家文本(行, "成员名字", Box.Anchored(0f, 1f, 30f, -20f, 520f, 70f), 44f);
        小标签(行, "等级", 30f, -110f);
        文本(行, "成员等级", Box.Anchored(0f, 1f, 120f, -110f, 120f, 60f), 34f);
        小标签(行, "贡献", 260f, -110f);
        文本(行, "成员贡献", Box.Anchored(0f, 1f, 350f, -110f, 160f, 60f), 34f);
        小标签(行, "论道", 530f, -110f);
        文本(行, "成员论剑排名", Box.Anchored(0f, 1f, 620f, -110f, 200f, 60f), 34f);
        Ui.Button(行, "阵容按钮", "阵容", Box.Anchored(1f, 1f, -30f, -20f, 180f, 80f), Palette.InkRaised, UI基类.标签按钮);
        // The four action panels share one rectangle, which works because 联盟成员Data lets at most
        // one switch be true: own row as leader gives 解散, own row otherwise 退出, another's row seen
        // by the leader 除名, and the leader's row seen by a member 弹劾 if allowed. An ordinary
        // member looking at another ordinary member gets none. A fifth switch must keep this
        // exclusive or take its own place.
        foreach (var (开关, 钮, 字) in new[] { ("解散", "解散按钮", "解散"), ("退出", "退出按钮", "退出"), ("除名", "除名按钮", "除名"), ("弹劾", "弹劾按钮", "弹劾") })
        {
            var 面板 = Ui.Node(行, 开关, Box.Anchored(1f, 0f, -30f, 20f, 180f, 80f), UI基类.标签面板);
            Ui.Button(面板, 钮, 字, Box.Fill(), tag: UI基类.标签按钮);
            面板.SetActive(false);
        }
        return 行;
    }

    private static GameObject 申请行(World world, GameObject? 内容)
    {
        var 行 = 行对象(world, 内容, "申请行");
        玩家文本(行, "申请人name", Box.Anchored(0f, 1f, 30f, -30f, 560f, 70f), 44f);
        // Made with Ui.Text directly because 文本 offers no colour; the tag is passed by hand so
        // that the text is still bound like the others.
        Ui.Text(行, "等级", "", Box.Anchored(0f, 0f, 30f, 30f, 300f, 60f), 36f, Palette.Muted, TextAnchor.MiddleLeft, UI基类.标签文本);
        Ui.Button(行, "同意审批", "同意", Box.Anchored(1f, 0.5f, -240f, 0f, 180f, 90f), tag: UI基类.标签按钮);
        Ui.Button(行, "拒绝审批", "拒绝", Box.Anchored(1f, 0.5f, -30f, 0f, 180f, 90f), Palette.InkRaised, UI基类.标签按钮);
        return 行;
    }

    // The view without an alliance.

    private static void 无联盟视图(GameObject 根)
    {
        var 视图 = Ui.Node(根, "加入联盟UI", Box.Fill(), UI基类.标签面板);
        Ui.Text(视图, "说明", "宗主尚未加入任何宗盟", Box.At(0f, 300f, 900f, 120f), 48f, Palette.LightText);
        按钮(视图, "创建联盟按钮", "创建宗盟", Box.At(-220f, 0f, 360f, 140f));
        按钮(视图, "加入联盟按钮", "加入宗盟", Box.At(220f, 0f, 360f, 140f));

        var 创建 = 对话框.声明(Ui.Panel(视图, "创建联盟面板", Box.Fill(), Palette.InkDeep.WithAlpha(0.85f), UI基类.标签面板));
        var 卡 = Ui.Panel(创建, "卡", Box.At(0f, 0f, 920f, 640f));
        Ui.Text(卡, "标题", "创建宗盟", Box.TopBand(100f, 30f), 52f);
        Ui.InputField(卡, "Input联盟名字", Box.At(0f, 60f, 760f, 110f), characterLimit: 85, tag: UI基类.标签输入框);
        // The price is joined into the text once, when the page is built, from the constant
        // 联盟C.创建花费.
        Ui.Text(卡, "花费", "创建宗盟需要" + 联盟C.创建花费 + "灵石", Box.At(0f, -60f, 760f, 70f), 36f, Palette.Muted);
        按钮(卡, "确认创建联盟按钮", "创建", Box.At(-200f, -200f, 320f, 110f));
        按钮(卡, "退出创建联盟面板", "取消", Box.At(200f, -200f, 320f, 110f), Palette.InkRaised);
        创建.SetActive(false);

        var 加入 = 浮层(视图, "加入联盟面板", "宗盟列表");
        翻页列表(加入, "加入联盟列表", 联盟Data.浏览数据源, 浏览行);
        按钮(加入, "换一批联盟按钮", "换一批", Box.Anchored(0.5f, 0f, -330f, 30f, 300f, 110f));
        按钮(加入, "一键申请按钮", "一键申请", Box.Anchored(0.5f, 0f, 0f, 30f, 300f, 110f));
        按钮(加入, "退出加入联盟面板", "关闭", Box.Anchored(0.5f, 0f, 330f, 30f, 300f, 110f), Palette.InkRaised);

        视图.SetActive(false);
    }

    private static GameObject 浏览行(World world, GameObject? 内容)
    {
        var 行 = 行对象(world, 内容, "联盟行");
        玩家文本(行, "联盟name", Box.Anchored(0f, 1f, 30f, -15f, 380f, 64f), 44f);
        小标签(行, "等级", 420f, -15f);
        文本(行, "联盟等级", Box.Anchored(0f, 1f, 490f, -15f, 80f, 64f), 36f);
        // Right-aligned in a box ending at x = 660, where the capacity text begins, so the two
        // read as one figure: 12 members at level 5 show as "12" and "/16".
        文本(行, "联盟人数", Box.Anchored(0f, 1f, 580f, -15f, 80f, 64f), 36f, TextAnchor.MiddleRight);
        文本(行, "联盟人数上限", Box.Anchored(0f, 1f, 660f, -15f, 80f, 64f), 36f);
        小标签(行, "盟主", 30f, -85f);
        玩家文本(行, "盟主名字", Box.Anchored(0f, 1f, 120f, -85f, 300f, 56f), 34f);
        Ui.Text(行, "T盟主等级", "", Box.Anchored(0f, 1f, 420f, -85f, 160f, 56f), 32f, Palette.Muted, TextAnchor.MiddleLeft, UI基类.标签文本);
        Ui.Text(行, "T盟主VIP", "", Box.Anchored(0f, 1f, 590f, -85f, 140f, 56f), 32f, Palette.Vermilion, TextAnchor.MiddleLeft, UI基类.标签文本);
        var 宣言 = 玩家文本(行, "联盟宣言", Box.Anchored(0f, 0f, 30f, 15f, 700f, 56f), 30f);
        宣言.Color = Palette.Muted;
        Ui.Button(行, "申请联盟", "申请", Box.Anchored(1f, 0.5f, -20f, 0f, 160f, 90f), tag: UI基类.标签按钮);
        // Both badges use the rectangle of the apply button and take its place in the row. Their
        // names double as caption and as the flag's property name in 联盟列表newData. The two flags
        // come from separate lists, so one alliance can have both set.
        foreach (var (名, 色) in new[] { ("已申请", Palette.Muted), ("已拒绝", Palette.Vermilion) })
        {
            var 标 = Ui.Node(行, 名, Box.Anchored(1f, 0.5f, -20f, 0f, 160f, 90f), UI基类.标签面板);
            Ui.Panel(标, "底", Box.Fill(), Palette.ParchmentShade);
            Ui.Text(标, "字", 名, Box.Fill(), 36f, 色);
            标.SetActive(false);
        }
        return 行;
    }

    // The sign-up reminder.

    private static GameObject 报名提示界面(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, 紫禁之巅报名提示.模块名);
        Ui.Panel(根, "遮罩", Box.Fill(), Palette.InkDeep.WithAlpha(0.7f));
        var 卡 = Ui.Panel(根, "卡", Box.At(0f, 0f, 900f, 700f));
        Ui.Text(卡, "标题", 联盟C.紫禁之巅面板标题, Box.TopBand(120f, 30f), 60f, Palette.Gold);
        // Only the tournament's title comes from a constant; the day and hour are fixed words, not
        // computed from any schedule.
        Ui.Text(卡, "说明", "本周" + 联盟C.紫禁之巅面板标题 + "开始报名,周一19:00前于宗盟中报名参赛。", Box.At(0f, 40f, 780f, 240f), 40f);
        按钮(卡, "前往报名按钮", "前往报名", Box.At(-200f, -220f, 320f, 110f));
        按钮(卡, "关闭按钮", "关闭", Box.At(200f, -220f, 320f, 110f), Palette.InkRaised);
        根.AddComponent(new 紫禁之巅报名提示());
        return 根;
    }

    // Pieces.

    /// <summary>A hidden panel over the whole screen with its card and title; the card is returned. The card stays clear of the bottom bar.</summary>
    private static GameObject 浮层(GameObject 父, string 名, string 标题, float 宽 = 1000f, float 高 = 1500f)
    {
        var 面板 = 对话框.声明(Ui.Panel(父, 名, Box.Fill(), Palette.InkDeep.WithAlpha(0.85f), UI基类.标签面板));
        var 卡 = Ui.Panel(面板, "卡", Box.At(0f, 20f, 宽, 高));
        Ui.Text(卡, "标题", 标题, Box.TopBand(100f, 20f), 52f);
        // Hidden before the caller fills the card, so everything added afterwards is built under
        // an inactive parent.
        面板.SetActive(false);
        return 卡;
    }

    /// <summary>
    /// The object names of the two buttons come from the caller because their captions are the same
    /// in each dialog and could not tell them apart.
    /// </summary>
    private static void 确认面板(GameObject 父, string 名, string 问, string 确认, string 取消)
    {
        var 面板 = 对话框.声明(Ui.Panel(父, 名, Box.Fill(), Palette.InkDeep.WithAlpha(0.85f), UI基类.标签面板));
        var 卡 = Ui.Panel(面板, "卡", Box.At(0f, 0f, 860f, 480f));
        Ui.Text(卡, "说明", 问, Box.At(0f, 80f, 760f, 160f), 46f);
        按钮(卡, 确认, "确定", Box.At(-190f, -140f, 300f, 110f));
        按钮(卡, 取消, "取消", Box.At(190f, -140f, 300f, 110f), Palette.InkRaised);
        面板.SetActive(false);
    }

    /// <summary>
    /// A paged list in a card: "content" (not bound by the page) holding the row template, and
    /// "控制面板" with the arrows and page texts; the framework's paged list goes on the object.
    /// With <paramref name="空文字"/>, the list says it while it shows no row; <paramref name="顶距"/>
    /// moves its top down to clear what the card shows under its title (tabs), its bottom staying.
    /// </summary>
    private static void 翻页列表(GameObject 卡, string 名, int 数据源序号, TemplateBuilder 行, string? tag = null, string? 空文字 = null, float 顶距 = 0f)
    {
        // Stretched over the card with fixed margins. In a 1500 high card the list is 1040 high,
        // from 180 below the card's top to 280 above its bottom. A 顶距 of 100 makes it 940 high and
        // moves its centre down 50, so the top drops by 100 and the bottom stays.
        var 列表 = Ui.Node(卡, 名, new Box(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(0f, 50f - 顶距 / 2f), new(-60f, -460f - 顶距)), tag);
        var 内容 = Ui.Node(列表, "content", new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 背包模板.每页行数 * 行高)), UI基类.标签不检查);
        内容.AddComponent(new VerticalLayoutGroup { Spacing = 0f, ChildControlHeight = false, ChildForceExpandHeight = false });
        可复制模板.创建(列表.World, 行, 内容, 显示: true);
        if (空文字 is not null) 空列表提示C.添加(列表, 内容, 空文字);
        // Hangs below the list: its top edge is 10 under the list's bottom and it is 100 high.
        // That puts it 170 to 270 above the card's bottom, leaving the strip beneath for the
        // caller's buttons.
        var 控制 = Ui.Node(列表, "控制面板", new Box(new(0f, 0f), new(1f, 0f), new(0.5f, 1f), new(0f, -10f), new(0f, 100f)));
        // The arrows and page texts carry no page tag, unlike what 按钮 and 文本 make, since the paged
        // list works them and not the page.
        Ui.Button(控制, "向左", "上页", Box.Anchored(0f, 0.5f, 0f, 0f, 200f, 90f), Palette.InkRaised);
        Ui.Text(控制, "T当前页数", "1", Box.At(-50f, 0f, 100f, 90f), 40f);
        Ui.Text(控制, "总页数", "1", Box.At(50f, 0f, 100f, 90f), 40f, Palette.Muted);
        Ui.Button(控制, "向右", "下页", Box.Anchored(1f, 0.5f, 0f, 0f, 200f, 90f), Palette.InkRaised);
        // Comes last, when the content, arrows and page texts already exist under the list.
        翻页列表装配.装配(列表, 数据源序号);
    }

    private static GameObject 行对象(World world, GameObject? 内容, string 名)
    {
        var 行 = world.CreateObject(名, 内容);
        // The background is 196 high, 14 less than the preferred height of 210 set below.
        new Box(new(0f, 1f), Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0f, 行高 - 14f)).ApplyTo(行.Rect);
        行.AddComponent(new Image { Color = Palette.ParchmentShade, CornerRadius = Ui.PanelCornerRadius });
        行.AddComponent(new LayoutElement { PreferredHeight = 行高 });
        return 行;
    }

    private static Button 按钮(GameObject 父, string 名, string 字, Box 位置, Color? 颜色 = null) =>
        Ui.Button(父, 名, 字, 位置, 颜色, UI基类.标签按钮);

    /// <summary>
    /// Starts empty; the value is filled in later under the object's name.
    /// </summary>
    private static Text 文本(GameObject 父, string 名, Box 位置, float 字号 = 40f, TextAnchor 对齐 = TextAnchor.MiddleLeft) =>
        Ui.Text(父, 名, "", 位置, 字号, alignment: 对齐, tag: UI基类.标签文本);

    /// <summary>A bound text that shows what a player wrote, exactly as written.</summary>
    private static Text 玩家文本(GameObject 父, string 名, Box 位置, float 字号)
    {
        var 字 = 文本(父, 名, 位置, 字号);
        字.Literal = true;
        return 字;
    }

    /// <summary>
    /// A fixed caption without a tag. The prefix keeps its name apart from the value beside it:
    /// "标签等级" next to "等级" or "成员等级".
    /// </summary>
    private static void 标签(GameObject 父, string 字, float x, float y) =>
        Ui.Text(父, "标签" + 字, 字, Box.Anchored(0f, 1f, x, y, 150f, 70f), 36f, Palette.Muted, TextAnchor.MiddleLeft);

    private static void 小标签(GameObject 父, string 字, float x, float y) =>
        Ui.Text(父, "标签" + 字, 字, Box.Anchored(0f, 1f, x, y, 90f, 60f), 30f, Palette.Muted, TextAnchor.MiddleLeft);
}
