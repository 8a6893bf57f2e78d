using Vestrel.Game.arts;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.roster;

/// <summary>
/// The world's growth row of each disciple template: starting stats and growth per level by grade,
/// varied a little per template, the talent art and the first level's experience. New disciples
/// start from it and level-ups add its growth.
/// </summary>
public static class DiscipleGrowth
{
    /// <summary>The growth row of a template id of the disciple table.</summary>
    public static 弟子成长数据 Row(int id)
    {
        var grade = GameConfig.get弟子元Data(id).品质;
        float scale = grade switch { 品质.甲 => 1f, 品质.乙 => 0.75f, _ => 0.55f };
        var talents = TalentArts();
        return new 弟子成长数据
        {
            初始攻 = MathF.Round((150 + id % 7 * 5) * scale),
            初始防 = MathF.Round((130 + id % 5 * 5) * scale),
            初始血 = MathF.Round((1200 + id % 9 * 30) * scale),
            初始内 = MathF.Round((140 + id % 6 * 5) * scale),
            攻成长 = 12 * scale,
            防成长 = 10 * scale,
            血成长 = 90 * scale,
            内成长 = 11 * scale,
            天赋武功id = talents.Count == 0 ? 1 : talents[id % talents.Count],
            一级升级经验 = grade switch { 品质.甲 => 100, 品质.乙 => 80, _ => 60 },
            标签 = id % 4,
        };
    }

    /// <summary>A new disciple of a template at level 1 with the row's starting stats.</summary>
    public static DiscipleRecord NewDisciple(int id)
    {
        var g = Row(id);
        return new DiscipleRecord { Id = id, 攻 = g.初始攻, 防 = g.初始防, 血 = g.初始血, 内 = g.初始内 };
    }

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

    public static bool IsTemplate(int id) => GameConfig.弟子config.ContainsKey(id);

    private static List<int>? _talents;

    private static List<int> TalentArts() =>
        _talents ??= [.. 武功Config.武功元数据字典.Where(a => a.武功类别 == 武功Config.武功类别.天赋仙法).Select(a => a.ID)];
}
