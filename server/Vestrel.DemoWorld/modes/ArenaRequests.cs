using Vestrel.DemoWorld.battle;
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;
using Vestrel.DemoWorld.rivals;
using Vestrel.Game.core;
using Vestrel.Game.modes;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.modes;

/// <summary>
/// The arena (论剑): the ladder of the player among the rival sects, the five placement guards, single
/// and ten-fold challenges that swap ranks when the player beats a sect above, the points paid at
/// 19:30 for the rank held, and the shop with its furnace.
/// </summary>
internal static class ArenaRequests
{
    public const int Guards = 5;
    public const int Above = 10, Below = 6;
    public const byte ChangedOpponent = 101, ChangedRank = 102, SettlementTime = 论剑C.结算时间状态;

    public static void Register(HandlerTable t)
    {
        t.Read(255, 论剑C.信息子码, 11, Info);
        t.Act(255, 论剑C.定级子码, 11, Placement);
        t.Act(255, 论剑C.挑战子码, 论剑C.挑战请求长度, c => Challenge(c, 1));
        t.Act(255, 论剑C.十连子码, 论剑C.挑战请求长度, c => Challenge(c, 10));
        t.Read(255, 论剑C.商店子码, 11, Shop);
        t.Act(255, 论剑C.兑换子码, 11, Exchange);
    }

    /// <summary>255/9: the ranked form (rank, points, the sects above and below) or, before a rank is held, the placement form.</summary>
    private static byte[] Info(DemoContext c)
    {
        var a = c.Player.Arena;
        int rank = Rank(c.Player);
        if (rank < 1)
        {
            var w = DemoContext.Ok(84).I16(0).U8(a.Placement);
            for (int i = 0; i < Guards; i++)
            {
                var g = Guard(i);
                w.I16(g.Level);
                WriteLineup(w, g.DiscipleIds);
            }
            return w.ToArray();
        }
        var above = Enumerable.Range(Math.Max(1, rank - Above), rank - Math.Max(1, rank - Above)).ToList();
        var below = Enumerable.Range(rank + 1, Math.Max(0, Math.Min(Below, a.Ladder.Count - rank))).ToList();
        var r = DemoContext.Ok(512).I16(rank).I32(a.Points + PendingPayout(c.Player, c.Clock)).U8(above.Count).U8(below.Count);
        foreach (int n in above.Concat(below)) WriteRecord(r, c, a.Ladder[n - 1], n);
        return r.ToArray();
    }

    /// <summary>255/11: the fight against the next guard; the fifth places the player by the guards beaten.</summary>
    private static byte[] Placement(DemoContext c)
    {
        var p = c.Player;
        var a = p.Arena;
        if (c.Body.ReadU8() != 0 || c.Body.Failed || Rank(p) >= 1 || a.Placement >= Guards) return DemoContext.Fail();
        if (InSettlement(c.Clock)) return DemoContext.Fail(SettlementTime);
        var left = Lineups.Of(p);
        if (left.Count == 0) return DemoContext.Fail();
        var fight = Fights.Fight(c, left, Lineups.Of(Guard(a.Placement)), MomentumRules.Of(p));
        a.Placement++;
        DailyTaskRequests.Count(p, 论剑C.论剑任务);
        if (fight.Won) a.PlacementWins++;
        int rank = 0;
        if (a.Placement == Guards)
        {
            a.Ladder = Rivals.All.Select(r => r.Key).ToList();
            rank = Math.Clamp(Rivals.Count + 1 - 5 * a.PlacementWins, 1, Rivals.Count + 1);
            a.Ladder.Insert(rank - 1, p.PlayerKey);
            a.BestRank = BestOf(a.BestRank, rank);
            a.PaidDay = ModeRules.DayOf(c.Clock);
        }
        var w = DemoContext.Ok().Bytes(fight.Block);
        Settlement.Write(w, p, fight.Result, fight.ResultType, Gains(p, fight.Won));
        return w.I16(rank).ToArray();
    }

    /// <summary>
    /// 255/10 and 255/94: [rank i16][sect i64][own rank i16][0]. The opponent must be a sect the
    /// ladder shows (a rank above within the window, or one below up to rank 20; the ten-fold only
    /// below). Each fight costs one 元气; a win over a sect above swaps the two ranks. The single
    /// form replies the battle and its settlement; the ten-fold form one settlement for the batch,
    /// then the 元气 left.
    /// </summary>
    private static byte[] Challenge(DemoContext c, int fights)
    {
        int rank = c.Body.ReadI16();
        long sect = c.Body.ReadI64();
        int own = c.Body.ReadI16();
        if (c.Body.ReadU8() != 0 || c.Body.Failed) return DemoContext.Fail();
        return Challenge(c, rank, sect, own, fights, advert: false);
    }

