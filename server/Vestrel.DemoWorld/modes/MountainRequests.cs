using Vestrel.DemoWorld.battle;
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;
using Vestrel.Game.core;
using Vestrel.Game.modes;
using Vestrel.Game.ui;

namespace Vestrel.DemoWorld.modes;

/// <summary>
/// The mountains (名山, shown as 云境) of the client's mountain table, climbed in order: four guards
/// and the boss each for 体力, the boss again on a cleared mountain within today's cap, stars, the
/// ten-fold batch and the first-clear chest of a three-star mountain. The fights the tutorial sends
/// a new sect to are won and leave what its next steps use.
/// </summary>
internal static class MountainRequests
{
    public const int Steps = 4;
    public const byte NoPool = 101;

    /// <summary>What the first-clear chest holds: 灵石, silver and 培养丹.</summary>
    public static readonly RewardRow[] FirstClearChest = [new(4, 0, 50), new(3, 0, 20000), new(0, 论剑C.培养丹ID, 10)];

    public static void Register(HandlerTable t)
    {
        t.Read(名山C.进度请求码, null, 10, Progress);
        t.Act(名山C.挑战请求码, null, 12, Challenge);
        t.Act(名山C.十连请求码, null, 11, TenFold);
        t.Act(名山C.首通请求码, null, 11, FirstClear);
    }

    public static int Count => 名山C.名山配置.Count;

    public static MountainState Of(PlayerState p)
    {
        p.Mountains.Fit(Count);
        return p.Mountains;
    }

    /// <summary>145: [N i16][step] then, for the N cleared mountains, counts i16, chests, stars, caps i16.</summary>
    private static byte[] Progress(DemoContext c)
    {
        var m = Of(c.Player);
        int n = m.Cleared;
        var w = DemoContext.Ok(4 + 6 * n).I16(n).U8(m.Step);
        for (int i = 0; i < n; i++) w.I16(m.Counts[i]);
        for (int i = 0; i < n; i++) w.U8(m.Chests[i]);
        for (int i = 0; i < n; i++) w.U8(m.Stars[i]);
        for (int i = 0; i < n; i++) w.I16(m.Caps[i]);
        return w.ToArray();
    }

    /// <summary>
    /// 152: [mountain][step][0]: one 体力 for the next guard or the boss of the current mountain (the
    /// fifth win clears it), or the boss of a cleared one (step 4) within today's cap. Reply: the
    /// battle, its settlement, four zero bytes and the visitor flag.
    /// </summary>
    private static byte[] Challenge(DemoContext c)
    {
        var p = c.Player;
        var m = Of(p);
        int sel = c.Body.ReadU8(), step = c.Body.ReadU8();
        if (c.Body.ReadU8() != 0 || c.Body.Failed || sel >= Count || sel > m.Cleared) return DemoContext.Fail();
        bool cleared = sel < m.Cleared;
        if (cleared ? step != Steps || m.Counts[sel] >= m.Caps[sel] : step != m.Step) return DemoContext.Fail();
        var left = Lineups.Of(p);
        if (left.Count == 0) return DemoContext.Fail();
        if (!ModeRules.TrySpend(c, ModeRules.体力, 1)) return DemoContext.Fail(NoPool);

        var fight = onboarding.TutorialRoad.MountainFight(c, left, Foes(sel, step), MomentumRules.Of(p));
        DailyTaskRequests.Count(p, 名山C.名山任务);
        var gains = FightGains.None;
        if (fight.Won)
        {
            gains = onboarding.TutorialRoad.WithGuidedRewards(c, Gains(c, sel, boss: step == Steps, 1));
            if (cleared)
            {
                m.Counts[sel]++;
                m.Stars[sel] = Math.Max(m.Stars[sel], fight.Stars);
            }
            else if (++m.Step > Steps)
            {
                m.Counts[sel]++;
                m.Stars[sel] = Math.Max(m.Stars[sel], fight.Stars);
                m.Cleared++;
                m.Step = 0;
            }
        }
        var w = Settlement.Write(DemoContext.Ok().Bytes(fight.Block), p, fight.Result, fight.ResultType, gains);
        return w.I32(0).U8(0).ToArray();
    }

