using Vestrel.DemoWorld.adventure;
using Vestrel.DemoWorld.battle;
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;
using Vestrel.Game.modes;
using Vestrel.Game.ui;

namespace Vestrel.DemoWorld.modes;

/// <summary>
/// The elite mountains: from sect level 25, the boss alone of each mountain cleared with three
/// normal stars, in order, for 精力; ten fights a day per mountain (reset for 5 灵石 or 灵玉), a
/// ten-fold batch paying the drops only, and three star chests per mountain.
/// </summary>
internal static class EliteRequests
{
    public const int Daily = 名山C.精英每日上限;
    public const byte NoPool = 101;

    /// <summary>The grade of a pearl gives its ten-fold drop chance in percent (grade 0 always).</summary>
    private static readonly int[] PearlChance = [100, 80, 30, 8, 2, 1];

    public static void Register(HandlerTable t)
    {
        t.Read(255, 名山C.精英信息子码, 11, Info);
        t.Act(255, 名山C.精英挑战子码, 13, Challenge);
        t.Act(255, 名山C.精英十连子码, 12, TenFold);
        t.Act(255, 名山C.精英重置子码, 12, Reset);
        t.Act(255, 名山C.精英宝箱子码, 13, Chest);
    }

    /// <summary>255/135: [M i16], the M cleared elite mountains' stars, their three chest flags each, their counts today.</summary>
    private static byte[] Info(DemoContext c)
    {
        var m = MountainRequests.Of(c.Player);
        int n = m.EliteCleared;
        var w = DemoContext.Ok(3 + 5 * n).I16(n);
        for (int i = 0; i < n; i++) w.U8(m.EliteStars[i]);
        for (int i = 0; i < 3 * n; i++) w.U8(m.EliteChests[i]);
        for (int i = 0; i < n; i++) w.U8(m.EliteCounts[i]);
        return w.ToArray();
    }

    /// <summary>255/136: [mountain][0][0]: the boss of an open elite mountain for one 精力; a win on the current one clears it.</summary>
    private static byte[] Challenge(DemoContext c)
    {
        var p = c.Player;
        var m = MountainRequests.Of(p);
        int sel = c.Body.ReadU8();
        if (c.Body.ReadU8() != 0 || c.Body.ReadU8() != 0 || c.Body.Failed || !Open(p, m, sel)) return DemoContext.Fail();
        if (sel < m.EliteCleared && m.EliteCounts[sel] >= Daily) return DemoContext.Fail();
        var left = Lineups.Of(p);
        if (left.Count == 0) return DemoContext.Fail();
        if (!ModeRules.TrySpend(c, ModeRules.精力, 1)) return DemoContext.Fail(NoPool);
        var fight = Fights.Fight(c, left, Boss(sel), MomentumRules.Of(p));
        DailyTaskRequests.Count(p, 名山C.名山任务);
        var gains = FightGains.None;
        if (fight.Won)
        {
            m.EliteCounts[sel]++;
            m.EliteStars[sel] = Math.Max(m.EliteStars[sel], fight.Stars);
            if (sel == m.EliteCleared) m.EliteCleared++;
            var row = 名山C.名山配置[sel];
            gains = new FightGains(Config玩家经验.门派名山获胜经验(p.Ledger.Level), row.固定银两, row.弟子经验, Pearls(c, sel, 1));
        }
        return Settlement.Write(DemoContext.Ok().Bytes(fight.Block), p, fight.Result, fight.ResultType, gains).ToArray();
    }

    /// <summary>255/137: [mountain][0]: the fights left of today's ten on a three-star elite mountain, each for one 精力; the reply is the drops.</summary>
    private static byte[] TenFold(DemoContext c)
    {
        var p = c.Player;
        var m = MountainRequests.Of(p);
        int sel = c.Body.ReadU8();
        if (c.Body.ReadU8() != 0 || c.Body.Failed || sel >= m.EliteCleared || m.EliteStars[sel] < 3) return DemoContext.Fail();
        int fights = Daily - m.EliteCounts[sel];
        var left = Lineups.Of(p);
        if (fights <= 0 || left.Count == 0 || !ModeRules.TrySpend(c, ModeRules.精力, fights)) return DemoContext.Fail();
        var boss = Boss(sel);
        int momentum = MomentumRules.Of(p);
        int wins = Enumerable.Range(0, fights).Count(_ => Fights.Fight(c, left, boss, momentum).Won);
        m.EliteCounts[sel] = Daily;
        DailyTaskRequests.Count(p, 名山C.名山任务, fights);
        return Settlement.WriteRewards(DemoContext.Ok(), p, Pearls(c, sel, wins)).ToArray();
    }

    /// <summary>255/138: [mountain][0]: today's count of an elite mountain back to 0 for 5 灵玉 and 灵石; replies both new totals.</summary>
    private static byte[] Reset(DemoContext c)
    {
        var p = c.Player;
        var m = MountainRequests.Of(p);
        int sel = c.Body.ReadU8();
        if (c.Body.ReadU8() != 0 || c.Body.Failed || sel >= m.EliteCleared || m.EliteCounts[sel] == 0) return DemoContext.Fail();
        if (!Spending.Pay(c, 名山C.精英重置价格)) return DemoContext.Fail();
        m.EliteCounts[sel] = 0;
        return DemoContext.Ok(9).I32(p.Ledger.元宝).I32(p.Ledger.金叶子).ToArray();
    }

    /// <summary>255/139: [mountain][chest 1-3][0]: a star chest once the best elite stars reach it, once.</summary>
    private static byte[] Chest(DemoContext c)
    {
        var p = c.Player;
        var m = MountainRequests.Of(p);
        int sel = c.Body.ReadU8(), chest = c.Body.ReadU8();
        if (c.Body.ReadU8() != 0 || c.Body.Failed || sel >= m.EliteCleared || chest is < 1 or > 3) return DemoContext.Fail();
        int flag = 3 * sel + chest - 1;
        if (m.EliteStars[sel] < chest || m.EliteChests[flag] != 0) return DemoContext.Fail();
        m.EliteChests[flag] = 1;
        var row = 名山C.名山配置[sel];
        return Settlement.WriteRewards(DemoContext.Ok(), p, [new RewardRow(0, row.精英掉落灵珠, chest), new RewardRow(4, 0, 10 * chest)]).ToArray();
    }

    /// <summary>An elite mountain may be fought once the sect is level 25, its normal mode has three stars and it is the current elite mountain or one before.</summary>
    private static bool Open(PlayerState p, MountainState m, int sel) =>
        p.Ledger.Level >= 名山C.精英开放等级 && sel < MountainRequests.Count && sel <= m.EliteCleared && m.Stars[sel] >= 3;

    /// <summary>The elite boss: the mountain's boss alone, half again as strong as in the normal mode.</summary>
    private static List<BattleUnit> Boss(int sel)
    {
        var row = 名山C.名山配置[sel];
        return [Lineups.Enemy(row.bossID, row.boss等级, 1.5 + row.boss天赋等级 / 20.0)];
    }

    /// <summary>The mountain's pearl for each win by the pearl grade's chance.</summary>
    private static List<RewardRow> Pearls(DemoContext c, int sel, int wins)
    {
        var row = 名山C.名山配置[sel];
        int chance = PearlChance[Math.Clamp(row.精英掉落灵珠的品质, 0, PearlChance.Length - 1)];
        int n = Enumerable.Range(0, wins).Count(_ => c.Rng.Next(100) < chance);
        return n > 0 ? [new RewardRow(0, row.精英掉落灵珠, n)] : [];
    }
}
