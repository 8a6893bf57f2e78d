using Vestrel.DemoWorld.tables;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.roster;

/// <summary>
/// A disciple's growth by the world's growth rows (<see cref="TableRows"/>): level-ups add the
/// row's growth to the base stats, experience pays for levels by the client's table.
/// </summary>
public static class DiscipleGrowth
{
    /// <summary>The growth row of a template id of the disciple table: the one 255/80 hands the client.</summary>
    public static 弟子成长数据 Row(int id) => TableRows.Growth(id);

    /// <summary>A new disciple of a template at level 1 with the row's starting stats.</summary>
    public static DiscipleRecord NewDisciple(int id) => TableRows.NewDisciple(id);

    /// <summary>Raises a disciple by <paramref name="levels"/> levels, adding the row's growth to its base stats.</summary>
    public static void LevelUp(DiscipleRecord d, int levels)
    {
        var g = Row(d.Id);
        d.Level += levels;
        d.攻 += g.攻成长 * levels;
        d.防 += g.防成长 * levels;
        d.血 += g.血成长 * levels;
        d.内 += g.内成长 * levels;
    }

    /// <summary>The experience a disciple at its level needs for the next one, by the client's table.</summary>
    public static int NextLevelExperience(DiscipleRecord d) =>
        d.Level >= GameConfig.升级经验倍数.Count ? int.MaxValue : (int)MathF.Ceiling(GameConfig.升级经验倍数[d.Level] * (float)Row(d.Id).一级升级经验);

    /// <summary>The highest level a disciple can reach: the end of the client's experience table.</summary>
    public static int MaxLevel => GameConfig.升级经验倍数.Count - 1;

    /// <summary>Adds experience and takes the level-ups it pays for.</summary>
    public static void AddExperience(DiscipleRecord d, int amount)
    {
        d.Experience += amount;
        while (d.Level < MaxLevel && d.Experience >= NextLevelExperience(d))
        {
            d.Experience -= NextLevelExperience(d);
            LevelUp(d, 1);
        }
    }

    public static 品质 GradeOf(int id) => GameConfig.get弟子元Data(id).品质;

    public static bool IsTemplate(int id) => TableRows.IsDisciple(id);
}
