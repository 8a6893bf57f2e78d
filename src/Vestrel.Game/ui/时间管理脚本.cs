using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Game.core.Kavo;

namespace Vestrel.Game.ui;

/// <summary>
/// Date and time arithmetic of the screens and local managers: calendar-day differences for daily
/// resets, Unix-second timestamps, countdown texts, hour windows of timed events and activity
/// weekdays. "Now" is the device clock of <see cref="数学工具.设备时钟"/>, never the server-adjusted
/// clock; callers that need server time pass such a time in. Date-times carry no zone.
/// </summary>
public sealed class 时间管理脚本 : Component
{
    private static readonly DateTime Unix纪元 = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    public static 时间管理脚本? instance;

    public static void 重置() => instance = null;

    protected override void Awake() => instance = this;

    private static DateTime 现在 => 数学工具.设备时钟();

    /// <summary>Whole calendar days from the start's date to the end's date, whatever the times of day.</summary>
    public static int DateDiff(DateTime dateStart, DateTime dateEnd) => (int)(dateEnd.Date - dateStart.Date).TotalDays;

    /// <summary>The span in whole days, truncated toward zero.</summary>
    public static int GetNumberDays(DateTime start, DateTime end) => (int)(end - start).TotalDays;

    /// <summary>Seconds from 1970-01-01 00:00 to <paramref name="dt"/> (no zone conversion), rounded half to even.</summary>
    public static long 获取时间戳(DateTime dt) => (long)Math.Round((dt - Unix纪元).TotalSeconds, MidpointRounding.ToEven);

    /// <summary>1970-01-01 00:00 plus <paramref name="utc"/> seconds, as the device reads it (no conversion).</summary>
    public static DateTime 时间戳换算成时间(long utc) => Unix纪元.AddSeconds(utc);

    /// <summary>The wall time in China (UTC+8) of Unix second <paramref name="longs"/>; for developer log lines.</summary>
    public static DateTime 时间戳换算成时间2(long longs) => 游戏时区.中国时间(DateTimeOffset.UnixEpoch.AddSeconds(longs));

    /// <summary>The day-change test of hero search: never a new day.</summary>
    public static bool 判断是否过当天(long 时间戳) => false;

    public static bool 判断是否过当天_(DateTime 时间)
    {
        _ = 获取时间戳(时间);
        return false;
    }

    /// <summary>Minutes and seconds, each two digits at least ("01:05" for 65, "12:05" for 725).</summary>
    public static string UpdateTime(int inputTime)
    {
        var 分 = (inputTime / 60).ToString(CultureInfo.InvariantCulture);
        var 秒 = inputTime % 60;
        var 秒文本 = 秒.ToString(CultureInfo.InvariantCulture);
        return (inputTime < 600 ? "0" + 分 : 分) + ":" + (秒 <= 9 ? "0" + 秒文本 : 秒文本);
    }

    /// <summary>Hours, minutes and seconds, each two digits at least ("01:02:05" for 3725.9; "100:00:00" for 360000).</summary>
    public static string ToTimeFormat(float time)
    {
        var t = (int)time;
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", t / 3600, t % 3600 / 60, t % 60);
    }

    /// <summary>The number with a leading "0" when it is 9 or less.</summary>
    public static string Get2Str(int time) => 数学工具.拼接对齐串(time);

    /// <summary>The time left until <paramref name="stoptime"/> as hours:minutes:seconds; "0:0:0" once it has passed.</summary>
    public static string get倒计时(DateTime stoptime)
    {
        var 此刻 = 现在;
        return stoptime < 此刻 ? "0:0:0" : 倒计时文本(stoptime - 此刻);
    }

    /// <summary>The time left until today's <paramref name="Hours"/>:00:00.</summary>
    public static string getNowToDay_Hours(int Hours)
    {
        var 此刻 = 现在;
        return 倒计时文本(此刻.Date.AddHours(Hours) - 此刻);
    }

    /// <summary>The time left until 13:00 on the next calendar day.</summary>
    public static string getNowToNextDay6AM()
    {
        var 此刻 = 现在;
        return 倒计时文本(此刻.Date.AddDays(1).AddHours(13) - 此刻);
    }

    /// <summary>0 before today's <paramref name="hours"/>:00, 1 before today's <paramref name="hours_2"/>:00, else 2.</summary>
    public static int 是否开始当天倒计时(int hours, int hours_2)
    {
        var 此刻 = 现在;
        if (此刻 < 此刻.Date.AddHours(hours)) return 0;
        return 此刻 < 此刻.Date.AddHours(hours_2) ? 1 : 2;
    }

    /// <summary>How many of the floor(D) + 1 days from the start's day fall on weekday <paramref name="AWeek"/>, D being the span in days.</summary>
    public static int TotalWeeks(DateTime AStart, DateTime AEnd, DayOfWeek AWeek)
    {
        var 天 = (AEnd - AStart).TotalDays;
        var 整周 = (int)天 / 7;
        var 余 = 天 % 7;
        if (余 < 0) return 整周;
        for (var k = 0; k <= 余; k++)
            if (AStart.AddDays(k).DayOfWeek == AWeek) return 整周 + 1;
        return 整周;
    }

    /// <summary>The activity days between two moments: one for each listed weekday it covers, two for a Wednesday.</summary>
    public static int TotalActivityDay(DateTime AStart, DateTime AEnd, IReadOnlyList<DayOfWeek> 活动日)
    {
        var 合计 = 0;
        foreach (var w in 活动日)
        {
            var n = TotalWeeks(AStart, AEnd, w);
            合计 += w == DayOfWeek.Wednesday ? 2 * n : n;
        }
        return 合计;
    }

    /// <summary>Whole steps of <paramref name="seconds"/> in the span (whole seconds, truncated); 0 for a step of 0.</summary>
    public static int TotalNumSecond(DateTime AStart, DateTime AEnd, int seconds)
    {
        if (seconds == 0) return 0;
        return (int)(AEnd - AStart).TotalSeconds / seconds;
    }

    /// <summary>Hours (not wrapped at 24), minutes and seconds of a span, each through <see cref="Get2Str"/>.</summary>
    private static string 倒计时文本(TimeSpan 剩余)
    {
        var T = 剩余.TotalSeconds;
        var 时 = (int)(T / 60 / 60);
        var 分 = (int)(T / 60 % 60);
        var 秒 = (int)(T % 60);
        return Get2Str(时) + ":" + Get2Str(分) + ":" + Get2Str(秒);
    }
}
