using System.Globalization;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.activities;

/// <summary>
/// Cold-bed practice: a cycle starts with a free practice worth 8 power, up to three paid ones
/// multiply it by 1.5, 2 or 3, and collecting credits it; three cycles a calendar day.
/// </summary>
public static class 寒床炼功管理器
{
    public const string 次数用完 = "今日炼功次数已经用完";
    public const string 元宝不足 = "元宝不足";

    public static int 今日炼功机会;
    public static int 每日炼功机会上限 = 3;
    public static DateTime 上次炼功时间 = DateTime.MinValue;
    public static int 初次炼功功力 = 8;
    public static int[] 收费炼功费用 = [50, 80, 120];
    public static int 当前炼功次数;
    public static int 每日炼功次数上限 = 4;
    public static int 当前炼功功力;
    public static float 当前翻倍倍数;
    public static bool 上次是否翻三倍;

    public static void 重置()
    {
        今日炼功机会 = 0;
        每日炼功机会上限 = 3;
        上次炼功时间 = DateTime.MinValue;
        初次炼功功力 = 8;
        收费炼功费用 = [50, 80, 120];
        当前炼功次数 = 0;
        每日炼功次数上限 = 4;
        当前炼功功力 = 0;
        当前翻倍倍数 = 0;
        上次是否翻三倍 = false;
    }

    /// <summary>Below 70: 2, or 3 right after a 3 (which clears the mark); 70 to 89: 3; 90 and above: 1.5.</summary>
    public static void 计算当前炼功翻倍()
    {
        var r = 引擎随机数.Range(0, 100);
        if (r < 70)
        {
            当前翻倍倍数 = 上次是否翻三倍 ? 3f : 2f;
            上次是否翻三倍 = false;
        }
        else if (r < 90)
        {
            当前翻倍倍数 = 3f;
            上次是否翻三倍 = true;
        }
        else 当前翻倍倍数 = 1.5f;
    }

    /// <summary>The refusal of the next practice, or null when it may start.</summary>
    public static string? 炼功拒绝()
    {
        if (今日炼功机会 >= 每日炼功机会上限) return 次数用完;
        if (当前炼功次数 != 0 && 本地钱袋.元宝 < 下次费用()) return 元宝不足;
        return null;
    }

    /// <summary>The second half of a practice, after the animation: pays and multiplies, or starts the cycle.</summary>
    public static string 完成炼功()
    {
        if (当前炼功次数 != 0)
        {
            if (!本地钱袋.消耗元宝(下次费用())) return 元宝不足;
            当前炼功次数 += 1;
            当前炼功功力 = (int)(当前翻倍倍数 * 当前炼功功力);
            return "炼功成功,功力翻" + 倍数(当前翻倍倍数) + "倍";
        }
        当前炼功功力 = 初次炼功功力;
        当前炼功次数 += 1;
        上次是否翻三倍 = false;
        上次炼功时间 = 数学工具.设备时钟();
        return "炼功成功";
    }

    /// <summary>Ends the cycle: credits its power and counts one of today's cycles; returns the power.</summary>
    public static int 收功()
    {
        var 功力 = 当前炼功功力;
        本地钱袋.add功力(功力);
        当前炼功功力 = 0;
        当前炼功次数 = 0;
        今日炼功机会 += 1;
        判断当天是否重置炼功机会();
        return 功力;
    }

    public static void 判断当天是否重置炼功机会()
    {
        var 现在 = 数学工具.设备时钟();
        if (时间管理脚本.DateDiff(上次炼功时间, 现在) <= 0) return;
        今日炼功机会 = 0;
        上次炼功时间 = 现在;
    }

    public static string 刷新翻倍倍数() => 当前炼功次数 != 0 ? "功力翻" + 倍数(当前翻倍倍数) + "倍" : "";

    /// <summary>The price of the next paid practice; 0 outside the paid practices.</summary>
    public static int 下次费用() => 当前炼功次数 is >= 1 and <= 3 ? 收费炼功费用[当前炼功次数 - 1] : 0;

    public static string 炼功花费显示() => 当前炼功次数 is 0 or > 3 ? "" : "需灵石:" + 数(下次费用());

    public static string 次数显示() => "炼功次数:" + 数(今日炼功机会) + "/" + 数(每日炼功机会上限);

    private static string 倍数(float v) => v.ToString(CultureInfo.InvariantCulture);

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);
}
