using Vestrel.DemoWorld.events;

namespace Vestrel.DemoWorld.core;

public sealed partial class PlayerState
{
    /// <summary>The daily state: sign-in, monthly card, letters, daily tasks, the merchant and the events.</summary>
    public EventsState Events { get; set; } = new();
}
