using Vestrel.DemoWorld.core;

namespace Vestrel.DemoWorld.modes;

/// <summary>The requests of the client's modes/ folder: the arena, the tower, the mountains and the elite mountains.</summary>
internal static class ModesWorld
{
    public static void Register(HandlerTable t)
    {
        ArenaRequests.Register(t);
        TowerRequests.Register(t);
        MountainRequests.Register(t);
        EliteRequests.Register(t);
        ModeAdverts.Register();
    }

    /// <summary>A new sect starts unplaced, with no run, at the foot of the first mountain: each screen shows its first state.</summary>
    public static void Seed(PlayerState player, Random rng, WorldClock clock)
    {
        player.Arena.Exchanges = new int[Vestrel.Game.tables.GameConfig.论剑商店Dic.Count];
        player.Mountains.Fit(MountainRequests.Count);
    }

    public static void NewDay(PlayerState player, WorldClock clock)
    {
        ArenaRequests.NewDay(player);
        TowerRequests.NewDay(player);
        MountainRequests.NewDay(player);
    }
}
