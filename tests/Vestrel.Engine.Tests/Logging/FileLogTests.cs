using Vestrel.Engine.Logging;

namespace Vestrel.Engine.Tests.Logging;

public sealed class FileLogTests
{
    [Fact]
    public void Lines_from_many_threads_arrive_whole_and_a_new_log_appends()
    {
        using var dir = new TempDirectory();
        var time = new FixedTime(new DateTimeOffset(2024, 1, 2, 3, 4, 5, TimeSpan.Zero));
        using (var log = new FileLog(dir.Data, time))
        {
            Parallel.For(0, 8, t =>
            {
                for (var i = 0; i < 100; i++) log.Info($"thread {t} line {i} 中文");
            });
        }
        using (var log = new FileLog(dir.Data, time)) log.Warn("after restart");

        var lines = File.ReadAllLines(dir.File(FileLog.FileName));

        Assert.Equal(801, lines.Length);
        Assert.All(lines[..800], l => Assert.Matches(@"^2024-01-02 03:04:05\.000 \+00:00 \[INFO\] thread \d line \d+ 中文$", l));
        Assert.Equal(100, lines.Count(l => l.Contains("thread 7 ")));
        Assert.EndsWith("[WARN] after restart", lines[800]);
    }
}
