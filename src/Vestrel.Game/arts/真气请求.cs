using Vestrel.Game.core;

namespace Vestrel.Game.arts;

/// <summary>The requests of the true-qi screens, each at its exact length with its closing zero byte.</summary>
public static class 真气请求
{
    public const byte 练气信息子码 = 22;
    public const byte 练气子码 = 23;
    public const byte 收气子码 = 24;
    public const byte 锁定子码 = 114;

    /// <summary>255/22 (11 bytes): the training state.</summary>
    public static byte[] 练气信息() => 请求构造.新子码请求(练气信息子码, 11).ToArray();

    /// <summary>255/23 (12 bytes): start a training of mode 1 to 3.</summary>
    public static byte[] 练气(int 模式) => 请求构造.新子码请求(练气子码, 12).WriteU8((byte)模式).ToArray();

    /// <summary>255/24 (12 bytes): collect, with the auto-conversion switch.</summary>
    public static byte[] 收气(int 自动转化) => 请求构造.新子码请求(收气子码, 12).WriteU8((byte)自动转化).ToArray();

    /// <summary>255/114 (20 bytes): the item's unique id and its current lock state.</summary>
    public static byte[] 锁定(long 唯一ID, int 状态) => 请求构造.新子码请求(锁定子码, 20).WriteI64(唯一ID).WriteU8((byte)状态).ToArray();
}
