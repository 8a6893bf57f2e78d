using System.Text;

namespace Vestrel.Game.Tests.ui;

/// <summary>Builds a reply the way the server lays it out: little-endian fields one after the other.</summary>
internal sealed class 回复构造
{
    private readonly MemoryStream _流 = new();
    private readonly BinaryWriter _写;

    public 回复构造(byte 状态 = 1)
    {
        _写 = new BinaryWriter(_流, Encoding.UTF8, leaveOpen: true);
        _写.Write(状态);
    }

    public 回复构造 U8(int v) { _写.Write((byte)v); return this; }
    public 回复构造 I16(int v) { _写.Write((short)v); return this; }
    public 回复构造 I32(int v) { _写.Write(v); return this; }
    public 回复构造 I64(long v) { _写.Write(v); return this; }

    /// <summary>A text after its UTF-8 byte count as one byte.</summary>
    public 回复构造 文本(string s)
    {
        var b = Encoding.UTF8.GetBytes(s);
        _写.Write((byte)b.Length);
        _写.Write(b);
        return this;
    }

    /// <summary>A reward entry: type, id, count.</summary>
    public 回复构造 奖励(int 类型, int id, int 数量) => U8(类型).I16(id).I32(数量);

    public byte[] 字节()
    {
        _写.Flush();
        return _流.ToArray();
    }
}
