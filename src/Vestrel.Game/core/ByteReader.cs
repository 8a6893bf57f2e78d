using System.Buffers.Binary;
using System.Text;

namespace Vestrel.Game.core;

/// <summary>
/// Reads a reply: little-endian integers and floats, raw bytes and UTF-8 strings, in order from the
/// current position or from a fixed offset with <see cref="At"/>. It never throws: a read past the
/// end (or over a missing reply) returns the type's default, leaves the position where it was and
/// sets <see cref="Failed"/>, which stays set, so a handler may read all its fields and check once.
/// </summary>
public sealed class ByteReader
{
    private readonly byte[] _data;
    private int _position;

    private readonly int _length;

    /// <summary>A reader over a reply; a null reply is a reader that has already failed.</summary>
    public ByteReader(byte[]? data)
        : this(data, data?.Length ?? 0)
    {
    }

    /// <summary>A reader over the first <paramref name="length"/> bytes of a buffer (clamped to the buffer).</summary>
    public ByteReader(byte[]? data, int length)
    {
        _data = data ?? [];
        _length = Math.Clamp(length, 0, _data.Length);
        Failed = data is null;
    }

    public int Length => _length;
    /// <summary>Where the next read starts; setting it outside 0 to <see cref="Length"/> fails the reader.</summary>
    public int Position
    {
        get => _position;
        set => At(value);
    }
    public int Remaining => _length - _position;

    /// <summary>True once any read or move fell outside the reply.</summary>
    public bool Failed { get; private set; }

    /// <summary>Moves to a fixed offset (0 to <see cref="Length"/>); outside that it fails.</summary>
    public ByteReader At(int offset)
    {
        if (offset < 0 || offset > _length) Failed = true;
        else _position = offset;
        return this;
    }

    public bool TrySkip(int count) => TryTake(count, out _);

    public bool TryReadU8(out byte value) => TryRead(1, static span => span[0], out value);
    public bool TryReadI16(out short value) => TryRead(2, BinaryPrimitives.ReadInt16LittleEndian, out value);
    public bool TryReadI32(out int value) => TryRead(4, BinaryPrimitives.ReadInt32LittleEndian, out value);
    public bool TryReadI64(out long value) => TryRead(8, BinaryPrimitives.ReadInt64LittleEndian, out value);
    public bool TryReadF32(out float value) => TryRead(4, BinaryPrimitives.ReadSingleLittleEndian, out value);

    public bool TryReadBytes(int count, out byte[] bytes)
    {
        bool ok = TryTake(count, out var span);
        bytes = ok ? span.ToArray() : [];
        return ok;
    }

    /// <summary>UTF-8 text after its byte count as one unsigned byte.</summary>
    public bool TryReadStringU8Length(out string text) => TryReadString(_position, TryReadU8(out byte count) ? count : -1, out text);

    /// <summary>UTF-8 text after its byte count as a signed 32-bit integer; a negative count fails.</summary>
    public bool TryReadStringI32Length(out string text) => TryReadString(_position, TryReadI32(out int count) ? count : -1, out text);

    public byte ReadU8() => TryReadU8(out var v) ? v : default;
    public short ReadI16() => TryReadI16(out var v) ? v : default;
    public int ReadI32() => TryReadI32(out var v) ? v : default;
    public long ReadI64() => TryReadI64(out var v) ? v : default;
    public float ReadF32() => TryReadF32(out var v) ? v : default;
    public byte[] ReadBytes(int count) => TryReadBytes(count, out var v) ? v : [];
    public string ReadStringU8Length() => TryReadStringU8Length(out var v) ? v : "";
    public string ReadStringI32Length() => TryReadStringI32Length(out var v) ? v : "";

    /// <summary>The text of <paramref name="count"/> bytes; on failure back to <paramref name="start"/>, before the count.</summary>
    private bool TryReadString(int start, int count, out string text)
    {
        if (TryTake(count, out var span))
        {
            text = Encoding.UTF8.GetString(span);
            return true;
        }
        _position = start;
        text = "";
        return false;
    }

    private bool TryRead<T>(int size, Func<ReadOnlySpan<byte>, T> read, out T value)
        where T : struct
    {
        bool ok = TryTake(size, out var span);
        value = ok ? read(span) : default;
        return ok;
    }

    private bool TryTake(int count, out ReadOnlySpan<byte> span)
    {
        if (Failed || count < 0 || count > _length - _position)
        {
            Failed = true;
            span = default;
            return false;
        }
        span = _data.AsSpan(_position, count);
        _position += count;
        return true;
    }
}
