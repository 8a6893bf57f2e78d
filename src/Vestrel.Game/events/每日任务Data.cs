using System.Globalization;
using System.Text;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.events;

/// <summary>
/// The daily tasks: the static task and box tables, the points and box claims of the current
/// day, week and month (written by the daily-task list source and the claims), and the hook
/// <see cref="做任务"/> that features call when the player did something that counts for a task.
/// </summary>
public static partial class 每日任务Data
{
    public const byte 任务奖励子码 = 44;
    public const string 已领取提示 = "奖励已领取";
    public const string 积分不足提示 = "积分未达到要求";

    public static int 今日积分 { get; private set; }
    public static int 本周积分 { get; private set; }
    public static int 本月积分 { get; private set; }

    public static int[] 每日宝箱领取 { get; private set; } = new int[5];
    public static int[] 每周宝箱领取 { get; private set; } = new int[5];
    public static int[] 每月宝箱领取 { get; private set; } = new int[5];

    /// <summary>Today's tasks that are neither claimed nor complete, as their rows' red dots were last evaluated.</summary>
    public static readonly List<int> 还没有完成的任务 = new();

    /// <summary>The task list must be read again.</summary>
    public static bool 进行了还没有完成的任务 { get; set; }

    public static readonly Dictionary<int, 每日任务元> 配置 = new();
    public static readonly List<固定奖励宝箱Data> 每日宝箱配置 = new();
    public static readonly List<固定奖励宝箱Data> 每周宝箱配置 = new();
    public static readonly List<固定奖励宝箱Data> 每月宝箱配置 = new();

    /// <summary>Fills the task table and the three box rows. Run once at start-up.</summary>
    public static void 初始化配置()
    {
        配置.Clear();
        任务(1, "云境战斗", 10, 1, 道具(5, 1), "名山");
        任务(2, "强化装备", 15, 1, 银两(5000), "装备");
        任务(3, "仙法参悟", 15, 1, 银两(5000), "武功");
        任务(4, "万年寻侠", 15, 1, 道具(5, 1), "酒楼");
        任务(5, "弟子培养", 15, 1, 道具(3, 10), "弟子");
        任务(6, "论道", 20, 5, 道具(5, 1), "论剑");
        任务(7, "九幽海", 20, 1, 银两(5000), "奇遇", "行舟", "5");
        任务(8, "练气", 10, 1, 银两(5000), "真气");
        任务(9, "购买蟠桃", 10, 5, 金叶子(50), "商贾");
        任务(10, "购买玉蜂蜜", 10, 5, 金叶子(50), "商贾");
        任务(11, "练功", 10, 1, 银两(5000), "奇遇", "练功", "6");

        每日宝箱配置.Clear();
        宝箱(每日宝箱配置, 30, 元宝(10), 银两(10000));
        宝箱(每日宝箱配置, 60, 元宝(20));
        宝箱(每日宝箱配置, 90, 元宝(30));
        宝箱(每日宝箱配置, 120, 元宝(100), 道具(3, 20));
        宝箱(每日宝箱配置, 150, 元宝(100));
        每周宝箱配置.Clear();
        宝箱(每周宝箱配置, 300, 银两(50000), 道具(3, 100));
        宝箱(每周宝箱配置, 500, 道具(3, 100));
        宝箱(每周宝箱配置, 750, 元宝(50), 道具(3, 100));
        宝箱(每周宝箱配置, 900, 元宝(70));
        宝箱(每周宝箱配置, 1000, 元宝(100));
        每月宝箱配置.Clear();
        宝箱(每月宝箱配置, 1000, 银两(80000));
        宝箱(每月宝箱配置, 1500, 道具(3, 300));
        宝箱(每月宝箱配置, 2000, 元宝(50), 道具(3, 100));
        宝箱(每月宝箱配置, 3000, 元宝(100));
        宝箱(每月宝箱配置, 4000, 元宝(300));
    }

    private static void 任务(short id, string 内容, int 积分, int 进度max, 奖励展示Data 奖励, string 跳转UI, string 跳转UI1 = "", string 参数 = "") =>
        配置[id] = new 每日任务元(id, 内容, 积分, [奖励], 进度max, 跳转UI, 跳转UI1, 参数);

    private static void 宝箱(List<固定奖励宝箱Data> 行, int 所需积分, params 奖励展示Data[] 奖励) => 行.Add(new 固定奖励宝箱Data(所需积分, [.. 奖励]));

