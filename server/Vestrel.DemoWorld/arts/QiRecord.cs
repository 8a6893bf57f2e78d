namespace Vestrel.DemoWorld.arts;

/// <summary>One owned true qi of a kind (1-64); <see cref="Wearer"/> is the lineup position wearing it, 44 for none.</summary>
public sealed partial class QiRecord
{
    public long UniqueId { get; set; }
    public int Kind { get; set; }
    public int Level { get; set; } = 1;
    public int Wearer { get; set; } = 44;
    public bool Locked { get; set; }
}
