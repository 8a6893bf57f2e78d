/*
 * Runs FramePacer on a clock held in a local variable, with a wait delegate that records each wait
 * and moves that clock on, so the timings are exact and no test sleeps.
 */
using Vestrel.Desktop.Hosting;

namespace Vestrel.Desktop.Tests;

/// <summary>The frame pacer: a frame begun sooner than the display's rate allows waits out the rest, a slower one does not wait.</summary>
public sealed class FramePacerTests
{
    [Theory]
    [InlineData(60, 0.0, 1000.0 / 60)]
    [InlineData(60, 3.0, 1000.0 / 60 - 3.0)]
    [InlineData(144, 3.0, 1000.0 / 144 - 3.0)]
    [InlineData(60, 16.7, 0.0)]
    [InlineData(120, 100.0, 0.0)]
    [InlineData(0, 3.0, 1000.0 / FramePacer.DefaultFramesPerSecond - 3.0)]
    [InlineData(1000, 3.0, 1000.0 / FramePacer.MaxFramesPerSecond - 3.0)]
    public void 比显示器刷新快的帧等到最短间隔_慢的帧不等(int 刷新率, double 间隔毫秒, double 应等毫秒)
    {
        var 时 = TimeSpan.Zero;
        var 等 = new List<TimeSpan>();
        // The wait must advance the clock, as a real one would, because the pacer reads the time
        // from it.
        var 节拍 = new FramePacer(() => 时, d => { 等.Add(d); 时 += d; }) { FramesPerSecond = 刷新率 };

        节拍.BeginFrame();
        Assert.Empty(等);
        时 += TimeSpan.FromMilliseconds(间隔毫秒);
        节拍.BeginFrame();

        // Summing lets no wait count as 0. At 60 Hz a frame begun after 3 ms waits 16.667 - 3 =
        // 13.667 ms; after 16.7 ms the interval has already passed.
        Assert.Equal(应等毫秒, 等.Sum(d => d.TotalMilliseconds), 3);
    }

    [Fact]
    public void 每帧从上一帧开始时算起_等过的时间不累积()
    {
        var 时 = TimeSpan.Zero;
        var 等 = new List<TimeSpan>();
        var 节拍 = new FramePacer(() => 时, d => { 等.Add(d); 时 += d; });

        for (var i = 0; i < 5; i++)
        {
            节拍.BeginFrame();
            时 += TimeSpan.FromMilliseconds(2);
        }

        // Five frames give four waits, since the first has no predecessor. Were a frame's start
        // taken before its wait, the third would find a full interval gone and not wait.
        Assert.Equal(4, 等.Count);
        Assert.All(等, d => Assert.Equal(1000.0 / FramePacer.DefaultFramesPerSecond - 2.0, d.TotalMilliseconds, 3));
    }
}