    /// <summary>The advert-paid one-key fight (advert kind 9) against the lower sect at a rank: the settlement, the 元气 left, the VIP level and the points gained.</summary>
    public static byte[] OneKey(DemoContext c, int rank, int own)
    {
        var a = c.Player.Arena;
        if (rank <= own || rank > a.Ladder.Count) return DemoContext.Fail(ChangedOpponent);
        return Challenge(c, rank, a.Ladder[rank - 1], own, 1, advert: true);
    }

    private static byte[] Challenge(DemoContext c, int rank, long sect, int own, int fights, bool advert)
    {
        var p = c.Player;
        var a = p.Arena;
        if (Rank(p) < 1) return DemoContext.Fail();
        if (InSettlement(c.Clock)) return DemoContext.Fail(SettlementTime);
        if (own != Rank(p)) return DemoContext.Fail(ChangedRank);
        if (rank < 1 || rank > a.Ladder.Count || rank == own || a.Ladder[rank - 1] != sect) return DemoContext.Fail(ChangedOpponent);
        bool open = rank < own ? rank > 10 || rank >= own - 5 : rank <= 20 && rank <= own + Below;
        if (!open || ((fights > 1 || advert) && rank < own)) return DemoContext.Fail();
        var left = Lineups.Of(p);
        var right = Opponent(c, sect);
        if (left.Count == 0 || right is null) return DemoContext.Fail();
        SettlePayout(p, c.Clock);
        if (!ModeRules.TrySpend(c, ModeRules.元气, fights)) return DemoContext.Fail();

        FightOutcome? last = null;
        int wins = 0, momentum = MomentumRules.Of(p);
        for (int i = 0; i < fights; i++)
        {
            last = Fights.Fight(c, left, right, momentum);
            if (last.Won) wins++;
        }
        if (!advert) DailyTaskRequests.Count(p, 论剑C.论剑任务, fights);
        if (last!.Won && rank < own)
        {
            (a.Ladder[rank - 1], a.Ladder[own - 1]) = (a.Ladder[own - 1], a.Ladder[rank - 1]);
            a.BestRank = BestOf(a.BestRank, rank);
        }
        var gains = Gains(p, wins > 0, wins);
        if (fights == 1 && !advert)
            return Settlement.Write(DemoContext.Ok().Bytes(last.Block), p, last.Result, last.ResultType, gains).ToArray();
        var w = Settlement.Write(DemoContext.Ok(), p, wins > 0 ? 1 : 2, 0, gains).I32(p.Ledger.Pools[ModeRules.元气]);
        if (!advert) return w.ToArray();
        var (vip, points) = AdvertClaims.Earn(c);
        return w.U8(vip).U8(points).ToArray();
    }

    /// <summary>255/12: the furnace, the best rank and the exchanges done per offer.</summary>
    private static byte[] Shop(DemoContext c)
    {
        var a = c.Player.Arena;
        var w = DemoContext.Ok(5 + 4 * GameConfig.论剑商店Dic.Count).U8(a.FurnaceLevel).U8(a.FurnaceExperience).I16(a.BestRank);
        for (int i = 0; i < GameConfig.论剑商店Dic.Count; i++) w.I32(a.Exchanges.ElementAtOrDefault(i));
        return w.ToArray();
    }

    /// <summary>
    /// 255/13: [offer]. The price in points, within the offer's limit and rank requirement. A brew
    /// (99, 199, 299) puts 培养丹 and, from furnace level 2, 舍利子 into the bag and feeds the furnace;
    /// any other offer credits its reward. Reply: pills i32, relics i32, furnace level, furnace experience.
    /// </summary>
    private static byte[] Exchange(DemoContext c)
    {
        var p = c.Player;
        var a = p.Arena;
        int key = c.Body.ReadU8();
        if (c.Body.Failed || key >= GameConfig.论剑商店Dic.Count) return DemoContext.Fail();
        var offer = GameConfig.论剑商店Dic.GetAt(key).Value;
        SettlePayout(p, c.Clock);
        if (a.Exchanges.Length < GameConfig.论剑商店Dic.Count) a.Exchanges = [.. a.Exchanges, .. new int[GameConfig.论剑商店Dic.Count - a.Exchanges.Length]];
        if (a.Exchanges[key] >= offer.限制次数 || a.Points < offer.兑换价格) return DemoContext.Fail();
        if (offer.要求 == 兑换要求.达到名次 && (a.BestRank <= 0 || offer.要求名次 < a.BestRank)) return DemoContext.Fail();
        int pills = 0, relics = 0;
        if (offer.兑换类型 is 99 or 199 or 299)
        {
            int brew = offer.兑换类型 / 100;
            pills = brew switch { 0 => 10, 1 => 50, _ => 100 };
            relics = a.FurnaceLevel - 1;
            a.FurnaceExperience += 10 + 20 * brew;
            while (a.FurnaceExperience >= 100)
            {
                a.FurnaceExperience -= 100;
                a.FurnaceLevel++;
                pills += 10;
            }
            p.Bag[论剑C.培养丹ID] = p.Bag.GetValueOrDefault(论剑C.培养丹ID) + pills;
            if (relics > 0) p.Bag[论剑C.舍利子ID] = p.Bag.GetValueOrDefault(论剑C.舍利子ID) + relics;
        }
        else if (!FightRewards.Credit(p, new RewardRow(offer.兑换类型, offer.兑换id, offer.兑换数量)))
        {
            return DemoContext.Fail();
        }
        a.Points -= offer.兑换价格;
        a.Exchanges[key]++;
        return DemoContext.Ok(11).I32(pills).I32(relics).U8(a.FurnaceLevel).U8(a.FurnaceExperience).ToArray();
    }

