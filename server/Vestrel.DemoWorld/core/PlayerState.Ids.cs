namespace Vestrel.DemoWorld.core;

public sealed partial class PlayerState
{
    /// <summary>The next unique id of an owned piece (equipment, art, manual, true qi, letter); one counter for all.</summary>
    public long NextUniqueId { get; set; } = 1000;

    /// <summary>A unique id no piece of this player has had.</summary>
    public long NewUniqueId() => NextUniqueId++;
}
