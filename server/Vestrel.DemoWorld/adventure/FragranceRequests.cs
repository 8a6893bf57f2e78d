using System.Globalization;
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;
using Vestrel.Game.adventure;

namespace Vestrel.DemoWorld.adventure;

/// <summary>
/// The fragrance wheels and points shop: the day's spins and the 天元 points 174, up to five spins
/// of one wheel 175 (the first of the day free, then the client's price table; each spin lands on a
/// segment the world draws and earns 10 天元), the shop's purchases 176 and a purchase 177 within
/// the good's daily, weekly or lifetime limit.
/// </summary>
internal static class FragranceRequests
{
    public const int PointsPerSpin = 10;

    /// <summary>What each good of the shop grants, by its index.</summary>
    public static IReadOnlyList<RewardRow> Goods { get; } =
    [
        new(3, 0, 10000), new(0, 51, 1), new(0, 66, 1), new(0, 3, 100), new(0, 41, 1),
        new(0, 52, 1), new(0, 3, 1000), new(0, 53, 1), new(6, 香香商店C.魂魄弟子, 1),
    ];

    public static void Register(HandlerTable t)
    {
        t.Read(香香商店C.转盘读取码, null, 10, Wheels);
        t.Act(香香商店C.转盘请求码, null, 12, Spin);
        t.Read(香香商店C.商店读取码, null, 10, Shop);
        t.Act(香香商店C.购买请求码, null, 11, Buy);
    }

    private static byte[] Wheels(DemoContext c)
    {
        var a = c.Player.Adventure;
        return DemoContext.Ok(7).U8(a.PillSpins).U8(a.PowerSpins).I32(a.FragrancePoints).ToArray();
    }

    /// <summary>[wheel 1 培养丹 or 2 功力][spins 1-5]: [amount u16][天元 i32][灵石 i32][灵玉 i32].</summary>
    private static byte[] Spin(DemoContext c)
    {
        int wheel = c.Body.ReadU8();
        int spins = c.Body.ReadU8();
        var p = c.Player;
        var a = p.Adventure;
        if (wheel is not (1 or 2) || spins is < 1 or > 5) return DemoContext.Fail();
        int done = wheel == 1 ? a.PillSpins : a.PowerSpins;
        if (done + spins > 10) return DemoContext.Fail();
        int price = 0;
        for (int i = 0; i < spins; i++) price += 香香商店C.消耗元宝ary[done + i];
        if (!Spending.Pay(c, price)) return DemoContext.Fail();
        var segments = wheel == 1 ? 香香商店C.培养丹对应数量 : 香香商店C.功力对应数量;
        int won = 0;
        for (int i = 0; i < spins; i++) won += segments[c.Rng.Next(segments.Count)];
        if (wheel == 1)
        {
            a.PillSpins += spins;
            p.Bag[香香商店C.培养丹道具] = p.Bag.GetValueOrDefault(香香商店C.培养丹道具) + won;
        }
        else
        {
            a.PowerSpins += spins;
            p.Ledger.功力 += won;
        }
        a.FragrancePoints += PointsPerSpin * spins;
        return DemoContext.Ok(15).I16(won).I32(a.FragrancePoints).I32(p.Ledger.元宝).I32(p.Ledger.金叶子).ToArray();
    }

    /// <summary>The points, then the purchases of goods 1 to 11 in their periods (goods 9-11 do not exist: 0).</summary>
    private static byte[] Shop(DemoContext c)
    {
        var a = c.Player.Adventure;
        var w = DemoContext.Ok(16).I32(a.FragrancePoints);
        for (int i = 1; i <= 11; i++) w.U8(i < a.FragranceBought.Length ? a.FragranceBought[i] : 0);
        return w.ToArray();
    }

    /// <summary>[good 0-8]: within its limit and affordable in 天元; status only.</summary>
    private static byte[] Buy(DemoContext c)
    {
        int i = c.Body.ReadU8();
        var a = c.Player.Adventure;
        if (i >= Goods.Count) return DemoContext.Fail();
        if (香香商店C.限制类型[i] >= 1 && a.FragranceBought[i] >= 香香商店C.限制次数[i]) return DemoContext.Fail();
        int price = 香香商店C.兑换价格[i];
        if (a.FragrancePoints < price || !Rewards.Credit(c.Player, Goods[i])) return DemoContext.Fail();
        a.FragrancePoints -= price;
        a.FragranceBought[i]++;
        return DemoContext.Done();
    }

    /// <summary>A new day: the spins, and the purchases of the goods limited by day, by week (a new week) and by month (a new month).</summary>
    public static void NewDay(AdventureState a, WorldClock clock)
    {
        a.PillSpins = a.PowerSpins = 0;
        var today = clock.Today;
        string week = Calendar.Day(today.AddDays(-(((int)today.DayOfWeek + 6) % 7)));
        string month = today.ToString("yyyy-MM", CultureInfo.InvariantCulture);
        for (int i = 0; i < a.FragranceBought.Length; i++)
        {
            bool reset = 香香商店C.限制类型[i] switch
            {
                1 => true,
                2 => a.FragranceWeek != week,
                3 => a.FragranceMonth != month,
                _ => false,
            };
            if (reset) a.FragranceBought[i] = 0;
        }
        a.FragranceWeek = week;
        a.FragranceMonth = month;
    }
}
