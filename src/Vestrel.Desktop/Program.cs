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
        using var host = new DesktopHost(options, services, host => 启动场景.构建(host.World),
            windowState: new WindowStateFile(data, services.Log));
        host.Run();
        return host.ScreenshotError is null ? 0 : 1;
    }
}
