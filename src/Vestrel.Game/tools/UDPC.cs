using Vestrel.Engine.Input;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;

namespace Vestrel.Game.tools;

/// <summary>
/// The UDP echo test in a scene: the echo loop runs on a background thread from the start (so the
/// screen stays live), and the key Space sends the single LAN test datagram.
/// </summary>
public sealed class UDPC : Component
{
    private readonly CancellationTokenSource _停止 = new();
    private AsyncUdpClient? _回声;

    public UDPClient? udpClient { get; set; }

    protected override void Start()
    {
        _回声 = new AsyncUdpClient();
        udpClient ??= new UDPClient();
        var 回声 = _回声;
        var 停止 = _停止.Token;
        var 日志 = World.Log;
        new Thread(() =>
        {
            try
            {
                回声.SendMsg(停止);
            }
            catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException or System.Net.Sockets.SocketException)
            {
                日志.Error("UDP 回声测试停止: " + e.Message);
            }
        }) { Name = "UDP回声", IsBackground = true }.Start();
    }

    protected override void Update()
    {
        if (World.Input.GetKeyDown(Key.Space)) udpClient?.start_client();
    }

    protected override void OnDestroy()
    {
        _停止.Cancel();
        _回声?.Dispose();
        udpClient?.Dispose();
        _停止.Dispose();
    }
}
