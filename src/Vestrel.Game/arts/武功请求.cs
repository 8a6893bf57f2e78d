using Vestrel.Game.core;

namespace Vestrel.Game.arts;

/// <summary>The requests of the art screens, each at its exact length with its closing zero byte.</summary>
public static class 武功请求
{
    public const byte 参悟码 = 191;
    public const byte 天赋参悟子码 = 33;
    public const byte 乙转化码 = 190;
    public const byte 甲转化子码 = 128;
    public const byte 分解码 = 193;
    public const byte 精研码 = 192;
    public const byte 武林意志子码 = 31;

    /// <summary>191 (20 bytes): the art's unique id, the low 16 bits of its kind.</summary>
    public static byte[] 参悟(long 唯一ID, int 种类) => 请求构造.新请求(参悟码, 20).WriteI64(唯一ID).WriteI16((short)种类).ToArray();

    /// <summary>255/33 (13 bytes): the disciple whose talent art is raised.</summary>
    public static byte[] 天赋参悟(int 弟子id) => 请求构造.新子码请求(天赋参悟子码, 13).WriteI16((short)弟子id).ToArray();

    /// <summary>190 (10 bytes): every spare level-1 乙 art into comprehension experience.</summary>
    public static byte[] 乙转化() => 请求构造.新请求(乙转化码, 10).ToArray();

    /// <summary>255/128 (11 bytes): every spare level-1 甲 art that is not a Buff art.</summary>
    public static byte[] 甲转化() => 请求构造.新子码请求(甲转化子码, 11).ToArray();

    /// <summary>193 (20 bytes): the art's unique id, the low 16 bits of its kind.</summary>
    public static byte[] 分解(long 唯一ID, int 种类) => 请求构造.新请求(分解码, 20).WriteI64(唯一ID).WriteI16((short)种类).ToArray();

    /// <summary>192 (18 bytes): the art's unique id.</summary>
    public static byte[] 精研(long 唯一ID) => 请求构造.新请求(精研码, 18).WriteI64(唯一ID).ToArray();

    /// <summary>255/31 (11 bytes): the mastery totals.</summary>
    public static byte[] 武林意志() => 请求构造.新子码请求(武林意志子码, 11).ToArray();
}
