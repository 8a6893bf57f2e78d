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
        // The fonts and icons are read while the runtime and the window start.
        Fonts.FontLibrary.Preload();
        Rendering.IconSet.Preload();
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
        using var services = PlatformServices.CreateDesktop(data);
        // The login screen shows first; the tables nothing reads before it are built right after that frame.
        Action<DesktopHost> build = operatorConsole
            ? host => Vestrel.Game.tools.后台场景.构建(host.World)
            : host => 启动场景.构建(host.World, 其余表延后: true);
        using var host = new DesktopHost(options, services, build, windowState: new WindowStateFile(data, services.Log));
        if (!operatorConsole) host.FirstFrameDrawn += _ => 配置管理器.初始化其余配置();
        host.Run();
        return host.ScreenshotError is null ? 0 : 1;
    }
}
