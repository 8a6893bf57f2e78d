using Vestrel.Game.core.Kavo;

namespace Vestrel.Game.battle.Kavo;

public sealed partial class 战斗进程
{
    private const int 无用剑神 = 1054;
    private const int 无视闪避对手 = 1039;
    private const int 独孤剑客 = 1040;
    private const int 天外飞仙弟子 = 1020;
    private const int 刀客 = 1043;
    private const int 天外飞仙武功 = 40;
    private const int 百花神拳 = 125;

    /// <summary>The ratings factor of 真独孤九剑 against the facing target.</summary>
    private const float 独孤倍率 = 1.32f;

    /// <summary>
    /// The slot of this action: the ultimate by its rate (raised in a round's first turn by the
    /// 施展 meridian), else extra slots 3, 2, 1 by theirs, else -1, a normal attack. One percent
    /// draw per slot tried; an empty slot's rate of -1 draws and never succeeds.
    /// </summary>
    public int 是否普攻()
    {
        var 出手 = 出手人();
        int r = 百分抽取();
        int 释放率 = 出手.大招释放率;
        if (攻击回合数字 == 0 && 出手.经脉_施展_等级 >= 1)
            释放率 += Math.Max(数学工具.向下取整方法(释放率 * 0.1f), 3);
        if (r < 释放率) return 0;
        if (百分抽取() < 出手.附武释放率3) return 3;
        if (百分抽取() < 出手.附武释放率2) return 2;
        if (百分抽取() < 出手.附武释放率1) return 1;
        return -1;
    }

    /// <summary>The normal attack on the facing unit: dodge, block, critical, the hit, a counter after a block.</summary>
    public void 普攻打击对位()
    {
        int 序号 = 出手者信息.即将出手序号;
        var 出手 = 出手人();
        var 对位 = 对位人();

        if (单体闪避(出手, 对位, 序号, true))
        {
            记录战报_等待(0.5f);
            return;
        }
        var (格挡, 暴击) = 格挡与暴击(出手, 对位);

        var 状态 = 普攻伤害计算(出手, 对位, 格挡, 暴击);
        if (状态 != 击杀状态.击杀 && 格挡)
        {
            格挡反击(对位, 出手, true);
            记录战报_等待(1.0f);
            return;
        }
        记录战报_等待(状态 == 击杀状态.涅槃 ? 1.0f : 0.5f);
    }

    private 击杀状态 普攻伤害计算(战斗数据 出手, 战斗数据 对位, bool 格挡, bool 暴击)
    {
        int 序号 = 出手者信息.即将出手序号;
        bool 对方 = !出手者信息.即将出手方位;
        float 基础 = 出手.攻击 - 对位.获取防御();
        int 伤害 = 封闭伤害算法(出手, 对位, 序号, 基础, 格挡, 暴击, 0, 0);
        var 状态 = 对位.受伤(伤害);
        记录战报_受击者(序号, 对方, 伤害, true, 状态, 暴击, 格挡, false, false);
        if (状态 == 击杀状态.涅槃) 记录战报_涅槃(对方, 序号, 对位.血量);
        return 状态;
    }

    /// <summary>The skill of a slot: a group hit (割驼刀决 for disciple 1043) with its wait, or a single-target hit.</summary>
    public void 大招伤害计算(int 槽)
    {
        var 出手 = 出手人();
        if (!出手.释放的武功是否群体(槽))
        {
            单体技能(槽);
            return;
        }
        if (出手.弟子ID == 刀客 && 出手.释放的武功是割驼刀决(槽)) 割驼刀决伤害计算(槽);
        else 普通群攻伤害计算(槽);

        float 等待 = 对位能触发格挡
            ? (是否打出涅槃 ? 3.0f : 2.0f)
            : (是否打出涅槃 ? 2.4f : 1.4f);
        记录战报_等待(等待);
    }

