using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.core;

/// <summary>
/// A sect's momentum (气势), which decides who strikes first in a fight: what the state stores
/// (a rival's seeded value; 0 for a player), the codex bonus the sect page shows (255/132: 10 per
/// disciple ever held, 5 per piece of equipment ever held) and the momentum of every collection
/// set whose disciples were all obtained (the mastery page, 255/31).
/// </summary>
public static class MomentumRules
{
    public static int Of(PlayerState p)
    {
        ArgumentNullException.ThrowIfNull(p);
        return p.Ledger.气势 + CodexBonus(p) + CompletedSets(p).Sum(s => s.气势加成);
    }

    /// <summary>The codex bonus of the sect page.</summary>
    public static int CodexBonus(PlayerState p) =>
        10 * p.DrawnDisciples.Concat(p.Disciples.Select(d => d.Id)).Distinct().Count()
        + 5 * p.DrawnEquipment.Concat(p.Equipment.Select(e => e.Id)).Distinct().Count();

    /// <summary>The collection sets whose disciples were all obtained.</summary>
    public static IEnumerable<武林意志data> CompletedSets(PlayerState p)
    {
        var drawn = p.DrawnDisciples.ToHashSet();
        return GameConfig.武林意志配置.Where(set => set.ID组 is { Count: > 0 } ids && ids.All(drawn.Contains));
    }
}
