using Vestrel.DemoWorld.roster;
using Vestrel.Game.arts;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.tables;

/// <summary>
/// The table rows the server hands out one at a time: a disciple's growth row and an equipment
/// template's values. The client's tables hold the templates (grade, slot kind) but not these
/// numbers, so the world derives them from the template: by grade, with a small fixed spread per
/// id, the same on every start.
/// </summary>
public static class TableRows
{
    // Base attack, first level-up experience per grade (甲, 乙, 丙).
    private static readonly float[] BaseAttack = [120f, 80f, 50f];
    private static readonly int[] FirstLevelUp = [200, 150, 100];

    // Base value of a piece per slot kind (weapon, clothes, ornament) and grade.
    private static readonly int[,] BaseValue = { { 200, 130, 80 }, { 160, 100, 60 }, { 120, 80, 50 } };

    /// <summary>True when the disciple template exists in the client's table.</summary>
    public static bool IsDisciple(int id) => GameConfig.弟子config.ContainsKey(id);

    /// <summary>True when the equipment template exists in the client's table.</summary>
    public static bool IsEquipment(int id) => GameConfig.装备config.ContainsKey(id.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>The growth row of a disciple template; the id must be one of the table.</summary>
    public static 弟子成长数据 Growth(int id)
    {
        int grade = (int)GameConfig.get弟子元Data(id).品质;
        float spread = 0.9f + Spread(id) * 0.2f;
        float attack = BaseAttack[grade] * spread;
        return new 弟子成长数据
        {
            初始攻 = attack,
            初始防 = attack * 0.6f,
            初始血 = attack * 5f,
            初始内 = attack * 0.8f,
            攻成长 = attack / 10f,
            防成长 = attack * 0.06f,
            血成长 = attack / 2f,
            内成长 = attack * 0.08f,
            天赋武功id = TalentArt(id, grade),
            一级升级经验 = FirstLevelUp[grade],
            标签 = id % 4,
        };
    }

    /// <summary>The level-1 value and growth per level of an equipment template; the id must be one of the table.</summary>
    public static 装备数值数据 EquipmentValues(int id)
    {
        var row = GameConfig.get装备元Data(id);
        int value = (int)(BaseValue[Math.Clamp(row.类型, 0, 2), Math.Clamp(row.品质, 0, 2)] * (0.9f + Spread(id) * 0.2f));
        return new 装备数值数据 { 初始数值 = value, 成长数值 = Math.Max(1, value / 10) };
    }

    /// <summary>A new disciple of a template at level 1, with the stats of its growth row.</summary>
    public static DiscipleRecord NewDisciple(int id)
    {
        var g = Growth(id);
        return new DiscipleRecord { Id = id, Level = 1, 攻 = g.初始攻, 防 = g.初始防, 血 = g.初始血, 内 = g.初始内 };
    }

    /// <summary>The talent art: one of the arts of the disciple's grade, chosen by the id.</summary>
    private static int TalentArt(int id, int grade)
    {
        var arts = 武功Config.武功元数据字典.Where(a => (int)a.品质 == grade).Select(a => a.ID).ToArray();
        if (arts.Length == 0) return 1;
        return arts[id % arts.Length];
    }

    /// <summary>0 to 1, fixed per id.</summary>
    private static float Spread(int id) => (uint)(id * 2654435761u) % 1000 / 999f;
}
