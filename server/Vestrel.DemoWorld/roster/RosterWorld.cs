using Vestrel.DemoWorld.core;

namespace Vestrel.DemoWorld.roster;

/// <summary>The requests of the client's roster/ folder.</summary>
internal static class RosterWorld
{
    public static void Register(HandlerTable t)
    {
        // Until each is served from the roster, the post-login load gets empty lists.
        t.Read(140, null, 10, _ => Placeholder.Empty(406));
        t.Read(197, null, 10, _ => Placeholder.Empty(72));
        t.Read(255, 129, 11, _ => Placeholder.Empty(7));
        t.Read(138, null, 15, _ => Placeholder.Empty(6));
        t.Read(194, null, 11, _ => Placeholder.Empty(6));
        t.Read(255, 123, 16, _ => Placeholder.Empty(2));
        t.Read(238, null, 10, _ => Placeholder.Empty(2));
        t.Read(178, null, 10, _ => Placeholder.Empty(2));
        t.Read(255, 30, 11, _ => Placeholder.Empty(2));
    }

    public static void Seed(PlayerState player, Random rng, WorldClock clock)
    {
    }

    public static void NewDay(PlayerState player, WorldClock clock)
    {
    }
}
