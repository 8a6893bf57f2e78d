using Vestrel.DemoWorld.adventure;

namespace Vestrel.DemoWorld.core;

public sealed partial class PlayerState
{
    /// <summary>The adventure hub's features: daily chances, timed events and exchange shops.</summary>
    public AdventureState Adventure { get; set; } = new();
}
