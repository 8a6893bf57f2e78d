using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.ui;
using Vestrel.Game.adventure;

namespace Vestrel.DemoWorld.adventure;

/// <summary>The advert-point shop's exchange 255/85: one of an offer's item for its price in advert points, while units are left.</summary>
internal static class AdvertShopRequests
{
    public static void Register(HandlerTable t) => t.Act(255, 广告点商城C.兑换子码, 15, Exchange);

    /// <summary>[item i32][0]: the reply is the advert points left.</summary>
    private static byte[] Exchange(DemoContext c)
    {
        int item = c.Body.ReadI32();
        var p = c.Player;
        var lists = p.Lists;
        int i = -1;
        for (int k = 0; k < ListSources.AdvertShop.Count; k++)
            if (ListSources.AdvertShop[k].Item == item) i = k;
        if (i < 0) return DemoContext.Fail();
        while (lists.AdvertShopLeft.Count <= i) lists.AdvertShopLeft.Add(ListSources.AdvertShop[lists.AdvertShopLeft.Count].Limit);
        int price = ListSources.AdvertShop[i].Price;
        if (lists.AdvertShopLeft[i] <= 0 || p.Ledger.AdvertPoints < price) return DemoContext.Fail();
        lists.AdvertShopLeft[i]--;
        p.Ledger.AdvertPoints -= price;
        p.Bag[item] = p.Bag.GetValueOrDefault(item) + 1;
        return DemoContext.Ok(5).I32(p.Ledger.AdvertPoints).ToArray();
    }
}
