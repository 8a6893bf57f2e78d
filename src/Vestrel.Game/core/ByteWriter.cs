using System.Buffers.Binary;
using System.Text;

namespace Vestrel.Game.core;

/// <summary>
/// Builds a request at its exact length: little-endian integers and floats, raw bytes and UTF-8
/// strings, written in order from the current position or at a fixed offset with <see cref="At"/>.
/// Bytes never written stay 0. A write that would run past the end throws
/// <see cref="InvalidOperationException"/>: a request is laid out by its builder, so running past
/// its length is a fault in the builder, not in anything the server sent.
/// </summary>
public sealed class ByteWriter
{
    private readonly byte[] _buffer;
    private int _position;

    public ByteWriter(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        _buffer = new byte[length];
    }

    public int Length => _buffer.Length;

    public int Position
    {
        get => _position;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value, _buffer.Length);
            _position = value;
        }
    }

    /// <summary>Moves to a fixed offset; the next write starts there.</summary>
    public ByteWriter At(int offset)
    {
        Position = offset;
        return this;
    }

    public ByteWriter WriteU8(byte value) => Write(1, static (span, v) => span[0] = v, value);
    public ByteWriter WriteI16(short value) => Write(2, BinaryPrimitives.WriteInt16LittleEndian, value);
    public ByteWriter WriteI32(int value) => Write(4, BinaryPrimitives.WriteInt32LittleEndian, value);
    public ByteWriter WriteI64(long value) => Write(8, BinaryPrimitives.WriteInt64LittleEndian, value);
    public ByteWriter WriteF32(float value) => Write(4, BinaryPrimitives.WriteSingleLittleEndian, value);

    public ByteWriter WriteBytes(ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(Take(bytes.Length));
        return this;
    }

    /// <summary>The UTF-8 bytes of the text after their count as one byte (at most 255 bytes).</summary>
    public ByteWriter WriteStringU8Length(string text)
    {
        int count = Encoding.UTF8.GetByteCount(text);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, byte.MaxValue, nameof(text));
        EnsureRoom(1 + count);
        WriteU8((byte)count);
        Encoding.UTF8.GetBytes(text, Take(count));
        return this;
    }

    /// <summary>The UTF-8 bytes of the text after their count as a signed 32-bit integer.</summary>
    public ByteWriter WriteStringI32Length(string text)
    {
        int count = Encoding.UTF8.GetByteCount(text);
        EnsureRoom(4 + count);
        WriteI32(count);
        Encoding.UTF8.GetBytes(text, Take(count));
        return this;
    }

    /// <summary>A copy of the whole request: the bytes written and the zeros after them.</summary>
    public byte[] ToArray() => (byte[])_buffer.Clone();

    private ByteWriter Write<T>(int size, Action<Span<byte>, T> write, T value)
    {
        write(Take(size), value);
        return this;
    }

    private void EnsureRoom(int count)
    {
        if (count > _buffer.Length - _position)
        {
            throw new InvalidOperationException(
                $"Writing {count} bytes at offset {_position} runs past the request's {_buffer.Length} bytes.");
        }
    }

    private Span<byte> Take(int count)
    {
        EnsureRoom(count);
        var span = _buffer.AsSpan(_position, count);
        _position += count;
        return span;
    }
}
