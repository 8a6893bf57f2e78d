using Vestrel.DemoWorld.battle;
using Vestrel.DemoWorld.core;
using Vestrel.Game.alliance;

namespace Vestrel.DemoWorld.alliance;

/// <summary>
/// The alliance tournament of the alliance page: the week's state 255/16 (which the sect page asks
/// too, and gets in its own layout), sign-up 17, lineup 19,
/// the screenings 20 and 69, the final result 79, the stage's battles 18 and their replays 64, the
/// brackets 70-72 and alliance details 75-76, the battle lists 77 and replays 78, the champion
/// prediction 73-74 with the supporters' members 83, and the leaderboards 159. Everything is read
/// from the week as fought (<see cref="TournamentWeek"/>) up to where the clock stands.
/// </summary>
internal static class TournamentRequests
{
    public const byte AlreadySignedUp = 101;

    /// <summary>An empty slot, finalist or place the wire has no value for yet.</summary>
    private const int None = 255;

    public static void Register(HandlerTable t)
    {
        var panel = TournamentPages.Page.Alliance;
        t.Read(255, 联盟请求.紫禁之巅信息子码, 11, Info);
        t.Act(255, 联盟请求.报名子码, 12, SignUp);
        t.Act(255, 联盟请求.提交阵容子码, 11, TournamentPages.On(panel, SubmitLineup));
        t.Read(255, 联盟请求.首次筛选子码, 11, TournamentPages.On(panel, Screenings));
        t.Read(255, 联盟请求.第二轮筛选子码, 11, TournamentPages.On(panel, Screenings));
        t.Read(255, 联盟请求.最终结果子码, 11, TournamentPages.On(panel, FinalResult));
        t.Read(255, 联盟请求.本阶段战斗子码, 11, TournamentPages.On(panel, StageBattles));
        t.Read(255, 联盟请求.阶段回放子码, 12, TournamentPages.On(panel, StageReplay));
        t.Read(255, 联盟请求.对阵表子码, 11, TournamentPages.On(panel, Top16));
        t.Read(255, 联盟请求.晋级表子码, 11, TournamentPages.On(panel, Advancement));
        t.Read(255, 联盟请求.四强对阵表子码, 11, TournamentPages.On(panel, FinalFour));
        t.Read(255, 联盟请求.对阵表联盟详情子码, 13, TournamentPages.On(panel, RoadDetails));
        t.Read(255, 联盟请求.四强联盟详情子码, 12, TournamentPages.On(panel, FourDetails));
        t.Read(255, 联盟请求.回放列表子码, 14, TournamentPages.On(panel, BattleList));
        t.Read(255, 联盟请求.回放子码, 17, TournamentPages.On(panel, Replay));
        t.Read(255, Vestrel.Game.ui.联盟16强数据.子码, 11, TournamentPages.On(panel, Candidates));
        t.Act(255, 联盟请求.预测冠军子码, 15, TournamentPages.On(panel, Predict));
        t.Read(255, 联盟请求.支持联盟成员子码, 15, TournamentPages.On(panel, Supporters));
        t.Read(255, 联盟请求.排行榜子码, 11, TournamentPages.On(panel, Boards));
    }

    private static int Progress(DemoContext c) => TournamentWeek.Progress(c.Clock);

    /// <summary>
    /// 255/16, the week's state in the layout of the page that asks (<see cref="TournamentPages"/>):
    /// the sect page's, or the alliance panel's.
    /// </summary>
    private static byte[] Info(DemoContext c)
    {
        var sect = SectTournamentRequests.Info(c);
        long target = TournamentClock.NextMoment(c.Clock);
        return TournamentPages.Answer(c, sect, target) == TournamentPages.Page.Sect ? sect : PanelInfo(c, target);
    }

    /// <summary>
    /// The alliance panel's week: signed up, the weekday (1 Monday to 7 Sunday), sign-up open, the
    /// next moment of the schedule, the road, the strength left, the rounds decided, the alliances
    /// signed up, the tier.
    /// </summary>
    private static byte[] PanelInfo(DemoContext c, long target)
    {
        var p = c.Player;
        var e = Tournament.EntryOf(p, c.Clock);
        var week = Tournament.WeekOf(p, c.Clock);
        int hp = week.Player is { } team ? week.TeamHp(team, Progress(c)) : 100;
        int weekday = ((int)c.Clock.GameNow.DayOfWeek + 6) % 7 + 1;
        return DemoContext.Ok(24).U8(e is null ? 0 : 1).U8(weekday).U8(TournamentClock.SignUpOpen(c.Clock) ? 1 : 0)
            .I64(target).U8(e?.Road ?? 0).U8(hp).U8(TournamentClock.RoundsDecided(c.Clock))
            .I32(TournamentWeek.Roads * TournamentWeek.Slots + (e is null ? 0 : 1)).U8(1).ToArray();
    }

