using System.Buffers.Binary;
using System.Text;

namespace Vestrel.Game.core;

/// <summary>
/// Builds one request buffer of a fixed length, little-endian, field after field from the
/// start (or from <see cref="Position"/> when a field sits at a fixed offset). Bytes that are
/// not written stay 0. Writing past the end is a fault of the request builder and throws.
/// </summary>
public sealed class ByteWriter
{
    private readonly byte[] _buffer;

    public ByteWriter(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        _buffer = new byte[length];
    }

    public int Length => _buffer.Length;

    /// <summary>Offset of the next field.</summary>
    public int Position
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value, _buffer.Length);
            field = value;
        }
    }

    public ByteWriter WriteU8(byte value)
    {
        Take(1)[0] = value;
        return this;
    }

    public ByteWriter WriteI16(short value)
    {
        BinaryPrimitives.WriteInt16LittleEndian(Take(2), value);
        return this;
    }

    public ByteWriter WriteI32(int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(Take(4), value);
        return this;
    }

    public ByteWriter WriteI64(long value)
    {
        BinaryPrimitives.WriteInt64LittleEndian(Take(8), value);
        return this;
    }

    public ByteWriter WriteF32(float value)
    {
        BinaryPrimitives.WriteSingleLittleEndian(Take(4), value);
        return this;
    }

    public ByteWriter WriteBytes(ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(Take(bytes.Length));
        return this;
    }

    /// <summary>UTF-8 text after a one-byte length; text of more than 255 bytes is refused.</summary>
    public ByteWriter WriteStringU8Length(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bytes.Length, byte.MaxValue, nameof(text));
        WriteU8((byte)bytes.Length);
        return WriteBytes(bytes);
    }

    /// <summary>UTF-8 text after a 32-bit little-endian length.</summary>
    public ByteWriter WriteStringI32Length(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        WriteI32(bytes.Length);
        return WriteBytes(bytes);
    }

    /// <summary>The whole buffer, its length as given at construction.</summary>
    public byte[] ToArray() => (byte[])_buffer.Clone();

    private Span<byte> Take(int count)
    {
        if (count > _buffer.Length - Position)
            throw new InvalidOperationException(
                $"A field of {count} bytes at offset {Position} does not fit a request of {_buffer.Length} bytes.");
        var span = _buffer.AsSpan(Position, count);
        Position += count;
        return span;
    }
}
