using System.Globalization;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.UI;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.training;

/// <summary>
/// The local disciple screen: seven tabbed lists of the owned disciples and the souls, the detail
/// panels of a disciple, a soul record and a talent art, the recruit from souls, and the way to
/// the per-disciple screens.
/// </summary>
public sealed partial class 弟子UIBase : UIBase
{
    public const string 界面名 = "弟子UI";
    public const string 打开列表通知 = "打开当前列表";
    public const string 未添加属性 = "属性未添加";

    /// <summary>Tab number, list control and row list, in tab order.</summary>
    public static readonly IReadOnlyList<(string 列表, string 数据名)> 分页 =
    [
        ("VSCR_培养", "弟子培养列表"), ("VSCR_修炼", "弟子修炼列表"), ("VSCR_突破", "弟子突破列表"), ("VSCR_易筋", "弟子易筋列表"),
        ("VSCR_Tavrin", "弟子Tavrin列表"), ("VSCR_招募", "弟子招募列表"), ("VSCR_共修", "弟子共修列表"),
    ];

    /// <summary>The tab buttons and the list each one shows.</summary>
    public static readonly IReadOnlyList<(string 按钮, string 列表)> 分页按钮 =
    [
        ("BTN_培养", "VSCR_培养"), ("BTN_修炼", "VSCR_修炼"), ("BTN_突破", "VSCR_突破"), ("BTN_Tavrin", "VSCR_Tavrin"), ("BTN_招募", "VSCR_招募"),
    ];

    /// <summary>The notifications observed while open.</summary>
    public static readonly IReadOnlyList<string> 通知名 =
    [
        打开列表通知, "查看弟子信息", "查看魂魄信息", "传功弟子", "培养弟子", "弟子根骨", "弟子丹药", "弟子突破", "弟子武学", "弟子易筋",
        "弟子声望", "弟子行侠", "弟子招募", "弟子威望升级", "弟子阅历升级", "丹药道具信息",
    ];

    private static readonly Color 白 = new(255, 255, 255);
    private static readonly Color 红 = new(255, 0, 0);

    public string 当前弟子id = "";
    public string 当前BTN页id = "";
    public string 当前魂魄id = "";
    public string 当前天赋武功id = "";
    public string 当前页 = "";

    protected override void Awake()
    {
        base.Awake();
        foreach (var (按钮, _) in 分页按钮)
        {
            if (!Dic可操控按钮.TryGetValue(按钮, out var 钮)) continue;
            var 名 = 按钮;
            钮.OnClick.AddListener(() => 选择弟子分页(名));
        }
    }

    public override void 初始化()
    {
        foreach (var 名 in 通知名) NotificationCenter.DefaultCenter.AddObserver(this, 名);
        声明模式();
        打开btn("1");
    }

    public override void 初始化(string info) => 初始化();

    /// <summary>Shows the list of tab "1" to "7" with fresh rows; any other id leaves all seven hidden.</summary>
    public void 打开btn(string? BtnId)
    {
        foreach (var (列表, _) in 分页) this.显示(列表, false);
        if (!int.TryParse(BtnId, NumberStyles.None, CultureInfo.InvariantCulture, out var 页) || 页 < 1 || 页 > 分页.Count) return;
        var 名 = 分页[页 - 1].列表;
        this.显示(名, true);
        this.重载列表(名);
    }

    /// <summary>A tab button: its list shown with fresh rows and the button red, the other four white.</summary>
    public void 选择弟子分页(string 弟子页)
    {
        当前页 = 弟子页;
        foreach (var (按钮, 列表) in 分页按钮)
        {
            this.显示(列表, false);
            if (Dic可操控按钮.TryGetValue(按钮, out var 钮) && 钮.GameObject.GetComponent<Image>() is { } 图) 图.Color = 白;
        }
        foreach (var (按钮, 列表) in 分页按钮)
        {
            if (按钮 != 弟子页) continue;
            this.显示(列表, true);
            if (Dic可操控按钮.TryGetValue(按钮, out var 钮) && 钮.GameObject.GetComponent<Image>() is { } 图) 图.Color = 红;
            this.重载列表(列表);
        }
    }

    // Notification handlers, called by name.

    public void 打开当前列表(Notification n)
    {
        当前BTN页id = 文(n);
        打开btn(当前BTN页id);
    }

    public void 查看弟子信息(Notification n)
    {
        当前弟子id = 文(n);
        显示弟子详情信息(当前弟子id);
    }

    public void 查看魂魄信息(Notification n)
    {
        当前魂魄id = 文(n);
        this.显示("BTN_弟子魂魄父物体关闭", true);
        this.显示("IMG_弟子魂魄详情父物体", true);
        显示魂魄详情信息(当前魂魄id);
    }

