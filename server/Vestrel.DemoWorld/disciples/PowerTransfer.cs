using Vestrel.DemoWorld.roster;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.disciples;

/// <summary>What dispersing a disciple gives: most of the experience it gathered, a few of its souls and silver by its level.</summary>
public static class PowerTransfer
{
    public readonly record struct Gain(int Experience, int Souls, long Silver);

    public static Gain Yield(DiscipleRecord d)
    {
        long gathered = d.Experience;
        var probe = new DiscipleRecord { Id = d.Id };
        for (int level = 1; level < d.Level; level++)
        {
            probe.Level = level;
            gathered += DiscipleGrowth.NextLevelExperience(probe);
        }
        int souls = DiscipleGrowth.GradeOf(d.Id) == 品质.甲 ? 10 : 5;
        return new Gain((int)Math.Min(int.MaxValue, gathered * 8 / 10), souls, 1000L * d.Level);
    }
}
