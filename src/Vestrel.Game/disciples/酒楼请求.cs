using Vestrel.Game.core;

namespace Vestrel.Game.disciples;

/// <summary>The tavern's requests, each at its exact length.</summary>
public static class 酒楼请求
{
    public const byte 资源码 = 137;
    public const byte 转化万能魂魄子码 = 110;

    /// <summary>137, 10 bytes: the free draws used and the times of the last free draws.</summary>
    public static byte[] 资源() => 请求构造.新请求(资源码, 10).ToArray();

    /// <summary>A draw (250/251, 132/135, 133/136), 10 bytes.</summary>
    public static byte[] 抽卡(byte 请求码) => 请求构造.新请求(请求码, 10).ToArray();

    /// <summary>255/110, 13 bytes: a disciple's 甲 souls into universal souls.</summary>
    public static byte[] 转化万能魂魄(int 弟子ID) =>
        请求构造.新子码请求(转化万能魂魄子码, 13).WriteI16(unchecked((short)弟子ID)).ToArray();
}
