namespace Vestrel.Game.core;

/// <summary>
/// Starts a request at its exact length: the request code in byte 0, the player key of the saved
/// login in bytes 1-8 (read afresh for every request), for code 255 the sub-code in byte 9. The
/// writer is left where the operation's own fields begin.
/// </summary>
public static class 请求构造
{
    public const byte 子码请求 = 255;

    /// <summary>A request of any code but 255; its fields start at byte 9.</summary>
    public static ByteWriter 新请求(byte 请求码, int 长度) => 新请求(请求码, 长度, 当前玩家key());

    /// <summary>A request of code 255 with its sub-code; its fields start at byte 10.</summary>
    public static ByteWriter 新子码请求(byte 子码, int 长度) => 新子码请求(子码, 长度, 当前玩家key());

    public static ByteWriter 新请求(byte 请求码, int 长度, long 玩家key) =>
        new ByteWriter(长度).WriteU8(请求码).WriteI64(玩家key);

    public static ByteWriter 新子码请求(byte 子码, int 长度, long 玩家key) =>
        new ByteWriter(长度).WriteU8(子码请求).WriteI64(玩家key).WriteU8(子码);

    /// <summary>The player key of the saved login; 0 before any login (the server refuses it).</summary>
    public static long 当前玩家key() =>
        存档控制器.Instance.当前角色.尝试取玩家key(out long 玩家key) ? 玩家key : 0;
}
