using Vestrel.DemoWorld.disciples;

namespace Vestrel.DemoWorld.core;

public sealed partial class PlayerState
{
    public TavernState Tavern { get; set; } = new();

    /// <summary>The instruction pool: experience the sect holds to raise disciples' levels with.</summary>
    public long 指点经验 { get; set; }

    /// <summary>Awakening tokens held per disciple template id.</summary>
    public Dictionary<int, int> 觉醒令 { get; set; } = [];
}
