using System.Net;
using System.Net.Sockets;
using BenchmarkDotNet.Attributes;
using Vestrel.Engine.Settings;
using Vestrel.Game.core;
using Vestrel.StandIn;

namespace Vestrel.Benchmarks.core;

/// <summary>
/// One request round trip to the stand-in on loopback: the client's whole call (framing, connect
/// with its time-out, send, receive, gunzip, status check) against a bare socket that sends the
/// same frame bytes and reads the reply until the peer closes. Goal: the client within 1.5x.
/// </summary>
[MemoryDiagnoser]
public class 请求往返Benchmark
{
    private StandInServer _服务器 = null!;
    private byte[] _载荷 = null!;
    private byte[] _帧 = null!;
    private IPEndPoint _端点 = null!;
    private readonly byte[] _缓冲 = new byte[4096];

    [GlobalSetup]
    public void 准备()
    {
        _服务器 = new StandInServer();
        byte[] 回复 = new byte[180];
        回复[0] = 1;
        for (int i = 1; i < 回复.Length; i++) 回复[i] = (byte)(i % 17);
        _服务器.On(227, null, 10, 回复);

        服务器请求C.设置 = new GameSettings { ServerHost = _服务器.Host, RequestPort = _服务器.Port };
        服务器请求C.token = 123456;
        _载荷 = 请求构造.新请求(227, 10, 13800138000005).ToArray();
        _帧 = 服务器请求C.组帧(_载荷, 服务器请求C.token);
        _端点 = new IPEndPoint(IPAddress.Loopback, _服务器.Port);
    }

    [GlobalCleanup]
    public void 收尾()
    {
        _服务器.Dispose();
        服务器请求C.重置();
    }

    [Benchmark(Baseline = true)]
    public int 裸套接字往返()
    {
        using var 套接字 = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        套接字.Connect(_端点);
        套接字.Send(_帧);
        int 收到 = 0, n;
        while ((n = 套接字.Receive(_缓冲, 收到, _缓冲.Length - 收到, SocketFlags.None)) > 0) 收到 += n;
        return 收到;
    }

    [Benchmark]
    public int 提交byte往返() => 服务器请求C.提交byte(_载荷)?.Length ?? -1;
}
