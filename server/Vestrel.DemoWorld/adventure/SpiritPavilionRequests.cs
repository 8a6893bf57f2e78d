using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;
using Vestrel.DemoWorld.ui;
using Vestrel.Game.adventure;
using Vestrel.Game.ui;

namespace Vestrel.DemoWorld.adventure;

/// <summary>
/// The spirit pavilion's actions on the six goods its list source shows: a good bought once for
/// 灵石 or 灵珠碎片 (255/161), and a new offer (255/162), free once its time has come (then again four
/// hours later), else for a 灵气阁刷新令, else for 20 灵石.
/// </summary>
internal static class SpiritPavilionRequests
{
    public const int 灵珠碎片 = 198;
    public const int 刷新令 = 199;
    public const int RefreshPrice = 20;
    public const long FreeRefreshEvery = 4 * 3600;

    public static void Register(HandlerTable t)
    {
        t.Act(255, 灵气阁C.购买子码, 12, Buy);
        t.Act(255, 灵气阁C.刷新子码, 11, Refresh);
    }

    /// <summary>Six goods: spirit pearls, one to three of them, the even places for 灵石 and the odd for 灵珠碎片.</summary>
    public static List<PavilionGood> NewGoods(Random rng)
    {
        var goods = new List<PavilionGood>();
        for (int i = 0; i < 灵气阁数据.商品数; i++)
        {
            int currency = i % 2;
            goods.Add(new PavilionGood
            {
                ItemId = 165 + rng.Next(32),
                Amount = 1 + rng.Next(3),
                Currency = currency,
                Price = currency == 0 ? 50 + 10 * rng.Next(10) : 5 + rng.Next(10),
            });
        }
        return goods;
    }

    /// <summary>[place 0-5][0]: [the reward row][灵石 i32][灵玉 i32][灵珠碎片 i32].</summary>
    private static byte[] Buy(DemoContext c)
    {
        int i = c.Body.ReadU8();
        var p = c.Player;
        var goods = p.Lists.Pavilion;
        if (i >= goods.Count || goods[i] is not { Bought: false } g) return DemoContext.Fail();
        bool paid = g.Currency == 0 ? Spending.Pay(c, g.Price) : g.Currency == 1 && Owned.Take(p, 灵珠碎片, g.Price);
        var row = new RewardRow(0, g.ItemId, g.Amount);
        if (!paid || !Rewards.Credit(p, row)) return DemoContext.Fail();
        g.Bought = true;
        return DemoContext.Ok(20).Row(row).I32(p.Ledger.元宝).I32(p.Ledger.金叶子).I32(Owned.Count(p, 灵珠碎片)).ToArray();
    }

    /// <summary>[灵石 i32][灵玉 i32][灵气阁刷新令 i32].</summary>
    private static byte[] Refresh(DemoContext c)
    {
        var p = c.Player;
        var lists = p.Lists;
        if (c.Now >= lists.PavilionFreeRefreshAt) lists.PavilionFreeRefreshAt = c.Now + FreeRefreshEvery;
        else if (!Owned.Take(p, 刷新令, 1) && !Spending.Pay(c, RefreshPrice)) return DemoContext.Fail();
        lists.Pavilion = NewGoods(c.Rng);
        return DemoContext.Ok(13).I32(p.Ledger.元宝).I32(p.Ledger.金叶子).I32(Owned.Count(p, 刷新令)).ToArray();
    }
}
