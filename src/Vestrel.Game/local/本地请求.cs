using Vestrel.Game.core;

namespace Vestrel.Game.local;

/// <summary>The bare local request: the code, the player key, then a zero, or a choice byte and a zero.</summary>
public static class 本地请求
{
    public const byte 请求码 = 101;

    /// <summary>10 bytes: code, key, 0.</summary>
    public static byte[] 读() => 请求构造.新请求(请求码, 10).WriteU8(0).ToArray();

    /// <summary>11 bytes: code, key, the choice, 0.</summary>
    public static byte[] 选择(byte 选项) => 请求构造.新请求(请求码, 11).WriteU8(选项).WriteU8(0).ToArray();
}
