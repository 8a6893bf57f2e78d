using Vestrel.DemoWorld.core;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.roster;

/// <summary>
/// The lineup page's requests: the main lineup 140 with its gear and arts per slot, the support
/// groups 阳七星 (197, 198, 254, 255/101) and 阴七星 (255/174-176), the panel stats 238, the swap
/// 255/60 and the experience slots 255/129-131.
/// </summary>
internal static class LineupRequests
{
    /// <summary>The sect level each main slot needs before it takes a disciple.</summary>
    public static IReadOnlyList<int> MainSlotLevels { get; } = [0, 2, 3, 5, 10, 15, 100];

    /// <summary>七星令 needed to open 阴七星 slot 0-6.</summary>
    public static IReadOnlyList<int> 阴七星解锁需求 { get; } = [2, 4, 6, 8, 10, 15, 20];

    public const int 经验位解锁所需Tavrin点 = 20;
    public const int 最大加成系数 = 50;

    public static void Register(HandlerTable t)
    {
        t.Read(140, null, 10, Lineup);
        t.Read(197, null, 10, c => 阳七星(c.Player).ToArray());
        t.Read(255, 174, 11, 阴七星);
        t.Read(255, 129, 11, ExperienceSlots);
        t.Read(238, null, 10, Panels);
        t.Act(139, null, 13, DeployMain);
        t.Act(198, null, 13, Deploy阳七星);
        t.Act(255, 175, 14, Deploy阴七星);
        t.Act(254, null, 10, Unlock阳七星);
        t.Act(255, 176, 11, Unlock阴七星);
        t.Act(255, 101, 12, Strengthen阳七星);
        t.Act(255, 60, 13, Swap);
        t.Act(255, 130, 11, UnlockExperienceSlots);
        t.Act(255, 131, 17, SetExperienceSlots);
    }

    /// <summary>140: seven disciple ids, then per main slot its weapon, clothes, accessory and four art ids.</summary>
    private static byte[] Lineup(DemoContext c)
    {
        var p = c.Player;
        var w = DemoContext.Ok(420);
        foreach (var id in p.Lineup.Main) w.I16(id);
        for (int slot = 0; slot < 7; slot++)
        {
            var gear = new long[3];
            foreach (var e in p.Equipment)
            {
                if (e.Wearer != slot) continue;
                int kind = GameConfig.get装备元Data(e.Id).类型;
                if ((uint)kind < 3) gear[kind] = e.UniqueId;
            }
            foreach (var g in gear) w.I64(g);
            foreach (var a in ArtsAt(p, slot, 4)) w.I64(a);
        }
        return w.ToArray();
    }

    /// <summary>The unique ids of the arts a main slot wears in art slots 0 to count-1, 0 for an empty slot.</summary>
    private static long[] ArtsAt(PlayerState p, int position, int count)
    {
        var ids = new long[count];
        foreach (var a in p.Arts)
            if (a.Wearer == position && (uint)a.Slot < (uint)count) ids[a.Slot] = a.UniqueId;
        return ids;
    }

    /// <summary>The 阳七星 layout of 197 and 255/101: slot values, four totals, slot bonuses, percentages, free uses.</summary>
    internal static ReplyWriter 阳七星(PlayerState p)
    {
        var w = 阳七星Group(p);
        foreach (var v in p.Lineup.阳七星加成系数) w.U8(v);
        foreach (var v in p.Lineup.阳七星免费次数) w.U8(v);
        return w;
    }

    /// <summary>
    /// Slot values, then the group's totals and each slot's bonus: a filled slot adds 10% of its
    /// disciple's panel 攻, 防, 血 and 内, raised by the slot's strengthening percentage.
    /// </summary>
    private static ReplyWriter 阳七星Group(PlayerState p)
    {
        var w = DemoContext.Ok(80);
        foreach (var v in p.Lineup.阳七星) w.I16(v);
        var (totals, bonus) = 阳七星Shares(p);
        foreach (var v in totals) w.I32(v);
        foreach (var v in bonus) w.I32(v);
        return w;
    }

