using Vestrel.Game.core.Kavo;

namespace Vestrel.Game.events;

/// <summary>The countdowns of the event screens: the seconds left until an end in server seconds, and their split into days, hours, minutes and seconds.</summary>
public static class 活动倒计时
{
    /// <summary>The end minus the server-adjusted now.</summary>
    public static long 剩余秒数(long 结束) => 结束 - 数学工具.获取系统时间戳();

    /// <summary>Whole days of 86400 s, then hours, minutes and seconds of the rest.</summary>
    public static (int 天, int 小时, int 分钟, int 秒) 拆分(long 秒数)
    {
        var 余 = 秒数 % 86400;
        return ((int)(秒数 / 86400), (int)(余 / 3600), (int)(余 % 3600 / 60), (int)(余 % 60));
    }
}
