using System.Globalization;
using Vestrel.Game.disciples;

namespace Vestrel.DemoWorld.roster;

/// <summary>The ten panel values of a disciple: its base stats with every bonus it has earned.</summary>
internal static class DisciplePanel
{
    /// <summary>攻, 防, 血, 内, 暴击, 防暴, 命中, 闪避, 格挡, 破招.</summary>
    public static int[] Of(DiscipleRecord d)
    {
        var v = new int[10];
        float[] main = [d.攻, d.防, d.血, d.内];
        var reputation = disciples.Reputation.Bonus(d);
        for (int k = 0; k < 4; k++) v[k] = (int)main[k] + d.突破加成[k] + d.武学加成[k] + d.经脉加成[k] + reputation[k];
        for (int k = 4; k < 10; k++) v[k] = 10 + d.Level / 2 + d.经脉加成[k];
        foreach (var (pill, doses) in d.Pills)
        {
            if (!丹药元数据C.丹药config.TryGetValue(pill.ToString(CultureInfo.InvariantCulture), out var row)) continue;
            int index = row.属性类型_ switch { 属性类型.破招 => 9, 属性类型.格挡 => 8, var t => (int)t };
            v[index] += row.功能数值 * doses;
        }
        return v;
    }
}
