/*
 * Pins down the countdowns, day counts, timestamp conversions and time texts of 时间管理脚本. Tests that
 * depend on the present freeze the device clock through 设为中国时间; the others pass their dates or
 * seconds directly. That clock is static state in 数学工具, so it is reset before and after each test.
 */
using Vestrel.Game.core.Kavo;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

/// <summary>The device clock here reads China Standard Time, the game's zone, whatever zone the test machine is in.</summary>
[Collection(静态状态集合.名称)]
public sealed class 时间管理脚本Tests : IDisposable
{
    public 时间管理脚本Tests() => 数学工具.重置();

    public void Dispose() => 数学工具.重置();

    /// <summary>
    /// Converts the given world time to China time, freezes the device clock there and returns the
    /// same instant, so that expectations can be built from it.
    /// </summary>
    private static DateTime 设为中国时间(string 世界时)
    {
        var 此刻 = 游戏时区.中国时间(DateTimeOffset.Parse(世界时, System.Globalization.CultureInfo.InvariantCulture));
        数学工具.设备时钟 = () => 此刻;
        return 此刻;
    }

    /// <summary>
    /// The target is 13:00 on the next day, whatever the method's name says. From 10:00 there are
    /// 14 hours to midnight plus 13, giving 27:00:00, and at midnight exactly 24 + 13 = 37. Hours
    /// are not wrapped at 24.
    /// </summary>
    [Theory]
    [InlineData("2024-01-31T02:00:00Z", "2024-01-31 10:00", "27:00:00")]
    [InlineData("2024-02-29T15:59:30Z", "2024-02-29 23:59:30", "13:00:30")]
    [InlineData("2025-12-31T15:30:00Z", "2025-12-31 23:30", "13:30:00")]
    [InlineData("2025-12-31T16:00:00Z", "2026-01-01 00:00", "37:00:00")]
    public void 到次日13点的倒计时跨月跨年(string 世界时, string 中国时间, string 文本)
    {
        var 此刻 = 设为中国时间(世界时);
        Assert.Equal(DateTime.Parse(中国时间, System.Globalization.CultureInfo.InvariantCulture), 此刻);
        Assert.Equal(文本, 时间管理脚本.getNowToNextDay6AM());
    }

    [Fact]
    public void 年末最后一天的每日重置与当日窗口()
    {
        var 此刻 = 设为中国时间("2025-12-31T15:30:00Z");
        // 23:30 plus 31 minutes is 00:01 the next day: DateDiff counts the change of date as 1,
        // while GetNumberDays counts full days and gives 0.
        Assert.Equal(1, 时间管理脚本.DateDiff(此刻, 此刻.AddMinutes(31)));
        Assert.Equal(0, 时间管理脚本.GetNumberDays(此刻, 此刻.AddMinutes(31)));
        Assert.Equal(-365, 时间管理脚本.DateDiff(此刻, new DateTime(2024, 12, 31, 23, 59, 0)));
        Assert.Equal(2, 时间管理脚本.是否开始当天倒计时(20, 23));
        Assert.Equal("00:30:00", 时间管理脚本.get倒计时(new DateTime(2026, 1, 1)));
    }

    /// <summary>
    /// The clock stands at 10:00. Results are 0 before the window, 1 inside and 2 after; the start
    /// hour belongs to the window (10 to 12 gives 1) and the end hour does not (8 to 10 gives 2).
    /// </summary>
    [Theory]
    [InlineData(11, 12, 0)]
    [InlineData(10, 12, 1)]
    [InlineData(8, 10, 2)]
    public void 当天时段_之前之中之后(int 起, int 止, int 结果)
    {
        设为中国时间("2024-03-01T02:00:00Z");
        Assert.Equal(结果, 时间管理脚本.是否开始当天倒计时(起, 止));
        Assert.Equal("02:00:00", 时间管理脚本.getNowToDay_Hours(12));
    }

