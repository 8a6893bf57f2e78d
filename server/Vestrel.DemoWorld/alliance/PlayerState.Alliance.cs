using Vestrel.DemoWorld.alliance;

namespace Vestrel.DemoWorld.core;

public sealed partial class PlayerState
{
    /// <summary>The alliance, its daily rites and the weekly tournament.</summary>
    public AllianceState Alliance { get; set; } = new();
}
