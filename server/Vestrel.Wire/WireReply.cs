using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Vestrel.Wire;

/// <summary>
/// What a server writes back on one connection: the bytes on the wire, optionally in several
/// segments with a pause between them, and whether it closes afterwards or holds the connection
/// open until the client closes it.
/// </summary>
public sealed record WireReply(byte[] Bytes)
{
    /// <summary>Bytes per write; 0 writes everything at once.</summary>
    public int SegmentSize { get; init; }

    /// <summary>Pause after each segment.</summary>
    public int SegmentDelayMs { get; init; }

    /// <summary>Keep the connection open after the reply until the client closes it.</summary>
    public bool KeepOpen { get; init; }

    /// <summary>A reply of the request frame: the plain reply bytes as one gzip member.</summary>
    public static WireReply Gzip(byte[] plain) => new(Compress(plain));

    /// <summary>A reply that is only a status byte.</summary>
    public static WireReply Status(byte status) => Gzip([status]);

    /// <summary>Exactly these bytes on the wire.</summary>
    public static WireReply Raw(byte[] wire) => new(wire);

    /// <summary>A reply of the text request: a 4-byte little-endian length, then gzip of the UTF-8 text.</summary>
    public static WireReply Text(string text)
    {
        byte[] packed = Compress(Encoding.UTF8.GetBytes(text));
        var wire = new byte[4 + packed.Length];
        BinaryPrimitives.WriteInt32LittleEndian(wire, packed.Length);
        packed.CopyTo(wire, 4);
        return new(wire);
    }

    /// <summary>Close at once without a byte.</summary>
    public static WireReply CloseWithoutData => new([]);

    /// <summary>Never answer: hold the connection until the client gives up.</summary>
    public static WireReply NoAnswer => new([]) { KeepOpen = true };

    public WireReply InSegments(int size, int delayMs) => this with { SegmentSize = size, SegmentDelayMs = delayMs };

    public WireReply HoldingOpen() => this with { KeepOpen = true };

    public static byte[] Compress(byte[] plain)
    {
        var output = new MemoryStream();
        using (var gzip = new GZipStream(output, CompressionLevel.Optimal, leaveOpen: true))
        {
            gzip.Write(plain);
        }
        return output.ToArray();
    }
}
