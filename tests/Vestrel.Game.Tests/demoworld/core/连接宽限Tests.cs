using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Vestrel.Game.core;
using Vestrel.Wire;

namespace Vestrel.Game.Tests.demoworld.core;

/// <summary>
/// The listener's grace for a new connection: a flood of connections that send nothing, from the
/// address every game on this machine shares, never closes a connection whose request is still on
/// its way (one younger than the grace); one past it is closed to make room as before, and young
/// connections never take the listener past its cap.
/// </summary>
public sealed class 连接宽限Tests : IDisposable
{
    private readonly List<Socket> _套接字 = [];
    private readonly WireListener _监听;
    private int _服务了;

    /// <summary>A cap of 8, which gives each address a share of 2; a request gets the one byte 1.</summary>
    public 连接宽限Tests()
    {
        _监听 = new WireListener(0, 0, r =>
        {
            if (r.Problem is not null) return null;
            Interlocked.Increment(ref _服务了);
            return WireReply.Raw([1]);
        }, _ => WireReply.Text("0")) { MaxConnections = 8 };
    }

    public void Dispose()
    {
        foreach (var s in _套接字) s.Dispose();
        _监听.Dispose();
    }

    private Socket 连上()
    {
        var s = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { ReceiveTimeout = 5000 };
        s.Connect(new IPEndPoint(IPAddress.Loopback, _监听.Port));
        _套接字.Add(s);
        return s;
    }

    private static readonly byte[] 帧 = 服务器请求C.组帧([227, 1, 0, 0, 0, 0, 0, 0, 0], 7);

    /// <summary>What came back before the close; empty when the listener closed it without a byte.</summary>
    private static byte[] 读到关闭(Socket s)
    {
        var 收到 = new MemoryStream();
        var 块 = new byte[256];
        try
        {
            int n;
            while ((n = s.Receive(块)) > 0) 收到.Write(块, 0, n);
        }
        catch (SocketException e) when (e.SocketErrorCode == SocketError.ConnectionReset)
        {
        }
        return 收到.ToArray();
    }

    private static void 等到(Func<bool> 条件)
    {
        var 计时 = Stopwatch.StartNew();
        while (!条件() && 计时.Elapsed < TimeSpan.FromSeconds(10)) Thread.Sleep(5);
        Assert.True(条件());
    }

    [Fact]
    public void 请求在路上的新连接_洪流不关它_它的请求照常得到回复()
    {
        // A grace far longer than the steps below take, so the request is within it however slow the machine.
        _监听.ConnectGrace = TimeSpan.FromSeconds(5);
        var 请求 = 连上();
        等到(() => _监听.OpenConnections == 1);
        var 洪流 = Enumerable.Range(0, 3).Select(_ => 连上()).ToList();
        等到(() => _监听.OpenConnections == 4);

        请求.Send(帧);

        Assert.Equal([1], 读到关闭(请求));
        Assert.Equal(1, _服务了);
    }

    [Fact]
    public void 过了宽限的空连接_照旧为新连接让位()
    {
        _监听.ConnectGrace = TimeSpan.FromMilliseconds(20);
        var 空着 = 连上();
        等到(() => _监听.OpenConnections == 1);
        Thread.Sleep(100);
        连上();
        连上();

        Assert.Empty(读到关闭(空着));
        等到(() => _监听.OpenConnections == 2);
    }

    [Fact]
    public void 宽限里的连接_也不越过上限()
    {
        _监听.ConnectGrace = TimeSpan.FromSeconds(5);
        var 占满 = Enumerable.Range(0, 8).Select(_ => 连上()).ToList();
        等到(() => _监听.OpenConnections == 8);

        var 多出的 = 连上();

        Assert.Empty(读到关闭(多出的));
        Assert.Equal(8, _监听.OpenConnections);
        Assert.All(占满, s => Assert.False(s.Poll(0, SelectMode.SelectRead)));
    }
}
