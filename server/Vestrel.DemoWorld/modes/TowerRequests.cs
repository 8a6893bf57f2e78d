using System.Globalization;
using Vestrel.DemoWorld.battle;
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;
using Vestrel.DemoWorld.rivals;
using Vestrel.Game.core;
using Vestrel.Game.modes;

namespace Vestrel.DemoWorld.modes;

/// <summary>
/// The tower (血战): three attempts a day, a run of up to 214 stages against one of three enemy teams
/// of the client's tower tables per stage, stars by team and grade, a bonus pick after every third
/// stage, rewards every fifth, retreat, and the two rankings of rivals and players.
/// </summary>
internal static class TowerRequests
{
    public const int Attempts = 3;
    public const int LastStage = 血战C.最后一关;
    public const int UnlockStage = 60;
    public const int SkipFrom = 50;
    public const int RankingRows = 20;
    public const int Outside = 44;
    public static readonly int[] PickCost = [3, 15, 30];
    public static readonly int[] PickBonus = [5, 15, 30];

    public static void Register(HandlerTable t)
    {
        t.Read(血战C.状态请求码, null, 10, State);
        t.Act(血战C.开启请求码, null, 11, Start);
        t.Act(血战C.战斗请求码, null, 11, Fight);
        t.Act(血战C.加强请求码, null, 12, Pick);
        t.Act(血战C.撤退请求码, null, 11, Retreat);
        t.Read(255, 血战C.地榜子码, 11, c => Ranking(c, 1));
        t.Read(255, 血战C.天榜子码, 11, c => Ranking(c, 2));
    }

    /// <summary>155: the day's figures, the run block while a run is under way, then the difficulties.</summary>
    private static byte[] State(DemoContext c)
    {
        var t = c.Player.Tower;
        var w = DemoContext.Ok(64).U8(Place(c)).U8(t.AttemptsUsed).U8(Attempts + t.ExtraAttempts)
            .I16(t.TodayBest).I16(t.YesterdayBest).I32(t.TodayBestStars).I16(t.Stage);
        if (t.Stage >= 1)
        {
            w.I32(t.Stars).I32(t.Unspent);
            foreach (int k in t.Teams) w.U8(k);
            foreach (int n in t.Sizes) w.U8(n);
            foreach (int b in t.Bonus) w.I32(b);
            w.U8(t.ExtraMarker).U8(t.PendingIndex).U8(t.Pending.Count);
            foreach (int code in t.Pending) w.I16(code);
        }
        return w.U8(t.TodayDifficulty).U8(t.YesterdayDifficulty).U8(Unlocked(t) ? 1 : 0).ToArray();
    }

    /// <summary>156: [difficulty]: an attempt of today starts a run at stage 1 (difficulty 2 once unlocked).</summary>
    private static byte[] Start(DemoContext c)
    {
        var t = c.Player.Tower;
        int difficulty = c.Body.ReadU8();
        if (c.Body.Failed || difficulty is not (1 or 2) || (difficulty == 2 && !Unlocked(t))) return DemoContext.Fail();
        if (t.Stage >= 1 || t.AttemptsUsed >= Attempts + t.ExtraAttempts) return DemoContext.Fail();
        t.AttemptsUsed++;
        t.TodayDifficulty = t.Difficulty = difficulty;
        t.Stage = 1;
        t.Stars = t.Unspent = 0;
        t.Bonus = new int[4];
        t.Offer = [];
        t.Pending = [];
        t.PendingIndex = 0;
        DrawTeams(c, t);
        var w = DemoContext.Ok(9);
        foreach (int k in t.Teams) w.U8(k);
        foreach (int n in t.Sizes) w.U8(n);
        return w.U8(t.ExtraMarker).U8(0).ToArray();
    }

