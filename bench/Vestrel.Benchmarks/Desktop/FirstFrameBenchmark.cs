using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace Vestrel.Benchmarks.Desktop;

/// <summary>
/// The game's first frame in a real window against an empty MonoGame window, and the run command's
/// start against the game's, one after the other in each iteration (so a busy machine weighs on all
/// alike): the ReadyToRun game that scripts/run-game.sh publishes, until its "First frame drawn"
/// log line (then it is stopped); bench/Vestrel.EmptyWindow, published the same way
/// (scripts/ready-to-run.sh), which only opens a window as the game does and shows one cleared
/// frame; and <c>bash scripts/run-game.sh</c> with nothing changed since its last start (the setup
/// makes that start, and one of the others, uncounted), from starting the script to the game's first frame shown (its debug line), with the demo world
/// it starts beside the game. Each program's own figure is from its process start to its first
/// frame shown; the count of methods its main thread compiled until then is printed too. The
/// medians and their ratios are printed at the end. The game started alone is pointed at a port
/// where nothing listens, so no request answers before or after its first frame. Needs a display
/// (run under xvfb-run on a headless machine); the setup publishes both programs when they are not yet.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 0, iterationCount: 15)]
public partial class FirstFrameBenchmark
{
    private const string GameFolder = "src/Vestrel.Desktop/bin/Release/ready-to-run";
    private const string EmptyWindowFolder = "bench/Vestrel.EmptyWindow/bin/Release/ready-to-run";

    private string _root = "";
    private string _data = "";
    private string _runData = "";
    private readonly List<int> _gameMs = [];
    private readonly List<int> _emptyMs = [];
    private readonly List<int> _gameMethods = [];
    private readonly List<int> _emptyMethods = [];
    private readonly List<int> _runCommandMs = [];

