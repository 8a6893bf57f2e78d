using Vestrel.Game.core;

namespace Vestrel.Game.roster;

/// <summary>The disciple store's requests, each at its exact length with the zero byte after its last field.</summary>
public static class 弟子请求
{
    /// <summary>138: a page of a grade's list (0 甲, 1 乙, 2 丙) from a start index.</summary>
    public static byte[] 弟子列表(int 品质, int 读取序号) =>
        请求构造.新请求(138, 15).WriteU8((byte)品质).WriteI32(读取序号).ToArray();

    /// <summary>194: a grade's second-level stats.</summary>
    public static byte[] 二级属性列表(int 品质) => 请求构造.新请求(194, 11).WriteU8((byte)品质).ToArray();

    public static byte[] 甲弟子天池转生状态() => 请求构造.新子码请求(123, 16).ToArray();

    public static byte[] 指定弟子基础属性(int 弟子ID) => 请求构造.新子码请求(124, 16).WriteI16(unchecked((short)弟子ID)).ToArray();

    /// <summary>255/63: the base stats of up to 255 disciples.</summary>
    public static byte[] 指定弟子组基础属性(IReadOnlyList<short> 弟子ID组)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(弟子ID组.Count, byte.MaxValue, nameof(弟子ID组));
        var w = 请求构造.新子码请求(63, 12 + 2 * 弟子ID组.Count).WriteU8((byte)弟子ID组.Count);
        foreach (var id in 弟子ID组) w.WriteI16(id);
        return w.ToArray();
    }

    public static byte[] 弟子魂魄列表() => 请求构造.新请求(178, 10).ToArray();

    public static byte[] 已抽出弟子列表() => 请求构造.新子码请求(30, 11).ToArray();

    public static byte[] 弟子丹药信息(short 弟子ID) => 请求构造.新请求(149, 11).WriteI16(弟子ID).ToArray();

    /// <summary>146: the bonds of the disciple at a lineup position.</summary>
    public static byte[] 弟子缘分激活情况(int 阵容位置) => 请求构造.新请求(146, 11).WriteU8((byte)阵容位置).ToArray();

    public static byte[] 甲弟子经脉信息() => 请求构造.新请求(236, 10).ToArray();

    public static byte[] 招募(int 弟子id) => 请求构造.新请求(181, 12).WriteI16(unchecked((short)弟子id)).ToArray();

    public static byte[] 传功弟子(int 弟子id) => 请求构造.新请求(235, 12).WriteI16(unchecked((short)弟子id)).ToArray();
}
