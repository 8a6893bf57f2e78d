using Vestrel.DemoWorld.core;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.DemoWorld.ui;

/// <summary>
/// The numbered list sources the client reads whole (11-byte requests, code 255): visiting masters
/// (7703), the advert-point shop (4401), the sponsorship tiers (4402) and the spirit pavilion
/// (4403). Each reply is built from the player's <see cref="ListsState"/> and the game tables. The
/// art fragments (2201) are the arts folder's, the alliance top 16 (8801) the tournament's in
/// alliance/, the gift packs (9906), the letters (7701), the daily tasks (7702) and the points shop
/// (4405) the events folder's.
/// </summary>
internal static class ListSources
{
    public const int RequestLength = 11;

    /// <summary>The advert-point shop: item, units a player may exchange, price in points, colour grade.</summary>
    public static IReadOnlyList<(int Item, int Limit, int Price, int Grade)> AdvertShop { get; } =
    [
        (47, 1, 50, 0), (61, 5, 20, 1), (8, 10, 10, 1), (16, 3, 30, 0), (59, 10, 5, 2), (54, 5, 8, 2),
    ];

    /// <summary>The sponsorship tiers: the total each needs and its rewards.</summary>
    public static IReadOnlyList<(int Total, (int Type, int Id, int Count)[] Rewards)> SponsorTiers { get; } =
    [
        (300, [(0, 8, 2), (3, 0, 20000)]),
        (1000, [(0, 61, 2), (0, 47, 1)]),
        (3000, [(0, 8, 10), (5, 0, 500), (0, 16, 1)]),
    ];

    public static void Register(HandlerTable t)
    {
        t.Read(255, 高人传授数据.子码, RequestLength, Masters);
        t.Read(255, 广告点商城数据.子码, RequestLength, AdvertPointShop);
        t.Read(255, 累计充值活动数据.子码, RequestLength, Sponsorship);
        t.Read(255, 灵气阁数据.子码, RequestLength, SpiritPavilion);
    }

    public static void Seed(PlayerState player, Random rng, WorldClock clock)
    {
        var lists = player.Lists;
        for (int i = 0; i < 3; i++)
            lists.Masters.Add(new MasterRecord { UniqueId = player.NewUniqueId(), Row = rng.Next(GameConfig.高人传授元数据.Count), Experience = 500 * (1 + rng.Next(4)) });
        lists.AdvertShopLeft = [.. AdvertShop.Select(o => o.Limit)];
        lists.Pavilion.AddRange(adventure.SpiritPavilionRequests.NewGoods(rng));
        lists.PavilionFreeRefreshAt = clock.ServerSeconds + 4 * 3600;
    }

    /// <summary>7703: [1][u16 n][n × (unique id i64, table row i16, experience i32)].</summary>
    private static byte[] Masters(DemoContext c)
    {
        var masters = c.Player.Lists.Masters.Take(40).ToList();
        var w = DemoContext.Ok(3 + 14 * masters.Count).I16(masters.Count);
        foreach (var m in masters) w.I64(m.UniqueId).I16(m.Row).I32(m.Experience);
        return w.ToArray();
    }

    /// <summary>4401: [1][advert points i32][u16 n][n × (item i32, left i16, price i32, grade u8)].</summary>
    private static byte[] AdvertPointShop(DemoContext c)
    {
        var left = c.Player.Lists.AdvertShopLeft;
        var w = DemoContext.Ok(7 + 11 * AdvertShop.Count).I32(c.Player.Ledger.AdvertPoints).I16(AdvertShop.Count);
        for (int i = 0; i < AdvertShop.Count; i++)
        {
            var o = AdvertShop[i];
            w.I32(o.Item).I16(i < left.Count ? left[i] : o.Limit).I32(o.Price).U8(o.Grade);
        }
        return w.ToArray();
    }

    /// <summary>4402: [1][total i32][end i64][u16 n][n × (total needed i32, claimed u8, k u8, k reward entries)]; the event ends with the game week.</summary>
    private static byte[] Sponsorship(DemoContext c)
    {
        var lists = c.Player.Lists;
        var today = c.Clock.Today;
        int toMonday = ((int)DayOfWeek.Monday - (int)today.DayOfWeek + 7) % 7;
        var end = today.AddDays(toMonday == 0 ? 7 : toMonday).ToDateTime(TimeOnly.MinValue);
        var w = DemoContext.Ok(64).I32(lists.Sponsored).I64(WorldClock.ToServerSeconds(end)).I16(SponsorTiers.Count);
        for (int i = 0; i < SponsorTiers.Count; i++)
        {
            var (total, rewards) = SponsorTiers[i];
            w.I32(total).U8(lists.SponsorTiersClaimed.Contains(i) ? 1 : 0).U8(rewards.Length);
            foreach (var (type, id, count) in rewards) w.U8(type).I16(id).I32(count);
        }
        return w.ToArray();
    }

    /// <summary>4403: [1][next free refresh i64][six × (item i16, amount i16, currency u8, price i16, bought u8)].</summary>
    private static byte[] SpiritPavilion(DemoContext c)
    {
        var lists = c.Player.Lists;
        var w = DemoContext.Ok(9 + 8 * 灵气阁数据.商品数).I64(lists.PavilionFreeRefreshAt);
        for (int i = 0; i < 灵气阁数据.商品数; i++)
        {
            var g = i < lists.Pavilion.Count ? lists.Pavilion[i] : new PavilionGood { ItemId = 165, Bought = true };
            w.I16(g.ItemId).I16(g.Amount).U8(g.Currency).I16(g.Price).U8(g.Bought ? 1 : 0);
        }
        return w.ToArray();
    }
}