    /// <summary>What a disciple action the local sect does not offer says, by its caption.</summary>
    public static string 未开放(string 动作) => 动作 + "尚未开放";

    public void 传功弟子(Notification n) => 提示未开放("传功");

    public void 弟子根骨(Notification n)
    {
        当前弟子id = 文(n);
        UIManager.instance?.OpenUI("根骨UI", 当前弟子id);
    }

    public void 弟子丹药(Notification n)
    {
        当前弟子id = 文(n);
        UIManager.instance?.OpenUI(丹药UIBase.界面名, 当前弟子id);
    }

    public void 弟子突破(Notification n) => UIManager.instance?.OpenUI("突破UI", 文(n));

    public void 弟子武学(Notification n) => 提示未开放("武学");

    public void 弟子易筋(Notification n)
    {
        当前弟子id = 文(n);
        UIManager.instance?.OpenUI("易筋UI", 当前弟子id);
    }

    public void 弟子声望(Notification n) => 提示未开放("声望");

    public void 弟子行侠(Notification n) => 提示未开放("行侠");

    public void 弟子威望升级(Notification n) => 提示未开放("威望");

    private static void 提示未开放(string 动作) => UIManager.instance?.弹窗提示(未开放(动作), false);

    /// <summary>A recruit row's button: the disciple joins, or the souls held are too few and a toast says so.</summary>
    public void 弟子招募(Notification n)
    {
        招募(文(n));
        this.重载列表("VSCR_招募");
    }

    private static void 招募(string? 魂魄id)
    {
        if (!弟子管理器.弟子招募方法(魂魄id)) UIManager.instance?.弹窗提示(recruit.招募UIBaseNew.魂魄不足, false);
    }

    public void 弟子阅历升级(Notification n) => UIManager.instance?.OpenUI("阅历升级UI", 文(n));

    public void 丹药道具信息(Notification n)
    {
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        switch (btn.GameObject.Name)
        {
            case "BTN_弟子详情返回" or "BTN_弟子详情关闭" or "BTN_弟子详情关闭1":
                隐藏("IMG_弟子详情父物体", "BTN_弟子详情关闭1");
                break;
            case "BTN_弟子魂魄详情返回" or "BTN_弟子魂魄详情关闭" or "BTN_弟子魂魄详情中关闭" or "BTN_弟子魂魄父物体关闭":
                隐藏("IMG_弟子魂魄详情父物体", "BTN_弟子魂魄父物体关闭");
                break;
            case "BTN_弟子武功详情返回" or "BTN_弟子武功详情关闭" or "BTN_弟子武功详情关闭1":
                隐藏("IMG_弟子天赋武功父物体", "BTN_弟子武功详情关闭1");
                break;
            case "BTN_弟子详情传功":
                提示未开放("传功");
                break;
            case "BTN_弟子详情昵称":
                提示未开放("昵称");
                break;
            case "BTN_招募魂魄详情返回":
                隐藏("IMG_招募魂魄弹出框");
                break;
            case "BTN_丹药返回":
                隐藏("IMG_丹药父物体");
                break;
            case "BTN_弟子天赋武功":
                显示天赋武功面板();
                显示弟子天赋武功信息();
                break;
            case "BTN_弟子魂魄天赋武功":
                显示天赋武功面板();
                当前天赋武功id = 表行(当前魂魄id).武功id ?? "";
                this.设图("IMG_弟子武功图片", null);
                this.设文本("TEXT_弟子武功破招", 未添加属性);
                break;
            case "BTN_弟子魂魄招募":
                招募(当前魂魄id);
                this.重载列表("VSCR_招募");
                this.显示("IMG_招募魂魄弹出框", true);
                招募显示弹出框信息(当前魂魄id);
                break;
            default:
                点击培养按钮(btn.GameObject.Name);
                break;
        }
        base.点击按钮(btn);
    }

    /// <summary>Fills and shows the detail panel of an owned disciple.</summary>
    public void 显示弟子详情信息(string id)
    {
        var d = 弟子Model.getId获取当前已有弟子(id);
        当前天赋武功id = d.天赋武功 is { } 武 ? 数(武.Id) : "";
        this.显示("BTN_弟子详情关闭1", true);
        this.显示("IMG_弟子详情父物体", true);
        this.设图("IMG_弟子图片", 首图(d.List弟子icon));
        写四项(["TEXT_弟子详情血量", "TEXT_弟子详情攻击力", "TEXT_弟子详情防守", "TEXT_弟子详情内力"], d, 数);
        this.设文本("TEXT_弟子详情等级", 数(d.等级));
        this.设文本("TEXT_弟子详情名字", d.名字 ?? "");
        this.设文本("TEXT_弟子详情品质", d.品质.文字());
        this.设文本("TEXT_弟子详情简介", 所有弟子魂魄Config.get弟子魂魄data(d.id).简介 ?? "");
        this.设文本("TEXT_弟子天赋武功名字", d.天赋武功?.武功名字 ?? "");
        this.设文本("TEXT_弟子身价", 数(d.身价));
        this.设图("BTN_弟子天赋武功", null);
    }

