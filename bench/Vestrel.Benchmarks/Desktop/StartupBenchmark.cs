using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace Vestrel.Benchmarks.Desktop;

/// <summary>
/// From starting the game's process to its first frame: the time of a whole run of
/// <c>--screenshot PATH --frames 1</c> (start, window, fonts, one frame drawn and saved, exit),
/// with the game's own figure from process start to the first frame drawn (its log line) printed
/// as medians at the end. Of the plain Release build of src/Vestrel.Desktop (JIT only) and of the
/// ReadyToRun folder scripts/run-game.sh publishes and starts. Needs a display (run under
/// xvfb-run on a headless machine) and both builds (the second: one run of scripts/run-game.sh).
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 8)]
public partial class StartupBenchmark
{
    private string _executable = "";
    private string _shot = "";
    private string _data = "";
    private readonly List<int> _firstFrameMs = [];

    /// <summary>Which build: the plain Release output, or the run script's ReadyToRun publish.</summary>
    [Params("build", "ready-to-run")]
    public string Build { get; set; } = "ready-to-run";

    [GlobalSetup]
    public void Setup()
    {
        var bin = Path.Combine(RepositoryRoot(), "src", "Vestrel.Desktop", "bin", "Release");
        _executable = Build == "build" ? Path.Combine(bin, "net10.0", "Vestrel.Desktop") : Path.Combine(bin, "ready-to-run", "Vestrel.Desktop");
        if (!File.Exists(_executable))
            throw new FileNotFoundException("Build src/Vestrel.Desktop with -c Release and run scripts/run-game.sh once first.", _executable);
        _data = Directory.CreateTempSubdirectory("vestrel-bench-").FullName;
        _shot = Path.Combine(_data, "first.png");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Directory.Delete(_data, recursive: true);
        if (_firstFrameMs.Count == 0) return;
        var sorted = _firstFrameMs.Order().ToArray();
        Console.WriteLine($"// First frame drawn ({Build}) over {sorted.Length} runs: median {sorted[sorted.Length / 2]} ms, {sorted[0]}-{sorted[^1]} ms");
    }

    [Benchmark]
    public int ProcessStartToFirstFrameSaved()
    {
        var start = new ProcessStartInfo(_executable) { UseShellExecute = false, RedirectStandardError = true };
        foreach (var a in new[] { "--screenshot", _shot, "--frames", "1" }) start.ArgumentList.Add(a);
        start.Environment["XDG_DATA_HOME"] = _data;
        using var process = Process.Start(start)!;
        var log = process.StandardError.ReadToEnd();
        process.WaitForExit();
        var shown = FirstFrame().Match(log);
        if (shown.Success) _firstFrameMs.Add(int.Parse(shown.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture));
        if (process.ExitCode != 0) throw new InvalidOperationException($"The game exited with {process.ExitCode}.");
        return process.ExitCode;
    }

    [System.Text.RegularExpressions.GeneratedRegex(@"First frame drawn (\d+) ms after the process started")]
    internal static partial System.Text.RegularExpressions.Regex FirstFrame();

    internal static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Vestrel.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("Vestrel.slnx was not found above " + AppContext.BaseDirectory);
    }
}
