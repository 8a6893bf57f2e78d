using System.Net;
using System.Net.Sockets;

namespace Vestrel.Wire;

/// <summary>
/// A connection of the <see cref="WireListener"/>, as its cap and the addresses' shares count it,
/// with the bytes of its request received so far. While it waits for its request its bytes are
/// taken from the system only under the listener's gate (<see cref="Pull"/>), also when the listener
/// looks for a connection to close to make room: a request already whole in the system's buffer is
/// never taken for one still waiting, however late its serving gets to run.
/// </summary>
internal sealed class WireConnection(Socket socket, IPAddress peer, Func<ReadOnlyMemory<byte>, bool> whole, int limit)
{
    public Socket Socket { get; } = socket;

    /// <summary>When it was accepted (a stopwatch timestamp).</summary>
    public long AcceptedAt { get; } = System.Diagnostics.Stopwatch.GetTimestamp();

    /// <summary>The peer's address (<see cref="IPAddress.None"/> when the system no longer knows it).</summary>
    public IPAddress Peer { get; } = peer;

    /// <summary>Cancelled when it is closed to make room.</summary>
    public CancellationTokenSource Closing { get; } = new();

    /// <summary>The bytes received so far.</summary>
    public MemoryStream Received { get; } = new();

    /// <summary>Still waiting for its whole request: one that may be closed to make room. Under the gate.</summary>
    public bool Waiting { get; set; } = true;

    /// <summary>The client closed its side (or reset) before its request was whole. Under the gate.</summary>
    public bool Ended { get; private set; }

    /// <summary>Closed to make room. Under the gate.</summary>
    public bool Closed { get; set; }

    /// <summary>Its place among its address's connections; null once counted out. Under the gate.</summary>
    public LinkedListNode<WireConnection>? Node { get; set; }

    /// <summary>
    /// Takes the bytes the system holds for it now, without waiting; it stops waiting once they hold
    /// its whole request or more than a request may. Under the gate.
    /// </summary>
    public void Pull()
    {
        if (!Waiting || Ended) return;
        try
        {
            int available = Socket.Available;
            if (available == 0)
            {
                if (!Socket.Poll(0, SelectMode.SelectRead)) return;
                // Readable: bytes came meanwhile, or, with nothing to read, the client closed its side.
                available = Socket.Available;
                if (available == 0)
                {
                    Ended = true;
                    return;
                }
            }
            var chunk = new byte[Math.Min(available, limit + 1 - (int)Received.Length)];
            int n = Socket.Receive(chunk, SocketFlags.None);
            if (n == 0)
            {
                Ended = true;
                return;
            }
            Received.Write(chunk, 0, n);
            if (Received.Length > limit || whole(Received.GetBuffer().AsMemory(0, (int)Received.Length))) Waiting = false;
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            Ended = true;
        }
    }

    /// <summary>
    /// Ends its serving, without a word to the client, and gives its socket back to the system at
    /// once: the cap counts it out now, so its file must not wait for its serving to run (on a busy
    /// machine a flood's closed connections would hold files past the process's limit).
    /// </summary>
    public void Close()
    {
        Closing.Cancel();
        Socket.Dispose();
    }
}
