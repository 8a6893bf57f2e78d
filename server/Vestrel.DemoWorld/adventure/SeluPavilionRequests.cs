using Vestrel.DemoWorld.core;
using Vestrel.Game.adventure;
using Vestrel.Game.arts;

namespace Vestrel.DemoWorld.adventure;

/// <summary>
/// The older water pavilion's refresh, 148 of 11 bytes (the other 148 requests are the chess
/// restart of 10 bytes and the equipment list of 14): byte 9 = 0 is the free refresh, granted once
/// three hours have passed since the last one; 1 spends a 水阁刷新令 (item 14). Reply: the 刷新令
/// held, then the four new entries [kind u8][id u16][count u16][price u16][taken u8]. An older
/// manual is named by the low 16 bits of its id. The pavilion's state read (202) and box (148 of
/// 10) have the same code and length as the worship read and the chess restart, which answer them.
/// </summary>
internal static class SeluPavilionRequests
{
    public const int Entries = 4;

    public static void Register(HandlerTable t) => t.Act(Selu水阁C.操作请求码, null, 11, Refresh);

    public static void Seed(PlayerState p, Random rng, WorldClock clock)
    {
        p.SeluEntries = NewEntries(rng);
        p.SeluRefreshedAt = clock.ServerSeconds;
    }

    public static List<SeluEntry> NewEntries(Random rng)
    {
        var ids = 秘诀Config.全部id.ToArray();
        var list = new List<SeluEntry>(Entries);
        for (int i = 0; i < Entries; i++)
        {
            bool manual = rng.Next(4) > 0;
            int id = manual ? ids[rng.Next(ids.Length)] : Selu水阁C.水阁令道具id;
            list.Add(new SeluEntry
            {
                Kind = manual ? 1 : 2, Id = id, Count = manual ? 1 : 10 * (1 + rng.Next(5)),
                Price = manual ? 秘诀Config.Get秘诀data(id).兑换残本水阁令数量 : 20 + 10 * rng.Next(5),
            });
        }
        return list;
    }

    private static byte[] Refresh(DemoContext c)
    {
        int how = c.Body.ReadU8();
        var p = c.Player;
        if (c.Body.ReadU8() != 0 || c.Body.Failed) return DemoContext.Fail();
        switch (how)
        {
            case 0 when c.Now - p.SeluRefreshedAt >= Selu水阁C.自动刷新倒计时:
                p.SeluRefreshedAt = c.Now;
                break;
            case 1 when p.TakeItem(Selu水阁C.刷新令道具id, 1):
                break;
            default:
                return DemoContext.Fail();
        }
        p.SeluEntries = NewEntries(c.Rng);
        var w = DemoContext.Ok(37).I32(p.ItemCount(Selu水阁C.刷新令道具id));
        foreach (var e in p.SeluEntries) w.U8(e.Kind).I16(e.Id & 0xFFFF).I16(e.Count).I16(e.Price).Bool(e.Taken);
        return w.ToArray();
    }
}
