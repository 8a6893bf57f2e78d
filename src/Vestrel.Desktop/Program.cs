using System.Runtime.CompilerServices;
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
    /// The switch the run command gives when it starts the demo world beside the game: the game's
    /// first requests wait for the world to listen (at most <see cref="WorldStartWait"/>).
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
        if (args.Contains(WorldStartingSwitch))
        {
            args = [.. args.Where(a => a != WorldStartingSwitch)];
            服务器请求C.等候服务器开启(WorldStartWait);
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
            host.Run();
            return host.ScreenshotError is null ? 0 : 1;
        }
        finally
        {
            // The stores flush here; a failure to make the services was thrown where the window waited for them.
            Task.WhenAny(services).Wait();
            if (services.IsCompletedSuccessfully) services.Result.Dispose();
        }
    }

    /// <summary>
    /// The game's start scene in the window: the login screen and what it shows first, and what
    /// nothing reads before it (the rest of the tables, the local models, the other screens'
    /// templates, the tutorial) right after that frame is shown.
    /// </summary>
    public static 登录注册C BuildGame(DesktopHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.FirstFrameDrawn += h => 启动场景.构建其余(h.World);
        return 启动场景.构建(host.World, 其余延后: true);
    }
}
