namespace Vestrel.Game.core;

/// <summary>
/// Readers of the blocks that many replies share, each working from a cursor into the reply so a
/// feature can read its own fields before or after them.
/// </summary>
public static partial class 解析返回字节工具
{
    /// <summary>Bytes of one reward entry: u8 type, i16 id, i32 amount.</summary>
    public const int 奖励条目长度 = 7;

    /// <summary>
    /// Reads a reward list block at the cursor (u8 count K, then K entries of 7 bytes), appends one
    /// row per entry to <paramref name="奖励列表"/> and moves the cursor past the block. Does nothing
    /// and returns false when the reply's status byte is not 1 or the block is shorter than its count
    /// says; then no row is appended and the cursor stays.
    /// </summary>
    public static bool 通用奖励list返回处理(byte[]? 返回字节数组, ref int 游标, List<奖励展示Data> 奖励列表)
    {
        ArgumentNullException.ThrowIfNull(奖励列表);
        var r = new ByteReader(返回字节数组);
        if (r.ReadU8() != 1) return false;
        r.At(游标);
        int 数量 = r.ReadU8();
        var 读出 = new 奖励展示Data[数量];
        for (var i = 0; i < 数量; i++)
        {
            int 类型 = r.ReadU8();
            int id = r.ReadI16();
            int 数 = r.ReadI32();
            读出[i] = new 奖励展示Data(类型, id, 数);
        }
        if (r.Failed) return false;
        奖励列表.AddRange(读出);
        游标 = r.Position;
        return true;
    }
}
