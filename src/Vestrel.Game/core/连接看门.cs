using System.Net.Sockets;

namespace Vestrel.Game.core;

/// <summary>Closes a socket whose connection attempt ran out of time, and remembers that it did.</summary>
internal sealed class 连接看门(Socket 套接字)
{
    private int _已到时;

    public bool 已到时 => Volatile.Read(ref _已到时) != 0;

    public void 到时()
    {
        Volatile.Write(ref _已到时, 1);
        套接字.Dispose();
    }
}
