using Vestrel.DemoWorld.roster;
using Vestrel.Game.disciples;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.disciples;

/// <summary>
/// A 甲 disciple's meridians: eight layers of eight lines of 30 acupoints. A step opens the next
/// acupoint of the line; the step after the 30th fills the line and moves on to the next one (after
/// the eighth line, to the next layer). A step costs (line + 16) / 2 功力 and raises one of the
/// ten meridian bonuses, drawn at random, by an amount that grows with the layer.
/// </summary>
public static class Meridians
{
    public const int 层数 = 弟子经脉C.满重数;
    public const int 条数 = 8;
    public const int 穴位数 = 30;

    /// <summary>The main bonuses (攻, 防, 血, 内) a step gives per layer reached; the six others give 1 per layer.</summary>
    private static readonly int[] 主加成 = [6, 4, 30, 5];

    public static bool Opens(DiscipleRecord d) => DiscipleGrowth.GradeOf(d.Id) == 品质.甲;

    public static bool Complete(DiscipleRecord d) => d.MeridianStage >= 层数;

    /// <summary>The 功力 of one step on the disciple's current line.</summary>
    public static int StepCost(DiscipleRecord d) => (d.小经脉 + 16) / 2;

    /// <summary>The steps that fill the current line: the acupoints left and the step onto the next line.</summary>
    public static int StepsToLineEnd(DiscipleRecord d) => 穴位数 + 1 - d.穴位;

    /// <summary>One step: the counters move on, and the bonus drawn rises; gives the bonus index and its gain.</summary>
    public static (int Bonus, int Gain) Step(DiscipleRecord d, Random rng)
    {
        int layer = d.MeridianStage + 1;
        int bonus = rng.Next(d.经脉加成.Length);
        int gain = layer * (bonus < 主加成.Length ? 主加成[bonus] : 1);
        d.经脉加成[bonus] += gain;
        if (d.穴位 < 穴位数)
        {
            d.穴位++;
        }
        else
        {
            d.穴位 = 0;
            if (++d.小经脉 >= 条数)
            {
                d.小经脉 = 0;
                d.MeridianStage++;
            }
        }
        return (bonus, gain);
    }
}
