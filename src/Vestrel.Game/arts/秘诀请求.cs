using Vestrel.Game.core;

namespace Vestrel.Game.arts;

/// <summary>The requests of the manual screens, each at its exact length.</summary>
public static class 秘诀请求
{
    public const byte 穿秘诀子码 = 104;
    public const byte 卸下秘诀子码 = 105;
    public const byte 兑换子码 = 111;
    public const byte 批量兑换子码 = 112;

    /// <summary>The most ids one batch exchange carries (the count is one byte).</summary>
    public const int 批量上限 = byte.MaxValue;

    /// <summary>255/104 or 255/105 (28 bytes): the art's unique id, the slot, the manual's unique id, a closing zero.</summary>
    public static byte[] 槽位(byte 子码, long 武功唯一ID, int 槽位, long 秘诀唯一ID) =>
        请求构造.新子码请求(子码, 28).WriteI64(武功唯一ID).WriteU8((byte)槽位).WriteI64(秘诀唯一ID).ToArray();

    /// <summary>255/111 (18 bytes, no closing byte): one manual.</summary>
    public static byte[] 兑换(long 秘诀唯一ID) => 请求构造.新子码请求(兑换子码, 18).WriteI64(秘诀唯一ID).ToArray();

    /// <summary>255/112 (11 + 8n bytes, no closing byte): the count, then every id in order.</summary>
    public static byte[] 批量兑换(IReadOnlyList<long> 唯一ID)
    {
        ArgumentNullException.ThrowIfNull(唯一ID);
        var n = Math.Min(唯一ID.Count, 批量上限);
        var w = 请求构造.新子码请求(批量兑换子码, 11 + 8 * n).WriteU8((byte)n);
        for (var i = 0; i < n; i++) w.WriteI64(唯一ID[i]);
        return w.ToArray();
    }
}