    /// <summary>
    /// The 阳七星 group's totals of 攻, 防, 血 and 内 and each slot's bonus: a filled slot adds 10%
    /// of its disciple's panel values, raised by the slot's strengthening percentage.
    /// </summary>
    public static (int[] Totals, int[] Bonus) 阳七星Shares(PlayerState p)
    {
        var l = p.Lineup;
        var totals = new int[4];
        var bonus = new int[7];
        for (int i = 0; i < 7; i++)
        {
            if (p.DiscipleOrNull(l.阳七星[i]) is not { } d) continue;
            var panel = DisciplePanel.Of(d);
            int percent = 10 + l.阳七星加成系数[i];
            for (int k = 0; k < 4; k++)
            {
                int share = panel[k] * percent / 100;
                totals[k] += share;
                bonus[i] += share;
            }
        }
        return (totals, bonus);
    }

    private static byte[] 阴七星(DemoContext c)
    {
        var w = DemoContext.Ok(16);
        foreach (var v in c.Player.Lineup.阴七星) w.I16(v);
        return w.ToArray();
    }

    private static byte[] ExperienceSlots(DemoContext c)
    {
        var l = c.Player.Lineup;
        var w = DemoContext.Ok(8).U8(l.经验位解锁);
        foreach (var v in l.经验位) w.U8(v);
        return w.ToArray();
    }

    /// <summary>238: the panel stats of every disciple in a main slot, ended by an id of 0 when fewer than seven.</summary>
    private static byte[] Panels(DemoContext c)
    {
        var p = c.Player;
        var w = DemoContext.Ok(300);
        int n = 0;
        foreach (var id in p.Lineup.Main)
        {
            if (p.DiscipleOrNull(id) is not { } d) continue;
            w.I16(d.Id);
            foreach (var v in DisciplePanel.Of(d)) w.I32(v);
            n++;
        }
        if (n < 7) w.I16(0);
        return w.ToArray();
    }

    /// <summary>139: an owned disciple outside the lineup into an unlocked main slot; the slot keeps what it wears.</summary>
    private static byte[] DeployMain(DemoContext c)
    {
        int id = (ushort)c.Body.ReadI16();
        int slot = c.Body.ReadU8();
        var p = c.Player;
        if (slot >= 7 || p.Ledger.Level < MainSlotLevels[slot] || !Deployable(p, id)) return DemoContext.Fail();
        if (slot > 0 && p.Lineup.Main[slot - 1] == 0) return DemoContext.Fail();
        p.Lineup.Main[slot] = id;
        var w = DemoContext.Ok(27).I16(id);
        foreach (var a in ArtsAt(p, slot, 3)) w.I64(a);
        return w.ToArray();
    }

    private static bool Deployable(PlayerState p, int id) => p.DiscipleOrNull(id) is not null && p.Lineup.PositionOf(id) == -1;

    /// <summary>198: into an open 阳七星 slot; the reply is the group without its strengthening bytes.</summary>
    private static byte[] Deploy阳七星(DemoContext c) =>
        DeploySupport(c, c.Player.Lineup.阳七星) ? 阳七星Group(c.Player).ToArray() : DemoContext.Fail();

    private static byte[] Deploy阴七星(DemoContext c) => DeploySupport(c, c.Player.Lineup.阴七星) ? 阴七星(c) : DemoContext.Fail();

    /// <summary>[disciple][slot]: an owned disciple outside the lineup into an open slot of a support group.</summary>
    private static bool DeploySupport(DemoContext c, int[] group)
    {
        int id = (ushort)c.Body.ReadI16();
        int slot = c.Body.ReadU8();
        if (slot >= 7 || group[slot] == 0 || !Deployable(c.Player, id)) return false;
        group[slot] = id;
        return true;
    }

    /// <summary>254: one 七星令 opens the first locked 阳七星 slot.</summary>
    private static byte[] Unlock阳七星(DemoContext c)
    {
        var p = c.Player;
        int slot = Array.IndexOf(p.Lineup.阳七星, 0);
        if (slot < 0 || !RosterBag.TrySpend(p, RosterBag.七星令, 1)) return DemoContext.Fail();
        p.Lineup.阳七星[slot] = LineupState.Empty;
        return DemoContext.Ok(2).U8(slot).ToArray();
    }

