using System.Globalization;
using Vestrel.Engine.Logging;

namespace Vestrel.Game.core.Kavo;

/// <summary>
/// The shared random stream (battles reseed it so the client's replay draws what the server drew)
/// and the server clock: server times travel as signed 64-bit whole seconds since 0001-01-01 00:00,
/// and the client adds the server-minus-device difference to its own clock. Also the rounding, date
/// and bit helpers many features share.
/// </summary>
public static class 数学工具
{
    private static long _服务器本地时间差值;
    private static Func<DateTime> _设备时钟 = () => DateTime.Now;

    /// <summary>The shared stream. Main thread only.</summary>
    public static 随机数流 random = new(Random.Shared.Next(int.MinValue, int.MaxValue));

    public static string 今日系统时间字符串 = "";
    public static int 今日年;
    public static int 今日月;
    public static int 今日日;

    /// <summary>Server time minus device time, in seconds; read and written atomically from any thread.</summary>
    public static long 服务器本地时间差值
    {
        get => Interlocked.Read(ref _服务器本地时间差值);
        set => Interlocked.Exchange(ref _服务器本地时间差值, value);
    }

    /// <summary>The device's local clock (a fixed clock in tests).</summary>
    public static Func<DateTime> 设备时钟
    {
        get => Volatile.Read(ref _设备时钟);
        set => Volatile.Write(ref _设备时钟, value ?? throw new ArgumentNullException(nameof(value)));
    }

    /// <summary>Back to the state at start: an unpredictable stream, no difference, the real clock, no cached date.</summary>
    public static void 重置()
    {
        random = new 随机数流(Random.Shared.Next(int.MinValue, int.MaxValue));
        服务器本地时间差值 = 0;
        设备时钟 = () => DateTime.Now;
        今日系统时间字符串 = "";
        今日年 = 今日月 = 今日日 = 0;
    }

    /// <summary>Reseeds the shared stream: the battle reader calls it with the server's seed.</summary>
    public static void 初始化随机数(int 种子)
    {
        random = new 随机数流(种子);
        游戏日志.当前.Debug("种子 --------------------------------  " + 种子.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>An integer in [min, max) from the shared stream.</summary>
    public static int 通用随机数(int min, int max) => random.Next(min, max);

    public static int 从100内随机一个出来() => random.Next(0, 100);

    public static int 从10内随机一个出来() => random.Next(0, 10);

    /// <summary>A double in [0, 1) from the shared stream.</summary>
    public static double 随机一个小数() => random.NextDouble();

    /// <summary>The id of one entry drawn by weight from the shared stream; -1 when nothing can be drawn.</summary>
    public static int 根据权重抽一个(List<随机data> 列表) => 按权重抽(列表, static 总权重 => random.Next(0, 总权重));

    /// <summary>
    /// The weighted walk: <paramref name="取数"/> gives a whole number in [0, total weight), and the
    /// first entry whose running weight exceeds it is drawn; -1 when none does.
    /// </summary>
    internal static int 按权重抽(List<随机data> 列表, Func<int, int> 取数)
    {
        int 总权重 = 0;
        foreach (var 项 in 列表) 总权重 += 项.权重;
        int x = 取数(总权重);
        int 累计 = 0;
        foreach (var 项 in 列表)
        {
            累计 += 项.权重;
            if (x < 累计) return 项.id;
        }
        return -1;
    }

    /// <summary>A new list with the same elements in random order, from a generator of its own (seeded from the platform's random range); the input is unchanged.</summary>
    public static List<T> 打乱list<T>(List<T> 列表)
    {
        var 生成器 = new 随机数流(Vestrel.Game.ui.引擎随机数.Range(int.MinValue, int.MaxValue));
        var 结果 = new List<T>(列表.Count);
        foreach (var 元素 in 列表) 结果.Insert(生成器.Next(结果.Count), 元素);
        return 结果;
    }

    /// <summary>The device clock in whole seconds since 0001-01-01 00:00.</summary>
    public static long 设备秒() => 设备时钟().Ticks / TimeSpan.TicksPerSecond;

    /// <summary>Sets the difference from a server time read off a reply, so the adjusted clock equals it now.</summary>
    public static void 校准服务器时间(long 服务器时间) => 服务器本地时间差值 = 服务器时间 - 设备秒();

    /// <summary>Server-adjusted now: signed 64-bit whole seconds since 0001-01-01 00:00.</summary>
    public static long 获取系统时间戳() => 设备秒() + 服务器本地时间差值;

    /// <summary>The server-adjusted now as a date-time with no time zone attached.</summary>
    public static DateTime 获取当前DateTime() => new(获取系统时间戳() * TimeSpan.TicksPerSecond, DateTimeKind.Unspecified);

    /// <summary>0 Sunday, 1 Monday, ... 6 Saturday, of the server-adjusted date.</summary>
    public static int 获取当前周几() => (int)获取当前DateTime().DayOfWeek;

    public static string 获取年_月_日() => 日期文本(获取当前DateTime(), "_");

    public static string 获取年月日() => 日期文本(获取当前DateTime(), "/");

    /// <summary>Caches the device's local date.</summary>
    public static void 初始化()
    {
        var 今天 = 设备时钟();
        今日年 = 今天.Year;
        今日月 = 今天.Month;
        今日日 = 今天.Day;
        今日系统时间字符串 = 日期文本(今天, "_");
    }

    /// <summary>The cached device date as year_month_day, refreshed when the day has changed.</summary>
    public static string 获取今日系统时间字符串()
    {
        var 今天 = 设备时钟();
        if (今天.Year != 今日年 || 今天.Month != 今日月 || 今天.Day != 今日日) 初始化();
        return 今日系统时间字符串;
    }

    /// <summary>Two digits for 0 to 9 ("0" and the digit), otherwise the number's own digits.</summary>
    public static string 拼接对齐串(int 数) =>
        数 <= 9 ? "0" + 数.ToString(CultureInfo.InvariantCulture) : 数.ToString(CultureInfo.InvariantCulture);

    /// <summary>Rounds toward negative infinity in single precision.</summary>
    public static int 向下取整方法(float 值) => (int)MathF.Floor(值);

    /// <summary>Rounds toward positive infinity in single precision.</summary>
    public static int 向上取整方法(float 值) => (int)MathF.Ceiling(值);

    /// <summary>Bit <paramref name="位"/> (1 = least significant) of the byte.</summary>
    public static int 获取二进制某位bit(byte 字节, int 位) => (字节 >> (位 - 1)) & 1;

    /// <summary>The byte with bit <paramref name="位"/> (1 to 8) set or cleared.</summary>
    public static byte 设置二进制某位bit(byte 字节, int 位, bool 置位)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(位, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(位, 8);
        int 掩码 = 1 << (位 - 1);
        return (byte)(置位 ? 字节 | 掩码 : 字节 & ~掩码);
    }

    /// <summary>What the gzip member at the start of the buffer holds; throws when there is none.</summary>
    public static byte[] Decompress11(byte[] 数据) => Gzip成员.解压(数据);

    private static string 日期文本(DateTime 日期, string 分隔) =>
        string.Join(分隔,
            日期.Year.ToString(CultureInfo.InvariantCulture),
            日期.Month.ToString(CultureInfo.InvariantCulture),
            日期.Day.ToString(CultureInfo.InvariantCulture));
}
