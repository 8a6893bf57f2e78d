/*
 * Holds a player's arena, tower and mountain progress.
 */
using Vestrel.DemoWorld.modes;

namespace Vestrel.DemoWorld.core;

public sealed partial class PlayerState
{
    public ArenaState Arena { get; set; } = new();

    public TowerState Tower { get; set; } = new();

    /// <summary>
    /// Its arrays start empty; go through MountainRequests.Of, which sizes them.
    /// </summary>
    public MountainState Mountains { get; set; } = new();
}
