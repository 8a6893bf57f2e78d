namespace Vestrel.DemoWorld.arts;

/// <summary>One owned secret manual of an art kind; <see cref="EquippedOn"/> is the unique id of the owned art it sits in, 0 for none.</summary>
public sealed partial class ManualRecord
{
    public long UniqueId { get; set; }
    public int ArtId { get; set; }
    public int Grade { get; set; }
    public int BonusKind { get; set; }
    public int Advance { get; set; }
    public long EquippedOn { get; set; }
}
