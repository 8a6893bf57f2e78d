using System.Buffers.Binary;
using System.Text;

namespace Vestrel.DemoWorld.core;

/// <summary>
/// Builds one plain reply (before gzip): little-endian integers and floats, raw bytes and UTF-8
/// strings, appended in order. It grows as it goes; <see cref="ToArray"/> gives the bytes.
/// </summary>
public sealed class ReplyWriter
{
    private byte[] _buffer;
    private int _length;

    public ReplyWriter(int capacity = 64) => _buffer = new byte[Math.Max(capacity, 1)];

    public int Length => _length;

    public ReplyWriter U8(int value) { Take(1)[0] = unchecked((byte)value); return this; }
    public ReplyWriter Bool(bool value) => U8(value ? 1 : 0);
    public ReplyWriter I16(int value) { BinaryPrimitives.WriteInt16LittleEndian(Take(2), unchecked((short)value)); return this; }
    public ReplyWriter I32(int value) { BinaryPrimitives.WriteInt32LittleEndian(Take(4), value); return this; }
    public ReplyWriter I64(long value) { BinaryPrimitives.WriteInt64LittleEndian(Take(8), value); return this; }
    public ReplyWriter F32(float value) { BinaryPrimitives.WriteSingleLittleEndian(Take(4), value); return this; }

    public ReplyWriter Bytes(ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(Take(bytes.Length));
        return this;
    }

    /// <summary>The UTF-8 bytes of the text after their count as one byte; a longer text is cut at a whole character.</summary>
    public ReplyWriter StringU8(string text)
    {
        var bytes = Utf8Prefix(text, byte.MaxValue);
        U8(bytes.Length);
        return Bytes(bytes);
    }

    /// <summary>The UTF-8 bytes of the text after their count as a signed 16-bit integer.</summary>
    public ReplyWriter StringI16(string text)
    {
        var bytes = Utf8Prefix(text, short.MaxValue);
        I16(bytes.Length);
        return Bytes(bytes);
    }

    /// <summary>The UTF-8 bytes of the text after their count as a signed 32-bit integer.</summary>
    public ReplyWriter StringI32(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        I32(bytes.Length);
        return Bytes(bytes);
    }

    /// <summary>Overwrites a 16-bit count written earlier at <paramref name="offset"/> (for lists counted while written).</summary>
    public ReplyWriter PatchI16(int offset, int value)
    {
        BinaryPrimitives.WriteInt16LittleEndian(_buffer.AsSpan(offset, 2), unchecked((short)value));
        return this;
    }

    public ReplyWriter PatchI32(int offset, int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(_buffer.AsSpan(offset, 4), value);
        return this;
    }

    public ReplyWriter PatchU8(int offset, int value)
    {
        _buffer[offset] = unchecked((byte)value);
        return this;
    }

    public byte[] ToArray() => _buffer.AsSpan(0, _length).ToArray();

    private static byte[] Utf8Prefix(string text, int maxBytes)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        if (bytes.Length <= maxBytes) return bytes;
        int end = maxBytes;
        while (end > 0 && (bytes[end] & 0xC0) == 0x80) end--;
        return bytes[..end];
    }

    private Span<byte> Take(int count)
    {
        if (_length + count > _buffer.Length) Array.Resize(ref _buffer, Math.Max(_buffer.Length * 2, _length + count));
        var span = _buffer.AsSpan(_length, count);
        _length += count;
        return span;
    }
}
