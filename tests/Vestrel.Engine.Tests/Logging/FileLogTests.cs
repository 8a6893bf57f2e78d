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

    /// <summary>
    /// The game and the operator console on one data directory: two logs open on the file at once
    /// (each its own open file, as in two processes), their lines interleaved, every one whole.
    /// </summary>
    [Fact]
    public void Two_logs_on_one_file_append_every_line_whole()
    {
        using var dir = new TempDirectory();
        var time = new FixedTime(new DateTimeOffset(2024, 1, 2, 3, 4, 5, TimeSpan.Zero));
        using (var game = new FileLog(dir.Data, time))
        using (var console = new FileLog(dir.Data, time))
        {
            for (var i = 0; i < 50; i++)
            {
                game.Warn($"game line {i}: the game runs without sound.");
                console.Info($"console line {i} 后台");
            }
        }

        var lines = File.ReadAllLines(dir.File(FileLog.FileName));

        Assert.Equal(100, lines.Length);
        for (var i = 0; i < 50; i++)
        {
            Assert.EndsWith($"[WARN] game line {i}: the game runs without sound.", lines[2 * i]);
            Assert.EndsWith($"[INFO] console line {i} 后台", lines[(2 * i) + 1]);
        }
    }

    /// <summary>A disk that takes nothing more: the lines are dropped, and neither writing nor closing the log throws.</summary>
    [Fact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void A_full_disk_drops_lines_and_closing_the_log_does_not_throw()
    {
        if (!File.Exists("/dev/full")) Assert.Fail("this test needs /dev/full, which refuses every write as a full disk does");
        using var dir = new TempDirectory();
        File.CreateSymbolicLink(dir.File(FileLog.FileName), "/dev/full");

        var log = new FileLog(dir.Data);
        log.Warn("No audio device could be opened; the game runs without sound.");
        log.Info("another line");
        log.Dispose();
    }
}
