using System.Diagnostics;

namespace Vestrel.Desktop.Tests.Support;

/// <summary>
/// A virtual X display of its own (Xvfb, 1280×1024) with a window manager on it (openbox), which
/// decorates windows with a frame and places them by it, as a desktop does. The display every
/// other window test uses has no window manager, and this one leaves it so.
/// </summary>
public sealed class ManagedDisplay : IDisposable
{
    private readonly Process _server;
    private readonly Process? _manager;
    private readonly string _ready = Path.Combine(Path.GetTempPath(), $"vestrel-wm-{Guid.NewGuid():N}");

    public ManagedDisplay()
    {
        // Xvfb picks a free display number and writes it on its output.
        _server = Start("Xvfb", "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp");
        var number = _server.StandardOutput.ReadLine();
        if (string.IsNullOrWhiteSpace(number)) throw new InvalidOperationException("Xvfb gave no display number: " + _server.StandardError.ReadToEnd());
        Name = ":" + number.Trim();
        // openbox runs its start-up command once it manages the display.
        _manager = Start("openbox", "--sm-disable", "--startup", $"touch {_ready}");
        var watch = Stopwatch.StartNew();
        while (!File.Exists(_ready))
        {
            if (_manager.HasExited || watch.Elapsed > TimeSpan.FromSeconds(20))
                throw new InvalidOperationException("openbox did not start: " + _manager.StandardError.ReadToEnd());
            Thread.Sleep(20);
        }
    }

    /// <summary>The display's name, for DISPLAY.</summary>
    public string Name { get; }

    private Process Start(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        if (Name is not null) start.Environment["DISPLAY"] = Name;
        try
        {
            return Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            throw new InvalidOperationException($"{program} is needed (scripts/run-tests.sh installs it).", e);
        }
    }

    public void Dispose()
    {
        foreach (var p in new[] { _manager, _server })
        {
            if (p is null) continue;
            if (!p.HasExited) p.Kill();
            p.WaitForExit();
            p.Dispose();
        }
        File.Delete(_ready);
    }
}
