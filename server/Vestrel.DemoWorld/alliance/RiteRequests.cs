using Vestrel.DemoWorld.adventure;
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;
using Vestrel.DemoWorld.rivals;
using Vestrel.Game.alliance;
using Vestrel.Game.ui;

namespace Vestrel.DemoWorld.alliance;

/// <summary>
/// The daily rites: worship of the last champion's leader 162-163, the chore 164 and
/// rock-paper-scissors 165-166. Each has its daily count; the midnight rollover clears them.
/// </summary>
internal static class RiteRequests
{
    /// <summary>What the advanced chore costs in 元宝 and 金叶子 together.</summary>
    public const int AdvancedChorePrice = 100;

    public const int ThrowsPerDay = 2;

    /// <summary>How long a waiting throw waits for an answer, in seconds.</summary>
    public const int WaitSeconds = 1800;

    /// <summary>A won bout pays 42000 银两 and 10 培养丹 (item 3), as the page shows it.</summary>
    public static IReadOnlyList<RewardRow> WinReward { get; } = [new(3, 0, 42000), new(0, 3, 10)];

    public static void Register(HandlerTable t)
    {
        t.Read(联盟请求.参拜信息码, null, 10, WorshipInfo);
        t.Act(联盟请求.参拜码, null, 10, Worship);
        t.Act(联盟请求.点睛码, null, 11, Chore);
        t.Act(联盟请求.猜拳信息码, null, 10, BoutInfo);
        t.Act(联盟请求.出拳码, null, 11, Throw);
    }

    public static void NewDay(AllianceState s)
    {
        s.WorshipsToday = 0;
        s.ChoreDone = false;
        s.ThrowsToday = 0;
        s.DefendersMet = 0;
    }

    /// <summary>Last week's champion: the rival alliance of the strongest leader.</summary>
    public static RivalAlliance Champion => RivalAlliances.All.MinBy(a => a.Leader.Rank)!;

    private static byte[] WorshipInfo(DemoContext c)
    {
        var a = Champion;
        return DemoContext.Ok(64).StringU8(a.Leader.Name).I16(a.Leader.Lineup[0].Id).StringU8(a.Name).ToArray();
    }

    /// <summary>Once a day, for a member: 元宝 by the alliance's level.</summary>
    private static byte[] Worship(DemoContext c)
    {
        var s = c.Player.Alliance;
        if (s.Current is not { } a || s.WorshipsToday > 0) return DemoContext.Fail();
        int gained = 20 + 10 * a.Level;
        c.Player.Ledger.元宝 += gained;
        s.WorshipsToday++;
        return DemoContext.Ok().I32(gained).ToArray();
    }

    /// <summary>Tier 1 free, tier 2 for 100; once a day; the alliance gains experience and levels, the player 侠义值.</summary>
    private static byte[] Chore(DemoContext c)
    {
        int tier = c.Body.ReadU8();
        var p = c.Player;
        var s = p.Alliance;
        if (c.Body.Failed || tier is not (1 or 2) || s.Current is not { } a || s.ChoreDone) return DemoContext.Fail();
        if (tier == 2 && !Spending.Pay(c, AdvancedChorePrice)) return DemoContext.Fail();
        int gain = tier == 1 ? 100 : 300;
        AddExperience(a, gain);
        s.侠义值 += gain / 10;
        if (a.Members.Find(m => m.Key == p.PlayerKey) is { } me) me.Contribution += gain / 10;
        s.ChoreDone = true;
        return DemoContext.Ok(24).I16(a.Level).I32(a.Experience).I32(s.侠义值).I32(p.Ledger.元宝).I32(p.Ledger.金叶子).ToArray();
    }

    /// <summary>Experience within the level; each level's need is the page's own figure.</summary>
    public static void AddExperience(AllianceRecord a, int amount)
    {
        a.Experience += amount;
        while (a.Level < 99 && a.Experience >= Config玩家经验.Get下一级联盟经验(a.Level))
        {
            a.Experience -= Config玩家经验.Get下一级联盟经验(a.Level);
            a.Level++;
        }
    }

