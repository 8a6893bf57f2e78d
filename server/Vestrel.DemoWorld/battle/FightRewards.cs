using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;
using Vestrel.Game.core;

namespace Vestrel.DemoWorld.battle;

/// <summary>The rewards a fight or a mode chest pays, credited to the store that owns them.</summary>
public static class FightRewards
{
    /// <summary>
    /// Credits one row: arena points to the arena, everything else as the shared reward rules
    /// credit it. False, and nothing changed, for a row neither can credit.
    /// </summary>
    public static bool Credit(PlayerState p, RewardRow r)
    {
        ArgumentNullException.ThrowIfNull(p);
        ArgumentNullException.ThrowIfNull(r);
        if (r.Type != (int)奖励类型.论剑积分) return Rewards.Credit(p, r);
        if (r.Count < 1) return false;
        p.Arena.Points += r.Count;
        return true;
    }
}
