using Vestrel.DemoWorld.core;

namespace Vestrel.DemoWorld.inventory;

/// <summary>
/// The equipment store's requests: the paged list of owned pieces 148, the fragments 186, the
/// collection log 255/58, composing a piece from fragments 187 and the plain pieces 147.
/// </summary>
internal static class EquipmentRequests
{
    /// <summary>Pieces per page of 148.</summary>
    public const int PageSize = 30;

    /// <summary>148: the page from a start index; the next start index after it, 0 on the last page.</summary>
    public static byte[] List(DemoContext c)
    {
        int start = c.Body.ReadI32();
        var pieces = c.Player.Equipment;
        if (c.Body.Failed || start < 0 || start > pieces.Count) return DemoContext.Fail();
        int n = Math.Min(PageSize, pieces.Count - start);
        var w = DemoContext.Ok(7 + 27 * n).I16(n);
        foreach (var e in pieces.Skip(start).Take(n))
        {
            w.I16(e.Id).I64(e.UniqueId).U8(e.Wearer).I16(e.Level).I16(e.Refine).I32(e.RefineValue)
                .I16(e.Advance).I16(e.炼形).I16(e.锻意).I16(e.淬精);
        }
        int next = start + n;
        return w.I32(next < pieces.Count ? next : 0).ToArray();
    }

    /// <summary>186: every fragment stack held.</summary>
    public static byte[] Fragments(DemoContext c) =>
        BagRequests.CountList(c.Player.EquipmentFragments.Where(f => f.Value > 0).Select(f => (f.Key, f.Value)));

    /// <summary>255/58: every template the player has obtained.</summary>
    public static byte[] Collection(DemoContext c)
    {
        var drawn = c.Player.DrawnEquipment;
        var w = DemoContext.Ok(3 + 2 * drawn.Count).I16(drawn.Count);
        foreach (var id in drawn) w.I16(id);
        return w.ToArray();
    }

    /// <summary>187: one piece from a stack of its grade's fragment count; the reply gives the fragments left.</summary>
    public static byte[] Compose(DemoContext c)
    {
        int id = (ushort)c.Body.ReadI16();
        var player = c.Player;
        if (c.Body.Failed || !EquipmentTable.Exists(id)) return DemoContext.Fail();
        int held = player.FragmentCount(id), needed = EquipmentTable.FragmentsNeeded(id);
        if (held < needed) return DemoContext.Fail();
        int left = held - needed;
        if (left > 0) player.EquipmentFragments[id] = left;
        else player.EquipmentFragments.Remove(id);
        player.AddPiece(id);
        return DemoContext.Ok(5).I32(left).ToArray();
    }

    /// <summary>147: the plain pieces (never strengthened nor worked on, worn by nobody), counted per template.</summary>
    public static byte[] Plain(DemoContext c) =>
        BagRequests.CountList(c.Player.Equipment
            .Where(e => e.Level <= 1 && !e.IsWorked() && !e.IsWorn())
            .GroupBy(e => e.Id)
            .Select(g => (g.Key, g.Count())));
}
