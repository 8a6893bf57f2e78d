/*
 * Collects reply bytes in call order; the methods return the same builder, so a test can chain
 * fields as they lie on the wire.
 */
using System.Buffers.Binary;

namespace Vestrel.Game.Tests.events;

/// <summary>Builds a plain little-endian reply field by field.</summary>
internal sealed class 事件回复
{
    private readonly List<byte> _字节 = [];

    public static 事件回复 状态(byte 状态) => new 事件回复().U8(状态);

    /// <summary>
    /// Takes ints so that literals need no cast; only values from 0 to 255 survive the narrowing to
    /// a byte.
    /// </summary>
    public 事件回复 U8(params int[] v)
    {
        foreach (var b in v) _字节.Add((byte)b);
        return this;
    }

    public 事件回复 I16(int v) => 加(2, s => BinaryPrimitives.WriteInt16LittleEndian(s, (short)v));

    public 事件回复 I32(int v) => 加(4, s => BinaryPrimitives.WriteInt32LittleEndian(s, v));

    public 事件回复 I64(long v) => 加(8, s => BinaryPrimitives.WriteInt64LittleEndian(s, v));

    /// <summary>A reward row: type, id (16-bit), count (32-bit).</summary>
    public 事件回复 奖励(int 类型, int id, int 数量) => U8(类型).I16(id).I32(数量);

    public byte[] ToArray() => _字节.ToArray();

    private delegate void 写入(Span<byte> s);

    private 事件回复 加(int 宽, 写入 写)
    {
        var b = new byte[宽];
        写(b);
        _字节.AddRange(b);
        return this;
    }
}
