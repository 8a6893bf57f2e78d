using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;
using Vestrel.DemoWorld.ui;
using Vestrel.Game.adventure;

namespace Vestrel.DemoWorld.adventure;

/// <summary>The cumulative sponsorship claim 255/126: a tier of the list source whose total the sect has sponsored, once.</summary>
internal static class SponsorTierRequests
{
    public static void Register(HandlerTable t) => t.Act(255, 累计赞助C.领取子码, 12, Claim);

    /// <summary>[tier][0]: the reply is the tier's reward list.</summary>
    private static byte[] Claim(DemoContext c)
    {
        int i = c.Body.ReadU8();
        var lists = c.Player.Lists;
        if (i >= ListSources.SponsorTiers.Count || lists.SponsorTiersClaimed.Contains(i)) return DemoContext.Fail();
        var (total, rewards) = ListSources.SponsorTiers[i];
        var rows = rewards.Select(r => new RewardRow(r.Type, r.Id, r.Count)).ToList();
        if (lists.Sponsored < total || !Rewards.Credit(c.Player, rows)) return DemoContext.Fail();
        lists.SponsorTiersClaimed.Add(i);
        return DemoContext.Ok(32).List(rows).ToArray();
    }
}
