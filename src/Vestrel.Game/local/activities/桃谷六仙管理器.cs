using System.Globalization;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.activities;

/// <summary>
/// The six-immortals dice: six faces of five kinds, the peaches (face 0) yielding 仙缘 (3 → 10,
/// 4 → 30, 5 → 40, 6 → 60); three new throws and five re-throws a calendar day, a re-throw keeping
/// the peaches; and the spending of 仙缘 on a disciple's 仙缘 level.
/// </summary>
public static class 桃谷六仙管理器
{
    public const string 仙缘不足 = "仙缘不足";

    public static int[] 六仙数值 = new int[6];
    public static readonly string[] 六仙显示 = ["桃", "花", "枝", "叶", "根"];
    public static DateTime 上次投掷时间 = DateTime.MinValue;
    public static int 每日投掷次数上限 = 3;
    public static int 当前投掷次数;
    public static int 继续投掷次数上限 = 5;
    public static int 当前继续投掷次数;
    public static int 收获仙缘数量;

    public static void 重置()
    {
        六仙数值 = new int[6];
        上次投掷时间 = DateTime.MinValue;
        每日投掷次数上限 = 3;
        当前投掷次数 = 0;
        继续投掷次数上限 = 5;
        当前继续投掷次数 = 0;
        收获仙缘数量 = 0;
    }

    public static int 计算仙缘(int[] 面)
    {
        ArgumentNullException.ThrowIfNull(面);
        return 面.Count(v => v == 0) switch { 3 => 10, 4 => 30, 5 => 40, 6 => 60, _ => 0 };
    }

    public static void 投掷()
    {
        当前投掷次数 += 1;
        上次投掷时间 = 数学工具.设备时钟();
        for (var i = 0; i < 六仙数值.Length; i++) 六仙数值[i] = 引擎随机数.Range(0, 5);
        排序并计算();
    }

    public static void 继续投掷()
    {
        当前继续投掷次数 += 1;
        for (var i = 0; i < 六仙数值.Length; i++)
            if (六仙数值[i] != 0) 六仙数值[i] = 引擎随机数.Range(0, 5);
        排序并计算();
    }

    public static bool 全是桃() => Array.TrueForAll(六仙数值, v => v == 0);

    /// <summary>Credits the present yield and returns it.</summary>
    public static int 收获()
    {
        var n = 收获仙缘数量;
        资源管理器.add仙缘(n);
        收获仙缘数量 = 0;
        return n;
    }

    /// <summary>True when a new calendar day reset the day's throws.</summary>
    public static bool 判断当天重置()
    {
        if (时间管理脚本.DateDiff(上次投掷时间, 数学工具.设备时钟()) <= 0) return false;
        当前投掷次数 = 0;
        当前继续投掷次数 = 0;
        return true;
    }

    /// <summary>
    /// Spends the ledger's 仙缘 on the disciple: all of it when it does not fill the level, else what
    /// the level needs, raising one level. Returns the toast, or null when none is shown.
    /// </summary>
    public static string? 消耗仙缘(弟子Data d)
    {
        ArgumentNullException.ThrowIfNull(d);
        var (m, n, x) = (d.max仙缘经验, d.now仙缘经验, 资源管理器.仙缘);
        if (x <= 0) return 仙缘不足;
        if (x < m - n)
        {
            d.now仙缘经验 += x;
            资源管理器.use仙缘(x);
            return null;
        }
        d.仙缘等级 += 1;
        d.max仙缘经验 = Tool仙缘经验处理.返回仙缘的max仙缘经验(d.仙缘等级);
        d.now仙缘经验 = 0;
        d.记录消耗仙缘 += m - n;
        资源管理器.use仙缘(m - n);
        return "弟子" + d.名字 + "仙缘等级升级";
    }

    /// <summary>The rows of "仙缘弟子列表": every owned disciple in roster order.</summary>
    public static List<ScrollData> 转化弟子仙缘List() => 弟子Model.弟子List.ConvertAll(d => new ScrollData
    {
        id = d.id,
        字段 =
        [
            d.名字 ?? "", "(" + 数(d.弟子格数) + "格)", 数(d.等级) + "级", "仙缘等级:" + 数(d.仙缘等级),
            "仙缘hp+" + ((int)弟子Model.计算弟子仙缘增加血量(d)).ToString(CultureInfo.InvariantCulture),
            "仙缘经验:" + 数(d.now仙缘经验) + "/" + 数(d.max仙缘经验),
        ],
        icon = [本地弟子选择.选择背景(d)],
    });

    private static void 排序并计算()
    {
        Array.Sort(六仙数值);
        收获仙缘数量 = 计算仙缘(六仙数值);
    }

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);
}
