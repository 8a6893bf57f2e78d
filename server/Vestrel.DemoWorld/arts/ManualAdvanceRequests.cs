using Vestrel.DemoWorld.core;
using Vestrel.Game.arts;

namespace Vestrel.DemoWorld.arts;

/// <summary>
/// The older manual's advance, 142 of 14 bytes: [the manual's advance level i32][0]. The manuals
/// themselves live on the device, so the world charges the materials of that level (30 武穆残卷
/// and 1000 水阁令, the client's own amounts) and answers with the next level:
/// [level u16][武穆残卷 u32][水阁令 u32]. The screen's material read is the bare 101 of 10 bytes
/// that every local screen sends, so the world cannot tell it from theirs and answers it as it
/// answers them (<see cref="local.LocalRequests"/>): the device goes by the counts its own bag
/// holds, and only an advance's reply writes them there (no drop of the local family gives either
/// material), so a device that never advanced holds none and sends no advance.
/// </summary>
internal static class ManualAdvanceRequests
{
    /// <summary>The highest level a reply can carry.</summary>
    public const int MaxLevel = ushort.MaxValue - 1;

    public static void Register(HandlerTable t) => t.Act(秘诀管理器.合成请求码, null, 秘诀进阶C.进阶请求长度, Advance);

    private static byte[] Advance(DemoContext c)
    {
        int level = c.Body.ReadI32();
        if (c.Body.ReadU8() != 0 || c.Body.Failed || level is < 0 or >= MaxLevel) return DemoContext.Fail();
        var p = c.Player;
        int pages = 秘诀管理器.get进阶所需武穆残卷(level), tokens = 秘诀管理器.get进阶所需水阁令(level);
        if (p.武穆残卷 < pages || p.水阁令 < tokens) return DemoContext.Fail();
        p.武穆残卷 -= pages;
        p.水阁令 -= tokens;
        return DemoContext.Ok(11).I16(level + 1).I32(p.武穆残卷).I32(p.水阁令).ToArray();
    }
}
