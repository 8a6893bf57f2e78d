using Vestrel.DemoWorld.core;

namespace Vestrel.DemoWorld.ui;

/// <summary>The requests of the client's ui/ folder.</summary>
internal static class UiWorld
{
    public static void Register(HandlerTable t)
    {
        t.Read(249, null, 10, _ => Placeholder.Empty(4));
    }

    public static void Seed(PlayerState player, Random rng, WorldClock clock)
    {
    }

    public static void NewDay(PlayerState player, WorldClock clock)
    {
    }
}
