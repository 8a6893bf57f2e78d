using System.Globalization;
using Vestrel.Desktop.Hosting;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Platform;
using Vestrel.Engine.Rendering;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Storage;
using Vestrel.Engine.UI;

namespace Vestrel.Desktop.Tests.TestApp;

/// <summary>
/// The window tests start this assembly as a program, one window per process (a process can
/// open only one MonoGame window in its life). The first argument names the scene; the rest are
/// the host's options. Results are printed as "key=value" lines on standard output.
/// </summary>
public static class TestAppProgram
{
    public static int Main(string[] args)
    {
        if (args.Length == 0) return 2;
        if (args[0] == "game") return Program.Main(args[1..]);
        if (!HostOptions.TryParse(args[1..], out var options, out var error))
        {
            Console.Error.WriteLine(error);
            return 2;
        }
        // In-memory stores and settings; the log goes to standard error, as the game's console log does.
        using var services = PlatformServices.CreateForTests(new ConsoleLog());
        Action<DesktopHost> build = args[0] switch
        {
            "look" => LookScene.Build,
            "typing" => TypingScene.Build,
            "sect-name" => SectNameScene.Build,
            "audio" => AudioScene.Build,
            "focus" => FocusScene.Build,
            "login" => LoginScene.Build,
            "other-device" => OtherDeviceScene.Build,
            "placement" => PlacementScene.Build,
            "end-close" => h => EndScene.Build(h, close: true),
            "end-throw" => h => EndScene.Build(h, close: false),
            "stalled" => StalledScene.Build,
            "tour" => TourScene.Build,
            "fullscreen-f11" => h => FullscreenScene.Build(h, "f11"),
            "fullscreen-alt-enter" => h => FullscreenScene.Build(h, "alt-enter"),
            // idle-login, idle-main, idle-tween, each also with -unfocused: for measuring, no test runs them.
            var idle when idle.StartsWith("idle-", StringComparison.Ordinal) => h => IdleScene.Build(h,
                idle["idle-".Length..].Replace("-unfocused", "", StringComparison.Ordinal), idle.EndsWith("-unfocused", StringComparison.Ordinal)),
            _ => throw new ArgumentException($"No scene '{args[0]}'."),
        };
        using var host = new DesktopHost(options, services, build,
            windowState: new WindowStateFile(DataDirectory.ForCurrentUser(), services.Log));
        var ran = host.RunToEnd();
        Console.Out.Flush();
        return ran && host.ScreenshotError is null ? 0 : 1;
    }

    /// <summary>A root canvas scaled from the reference resolution onto the window.</summary>
    public static GameObject Canvas(World world)
    {
        var canvas = world.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        return canvas;
    }

    /// <summary>Prints an object's rect in window pixels (origin top-left): "rect.NAME=x,y,width,height".</summary>
    public static void PrintPixelRect(DesktopHost host, GameObject go)
    {
        var canvas = SceneRenderer.CanvasBounds(go.Rect);
        var root = go;
        while (root.Parent is not null) root = root.Parent;
        var size = root.Rect.Rect.Size;
        var ppu = size.X > 0 ? host.DrawSize.X / size.X : 1f;
        var x = canvas.X * ppu;
        var y = (size.Y - canvas.YMax) * ppu;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"rect.{go.Name}={x:0.##},{y:0.##},{canvas.Width * ppu:0.##},{canvas.Height * ppu:0.##}"));
    }
}
