namespace Vestrel.DemoWorld.inventory;

/// <summary>
/// What smelting or restoring gives back, in the order the replies carry it: the three recast
/// metals, the kind's three refining materials, silver, 金色进阶石 and the kind's advance drawings.
/// </summary>
internal readonly record struct SmeltYield(int 淬精金, int 锻意钢, int 炼形铁, int Plain, int High, int Rare, long Silver, int Stones, int Drawings)
{
    /// <summary>What smelting a piece gives: its grade's share, and back what was put into it.</summary>
    public static SmeltYield OfSmelting(EquipmentRecord piece)
    {
        var base_ = EquipmentTable.Grade(piece.Id) switch
        {
            0 => new SmeltYield(2, 2, 3, 10, 2, 0, 20000, 5, 0),
            1 => new SmeltYield(1, 1, 2, 5, 1, 0, 5000, 0, 0),
            _ => new SmeltYield(0, 0, 1, 2, 0, 0, 1000, 0, 0),
        };
        long spent = 0;
        for (int l = 1; l < piece.Level; l++) spent += EquipmentTable.StrengthenCost(l);
        return base_.Plus(OfRestoring(piece)) with { Silver = base_.Silver + spent / 2 };
    }

    /// <summary>
    /// What undoing a piece's refining, advancing and recasting gives back: its refine points as
    /// materials (rare first), the stones and drawings its advance levels took, one metal per
    /// recast stage it holds.
    /// </summary>
    public static SmeltYield OfRestoring(EquipmentRecord piece)
    {
        var points = EquipmentTable.RefinePoints;
        long held = EquipmentTable.RefinePointsHeld(piece);
        int rare = (int)(held / (long)points[2]);
        held %= (long)points[2];
        int high = (int)(held / (long)points[1]);
        held %= (long)points[1];
        int plain = (int)(held / (long)points[0]);
        int stones = 0, drawings = 0;
        for (int a = 0; a < Math.Min(piece.Advance, EquipmentTable.AdvanceStones.Count); a++)
        {
            stones += EquipmentTable.AdvanceStones[a];
            drawings += EquipmentTable.AdvanceDrawings[a];
        }
        return new SmeltYield(piece.淬精 > 0 ? 1 : 0, piece.锻意 > 0 ? 1 : 0, piece.炼形 > 0 ? 1 : 0, plain, high, rare, 0, stones, drawings);
    }

    public SmeltYield Plus(SmeltYield o) => new(
        淬精金 + o.淬精金, 锻意钢 + o.锻意钢, 炼形铁 + o.炼形铁, Plain + o.Plain, High + o.High, Rare + o.Rare,
        Silver + o.Silver, Stones + o.Stones, Drawings + o.Drawings);

    /// <summary>Half of every amount, rounded down (the normal restore).</summary>
    public SmeltYield Half() => new(淬精金 / 2, 锻意钢 / 2, 炼形铁 / 2, Plain / 2, High / 2, Rare / 2, Silver / 2, Stones / 2, Drawings / 2);

    /// <summary>Only the metals and the silver: what a batch credits.</summary>
    public SmeltYield MetalsAndSilver() => new(淬精金, 锻意钢, 炼形铁, 0, 0, 0, Silver, 0, 0);

    /// <summary>Credits every amount to the player: the materials of the piece's kind into the bag, the silver to the ledger.</summary>
    public void Credit(core.PlayerState player, int kind)
    {
        player.AddItem(EquipmentTable.淬精金, 淬精金);
        player.AddItem(EquipmentTable.锻意钢, 锻意钢);
        player.AddItem(EquipmentTable.炼形铁, 炼形铁);
        int first = EquipmentTable.FirstRefineMaterial(kind);
        player.AddItem(first, Plain);
        player.AddItem(first + 1, High);
        player.AddItem(first + 2, Rare);
        player.AddItem(EquipmentTable.金色进阶石, Stones);
        player.AddItem(EquipmentTable.Drawing(kind), Drawings);
        player.Ledger.银两 = checked(player.Ledger.银两 + Silver);
    }

    /// <summary>The amounts the smelting replies carry in 16 bits cut to what 16 bits hold, so what is credited is what is shown.</summary>
    public SmeltYield Capped() => this with
    {
        淬精金 = Cap(淬精金), 锻意钢 = Cap(锻意钢), 炼形铁 = Cap(炼形铁), Plain = Cap(Plain), High = Cap(High), Rare = Cap(Rare),
    };

    /// <summary>The six 16-bit amounts and the silver, as the smelting replies carry them (of a <see cref="Capped"/> yield).</summary>
    public core.ReplyWriter WriteSmelt(core.ReplyWriter w) =>
        w.I16(淬精金).I16(锻意钢).I16(炼形铁).I16(Plain).I16(High).I16(Rare).I64(Silver);

    private static int Cap(int n) => Math.Min(n, short.MaxValue);
}
