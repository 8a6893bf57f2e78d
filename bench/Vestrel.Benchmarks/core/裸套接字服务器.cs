using System.Net;
using System.Net.Sockets;

namespace Vestrel.Benchmarks.core;

/// <summary>
/// The least a server of the request frame can do: accept, read a frame of a known length, write
/// the reply bytes kept for that length, close. The floor the demo world is measured against.
/// </summary>
internal sealed class 裸套接字服务器 : IDisposable
{
    private readonly TcpListener _监听 = new(IPAddress.Loopback, 0);
    private readonly IReadOnlyDictionary<int, byte[]> _回复;
    private readonly CancellationTokenSource _停 = new();
    private readonly Task _接受;

    /// <param name="回复">The wire reply for each frame length.</param>
    public 裸套接字服务器(IReadOnlyDictionary<int, byte[]> 回复)
    {
        _回复 = 回复;
        _监听.Start(512);
        Port = ((IPEndPoint)_监听.LocalEndpoint).Port;
        _接受 = Task.Run(接受循环);
    }

    public int Port { get; }

    public void Dispose()
    {
        _停.Cancel();
        _监听.Stop();
        try
        {
            _接受.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
            // Stopped while accepting.
        }
        _停.Dispose();
    }

    private async Task 接受循环()
    {
        while (!_停.IsCancellationRequested)
        {
            Socket 客户;
            try
            {
                客户 = await _监听.AcceptSocketAsync(_停.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            _ = Task.Run(() => 服务(客户));
        }
    }

    private async Task 服务(Socket 客户)
    {
        using (客户)
        {
            客户.NoDelay = true;
            var 缓冲 = new byte[8192];
            int 收到 = 0;
            byte[]? 回复 = null;
            while (回复 is null)
            {
                int n = await 客户.ReceiveAsync(缓冲.AsMemory(收到), SocketFlags.None);
                if (n == 0) return;
                收到 += n;
                _回复.TryGetValue(收到, out 回复);
            }
            await 客户.SendAsync(回复, SocketFlags.None);
            客户.Shutdown(SocketShutdown.Send);
        }
    }
}
