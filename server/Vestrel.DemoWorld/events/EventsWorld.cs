using Vestrel.DemoWorld.core;

namespace Vestrel.DemoWorld.events;

/// <summary>The requests of the client's events/ folder.</summary>
internal static class EventsWorld
{
    public static void Register(HandlerTable t)
    {
        // Until each is served from the daily state: the load's sign-in, card, letters and tasks, today's activities and broadcasts.
        t.Read(121, null, 10, _ => [1, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 1, 0]);
        t.Read(255, 89, 11, _ => [1, 0, 0, 0, 0, 1, 0, 0, 0]);
        t.Read(255, 41, _ => true, "any", _ => Placeholder.Empty(16));
        t.Read(255, 43, _ => true, "any", _ => Placeholder.Empty(24));
        t.Read(255, 32, _ => true, "any", _ => Placeholder.Empty(7));
        t.Read(172, null, 11, _ => Placeholder.Empty(1));
    }

    public static void Seed(PlayerState player, Random rng, WorldClock clock)
    {
    }

    public static void NewDay(PlayerState player, WorldClock clock)
    {
    }
}
