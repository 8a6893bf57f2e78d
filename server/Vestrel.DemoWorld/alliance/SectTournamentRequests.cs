using Vestrel.DemoWorld.core;
using Vestrel.Game.alliance;

namespace Vestrel.DemoWorld.alliance;

/// <summary>
/// The sect page's requests of the week's tournament: the second bonus 255/150, the lineup 151,
/// the bracket 152, a sect's details 153, the champion prediction 154, the qualifier lists 156, the
/// final result 157 and the replays 158. Sign-up and the week's state (16, 17) are the alliance
/// page's requests of the same code, sub-code and length.
/// </summary>
internal static class SectTournamentRequests
{
    public static void Register(HandlerTable t)
    {
        t.Act(255, 联盟请求.第二阶段属性子码, 12, SecondBonus);
        t.Act(255, 联盟请求.宗门提交阵容子码, 11, TournamentRequests.SubmitLineup);
        t.Read(255, 联盟请求.宗门对阵表子码, 11, Bracket);
        t.Read(255, 联盟请求.宗门详情子码, 12, Details);
        t.Act(255, 联盟请求.宗门预测冠军子码, 12, Predict);
        t.Read(255, 联盟请求.晋级名单子码, 12, Qualifiers);
        t.Read(255, 联盟请求.宗门最终结果子码, 11, FinalResult);
        t.Read(255, 联盟请求.宗门回放子码, 13, Replay);
    }

    private static SectBracket BracketOf(DemoContext c) => Tournament.WeekOf(c.Player, c.Clock).Sects(c.Player.PlayerKey);

    private static byte[] SecondBonus(DemoContext c)
    {
        int bonus = c.Body.ReadU8();
        var e = Tournament.EntryOf(c.Player, c.Clock);
        if (c.Body.Failed || bonus is < 1 or > 4 || e is null || e.SecondBonus != 0) return DemoContext.Fail();
        e.SecondBonus = bonus;
        return DemoContext.Done();
    }

    /// <summary>The sixteen slots' alliance and sect names, once the screenings are decided.</summary>
    private static byte[] Bracket(DemoContext c)
    {
        if (TournamentWeek.Progress(c.Clock) < 0) return DemoContext.Ok().U8(0).ToArray();
        var b = BracketOf(c);
        var w = DemoContext.Ok(1024).U8(b.Entrants.Count);
        foreach (var (sect, alliance) in b.Entrants) w.StringU8(alliance.Name).StringU8(sect.Name);
        return w.ToArray();
    }

    /// <summary>A slot (1-based) still in the running: its HP left and its fighters'.</summary>
    private static byte[] Details(DemoContext c)
    {
        int slot = c.Body.ReadU8() - 1;
        if (c.Body.Failed || TournamentWeek.Progress(c.Clock) < 0) return DemoContext.Fail(104);
        var b = BracketOf(c);
        if (slot < 0 || slot >= b.Entrants.Count) return DemoContext.Fail(105);
        int decided = TournamentClock.RoundsDecided(c.Clock);
        int lost = b.LostIn(slot);
        int hp = lost != 0 && lost <= decided ? 0 : 100;
        var units = b.Entrants[slot].Sect.Units;
        var w = DemoContext.Ok(64).U8(hp).U8(units.Count);
        foreach (var u in units) w.I16(u.DiscipleId).U8(hp);
        return w.ToArray();
    }

    private static byte[] Predict(DemoContext c)
    {
        int slot = c.Body.ReadU8();
        var s = c.Player.Alliance;
        string week = TournamentClock.Week(c.Clock);
        if (c.Body.Failed || slot < 1 || slot > SectBracket.Slots || !TournamentClock.PredictionOpen(c.Clock)
            || TournamentWeek.Progress(c.Clock) < 0 || s.SectPredictedWeek == week) return DemoContext.Fail();
        s.SectPredicted = slot;
        s.SectPredictedWeek = week;
        return DemoContext.Done();
    }

    /// <summary>8 the top eight, 4 the top four, 2 the finalists, 1 the champion: 1-based slots, once that round is decided.</summary>
    private static byte[] Qualifiers(DemoContext c)
    {
        int list = c.Body.ReadU8();
        int round = list switch { 8 => 1, 4 => 2, 2 => 3, 1 => 4, _ => 0 };
        if (c.Body.Failed || round == 0 || TournamentClock.RoundsDecided(c.Clock) < round) return DemoContext.Fail();
        var w = DemoContext.Ok(16);
        foreach (int slot in BracketOf(c).Winners[round - 1]) w.U8(slot + 1);
        return w.ToArray();
    }

    /// <summary>The sect's placing (1 champion, 2 runner-up, 3 top four, 4 top eight, 0 none), the alliance's place in the top ten, no rookie reward, the prediction's outcome.</summary>
    private static byte[] FinalResult(DemoContext c)
    {
        if (TournamentClock.RoundsDecided(c.Clock) < 4) return DemoContext.Ok().U8(0).U8(0).U8(0).U8(0).ToArray();
        var week = Tournament.WeekOf(c.Player, c.Clock);
        var b = BracketOf(c);
        int mine = b.Entrants.ToList().FindIndex(e => e.Sect.Key == c.Player.PlayerKey);
        int placing = mine < 0 ? 0 : b.LostIn(mine) switch { 0 => 1, 4 => 2, 3 => 3, 2 => 4, _ => 0 };
        int place = week.Player is { } t && TournamentWeek.Progress(c.Clock) >= 6 ? week.Place(t) : TournamentWeek.BeyondTwentieth;
        var s = c.Player.Alliance;
        bool right = s.SectPredictedWeek == TournamentClock.Week(c.Clock) && s.SectPredicted - 1 == b.Winners[^1][0];
        return DemoContext.Ok().U8(mine < 0 ? 0 : placing).U8(place < 10 ? place + 1 : 0).U8(0).U8(right ? 1 : 0).ToArray();
    }

    /// <summary>The fight of two 1-based slots that met in a decided round.</summary>
    private static byte[] Replay(DemoContext c)
    {
        int a = c.Body.ReadU8() - 1;
        int bSlot = c.Body.ReadU8() - 1;
        if (c.Body.Failed || a < 0 || bSlot < 0) return DemoContext.Fail();
        var b = BracketOf(c);
        var fight = b.FightOf(a, bSlot);
        // They met in the round the first of them lost; the champion lost none.
        int met = Math.Min(b.LostIn(a) is 0 ? 5 : b.LostIn(a), b.LostIn(bSlot) is 0 ? 5 : b.LostIn(bSlot));
        if (fight is null || TournamentClock.RoundsDecided(c.Clock) < met) return DemoContext.Fail();
        return DemoContext.Ok(2048).Bytes(fight.Block).ToArray();
    }
}
