using Vestrel.DemoWorld.core;

namespace Vestrel.DemoWorld.tables;

/// <summary>The requests of the client's tables/ folder.</summary>
internal static class TablesWorld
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
