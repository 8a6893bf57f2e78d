using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace Vestrel.Benchmarks.Desktop;

/// <summary>
/// From starting the game's process to its first frame: the time of a whole run of
/// <c>--screenshot PATH --frames 1</c> (start, window, fonts, one frame drawn and saved, exit).
/// Needs a display (run under xvfb-run on a headless machine) and a Release build of
/// src/Vestrel.Desktop.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 8)]
public class StartupBenchmark
{
    private string _executable = "";
    private string _shot = "";
    private string _data = "";

    [GlobalSetup]
    public void Setup()
    {
        _executable = Path.Combine(RepositoryRoot(), "src", "Vestrel.Desktop", "bin", "Release", "net10.0", "Vestrel.Desktop");
        if (!File.Exists(_executable)) throw new FileNotFoundException("Build src/Vestrel.Desktop with -c Release first.", _executable);
        _data = Directory.CreateTempSubdirectory("vestrel-bench-").FullName;
        _shot = Path.Combine(_data, "first.png");
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_data, recursive: true);

    [Benchmark]
    public int ProcessStartToFirstFrameSaved()
    {
        var start = new ProcessStartInfo(_executable) { UseShellExecute = false, RedirectStandardError = true };
        foreach (var a in new[] { "--screenshot", _shot, "--frames", "1" }) start.ArgumentList.Add(a);
        start.Environment["XDG_DATA_HOME"] = _data;
        using var process = Process.Start(start)!;
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"The game exited with {process.ExitCode}.");
        return process.ExitCode;
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Vestrel.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("Vestrel.slnx was not found above " + AppContext.BaseDirectory);
    }
}
