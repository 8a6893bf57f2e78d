using System.Net.Sockets;
using Vestrel.Game.core;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.core;

/// <summary>The stand-in refuses what a careful server would, with the failure status.</summary>
[Collection(静态状态集合.名称)]
public sealed class 替身服务器Tests
{
    [Fact]
    public void 会话开始后令牌不对的请求被拒登录请求除外()
    {
        using var 环境 = new 传输环境();
        环境.服务器.SessionToken = 5150;
        环境.服务器.On(227, null, null, [1]);
        环境.服务器.On(105, null, null, [1]);

        // The client's token is not yet 5150, so 227 is refused while the login request 105
        // passes; 227 passes once the token is set below.
        Assert.Equal([0], 服务器请求C.提交byte([227]));
        Assert.Equal([1], 服务器请求C.提交byte([105]));
        服务器请求C.token = 5150;
        Assert.Equal([1], 服务器请求C.提交byte([227]));

        Assert.Equal(["wrong session token", null, null], 环境.服务器.Requests.Select(r => r.Problem));
    }

    [Fact]
    public void 长度不符与版本号不符的请求被拒()
    {
        using var 环境 = new 传输环境();
        // The 10 is the payload length demanded for this code: ten bytes pass, three are refused.
        环境.服务器.On(150, null, 10, [1]);

        Assert.Equal([1], 服务器请求C.提交byte(new byte[10] { 150, 0, 0, 0, 0, 0, 0, 0, 0, 0 }));
        Assert.Equal([0], 服务器请求C.提交byte([150, 0, 0]));
        环境.服务器.VersionTag = "0000000";
        Assert.Equal([0], 服务器请求C.提交byte(new byte[10] { 150, 0, 0, 0, 0, 0, 0, 0, 0, 0 }));

        Assert.Equal([null, "wrong payload length", "wrong version tag"], 环境.服务器.Requests.Select(r => r.Problem));
    }

    [Fact]
    public void 畸形的帧得到失败状态()
    {
        using var 环境 = new 传输环境();
        环境.服务器.FrameIdleTimeout = TimeSpan.FromMilliseconds(100);
        byte[] 帧 = 服务器请求C.组帧([107], 77);
        // Changing the last byte spoils only the decimal copy of the token, so it disagrees with
        // the binary one. The frame goes out on a raw socket because 提交byte takes a payload, not a
        // finished frame.
        帧[^1] ^= 1;

        using var 套接字 = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { ReceiveTimeout = 3000 };
        套接字.Connect(环境.服务器.Host, 环境.服务器.Port);
        套接字.Send(帧);
        var 缓冲 = new byte[4096];
        int n = 套接字.Receive(缓冲);

        Assert.Equal([0], 服务器请求C.Decompress11(缓冲[..n]));
        var 记录 = Assert.Single(环境.服务器.Requests);
        Assert.Equal("decimal token does not match the binary token", 记录.Problem);
        Assert.Equal(帧, 记录.Frame);
    }
}
