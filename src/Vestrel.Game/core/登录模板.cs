/*
 * Builds the screens a player passes before play: login, loading and sect naming. The login screen
 * is built directly by 打开登录界面, while the other two are registered as builders and made when their
 * module path is opened. Builders only lay out named, tagged objects and attach the screen's
 * component, which finds its controls by those names. Renaming an object here therefore breaks its
 * button or text without a build error.
 */
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.core;

/// <summary>
/// The templates of the road into the game: the login screen of the start scene and the loading
/// panel at its module path. Each carries the object names and tags its screen binds.
/// </summary>
public static class 登录模板
{
    private const float 字号 = 40f;

    /// <summary>The most characters a sect name takes; the naming page says so and its field stops there.</summary>
    public const int 门派名字上限 = 8;

    /// <summary>
    /// Builds the login screen on a canvas of its own behind the screen manager's, as the start
    /// scene's screen: the manager's openings never hide it, and the loading panel and the main page
    /// come over it. Its choice panel shows first.
    /// </summary>
    public static 登录注册C 打开登录界面(UIManager 管理器)
    {
        ArgumentNullException.ThrowIfNull(管理器);
        var world = 管理器.World;
        var 根 = world.Build(() =>
        {
            var 画布 = world.CreateObject("登录画布");
            画布.AddComponent(new Canvas { SortOrder = -1 });
            画布.AddComponent(new CanvasScaler { MatchWidthOrHeight = 管理器.GetComponent<CanvasScaler>()?.MatchWidthOrHeight ?? 0f });
            var 屏 = 登录注册(world, 画布);
            // The screen stays inactive while it is built; 确保创建 then runs before it is activated,
            // so the controls are set up by the time it shows.
            屏.SetActive(false);
            return 屏;
        });
        var 界面 = 根.GetComponent<登录注册C>()!;
        界面.确保创建();
        根.SetActive(true);
        return 界面;
    }

    /// <summary>
    /// Several controls start empty because 登录注册C fills them: the version and broken-file texts on
    /// creation, the filing notice in 数据填充, the zone button in 写选区按钮. Its 面板切换 table names the
    /// panels to show and hide, so both must change together.
    /// </summary>
    private static GameObject 登录注册(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, "登录注册");
        Ui.Image(根, "背景", null, Box.Fill(), Palette.InkDeep);
        // Both logos share one place and start visible; 数据填充 shows the one for the current game
        // and hides the other.
        标志(根, "LOGO", "Orlimar");
        标志(根, "LOGO_vornel", "Vestrel");
        Ui.Text(根, "T版本号", "", Box.Anchored(1f, 0f, -160f, 60f, 300f, 60f), 32f, Palette.Muted, TextAnchor.MiddleRight, UI基类.标签文本);
        // Above the logo: the files found broken at start, said once, as they are named.
        var 文件问题 = Ui.Text(根, 登录注册C.文件问题文本, "", Box.TopBand(190f, 10f), 30f, Palette.Gold, TextAnchor.MiddleCenter, UI基类.标签文本);
        文件问题.Literal = true;
        Ui.Text(根, "icp", "", Box.Anchored(0.5f, 0f, 0f, 130f, 1000f, 60f), 28f, Palette.Muted, TextAnchor.MiddleCenter, UI基类.标签文本);

        var 选择 = 面板(根, "登录注册面板", 显示: true);
        按钮(选择, "打开登录面板", "登录", Box.At(0f, 80f, 520f, 120f));
        按钮(选择, "打开注册面板", "注册", Box.At(0f, -80f, 520f, 120f));

        var 注册 = 面板(根, "注册面板");
        账号框(注册, "账号", "账号（11位以上数字）", 160f);
        密码框(注册, "密码", 20f);
        按钮(注册, "提交注册", "注册", Box.At(-150f, -160f, 260f, 110f));
        按钮(注册, "关闭注册面板", "返回", Box.At(150f, -160f, 260f, 110f));

        var 登录 = 面板(根, "登录面板");
        账号框(登录, "登录账号", "账号", 160f);
        密码框(登录, "登录密码", 20f);
        按钮(登录, "提交登录", "登录", Box.At(-150f, -160f, 260f, 110f));
        按钮(登录, "关闭登录面板", "返回", Box.At(150f, -160f, 260f, 110f));

        var 进入 = 面板(根, "进入游戏面板");
        按钮(进入, "选区按钮", "", Box.At(0f, 140f, 700f, 110f));
        按钮(进入, "进入江湖按钮", "进入江湖", Box.At(0f, -20f, 520f, 130f));
        按钮(进入, "切换账号", "切换账号", Box.At(0f, -180f, 360f, 100f));

