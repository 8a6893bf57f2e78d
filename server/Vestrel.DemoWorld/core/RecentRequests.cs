using Vestrel.Wire;

namespace Vestrel.DemoWorld.core;

/// <summary>
/// The last requests the world received, in order, bounded both in number and in bytes (a frame
/// may be 64 KB, so a bound in number alone lets a flood of large frames hold gigabytes). When a
/// new one would pass a bound, the oldest go. Thread-safe.
/// </summary>
public sealed class RecentRequests(int maxCount = RecentRequests.DefaultCount, long maxBytes = RecentRequests.DefaultBytes)
{
    public const int DefaultCount = 10_000;
    public const long DefaultBytes = 8L * 1024 * 1024;

    /// <summary>What a kept request costs beyond its bytes: the record and its arrays.</summary>
    private const int Overhead = 128;

    private readonly object _gate = new();
    private readonly Queue<WireRequest> _kept = new();

    /// <summary>The bytes the kept requests hold (their frames and payloads, with a little for each record).</summary>
    public long Bytes { get; private set; }

    public int Count
    {
        get
        {
            lock (_gate) return _kept.Count;
        }
    }

    public void Add(WireRequest request)
    {
        long size = SizeOf(request);
        lock (_gate)
        {
            _kept.Enqueue(request);
            Bytes += size;
            while (_kept.Count > maxCount || (Bytes > maxBytes && _kept.Count > 0)) Bytes -= SizeOf(_kept.Dequeue());
        }
    }

    public WireRequest[] ToArray()
    {
        lock (_gate) return [.. _kept];
    }

    private static long SizeOf(WireRequest r) => r.Frame.Length + (r.Payload == r.Frame ? 0 : r.Payload.Length) + Overhead;
}
