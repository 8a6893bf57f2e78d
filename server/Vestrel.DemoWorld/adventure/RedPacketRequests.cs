using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;
using Vestrel.Game.adventure;

namespace Vestrel.DemoWorld.adventure;

/// <summary>
/// The daily-spending red packet: a cycle of three days in which the 灵石 spent fills the packet
/// with 15 in 100 of it as 灵玉, and every day that spends 5000 adds 1000 培养丹; on the fourth day
/// the packet is taken (226); the next day a new cycle begins. 225 reads the cycle.
/// </summary>
internal static class RedPacketRequests
{
    public const int SpendingDays = 3;
    public const int CycleDays = 4;
    public const int BonusPills = 1000;

    public static RewardRow DailyBonus => new(0, 3, BonusPills);

    public static void Register(HandlerTable t)
    {
        t.Read(郡主出游C.读取请求码, null, 10, State);
        t.Act(郡主出游C.领取请求码, null, 10, Claim);
    }

    /// <summary>0 while the cycle spends, 1 when the packet can be taken, 2 once it was.</summary>
    public static int Stage(PlayerState p, WorldClock clock) =>
        Calendar.DaysSince(p.Adventure.PacketCycle, clock) < SpendingDays ? 0 : p.Adventure.PacketClaimed ? 2 : 1;

    private static int Leaves(AdventureState a) => (int)(a.PacketSpent * 15L / 100);

    /// <summary>The spending days of the player's cycle, midnight to midnight: the event as today's list names it.</summary>
    public static (DateTime From, DateTime To) Spending(PlayerState p, WorldClock clock)
    {
        var start = Calendar.Parse(p.Adventure.PacketCycle, clock.Today).ToDateTime(TimeOnly.MinValue);
        return (start, start.AddDays(SpendingDays));
    }

    private static byte[] State(DemoContext c)
    {
        var a = c.Player.Adventure;
        long end = WorldClock.ToServerSeconds(Spending(c.Player, c.Clock).To);
        int stage = Stage(c.Player, c.Clock);
        return DemoContext.Ok(29).U8(stage).I32(a.PacketSpentToday).I32(a.PacketSpent).I32(stage == 2 ? 0 : Leaves(a))
            .Row(DailyBonus).I64(end).ToArray();
    }

    /// <summary>The packet: its 灵玉 and the daily bonuses' 培养丹.</summary>
    private static byte[] Claim(DemoContext c)
    {
        var p = c.Player;
        var a = p.Adventure;
        if (Stage(p, c.Clock) != 1) return DemoContext.Fail();
        var rows = new List<RewardRow>();
        if (Leaves(a) > 0) rows.Add(new(5, 0, Leaves(a)));
        if (a.PacketBonusDays > 0) rows.Add(new(0, 3, BonusPills * a.PacketBonusDays));
        if (!Rewards.Credit(p, rows)) return DemoContext.Fail();
        a.PacketClaimed = true;
        return DemoContext.Ok(16).List(rows).ToArray();
    }

    /// <summary>A new day: today's spending starts again; after the claim day a new cycle begins today.</summary>
    public static void NewDay(AdventureState a, WorldClock clock)
    {
        a.PacketSpentToday = 0;
        if (a.PacketCycle.Length > 0 && Calendar.DaysSince(a.PacketCycle, clock) < CycleDays) return;
        a.PacketCycle = Calendar.Day(clock.Today);
        a.PacketSpent = 0;
        a.PacketBonusDays = 0;
        a.PacketClaimed = false;
    }
}
