using Vestrel.Game.core;

namespace Vestrel.Game.disciples;

/// <summary>
/// How a cultivation reply came back. Many operations tell a missing reply with their own text
/// and pass over a failure status in silence; a reply with status 1 that is too short for its
/// fields counts as missing, since nothing usable came.
/// </summary>
internal static class 养成回复
{
    /// <summary>
    /// A reader after the status of a reply with status 1 and at least <paramref name="最短长度"/>
    /// bytes; otherwise null, with <paramref name="失败状态"/> true when the server answered with
    /// another status (the silent case).
    /// </summary>
    public static ByteReader? 读(byte[]? 回复, int 最短长度, out bool 失败状态)
    {
        失败状态 = 回复 is { Length: > 0 } && 回复[0] != 1;
        if (回复 is null || 回复.Length < Math.Max(1, 最短长度) || 回复[0] != 1) return null;
        return new ByteReader(回复).At(1);
    }
}
