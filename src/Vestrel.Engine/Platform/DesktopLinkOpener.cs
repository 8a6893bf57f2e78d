using System.ComponentModel;
using System.Diagnostics;
using Vestrel.Engine.Logging;

namespace Vestrel.Engine.Platform;

/// <summary>
/// Opens links with the desktop's browser through xdg-open, started directly (no shell) with the
/// address as its one argument.
/// </summary>
public sealed class DesktopLinkOpener : LinkOpener
{
    public const string Opener = "xdg-open";

    private readonly Func<ProcessStartInfo, bool> _start;

    /// <param name="start">Starts the process; tests pass one that records the start info instead.</param>
    public DesktopLinkOpener(ILog? log = null, Func<ProcessStartInfo, bool>? start = null) : base(log)
    {
        _start = start ?? StartProcess;
    }

    protected override bool Launch(Uri uri)
    {
        var info = new ProcessStartInfo(Opener) { UseShellExecute = false };
        info.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            if (_start(info)) return true;
            Log.Warn($"{Opener} did not start.");
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Error($"Could not start {Opener} to open a link.", e);
        }
        return false;
    }

    private static bool StartProcess(ProcessStartInfo info)
    {
        using var process = Process.Start(info);
        return process is not null;
    }
}
