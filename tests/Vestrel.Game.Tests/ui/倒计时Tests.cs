/*
 * Checks the countdown in LupoTimer: its text, its callback and how it catches up after a pause. A
 * headless host supplies both the frames and the clock. Advancing the host runs frames, so the
 * timer counts for itself; advancing only the clock imitates a sleeping application, whose lost
 * time is taken off on resume. Despite its name, leftMinute holds seconds.
 */
using Vestrel.Engine.Headless;
using Vestrel.Engine.Platform;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

public sealed class 倒计时Tests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly LupoTimer _计时;
    private readonly Text _文本;
    private readonly List<string> _回调 = new();

    public 倒计时Tests()
    {
        var canvas = _host.CreateCanvas();
        _文本 = Ui.Text(canvas, "倒计时", "");
        _计时 = _文本.GameObject.AddComponent(new LupoTimer { startflag = false });
        // Collects the id passed to each callback, so a test can tell which countdown ended and
        // how often.
        _计时.lupoTimerCallBack = _回调.Add;
    }

    public void Dispose() => _host.Dispose();

    private AppLifecycle 生命周期 => (AppLifecycle)_host.Services.Lifecycle;

    /// <summary>
    /// Hours appear from 3600 seconds on and do not roll over into days: 90061 is 25 hours, 1
    /// minute and 1 second.
    /// </summary>
    [Theory]
    [InlineData(754, "12分34秒")]
    [InlineData(3599, "59分59秒")]
    [InlineData(3600, "1时0分0秒")]
    [InlineData(90061, "25时1分1秒")]
    public void 剩余时间以时分秒显示(int 秒, string 文本)
    {
        _计时.SetTime(秒, true, "a");
        _host.Step();
        Assert.Equal(文本, _文本.Value);
        Assert.Equal(文本, LupoTimer.显示文本(秒));
    }

    [Fact]
    public void 每秒减一_零秒后一秒回调其id()
    {
        _计时.SetTime(2, true, "x");
        _host.Step();
        Assert.Equal("0分2秒", _文本.Value);
        _host.Advance(1f);
        Assert.Equal("0分1秒", _文本.Value);
        _host.Advance(1f);
        Assert.Equal("0分0秒", _文本.Value);
        _host.Advance(0.9f);
        Assert.Empty(_回调);
        _host.Advance(0.2f);
        Assert.Equal(["x"], _回调);
        // Zero is shown for a full second before the callback, so 2 seconds end after 3. The value
        // then rests at -1 and the callback does not repeat.
        Assert.Equal(-1, _计时.leftMinute);

        _host.Advance(3f);
        Assert.Equal(["x"], _回调);
    }

    [Fact]
    public void 负的时间从不开始_重设时间停掉旧的倒计时()
    {
        _计时.SetTime(-1, true, "n");
        _host.Advance(2f);
        Assert.Equal("", _文本.Value);
        Assert.Empty(_回调);

        _计时.SetTime(100, true, "旧");
        _host.Advance(0.5f);
        // Passing false sets the time without starting it, so neither the old countdown nor the
        // new one may call back.
        _计时.SetTime(0, false, "新");
        _host.Advance(3f);
        Assert.Empty(_回调);
        Assert.Equal(0, _计时.leftMinute);
    }

    [Fact]
    public void 扣减时间至少留两秒()
    {
        _计时.SetTime(10, false, "r");
        _计时.Refresh(3);
        Assert.Equal(7, _计时.leftMinute);
        // Taking 50 from 7 would go below zero; the floor of 2 leaves the countdown to finish
        // normally.
        _计时.Refresh(50);
        Assert.Equal(2, _计时.leftMinute);
    }

    [Fact]
    public void 暂停时世界照走_自己数过的秒不再扣第二次()
    {
        _计时.SetTime(100, true, "w");
        _host.Step();
        生命周期.Pause();
        _host.Advance(30f);
        var 暂停后 = _计时.leftMinute;
        生命周期.Resume();
        // Frames ran for the 30 paused seconds, so about 70 remain already. Resuming must not
        // subtract them again, which would leave about 40.
        Assert.InRange(暂停后, 69, 71);
        Assert.Equal(暂停后, _计时.leftMinute);
    }

    [Theory]
    [InlineData(100, 30, 70)]
    [InlineData(5, 60, 2)]
    public void 后台暂停的时间在恢复时扣掉_至少留两秒(int 秒, int 后台秒, int 恢复后)
    {
        _计时.SetTime(秒, true, "p");
        _host.Step();
        生命周期.Pause();
        // The application sleeps: the clock moves, no frame runs.
        _host.Clock.Advance(后台秒);
        生命周期.Resume();
        Assert.Equal(恢复后, _计时.leftMinute);

        // The wait already under way ends within a second, then each second shows one less.
        _host.Advance(恢复后 - 0.2f, frame: 0.1f);
        Assert.Empty(_回调);
        _host.Advance(1.3f, frame: 0.1f);
        Assert.Equal(["p"], _回调);
    }

    [Fact]
    public void 暂停中创建的计时器_只扣它在暂停中经过的时间()
    {
        // The clock is well past its start before the pause, so only the 10 seconds since this
        // timer was set may be taken off.
        _host.Clock.Advance(500);
        生命周期.Pause();
        var 另一个 = Ui.Text(_文本.GameObject.Parent!, "另一个", "").GameObject.AddComponent(new LupoTimer { startflag = false });
        另一个.SetTime(100, true, "c");
        _host.Clock.Advance(10);
        生命周期.Resume();
        Assert.Equal(90, 另一个.leftMinute);
    }
}
