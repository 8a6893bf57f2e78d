using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;

namespace Vestrel.DemoWorld.adventure;

/// <summary>
/// Every price the world takes in 灵石 is paid here, so that the 灵石 spent counts towards the red
/// packet, the spending ranking and the cumulative spending gifts; 灵玉 spent counts towards none.
/// </summary>
internal static class Spending
{
    /// <summary>灵石 spent within one day that adds the red packet's daily bonus.</summary>
    public const int PacketDailyBonus = 5000;

    /// <summary>
    /// Pays from 灵玉 first and the rest in 灵石, counting the 灵石 part; false and nothing paid
    /// when the two together fall short.
    /// </summary>
    public static bool Pay(DemoContext c, long price)
    {
        var l = c.Player.Ledger;
        if (price < 0 || (long)l.元宝 + l.金叶子 < price) return false;
        var leaves = (int)Math.Min(l.金叶子, price);
        var stones = (int)(price - leaves);
        l.金叶子 -= leaves;
        l.元宝 -= stones;
        Count(c, stones);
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
