using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Vestrel.Desktop.Hosting;
using Vestrel.Engine.Platform;
using Vestrel.Engine.Storage;
using Vestrel.Game.core;

namespace Vestrel.Desktop;

public static class Program
{
    /// <summary>The switch that starts the operator console in place of the game.</summary>
    public const string OperatorSwitch = "--operator";

    /// <summary>
    /// The switch the run command gives when it starts the demo world beside the game, followed by
    /// the id of the process that runs the world: the game's first requests, sent off the frame,
    /// wait for the world to listen (at most <see cref="WorldStartWait"/>), and no longer once that
    /// process has exited.
    /// </summary>
    public const string WorldStartingSwitch = "--world-starting";

    public static readonly TimeSpan WorldStartWait = TimeSpan.FromSeconds(30);

    public static int Main(string[] args)
    {
        // The fonts and icons are read and made ready on the thread pool while the runtime and the
        // window start; even their libraries load there (on the main thread that took 20 ms).
        _ = Task.Run(() =>
        {
            Fonts.FontLibrary.Preload();
            Rendering.IconSet.Preload();
            Rendering.IconAtlas.Preload();
        });
        _ = FramePathWarmup.Start();
        var operatorConsole = args.Contains(OperatorSwitch);
        if (operatorConsole) args = [.. args.Where(a => a != OperatorSwitch)];
        if (Array.IndexOf(args, WorldStartingSwitch) is var starting and >= 0)
        {
            var pid = starting + 1 < args.Length && int.TryParse(args[starting + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? id : 0;
            args = [.. args[..starting], .. args[(starting + (pid > 0 ? 2 : 1))..]];
            服务器请求C.等候服务器开启(WorldStartWait);
            if (pid > 0) _ = WatchWorld(pid);
        }
        if (!HostOptions.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine(error);
            return 2;
        }
        var data = DataDirectory.ForCurrentUser();
        // Settings, log and stores are made on the thread pool while the window opens.
        var services = Task.Run(() => PlatformServices.CreateDesktop(data));
        // The table declarations (whose type the login screen touches first) are made there too; they depend on nothing else.
        if (!operatorConsole) _ = Task.Run(() => RuntimeHelpers.RunClassConstructor(typeof(Vestrel.Game.tables.GameConfig).TypeHandle));
        try
        {
            Action<DesktopHost> build = operatorConsole ? host => Vestrel.Game.tools.后台场景.构建(host.World) : host => BuildGame(host);
            using var host = new DesktopHost(options, services, build, clipboard: null, windowState: log => new WindowStateFile(data, log));
            // The signal's default, ending the process, still follows its line.
            Action<PosixSignalContext> stopped = c => host.End.Say("it was stopped by " + c.Signal);
            using var term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, stopped);
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, stopped);
            using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, stopped);
            AppDomain.CurrentDomain.UnhandledException += (_, e) =>
            {
                if (e.ExceptionObject is Exception exception) host.End.Fault(exception, " on another thread");
            };
            var ran = host.RunToEnd();
            return ran && host.ScreenshotError is null ? 0 : 1;
        }
        finally
        {
            // The stores flush here; a failure to make the services was thrown where the window waited for them.
            Task.WhenAny(services).Wait();
            if (services.IsCompletedSuccessfully) services.Result.Dispose();
        }
    }

    /// <summary>
    /// Ends the wait for the world as soon as the process running it has exited (or is found gone);
    /// it watches no longer than the wait lasts (the process is not the game's child, so watching it
    /// means polling it).
    /// </summary>
    internal static async Task WatchWorld(int pid)
    {
        try
        {
            using var world = Process.GetProcessById(pid);
            using var wait = new CancellationTokenSource(WorldStartWait);
            await world.WaitForExitAsync(wait.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            // No such process any more: it has exited already.
        }
        服务器请求C.服务器不会开启();
    }

    /// <summary>
    /// The game's start scene in the window: the login screen and what it shows first, and what
    /// nothing reads before it (the rest of the tables, the local models, the other screens'
    /// templates, the tutorial) right after that frame is shown. The game's own quit
    /// (<see cref="应用退出"/>) closes the window as a close of the window does: the window's state
    /// is saved, the end's line gives the quit's reason, and the services are disposed once the window has closed.
    /// </summary>
    public static 登录注册C BuildGame(DesktopHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        应用退出.退出 = reason => host.World.MainThread.Post(() => host.Quit(reason));
        host.FirstFrameDrawn += h => 启动场景.构建其余(h.World);
        return 启动场景.构建(host.World, 其余延后: true);
    }
}