        var 选区 = 面板(根, "选区面板", 高: 1400f);
        Ui.Text(选区, "最近标题", "最近登录", Box.At(0f, 600f, 500f, 60f), 字号, Palette.InkText, TextAnchor.MiddleCenter);
        // The way back to the enter panel with the zone unchanged, as the back key takes it.
        Ui.Button(选区, "关闭选区面板", "返回", Box.Anchored(1f, 1f, -110f, -70f, 160f, 90f), Palette.InkRaised, UI基类.标签按钮);
        var 最近 = Ui.Node(选区, "最近登录区", Box.At(0f, 500f, 900f, 110f), UI基类.标签面板);
        // 打开选区面板 reaches these buttons by child index, 0 for the zone entered last, so nothing may
        // be inserted before them. They sit at x -300, 0 and 300.
        for (var k = 0; k < 3; k++) Ui.Button(最近, "最近" + k, "", Box.At(-300f + 300f * k, 0f, 280f, 100f), Palette.InkRaised);
        Ui.Text(选区, "全部标题", "全部区服", Box.At(0f, 380f, 700f, 60f), 字号, Palette.InkText, TextAnchor.MiddleCenter);
        var 列表 = Ui.Node(选区, "选区父物体", Box.At(0f, -180f, 800f, 1000f), UI基类.标签面板);
        var 排列 = 列表.AddComponent<VerticalLayoutGroup>();
        排列.Spacing = 16f;
        排列.ChildControlHeight = false;
        排列.ChildForceExpandHeight = false;
        // The row template must be the first child of the list: 打开选区面板 copies child 0 and destroys
        // every later child before it refills the list.
        可复制模板.创建(world, 区行, 列表);
        return 根.AddComponent(new 登录注册C()).GameObject;
    }

    /// <summary>
    /// 设行 writes the zone name into the button's first child and replaces its click handler, so a
    /// row needs both. The parent may not be null here, though the builder signature allows it.
    /// </summary>
    private static GameObject 区行(World world, GameObject? parent) =>
        Ui.Button(parent!, "区", "", Box.At(0f, 0f, 800f, 100f), Palette.InkRaised).GameObject;

    private static void 标志(GameObject 根, string 名, string 字)
    {
        var 标 = Ui.Node(根, 名, Box.TopBand(300f, 200f), UI基类.标签面板);
        Ui.Text(标, "名", 字, Box.Fill(), 120f, Palette.LightText, TextAnchor.MiddleCenter);
    }

    /// <summary>
    /// Panels start hidden unless asked otherwise. Children are placed from the panel's centre, so
    /// the zone panel, 1400 high, reaches from 700 to -700 and its list, centred at -180 and 1000
    /// high, ends at -680.
    /// </summary>
    private static GameObject 面板(GameObject 根, string 名, bool 显示 = false, float 高 = 700f)
    {
        var 板 = Ui.Panel(根, 名, Box.At(0f, -200f, 900f, 高), tag: UI基类.标签面板);
        板.SetActive(显示);
        return 板;
    }

    private static void 按钮(GameObject 父, string 名, string 字, Box 位置) => Ui.Button(父, 名, 字, 位置, tag: UI基类.标签按钮);

    private static void 账号框(GameObject 父, string 名, string 提示字, float y)
    {
        Ui.Text(父, 名 + "标签", 提示字, Box.At(0f, y + 85f, 640f, 50f), 32f, Palette.Muted, TextAnchor.MiddleLeft);
        // Fifteen digits plus the three zone digits of the player key make 18, which fits a signed
        // 64-bit number. 登录注册C still checks the digits itself before it parses them.
        var 框 = Ui.InputField(父, 名, Box.At(0f, y, 640f, 100f), characterLimit: 15, tag: UI基类.标签输入框);
        框.CharacterValidation = CharacterValidation.Integer;
    }

    /// <summary>
    /// Here y lies between caption and field, unlike in 账号框, where it is the field's centre: 20
    /// puts the caption at 70 and the field at -10.
    /// </summary>
    private static void 密码框(GameObject 父, string 名, float y)
    {
        Ui.Text(父, 名 + "标签", "密码", Box.At(0f, y + 50f, 640f, 50f), 32f, Palette.Muted, TextAnchor.MiddleLeft);
        Ui.InputField(父, 名, Box.At(0f, y - 30f, 640f, 100f), InputContentType.Password, 32, UI基类.标签输入框);
    }

    public static void 注册(TemplateRegistry 模板)
    {
        ArgumentNullException.ThrowIfNull(模板);
        登记(模板, TemplateRegistry.MainModulePath("主页面", "资源加载面板"), 资源加载面板);
        登记(模板, TemplateRegistry.MainModulePath("门派起名", "门派起名"), 门派起名);
    }

    private static void 登记(TemplateRegistry 模板, string 路径, TemplateBuilder 构建)
    {
        // The first builder registered for a path stays, so a replacement must be registered
        // before this runs, and running it twice changes nothing.
        if (!模板.Contains(路径)) 模板.Register(路径, 构建);
    }

    /// <summary>"门派起名": the naming page, the first-disciple page and the tutorial switch page.</summary>
    private static GameObject 门派起名(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, "门派起名");
        Ui.Image(根, "遮罩", null, Box.Fill(), Palette.InkDeep.WithAlpha(0.8f));
        var 板 = Ui.Panel(根, "面板", Box.At(0f, 0f, 900f, 900f));
        Ui.Text(板, "T标题", "宗门起名", Box.TopBand(110f, 24f), 52f, Palette.InkText, TextAnchor.MiddleCenter, UI基类.标签文本);
        // The close button belongs to the panel and not to a page, so it stays while the three
        // pages take turns.
        Ui.Button(板, "关闭按钮", "关闭", Box.Anchored(1f, 1f, -110f, -70f, 160f, 90f), Palette.InkRaised, UI基类.标签按钮);

        var 起名 = 页(板, "起名页面", 显示: true);
        // The prompt and the field's limit both come from 门派名字上限, so they can't drift apart.
        Ui.Text(起名, "说明", "为宗门取一个名字（至多" + 门派名字上限.ToString(System.Globalization.CultureInfo.InvariantCulture) + "个汉字）",
            Box.At(0f, 160f, 760f, 60f), 字号, Palette.Muted, TextAnchor.MiddleCenter);
        Ui.InputField(起名, "Inp_门派名字", Box.At(0f, 40f, 640f, 110f), characterLimit: 门派名字上限, tag: UI基类.标签输入框);
        按钮(起名, "确认起名按钮", "确认", Box.At(0f, -160f, 320f, 110f));

        var 弟子 = 页(板, "初始弟子选择页面");
        Ui.Text(弟子, "说明", "选择你的第一位弟子", Box.At(0f, 200f, 760f, 60f), 字号, Palette.Muted, TextAnchor.MiddleCenter);
        // The buttons are named 选择1按钮 to 选择3按钮, counted from 1, at x -270, 0 and 270; their labels
        // start empty.
        for (var k = 1; k <= 3; k++) 按钮(弟子, "选择" + k + "按钮", "", Box.At(-270f + 270f * (k - 1), 0f, 240f, 140f));

        var 引导 = 页(板, "引导开关页面");
        Ui.Text(引导, "说明", "是否开启新手引导？", Box.At(0f, 160f, 760f, 60f), 字号, Palette.Muted, TextAnchor.MiddleCenter);
        按钮(引导, "开启新手引导按钮", "开启", Box.At(-170f, -40f, 300f, 110f));
        按钮(引导, "关闭新手引导按钮", "跳过", Box.At(170f, -40f, 300f, 110f));

        根.AddComponent(new 门派起名C());
        return 根;
    }

    /// <summary>
    /// Each page fills the same area, 40 in from the panel's edges, so two visible pages would
    /// overlap; only the naming page starts shown.
    /// </summary>
    private static GameObject 页(GameObject 板, string 名, bool 显示 = false)
    {
        var 页 = Ui.Node(板, 名, Box.Fill(40f), UI基类.标签面板);
        页.SetActive(显示);
        return 页;
    }

    /// <summary>"资源加载面板": a full-screen backdrop with the loading line.</summary>
    private static GameObject 资源加载面板(World world, GameObject? parent)
    {
        // 登录返回处理 opens this panel by name after an accepted entry, while the login screen is still
        // there beneath it.
        var 根 = Ui.Screen(world, parent, "资源加载面板");
        Ui.Image(根, "背景", null, Box.Fill(), Palette.InkDeep);
        Ui.Text(根, "加载中", "正在加载江湖……", Box.At(0f, -600f, 900f, 80f), 44f, Palette.Muted, TextAnchor.MiddleCenter);
        根.AddComponent(new 资源加载面板C());
        return 根;
    }
}
