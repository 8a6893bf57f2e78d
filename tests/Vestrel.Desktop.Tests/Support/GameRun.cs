using System.Diagnostics;
using System.Text;

namespace Vestrel.Desktop.Tests.Support;

/// <summary>One run of the run command in the sandbox: its output and error output as they came, and its game's data folder.</summary>
public sealed class GameRun
{
    private readonly Process _process;
    private readonly StringBuilder _output = new();
    private readonly StringBuilder _errors = new();

    internal GameRun(Process process, string data)
    {
        _process = process;
        Data = data;
        process.OutputDataReceived += (_, e) => { lock (_output) _output.AppendLine(e.Data); };
        process.ErrorDataReceived += (_, e) => { lock (_errors) _errors.AppendLine(e.Data); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string Data { get; }

    public string Output
    {
        get { lock (_output) return _output.ToString(); }
    }

    public string Errors
    {
        get { lock (_errors) return _errors.ToString(); }
    }

    /// <summary>The arguments the run command gave the game; null while the game has not started.</summary>
    public IReadOnlyList<string>? GameArguments
    {
        get
        {
            var file = Path.Combine(Data, "game-args");
            return File.Exists(file) ? File.ReadAllLines(file) : null;
        }
    }

    /// <summary>The id after --world-starting in the game's arguments; null without one.</summary>
    public string? WorldWatcher => GameArguments is { } args && args.ToList().IndexOf("--world-starting") is var i and >= 0 && i + 1 < args.Count ? args[i + 1] : null;

    public bool HasExited => _process.HasExited;

    public int ExitCode => _process.ExitCode;

    /// <summary>Its game exits, as when its window is closed.</summary>
    public void Quit() => File.WriteAllText(Path.Combine(Data, "quit"), "");

    /// <summary>
    /// Waits for the run command to end (at most <paramref name="seconds"/>), and a moment for the
    /// lines it wrote to be read: the end of its output may never come, since the world's watcher,
    /// which may outlive it, writes to the same error output.
    /// </summary>
    public bool WaitForExit(double seconds = 30)
    {
        if (!_process.WaitForExit(TimeSpan.FromSeconds(seconds))) return false;
        Thread.Sleep(300);
        return true;
    }

    internal void Stop()
    {
        if (!WaitForExit(10)) _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }

    public override string ToString() => $"--- output\n{Output}--- errors\n{Errors}";
}