    /// <summary>A member signs the alliance up on a road (1-4) while sign-up is open, with the lineup as it stands.</summary>
    private static byte[] SignUp(DemoContext c)
    {
        int road = c.Body.ReadU8();
        var p = c.Player;
        if (c.Body.Failed || p.Alliance.Current is null || !TournamentClock.SignUpOpen(c.Clock)) return DemoContext.Fail();
        if (Tournament.EntryOf(p, c.Clock) is not null) return DemoContext.Fail(AlreadySignedUp);
        return Tournament.Enter(p, c.Clock, road) ? DemoContext.Ok().I64(TournamentClock.NextMoment(c.Clock)).ToArray() : DemoContext.Fail();
    }

    /// <summary>The lineup as it stands now replaces the one signed up with, until sign-up closes (the sect page's 151 too).</summary>
    private static byte[] SubmitLineup(DemoContext c) => Tournament.Resubmit(c.Player, c.Clock) ? DemoContext.Done() : DemoContext.Fail();

    /// <summary>Whether the alliance came through each screening decided so far.</summary>
    private static byte[] Screenings(DemoContext c)
    {
        var week = Tournament.WeekOf(c.Player, c.Clock);
        int decided = TournamentClock.ScreeningsDecided(c.Clock);
        var w = DemoContext.Ok();
        for (int k = 0; k < 2; k++)
            w.U8(week.Screenings.Count > k && decided > k && week.Screenings[k].Side1Won ? 1 : 0);
        return w.ToArray();
    }

    /// <summary>The alliance's final place and the predicted alliance's (101 without a prediction), once the final is decided.</summary>
    private static byte[] FinalResult(DemoContext c)
    {
        var week = Tournament.WeekOf(c.Player, c.Clock);
        bool done = Progress(c) >= 6;
        int own = done && week.Player is { } t ? week.Place(t) : TournamentWeek.BeyondTwentieth;
        int predicted = PredictedOf(c) is not { } id ? 101 : done && week.Find(id) is { } pt ? week.Place(pt) : TournamentWeek.BeyondTwentieth;
        return DemoContext.Ok().U8(own).U8(predicted).ToArray();
    }

    /// <summary>The alliance's latest decided match: a row per battle, the strength left, then champion and runner-up once known.</summary>
    private static byte[] StageBattles(DemoContext c)
    {
        var week = Tournament.WeekOf(c.Player, c.Clock);
        var team = week.Player;
        var match = LatestMatch(week, team, Progress(c));
        var w = DemoContext.Ok(256).U8(match?.Battles.Count ?? 0);
        if (match is not null)
        {
            bool left = match.Side1 == team;
            foreach (var b in match.Battles)
                w.U8(left ? 0 : 1).StringU8(left ? b.Right.Name : b.Left.Name).U8(b.Result).U8(b.Fight.ResultType);
        }
        w.U8(team is null ? 100 : week.TeamHp(team, Progress(c)));
        bool done = Progress(c) >= 6;
        return w.StringU8(done ? week.Ranking[0].Name : "").StringU8(done ? week.Ranking[1].Name : "").ToArray();
    }

    private static byte[] StageReplay(DemoContext c)
    {
        int row = c.Body.ReadU8();
        var week = Tournament.WeekOf(c.Player, c.Clock);
        var match = LatestMatch(week, week.Player, Progress(c));
        if (c.Body.Failed || match is null || row >= match.Battles.Count) return DemoContext.Fail();
        return DemoContext.Ok(2048).Bytes(match.Battles[row].Fight.Block).ToArray();
    }

    private static TeamMatch? LatestMatch(TournamentWeek week, Team? team, int progress)
    {
        if (team is null) return null;
        for (int round = progress; round >= -1; round--)
            if (week.MatchOf(team, round) is { } m) return m;
        return null;
    }

