using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.tools;

/// <summary>
/// The templates of the operator screens: the query screen and the command console, with the
/// object names and tags they bind. No game screen opens them; a scene that wants them
/// instantiates their paths.
/// </summary>
public static class 后台模板
{
    public const string 查询路径 = "工具/后台查询";
    public const string 测试路径 = "工具/后台测试";

    /// <summary>The options of the server choice, in the order of the settings' server list.</summary>
    public static readonly string[] 服务器选项 = ["本机", "外网"];

    /// <summary>The recharge tiers the console offers; the option's index is the tier sent.</summary>
    public const int 充值档位数 = 10;

    private const float 字号 = 30f;

    private static readonly string[] 控制台输入 =
    [
        "Inp_账号", "Inp_区服", "Inp_联盟名字", "Inp_名字", "Inp_魂魄发放", "Inp_道具发放", "Inp_金叶子发放",
        "Inp_补发榜单", "Inp_血战补发榜单", "Inp_补发论剑区服", "Inp_补发论剑月", "Inp_补发论剑日",
        "Inp_补偿ID", "Inp_补偿数量", "Inp_补偿文字",
    ];

    private static readonly (string 名, string 字)[] 控制台按钮 =
    [
        ("注册账号按钮", "注册账号"), ("随机弟子上阵按钮", "随机上阵"), ("创建联盟按钮", "创建联盟"), ("加入联盟按钮", "加入联盟"),
        ("报名赛道1按钮", "报名赛道1"), ("报名赛道2按钮", "报名赛道2"), ("报名赛道3按钮", "报名赛道3"), ("报名赛道4按钮", "报名赛道4"),
        ("起名按钮", "起名"), ("发魂魄按钮", "发魂魄"), ("发道具按钮", "发道具"), ("发金叶子按钮", "发金叶子"),
        ("GM账号按钮", "GM全资源"), ("GM账号按钮_25", "GM全资源25"), ("发月卡按钮", "发月卡"), ("充值按钮", "充值"),
        ("生成排行榜按钮", "生成排行榜"), ("补发联盟排行奖励按钮", "补发联盟排行"), ("补发金箱子按钮", "补发金箱子"), ("联盟排行榜生成按钮", "联盟排行榜"),
        ("补发血战按钮", "补发血战"), ("补发论剑按钮", "补发论剑"), ("传书放补偿按钮", "传书补偿"), ("奖励加入列表按钮", "加入列表"),
        ("清空奖励列表按钮", "清空列表"), ("查看补偿ID说明按钮", "补偿ID说明"), ("紫禁测试按钮", "紫禁测试"), ("紫禁测试按钮2", "紫禁测试2"),
        ("紫禁测试按钮3", "紫禁测试3"), ("紫禁测试按钮4", "紫禁测试4"), ("注册1200账号", "注册1200"), ("报名测试组", "报名测试组"),
        ("并发测试", "并发测试"),
    ];

    public static void 注册(TemplateRegistry 模板)
    {
        ArgumentNullException.ThrowIfNull(模板);
        if (!模板.Contains(查询路径)) 模板.Register(查询路径, 后台查询);
        if (!模板.Contains(测试路径)) 模板.Register(测试路径, 后台测试);
    }

