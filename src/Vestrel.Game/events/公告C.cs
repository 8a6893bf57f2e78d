using System.Numerics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.ui;

namespace Vestrel.Game.events;

/// <summary>
/// The activity notices (module "公告"): a card for each of today's activities from the registry
/// and, by the server-adjusted weekday, the weekend Tavrin shop and the Monday-Tuesday tournament;
/// each card's "Go" opens the activity's screen. It sends no request of its own.
/// </summary>
public sealed class 公告C : UI基类
{
    public const string 模块名 = "公告";

    /// <summary>How far the card holder is moved down after a fill; its scroll view brings it back to the top.</summary>
    public const float 下移 = 1500f;

    public override void 初始化(int id)
    {
    }

    /// <summary>Whether a card of that id may show under the sponsorship switch (only 700, 1400 and 1600 are subject to it).</summary>
    public static bool 赞助活动开放开关(int 活动id)
    {
        if (活动id is not (700 or 1400 or 1600)) return true;
        return 活动工具C.赞助开放状态 switch
        {
            0 => false,
            2 => 资源管理器.Vip等级 > 1 || 资源管理器.进入商贾次数 >= 6,
            _ => true,
        };
    }

    /// <summary>Rebuilds every card from the registry and the weekday.</summary>
    public override void 数据填充()
    {
        var 父 = GameObject.FindDeep("活动父物体");
        var 模板 = GameObject.Find("模板区/活动预制体");
        if (父 is null || 模板 is null) return;
        UITool.清空子物体(父);
        foreach (var 条 in 活动工具C.活动配置list)
        {
            if (条.结束年月日.Length == 0 || !活动工具C.活动元数据表.ContainsKey(条.活动id) || !赞助活动开放开关(条.活动id)) continue;
            活动工具C.尝试转日期文本(活动工具C.结束秒(条) - 1, out var 结束);
            加卡(父, 模板, 条.活动id, 活动工具C.获取活动标题(条.活动id, 条.ID1), 条.开始年月日, 结束,
                活动工具C.获取活动描述(条.活动id, 条.ID1, 条.ID2), 颜色规则: true);
        }
        var 今天 = 数学工具.获取当前DateTime().Date;
        var 周几 = (int)今天.DayOfWeek;
        if (赞助活动开放开关(700) && 周几 is 6 or 0)
            加周卡(父, 模板, 700, 今天.AddDays(周几 == 0 ? -1 : 0));
        if (周几 is 1 or 2)
            加周卡(父, 模板, 10, 今天.AddDays(1 - 周几));
        var 位置 = 父.Rect.AnchoredPosition;
        父.Rect.AnchoredPosition = new Vector2(位置.X, 位置.Y - 下移);
    }

    /// <summary>A two-day card from <paramref name="开始"/> 00:00:00 to the next day's 23:59:59.</summary>
    private void 加周卡(GameObject 父, GameObject 模板, int id, DateTime 开始) =>
        加卡(父, 模板, id, 活动工具C.获取活动标题(id, 0), 日期(开始), 日期(开始.AddDays(2).AddSeconds(-1)),
            活动工具C.获取活动描述(id, 0, 0), 颜色规则: false);

    private static string 日期(DateTime 时间) => 时间.ToString(活动工具C.日期格式, System.Globalization.CultureInfo.InvariantCulture);

    private void 加卡(GameObject 父, GameObject 模板, int id, string 标题, string 开始, string 结束, string 描述, bool 颜色规则)
    {
        var 卡 = 可复制模板.复制(模板, 父);
        if (卡 is null) return;
        卡.写子文本("活动标题", 标题);
        卡.写子文本("活动时间", "活动时间:" + 开始 + "--" + 结束);
        卡.写子文本("活动文本", "活动详情:" + 描述);
        排版(卡, 颜色规则);
        卡.FindDeep("Go")?.GetComponent<Button>()?.OnClick.AddListener(() => 前往活动页面方法(id));
    }

    /// <summary>
    /// Sizes a card for its text: the lines its text needs at the card's width (50 characters
    /// fewer for a text with colour markup under the colour rule), 50 units a line, laid out at 60.
    /// </summary>
    public static void 排版(GameObject 卡, bool 颜色规则)
    {
        ArgumentNullException.ThrowIfNull(卡);
        var 文 = 卡.FindDeep("活动文本")?.GetComponent<Text>();
        if (文 is null) return;
        var 每行字数 = 文.FontSize >= 1f ? (int)卡.Rect.SizeDelta.X / (int)文.FontSize : 0;
        var 长度 = 文.Value.Length;
        if (颜色规则 && 文.Value.Contains("color", StringComparison.Ordinal)) 长度 -= 50;
        var 行数 = (每行字数 == 0 ? 0 : 长度 / 每行字数) + 1.5f;
        文.GameObject.Rect.SizeDelta = new Vector2(文.GameObject.Rect.SizeDelta.X, 行数 * 50f);
        设首选高(文.GameObject, 行数 * 60f);
        var 组 = 卡.GetComponent<VerticalLayoutGroup>();
        var 高 = 2f * 首选高(卡.FindDeep("Line")) + 首选高(卡.FindDeep("活动标题")) + 首选高(卡.FindDeep("活动时间"))
            + 行数 * 60f + (组 is null ? 0f : 组.Padding.Top + 组.Padding.Bottom) + 100f;
        设首选高(卡, 高);
        卡.SetActive(true);
    }

    private static float 首选高(GameObject? 物体) => 物体?.GetComponent<LayoutElement>() is { PreferredHeight: >= 0f } 元 ? 元.PreferredHeight : 0f;

    private static void 设首选高(GameObject 物体, float 高)
    {
        var 元 = 物体.GetComponent<LayoutElement>() ?? 物体.AddComponent<LayoutElement>();
        元.PreferredHeight = 高;
    }

    /// <summary>A card's "Go": opens its activity's screen, then closes the notices (left open for 10 and 700).</summary>
    public void 前往活动页面方法(int 活动id)
    {
        var 管理器 = UIManager.instance;
        var (模块, 参数) = 去处(活动id);
        if (模块 is not null)
        {
            if (参数 is null) 管理器?.OpenUI(模块);
            else 管理器?.OpenUI(模块, 参数);
        }
        if (活动id is not (10 or 700)) 关闭页面();
    }

    /// <summary>The screen and opening argument of an activity id; no screen for an id without a route.</summary>
    public static (string? 模块, string? 参数) 去处(int 活动id) => 活动id switch
    {
        10 => ("联盟", null),
        700 => ("奇遇", "7"),
        100 => ("酒楼", null),
        200 => ("奇遇", "1"),
        300 => ("奇遇", "2"),
        400 => ("奇遇", "3"),
        500 => ("商贾", "1"),
        600 => ("奇遇", "4"),
        800 => ("名山", null),
        900 => ("血战", null),
        1000 => ("论剑", null),
        1100 or 1500 => ("商贾", null),
        1200 => ("登录领奖活动", null),
        1300 => ("奇遇", "8"),
        1400 => ("奇遇", "9"),
        1600 => ("奇遇", "10"),
        _ => (null, null),
    };

    /// <summary>Opens the community-group link (a setting of the build); a control of the screen calls it.</summary>
    public void 一键加群() => 一键加群C.打开(World);
}
