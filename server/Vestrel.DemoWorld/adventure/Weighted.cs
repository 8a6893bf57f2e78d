using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;

namespace Vestrel.DemoWorld.adventure;

/// <summary>A draw from a weighted table.</summary>
internal static class Weighted
{
    /// <summary>One row, each with the chance of its weight in the total; a copy, so the table is never changed through it.</summary>
    public static RewardRow Pick(Random rng, IReadOnlyList<(RewardRow Row, int Weight)> table)
    {
        int roll = rng.Next(table.Sum(e => e.Weight));
        foreach (var (row, weight) in table)
        {
            if (roll < weight) return new RewardRow(row.Type, row.Id, row.Count);
            roll -= weight;
        }
        var last = table[^1].Row;
        return new RewardRow(last.Type, last.Id, last.Count);
    }
}
