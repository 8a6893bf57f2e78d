/*
 * Drives AppLifecycle through redundant and real changes, with a failing listener registered ahead
 * of a working one.
 */
using Vestrel.Engine.Logging;
using Vestrel.Engine.Platform;

namespace Vestrel.Engine.Tests.Platform;

public sealed class AppLifecycleTests
{
    [Fact]
    public void Pause_and_resume_are_raised_once_per_change_even_past_a_failing_listener()
    {
        var log = new MemoryLog();
        var lifecycle = new AppLifecycle(log);
        var heard = new List<string>();
        lifecycle.Paused += () => throw new InvalidOperationException("listener fault");
        lifecycle.Paused += () => heard.Add("paused");
        lifecycle.Resumed += () => heard.Add("resumed");

        // Nothing is paused yet, so this raises nothing; the second Pause below is silent too,
        // which keeps the error count at one.
        lifecycle.Resume();
        lifecycle.Pause();
        lifecycle.Pause();
        lifecycle.Resume();

        Assert.Equal(["paused", "resumed"], heard);
        Assert.False(lifecycle.IsPaused);
        Assert.Single(log.At(LogLevel.Error));
    }
}
