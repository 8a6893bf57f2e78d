using Vestrel.DemoWorld.disciples;

namespace Vestrel.DemoWorld.core;

public sealed partial class PlayerState
{
    public TavernState Tavern { get; set; } = new();
}
