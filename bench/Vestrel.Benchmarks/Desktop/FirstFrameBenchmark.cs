using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace Vestrel.Benchmarks.Desktop;

/// <summary>
/// The game's first frame in a real window against an empty MonoGame window on the same stack,
/// started one after the other in each iteration (so a busy machine weighs on both alike): the
/// ReadyToRun game that scripts/run-game.sh publishes, until its "First frame drawn" log line
/// (then it is stopped), and this program with <c>--empty-window</c>. The medians of both
/// figures and their ratio are printed at the end. The game's settings point it at a port where
/// nothing listens, so no request answers before or after its first frame. Needs a display (run
/// under xvfb-run on a headless machine) and one run of scripts/run-game.sh.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 5)]
public class FirstFrameBenchmark
{
    private string _game = "";
    private string _data = "";
    private readonly List<int> _gameMs = [];
    private readonly List<int> _emptyMs = [];

    [GlobalSetup]
    public void Setup()
    {
        _game = Path.Combine(StartupBenchmark.RepositoryRoot(), "src", "Vestrel.Desktop", "bin", "Release", "ready-to-run", "Vestrel.Desktop");
        if (!File.Exists(_game)) throw new FileNotFoundException("Run scripts/run-game.sh once first.", _game);
        _data = Directory.CreateTempSubdirectory("vestrel-first-frame-").FullName;
        var folder = Directory.CreateDirectory(Path.Combine(_data, "vestrel")).FullName;
        var port = UnusedPort();
        File.WriteAllText(Path.Combine(folder, "settings.json"),
            $$"""{ "ServerHost": "127.0.0.1", "RequestPort": {{port}}, "TextRequestPort": {{port}}, "AuxiliaryPort": {{port}} }""");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Directory.Delete(_data, recursive: true);
        if (_gameMs.Count == 0 || _emptyMs.Count == 0) return;
        int Median(List<int> l) => l.Order().ElementAt(l.Count / 2);
        Console.WriteLine($"// First frame over {_gameMs.Count} alternated runs: game median {Median(_gameMs)} ms ({string.Join(", ", _gameMs)}), "
            + $"empty window median {Median(_emptyMs)} ms ({string.Join(", ", _emptyMs)}), ratio {Median(_gameMs) / (double)Median(_emptyMs):0.00}");
    }

    [Benchmark]
    public void GameThenEmptyWindow()
    {
        _gameMs.Add(GameFirstFrame());
        _emptyMs.Add(EmptyWindowFirstFrame());
    }

    private int GameFirstFrame()
    {
        var log = Path.Combine(_data, "vestrel", "vestrel.log");
        File.Delete(log);
        var start = new ProcessStartInfo(_game) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["XDG_DATA_HOME"] = _data;
        using var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        var watch = Stopwatch.StartNew();
        try
        {
            while (watch.Elapsed < TimeSpan.FromSeconds(60))
            {
                if (File.Exists(log))
                {
                    using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
                    var shown = StartupBenchmark.FirstFrame().Match(reader.ReadToEnd());
                    if (shown.Success) return int.Parse(shown.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
                }
                Thread.Sleep(20);
            }
            throw new TimeoutException("The game logged no first frame.");
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    private static int EmptyWindowFirstFrame()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { UseShellExecute = false, RedirectStandardError = true };
        var self = typeof(FirstFrameBenchmark).Assembly.Location;
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(self);
        start.ArgumentList.Add("--empty-window");
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        var shown = StartupBenchmark.FirstFrame().Match(error);
        return shown.Success ? int.Parse(shown.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture)
            : throw new InvalidOperationException("The empty window printed no first frame: " + error);
    }

    private static int UnusedPort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