    /// <summary>The 64 slots once the screenings are decided (Monday 21:30); vacant before.</summary>
    private static byte[] Top16(DemoContext c)
    {
        var week = Tournament.WeekOf(c.Player, c.Clock);
        bool drawn = Progress(c) >= 0;
        var w = DemoContext.Ok(2048);
        foreach (var road in week.Bracket)
            foreach (var t in road)
                if (drawn) w.I32(t.Id).StringU8(t.Name);
                else w.I32(0).U8(0);
        return w.ToArray();
    }

    /// <summary>The rounds decided, then each decided road round's winning slots, 东 西 南 北, and the road champions.</summary>
    private static byte[] Advancement(DemoContext c)
    {
        var week = Tournament.WeekOf(c.Player, c.Clock);
        int decided = TournamentClock.RoundsDecided(c.Clock);
        var w = DemoContext.Ok(64).U8(decided);
        for (int round = 1; round <= Math.Min(decided, 4); round++)
            for (int r = 0; r < TournamentWeek.Roads; r++)
                foreach (int slot in week.Winners[r, round - 1]) w.U8(slot);
        return w.ToArray();
    }

    private static byte[] FinalFour(DemoContext c)
    {
        var week = Tournament.WeekOf(c.Player, c.Clock);
        int decided = TournamentClock.RoundsDecided(c.Clock);
        var w = DemoContext.Ok(256);
        foreach (var t in week.FinalFour)
            if (decided >= 4) w.I32(t.Id).StringU8(t.Name);
            else w.I32(0).U8(0);
        return w.U8(decided >= 5 ? week.Finalists[0] : None).U8(decided >= 5 ? week.Finalists[1] : None).ToArray();
    }

    private static byte[] RoadDetails(DemoContext c)
    {
        int road = c.Body.ReadU8();
        int slot = c.Body.ReadU8();
        if (c.Body.Failed || road is < 1 or > TournamentWeek.Roads || slot >= TournamentWeek.Slots || Progress(c) < 0) return DemoContext.Fail();
        var week = Tournament.WeekOf(c.Player, c.Clock);
        return Members(week, week.Bracket[road - 1][slot], Progress(c));
    }

    private static byte[] FourDetails(DemoContext c)
    {
        int slot = c.Body.ReadU8();
        if (c.Body.Failed || slot >= TournamentWeek.Roads || TournamentClock.RoundsDecided(c.Clock) < 4) return DemoContext.Fail();
        var week = Tournament.WeekOf(c.Player, c.Clock);
        return Members(week, week.FinalFour[slot], Progress(c));
    }

    private static byte[] Members(TournamentWeek week, Team t, int progress)
    {
        var w = DemoContext.Ok(256).U8(t.Fighters.Count);
        foreach (var f in t.Fighters) w.StringU8(f.Name).U8(week.Hp(f, progress));
        return w.ToArray();
    }

    /// <summary>A bracket alliance's six rounds: each decided one its battles, a bye, or nothing.</summary>
    private static byte[] BattleList(DemoContext c)
    {
        int stage = c.Body.ReadU8();
        int road = c.Body.ReadU8();
        int slot = c.Body.ReadU8();
        if (c.Body.Failed || stage is not (1 or 2) || road is < 1 or > TournamentWeek.Roads) return DemoContext.Fail();
        var week = Tournament.WeekOf(c.Player, c.Clock);
        int progress = Progress(c);
        Team? team = stage == 2
            ? slot < TournamentWeek.Roads && progress >= 4 ? week.FinalFour[slot] : null
            : slot < TournamentWeek.Slots && progress >= 0 ? week.Bracket[road - 1][slot] : null;
        if (team is null) return DemoContext.Fail();
        var w = DemoContext.Ok(1024);
        for (int round = 1; round <= 6; round++)
        {
            var m = round <= progress ? week.MatchOf(team, round) : null;
            if (m is null || m.Side2 is null)
            {
                w.U8(0).U8(m is null ? 0 : 1);
                continue;
            }
            w.U8(m.Battles.Count).U8(0);
            foreach (var b in m.Battles) w.U8(b.Result).StringU8(b.Left.Name).StringU8(b.Right.Name);
        }
        return w.ToArray();
    }