    [Fact]
    public void 倒计时文本_未到与已过()
    {
        var 此刻 = 设为中国时间("2024-06-30T15:00:00Z");
        Assert.Equal("01:02:03", 时间管理脚本.get倒计时(此刻.AddSeconds(3723.7)));
        Assert.Equal("00:00:00", 时间管理脚本.get倒计时(此刻));
        // A target already past gives the unpadded 0:0:0, a different text from the 00:00:00 of a
        // target that is exactly now.
        Assert.Equal("0:0:0", 时间管理脚本.get倒计时(此刻.AddSeconds(-1)));
        Assert.Equal("26:00:00", 时间管理脚本.get倒计时(此刻.AddDays(1).AddHours(2)));
    }

    [Fact]
    public void 时间戳_半秒取偶_中国时区换算跨年()
    {
        // Halves round to the even second: 1.5 goes up to 2 and 2.5 goes down to 2.
        Assert.Equal(2, 时间管理脚本.获取时间戳(new DateTime(1970, 1, 1, 0, 0, 1, 500)));
        Assert.Equal(2, 时间管理脚本.获取时间戳(new DateTime(1970, 1, 1, 0, 0, 2, 500)));
        var 跨年 = 时间管理脚本.获取时间戳(new DateTime(2025, 12, 31, 16, 0, 0));
        // 时间戳换算成时间2 adds the eight hours of China time and so crosses the year; 时间戳换算成时间 gives
        // back the world time that went in.
        Assert.Equal(new DateTime(2026, 1, 1, 0, 0, 0), 时间管理脚本.时间戳换算成时间2(跨年));
        Assert.Equal(new DateTime(2025, 12, 31, 16, 0, 0), 时间管理脚本.时间戳换算成时间(跨年));
        Assert.False(时间管理脚本.判断是否过当天(跨年));
    }

    [Theory]
    [InlineData(DayOfWeek.Monday, 2)]
    [InlineData(DayOfWeek.Tuesday, 1)]
    [InlineData(DayOfWeek.Sunday, 1)]
    public void 整周内某个星期几的天数(DayOfWeek 星期, int 天数)
    {
        // 29 December 2025 is a Monday and so is the day a week later. Both ends are counted,
        // hence two Mondays.
        var 周一 = new DateTime(2025, 12, 29);
        Assert.Equal(天数, 时间管理脚本.TotalWeeks(周一, 周一.AddDays(7), 星期));
    }

    [Fact]
    public void 活动日_周三算两天_步数按整秒()
    {
        var 周一 = new DateTime(2025, 12, 29);
        DayOfWeek[] 活动日 = [DayOfWeek.Monday, DayOfWeek.Wednesday, DayOfWeek.Friday];
        // Monday to Sunday holds one Monday, one Wednesday and one Friday, but Wednesday counts
        // twice: 1 + 2 + 1 = 4.
        Assert.Equal(4, 时间管理脚本.TotalActivityDay(周一, 周一.AddDays(6), 活动日));
        Assert.Equal(0, 时间管理脚本.TotalWeeks(周一.AddDays(1), 周一, DayOfWeek.Monday));
        Assert.Equal(1, 时间管理脚本.TotalNumSecond(周一, 周一.AddSeconds(3599), 1800));
        // A step of zero gives 0 instead of a division error.
        Assert.Equal(0, 时间管理脚本.TotalNumSecond(周一, 周一.AddSeconds(3599), 0));
    }

    [Theory]
    [InlineData(65, "01:05")]
    [InlineData(725, "12:05")]
    [InlineData(600, "10:00")]
    public void 分秒文本(int 秒, string 文本) => Assert.Equal(文本, 时间管理脚本.UpdateTime(秒));

    /// <summary>
    /// Fractions of a second are dropped, and hours run past 24 without turning into days: 360000 /
    /// 3600 = 100.
    /// </summary>
    [Theory]
    [InlineData(3725.9f, "01:02:05")]
    [InlineData(360000f, "100:00:00")]
    public void 时分秒文本(float 秒, string 文本) => Assert.Equal(文本, 时间管理脚本.ToTimeFormat(秒));
}
