using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.training;

/// <summary>
/// The pill screen of one owned disciple: its portrait, the four main and six secondary bonuses
/// it has from pills, and the list of pills to take (the local model keeps none, and taking one
/// changes nothing).
/// </summary>
public sealed class 丹药UIBase : UIBase
{
    public const string 界面名 = "丹药UI";
    public const string 丹药列表 = "VSCR_丹药列表";
    public const string 服用通知 = "服用丹药方法";

    /// <summary>The six secondary rows: the second child of each row's first child shows its value.</summary>
    public GameObject? 二级属性Gird;

    /// <summary>The disciple shown, in decimal.</summary>
    public string 当前弟子id = "";

    /// <summary>The rows of the pill list ("弟子丹药列表").</summary>
    public static List<ScrollData> scrolls { get; private set; } = [];

    public static void 重置() => scrolls = [];

    protected override void Awake()
    {
        base.Awake();
        命名列表产出.当前.丹药UIBase_scrolls = static () => [.. scrolls];
    }

    public override void 初始化(string info)
    {
        NotificationCenter.DefaultCenter.AddObserver(this, 服用通知);
        当前弟子id = info ?? "";
        刷新弟子丹药信息();
    }

    public void 刷新弟子丹药信息()
    {
        var d = 弟子Model.getId获取当前已有弟子(当前弟子id);
        刷新丹药列表();
        this.设图("IMG_丹药弟子头像", d.List弟子icon is [var 头像, ..] ? 头像 : null);
        this.设文本("TEXT_丹药血属性", "血：" + 数(d.丹药hp));
        this.设文本("TEXT_丹药功属性", "功：" + 数(d.丹药atk));
        this.设文本("TEXT_丹药防属性", "防：" + 数(d.丹药def));
        this.设文本("TEXT_丹药内力属性", "内：" + 数(d.丹药neili));
        刷新二级属性(d);
    }

    /// <summary>Rows 0 to 5: 暴击, 躲闪, 格挡, 防暴, 命中, 破招.</summary>
    public void 刷新二级属性() => 刷新二级属性(弟子Model.getId获取当前已有弟子(当前弟子id));

    /// <summary>A pill taken: the rule is asked (it changes nothing) and the page and list are drawn again.</summary>
    public void 服用丹药方法(Notification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        var 丹药 = Convert.ToString(notification.data, CultureInfo.InvariantCulture) ?? "";
        游戏日志.当前.Info(丹药);
        if (int.TryParse(当前弟子id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var 弟子)
            && int.TryParse(丹药, NumberStyles.Integer, CultureInfo.InvariantCulture, out var 丹))
            弟子管理器.服用丹药方法(弟子, 丹);
        刷新弟子丹药信息();
        刷新丹药列表();
    }

    public List<ScrollData> 转化丹药list() => scrolls;

    public override void 点击按钮(Button btn) => base.点击按钮(btn);

    private void 刷新丹药列表()
    {
        scrolls = 弟子Model.转化修炼丹药list(当前弟子id);
        this.重载列表(丹药列表);
    }

    private void 刷新二级属性(弟子Data d)
    {
        if (二级属性Gird is null) return;
        int[] 值 = [d.丹药暴击, d.丹药躲闪, d.丹药格挡, d.丹药防暴, d.丹药命中, d.丹药破招];
        for (var i = 0; i < 值.Length && i < 二级属性Gird.ChildCount; i++)
        {
            if (二级属性Gird.GetChild(i)?.GetChild(0)?.GetChild(1)?.GetComponent<Text>() is { } 字) 字.Value = 数(值[i]);
        }
    }

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);
}
