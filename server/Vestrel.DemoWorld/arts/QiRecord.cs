namespace Vestrel.DemoWorld.arts;

/// <summary>One owned true qi of a kind (8-71); <see cref="Wearer"/> is the lineup position wearing it, 44 for none.</summary>
public sealed partial class QiRecord
{
    /// <summary>The position of a piece nobody wears.</summary>
    public const int NoWearer = 44;

    public long UniqueId { get; set; }
    public int Kind { get; set; }
    public int Level { get; set; } = 1;
    public int Wearer { get; set; } = NoWearer;
    public bool Locked { get; set; }
}
