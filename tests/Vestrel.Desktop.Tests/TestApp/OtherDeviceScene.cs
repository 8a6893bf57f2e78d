using System.Diagnostics;
using Vestrel.Desktop.Hosting;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Desktop.Tests.TestApp;

/// <summary>
/// The login scene's road to the main page; then the same account enters the demo world from
/// elsewhere, the game's next request meets the ended session and the notice that another device
/// logged in opens ("notice=open"). Its 确定 is pressed with the pointer ("pressed=确定"), and the
/// window must close by itself; should it still be open five seconds later, "still-open" is printed
/// and the window closed.
/// </summary>
internal static class OtherDeviceScene
{
    private const string Notice = "设备登录提示";

    public static void Build(DesktopHost host)
    {
        LoginScene.Build(host);
        var step = 0;
        Stopwatch? pressed = null;
        host.BeforeFrame += (h, _) =>
        {
            switch (step)
            {
                case 0 when 主页面C.instance is { GameObject.ActiveInHierarchy: true }:
                    EnterElsewhere();
                    资源管理器.向服务器读取资源信息();
                    step = 1;
                    break;
                case 1 when UIManager.instance!.UI已打开字典.TryGetValue(Notice, out var notice) && notice.ActiveInHierarchy:
                    Console.WriteLine("notice=open");
                    LoginScene.Press(h, notice.FindDeep("确定按钮")!);
                    step = 2;
                    break;
                case 2:
                    LoginScene.Release(h);
                    Console.WriteLine("pressed=确定");
                    pressed = Stopwatch.StartNew();
                    step = 3;
                    break;
                case 3 when pressed!.Elapsed > TimeSpan.FromSeconds(5):
                    Console.WriteLine("still-open");
                    h.Exit();
                    step = 4;
                    break;
            }
        };
    }

    /// <summary>The account's entry (105) from another device, straight to the world.</summary>
    private static void EnterElsewhere()
    {
        var server = LoginScene.Server!;
        var key = server.Requests.Last(r => r.PlayerKey is > 0).PlayerKey!.Value;
        var password = System.Text.Encoding.UTF8.GetBytes(LoginScene.Password);
        var entry = new ByteWriter(13 + password.Length).WriteU8(105).WriteI64(key).WriteI32(password.Length).WriteBytes(password).ToArray();
        if (server.Serve(entry, 服务器请求C.版本号, 0)[0] != 1) Console.WriteLine("elsewhere=refused");
    }
}
