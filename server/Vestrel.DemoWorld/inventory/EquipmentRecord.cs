namespace Vestrel.DemoWorld.inventory;

/// <summary>One owned piece of equipment; <see cref="Wearer"/> is the lineup position wearing it, 44 for none.</summary>
public sealed partial class EquipmentRecord
{
    public int Id { get; set; }
    public long UniqueId { get; set; }
    public int Wearer { get; set; } = 44;
    public int Level { get; set; } = 1;
    public int Refine { get; set; }
    public int RefineValue { get; set; }
    public int Advance { get; set; }
    public int 炼形 { get; set; }
    public int 锻意 { get; set; }
    public int 淬精 { get; set; }
}
