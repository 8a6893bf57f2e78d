namespace Vestrel.DemoWorld.arts;

public sealed partial class ManualRecord
{
    /// <summary>The manual slot (0-2) of the art it sits in; meaningless while <see cref="EquippedOn"/> is 0.</summary>
    public int ManualSlot { get; set; }
}
