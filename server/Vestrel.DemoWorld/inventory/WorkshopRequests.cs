using Vestrel.DemoWorld.adventure;
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;
using Vestrel.Game.inventory;

namespace Vestrel.DemoWorld.inventory;

/// <summary>
/// The equipment workshop: strengthen 182, smelt 220 and 221, refine 183, restore 255/134,
/// advance 185 and recast 184. Each names an owned piece by its unique id and fails, changing
/// nothing, on a piece the player lacks, a limit reached or a cost the player cannot pay.
/// </summary>
internal static class WorkshopRequests
{
    /// <summary>A piece's level may not pass this many times the sect level before a strengthen.</summary>
    public const int LevelCapPerSectLevel = 3;

    /// <summary>The prices of the normal and the advanced restore, paid from 金叶子 first, then 元宝.</summary>
    public static IReadOnlyList<int> RestorePrice { get; } = [50, 800];

    /// <summary>182: silver by the level's band; one, two or three levels, drawn.</summary>
    public static byte[] Strengthen(DemoContext c)
    {
        short id = c.Body.ReadI16();
        long uid = c.Body.ReadI64();
        var player = c.Player;
        if (c.Body.Failed || player.PieceOf(uid) is not { } piece || (short)piece.Id != id) return DemoContext.Fail();
        var ledger = player.Ledger;
        int cost = EquipmentTable.StrengthenCost(piece.Level);
        if (piece.Level > LevelCapPerSectLevel * ledger.Level || ledger.银两 < cost) return DemoContext.Fail();
        ledger.银两 -= cost;
        int roll = c.Rng.Next(100);
        int kind = roll < 8 ? 2 : roll < 35 ? 1 : 0;
        piece.Level += kind + 1;
        DailyTaskRequests.Count(player, 装备打造C.强化任务);
        return DemoContext.Ok(20).I16(piece.Level).U8(kind).I64(ledger.银两).I64(piece.UniqueId).ToArray();
    }

    /// <summary>220: one piece nobody wears, destroyed for its yield.</summary>
    public static byte[] Smelt(DemoContext c)
    {
        long uid = c.Body.ReadI64();
        short id = c.Body.ReadI16();
        var player = c.Player;
        if (c.Body.Failed || player.PieceOf(uid) is not { } piece || (short)piece.Id != id || piece.IsWorn()) return DemoContext.Fail();
        var yield = SmeltYield.OfSmelting(piece).Capped();
        player.Equipment.Remove(piece);
        yield.Credit(player, EquipmentTable.Kind(piece.Id));
        return yield.WriteSmelt(DemoContext.Ok(29)).I32(yield.Stones).I32(yield.Drawings).ToArray();
    }

    /// <summary>The length of a batch smelt of n pieces.</summary>
    public static bool IsBatchLength(int length) => length >= 19 && (length - 11) % 8 == 0;

    /// <summary>
    /// 221: distinct pieces nobody wears that were never strengthened; the metals and the silver
    /// of all of them (the client credits no more of a batch).
    /// </summary>
    public static byte[] SmeltBatch(DemoContext c)
    {
        int n = c.Body.ReadU8();
        var player = c.Player;
        if (n < 1 || c.Payload.Length != 8 * n + 11) return DemoContext.Fail();
        var pieces = new List<EquipmentRecord>(n);
        for (int k = 0; k < n; k++)
        {
            long uid = c.Body.ReadI64();
            if (c.Body.Failed || player.PieceOf(uid) is not { } piece || pieces.Contains(piece) || piece.IsWorn() || piece.Level > 1)
                return DemoContext.Fail();
            pieces.Add(piece);
        }
        return SmeltAll(player, pieces).WriteSmelt(DemoContext.Ok(21)).ToArray();
    }

    /// <summary>
    /// The one-key smelt that the rewarded-video claim carries out: every piece of the chosen grades
    /// (乙, 丙) that nobody wears and was never strengthened, as a batch. Empty when none is there.
    /// </summary>
    public static SmeltYield OneKeySmelt(PlayerState player, bool 乙, bool 丙) =>
        SmeltAll(player, [.. player.Equipment.Where(e => !e.IsWorn() && e.Level <= 1 && (乙 && EquipmentTable.Grade(e.Id) == 1 || 丙 && EquipmentTable.Grade(e.Id) == 2))]);

    /// <summary>Destroys the pieces and credits the metals and the silver of all of them.</summary>
    private static SmeltYield SmeltAll(PlayerState player, List<EquipmentRecord> pieces)
    {
        var total = default(SmeltYield);
        foreach (var piece in pieces) total = total.Plus(SmeltYield.OfSmelting(piece).MetalsAndSilver());
        total = total.Capped();
        player.Equipment.RemoveAll(pieces.Contains);
        total.Credit(player, 0);
        return total;
    }