    /// <summary>Offers limited per day (限制类型 1) open again at midnight.</summary>
    public static void NewDay(PlayerState p)
    {
        var a = p.Arena;
        for (int i = 0; i < a.Exchanges.Length && i < GameConfig.论剑商店Dic.Count; i++)
            if (GameConfig.论剑商店Dic.GetAt(i).Value.限制类型 == 1) a.Exchanges[i] = 0;
    }

    /// <summary>The player's rank; 0 while unplaced.</summary>
    public static int Rank(PlayerState p) => p.Arena.Ladder.IndexOf(p.PlayerKey) + 1;

    /// <summary>Placement guard i (0-4): the weakest rival sects, the weakest first.</summary>
    public static RivalSect Guard(int i) => Rivals.All[Rivals.Count - 1 - i];

    /// <summary>True from 19:30:00 to 19:39:59 of the game zone, while the day's points are paid.</summary>
    public static bool InSettlement(WorldClock clock)
    {
        var now = clock.GameNow;
        return now.Hour == 19 && now.Minute is >= 30 and <= 39;
    }

    /// <summary>The points owed for the rank held and not yet paid: one payout per day once 19:30 has passed.</summary>
    public static int PendingPayout(PlayerState p, WorldClock clock)
    {
        string today = ModeRules.DayOf(clock);
        var now = clock.GameNow;
        bool due = p.Arena.PaidDay != today && (now.Hour > 19 || (now.Hour == 19 && now.Minute >= 30));
        return due ? 论剑C.根据排名获取此排名积分(Rank(p)) : 0;
    }

    private static void SettlePayout(PlayerState p, WorldClock clock)
    {
        int owed = PendingPayout(p, clock);
        if (owed <= 0) return;
        p.Arena.Points += owed;
        p.Arena.PaidDay = ModeRules.DayOf(clock);
    }

    private static FightGains Gains(PlayerState p, bool won, int wins = 1) =>
        won ? new FightGains(5 * wins, (200 + 20 * p.Ledger.Level) * wins, 10 * wins, []) : new FightGains(1, 50, 2, []);

    private static int BestOf(int best, int rank) => best <= 0 || rank < best ? rank : best;

    /// <summary>The lineup of a ladder sect: a rival's, or (should another player's key ever stand there) that player's.</summary>
    private static List<BattleUnit>? Opponent(DemoContext c, long key)
    {
        if (Rivals.Find(key) is { } r) return Lineups.Of(r);
        return c.World.PlayerOrNull(key) is { } other ? Lineups.Of(other) : null;
    }

    /// <summary>A ladder record: rank, sect id, level, name, seven template ids, face (gender first).</summary>
    private static void WriteRecord(ReplyWriter w, DemoContext c, long key, int rank)
    {
        if (Rivals.Find(key) is { } r)
        {
            w.I16(rank).I64(key).I16(r.Level).StringU8(r.Name);
            WriteLineup(w, r.DiscipleIds);
            w.Bytes(ModeRules.FaceForLists(r.Face));
            return;
        }
        var other = c.World.PlayerOrNull(key);
        w.I16(rank).I64(key).I16(other?.Ledger.Level ?? 1).StringU8(other?.Ledger.SectName ?? "");
        WriteLineup(w, other?.Lineup.Main ?? []);
        w.Bytes(ModeRules.FaceForLists(other?.Ledger.Face ?? []));
    }

    private static void WriteLineup(ReplyWriter w, IEnumerable<int> ids)
    {
        var list = ids.Take(7).ToList();
        for (int i = 0; i < 7; i++) w.I16(i < list.Count ? list[i] : 0);
    }
}