    /// <summary>One battle of an alliance's decided round: its block as fought and a settlement that pays nothing.</summary>
    private static byte[] Replay(DemoContext c)
    {
        int id = c.Body.ReadI32();
        int round = c.Body.ReadU8();
        int index = c.Body.ReadU8();
        if (c.Body.Failed || round is < 1 or > 6 || round > Progress(c)) return DemoContext.Fail();
        var week = Tournament.WeekOf(c.Player, c.Clock);
        var m = week.Find(id) is { } t ? week.MatchOf(t, round) : null;
        if (m is null || index >= m.Battles.Count) return DemoContext.Fail();
        var b = m.Battles[index];
        var w = DemoContext.Ok(2048).Bytes(b.Fight.Block);
        return Settlement.Write(w, c.Player, b.Result, b.Fight.ResultType, FightGains.None).ToArray();
    }

    /// <summary>The alliance backed this week, or null.</summary>
    private static int? PredictedOf(DemoContext c)
    {
        var s = c.Player.Alliance;
        return s.PredictedWeek == TournamentClock.Week(c.Clock) && s.Predicted > 0 ? s.Predicted : null;
    }

    /// <summary>The favourites that may be backed: each road's four strongest, in bracket order.</summary>
    public static IReadOnlyList<Team> Favourites(TournamentWeek week) =>
        [.. week.Bracket.SelectMany(road => road.OrderByDescending(t => t.Power).Take(4).OrderBy(t => road.ToList().IndexOf(t)))];

    private static byte[] Candidates(DemoContext c)
    {
        var week = Tournament.WeekOf(c.Player, c.Clock);
        var backed = PredictedOf(c) ?? 0;
        var list = Favourites(week);
        int progress = Progress(c);
        var w = DemoContext.Ok(1024).I32(backed).I16(list.Count);
        foreach (var t in list)
        {
            int supporters = (int)((uint)DemoContext.SeedOf(TournamentClock.Monday(c.Clock).DayNumber, t.Id) % 500) + (backed == t.Id ? 1 : 0);
            w.I32(t.Id).StringU8(t.Name).U8(t.Fighters.Count(f => week.Hp(f, progress) > 0)).I32(supporters);
        }
        return w.ToArray();
    }

    /// <summary>Backs one of the favourites as champion: once a week, until the roads start.</summary>
    private static byte[] Predict(DemoContext c)
    {
        int id = c.Body.ReadI32();
        if (c.Body.Failed || PredictedOf(c) is not null || !TournamentClock.PredictionOpen(c.Clock)) return DemoContext.Fail();
        if (Favourites(Tournament.WeekOf(c.Player, c.Clock)).All(t => t.Id != id)) return DemoContext.Fail();
        c.Player.Alliance.Predicted = id;
        c.Player.Alliance.PredictedWeek = TournamentClock.Week(c.Clock);
        return DemoContext.Done();
    }

    /// <summary>An alliance's member sects with their levels and the seven lineup places.</summary>
    private static byte[] Supporters(DemoContext c)
    {
        int id = c.Body.ReadI32();
        if (c.Body.Failed || Tournament.WeekOf(c.Player, c.Clock).Find(id) is not { } t) return DemoContext.Fail();
        var w = DemoContext.Ok(512).U8(t.Fighters.Count);
        foreach (var f in t.Fighters)
        {
            w.StringU8(f.Name).I16(f.Level);
            for (int i = 0; i < 7; i++) w.I16(i < f.Units.Count ? f.Units[i].DiscipleId : 0);
        }
        return w.ToArray();
    }

    /// <summary>
    /// The week's boards: the alliances by place (by strength before the final), their leaders, and
    /// the youngest sects among them.
    /// </summary>
    private static byte[] Boards(DemoContext c)
    {
        var week = Tournament.WeekOf(c.Player, c.Clock);
        var top = (Progress(c) >= 6 ? week.Ranking.AsEnumerable() : week.Bracket.SelectMany(r => r).OrderByDescending(t => t.Power)).Take(20).ToList();
        var w = DemoContext.Ok(1024).U8(top.Count);
        foreach (var t in top) w.StringU8(t.Name).U8(Math.Min(t.Level, 255));
        w.U8(top.Count);
        foreach (var t in top) w.StringU8(t.Fighters[0].Name).U8(Math.Min(t.Fighters[0].Level, 255));
        var rookies = top.SelectMany(t => t.Fighters).OrderBy(f => f.Level).ThenByDescending(f => f.Power).Take(10).ToList();
        w.U8(rookies.Count);
        foreach (var f in rookies) w.StringU8(f.Name).U8(Math.Min(f.Level, 255));
        return w.ToArray();
    }
}
