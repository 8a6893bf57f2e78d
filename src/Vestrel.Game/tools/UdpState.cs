using System.Net;
using System.Net.Sockets;

namespace Vestrel.Game.tools;

/// <summary>What one asynchronous datagram exchange of the echo test carries.</summary>
public sealed class UdpState
{
    public const int BufferSize = 1024;

    public UdpClient? udpClient;
    public IPEndPoint? ipEndPoint;
    public byte[] buffer = new byte[BufferSize];
    public int counter;
}
