using Vestrel.DemoWorld.core;

namespace Vestrel.DemoWorld.battle;

/// <summary>The fight builder's folder: it serves no request of its own; the modes, arts, alliance and tournament fight through <see cref="Fights"/>.</summary>
internal static class BattleWorld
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
