using System.Buffers.Binary;

namespace Vestrel.Wire;

/// <summary>One request frame a server received, decoded.</summary>
public sealed record WireRequest
{
    /// <summary>The bytes exactly as they arrived.</summary>
    public required byte[] Frame { get; init; }

    /// <summary>The payload (empty when the frame could not be decoded).</summary>
    public required byte[] Payload { get; init; }

    public required string VersionTag { get; init; }
    public required int Token { get; init; }

    /// <summary>Why the server refused the request; null when it was served.</summary>
    public string? Problem { get; init; }

    /// <summary>The address the connection came from; null when not known (a request served without a socket).</summary>
    public System.Net.IPAddress? Peer { get; init; }

    public int Length => Payload.Length;
    public byte Code => Payload.Length > 0 ? Payload[0] : (byte)0;

    /// <summary>Byte 9 of a code-255 request.</summary>
    public byte? SubCode => Code == 255 && Payload.Length > 9 ? Payload[9] : null;

    /// <summary>Bytes 1-8: the player key.</summary>
    public long? PlayerKey => Payload.Length >= 9 ? BinaryPrimitives.ReadInt64LittleEndian(Payload.AsSpan(1)) : null;

    public override string ToString() =>
        Problem is null
            ? $"code {Code}{(SubCode is { } s ? "/" + s : "")}, {Length} bytes"
            : $"refused ({Problem}), {Frame.Length} frame bytes";
}
