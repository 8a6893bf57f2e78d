using Vestrel.DemoWorld.inventory;

namespace Vestrel.DemoWorld.core;

public sealed partial class PlayerState
{
    /// <summary>The item bag: one count per item id.</summary>
    public Dictionary<int, int> Bag { get; set; } = [];

    public List<EquipmentRecord> Equipment { get; set; } = [];

    /// <summary>Equipment fragments held per fragment id.</summary>
    public Dictionary<int, int> EquipmentFragments { get; set; } = [];

    /// <summary>Every equipment template ever drawn, in order.</summary>
    public List<int> DrawnEquipment { get; set; } = [];
}
