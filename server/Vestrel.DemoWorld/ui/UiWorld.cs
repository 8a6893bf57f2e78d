using Vestrel.DemoWorld.core;

namespace Vestrel.DemoWorld.ui;

/// <summary>The requests of the client's ui/ folder: the main page's marquee and gift code, and the numbered list sources.</summary>
internal static class UiWorld
{
    public static void Register(HandlerTable t)
    {
        MainPageRequests.Register(t);
        ListSources.Register(t);
    }

    public static void Seed(PlayerState player, Random rng, WorldClock clock) => ListSources.Seed(player, rng, clock);

    public static void NewDay(PlayerState player, WorldClock clock)
    {
    }
}
