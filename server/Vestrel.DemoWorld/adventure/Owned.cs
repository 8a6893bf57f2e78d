using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.roster;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.adventure;

/// <summary>What the hub's features look up in the sect's roster and bag.</summary>
internal static class Owned
{
    /// <summary>The owned disciple of a template whose grade is 甲; null for any other.</summary>
    public static DiscipleRecord? God(PlayerState p, int id) =>
        GameConfig.弟子config.TryGetValue(id, out var row) && row.品质 == 品质.甲 ? p.Disciples.Find(d => d.Id == id) : null;

    public static int Count(PlayerState p, int item) => p.Bag.GetValueOrDefault(item);

    /// <summary>Takes <paramref name="n"/> of an item when the bag holds them; false and unchanged otherwise.</summary>
    public static bool Take(PlayerState p, int item, int n)
    {
        int held = Count(p, item);
        if (n < 0 || held < n) return false;
        if (held == n) p.Bag.Remove(item);
        else p.Bag[item] = held - n;
        return true;
    }
}
