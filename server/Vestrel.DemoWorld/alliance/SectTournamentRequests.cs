using Vestrel.DemoWorld.core;
using Vestrel.Game.alliance;

namespace Vestrel.DemoWorld.alliance;

/// <summary>
/// The sect page's requests of the week's tournament: the second bonus 255/150, the lineup 151,
/// the bracket 152, a sect's details 153, the champion prediction 154, the qualifier lists 156, the
/// final result 157 and the replays 158, and the week's state in the sect page's layout (the page
/// asks it with the alliance panel's 255/16; see <see cref="TournamentPages"/>). Sign-up (17) is
/// the alliance page's request of the same code, sub-code and length.
/// </summary>
internal static class SectTournamentRequests
{
    public static void Register(HandlerTable t)
    {
        var page = TournamentPages.Page.Sect;
        t.Act(255, 联盟请求.第二阶段属性子码, 12, TournamentPages.On(page, SecondBonus));
        t.Act(255, 联盟请求.宗门提交阵容子码, 11, TournamentPages.On(page, BracketLineup));
        t.Read(255, 联盟请求.宗门对阵表子码, 11, TournamentPages.On(page, Bracket));
        t.Read(255, 联盟请求.宗门详情子码, 12, TournamentPages.On(page, Details));
        t.Act(255, 联盟请求.宗门预测冠军子码, 12, TournamentPages.On(page, Predict));
        t.Read(255, 联盟请求.晋级名单子码, 12, TournamentPages.On(page, Qualifiers));
        t.Read(255, 联盟请求.宗门最终结果子码, 11, TournamentPages.On(page, FinalResult));
        t.Read(255, 联盟请求.宗门回放子码, 13, TournamentPages.On(page, Replay));
    }

    /// <summary>
    /// The sect page's week, 255/16 in its layout: [signed up][stage][knocked out][first bonus]
    /// [second bonus][predicted slot + 1]. The stage follows the schedule: 0 on Monday until sign-up
    /// closes at 19:00, 1 until the first screening at 21:00, 2 until the second at 21:30, 3 until
    /// 21:31, 4 until midnight, 5 on Tuesday until 21:00, then 6 to 12 for the bracket's rounds
    /// (matches running, then decided, at 21:00, 21:01, 21:04, 21:05, 21:08, 21:09, 21:12) and 13
    /// from 21:13 to the end of the week. Each stage ends where the page's countdown for it runs
    /// out, the page's clock saying "today" and "tomorrow" by the date: stage 4 counts to tomorrow's
    /// 19:00, so it is never served after midnight (a page showing it since the evening before reads
    /// again at 19:00, when its lineup closes), and stage 5 counts to today's 21:00. The second
    /// bonus is 5 while its pick is open (after a won first screening).
    /// </summary>
    public static byte[] Info(DemoContext c)
    {
        var p = c.Player;
        var e = Tournament.EntryOf(p, c.Clock);
        int stage = Stage(c.Clock.GameNow);
        var week = Tournament.WeekOf(p, c.Clock);
        bool knocked = e is not null && SectBracket.LostScreening(week, TournamentClock.ScreeningsDecided(c.Clock));
        int second = e is null ? 0 : e.SecondBonus != 0 ? e.SecondBonus : stage == 2 && !knocked ? 紫禁之巅C.待选加成 : 0;
        var s = p.Alliance;
        int predicted = s.SectPredictedWeek == TournamentClock.Week(c.Clock) ? s.SectPredicted : 0;
        return DemoContext.Ok(7).U8(e is null ? 0 : 1).U8(stage).U8(knocked ? 1 : 0).U8(e?.Road ?? 0).U8(second).U8(predicted).ToArray();
    }

    /// <summary>The sect page's stage at a moment of game time (see <see cref="Info"/>).</summary>
    public static int Stage(DateTime gameNow)
    {
        var at = gameNow.TimeOfDay;
        static TimeSpan T(int h, int m) => new(h, m, 0);
        switch (((int)gameNow.DayOfWeek + 6) % 7)
        {
            case 0:
                if (at < TournamentClock.SignUpCloses) return 0;
                if (at < TournamentClock.Screenings[0]) return 1;
                if (at < TournamentClock.Screenings[1]) return 2;
                return at < TournamentClock.BracketsOut ? 3 : 4;
            case 1:
                if (at < TournamentClock.RoadsStart) return 5;
                TimeSpan[] steps = [T(21, 1), T(21, 4), T(21, 5), T(21, 8), T(21, 9), T(21, 12), T(21, 13)];
                int passed = steps.Count(x => at >= x);
                return 6 + passed;
            default:
                return 13;
        }
    }

    private static SectBracket BracketOf(DemoContext c) => Tournament.SectsOf(c.Player, c.Clock);

    /// <summary>
    /// The lineup as it stands, for the second evening's bracket: taken while that lineup is open
    /// (from the brackets' publishing until Tuesday 19:00) from a signed-up sect that came through
    /// both screenings, the sect the page offers it to. The sect fights the bracket with it; the
    /// alliance's roads keep the lineup it signed up with.
    /// </summary>
    private static byte[] BracketLineup(DemoContext c)
    {
        var e = Tournament.EntryOf(c.Player, c.Clock);
        var lineup = Tournament.Snapshot(c.Player);
        if (e is null || !TournamentClock.BracketLineupOpen(c.Clock) || lineup.Count == 0
            || SectBracket.LostScreening(Tournament.WeekOf(c.Player, c.Clock), TournamentClock.ScreeningsDecided(c.Clock))) return DemoContext.Fail();
        e.BracketLineup = lineup;
        return DemoContext.Done();
    }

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
