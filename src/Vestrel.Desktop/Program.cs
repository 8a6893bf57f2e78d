using Vestrel.Desktop.Hosting;
using Vestrel.Engine.Platform;
using Vestrel.Engine.Storage;
using Vestrel.Game.core;

namespace Vestrel.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        if (!HostOptions.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine(error);
            return 2;
        }
        var data = DataDirectory.ForCurrentUser();
        using var services = PlatformServices.CreateDesktop(data);
        // The login screen shows first; the tables nothing reads before it are built right after that frame.
        using var host = new DesktopHost(options, services, host => 启动场景.构建(host.World, 其余表延后: true),
            windowState: new WindowStateFile(data, services.Log));
        host.FirstFrameDrawn += _ => 配置管理器.初始化其余配置();
        host.Run();
        return host.ScreenshotError is null ? 0 : 1;
    }
}