    private static GameObject 后台查询(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, "后台查询");
        Ui.Image(根, "背景", null, Box.Fill(), Palette.InkDeep);
        var 选择 = 服务器选择(根, 860f);
        输入框(根, "Inp_账号", -260f, 700f);
        输入框(根, "Inp_区服", 260f, 700f);
        按钮(根, "查询按钮", "查询", Box.At(0f, 520f, 360f, 110f));
        string[] 文本 = ["T培养丹", "T元宝", "T金叶子", "TTavrin点"];
        for (var k = 0; k < 文本.Length; k++)
            Ui.Text(根, 文本[k], "", Box.At(0f, 360f - 90f * k, 800f, 70f), 36f, Palette.LightText, TextAnchor.MiddleLeft, UI基类.标签文本);
        状态行(根, 0f);
        根.AddComponent(new 后台查询C { IPURL = 选择 });
        return 根;
    }

    private static GameObject 后台测试(World world, GameObject? parent)
    {
        var 根 = Ui.Screen(world, parent, "后台测试");
        Ui.Image(根, "背景", null, Box.Fill(), Palette.InkDeep);
        var 选择 = 服务器选择(根, 880f);
        var 补偿 = Ui.Dropdown(根, "补偿类型", Enum.GetNames<core.奖励类型>(), Box.At(-120f, 880f, 240f, 80f));
        var 充值 = Ui.Dropdown(根, "充值选择", Enumerable.Range(0, 充值档位数).Select(k => "档位" + k), Box.At(140f, 880f, 220f, 80f));

        for (var k = 0; k < 控制台输入.Length; k++)
            输入框(根, 控制台输入[k], -360f + 360f * (k % 3), 760f - 130f * (k / 3));
        for (var k = 0; k < 控制台按钮.Length; k++)
        {
            var (名, 字) = 控制台按钮[k];
            按钮(根, 名, 字, Box.At(-390f + 260f * (k % 4), 60f - 100f * (k / 4), 240f, 84f));
        }

        var 确认 = 面板(根, "确认发放页面", 900f, 900f);
        Ui.Text(确认, "说明", "确认发放？", Box.At(0f, 340f, 800f, 60f), 40f, Palette.InkText, TextAnchor.MiddleCenter);
        Ui.Text(确认, "T当前是外网", "当前是外网！", Box.At(0f, 260f, 800f, 60f), 40f, Palette.Vermilion, TextAnchor.MiddleCenter, UI基类.标签文本);
        Ui.Text(确认, "T确认内容", "", Box.At(0f, 140f, 800f, 150f), 字号, Palette.InkText, TextAnchor.UpperCenter, UI基类.标签文本);
        Ui.Text(确认, "T补偿列表", "", Box.At(0f, -120f, 800f, 360f), 字号, Palette.InkText, TextAnchor.UpperLeft, UI基类.标签文本);
        按钮(确认, "确认发放按钮", "确认", Box.At(-160f, -360f, 260f, 100f));
        关闭小(确认, "取消", Box.At(160f, -360f, 260f, 100f));

        结果页(根, "发放成功页面", "发放成功");
        结果页(根, "发放失败页面", "发放失败");

        var 说明 = 面板(根, "补偿ID说明详情", 1000f, 1600f);
        var 列表 = Ui.Node(说明, "道具补偿父物体", Box.At(0f, 40f, 940f, 1400f), UI基类.标签面板);
        var 排列 = 列表.AddComponent<VerticalLayoutGroup>();
        排列.ChildControlHeight = false;
        排列.ChildForceExpandHeight = false;
        按钮(说明, "关闭道具补偿ID说明详情按钮", "关闭", Box.At(0f, -740f, 260f, 90f));
        var 行 = 可复制模板.创建(world, 补偿行, 根);
        行.Tag = UI基类.标签面板;

        状态行(根, -805f);
        根.AddComponent(new 后台测试C { IPURL = 选择, 补偿类型 = 补偿, 充值选择 = 充值 });
        return 根;
    }

    private static GameObject 补偿行(World world, GameObject? parent)
    {
        var 行 = Ui.Node(parent!, "补偿预制体", Box.At(0f, 0f, 900f, 50f));
        Ui.Text(行, "T行", "", Box.Fill(), 28f, Palette.InkText, TextAnchor.MiddleLeft);
        return 行;
    }

    private static Dropdown 服务器选择(GameObject 根, float y) => Ui.Dropdown(根, "IPURL", 服务器选项, Box.At(-390f, y, 240f, 80f));

    private static void 输入框(GameObject 父, string 名, float x, float y)
    {
        Ui.Text(父, 名 + "标签", 名["Inp_".Length..], Box.At(x, y + 55f, 340f, 40f), 26f, Palette.Muted, TextAnchor.MiddleLeft);
        Ui.InputField(父, 名, Box.At(x, y, 340f, 70f), tag: UI基类.标签输入框);
    }

    private static void 按钮(GameObject 父, string 名, string 字, Box 位置) => Ui.Button(父, 名, 字, 位置, tag: UI基类.标签按钮);

    /// <summary>
    /// A "关闭小" that hides its own page. The screen binds one button per name, so each page's
    /// close button carries its listener itself instead of being bound.
    /// </summary>
    private static void 关闭小(GameObject 页, string 字, Box 位置)
    {
        var 钮 = Ui.Button(页, "关闭小", 字, 位置);
        钮.OnClick.AddListener(() => 页.SetActive(false));
    }

    private static GameObject 面板(GameObject 根, string 名, float 宽, float 高)
    {
        var 板 = 对话框.声明(Ui.Panel(根, 名, Box.At(0f, 0f, 宽, 高), tag: UI基类.标签面板));
        板.SetActive(false);
        return 板;
    }

    private static void 结果页(GameObject 根, string 名, string 字)
    {
        var 页 = 面板(根, 名, 700f, 400f);
        Ui.Text(页, "说明", 字, Box.At(0f, 60f, 600f, 80f), 44f, Palette.InkText, TextAnchor.MiddleCenter);
        关闭小(页, "好", Box.At(0f, -110f, 240f, 90f));
    }

    /// <summary>
    /// The status line: why a command or query sent nothing, or what the server made of it. The two
    /// screens are the whole scene, so neither has a close button (the bar switches between them).
    /// </summary>
    private static void 状态行(GameObject 根, float y) =>
        Ui.Text(根, 后台主机.状态文本, "", Box.At(0f, y, 1040f, 40f), 28f, Palette.Gold, TextAnchor.MiddleCenter, UI基类.标签文本).Literal = true;
}
