using System.Net;
using System.Net.Sockets;
using System.Text;
using Vestrel.Engine.Logging;
using Vestrel.Game.core;

namespace Vestrel.Game.tools;

/// <summary>Sends "gggg" to the LAN test address of the settings and logs the one datagram that comes back.</summary>
public sealed class UDPClient : IDisposable
{
    public const int 端口 = 1234;

    private readonly TextWriter _输出;

    /// <param name="远端端口">The test address's port.</param>
    /// <param name="输出">Where "客户端启动" goes; the process's standard output by default.</param>
    public UDPClient(int 远端端口 = 端口, TextWriter? 输出 = null)
    {
        远端 = 远端端口;
        _输出 = 输出 ?? Console.Out;
        client.Client.ReceiveTimeout = 5000;
    }

    public UdpClient client { get; } = new(0);

    /// <summary>The sender of the last datagram received.</summary>
    public IPEndPoint? receivePoint { get; private set; }

    private int 远端 { get; }

    public void start_client()
    {
        _输出.WriteLine("客户端启动");
        try
        {
            var 地址 = IPAddress.Parse(服务器请求C.设置.DeveloperTests.LanTestAddress);
            client.Send(Encoding.ASCII.GetBytes("gggg"), new IPEndPoint(地址, 远端));
            IPEndPoint? 来自 = null;
            var 收 = client.Receive(ref 来自);
            receivePoint = 来自;
            游戏日志.当前.Error(Encoding.ASCII.GetString(收));
        }
        catch (Exception e) when (e is SocketException or FormatException)
        {
            游戏日志.当前.Error("UDP 测试失败: " + e.Message);
            client.Close();
        }
    }

    public void Dispose() => client.Dispose();
}