    /// <summary>255/176: the first locked 阴七星 slot opens for its price in 七星令; the reply gives the tokens left.</summary>
    private static byte[] Unlock阴七星(DemoContext c)
    {
        var p = c.Player;
        int slot = Array.IndexOf(p.Lineup.阴七星, 0);
        if (slot < 0 || !RosterBag.TrySpend(p, RosterBag.七星令, 阴七星解锁需求[slot])) return DemoContext.Fail();
        p.Lineup.阴七星[slot] = LineupState.Empty;
        return DemoContext.Ok(6).U8(slot).I32(RosterBag.Count(p, RosterBag.七星令)).ToArray();
    }

    /// <summary>255/101: one 七星令 raises an open slot's percentage by 1 to 5, at most to 50.</summary>
    private static byte[] Strengthen阳七星(DemoContext c)
    {
        int slot = c.Body.ReadU8();
        var p = c.Player;
        var l = p.Lineup;
        if (slot >= 7 || l.阳七星[slot] == 0 || l.阳七星加成系数[slot] >= 最大加成系数) return DemoContext.Fail();
        if (!RosterBag.TrySpend(p, RosterBag.七星令, 1)) return DemoContext.Fail();
        l.阳七星加成系数[slot] = Math.Min(最大加成系数, l.阳七星加成系数[slot] + c.Rng.Next(1, 6));
        return 阳七星(p).ToArray();
    }

    /// <summary>
    /// 255/60: two main slots trade places; each disciple keeps its weapon, clothes, accessory and
    /// the arts of art slots 0-2, which move with it.
    /// </summary>
    private static byte[] Swap(DemoContext c)
    {
        int a = c.Body.ReadU8(), b = c.Body.ReadU8();
        var p = c.Player;
        if (a >= 7 || b >= 7 || a == b) return DemoContext.Fail();
        var main = p.Lineup.Main;
        (main[a], main[b]) = (main[b], main[a]);
        foreach (var e in p.Equipment) e.Wearer = Swapped(e.Wearer, a, b);
        foreach (var art in p.Arts)
            if (art.Slot < 3) art.Wearer = Swapped(art.Wearer, a, b);
        return DemoContext.Done();
    }

    private static int Swapped(int position, int a, int b) => position == a ? b : position == b ? a : position;

    /// <summary>255/130: 20 Tavrin点 open the experience slots, the first six main slots chosen.</summary>
    private static byte[] UnlockExperienceSlots(DemoContext c)
    {
        var p = c.Player;
        var l = p.Lineup;
        if (l.经验位解锁 != 0 || p.Ledger.AdvertPoints < 经验位解锁所需Tavrin点) return DemoContext.Fail();
        p.Ledger.AdvertPoints -= 经验位解锁所需Tavrin点;
        l.经验位解锁 = 1;
        l.经验位 = [1, 2, 3, 4, 5, 6];
        return ExperienceSlotReply(p);
    }

    /// <summary>255/131: six different experience-slot codes, each a main slot (1-7) or a 阳七星 slot (10-16).</summary>
    private static byte[] SetExperienceSlots(DemoContext c)
    {
        var codes = new int[6];
        for (int k = 0; k < 6; k++) codes[k] = c.Body.ReadU8();
        var p = c.Player;
        if (p.Lineup.经验位解锁 == 0 || codes.Distinct().Count() != 6 || codes.Any(v => v is not (>= 1 and <= 7 or >= 10 and <= 16)))
            return DemoContext.Fail();
        p.Lineup.经验位 = codes;
        return ExperienceSlotReply(p);
    }

    private static byte[] ExperienceSlotReply(PlayerState p)
    {
        var w = DemoContext.Ok(11);
        foreach (var v in p.Lineup.经验位) w.U8(v);
        return w.I32(p.Ledger.AdvertPoints).ToArray();
    }
}
