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
        using var services = PlatformServices.CreateDesktop(DataDirectory.ForCurrentUser());
        using var host = new DesktopHost(options, services, host => 启动场景.构建(host.World));
        host.Run();
        return host.ScreenshotError is null ? 0 : 1;
    }
}
