namespace Vestrel.Game.ui;

/// <summary>The game's time zone: China Standard Time (UTC+8, no daylight saving).</summary>
public static class 游戏时区
{
    public static TimeZoneInfo 中国标准时间 { get; } = 查找();

    /// <summary>The wall time in China of an instant.</summary>
    public static DateTime 中国时间(DateTimeOffset 时刻) => TimeZoneInfo.ConvertTime(时刻, 中国标准时间).DateTime;

    private static TimeZoneInfo 查找()
    {
        foreach (var id in new[] { "Asia/Shanghai", "China Standard Time" })
        {
            try
            {
                return TimeZoneInfo.FindSystemTimeZoneById(id);
            }
            catch (Exception e) when (e is TimeZoneNotFoundException or InvalidTimeZoneException)
            {
            }
        }
        return TimeZoneInfo.CreateCustomTimeZone("Asia/Shanghai", TimeSpan.FromHours(8), "China Standard Time", "China Standard Time");
    }
}
