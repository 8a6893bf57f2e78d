using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.local.drops;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.activities;

/// <summary>
/// The local 30-day sign-in: slot i is the window's first day plus i days; signing on a slot's day
/// rolls "签到奖励" + i, an earlier unsigned slot can be made up at most six times in a run of the
/// program, and five tiers pay once each at 2, 5, 10, 17 and 26 signed slots. After the last day
/// the window starts again from the day the screen is next opened. Days are the device's local
/// calendar days.
/// </summary>
public sealed class 签到管理器 : Component
{
    public const int 天数 = 30;
    public const string 未达到 = "未达到领取满足次数";
    public const string 已领取 = "已领取本次通用奖励";

    private static readonly (int 次数, string 键)[] 累积档 =
        [(2, "累积签到奖励0"), (5, "累积签到奖励1"), (10, "累积签到奖励2"), (17, "累积签到奖励3"), (26, "累积签到奖励4")];

    public static DateTime? 上次签到时间;
    public static 签到data?[] 签到List = new 签到data?[天数];
    public static int 补签次数;
    public static int Max补签次数 = 6;
    public static List<累积签到data> 累积签到数据List = [];
    public static string[] 签到奖励 = new string[天数];

    public static void 重置()
    {
        上次签到时间 = null;
        签到List = new 签到data?[天数];
        补签次数 = 0;
        Max补签次数 = 6;
        累积签到数据List = [];
        签到奖励 = new string[天数];
    }

    protected override void Awake() => 签到奖励初始化();

    /// <summary>A protagonist was created at <paramref name="建号时间"/>: the window and the tiers start again from it, and it counts as the last sign-in.</summary>
    public static void 新建号(DateTime 建号时间)
    {
        重置是否签到数组(建号时间);
        累积签到数据初始化();
        上次签到时间 = 建号时间;
    }

    public static void 签到奖励初始化()
    {
        for (var i = 0; i < 天数; i++) 签到奖励[i] = "签到奖励" + 数(i);
    }

    public static void 重置是否签到数组() => 重置是否签到数组(现在);

    public static void 累积签到数据初始化()
    {
        累积签到数据List.Clear();
        foreach (var (次数, 键) in 累积档) 累积签到数据List.Add(new 累积签到data { 满足次数 = 次数, 签到累积奖励 = 键 });
    }

    /// <summary>
    /// Starts the window again from today once today is past its last day. A window never filled
    /// (no protagonist created in this run) starts from today as well, so every slot has its day.
    /// </summary>
    public static void 判断是否重置()
    {
        if (签到List[天数 - 1] is { } 末 && 时间管理脚本.DateDiff(末.签到时间, 现在) <= 0) return;
        重置是否签到数组();
        累积签到数据初始化();
    }

    public static bool 返回当前是否可签到() => 今日序号() is { } i && !签到List[i]!.是否签到;

    public static bool 判断是否可补签() => 补签次数 < Max补签次数 && 可补签序号() is not null;

    public static void 签到()
    {
        if (今日序号() is not { } i) return;
        签到List[i]!.是否签到 = true;
        掉落管理器.instance?.通用掉落方法(签到奖励[i], true, null);
        更新累积签到数据List();
    }

    public static void 补签()
    {
        if (可补签序号() is not { } i) return;
        签到List[i]!.是否签到 = true;
        掉落管理器.instance?.通用掉落方法(签到奖励[i], true, null);
        更新累积签到数据List();
        补签次数 += 1;
    }

    public static void 更新累积签到数据List()
    {
        var n = 返回签到总次数();
        foreach (var 档 in 累积签到数据List)
            if (n >= 档.满足次数) 档.是否满足条件 = true;
    }

    public static int 返回签到总次数() => 签到List.Count(s => s is { 是否签到: true });

    public static void 领取累积签到(int index)
    {
        if (index < 0 || index >= 累积签到数据List.Count) return;
        var 档 = 累积签到数据List[index];
        if (!档.是否满足条件) UIManager.instance?.弹窗提示(未达到, false);
        else if (档.是否领取) UIManager.instance?.弹窗提示(已领取, false);
        else
        {
            档.是否领取 = true;
            掉落管理器.instance?.通用掉落方法(档.签到累积奖励, true, null);
        }
    }

    public static 签到data?[] 返回是否签到数组() => 签到List;

    public static List<累积签到data> Get累积签到数据List() => 累积签到数据List;

    private static DateTime 现在 => 数学工具.设备时钟();

    private static void 重置是否签到数组(DateTime 起)
    {
        for (var i = 0; i < 天数; i++) 签到List[i] = new 签到data { 次数 = i + 1, 签到时间 = 起.AddDays(i) };
    }

    private static bool 是今天(签到data? s) => s is not null && 时间管理脚本.DateDiff(s.签到时间, 现在) == 0;

    private static int? 今日序号()
    {
        for (var i = 0; i < 天数; i++)
            if (是今天(签到List[i])) return i;
        return null;
    }

    /// <summary>The first unsigned slot met before today's; none when today's comes first or no slot is unsigned.</summary>
    private static int? 可补签序号()
    {
        for (var i = 0; i < 天数; i++)
        {
            if (是今天(签到List[i])) return null;
            if (签到List[i] is { 是否签到: false }) return i;
        }
        return null;
    }

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);
}
