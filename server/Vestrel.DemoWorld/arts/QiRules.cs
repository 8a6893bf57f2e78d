using Vestrel.DemoWorld.core;
using Vestrel.Game.arts;

namespace Vestrel.DemoWorld.arts;

/// <summary>The true-qi rules the server decides: what training yields, what smelting gives back.</summary>
internal static class QiRules
{
    public const int FirstKind = 8;
    public const int LastKind = 71;

    /// <summary>The chance in percent that one training time yields a qi item; the other times yield 气海.</summary>
    public const int ItemChance = 20;

    /// <summary>气海 of one training time that yields no item: from this to twice it.</summary>
    public const int SeaPerTime = 10;

    /// <summary>Quality of a trained item, weighted: 凡 (2), 乙 (1), 甲 (0), 金 (3).</summary>
    private static readonly (int Quality, int Weight)[] QualityWeights = [(2, 60), (1, 27), (0, 11), (3, 2)];

    public static int Quality(QiRecord q) => 真气数据.真气元数据配置[q.Kind].真气品质;

    public static QiRecord? Find(PlayerState p, long uniqueId) => p.Qi.Find(q => q.UniqueId == uniqueId);

    /// <summary>气海 a smelted item gives: by quality 120, 240, 480, 960 (凡, 乙, 甲, 金), doubled per level above 1.</summary>
    public static long SmeltValue(QiRecord q)
    {
        int quality = Quality(q);
        int rank = quality switch { 2 => 0, 1 => 1, 0 => 2, _ => 3 };
        return 120L << (rank + Math.Clamp(q.Level, 1, 真气升级C.最高等级) - 1);
    }

    /// <summary>A trained item's kind: a quality by weight, then a kind of that quality.</summary>
    public static int DrawKind(Random rng)
    {
        int roll = rng.Next(QualityWeights.Sum(w => w.Weight));
        int quality = QualityWeights[^1].Quality;
        foreach (var (q, weight) in QualityWeights)
        {
            if (roll < weight)
            {
                quality = q;
                break;
            }
            roll -= weight;
        }
        var kinds = 真气数据.真气元数据配置.Where(k => k.Value.真气品质 == quality).Select(k => k.Key).ToList();
        return kinds[rng.Next(kinds.Count)];
    }
}
