using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.roster;
using Vestrel.Game.disciples;

namespace Vestrel.DemoWorld.disciples;

/// <summary>
/// Reputation 255/140 (read) and 255/141 (one step up the rank): a step takes one of each pearl of
/// its row, the row's 灵气 (item 164), its 玄石 (银两) and, where the row asks, souls of the disciple
/// itself. There is no step past the top star.
/// </summary>
internal static class ReputationRequests
{
    public static void Register(HandlerTable t)
    {
        t.Read(255, 弟子声望C.读取子码, 13, Read);
        t.Act(255, 弟子声望C.升级子码, 13, Step);
    }

    private static byte[] Rank(DiscipleRecord d)
    {
        var w = DemoContext.Ok(19).U8(d.声望星级).U8(d.声望等级);
        foreach (var v in Reputation.Bonus(d)) w.I32(v);
        return w.ToArray();
    }

    private static byte[] Read(DemoContext c) =>
        c.Player.DiscipleOrNull(c.Body.ReadI16()) is { } d ? Rank(d) : DemoContext.Fail();

    private static byte[] Step(DemoContext c)
    {
        var p = c.Player;
        if (p.DiscipleOrNull(c.Body.ReadI16()) is not { } d || 声望数据.查找(d.声望星级, d.声望等级) is not { } row) return DemoContext.Fail();
        if (row.所需灵珠.Any(id => RosterBag.Count(p, id) < 1) || RosterBag.Count(p, 弟子声望C.灵气ID) < row.所需声望
            || p.Ledger.银两 < row.所需银两 || p.SoulsOf(d.Id) < row.所需魂魄)
            return DemoContext.Fail();
        foreach (var id in row.所需灵珠) RosterBag.Add(p, id, -1);
        RosterBag.Add(p, 弟子声望C.灵气ID, -row.所需声望);
        p.Ledger.银两 -= row.所需银两;
        p.AddSouls(d.Id, -row.所需魂魄);
        if (++d.声望等级 >= 10)
        {
            d.声望等级 = 0;
            d.声望星级++;
        }
        return Rank(d);
    }
}
