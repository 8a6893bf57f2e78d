using Vestrel.DemoWorld.core;
using Vestrel.Game.adventure;

namespace Vestrel.DemoWorld.adventure;

/// <summary>
/// The god of wealth: he visits for two days every seven from the sect's first day (215); each of
/// five chances (216) invests the table's 灵石, from 灵石 alone, and returns a sum the world draws
/// between 1.2 and 3 times the investment.
/// </summary>
internal static class WealthRequests
{
    public const int VisitEvery = 7;
    public const long Stay = 172800;

    public static void Register(HandlerTable t)
    {
        t.Read(财神到C.读取请求码, null, 10, State);
        t.Act(财神到C.迎财神请求码, null, 10, Chance);
    }

    /// <summary>The start of the latest visit.</summary>
    public static long Visit(PlayerState p, WorldClock clock) =>
        Calendar.SectMidnight(p, clock, Calendar.SectDays(p, clock) / VisitEvery * VisitEvery);

    private static int Used(PlayerState p, long visit) => p.Adventure.WealthVisit == visit ? p.Adventure.WealthChances : 0;

    private static byte[] State(DemoContext c)
    {
        long visit = Visit(c.Player, c.Clock);
        return DemoContext.Ok(10).I64(visit).U8(Used(c.Player, visit)).ToArray();
    }

    /// <summary>[sum u32][灵石 i32][chances used u8].</summary>
    private static byte[] Chance(DemoContext c)
    {
        var p = c.Player;
        var a = p.Adventure;
        long visit = Visit(p, c.Clock);
        int used = Used(p, visit);
        var prices = 财神到C.迎财神所需元宝;
        if (c.Now - visit >= Stay || used >= prices.Count || !Spending.Pay元宝(c, prices[used])) return DemoContext.Fail();
        int sum = (int)(prices[used] * (1.2 + 1.8 * c.Rng.NextDouble()));
        p.Ledger.元宝 += sum;
        a.WealthVisit = visit;
        a.WealthChances = used + 1;
        return DemoContext.Ok(10).I32(sum).I32(p.Ledger.元宝).U8(a.WealthChances).ToArray();
    }
}
