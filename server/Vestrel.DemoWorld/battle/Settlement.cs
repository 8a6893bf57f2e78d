using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;
using Vestrel.DemoWorld.roster;
using Vestrel.Game.core;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.DemoWorld.battle;

/// <summary>
/// The settlement block of a fight reply, written as the client's settlement reader takes it, and
/// the same gains applied to the player's state: sect experience with its level-ups (the client's
/// sect level table) and the 元宝 each level brings (the client's rule), silver, experience and level-ups of the disciples that earn battle
/// experience, and the reward rows credited to their stores.
/// </summary>
public static class Settlement
{
    /// <summary>
    /// Applies <paramref name="gains"/> and appends [result][type][sect exp i32][sect level i16]
    /// [added exp i16][added silver i32][disciple exp i32][n]{[exp i32][level i16]}×n[k]{[type][id i16][count i32]}×k.
    /// Rows that name nothing this world can credit are left out of both.
    /// </summary>
    public static ReplyWriter Write(ReplyWriter w, PlayerState p, int result, int resultType, FightGains gains)
    {
        ArgumentNullException.ThrowIfNull(w);
        ArgumentNullException.ThrowIfNull(p);
        ArgumentNullException.ThrowIfNull(gains);
        int sectExperience = Math.Clamp(gains.SectExperience, 0, short.MaxValue);
        int level = p.Ledger.Level;
        AddSectExperience(p.Ledger, sectExperience);
        // The settlement screen credits the levels gained as the level-up pop-up shows them.
        p.Ledger.元宝 += 门派升级C.升级元宝(level, p.Ledger.Level);
        int silver = Math.Max(0, gains.Silver);
        p.Ledger.银两 += silver;
        int each = Math.Max(0, gains.DiscipleExperience);
        var earners = ExperienceEarners(p);
        w.U8(result).U8(resultType).I32(p.Ledger.Experience).I16(p.Ledger.Level).I16(sectExperience).I32(silver).I32(each)
            .U8(earners.Length);
        foreach (int id in earners)
        {
            var d = id > 0 ? p.Disciples.Find(x => x.Id == id) : null;
            if (d is not null && each > 0) DiscipleGrowth.AddExperience(d, each);
            w.I32(d?.Experience ?? 0).I16(d?.Level ?? 0);
        }
        return WriteRewards(w, p, gains.Rewards);
    }

    /// <summary>Credits the rows and appends them as a reward list ([count u8] then 7-byte rows).</summary>
    public static ReplyWriter WriteRewards(ReplyWriter w, PlayerState p, IEnumerable<RewardRow> rows)
    {
        ArgumentNullException.ThrowIfNull(w);
        var credited = rows.Where(r => FightRewards.Credit(p, r)).Take(255).ToList();
        w.U8(credited.Count);
        foreach (var r in credited) w.U8(r.Type).I16(r.Id).I32(r.Count);
        return w;
    }

    /// <summary>
    /// The disciples that earn battle experience, in the order the client pairs the entries with:
    /// the seven main slots while the experience slots are locked, else the six chosen positions
    /// (main slot k as k + 1, 阳七星 slot k as 10 + k; 0 for an empty or unset one).
    /// </summary>
    public static int[] ExperienceEarners(PlayerState p)
    {
        var l = p.Lineup;
        if (l.经验位解锁 == 0) return l.Main.ToArray();
        return l.经验位.Select(v => v switch
        {
            >= 10 and <= 16 => l.阳七星[v - 10],
            >= 1 and <= 7 => l.Main[v - 1],
            _ => 0,
        }).ToArray();
    }

    /// <summary>Experience within the level; each full level's need (the client's table) raises the level, up to the table's end.</summary>
    public static void AddSectExperience(LedgerState l, int amount)
    {
        l.Experience += amount;
        while (l.Level < Config玩家经验.等级数 && l.Experience >= Config玩家经验.Get下一级门派经验(l.Level))
        {
            l.Experience -= Config玩家经验.Get下一级门派经验(l.Level);
            l.Level++;
        }
    }
}
