using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;

namespace Vestrel.DemoWorld.adventure;

/// <summary>
/// Prices of the hub's features paid from the ledger, and the spending they count towards the
/// red packet, the spending ranking and the cumulative spending gifts.
/// </summary>
internal static class Spending
{
    /// <summary>灵石 spent within one day that adds the red packet's daily bonus.</summary>
    public const int PacketDailyBonus = 5000;

    /// <summary>Pays from 灵玉 and 灵石 together; false and nothing paid when they fall short.</summary>
    public static bool Pay(DemoContext c, long price)
    {
        if (!Rewards.Pay(c.Player.Ledger, price)) return false;
        Count(c, price);
        return true;
    }

    /// <summary>Pays from 灵石 alone; false and nothing paid when it falls short.</summary>
    public static bool Pay元宝(DemoContext c, int price)
    {
        var l = c.Player.Ledger;
        if (price < 0 || l.元宝 < price) return false;
        l.元宝 -= price;
        Count(c, price);
        return true;
    }

    private static void Count(DemoContext c, long price)
    {
        if (price <= 0) return;
        var a = c.Player.Adventure;
        int n = (int)Math.Min(price, int.MaxValue);
        a.RankingSpent = Add(a.RankingSpent, n);
        a.CumulativeSpent = Add(a.CumulativeSpent, n);
        if (RedPacketRequests.Stage(c.Player, c.Clock) != 0) return;
        bool below = a.PacketSpentToday < PacketDailyBonus;
        a.PacketSpentToday = Add(a.PacketSpentToday, n);
        a.PacketSpent = Add(a.PacketSpent, n);
        if (below && a.PacketSpentToday >= PacketDailyBonus) a.PacketBonusDays++;
    }

    private static int Add(int a, int b) => (int)Math.Min((long)a + b, int.MaxValue);
}
