using System.Net;
using System.Net.Sockets;
using Vestrel.Engine.Logging;
using Vestrel.Game.core;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.core;

[Collection(静态状态集合.名称)]
public sealed class 传输失败Tests
{
    /// <summary>
    /// Each name needs an arm in 回复, which throws for a name it does not know.
    /// </summary>
    public static TheoryData<string> 坏回复 => new() { "无数据即关闭", "不是gzip", "空回复", "gzip被截断", "超过4096字节", "不作答" };

    /// <summary>
    /// Cutting three bytes removes part of the gzip trailer, so the data can unpack fully and must
    /// still be refused. The 8000 random bytes hardly compress, which keeps that reply above 4096
    /// bytes.
    /// </summary>
    private static WireReply 回复(string 种类) => 种类 switch
    {
        "无数据即关闭" => WireReply.CloseWithoutData,
        "不是gzip" => WireReply.Raw("hello, not gzip"u8.ToArray()),
        "空回复" => WireReply.Gzip([]),
        "gzip被截断" => WireReply.Raw(WireReply.Gzip(new byte[300]).Bytes[..^3]),
        "超过4096字节" => WireReply.Gzip(Random.Shared.GetItems<byte>(Enumerable.Range(0, 256).Select(i => (byte)i).ToArray(), 8000)),
        "不作答" => WireReply.NoAnswer,
        _ => throw new ArgumentOutOfRangeException(nameof(种类)),
    };

    [Theory]
    [MemberData(nameof(坏回复))]
    public void 坏回复得到null_一行警告_报给界面一次(string 种类)
    {
        using var 环境 = new 传输环境(超时毫秒: 300);
        环境.服务器.On(107, _ => 回复(种类));

        Assert.Null(服务器请求C.提交byte([107, 1]));
        Assert.DoesNotContain('\n', Assert.Single(环境.日志.警告));
        Assert.Empty(环境.日志.错误);
        Assert.Empty(环境.界面.调用);
        Assert.Equal(1, 环境.界面.无应答次数);
    }

    [Fact]
    public void 连接被拒得到null()
    {
        using var 环境 = new 传输环境();
        服务器请求C.设置.RequestPort = 空闲端口();
        服务器请求C.设置.TextRequestPort = 空闲端口();

        Assert.Null(服务器请求C.提交byte([107]));
        Assert.Null(服务器请求C.提交byte([107], "127.0.0.1"));
        // The text request reports failure as an empty string where the byte requests give null.
        // All three share the single warning and the single report checked below.
        Assert.Equal("", 服务器请求C.向服务器发送请求("101~1~名"));
        // A connection that cannot be made is the network's state: one warning line for the lost
        // connection, however many requests find it so, and no stack trace.
        Assert.DoesNotContain('\n', Assert.Single(环境.日志.警告));
        Assert.Empty(环境.日志.错误);
        Assert.Equal(1, 环境.界面.无应答次数);
    }

    [Fact]
    public void 连不上只警告一次_有回复后再连不上又警告一次()
    {
        using var 环境 = new 传输环境(超时毫秒: 300);
        var 应答 = false;
        // The handler reads 应答 at each request, so setting the variable later switches the server
        // from silent to answering.
        环境.服务器.On(107, _ => 应答 ? WireReply.Gzip([1, 7]) : WireReply.NoAnswer);

        Assert.Null(服务器请求C.提交byte([107, 1]));
        Assert.Null(服务器请求C.提交byte([107, 1]));
        Assert.Single(环境.日志.警告);

        应答 = true;
        Assert.Equal([1, 7], 服务器请求C.提交byte([107, 1]));
        // The successful reply has reset the warning state. Pointing at a closed port now makes
        // the connection fail in another way, and this counts as a new loss with a second warning.
        服务器请求C.设置.RequestPort = 空闲端口();
        Assert.Null(服务器请求C.提交byte([107, 1]));

        Assert.Equal(2, 环境.日志.警告.Count());
        Assert.Contains(环境.日志.行, l => l == (LogLevel.Info, "服务器恢复应答"));
    }

