using Vestrel.Game.core;

namespace Vestrel.Game.roster;

/// <summary>The lineup requests, each at its exact length with the zero byte after its last field.</summary>
public static class 阵容请求
{
    public static byte[] 读取阵容() => 请求构造.新请求(140, 10).ToArray();

    public static byte[] 读取阳七星() => 请求构造.新请求(197, 10).ToArray();

    public static byte[] 读取阴七星() => 请求构造.新子码请求(174, 11).ToArray();

    public static byte[] 读取经验位() => 请求构造.新子码请求(129, 11).ToArray();

    public static byte[] 读取阵容弟子面板() => 请求构造.新请求(238, 10).ToArray();

    /// <summary>139: a disciple into main slot 0-6.</summary>
    public static byte[] 主阵上阵(int 弟子id, int 槽位) =>
        请求构造.新请求(139, 13).WriteI16(unchecked((short)弟子id)).WriteU8((byte)槽位).ToArray();

    /// <summary>198: a disciple into 阳七星 slot 0-6.</summary>
    public static byte[] 阳七星上阵(int 弟子id, int 槽位) =>
        请求构造.新请求(198, 13).WriteI16(unchecked((short)弟子id)).WriteU8((byte)槽位).ToArray();

    /// <summary>255/175: a disciple into 阴七星 slot 0-6.</summary>
    public static byte[] 阴七星上阵(int 弟子id, int 槽位) =>
        请求构造.新子码请求(175, 14).WriteI16(unchecked((short)弟子id)).WriteU8((byte)槽位).ToArray();

    public static byte[] 阳七星解锁() => 请求构造.新请求(254, 10).ToArray();

    public static byte[] 阴七星解锁() => 请求构造.新子码请求(176, 11).ToArray();

    /// <summary>255/101: strengthen 阳七星 slot 0-6.</summary>
    public static byte[] 阳七星强化(int 槽位) => 请求构造.新子码请求(101, 12).WriteU8((byte)槽位).ToArray();

    /// <summary>255/60: swap two main slots.</summary>
    public static byte[] 交换主阵(int 槽位1, int 槽位2) =>
        请求构造.新子码请求(60, 13).WriteU8((byte)槽位1).WriteU8((byte)槽位2).ToArray();

    public static byte[] 解锁经验位() => 请求构造.新子码请求(130, 11).ToArray();

    /// <summary>255/131: the six chosen experience-slot codes.</summary>
    public static byte[] 设置经验位(IReadOnlyList<int> 六个序号)
    {
        if (六个序号.Count != 6) throw new ArgumentException("six experience-slot codes are needed", nameof(六个序号));
        var w = 请求构造.新子码请求(131, 17);
        foreach (var code in 六个序号) w.WriteU8((byte)code);
        return w.ToArray();
    }
}