    private static 奖励展示Data 道具(int id, int 数量) => new((int)奖励类型.道具, id, 数量);
    private static 奖励展示Data 银两(int 数量) => new((int)奖励类型.银两, 0, 数量);
    private static 奖励展示Data 元宝(int 数量) => new((int)奖励类型.元宝, 0, 数量);
    private static 奖励展示Data 金叶子(int 数量) => new((int)奖励类型.金叶子, 0, 数量);

    /// <summary>The hook of an action that counts for a task: marks the list for a re-read when the task is still open. Sends nothing.</summary>
    public static void 做任务(int 任务ID)
    {
        if (还没有完成的任务.Contains(任务ID)) 进行了还没有完成的任务 = true;
    }

    /// <summary>True when some daily box is unclaimed and today's points have reached it.</summary>
    public static bool 是否有未领取宝箱()
    {
        for (var i = 0; i < 每日宝箱配置.Count && i < 每日宝箱领取.Length; i++)
            if (每日宝箱领取[i] != 1 && 今日积分 >= 每日宝箱配置[i].所需积分) return true;
        return false;
    }

    /// <summary>What a read of the daily-task list source writes: the three totals and the three rows of box flags (five each).</summary>
    public static void 写入积分与宝箱(int 今日, int 本周, int 本月, IReadOnlyList<int> 每日, IReadOnlyList<int> 每周, IReadOnlyList<int> 每月)
    {
        今日积分 = 今日;
        本周积分 = 本周;
        本月积分 = 本月;
        每日宝箱领取 = 五个(每日);
        每周宝箱领取 = 五个(每周);
        每月宝箱领取 = 五个(每月);
    }

    private static int[] 五个(IReadOnlyList<int> 值)
    {
        var 数组 = new int[5];
        for (var i = 0; i < 5 && i < 值.Count; i++) 数组[i] = 值[i];
        return 数组;
    }

    // The display properties of a task row.

    /// <summary>The task's name, its goal and "次" (论道5次); empty for a task the table lacks.</summary>
    public static string 任务内容文字(int 任务ID) =>
        配置.TryGetValue(任务ID, out var 元) ? 元.任务内容 + 元.进度max.ToString(CultureInfo.InvariantCulture) + "次" : "";

    /// <summary>"奖励:" with each reward as name*count and a blank, then the task's points and "积分".</summary>
    public static string 奖励内容文字(int 任务ID)
    {
        if (!配置.TryGetValue(任务ID, out var 元)) return "";
        var 文 = new StringBuilder("奖励:");
        foreach (var 奖 in 元.奖励)
            文.Append(奖励名字来源.名字(奖.奖励类型, 奖.奖励id, 0)).Append('*').Append(奖.奖励num.ToString(CultureInfo.InvariantCulture)).Append(' ');
        return 文.Append(元.积分.ToString(CultureInfo.InvariantCulture)).Append("积分").ToString();
    }

    /// <summary>Empty when claimed; else "进度:" with the progress capped at the goal, "/" and the goal.</summary>
    public static string 进度文字(int 任务ID, int 任务进度, int 领取情况)
    {
        if (领取情况 == 1 || !配置.TryGetValue(任务ID, out var 元)) return "";
        var max = 元.进度max;
        return "进度:" + Math.Min(任务进度, max).ToString(CultureInfo.InvariantCulture) + "/" + max.ToString(CultureInfo.InvariantCulture);
    }

    public static bool 已完成(int 任务ID, int 任务进度) => 配置.TryGetValue(任务ID, out var 元) && 任务进度 >= 元.进度max;

    public static bool 领取按钮开关(int 任务ID, int 任务进度, int 领取情况) => 领取情况 != 1 && 已完成(任务ID, 任务进度);

    public static bool 前往按钮开关(int 任务ID, int 任务进度, int 领取情况) => 领取情况 != 1 && !已完成(任务ID, 任务进度);

    public static bool 已完成开关(int 领取情况) => 领取情况 == 1;

    /// <summary>
    /// A row's red dot. While a daily box is claimable every row has one and the open-task list is
    /// left alone; otherwise a claimed task leaves the list (no dot), a complete one leaves it (dot)
    /// and an open one joins it (no dot).
    /// </summary>
    public static bool 红点开启(int 任务ID, int 任务进度, int 领取情况)
    {
        if (是否有未领取宝箱()) return true;
        if (领取情况 == 1)
        {
            还没有完成的任务.Remove(任务ID);
            return false;
        }
        if (已完成(任务ID, 任务进度))
        {
            还没有完成的任务.Remove(任务ID);
            return true;
        }
        if (!还没有完成的任务.Contains(任务ID)) 还没有完成的任务.Add(任务ID);
        return false;
    }