    [Fact]
    public async Task 等候服务器开启时被拒的连接再试_首个连接后被拒即失败()
    {
        using var 环境 = new 传输环境();
        var 端口 = 空闲端口();
        服务器请求C.设置.RequestPort = 端口;
        服务器请求C.等候服务器开启(TimeSpan.FromSeconds(20));

        // The start's two requests, as the notice and the zone list go together.
        var 调用 = Task.WhenAll(Task.Run(() => 服务器请求C.提交byte([107])), Task.Run(() => 服务器请求C.提交byte([107])));
        await Task.Delay(300);
        // Nothing listens on the port yet. Calls still pending after 300 ms show that refused
        // connections are being retried and not reported.
        Assert.False(调用.IsCompleted);
        using (var 后起 = new StandInServer(端口))
        {
            后起.On(107, null, null, [1, 7]);
            // WhenAny bounds the wait, so a call that hangs fails the test after 20 seconds
            // instead of blocking the run.
            Assert.Same(调用, await Task.WhenAny(调用, Task.Delay(TimeSpan.FromSeconds(20))));
            Assert.All(await 调用, r => Assert.Equal([1, 7], r));
        }

        // The late server is closed again by now. The earlier successful connection ended the
        // retry period, so this refusal gives null and the warning.
        Assert.Null(服务器请求C.提交byte([107]));
        Assert.Single(环境.日志.警告);
        Assert.Equal(1, 环境.界面.无应答次数);
    }

    [Fact]
    public void 等候时限过后被拒即失败()
    {
        using var 环境 = new 传输环境();
        服务器请求C.设置.RequestPort = 空闲端口();
        // No server ever appears. The first call has only this 200 ms period for retries, and the
        // second must fail as well without a further warning.
        服务器请求C.等候服务器开启(TimeSpan.FromMilliseconds(200));

        Assert.Null(服务器请求C.提交byte([107]));
        Assert.Null(服务器请求C.提交byte([107]));
        Assert.Single(环境.日志.警告);
    }

    [Fact]
    public async Task 从不应答的地址在连接时限后放弃()
    {
        using var 环境 = new 传输环境(超时毫秒: 300);
        using var 满队列 = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        满队列.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        满队列.Listen(0);
        var 端点 = (IPEndPoint)满队列.LocalEndPoint!;
        // The accept queue holds one connection; further connection attempts go unanswered.
        var 占位 = Enumerable.Range(0, 2).Select(_ => new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)).ToList();
        // These connections take up the accept queue before the call under test starts, so its own
        // attempt gets no answer.
        foreach (var s in 占位) _ = s.ConnectAsync(端点);
        服务器请求C.设置.RequestPort = 端点.Port;
        // A receive time-out of 0 means no limit on a socket, so only the connect time-out can end
        // this call.
        服务器请求C.设置.ReceiveTimeoutMs = 0;

        var 调用 = Task.Run(() => 服务器请求C.提交byte([107]));

