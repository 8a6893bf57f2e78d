using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vestrel.Benchmarks.core;

/// <summary>
/// The built demo world run as a child process, the way the game's start script runs it: in memory
/// (<c>--memory</c>), on free loopback ports (<c>--port 0 --text-port 0</c>), new players starting
/// with <paramref name="预设门派名"/>. The constructor returns once the world prints the line that
/// says it listens, with the ports it took; <see cref="Dispose"/> kills it.
/// <para>
/// The program is <c>Vestrel.DemoWorld.dll</c> beside this assembly (the build the benchmarks
/// reference), or the file the environment variable <c>VESTREL_DEMO_WORLD</c> names (a published copy).
/// </para>
/// </summary>
internal sealed partial class 演示世界进程 : IDisposable
{
    private readonly Process _进程;

    public 演示世界进程(string 预设门派名)
    {
        程序 = Environment.GetEnvironmentVariable("VESTREL_DEMO_WORLD") is { Length: > 0 } 指定
            ? Path.GetFullPath(指定)
            : Path.Combine(AppContext.BaseDirectory, "Vestrel.DemoWorld.dll");
        if (!File.Exists(程序)) throw new FileNotFoundException("The demo world is not built.", 程序);
        var 启动 = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // A profiler attached to the benchmark hands its diagnostic port down; the world is not what it profiles.
        启动.Environment.Remove("DOTNET_DiagnosticPorts");
        启动.Environment.Remove("DOTNET_DefaultDiagnosticPortSuspend");
        foreach (var 参数 in new[] { 程序, "--memory", "--port", "0", "--text-port", "0", "--preset-sect-name", 预设门派名 })
            启动.ArgumentList.Add(参数);
        var 已监听 = new TaskCompletionSource<(int, int)>(TaskCreationOptions.RunContinuationsAsynchronously);
        _进程 = new Process { StartInfo = 启动, EnableRaisingEvents = true };
        // Every line is read as it comes, so the world never blocks on a full pipe; lines after the first are its log.
        _进程.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null) return;
            if (监听行().Match(e.Data) is { Success: true } 行)
                已监听.TrySetResult((int.Parse(行.Groups[1].Value, CultureInfo.InvariantCulture), int.Parse(行.Groups[2].Value, CultureInfo.InvariantCulture)));
            else
                Console.Error.WriteLine($"// demo world: {e.Data}");
        };
        _进程.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is not null) Console.Error.WriteLine($"// demo world: {e.Data}");
        };
        _进程.Exited += (_, _) => 已监听.TrySetException(new InvalidOperationException($"The demo world exited with {_进程.ExitCode} before it listened."));
        _进程.Start();
        _进程.BeginOutputReadLine();
        _进程.BeginErrorReadLine();
        if (!已监听.Task.Wait(TimeSpan.FromSeconds(30)))
        {
            Dispose();
            throw new TimeoutException("The demo world did not listen within 30 s.");
        }
        (Port, TextPort) = 已监听.Task.Result;
    }

    /// <summary>The program file run.</summary>
    public string 程序 { get; }

    public string Host => WireListener.Loopback;

    public int Port { get; }

    public int TextPort { get; }

    public void Dispose()
    {
        try
        {
            if (!_进程.HasExited) _进程.Kill(entireProcessTree: true);
            _进程.WaitForExit();
        }
        catch (InvalidOperationException)
        {
            // It never started.
        }
        _进程.Dispose();
    }

    [GeneratedRegex(@"request port (\d+), text port (\d+)")]
    private static partial Regex 监听行();
}