    /// <summary>Fills the soul detail panel; its recruit button is offered only to a record that can recruit.</summary>
    public void 显示魂魄详情信息(string id)
    {
        foreach (var 名 in (string[])["BTN_弟子魂魄突破", "BTN_弟子魂魄招募", "BTN_弟子魂魄详情关闭", "BTN_弟子魂魄详情中关闭"]) this.显示(名, false);
        var s = 弟子Model.getId获取当前已有魂魄(id);
        if (s.招募情况 == 招募情况.可招募)
        {
            this.显示("BTN_弟子魂魄招募", true);
            this.显示("BTN_弟子魂魄详情关闭", true);
        }
        else
        {
            this.显示("BTN_弟子魂魄详情中关闭", true);
        }
        this.设图("IMG_弟子魂魄图片", 首图(s.List弟子魂魄icon));
        var 行 = 写魂魄行("TEXT_弟子魂魄详情", id);
        this.设文本("TEXT_弟子魂魄详情简介", 行.简介 ?? "");
        this.设文本("TEXT_弟子魂魄身价", 数(行.身价));
    }

    /// <summary>Fills the recruit pop-up; when the recruit spent the last souls the picture is the new disciple's.</summary>
    public void 招募显示弹出框信息(string id)
    {
        this.设图("IMG_招募魂魄图片", 首图(弟子Model.getId获取当前已有魂魄(id).List弟子魂魄icon) ?? 首图(弟子Model.getId获取当前已有弟子(id).List弟子icon));
        写魂魄行("TEXT_招募魂魄详情", id);
    }

    /// <summary>Fills the talent art panel from the art of the disciple <see cref="当前弟子id"/>.</summary>
    public void 显示弟子天赋武功信息()
    {
        var 武 = 弟子Model.getId获取当前已有弟子(当前弟子id).天赋武功;
        this.设图("IMG_弟子武功图片", null);
        this.设文本("TEXT_弟子武功品质", 武 is null ? "" : Vestrel.Game.tables.GameConfig.品质转化文字(武.品质));
        this.设文本("TEXT_弟子武功名字", 武?.武功名字 ?? "");
        this.设文本("TEXT_弟子武功等级", 武 is null ? "" : 数(武.武功等级));
        this.设文本("TEXT_弟子武功详情简介", 武?.简介 ?? "");
        this.设文本("TEXT_弟子武功攻击范围", 武?.主动仙法攻击范围.ToString() ?? "");
        this.设文本("TEXT_弟子武功攻击强度", "强：" + (武 is null ? "" : 数(武.初始武功强度)));
        this.设文本("TEXT_弟子武功破招", 未添加属性);
    }

    /// <summary>The four totals of a disciple, 血 功 防 内, each after its short name.</summary>
    private void 写四项(string[] 名, 弟子Data d, Func<float, string> 格式)
    {
        float[] 值 = [d.Hp总, d.Atk总, d.Def总, d.NeiL总];
        string[] 前 = ["血：", "功：", "防：", "内："];
        for (var i = 0; i < 名.Length && i < 值.Length; i++) this.设文本(名[i], 前[i] + 格式(值[i]));
    }

    /// <summary>The stats, name and grade of a soul-table row into the texts of a panel; returns the row.</summary>
    private 所有弟子魂魄Config.魂魄data 写魂魄行(string 前缀, string id)
    {
        var 行 = 表行(id);
        this.设文本(前缀 + "血量", 数(行.Hp));
        this.设文本(前缀 + "攻击力", 数(行.Atk));
        this.设文本(前缀 + "防守", 数(行.Def));
        this.设文本(前缀 + "内力", 数(行.NeiL));
        this.设文本(前缀 + "名字", 行.名字 ?? "");
        this.设文本(前缀 + "品质", 行.品质.文字());
        return 行;
    }

    private void 显示天赋武功面板()
    {
        this.显示("IMG_弟子天赋武功父物体", true);
        this.显示("BTN_弟子武功详情关闭1", true);
    }

    private void 隐藏(params string[] 名)
    {
        foreach (var 一 in 名) this.显示(一, false);
    }

    private static 所有弟子魂魄Config.魂魄data 表行(string id) =>
        所有弟子魂魄Config.get弟子魂魄data(int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0);

    private static string? 首图(List<string?>? 图) => 图 is [var 一, ..] ? 一 : null;

    private static string 文(Notification n) => Convert.ToString(n?.data, CultureInfo.InvariantCulture) ?? "";

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);

    private static string 数(float v) => v.ToString(CultureInfo.InvariantCulture);
}
