using Vestrel.Game.core;

namespace Vestrel.Game.roster;

/// <summary>What every roster request shares: the transport, the toast, and the status check of a reply.</summary>
internal static class 服务器往来
{
    public static byte[]? 提交(byte[] 请求) => 服务器请求C.提交byte(请求);

    public static void 提示(string 文本) => 服务器请求C.界面?.弹窗提示(文本, false);

    /// <summary>
    /// A reader over a reply that has status 1 and at least <paramref name="最短长度"/> bytes,
    /// positioned after the status; null for a missing, failed or short reply.
    /// </summary>
    public static ByteReader? 成功回复(byte[]? 回复, int 最短长度 = 1)
    {
        if (回复 is null || 回复.Length < Math.Max(1, 最短长度) || 回复[0] != 1) return null;
        return new ByteReader(回复).At(1);
    }
}
