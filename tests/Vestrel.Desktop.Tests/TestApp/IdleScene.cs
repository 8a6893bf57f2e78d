using System.Diagnostics;
using System.Numerics;
using Vestrel.Desktop.Hosting;
using Vestrel.Engine.Tweens;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Desktop.Tests.TestApp;

/// <summary>
/// A window left alone, for measuring what it costs: the login screen ("login"), the main page
/// reached through the login scene ("main"), the main page with a tween looping on the sect
/// name ("tween"), or the arena screen opened over the main page ("screen"); with "unfocused"
/// the window then loses the focus. Once there it prints
/// "ready", and then "fps=N" each second (the frames drawn in it) until it is killed. With
/// VESTREL_IDLE_SHOT set, ten seconds after "ready" it writes the screen drawn afresh to that
/// file and prints "shot", so the window's own picture can be taken then and compared.
/// </summary>
internal static class IdleScene
{
    public static void Build(DesktopHost host, string place, bool unfocused)
    {
        Func<bool> there;
        if (place == "login")
        {
            var server = new Vestrel.DemoWorld.core.DemoServer(new Vestrel.DemoWorld.core.DemoServerOptions());
            AppDomain.CurrentDomain.ProcessExit += (_, _) => server.Dispose();
            var settings = host.World.Services.Settings;
            settings.ServerHost = server.Host;
            settings.RequestPort = server.Port;
            settings.TextRequestPort = server.TextPort;
            Program.BuildGame(host);
            host.BeforeFrame += (h, frame) =>
            {
                if (frame == 30) LoginScene.Press(h, UIManager.instance!.UI已打开字典["全服公告"].FindDeep("关闭按钮")!);
                if (frame == 31) LoginScene.Release(h);
            };
            there = () => host.FramesDrawn > 0 && !UIManager.instance!.UI已打开字典["全服公告"].ActiveSelf;
        }
        else
        {
            LoginScene.Build(host);
            there = () => 主页面C.instance is { } main && main.GameObject.ActiveInHierarchy;
        }

        var clock = Stopwatch.StartNew();
        TimeSpan? readyAt = null;
        var lastSecond = TimeSpan.Zero;
        var lastFrames = 0;
        var shot = Environment.GetEnvironmentVariable("VESTREL_IDLE_SHOT");
        host.BeforeFrame += (h, _) =>
        {
            if (readyAt is null)
            {
                if (!there()) return;
                readyAt = clock.Elapsed;
                if (place == "tween")
                    主页面C.instance!.文本容器["门派名字"].Rect.TweenScale(new Vector3(1.2f, 1.2f, 1f), 1f).SetLoops(-1, LoopType.Yoyo);
                if (place == "screen") UIManager.instance!.OpenUI("论剑");
                if (unfocused) SdlEvents.Focus(h.Window.Handle, gained: false);
                return;
            }
            // A second for the screen to settle, then the count.
            if (clock.Elapsed - readyAt < TimeSpan.FromSeconds(1)) return;
            if (lastSecond == TimeSpan.Zero)
            {
                lastSecond = clock.Elapsed;
                lastFrames = h.FramesDrawn;
                Console.WriteLine("ready");
                return;
            }
            if (shot is not null && clock.Elapsed - readyAt > TimeSpan.FromSeconds(11))
            {
                TourScene.Capture(h, shot);
                shot = null;
                Console.WriteLine("shot");
            }
            if (clock.Elapsed - lastSecond < TimeSpan.FromSeconds(1)) return;
            Console.WriteLine($"fps={(h.FramesDrawn - lastFrames) / (clock.Elapsed - lastSecond).TotalSeconds:0.0}");
            lastSecond = clock.Elapsed;
            lastFrames = h.FramesDrawn;
        };
    }
}