    private void 单体技能(int 槽)
    {
        int 序号 = 出手者信息.即将出手序号;
        bool 方位 = 出手者信息.即将出手方位;
        var 出手 = 出手人();
        var 全体 = 获取对位全体();

        if (出手.释放的武功是一道白虹掌(槽))
        {
            int 目标序号 = 白虹掌额外目标(全体, 序号);
            if (目标序号 >= 0)
            {
                var 额外 = 全体[目标序号];
                if (!单体闪避(出手, 额外, 目标序号, false))
                {
                    var (额外格挡, 额外暴击) = 格挡与暴击(出手, 额外);
                    大招单体伤害计算(额外, 目标序号, 槽, 额外格挡, 额外暴击, 0);
                }
            }
        }

        var 对位 = 对位人();
        if (单体闪避(出手, 对位, 序号, false))
        {
            记录战报_等待(1.4f);
            return;
        }
        var (格挡, 暴击) = 格挡与暴击(出手, 对位);
        if (!暴击) 暴击 = 天外飞仙额外计算(出手, 槽);
        int 印记 = 出手.释放的武功ID(槽) == 百花神拳 ? 出手.获取释放的武功等级(槽) : 0;

        var 状态 = 大招单体伤害计算(对位, 序号, 槽, 格挡, 暴击, 印记);
        if (状态 != 击杀状态.击杀 && 格挡)
        {
            if (格挡反击(对位, 出手, false) == 击杀状态.涅槃)
            {
                记录战报_涅槃(方位, 序号, 出手.血量);
                记录战报_等待(3.0f);
            }
            else 记录战报_等待(2.0f);
            return;
        }
        记录战报_等待(状态 == 击杀状态.涅槃 ? 2.4f : 1.4f);
    }

    /// <summary>
    /// The extra target of 一道白虹掌: from a random position, the first of nine candidates in turn
    /// that is alive and not at the acting position; -1 when none is.
    /// </summary>
    private static int 白虹掌额外目标(List<战斗数据> 全体, int 出手序号)
    {
        int n = 全体.Count;
        int 序 = 数学工具.通用随机数(0, n);
        for (int 次 = 0; 次 < 9; 次++)
        {
            if (!全体[序].is死亡 && 序 != 出手序号) return 序;
            序 = (序 + 1) % n;
        }
        return -1;
    }

    /// <summary>A single-target skill hit on a target; a mark level of 1 or more leaves the 百花神拳 mark.</summary>
    private 击杀状态 大招单体伤害计算(战斗数据 目标, int 目标序号, int 槽, bool 格挡, bool 暴击, int 印记等级)
    {
        var 出手 = 出手人();
        bool 对方 = !出手者信息.即将出手方位;
        int 加成 = 数学工具.向下取整方法(出手.内力 * (float)出手.释放的武功强度(槽) / 100f);
        float 基础 = 加成 + 出手.攻击 - 目标.获取防御();
        int 伤害 = 封闭伤害算法(出手, 目标, 目标序号, 基础, 格挡, 暴击, 1, 0);
        伤害 = 大招伤害减伤加伤计算(目标, 伤害);
        if (印记等级 >= 1) 目标.局部变量_中了百花神拳的等级 = 印记等级;

        var 状态 = 目标.受伤(伤害);
        记录战报_受击者(目标序号, 对方, 伤害, false, 状态, 暴击, 格挡, false, false);
        if (状态 == 击杀状态.涅槃) 记录战报_涅槃(对方, 目标序号, 目标.血量);
        return 状态;
    }

    /// <summary>
    /// Every living opposing unit in position order, weakened by distance; disciple 1040 strikes
    /// its facing target as 真独孤九剑. Only the facing target can counter.
    /// </summary>
    private void 普通群攻伤害计算(int 槽)
    {
        int 序号 = 出手者信息.即将出手序号;
        bool 方位 = 出手者信息.即将出手方位;
        var 出手 = 出手人();
        var 全体 = 获取对位全体();

        for (int i = 0; i < 全体.Count; i++)
        {
            var 目标 = 全体[i];
            if (目标.is死亡) continue;
            bool 对位 = i == 序号;
            bool 闪避 = 对位
                ? !是否无视闪避(出手, 目标) && 计算闪避(出手, 目标, 出手.弟子ID == 独孤剑客 ? 独孤倍率 : 1f)
                : 计算闪避(出手, 目标, 1f);
            if (闪避)
            {
                记录战报_受击者_闪避(i, !方位, true, false);
                continue;
            }

            int 伤害 = 对位 && 出手.弟子ID == 独孤剑客
                ? 真独孤九剑计算战斗数据(目标, i, 槽, out bool 格挡, out bool 暴击)
                : 封闭计算战斗数据1(目标, i, 槽, out 格挡, out 暴击);
            群攻命中(目标, i, 伤害, 格挡, 暴击);
        }
    }

    private int 封闭计算战斗数据1(战斗数据 目标, int 目标序号, int 槽, out bool 格挡, out bool 暴击)
    {
        (格挡, 暴击) = 格挡与暴击(出手人(), 目标);
        return 群攻伤害(目标, 目标序号, 槽, 格挡, 暴击);
    }

