using Vestrel.DemoWorld.core;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.roster;

/// <summary>
/// The loadout page's requests: gear 195, arts 196 and 255/67 and true qi 255/27-29, worn at a
/// filled main slot. A piece worn elsewhere moves; the piece it replaces is taken off. Secret
/// manuals go into arts, not disciples: the arts folder serves 255/104.
/// </summary>
internal static class WearRequests
{
    public const int QiSlots = 8;

    public static void Register(HandlerTable t)
    {
        t.Act(195, null, 19, WearGear);
        t.Act(196, null, 20, WearArt);
        t.Act(255, 67, 13, TakeOffArt);
        t.Read(255, 27, 12, QiAt);
        t.Act(255, 28, 20, WearQi);
        t.Act(255, 29, 13, TakeOffQi);
    }

    private static bool FilledMain(PlayerState p, int position) => position < 7 && p.Lineup.Main[position] != 0;

    /// <summary>195: [position][unique id]; the piece replaces the one of its kind at that slot.</summary>
    private static byte[] WearGear(DemoContext c)
    {
        int position = c.Body.ReadU8();
        long uid = c.Body.ReadI64();
        var p = c.Player;
        var piece = p.Equipment.Find(e => e.UniqueId == uid);
        if (!FilledMain(p, position) || piece is null || piece.Wearer == position) return DemoContext.Fail();
        int kind = GameConfig.get装备元Data(piece.Id).类型;
        foreach (var e in p.Equipment)
            if (e.Wearer == position && GameConfig.get装备元Data(e.Id).类型 == kind) e.Wearer = LineupState.Empty;
        piece.Wearer = position;
        return DemoContext.Done();
    }

    /// <summary>196: [position][art unique id][art slot 0-2]; not the disciple's talent art, nor a kind worn in another of its slots.</summary>
    private static byte[] WearArt(DemoContext c)
    {
        int position = c.Body.ReadU8();
        long uid = c.Body.ReadI64();
        int slot = c.Body.ReadU8();
        var p = c.Player;
        var art = p.Arts.Find(a => a.UniqueId == uid);
        if (!FilledMain(p, position) || art is null || slot > 2) return DemoContext.Fail();
        int disciple = p.Lineup.Main[position];
        if (art.Id == DiscipleGrowth.Row(disciple).天赋武功id) return DemoContext.Fail();
        if (slot == 2 && p.DiscipleOrNull(disciple)?.闭关等级 < 1) return DemoContext.Fail();
        if (p.Arts.Exists(a => a != art && a.Wearer == position && a.Slot != slot && a.Slot < 3 && a.Id == art.Id)) return DemoContext.Fail();
        foreach (var a in p.Arts)
            if (a != art && a.Wearer == position && a.Slot == slot) a.Wearer = LineupState.Empty;
        art.Wearer = position;
        art.Slot = slot;
        return DemoContext.Done();
    }

    private static byte[] TakeOffArt(DemoContext c)
    {
        int position = c.Body.ReadU8();
        int slot = c.Body.ReadU8();
        var art = c.Player.Arts.Find(a => a.Wearer == position && a.Slot == slot);
        if (position >= 7 || slot > 2 || art is null) return DemoContext.Fail();
        art.Wearer = LineupState.Empty;
        art.Slot = 0;
        return DemoContext.Done();
    }

    /// <summary>255/27: the unique ids of the eight qi slots of a main slot, 0 for an empty one.</summary>
    private static byte[] QiAt(DemoContext c)
    {
        int position = c.Body.ReadU8();
        if (position >= 7) return DemoContext.Fail();
        var ids = new long[QiSlots];
        foreach (var q in c.Player.Qi)
            if (q.Wearer == position && (uint)q.QiSlot < QiSlots) ids[q.QiSlot] = q.UniqueId;
        var w = DemoContext.Ok(65);
        foreach (var id in ids) w.I64(id);
        return w.ToArray();
    }

    /// <summary>255/28: [qi unique id][qi slot][position]; a qi nobody wears into the slot, the one there taken off.</summary>
    private static byte[] WearQi(DemoContext c)
    {
        long uid = c.Body.ReadI64();
        int slot = c.Body.ReadU8();
        int position = c.Body.ReadU8();
        var p = c.Player;
        var qi = p.Qi.Find(q => q.UniqueId == uid);
        if (!FilledMain(p, position) || slot >= QiSlots || qi is null || qi.Wearer != LineupState.Empty) return DemoContext.Fail();
        foreach (var q in p.Qi)
            if (q.Wearer == position && q.QiSlot == slot) q.Wearer = LineupState.Empty;
        qi.Wearer = position;
        qi.QiSlot = slot;
        return DemoContext.Done();
    }

    private static byte[] TakeOffQi(DemoContext c)
    {
        int position = c.Body.ReadU8();
        int slot = c.Body.ReadU8();
        var qi = c.Player.Qi.Find(q => q.Wearer == position && q.QiSlot == slot);
        if (position >= 7 || slot >= QiSlots || qi is null) return DemoContext.Fail();
        qi.Wearer = LineupState.Empty;
        return DemoContext.Done();
    }
}