    /// <summary>
    /// 157: [star multiplier 3, 2 or 1]: the current stage against that team. A win adds the
    /// multiplier times the grade's stars, moves to the next stage (its teams, the bonus options
    /// after every third stage, the stage's rewards every fifth); a loss ends the run. No run: 101.
    /// </summary>
    private static byte[] Fight(DemoContext c)
    {
        var p = c.Player;
        var t = p.Tower;
        int multiplier = c.Body.ReadU8();
        if (c.Body.Failed || multiplier is < 1 or > 3) return DemoContext.Fail();
        if (t.Stage < 1) return DemoContext.Fail(101);
        var left = Lineups.Of(p);
        if (left.Count == 0) return DemoContext.Fail();
        foreach (var u in left)
        {
            u.攻击 += u.攻击 * t.Bonus[0] / 100;
            u.防御 += u.防御 * t.Bonus[1] / 100;
            u.血量 += u.血量 * t.Bonus[2] / 100;
            u.内力 += u.内力 * t.Bonus[3] / 100;
        }
        var fight = Fights.Fight(c, left, Enemies(t, multiplier), MomentumRules.Of(p));
        var rewards = new List<RewardRow>();
        if (fight.Won)
        {
            int cleared = t.Stage;
            t.Stars += multiplier * fight.Stars;
            t.Unspent += multiplier * fight.Stars;
            if (cleared % 5 == 0) rewards.AddRange(StageRewards(cleared, t.ExtraMarker));
            RecordBest(t, cleared);
            t.Stage++;
            t.Offer = cleared % 3 == 0 ? [1 + c.Rng.Next(4), 1 + c.Rng.Next(4), 1 + c.Rng.Next(4)] : [];
            DrawTeams(c, t);
        }
        else
        {
            RecordBest(t, t.Stage - 1);
            EndRun(t);
        }
        var w = Settlement.Write(DemoContext.Ok().Bytes(fight.Block), p, fight.Result, fight.ResultType, new FightGains(0, 0, 0, rewards));
        if (!fight.Won) return w.ToArray();
        foreach (int k in t.Teams) w.U8(k);
        foreach (int n in t.Sizes) w.U8(n);
        for (int i = 0; i < 3; i++) w.U8(t.Offer.ElementAtOrDefault(i));
        w.U8(t.ExtraMarker);
        if (t.Stage > LastStage) EndRun(t);
        return w.ToArray();
    }

    /// <summary>158: [option 1-3][1 while owed choices are worked through]: the option's kind raised for its stars.</summary>
    private static byte[] Pick(DemoContext c)
    {
        var t = c.Player.Tower;
        int option = c.Body.ReadU8();
        bool pending = c.Body.ReadU8() == 1;
        if (c.Body.Failed || option is < 1 or > 3 || t.Stage < 1 || t.Unspent < PickCost[option - 1]) return DemoContext.Fail();
        int kind;
        if (pending)
        {
            if (t.PendingIndex >= t.Pending.Count) return DemoContext.Fail();
            int code = t.Pending[t.PendingIndex];
            kind = option switch { 1 => code / 100 % 10, 2 => code / 10 % 10, _ => code % 10 };
            if (++t.PendingIndex >= t.Pending.Count)
            {
                t.Pending = [];
                t.PendingIndex = 0;
            }
        }
        else
        {
            if (t.Offer.Length != 3) return DemoContext.Fail();
            kind = t.Offer[option - 1];
            t.Offer = [];
        }
        if (kind is < 1 or > 4) return DemoContext.Fail();
        t.Unspent -= PickCost[option - 1];
        t.Bonus[kind - 1] += PickBonus[option - 1];
        var w = DemoContext.Ok(17);
        foreach (int b in t.Bonus) w.I32(b);
        return w.ToArray();
    }

