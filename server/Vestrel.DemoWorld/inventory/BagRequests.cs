using Vestrel.DemoWorld.core;
using Vestrel.Game.inventory;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.inventory;

/// <summary>
/// The bag (201) and the uses of its items: restoring items 237, gift packs 228, refining-material
/// packs 255/61, gift boxes 255/118 and the gold chest with its key 248. A use names an item the
/// client routes to that request and a quantity from 1 to the count held.
/// </summary>
internal static class BagRequests
{
    private const int 体力 = 0, 元气 = 1, 精力 = 2;

    /// <summary>201: every item held with its count.</summary>
    public static byte[] Bag(DemoContext c) => CountList(c.Player.Bag.Where(e => e.Value > 0).Select(e => (e.Key, e.Value)));

    /// <summary>The list of the bag, the fragments and the plain pieces: a 32-bit count, then per record a 16-bit id and a 32-bit count.</summary>
    public static byte[] CountList(IEnumerable<(int Id, int Count)> records)
    {
        var list = records.ToList();
        var w = DemoContext.Ok(5 + 6 * list.Count).I32(list.Count);
        foreach (var (id, count) in list) w.I16(id).I32(count);
        return w.ToArray();
    }

    /// <summary>237: a restoring item; the reply gives its new count and the restored values A and B.</summary>
    public static byte[] Restore(DemoContext c)
    {
        int id = c.Body.ReadU8(), count = c.Body.ReadI32();
        var player = c.Player;
        if (c.Body.Failed || !Usable(player, id, count, 道具使用方式.鸡丹精)) return DemoContext.Fail();
        var l = player.Ledger;
        int a, b = 0;
        checked
        {
            switch (id)
            {
                case 4:
                    a = l.Pools[体力] += 20 * count;
                    break;
                case 5:
                    a = l.Pools[元气] += 10 * count;
                    break;
                case 51 or 52 or 53:
                    a = l.功力 += (id switch { 51 => 100, 52 => 500, _ => 2000 }) * count;
                    break;
                case 54:
                    a = l.Pools[精力] += 10 * count;
                    break;
                default:
                    a = l.Pools[体力] += 10 * count;
                    b = l.Pools[元气] += 5 * count;
                    break;
            }
        }
        player.TakeItem(id, count);
        return DemoContext.Ok(13).I32(player.ItemCount(id)).I32(a).I32(b).ToArray();
    }

    /// <summary>228: a gift pack; a level pack needs the sect level it names.</summary>
    public static byte[] GiftPack(DemoContext c)
    {
        int id = c.Body.ReadU8(), count = c.Body.ReadI32();
        if (c.Body.Failed || !Usable(c.Player, id, count, 道具使用方式.礼包)) return DemoContext.Fail();
        if (id is >= PackContents.首个等级礼包 and <= PackContents.末个等级礼包 && c.Player.Ledger.Level < 背包C.礼包所需等级(id))
            return DemoContext.Fail();
        return Open(c, id, count, id, PackContents.GiftPack, w => w);
    }

    /// <summary>255/61: a refining-material pack; the reply gives the pack's new count before the rewards.</summary>
    public static byte[] MaterialPack(DemoContext c)
    {
        int id = c.Body.ReadU8(), count = c.Body.ReadI32();
        if (c.Body.Failed || !Usable(c.Player, id, count, 道具使用方式.材料包)) return DemoContext.Fail();
        return Open(c, id, count, id, PackContents.MaterialPack, w => w.I32(c.Player.ItemCount(id)));
    }

    /// <summary>255/118: a gift box.</summary>
    public static byte[] GiftBox(DemoContext c)
    {
        int id = c.Body.ReadU8(), count = c.Body.ReadI32();
        if (c.Body.Failed || !Usable(c.Player, id, count, 道具使用方式.盒子)) return DemoContext.Fail();
        return Open(c, id, count, id, PackContents.GiftBox, w => w);
    }

    /// <summary>248: gold chests, each opened with one gold key.</summary>
    public static byte[] GoldChest(DemoContext c)
    {
        int count = c.Body.ReadI32();
        var player = c.Player;
        if (c.Body.Failed || count < 1 || player.ItemCount(背包C.金箱子) < count || player.ItemCount(背包C.金钥匙) < count)
            return DemoContext.Fail();
        player.TakeItem(背包C.金钥匙, count);
        return Open(c, 背包C.金箱子, count, 背包C.金箱子, (_, rng) => PackContents.GoldChest(rng), w => w);
    }

    /// <summary>Takes the units used, draws each unit's contents, credits them and writes the merged rows after <paramref name="head"/>.</summary>
    private static byte[] Open(DemoContext c, int id, int count, int packId, Func<int, Random, List<Reward>> contents, Func<ReplyWriter, ReplyWriter> head)
    {
        var player = c.Player;
        player.TakeItem(id, count);
        var all = new List<Reward>();
        for (int k = 0; k < count; k++) all.AddRange(contents(packId, c.Rng));
        var rows = PackContents.Merge(all);
        if (rows.Count == 0 || rows.Count > Rewards.MaxRows) return DemoContext.Fail();
        var wire = rows.Select(r => new RewardRow((int)r.Kind, r.Id, r.Count)).ToList();
        if (!Rewards.Credit(player, wire)) return DemoContext.Fail();
        return head(DemoContext.Ok(8 + 7 * rows.Count)).List(wire).ToArray();
    }

    /// <summary>The item is one the client routes to <paramref name="way"/>, and the quantity is positive and held.</summary>
    private static bool Usable(PlayerState player, int id, int count, 道具使用方式 way) =>
        背包C.使用方式(id) == way && count >= 1 && player.ItemCount(id) >= count && id < GameConfig.道具配置.Count;
}
