using Vestrel.Game.core;

namespace Vestrel.Game.inventory;

/// <summary>The workshop's requests, each at its exact length with the zero byte after its last field.</summary>
public static class 装备工坊请求
{
    /// <summary>182: strengthen a piece (template id's low 16 bits, unique id).</summary>
    public static byte[] 强化(int id, long 唯一ID) =>
        请求构造.新请求(182, 20).WriteI16(unchecked((short)id)).WriteI64(唯一ID).ToArray();

    /// <summary>220: smelt one piece (unique id, then the template id's low 16 bits).</summary>
    public static byte[] 熔炼(long 唯一ID, int id) =>
        请求构造.新请求(220, 20).WriteI64(唯一ID).WriteI16(unchecked((short)id)).ToArray();

    /// <summary>221: smelt the chosen pieces (at most 255), in the order chosen.</summary>
    public static byte[] 批量熔炼(IReadOnlyList<long> 唯一IDs)
    {
        ArgumentNullException.ThrowIfNull(唯一IDs);
        var w = 请求构造.新请求(221, 8 * 唯一IDs.Count + 11).WriteU8(checked((byte)唯一IDs.Count));
        foreach (var id in 唯一IDs) w.WriteI64(id);
        return w.ToArray();
    }

    /// <summary>183: refine a piece with units of its kind's plain, high and rare material.</summary>
    public static byte[] 精炼(long 唯一ID, int 普通, int 高级, int 稀有) =>
        请求构造.新请求(183, 24).WriteI64(唯一ID)
            .WriteI16(unchecked((short)普通)).WriteI16(unchecked((short)高级)).WriteI16(unchecked((short)稀有)).ToArray();

    /// <summary>255/134: restore a piece; kind 0 normal, 1 advanced.</summary>
    public static byte[] 还原(long 唯一ID, int 类型) =>
        请求构造.新子码请求(134, 20).WriteI64(唯一ID).WriteU8((byte)类型).ToArray();

    /// <summary>185: advance a piece one level.</summary>
    public static byte[] 进阶(long 唯一ID) => 请求构造.新请求(185, 18).WriteI64(唯一ID).ToArray();

    /// <summary>184: recast a piece in a stage (0 炼形, 1 锻意, 2 淬精).</summary>
    public static byte[] 重铸(long 唯一ID, int 阶段) => 请求构造.新请求(184, 19).WriteI64(唯一ID).WriteU8((byte)阶段).ToArray();
}
