using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.roster;

namespace Vestrel.Game.adventure;

/// <summary>The requests the hub's tab screens share: the plain 10-byte form and the opening read that holds the hub's tabs.</summary>
internal static class 奇遇请求
{
    /// <summary>The code, the player key and a 0: the form of most of the tabs' requests.</summary>
    public static byte[] 简单(byte 码) => 请求构造.新请求(码, 10).WriteU8(0).ToArray();

    /// <summary>A tab screen's opening read: sent with the hub's tabs held until its reply (or none) is in.</summary>
    public static byte[]? 开屏读取(byte[] 请求) => 奇遇忙碌.期间(() => 服务器往来.提交(请求));
}
