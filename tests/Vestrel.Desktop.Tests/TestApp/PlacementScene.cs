using Vestrel.Desktop.Hosting;

namespace Vestrel.Desktop.Tests.TestApp;

/// <summary>
/// A real window that lets the window manager place and decorate it, prints where its client
/// area is ("client=x,y,width,height", in desktop pixels) and closes, saving its placement as a
/// close by the player does.
/// </summary>
internal static class PlacementScene
{
    public static void Build(DesktopHost host)
    {
        TestAppProgram.Canvas(host.World);
        host.BeforeFrame += (h, frame) =>
        {
            if (frame != 30) return;
            var client = h.Window.ClientBounds;
            Console.WriteLine($"client={client.X},{client.Y},{client.Width},{client.Height}");
            h.Exit();
        };
    }
}
