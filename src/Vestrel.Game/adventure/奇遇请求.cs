using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.roster;

namespace Vestrel.Game.adventure;

/// <summary>The requests the hub's tab screens share: the plain 10-byte form and the opening read that holds the hub's tabs.</summary>
internal static class 奇遇请求
{
    /// <summary>The code, the player key and a 0: the form of most of the tabs' requests.</summary>
    public static byte[] 简单(byte 码) => 请求构造.新请求(码, 10).WriteU8(0).ToArray();

    /// <summary>The 11-byte form of code 255: the sub-code and a 0.</summary>
    public static byte[] 子码(byte 子码) => 请求构造.新子码请求(子码, 11).WriteU8(0).ToArray();

    /// <summary>A tab screen's opening read: sent with the hub's tabs held until its reply (or none) is in.</summary>
    public static byte[]? 开屏读取(byte[] 请求) => 奇遇忙碌.期间(() => 服务器往来.提交(请求));

    /// <summary>
    /// A tab screen's opening read with its reply checked: a reader after the status of a status-1
    /// reply of <paramref name="最短长度"/> bytes or more, else null, with the toast
    /// <paramref name="无回复提示"/> when no reply came and <paramref name="失败提示"/> for any other failure.
    /// </summary>
    public static ByteReader? 开屏读取(byte[] 请求, int 最短长度, string? 无回复提示, string? 失败提示 = null)
    {
        var 回复 = 开屏读取(请求);
        if (服务器往来.成功回复(回复, 最短长度) is { } r) return r;
        var 提示 = 回复 is null ? 无回复提示 : 失败提示;
        if (提示 is not null) 养成界面写入.提示(提示);
        return null;
    }

    /// <summary>
    /// The reward list of a claim reply (count at 1, rows from 2). Null for a reply whose status is
    /// not 1 (nothing shown) and for no reply or a list cut short (the toast <paramref name="失败提示"/>).
    /// </summary>
    public static List<奖励展示Data>? 奖励列表(byte[]? 回复, string 失败提示)
    {
        if (回复 is { Length: > 0 } && 回复[0] != 1) return null;
        var 奖励 = new List<奖励展示Data>();
        var 游标 = 1;
        if (解析返回字节工具.通用奖励list返回处理(回复, ref 游标, 奖励)) return 奖励;
        养成界面写入.提示(失败提示);
        return null;
    }

    /// <summary>
    /// A granted video claim that returns the VIP level (at 1) and the advert points gained (at 2):
    /// both written, the toast with the points. False, and nothing written, for a reply cut short.
    /// </summary>
    public static bool 广告奖励(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 3) is not { } r) return false;
        var vip = r.ReadU8();
        var 积分 = r.ReadU8();
        资源管理器.更新VIP(vip);
        资源管理器.广告积分 += 积分;
        养成界面写入.提示("广告奖励领取成功，获得Tavrin点:" + 界面写入.数字(积分));
        return true;
    }
}