    // Claims.

    /// <summary>
    /// Claims a task's reward with 255/44. On success the row is claimed, the task's rewards go to
    /// the common reward pop-up and the three totals come from the reply; anything else changes
    /// nothing and shows nothing.
    /// </summary>
    public static bool 领取任务奖励(I每日任务行 行)
    {
        ArgumentNullException.ThrowIfNull(行);
        var 请求 = 请求构造.新子码请求(任务奖励子码, 13).WriteI16((short)行.任务ID).ToArray();
        var 读 = new ByteReader(服务器请求C.提交byte(请求));
        if (读.ReadU8() != 1 || 读.Failed) return false;
        int 今日 = 读.ReadU8();
        int 本周 = 读.ReadI16();
        int 本月 = 读.ReadI16();
        if (读.Failed) return false;
        行.领取情况 = 1;
        if (配置.TryGetValue(行.任务ID, out var 元)) UIManager.instance?.通用奖励弹出([.. 元.奖励]);
        今日积分 = 今日;
        本周积分 = 本周;
        本月积分 = 本月;
        return true;
    }

    public static List<固定奖励宝箱Data> 宝箱配置(宝箱周期 周期) => 周期 switch
    {
        宝箱周期.每周 => 每周宝箱配置,
        宝箱周期.每月 => 每月宝箱配置,
        _ => 每日宝箱配置,
    };

    public static int[] 宝箱领取(宝箱周期 周期) => 周期 switch
    {
        宝箱周期.每周 => 每周宝箱领取,
        宝箱周期.每月 => 每月宝箱领取,
        _ => 每日宝箱领取,
    };

    public static int 积分(宝箱周期 周期) => 周期 switch
    {
        宝箱周期.每周 => 本周积分,
        宝箱周期.每月 => 本月积分,
        _ => 今日积分,
    };

    /// <summary>Whether box i of the row may be claimed now; the toast of the refusal otherwise.</summary>
    public static bool 宝箱预检(宝箱周期 周期, int i, out string 提示)
    {
        提示 = "";
        var 箱 = 宝箱配置(周期);
        if ((uint)i >= (uint)箱.Count) return false;
        if (宝箱领取(周期)[i] == 1) 提示 = 已领取提示;
        else if (积分(周期) < 箱[i].所需积分) 提示 = 积分不足提示;
        return 提示.Length == 0;
    }

    /// <summary>
    /// Claims box i of a row (255/45, 46 or 47) after the pre-checks, whose refusal is a toast and
    /// sends nothing. On success the box is claimed and its rewards go to the common reward pop-up;
    /// a daily box also marks the task list for a re-read. Other replies change nothing.
    /// </summary>
    public static bool 领取宝箱(宝箱周期 周期, int i)
    {
        if (!宝箱预检(周期, i, out var 提示))
        {
            if (提示.Length > 0) UIManager.instance?.弹窗提示(提示, false);
            return false;
        }
        var 子码 = (byte)(45 + (int)周期);
        var 请求 = 请求构造.新子码请求(子码, 12).WriteU8((byte)i).ToArray();
        var 读 = new ByteReader(服务器请求C.提交byte(请求));
        if (读.ReadU8() != 1 || 读.Failed) return false;
        if (周期 == 宝箱周期.每日) 进行了还没有完成的任务 = true;
        宝箱领取(周期)[i] = 1;
        UIManager.instance?.通用奖励弹出([.. 宝箱配置(周期)[i].奖励]);
        return true;
    }

    /// <summary>The account's points, box claims and unfinished tasks; the task tables stay.</summary>
    public static void 重置账号()
    {
        今日积分 = 本周积分 = 本月积分 = 0;
        每日宝箱领取 = new int[5];
        每周宝箱领取 = new int[5];
        每月宝箱领取 = new int[5];
        还没有完成的任务.Clear();
        进行了还没有完成的任务 = false;
    }

    public static void 重置()
    {
        重置账号();
        配置.Clear();
        每日宝箱配置.Clear();
        每周宝箱配置.Clear();
        每月宝箱配置.Clear();
    }
}