    /// <summary>183: units of the kind's plain, high and rare material into a piece of level 10 or more, of grade 甲 or 乙.</summary>
    public static byte[] Refine(DemoContext c)
    {
        long uid = c.Body.ReadI64();
        int[] units = [c.Body.ReadI16(), c.Body.ReadI16(), c.Body.ReadI16()];
        var player = c.Player;
        if (c.Body.Failed || player.PieceOf(uid) is not { } piece) return DemoContext.Fail();
        if (piece.Level < 10 || EquipmentTable.Grade(piece.Id) > 1 || units.Any(u => u < 0) || units.Sum() == 0) return DemoContext.Fail();
        int first = EquipmentTable.FirstRefineMaterial(EquipmentTable.Kind(piece.Id));
        for (int m = 0; m < 3; m++)
            if (player.ItemCount(first + m) < units[m]) return DemoContext.Fail();
        // Plain first, rare last: any set of units the client's preview accepted in some order is
        // accepted in this one, as only the unit that reaches the last level can be the last taken.
        int level = piece.Refine, value = piece.RefineValue;
        for (int m = 0; m < 3; m++)
        {
            for (int u = 0; u < units[m]; u++)
            {
                if (level >= EquipmentTable.MaxRefine) return DemoContext.Fail();
                value += (int)EquipmentTable.RefinePoints[m];
                while (level < EquipmentTable.MaxRefine && value >= EquipmentTable.RefineThreshold(level))
                {
                    value -= EquipmentTable.RefineThreshold(level);
                    level++;
                }
            }
        }
        for (int m = 0; m < 3; m++) player.TakeItem(first + m, units[m]);
        piece.Refine = level;
        piece.RefineValue = value;
        return DemoContext.Ok(19).I16(level).I32(value)
            .I32(player.ItemCount(first)).I32(player.ItemCount(first + 1)).I32(player.ItemCount(first + 2)).ToArray();
    }

    /// <summary>255/134: undoes refining, advancing and recasting of a piece nobody wears; the normal kind gives back half.</summary>
    public static byte[] Restore(DemoContext c)
    {
        long uid = c.Body.ReadI64();
        int kind = c.Body.ReadU8();
        var player = c.Player;
        if (c.Body.Failed || kind > 1 || player.PieceOf(uid) is not { } piece || piece.IsWorn() || !piece.IsWorked()) return DemoContext.Fail();
        var ledger = player.Ledger;
        int price = RestorePrice[kind];
        if (!Spending.Pay(c, price)) return DemoContext.Fail();
        var back = SmeltYield.OfRestoring(piece);
        if (kind == 0) back = back.Half();
        piece.Refine = piece.RefineValue = piece.Advance = piece.炼形 = piece.锻意 = piece.淬精 = 0;
        back.Credit(player, EquipmentTable.Kind(piece.Id));
        return DemoContext.Ok(41).I32(ledger.元宝).I32(ledger.金叶子)
            .I32(back.Plain).I32(back.High).I32(back.Rare).I32(back.淬精金).I32(back.锻意钢).I32(back.炼形铁)
            .I32(back.Stones).I32(back.Drawings).ToArray();
    }

    /// <summary>185: one advance level of a 甲 piece, paid in the kind's drawings and 金色进阶石.</summary>
    public static byte[] Advance(DemoContext c)
    {
        long uid = c.Body.ReadI64();
        var player = c.Player;
        if (c.Body.Failed || player.PieceOf(uid) is not { } piece || EquipmentTable.Grade(piece.Id) != 0) return DemoContext.Fail();
        if (piece.Advance >= EquipmentTable.AdvanceStones.Count) return DemoContext.Fail();
        int drawing = EquipmentTable.Drawing(EquipmentTable.Kind(piece.Id));
        int drawings = EquipmentTable.AdvanceDrawings[piece.Advance], stones = EquipmentTable.AdvanceStones[piece.Advance];
        if (player.ItemCount(drawing) < drawings || player.ItemCount(EquipmentTable.金色进阶石) < stones) return DemoContext.Fail();
        player.TakeItem(drawing, drawings);
        player.TakeItem(EquipmentTable.金色进阶石, stones);
        piece.Advance++;
        return DemoContext.Ok(11).I16(piece.Advance).I32(player.ItemCount(drawing)).I32(player.ItemCount(EquipmentTable.金色进阶石)).ToArray();
    }

    /// <summary>184: a stage (0 炼形, 1 锻意, 2 淬精) of a 甲 or 乙 piece recast for one unit of its metal; the later stages start over.</summary>
    public static byte[] Recast(DemoContext c)
    {
        long uid = c.Body.ReadI64();
        int stage = c.Body.ReadU8();
        var player = c.Player;
        if (c.Body.Failed || stage > 2 || player.PieceOf(uid) is not { } piece || EquipmentTable.Grade(piece.Id) > 1) return DemoContext.Fail();
        int metal = EquipmentTable.RecastMetal[stage];
        if (!player.TakeItem(metal, 1)) return DemoContext.Fail();
        int value = 1 + c.Rng.Next(EquipmentTable.RecastMaximum[stage]);
        switch (stage)
        {
            case 0:
                (piece.炼形, piece.锻意, piece.淬精) = (value, 0, 0);
                break;
            case 1:
                (piece.锻意, piece.淬精) = (value, 0);
                break;
            default:
                piece.淬精 = value;
                break;
        }
        return DemoContext.Ok(16).U8(piece.炼形).U8(piece.锻意).U8(piece.淬精)
            .I32(player.ItemCount(EquipmentTable.炼形铁)).I32(player.ItemCount(EquipmentTable.锻意钢)).I32(player.ItemCount(EquipmentTable.淬精金)).ToArray();
    }
}
