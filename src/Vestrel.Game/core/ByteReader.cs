using System.Buffers.Binary;
using System.Text;

namespace Vestrel.Game.core;

/// <summary>
/// Reads a reply little-endian, field after field (or from <see cref="Position"/> for a field at
/// a fixed offset). A read that runs past the end returns 0 (or empty), reads nothing and sets
/// <see cref="Failed"/>, which stays set: read the fields, then test <see cref="Failed"/> once.
/// Nothing here throws.
/// </summary>
public sealed class ByteReader
{
    private readonly byte[] _data;
    private int _position;

    public ByteReader(byte[]? data) => _data = data ?? [];

    public int Length => _data.Length;

    public int Remaining => _data.Length - _position;

    /// <summary>True once any read or seek went outside the reply.</summary>
    public bool Failed { get; private set; }

    /// <summary>Offset of the next field; setting it outside the reply marks the reader failed.</summary>
    public int Position
    {
        get => _position;
        set
        {
            if (value < 0 || value > _data.Length) Failed = true;
            else _position = value;
        }
    }

    public byte ReadU8() => Take(1, out var s) ? s[0] : (byte)0;

    public short ReadI16() => Take(2, out var s) ? BinaryPrimitives.ReadInt16LittleEndian(s) : (short)0;

    public int ReadI32() => Take(4, out var s) ? BinaryPrimitives.ReadInt32LittleEndian(s) : 0;

    public long ReadI64() => Take(8, out var s) ? BinaryPrimitives.ReadInt64LittleEndian(s) : 0L;

    public float ReadF32() => Take(4, out var s) ? BinaryPrimitives.ReadSingleLittleEndian(s) : 0f;

    public byte[] ReadBytes(int count) => count >= 0 && Take(count, out var s) ? s.ToArray() : Fail<byte[]>([]);

    /// <summary>UTF-8 text after a one-byte length.</summary>
    public string ReadStringU8Length()
    {
        var start = _position;
        int length = ReadU8();
        return ReadUtf8(length, start);
    }

    /// <summary>UTF-8 text after a 32-bit little-endian length.</summary>
    public string ReadStringI32Length()
    {
        var start = _position;
        var length = ReadI32();
        return ReadUtf8(length, start);
    }

    private string ReadUtf8(int length, int start)
    {
        if (!Failed && length >= 0 && Take(length, out var s)) return Encoding.UTF8.GetString(s);
        _position = start;
        return Fail(string.Empty);
    }

    private bool Take(int count, out ReadOnlySpan<byte> span)
    {
        if (Failed || count > _data.Length - _position)
        {
            Failed = true;
            span = default;
            return false;
        }
        span = _data.AsSpan(_position, count);
        _position += count;
        return true;
    }

    private T Fail<T>(T value)
    {
        Failed = true;
        return value;
    }
}
