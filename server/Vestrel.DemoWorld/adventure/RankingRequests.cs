using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.rivals;
using Vestrel.Game.adventure;

namespace Vestrel.DemoWorld.adventure;

/// <summary>
/// The spending ranking of today's activity 1300: the sect's figure and the end 255/119, and the
/// ranking 255/120 among the rival sects, whose figures fall with their arena rank: the ten above
/// the sect (the top ten when it stands lower) and, from tenth place up, the three below it.
/// </summary>
internal static class RankingRequests
{
    public const int ActivityId = 1300;
    public const int Above = 10;
    public const int Below = 3;

    public static void Register(HandlerTable t)
    {
        t.Read(255, 消费排行C.读取子码, 11, Figures);
        t.Read(255, 消费排行C.排行子码, 11, Ranking);
    }

    /// <summary>A rival's figure for the period: the strongest spends the most.</summary>
    public static int FigureOf(RivalSect r) => 60000 / r.Rank + 300 * (Rivals.Count - r.Rank);

    private static byte[] Figures(DemoContext c) =>
        DemoContext.Ok(13).I32(c.Player.Adventure.RankingSpent).I64(Calendar.EventEnd(c.Clock, ActivityId)).ToArray();

    /// <summary>[own place u8][n]{[place u8][name][figure i32][face 8]}[m]{[name][figure i32][face 8]}.</summary>
    private static byte[] Ranking(DemoContext c)
    {
        int own = c.Player.Adventure.RankingSpent;
        var rivals = Rivals.All.OrderByDescending(FigureOf).ToList();
        int place = rivals.Count(r => FigureOf(r) > own);
        var w = DemoContext.Ok(1024).U8(Math.Min(place, byte.MaxValue));
        var above = rivals.Take(place >= Above ? Above : place).ToList();
        w.U8(above.Count);
        for (int i = 0; i < above.Count; i++) Entry(w.U8(i + 1), above[i]);
        var below = place < Above ? rivals.Skip(place).Take(Below).ToList() : [];
        w.U8(below.Count);
        foreach (var r in below) Entry(w, r);
        return w.ToArray();
    }

    private static void Entry(ReplyWriter w, RivalSect r)
    {
        w.StringU8(r.Name).I32(FigureOf(r));
        // The rivals keep their face with the gender last; the ranking sends the gender first.
        w.U8(r.Face[7]);
        for (int i = 0; i < 7; i++) w.U8(r.Face[i]);
    }
}
