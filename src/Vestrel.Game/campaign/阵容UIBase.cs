using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.local;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;

namespace Vestrel.Game.campaign;

/// <summary>
/// The lineup page: the lineup positions as a horizontal list and, for a position without a
/// disciple, the list of disciples that can be fielded. The detail notifications of a position's
/// disciple, arts and gear are only written to the log.
/// </summary>
public sealed class 阵容UIBase : UIBase
{
    public const string 界面名 = "阵容UI";
    public const string 阵容列表 = "HSCR_弟子阵容展示页面";
    public const string 弟子列表 = "IMG_阵容弟子列表";
    public const string 人物信息展示通知 = "人物信息展示";

    /// <summary>The notifications that are only logged, with their data.</summary>
    public static readonly IReadOnlyList<string> 记录通知 =
    [
        "遁甲牌展示", "五行展示", "天赋武功信息展示", "武功1信息展示", "武功2信息展示", "武功3信息展示", "学艺武功信息展示",
        "武器信息展示", "衣服信息展示", "饰品信息展示",
    ];

    /// <summary>Observed without a handler on this page.</summary>
    public static readonly IReadOnlyList<string> 无处理通知 = ["查看弟子信息", "选中当前弟子", "查看装备信息", "选择当前装备"];

    /// <summary>The page's own buttons: nothing is behind them, and each says so (<see cref="点击按钮"/>).</summary>
    public static readonly IReadOnlyList<string> 页面按钮 =
        ["BTN_弟子1", .. Enumerable.Range(1, 6).Select(i => "BTN_阵容弟子图展示" + i.ToString(CultureInfo.InvariantCulture))];

    /// <summary>The position last shown, as the notification's data.</summary>
    public string? 当前阵容id;

    public override void 初始化()
    {
        var 中心 = NotificationCenter.DefaultCenter;
        中心.AddObserver(this, 人物信息展示通知);
        foreach (var 名 in 记录通知) 中心.AddObserver(this, 名);
        foreach (var 名 in 无处理通知) 中心.AddObserver(this, 名);
        刷新();
    }

    /// <summary>Reloads the positions list.</summary>
    public void 刷新() => 本地控件.重载(Dic可操控横向滚动条.GetValueOrDefault(阵容列表)?.GameObject);

    public void 页面初始化()
    {
    }

    /// <summary>The page's own buttons have nothing behind them: each says the feature is not open; any other goes to the base.</summary>
    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        if (页面按钮.Contains(btn.GameObject.Name)) UIManager.instance?.弹窗提示(local.home.奇遇模板.未开放, false);
        else base.点击按钮(btn);
    }

    /// <summary>Shows the picker of disciples that can be fielded when the position holds no disciple.</summary>
    public void 人物信息展示(Notification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        var 日志 = 游戏日志.当前;
        var 文本 = 数据文本(notification);
        日志.Debug(人物信息展示通知 + 文本);
        当前阵容id = 文本;
        if (阵容C.通过id获取阵容(文本).上阵弟子 is not null)
        {
            日志.Debug("展示弟子信息");
            return;
        }
        foreach (var d in 弟子Model.弟子List.ToArray())
        {
            if (d.上阵情况 != roster.上阵情况.未上阵)
            {
                日志.Debug("");
                continue;
            }
            日志.Debug("有弟子未上阵");
            if (!Dic可操控图片.TryGetValue(弟子列表, out var 图)) continue;
            图.GameObject.SetActive(true);
            本地控件.重载(图.GameObject);
        }
    }

    public void 遁甲牌展示(Notification notification) => 记下(notification);
    public void 五行展示(Notification notification) => 记下(notification);
    public void 天赋武功信息展示(Notification notification) => 记下(notification);
    public void 武功1信息展示(Notification notification) => 记下(notification);
    public void 武功2信息展示(Notification notification) => 记下(notification);
    public void 武功3信息展示(Notification notification) => 记下(notification);
    public void 学艺武功信息展示(Notification notification) => 记下(notification);
    public void 武器信息展示(Notification notification) => 记下(notification);
    public void 衣服信息展示(Notification notification) => 记下(notification);
    public void 饰品信息展示(Notification notification) => 记下(notification);

    internal static string 数据文本(Notification notification) =>
        Convert.ToString(notification.data, CultureInfo.InvariantCulture) ?? "";

    private static void 记下(Notification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        游戏日志.当前.Debug(notification.name + 数据文本(notification));
    }
}
