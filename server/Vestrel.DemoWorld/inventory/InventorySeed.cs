using Vestrel.DemoWorld.core;

namespace Vestrel.DemoWorld.inventory;

/// <summary>
/// A new player's bag and equipment: items in every bag view (普通, 盒子, 令牌, 材料), a piece of
/// every grade and kind at a few levels (the better ones refined, advanced or recast, so every
/// workshop screen has work), plain pieces to smelt, and fragment stacks, one of them ready to compose.
/// A sect on the first-run road gets its pieces only once the tutorial is over or skipped
/// (<see cref="SeedPieces"/>): the tutorial's steps have the player forge and wear the first piece
/// it owns, the weapon its first fight leaves.
/// </summary>
internal static class InventorySeed
{
    /// <summary>Item id and count: the 普通, 盒子, 令牌 and 材料 items in that order.</summary>
    private static readonly (int Id, int Count)[] Items =
    [
        (3, 20), (4, 5), (5, 5), (17, 1), (18, 1), (47, 1), (51, 3), (52, 1), (54, 3), (55, 2), (56, 1), (57, 1),
        (58, 5), (66, 3), (67, 3), (85, 2),
        (6, 3), (7, 2), (15, 1), (62, 2), (76, 1), (114, 1), (136, 1),
        (14, 2), (16, 5), (27, 1), (28, 5), (31, 2),
        (8, 60), (9, 20), (10, 20), (11, 20), (12, 10),
        (32, 50), (33, 10), (34, 2), (35, 50), (36, 10), (37, 2), (38, 50), (39, 10), (40, 2),
        (41, 5), (42, 5), (43, 5), (44, 3), (45, 3), (46, 3),
    ];

    public static void Seed(PlayerState player, Random rng)
    {
        foreach (var (id, count) in Items) player.AddItem(id, count);
        if (player.Ledger.SectName.Length > 0) SeedPieces(player, rng);

        player.EquipmentFragments[EquipmentTable.Draw(rng, 2)] = 12;
        player.EquipmentFragments[EquipmentTable.Draw(rng, 1)] = 20;
        player.EquipmentFragments[EquipmentTable.Draw(rng, 0)] = 35;
    }

    /// <summary>The seeded pieces: one low and one high of every grade and kind, and four plain 丙 pieces.</summary>
    public static void SeedPieces(PlayerState player, Random rng)
    {
        for (int grade = 0; grade < 3; grade++)
        {
            for (int kind = 0; kind < 3; kind++)
            {
                var pool = EquipmentTable.Templates(grade, kind);
                var low = player.AddPiece(pool[rng.Next(pool.Count)]);
                low.Level = 1 + rng.Next(3);
                var high = player.AddPiece(pool[rng.Next(pool.Count)]);
                high.Level = 10 + 5 * grade + rng.Next(5);
                if (grade <= 1)
                {
                    high.Refine = 1 + rng.Next(2);
                    high.RefineValue = rng.Next(EquipmentTable.RefineThreshold(high.Refine));
                    high.炼形 = 1 + rng.Next(EquipmentTable.RecastMaximum[0]);
                }
                if (grade == 0) high.Advance = 1;
            }
        }
        for (int k = 0; k < 4; k++) player.AddPiece(EquipmentTable.Draw(rng, 2));
    }
}