    /// <summary>
    /// The advert-paid stage skip (kind 7) at the difficulty run yesterday: a run of today starts at
    /// yesterday's best rounded down to 5 (10 at difficulty 2), with 6 stars for each stage skipped,
    /// the rewards of the skipped fifth stages and one bonus choice owed for every third. Reply: the
    /// teams, the marker, the stage, the stars, the rewards, the owed choices, VIP and points.
    /// </summary>
    public static byte[] Skip(DemoContext c, int difficulty)
    {
        var t = c.Player.Tower;
        int step = difficulty == 2 ? 10 : 5;
        int from = Math.Min(t.YesterdayBest, 210) / step * step;
        if (difficulty is not (1 or 2) || (difficulty == 2 && !Unlocked(t)) || difficulty != t.YesterdayDifficulty
            || from < SkipFrom || t.Stage >= 1 || t.AttemptsUsed >= Attempts + t.ExtraAttempts)
            return DemoContext.Fail(AdvertClaims.Refused);
        t.AttemptsUsed++;
        t.TodayDifficulty = t.Difficulty = difficulty;
        int skipped = from - 1;
        t.Stage = from;
        t.Stars = t.Unspent = 6 * skipped;
        t.Bonus = new int[4];
        t.Offer = [];
        t.Pending = Enumerable.Range(0, skipped / 3).Select(_ => 100 * (1 + c.Rng.Next(4)) + 10 * (1 + c.Rng.Next(4)) + 1 + c.Rng.Next(4)).ToList();
        t.PendingIndex = 0;
        RecordBest(t, skipped);
        DrawTeams(c, t);
        var rewards = Enumerable.Range(1, skipped).Where(s => s % 5 == 0).SelectMany(s => StageRewards(s, 0)).ToList();
        var w = DemoContext.Ok(64);
        foreach (int k in t.Teams) w.U8(k);
        foreach (int n in t.Sizes) w.U8(n);
        w.U8(t.ExtraMarker).I16(t.Stage).I32(t.Stars);
        Settlement.WriteRewards(w, c.Player, Merge(rewards));
        w.U8(t.Pending.Count);
        foreach (int code in t.Pending) w.I16(code);
        var (vip, points) = AdvertClaims.Earn(c);
        return w.U8(vip).U8(points).ToArray();
    }

    /// <summary>What a cleared fifth stage pays: silver and 培养丹, times the stage's extra-reward marker + 1.</summary>
    private static IEnumerable<RewardRow> StageRewards(int cleared, int marker)
    {
        int k = marker + 1;
        yield return new RewardRow(3, 0, 1000 * cleared / 5 * k);
        yield return new RewardRow(0, 论剑C.培养丹ID, 2 * cleared / 5 * k);
    }

    private static List<RewardRow> Merge(IEnumerable<RewardRow> rows) =>
        rows.GroupBy(r => (r.Type, r.Id)).Select(g => new RewardRow(g.Key.Type, g.Key.Id, g.Sum(r => r.Count))).ToList();

    /// <summary>159: the run ends where it stands.</summary>
    private static byte[] Retreat(DemoContext c)
    {
        var t = c.Player.Tower;
        if (c.Body.ReadU8() != 0 || c.Body.Failed || t.Stage < 1) return DemoContext.Fail();
        RecordBest(t, t.Stage - 1);
        EndRun(t);
        return DemoContext.Done();
    }

    /// <summary>255/1 and 255/2: the best of today at a difficulty, rivals and players, the best first.</summary>
    private static byte[] Ranking(DemoContext c, int difficulty)
    {
        if (c.Body.ReadU8() != 0 || c.Body.Failed) return DemoContext.Fail();
        var rows = Rows(c, difficulty).Take(RankingRows).ToList();
        var w = DemoContext.Ok(2 + 30 * rows.Count).U8(rows.Count);
        foreach (var r in rows)
            w.StringU8(r.Name).U8(Math.Min(r.Best, 255)).I16(Math.Min(r.Stars, short.MaxValue)).U8(difficulty).Bytes(r.Face);
        return w.ToArray();
    }

    public static void NewDay(PlayerState p)
    {
        var t = p.Tower;
        t.YesterdayBest = t.TodayBest;
        t.YesterdayDifficulty = t.TodayDifficulty;
        t.TodayBest = t.TodayBestStars = t.AttemptsUsed = t.ExtraAttempts = 0;
        t.BestOf = new int[3];
        t.BestStarsOf = new int[3];
        EndRun(t);
    }

    private static bool Unlocked(TowerState t) => t.EverBest >= UnlockStage;

    private static void EndRun(TowerState t)
    {
        t.Stage = t.Stars = t.Unspent = 0;
        t.Bonus = new int[4];
        t.Offer = [];
        t.Pending = [];
        t.PendingIndex = 0;
    }

