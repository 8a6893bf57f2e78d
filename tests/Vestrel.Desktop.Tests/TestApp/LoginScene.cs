using System.Numerics;
using Vestrel.Desktop.Hosting;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Desktop.Tests.TestApp;

/// <summary>
/// The real start scene, built as the game builds it in its window, against the demo world,
/// started in this process on free ports: the frames click through register, submit and enter
/// with the pointer, wait for the post-login load and then show the main page. Once it is open, prints "main=open", the sect name
/// ("sect=") and its colour ("sect.colour=") and rect ("rect.门派名字=").
/// </summary>
internal static class LoginScene
{
    public const string Account = "13912345678";

    public const string Password = "pa55word";

    private static Vestrel.DemoWorld.core.DemoServer? _server;

    /// <summary>The demo world the scene plays against, once it is built.</summary>
    public static Vestrel.DemoWorld.core.DemoServer? Server => _server;

    public static void Build(DesktopHost host)
    {
        _server = new Vestrel.DemoWorld.core.DemoServer(new Vestrel.DemoWorld.core.DemoServerOptions { PresetSectName = DemoAccount.SectName });
        AppDomain.CurrentDomain.ProcessExit += (_, _) => _server.Dispose();
        var settings = host.World.Services.Settings;
        settings.ServerHost = _server.Host;
        settings.RequestPort = _server.Port;
        settings.TextRequestPort = _server.TextPort;
        var screen = Program.BuildGame(host);

        bool printed = false;
        host.BeforeFrame += (h, frame) =>
        {
            switch (frame)
            {
                case 2: Press(h, UIManager.instance!.UI已打开字典["全服公告"].FindDeep("关闭按钮")!); break;
                case 3: Release(h); break;
                case 4: Press(h, screen.按钮容器["打开注册面板"]!.GameObject); break;
                case 5: Release(h); break;
                case 6:
                    screen.输入框容器["账号"].Text = Account;
                    screen.输入框容器["密码"].Text = Password;
                    Press(h, screen.按钮容器["提交注册"]!.GameObject);
                    break;
                case 7: Release(h); break;
                case 8: Press(h, screen.按钮容器["进入江湖按钮"]!.GameObject); break;
                case 9: Release(h); break;
                case 10:
                    // The load runs off the frame; the frames wait for it, as the test can wait no other way.
                    if (UIManager.instance!.UI已打开字典.TryGetValue("资源加载面板", out var panel))
                        panel.GetComponent<资源加载面板C>()?.加载任务?.Wait(TimeSpan.FromSeconds(20));
                    break;
            }
            if (printed || 主页面C.instance is not { } main || !main.GameObject.ActiveInHierarchy) return;
            printed = true;
            var sect = main.文本容器["门派名字"];
            Console.WriteLine("main=open");
            Console.WriteLine("sect=" + sect.Value);
            Console.WriteLine("sect.colour=" + sect.DrawColor.ToHex());
            TestAppProgram.PrintPixelRect(h, sect.GameObject);
        };
    }

    private static Vector2 _at;

    internal static void Press(DesktopHost host, GameObject target)
    {
        _at = target.Rect.RootCanvas!.CanvasToScreen(target.Rect.CanvasBounds.Center);
        host.InputQueue.QueuePointerMove(_at);
        host.InputQueue.QueuePointerDown(_at);
    }

    internal static void Release(DesktopHost host) => host.InputQueue.QueuePointerUp(_at);
}