    private int 真独孤九剑计算战斗数据(战斗数据 目标, int 目标序号, int 槽, out bool 格挡, out bool 暴击)
    {
        var 出手 = 出手人();
        格挡 = 计算格挡(目标, 数学工具.向下取整方法(出手.破招 * 独孤倍率));
        暴击 = 计算暴击(出手, 数学工具.向下取整方法(出手.暴击 * 独孤倍率), 目标.防暴);
        int 伤害 = 群攻伤害(目标, 目标序号, 槽, 格挡, 暴击);
        return 伤害 + 数学工具.向下取整方法(伤害 * 1.2f);
    }

    private int 群攻伤害(战斗数据 目标, int 目标序号, int 槽, bool 格挡, bool 暴击)
    {
        var 出手 = 出手人();
        int 距离 = Math.Abs(出手者信息.即将出手序号 - 目标序号);
        float 衰减 = 获取伤害衰减系数(距离);
        int 内力部分 = 数学工具.向下取整方法(出手.内力 * (float)出手.释放的武功强度(槽) / 100f - 目标.获取防御());
        int 基础 = 数学工具.向下取整方法(衰减 * 出手.攻击 + 内力部分);
        int 伤害 = 封闭伤害算法(出手, 目标, 目标序号, 基础, 格挡, 暴击, 2, 距离);
        return 大招伤害减伤加伤计算(目标, 伤害);
    }

    /// <summary>
    /// 割驼刀决 of disciple 1043: the facing position and its two neighbours; with awakening each
    /// hit also cuts the target's defence by a tenth, killed or not.
    /// </summary>
    private void 割驼刀决伤害计算(int 槽)
    {
        int 序号 = 出手者信息.即将出手序号;
        bool 方位 = 出手者信息.即将出手方位;
        var 出手 = 出手人();
        var 全体 = 获取对位全体();

        int 末 = Math.Min(序号 + 1, 全体.Count - 1);
        for (int i = Math.Max(序号 - 1, 0); i <= 末; i++)
        {
            var 目标 = 全体[i];
            if (目标.is死亡) continue;
            if (计算闪避(出手, 目标, 1f))
            {
                记录战报_受击者_闪避(i, !方位, true, false);
                continue;
            }
            var (格挡, 暴击) = 格挡与暴击(出手, 目标);

            int 距离 = Math.Abs(序号 - i);
            float 衰减 = 获取伤害衰减系数(距离);
            int 内力部分 = 数学工具.向下取整方法(出手.内力 * (float)出手.释放的武功强度(槽) / 100f);
            int 基础 = 数学工具.向下取整方法(衰减 * 出手.攻击 + 内力部分) - 目标.获取防御();
            int 伤害 = 封闭伤害算法(出手, 目标, i, 基础, 格挡, 暴击, 2, 距离);
            伤害 = 大招伤害减伤加伤计算(目标, 伤害);
            群攻命中(目标, i, 伤害, 格挡, 暴击, 出手.觉醒重数 >= 1);
        }
    }

    /// <summary>
    /// A group hit lands: the hit entry, the defence cut of an awakened 割驼刀决, the target's
    /// nirvana, and at the facing position a counter after a block.
    /// </summary>
    private void 群攻命中(战斗数据 目标, int 目标序号, int 伤害, bool 格挡, bool 暴击, bool 减防 = false)
    {
        int 序号 = 出手者信息.即将出手序号;
        bool 方位 = 出手者信息.即将出手方位;

        var 状态 = 目标.受伤(伤害);
        记录战报_受击者(目标序号, !方位, 伤害, false, 状态, 暴击, 格挡, false, false);
        if (减防)
        {
            目标.减少防御(0.1f);
            记录战报_通用弹字(!方位, 目标序号, (int)特效枚举.减防, 2);
        }
        if (状态 == 击杀状态.涅槃)
        {
            是否打出涅槃 = true;
            记录战报_涅槃(!方位, 目标序号, 目标.血量);
        }
        if (目标序号 == 序号 && 状态 != 击杀状态.击杀 && 格挡)
        {
            var 出手 = 出手人();
            var 反击状态 = 格挡反击(目标, 出手, false);
            对位能触发格挡 = true;
            if (反击状态 == 击杀状态.涅槃)
            {
                记录战报_涅槃(方位, 序号, 出手.血量);
                是否打出涅槃 = true;
            }
        }
    }

