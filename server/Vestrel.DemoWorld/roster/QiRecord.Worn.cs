namespace Vestrel.DemoWorld.arts;

public sealed partial class QiRecord
{
    /// <summary>The qi slot (0-7) of the lineup position wearing it; meaningless while <see cref="Wearer"/> is 44.</summary>
    public int QiSlot { get; set; }
}
