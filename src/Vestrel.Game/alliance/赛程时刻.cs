namespace Vestrel.Game.alliance;

/// <summary>The tournaments' times as the server counts them: whole seconds since 0001-01-01 00:00 of a date and a time of day.</summary>
public static class 赛程时刻
{
    public static long 秒(DateTime 时刻) => 时刻.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>hh:mm:00 on the day of <paramref name="现在"/>, or <paramref name="天后"/> days after it.</summary>
    public static long 当日(DateTime 现在, int 天后, int 时, int 分) => 秒(现在.Date.AddDays(天后).AddHours(时).AddMinutes(分));
}
