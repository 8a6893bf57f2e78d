using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.inventory;
using Vestrel.Game.adventure;

namespace Vestrel.DemoWorld.adventure;

/// <summary>
/// The hidden smith 255/167: a recipe of the client's table forges its piece from two owned pieces
/// that no lineup position wears and that were never strengthened, and the recipe's 天外陨铁.
/// </summary>
internal static class SmithRequests
{
    public const int 天外陨铁 = 65;

    public static void Register(HandlerTable t) => t.Act(255, 隐世铁匠C.打造子码, 13, Forge);

    /// <summary>[forged template i16]: status only.</summary>
    private static byte[] Forge(DemoContext c)
    {
        int id = c.Body.ReadI16();
        var p = c.Player;
        if (!隐世铁匠数据.打造装备配方Dic.TryGetValue(id, out var recipe)) return DemoContext.Fail();
        var first = Free(p, recipe.需要的装备ID1, null);
        var second = Free(p, recipe.需要的装备ID2, first);
        if (first is null || second is null || !Owned.Take(p, 天外陨铁, recipe.需要陨铁数量)) return DemoContext.Fail();
        p.Equipment.Remove(first);
        p.Equipment.Remove(second);
        p.Equipment.Add(new EquipmentRecord { Id = recipe.打造的装备ID, UniqueId = p.NewUniqueId() });
        if (!p.DrawnEquipment.Contains(recipe.打造的装备ID)) p.DrawnEquipment.Add(recipe.打造的装备ID);
        return DemoContext.Done();
    }

    private static EquipmentRecord? Free(PlayerState p, int id, EquipmentRecord? other) =>
        p.Equipment.Find(e => e.Id == id && e.Wearer == 44 && e.Level == 1 && e != other);
}
