namespace Vestrel.DemoWorld.core;

/// <summary>
/// The one place that lists the world's subsystem folders: each registers its requests, seeds its
/// part of a new player, and rolls its daily state over at the game-zone midnight. Folders follow
/// the client's subsystems.
/// </summary>
internal static class Subsystems
{
    private static readonly (Action<HandlerTable> Register, Action<PlayerState, Random, WorldClock> Seed, Action<PlayerState, WorldClock> NewDay)[] Folders =
    [
        (CoreWorld.Register, CoreWorld.Seed, CoreWorld.NewDay),
        (ui.UiWorld.Register, ui.UiWorld.Seed, ui.UiWorld.NewDay),
        (tables.TablesWorld.Register, tables.TablesWorld.Seed, tables.TablesWorld.NewDay),
        (roster.RosterWorld.Register, roster.RosterWorld.Seed, roster.RosterWorld.NewDay),
        (disciples.DisciplesWorld.Register, disciples.DisciplesWorld.Seed, disciples.DisciplesWorld.NewDay),
        (inventory.InventoryWorld.Register, inventory.InventoryWorld.Seed, inventory.InventoryWorld.NewDay),
        (arts.ArtsWorld.Register, arts.ArtsWorld.Seed, arts.ArtsWorld.NewDay),
        (events.EventsWorld.Register, events.EventsWorld.Seed, events.EventsWorld.NewDay),
        (adventure.AdventureWorld.Register, adventure.AdventureWorld.Seed, adventure.AdventureWorld.NewDay),
        (onboarding.OnboardingWorld.Register, onboarding.OnboardingWorld.Seed, onboarding.OnboardingWorld.NewDay),
        (alliance.AllianceWorld.Register, alliance.AllianceWorld.Seed, alliance.AllianceWorld.NewDay),
        (local.LocalWorld.Register, local.LocalWorld.Seed, local.LocalWorld.NewDay),
        (tools.ToolsWorld.Register, tools.ToolsWorld.Seed, tools.ToolsWorld.NewDay),
        (battle.BattleWorld.Register, battle.BattleWorld.Seed, battle.BattleWorld.NewDay),
        (modes.ModesWorld.Register, modes.ModesWorld.Seed, modes.ModesWorld.NewDay),
    ];

    /// <summary>Handlers of the text port, asked in turn; each answers null for a text that is not its own.</summary>
    public static IReadOnlyList<Func<DemoServer, string, string?>> TextHandlers { get; } = [CoreWorld.ServeText];

    public static void Register(HandlerTable table)
    {
        foreach (var f in Folders) f.Register(table);
    }

    public static void Seed(PlayerState player, Random rng, WorldClock clock)
    {
        foreach (var f in Folders) f.Seed(player, rng, clock);
        player.SeededDisciples = player.DrawnDisciples.Count;
    }

    public static void NewDay(PlayerState player, WorldClock clock)
    {
        foreach (var f in Folders) f.NewDay(player, clock);
    }
}
