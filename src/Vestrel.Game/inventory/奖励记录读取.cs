using Vestrel.Game.core;

namespace Vestrel.Game.inventory;

/// <summary>Reads the reward records of an item-use reply: 7 bytes each, {type u8, id i16, count i32}.</summary>
internal static class 奖励记录读取
{
    /// <summary>
    /// Reads <paramref name="条数"/> records in reply order. With <paramref name="合并"/> a record of
    /// the same type and id as a row already read adds its count to that row, except manuals
    /// (type 16), which stay one row each. Null when the reply is shorter than its records.
    /// </summary>
    public static List<奖励展示Data>? 读取(ByteReader 读, int 条数, bool 合并)
    {
        ArgumentNullException.ThrowIfNull(读);
        var 列表 = new List<奖励展示Data>(Math.Clamp(条数, 0, 64));
        for (var k = 0; k < 条数; k++)
        {
            int 类型 = 读.ReadU8();
            int id = 读.ReadI16();
            var 数量 = 读.ReadI32();
            if (读.Failed) return null;
            var 同行 = 合并 && 类型 != (int)奖励类型.武功秘诀 ? 列表.Find(r => r.奖励类型 == 类型 && r.奖励id == id) : null;
            if (同行 is not null) 同行.奖励num += 数量;
            else 列表.Add(new 奖励展示Data(类型, id, 数量));
        }
        return 列表;
    }
}
