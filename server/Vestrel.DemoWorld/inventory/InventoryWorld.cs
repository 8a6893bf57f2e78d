using Vestrel.DemoWorld.core;

namespace Vestrel.DemoWorld.inventory;

/// <summary>The requests of the client's inventory/ folder.</summary>
internal static class InventoryWorld
{
    public static void Register(HandlerTable t)
    {
        t.Read(201, null, 11, _ => Placeholder.Empty(4));
    }

    public static void Seed(PlayerState player, Random rng, WorldClock clock)
    {
    }

    public static void NewDay(PlayerState player, WorldClock clock)
    {
    }
}
