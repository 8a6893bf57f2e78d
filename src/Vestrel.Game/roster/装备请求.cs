using Vestrel.Game.core;

namespace Vestrel.Game.roster;

/// <summary>The equipment store's requests, each at its exact length with the zero byte after its last field.</summary>
public static class 装备请求
{
    /// <summary>148: a page of the equipment list from a start index.</summary>
    public static byte[] 装备列表(int 读取序号) => 请求构造.新请求(148, 14).WriteI32(读取序号).ToArray();

    public static byte[] 装备碎片列表() => 请求构造.新请求(186, 10).ToArray();

    public static byte[] 已抽出装备列表() => 请求构造.新子码请求(58, 11).ToArray();

    /// <summary>187: compose a piece from fragments of an id (its low 16 bits).</summary>
    public static byte[] 合成(int 碎片id) => 请求构造.新请求(187, 12).WriteI16(unchecked((short)碎片id)).ToArray();

    public static byte[] 白板装备列表() => 请求构造.新请求(147, 11).ToArray();
}
