using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.inventory;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.roster;

/// <summary>
/// 255/62, another sect's whole lineup: the player's own when the key is theirs, another player's
/// of this world when one has the key, otherwise a rival seeded from the key (or, for an arena
/// view, from the rank), the same on every ask. A piece's main value and the 阳七星 totals are the
/// ones the player's own pages show for the same state.
/// </summary>
internal static class SectLineupRequests
{
    public static void Register(HandlerTable t) => t.Read(255, 62, 22, SectLineup);

    private static byte[] SectLineup(DemoContext c)
    {
        long key = c.Body.ReadI64();
        bool arena = c.Body.ReadU8() == 1;
        int rank = c.Body.ReadI16();
        var sect = SectOf(c, key, arena, rank);
        var w = DemoContext.Ok(1200);
        for (int slot = 0; slot < 7; slot++) SlotRecord(w, sect, slot);
        foreach (var v in sect.Lineup.阳七星) w.I16(v == LineupState.Empty ? 0 : v);
        foreach (var v in LineupRequests.阳七星Shares(sect).Totals) w.I32(v);
        return w.I32(MomentumRules.Of(sect)).ToArray();
    }

    private static PlayerState SectOf(DemoContext c, long key, bool arena, int rank)
    {
        if (!arena && key == c.Player.PlayerKey) return c.Player;
        if (!arena && key != 0 && c.World.PlayerOrNull(key) is { } other) return other;
        long seed = arena ? -1 - rank : key;
        var rival = new PlayerState { PlayerKey = seed };
        RosterWorld.Seed(rival, new Random(unchecked((int)(seed ^ (seed >> 32)))), c.Clock);
        // Another sect is past its first-run road: its lineup is seated.
        RosterWorld.SeatLineup(rival);
        rival.Ledger.气势 = 100 + (int)(Math.Abs(seed) % 900);
        return rival;
    }

    /// <summary>A main slot's record: the id, then (when filled) its numbers, bonds, gear, arts 0-2 and eight qi.</summary>
    private static void SlotRecord(ReplyWriter w, PlayerState p, int slot)
    {
        var d = p.DiscipleOrNull(p.Lineup.Main[slot]);
        if (d is null)
        {
            w.I16(0);
            return;
        }
        w.I16(d.Id).I16(d.Level).I32(d.Experience).I16(d.Breakthrough).I16(d.天赋武功等级).U8(d.MeridianStage);
        var panel = DisciplePanel.Of(d);
        // The view's order: 攻 防 血 内 暴击 防暴 命中 闪避, then 破招 before 格挡.
        for (int k = 0; k < 8; k++) w.I32(panel[k]);
        w.I32(panel[9]).I32(panel[8]);
        foreach (var on in DiscipleBonds.Active(p, d.Id, slot)) w.Bool(on);
        for (int kind = 0; kind < 3; kind++)
        {
            var e = p.Equipment.Find(e => e.Wearer == slot && GameConfig.get装备元Data(e.Id).类型 == kind);
            if (e is null) w.I16(0).I16(0).I16(0).I16(0).I32(0);
            else w.I16(e.Id).I16(e.Level).I16(e.Advance).I16(e.Refine).I32(EquipmentTable.MainValue(e));
        }
        for (int s = 0; s < 3; s++)
        {
            var a = p.Arts.Find(a => a.Wearer == slot && a.Slot == s);
            if (a is null) w.I16(0).I16(0).I16(0);
            else w.I16(a.Id).I16(a.Level).I16(a.精研等级);
        }
        var qi = new arts.QiRecord?[WearRequests.QiSlots];
        foreach (var q in p.Qi)
            if (q.Wearer == slot && (uint)q.QiSlot < WearRequests.QiSlots) qi[q.QiSlot] = q;
        foreach (var q in qi) w.I16(q?.Kind ?? 0);
        foreach (var q in qi) w.I16(q?.Level ?? 0);
    }
}
