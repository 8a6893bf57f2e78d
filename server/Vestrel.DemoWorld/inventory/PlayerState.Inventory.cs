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

    /// <summary>The count of an item held; 0 when the bag has none.</summary>
    public int ItemCount(int id) => Bag.TryGetValue(id, out int n) ? n : 0;

    /// <summary>Adds a gained amount of an item; an amount of 0 or less changes nothing.</summary>
    public void AddItem(int id, int count)
    {
        if (count <= 0) return;
        Bag[id] = checked(ItemCount(id) + count);
    }

    /// <summary>Takes an amount of an item when that many are held; the entry goes when none is left.</summary>
    public bool TakeItem(int id, int count)
    {
        int held = ItemCount(id);
        if (count < 0 || held < count) return false;
        if (held == count) Bag.Remove(id);
        else Bag[id] = held - count;
        return true;
    }

    /// <summary>The owned piece of a unique id; null when the player has none.</summary>
    public EquipmentRecord? PieceOf(long uniqueId) => Equipment.Find(e => e.UniqueId == uniqueId);

    /// <summary>A new level-1 piece of a template, noted in the collection log.</summary>
    public EquipmentRecord AddPiece(int id)
    {
        var piece = new EquipmentRecord { Id = id, UniqueId = NewUniqueId() };
        Equipment.Add(piece);
        if (!DrawnEquipment.Contains(id)) DrawnEquipment.Add(id);
        return piece;
    }

    /// <summary>The fragments held of one id; 0 when none.</summary>
    public int FragmentCount(int id) => EquipmentFragments.TryGetValue(id, out int n) ? n : 0;
}
