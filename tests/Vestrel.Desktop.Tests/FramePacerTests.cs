using Vestrel.Desktop.Hosting;

namespace Vestrel.Desktop.Tests;

/// <summary>The frame pacer: a frame begun sooner than the cap allows waits out the rest, a slower one does not wait.</summary>
public sealed class FramePacerTests
{
    [Theory]
    [InlineData(0.0, 1000.0 / FramePacer.MaxFramesPerSecond)]
    [InlineData(3.0, 1000.0 / FramePacer.MaxFramesPerSecond - 3.0)]
    [InlineData(16.7, 0.0)]
    [InlineData(100.0, 0.0)]
    public void 比上限快的帧等到最短间隔_慢的帧不等(double 间隔毫秒, double 应等毫秒)
    {
        var 时 = TimeSpan.Zero;
        var 等 = new List<TimeSpan>();
        var 节拍 = new FramePacer(() => 时, d => { 等.Add(d); 时 += d; });

        节拍.BeginFrame();
        Assert.Empty(等);
        时 += TimeSpan.FromMilliseconds(间隔毫秒);
        节拍.BeginFrame();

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

        Assert.Equal(4, 等.Count);
        Assert.All(等, d => Assert.Equal(1000.0 / FramePacer.MaxFramesPerSecond - 2.0, d.TotalMilliseconds, 3));
    }
}