    /// <summary>
    /// The bout board. A throw that waited out its half hour unanswered is settled here, once: the
    /// player won it (the pending result 1) and is paid the win.
    /// </summary>
    private static byte[] BoutInfo(DemoContext c)
    {
        var p = c.Player;
        var s = p.Alliance;
        int pending = 0;
        if (s.WaitingThrow != 0 && c.Now >= s.WaitingSince + WaitSeconds)
        {
            if (!Rewards.Credit(p, WinReward)) return DemoContext.Fail();
            AddBout(s, new BoutRecord { Result = 4, A = p.Ledger.SectName, AThrow = s.WaitingThrow });
            s.LastBoutEnd = s.WaitingSince + WaitSeconds;
            s.WaitingThrow = 0;
            s.WaitingSince = 0;
            pending = 1;
        }
        var (name, since) = Defender(c);
        var w = DemoContext.Ok(256).I64(s.LastBoutEnd).I64(since).U8(pending).U8(s.ThrowsToday).StringU8(name).U8(s.Bouts.Count);
        foreach (var b in s.Bouts)
        {
            w.U8(b.Result).StringU8(b.A).U8(b.AThrow);
            if (b.B.Length == 0) w.U8(0);
            else w.StringU8(b.B).U8(b.BThrow);
        }
        return w.ToArray();
    }

    /// <summary>
    /// The one who waits: the player's own throw, or a rival of the alliance who threw ten minutes
    /// ago (one a day), or nobody.
    /// </summary>
    private static (string Name, long Since) Defender(DemoContext c)
    {
        var s = c.Player.Alliance;
        if (s.WaitingThrow != 0) return (c.Player.Ledger.SectName, s.WaitingSince);
        if (s.DefendersMet >= 1 || RivalDefender(c.Player, c.Clock.Today.DayNumber) is not { } r) return ("", 0);
        return (r.Name, c.Now - 600);
    }

    /// <summary>The rival who waits today: a rival member of the player's alliance, else any rival, by the day.</summary>
    private static RivalSect? RivalDefender(PlayerState p, int day)
    {
        if (p.Alliance.Current is null) return null;
        var members = p.Alliance.Current.Members.Select(m => Rivals.Find(m.Key)).OfType<RivalSect>().ToList();
        var pool = members.Count > 0 ? members : Rivals.All.ToList();
        return pool[(int)((uint)DemoContext.SeedOf(p.PlayerKey, day) % (uint)pool.Count)];
    }

    /// <summary>
    /// A throw answers the waiting rival (won or lost by the rule 棒子 beats 老虎, 老虎 beats 鸡,
    /// 鸡 beats 棒子; the rival never throws the same) or, with nobody waiting, waits itself.
    /// </summary>
    private static byte[] Throw(DemoContext c)
    {
        int code = c.Body.ReadU8();
        var p = c.Player;
        var s = p.Alliance;
        if (c.Body.Failed || code is < 1 or > 3 || s.Current is null || s.ThrowsToday >= ThrowsPerDay || s.WaitingThrow != 0)
            return DemoContext.Fail();
        s.ThrowsToday++;
        var (name, _) = Defender(c);
        if (name.Length == 0)
        {
            s.WaitingThrow = code;
            s.WaitingSince = c.Now;
            return DemoContext.Ok().U8(0).ToArray();
        }
        int[] others = [.. new[] { 1, 2, 3 }.Where(t => t != code)];
        int rival = others[c.Rng.Next(others.Length)];
        bool won = Beats(code, rival);
        if (won && !Rewards.Credit(p, WinReward)) return DemoContext.Fail();
        s.DefendersMet++;
        s.LastBoutEnd = c.Now;
        AddBout(s, new BoutRecord { Result = won ? 2 : 1, A = name, AThrow = rival, B = p.Ledger.SectName, BThrow = code });
        return DemoContext.Ok().U8(won ? 1 : 2).ToArray();
    }

    /// <summary>棒子 (2) beats 老虎 (1), 老虎 beats 鸡 (3), 鸡 beats 棒子.</summary>
    public static bool Beats(int a, int b) => (a, b) is (2, 1) or (1, 3) or (3, 2);

    private static void AddBout(AllianceState s, BoutRecord b)
    {
        s.Bouts.Insert(0, b);
        if (s.Bouts.Count > 10) s.Bouts.RemoveRange(10, s.Bouts.Count - 10);
    }
}