    [GlobalSetup]
    public void Setup()
    {
        _root = StartupBenchmark.RepositoryRoot();
        Publish("src/Vestrel.Desktop", GameFolder);
        Publish("bench/Vestrel.EmptyWindow", EmptyWindowFolder);
        _data = DataWithSettings("vestrel-first-frame-");
        _runData = DataWithSettings("vestrel-run-command-");
        // The warm-up, not counted: the first start of each (the files into the disk cache, the
        // game's files made in its data directory, the run command's own first start).
        GameFirstFrame();
        EmptyWindowFirstFrame();
        RunCommandToFirstFrame();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Directory.Delete(_data, recursive: true);
        Directory.Delete(_runData, recursive: true);
        if (_gameMs.Count == 0 || _emptyMs.Count == 0) return;
        static int Median(List<int> l) => l.Order().ElementAt(l.Count / 2);
        static string Of(List<int> l) => $"median {Median(l)} ({string.Join(", ", l)})";
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"// First frame over {_gameMs.Count} alternated runs: game {Of(_gameMs)} ms, empty window {Of(_emptyMs)} ms, ratio {Median(_gameMs) / (double)Median(_emptyMs):0.00}"));
        Console.WriteLine($"// Methods the main thread compiled before its first frame: game {Of(_gameMethods)}, empty window {Of(_emptyMethods)}");
        if (_runCommandMs.Count > 0)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"// The run command's start to the game's first frame: {Of(_runCommandMs)} ms, {Median(_runCommandMs) / (double)Median(_gameMs):0.00}x the game's own first frame"));
    }

    [Benchmark]
    public void GameThenEmptyWindowThenRunCommand()
    {
        var (ms, methods) = GameFirstFrame();
        _gameMs.Add(ms);
        _gameMethods.Add(methods);
        (ms, methods) = EmptyWindowFirstFrame();
        _emptyMs.Add(ms);
        _emptyMethods.Add(methods);
        _runCommandMs.Add(RunCommandToFirstFrame());
    }

    private (int Ms, int Methods) GameFirstFrame()
    {
        var log = LogOf(_data);
        File.Delete(log);
        var start = new ProcessStartInfo(Path.Combine(_root, GameFolder, "Vestrel.Desktop")) { UseShellExecute = false };
        using var process = Started(start, _data);
        try
        {
            var text = WaitFor(StartupBenchmark.FirstFrame(), log, TimeSpan.FromMilliseconds(20));
            var compiled = Compiled().Match(text);
            return (FirstFrameMs(text), compiled.Success ? Number(compiled) : -1);
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    private (int Ms, int Methods) EmptyWindowFirstFrame()
    {
        var start = new ProcessStartInfo(Path.Combine(_root, EmptyWindowFolder, "Vestrel.EmptyWindow"))
        {
            UseShellExecute = false,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        var compiled = Compiled().Match(error);
        return (FirstFrameMs(error), compiled.Success ? Number(compiled) : -1);
    }

    /// <summary>From starting the run script to the game's first frame in its log; then the game is stopped, and the script stops the world.</summary>
    private int RunCommandToFirstFrame()
    {
        var log = LogOf(_runData);
        File.Delete(log);
        var start = new ProcessStartInfo("bash") { UseShellExecute = false, WorkingDirectory = _root };
        start.ArgumentList.Add("scripts/run-game.sh");
        var watch = Stopwatch.StartNew();
        using var script = Started(start, _runData);
        try
        {
            // The start-up's debug line is written as the first frame is shown; the info line only after the work hooked on it.
            WaitFor(Compiled(), log, TimeSpan.FromMilliseconds(2));
            return (int)watch.ElapsedMilliseconds;
        }
        finally
        {
            foreach (var child in ChildrenOf(script.Id))
            {
                try
                {
                    if (File.ReadAllText($"/proc/{child}/comm").StartsWith("Vestrel.Deskto", StringComparison.Ordinal))
                        Process.GetProcessById(child).Kill();
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
                {
                    // The child has exited since it was listed.
                }
            }
            if (!script.WaitForExit(TimeSpan.FromSeconds(30))) script.Kill(entireProcessTree: true);
        }
    }

    private static Process Started(ProcessStartInfo start, string data)
    {
        start.RedirectStandardError = true;
        start.RedirectStandardOutput = true;
        start.Environment["XDG_DATA_HOME"] = data;
        var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        return process;
    }

    /// <summary>The log's text once it holds a line that <paramref name="line"/> matches, looked at every <paramref name="every"/>.</summary>
    private static string WaitFor(Regex line, string log, TimeSpan every)
    {
        var watch = Stopwatch.StartNew();
        long length = -1;
        while (watch.Elapsed < TimeSpan.FromSeconds(120))
        {
            var file = new FileInfo(log);
            if (file.Exists && file.Length != length)
            {
                length = file.Length;
                using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
                var text = reader.ReadToEnd();
                if (line.IsMatch(text)) return text;
            }
            Thread.Sleep(every);
        }
        throw new TimeoutException("The game logged no first frame.");
    }

    private static int FirstFrameMs(string text)
    {
        var shown = StartupBenchmark.FirstFrame().Match(text);
        return shown.Success ? Number(shown) : throw new InvalidOperationException("No first frame was printed: " + text);
    }

    private static int Number(Match match) => int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);

    private static IEnumerable<int> ChildrenOf(int pid)
    {
        var children = $"/proc/{pid}/task/{pid}/children";
        return File.Exists(children)
            ? File.ReadAllText(children).Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(c => int.Parse(c, CultureInfo.InvariantCulture)).ToList()
            : [];
    }

    private static string LogOf(string data) => Path.Combine(data, "vestrel", "vestrel.log");

    private void Publish(string project, string folder)
    {
        var start = new ProcessStartInfo("bash") { UseShellExecute = false, WorkingDirectory = _root };
        foreach (var a in new[] { "scripts/ready-to-run.sh", project, folder }) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"Publishing {project} failed ({process.ExitCode}).");
    }

    /// <summary>A returning player's data directory (the window's place and a login record kept), whose settings log the start-up's lines and name loopback ports where nothing listens (until the run command starts its world there).</summary>
    private static string DataWithSettings(string prefix)
    {
        var data = Directory.CreateTempSubdirectory(prefix).FullName;
        var folder = Directory.CreateDirectory(Path.Combine(data, "vestrel")).FullName;
        using var request = new TcpListener(IPAddress.Loopback, 0);
        using var text = new TcpListener(IPAddress.Loopback, 0);
        request.Start();
        text.Start();
        int port = ((IPEndPoint)request.LocalEndpoint).Port, textPort = ((IPEndPoint)text.LocalEndpoint).Port;
        File.WriteAllText(Path.Combine(folder, "settings.json"),
            $$"""{ "ServerHost": "127.0.0.1", "RequestPort": {{port}}, "TextRequestPort": {{textPort}}, "AuxiliaryPort": {{port}}, "LogLevel": "Debug" }""");
        // What a player's earlier start left: the window's place and the login record.
        File.WriteAllText(Path.Combine(folder, "window.json"), """{ "X": 80, "Y": 40, "Width": 540, "Height": 960, "Fullscreen": false }""");
        File.WriteAllText(Path.Combine(folder, "save.json"),
            """{ "DeviceId": "0123456789abcdef0123456789abcdef", "善存": { "角色信息": [ { "本地码": "", "账号": "13800000000", "区服": 3 } ] } }""");
        return data;
    }

    [GeneratedRegex(@"the main thread compiled (\d+) methods")]
    private static partial Regex Compiled();
}
