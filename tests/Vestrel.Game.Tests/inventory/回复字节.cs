/*
 * Accumulates a reply in a byte list, with each method appending one little-endian field and
 * returning the same builder so calls can be chained in wire order. A reward takes 7 bytes, and no
 * length or count is added automatically, so the caller writes those itself.
 */
using System.Buffers.Binary;

namespace Vestrel.Game.Tests.inventory;

/// <summary>Builds a plain reply for the stand-in, little-endian, field by field.</summary>
internal sealed class 回复字节
{
    private readonly List<byte> _字节 = [];

    public static 回复字节 状态(byte 状态) => new 回复字节().U8(状态);

    public 回复字节 U8(int v)
    {
        _字节.Add((byte)v);
        return this;
    }

    /// <summary>
    /// Values are cast to 16 bits, so a number outside the short range does not survive intact.
    /// </summary>
    public 回复字节 I16(int v)
    {
        Span<byte> b = stackalloc byte[2];
        BinaryPrimitives.WriteInt16LittleEndian(b, (short)v);
        _字节.AddRange(b.ToArray());
        return this;
    }

    public 回复字节 I32(int v)
    {
        Span<byte> b = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(b, v);
        _字节.AddRange(b.ToArray());
        return this;
    }

    public 回复字节 I64(long v)
    {
        Span<byte> b = stackalloc byte[8];
        BinaryPrimitives.WriteInt64LittleEndian(b, v);
        _字节.AddRange(b.ToArray());
        return this;
    }

    /// <summary>A reward record: type, id (16-bit), count (32-bit).</summary>
    public 回复字节 奖励(int 类型, int id, int 数量) => U8(类型).I16(id).I32(数量);

    /// <summary>
    /// Returns a copy, so bytes appended afterwards do not alter an array already handed out.
    /// </summary>
    public byte[] ToArray() => _字节.ToArray();
}
