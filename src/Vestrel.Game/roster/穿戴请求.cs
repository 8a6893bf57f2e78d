using Vestrel.Game.core;

namespace Vestrel.Game.roster;

/// <summary>
/// The loadout page's requests, each at its exact length with the zero byte after its last field.
/// Positions and slots travel as their low eight bits.
/// </summary>
public static class 穿戴请求
{
    /// <summary>195: a gear piece onto main slot <paramref name="位置"/>.</summary>
    public static byte[] 穿装备(int 位置, long 装备唯一ID) =>
        请求构造.新请求(195, 19).WriteU8((byte)位置).WriteI64(装备唯一ID).ToArray();

    /// <summary>196: an art into art slot <paramref name="武功槽位"/> of main slot <paramref name="位置"/>.</summary>
    public static byte[] 穿武功(int 位置, long 武功唯一ID, int 武功槽位) =>
        请求构造.新请求(196, 20).WriteU8((byte)位置).WriteI64(武功唯一ID).WriteU8((byte)武功槽位).ToArray();

    /// <summary>255/67: empties an art slot.</summary>
    public static byte[] 卸下武功(int 位置, int 武功槽位) =>
        请求构造.新子码请求(67, 13).WriteU8((byte)位置).WriteU8((byte)武功槽位).ToArray();

    /// <summary>255/27: the true qi of a main slot's eight qi slots.</summary>
    public static byte[] 读取阵容真气(int 位置) => 请求构造.新子码请求(27, 12).WriteU8((byte)位置).ToArray();

    /// <summary>255/28: a true qi into qi slot <paramref name="真气槽位"/>; the position comes last.</summary>
    public static byte[] 穿真气(long 真气唯一ID, int 真气槽位, int 位置) =>
        请求构造.新子码请求(28, 20).WriteI64(真气唯一ID).WriteU8((byte)真气槽位).WriteU8((byte)位置).ToArray();

    /// <summary>255/29: empties a qi slot.</summary>
    public static byte[] 卸下真气(int 位置, int 真气槽位) =>
        请求构造.新子码请求(29, 13).WriteU8((byte)位置).WriteU8((byte)真气槽位).ToArray();

    /// <summary>255/104: a secret manual into manual slot <paramref name="秘诀槽位"/> of an art.</summary>
    public static byte[] 穿秘诀(long 武功唯一ID, int 秘诀槽位, long 秘诀唯一ID) =>
        请求构造.新子码请求(104, 28).WriteI64(武功唯一ID).WriteU8((byte)秘诀槽位).WriteI64(秘诀唯一ID).ToArray();
}
