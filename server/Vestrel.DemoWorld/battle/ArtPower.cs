using Vestrel.DemoWorld.arts;
using Vestrel.Game.arts;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.battle;

/// <summary>
/// How hard and how often an art strikes in a fight: the numbers its page shows (255/82,
/// <see cref="ArtNumbers.Active"/>). The strength (percent of inner power added to attack) is the
/// page's strength at the art's level, raised by the refinement's percent; an ultimate casts at the
/// page's chance, an extra skill at half of it. Only active arts (主动仙法) are cast; anything else
/// is no skill.
/// </summary>
public static class ArtPower
{
    /// <summary>True when the id names an active art of the art table.</summary>
    public static bool IsActive(int artId) =>
        artId >= 1 && artId <= 武功Config.武功元数据字典.Count
        && 武功Config.武功元数据字典[artId - 1].武功类别 == 武功Config.武功类别.主动仙法;

    /// <summary>The skill of an art of a level (1 or more) and refinement, as an ultimate or as an extra skill.</summary>
    public static BattleSkill Of(int artId, int level, int refinement, bool ultimate)
    {
        if (!IsActive(artId)) return BattleSkill.None;
        var n = ArtNumbers.Active(artId);
        level = Math.Max(1, level);
        // The page's own integer rule: the truncated start plus the truncated growth per level past the first.
        int shown = (int)n.Initial + (int)n.Growth * (level - 1);
        int strength = (int)(shown * (1 + n.RefineBonus * Math.Max(0, refinement) / 100.0));
        int rate = ultimate ? n.Rate : n.Rate / 2;
        return new BattleSkill(artId, strength, rate, Math.Min(level, 255));
    }

    /// <summary>The active arts of the table, by id.</summary>
    public static int[] ActiveArts() => Enumerable.Range(1, 武功Config.武功元数据字典.Count).Where(IsActive).ToArray();

    /// <summary>An active art chosen for a disciple that wears none: fixed per disciple template.</summary>
    public static int DefaultArt(int discipleId)
    {
        var arts = ActiveArts();
        if (arts.Length == 0) throw new InvalidOperationException("the art table has no active art");
        return arts[(int)((uint)discipleId * 2654435761u % (uint)arts.Length)];
    }
}