    /// <summary>The facing unit that blocked strikes back for half its attack over the attacker's defence, at least 1.</summary>
    private 击杀状态 格挡反击(战斗数据 反击者, 战斗数据 出手, bool 是普攻)
    {
        int 序号 = 出手者信息.即将出手序号;
        bool 方位 = 出手者信息.即将出手方位;
        int 伤害 = 数学工具.向下取整方法((反击者.攻击 - 出手.获取防御()) * 0.5f);
        if (伤害 <= 1) 伤害 = 1;
        var 状态 = 出手.受伤(伤害);
        记录战报_出手者(序号, 是普攻 ? 操作类型.格挡普攻并反击 : 操作类型.格挡技能并反击, !方位, 0, false);
        记录战报_被格挡(序号, 方位, 伤害, 是普攻, 状态);
        return 状态;
    }

    /// <summary>
    /// The dodge test of a single target at the usual hit factor, skipped where the pair ignores
    /// dodge; a dodge writes the target's dodge entry.
    /// </summary>
    private bool 单体闪避(战斗数据 出手, 战斗数据 目标, int 目标序号, bool 是普攻)
    {
        if (是否无视闪避(出手, 目标) || !计算闪避(出手, 目标, 1f)) return false;
        记录战报_受击者_闪避(目标序号, !出手者信息.即将出手方位, true, 是普攻);
        return true;
    }

    /// <summary>The block test, then the critical test, of a hit with the attacker's own ratings.</summary>
    private static (bool 格挡, bool 暴击) 格挡与暴击(战斗数据 出手, 战斗数据 目标)
    {
        bool 格挡 = 计算格挡(目标, 出手.破招);
        return (格挡, 计算暴击(出手, 出手.暴击, 目标.防暴));
    }

    /// <summary>Disciples 1054 (awakened) and 1039 ignore each other's dodge.</summary>
    public static bool 是否无视闪避(战斗数据 攻, 战斗数据 守) =>
        (攻.弟子ID == 无用剑神 && 攻.觉醒重数 >= 1 && 守.弟子ID == 无视闪避对手)
        || (攻.弟子ID == 无视闪避对手 && 守.弟子ID == 无用剑神 && 守.觉醒重数 >= 1);

    /// <summary>The target dodges; an awakened 1054 on either side leaves the defender a third of its dodge.</summary>
    public static bool 计算闪避(战斗数据 攻, 战斗数据 守, float 命中倍率)
    {
        int 命中 = 数学工具.向下取整方法(命中倍率 * 攻.命中);
        bool 无用剑神对位计算 = (攻.弟子ID == 无用剑神 && 攻.觉醒重数 >= 1) || (守.弟子ID == 无用剑神 && 守.觉醒重数 >= 1);
        int x = 无用剑神对位计算 ? 守.闪避 / 3 - 命中 : 守.闪避 - 命中;
        return 概率检定(x);
    }

    /// <summary>The target blocks: its block against the attacker's break.</summary>
    public static bool 计算格挡(战斗数据 守, int 破招) => 概率检定(守.格挡 - 破招);

    /// <summary>A critical hit: 2 % at once with the 看破 meridian, else the critical rating against the resistance.</summary>
    public static bool 计算暴击(战斗数据 攻, int 暴击, int 防暴)
    {
        if (攻.经脉_看破_等级 >= 1 && 百分抽取() < 2) return true;
        return 概率检定(暴击 - 防暴);
    }

    /// <summary>天外飞仙: disciple 1020 with art 40 lands a critical hit three times in four after a failed test.</summary>
    public static bool 天外飞仙额外计算(战斗数据 攻, int 槽)
    {
        if (攻.释放的武功ID(槽) != 天外飞仙武功 || 攻.弟子ID != 天外飞仙弟子) return false;
        return 百分抽取() < 75;
    }

    /// <summary>
    /// The chance test of a rating difference: below 1 it fails without a draw; otherwise a draw
    /// in [0, 1) passes below x / (x + 1000), the threshold in single precision.
    /// </summary>
    public static bool 概率检定(int x)
    {
        if (x < 1) return false;
        double 抽 = 数学工具.随机一个小数();
        float 浮x = x;
        float 阈值 = 浮x / (浮x + 1000f);
        return 抽 < 阈值;
    }

    private static int 百分抽取() => 数学工具.从100内随机一个出来();
}
