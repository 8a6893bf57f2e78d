using System.Globalization;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.local.drops;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.activities;

/// <summary>
/// Daily worship: an unbroken streak of days pays a reward, the first after 3 days and every later
/// one after 5; opening the screen more than a calendar day after the last worship breaks the streak.
/// </summary>
public static class 参拜管理器
{
    public const string 已参拜 = "您今日已经参拜过来,请明天再来";
    public const string 不能中断 = "参拜不能中断";
    public const string 获得奖励 = "获得参拜奖励";

    public static readonly DateTime 初始参拜时间 = new(2023, 1, 1);

    public static int[] 参拜数组 = [3, 5];
    public static string[] 参拜奖励 = ["参拜奖励1", "参拜奖励2"];
    public static DateTime 上次参拜时间 = 初始参拜时间;
    public static int 参拜次数;
    public static int 奖励参拜次数;

    public static void 重置()
    {
        参拜数组 = [3, 5];
        参拜奖励 = ["参拜奖励1", "参拜奖励2"];
        上次参拜时间 = 初始参拜时间;
        参拜次数 = 0;
        奖励参拜次数 = 0;
    }

    /// <summary>2 when more than a day has passed since the last worship, 1 when exactly one, else 0.</summary>
    public static int 判断当前时间()
    {
        var d = 时间管理脚本.DateDiff(上次参拜时间, 数学工具.设备时钟());
        return d > 1 ? 2 : d == 1 ? 1 : 0;
    }

    public static void 重置参拜次数()
    {
        参拜次数 = 0;
        奖励参拜次数 = 参拜数组[0];
    }

    /// <summary>Worships today; false (with the refusal toast) when today's worship was made already.</summary>
    public static bool 参拜()
    {
        var 现在 = 数学工具.设备时钟();
        if (时间管理脚本.DateDiff(上次参拜时间, 现在) <= 0)
        {
            提示(已参拜);
            return false;
        }
        上次参拜时间 = 现在;
        var t = 奖励参拜次数;
        参拜次数 += 1;
        if (t == 参拜数组[0]) 提示("连续参拜" + 奖励参拜次数.ToString(CultureInfo.InvariantCulture) + "日才能获得参拜奖励");
        else if (t == 参拜数组[1]) 提示(不能中断);
        if (参拜次数 < 奖励参拜次数) return true;
        提示(获得奖励);
        var 键 = 奖励参拜次数 == 参拜数组[1] ? 参拜奖励[1] : 参拜奖励[0];
        掉落管理器.instance?.通用掉落方法(键, true, null);
        参拜次数 = 0;
        奖励参拜次数 = 参拜数组[1];
        return true;
    }

    public static string 次数显示() =>
        "已参拜:" + 参拜次数.ToString(CultureInfo.InvariantCulture) + "/" + 奖励参拜次数.ToString(CultureInfo.InvariantCulture);

    private static void 提示(string 文) => UIManager.instance?.弹窗提示(文, false);
}
