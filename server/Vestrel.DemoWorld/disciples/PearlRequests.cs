using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.roster;
using Vestrel.Game.core;
using Vestrel.Game.disciples;

namespace Vestrel.DemoWorld.disciples;

/// <summary>
/// The spirit pearls (items 165-196, eight tiers of four kinds): decompose 255/163 turns pearls of
/// tier t into 2 × (t + 1) 灵气 each; compose 255/164 makes pearls of a tier from four of the same
/// kind one tier below. Both answer the one reward the player receives.
/// </summary>
internal static class PearlRequests
{
    public const int 每颗灵气 = 2;
    public const int 合成所需 = 4;

    public static void Register(HandlerTable t)
    {
        t.Act(255, 灵珠UIC.分解子码, 15, Decompose);
        t.Act(255, 灵珠UIC.合成子码, 15, Compose);
    }

    public static bool IsPearl(int id) => id is >= 声望数据.首个灵珠 and <= 声望数据.末个灵珠;

    public static int TierOf(int id) => (id - 声望数据.首个灵珠) / 4;

    private static byte[] Reward(int id, int count) => DemoContext.Ok(8).U8((int)奖励类型.道具).I16(id).I32(count).ToArray();

    private static byte[] Decompose(DemoContext c)
    {
        int id = c.Body.ReadI16(), count = c.Body.ReadI16();
        if (!IsPearl(id) || count is < 1 or > 灵珠UIC.最大数量 || !RosterBag.TrySpend(c.Player, id, count)) return DemoContext.Fail();
        int gained = count * 每颗灵气 * (TierOf(id) + 1);
        RosterBag.Add(c.Player, 弟子声望C.灵气ID, gained);
        return Reward(弟子声望C.灵气ID, gained);
    }

    private static byte[] Compose(DemoContext c)
    {
        int id = c.Body.ReadI16(), count = c.Body.ReadI16();
        if (!IsPearl(id) || TierOf(id) == 0 || count is < 1 or > 灵珠UIC.最大数量) return DemoContext.Fail();
        if (!RosterBag.TrySpend(c.Player, id - 4, 合成所需 * count)) return DemoContext.Fail();
        RosterBag.Add(c.Player, id, count);
        return Reward(id, count);
    }
}
