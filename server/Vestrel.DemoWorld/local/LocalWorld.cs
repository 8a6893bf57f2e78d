using Vestrel.DemoWorld.core;

namespace Vestrel.DemoWorld.local;

/// <summary>The requests of the client's local/ folder: the bare code-101 read and choice.</summary>
internal static class LocalWorld
{
    public static void Register(HandlerTable t) => LocalRequests.Register(t);

    public static void Seed(PlayerState player, Random rng, WorldClock clock)
    {
    }

    public static void NewDay(PlayerState player, WorldClock clock)
    {
    }
}
