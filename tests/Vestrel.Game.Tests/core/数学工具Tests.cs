/*
 * Pins down the shared helpers for server-adjusted time, random draws, rounding, bits and
 * decompression. The constructor replaces 数学工具.设备时钟 with a lambda over _设备现在, so changing that
 * field moves the clock without waiting. Clock, time difference and random stream are static, so
 * 重置 runs before and after each test.
 */
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;

namespace Vestrel.Game.Tests.core;

[Collection(静态状态集合.名称)]
public sealed class 数学工具Tests : IDisposable
{
    private static readonly DateTime 周三 = new(2024, 5, 1, 8, 0, 0);
    private DateTime _设备现在 = 周三;

    public 数学工具Tests()
    {
        数学工具.重置();
        数学工具.设备时钟 = () => _设备现在;
    }

    public void Dispose() => 数学工具.重置();

    [Fact]
    public void 校准后服务器时钟随设备时钟走()
    {
        // Timestamps here are whole seconds counted from year 1, as DateTime ticks are, not from
        // the Unix epoch.
        long 服务器时间 = new DateTime(2024, 5, 5, 23, 59, 30).Ticks / TimeSpan.TicksPerSecond;

        Assert.Equal(周三.Ticks / TimeSpan.TicksPerSecond, 数学工具.获取系统时间戳());
        数学工具.校准服务器时间(服务器时间);
        Assert.Equal(服务器时间, 数学工具.获取系统时间戳());

        // The 0.7 s is dropped: 23:59:30 plus 90 s is 00:01:00 on the next day, a Monday, so
        // weekday and date must roll over too.
        _设备现在 = _设备现在.AddSeconds(90.7);
        Assert.Equal(服务器时间 + 90, 数学工具.获取系统时间戳());
        Assert.Equal(new DateTime(2024, 5, 6, 0, 1, 0), 数学工具.获取当前DateTime());
        Assert.Equal(1, 数学工具.获取当前周几());
        Assert.Equal("2024_5_6", 数学工具.获取年_月_日());
        Assert.Equal("2024/5/6", 数学工具.获取年月日());
    }

    [Fact]
    public void 服务器调整后的周日是0()
    {
        数学工具.校准服务器时间(new DateTime(2024, 5, 5, 12, 0, 0).Ticks / TimeSpan.TicksPerSecond);
        Assert.Equal(0, 数学工具.获取当前周几());
    }

    [Fact]
    public async Task 时间差跨线程整体读写()
    {
        // The values differ in both halves, so a mixed read gives 0x0000_0001_0000_0000 or
        // 0x7FFF_FFFF_FFFF_FFFF, which the writer never stores. Zero is allowed because a read may
        // come before the first write.
        const long 甲 = 0x0000_0001_FFFF_FFFF, 乙 = 0x7FFF_FFFF_0000_0000;
        bool 撕裂 = false;
        using var 停 = new CancellationTokenSource();
        var 写者 = Task.Run(() =>
        {
            while (!停.IsCancellationRequested)
            {
                数学工具.服务器本地时间差值 = 甲;
                数学工具.服务器本地时间差值 = 乙;
            }
        });
        for (int i = 0; i < 200000; i++)
        {
            long 读 = 数学工具.服务器本地时间差值;
            if (读 is not (甲 or 乙 or 0)) 撕裂 = true;
        }
        停.Cancel();
        await 写者;

        Assert.False(撕裂);
    }

    [Fact]
    public void 重新播种后共享流从种子起抽()
    {
        数学工具.初始化随机数(42);
        Assert.Equal([66, 14, 12], new[] { 数学工具.从100内随机一个出来(), 数学工具.通用随机数(0, 100), 数学工具.从100内随机一个出来() });
    }

    [Fact]
    public void 按权重抽取()
    {
        数学工具.初始化随机数(0);
        // A second stream with the same seed foretells the draw. The weights total 10, so 0 to 2
        // selects 7 and 3 to 9 selects 9; the zero-weight 8 is never reached.
        var 对照 = new 随机数流(0);
        int x = 对照.Next(0, 10);
        int 期望 = x < 3 ? 7 : 9;

        Assert.Equal(期望, 数学工具.根据权重抽一个([new(7, 3), new(8, 0), new(9, 7)]));
        Assert.Equal(-1, 数学工具.根据权重抽一个([]));
        Assert.Equal(-1, 数学工具.根据权重抽一个([new(1, 0), new(2, 0)]));
    }

    [Fact]
    public void 打乱得到同样元素且不动原列表()
    {
        var 原 = Enumerable.Range(0, 50).ToList();
        var 乱 = 数学工具.打乱list(原);

        Assert.Equal(Enumerable.Range(0, 50), 原);
        Assert.Equal(原, 乱.Order());
    }

    /// <summary>
    /// 2.0000002f is stored as the next float above 2, so rounding up must give 3; the negative
    /// rows tell rounding down from truncation.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, -1, 0)]
    [InlineData(2.0f, 2, 2)]
    [InlineData(2.0000002f, 2, 3)]
    [InlineData(-7.9f, -8, -7)]
    public void 单精度取整(float 值, int 下, int 上)
    {
        Assert.Equal(下, 数学工具.向下取整方法(值));
        Assert.Equal(上, 数学工具.向上取整方法(值));
    }

    [Fact]
    public void 小工具()
    {
        Assert.Equal("09", 数学工具.拼接对齐串(9));
        Assert.Equal("10", 数学工具.拼接对齐串(10));
        // Bit positions count from 1 at the lowest bit, so 8 is the top bit of a byte and 9 is out
        // of range.
        Assert.Equal(1, 数学工具.获取二进制某位bit(0b1000_0000, 8));
        Assert.Equal(0, 数学工具.获取二进制某位bit(0b1000_0000, 7));
        Assert.Equal(0b1000_0001, 数学工具.设置二进制某位bit(0b1000_0000, 1, true));
        Assert.Equal(0, 数学工具.设置二进制某位bit(0b1000_0000, 8, false));
        Assert.Throws<ArgumentOutOfRangeException>(() => 数学工具.设置二进制某位bit(0, 9, true));
        Assert.Equal("2024_5_1", 数学工具.获取今日系统时间字符串());
        _设备现在 = _设备现在.AddDays(1);
        Assert.Equal("2024_5_2", 数学工具.获取今日系统时间字符串());
    }

    [Fact]
    public void 共享的解压与传输的一致()
    {
        byte[] 压缩 = 服务器请求C.CompressBytes([1, 2, 3]);
        // Zeros after the gzip data are ignored, while a missing last byte is an error.
        Assert.Equal([1, 2, 3], 数学工具.Decompress11([.. 压缩, 0, 0, 0]));
        Assert.Throws<InvalidDataException>(() => 数学工具.Decompress11(压缩[..^1]));
    }
}
