using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Vestrel.Desktop.Hosting;
using Vestrel.Game.core;

namespace Vestrel.Desktop.Tests.TestApp;

/// <summary>
/// The real start scene against a server that takes every connection and never answers, so the
/// login screen waits on its notice and nothing in the world changes for the transport's time-out.
/// After 1.5 s it reads back what the display shows of the window and prints
/// "black=N of M" (pixels drawn by nothing) and "drawn=N" (frames drawn), and exits.
/// </summary>
internal static class StalledScene
{
    public static void Build(DesktopHost host)
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var held = new List<Socket>();
        _ = Task.Run(async () =>
        {
            while (true) held.Add(await listener.AcceptSocketAsync());
        });
        var settings = host.World.Services.Settings;
        settings.ServerHost = "127.0.0.1";
        settings.RequestPort = settings.TextRequestPort = ((IPEndPoint)listener.LocalEndpoint).Port;
        Program.BuildGame(host);

        var clock = Stopwatch.StartNew();
        host.BeforeFrame += (h, _) =>
        {
            if (clock.Elapsed < TimeSpan.FromSeconds(1.5)) return;
            var (black, total) = WindowPixels.CountBlack(h.Window.Handle);
            Console.WriteLine($"black={black} of {total}");
            Console.WriteLine($"drawn={h.FramesDrawn}");
            h.Exit();
        };
    }
}