        Assert.Same(调用, await Task.WhenAny(调用, Task.Delay(TimeSpan.FromSeconds(30))));
        Assert.Null(await 调用);
        Assert.Contains(环境.日志.警告, l => l.Contains("超时"));
        占位.ForEach(s => s.Dispose());
    }

    [Fact]
    public async Task 预先打开的套接字换上这次交换的接收时限()
    {
        // The socket opened ahead carries the time-outs of the settings of its moment (here: none).
        using var 环境 = new 传输环境(超时毫秒: 300);
        环境.服务器.On(107, null, null, [1]);
        环境.服务器.On(108, _ => WireReply.NoAnswer);
        服务器请求C.设置.ReceiveTimeoutMs = 0;
        Assert.NotNull(服务器请求C.提交byte([107]));
        // The spare socket is opened in the background after an exchange. The test must wait for
        // it before changing the limit; otherwise the next socket could be created with the new
        // value and prove nothing.
        Assert.True(SpinWait.SpinUntil(() => 服务器请求C.有备用套接字, TimeSpan.FromSeconds(10)));
        服务器请求C.设置.ReceiveTimeoutMs = 300;

        // If the spare socket kept its old unlimited wait, the unanswered 108 would hang; the 300
        // ms limit has to be applied when the socket is used.
        var 调用 = Task.Run(() => 服务器请求C.提交byte([108]));

        Assert.Same(调用, await Task.WhenAny(调用, Task.Delay(TimeSpan.FromSeconds(30))));
        Assert.Null(await 调用);
        Assert.Contains(环境.日志.警告, l => l.Contains("timed out"));
    }

    [Fact]
    public async Task 对端不读时发送超时得到null()
    {
        using var 环境 = new 传输环境(超时毫秒: 300);
        using var 不读 = new TcpListener(IPAddress.Loopback, 0);
        不读.Start();
        服务器请求C.设置.RequestPort = ((IPEndPoint)不读.LocalEndpoint).Port;
        var 接受 = 不读.AcceptSocketAsync();

        // The peer accepts but does not read. 48 MiB is more than the socket buffers take, so the
        // send blocks until its time-out.
        Assert.Null(服务器请求C.提交byte(new byte[48 * 1024 * 1024]));
        (await 接受).Dispose();
    }

    [Fact]
    public void 分段到达的回复读到完整为止()
    {
        using var 环境 = new 传输环境();
        byte[] 内容 = Enumerable.Range(0, 600).Select(i => (byte)(i * 31 + 1)).ToArray();
        环境.服务器.On(107, _ => WireReply.Gzip(内容).InSegments(5, 2));

        Assert.Equal(内容, 服务器请求C.提交byte([107]));
    }

    [Fact]
    public void 回复完整后对端不关闭也不等到超时()
    {
        using var 环境 = new 传输环境(超时毫秒: 1000);
        // The peer keeps the connection open, so the end of the reply has to be found from the
        // gzip data and not from a close.
        环境.服务器.On(107, _ => WireReply.Gzip([1, 5]).HoldingOpen());

        Assert.Equal([1, 5], 服务器请求C.提交byte([107]));
    }

    [Fact]
    public void gzip成员之后的零字节被忽略()
    {
        using var 环境 = new 传输环境();
        // The 500 zeros follow a complete gzip member and must be taken neither as content nor as
        // a damaged second member.
        环境.服务器.On(107, _ => WireReply.Raw([.. WireReply.Gzip([1, 2, 3]).Bytes, .. new byte[500]]));

        Assert.Equal([1, 2, 3], 服务器请求C.提交byte([107]));
    }

    [Fact]
    public void 替身拒绝的请求得到失败状态()
    {
        using var 环境 = new 传输环境();

        Assert.Equal([0], 服务器请求C.提交byte([42, 1, 2]));
        Assert.Equal("unknown request", Assert.Single(环境.服务器.Requests).Problem);
    }

    [Fact]
    public void 令牌密码与玩家key不进日志()
    {
        using var 环境 = new 传输环境(超时毫秒: 300);
        // Both values are long and distinctive, so finding their digits in a log line means the
        // secret itself was written.
        const int 令牌 = 73519264;
        const long 玩家key = 18273645009005;
        服务器请求C.token = 令牌;
        // The codes take different paths: 107 succeeds, 108 returns data that is not gzip, 109 is
        // not answered and 110 has no handler. The text handler echoes the request, so whatever
        // was sent also comes back in a reply.
        环境.服务器.On(107, null, 14, [1]);
        环境.服务器.On(108, _ => WireReply.Raw([1, 2, 3]));
        环境.服务器.On(109, _ => WireReply.NoAnswer);
        环境.服务器.OnText(r => r.Text);

        byte[] 载荷(byte 码) => 请求构造.新请求(码, 14, 玩家key).ToArray();
        服务器请求C.提交byte(载荷(107));
        服务器请求C.提交byte(载荷(108));
        服务器请求C.提交byte(载荷(109));
        服务器请求C.提交byte(载荷(110));
        服务器请求C.向服务器发送请求("正常");

        // Guards the next check, which would pass trivially on an empty log.
        Assert.NotEmpty(环境.日志.行);
        Assert.DoesNotContain(环境.日志.行, l => l.文本.Contains("73519264") || l.文本.Contains("18273645009005"));
    }

    /// <summary>
    /// Binding to port 0 lets the system pick a port. The listener is disposed on return, so a
    /// later connection to that port is refused until something listens there.
    /// </summary>
    internal static int 空闲端口()
    {
        using var l = new TcpListener(IPAddress.Loopback, 0);
        l.Start();
        return ((IPEndPoint)l.LocalEndpoint).Port;
    }
}
