namespace Vestrel.DemoWorld.inventory;

/// <summary>
/// One owned piece of equipment; <see cref="Wearer"/> is the lineup position wearing it, 44 for
/// none. <see cref="Refine"/> is the refine level and <see cref="RefineValue"/> the refine points
/// gathered at it; <see cref="Advance"/> the advance level; 炼形, 锻意 and 淬精 the three recast
/// stage values in percent.
/// </summary>
public sealed partial class EquipmentRecord
{
    public const int NotWorn = 44;

    public int Id { get; set; }
    public long UniqueId { get; set; }
    public int Wearer { get; set; } = NotWorn;
    public int Level { get; set; } = 1;
    public int Refine { get; set; }
    public int RefineValue { get; set; }
    public int Advance { get; set; }
    public int 炼形 { get; set; }
    public int 锻意 { get; set; }
    public int 淬精 { get; set; }

    public bool IsWorn() => Wearer != NotWorn;

    /// <summary>Whether anything was done to the piece beyond strengthening: refining, advancing or recasting.</summary>
    public bool IsWorked() => Refine > 0 || RefineValue > 0 || Advance > 0 || 炼形 > 0 || 锻意 > 0 || 淬精 > 0;
}
