using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Vestrel.Engine.Settings;
using Vestrel.Game.core;

namespace Vestrel.Desktop.Tests;

/// <summary>The start's wait for the demo world the run command starts beside the game.</summary>
public sealed class WorldStartTests
{
    /// <summary>
    /// A request off the frame, refused while the world is said to be starting, is tried again
    /// until the process the run command named exits; then it fails at once, long before the wait's 30 s.
    /// </summary>
    [Fact]
    public async Task TheWaitEndsWhenTheWorldsProcessExits()
    {
        using var port = new TcpListener(IPAddress.Loopback, 0);
        port.Start();
        var free = ((IPEndPoint)port.LocalEndpoint).Port;
        port.Stop();
        服务器请求C.设置 = new GameSettings { ServerHost = "127.0.0.1", RequestPort = free };
        try
        {
            服务器请求C.等候服务器开启(Program.WorldStartWait);
            using var world = Process.Start("sleep", "1");
            _ = Program.WatchWorld(world.Id);
            var request = Task.Run(() => 服务器请求C.提交byte([107]));
            await Task.Delay(300);
            Assert.False(request.IsCompleted);

            Assert.Same(request, await Task.WhenAny(request, Task.Delay(TimeSpan.FromSeconds(15))));
            Assert.Null(await request);
        }
        finally
        {
            服务器请求C.重置();
        }
    }
}
