using Vestrel.DemoWorld.core;
using Vestrel.Game.adventure;

namespace Vestrel.DemoWorld.adventure;

/// <summary>Level-up rewards: the claims 255/14 and a claim 255/15 of 灵石 once the sect has the reward's level.</summary>
internal static class LevelRewardRequests
{
    /// <summary>The 灵石 of each reward, by its index.</summary>
    public static IReadOnlyList<int> Amounts { get; } = [50, 80, 100, 150, 200, 250, 300, 400];

    public static void Register(HandlerTable t)
    {
        t.Read(255, 升级奖励C.读取子码, 11, State);
        t.Act(255, 升级奖励C.领取子码, 12, Claim);
    }

    private static byte[] State(DemoContext c)
    {
        var w = DemoContext.Ok(9);
        foreach (var claimed in c.Player.Adventure.LevelRewards) w.Bool(claimed);
        return w.ToArray();
    }

    /// <summary>[index]: an unclaimed reward the sect's level reaches; the reply is the 灵石 total.</summary>
    private static byte[] Claim(DemoContext c)
    {
        int i = c.Body.ReadU8();
        var claimed = c.Player.Adventure.LevelRewards;
        if (i >= claimed.Length || claimed[i] || c.Player.Ledger.Level < 升级奖励C.领取所需等级[i]) return DemoContext.Fail();
        claimed[i] = true;
        c.Player.Ledger.元宝 += Amounts[i];
        return DemoContext.Ok(5).I32(c.Player.Ledger.元宝).ToArray();
    }
}
