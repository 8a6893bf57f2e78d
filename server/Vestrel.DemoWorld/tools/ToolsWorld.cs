using Vestrel.DemoWorld.core;

namespace Vestrel.DemoWorld.tools;

/// <summary>The requests of the client's tools/ folder: the operator family 100.</summary>
internal static class ToolsWorld
{
    public static void Register(HandlerTable t) => OperatorRequests.Register(t);

    public static void Seed(PlayerState player, Random rng, WorldClock clock)
    {
    }

    public static void NewDay(PlayerState player, WorldClock clock)
    {
    }
}
