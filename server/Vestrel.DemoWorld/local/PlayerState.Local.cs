using Vestrel.DemoWorld.local;

namespace Vestrel.DemoWorld.core;

public sealed partial class PlayerState
{
    /// <summary>The local screens' claims.</summary>
    public LocalState Local { get; set; } = new();
}
