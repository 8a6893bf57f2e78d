using Vestrel.Desktop.Hosting;

namespace Vestrel.Desktop;

/// <summary>What the window shows until the login screen exists: a sample of everything the platform layer draws.</summary>
public static class DemoScene
{
    public static void Build(DesktopHost host)
    {
    }
}
