using Vestrel.Game.core.Kavo;

namespace Vestrel.Game.battle.Kavo;

public sealed partial class 战斗进程
{
    private const int 震击武器 = 1002;

    /// <summary>Weakening of later hits on a unit carrying a 百花神拳 mark of level 14 or more (1 - 0.98 in single precision).</summary>
    private const float 百花最低倍率 = 1f - 0.98f;

    /// <summary>
    /// The damage of one hit from its base: halved when blocked, doubled and raised by 冷血 and
    /// 暴伤 when critical, the 杀伐 bonus, the 百花神拳 mark, group resistance, bonus against
    /// reduction, the weapon-1002 shock and pierce; then life steal for the attacker. A value of 1
    /// or less deals exactly 1 and steals nothing. Attack types: 0 normal, 1 single-target skill,
    /// 2 group skill. The attacker is the acting unit; the target is on the other side.
    /// </summary>
    public int 封闭伤害算法(战斗数据 攻, 战斗数据 守, int 守序号, float 基础, bool 格挡, bool 暴击, int 攻击类型, int 距离)
    {
        bool 守方 = !出手者信息.即将出手方位;
        float a = 格挡 ? 基础 * 0.5f : 基础;
        if (暴击)
        {
            float a2 = a + a;
            a = (攻.经脉_冷血_等级 >= 1 ? a2 * 1.12f : a2) + a2 * (攻.暴伤 / 1000f);
        }
        if (攻.经脉_杀伐_等级 >= 1 && (float)守.血量 / 守.血量Max < 0.3f) a *= 1.16f;
        if (守.局部变量_中了百花神拳的等级 >= 1)
        {
            float k = (守.局部变量_中了百花神拳的等级 * 6 + 19) / 100f;
            a = k < 1f ? a * (1f - k) : a * 百花最低倍率;
        }
        if (攻击类型 == 2) a *= Math.Max(守.群抗, 0) / -1000f + 1f;

        int 增减 = 攻.加伤 - 守.减伤;
        if (增减 > 0) a *= 增减 / 1000f + 1f;
        else if (增减 < 0) a *= (守.减伤 - 攻.加伤) / -1000f + 1f;

        if (距离 == 0 && 攻.武器ID == 震击武器)
        {
            a += 守.血量 * 0.12f;
            记录战报_通用弹字(守方, 守序号, (int)特效枚举.震击, 攻击类型);
        }

        int 透击 = 透击值(攻.攻击透击, 攻.攻击) + 透击值(攻.防御透击, 攻.防御)
            + 透击值(攻.内力透击, 攻.内力) + 透击值(攻.血量透击, 攻.血量);
        if (透击 >= 1) 记录战报_通用弹字(守方, 守序号, (int)特效枚举.透击, 攻击类型);
        a += 透击;

        if (a <= 1f) return 1;
        float 吸血 = a * (攻.吸血比例 / 1000f);
        if (吸血 > 1f && 攻.血量 < 攻.血量Max)
        {
            int 回 = Math.Min(数学工具.向下取整方法(吸血), 攻.血量Max - 攻.血量);
            攻.血量 += 回;
            记录战报_回命(出手者信息.即将出手方位, 出手者信息.即将出手序号, 回);
        }
        return 数学工具.向下取整方法(a);
    }

    /// <summary>What a skill hit leaves after the 抵挡 meridian's tenth; at least 1.</summary>
    public static int 大招伤害减伤加伤计算(战斗数据 守, int 伤害)
    {
        if (守.经脉_抵挡_等级 >= 1) 伤害 = 数学工具.向下取整方法(伤害 * 0.9f);
        return Math.Max(伤害, 1);
    }

    /// <summary>A skill's weakening with the distance between the acting and the target position.</summary>
    public static float 获取伤害衰减系数(int 距离) => 距离 switch
    {
        0 => 1.0f,
        1 => 0.85f,
        2 => 0.75f,
        3 => 0.55f,
        _ => 0.25f,
    };

    private static int 透击值(int 千分比, int 属性) =>
        千分比 >= 1 ? 数学工具.向下取整方法(千分比 * (float)属性 / 1000f) : 0;
}
