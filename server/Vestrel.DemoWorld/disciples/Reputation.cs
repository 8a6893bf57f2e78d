using Vestrel.DemoWorld.roster;
using Vestrel.Game.disciples;

namespace Vestrel.DemoWorld.disciples;

/// <summary>
/// A disciple's reputation bonuses, worked out from its rank by the client's tables: every step
/// taken adds the 攻, 防, 血, 内 of the pearls it spent, and a step from level 4 or 9 adds that
/// row's milestone bonus as well.
/// </summary>
public static class Reputation
{
    /// <summary>攻, 防, 血, 内 of the rank the disciple holds.</summary>
    public static int[] Bonus(DiscipleRecord d)
    {
        var sum = new int[4];
        int reached = d.声望星级 * 10 + d.声望等级;
        for (int key = 0; key < reached; key++)
        {
            if (!声望数据.所需灵珠配置表.TryGetValue(key, out var row)) continue;
            foreach (var pearl in row.所需灵珠)
            {
                if (!声望数据.灵珠属性配置表.TryGetValue(pearl, out var v)) continue;
                for (int k = 0; k < 4; k++) sum[k] += v[k];
            }
            sum[0] += row.增加攻;
            sum[1] += row.增加防;
            sum[2] += row.增加血;
            sum[3] += row.增加内;
        }
        return sum;
    }
}