    /// <summary>153: [mountain][0]: up to ten boss fights of a cleared three-star mountain at once, each for one 体力; one settlement for all.</summary>
    private static byte[] TenFold(DemoContext c)
    {
        var p = c.Player;
        var m = Of(p);
        int sel = c.Body.ReadU8();
        if (c.Body.ReadU8() != 0 || c.Body.Failed || sel >= m.Cleared || m.Stars[sel] < 3) return DemoContext.Fail();
        int fights = Math.Min(10, m.Caps[sel] - m.Counts[sel]);
        var left = Lineups.Of(p);
        if (fights <= 0 || left.Count == 0 || !ModeRules.TrySpend(c, ModeRules.体力, fights)) return DemoContext.Fail();
        var foes = Foes(sel, Steps);
        int momentum = MomentumRules.Of(p);
        int wins = Enumerable.Range(0, fights).Count(_ => Fights.Fight(c, left, foes, momentum).Won);
        m.Counts[sel] += fights;
        DailyTaskRequests.Count(p, 名山C.名山任务, fights);
        var gains = wins > 0 ? Gains(c, sel, boss: true, wins) : FightGains.None;
        var w = Settlement.Write(DemoContext.Ok(), p, wins > 0 ? 1 : 2, 0, gains);
        return w.I32(0).U8(0).ToArray();
    }

    /// <summary>154: [mountain][0]: the first-clear chest of a three-star mountain, once.</summary>
    private static byte[] FirstClear(DemoContext c)
    {
        var p = c.Player;
        var m = Of(p);
        int sel = c.Body.ReadU8();
        if (c.Body.ReadU8() != 0 || c.Body.Failed || sel >= m.Cleared || m.Stars[sel] < 3 || m.Chests[sel] != 0) return DemoContext.Fail();
        m.Chests[sel] = 1;
        return Settlement.WriteRewards(DemoContext.Ok(), p, FirstClearChest).ToArray();
    }

    /// <summary>Today's boss fights and the caps back to their default.</summary>
    public static void NewDay(PlayerState p)
    {
        var m = Of(p);
        Array.Fill(m.Counts, 0);
        Array.Fill(m.Caps, MountainState.DefaultCap);
        Array.Fill(m.EliteCounts, 0);
    }

    /// <summary>
    /// The side a step of a mountain sends: guard k (0-3) is 2 + k guards of the mountain at a share of
    /// the boss's level rising with k; the boss (step 4) comes with the four guards.
    /// </summary>
    public static List<BattleUnit> Foes(int sel, int step)
    {
        var row = 名山C.名山配置[sel];
        int guard = 40000 + sel * 10;
        if (step < Steps) return Lineups.Enemies(Enumerable.Repeat(guard + step, 2 + step), Math.Max(1, row.boss等级 * (5 + step) / 10));
        var foes = Lineups.Enemies(Enumerable.Range(guard, Steps), Math.Max(1, row.boss等级 * 8 / 10));
        foes.Insert(0, Lineups.Enemy(row.bossID, row.boss等级, 1 + row.boss天赋等级 / 20.0));
        return foes;
    }

    /// <summary>A win's gains: the mountain's disciple experience and silver (a third for a guard), the client's sect experience of a mountain win, and the boss's drops by their chances.</summary>
    private static FightGains Gains(DemoContext c, int sel, bool boss, int wins)
    {
        var row = 名山C.名山配置[sel];
        var drops = new List<RewardRow>();
        if (boss)
        {
            for (int i = 0; i < wins; i++)
            {
                if (c.Rng.Next(100) < row.掉落物1概率) drops.Add(new RewardRow(2, row.掉落物1, 1));
                if (c.Rng.Next(100) < row.掉落物2概率) drops.Add(new RewardRow(1, row.掉落物2, 1));
            }
        }
        int share = boss ? 1 : 3;
        return new FightGains(Config玩家经验.门派名山获胜经验(c.Player.Ledger.Level) * wins, row.固定银两 / share * wins,
            row.弟子经验 / share * wins, drops);
    }
}
