using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vestrel.Game.tools;

/// <summary>
/// The UDP echo test: sends "Client" and a counter to the local echo port, waits for the send,
/// then for one datagram back (UTF-16 text), and reports both on the output, pass after pass
/// until stopped.
/// </summary>
public sealed class AsyncUdpClient : IDisposable
{
    public const int listenPort = 4321;
    public const int remotePort = 1234;

    private readonly object _锁 = new();
    private readonly TextWriter _输出;
    private readonly UdpClient udpReceive;
    private readonly UdpClient udpSend = new();
    private readonly UdpState udpSendState;
    private readonly UdpState udpReceiveState;

    /// <param name="本地端口">The port the replies arrive on.</param>
    /// <param name="远端端口">The local machine's echo port.</param>
    /// <param name="输出">Where the reports go; the process's standard output by default.</param>
    public AsyncUdpClient(int 本地端口 = listenPort, int 远端端口 = remotePort, TextWriter? 输出 = null)
    {
        _输出 = 输出 ?? Console.Out;
        remoteEP = new IPEndPoint(IPAddress.Loopback, 远端端口);
        udpReceive = new UdpClient(new IPEndPoint(IPAddress.Any, 本地端口));
        udpSendState = new UdpState { ipEndPoint = remoteEP, udpClient = udpSend };
        udpReceiveState = new UdpState { ipEndPoint = remoteEP, udpClient = udpReceive };
    }

    public IPEndPoint remoteEP { get; }

    /// <summary>The port the replies arrive on.</summary>
    public int 本地端口 => ((IPEndPoint)udpReceive.Client.LocalEndPoint!).Port;

    public int counter { get; private set; }

    /// <summary>Pass after pass until stopped: send "Client" + counter, wait 200 ms, wait for one datagram, wait 100 ms.</summary>
    public void SendMsg(CancellationToken 停止)
    {
        udpSend.Connect(remoteEP);
        while (!停止.IsCancellationRequested)
        {
            var 消息 = "Client" + counter;
            counter += 1;
            lock (_锁)
            {
                udpSendState.counter = counter;
                int n = udpSend.SendAsync(Encoding.ASCII.GetBytes(消息), 停止).AsTask().GetAwaiter().GetResult();
                _输出.WriteLine("第{0}个发送完毕！", udpSendState.counter);
                _输出.WriteLine("number of bytes sent: {0}", n);
                if (停止.WaitHandle.WaitOne(200)) return;
                ReceiveMessages(停止);
            }
        }
    }

    /// <summary>Waits for one datagram and reports it as UTF-16 text.</summary>
    public void ReceiveMessages(CancellationToken 停止)
    {
        lock (_锁)
        {
            var 收 = udpReceive.ReceiveAsync(停止).AsTask().GetAwaiter().GetResult();
            udpReceiveState.ipEndPoint = 收.RemoteEndPoint;
            _输出.WriteLine("Received: {0}", Encoding.Unicode.GetString(收.Buffer));
            停止.WaitHandle.WaitOne(100);
        }
    }

    public void Dispose()
    {
        udpReceive.Dispose();
        udpSend.Dispose();
    }
}
