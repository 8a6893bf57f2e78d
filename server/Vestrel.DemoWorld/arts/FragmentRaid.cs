using Vestrel.DemoWorld.battle;
using Vestrel.DemoWorld.core;
using Vestrel.Game.arts;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.arts;

/// <summary>
/// 255/56, robbing a page of an art: [art i16][page u8][opponent 1-3][0]. One 元气 for a fight
/// against the opponent picked from the list 255/55 showed (another player's sect fights with its
/// own lineup, a robot with its table disciples at its level); a win takes the page most of the
/// time, and the list is drawn afresh. Reply: the battle, its settlement, then 1 when the page
/// was taken, 0 otherwise.
/// </summary>
internal static class FragmentRaid
{
    public const int 元气 = 1;

    /// <summary>Percent chance that a won fight takes the page.</summary>
    public const int TakeChance = 70;

    public static void Register(HandlerTable t) => t.Act(255, 武功残章C.抢夺子码, 15, Rob);

    private static byte[] Rob(DemoContext c)
    {
        var p = c.Player;
        int id = c.Body.ReadI16();
        int page = c.Body.ReadU8(), opponent = c.Body.ReadU8();
        if (c.Body.ReadU8() != 0 || c.Body.Failed || !ArtRules.IsKind(id) || page >= FragmentRequests.PagesOf(id) || opponent is < 1 or > 3)
            return DemoContext.Fail();
        var left = Lineups.Of(p);
        if (left.Count == 0 || !PoolRules.TrySpend(c, 元气, 1)) return DemoContext.Fail();

        var picked = FragmentRequests.OpponentsOf(c, id, page)[opponent - 1];
        var foes = picked.Rival is { } rival ? Lineups.Of(rival) : Lineups.Enemies(picked.Lineup.Where(d => d > 0), picked.Level);
        if (foes.Count == 0) foes = Lineups.Enemies([GameConfig.弟子config.Keys.First()], picked.Level);
        p.FragmentRaids++;
        var fight = Fights.Fight(c, left, foes, MomentumRules.Of(p));
        bool taken = fight.Won && c.Rng.Next(100) < TakeChance;
        if (taken) p.ArtPages(id)[page]++;
        var gains = fight.Won ? new FightGains(5, 300, 10, []) : new FightGains(1, 50, 2, []);
        return Settlement.Write(DemoContext.Ok().Bytes(fight.Block), p, fight.Result, fight.ResultType, gains).U8(taken ? 1 : 0).ToArray();
    }
}