    /// <summary>The client's best-so-far rule: stages cleared above today's best raise it, and only then may the stars raise the best stars.</summary>
    private static void RecordBest(TowerState t, int cleared)
    {
        if (cleared > t.TodayBest)
        {
            t.TodayBest = cleared;
            t.TodayBestStars = Math.Max(t.TodayBestStars, t.Stars);
        }
        if (cleared > t.BestOf[t.Difficulty] || (cleared == t.BestOf[t.Difficulty] && t.Stars > t.BestStarsOf[t.Difficulty]))
        {
            t.BestOf[t.Difficulty] = cleared;
            t.BestStarsOf[t.Difficulty] = t.Stars;
        }
        if (t.Difficulty == 1) t.EverBest = Math.Max(t.EverBest, cleared);
    }

    /// <summary>The stage's three teams from the client's tower tables, larger teams as stages climb, and now and then an extra-reward marker.</summary>
    private static void DrawTeams(DemoContext c, TowerState t)
    {
        int s = t.Stage;
        t.Teams = [c.Rng.Next(血战Data.血战对阵字典_3星.Count), c.Rng.Next(血战Data.血战对阵字典_2星.Count), c.Rng.Next(血战Data.血战对阵字典_1星.Count)];
        t.Sizes = [Math.Clamp(4 + s / 30, 4, 7), Math.Clamp(3 + s / 40, 3, 7), Math.Clamp(2 + s / 50, 2, 7)];
        t.ExtraMarker = c.Rng.Next(5) == 0 ? 1 + c.Rng.Next(3) : 0;
    }

    /// <summary>The team of a multiplier: its first members at the stage's level of the difficulty's table, the 3-star team strongest.</summary>
    private static List<BattleUnit> Enemies(TowerState t, int multiplier)
    {
        var table = multiplier switch { 3 => 血战Data.血战对阵字典_3星, 2 => 血战Data.血战对阵字典_2星, _ => 血战Data.血战对阵字典_1星 };
        var levels = t.Difficulty == 2 ? 血战Data.血战关数与敌方等级对应关系_天磅 : 血战Data.血战关数与敌方等级对应关系_地磅;
        var ids = table[t.Teams[3 - multiplier]].Take(t.Sizes[3 - multiplier]).Select(s => int.Parse(s, CultureInfo.InvariantCulture));
        int level = Math.Max(1, levels[Math.Clamp(t.Stage, 1, levels.Length) - 1] / 6);
        return Lineups.Enemies(ids, level, multiplier switch { 3 => 1.2, 2 => 1.0, _ => 0.8 });
    }

    private sealed record Row(string Name, int Best, int Stars, byte[] Face);

    private static IEnumerable<Row> Rows(DemoContext c, int difficulty)
    {
        var rows = new List<Row>();
        foreach (var r in Rivals.All)
        {
            if (difficulty == 2 && r.Rank > 50) continue;
            int best = difficulty == 1 ? Math.Max(5, 170 - r.Rank * 7 / 5) : Math.Max(5, 120 - 2 * r.Rank);
            rows.Add(new Row(r.Name, best, best * 5 + r.Rank % 7, ModeRules.FaceForLists(r.Face)));
        }
        foreach (long key in c.World.PlayerKeys())
        {
            var other = key == c.Player.PlayerKey ? c.Player : c.World.PlayerOrNull(key);
            if (other is null || other.Tower.BestOf[difficulty] < 1) continue;
            rows.Add(new Row(other.Ledger.SectName, other.Tower.BestOf[difficulty], other.Tower.BestStarsOf[difficulty], ModeRules.FaceForLists(other.Ledger.Face)));
        }
        return rows.OrderByDescending(r => r.Best).ThenByDescending(r => r.Stars);
    }

    /// <summary>Today's place of the player in the ranking of today's difficulty; 44 outside the first 20.</summary>
    private static int Place(DemoContext c)
    {
        var t = c.Player.Tower;
        if (t.BestOf[t.TodayDifficulty] < 1) return Outside;
        int place = Rows(c, t.TodayDifficulty).TakeWhile(r => !(r.Best == t.BestOf[t.TodayDifficulty] && r.Stars == t.BestStarsOf[t.TodayDifficulty] && r.Name == c.Player.Ledger.SectName)).Count() + 1;
        return place <= RankingRows ? place : Outside;
    }
}
