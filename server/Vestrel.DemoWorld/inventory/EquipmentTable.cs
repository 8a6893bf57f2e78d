using System.Globalization;
using Vestrel.Game.inventory;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.inventory;

/// <summary>
/// What the world reads of the client's equipment tables: a template's grade (0 甲, 1 乙, 2 丙) and
/// kind (0 weapon, 1 clothes, 2 accessory), the templates a draw may give, the fragments a piece
/// takes, the workshop's cost tables and its material item ids.
/// </summary>
internal static class EquipmentTable
{
    public const int 金色进阶石 = 8, 炼形铁 = 41, 锻意钢 = 42, 淬精金 = 43;

    /// <summary>The alliance seal, which only a new alliance receives; no draw or pack gives it.</summary>
    public const int AllianceSeal = 3505;

    /// <summary>Silver of a strengthen, by the piece's level: the client's own cost rule.</summary>
    public static int StrengthenCost(int level) => 装备打造C.根据当前装备等级返回强化消耗银两(level);

    /// <summary>Advance drawings and 金色进阶石 needed from each advance level; its length is the last level.</summary>
    public static IReadOnlyList<int> AdvanceDrawings => 装备进阶C.进阶下一级图纸消耗;

    public static IReadOnlyList<int> AdvanceStones => 装备进阶C.进阶下一级金色进阶石消耗;

    /// <summary>Refine points of one unit of the plain, high and rare material.</summary>
    public static IReadOnlyList<float> RefinePoints => 装备精炼C.材料exp;

    /// <summary>The refine level a piece cannot pass.</summary>
    public const int MaxRefine = 8;

    /// <summary>The most a recast stage can reach (炼形, 锻意, 淬精), and the metal each takes.</summary>
    public static IReadOnlyList<int> RecastMaximum { get; } = [35, 25, 15];

    public static IReadOnlyList<int> RecastMetal { get; } = [炼形铁, 锻意钢, 淬精金];

    public static bool Exists(int id) => GameConfig.装备config.ContainsKey(Key(id));

    public static int Grade(int id) => GameConfig.get装备元Data(id).品质;

    public static int Kind(int id) => GameConfig.get装备元Data(id).类型;

    /// <summary>The plain refining material of a kind (high and rare follow it).</summary>
    public static int FirstRefineMaterial(int kind) => 32 + 3 * kind;

    public static int Drawing(int kind) => 44 + kind;

    /// <summary>Fragments that compose one piece: the client's own rule by grade.</summary>
    public static int FragmentsNeeded(int id) => new Vestrel.Game.roster.装备碎片newdata { id = id }.所需数量;

    /// <summary>The refine threshold at a refine level (the client's table).</summary>
    public static int RefineThreshold(int level) => Vestrel.Game.ui.Tool精炼经验处理.根据等级返回当前精炼值(level);

    /// <summary>All the refine points a piece holds: the thresholds of the levels it passed and its value at its level.</summary>
    public static long RefinePointsHeld(EquipmentRecord piece)
    {
        long points = piece.RefineValue;
        for (int l = 0; l < piece.Refine; l++) points += RefineThreshold(l);
        return points;
    }

    /// <summary>
    /// A piece's main value as the client's piece computes it (level, refining, advance and recast),
    /// from the world's value row.
    /// </summary>
    public static int MainValue(EquipmentRecord e)
    {
        ArgumentNullException.ThrowIfNull(e);
        return new Vestrel.Game.roster.装备newData(e.Id, e.UniqueId, e.Wearer, e.Level, e.Refine, e.RefineValue, e.Advance, e.炼形, e.锻意, e.淬精)
        {
            数值行 = Vestrel.DemoWorld.tables.TableRows.EquipmentValues(e.Id),
        }.主数值;
    }

    /// <summary>The templates of a grade and kind that a draw may give, in table order.</summary>
    public static IReadOnlyList<int> Templates(int grade, int kind) =>
        [.. GameConfig.装备config.Values
            .Where(t => t.品质 == grade && t.类型 == kind)
            .Select(t => int.Parse(t.id, CultureInfo.InvariantCulture))
            .Where(id => id != AllianceSeal)];

    /// <summary>A template of the grade, of any kind, chosen by the draw.</summary>
    public static int Draw(Random rng, int grade)
    {
        var pool = Templates(grade, rng.Next(3));
        return pool[rng.Next(pool.Count)];
    }

    private static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);
}
