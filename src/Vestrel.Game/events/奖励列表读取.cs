using Vestrel.Game.core;

namespace Vestrel.Game.events;

/// <summary>Reads a reward list of a reply: a count, then that many 7-byte rows {type u8, id i16, count i32}.</summary>
public static class 奖励列表读取
{
    /// <summary>A count byte, then the rows, appended to <paramref name="列表"/>; false (the reader failed) when the reply is shorter than its rows.</summary>
    public static bool 读取(ByteReader 读, List<奖励展示Data> 列表)
    {
        ArgumentNullException.ThrowIfNull(读);
        int 条数 = 读.ReadU8();
        return !读.Failed && 读取行(读, 条数, 列表);
    }

    /// <summary>
    /// <paramref name="条数"/> rows (none for 0 or less) appended to <paramref name="列表"/>; false when
    /// the reader has failed already or the reply is shorter than its rows.
    /// </summary>
    public static bool 读取行(ByteReader 读, int 条数, List<奖励展示Data> 列表)
    {
        ArgumentNullException.ThrowIfNull(读);
        ArgumentNullException.ThrowIfNull(列表);
        if (读.Failed || 读.Remaining < (long)Math.Max(条数, 0) * 7) return false;
        for (var k = 0; k < 条数; k++)
        {
            int 类型 = 读.ReadU8();
            int id = 读.ReadI16();
            var 数量 = 读.ReadI32();
            列表.Add(new 奖励展示Data(类型, id, 数量));
        }
        return !读.Failed;
    }
}
