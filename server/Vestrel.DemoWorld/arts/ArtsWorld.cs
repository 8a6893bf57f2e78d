using Vestrel.DemoWorld.core;

namespace Vestrel.DemoWorld.arts;

/// <summary>The requests of the client's arts/ folder.</summary>
internal static class ArtsWorld
{
    public static void Register(HandlerTable t)
    {
        // Until each is served from the arts, the post-login load gets empty lists.
        t.Read(255, 25, _ => true, "any", _ => Placeholder.Empty(6));
        t.Read(255, 113, _ => true, "any", _ => Placeholder.Empty(6));
        t.Read(188, null, _ => true, "any", _ => Placeholder.Empty(6));
        t.Read(255, 59, _ => true, "any", _ => Placeholder.Empty(2));
        t.Read(255, 102, _ => true, "any", _ => Placeholder.Empty(6));
    }

    public static void Seed(PlayerState player, Random rng, WorldClock clock)
    {
    }

    public static void NewDay(PlayerState player, WorldClock clock)
    {
    }
}
