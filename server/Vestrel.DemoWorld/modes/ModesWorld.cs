using Vestrel.DemoWorld.core;

namespace Vestrel.DemoWorld.modes;

/// <summary>The requests of the client's modes/ folder: the arena, the tower and the mountains.</summary>
internal static class ModesWorld
{
    public static void Register(HandlerTable t)
    {
    }

    public static void Seed(PlayerState player, Random rng, WorldClock clock)
    {
    }

    public static void NewDay(PlayerState player, WorldClock clock)
    {
    }
}
