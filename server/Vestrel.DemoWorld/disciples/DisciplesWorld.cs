using Vestrel.DemoWorld.core;

namespace Vestrel.DemoWorld.disciples;

/// <summary>The requests of the client's disciples/ folder.</summary>
internal static class DisciplesWorld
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
