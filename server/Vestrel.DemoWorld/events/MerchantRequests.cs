using Vestrel.DemoWorld.adventure;
using Vestrel.DemoWorld.core;
using Vestrel.Game.events;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.events;

/// <summary>
/// The merchant: the day's purchases 246 and a purchase 247 of the game's goods table (each unit
/// at its rung of the price ladder, within the VIP level's daily limit); the gift packs 255/40 and
/// their purchases 255/68 (ordinary packs) and 255/95 (event packs). Prices are paid 灵玉 first.
/// </summary>
internal static class MerchantRequests
{
    /// <summary>The units of a good without limit one day allows, as the client counts them.</summary>
    public const int UnlimitedPerDay = 商贾运行data.不限量次数;

    /// <summary>The sponsorship switch the day's purchases reply carries.</summary>
    public const int SponsorshipOpen = 1;

    public static void Register(HandlerTable t)
    {
        t.Read(商贾C.读取请求码, null, 10, Purchases);
        t.Act(商贾C.购买请求码, null, 14, Buy);
        t.Read(255, Vestrel.Game.ui.礼包数据.子码, 11, Packs);
        t.Act(255, 商贾C.礼包子码, 15, c => BuyPack(c, eventPack: false));
        t.Act(255, 商贾C.活动礼包子码, 15, c => BuyPack(c, eventPack: true));
    }

    private static byte[] Purchases(DemoContext c)
    {
        var goods = 商贾config.配置list;
        var w = DemoContext.Ok(40).U8(goods.Count);
        for (var i = 0; i < goods.Count; i++) w.I16(goods[i].商品ID).I16(c.Player.Events.MerchantBought.GetValueOrDefault(i));
        return w.U8(SponsorshipOpen).ToArray();
    }

    /// <summary>[good index i16][units i16]: units within today's limit, paid at the ladder's prices; the units go to the bag.</summary>
    private static byte[] Buy(DemoContext c)
    {
        int index = c.Body.ReadI16();
        int units = c.Body.ReadI16();
        var goods = 商贾config.配置list;
        if (c.Body.Failed || index < 0 || index >= goods.Count || units <= 0) return DemoContext.Fail();
        var good = goods[index];
        var p = c.Player;
        var e = p.Events;
        int bought = e.MerchantBought.GetValueOrDefault(index);
        int limit = good.不限量 ? UnlimitedPerDay : good.限购(p.Ledger.Vip);
        if ((long)bought + units > limit) return DemoContext.Fail();
        long price = 0;
        for (var k = 0; k < units; k++) price += good.单价(bought + k);
        if (!Spending.Pay(c, price) || !Rewards.Credit(p, new RewardRow(0, good.商品ID, units))) return DemoContext.Fail();
        e.MerchantBought[index] = bought + units;
        if (good.商品ID == 商贾C.蟠桃ID) DailyTaskRequests.Count(p, 商贾C.蟠桃任务, units);
        else if (good.商品ID == 商贾C.玉蜂蜜ID) DailyTaskRequests.Count(p, 商贾C.玉蜂蜜任务, units);
        return DemoContext.Ok().I32(p.Ledger.金叶子).I32(p.Ledger.元宝).I16(0).ToArray();
    }

    private static byte[] Packs(DemoContext c)
    {
        var packs = c.Player.Events.Packs;
        var w = DemoContext.Ok(16 * packs.Count + 3).I16(packs.Count);
        foreach (var k in packs) w.I16(k.ItemId).I32(k.ListPrice).I32(k.Price).U8(k.LimitKind).I32(k.Left).U8(k.Vip);
        return w.ToArray();
    }

    /// <summary>[pack item i16][units i16]: a pack of the kind the request names, the VIP level reached, units left and paid.</summary>
    private static byte[] BuyPack(DemoContext c, bool eventPack)
    {
        int item = c.Body.ReadI16();
        int units = c.Body.ReadI16();
        var p = c.Player;
        var pack = p.Events.Packs.Find(k => k.ItemId == item && k.IsEventPack == eventPack);
        if (c.Body.Failed || pack is null || units <= 0 || pack.Vip > p.Ledger.Vip) return DemoContext.Fail();
        if (pack.Left != -1 && units > pack.Left) return DemoContext.Fail();
        if (!Spending.Pay(c, (long)pack.Price * units) || !Rewards.Credit(p, new RewardRow(0, item, units))) return DemoContext.Fail();
        if (pack.Left != -1) pack.Left -= units;
        return DemoContext.Ok().I32(p.Ledger.金叶子).I32(p.Ledger.元宝).ToArray();
    }

    /// <summary>The packs a new sect finds: by item name in the item table, names the table lacks left out.</summary>
    public static List<PackRecord> SeedPacks()
    {
        (string Name, int ListPrice, int Price, int Kind, int Left, int Vip)[] offers =
        [
            ("培养礼包", 168, 88, 3, 3, 0),
            ("金色进阶礼包", 980, 680, 2, 2, 0),
            ("豪仙礼包", 1980, 1280, 0, 1, 0),
            ("VIP2礼包", 500, 200, 0, 1, 2),
            ("天雕礼包", 2980, 1980, 1, 1, 0),
            ("剑魔礼盒", 200, 120, 5, 10, 0),
        ];
        var packs = new List<PackRecord>();
        foreach (var o in offers)
        {
            var id = ItemId(o.Name);
            if (id < 0) continue;
            packs.Add(new PackRecord { ItemId = id, ListPrice = o.ListPrice, Price = o.Price, LimitKind = o.Kind, Left = o.Left, DailyAllowance = o.Left, Vip = o.Vip });
        }
        return packs;
    }

    /// <summary>The id of the first item of that name; -1 when the table has none.</summary>
    public static int ItemId(string name)
    {
        var items = GameConfig.道具配置;
        for (var i = 0; i < items.Count; i++)
            if (items[i].名字 == name) return i;
        return -1;
    }
}
