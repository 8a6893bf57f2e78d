/*
 * Ties each inventory request code, with its sub-code under 255, to the bag, equipment or workshop
 * handler that answers it, and passes a new player's seeding on to InventorySeed.
 */
using Vestrel.DemoWorld.core;

namespace Vestrel.DemoWorld.inventory;

/// <summary>The requests of the client's inventory/ folder and of its equipment store.</summary>
internal static class InventoryWorld
{
    public static void Register(HandlerTable t)
    {
        t.Read(201, null, 11, BagRequests.Bag);
        // The number is the request's whole length and must match what the handler reads: 237
        // takes a byte and a 32-bit count, 10 + 1 + 4 = 15; under 255 the sub-code adds one, hence
        // 16 for 255/61.
        t.Act(237, null, 15, BagRequests.Restore);
        t.Act(228, null, 15, BagRequests.GiftPack);
        t.Act(255, 61, 16, BagRequests.MaterialPack);
        t.Act(255, 118, 16, BagRequests.GiftBox);
        t.Act(248, null, 14, BagRequests.GoldChest);

        t.Read(148, null, 14, EquipmentRequests.List);
        t.Read(186, null, 10, EquipmentRequests.Fragments);
        t.Read(255, 58, 11, EquipmentRequests.Collection);
        t.Act(187, null, 12, EquipmentRequests.Compose);
        t.Read(147, null, 11, EquipmentRequests.Plain);

        t.Act(182, null, 20, WorkshopRequests.Strengthen);
        t.Act(220, null, 20, WorkshopRequests.Smelt);
        // A batch varies in length, so a predicate replaces the fixed number; three entries make 8
        // * 3 + 11 = 35.
        t.Act(221, null, WorkshopRequests.IsBatchLength, "8n + 11", WorkshopRequests.SmeltBatch);
        t.Act(183, null, 24, WorkshopRequests.Refine);
        t.Act(255, 134, 20, WorkshopRequests.Restore);
        t.Act(185, null, 18, WorkshopRequests.Advance);
        t.Act(184, null, 19, WorkshopRequests.Recast);
    }

    public static void Seed(PlayerState player, Random rng, WorldClock clock) => InventorySeed.Seed(player, rng);

    public static void NewDay(PlayerState player, WorldClock clock)
    {
    }
}
