using Vestrel.Game.core;

namespace Vestrel.Game.ui;

/// <summary>
/// A list source with its own row type: <see cref="listtemp"/> collects the rows a parse makes and
/// goes into the rows only when the whole reply has been read. The common reply is the status,
/// the record count (unsigned 16 bits at offset 1) and the records from offset 3; sources with a
/// header before the count or a trailer after the records override the reply reading.
/// </summary>
public abstract class 数据源基类<T> : 数据源基类 where T : 运行data
{
    private readonly int _编号;
    private readonly byte _请求码;
    private readonly byte _子码;

    /// <summary>A source of a number with its request code and sub-code (both 0 for a local source).</summary>
    protected 数据源基类(int 编号, byte 请求码, byte 子码)
    {
        _编号 = 编号;
        _请求码 = 请求码;
        _子码 = 子码;
    }

    public List<T> listtemp { get; } = new();

    public override void 设置请求头()
    {
        数据源编号 = _编号;
        请求头0 = _请求码;
        请求头1 = _子码;
    }

    protected override bool 设置返回数据_(byte[] 回复) => 读计数与记录(new ByteReader(回复).At(1), 回复, null);

    /// <summary>
    /// Reads the record count where the reader stands and the records right after it; then, only
    /// when everything read whole, <paramref name="提交"/> stores what the source keeps outside its
    /// rows (header values, trailers).
    /// </summary>
    protected bool 读计数与记录(ByteReader 读, byte[] 回复, Action? 提交)
    {
        var 数量 = 读计数(读);
        if (读.Failed || !解析数据(数量, 读.Position, 回复)) return false;
        提交?.Invoke();
        return true;
    }

    /// <summary>
    /// Reads <paramref name="数量"/> records from <paramref name="偏移"/> on, then the trailer; the
    /// rows join <see cref="数据源基类.运行list"/> only when everything read whole.
    /// </summary>
    public virtual bool 解析数据(int 数量, int 偏移, byte[] 回复)
    {
        var 读 = new ByteReader(回复).At(偏移);
        for (var k = 0; k < 数量; k++)
        {
            var 行 = 读一行(读, k);
            if (读.Failed) return false;
            if (行 is not null) listtemp.Add(行);
        }
        if (!读尾部(读) || 读.Failed) return false;
        运行list.AddRange(listtemp);
        return true;
    }

    /// <summary>Reads record <paramref name="序号"/>; null drops it (its bytes are still consumed).</summary>
    protected abstract T? 读一行(ByteReader 读, int 序号);

    /// <summary>Reads what follows the records; nothing by default.</summary>
    protected virtual bool 读尾部(ByteReader 读) => true;

    /// <summary>A reward entry of 7 bytes: type (unsigned 8 bits), id (signed 16), count (signed 32).</summary>
    protected static 奖励展示Data 读奖励(ByteReader 读) => new(读.ReadU8(), 读.ReadI16(), 读.ReadI32());

    /// <summary>A record count: an unsigned 16-bit integer.</summary>
    protected static int 读计数(ByteReader 读) => (ushort)读.ReadI16();
}
